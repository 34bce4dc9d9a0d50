namespace SecondGear.Playtest.Scenarios;

// The race's popups: the teaser booked by its button, then the entry and the match, which ends in the car viewer.
static partial class Dormant
{
    const string RaceCar = "1008000";
    const float MatchPatience = 25;

    /// <summary>The hub opens the teaser for its race button; the first press books and says so, the second only says so.</summary>
    static void RaceTeaser(Player player)
    {
        var teaser = Open<GameRefitRacePopup>(player, GameRefitRacePopup.Path);
        Assert.Equal(0, GameRefitRacePopup.RefitRaceState);
        player.Shot("dormant-race-teaser");
        player.Tap(GameRefitRacePopup.BookButton);
        Assert.Equal(1, GameRefitRacePopup.RefitRaceState);
        Assert.True(teaser.BtnImage.Grey);
        player.WaitSeconds(.5f);
        player.Tap(GameRefitRacePopup.BookButton);
        Assert.Equal(1, GameRefitRacePopup.RefitRaceState);
        teaser.ClosePopup();
        WaitUntilGone(player, teaser);
    }

    /// <summary>
    /// A repaired five-star car and one with work left: only the first is listed and comes up in the view; entering spends two race
    /// lives, and the match finds a rival within 200 below or 49 above the player's score and goes on to the car viewer.
    /// </summary>
    static void RaceEntryAndMatch(Player player)
    {
        var ready = Own(RaceCar, [OpeType.Bubble], pFinished: 1);
        ready.CarStar = new CarStar { Star = 5, Years = 2, Km = 12_000 };
        Own("1001000", [OpeType.Rust]).CarStar = new CarStar { Star = 5, Years = 4, Km = 30_000 };
        int lives = GameData.CurLife;
        var entry = Open<GameRaceEnterPopup>(player, GameRaceEnterPopup.Path);
        Assert.Equal([ready], entry.AllItemList.Select(item => item.SelfCar));
        player.WaitUntil(() => entry.CarText.Enabled, what: "the car in the view");
        player.WaitSeconds(.5f);
        player.Shot("dormant-race-entry");
        player.Tap(GameRaceEnterPopup.EnterButton);
        Assert.Equal(lives - GameRaceEnterPopup.EntryLives, GameData.CurLife);
        Assert.Same(ready, GameData.CurCar);
        player.WaitUntil(() => Player.Find("GameRaceMatchPopup") != null, what: "the match");
        var match = Player.Find("GameRaceMatchPopup")!.Need<GameRaceMatchPopup>();
        player.WaitUntil(() => match.VsUi.Active, MatchPatience, "a rival");
        player.WaitSeconds(.5f);
        player.Shot("dormant-race-match");
        Assert.InRange(match.NpcScore - match.PlayerScore, -200, 49);
        Assert.NotNull(GameData.NpcCar);
        player.WaitUntil(() => GameCarsShowManager.Instance != null && !GameManager.InLoading, MatchPatience, "the car viewer");
        Assert.False(match.Node.Exists());
    }
}
