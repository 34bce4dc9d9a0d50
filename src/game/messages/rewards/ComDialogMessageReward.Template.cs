/*
 * Builds the node trees for the reward card and the reward banner, and for the chips each of them
 * shows, each under its own template path. The builders only lay out nodes and hand references to
 * the component's fields; texts, sprites and amounts stay empty until InitUis and the chips'
 * InitUi fill them. The banner leaves TitleTip and BtnCanvas null, and InitUis takes that as the
 * sign to skip the card's entrance and set Entered at once. Chips are spawned later under
 * RewardRoot, so both trees must set that field.
 */
namespace SecondGear.Game;

partial class ComDialogMessageReward
{
    /// <summary>
    /// A card chip is PopupIcon + 80 = 230 wide, which leaves a gap of 70 when the entrance parts
    /// the chips by ChipSpread, 300. A banner pill is BannerIcon + 14 = 70 high and fits the
    /// banner's reward row of 120 - 30 = 90.
    /// </summary>
    const float Face = 180, ChipsHeight = 230, PopupIcon = 150, BannerWidth = 560, BannerHeight = 120, BannerIcon = 56;

    // The end-of-order card: a ribbon over the customer's face, the rewards side by side, sparks, and the two ways on.
    [Template(PopupPath)]
    static Node BuildPopup(ComDialogMessageReward pPopup)
    {
        var take = new JyxCommButtonView { buttonName = "CloseBtn", handleEvent = true, handleNameSignal = false };
        // The tap only clears ShouldWait; RewardPopup waits on that flag, then pays and closes the
        // card.
        take.targetEvent = pPopup.ClickCloseBtn;
        // RewardRoot has no row layout because ProcessAnim slides the chips itself: two end at
        // -150 and 150, three at -300, 0 and 300. The name CloseBtn must match TakeButton, by
        // which RewardPopup finds the button for the tutorial hand.
        var node = new Node(nameof(ComDialogMessageReward)).Stretched().With(pPopup).Grouped(out pPopup.RootCanvas).With(
            new Node("Bg").Stretched().Showing(null, Kit.PanelShade),
            Kit.Card(Kit.DialogWidth, 0).InColumn(Kit.DialogSpacing, Margins.All(Kit.DialogPadding) with { Top = 72 }).Fitted(height: FitTo.Preferred).With(
                Kit.Ribbon("txt_title_order_done").Grouped(out pPopup.TitleTip),
                Kit.Field(Face + 16, Face + 16, Palette.Sand).Asking(Face + 16, Face + 16).With(
                    new Node("Face").Stretched(8, 8, 8, 8).Showing(null, out var face).Set<Image>(image => image.PreserveAspect = true)),
                Kit.Ink(out var summary, "", Kit.SmallSize + 2).Sized(Kit.DialogWidth - 2 * Kit.DialogPadding, 72).Set<Label>(label => label.Color = Palette.Steel),
                new Node("RewardRoot").Sized(Kit.DialogWidth - 2 * Kit.DialogPadding, ChipsHeight).As(out pPopup.RewardRoot)
                    .With(new Node("RewardEiffct").Sized(10, 10).Unarranged().With(Kit.Sparks(), out var sparks)),
                Kit.Row(
                    Kit.ButtonOf(take, GameLocalization.Phrase("领取"), Palette.Green, 240).Named("CloseBtn"),
                    Kit.VideoButton(out var video, "txt_btn_double", pWidth: 280)).Grouped(out pPopup.BtnCanvas)));
        (pPopup.IconImage, pPopup.RewardTitleText, pPopup.RewardEiffct, pPopup.RvBtn) = (face, summary, sparks, video);
        // Open calls InitUis and then InitBtns on the finished tree, so the face, summary and
        // video button must already be in their fields here.
        return node;
    }

    /// <summary>A reward on the card: a large icon over its amount, placed by the card's entrance.</summary>
    [Template(PopupItemPath)]
    static Node BuildPopupItem(ComRewardHandler pChip) =>
        new Node("Reward").Sized(PopupIcon + 80, ChipsHeight).With(pChip).Set<Box>(box => pChip.BgRectTrans = box).With(
            Kit.Field(PopupIcon + 40, PopupIcon + 40, Color.White).Pinned(Anchors.Top, Vector2.Zero, new(PopupIcon + 40, PopupIcon + 40))
                .Set<Image>(image => pChip.BgImage = image).With(
                new Node("Icon").Stretched(20, 20, 20, 20).Showing(null, out pChip.IconImage).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false))),
            Kit.Ink(out pChip.AmountText, "", Kit.BodySize + 4).Pinned(Anchors.Bottom, Vector2.Zero, new(PopupIcon + 80, 44)).Set<Label>(label => label.Wrap = false));

    // The banner that drops over a chat as it starts: what the customer will pay for the job.
    [Template(BannerPath)]
    static Node BuildBanner(ComDialogMessageReward pBanner) =>
        Kit.Field(BannerWidth, BannerHeight, Palette.Ink).Named(nameof(ComDialogMessageReward)).With(pBanner).Grouped(out pBanner.RootCanvas).With(
            Kit.Caption(GameLocalization.Phrase("完成可得"), Kit.SmallSize).Pinned(Anchors.Left, new(24, 0), new(150, 50)),
            new Node("RewardRoot").Pinned(Anchors.Right, new(-20, 0), new(BannerWidth - 200, BannerHeight - 30)).As(out pBanner.RewardRoot)
                .InRow(12).Set<RowLayout>(row => row.Align = Anchors.Right));

    /// <summary>A reward on the banner: icon and amount on a pill as wide as the amount.</summary>
    [Template(BannerItemPath)]
    static Node BuildBannerItem(ComRewardHandler pChip) =>
        Kit.Field(140, BannerIcon + 14, Palette.Cream).Named("Reward").With(pChip).Set<Image>(image => pChip.BgImage = image)
            .Set<Box>(box => (pChip.BgRectTrans, pChip.AdjustWidth) = (box, BannerIcon + 34)).With(
            new Node("Icon").Pinned(Anchors.Left, new(6, 0), new(BannerIcon, BannerIcon)).Showing(null, out pChip.IconImage)
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
            Kit.Ink(out pChip.AmountText, "", Kit.BodySize).Stretched(BannerIcon + 14, 2, 12, 2)
                .Set<Label>(label => (label.Horizontal, label.Wrap) = (HorizontalAlign.Left, false)));
}
