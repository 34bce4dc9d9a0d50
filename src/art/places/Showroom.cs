namespace SecondGear.Art;

/// <summary>
/// The show room: a round hall with a glossy dark floor, a raised plinth and a turntable in the middle, light strips and tall windows
/// round the back, a truss of spotlights over the car and potted palms between the bays. The turntable is a mesh of its own, so
/// that it can turn; the floor that shadows fall on is one merged shape, the dressing round it a few. An ace car stands before a
/// gold arch of its own.
/// </summary>
public static class Showroom
{
    public const string HallName = "Hall", DressingName = "Dressing", TurntableName = "Turntable", StandName = "CarPortTran", AceBackdropName = "AceBackdrop";

    /// <summary>Where the car stands: on the turntable's top.</summary>
    public const float StandHeight = PlinthHeight + TableHeight;

    const float HallRadius = 11, WallHeight = 6, PlinthRadius = 3.6f, PlinthHeight = .22f, TableRadius = 3.1f, TableHeight = .08f;
    const float TrussHeight = 5.2f, TrussRadius = 3.4f, ArchRadius = 3.4f, ArchZ = 4.2f;
    const int Bays = 10, Spots = 8, ArchSegments = 24, FloorSides = 48;

    // How far a tier's top reaches in under the tier or the turntable over it; the table's rounded foot shows a little of what lies under it.
    const float TierOverlap = .05f, TableOverlap = .15f;

    static readonly float[] PalmAngles = [-62, -18, 30, 74];

    static readonly Lazy<Mesh> HallMesh = new(() => Floor().ToMesh("showroom hall"), LazyThreadSafetyMode.ExecutionAndPublication);
    static readonly Lazy<Mesh> WallsMesh = new(() => Around(Bays, HallRadius, Bay).ToMesh("showroom walls"), LazyThreadSafetyMode.ExecutionAndPublication);
    static readonly Lazy<Mesh> TrussMesh = new(() => Truss().ToMesh("showroom truss"), LazyThreadSafetyMode.ExecutionAndPublication);
    static readonly Lazy<Mesh> PalmMesh = new(() => Palm().ToMesh("showroom palm"), LazyThreadSafetyMode.ExecutionAndPublication);
    static readonly Lazy<Mesh> TableMesh = new(() => Turntable().ToMesh("showroom turntable"), LazyThreadSafetyMode.ExecutionAndPublication);
    static readonly Lazy<Mesh> ArchMesh = new(() => Arch().ToMesh("showroom ace arch"), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Makes the meshes ahead, off the main thread.</summary>
    public static void WarmUp() => _ = (HallMesh.Value, WallsMesh.Value, TrussMesh.Value, PalmMesh.Value, TableMesh.Value, ArchMesh.Value);

    /// <summary>The hall with its turntable, the stand on it, and the ace arch (hidden), turned to stand behind the car seen from a yaw.</summary>
    public static Node Build(float pViewYaw) => new Node("Showroom").With(
        new Node(HallName).With(new MeshRenderer(HallMesh.Value, Material.Plain)),
        new Node(DressingName).With(Dressed("Walls", WallsMesh.Value), Dressed("Truss", TrussMesh.Value)).With(Palms()),
        // The round table would cast the same shadow at every angle, so it stays out of the shadow map that its turning would redraw.
        new Node(TurntableName).At(0, PlinthHeight, 0).With(new MeshRenderer(TableMesh.Value, Material.Plain) { CastsShadows = false }).With(
            new Node(StandName).At(0, TableHeight, 0)),
        new Node(AceBackdropName).Turned(0, -pViewYaw, 0).With(new MeshRenderer(ArchMesh.Value, Material.Plain)).Hidden());

    /// <summary>The hall's light: a warm key from high over the camera's shoulder and a cool fill from the windows.</summary>
    public static Node KeyLight() => new Node("KeyLight").Turned(58, -28, 0).With(new Light
    {
        Color = Color.Hex(0xFFF0D6),
        Intensity = 1.05f,
        SkyColor = Color.Hex(0x9CB0D6),
        GroundColor = Color.Hex(0x3A3630),
        ShadowReach = PlinthRadius + 3,
        ShadowResolution = ShadowResolution,
        // The car turns a tenth of a degree a frame, so its shadow may trail it by one.
        ShadowsTrail = true,
    });

    // The light's reach is small, so that half the usual map still gives a texel no wider than the workshop's: the turning car
    // redraws its square of the map every frame, and a quarter of the texels costs a quarter as much.
    const int ShadowResolution = Light.DefaultShadowResolution / 2;

    // The floor with its plinth, which the car's and the truss's shadows fall on.
    static Shape Floor()
    {
        // Each ring of the floor stops a little inside the next one up, so that no pixel under the plinth or the turntable is lit.
        var hall = Tier(HallRadius + 1, .1f, PlinthRadius - TierOverlap, .04f).At(0, -.1f, 0).Paint(0x2A2F3A, .85f);
        hall.Merge(Tier(PlinthRadius + .5f, .02f, PlinthRadius - TierOverlap, .01f).At(0, -.005f, 0).Paint(0xFFB81F, .6f, .35f));
        hall.Merge(Tier(PlinthRadius, PlinthHeight, TableRadius - TableOverlap, .06f).Paint(0xE9EDF3, .7f));
        return hall.Merge(Tier(PlinthRadius + .06f, .05f, PlinthRadius - TierOverlap, .02f).At(0, PlinthHeight - .06f, 0).Paint(0xFFD26A, .8f, .5f));
    }

    // The dressing stands in pieces, so that the camera leaves out those it does not see: the truss over its head at rest, the palms
    // beside it. They all stand beyond the light's reach, where no shadow falls, so they skip looking for one.
    static Node Dressed(string name, Mesh mesh) => new Node(name).With(new MeshRenderer(mesh, Material.Plain) { ReceivesShadows = false });

    // Palms stand between the back bays only, behind the car from where the camera rests.
    static IEnumerable<Node> Palms() => PalmAngles.Select((angle, i) =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return Dressed($"Palm_{i}", PalmMesh.Value).At(sin * (HallRadius - 2.2f), 0, cos * (HallRadius - 2.2f));
    });

