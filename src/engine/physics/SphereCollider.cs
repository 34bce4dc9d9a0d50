/*
 * Finds where a ray enters a ball by solving a quadratic relative to Center; setting Radius or
 * Center calls Reshaped, which raises the version and notifies ColliderIndex.
 */
namespace SecondGear.Engine;

/// <summary>A ball in its node's space; a node scaled unevenly makes it an egg.</summary>
public sealed class SphereCollider : SolidCollider
{
    public SphereCollider() { }

    public SphereCollider(float radius, Vector3 center = default) => (Radius, Center) = (radius, center);

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = .5f;

    public override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    private protected override bool CastLocal(Vector3 origin, Vector3 direction, float maxDistance, out ShapeHit hit)
    {
        hit = default;
        var offset = origin - Center;
        float a = direction.LengthSquared(), b = 2 * Vector3.Dot(direction, offset), c = offset.LengthSquared() - Radius * Radius;
        float discriminant = b * b - 4 * a * c;
        // A start inside the ball (c < 0) meets nothing, and a zero direction leaves before the
        // division.
        if (c < 0 || discriminant < 0 || a == 0) return false;
        // The smaller root is the entry: aimed at the centre from 2 away, radius .5, unit
        // direction, t = (4 - 1) / 2 = 1.5.
        float t = (-b - MathF.Sqrt(discriminant)) / (2 * a);
        if (t < 0 || t > maxDistance) return false;
        hit = new(t, offset + direction * t);
        return true;
    }
}
