/*
 * Builds the node tree behind one slot of the strip and fills the item's fields with its parts.
 * Everything visible hangs under the background, so the scale that SelectState gives it enlarges
 * the marks, the picture and the number together. The plus, the padlock and the car's picture
 * share the right side, and InitUI shows one of them.
 */
namespace SecondGear.Game;

partial class RefitPortSeatItem
{
    const float MarkSide = 56;

    [Template(Path)]
    static Node Build(RefitPortSeatItem pItem)
    {
        // Every slot's button has the same name, so the name cannot tell slots apart; the click
        // goes straight to this item's SelectSeat, which passes on its own SelfIndex.
        var button = new JyxCommButtonView { buttonName = "SeatBtn", handleNameSignal = false, OnClickAc = pItem.SelectSeat };
        return new Node("RefitPortSeatItem").Sized(Width, Height).Asking(Width, Height).With(pItem).With(
            new Node("SpaceBg").Pinned(Anchors.Middle, Vector2.Zero, new(Width, Height)).Sliced(Skins.Button(Color.White)).Set<Image>(image => pItem.SpaceBg = image)
                .With(button).With(
                    new Node("SelectTip").Stretched(-6, -6, -6, -6).Sliced(Skins.Button(Palette.Gold.WithAlpha(.35f)))
                        .Set<Image>(image => image.RaycastTarget = false).As(out pItem.SelectTip),
                    new Node("CarIcon").Pinned(Anchors.Right, new(-8, 4), new(Height, Height)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.CarIcon),
                    Kit.Icon("Icons/ico_add", MarkSide).Named("NoneCar").Pinned(Anchors.Right, new(-24, 0), new(MarkSide, MarkSide)).As(out pItem.NoneCar),
                    Kit.Icon("Icons/ico_lock", MarkSide).Named("LockSpace").Pinned(Anchors.Right, new(-24, 0), new(MarkSide, MarkSide)).As(out pItem.LockSpace),
                    Kit.Caption("", Kit.SmallSize).Pinned(Anchors.Left, new(12, 0), new(96, 44)).As<Label>(out pItem.CarIndex)
                        .Set<Label>(label => label.Horizontal = HorizontalAlign.Left)));
    }
}