    // A bay of the back wall: a dark panel, a tall window on a blue sky, a glowing strip down each side and a band of gold.
    static Shape Bay(int i)
    {
        float width = MathF.Tau * HallRadius / Bays + .1f;
        var bay = Shape.Box(width, WallHeight, .3f, .05f, 1).At(0, WallHeight / 2, .3f).Paint(0x343B4D, .3f);
        bay.Merge(Shape.Box(width * .62f, WallHeight * .62f, .05f, .03f, 1).At(0, WallHeight * .55f, .12f).Paint(i % 3 == 0 ? 0x7FB6EAu : 0x9CC8F0u, .95f));
        bay.Merge(Shape.Box(.12f, WallHeight * .8f, .06f, .03f, 1).At(width * .4f, WallHeight * .5f, .1f).Paint(0xFFF4D6, 0, 1));
        bay.Merge(Shape.Box(width, .18f, .34f, .04f, 1).At(0, .8f, .28f).Paint(0xFFB81F, .6f));
        return bay.Merge(Shape.Box(width, .4f, .4f, .05f, 1).At(0, .2f, .26f).Paint(0x24304A, .2f));
    }

    // A ring of truss over the plinth with its spotlights, on four posts.
    static Shape Truss()
    {
        var truss = Shape.Lathe(40, (TrussRadius - .12f, TrussHeight), (TrussRadius + .12f, TrussHeight), (TrussRadius + .12f, TrussHeight + .2f), (TrussRadius - .12f, TrussHeight + .2f), (TrussRadius - .12f, TrussHeight))
            .Paint(0x4A5266, .5f);
        // The ring hangs from the ceiling on cables too thin to see, so that no post stands between the camera and the car.
        return truss.Merge(Around(Spots, TrussRadius, _ => Spot(), 360f / Spots / 2));
    }

