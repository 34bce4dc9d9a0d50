namespace SecondGear.Art;

// The engine bay that every car with an engine opens its hood on. Its frame is the bay's floor centre with y up and +z towards
// the nose; the compartment node and the root share it, so every place below is in either's terms. The pieces that the repair
// tools move are nodes of their own, named as the bay's handler looks them up.
partial class CarParts
{
    /// <summary>The room the bay takes, centred on x and z from its floor: what a car's hood must leave open.</summary>
    public static readonly Vector3 BaySize = new(1.34f, .52f, .96f);

    public const string Compartment = "Car_Engine_Compartment_002", EngineCreateRoot = "EngineCreateRoot";

    /// <summary>The path from the bay's root to the node in which the engine part is placed.</summary>
    public const string EnginePath = Compartment + "/" + EngineCreateRoot;

    /// <summary>The air-filter lid, hinged at its origin; it reaches 0.24 along -x and opens by turning to z -85.</summary>
    public const string AirChipCover = "AirChipCover";

    public const string AirChipOld = "AirChip_Old", AirChipNew = "AirChip_New", OilChipOld = "OilChip_Old", OilChipNew = "OilChip_New";

    /// <summary>The washer-fluid lid, hinged at its origin; it reaches along +z and opens by turning to x -85.</summary>
    public const string GlassWaterCover = "GlassWaterCover";

    public const string AntiFreezeCover = "AntiFreezeCover";

    /// <summary>The battery's charge gauge: its material's texture offset x runs from -0.41 (empty) to 0 (full), tinted by "_Color".</summary>
    public const string ElectricProgress = "ElectricProgress";

    /// <summary>The burst of sparks at the battery, a direct child of the bay's root; it plays when told.</summary>
    public const string Spark = "spark_03";

    /// <summary>A hidden template of empty places: where the bottles pour and where the jumper clips go.</summary>
    public const string OperateRoot = "OperateRoot", GlassWaterPos = "GlassWaterPos", AntiFreezePos = "AntiFreezePos", Clip1 = "Clip_001", Clip2 = "Clip_002";

    /// <summary>Where the new air filter sits; it rises to y 0.29 when the lid is open and leaves along x.</summary>
    public static readonly Vector3 AirChipSeat = new(.38f, .2f, -.18f);

    /// <summary>Where the oil filter sits, as the handler puts it back: its foot, the filter standing up along y.</summary>
    public static readonly Vector3 OilChipSeat = new(-.359f, .12f, .1838f);

    static readonly Vector3 AirHinge = new(.5f, .25f, -.18f), EngineMount = new(.02f, .07f, -.02f);
    static readonly Vector3 BatteryAt = new(-.4f, .05f, .33f), BatterySize = new(.24f, .2f, .16f);
    static readonly Vector3 WasherHinge = new(.47f, .246f, .23f), CoolantCap = new(-.46f, .27f, -.26f);
    static readonly Vector3 GaugeAt = new(-.4f, .2515f, .29f);
    const float GaugeLength = .13f, GaugeHeight = .028f;

    /// <summary>The engine bay that every car with an engine opens its hood on.</summary>
    public static Node EngineBay()
    {
        var meshes = Once("bay", () => new BayMeshes());
        var compartment = new Node(Compartment).With(
            new Node(EngineCreateRoot).At(EngineMount),
            Shown("Bay", meshes.Bay, Material.Plain),
            Shown(AirChipCover, meshes.AirLid, Material.Plain).At(AirHinge),
            Shown(AirChipOld, meshes.OldAirFilter, Material.Plain).At(AirChipSeat),
            Shown(AirChipNew, meshes.NewAirFilter, Material.Plain).At(AirChipSeat).Hidden(),
            Shown(OilChipOld, meshes.OldOilFilter, Material.Plain).At(OilChipSeat),
            Shown(OilChipNew, meshes.NewOilFilter, Material.Plain).At(OilChipSeat).Hidden(),
            Shown(GlassWaterCover, meshes.WasherLid, Material.Plain).At(WasherHinge),
            Shown(AntiFreezeCover, meshes.CoolantCap, Material.Plain).At(CoolantCap),
            Shown(ElectricProgress, meshes.Gauge, Gauge()).At(GaugeAt),
            BayOperateRoot().Hidden());
        return new Node("EngineBay").With(compartment, new Node(Spark).At(BatteryAt + new Vector3(0, BatterySize.Y + .06f, 0)).With(Sparks()));
    }

