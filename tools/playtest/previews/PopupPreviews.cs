namespace SecondGear.Playtest;

/// <summary>The framework's and the shell's popups, filled with sample content in the current language.</summary>
static class PopupPreviews
{
    /// <summary>
    /// Seconds for the guide to slide in and type a line, and for the level-up popup's banner, badge and panel to come in: its
    /// reward rows, which follow, show car pictures that the game does not render yet.
    /// </summary>
    const float DialogTyped = 3, LevelUpShown = 6;

    /// <summary>Floating labels and toasts rise and fade as soon as they show: they are caught early, still whole.</summary>
    const float CaughtRising = .25f;

    const int SampleAmount = 2500;

    /// <summary>The first level that a player reaches.</summary>
    const int SampleLevel = 2;

    // The popup reads the level from the stored experience at its start, which runs after this.
    [Preview(GameCurLevelUpgradePopup.Path, Settle = LevelUpShown)]
    static void LevelUp(Node pNode) =>
        JyxKeys.SetCurrency(JyxKeys.PopKey, GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == SampleLevel).CarPopularity);

    // The settings, and each of its pages opened over it as its rows open them.
    [Preview(GameSettingPopup.Path)]
    [Preview(GameSettingPopup.Path, Variant = "PolicyPanel")]
    [Preview(GameSettingPopup.Path, Variant = "PolicySamplePanel")]
    [Preview(GameSettingPopup.Path, Variant = "PersonalPanel")]
    [Preview(GameSettingPopup.Path, Variant = "AdSetPanel")]
    [Preview(GameSettingPopup.Path, Variant = "PermissionSetPanel")]
    [Preview(GameSettingPopup.Path, Variant = "InfoCheckPanel")]
    [Preview(GameSettingPopup.Path, Variant = "RealNamePanel")]
    static void Settings(Node pNode, string pPage)
    {
        // The popup closes its pages at its start, which runs after this.
        if (pPage.Length > 0) Tween.After(pNode, 0, () => pNode.Tree().First(node => node.Name == pPage).Active = true);
    }

    [Preview(GameCurLevelUpgradeItem.Path)]
    static void LevelUpEntry(Node pNode) => pNode.Need<GameCurLevelUpgradeItem>().Init(GameCurLevelUpgradePopup.GoldIcon, JyxKeys.GetStringStr(SampleAmount));

    [Preview(JyxTipMessage.Path, Settle = CaughtRising)]
    static void Toast(Node pNode) => pNode.Need<JyxTipMessage>().ShowMessage(GameLocalization.Get("txt_tip_notenough_gold"), JyxKeys.GoldKey, 0);

    [Preview(ComReducingAnim.Spent, Settle = CaughtRising)]
    static void Spent(Node pNode) => pNode.Need<ComReducingAnim>().PriceTxt.Text = "-" + JyxKeys.GetStringStr(SampleAmount);

    [Preview(ComReducingAnim.GainedGold, Settle = CaughtRising)]
    static void GainedGold(Node pNode) => pNode.Need<ComReducingAnim>().PriceTxt.Text = "+" + JyxKeys.GetStringStr(SampleAmount);

    [Preview(ComReducingAnim.GainedExp, Settle = CaughtRising)]
    static void GainedExp(Node pNode) => pNode.Need<ComReducingAnim>().PriceTxt.Text = "+" + JyxKeys.GetStringStr(SampleAmount);

    [Preview("JyxConfirmPopup")]
    static void Confirm(Node pNode)
    {
        var popup = pNode.Need<JyxConfirmPopup>();
        popup.TipsTxt.Text = GameLocalization.Get("txt_policy_body");
        popup.BackBtnTxt.Text = GameLocalization.Get("txt_policy_not_now");
        popup.OKBtnTxt.Text = GameLocalization.Get("txt_policy_agree");
    }

    [Preview(GameDialogPopup.Path, Settle = DialogTyped)]
    static void Dialog(Node pNode) =>
        pNode.Need<GameDialogPopup>().SetConfig("role_1000100", "preview", ["txt_guide_preview_1", "txt_guide_preview_2"]);

    [Preview(GameFtueHandPopup.Path)]
    static void Hand(Node pNode) => pNode.Need<GameFtueHandPopup>().TipRoot.LocalPosition = new(120, -260, 0);

    // The stage has no publisher services, so the video button shows its waiting look; the second picture shows its ready one.
    [Preview(GameCurrencyNotEnoughPopup.Path)]
    [Preview(GameCurrencyNotEnoughPopup.Path, Variant = VideoReady)]
    static void TopUp(Node pNode, string pVariant)
    {
        var popup = pNode.Need<GameCurrencyNotEnoughPopup>();
        (popup.CurrencyKey, popup.CurrencyValue) = (JyxKeys.GoldKey, SampleAmount);
        popup.DialogUis[1].Active = false;
        if (pVariant == VideoReady) Tween.After(pNode, 0, () => (popup.RvBtn.EnableUi!.Active, popup.RvBtn.DisableUi!.Active) = (true, false));
    }

    const string VideoReady = "video ready";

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
