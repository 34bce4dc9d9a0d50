namespace SecondGear.Art;

/// <summary>
/// The free-drive circuit: a closed loop of gentle bends through fields, its start straight running along +x through the origin,
/// walled on both sides, with a start gantry, a grandstand, a pit row and hills to the horizon. The plan is plain numbers, so that the
/// scene can put its colliders, triggers and route on the same line that the road is drawn along.
/// </summary>
public static partial class Circuit
{
    public const float RoadHalfWidth = 7, KerbWidth = 1.1f, BarrierOffset = 13.5f, BarrierHeight = 1.05f, BarrierThickness = .55f;

    /// <summary>The x of the start line on the start straight.</summary>
    public const float StartLineX = 24;

    /// <summary>The distance between the points that the road is drawn through.</summary>
    const float Spacing = 4;

    /// <summary>The centre line's control points in the order of travel (x, z); the first four lie on the start straight.</summary>
    static readonly Vector2[] Plan = [.. new Vector2[]
    {
        new(-150, 0), new(-50, 0), new(50, 0), new(150, 0), new(205, -25), new(226, -82), new(206, -142), new(150, -170),
        new(90, -160), new(38, -140), new(-14, -148), new(-64, -184), new(-132, -192), new(-196, -160), new(-226, -100), new(-212, -36),
    }.Select(point => point * Scale)];

    /// <summary>How much larger than its sketch the circuit is laid out, for bends that a car takes at speed.</summary>
    const float Scale = 1.3f;

    /// <summary>The waypoints that drivers follow, at road level, in the order of travel.</summary>
    public static IReadOnlyList<Vector3> Waypoints { get; } = [.. Plan.Select(point => new Vector3(point.X, 0, point.Y))];

    /// <summary>Grid places on the start straight behind the line, two abreast and staggered, for cars facing +x.</summary>
    public static IReadOnlyList<Vector3> SpawnPoints { get; } =
        [new(StartLineX - 10, 0, 2.6f), new(StartLineX - 18, 0, -2.6f), new(StartLineX - 26, 0, 2.6f), new(StartLineX - 34, 0, -2.6f)];

    /// <summary>The drawn centre line, a point every few metres, closed.</summary>
    static readonly Lazy<Vector3[]> Line = new(() => Route.Smooth(Waypoints, Spacing), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>One straight piece of wall: its middle at the ground, its heading in degrees (0 along +z) and its length.</summary>
    public readonly record struct Wall(Vector3 Middle, float Yaw, float Length);

    /// <summary>The walls on both sides of the road, piece by piece.</summary>
    public static IReadOnlyList<Wall> Walls => LazyWalls.Value;

    static readonly Lazy<Wall[]> LazyWalls = new(() => [.. BuildWalls(-1), .. BuildWalls(1)], LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Gates across the road on the long straights, where a driver may light the nitro: middle and heading as for walls.</summary>
    public static IReadOnlyList<Wall> NitroGates { get; } = [Gate(2), Gate(8), Gate(12)];

    /// <summary>A gate half way from one control point to the next.</summary>
    static Wall Gate(int from)
    {
        var (a, b) = (Waypoints[from], Waypoints[(from + 1) % Waypoints.Count]);
        return new(Vector3.Lerp(a, b, .5f), Yaw(b - a), 2 * RoadHalfWidth);
    }

    static IEnumerable<Wall> BuildWalls(int side)
    {
        var edge = Offset(BarrierOffset * side);
        for (int i = 0; i < edge.Length; i++)
        {
            var (a, b) = (edge[i], edge[(i + 1) % edge.Length]);
            // A sliver of overlap closes the seams on the outside of bends.
            yield return new((a + b) / 2, Yaw(b - a), Vector3.Distance(a, b) + .3f);
        }
    }

    /// <summary>The centre line moved sideways: to the right of the direction of travel for a positive distance.</summary>
    static Vector3[] Offset(float distance)
    {
        var line = Line.Value;
        var moved = new Vector3[line.Length];
        for (int i = 0; i < line.Length; i++) moved[i] = line[i] + Side(i) * distance;
        return moved;
    }

    /// <summary>The unit vector to the right of the direction of travel at point i of the line.</summary>
    static Vector3 Side(int i)
    {
        var line = Line.Value;
        var along = line[(i + 1) % line.Length] - line[(i + line.Length - 1) % line.Length];
        return Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
    }

    /// <summary>How sharply the line turns at point i, in degrees per metre.</summary>
    static float Bend(int i)
    {
        var line = Line.Value;
        var (before, after) = (line[i] - line[(i + line.Length - 1) % line.Length], line[(i + 1) % line.Length] - line[i]);
        return Angle.Between(before, after) / Spacing;
    }

    static float Yaw(Vector3 heading) => float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));

    /// <summary>The nearest distance from a point on the ground to the centre line.</summary>
    public static float DistanceFromRoad(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var on in Line.Value) nearest = MathF.Min(nearest, Vector2.Distance(new(on.X, on.Z), new(point.X, point.Z)));
        return nearest;
    }
}
