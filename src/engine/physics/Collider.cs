namespace SecondGear.Engine;

/// <summary>
/// A shape that rays can meet, on the layer of its node. Rays always see where the node stands now: the box around the shape in the
/// world is kept with the pose it was measured at and measured again as soon as the pose or the shape differs.
/// </summary>
public abstract class Collider : Component
{
    Matrix4x4 measuredPose, worldToLocal;
    int measuredShape = -1;
    Bounds worldBounds;

    static Collider() => App.Stopped += Live.Clear;

    internal static List<Collider> Live { get; } = [];

    /// <summary>The live colliders.</summary>
    public static IReadOnlyList<Collider> All => Live;

    /// <summary>When it last woke, among all colliders: <see cref="Live"/> keeps them in this order.</summary>
    internal long Order { get; set; }

    /// <summary>The step from which its world box has been the same, as far as anything has measured it.</summary>
    internal long StillSince { get; set; }

    /// <summary>In the index's tree of still colliders, which its node or its shape tells when it moves.</summary>
    internal bool InTree { get; set; }

    /// <summary>Overlaps others but stops no ray.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => Node.Layer;

    public Bounds WorldBounds
    {
        get
        {
            Measure();
            return worldBounds;
        }
    }

    /// <summary>The box around the shape in the node's space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>Differs whenever the shape changes, so that the world box is measured again.</summary>
    private protected abstract int ShapeVersion { get; }

    /// <summary>The nearest place, within <paramref name="maxDistance"/>, where the ray enters this collider; none if it starts inside.</summary>
    public bool Cast(Ray ray, float maxDistance, out Hit hit)
    {
        hit = default;
        Measure();
        if (!Slabs.Cross(ray.Origin, ray.Direction, worldBounds.Min, worldBounds.Max, out float enter, out float exit) || enter > maxDistance || exit < 0)
            return false;
        var origin = Vector3.Transform(ray.Origin, worldToLocal);
        var direction = Vector3.TransformNormal(ray.Direction, worldToLocal);
        if (!CastLocal(origin, direction, maxDistance, out var found)) return false;
        var normal = Vector3.TransformNormal(found.Normal, Matrix4x4.Transpose(worldToLocal));
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : -ray.Direction;
        hit = new(ray.At(found.Distance), normal, found.Distance, this, found.Triangle, found.Barycentric, found.Uv);
        return true;
    }

    /// <summary>
    /// Meets the shape along origin + direction x t, in the node's space, for t from 0 to <paramref name="maxDistance"/>. The direction
    /// is the world's unit direction brought into that space, so t is a distance in the world.
    /// </summary>
    private protected abstract bool CastLocal(Vector3 origin, Vector3 direction, float maxDistance, out ShapeHit hit);

    protected override void OnWake()
    {
        Live.Add(this);
        ColliderIndex.Woke(this);
    }

    protected override void OnSleep()
    {
        Live.Remove(this);
        ColliderIndex.Slept(this);
    }

    void Measure()
    {
        ref readonly var pose = ref Node.LocalToWorld;
        int shape = ShapeVersion;
        if (shape == measuredShape && pose == measuredPose) return;
        (measuredPose, measuredShape, StillSince) = (pose, shape, Clock.Frame);
        worldBounds = LocalBounds.Transformed(pose);
        worldToLocal = Matrix4x4.Invert(pose, out var inverse) ? inverse : default;
    }
}
