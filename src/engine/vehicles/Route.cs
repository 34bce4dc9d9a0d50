namespace SecondGear.Engine;

/// <summary>
/// A closed loop of waypoints that drivers follow: smoothed through its points, it answers for any distance along it (wrapping
/// round) with a point and the direction of travel there. The scene's one route is <see cref="Instance"/>.
/// </summary>
public sealed class Route : Component
{
    /// <summary>The distance between the points the route is smoothed into.</summary>
    public const float Spacing = 2;

    readonly List<Vector3> waypoints = [];
    Vector3[] samples = [];
    float[] distances = [];

    public static Route? Instance { get; private set; }

    /// <summary>The length of one lap.</summary>
    public float Length { get; private set; }

    /// <summary>The waypoints in world space, in the order of travel; the last leads back to the first.</summary>
    public IReadOnlyList<Vector3> Waypoints => waypoints;

    public void SetWaypoints(IEnumerable<Vector3> points)
    {
        waypoints.Clear();
        waypoints.AddRange(points);
        if (waypoints.Count < 3) throw new ArgumentException("A route needs at least three waypoints.", nameof(points));
        Sample();
    }

    /// <summary>The place at a distance along the loop from the first waypoint, any distance being taken round the loop.</summary>
    public RoutePoint PointAt(float distance)
    {
        if (samples.Length == 0) return new(Node.Position, Vector3.UnitZ);
        float d = distance - Length * MathF.Floor(distance / Length);
        int i = Array.BinarySearch(distances, d);
        if (i < 0) i = ~i - 1;
        i = Math.Clamp(i, 0, samples.Length - 1);
        var (from, to) = (samples[i], samples[(i + 1) % samples.Length]);
        float leg = distances[i + 1] - distances[i];
        float t = leg > 0 ? (d - distances[i]) / leg : 0;
        var direction = to - from;
        return new(Vector3.Lerp(from, to, t), direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnSleep()
    {
        if (Instance == this) Instance = null;
    }

    void Sample()
    {
        samples = Smooth(waypoints, Spacing);
        distances = new float[samples.Length + 1];
        for (int i = 0; i < samples.Length; i++) distances[i + 1] = distances[i] + Vector3.Distance(samples[i], samples[(i + 1) % samples.Length]);
        Length = distances[^1];
    }

    /// <summary>The closed curve through the points, as points about <paramref name="spacing"/> apart; the first point comes first.</summary>
    public static Vector3[] Smooth(IReadOnlyList<Vector3> points, float spacing)
    {
        int count = points.Count;
        var smooth = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            var (p0, p1, p2, p3) = (points[(i + count - 1) % count], points[i], points[(i + 1) % count], points[(i + 2) % count]);
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(p1, p2) / spacing));
            for (int s = 0; s < steps; s++) smooth.Add(CatmullRom(p0, p1, p2, p3, (float)s / steps));
        }
        return [.. smooth];
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        .5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t);
}

/// <summary>A place on a route and the way the route runs there.</summary>
public readonly record struct RoutePoint(Vector3 Position, Vector3 Direction);
