/*
 * Runs the banner and feed ads for as long as their components live. GameAutoBanner polls in a
 * loop and asks for a banner only when its status allows, while the ad events move that status on.
 * GameAutoFeedAds asks once at start and otherwise waits for the loaded event. Both drop their
 * event handlers when destroyed.
 */
namespace SecondGear.Game;

/// <summary>Keeps asking for a banner while banners are wanted, and reports what the banner does.</summary>
public sealed class GameAutoBanner : Component
{
    const float FirstDelay = 0.2f;

    /// <summary>After a banner is closed, this long passes before another is asked for.</summary>
    const float AfterCloseSeconds = 120;

    public float TimeDuration = 15;

    /// <summary>
    /// ShouldShow and LoadFailed let the loop ask; InRequest and Loaded hold it back, so a pending
    /// or visible banner is not requested again.
    /// </summary>
    JyxAdsStatus m_BannerStatus = JyxAdsStatus.ShouldShow;
    bool m_subscribed;

    protected override void OnStart() => Run(KeepAsking());

    protected override void OnDestroy()
    {
        // The handlers are added only after FirstDelay, so a component destroyed sooner has none
        // to remove.
        if (!m_subscribed)
            return;
        JyxEvents.BannerShowEvent -= OnShown;
        JyxEvents.BannerClickEvent -= GameAnalysicTool.SendClickedBannerEvent;
        JyxEvents.BannerFailedEvent -= OnFailed;
        JyxEvents.BannerClosedEvent -= OnClosed;
    }

    IEnumerable<Wait> KeepAsking()
    {
        yield return Wait.Seconds(FirstDelay);
        JyxEvents.BannerShowEvent += OnShown;
        JyxEvents.BannerClickEvent += GameAnalysicTool.SendClickedBannerEvent;
        JyxEvents.BannerFailedEvent += OnFailed;
        JyxEvents.BannerClosedEvent += OnClosed;
        m_subscribed = true;
        while (true)
        {
            if (JyxAdsManager.Instance is { ShouldShowBanner: true } ads && m_BannerStatus is JyxAdsStatus.ShouldShow or JyxAdsStatus.LoadFailed)
            {
                m_BannerStatus = JyxAdsStatus.InRequest;
                ads.ShowBanner();
            }
            // A failed load is retried on the next pass, so at most about TimeDuration later.
            yield return Wait.Seconds(TimeDuration);
        }
    }

    void OnShown()
    {
        m_BannerStatus = JyxAdsStatus.Loaded;
        GameAnalysicTool.SendShowBannerEvent();
    }

    void OnFailed() => m_BannerStatus = JyxAdsStatus.LoadFailed;

    void OnClosed()
    {
        GameAnalysicTool.SendCloseBannerEvent();
        // The status changes only after the delay, and the loop sees it on its next pass: with
        // 15-second passes, a new request comes roughly 120 to 135 seconds after the close.
        After(AfterCloseSeconds, () => m_BannerStatus = JyxAdsStatus.ShouldShow);
    }
}

/// <summary>Shows a feed ad in its place as soon as one is ready, and hides it again when it goes.</summary>
public sealed class GameAutoFeedAds : Component
{
    public string FeedAdPlace = "NeedFill";

    bool m_waiting;
    bool m_shown;

    protected override void OnStart()
    {
        JyxAnalysisManager.Instance?.CurFeedAdsPlace = FeedAdPlace;
        GameAnalysicTool.SendFeedAdsRequestEvent();
        if (JyxAdsManager.Instance?.IsFeedAdsReady() ?? false)
            Show();
        else
        {
            JyxEvents.FeedAdsLoadedEvent += OnLoaded;
            m_waiting = true;
        }
    }

    protected override void OnDestroy()
    {
        // m_waiting records the subscription, so it stays set after the ad is shown and the
        // handler is still removed here.
        if (m_waiting)
            JyxEvents.FeedAdsLoadedEvent -= OnLoaded;
        if (m_shown)
            JyxAdsManager.Instance?.HideFeedAds();
    }

    void OnLoaded()
    {
        if (JyxAdsManager.Instance?.IsFeedAdsReady() ?? false)
            Show();
    }

    void Show()
    {
        JyxAdsManager.Instance?.ShowFeedAds();
        m_shown = true;
    }
}
