/*
 * Runs the settings popup: ProcessStart fills the labels, counts the showing and hides the
 * sub-pages, ClickChildBtn turns button names into actions, and ProcessBackKeyEvent closes pages.
 * The nodes and labels come from the template, which has to fill the fields before ProcessStart
 * runs. Whether a page is open is held in its node's Active flag, so the rows, the switch and the
 * back key agree without a separate record.
 */
using System.Globalization;
using Hexwright.Tandrel;

namespace SecondGear.Game;

/// <summary>
/// The settings: sound, effects and vibration, the game's name, version and channel, and the pages that say plainly what the
/// game does with the player's data. The back key closes an open page before the popup.
/// </summary>
public partial class GameSettingPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameSettingPopup", RateUsPath = "_Popup/GameRateUsPopup";

    const string ShowCountKey = "SettingPopupShowCount";
    const float ToastHeight = 300;

    public Node PolicyPanel;
    public Node PolicySamplePanel;
    public Node PersonalPanel;
    public Node AdSetPanel;
    public Node PermissionSetPanel;
    public Node InfoCheckPanel;
    public Node RealNamePanel;
    public Label NameText;
    public Label ChanelText;
    public Label VersionText;
    public List<Node> ChildPanels = [];

    /// <summary>
    /// Kept in the store, so the count runs on from one session to the next.
    /// </summary>
    public static int PopupShowCount { get => Store.GetInt(ShowCountKey); set => Store.SetInt(ShowCountKey, value); }

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    public override void ProcessStart()
    {
        base.ProcessStart();
        var platform = GlobalSettingData.Instance.CurPlatform;
        // A missing platform and a null or empty product name both fall back to the localized
        // name.
        NameText.Text = platform?.ProductName is { Length: > 0 } name ? name : GameLocalization.Get("txt_setting_game_name");
        VersionText.Text = GameLocalization.Format("txt_setting_version", GameData.AppVersion);
        // A missing platform counts as not iOS and gets the second phrase.
        ChanelText.Text = GameLocalization.Phrase(platform?.curPlatform == MultiPlatformType.iOS ? "应用商店" : "官网");
        // Raised before the event is sent, so Position includes this showing: a stored 4 sends
        // "5".
        PopupShowCount++;
        Analysis?.SendEventByDic("Setting_popup_show", new Dictionary<string, string>() { ["Position"] = PopupShowCount.ToString(CultureInfo.InvariantCulture) });
        // Gathered here, once the template has set the fields. The order decides which page the
        // back key closes first if more than one is open.
        ChildPanels = [PolicySamplePanel, RealNamePanel, InfoCheckPanel, PermissionSetPanel, AdSetPanel, PersonalPanel, PolicyPanel];
        foreach (var panel in ChildPanels) panel.Active = false;
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case "PolicyPanelOpenBtn":
                Analysis?.SendEvent("Privacy_Policy_Interface_show");
                PolicyPanel.Active = true;
                break;
            case "PolicyPanelCloseBtn":
                Analysis?.SendEvent("Privacy_Policy_Interface_Confirm");
                PolicyPanel.Active = false;
                break;
            // Both names open the same policy; the editor notice is tied to the full-policy link.
            case "PolicyBtn" or "Btn_Policy_Full":
                if (pName == "Btn_Policy_Full") EditorNotice("真机环境会跳转隐私网页");
                Analysis?.SendEvent("Setting_popup_PP");
                QBDevKitService.OpenPrivacyProtocol();
                break;
            case "ServiceBtn" or "Btn_Policy_Sample":
                if (pName == "ServiceBtn") EditorNotice("真机环境会跳转用户协议网页");
                Analysis?.SendEvent("Setting_popup_TOU");
                QBDevKitService.OpenUserProtocol();
                break;
            case "Btn_SDK":
                Analysis?.SendEvent("Setting_popup_dsfsdk");
                GamePages.Open(GamePages.SdkListAddress);
                break;
            case "Btn_InfoList":
                Analysis?.SendEvent("Setting_popup_grxxsjqd");
                GamePages.Open(GamePages.InfoListAddress);
                break;
            case "RateUsBtn":
                // Asked for before this popup closes. With no dialog manager nothing is created,
                // yet the settings still close.
                JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(RateUsPath);
                ClosePopup();
                break;
            default:
                // Names without a case above are left to the base class, so a mistyped name ends
                // up there and not in an error here.
                base.ClickChildBtn(pName);
                break;
        }
    }

    // Inside the editor the publisher's pages cannot open, so the developer is told where a device would go.
    static void EditorNotice(string pText)
    {
        if (GamePlatform.IsEditor) JyxTipMessage.Show(GameLocalization.Phrase(pText), "", ToastHeight);
    }

    /// <summary>An open page closes first; with none open the popup closes.</summary>
    public override bool ProcessBackKeyEvent()
    {
        // With no active page the base class decides. Otherwise one press closes one page, and
        // returning true without calling the base keeps the popup itself open.
        if (ChildPanels.FirstOrDefault(panel => panel.Active) is not { } open) return base.ProcessBackKeyEvent();
        open.Active = false;
        return true;
    }
}
