namespace SecondGear.Game;

/// <summary>Asks the player to agree to the privacy policy and the agreement; only agreeing closes it.</summary>
public partial class GamePolicyPopup : JyxPopupBase
{
    public const string Path = "GamePolicyPopup", AgreedKey = "GamePolicyAgreed";

    public static GamePolicyPopup? Create() =>
        Store.GetInt(AgreedKey) == 1 ? null : JyxDialogManager.Instance?.CreatePopup<GamePolicyPopup>(Path);

    /// <summary>Opens the privacy policy: the page at its address when one is set, else the game's own.</summary>
    public static void OpenPolicyPage()
    {
        if (GamePages.PolicyAddress.Length > 0) GamePages.Open(GamePages.PolicyAddress);
        else GameProtocolPage.Open(GameProtocolPage.Page.Privacy);
    }

    public static void OpenServicePage()
    {
        if (GamePages.ServiceAddress.Length > 0) GamePages.Open(GamePages.ServiceAddress);
        else GameProtocolPage.Open(GameProtocolPage.Page.Agreement);
    }

    /// <summary>The key goes on to whoever listens below.</summary>
    public override bool ProcessBackKeyEvent() => false;

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case "PolicyBtn":
                OpenPolicyPage();
                break;
            case "ServiceBtn":
                OpenServicePage();
                break;
            case "CancelBtn":
                JyxBackEventService.Instance?.ProcessBackEvent();
                break;
            case "AgreeBtn":
                Store.SetInt(AgreedKey, 1);
                ClosePopup();
                break;
            default:
                base.ClickChildBtn(pName);
                break;
        }
    }
}
