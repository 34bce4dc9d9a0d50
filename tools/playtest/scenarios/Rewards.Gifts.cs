namespace SecondGear.Playtest.Scenarios;

/// <summary>The presents of the street: gold for the time away and the gift box.</summary>
static class RewardsGifts
{
    const string Offline = "GameOfflinePopup", TakeButton = GameOfflinePopup.TakeButton, VideoButton = "RvBtn";
    const int PastTutorial = 100000, Level = 2;
    const float Settle = 1, BreakLength = 4, LoadPatience = 5;

    /// <summary>
    /// Away under five minutes pays nothing and opens nothing; away 37:40 pays 37 minutes by the free take; away three hours pays
    /// two hours, doubled by a video, and the free take is gone with the popup. A restart straight after pays nothing again.
    /// </summary>
    [Scenario("rewards-gifts")]
    static void ComeBackAndOpenTheGift(Player player)
    {
        StartOnTheStreet(player);
        OfflineEarnings(player);
    }

    static void StartOnTheStreet(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorial;
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == Level);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        GameCarsSellManager.CurLevel = Level;
        player.WaitSeconds(Settle);
    }

    [Skill("offline-earnings")]
    static void OfflineEarnings(Player player)
    {
        int rate = GameOfflinePopup.RateOf(GameCurPopularityLevel.CarPopularityLevel);
        Assert.True(rate > 0, "the level should pay for time away");

        float gold = Gold;
        GoAway(player, 4 * 60 + 59);
        player.WaitSeconds(Settle);
        Assert.Null(Player.Find(Offline));
        Assert.Equal(gold, Gold);
        Assert.True(GameData.NowTime - GameData.Instance.OfflineTime < TimeSpan.FromSeconds(Settle + 1), "the time away should move to now");

        GoAway(player, 37 * 60 + 40);
        player.WaitUntil(() => Player.Sees(TakeButton), what: "the offline popup");
        player.WaitSeconds(Settle);
        Assert.Equal("00:37:40", Player.Find(Offline)!.Need<GameOfflinePopup>().TimerTxt.Text);
        player.Shot("offline-within");
        player.Tap(TakeButton);
        player.Tap(TakeButton);
        player.WaitUntil(() => Player.Find(Offline) == null, what: "the popup to close after the take");
        Assert.Equal(gold + 37 * rate, Gold);

        gold = Gold;
        GoAway(player, 3 * 3600);
        player.WaitUntil(() => Player.Find(VideoButton)?.Child("Ready") is { Active: true }, LoadPatience, "a break to load");
        player.WaitSeconds(Settle);
        Assert.Equal("02:00:00", Player.Find(Offline)!.Need<GameOfflinePopup>().TimerTxt.Text);
        player.Shot("offline-over");
        player.Tap(VideoButton);
        player.WaitSeconds(BreakLength + 1);
        player.WaitUntil(() => Player.Find(Offline) == null, what: "the popup to close after the doubled take");
        Assert.Equal(gold + GameOfflinePopup.OfflineRote * GameOfflinePopup.MaxTimer * rate, Gold);

        gold = Gold;
        player.Restart();
        player.Do("enter");
        player.WaitSeconds(Settle);
        Assert.Null(Player.Find(Offline));
        Assert.Equal(gold, Gold);
    }

    // The window goes to the background, the clock runs on, and the window comes back.
    static void GoAway(Player player, float pSeconds)
    {
        App.SetPaused(true);
        player.Clock(pSeconds);
        App.SetPaused(false);
    }

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);
}
