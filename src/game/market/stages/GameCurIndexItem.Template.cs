/*
 * Builds the square tap target of a stage entry and hands its background and label to the
 * component's fields, which InitUI fills once Create has spawned the template.
 */
namespace SecondGear.Game;

partial class GameCurIndexItem
{
    const float Side = 40;

    [Template(Path)]
    static Node Build(GameCurIndexItem pEntry) =>
        new Node("GameCurIndexItem").Sized(Side, Side).Asking(Side, Side).Catching().With(pEntry)
            .With(new JyxCommButtonView { buttonName = "CurIndexBtn", handleNameSignal = false, OnClickAc = pEntry.SelectCurItem }).With(
                new Node("SelectBg").Stretched().Sliced(Skins.Button(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false).As<Image>(out pEntry.SelectBg),
                Kit.Ink(out pEntry.IndexID, "", Kit.SmallSize).Stretched(0, 2, 0, 0));
}
