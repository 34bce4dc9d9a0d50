using System.Reflection;

namespace SecondGear.Game;

/// <summary>
/// The static event bus through which subsystems that must not know each other talk. Handlers run in the order they were added;
/// a raise calls those attached when it began. Every event is raised with <c>?.Invoke</c>, so raising one nobody hears is safe.
/// </summary>
public static class JyxEvents
{
    /// <summary>Seconds between ad retries, whichever kind.</summary>
    public const int AdRetrySeconds = 15;

    public const string AdsNotInit = "NotInit";
    public const string AdsLoadFailed = "LoadFailed";

    public static Action<string>? PeGrantedAc, PeDeniedAc, PeDeniedAndDontAskAgainAc;

    public static Action<string>? popupShowedEvent;
    public static Action<string>? popupClosedEvent;
    public static Action? removeClosedEvent;

    public static bool BannerAdEnable = true;
    public static int BannerFailedTimeLimit = AdRetrySeconds;
    public static Action? BannerShowEvent;
    public static Action? BannerClickEvent;
    public static Action? BannerClosedEvent;
    public static Action? BannerFailedEvent;
    public static Action? BannerNotInitEvent;

    public static int RvFailedTimeLimit = AdRetrySeconds;
    public static Action? refreshRvStatusEvent;
    public static Action<AdsItemData, bool>? rewardVideoResultEvent;
    public static Action? RvShowedEvent;
    public static Action? RvClickEvent;

    public static int PageAdsFailedTimeLimit = AdRetrySeconds;
    public static Action? pageAdsCloseEvent;
    public static Action? PageAdsShowedEvent;
    public static Action? PageAdsClickdEvent;

    public static int FvFailedTimeLimit = AdRetrySeconds;
    public static Action? refreshFuScreenAdsStatusEvent;
    public static Action<AdsItemData, bool>? fullScreenAdsResultAc;
    public static Action? FullScreenAdsSkipEvent;
    public static Action? FullScreenAdsShowedEvent;
    public static Action? FullScreenAdsClickdEvent;

    public static Action? SplashAdsLoadedEvent, SplashAdsShowedEvent, SplashAdsClosedEvent, SplashAdsClickedEvent;
    public static Action<string>? SplashAdsFailedEvent;

    public static int FeedAdsFailedTimeLimit = AdRetrySeconds;
    public static Action? FeedAdsLoadedEvent, FeedAdsClickedEvent, FeedAdsClosedEvent, FeedAdsFailedEvent, FeedAdsShowedEvent;

    public static Action<SoundLayer, bool>? muteAudiEvent;
    public static Action<SoundLayer>? stopAudioEvent;
    public static Action<SoundLayer, bool>? pauseAudioEvent;

    /// <summary>The publisher services failed to start: error code and message.</summary>
    public static Action<string, string>? InitGameFailedAc;

    /// <summary>Group name, raycast flag, alpha and seconds.</summary>
    public static Action<string, bool, float, float>? SetCanvasAlphaAc;

    public static Action<IReadOnlyList<string>, bool, float, float>? SetListCanvasAlphaAc;

    /// <summary>Group name, show flag and seconds.</summary>
    public static Action<string, bool, float>? MoveCanvasAc;

    public static Action<IReadOnlyList<string>, bool, float>? MoveListCanvasAc;

    /// <summary>A stored currency changed, by name.</summary>
    public static Action<string>? CurrencyValueChangedAc;

    public static Action? CurrencyForceInitAc;
    public static Action<string>? PowerChangeAc;

    /// <summary>Off once the save has been wiped: no button reacts until the app restarts.</summary>
    public static bool enableUiTouch = true;

    public static Action<string>? handleUiButtonEvent;
    public static Action<string>? uiButtonClickEvent;
    public static Action<string, bool>? uiButtonPressEvent;
    public static Action? refreshStoreItemEvent;
    public static Action<CarData>? SellCarFinshedEvent;
    public static Action<CarData>? SelectCarRepairEvent;
    public static Action<CarData>? RefitCarEvent;
    public static Action<CarData>? BuySceneGetCarAc;
    public static Action<MessageItem>? MessageFinishAc;

    /// <summary>A car joined the collection.</summary>
    public static Action<CarData>? GetNewCarAc;

    public static Action? OpeToolShowedAc;
    public static Action<CarData, OpeData>? OpeToolFinishedAc;
    public static Action? SwitchNextOpeAc;
    public static Action<int>? RefitSelectCateAc;
    public static Action<PartData>? RefitSelectItemAc;
    public static Action? RefitRefreshItemAc;
    public static Action<int>? LotteryRefitSelectCateAc;
    public static Action<string>? MessageStateChangeAc;
    public static Action<RentSlotData>? RefreshRentSlotAc;
    public static Action<RentSlotData, string, int>? RentSlotAddCurrencyAc;
    public static Action? RefreshRentPopupAc;
    public static Action? CloseRentPopupAc;
    public static Action<SceneId>? SceneLoadAc;

    /// <summary>A story thread to queue on the hub, by id; the hub subscribes when it starts.</summary>
    public static Action<string>? QueueStoryMessageAc;

    static JyxEvents() => App.Stopped += ForgetRun;

    /// <summary>A new run starts with no handler and the start values.</summary>
    static void ForgetRun()
    {
        foreach (var field in typeof(JyxEvents).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.FieldType.IsAssignableTo(typeof(Delegate))))
            field.SetValue(null, null);
        (BannerAdEnable, enableUiTouch) = (true, true);
        (BannerFailedTimeLimit, RvFailedTimeLimit, PageAdsFailedTimeLimit, FvFailedTimeLimit, FeedAdsFailedTimeLimit) =
            (AdRetrySeconds, AdRetrySeconds, AdRetrySeconds, AdRetrySeconds, AdRetrySeconds);
    }

    /// <summary>Fades a named group of the interface ("AllCanvas" for every one); nothing happens while none listens.</summary>
    public static void SetCanvasAlpha(string pName, bool pRaycast, float pValue, float pAnimTime) =>
        SetCanvasAlphaAc?.Invoke(pName, pRaycast, pValue, pAnimTime);
}