    /// <summary>A fresh copy of the template of places, in the bay's frame, for a handler that copies it where it works.</summary>
    public static Node BayOperateRoot() => new Node(OperateRoot).With(
        new Node(GlassWaterPos).At(WasherHinge + new Vector3(.02f, .05f, .027f)).Turned(0, 180, 0),
        new Node(AntiFreezePos).At(CoolantCap + new Vector3(.02f, .05f, -.003f)).Turned(0, 180, 0),
        new Node(Clip1).At(BatteryAt + new Vector3(-.07f, BatterySize.Y + .018f, .0f)),
        new Node(Clip2).At(BatteryAt + new Vector3(.07f, BatterySize.Y + .018f, .0f)));

    /// <summary>Each bay's own gauge material, for the battery charge writes to it: a bar that fills as its offset goes from -0.36 to 0.</summary>
    static Material Gauge() => new()
    {
        Name = "Battery gauge",
        Unlit = true,
        MainTexture = Once("gauge texture", () => new Texture(64, 1, [.. Enumerable.Range(0, 64).Select(x => x < 32 ? new Pixel(40, 44, 52) : Pixel.White)])
        {
            Name = "battery gauge",
        }),
        Color = Color.Hex(0x4CC552),
    };

    static Particles Sparks()
    {
        var sparks = new Particles { Material = Particles.Look(Blend.Additive), PlaysOnStart = false };
        var e = sparks.Emitter;
        (e.Looping, e.Duration, e.Rate, e.Lifetime, e.Speed, e.Size) = (false, .5f, 0, new(.25f, .6f), new(.8f, 2.2f), new(.015f, .035f));
        (e.Shape, e.Radius, e.Gravity, e.Drag) = (EmitterShape.Sphere, .03f, new(0, -6, 0), .5f);
        e.Bursts.Add(new(0, 36));
        e.Bursts.Add(new(.12f, 18));
        e.StartColor = new(Color.Hex(0xFFF4C2), Color.Hex(0xFFB347));
        e.ColorOverLife = new Gradient((0, Color.White), (.7f, Color.White), (1, Color.White.WithAlpha(0)));
        return sparks;
    }

    /// <summary>The meshes of the bay, made once and shared by every bay.</summary>
    sealed class BayMeshes
    {
        public readonly Mesh Bay = MakeBay().ToMesh("bay");
        public readonly Mesh AirLid = MakeAirLid().ToMesh("air filter lid");
        public readonly Mesh OldAirFilter = AirFilter(0x6E6350, 0x3B352C, 0x2D2B28).ToMesh("old air filter");
        public readonly Mesh NewAirFilter = AirFilter(0xF6F1E3, 0xE9E1C9, 0xF28C28).ToMesh("new air filter");
        public readonly Mesh OldOilFilter = OilFilter(0x2D3A55, 0x6B5A3A, true).ToMesh("old oil filter");
        public readonly Mesh NewOilFilter = OilFilter(0x2F7BE0, 0xF4F4F0, false).ToMesh("new oil filter");
        public readonly Mesh WasherLid = MakeWasherLid().ToMesh("washer lid");
        public readonly Mesh CoolantCap = MakeCoolantCap().ToMesh("coolant cap");
        public readonly Mesh Gauge = MakeGaugeBar();
    }

