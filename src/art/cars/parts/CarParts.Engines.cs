namespace SecondGear.Art;

// Engines: a block on the bay's mount with its heads, covers, intake and belt drive, and the oil cap as a node of its own. The
// engine stands on y = 0 with its belt end to +z; it fits the room that the bay leaves between the air box and the oil filter.
partial class CarParts
{
    /// <summary>The name of every engine's oil cap; the oil top-up finds the cap by the "_Cover_" in it.</summary>
    public const string OilCap = "Oil_Cover_Cap";

    enum Layout { Inline, Vee, Boxer }

    /// <summary>
    /// One engine: how its cylinders stand and how many, the colours of its covers, block and accents, and what it carries on top:
    /// turbochargers, an intercooler, open intake trumpets or a round air cleaner.
    /// </summary>
    sealed record EngineDesign(Layout Layout, int Cylinders, uint Cover, uint Block, uint Accent, int Turbos = 0, bool Intercooler = false,
        bool Trumpets = false, bool AirCleaner = false, bool Crinkle = false);

    static readonly Dictionary<string, EngineDesign> Engines = new(StringComparer.Ordinal)
    {
        ["70000"] = new(Layout.Inline, 4, 0x2B2E35, 0x8E949C, 0xB9C0C9),
        ["70001"] = new(Layout.Inline, 4, 0x3E5D86, 0x8E949C, 0xDCE2EA),
        ["70002"] = new(Layout.Inline, 6, 0x1F2228, 0x7E858E, 0xC9CED6),
        ["70003"] = new(Layout.Inline, 4, 0xD8322B, 0x9AA0A8, 0x25282E, Crinkle: true),
        ["70004"] = new(Layout.Inline, 4, 0x2F7BE0, 0x8E949C, 0xD4DAE2, Turbos: 1, Intercooler: true),
        ["70005"] = new(Layout.Vee, 6, 0x1E2126, 0x6F7680, 0xE23B2E, Turbos: 2),
        ["70006"] = new(Layout.Vee, 8, 0xE6EAF0, 0xD9742B, 0xE6EAF0, AirCleaner: true),
        ["70007"] = new(Layout.Boxer, 4, 0x23262B, 0x8E949C, 0xE0B23A, Turbos: 1, Intercooler: true),
        ["70008"] = new(Layout.Vee, 12, 0xC41E24, 0x3A3E45, 0xE8ECF1, Trumpets: true, Crinkle: true),
    };

    static readonly uint Gasket = 0x202226, Belt = 0x17181B, Yellow = 0xFFC531, Hose = 0x26282D;

    static Node BuildEngine(string id, EngineDesign design)
    {
        var (body, capAt) = Once($"engine {id}", () => MakeEngine(design));
        var cap = Shown(OilCap, Once("oil cap", MakeOilCap), Material.Plain).At(capAt);
        return new Node($"Refit_{id}").With(Shown("Engine", body, Material.Plain), cap);
    }

    static (Mesh Body, Vector3 CapAt) MakeEngine(EngineDesign d)
    {
        var engine = new Shape();
        float length = d.Layout == Layout.Inline ? .2f + .06f * d.Cylinders : .26f + .035f * d.Cylinders;
        float blockTop = d.Layout == Layout.Boxer ? .2f : .26f;
        engine.Merge(Shape.Box(new Vector3(.34f, blockTop - .04f, length), new Vector3(.03f), Unbent, 1).At(0, .02f + (blockTop - .04f) / 2, 0).Paint(d.Block, .35f));
        engine.Merge(Shape.Box(.3f, .05f, length * .9f, .02f, 1).At(0, .03f, 0).Paint(Shade(d.Block, .7f), .3f));
        Vector3 cap = d.Layout switch
        {
            Layout.Inline => Inline(engine, d, length, blockTop),
            Layout.Vee => Vee(engine, d, length, blockTop),
            _ => Boxer(engine, d, length, blockTop),
        };
        BeltDrive(engine, d, length / 2, blockTop);
        for (int t = 0; t < d.Turbos; t++) Turbo(engine, d, t == 0 ? -1 : 1, length);
        if (d.Intercooler) engine.Merge(Pipe(new(-.2f, .2f, -length / 2 + .05f), new(-.2f, .34f, length / 2 - .02f), .032f, d.Accent));
        // A dipstick's yellow loop and a label on the block, as a bay shows them.
        engine.Merge(Can(.005f, .18f, 8).At(.18f, blockTop - .08f, length / 2 - .08f).Paint(0x9AA0A8, .5f));
        engine.Merge(Slab(.04f, .012f, .012f).At(.18f, blockTop + .11f, length / 2 - .08f).Paint(Yellow, .5f));
        engine.Merge(Slab(.005f, .06f, .12f).At(.172f, blockTop - .09f, -.04f).Paint(0xF2F2EE, .3f));
        engine.Merge(Slab(.006f, .02f, .1f).At(.173f, blockTop - .08f, -.04f).Paint(d.Accent, .4f));
        return (engine.ToMesh("engine"), cap);
    }

