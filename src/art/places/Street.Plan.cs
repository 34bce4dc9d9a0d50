namespace SecondGear.Art;

// Where everything of the street lies: the road, the lot and its bays, the buildings, the path nodes and the drives between them.
public static partial class Street
{
    /// <summary>A street car's box is centred this far ahead of its origin, so its place stands this far behind the bay's middle.</summary>
    const float CarCentreAlongLength = .5f;

    const float RoadZ = -2, RoadWidth = 7, PavementWidth = 2, Kerb = .16f;
    const float RoadSouth = RoadZ - RoadWidth / 2, RoadNorth = RoadZ + RoadWidth / 2;
    const float LotWest = -9, LotEast = 9, LotSouth = RoadNorth + PavementWidth, LotNorth = 21;
    const float BayWidth = 3.3f, BayDepth = 5.5f, AisleSouth = 10, AisleNorth = 14.5f, LaneWidth = 4;
    const float WestLane = LotWest + LaneWidth / 2, EastLane = LotEast - LaneWidth / 2, Aisle = (AisleSouth + AisleNorth) / 2;

    /// <summary>The two lanes of the main road: cars drive on the right, westwards on the north lane.</summary>
    const float WestboundLane = RoadZ + RoadWidth / 4, EastboundLane = RoadZ - RoadWidth / 4;

    const float EntryX = 46, ExitX = 46;

    static readonly float[] BayXs = [-BayWidth, 0, BayWidth];

    /// <summary>A bay: its middle on the ground and the yaw that turns a car's length (local x) to point into it.</summary>
    readonly record struct SpacePlan(Vector2 Centre, float Yaw, bool BackRow);

    /// <summary>Spaces 0 to 2 on the far side of the aisle, noses north; 3 to 5 on the near side, noses towards the road.</summary>
    static readonly SpacePlan[] SpacePlans =
    [
        .. BayXs.Select(x => new SpacePlan(new(x, AisleNorth + BayDepth / 2), -90, false)),
        .. BayXs.Select(x => new SpacePlan(new(x, AisleSouth - BayDepth / 2), 90, true)),
    ];

    /// <summary>Does space i stand in the row whose lock models stand offset along local z.</summary>
    public static bool IsBackRow(int space) => SpacePlans[space].BackRow;

    /// <summary>The middle of sell space i's bay on the ground.</summary>
    public static Vector3 SpaceCentre(int space) => new(SpacePlans[space].Centre.X, DriveHeight, SpacePlans[space].Centre.Y);

    /// <summary>Where a parked car's place of space i is: its stop on the path.</summary>
    public static Vector3 SpaceStop(int space)
    {
        var plan = SpacePlans[space];
        var along = Vector3.Transform(Vector3.UnitX, Angle.ToRotation(new(0, plan.Yaw, 0)));
        return SpaceCentre(space) - along * CarCentreAlongLength;
    }

    static readonly Vector3 Entry = new(EntryX, DriveHeight, WestboundLane);
    static readonly Vector3[] Exits = [new(-ExitX, DriveHeight, WestboundLane), new(ExitX, DriveHeight, EastboundLane)];

    /// <summary>The path nodes: the stop of each space (groups 0 to 5), the exits (group 20) and the entry (group 100).</summary>
    static IEnumerable<(int Group, int Index, Vector3 At)> PathNodePlan()
    {
        for (int i = 0; i < SpaceCount; i++) yield return (i, 0, SpaceStop(i));
        for (int i = 0; i < Exits.Length; i++) yield return (ExitGroup, i, Exits[i]);
        yield return (EntryGroup, 0, Entry);
    }

    /// <summary>
    /// The way a new car drives in to space i: along the road past the lot, up the west lane, along the aisle and into the bay.
    /// </summary>
    public static IReadOnlyList<Vector3> DriveInRoute(int space)
    {
        var stop = SpaceStop(space);
        return [Entry, new(WestLane, DriveHeight, WestboundLane), new(WestLane, DriveHeight, Aisle), new(stop.X, DriveHeight, Aisle), stop];
    }

    /// <summary>
    /// The way a sold car leaves space i for exit e (0 west, 1 east): out along the aisle, down the east lane and away along the road.
    /// </summary>
    public static IReadOnlyList<Vector3> DriveOutRoute(int space, int exit)
    {
        var (stop, end) = (SpaceStop(space), Exits[exit]);
        return [stop, new(stop.X, DriveHeight, Aisle), new(EastLane, DriveHeight, Aisle), new(EastLane, DriveHeight, end.Z), end];
    }

    /// <summary>The number of exits of path group 20.</summary>
    public static int ExitCount => Exits.Length;

    /// <summary>The seconds a car takes to drive in to space i: the length of its way at the street's speed.</summary>
    public static float DriveInSeconds(int space)
    {
        var route = DriveInRoute(space);
        float length = 0;
        for (int i = 1; i < route.Count; i++) length += Vector3.Distance(route[i - 1], route[i]);
        return length / DriveSpeed;
    }

    /// <summary>Where cars may drive, as rectangles on the ground: the road, the two lanes, the aisle and the bays.</summary>
    public static IReadOnlyList<(float West, float East, float South, float North)> DrivableArea { get; } =
    [
        (GroundExtent.Min.X, GroundExtent.Max.X, RoadSouth, RoadNorth),
        (LotWest, LotWest + LaneWidth, RoadNorth, AisleNorth),
        (LotEast - LaneWidth, LotEast, RoadNorth, AisleNorth),
        (LotWest, LotEast, AisleSouth, AisleNorth),
        (-1.5f * BayWidth, 1.5f * BayWidth, AisleNorth, AisleNorth + BayDepth),
        (-1.5f * BayWidth, 1.5f * BayWidth, AisleSouth - BayDepth, AisleSouth),
    ];

    /// <summary>The five buildings that the player taps.</summary>
    public enum BuildingKind { Stage, ShowRoom, Barn, CarMarket, Workshop }

    /// <summary>A building's footprint: its middle on the ground and its size along x and z.</summary>
    readonly record struct BuildingPlan(BuildingKind Kind, Vector2 Centre, Vector2 Size)
    {
        public string Name => Kind.ToString();
    }

    static readonly BuildingPlan[] BuildingPlans =
    [
        new(BuildingKind.Stage, new(9, 27.5f), new(9, 8)),
        new(BuildingKind.ShowRoom, new(-4, 27.5f), new(12, 8)),
        new(BuildingKind.Barn, new(-17.5f, 23.5f), new(10, 10)),
        new(BuildingKind.CarMarket, new(19.5f, 12), new(12, 16)),
        new(BuildingKind.Workshop, new(-17, 8.2f), new(11, 9)),
    ];

    /// <summary>Each building's middle and size on the ground, for maps of the street.</summary>
    public static IEnumerable<(Vector2 Centre, Vector2 Size)> BuildingFootprints => BuildingPlans.Select(plan => (plan.Centre, plan.Size));

    /// <summary>The name of a building's node.</summary>
    public static string BuildingName(BuildingKind kind) => kind.ToString();

    /// <summary>The paved plot between the workshop and the barn, kept clear for the fireworks stand.</summary>
    static readonly Vector3 FireworksStand = new(-13.5f, Kerb, 15.3f);

    /// <summary>Over the show room's roof, where its earnings bubble floats.</summary>
    static readonly Vector3 EarningsBubble = new(-4, 8.2f, 26);
}
