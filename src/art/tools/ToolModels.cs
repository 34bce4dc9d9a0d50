namespace SecondGear.Art;

/// <summary>
/// The hand tools of the fourteen repairs, each as the tree that moves under the finger: a root named "MoveRoot" to hang as the first
/// child of the tool, with its moving pieces named so that the game finds them. Chunky, glossy and bright, sized in metres to be
/// held a metre or two before the camera. Where a tool aims, its aim runs along +z of the root unless its builder says otherwise.
/// </summary>
public static partial class ToolModels
{
    /// <summary>The names of the pieces the game looks for.</summary>
    public static class Pieces
    {
        public const string MoveRoot = "MoveRoot", Spray = "Spray", Disc = "Disc", Dust = "Dust", Sparks = "Sparks";
        public const string BottlePivot = "BottlePivot", Stream = "Stream";
        public const string Clip1 = "ClipTrans_1", Clip2 = "ClipTrans_2", Jaws = "Jaws", HitSparks = "HitSparks", ChargeSparks = "ChargeSparks";
        public const string HammerRoot = "HammerRoot", HammerModel = "HammerModel", HitDust = "HitDust", Drill = "Drill", Puller = "Puller";
    }

    /// <summary>The layer of the battery clips' own colliders, which the clip drag casts against.</summary>
    public const int ClipLayer = 15;

    /// <summary>The hammer pivot's resting angles and the model's scale, as the bumper repair sets them.</summary>
    public static readonly Vector3 HammerRestAngles = new(-100, 0, 0);

    public const float HammerScale = 1.5f;

    /// <summary>Every tool by the name of its repair.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> ByRepair { get; } = new Dictionary<string, Func<Node>>(StringComparer.Ordinal)
    {
        ["Bubble"] = FoamGun,
        ["Water"] = RinseGun,
        ["Rust"] = Grinder,
        ["Scratch"] = PaintGun,
        ["AddOil"] = OilBottle,
        ["AntiFreeze"] = CoolantBottle,
        ["GlassWater"] = WasherBottle,
        ["AddElectricity"] = BatteryClips,
        ["ChangeAirChip"] = EmptyRoot,
        ["ChangeOilChip"] = EmptyRoot,
        ["ChangeBumper"] = Hammer,
        ["ChangeWheel"] = WheelDrill,
        ["SheetMetal"] = DentPuller,
        ["Ignition"] = EmptyRoot,
    };

    /// <summary>The filter changes and the engine start move nothing of their own: their root only carries their sounds.</summary>
    public static Node EmptyRoot() => new(Pieces.MoveRoot);

    const uint Ink = 0x24304A, Rubber = 0x2A2D33, Chrome = 0xDFE4EA, Steel = 0xA9B3C4, Cream = 0xFFF8EC;

    // A node that shows a shape.
    // A tool follows the hand every frame: casting into the room's shadow map would draw the map again each time it moved.
    static Node Model(string name, Shape shape) => new Node(name).With(new MeshRenderer(shape.ToMesh(name)) { CastsShadows = false });

    // A rounded grip with finger ridges, hanging down from the origin and leaning back by the angle.
    static Shape Grip(float length, float width, float depth, uint colour, float lean)
    {
        var grip = Shape.Box(width, length, depth, width * .45f, 2).At(0, -length / 2, 0).Paint(colour, .5f);
        for (int i = 0; i < 3; i++)
            grip.Merge(Shape.Box(width * 1.08f, length * .07f, depth * .4f, length * .03f, 1).At(0, -length * (.28f + i * .2f), depth * .34f).Paint(Color.Hex(colour).Shade(.8f), .4f));
        return grip.Turn(lean, 0, 0);
    }

    // A round tube through a row of points, one cylinder a stretch, for hoses and cables.
    static Shape Tube(ReadOnlySpan<Vector3> points, float radius)
    {
        var tube = new Shape();
        for (int i = 1; i < points.Length; i++)
        {
            var step = points[i] - points[i - 1];
            var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
            var along = Matrix4x4.CreateFromQuaternion(Angle.Facing(step, Vector3.UnitX) * upright);
            tube.Merge(Shape.Cylinder(radius, step.Length() + radius * .6f, 8, radius * .3f).Transform(along).At(points[i - 1]));
        }
        return tube;
    }

    // A trigger under the body, just ahead of the grip.
    static Shape Trigger(uint colour) =>
        Shape.Box(.018f, .05f, .025f, .009f, 1).Turn(15, 0, 0).At(0, -.035f, .03f).Paint(colour, .6f)
            .Merge(Shape.Box(.014f, .012f, .06f, .005f, 1).At(0, -.07f, .015f).Paint(Ink, .4f));
}