    static Shape Spot()
    {
        var spot = Shape.Cylinder(.18f, .35f, 12, .04f).Turn(-35, 0, 0).At(0, TrussHeight - .3f, 0).Paint(0x2C3242, .6f);
        return spot.Merge(Shape.Cylinder(.13f, .02f, 12, .01f).Turn(-35, 0, 0).At(0, TrussHeight - .42f, -.14f).Paint(0xFFF8EC, 0, 1));
    }

    /// <summary>A potted palm standing on y = 0, as the halls where cars are shown put them between their bays.</summary>
    internal static Shape Palm()
    {
        var palm = Shape.Cylinder(.45f, .7f, 16, .06f).Paint(0xF0483E, .4f);
        palm.Merge(Shape.Cylinder(.5f, .08f, 16, .03f).At(0, .66f, 0).Paint(0xFFF8EC, .3f));
        return palm.Merge(Props.Tree(2.4f, 0x3FAE5A).At(0, .7f, 0));
    }

    // The ace car's own backdrop: a gold arch with a glowing inner ring and two purple banners, behind the plinth.
    static Shape Arch()
    {
        var arch = new Shape();
        for (int i = 0; i <= ArchSegments; i++)
        {
            float angle = MathF.PI * i / ArchSegments;
            var (sin, cos) = MathF.SinCos(angle);
            float degrees = float.RadiansToDegrees(angle) + 90;
            arch.Merge(Shape.Box(ArchRadius * MathF.PI / ArchSegments + .08f, .42f, .5f, .1f, 2).Turn(0, 0, degrees).At(cos * ArchRadius, sin * ArchRadius + .3f, ArchZ).Paint(0xFFB81F, .8f));
            if (i % 2 == 0) arch.Merge(Shape.Ball(.1f, 2).At(cos * (ArchRadius - .32f), sin * (ArchRadius - .32f) + .3f, ArchZ - .2f).Paint(0xFFF4D6, 0, 1));
        }
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            arch.Merge(Shape.Box(1.1f, 3.4f, .08f, .05f, 1).At(side * (ArchRadius + 1.4f), 2.6f, ArchZ + .2f).Paint(0x8B5CF6, .4f))
                .Merge(Shape.Box(1.1f, .3f, .1f, .05f, 1).At(side * (ArchRadius + 1.4f), 4.3f, ArchZ + .18f).Paint(0xFFB81F, .7f));
        return arch;
    }

    static Shape Turntable()
    {
        var table = Shape.Cylinder(TableRadius, TableHeight, 48, .03f).Paint(0xC9D1DE, .9f);
        return table.Merge(Around(24, TableRadius - .25f, _ => Shape.Box(.08f, .015f, .3f, .005f, 0).At(0, TableHeight, 0).Paint(0xFFF4D6, .2f, .8f)));
    }

    /// <summary>
    /// A round tier standing on y = 0 as it shows with another on its middle: a cylinder with rounded rims and no bottom, whose top
    /// reaches in only to an inner radius. Under a software rasteriser each hidden layer of floor costs as much as a seen one.
    /// </summary>
    static Shape Tier(float radius, float height, float inner, float rim)
    {
        rim = MathF.Min(rim, MathF.Min(radius, height / 2) * .9f);
        return Shape.Lathe(FloorSides, (radius - rim, 0), (radius - rim * .3f, rim * .3f), (radius, rim), (radius, height - rim), (radius - rim * .3f, height - rim * .3f), (radius - rim, height), (inner, height));
    }

    static Shape Around(int count, float radius, Func<int, Shape> thing, float offset = 0) => CarScenery.Around(count, radius, thing, offset);
}
