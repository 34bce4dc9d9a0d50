/*
 * Builds the node tree of one row of the space list and hands the parts that change to the
 * GameCarSpaceListItem it is given. Build runs as the template registered under Path; the out
 * arguments and callbacks fill the row's fields, and Init later reads them to show a car, a
 * countdown or a lock. The timer and lock panels start hidden and share the foot of the row with
 * the name, so Init has to choose between them.
 */
namespace SecondGear.Game;

partial class GameCarSpaceListItem
{
    public const float Width = 132, Height = 150;

    const float SeatHeight = 30, IconHeight = 60, LockIcon = 34;

    [Template(Path)]
    static Node Build(GameCarSpaceListItem pRow)
    {
        // Each array is indexed by ChosenLook, OtherLook and LockedLook. titleColors stops at two
        // entries because a locked row hides its name and never looks its colour up with
        // LockedLook.
        pRow.BGColors = [Palette.Gold, Palette.Cream, Palette.Steel];
        pRow.titleColors = [Palette.Ink, Palette.Ink];
        pRow.SeatColors = [Palette.Ink, Palette.Slate, Palette.Ink];
        // Every row's button has the same name, which can't tell one space from another, so the
        // tap calls this row's own ClickBtn, which knows its index.
        var tap = new JyxCommButtonView { buttonName = SelectButton, handleNameSignal = false, OnClickAc = pRow.ClickBtn };
        return new Node(SelectButton).Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).With(pRow).With(tap).Set<Image>(image => pRow.BgImage = image).With(
            Kit.Ink(out pRow.Seattxt, "", Kit.SmallSize).Pinned(Anchors.TopLeft, new(10, -6), new(60, SeatHeight)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            new Node("CarIcon").Pinned(Anchors.Top, new(0, -SeatHeight), new(Width - 16, IconHeight)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.CarIcon),
            Kit.Ink(out pRow.nameText, "", Kit.SmallSize * .8f).Pinned(Anchors.Bottom, new(0, 6), new(Width - 12, 52)),
            new Node("TimerBG").Pinned(Anchors.Bottom, new(0, 10), new(Width - 16, 70)).Hidden().With(
                new Node("TimerIcon").Pinned(Anchors.Top, Vector2.Zero, new(34, 34)).Showing(Resources.Find<Sprite>("Icons/ico_clock"), out var clock)
                    .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
                Kit.Ink(out pRow.Timertxt, "", Kit.BodySize * .8f).Pinned(Anchors.Bottom, Vector2.Zero, new(Width - 16, 34))).As(out pRow.TimerBG),
            new Node("LockBG").Pinned(Anchors.Bottom, new(0, 8), new(Width - 16, 84)).Hidden().As(out pRow.LockBG).With(
                Kit.Icon(BuyPictures.Lock, 40).Pinned(Anchors.Top, Vector2.Zero, new(40, 40)),
                new Node("Need").Pinned(Anchors.Bottom, Vector2.Zero, new(Width - 16, 36)).With(
                    new Node("Icon").Pinned(Anchors.Left, Vector2.Zero, new(LockIcon, LockIcon)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.locktypeIcon),
                    Kit.Ink(out pRow.LockNumtxt, "", Kit.SmallSize * .8f).Stretched(LockIcon + 2, 0, 0, 0))))
            .Set<GameCarSpaceListItem>(row => row.TimerIcon = clock);
    }
}
