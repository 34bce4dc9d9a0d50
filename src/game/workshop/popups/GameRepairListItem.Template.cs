/*
 * Builds the node tree for one checklist entry and hands its parts to the component's fields,
 * which Init, SetAsFocus and ProcessFinished then switch on and off. The finished face is a
 * sibling of the tile, not its child, so finishing can turn the tile off and still show the tick.
 * The link also hangs on the root, so the swelling of the focused tile leaves it alone.
 */
namespace SecondGear.Game;

partial class GameRepairListItem
{
    /// <summary>An entry's tile, and the connector that hangs under it to the next.</summary>
    public const float TileSide = 80, LinkLength = 26;

    /// <summary>
    /// The marker is 80 + 12 = 92 units square, which matches its stretch of 6 beyond each tile
    /// edge; change the two together.
    /// </summary>
    const float LinkWidth = 12, MarkerSide = TileSide + 12, NameWidth = 240, NameHeight = 56, NameGap = 14, TickSide = 40;

    /// <summary>
    /// The caption must stay a direct child of "Name", since NamePill finds the pill as the
    /// caption's parent.
    /// </summary>
    [Template(Path)]
    static Node Build(GameRepairListItem pItem) =>
        new Node(nameof(GameRepairListItem)).Sized(TileSide, TileSide + LinkLength).Asking(TileSide, TileSide + LinkLength).With(pItem).With(
            new Node("Link").Pinned(Anchors.Bottom, new(0, 2), new(LinkWidth, LinkLength + 8)).Showing(null, out pItem.LinkUi, Palette.Steel),
            Kit.Field(TileSide, TileSide, Color.White).Pinned(Anchors.Top, Vector2.Zero, new(TileSide, TileSide)).As(out var tile).With(
                Kit.Field(MarkerSide, MarkerSide, Palette.Gold).Named("Current").Stretched(-6, -6, -6, -6).As(out pItem.CurrentUi),
                new Node("Icon").Sized(TileSide, TileSide).With(new Image { RaycastTarget = false }, out pItem.IconImage),
                new Node("Name").Placed(Anchors.Right, new(NameGap + NameWidth / 2, 0), new(NameWidth, NameHeight)).Sliced(Skins.Button(Palette.Ink))
                    .With(Kit.Caption("", Kit.SmallSize).Stretched(16, 8, 16, 4).As(out pItem.NameText))),
            Kit.Field(TileSide, TileSide, Palette.Green).Named("Finished").Pinned(Anchors.Top, Vector2.Zero, new(TileSide, TileSide)).As(out pItem.FinishedUi)
                .With(new Node("Tick").Sized(TickSide * 1.6f, TickSide * 1.6f).Showing(Resources.Load<Sprite>(TickIcon))
                    .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false))))
            .Set<GameRepairListItem>(item => item.ScaleRoot = tile.Need<Image>());

    const string TickIcon = "Icons/ico_check";
}
