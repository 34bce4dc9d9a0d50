namespace SecondGear.Art;

/// <summary>
/// The home street: a used-car lot of six sell spaces on a main road, the five buildings around it that the player taps, and a
/// little town out to every side, seen from above by an orthographic camera. This is the street's look and its places; the street
/// scene puts its colliders, taps and rules on the named nodes.
/// </summary>
public static partial class Street
{
    public const string RootName = "Environment_Sell", SceneryName = "Scenery", SunName = "Sun";
    public const string SpacesName = "Spaces", CarPortName = "CarPortTran", BuildingsName = "Buildings", PathNodesName = "PathNodes";
    public const string Parent3DUIName = "Parent3DUI", EarningsBubbleName = "EarningsBubble", FireworksStandName = "FireworksStand";
    public const string GroundName = "Ground";

    /// <summary>The sell spaces, in their order.</summary>
    public const int SpaceCount = 6;

    /// <summary>Path node groups: 0 to 5 the stop of each sell space, then the exits and the entry.</summary>
    public const int ExitGroup = 20, EntryGroup = 100;

    /// <summary>The lock model of the back row stands this far along the space's local z.</summary>
    public const float BackRowLockOffset = -.8f;

    /// <summary>Orthographic sizes: at home, in the two tutorial views, and the widest that the pinch lets the view overshoot to.</summary>
    public const float HomeSize = 18, TutorialWideSize = 32, TutorialNearSize = 22, WidestSize = 42, LargestRestSize = 38;

    /// <summary>The camera's pitch and yaw in degrees, and how far back it stands from what it looks at.</summary>
    public const float CameraPitch = 48, CameraYaw = -35, CameraDistance = 120;

    /// <summary>The height of everything a car drives on: the road, the lot and the top of the ground's collider.</summary>
    public const float DriveHeight = .06f;

    /// <summary>Cars on the street move 11 units a second (0.15 a frame at 60 frames and 2 a second).</summary>
    public const float DriveSpeed = 11;

    /// <summary>
    /// Where the camera looks at home: the lot lies in the upper middle of the screen, the road below it, the badge of the lot's
    /// far right space clear of the buttons down the screen's right side and the fireworks stand in sight at the bottom right.
    /// </summary>
    public static readonly Vector3 HomeFocus = new(3.95f, 0, 7.9f);

    /// <summary>The pan window of the camera's focus at the largest resting size, around the home focus.</summary>
    static readonly (float West, float East, float South, float North) FocusLimits = (-2, 8, 3, 13);

    /// <summary>The ground's box: its top is where cars drive.</summary>
    public static readonly Bounds GroundExtent = new(new(-170, DriveHeight - .5f, -170), new(170, DriveHeight, 170));

    /// <summary>The direction in which the street's camera looks.</summary>
    public static Vector3 CameraForward => Vector3.Transform(Vector3.UnitZ, CameraRotation);

    public static Quaternion CameraRotation => Angle.ToRotation(new(CameraPitch, CameraYaw, 0));

    public static Vector3 CameraAngles => new(CameraPitch, CameraYaw, 0);

    /// <summary>The camera's home position.</summary>
    public static Vector3 HomeCameraPosition => CameraPositionFor(HomeFocus);

    /// <summary>Where the camera stands to look at a point of the ground.</summary>
    public static Vector3 CameraPositionFor(Vector3 focus) => focus - CameraForward * CameraDistance;

    /// <summary>
    /// The pan limits of the camera's position at the largest resting size: x minimum, x maximum, z minimum, z maximum. Every
    /// smaller size widens them by the difference on each side; the town reaches past what any of them can show.
    /// </summary>
    public static Vector4 PanLimits
    {
        get
        {
            var offset = HomeCameraPosition - HomeFocus;
            return new(FocusLimits.West + offset.X, FocusLimits.East + offset.X, FocusLimits.South + offset.Z, FocusLimits.North + offset.Z);
        }
    }

    /// <summary>The pan limits for a size, widened as the street widens them on a zoom.</summary>
    public static Vector4 PanLimitsAt(float size)
    {
        float widen = LargestRestSize - size;
        return PanLimits + new Vector4(-widen, widen, -widen, widen);
    }

    /// <summary>The street's camera at home, orthographic with a size.</summary>
    public static Node Camera(float size = HomeSize) => new Node("Camera").At(HomeCameraPosition).Turned(CameraPitch, CameraYaw, 0).With(new Camera
    {
        Orthographic = true,
        OrthographicSize = size,
        Near = 1,
        Far = 2 * CameraDistance + 40,
        Background = Color.Hex(StreetPieces.Lawn),
    });

    /// <summary>
    /// The whole street under one root: the merged scenery with its sun, the ground's place, the six spaces with their car places,
    /// the five buildings each on a node of its own, the path nodes by group, the parent of the world interface, the earnings
    /// bubble's place and the plot left free for the fireworks stand.
    /// </summary>
    public static Node Build()
    {
        var root = new Node(RootName).With(
            Scenery(),
            new Node(SunName).Turned(SunPitch, SunYaw, 0).With(new Light { ShadowReach = ShadowReach, ShadowCenter = ShadowCentre }),
            new Node(GroundName).At(GroundExtent.Center),
            Spaces(),
            Buildings(),
            PathNodes(),
            new Node(Parent3DUIName),
            new Node(EarningsBubbleName).At(EarningsBubble),
            new Node(FireworksStandName).At(FireworksStand));
        return root;
    }

    /// <summary>Makes the meshes ahead of their first use, off the main thread where the caller likes.</summary>
    public static void WarmUp()
    {
        _ = SceneryTiles();
        foreach (var building in BuildingPlans) _ = BuildingMesh(building.Name);
    }

    /// <summary>Triangles of the scenery and the buildings together: everything the widest view can hold.</summary>
    public static int TriangleCount => SceneryTiles().Sum(tile => tile.TriangleCount) + BuildingPlans.Sum(building => BuildingMesh(building.Name).TriangleCount);

    const float SunPitch = 52, SunYaw = -40, ShadowReach = 62;
    static readonly Vector3 ShadowCentre = HomeFocus + new Vector3(0, 0, 10);

    static Node Spaces()
    {
        var spaces = new Node(SpacesName);
        for (int i = 0; i < SpaceCount; i++)
        {
            var plan = SpacePlans[i];
            spaces.With(new Node(SpaceName(i)).At(plan.Centre.X, DriveHeight, plan.Centre.Y).Turned(0, plan.Yaw, 0).With(
                new Node(CarPortName).At(-CarCentreAlongLength, 0, 0)));
        }
        return spaces;
    }

    static Node PathNodes()
    {
        var nodes = new Node(PathNodesName);
        foreach (var (group, index, at) in PathNodePlan()) nodes.With(new Node(PathNodeName(group, index)).At(at));
        return nodes;
    }

    /// <summary>The name of sell space i's node.</summary>
    public static string SpaceName(int index) => $"CarSellPort_{index}";

    /// <summary>The name of a path node: its group, then its place in the group.</summary>
    public static string PathNodeName(int group, int index) => $"PathNode_{group}_{index}";

    /// <summary>The group of a path node, read back from its name; -1 for a node that is none.</summary>
    public static int PathNodeGroup(string name)
    {
        string[] parts = name.Split('_');
        return parts.Length == 3 && parts[0] == "PathNode" && int.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out int group) ? group : -1;
    }
}
