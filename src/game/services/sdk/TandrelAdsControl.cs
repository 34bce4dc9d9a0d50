/*
 * Runs rewarded videos from the start of the publisher's services to the close of a show. OnStart
 * registers its handlers and starts the services; success lets the player in and requests the
 * first video, provided an ad unit was read in OnCreate. One video is held at a time: it is
 * loaded, shown, then disposed on close, which requests the next. A failed load drops the video
 * and sets a timer that OnUpdate watches. The video's callbacks arrive on later frames and carry
 * the outcome from ShowRvAds to RvResultAc, then RvClosedAc.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hexwright.Tandrel;

namespace SecondGear.Game;

/// <summary>
/// Joins the game to the publisher's services: it holds the start-up gate that lets the player in, provides the rewarded videos
/// and reports their life to the publisher.
/// </summary>
public sealed class TandrelAdsControl : Component, JyxRvAdsBase
{
    const string ConfigKey = "Plovix";
    const string LoadedCode = "2000";
    const float LoadRetrySeconds = 5;
    const string OutcomeRewarded = "成功", OutcomeSkipped = "跳过", OutcomeFailed = "失败";
    const string AbVersionKey = "value_version", AbVersionDefault = "a";

    static TandrelAdsControl() => App.Stopped += () => Instance = null;

    public static TandrelAdsControl? Instance { get; private set; }

    /// <summary>
    /// While empty, RequestRvAds does nothing and IsRvReady stays false, though the services still
    /// start.
    /// </summary>
    public string RvId = "";
    public bool AutoRequest_Rv;
    /// <summary>
    /// A moment on Clock.Time, not a duration: a load that fails at 20 may be retried from 25.
    /// </summary>
    public float RequestTimer_Rv;

    bool m_AdsInited;
    QBRewardVideoAdRequestParams? m_RvParams;
    /// <summary>
    /// Null before the first request, after a failed load and after a close, so that the next
    /// request makes a new video.
    /// </summary>
    QBAbsRewardVideoAd? m_MediaRvAd;
    string m_RvResultState = "";
    /// <summary>
    /// A skip and a failed show both bring a false verdict; this flag tells them apart.
    /// </summary>
    bool m_RvSkipped;

    public Action<bool>? RvResultAc { get; set; }

    public Action? RvClosedAc { get; set; }

    public bool IsStarted => m_AdsInited;

    protected override void OnCreate()
    {
        Instance = this;
        ReadUnitId();
    }

    protected override void OnDestroy()
    {
        // A later instance may have taken the place already, and it must not be cleared here.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Starts the publisher's services, even with no ad unit: the game waits for them to let the player in.</summary>
    protected override void OnStart()
    {
        if (GameData.OpenAbtest)
            QBAppLogService.AddAbConfigListener(OnAbtestResAndroid);
        QBAbsRealName.GlobalAntiAddictionCallback = OnAntiAddictionResult;
        QBSDKCore.Init(OnInitSuccess, OnInitFailed);
    }

    protected override void OnUpdate()
    {
        if (!AutoRequest_Rv || Clock.Time < RequestTimer_Rv)
            return;
        // Cleared before the request, so one failure gives one retry; another failure sets it
        // again.
        AutoRequest_Rv = false;
        RequestRvAds();
    }

    public void InitRvAds() { }

    public bool IsRvReady() => m_AdsInited && RvId.Length > 0 && m_MediaRvAd is { IsReady: true };

    public void RequestRvAds()
    {
        // A video still loading passes this check and starts its load over; one being shown passes
        // too, but LoadRewardAd ignores the call.
        if (!m_AdsInited || RvId.Length == 0 || m_MediaRvAd is { IsReady: true })
            return;
        Log.Error("激励视频 调用请求接口 " + RvId);
        GamePlovixEvent.SendEvent("plovix_game_request", new() { ["ad_type"] = JyxAdsBtnRv.AdType, ["unit_id"] = RvId });
        m_MediaRvAd ??= CreateAd();
        GameData.CurRvId = RvId;
        m_RvParams = new QBRewardVideoAdRequestParams
        {
            ImageWidth = 1080,
            ImageHeight = 1920,
            IosAdId = RvId,
            AndroidAdId = RvId,
            UserId = "user123",
            PlayOrientation = 1,
            RewardName = "金币",
            RewardAmount = 1,
            DownloadPopupWindow = true,
        };
        m_MediaRvAd.LoadRewardAd(m_RvParams);
    }

    public void ShowRvAds()
    {
        Log.Error("激励视频 调用播放接口 ShowRvAds");
        (m_RvResultState, m_RvSkipped) = ("", false);
        // With no video held, nothing is called back. With one not yet loaded, the show fails and
        // still brings a false verdict and a close.
        m_MediaRvAd?.ShowRewardAd();
    }

    public void OnAbtestResult(bool pChanged, IReadOnlyDictionary<string, object?> pDic)
    {
        string value = QBAppLogService.GetAbConfig(AbVersionKey, AbVersionDefault);
        Log.Error("PlovixSDK OnAbtestResult = " + pChanged + "  " + value + " -- " + JsonSerializer.Serialize(pDic));
        GameData.SetAbtestRes(pChanged, value, pDic);
    }

    public void OnAbtestResAndroid(bool pChanged, string pJson)
    {
        // Values become text, so {"x":1} gives "x" with "1", and a JSON null stays null. JSON that
        // is not an object gives an empty dictionary; malformed text throws.
        var dic = (JsonNode.Parse(pJson) as JsonObject)?.ToDictionary(pair => pair.Key, pair => (object?)pair.Value?.ToString()) ?? [];
        OnAbtestResult(true, dic);
    }

    /// <summary>The publisher's rules say the player must stop: the game ends in order.</summary>
    public static void OnAntiAddictionResult(QBAntiAddictionResult pResult)
    {
        Log.Error("PlovixSDK OnAntiAddictionResult " + pResult.AutoPopup);
        if (!pResult.AutoPopup)
            return;
        JyxPlatformSdkManager.Instance?.Exit();
        App.Quit();
    }

    void ReadUnitId()
    {
        var settings = GlobalSettingData.Instance;
        if (settings.CurPlatformData is not { } platform)
            return;
        // CurPlatform cannot be null here, because CurPlatformData is filled only from a selected
        // platform.
        string name = settings.CurPlatform!.curPlatform.ToString();
        if (platform[ConfigKey] is not { } config)
        {
            Log.Error("当前平台[" + name + "]未配置 PlovixSDK 的id，功能未开启");
            return;
        }
        // More than a read: if no channel is stored yet, this draws one by weight and stores it.
        // The value itself serves just the log line below.
        string channel = settings.CurChanelId;
        if (config is not JsonArray { Count: > 0 } list)
        {
            Log.Error("当前平台[" + name + "]的 PlovixSDK 的信息配置不是数组");
            return;
        }
        if (list[0] is not { } entry)
        {
            Log.Error("当前平台[" + name + "]的 PlovixSDK 的信息配置中缺少ChanelId为[" + channel + "]的配置！检查");
            return;
        }
        // A missing "rv" gives an empty text, which leaves the videos off; a number gives its
        // digits.
        RvId = GlobalSettingData.Text(entry["rv"]);
        GameData.CurRvId = RvId;
        Log.Info($"PlovixSDK 广告已开启, rv[{RvId}] ");
    }

    void OnInitSuccess(QBInitSuccessInfo pInfo)
    {
        // The level is a snapshot taken at start-up; nothing here refreshes it as the player
        // advances.
        QBAppLogService.SetCommonHeader("level", GameCarsSellManager.CurLevel.ToString(CultureInfo.InvariantCulture));
        // Must be set before RequestRvAds below, which returns at once without it.
        m_AdsInited = true;
        GameData.gameIsStart = true;
        Log.Info("PlovixSDK InitSuccess deviceID = " + pInfo.DeviceID + "--installID = " + pInfo.InstallID + "--ssID = " + pInfo.SsID
            + "--userUniqueID=" + pInfo.UserUniqueID);
        RequestRvAds();
    }

    void OnInitFailed(int pCode, string pMessage)
    {
        Log.Error("PlovixSDK Init Failed code = " + pCode.ToString(CultureInfo.InvariantCulture) + "--ErrorMsg = " + pMessage);
        JyxEvents.InitGameFailedAc?.Invoke(pCode.ToString(CultureInfo.InvariantCulture), pMessage);
    }

    QBAbsRewardVideoAd CreateAd()
    {
        var ad = QBMediationAdService.CreateRewardVideoAd();
        ad.OnLoaded = () =>
        {
            Log.Error("激励视频加载成功");
            SendLoadEvent(LoadedCode);
        };
        ad.OnCached = () => Log.Error("激励视频缓存成功");
        ad.OnLoadError = (code, message) =>
        {
            Log.Error("激励视频加载失败: " + code.ToString(CultureInfo.InvariantCulture) + "  " + message);
            SendLoadEvent(code);
            m_MediaRvAd = null;
            (AutoRequest_Rv, RequestTimer_Rv) = (true, Clock.Time + LoadRetrySeconds);
        };
        ad.OnShow = () =>
        {
            Log.Error("激励视频 onAdShow");
            var fields = CurrentPlacedFields();
            (fields["unit_scene"], fields["unit_scene_describe"]) = ("0", GameData.CurRvPlace ?? "");
            GamePlovixEvent.SendEvent("plovix_game_show", fields);
            JyxEvents.RvShowedEvent?.Invoke();
        };
        ad.OnClick = () =>
        {
            Log.Error("激励视频 onAdClick");
            JyxEvents.RvClickEvent?.Invoke();
        };
        ad.OnSkip = () =>
        {
            // The skip callback is queued ahead of the verdict, so the flag is set by the time
            // OnRewardVerify reads it.
            Log.Error("激励视频 onVideoSkip");
            (m_RvResultState, m_RvSkipped) = (OutcomeSkipped, true);
        };
        ad.OnRewardVerify = (verified, amount, name) =>
        {
            Log.Error("激励视频 onReward " + verified + "  " + amount.ToString(CultureInfo.InvariantCulture) + "  " + name);
            // A break watched to its end gives OutcomeRewarded, a skipped one OutcomeSkipped, and
            // a show with nothing loaded OutcomeFailed.
            m_RvResultState = verified ? OutcomeRewarded : m_RvSkipped ? OutcomeSkipped : OutcomeFailed;
            RvResultAc?.Invoke(verified);
        };
        ad.OnClose = () => OnAdClosed(ad);
        ad.OnVideoError = () => Log.Error("激励视频 onVideoError");
        ad.OnVideoComplete = () => Log.Error("激励视频 onVideoComplete");
        ad.OnShowFail = (code, message) => Log.Error("激励视频播放失败: " + code.ToString(CultureInfo.InvariantCulture) + "  " + message);
        return ad;
    }

    void OnAdClosed(QBAbsRewardVideoAd pAd)
    {
        Log.Error("激励视频 onAdClosed");
        var fields = CurrentPlacedFields();
        fields["result"] = m_RvResultState;
        // Sent before RvClosedAc, whose handler could change the current place.
        GamePlovixEvent.SendEvent("plovix_game_show_end", fields);
        RvClosedAc?.Invoke();
        // Drops callbacks of this video that are still queued.
        pAd.Dispose();
        if (m_MediaRvAd == pAd)
            m_MediaRvAd = null;
        // Comes after the field is cleared: a closed video left there would be reused, and it
        // ignores loads.
        RequestRvAds();
    }

    static OrderedDictionary<string, object> CurrentPlacedFields() => JyxAdsBtnRv.PlacedFields(GameData.CurRvPlace ?? "", GameData.CurRvType ?? "");

    /// <summary>A load's outcome: the loaded code as text, an error code as a number, as the publisher reads them.</summary>
    void SendLoadEvent(object pCode) => GamePlovixEvent.SendEvent("plovix_game_send", new()
    {
        ["ad_type"] = JyxAdsBtnRv.AdType,
        ["unit_id"] = RvId,
        ["ad_code"] = pCode,
    });
}
