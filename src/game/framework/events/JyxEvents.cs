namespace SecondGear.Game;

/// <summary>
/// The static event bus through which subsystems that must not know each other talk. Handlers run in the order they were added;
/// a raise calls those attached when it began. Events that start with an empty handler can be raised without a check.
/// </summary>
public static class JyxEvents
{
    /// <summary>Seconds between ad retries, whichever kind.</summary>
    public const int AdRetrySeconds = 15;

    public const string AdsNotInit = "NotInit";
    public const string AdsLoadFailed = "LoadFailed";

    public static Action<string>? PeGrantedAc, PeDeniedAc, PeDeniedAndDontAskAgainAc;

    public static Action<string> popupShowedEvent = delegate { };
    public static Action<string> popupClosedEvent = delegate { };
    public static Action removeClosedEvent = delegate { };

    public static bool BannerAdEnable = true;
    public static int BannerFailedTimeLimit = AdRetrySeconds;
    public static Action BannerShowEvent = delegate { };
    public static Action BannerClickEvent = delegate { };
    public static Action BannerClosedEvent = delegate { };
    public static Action BannerFailedEvent = delegate { };
    public static Action BannerNotInitEvent = delegate { };

    public static int RvFailedTimeLimit = AdRetrySeconds;
    public static Action refreshRvStatusEvent = delegate { };
    public static Action<AdsItemData, bool> rewardVideoResultEvent = delegate { };
    public static Action RvShowedEvent = delegate { };
    public static Action RvClickEvent = delegate { };

    public static int PageAdsFailedTimeLimit = AdRetrySeconds;
    public static Action pageAdsCloseEvent = delegate { };
    public static Action PageAdsShowedEvent = delegate { };
    public static Action PageAdsClickdEvent = delegate { };

    public static int FvFailedTimeLimit = AdRetrySeconds;
    public static Action refreshFuScreenAdsStatusEvent = delegate { };
    public static Action<AdsItemData, bool> fullScreenAdsResultAc = delegate { };
    public static Action FullScreenAdsSkipEvent = delegate { };
    public static Action FullScreenAdsShowedEvent = delegate { };
    public static Action FullScreenAdsClickdEvent = delegate { };

    public static Action? SplashAdsLoadedEvent, SplashAdsShowedEvent, SplashAdsClosedEvent, SplashAdsClickedEvent;
    public static Action<string>? SplashAdsFailedEvent;

    public static int FeedAdsFailedTimeLimit = AdRetrySeconds;
    public static Action? FeedAdsLoadedEvent, FeedAdsClickedEvent, FeedAdsClosedEvent, FeedAdsFailedEvent, FeedAdsShowedEvent;

    public static Action<SoundLayer, bool> muteAudiEvent = delegate { };
    public static Action<SoundLayer> stopAudioEvent = delegate { };
    public static Action<SoundLayer, bool> pauseAudioEvent = delegate { };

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

    public static Action<string> handleUiButtonEvent = delegate { };
    public static Action<string> uiButtonClickEvent = delegate { };
    public static Action<string, bool>? uiButtonPressEvent;
    public static Action refreshStoreItemEvent = delegate { };
    public static Action<CarData> SellCarFinshedEvent = delegate { };
    public static Action<CarData> SelectCarRepairEvent = delegate { };
    public static Action<CarData> RefitCarEvent = delegate { };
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

    /// <summary>Fades a named group of the interface ("AllCanvas" for every one); nothing happens while none listens.</summary>
    public static void SetCanvasAlpha(string pName, bool pRaycast, float pValue, float pAnimTime) =>
        SetCanvasAlphaAc?.Invoke(pName, pRaycast, pValue, pAnimTime);
}
