/*
 * Builds a plain yard out of simple shapes merged into a single mesh, with a light of its own, and
 * returns it as one node.
 */
namespace SecondGear.Game;

/// <summary>The stand-in for a market yard while its own is not in the game: an asphalt lot with three bays and a sun.</summary>
static class BuyYardFloor
{
    const float Width = 40, Depth = 40, LineWidth = .08f, BayDepth = 5.2f, BayWidth = 2.9f, FirstBayX = -2;

    public static Node Build()
    {
        var lot = Shape.Box(Width, .2f, Depth, .01f, 0).At(0, -.1f, 10).Paint(0x5B6270, .1f);
        for (int bay = 0; bay <= 3; bay++)
        {
            // Three bays need four lines, each half a bay off a bay's centre: x is -3.45, -.55,
            // 2.35 and 5.25.
            float x = FirstBayX - BayWidth / 2 + bay * BayWidth;
            lot.Merge(Shape.Box(LineWidth, .02f, BayDepth, .005f, 0).At(x, .01f, 0).Paint(0xF4F1E6));
        }
        // Closes the bays at the lines' far end, centred on the middle bay at .9; the extra
        // LineWidth makes it reach the outer edges of the first and last lines.
        lot.Merge(Shape.Box(3 * BayWidth + LineWidth, .02f, LineWidth, .005f, 0).At(FirstBayX + BayWidth, .01f, BayDepth / 2).Paint(0xF4F1E6));
        lot.Merge(Shape.Box(Width, 3, .4f, .05f, 1).At(0, 1.5f, 8).Paint(0xE8DCC3, .1f));
        var sun = new Node("DefaultLight").Turned(50, -30, 0).With(new Light
        {
            Color = Color.Hex(0xFFF3DC),
            Intensity = 1.05f,
            SkyColor = Color.Hex(0xBFE4FA),
            GroundColor = Color.Hex(0x6B6F78),
            ShadowReach = 18,
            ShadowStrength = .7f,
        });
        return new Node("CarMarket_Plain").With(
            new Node("Lot").With(new MeshRenderer(lot.ToMesh("MarketLot")) { CastsShadows = false }),
            new Node("Reflection"),
            sun);
    }
}
