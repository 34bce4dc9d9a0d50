/*
 * Builds the settings popup's node tree and fills the popup's public fields on the way, through
 * out arguments. The dialog holds the switches, the version box and the rows; Pages then adds the
 * sub-pages that the rows open. Some rows and buttons carry a click action that shows or hides a
 * page, while others have just a name, which GameSettingPopup.ClickChildBtn acts on. ProcessStart
 * needs the fields filled here, as it writes the labels and hides the pages.
 */
namespace SecondGear.Game;

partial class GameSettingPopup
{
    [Template(Path)]
    static Node Build(GameSettingPopup pPopup)
    {
        // The labels start empty and get their text in ProcessStart. PolicyPanelOpenBtn,
        // ServiceBtn and RateUsBtn are given no action here, so their names must keep matching the
        // cases in ClickChildBtn.
        var root = Kit.Dialog(pPopup, "txt_setting_title",
            Kit.CloseButton(pPopup),
            Kit.Row(MusicTile(SoundLayer.Music, "txt_setting_music", "Icons/ico_music"), MusicTile(SoundLayer.Main, "txt_setting_sound", "Icons/ico_sound"), ShakeTile()),
            Kit.Field(Kit.InnerWidth, 0).InColumn(4, Margins.All(14)).Fitted(height: FitTo.Preferred).With(
                Kit.Ink(out pPopup.NameText, "").Sized(Kit.InnerWidth - 28, 44),
                Kit.Row(Kit.Ink(out pPopup.VersionText, "", Kit.SmallSize).Sized(250, 36), Kit.Ink(out pPopup.ChanelText, "", Kit.SmallSize).Sized(250, 36)),
                Kit.VersionReadout(Kit.InnerWidth - 28)),
            Kit.LinkGrid(
                Kit.LinkRow(pPopup, "PolicyPanelOpenBtn", "txt_setting_privacy"),
                Opener(pPopup, "TermsBtn", "txt_setting_terms", () => pPopup.PolicySamplePanel),
                Opener(pPopup, "PersonalBtn", "txt_setting_personal", () => pPopup.PersonalPanel),
                Opener(pPopup, "AdSetBtn", "txt_setting_ads", () => pPopup.AdSetPanel),
                Opener(pPopup, "PermissionBtn", "txt_setting_permissions", () => pPopup.PermissionSetPanel),
                Opener(pPopup, "InfoCheckBtn", "txt_setting_info", () => pPopup.InfoCheckPanel),
                Opener(pPopup, "RealNameBtn", "txt_setting_account", () => pPopup.RealNamePanel),
                Kit.LinkRow(pPopup, "ServiceBtn", "txt_setting_agreement")),
            Kit.Labelled(pPopup, "RateUsBtn", "txt_setting_rate_us", Palette.Gold, pWidth: Kit.MainWidth));
        // The pages go into the finished dialog's Content child; a dialog without a child of that
        // name would fail here.
        root.Child("Content")!.With(Pages(pPopup));
        return root;
    }