    // The tub: floor, inner wings with strut towers, the radiator support in front and the firewall behind, and the fixed things
    // that stand in it: the air box, the battery, both reservoirs, the fuse box, hoses and labels.
    static Shape MakeBay()
    {
        var bay = new Shape();
        float halfX = BaySize.X / 2, halfZ = BaySize.Z / 2;
        bay.Merge(Slab(BaySize.X, .04f, BaySize.Z).At(0, .0f, 0).Paint(0x23262C, .2f));
        foreach (int side in Sides)
        {
            bay.Merge(Shape.Box(.06f, .4f, BaySize.Z, .02f, 1).At(side * (halfX - .03f), .2f, 0).Paint(0x30343B, .3f));
            bay.Merge(Can(.11f, .44f, 12).At(side * (halfX - .11f), 0, -.12f).Paint(0x3A3F47, .35f));
            bay.Merge(Can(.05f, .02f, 12).At(side * (halfX - .11f), .44f, -.12f).Paint(0x9AA0A8, .6f));
        }
        // Radiator support with the radiator's fins and a yellow warning label; the firewall with its insulation.
        bay.Merge(Shape.Box(BaySize.X - .1f, .05f, .08f, .02f, 1).At(0, .3f, halfZ - .04f).Paint(0x1C1E22, .3f));
        bay.Merge(Slab(BaySize.X * .62f, .24f, .05f).At(.05f, .16f, halfZ - .07f).Paint(0x5B616A, .4f));
        for (int i = 0; i < 16; i++) bay.Merge(Slab(.006f, .22f, .02f).At(-.33f + i * .046f, .16f, halfZ - .1f).Paint(0x3C4148, .3f));
        bay.Merge(Slab(.16f, .005f, .05f).At(.3f, .3255f, halfZ - .04f).Paint(0xFFC531, .4f));
        bay.Merge(Slab(.05f, .006f, .03f).At(.3f, .327f, halfZ - .04f).Paint(0x24304A, .3f));
        bay.Merge(Shape.Box(BaySize.X - .1f, .46f, .05f, .02f, 1).At(0, .23f, -halfZ + .025f).Paint(0x2A2D33, .15f));
        bay.Merge(Slab(BaySize.X * .7f, .3f, .02f).At(0, .25f, -halfZ + .055f).Paint(0x3B3631, .05f));
        // Engine mounts, the oil filter's boss, the air box with its snorkel and hose to the engine.
        foreach (int side in Sides) bay.Merge(Slab(.08f, .07f, .08f).At(EngineMount.X + side * .17f, .035f, EngineMount.Z).Paint(0x15171A, .2f));
        bay.Merge(Can(.04f, OilChipSeat.Y - .02f, 12).At(OilChipSeat.X, .02f, OilChipSeat.Z).Paint(0x7E858E, .45f));
        bay.Merge(Shape.Box(new Vector3(.27f, .11f, .23f), new Vector3(.025f), Unbent, 1).At(AirHinge.X - .125f, AirHinge.Y - .057f, AirHinge.Z).Paint(0x1E2126, .35f));
        bay.Merge(Pipe(new(AirHinge.X - .1f, AirHinge.Y - .05f, AirHinge.Z + .11f), new(AirHinge.X - .12f, AirHinge.Y - .04f, halfZ - .12f), .05f, 0x1E2126));
        bay.Merge(Pipe(new(AirHinge.X - .26f, AirHinge.Y - .05f, AirHinge.Z), new(.13f, .33f, -.22f), .045f, 0x25282E));
        Battery(bay);
        Washer(bay);
        Coolant(bay);
        // The fuse box, the brake fluid pot by the firewall, and the radiator hoses.
        bay.Merge(Shape.Box(new Vector3(.16f, .1f, .12f), new Vector3(.02f), Unbent, 1).At(-.42f, .2f, -.04f).Paint(0x15171A, .4f));
        bay.Merge(Slab(.12f, .01f, .08f).At(-.42f, .252f, -.04f).Paint(0x2F3339, .5f));
        bay.Merge(Can(.04f, .09f, 12).At(.22f, .3f, -halfZ + .11f).Paint(0xE8E3D2, .4f));
        bay.Merge(Can(.028f, .025f, 8).At(.22f, .39f, -halfZ + .11f).Paint(0xFFC531, .5f));
        bay.Merge(Pipe(new(-.05f, .32f, .2f), new(-.2f, .38f, halfZ - .1f), .028f, Hose));
        bay.Merge(Pipe(new(.06f, .12f, .22f), new(.25f, .1f, halfZ - .1f), .028f, Hose));
        return bay;
    }

