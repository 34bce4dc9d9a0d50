namespace SecondGear.Art;

/// <summary>
/// The new-year fireworks stand on the street's plaza: a red stall under a gold awning with a rack of shells on its counter and
/// lanterns hanging from the eaves. It faces the street's camera; its own origin is the middle of its foot.
/// </summary>
public static class FireworksStand
{
    /// <summary>How high over its foot the stand's interface floats, and where shells rise from.</summary>
    public const float BadgeHeight = 3.3f, LaunchHeight = 1.4f;

    static readonly Lazy<Mesh> StandMesh = new(() => Stall().ToMesh("fireworks stand"), LazyThreadSafetyMode.ExecutionAndPublication);

    const uint Red = 0xD8322E, DeepRed = 0x9E2020, Gold = 0xFFB81F, Wood = 0x8A5A34, Paper = 0xFFF1D0;

    public static Node Build() => new Node("FireworksStandArt").With(new MeshRenderer(StandMesh.Value, Material.Plain));

    static Shape Stall()
    {
        var stall = Shape.Box(2.4f, .9f, 1.1f, .05f).Paint(Red, .2f).At(0, .45f, 0);
        stall.Merge(Shape.Box(2.5f, .08f, 1.2f, .02f).Paint(Gold, .4f).At(0, .92f, 0));
        foreach (float x in (ReadOnlySpan<float>)[-1.1f, 1.1f])
            stall.Merge(Shape.Box(.1f, 1.2f, .1f, .02f).Paint(Wood).At(x, 1.5f, .45f));
        // The awning in gold and red stripes, tilted towards the street.
        for (int i = 0; i < 6; i++)
            stall.Merge(Shape.Box(.44f, .06f, 1.4f, .01f).Paint(i % 2 == 0 ? Gold : Red, .2f).Turn(-14, 0, 0).At(-1.1f + i * .44f, 2.2f, .15f));
        stall.Merge(Shape.Box(2.7f, .18f, .08f, .02f).Paint(DeepRed).At(0, 2.05f, .85f));
        // A rack of shells on the counter, short and tall.
        for (int i = 0; i < 5; i++)
        {
            float height = .28f + (i % 3) * .1f, x = -.8f + i * .4f;
            stall.Merge(Shape.Cylinder(.11f, height, 12).Paint(i % 2 == 0 ? Red : Gold, .3f).At(x, .96f, 0));
            stall.Merge(Shape.Cylinder(.03f, .16f, 6).Paint(Paper).At(x, .96f + height, 0));
        }
        foreach (float x in (ReadOnlySpan<float>)[-1.25f, 1.25f])
        {
            stall.Merge(Shape.Ball(.2f, 3).Scale(1, 1.2f, 1).Paint(Red, .1f, .35f).At(x, 1.7f, .9f));
            stall.Merge(Shape.Cylinder(.09f, .06f, 8).Paint(Gold).At(x, 1.92f, .9f));
        }
        return stall;
    }
}
