/*
 * Builds the price bubble as a single tappable node, its label left empty for InitUI to fill.
 */
namespace SecondGear.Game;

partial class ComCarRefitPortStateUI
{
    [Template(Path)]
    static Node Build(ComCarRefitPortStateUI pBubble)
    {
        // The button sits on the bubble itself; the coin ignores raycasts, so it does not take the
        // tap from it.
        var tap = new JyxCommButtonView { buttonName = "RefitPortStateBtn", handleNameSignal = false, OnClickAc = pBubble.Hide };
        return new Node(Path).Sized(BubbleWidth, BubbleHeight).Sliced(Skins.Button(Palette.Gold)).With(pBubble).With(tap).With(
            new Node("Coin").Pinned(Anchors.Left, new(10, 2), new(44, 44)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Kit.Caption("", Kit.BodySize).Stretched(60, 10, 14, 6).As<Label>(out pBubble.PriceTxt));
    }

    const float BubbleWidth = 200, BubbleHeight = 70;
}
