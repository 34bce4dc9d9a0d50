namespace SecondGear.Game;

/// <summary>
/// The welcome back after five minutes or more away: gold for each whole minute away, at the rate of the player's level, for two
/// hours at most; a video doubles it. The time away is already spent when it opens, so it has no close: only a take ends it.
/// </summary>
public sealed partial class GameOfflinePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameOfflinePopup";

    /// <summary>The button of the free take.</summary>
    public const string TakeButton = "GetBtn";

    /// <summary>Minutes paid at most.</summary>
    public const int MaxTimer = 120;

    /// <summary>What the video multiplies the take by.</summary>
    public const int OfflineRote = 2;

    const string VideoKey = "Offline_rv", VideoPlace = "内容_RV立即卖车", VideoType = "内容";
    const float CloseAfter = 1;

    /// <summary>The time away that this opening pays for, set by the street before it opens.</summary>
    public static TimeSpan tSpane;

    public Image FillAmount;
    public Label PriceTxt;
    public Label RVPriceTxt;
    public Label TimerTxt;
    public Label MaxTimeTxt;
    public JyxAdsBtnRv BtnRv;
    public Node ClickBtn;
    public int OfflineReward;
    public bool IsClick;

    /// <summary>Opens the popup for the time away noted in <see cref="tSpane"/>.</summary>
    public static GameOfflinePopup? Open() => JyxDialogManager.Instance?.CreatePopup<GameOfflinePopup>(Path);

    public override void ProcessStart()
    {
        base.ProcessStart();
        (BtnRv.AnalysisKey, BtnRv.RvKey, BtnRv.RvPlace, BtnRv.RvType) = (VideoKey, VideoKey, VideoPlace, VideoType);
        BtnRv.OnRewardAc += OnRvResult;
        BtnRv.OnClickAc += OnClickRVBtn;
        BtnRv.handleButtonClick = true;
        var away = OfflineAway.Of(tSpane, RateOf(GameCurPopularityLevel.CarPopularityLevel));
        FillAmount.FillAmount = away.Fill;
        TimerTxt.Text = away.Clock;
        OfflineReward = away.Reward;
        PriceTxt.Text = JyxKeys.GetStringStr(OfflineReward);
        RVPriceTxt.Text = JyxKeys.GetStringStr(OfflineRote * OfflineReward);
        JyxAnalysisManager.Instance?.SendEvent("Offline_popup_show");
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName == TakeButton) GetReward(1);
        else base.ClickChildBtn(pName);
    }

    public void OnClickRVBtn() { }

    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess) return;
        GetReward(OfflineRote);
        BtnRv.handleButtonClick = false;
    }

    /// <summary>Pays the take once, at the rate given, flies the gold from the button pressed and closes a second later.</summary>
    public void GetReward(int pRate)
    {
        if (IsClick) return;
        IsClick = true;
        JyxAnalysisManager.Instance?.SendEvent(pRate == 1 ? "Offline_get_bonus" : "Offline_get_bonus_RV");
        if (JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is { } bar)
        {
            bar.AddValue(pRate * OfflineReward, true, GameData.Instance.ComFlyTime);
            var from = pRate == 1 ? ClickBtn : BtnRv.Node;
            ComFlyIconTool.FlyIcon(JyxKeys.GoldKey, from.Position, bar.IconTrans.Position, false);
        }
        else
        {
            // Away from every bar the gold is still stored, so a take is never lost.
            JyxKeys.SetCurrency(JyxKeys.GoldKey, JyxKeys.GetCurrency(JyxKeys.GoldKey) + pRate * OfflineReward);
            JyxEvents.CurrencyValueChangedAc?.Invoke(JyxKeys.GoldKey);
        }
        Tween.Value(Node, 0, 1, CloseAfter, _ => { }).Then(ClosePopup);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BtnRv.OnRewardAc = (BtnRv.OnRewardAc - OnRvResult) ?? delegate { };
    }

    /// <summary>
    /// Gold per minute at a level. A level the sheet leaves out pays as the highest level below it that it has, or nothing, so the
    /// popup always fills in.
    /// </summary>
    public static int RateOf(int pLevel)
    {
        var rows = GameData.Instance.AllCarOfflineGldDic;
        if (rows.TryGetValue(pLevel, out var row)) return row.EarnNum;
        Log.Error($"离线收益 has no row for level {pLevel}; the highest level below it pays");
        return rows.Values.Where(r => r.Level < pLevel).MaxBy(r => r.Level)?.EarnNum ?? 0;
    }
}
