/*
 * Lays out an inbox row and its reward chips, and hands the nodes to the fields that Init,
 * FillRewards and UpdateState later fill or switch. The row reads from left to right: face, then
 * name, summary and rewards, then the button. Clicks go from RowButton straight to the row's
 * ClickChildBtn.
 */
namespace SecondGear.Game;

partial class ComDialogMessageItem
{
    public const float RowWidth = 620;

    /// <summary>
    /// The text column gets what the face and the button leave: TextLeft is 150 + 44 = 194, so
    /// TextWidth is 620 - 194 - 170 - 30 = 226. Widening the face or the button narrows the text by
    /// as much.
    /// </summary>
    const float Width = RowWidth, Face = 150, TextLeft = Face + 44, ButtonWidth = 170, TextWidth = Width - TextLeft - ButtonWidth - 30;
    /// <summary>
    /// ChipPadding has to cover the amount label's side insets, ChipIcon + 10 = 50 and 10; 64
    /// leaves 4 to spare. Change the icon size or the insets and this must follow.
    /// </summary>
    const float ChipHeight = 46, ChipIcon = 40, ChipPadding = 64;

    /// <summary>
    /// The three buttons are pinned to the same place on the right, so GoBtn and GainBtn start
    /// hidden and only ViewBtn shows. Texts and pictures stay empty here until Init writes them.
    /// </summary>
    [Template(Path)]
    static Node Build(ComDialogMessageItem pItem) =>
        Kit.Field(Width, ComDialogPopup.RowHeight, Color.White).Named(nameof(ComDialogMessageItem)).Asking(Width, ComDialogPopup.RowHeight).With(pItem).With(
            Kit.Field(Face + 12, Face + 12, Palette.Sand).Pinned(Anchors.Left, new(14, 0), new(Face + 12, Face + 12)).With(
                new Node("Face").Stretched(6, 6, 6, 6).Showing(null, out pItem.IconImage)
                    .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false))),
            Kit.RedPoint().Pinned(Anchors.TopLeft, new(Face - 4, -10), new(34, 34)).As(out pItem.RedPoint),
            Kit.Ink(out pItem.NameText, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(TextLeft, -18), new(TextWidth, 44))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pItem.InfoText, "", Kit.SmallSize).Pinned(Anchors.TopLeft, new(TextLeft, -66), new(TextWidth, 84))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Steel)),
            new Node("RewardRoot").Pinned(Anchors.BottomLeft, new(TextLeft, 16), new(TextWidth + 40, ChipHeight)).As(out pItem.RewardRoot)
                .InRow(8).Set<RowLayout>(row => row.Align = Anchors.Left),
            RowButton(pItem, "ViewBtn", "查看", Palette.Green).As(out pItem.ViewBtn),
            RowButton(pItem, "GoBtn", "前往", Palette.Blue).As(out pItem.GoBtn).Hidden(),
            RowButton(pItem, "GainBtn", "领取", Palette.Gold).As(out pItem.GainBtn).Hidden(),
            Kit.Caption(GameLocalization.Phrase("已完成"), Kit.SmallSize).Pinned(Anchors.Right, new(-24, 0), new(ButtonWidth, 60)).As(out pItem.FinishUi));

    /// <summary>
    /// The name serves as node name, button name and the value ClickChildBtn switches on, so a
    /// rename has to be made there as well. The closure keeps the row, which ties each button to
    /// its own message.
    /// </summary>
    static Node RowButton(ComDialogMessageItem pItem, string pName, string pCaption, Color pFace)
    {
        var button = new JyxCommButtonView { buttonName = pName, handleEvent = true, handleNameSignal = false };
        button.targetEvent = () => pItem.ClickChildBtn(pName);
        return Kit.ButtonOf(button, GameLocalization.Phrase(pCaption), pFace, ButtonWidth, 96).Named(pName).Pinned(Anchors.Right, new(-20, 0), new(ButtonWidth, 96));
    }

    /// <summary>A reward on the row: a small icon and the amount, on a pill as wide as the amount.</summary>
    [Template(RewardPath)]
    static Node BuildReward(ComRewardHandler pChip) =>
        Kit.Field(120, ChipHeight, Palette.Sand).Named("Reward").With(pChip).Set<Image>(image => pChip.BgImage = image)
            .Set<Box>(box => (pChip.BgRectTrans, pChip.AdjustWidth) = (box, ChipPadding)).With(
            new Node("Icon").Pinned(Anchors.Left, new(4, 0), new(ChipIcon, ChipIcon)).Showing(null, out pChip.IconImage)
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.Ink(out pChip.AmountText, "", Kit.SmallSize).Stretched(ChipIcon + 10, 2, 10, 2)
                .Set<Label>(label => (label.Horizontal, label.Wrap, label.Color) = (HorizontalAlign.Left, false, Palette.Ink)));
}
