/*
 * Meets rays with a box in the node's own space, where it lies along the axes however the node is
 * turned, so one slab test suffices.
 */
namespace SecondGear.Engine;

/// <summary>A box in its node's space.</summary>
public sealed class BoxCollider : SolidCollider
{
    public BoxCollider() { }

    public BoxCollider(Vector3 size, Vector3 center = default) => (Size, Center) = (size, center);

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);

    private protected override bool CastLocal(Vector3 origin, Vector3 direction, float maxDistance, out ShapeHit hit)
    {
        hit = default;
        var box = LocalBounds;
        // A negative entry means the ray starts inside or has the box behind it.
        if (!Slabs.Cross(origin, direction, box.Min, box.Max, out float enter, out _, out int axis) || enter < 0 || enter > maxDistance) return false;
        var normal = Vector3.Zero;
        // The face met looks back along the ray: entering towards -x gives +1 on x.
        normal[axis] = -MathF.Sign(direction[axis]);
        hit = new(enter, normal);
        return true;
    }
}
