namespace SecondGear.Art;

// The tools that work a surface from a little way off: the foam and rinse guns, the paint gun and the grinder.
partial class ToolModels
{
    /// <summary>A blue foam gun with a pink tank of soap; the nozzle's tip is the root, and its "Spray" of bubbles leaves along +z.</summary>
    public static Node FoamGun()
    {
        var gun = Nozzle(.03f, .075f, 0xFFC531);
        gun.Merge(Shape.Cylinder(.034f, .16f, 14, .01f).Turn(90, 0, 0).At(0, 0, -.23f).Paint(0x2F7BE0, .8f));
        gun.Merge(Shape.Box(.085f, .11f, .19f, .04f, 2).At(0, .005f, -.27f).Paint(0x2F7BE0, .8f));
        gun.Merge(Grip(.15f, .05f, .06f, Ink, 18).At(0, -.03f, -.31f));
        gun.Merge(Trigger(0xFFC531).At(0, -.02f, -.27f));
        // The soap tank on top, with a white cap and a band of bubbles.
        gun.Merge(Shape.Lathe(16, (0, 0), (.045f, 0), (.055f, .03f), (.055f, .12f), (.042f, .15f), (.02f, .16f), (0, .16f)).At(0, .05f, -.25f).Paint(0xFF6FB5, .85f));
        gun.Merge(Shape.Cylinder(.024f, .03f, 12, .008f).At(0, .2f, -.25f).Paint(Cream, .6f));
        foreach (var (angle, y, r) in (ReadOnlySpan<(float, float, float)>)[(-40, .1f, .016f), (10, .125f, .012f), (60, .095f, .014f), (-80, .135f, .01f)])
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            gun.Merge(Shape.Ball(r, 2).Scale(1, 1, .5f).At(sin * .055f, y, -.25f - cos * .055f).Paint(Cream, .9f));
        }
        return new Node(Pieces.MoveRoot).With(Model("FoamGun", gun), ToolEffects.Foam(Pieces.Spray));
    }

    /// <summary>A yellow pressure washer with a long black lance; the green tip is the root, and its "Spray" leaves along +z.</summary>
    public static Node RinseGun()
    {
        var gun = Nozzle(.022f, .06f, 0x4CC552);
        gun.Merge(Shape.Cylinder(.016f, .34f, 10, .006f).Turn(90, 0, 0).At(0, 0, -.4f).Paint(Rubber, .6f));
        gun.Merge(Shape.Cylinder(.028f, .05f, 12, .01f).Turn(90, 0, 0).At(0, 0, -.42f).Paint(Chrome, .9f));
        gun.Merge(Shape.Box(.075f, .1f, .2f, .035f, 2).At(0, -.01f, -.5f).Paint(0xFFC531, .8f));
        gun.Merge(Shape.Box(.05f, .03f, .12f, .012f, 1).At(0, .05f, -.5f).Paint(Ink, .5f));
        gun.Merge(Grip(.16f, .05f, .06f, Ink, 14).At(0, -.04f, -.56f));
        gun.Merge(Trigger(0x4CC552).At(0, -.03f, -.52f));
        // The hose leaves the foot of the grip and curls away behind.
        gun.Merge(Tube([new(0, -.17f, -.59f), new(0, -.24f, -.62f), new(0, -.28f, -.7f), new(0, -.27f, -.8f)], .016f).Paint(Rubber, .4f));
        return new Node(Pieces.MoveRoot).With(Model("RinseGun", gun), ToolEffects.Water(Pieces.Spray).Hidden());
    }

    /// <summary>A teal paint gun with a white cup on top; the air cap is the root, and its white "Spray" is tinted by the game.</summary>
    public static Node PaintGun()
    {
        var gun = Shape.Lathe(16, (0, 0), (.03f, 0), (.03f, .02f), (.022f, .03f), (0, .03f)).Turn(-90, 0, 0).At(0, 0, .0f).Paint(Chrome, .95f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            gun.Merge(Shape.Box(.014f, .03f, .022f, .006f, 1).At(side * .03f, 0, -.012f).Paint(Chrome, .95f));
        gun.Merge(Shape.Box(.06f, .09f, .13f, .028f, 2).At(0, -.005f, -.09f).Paint(0x3FC1B0, .85f));
        gun.Merge(Shape.Cylinder(.012f, .05f, 8, .004f).Turn(90, 0, 0).At(0, .02f, -.2f).Paint(Chrome, .9f));
        gun.Merge(Shape.Cylinder(.018f, .02f, 10, .006f).Turn(90, 0, 0).At(0, .02f, -.17f).Paint(Ink, .5f));
        gun.Merge(Grip(.14f, .045f, .05f, 0x3FC1B0, 10).At(0, -.04f, -.13f));
        gun.Merge(Shape.Box(.012f, .09f, .02f, .005f, 1).Turn(8, 0, 0).At(0, -.07f, -.06f).Paint(Chrome, .9f));
        gun.Merge(Shape.Cylinder(.012f, .04f, 8, .004f).At(0, -.22f, -.155f).Paint(Chrome, .9f));
        // The paint cup.
        gun.Merge(Shape.Cylinder(.01f, .03f, 8, .004f).At(0, .035f, -.08f).Paint(Chrome, .9f));
        gun.Merge(Shape.Lathe(16, (0, 0), (.035f, 0), (.05f, .05f), (.05f, .1f), (0, .1f)).At(0, .06f, -.08f).Paint(Cream, .7f));
        gun.Merge(Shape.Cylinder(.053f, .018f, 16, .006f).At(0, .155f, -.08f).Paint(Ink, .5f));
        var spray = ToolEffects.Paint(Pieces.Spray).Hidden();
        return new Node(Pieces.MoveRoot).With(Model("PaintGun", gun), spray);
    }

    /// <summary>
    /// An orange angle grinder seen from behind its disc: the "Disc" faces +z at the root and spins about its own z; "Dust" and
    /// "Sparks" fly from its lower edge back towards the camera.
    /// </summary>
    public static Node Grinder()
    {
        var guard = Shape.Lathe(20, (0, 0), (.088f, 0), (.092f, .01f), (.092f, .025f)).Turn(-90, 0, 0).At(0, 0, -.012f).Paint(Steel, .7f);
        guard.Cut(p => p.Y + .01f);
        var body = guard.Merge(Shape.Box(.07f, .06f, .06f, .02f, 2).At(0, 0, -.05f).Paint(0x5A6478, .6f));
        body.Merge(Shape.Cylinder(.042f, .27f, 16, .02f).Turn(0, 0, -90).At(.02f, 0, -.06f).Paint(0xFF8A1F, .85f));
        body.Merge(Shape.Cylinder(.036f, .1f, 14, .02f).Turn(0, 0, -90).At(.29f, 0, -.06f).Paint(Ink, .5f));
        for (int i = 0; i < 4; i++) body.Merge(Shape.Box(.01f, .012f, .06f, .003f, 0).At(.1f + i * .022f, .039f, -.06f).Paint(Ink, .3f));
        body.Merge(Shape.Cylinder(.016f, .1f, 10, .006f).At(0, .025f, -.06f).Paint(Rubber, .4f));
        var disc = Shape.Lathe(24, (0, 0), (.078f, 0), (.078f, .008f), (0, .008f)).Turn(-90, 0, 0).Paint(0x6B7891, .6f);
        disc.Merge(Shape.Lathe(24, (.03f, .0085f), (.068f, .0085f)).Turn(-90, 0, 0).Paint(0xFFC531, .5f));
        for (int i = 0; i < 3; i++)
            disc.Merge(WorkshopDressing.Flush(.018f, .04f, .004f).At(0, .045f, -.01f).Turn(0, 0, i * 120).Paint(0xF0483E, .5f));
        disc.Merge(Shape.Cylinder(.016f, .016f, 10, .005f).Turn(-90, 0, 0).At(0, 0, .004f).Paint(Chrome, .9f));
        return new Node(Pieces.MoveRoot).With(
            Model("Grinder", body),
            Model(Pieces.Disc, disc),
            ToolEffects.Dust(Pieces.Dust).At(0, -.06f, .01f).Turned(40, 0, 0),
            ToolEffects.Sparks(Pieces.Sparks).At(0, -.075f, .0f).Turned(120, 25, 0));
    }

    // A nozzle along +z whose tip is the origin.
    static Shape Nozzle(float radius, float length, uint colour) =>
        Shape.Lathe(14, (0, 0), (radius * 1.1f, 0), (radius * 1.1f, length * .25f), (radius * .7f, length * .35f), (radius * .65f, length * .9f), (radius * .9f, length), (0, length))
            .Turn(90, 0, 0).At(0, 0, -length).Paint(colour, .8f);
}