    // One head and a long valve cover on top, ribbed, with a plate on it and the plug leads in a row.
    static Vector3 Inline(Shape engine, EngineDesign d, float length, float blockTop)
    {
        engine.Merge(Shape.Box(new Vector3(.28f, .08f, length * .96f), new Vector3(.025f), Unbent, 1).At(0, blockTop + .04f, 0).Paint(Shade(d.Block, 1.08f), .4f));
        ValveCover(engine, d, new(0, blockTop + .08f, 0), .24f, length * .9f, 0);
        for (int i = 0; i < d.Cylinders; i++)
        {
            float z = -length * .4f + length * .8f * (i + .5f) / d.Cylinders;
            engine.Merge(Can(.016f, .05f, 8).At(0, blockTop + .15f, z).Paint(d.Accent, .6f));
        }
        Manifold(engine, d, length, blockTop, -1);
        return new(.07f, blockTop + .155f, -length * .34f);
    }

    // Two banks leaning out, the intake between them, and on top trumpets, a plenum or a round air cleaner.
    static Vector3 Vee(Shape engine, EngineDesign d, float length, float blockTop)
    {
        foreach (int side in Sides)
        {
            engine.Merge(Shape.Box(new Vector3(.13f, .09f, length * .94f), new Vector3(.02f), Unbent, 1).Turn(0, 0, -side * 32).At(side * .11f, blockTop + .04f, 0)
                .Paint(Shade(d.Block, 1.08f), .4f));
            ValveCover(engine, d, new(side * .14f, blockTop + .1f, 0), .12f, length * .88f, -side * 32);
        }
        int runners = d.Cylinders / 2;
        if (d.Trumpets)
            foreach (int side in Sides)
                for (int i = 0; i < runners; i++)
                {
                    float z = -length * .38f + length * .76f * (i + .5f) / runners;
                    engine.Merge(Shape.Lathe(10, (.016f, 0), (.017f, .05f), (.024f, .08f), (.03f, .085f), (.026f, .087f), (.019f, .06f), (.014f, .0f))
                        .Turn(0, 0, side * 14).At(side * .045f, blockTop + .1f, z).Paint(0xE9EDF2, .95f));
                }
        else
        {
            engine.Merge(Shape.Box(new Vector3(.12f, .07f, length * .8f), new Vector3(.025f), Unbent, 1).At(0, blockTop + .1f, 0).Paint(d.Accent, .75f));
            engine.Merge(Slab(.09f, .012f, length * .5f).At(0, blockTop + .14f, 0).Paint(Shade(d.Accent, .7f), .6f));
        }
        if (d.AirCleaner)
        {
            engine.Merge(Can(.15f, .07f, 20).At(0, blockTop + .14f, 0).Paint(d.Accent, .95f));
            engine.Merge(Can(.04f, .02f, 12).At(0, blockTop + .21f, 0).Paint(0x25282E, .6f));
        }
        foreach (int side in Sides) Manifold(engine, d, length, blockTop, side);
        return new(.14f, blockTop + .16f, -length * .3f);
    }

    // Flat: the cylinders lie out to both sides, so the engine is low and wide with its intake in the middle.
    static Vector3 Boxer(Shape engine, EngineDesign d, float length, float blockTop)
    {
        foreach (int side in Sides)
        {
            engine.Merge(Shape.Box(new Vector3(.12f, .13f, length * .8f), new Vector3(.03f), Unbent, 1).At(side * .2f, blockTop - .05f, 0).Paint(Shade(d.Block, 1.05f), .4f));
            ValveCover(engine, d, new(side * .26f, blockTop - .05f, 0), .1f, length * .72f, side * 90);
        }
        engine.Merge(Shape.Box(new Vector3(.2f, .08f, length * .7f), new Vector3(.03f), Unbent, 1).At(0, blockTop + .04f, 0).Paint(d.Cover, .8f));
        engine.Merge(Slab(.16f, .01f, length * .4f).At(0, blockTop + .085f, 0).Paint(d.Accent, .85f));
        return new(0, blockTop + .085f, -length * .42f);
    }

