/*
 * Drives banners, page, full-screen, feed and splash ads for the manager, whose InitService finds
 * the providers and whose OnUpdate runs the three Step methods each frame. Page, full-screen and
 * feed ads are requested again and again by countdowns, and a show picks the first provider that
 * is ready. A full-screen show ends in fullScreenAdsResultAc: the verdict is stored when it comes,
 * and the close starts a coroutine that reads it and then frees the way for the next show. Page
 * ads have no verdict, so their close just resets the flag and the timers.
 */
namespace SecondGear.Game;

// Banners, page, full-screen, feed and splash ads: complete on this side, though no provider of them exists in the game.
public sealed partial class JyxAdsManager
{
    JyxFullScreenAdsBase[] m_CurFullScreenAds = [];
    AdsItemData? m_CurFuScItem;
    bool m_IsFuScAdsPlaying;
    float m_FuScAdsRequestTime;
    float m_FuScAdsRefreshTime;
    bool m_FuScAdsReady;
    int m_FuScAdsStatus;

    /// <summary>
    /// Covers full-screen and page ads; a rewarded video, banner, feed or splash ad leaves it
    /// false.
    /// </summary>
    public bool IsPlayingAds => m_IsFuScAdsPlaying || m_IsPageAdsPlaying;

    public void ShowBanner()
    {
        foreach (var banner in curBanners)
            banner.ShowBanner();
    }

    public void HideBanner()
    {
        foreach (var banner in curBanners)
            banner.HideBanner();
    }

    public bool IsPageAdsReady() => curPageAds.Any(page => page.IsPageAdsReady());

    public void ShowPageAds()
    {
        if (curPageAds.FirstOrDefault(page => page.IsPageAdsReady()) is not { } page)
            return;
        page.ShowPageAds();
        m_IsPageAdsPlaying = true;
    }

    /// <summary>
    /// Debug builds count as ready even without a provider, since the popup can grant the ad there.
    /// </summary>
    public bool IsFuScAdsReady() => EnableFullScreenAd && (Settings.isDebugMode || m_CurFullScreenAds.Any(ad => ad.IsFuScAdsReady()));

    public void ShowFullScreenAds(AdsItemData pItem)
    {
        if (m_IsFuScAdsPlaying)
            return;
        m_CurFuScItem = pItem;
        // A grant from the debug popup raises the result without touching a provider or the
        // playing flag. Otherwise the first ready provider plays and its close raises the result;
        // with none ready, no result is raised.
        Decide(granted =>
        {
            if (granted)
                JyxEvents.fullScreenAdsResultAc?.Invoke(pItem, true);
            else if (m_CurFullScreenAds.FirstOrDefault(ad => ad.IsFuScAdsReady()) is { } ad)
            {
                m_IsFuScAdsPlaying = true;
                ad.ShowFuScAds();
            }
        });
    }

    /// <summary>Debug builds simulate feed ads only inside an editor, which this game never runs in.</summary>
    public bool IsFeedAdsReady() => EnableFeedAds && m_CurFeedAds.Any(feed => feed.IsFeedAdsReady());

    public void ShowFeedAds() => m_CurFeedAds.FirstOrDefault(feed => feed.IsFeedAdsReady())?.ShowFeedAds();

    public void HideFeedAds()
    {
        foreach (var feed in m_CurFeedAds)
            feed.HideFeedAds();
    }

    public void ShowSplashAds() => m_CurSplashAds.FirstOrDefault(splash => splash.IsSplashAdsReady())?.ShowSplashAds();

    public void HideSplashAds()
    {
        foreach (var splash in m_CurSplashAds)
            splash.HideSplashAds();
    }

