namespace SecondGear.Game;

/// <summary>Which of the reward centre's tabs have something to take, and so whether the hub's button shows its red point.</summary>
public static class CentreRedPoints
{
    public const int Tabs = 4;

    public static OrderedDictionary<int, MixRewardGld>? Milestones(int pTab) => pTab switch
    {
        1 => GameData.Instance.MixLevelUpRewardDic,
        2 => GameData.Instance.MixChallengeRewardDic,
        3 => GameData.Instance.MixOrderRewardDic,
        _ => null,
    };

    /// <summary>The login tab lights only in the first week; a milestone tab while any row lights.</summary>
    public static bool Tab(int pTab) => pTab == 0
        ? GameData.LoginDay < LoginWeek.Days && LoginWeek.Claimable
        : Milestones(pTab)?.Values.Any(row => row.Lights()) == true;

    /// <summary>The hub's point: today's login reward at any week, or a milestone to take.</summary>
    public static bool Any() => LoginWeek.Claimable || Enumerable.Range(1, Tabs - 1).Any(Tab);

    /// <summary>Loads the milestone rows when nobody has yet.</summary>
    public static void EnsureTables()
    {
        if (GameData.Instance.MixLoginRewardDic == null) GameData.Instance.InitMixReward();
    }
}
