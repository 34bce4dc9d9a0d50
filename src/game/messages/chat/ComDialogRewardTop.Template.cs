/*
 * Builds two chat templates: the reward chip, whose icon and label are bound to the component's
 * fields for Fill to write, and an empty spacer node.
 */
namespace SecondGear.Game;

partial class ComDialogRewardTop
{
    /// <summary>
    /// The text's left inset is derived from IconSide, 48 + 12 = 60, so a wider icon moves the text
    /// along.
    /// </summary>
    const float Width = 190, Height = 56, IconSide = 48;

    [Template(ComDialogPopup.RewardTopPath)]
    static Node Build(ComDialogRewardTop pChip) =>
        new Node(nameof(ComDialogRewardTop)).Sized(Width, Height).Asking(Width, Height).With(pChip).With(
            Kit.Field(Width, Height, Palette.Ink).Stretched().With(
                new Node("Icon").Pinned(Anchors.Left, new(6, 0), new(IconSide, IconSide)).Showing(null, out pChip.IconImage)
                    .Set<Image>(image => image.PreserveAspect = true),
                Kit.Title(out pChip.AmountText, "", Kit.SmallSize + 2).Stretched(IconSide + 12, 6, 12, 6)));

    /// <summary>A little room under the last line, so that it never touches the chat's lower edge.</summary>
    [Template(ComDialogPopup.LineEmptyPath)]
    static Node BuildLineEmpty() => new Node("ComDialogLineEmpty").Sized(ComDialogLineItem.Width, ComDialogLineItem.NameBand);
}