    static void Battery(Shape bay)
    {
        var size = BatterySize;
        bay.Merge(Slab(size.X + .04f, .02f, size.Z + .04f).At(BatteryAt.X, BatteryAt.Y - .01f, BatteryAt.Z).Paint(0x15171A, .2f));
        bay.Merge(Shape.Box(new Vector3(size.X, size.Y, size.Z), new Vector3(.012f), Unbent, 1).At(BatteryAt + new Vector3(0, size.Y / 2, 0)).Paint(0x2B2F36, .5f));
        bay.Merge(Slab(size.X - .01f, .012f, size.Z - .01f).At(BatteryAt + new Vector3(0, size.Y + .004f, 0)).Paint(0x3E444D, .55f));
        bay.Merge(Slab(size.X * .9f, .05f, .004f).At(BatteryAt + new Vector3(0, size.Y * .6f, size.Z / 2 + .001f)).Paint(0x2F9BF2, .5f));
        bay.Merge(Slab(GaugeLength + .014f, .004f, GaugeHeight + .014f).At(GaugeAt - new Vector3(0, .002f, 0)).Paint(0x101114, .7f));
        foreach (var (x, rgb) in (ReadOnlySpan<(float, uint)>)[(-.07f, 0xE0342Eu), (.07f, 0x202226u)])
        {
            bay.Merge(Can(.013f, .018f, 8).At(BatteryAt + new Vector3(x, size.Y, 0)).Paint(0xC9A24A, .8f));
            bay.Merge(Can(.022f, .01f, 8).At(BatteryAt + new Vector3(x, size.Y + .004f, .045f)).Paint(rgb, .6f));
        }
    }

    // The washer bottle, blue through its translucent wall, with a short neck under its lid.
    static void Washer(Shape bay)
    {
        var neck = WasherHinge - new Vector3(0, .012f, -.027f);
        bay.Merge(Shape.Box(new Vector3(.16f, .17f, .13f), new Vector3(.03f), Unbent, 1).At(WasherHinge.X, .05f + .085f, WasherHinge.Z + .09f).Paint(0x7FC3EE, .6f));
        bay.Merge(Can(.024f, .08f, 12).At(neck - new Vector3(0, .08f, 0)).Paint(0x7FC3EE, .6f));
    }

    // The coolant tank, white plastic with the pink coolant showing through and a full line.
    static void Coolant(Shape bay)
    {
        bay.Merge(Shape.Box(new Vector3(.15f, .16f, .12f), new Vector3(.03f), Unbent, 1).At(CoolantCap.X, CoolantCap.Y - .13f, CoolantCap.Z).Paint(0xF1EEE6, .5f));
        bay.Merge(Slab(.153f, .07f, .123f).At(CoolantCap.X, CoolantCap.Y - .17f, CoolantCap.Z).Paint(0xF06AA0, .6f));
        bay.Merge(Can(.026f, .03f, 12).At(CoolantCap - new Vector3(0, .05f, 0)).Paint(0xF1EEE6, .5f));
        bay.Merge(Pipe(CoolantCap - new Vector3(-.07f, .12f, 0), new(-.12f, .26f, -.2f), .015f, Hose));
    }

