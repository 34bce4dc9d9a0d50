/*
 * Builds the card of one owned part. The background reports clicks to ClickBtn for dissolving that
 * part alone, while the SelectMode layer holds the toggle for choosing several; SetSelectState
 * switches that layer on and off.
 */
namespace SecondGear.Game;

partial class GameLotteryUiItem
{
    const float Width = 152, Height = 186, IconSide = 104, Badge = 48, Tick = 44;

    [Template(Path)]
    static Node Build(GameLotteryUiItem pRow)
    {
        // The tick and the other pictures laid over the card are no raycast targets, so they don't
        // take the pointer from the background or the toggle.
        var tick = new Node("Tick").Stretched(6, 6, 6, 6).Showing(Resources.Load<Sprite>("Icons/ico_check")).Set<Image>(image => (image.RaycastTarget, image.PreserveAspect) = (false, true));
        pRow.toggle = new Toggle { Check = tick };
        // The Toggle node stretches over the card and catches the pointer, so the choice isn't
        // limited to the small box in the corner.
        return new Node(nameof(GameLotteryUiItem)).Sized(Width, Height).Asking(Width, Height).With(pRow).With(
            new Node(DissolveButton).Stretched().Sliced(Skins.Field(Palette.Cream)).With(Kit.Teller(DissolveButton, pRow.ClickBtn)),
            new Node("Icon").Pinned(Anchors.Top, new(0, -12), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.ImageIcon),
            new Node("Grade").Pinned(Anchors.TopLeft, new(-6, 6), new(Badge, Badge)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.TextStar),
            Kit.Ink(out pRow.TextAmount, "", Kit.SmallSize).Pinned(Anchors.TopRight, new(-8, -4), new(64, 32)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right),
            Kit.Ink(out pRow.TextName, "", Kit.SmallSize - 2).Pinned(Anchors.Bottom, new(0, 8), new(Width - 12, 56)),
            new Node("SelectMaskImage").Stretched().Sliced(Skins.Field(Palette.Gold.WithAlpha(.45f))).Set<Image>(image => image.RaycastTarget = false).As(out pRow.SelectMaskImage),
            new Node("SelectMode").Stretched().As(out pRow.SelectMode).With(
                new Node("Toggle").Stretched().Catching().With(pRow.toggle).With(
                    new Node("Box").Pinned(Anchors.TopRight, new(8, 8), new(Tick, Tick)).Sliced(Skins.Field(Color.White)).With(tick))));
    }
}
