namespace SecondGear.Game;

partial class ComDialogMessageReward
{
    const float Face = 180;

    [Template(PopupPath)]
    static Node Build(ComDialogMessageReward pPopup)
    {
        var take = new JyxCommButtonView { buttonName = "CloseBtn", handleEvent = true, handleNameSignal = false };
        take.targetEvent = pPopup.ClickCloseBtn;
        return new Node(nameof(ComDialogMessageReward)).Stretched().With(pPopup).Grouped(out pPopup.RootCanvas).With(
            new Node("Bg").Stretched().Showing(null, Kit.PanelShade),
            Kit.Card(Kit.DialogWidth, 0).InColumn(Kit.DialogSpacing, Margins.All(Kit.DialogPadding) with { Top = 72 }).Fitted(height: FitTo.Preferred).With(
                Kit.Ribbon("txt_hud_rewards"),
                new Node("Face").Sized(Face, Face).Asking(Face, Face).Showing(null, out pPopup.IconImage).Set<Image>(image => image.PreserveAspect = true),
                Kit.Ink(out pPopup.RewardTitleText, "", Kit.SmallSize + 2).Sized(Kit.DialogWidth - 2 * Kit.DialogPadding, 80),
                Kit.Field(Kit.DialogWidth - 2 * Kit.DialogPadding, 90, Palette.Sand)
                    .With(Kit.Ink(out pPopup.RewardText, "", Kit.BodySize).Stretched(16, 8, 16, 8)),
                Kit.Row(
                    Kit.ButtonOf(take, GameLocalization.Phrase("领取"), Palette.Green, 240).Named("CloseBtn"),
                    Kit.VideoButton(out pPopup.RvBtn, "txt_btn_double", pWidth: 280))));
    }
}