    // The lid reaches from its hinge along -x, a ribbed black plastic plate with clips and a label.
    static Shape MakeAirLid()
    {
        var lid = Shape.Box(new Vector3(.25f, .018f, .21f), new Vector3(.008f), Unbent, 1).At(-.12f, .009f, 0).Paint(0x25282E, .4f);
        for (int i = 0; i < 4; i++) lid.Merge(Slab(.2f, .006f, .012f).At(-.12f, .02f, -.075f + i * .05f).Paint(0x2F3339, .45f));
        lid.Merge(Slab(.07f, .003f, .05f).At(-.16f, .0195f, 0).Paint(0xF2F2EE, .3f));
        foreach (int side in Sides) lid.Merge(Slab(.02f, .03f, .015f).At(-.24f, 0, side * .07f).Paint(0x9AA0A8, .7f));
        return lid;
    }

    // A panel filter: a frame round pleats, 0.2 by 0.16; the old one is caked grey-brown, the new one fresh with an orange frame.
    static Shape AirFilter(uint pleat, uint shade, uint frame)
    {
        var filter = Shape.Box(new Vector3(.2f, .03f, .16f), new Vector3(.006f), Unbent, 1).Paint(frame, .3f);
        for (int i = 0; i < 14; i++)
            filter.Merge(Slab(.006f, .012f, .14f).Turn(0, 0, 45).At(-.085f + i * .013f, .016f, 0).Paint(i % 2 == 0 ? pleat : shade, .1f));
        return filter;
    }

    // A can standing on its foot, with its ribbed grip at the bottom and a label band; the old one is dull and oily.
    static Shape OilFilter(uint can, uint band, bool old)
    {
        var filter = Can(.045f, .1f, 12).Paint(can, old ? .25f : .75f);
        filter.Merge(Can(.046f, .03f, 12).At(0, .05f, 0).Paint(band, .5f));
        for (int i = 0; i < 10; i++)
            filter.Merge(Slab(.006f, .02f, .01f).At(.045f, .015f, 0).Turn(0, i * 36, 0).Paint(Shade(can, .8f), .5f));
        if (old) filter.Merge(Can(.0455f, .012f, 12).At(0, .0f, 0).Paint(0x1A1712, .6f));
        return filter;
    }

    // A round blue flap on a short arm from the hinge, marked with a white wiper sign.
    static Shape MakeWasherLid()
    {
        var lid = Can(.032f, .014f, 12).At(0, 0, .027f).Paint(0x2F7BE0, .6f);
        lid.Merge(Slab(.016f, .01f, .02f).At(0, .004f, .002f).Paint(0x2F7BE0, .6f));
        lid.Merge(Slab(.03f, .003f, .006f).At(0, .0145f, .022f).Paint(0xF4F4F0, .3f));
        lid.Merge(Slab(.004f, .003f, .024f).At(0, .0145f, .03f).Paint(0xF4F4F0, .3f));
        return lid;
    }

    static Shape MakeCoolantCap()
    {
        var cap = Shape.Lathe(12, (0, 0), (.032f, 0), (.032f, .02f), (.028f, .026f), (0, .026f)).Paint(0x1F2228, .5f);
        cap.Merge(Slab(.05f, .012f, .01f).At(0, .03f, 0).Paint(0x1F2228, .5f));
        cap.Merge(Shape.Lathe(12, (.0322f, .006f), (.0325f, .014f)).Paint(0xFFC531, .5f));
        return cap;
    }

    // A flat bar facing up whose u runs from 0.86 at its left end to 0.5 at its right: with the texture dark below u 0.5, an offset
    // of -0.36 shows it empty and 0 full, and the charge fills from the left.
    static Mesh MakeGaugeBar()
    {
        float x = GaugeLength / 2, z = GaugeHeight / 2;
        Vertex Corner(float px, float pz, float u) => new(new(px, 0, pz), Vector3.UnitY, new(u, .5f));
        return new Mesh([Corner(-x, -z, .86f), Corner(-x, z, .86f), Corner(x, z, .5f), Corner(x, -z, .5f)], [0, 1, 2, 0, 2, 3]) { Name = "battery gauge" };
    }
}
