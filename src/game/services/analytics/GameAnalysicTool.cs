/*
 * Listens to the ad events on JyxEvents and passes them to JyxAnalysisManager under fixed event
 * names. Most carry a placement, read from the manager's Cur...Place fields at the moment of
 * sending, so those must be set before the ad event arrives. The static senders serve callers that
 * report a step directly and work without the tool having been made. While there is no manager,
 * events are dropped.
 */
namespace SecondGear.Game;

/// <summary>Turns the ad events of the bus into analytics events, each tagged with the placement of its ad.</summary>
public sealed class GameAnalysicTool : JyxSingleton<GameAnalysicTool>
{
    /// <summary>The tool, made on first use on an object of its own that outlives scenes; it listens from then on.</summary>
    public static GameAnalysicTool Instance => Summon();

    static JyxAnalysisManager? Manager => JyxAnalysisManager.Instance;

    protected override void OnClaim()
    {
        JyxEvents.SplashAdsShowedEvent += () => Manager?.SendEvent("SplashAd_Loaded");
        JyxEvents.SplashAdsFailedEvent += _ => Manager?.SendEvent("SplashAd_LoadFailed");
        JyxEvents.SplashAdsClosedEvent += () => Manager?.SendEvent("SplashAd_Closed");
        JyxEvents.RvShowedEvent += () => SendRv("RV_show_success");
        JyxEvents.rewardVideoResultEvent += OnRewardVideoResult;
        JyxEvents.RvClickEvent += () => SendRv("RV_clicked");
        JyxEvents.FullScreenAdsShowedEvent += () => SendFullScreen("FV_show_success");
        // Page ads share the FV names and the full-screen placement, so the two kinds cannot be
        // told apart in these events.
        JyxEvents.PageAdsShowedEvent += () => SendFullScreen("FV_show_success");
        // Manager is read again inside the argument, which is evaluated only when the ?. has found
        // a manager.
        JyxEvents.FullScreenAdsSkipEvent += () =>
            Manager?.SendEventByDic("FV_skip", new OrderedDictionary<string, string> { ["Skiped"] = Manager.CurFullScreenAdPlace });
        JyxEvents.FullScreenAdsClickdEvent += () => SendFullScreen("FV_clicked");
        JyxEvents.PageAdsClickdEvent += () => SendFullScreen("FV_clicked");
        JyxEvents.FeedAdsShowedEvent += () => SendFeed("Feed_show_success");
        JyxEvents.FeedAdsClickedEvent += () => SendFeed("Feed_clicked");
        JyxEvents.FeedAdsClosedEvent += () => SendFeed("Feed_closed");
    }

    public static void SendRequesetBannerEvent(string pPlace)
    {
        if (Manager is not { } manager)
            return;
        // Set before sending, because SendBanner reads the placement from this field; the later
        // show, click and close events reuse it.
        manager.CurBannerAdPlace = pPlace;
        SendBanner("Banner_request");
    }

    public static void SendShowBannerEvent() => SendBanner("Banner_show_success");

    public static void SendClickedBannerEvent() => SendBanner("Banner_clicked");

    public static void SendCloseBannerEvent() => SendBanner("Banner_closed");

    public static void SendFuScPlayEvent() => SendFullScreen("FV_request");

    public static void SendFuScSuccessEvent() => SendFullScreen("FV_played_complete");

    public static void SendFeedAdsRequestEvent() => SendFeed("Feed_request");

    /// <summary>
    /// The placement is the one JyxAdsBtnRv stored at the last click, not the item's key. A click
    /// paid with a ticket raises no result event and so is not counted here.
    /// </summary>
    static void OnRewardVideoResult(AdsItemData pItem, bool pRewarded)
    {
        if (Manager is not { } manager)
            return;
        if (pRewarded)
            manager.SendPlacedEvent("RV_played_complete", manager.CurRvAdPlace);
        else
            manager.SendEventByDic("RV_show_fail", new OrderedDictionary<string, string>
            {
                [JyxAnalysisManager.PositionKey] = manager.CurRvAdPlace,
                [JyxAnalysisManager.ReasonKey] = "SDKCallback",
            });
    }

    static void SendRv(string pName) => Manager?.SendPlacedEvent(pName, Manager.CurRvAdPlace);

    static void SendBanner(string pName) => Manager?.SendPlacedEvent(pName, Manager.CurBannerAdPlace);

    static void SendFullScreen(string pName) => Manager?.SendPlacedEvent(pName, Manager.CurFullScreenAdPlace);

    static void SendFeed(string pName) => Manager?.SendPlacedEvent(pName, Manager.CurFeedAdsPlace);
}
