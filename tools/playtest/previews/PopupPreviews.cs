namespace SecondGear.Playtest;

/// <summary>The framework's and the shell's popups, filled with sample content in the current language.</summary>
static class PopupPreviews
{
    [Preview("JyxConfirmPopup")]
    static void Confirm(Node pNode)
    {
        var popup = pNode.Need<JyxConfirmPopup>();
        popup.TipsTxt.Text = GameLocalization.Get("txt_policy_body");
        popup.BackBtnTxt.Text = GameLocalization.Get("txt_policy_not_now");
        popup.OKBtnTxt.Text = GameLocalization.Get("txt_policy_agree");
    }

    [Preview(GameDialogPopup.Path)]
    static void Dialog(Node pNode) =>
        pNode.Need<GameDialogPopup>().SetConfig("role_1000100", "preview", ["txt_guide_preview_1", "txt_guide_preview_2"]);

    [Preview(GameFtueHandPopup.Path)]
    static void Hand(Node pNode) => pNode.Need<GameFtueHandPopup>().TipRoot.LocalPosition = new(120, -260, 0);

    [Preview(GameCurrencyNotEnoughPopup.Path)]
    static void TopUp(Node pNode)
    {
        var popup = pNode.Need<GameCurrencyNotEnoughPopup>();
        (popup.CurrencyKey, popup.CurrencyValue) = (JyxKeys.GoldKey, 2500);
        popup.DialogUis[1].Active = false;
    }

    [Preview(GameRateUsPopup.Path)]
    static void RateUs(Node pNode)
    {
        var popup = pNode.Need<GameRateUsPopup>();
        Tween.After(pNode, 0, () => popup.TapStar(4));
    }

    [Preview(GameProtocolPage.Path)]
    static void Protocol(Node pNode) => pNode.Need<GameProtocolPage>().Show(GameProtocolPage.Page.Privacy);

    [Preview(SponsorBreak.ScreenPath)]
    static void Sponsor(Node pNode) => pNode.Need<SponsorBreakPopup>().ShowSponsor(2);

    // The tip fades in once the paper has landed; the picture shows it landed.
    [Preview(FtuePaper.Path)]
    static void Paper(Node pNode) => pNode.Children[2].Need<CanvasGroup>().Alpha = 1;
}
