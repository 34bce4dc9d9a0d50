namespace Hexwright.Tandrel;

/// <summary>The publisher's ad service: makes rewarded videos and keeps the player's refusal of personalized ads.</summary>
public static class QBMediationAdService
{
    const string BlockKey = "QBBlockPersonalizedAds";

    public static QBAbsRewardVideoAd CreateRewardVideoAd() => new();

    /// <summary>Kept across runs; the game passes it only while its switch is on screen.</summary>
    public static void BlockPersonalizedAds(bool pBlock) => Store.SetInt(BlockKey, pBlock ? 1 : 0);

    public static bool IsPersonalizedAdsBlocked => Store.GetInt(BlockKey) == 1;
}

/// <summary>What a load of a rewarded video asks for.</summary>
public sealed record QBRewardVideoAdRequestParams
{
    public int ImageWidth { get; init; }
    public int ImageHeight { get; init; }
    public string IosAdId { get; init; } = "";
    public string AndroidAdId { get; init; } = "";
    public string UserId { get; init; } = "";
    public int PlayOrientation { get; init; }
    public string RewardName { get; init; } = "";
    public int RewardAmount { get; init; }
    public bool DownloadPopupWindow { get; init; }
}
