/*
 * Contracts between JyxAdsManager and the ad providers on its object: the manager finds the
 * implementers, initialises them in InitService, and then asks them to load or show ads. Rewarded
 * and full-screen providers answer through two callbacks, a verdict and a close. Page ads have no
 * callback here; their close reaches the manager through JyxEvents.pageAdsCloseEvent.
 */
namespace SecondGear.Game;

/// <summary>Where an ad stands, as the auto-show components track it.</summary>
public enum JyxAdsStatus
{
    ShouldShow = 0,
    InRequest = 10,
    Loaded = 20,
    LoadFailed = 31,
    Closed = 41,
    InPlay = 50,
}

/// <summary>A provider of rewarded videos: a reward verdict, then the close.</summary>
public interface JyxRvAdsBase
{
    void InitRvAds();

    bool IsRvReady();

    void RequestRvAds();

    void ShowRvAds();

    /// <summary>Told whether the reward was earned.</summary>
    Action<bool>? RvResultAc { get; set; }

    /// <summary>
    /// Raising this is what starts the result; a verdict alone is only stored.
    /// </summary>
    Action? RvClosedAc { get; set; }
}

public interface JyxFullScreenAdsBase
{
    void InitFuScAds();

    bool IsFuScAdsReady();

    void RequestFuScAds();

    void ShowFuScAds();

    Action<bool>? FuScResultAc { get; set; }

    /// <summary>
    /// Must follow every show, because the manager takes no further full-screen request until its
    /// close handling has run.
    /// </summary>
    Action? FuScClosedAc { get; set; }
}

public interface JyxBannerBase
{
    float bannerHeight { get; }

    void InitBanner();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();
}

public interface JyxPageAdsBase
{
    void InitPageAds();

    void RequestPageAds();

    bool IsPageAdsReady();

    void ShowPageAds();
}

public interface JyxFeedAdsBase
{
    void InitFeedAds();

    bool IsFeedAdsReady();

    void RequestFeedAds();

    void ShowFeedAds();

    void HideFeedAds();
}

public interface JyxSplashAdsBase
{
    void InitSplashAds();

    bool IsSplashAdsReady();

    void RequestSplashAds();

    void ShowSplashAds();

    void HideSplashAds();
}
