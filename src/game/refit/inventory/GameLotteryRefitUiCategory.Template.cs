/*
 * Builds one square category button and fills the fields that Init and OnSelectCateEvent work on.
 * The background starts without a sprite and gets one from the first selection event.
 */
namespace SecondGear.Game;

partial class GameLotteryRefitUiCategory
{
    const float Side = 88, IconSide = 56;

    [Template(Path)]
    static Node Build(GameLotteryRefitUiCategory pButton)
    {
        // Index 0 is the look of an unselected button and index 1 of the selected one; IconColors
        // below keeps the same order.
        pButton.SpriteBg = [Skins.Button(Palette.Cream), Skins.Button(Palette.Gold)];
        pButton.IconColors = [Color.White.WithAlpha(.75f), Color.White];
        (pButton.buttonName, pButton.handleNameSignal) = (nameof(GameLotteryRefitUiCategory), false);
        return new Node(nameof(GameLotteryRefitUiCategory)).Sized(Side, Side).Asking(Side, Side).With(pButton).With(
            new Node("ImageBg").Stretched().Showing(null, out pButton.ImageBg, null, ImageKind.Sliced),
            new Node("ImageIcon").Pinned(Anchors.Middle, new(0, 2), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pButton.ImageIcon),
            Kit.Ink(out pButton.TextName, "", Kit.BodySize).Stretched(6, 10, 6, 6),
            new Node("Count").Pinned(Anchors.TopRight, new(6, 6), new(34, 34)).With(Kit.Ink(out pButton.TextCount, "", Kit.SmallSize).Stretched()));
    }
}
