namespace SecondGear.Art;

// The rigs that the repair tools hang on a car: where rust and scratches are stamped, where dents are pulled, and their cameras.
public static partial class CarModels
{
    const float ToolStandOff = .03f, ToolReachLimit = .995f, PatchRadius = .24f, MarkSize = .55f, MarkDepth = 2.4f;

    /// <summary>Where the rust and scratch cameras look from, relative to their spot.</summary>
    public static readonly Vector3 PatchViewPlace = new(.46f, .7f, -1.4f), PatchViewAngles = new(18, -13, 0);

    /// <summary>The rust and scratch stamping rig, in the car root's space: three "_decal_" tools and three "_position_" markers.</summary>
    public static Node? RustRig(string type)
    {
        if (CarKit.For(type, CarDetail.Street) is not { } kit) return null;
        var rig = new Node($"Car_{type}_Rust_001");
        int[] groups = [0, 10, 20];
        for (int i = 0; i < kit.Spots.Length; i++)
        {
            var (point, normal) = ToRoot(kit.Spots[i]);
            var into = Quaternion.Normalize(Angle.Facing(-normal));
            float reach = MathF.Max(MathF.Abs(point.Z) + .005f, MathF.Min(MathF.Abs(point.Z) + ToolStandOff, ToolReachLimit));
            var tool = new Node($"Car_decal_{i}", rig) { LocalPosition = point with { Z = MathF.Sign(point.Z) * reach }, LocalRotation = into };
            foreach (int group in groups)
                new Node($"Brush_{group}", tool).With(new DecalBrush { Group = group, Radius = PatchRadius, Hardness = .35f, Angle = 40 * i + 15 });
            var view = new Node($"RustView_{i}", rig) { LocalPosition = point, LocalRotation = into };
            new Node($"Car_position_{i}", view).At(PatchViewPlace).Turned(PatchViewAngles.X, PatchViewAngles.Y, PatchViewAngles.Z).With(new Camera { Enabled = false });
        }
        return rig;
    }

    /// <summary>The dent rig, in the space of CarModelRoot: three dent places, then "CameraTrans".</summary>
    public static Node? DentRig(string type)
    {
        if (CarKit.For(type, CarDetail.Street) is not { } kit) return null;
        var rig = new Node($"Car_{type}_Banjin_Camera");
        for (int i = 0; i < kit.Spots.Length; i++)
        {
            var spot = kit.Spots[i];
            float yaw = float.RadiansToDegrees(MathF.Atan2(-spot.Normal.Z, spot.Normal.X));
            var place = new Node($"Dent_{i}", rig).At(spot.Point).Turned(0, yaw, 0);
            new Node("DentMark", place).At(1, 0, 0).Turned(0, -90, 0).With(new Mark(DentRing, new(MarkSize, MarkSize, MarkDepth))).Hidden();
        }
        new Node("CameraTrans", rig).With(new Camera { Enabled = false });
        return rig;
    }

    /// <summary>A spot in the car root's space, where the model root turns the nose to +x.</summary>
    static (Vector3 Point, Vector3 Normal) ToRoot(Spot spot)
    {
        static Vector3 Turn(Vector3 v) => new(v.Z, v.Y, -v.X);
        return (Turn(spot.Point), Vector3.Normalize(Turn(spot.Normal)));
    }

    /// <summary>A bright ring with a soft centre, tinted by the dent tool as it flashes.</summary>
    static Texture DentRing => field ??= Texture.Generate(64, 64, uv =>
    {
        float r = Vector2.Distance(uv, new(.5f)) * 2;
        float ring = MathF.Max(0, 1 - MathF.Abs(r - .8f) / .12f), core = MathF.Max(0, 1 - r) * .35f;
        return Color.White.WithAlpha(MathF.Min(1, ring + core));
    });
}