    void InitPageAds()
    {
        curPageAds = [.. Node.FindAll<JyxPageAdsBase>(includeInactive: true)];
        foreach (var page in curPageAds)
            page.InitPageAds();
        // OnDestroy removes this same handler, which works because it is a named method; a lambda
        // could not be removed there.
        JyxEvents.pageAdsCloseEvent += OnPageAdsClosedEvent;
        m_PageAdTime = PageFirstRequestDelay;
        JyxEvents.PageAdsFailedTimeLimit = JyxEvents.AdRetrySeconds;
    }

    void InitFullScreenAds()
    {
        m_CurFullScreenAds = [.. Node.FindAll<JyxFullScreenAdsBase>(includeInactive: true)];
        foreach (var ad in m_CurFullScreenAds)
        {
            ad.InitFuScAds();
            ad.FuScClosedAc += () => Run(AfterFullScreenClosed());
            // Only stores the verdict as 2 or 3; AfterFullScreenClosed reads it once the close has
            // come, so either may arrive first.
            ad.FuScResultAc += rewarded => m_FuScAdsStatus = rewarded ? StatusRewarded : StatusNotRewarded;
        }
    }

    void OnPageAdsClosedEvent()
    {
        m_IsPageAdsPlaying = false;
        m_PageAdTime = PageRequestAfterClose;
        JyxEvents.PageAdsFailedTimeLimit = JyxEvents.AdRetrySeconds;
    }

    IEnumerable<Wait> AfterFullScreenClosed()
    {
        yield return Wait.For(AwaitVerdict(() => m_FuScAdsStatus != StatusNone));
        // No verdict within the grace time leaves the status at 0, which counts as not rewarded.
        bool rewarded = m_CurFuScItem != null && m_FuScAdsStatus == StatusRewarded;
        // The playing flag is still set while the handlers run, so a ShowFullScreenAds call made
        // from one of them returns at once.
        JyxEvents.fullScreenAdsResultAc?.Invoke(m_CurFuScItem ?? new AdsItemData(), rewarded);
        m_FuScAdsStatus = StatusNone;
        m_FuScAdsRequestTime = FullScreenRequestAfterClose;
        m_IsFuScAdsPlaying = false;
    }

    void StepPageAds()
    {
        if (!Countdown(ref m_PageAdTime, JyxEvents.PageAdsFailedTimeLimit))
            return;
        foreach (var page in curPageAds)
            page.RequestPageAds();
    }

    void StepFullScreenAds()
    {
        // While full-screen ads are off, the && keeps the countdown from running. It starts at 0,
        // so the first request goes out on the first frame with elapsed time after they are
        // switched on.
        if (EnableFullScreenAd && Countdown(ref m_FuScAdsRequestTime, JyxEvents.FvFailedTimeLimit))
        {
            foreach (var ad in m_CurFullScreenAds)
                ad.RequestFuScAds();
        }
        // The countdown stands first so that it runs every frame, while the providers are asked
        // only about once a second. Past this line readiness is known to differ from the stored
        // value, so flipping it is enough.
        if (!Countdown(ref m_FuScAdsRefreshTime, ReadinessInterval) || IsFuScAdsReady() == m_FuScAdsReady)
            return;
        m_FuScAdsReady = !m_FuScAdsReady;
        JyxEvents.refreshFuScreenAdsStatusEvent?.Invoke();
    }

    void StepFeedAds()
    {
        if (!EnableFeedAds || !Countdown(ref m_FeedAdsTime, JyxEvents.FeedAdsFailedTimeLimit))
            return;
        foreach (var feed in m_CurFeedAds)
            feed.RequestFeedAds();
    }

    /// <summary>Runs a countdown by one frame; true when it drops below 0, and then it starts again at <paramref name="pRestart"/>.</summary>
    static bool Countdown(ref float pTime, float pRestart)
    {
        // With 0.05 left and frames of 0.02, the values are 0.03, 0.01 and -0.01, so the third
        // frame returns true. Exactly 0 does not fire yet, and the overshoot is dropped at the
        // restart.
        pTime -= Clock.Delta;
        if (pTime >= 0)
            return false;
        pTime = pRestart;
        return true;
    }
}