    // A valve cover of the design's colour with raised ribs and a plate, turned by its bank's lean.
    static void ValveCover(Shape engine, EngineDesign d, Vector3 at, float width, float length, float lean)
    {
        var cover = Shape.Box(new Vector3(width, .07f, length), new Vector3(.03f, .025f, .04f), Unbent, 1).At(0, .035f, 0).Paint(d.Cover, d.Crinkle ? .35f : .75f);
        for (int i = 0; i < 3; i++)
            cover.Merge(Slab(width * .12f, .012f, length * .86f).At((i - 1) * width * .3f, .072f, 0).Paint(Shade(d.Cover, 1.2f), .8f));
        cover.Merge(Slab(width * .5f, .008f, length * .22f).At(0, .074f, length * .22f).Paint(d.Accent, .9f));
        engine.Merge(cover.Turn(0, 0, lean).At(at));
    }

    // The belt end: crank, water pump and alternator pulleys with the belt over them, on the +z face of the block.
    static void BeltDrive(Shape engine, EngineDesign d, float front, float blockTop)
    {
        (float X, float Y, float R)[] pulleys = [(0, .09f, .06f), (.09f, blockTop - .02f, .045f), (-.12f, blockTop - .05f, .05f)];
        foreach (var (x, y, r) in pulleys)
        {
            engine.Merge(Can(r, .03f, 12).Turn(90, 0, 0).At(x, y, front + .03f).Paint(0x9EA5AE, .7f));
            engine.Merge(Can(r * .4f, .034f, 8).Turn(90, 0, 0).At(x, y, front + .032f).Paint(0x4A4F57, .5f));
        }
        for (int i = 0; i < pulleys.Length; i++)
        {
            var (a, b) = (pulleys[i], pulleys[(i + 1) % pulleys.Length]);
            engine.Merge(Pipe(new(a.X, a.Y + a.R, front + .015f), new(b.X, b.Y + b.R, front + .015f), .008f, Belt));
        }
        engine.Merge(Can(.05f, .11f, 12).Turn(90, 0, 0).At(-.12f, blockTop - .05f, front - .06f).Paint(0xB9BFC7, .6f));
        engine.Merge(Pipe(new(.09f, blockTop - .02f, front), new(.2f, blockTop + .05f, front + .08f), .022f, Hose));
        engine.Merge(Pipe(new(-.05f, .05f, front), new(-.2f, .03f, front + .1f), .02f, Hose));
    }

    // An exhaust manifold down one side: a pipe from each port into a collector.
    static void Manifold(Shape engine, EngineDesign d, float length, float blockTop, int side)
    {
        int ports = d.Layout == Layout.Vee ? d.Cylinders / 2 : d.Cylinders;
        var collector = new Vector3(side * .22f, .08f, -length / 2 + .05f);
        for (int i = 0; i < ports; i++)
        {
            float z = -length * .4f + length * .8f * (i + .5f) / ports;
            engine.Merge(Pipe(new(side * .15f, blockTop, z), collector, .017f, 0x8A6F5A));
        }
    }

    // A snail of a turbocharger by the manifold, with its piping to the intake.
    static void Turbo(Shape engine, EngineDesign d, int side, float length)
    {
        var at = new Vector3(side * .2f, .16f, -length / 2 + .02f);
        engine.Merge(Shape.Lathe(12, (0, 0), (.05f, 0), (.062f, .02f), (.062f, .05f), (.05f, .07f), (0, .07f)).Turn(0, 0, 90).At(at + new Vector3(side * .035f, 0, 0))
            .Paint(0xA9AFB7, .7f));
        engine.Merge(Can(.03f, .05f, 8).Turn(0, 0, 90).At(at + new Vector3(side * .04f, .0f, 0)).Paint(0x8A6F5A, .5f));
        engine.Merge(Pipe(at + new Vector3(0, .05f, 0), new(side * .06f, .34f, -length * .2f), .026f, d.Accent));
    }

    static Mesh MakeOilCap()
    {
        var cap = Shape.Lathe(12, (0, 0), (.026f, 0), (.026f, .016f), (.022f, .022f), (0, .022f)).Paint(Yellow, .6f);
        cap.Merge(Slab(.04f, .01f, .008f).At(0, .026f, 0).Paint(Yellow, .6f));
        cap.Merge(Shape.Lathe(12, (.026f, .004f), (.0275f, .006f), (.0275f, .01f), (.026f, .012f)).Paint(Gasket, .3f));
        return cap.ToMesh("oil cap");
    }

    /// <summary>A straight round pipe between two points.</summary>
    static Shape Pipe(Vector3 from, Vector3 to, float radius, uint rgb)
    {
        var along = to - from;
        float length = along.Length();
        var pipe = Can(radius, length, 8).Paint(rgb, .45f);
        var up = MathF.Abs(along.Y) < .9f * length ? Vector3.UnitY : Vector3.UnitX;
        var rotation = Angle.Facing(along, up) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        return pipe.Transform(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(from));
    }

    static readonly int[] Sides = [-1, 1];
}
