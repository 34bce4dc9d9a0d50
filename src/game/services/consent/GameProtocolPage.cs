namespace SecondGear.Game;

/// <summary>The privacy policy or the user agreement, shown inside the game, since the game keeps to this computer.</summary>
public partial class GameProtocolPage : JyxPopupBase
{
    public const string Path = "_Popup/GameProtocolPage";

    public enum Page { Privacy, Agreement }

    public Label TitleText;
    public Label BodyText;

    public static GameProtocolPage? Open(Page pPage)
    {
        var page = JyxDialogManager.Instance?.CreatePopup<GameProtocolPage>(Path);
        page?.Show(pPage);
        return page;
    }

    public void Show(Page pPage)
    {
        bool privacy = pPage == Page.Privacy;
        TitleText.Text = GameLocalization.Get(privacy ? "txt_protocol_privacy_title" : "txt_protocol_agreement_title");
        BodyText.Text = GameLocalization.Get(privacy ? "txt_protocol_privacy_body" : "txt_protocol_agreement_body");
    }
}
