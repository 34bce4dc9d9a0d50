namespace SecondGear.Playtest.Scenarios;

/// <summary>The presents of the street: gold for the time away and the gift box.</summary>
static class RewardsGifts
{
    const string Offline = "GameOfflinePopup", TakeButton = GameOfflinePopup.TakeButton, VideoButton = "RvBtn";
    const string GiftButton = "GiftBtn", Gift = "GameGiftPopup", GiftReward = "GameGiftRewardPopup", GiftItem = "GameGiftRewardItem";
    const int OfferStarts = 300;
    const float BoxShow = 1.5f, Opening = 3;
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
        GiftBox(player);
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

    /// <summary>
    /// The offer comes up on the hub; its box drops in and turns; a watched break opens it and stores the gold and a card at once,
    /// exactly once; the display shows both, and its button lets the gold fly. A restart keeps them and pays nothing more.
    /// </summary>
    [Skill("gift-box")]
    static void GiftBox(Player player)
    {
        GameManager.Instance!.GiftTimer = OfferStarts;
        player.WaitUntil(() => Player.Sees(GiftButton), what: "the gift offer on the hud");
        float gold = Gold;
        float cards = AllCards();
        player.Tap(GiftButton);
        player.WaitUntil(() => Player.Sees(Gift), what: "the gift popup");
        player.WaitSeconds(BoxShow);
        player.WaitUntil(() => Player.Find(VideoButton)?.Child("Ready") is { Active: true }, LoadPatience, "a break to load");
        player.Shot("gift-offer");

        player.Tap(VideoButton);
        player.WaitSeconds(BreakLength + 1);
        player.WaitUntil(() => Player.Find(Gift) == null || Player.Find(GiftReward) != null, what: "the break to end");
        float paid = Gold - gold;
        int cash = (int)GameData.LevelGld!.GiveCash;
        Assert.True(paid >= (int)(GiftDraw.LeastShare * cash) && paid <= GiftDraw.MostShare * cash, $"the box paid {paid} of {cash}");
        Assert.Equal(cards + 1, AllCards());
        player.WaitUntil(() => Player.Find(GiftReward) != null && Player.Find(Gift) == null, Opening, "the box to open");
        player.WaitSeconds(Settle + .5f);
        Assert.Equal(2, Player.Named(GiftItem).Count(node => node.IsLive));
        player.Shot("gift-reward");

        player.Tap("CloseBtn");
        player.WaitUntil(() => Player.Find(GiftReward) == null, what: "the display to go");
        Assert.True(GameManager.Instance!.GiftTimer < OfferStarts, "the offer should wait again after the box is gone");
        Assert.False(Player.Sees(GiftButton));
        Assert.Equal(gold + paid, Gold);

        player.Restart();
        player.Do("enter");
        player.WaitSeconds(Settle);
        Assert.Equal(gold + paid, Gold);
        Assert.Equal(cards + 1, AllCards());
    }

    // Every card the box can give: the two plain ones and the five-star card of each car type.
    static float AllCards() =>
        JyxKeys.GetCurrency(JyxKeys.CardBrokenKey) + JyxKeys.GetCurrency(JyxKeys.CardRepairKey) +
        GameData.Instance.AllCarConfigurationDic.Keys.Sum(type => JyxKeys.GetCurrency(JyxKeys.Card5StarCarKey, type));

    // The window goes to the background, the clock runs on, and the window comes back.
    static void GoAway(Player player, float pSeconds)
    {
        App.SetPaused(true);
        player.Clock(pSeconds);
        App.SetPaused(false);
    }

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);
}
