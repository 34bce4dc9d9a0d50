namespace SecondGear.Art;

// The tools of the engine bay: the three fluid bottles and the battery's jumper clips.
partial class ToolModels
{
    /// <summary>Where the bottle's pivot stands, so that tilted by 85 degrees about z its spout hangs over the root.</summary>
    public static readonly Vector3 BottlePivotPlace = new(.283f, .16f, 0);

    /// <summary>The poured stream's top, just under the tilted spout, and its foot, at the filler below the root.</summary>
    const float StreamTop = .14f, StreamFoot = -.03f;

    /// <summary>A gold can of engine oil with a black label.</summary>
    public static Node OilBottle() => Bottle("OilBottle", 0xFFB81F, 0x24304A, 0xFFB81F, Color.Hex(0xE8A626));

    /// <summary>A teal jug of coolant with a white label.</summary>
    public static Node CoolantBottle() => Bottle("CoolantBottle", 0x3FC1B0, Cream, 0xF0483E, Color.Hex(0x6BE05A));

    /// <summary>A blue jug of washer fluid with a white label.</summary>
    public static Node WasherBottle() => Bottle("WasherBottle", 0x2F9BF2, Cream, 0x2F9BF2, Color.Hex(0x8FDCFF));

    /// <summary>
    /// A bottle that stands beside the root on its "BottlePivot" and pours when that is turned to (0, 0, 85): its spout then hangs
    /// over the root, where the "Stream" runs down to the filler. The stream's material dissolves by "_DissolveAmount" (1 hides it).
    /// </summary>
    static Node Bottle(string name, uint body, uint label, uint emblem, Color fluid)
    {
        var bottle = Shape.Box(.13f, .2f, .075f, .03f, 2).At(.005f, .1f, 0).Paint(body, .85f);
        bottle.Merge(Shape.Lathe(12, (.04f, 0), (.025f, .02f), (.018f, .03f), (.018f, .05f)).At(-.045f, .19f, 0).Paint(body, .85f));
        bottle.Merge(Shape.Cylinder(.022f, .024f, 12, .006f).At(-.045f, .24f, 0).Paint(0xFFF8EC, .6f));
        bottle.Merge(Shape.Box(.02f, .08f, .03f, .009f, 1).At(.055f, .215f, 0).Paint(body, .85f));
        bottle.Merge(Shape.Box(.07f, .02f, .03f, .009f, 1).At(.03f, .25f, 0).Paint(body, .85f));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            bottle.Merge(WorkshopDressing.Flush(.11f, .1f, .004f).At(.005f, .09f, side * .0385f).Paint(label, .4f));
            bottle.Merge(Shape.Ball(.022f, 2).Scale(.8f, 1.1f, .2f).At(.005f, .09f, side * .041f).Paint(emblem, .6f));
            bottle.Merge(WorkshopDressing.Flush(.08f, .01f, .004f).At(.005f, .055f, side * .041f).Paint(label == Cream ? Ink : Cream, .4f));
        }
        var stream = Shape.Lathe(10, (.014f, StreamFoot), (.011f, StreamFoot + .02f), (.008f, (StreamFoot + StreamTop) / 2), (.01f, StreamTop - .01f), (.012f, StreamTop));
        var streamMesh = stream.ToMesh("Stream");
        return new Node(Pieces.MoveRoot).With(
            new Node(Pieces.BottlePivot).At(BottlePivotPlace).With(Model(name, bottle)),
            new Node(Pieces.Stream).With(new MeshRenderer(streamMesh, ToolLooks.Fluid(fluid)) { CastsShadows = false }));
    }

    /// <summary>
    /// Two jumper clips, red "ClipTrans_1" and black "ClipTrans_2", on layer 15 with a box collider each. A clip's root is the point of
    /// its jaws, which hang below it; its first child "Jaws" holds the two jaws, open until they are turned to angles 0.
    /// </summary>
    public static Node BatteryClips() => new Node(Pieces.MoveRoot).With(
        Clip(Pieces.Clip1, 0xF0483E).At(-.15f, 0, 0),
        Clip(Pieces.Clip2, 0x2A2D33).At(.15f, 0, 0));

    /// <summary>How far each jaw stands open before the clip snaps on.</summary>
    public const float JawOpenAngle = 18;

    const float JawLength = .09f, HandleLength = .11f;

    static Node Clip(string name, uint grip)
    {
        var clip = new Node(name) { Layer = ClipLayer }.With(new BoxCollider(new(.09f, .26f, .1f), new(0, .13f, 0)));
        var jaws = new Node(Pieces.Jaws).At(0, JawLength, 0).With(
            Model("Jaw_1", Lever(grip, 1)).Turned(-JawOpenAngle, 0, 0),
            Model("Jaw_2", Lever(grip, -1)).Turned(JawOpenAngle, 0, 0));
        var spring = Shape.Lathe(10, (.012f, 0), (.014f, .01f), (.012f, .02f), (.014f, .03f), (.012f, .04f), (.014f, .05f)).Turn(0, 0, -90).At(-.025f, 0, 0).Paint(Chrome, .9f);
        return clip.With(
            jaws,
            Model("Spring", spring.At(0, JawLength, 0)),
            ToolEffects.SnapSparks(Pieces.HitSparks).Turned(-90, 0, 0),
            ToolEffects.ChargeFizz(Pieces.ChargeSparks).Turned(-90, 0, 0),
            Model("Cable", Cable(grip)));
    }

    // One lever of a clip, about the hinge at its origin: a toothed steel jaw below, a plastic grip above, on the given side of z.
    static Shape Lever(uint grip, int side)
    {
        float z = side * .014f;
        var lever = Shape.Box(.05f, JawLength, .012f, .005f, 1).At(0, -JawLength / 2, z).Paint(Chrome, .9f);
        for (int i = 0; i < 5; i++)
            lever.Merge(Shape.Box(.008f, .014f, .014f, .003f, 0).At(-.02f + i * .01f, -JawLength + .007f, z - side * .005f).Paint(Chrome, .9f));
        var handle = Shape.Box(.062f, HandleLength, .03f, .014f, 2).Paint(grip, .85f);
        handle.Merge(Shape.Box(.066f, .012f, .034f, .005f, 1).At(0, HandleLength * .3f, 0).Paint(Color.Hex(grip).Shade(.75f), .7f));
        handle.Merge(Shape.Box(.066f, .012f, .034f, .005f, 1).At(0, HandleLength * .1f, 0).Paint(Color.Hex(grip).Shade(.75f), .7f));
        return lever.Merge(handle.Turn(side * 10, 0, 0).At(0, HandleLength / 2 + .005f, z + side * .016f));
    }

    // The clip's cable, rising from the grips and curling away behind.
    static Shape Cable(uint colour)
    {
        Span<Vector3> points = stackalloc Vector3[7];
        for (int i = 0; i < points.Length; i++)
        {
            float t = i / 6f;
            points[i] = new(0, .2f + .22f * MathF.Sin(t * 1.4f), -.3f * t * t);
        }
        return Tube(points, .012f).Paint(colour == 0x2A2D33 ? 0x3A3F48 : colour, .6f);
    }
}
