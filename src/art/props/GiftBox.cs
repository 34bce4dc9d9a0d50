namespace SecondGear.Art;

/// <summary>
/// The present of the gift offer: a red box tied with a gold ribbon and a bow on its lid, on a round stand. The box stands on
/// y = 0 at the stand's top; the lid is made apart, its hinge at its own origin, so that it can fly off.
/// </summary>
public static class GiftBox
{
    /// <summary>The box's side, its body's height and the lid's height.</summary>
    public const float Side = 1, BodyHeight = .78f, LidHeight = .24f;

    const float LidOverhang = .06f, RibbonWidth = .16f, RibbonProud = .012f, StandRadius = .82f, StandHeight = .16f;
    const uint Paper = 0xE5443B, Ribbon = 0xFFC23D, Stand = 0x2F3A56, StandRim = 0xFFB81F;

    public static Shape Body()
    {
        var box = Shape.Box(Side, BodyHeight, Side, .04f).At(0, BodyHeight / 2, 0).Paint(Paper, gloss: .35f);
        var bandX = Shape.Box(RibbonWidth, BodyHeight, Side + 2 * RibbonProud, .01f).At(0, BodyHeight / 2, 0);
        var bandZ = Shape.Box(Side + 2 * RibbonProud, BodyHeight, RibbonWidth, .01f).At(0, BodyHeight / 2, 0);
        return box.Merge(bandX.Merge(bandZ).Paint(Ribbon, gloss: .6f));
    }

    /// <summary>The lid with its bands and bow, its underside at y = 0.</summary>
    public static Shape Lid()
    {
        float side = Side + 2 * LidOverhang;
        var lid = Shape.Box(side, LidHeight, side, .05f).At(0, LidHeight / 2, 0).Paint(Shade(Paper, 1.06f), gloss: .35f);
        var bandX = Shape.Box(RibbonWidth, LidHeight + RibbonProud, side + 2 * RibbonProud, .01f).At(0, LidHeight / 2, 0);
        var bandZ = Shape.Box(side + 2 * RibbonProud, LidHeight + RibbonProud, RibbonWidth, .01f).At(0, LidHeight / 2, 0);
        return lid.Merge(bandX.Merge(bandZ).Merge(Bow()).Paint(Ribbon, gloss: .6f));
    }

    // Two loops leaning apart and a knot between them, on top of the lid.
    static Shape Bow()
    {
        var knot = Shape.Ball(.09f, 3).Scale(1, .8f, 1).At(0, LidHeight + .06f, 0);
        var left = Shape.Ball(.16f, 3).Scale(1.3f, .7f, .45f).Turn(0, 0, 28).At(-.17f, LidHeight + .12f, 0);
        var right = Shape.Ball(.16f, 3).Scale(1.3f, .7f, .45f).Turn(0, 0, -28).At(.17f, LidHeight + .12f, 0);
        return knot.Merge(left).Merge(right);
    }

    /// <summary>The round stand, its top at y = 0.</summary>
    public static Shape Turntable()
    {
        var plate = Shape.Cylinder(StandRadius, StandHeight, 40, .04f).At(0, -StandHeight, 0).Paint(Stand, gloss: .5f);
        var rim = Shape.Cylinder(StandRadius + .04f, .04f, 40, .015f).At(0, -StandHeight * .6f, 0).Paint(StandRim, gloss: .6f, glow: .2f);
        return plate.Merge(rim);
    }

    static Color Shade(uint pRgb, float pBy) => Color.Hex(pRgb).Shade(pBy);
}
