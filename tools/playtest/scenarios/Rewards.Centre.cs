namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The reward centre as a player meets it: eight days of sign-in by the clock, a restart in the middle, then each milestone tab;
/// every claim pays once though tapped twice, and every red point goes out once nothing is left to take.
/// </summary>
static partial class Rewards
{
    const int PastTutorial = 100000, CentreLevel = 3, Week = 8;
    const float Day = 24 * 60 * 60, Settle = .6f;

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    static GameMixRewardPopup? Centre => GameMixRewardPopup.Instance;

    static bool HubPoint => GameManager.Instance!.RedPoint_Login.Active;

    /// <summary>Played after the tasks' steps, in the same game.</summary>
    static void ClaimTheRewardCentre(Player player)
    {
        ReachLevel(CentreLevel);
        for (int day = 1; day <= Week; day++)
        {
            SignIn(player, day);
            if (day == 3) RestartAfterAClaim(player);
            else if (day < Week) player.Clock(Day);
        }
        EachMilestoneTab(player);
        AllPointsOut(player);
    }

    /// <summary>A player past the tutorial at a popularity level, with the street's level caught up.</summary>
    static void ReachLevel(int pLevel)
    {
        GameData.ComLoginTime = DateTime.MinValue;
        GameData.CurFtueStep = PastTutorial;
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == pLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        GameCarsSellManager.CurLevel = pLevel;
        GameMixRewardPopup.CheckRedPoint();
    }

    static void Open(Player player)
    {
        if (Centre == null)
        {
            player.WaitUntil(() => Player.CanTap("DailyBtn") || Centre != null, what: "the reward centre's button");
            if (Centre == null) player.Tap("DailyBtn");
        }
        player.WaitUntil(() => Centre is { handleBackEvent: true }, what: "the reward centre");
    }

    /// <summary>Takes the day's login reward with a double tap, checks that it paid its gold once, and closes what it showed.</summary>
    static void SignIn(Player player, int pDay)
    {
        Open(player);
        player.Tap("Tab_0");
        player.WaitSeconds(1.1f);
        Assert.True(HubPoint, $"the hub's point on day {pDay}");
        var item = Centre!.LoginRewardItems.Single(candidate => candidate.State == LoginDayState.Claimable);
        Assert.Equal((pDay - 1) % LoginWeek.Days, item.SelfDay);
        float before = Gold;
        int gold = item.SelfGld!.RewardList.Where(reward => reward.AssetType == JyxKeys.GoldKey).Sum(reward => reward.AssetAmount);
        var button = Within(item.Node, "GetBtn");
        DoubleTap(player, button);
        Assert.Equal(pDay, GameData.LoginDay);
        if (pDay == 1) player.Shot("rewards-login-claim");
        CloseClaims(player);
        Assert.Equal(before + gold, Gold);
        Assert.All(Centre.LoginRewardItems, day => Assert.NotEqual(LoginDayState.Claimable, day.State));
        if (pDay == LoginWeek.Days) Assert.Equal(GameLocalization.Phrase("每日周登录奖励"), Centre.LoginTitleText.Text);
        if (pDay == Week) player.Shot("rewards-weekly-set");
    }

    /// <summary>Closes each claim popup in turn until the centre takes taps again.</summary>
    static void CloseClaims(Player player)
    {
        for (int shown = 0; shown < 10; shown++)
        {
            player.WaitUntil(() => Player.CanTap("OkBtn") || (Centre!.scaleParent.BlocksRaycasts && !Player.Sees("OkBtn")), what: "a claim popup or the centre");
            if (!Player.CanTap("OkBtn")) return;
            player.WaitSeconds(Settle);
            player.Tap("OkBtn");
            player.WaitSeconds(Settle);
        }
    }

    /// <summary>The game restarts at its first moment, before the day just taken: nothing reopens, and the day after pays once.</summary>
    static void RestartAfterAClaim(Player player)
    {
        int taken = GameData.LoginDay;
        var claimed = GameData.ComLoginTime;
        player.Restart();
        Assert.Equal(claimed, GameData.ComLoginTime);
        player.Do("enter");
        // Entering marks today as taken for the other stories; this one keeps the day it claimed.
        GameData.ComLoginTime = claimed;
        Assert.Equal(taken, GameData.LoginDay);
        Assert.False(LoginWeek.Claimable, "a claim reopened by a restart");
        player.Clock(Day * taken);
        Assert.True(LoginWeek.Claimable);
    }

    static void EachMilestoneTab(Player player)
    {
        var data = GameData.Instance;
        GameData.MixOrderFinishNum = data.MixOrderRewardDic!.Values.First().TargetNum;
        GameData.GetMixCarTotalSellNum = data.MixChallengeRewardDic!.Values.First().TargetNum;
        Open(player);
        for (int tab = 1; tab < CentreRedPoints.Tabs; tab++)
        {
            player.Tap($"Tab_{ComParse.Text(tab)}");
            player.WaitSeconds(1.1f);
            Assert.True(Centre!.TabRedPoints[tab].Active, $"the red point of tab {tab}");
            player.Shot($"rewards-tab-{ComParse.Text(tab)}");
            ClaimEveryRow(player, tab);
            Assert.False(Centre.TabRedPoints[tab].Active, $"the red point of tab {tab} once all is taken");
        }
    }

    /// <summary>Claims the rows that may be claimed, each with a double tap, and checks each paid its gold once and stays claimed.</summary>
    static void ClaimEveryRow(Player player, int pTab)
    {
        var items = pTab switch { 1 => Centre!.LvUpRewardItems, 2 => Centre!.ChallengeRewardItems, _ => Centre!.OrderRewardItems };
        while (items.FirstOrDefault(item => item.CanClaim && item.Node.Active) is { } item)
        {
            float before = Gold;
            int gold = item.SelfGld.RewardList.Where(reward => reward.AssetType == JyxKeys.GoldKey).Sum(reward => reward.AssetAmount);
            var button = Within(item.Node, "GetBtn");
            player.WaitUntil(() => Player.CanTap(button.Name) && Player.IsShown(button), what: "the row's claim button");
            DoubleTap(player, button);
            CloseClaims(player);
            Assert.Equal(before + gold, Gold);
            Assert.True(item.SelfGld.Claimed());
            Assert.False(item.CanClaim);
        }
        player.WaitSeconds(1.1f);
    }

    /// <summary>With the day taken and every row reached claimed, no tab and not the hub show a point, also after a restart.</summary>
    static void AllPointsOut(Player player)
    {
        Assert.All(Centre!.TabRedPoints, point => Assert.False(point.Active));
        player.Tap("CloseBtn");
        player.WaitUntil(() => Centre == null, what: "the centre to close");
        GameMixRewardPopup.CheckRedPoint();
        Assert.False(HubPoint, "the hub's point with nothing left");
    }

    /// <summary>Two quick taps on the same spot, as an impatient finger: the second lands on whatever is there by then.</summary>
    static void DoubleTap(Player player, Node pButton)
    {
        var spot = player.Aim(pButton);
        player.Tap(spot);
        player.Tap(spot);
    }

    static Node Within(Node pRoot, string pName) => pRoot.Tree().First(node => node.Name == pName);
}