    /// <summary>
    /// As stores each page in its field. A new page must also join ChildPanels in ProcessStart,
    /// because the hiding at the start and the back key both go through that list.
    /// </summary>
    static Node[] Pages(GameSettingPopup pPopup) =>
    [
        Kit.Page("PolicyPanel", "txt_setting_privacy", Text("txt_setting_privacy_body"),
            Kit.LinkRow(pPopup, "Btn_Policy_Full", "txt_setting_privacy_full"), Done(pPopup, "PolicyPanelCloseBtn", null)).As(out pPopup.PolicyPanel),
        Kit.Page("PolicySamplePanel", "txt_setting_terms", Text("txt_setting_terms_body"),
            Kit.LinkRow(pPopup, "Btn_Policy_Sample", "txt_setting_agreement"), Done(pPopup, "TermsCloseBtn", () => pPopup.PolicySamplePanel)).As(out pPopup.PolicySamplePanel),
        Kit.Page("PersonalPanel", "txt_setting_personal", Text("txt_setting_personal_body"),
            Done(pPopup, "PersonalCloseBtn", () => pPopup.PersonalPanel)).As(out pPopup.PersonalPanel),
        Kit.Page("AdSetPanel", "txt_setting_ads", Text("txt_setting_ads_body"), GameAdSetToggle.Tile(),
            Done(pPopup, "AdSetCloseBtn", () => pPopup.AdSetPanel)).As(out pPopup.AdSetPanel),
        Kit.Page("PermissionSetPanel", "txt_setting_permissions", Text("txt_setting_permissions_body"),
            Done(pPopup, "PermissionCloseBtn", () => pPopup.PermissionSetPanel)).As(out pPopup.PermissionSetPanel),
        Kit.Page("InfoCheckPanel", "txt_setting_info", Text("txt_setting_info_body"),
            WebLink(pPopup, "Btn_InfoList", "txt_setting_info_list", GamePages.InfoListAddress),
            WebLink(pPopup, "Btn_SDK", "txt_setting_sdk_list", GamePages.SdkListAddress),
            Done(pPopup, "InfoCheckCloseBtn", () => pPopup.InfoCheckPanel)).As(out pPopup.InfoCheckPanel),
        Kit.Page("RealNamePanel", "txt_setting_account", Text("txt_setting_account_body"),
            Done(pPopup, "RealNameCloseBtn", () => pPopup.RealNamePanel)).As(out pPopup.RealNamePanel),
    ];

    static Node Text(string pKey) => Kit.Paragraph(out _, GameLocalization.Get(pKey));

    // A row that opens one of the pages; the page is looked up when tapped, since it is built after the rows.
    static Node Opener(GameSettingPopup pPopup, string pName, string pTextKey, Func<Node> pPage) =>
        Kit.LinkRow(pPopup, pName, pTextKey, () => pPage().Active = true);

    /// <summary>
    /// With a page given, the button hides it directly. PolicyPanelCloseBtn passes null, because
    /// ClickChildBtn closes that page by name and sends an event with it.
    /// </summary>
    static Node Done(GameSettingPopup pPopup, string pName, Func<Node>? pPage) =>
        Kit.Labelled(pPopup, pName, "txt_setting_done", Palette.Green)
            .Set<JyxCommButtonView>(button => button.OnClickAc = pPage == null ? null : () => pPage().Active = false);

    // The pages of the publisher exist only when their addresses are set; with none the link is left out.
    static Node WebLink(GameSettingPopup pPopup, string pName, string pTextKey, string pAddress)
    {
        var link = Kit.LinkRow(pPopup, pName, pTextKey);
        // The address decides here just whether the row shows; ClickChildBtn opens the page by the
        // row's name, so a new link needs a case there too.
        link.Active = pAddress.Length > 0;
        return link;
    }

    static Node MusicTile(SoundLayer pLayer, string pCaptionKey, string pIcon)
    {
        // The layer makes the button's name: Music gives AudioMusicBtn and Main gives
        // AudioMainBtn.
        var button = new JyxAudioToggleBtn { selfLayer = pLayer, buttonName = $"Audio{pLayer}Btn", handleNameSignal = false };
        // SwitchTile hands back the on and off nodes, so the button can take them only once the
        // tile exists.
        var tile = Kit.SwitchTile(pCaptionKey, button, out var on, out var off, button.buttonName, pIcon);
        (button.enableUi, button.disableUi) = (on, off);
        return tile;
    }

    static Node ShakeTile()
    {
        // Wired like the sound tiles, but with a fixed name, as there is a single vibration
        // switch.
        var button = new GameShakeToogleBtn { buttonName = "ShakeBtn", handleNameSignal = false };
        var tile = Kit.SwitchTile("txt_setting_vibration", button, out var on, out var off, button.buttonName, "Icons/ico_vibration");
        (button.enableUi, button.disableUi) = (on, off);
        return tile;
    }
}
