namespace SecondGear.Game;

/// <summary>One reward: a currency or asset and its amount.</summary>
public sealed class RewardData
{
    /// <summary>A currency or asset key such as "Gold", "Car" or "RefitKey".</summary>
    public string AssetType;

    /// <summary>The list position in the daily sheet; the ace-car id (-1 for none) in the milestone sheet.</summary>
    public int Order;

    public string? AssetId;
    public int AssetAmount;
}

/// <summary>One day of the daily sign-in.</summary>
public sealed partial class DailyRewardGld
{
    public int Id;
    public List<RewardData> RewardList = [];
}

/// <summary>One milestone of the reward centre.</summary>
public sealed class MixRewardGld
{
    public const int Login = 0, LevelUp = 1, SellChallenge = 2, OrderCount = 3;

    public int Type;
    public int Id;
    public int TargetNum;
    public string? TargetId;
    public List<RewardData> RewardList = [];
}

public enum GameTaskType
{
    BuyCarCount = 0,
    SellCarCount = 1,
    RepairCarCount = 2,
    RentRandomEventCount = 3,
    CompetitionCount = 4,
    OpenBoxCount = 5,
    RefitCarCount = 6,
    OderMsgCount = 7,
    ClickEarningCount = 8,
}

public enum GameAchievementType
{
    LoginRewardCount = 0,
    RVAllCount = 1,
    CollectCoinCount = 2,
    CollectGemCount = 3,
    BuyCarCount = 4,
    SellCarCount = 5,
    OpenBoxCount = 6,
    RentRandomEventCount = 7,
    CompetitionWinCount = 8,
    OderMsgCount = 9,
}

/// <summary>A daily task.</summary>
public sealed class GameTaskGLD
{
    public int Id;
    public string Name;
    public string Des;
    public GameTaskType Type;
    public int NeedCount;
    public int RewardPopNum;
    public int RewardGemNum;
}

/// <summary>One tier of an achievement.</summary>
public sealed class GameAchievementGLD
{
    public int Id;
    public int GroupID;
    public string Name;
    public string IconPath;
    public string Des;
    public GameAchievementType Type;
    public string TypeName;
    public int NeedCount;
    public int Oder;

    /// <summary>"Gold" or "Gem".</summary>
    public string RewardType;

    public int RewardNum;
}
