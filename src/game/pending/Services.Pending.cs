// TEMPORARY: the least of the ads, analytics and publisher stand-in that the dialogs compile against.
// Delete this file when the services are merged.
namespace SecondGear.Game;

public sealed class JyxAnalysisManager : Component
{
    public static JyxAnalysisManager? Instance => null;

    public void SendEvent(string pName, Dictionary<string, string>? pMap = null) { }

    public void SendEventByDic(string pName, Dictionary<string, string> pMap) { }
}

public sealed class JyxAdsBtnRv : JyxCommButtonView
{
    public string RvKey = "DebugRvBtn";
    public Action<bool> OnRewardAc = delegate { };
    public Action<bool> OnRvClickAc = delegate { };
    public Node? EnableUi;
    public Node? DisableUi;
    public string AnalysisKey = "";
    public string RvPlace = "";
    public string RvType = "";
    public string? CheckCurrencyKey;
    public int CheckCurrencyNum = 1;

    protected override void OnStart() => UpdateUis();

    public void UpdateUis()
    {
        EnableUi?.Active = true;
        DisableUi?.Active = false;
    }
}

public static class QBMediationAdService
{
    public static void BlockPersonalizedAds(bool pBlock) { }
}

public static class QBDevKitService
{
    public static void OpenPrivacyProtocol() => GameProtocolPage.Open(GameProtocolPage.Page.Privacy);

    public static void OpenUserProtocol() => GameProtocolPage.Open(GameProtocolPage.Page.Agreement);
}

public sealed class SponsorBreak
{
    public const string ScreenPath = "_Popup/SponsorBreakPopup";
    public const float Seconds = 3;
    public const int SponsorCount = 4;

    public static SponsorBreak? Current => null;

    public int Sponsor => 1;

    public string NameKey => $"txt_sponsor_{Sponsor}_name";

    public string LineKey => $"txt_sponsor_{Sponsor}_line";

    public float SecondsLeft => Seconds;

    public int CountdownNumber => (int)MathF.Ceiling(SecondsLeft);

    public float Progress => 1 - SecondsLeft / Seconds;

    public bool IsOver => false;

    public void Skip() { }

    public void Click() { }
}
