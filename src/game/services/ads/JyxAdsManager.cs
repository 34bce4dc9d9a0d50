namespace SecondGear.Game;

/// <summary>
/// The game's one ads service. It finds the providers of the six kinds of ad on its object, paces their loads, watches whether a
/// video is ready and turns the end of each ad into one result on the event bus. Debug builds ask a yes-or-no popup instead, and
/// an ad-free build grants every video at once. Only rewarded videos have a provider.
/// </summary>
public sealed partial class JyxAdsManager : JyxBasicService
{
    public const string ConfirmPopupPath = "JyxConfirmPopup";

    /// <summary>Seconds between two looks at whether an ad is ready.</summary>
    const float ReadinessInterval = 1;

    /// <summary>How long after a close a late reward verdict still counts.</summary>
    const float VerdictGraceSeconds = 2;

    /// <summary>Frames between the verdict and the result, so that the closing screen is gone first.</summary>
    const int ResultDelayFrames = 2;

    const float PageFirstRequestDelay = 1;
    const float PageRequestAfterClose = 0.05f;
    const float FullScreenRequestAfterClose = 1;
    const float RefreshAfterVideo = 0.1f;
    const int StatusNone = 0, StatusRewarded = 2, StatusNotRewarded = 3;

    static JyxAdsManager() => App.Stopped += () => Instance = null;

    public static JyxAdsManager? Instance { get; private set; }

    public JyxBannerBase[] curBanners = [];
    public bool ShouldShowBanner = true;
    public JyxPageAdsBase[] curPageAds = [];
    public JyxRvAdsBase? curRvAds;
    public bool EnableRv;
    public bool EnableFullScreenAd;
    public bool EnableFeedAds;

    JyxFeedAdsBase[] m_CurFeedAds = [];
    JyxSplashAdsBase[] m_CurSplashAds = [];
    bool m_IsPageAdsPlaying;
    float m_PageAdTime = 0.1f;
    AdsItemData? m_CurRvItem;
    float m_RvAdsRefreshTime;
    bool m_RvAdsRewady;
    int m_RvClosedStatus;
    float m_FeedAdsTime;

    public static float bannerHeight => 50;

    public static bool isNoAds => false;

    static GlobalSettingData Settings => GlobalSettingData.Instance;

    /// <summary>Finds and starts the providers of every kind; the start-up chain calls it once.</summary>
    public override void InitService()
    {
        Instance = this;
        curBanners = [.. Node.FindAll<JyxBannerBase>(includeInactive: true)];
        foreach (var banner in curBanners)
            banner.InitBanner();
        InitPageAds();
        InitRewardVideo();
        InitFullScreenAds();
        m_CurFeedAds = [.. Node.FindAll<JyxFeedAdsBase>(includeInactive: true)];
        foreach (var feed in m_CurFeedAds)
            feed.InitFeedAds();
        m_CurSplashAds = [.. Node.FindAll<JyxSplashAdsBase>(includeInactive: true)];
        foreach (var splash in m_CurSplashAds)
            splash.InitSplashAds();
    }

    protected override void OnDestroy()
    {
        JyxEvents.pageAdsCloseEvent -= OnPageAdsClosedEvent;
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        StepPageAds();
        WatchRvReadiness();
        StepFullScreenAds();
        StepFeedAds();
    }

    /// <summary>
    /// Waits, frame end by frame end, for a reward verdict for at most the grace time, then two frames more, so that a verdict that
    /// comes just after the close still counts.
    /// </summary>
    static IEnumerable<Wait> AwaitVerdict(Func<bool> pHasVerdict)
    {
        float left = VerdictGraceSeconds;
        while (!pHasVerdict() && left > 0)
        {
            yield return Wait.FrameEnd;
            left -= Clock.Delta;
        }
        yield return Wait.Frames(ResultDelayFrames);
    }

    /// <summary>
    /// Asks the debug popup whether the ad counts as watched; without its template the answer is no. Outside debug builds the answer is
    /// no at once.
    /// </summary>
    static void Decide(Action<bool> pDecision)
    {
        if (!Settings.isDebugMode || JyxConfirmPopup.ShowPop(ConfirmPopupPath, pNoParent: true) is not { } popup)
        {
            pDecision(false);
            return;
        }
        // Debug builds only, so the words are the developers' and need no translation.
        (popup.TipsTxt.Text, popup.OKBtnTxt.Text, popup.BackBtnTxt.Text) = ("Debug: grant this ad at once?", "Grant", "Play the ad");
        popup.resAc += pDecision;
    }

    static void Toast(string pKey) => JyxTipMessage.Show(GameLocalization.Get(pKey), "", JyxAdsBtnRv.ToastHeight);
}
