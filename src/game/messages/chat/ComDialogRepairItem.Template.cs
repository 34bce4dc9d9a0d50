/*
 * Builds the row template that Create spawns by Path: a sand field with an empty icon slot and a
 * left-aligned label, which Fill later looks up by the node names ImageBg, ImageIcon and NameText.
 */
namespace SecondGear.Game;

partial class ComDialogRepairItem
{
    const float Width = ComDialogLineItem.RepairWidth - 50, Height = ComDialogLineItem.RepairRowHeight, IconSide = 52;

    [Template(Path)]
    static Node Build(ComDialogRepairItem pItem) =>
        new Node(nameof(ComDialogRepairItem)).Sized(Width, Height).Asking(Width, Height).With(pItem).With(
            Kit.Field(Width, Height, Palette.Sand).Named("ImageBg").Stretched().With(
                new Node("ImageIcon").Pinned(Anchors.Left, new(8, 0), new(IconSide, IconSide)).Showing(null).Set<Image>(image => image.PreserveAspect = true),
                Kit.Ink(out var name, "", Kit.SmallSize).Named("NameText").Stretched(IconSide + 18, 4, 10, 4)
                    .Set<Label>(_ => name.Horizontal = HorizontalAlign.Left)));
}
