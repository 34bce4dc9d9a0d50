/*
 * Builds a chapter's panel with its title, a row for the stage entries and a lock overlay that
 * starts hidden. The row starts empty; InitUI adds the entries and sets the final width.
 */
namespace SecondGear.Game;

partial class GameCurIndexParentItem
{
    const float TitleHeight = 30, EntryGap = 5;

    /// <summary>
    /// LockState is filled last, once the lock node has been captured; InitUI indexes its first
    /// element for a locked chapter.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCurIndexParentItem pGroup) =>
        new Node("GameCurIndexParentItem").Sized(180, Height).Asking(180, Height).Sliced(Skins.Field(Color.White)).With(pGroup)
            .Set<Image>(image => pGroup.Background = image).With(
                Kit.Caption("", Kit.SmallSize - 6).Pinned(Anchors.Top, new(0, -2), new(170, TitleHeight)).As<Label>(out pGroup.CurTitleTxt),
                new Node("ItemParent").Stretched(0, 2, 0, TitleHeight).With(new RowLayout { Spacing = EntryGap, Align = Anchors.Middle }).As(out pGroup.ItemParent),
                new Node("Lock").Stretched().Showing(null, Palette.Ink.WithAlpha(.45f)).Hidden().With(
                    Kit.Icon(BuyPictures.Lock, 36).Pinned(Anchors.Left, new(6, -6), new(36, 36)),
                    Kit.Caption("", Kit.SmallSize - 6).Stretched(40, 4, 4, 26).As<Label>(out pGroup.LockLevelTxt)).As(out var locked))
            .Set<Box>(_ => pGroup.LockState = [locked]);
}
