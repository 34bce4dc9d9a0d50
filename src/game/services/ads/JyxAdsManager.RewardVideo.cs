/*
 * Answers whether a rewarded video can be shown, shows it and raises rewardVideoResultEvent with
 * the outcome. An ad-free build or a debug grant raises the result directly; otherwise the
 * provider plays, OnRvResult stores its verdict, and its close starts the coroutine that reports
 * it. The request is kept in m_CurRvItem because the provider's callbacks do not carry it.
 * Meanwhile WatchRvReadiness, run each frame, tells the buttons when readiness changes.
 */
namespace SecondGear.Game;

// Rewarded videos: readiness, the show, and the one result that each show ends with.
public sealed partial class JyxAdsManager
{
    public const string NotReadyTip = "txt_rv_tip_not_ready";

    /// <summary>Off until the hub switches rewarded videos on; then true in debug and ad-free builds, else the provider's word.</summary>
    public bool IsRvReady()
    {
        if (!EnableRv)
            return false;
        if (Settings.isDebugMode || Settings.IsEmptyPackage)
            return true;
        return curRvAds?.IsRvReady() ?? false;
    }

    /// <summary>Shows a video for the request; its result comes as <see cref="JyxEvents.rewardVideoResultEvent"/>, never when it was not ready.</summary>
    public void ShowRewardVideo(AdsItemData pItem)
    {
        m_CurRvItem = pItem;
        if (Settings.IsEmptyPackage)
        {
            RaiseRvResult(pItem, true);
            return;
        }
        Decide(granted =>
        {
            if (granted)
                RaiseRvResult(pItem, true);
            else
                ShowFromProvider(pItem);
        });
    }

    public void TryRequestRvAd()
    {
        if (curRvAds == null)
            Log.Error("TryRequestRvAd 无广告平台配置!");
        curRvAds?.RequestRvAds();
    }

    void InitRewardVideo()
    {
        curRvAds = Node.Find<JyxRvAdsBase>(includeInactive: true);
        m_RvAdsRefreshTime = ReadinessInterval;
        JyxEvents.RvFailedTimeLimit = JyxEvents.AdRetrySeconds;
        if (curRvAds == null)
            return;
        // Runs before the two handlers are attached, so a callback raised inside InitRvAds does
        // not reach the manager.
        curRvAds.InitRvAds();
        curRvAds.RvClosedAc += OnRvClosed;
        curRvAds.RvResultAc += OnRvResult;
    }

    void ShowFromProvider(AdsItemData pItem)
    {
        if (curRvAds == null)
        {
            Log.Error("ShowRewardVideo 无广告平台配置!");
            RaiseRvResult(pItem, false);
            return;
        }
        if (!curRvAds.IsRvReady())
        {
            Toast(NotReadyTip);
            // Asks for a load so that a later click can succeed; this click ends with a toast and
            // no result event.
            curRvAds.RequestRvAds();
            return;
        }
        // Clears any verdict left from before, or the coming close would take it for its own and
        // skip the wait.
        m_RvClosedStatus = StatusNone;
        curRvAds.ShowRvAds();
    }

    void OnRvResult(bool pRewarded) => m_RvClosedStatus = pRewarded ? StatusRewarded : StatusNotRewarded;

    void OnRvClosed() => Run(AfterRvClosed());

    IEnumerable<Wait> AfterRvClosed()
    {
        // A verdict that came before the close ends the wait at once, leaving just the two delay
        // frames.
        yield return Wait.For(AwaitVerdict(() => m_RvClosedStatus != StatusNone));
        bool rewarded = m_CurRvItem != null && m_RvClosedStatus == StatusRewarded;
        RaiseRvResult(m_CurRvItem ?? new AdsItemData(), rewarded);
        m_RvClosedStatus = StatusNone;
        // Brings the next readiness look forward to about 0.1 seconds, so buttons soon show
        // whether another video is ready.
        m_RvAdsRefreshTime = RefreshAfterVideo;
        JyxEvents.RvFailedTimeLimit = JyxEvents.AdRetrySeconds;
    }

    void WatchRvReadiness()
    {
        if (!Countdown(ref m_RvAdsRefreshTime, ReadinessInterval))
            return;
        bool ready = IsRvReady();
        // The stored value starts false, so the first event comes when a look first finds a video
        // ready; unchanged looks raise nothing.
        if (ready == m_RvAdsRewady)
            return;
        m_RvAdsRewady = ready;
        JyxEvents.refreshRvStatusEvent?.Invoke();
    }

    static void RaiseRvResult(AdsItemData pItem, bool pRewarded) => JyxEvents.rewardVideoResultEvent?.Invoke(pItem, pRewarded);
}
