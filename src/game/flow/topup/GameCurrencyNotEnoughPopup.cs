/*
 * Offers a video reward and pays it out. ShowLevelGold works out the amount and calls Create,
 * which opens the popup, stores the currency and amount and shows the plain offer; a shortfall
 * below the level's cash then switches to the second variant. ProcessStart writes the amount and
 * hooks the video button, whose result arrives in OnRvResultEvent, where the money is paid and the
 * popup closed.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The top-up offer when the player is short of gold: a sponsor break pays an amount tied to the popularity level, or just the
/// difference when that is smaller.
/// </summary>
public partial class GameCurrencyNotEnoughPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurrencyNotEnoughPopup";

    const string VideoKey = "激励视频_天使投资", VideoPlace = "内容_天使投资", VideoType = "内容";

    public string CurrencyKey = "";
    /// <summary>
    /// Both the amount shown and the amount paid, so it has to be set before ProcessStart writes
    /// NumText.
    /// </summary>
    public int CurrencyValue;
    public Label NumText;
    public Label ADCountText;
    public Label DesText;
    public Node[] DialogUis = [];
    public Node NormalBtn;
    public JyxAdsBtnRv RvBtn;

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    public static GameCurrencyNotEnoughPopup? Create(string pKey, int pValue)
    {
        if (JyxDialogManager.Instance?.CreatePopup<GameCurrencyNotEnoughPopup>(Path) is not { } popup) return null;
        (popup.CurrencyKey, popup.CurrencyValue) = (pKey, pValue);
        popup.ShowVariant(0);
        return popup;
    }

    /// <summary>The offer when the player has <paramref name="pFromValue"/> and needs <paramref name="pToValue"/>.</summary>
    public static GameCurrencyNotEnoughPopup? ShowLevelGold(float pFromValue, float pToValue, string pCurrency)
    {
        // Rounded up so that the payment covers the whole gap: 120.5 held and 500 needed gives
        // 380.
        int shortfall = (int)MathF.Ceiling(pToValue - pFromValue);
        int cash = (int)(GameCurPopularityLevel.GetCurPopGld()?.GiveCash ?? 0);
        // For a shortfall of 380, a level cash of 1000 pays 380 and one of 300 pays 300.
        if (Create(pCurrency, Math.Min(cash, shortfall)) is not { } popup) return null;
        // Equal amounts keep the plain offer; the difference text is for a gap smaller than the
        // level's cash.
        if (shortfall < cash)
        {
            popup.ShowVariant(1);
            popup.DesText.Text = string.Format(CultureInfo.InvariantCulture,
                GameLocalization.Phrase("看来你还差<size=50><color=#E76A59>{0}</color></size>呢，\n这次我来给你补齐差价吧!\n加油干，我看好你哦。"),
                JyxKeys.GetStringStr(popup.CurrencyValue));
        }
        return popup;
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        NumText.Text = $"+{JyxKeys.GetStringStr(CurrencyValue)}";
        RvBtn.handleButtonClick = RvBtn.handleScale = true;
        // The parent is the AdCount row, so the whole row goes and not just its text.
        ADCountText.Node.Parent!.Active = false;
        NormalBtn.Active = false;
        (RvBtn.RvKey, RvBtn.AnalysisKey, RvBtn.RvPlace, RvBtn.RvType) = (VideoKey, VideoKey, VideoPlace, VideoType);
        RvBtn.OnRewardAc += OnRvResultEvent;
        RvBtn.OnClickAc += OnClickEvent;
        Analysis?.SendEvent("Get_Money_popup_show");
    }

    public void OnClickEvent() => Analysis?.SendEventByDic("Get_Money_tap_RV",
        new Dictionary<string, string>() { ["Level_id"] = GameCurPopularityLevel.CarPopularityLevel.ToString(CultureInfo.InvariantCulture) });

    public void OnRvResultEvent(bool pSuccess)
    {
        // A failed break pays nothing and leaves the popup open.
        if (!pSuccess) return;
        if (JyxCurrencyBarControl.GetCurrencyBar(CurrencyKey) is { } bar)
        {
            // The icon flies from the number to the bar's own icon, and AddValue is given the
            // flight time along with the amount.
            ComFlyIconTool.FlyIcon(CurrencyKey, NumText.Node.Position, bar.IconTrans.Position, false);
            bar.AddValue(CurrencyValue, true, GameData.Instance.ComFlyTime);
        }
        else
        {
            // With no bar on screen the gold is still paid, so a watched break is never lost.
            JyxKeys.SetCurrency(CurrencyKey, JyxKeys.GetCurrency(CurrencyKey) + CurrencyValue);
            JyxEvents.CurrencyValueChangedAc?.Invoke(CurrencyKey);
        }
        ClosePopup();
    }

    void ShowVariant(int pVariant)
    {
        // Exactly one stack shows for an index within the array; an index outside it would hide
        // them all.
        for (int i = 0; i < DialogUis.Length; i++) DialogUis[i].Active = i == pVariant;
    }
}
