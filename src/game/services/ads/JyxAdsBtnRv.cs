namespace SecondGear.Game;

/// <summary>
/// The button through which the player asks for a rewarded video anywhere in the game. Its owner sets the keys and listens on
/// <see cref="OnRewardAc"/>; the button pays with a ticket when it can, asks for the video, shows whether one is ready, puts up the
/// toasts, reports the ad events and counts the videos watched.
/// </summary>
public sealed class JyxAdsBtnRv : JyxCommButtonView
{
    public const string PlayFailedTip = "txt_rv_tip_play_failed";
    public const string LimitPopupPath = "_Popup/GameRVFullTipPopup";

    /// <summary>Where the toasts of the videos start, above the middle of the screen.</summary>
    public const float ToastHeight = 300;

    /// <summary>The one ad type of the publisher's events: rewarded video.</summary>
    public const string AdType = "激励视频";

    const float ShowEventDelay = 0.1f;
    const int LimitGroup = 3;

    public string RvKey = "DebugRvBtn";
    public Action<bool> OnRewardAc = delegate { };
    public Action<bool> OnRvClickAc = delegate { };
    public Node? EnableUi;
    public Node? DisableUi;
    public string AnalysisKey = "";
    public string RvPlace = "";
    public string RvType = "";
    public bool ClickFailedTip = true;
    public bool ShowFailedTip = true;
    public List<string> SendFailRvKey = [];
    public string? CheckCurrencyKey;
    public int CheckCurrencyNum = 1;

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        UpdateUis();
        JyxEvents.rewardVideoResultEvent += OnRvResultEvent;
        JyxEvents.refreshRvStatusEvent += UpdateUis;
        SendFailRvKey = [];
        After(ShowEventDelay, () => SendAdEvent("plovix_game_button_show", RvPlace, RvType));
    }

    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        JyxEvents.rewardVideoResultEvent -= OnRvResultEvent;
        JyxEvents.refreshRvStatusEvent -= UpdateUis;
    }

    /// <summary>Shows the ready look while a video is ready, the other look while none is.</summary>
    public void UpdateUis()
    {
        bool ready = JyxAdsManager.Instance?.IsRvReady() ?? false;
        EnableUi?.Active = ready;
        DisableUi?.Active = !ready;
    }

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        AskForVideo();
    }

    /// <summary>The click: a ticket if one is held, else the video when it is ready, else the not-ready reports.</summary>
    public void AskForVideo()
    {
        Analysis?.CurRvAdPlace = AnalysisKey;
        SendPlaced("RV_BtnClicked");
        (GameData.CurRvPlace, GameData.CurRvType) = (RvPlace, RvType);
        SendClickEvent("plovix_game_button_tap");
        if (TryPayWithTicket())
            return;
        if (GameData.ABTestGroup == LimitGroup && GameData.NowSellRVCount <= 0)
        {
            Analysis?.SendEvent("watch_rv_50");
            JyxDialogManager.Instance?.CreatePopup<GameRVFullTipPopup>(LimitPopupPath);
            return;
        }
        if (JyxAdsManager.Instance is { } ads && ads.IsRvReady())
        {
            SendClickEvent("plovix_game_button_click");
            SendPlaced("RV_request");
            OnRvClickAc(true);
            ads.ShowRewardVideo(new AdsItemData(RvKey, 1));
            return;
        }
        ReportNotReady();
    }

    /// <summary>Forgets that the not-ready click was reported, so that the next one reports again.</summary>
    public void ClearSentEventRecord() => SendFailRvKey.Remove(AnalysisKey);

    public void OnRvResultEvent(AdsItemData pItem, bool pRewarded)
    {
        if (pItem.rvItemId != RvKey)
            return;
        OnRewardAc(pRewarded);
        if (pRewarded)
        {
            GameData.WatchedRvCount++;
            GameData.NowSellRVCount--;
            JyxEvents.refreshStoreItemEvent?.Invoke();
        }
        else if (ShowFailedTip)
            JyxTipMessage.Show(GameLocalization.Get(PlayFailedTip), "", ToastHeight);
    }

    bool TryPayWithTicket()
    {
        if (string.IsNullOrEmpty(CheckCurrencyKey) || JyxKeys.GetCurrency(CheckCurrencyKey) < CheckCurrencyNum)
            return false;
        JyxKeys.SetCurrency(CheckCurrencyKey, JyxKeys.GetCurrency(CheckCurrencyKey) - CheckCurrencyNum);
        JyxEvents.CurrencyValueChangedAc?.Invoke(CheckCurrencyKey);
        OnRewardAc(true);
        SendPlaced("RV_UseTicket");
        return true;
    }

    void ReportNotReady()
    {
        if (!SendFailRvKey.Contains(AnalysisKey))
        {
            SendPlaced("RV_request");
            Analysis?.SendEventByDic("RV_show_fail", new OrderedDictionary<string, string>
            {
                [JyxAnalysisManager.PositionKey] = AnalysisKey,
                [JyxAnalysisManager.ReasonKey] = "ClickNotReady",
            });
            SendFailRvKey.Add(AnalysisKey);
        }
        OnRvClickAc(false);
        if (!ClickFailedTip)
            return;
        JyxAdsManager.Instance?.TryRequestRvAd();
        JyxTipMessage.Show(GameLocalization.Get(JyxAdsManager.NotReadyTip), "", ToastHeight);
        SendClickEvent("plovix_game_button_not_ready");
    }

    void SendPlaced(string pName) => Analysis?.SendPlacedEvent(pName, AnalysisKey);

    void SendClickEvent(string pLabel) => SendAdEvent(pLabel, GameData.CurRvPlace ?? "", GameData.CurRvType ?? "");

    static void SendAdEvent(string pLabel, string pPlace, string pType) => GamePlovixEvent.SendEvent(pLabel, PlacedFields(pPlace, pType));

    /// <summary>The fields with which the publisher's video events say which video, where and of what type.</summary>
    public static OrderedDictionary<string, object> PlacedFields(string pPlace, string pType) => new()
    {
        ["ad_type"] = AdType,
        ["ad_position"] = pPlace,
        ["ad_position_type"] = pType,
        ["unit_id"] = GameData.CurRvId ?? "",
    };
}
