/*
 * Lays out one stage row and hands its labels, icon and mask to the fields that InitUI fills after
 * spawning, which is why the texts start empty. A tap on the button runs GotoCur on the same
 * component. The mask is added last and starts hidden.
 */
namespace SecondGear.Game;

partial class GameCurItem
{
    /// <summary>
    /// The name and car labels start at 174 (IconWidth + 24) and are 380 narrower than the row, so
    /// they end 206 from its right edge, 6 short of the button, which begins at 200.
    /// </summary>
    const float Height = 110, IconWidth = 150, ButtonWidth = 190;

    [Template(Path)]
    static Node Build(GameCurItem pRow)
    {
        float width = Kit.InnerWidth - 2 * Kit.ListPadding;
        return new Node("GameCurItem").Sized(width, Height).Asking(width, Height).Sliced(Skins.Field(Palette.Sand)).With(pRow).With(
            Kit.Ink(out pRow.CurTxt, "", Kit.SmallSize).Pinned(Anchors.TopLeft, new(12, -6), new(70, 34)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            new Node("CarIcon").Pinned(Anchors.Left, new(10, -8), new(IconWidth, Height - 30)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.CarIcon),
            Kit.Ink(out pRow.NameTxt, "", Kit.SmallSize).Pinned(Anchors.TopLeft, new(IconWidth + 24, -12), new(width - IconWidth - ButtonWidth - 40, 40))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pRow.CarName, "", Kit.SmallSize - 4).Pinned(Anchors.BottomLeft, new(IconWidth + 24, 12), new(width - IconWidth - ButtonWidth - 40, 34))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Slate)),
            Kit.ButtonOf(new JyxCommButtonView { buttonName = "GoBtn", handleNameSignal = false, OnClickAc = pRow.GotoCur }, "", Palette.Green, ButtonWidth, 84)
                .Pinned(Anchors.Right, new(-10, 0), new(ButtonWidth, 84)).With(
                    Kit.Coin(out pRow.CurPriceTxt, Color.White).Stretched(14, 10, 18, 10)),
            new Node("LockMask").Stretched().Showing(null, Palette.Ink.WithAlpha(.5f)).Hidden().As(out pRow.LockMask));
    }
}
