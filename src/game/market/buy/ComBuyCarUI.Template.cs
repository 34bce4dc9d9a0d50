/*
 * Builds the price label's nodes and leaves its text empty for the label's owner to fill.
 */
namespace SecondGear.Game;

partial class ComBuyCarUI
{
    /// <summary>
    /// The coin covers 14 to 58 from the left, and the text starts at CoinSide + 20 = 64, so a
    /// wider coin pushes it along.
    /// </summary>
    const float Width = 230, Height = 70, CoinSide = 44;

    // A dark price tag with a coin, standing under its car.
    [Template(Path)]
    static Node Build(ComBuyCarUI pLabel) =>
        new Node("ComBuyCarUI").Placed(Anchors.Middle, Vector2.Zero, new(Width, Height)).Sliced(Skins.Button(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false).With(pLabel).With(
            new Node("Coin").Pinned(Anchors.Left, new(14, 2), new(CoinSide, CoinSide)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Kit.Caption("", Kit.BodySize).Stretched(CoinSide + 20, 8, 16, 4).As<Label>(out pLabel.PriceText));
}
