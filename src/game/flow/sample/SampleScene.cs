/*
 * Assembles the sample scene: Build joins the yard, a car, a light, the world camera and the
 * interface under one node. Yard and ToyCar each merge their coloured shapes into a single mesh,
 * so each needs one MeshRenderer. The world camera and the interface camera split the scene by
 * layer, which is why InterfaceLayer appears in both culling masks.
 */
namespace SecondGear.Game;

/// <summary>
/// The first screen until the real start-up arrives: a sunny corner of the workshop yard with a button that counts its taps, so that
/// the window, the drawing, the pointer and the store can be seen working together.
/// </summary>
static partial class SampleScene
{
    public const string Name = "Sample", ClicksKey = "sample.clicks";
    const int InterfaceLayer = 5;

    [Scene(Name, 0)]
    static Node Build() => new Node(Name).With(
        Yard(),
        ToyCar(),
        Sun(),
        WorldCamera(),
        Interface());

    static Node Yard()
    {
        // The box is .4 high and centred at -.2, so its top lies at y 0, the level the other
        // pieces stand on.
        var ground = Shape.Box(160, .4f, 160, .1f).At(0, -.2f, 0).Paint(0xB9C3A4);
        var pad = Shape.Box(9, .06f, 7, .03f).At(0, .03f, 0).Paint(0x5D6678, gloss: .1f);
        // Its top reaches .0675, just above the pad's .06, so the two surfaces do not coincide
        // where they overlap.
        var stripe = Shape.Box(9.3f, .065f, .3f, .02f).At(0, .035f, 3.6f).Paint(Palette.Gold);
        var scenery = ground.Merge(pad).Merge(stripe).Merge(stripe.Copy().At(0, 0, -7.2f));
        // The loops drop Merge's result and rely on it adding to scenery itself.
        foreach (var (x, z, rgb) in Barrels) scenery.Merge(Props.Barrel(rgb).At(x, 0, z));
        foreach (var (x, z, height) in Trees) scenery.Merge(Props.Tree(height).At(x, 0, z));
        scenery.Merge(Props.Lamp().At(-5.5f, 0, 4.5f)).Merge(Props.Lamp().At(5.5f, 0, 4.5f));
        // The centres rise by .25 a step, to .13, .38, .63 and .88, which makes a pile of four.
        for (int i = 0; i < 4; i++) scenery.Merge(Props.Tyre().Turn(0, 0, 90).At(-3.4f, i * .25f + .13f, -1.8f));
        return new Node("Yard").With(new MeshRenderer(scenery.ToMesh("Yard")));
    }

    static readonly (float X, float Z, uint Rgb)[] Barrels = [(3.4f, 2.4f, 0x4CA64C), (4.1f, 2.0f, 0xF2C230), (3.7f, 1.3f, 0x3F7FE0)];
    static readonly (float X, float Z, float Height)[] Trees =
    [
        (-7, 6, 2.8f), (7.5f, 7, 3.2f), (-8.5f, -3, 2.4f), (9, -4, 2.9f), (0, 9, 3.4f), (-14, 14, 3.6f), (12, 16, 3.0f), (-4, 18, 3.3f),
        (18, 4, 3.4f), (-18, 2, 3.1f), (6, 24, 3.8f), (-12, 26, 3.5f), (24, 20, 3.6f), (-24, 18, 3.2f), (20, -10, 2.8f),
    ];

    static Node Sun() => new Node("Sun").Turned(50, -35, 0).With(new Light { ShadowReach = 12 });

    static Node WorldCamera()
    {
        // The mask takes in every layer but 5, so the interface is not drawn a second time as part
        // of the world.
        var eye = new Node("Camera") { Tag = "MainCamera" }.At(13, 15, -19)
            .With(new Camera { FieldOfView = 40, CullingMask = ~(1 << InterfaceLayer), Background = Color.Hex(0x9FC6E8) });
        // Aimed after being placed, as the direction depends on where the camera stands.
        eye.Face(new(0, .6f, 1.5f));
        return eye;
    }

    /// <summary>A little car on the pad, so that the yard has something to look at until the real models arrive.</summary>
    static Node ToyCar()
    {
        var paint = Palette.Red;
        var body = Shape.Box(new(1.9f, .62f, 4.1f), new(.32f, .26f, .5f), .25f, 3).At(0, .62f, 0).Paint(paint, gloss: .8f);
        // Narrows the glass towards the top: at p.Y .25 the width is scaled by .923 and the length
        // by .879. Bend comes before At, so Y is measured from the shape's own centre.
        Vector3 Taper(Vector3 p) => new(p.X * (1 - .14f * (p.Y + .3f)), p.Y, p.Z * (1 - .22f * (p.Y + .3f)));
        var glass = Shape.Box(new(1.64f, .5f, 2.1f), new(.24f, .2f, .36f), .25f, 2).Bend(Taper).At(0, 1.12f, -.25f).Paint(0x2B3548, gloss: 1);
        var roof = Shape.Box(new(1.46f, .12f, 1.7f), new(.2f, .06f, .3f), .25f, 2).At(0, 1.43f, -.38f).Paint(paint, gloss: .8f);
        var car = body.Merge(glass).Merge(roof);
        foreach (float x in (ReadOnlySpan<float>)[-.62f, .62f])
            car.Merge(Shape.Ball(.11f, 2).Scale(1.3f, .8f, .5f).At(x, .72f, 2.04f).Paint(0xFFF6D8, glow: 1));
        // The pairs are x and z; x is then moved by .13, half of the .26 passed to Tyre.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-.86f, 1.35f), (.86f, 1.35f), (-.86f, -1.3f), (.86f, -1.3f)])
            car.Merge(Props.Tyre(.36f, .26f).At(x - .13f, 0, z));
        return new Node("ToyCar").At(0, 0, .2f).Turned(0, 25, 0).With(new MeshRenderer(car.ToMesh("ToyCar")));
    }
}
