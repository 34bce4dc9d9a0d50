namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// Daily tasks and achievements as a player earns them: a sale on the street counts toward both, the red point lights, midnight
/// resets the day and a clock set back resets nothing, and a restart keeps every count. Each step stands alone after "enter".
/// </summary>
static partial class Rewards
{
    static int Sold => GameTaskControl.GetDailyTaskCount(GameTaskType.SellCarCount);

    static int SoldForLife => GameTaskControl.GetAchievementNum(GameAchievementType.SellCarCount);

    static Node RedPoint => GameManager.Instance!.RedPoint_Task;

    [Scenario("rewards")]
    static void EarnTasksAndAchievements(Player player)
    {
        m_onSpace = null;
        player.Do("enter");
        player.WaitUntil(() => GameCarsSellManager.Instance != null && GameTaskControl.Instance != null, what: "the street and its task counter");
        SaleCounts(player);
        MidnightResets(player);
        ClockSetBackResetsNothing(player);
        RestartKeepsCounts(player);
        ClaimTheTaskPopup(player);
        ClaimTheRewardCentre(player);
    }

    const float DriveIn = 6;

    static CarData? m_onSpace;

    // The one open space takes each car; one waiting there is collected first, its sale done while the clock moved.
    static void Sell(Player player, int pSerial, int pCountAfter)
    {
        FreeTheSpace(player);
        StreetSales.Place(player, 0, m_onSpace = StreetSales.Own(pSerial));
        player.WaitUntil(() => Sold == pCountAfter, what: $"the sale to make today's count {pCountAfter}");
    }

    static void FreeTheSpace(Player player)
    {
        if (m_onSpace == null) return;
        player.Clock(GameData.Instance.AllCarConfigurationDic[m_onSpace.Type].SellTimer * 60 + 1);
        player.WaitUntil(() => StreetSales.Port(0).State == CarSellPort.Sold, what: "the last sale to complete");
        player.WaitSeconds(DriveIn);
        StreetSales.Collect(player, 0, m_onSpace);
        m_onSpace = null;
    }

    static void SaleCounts(Player player)
    {
        int life = SoldForLife;
        Sell(player, 41, Sold + 1);
        Assert.Equal(life + 1, SoldForLife);
        Assert.Equal(GameTaskControl.AnyTaskClaimable() || GameTaskControl.AnyAchievementClaimable(), RedPoint.Active);
    }

    // The first sale after midnight resets the day, then counts itself.
    static void MidnightResets(Player player)
    {
        int logins = GameTaskControl.GetAchievementNum(GameAchievementType.LoginRewardCount), life = SoldForLife;
        player.Clock(Day);
        Sell(player, 42, 1);
        Assert.Equal(logins + 1, GameTaskControl.GetAchievementNum(GameAchievementType.LoginRewardCount));
        Assert.Equal(life + 1, SoldForLife);
    }

    static void ClockSetBackResetsNothing(Player player)
    {
        FreeTheSpace(player);
        int logins = GameTaskControl.GetAchievementNum(GameAchievementType.LoginRewardCount);
        player.Clock(-Day);
        Sell(player, 43, 2);
        Assert.Equal(logins, GameTaskControl.GetAchievementNum(GameAchievementType.LoginRewardCount));
    }

    static void RestartKeepsCounts(Player player)
    {
        int day = Sold, life = SoldForLife;
        player.Restart();
        player.Do("enter");
        player.WaitUntil(() => GameTaskControl.Instance != null, what: "the task counter after the restart");
        Assert.Equal((day, life), (Sold, SoldForLife));
    }
}
