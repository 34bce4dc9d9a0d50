using Hexwright.Tandrel;
namespace SecondGear.Playtest.Scenarios;

static class Boot
{
    const string OfflineKey = "OfflineTimeSaveKey_1", FailurePanel = "InitFailedUi";
    const string SettingsButton = "SettingBtn", CloseButton = "CloseBtn", MusicSwitch = "AudioMusicBtn", Page = "PersonalPanel", PageOpener = "PersonalBtn";
    const string FirstStart = GameInitSceneManager.FirstStartKey, PublisherStart = "plovix_game_init";
    const float ShowTime = .4f, AwayTime = 600, FailureWait = 3;

    /// <summary>
    /// Three starts of a fresh install. The first reports itself, the title screen leads into the hub, Escape closes the newest of
    /// two stacked layers only, the music is switched off by hand, and pause, resume and quit keep the time away. The second start
    /// does not count as a first, and finds the music still off. A third, whose publisher services fail to start, shows the failure
    /// panel, whose button ends the game.
    /// </summary>
    [Scenario("boot")]
    static void FirstSecondAndFailedStart(Player player)
    {
        Assert.Equal(nameof(SceneId.Init), Scenes.Current);
        player.Do("enter");
        AssertStartsJournaled(firstStarts: 1, publisherStarts: 1);
        Assert.Equal(0, Store.GetInt(GameInitSceneManager.FirstStartKey, -1));
        Assert.Equal(GameManager.NewSaveGold, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(GameManager.TutorialDoneStep, GameData.CurFtueStep);
        int sessions = GameData.SessionNum;
        player.Shot("hub");

        SwitchBehindTheCurtain(player);
        EscapeClosesTheNewerLayer(player);
        SwitchTheMusicOff(player);
        PauseAndResume(player);

        player.Restart();
        Assert.NotNull(Store.GetText(OfflineKey));
        player.Do("enter");
        AssertStartsJournaled(firstStarts: 1, publisherStarts: 2);
        Assert.Equal(sessions + 1, GameData.SessionNum);
        Assert.Equal(GameManager.NewSaveGold, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        SeeTheMusicStillOff(player);
        player.Shot("second-start");

        FailToStart(player);
    }

    static void AssertStartsJournaled(int firstStarts, int publisherStarts)
    {
        var events = Player.JournalEvents();
        Assert.Equal(firstStarts, events.Count(name => name == FirstStart));
        Assert.Equal(publisherStarts, events.Count(name => name == PublisherStart));
    }

    // The show room loads behind the curtain, and its way back leads to the street behind it again.
    static void SwitchBehindTheCurtain(Player player)
    {
        player.Tap("ToCarShowRoomBtn");
        player.WaitSeconds(1);
        Assert.True(GameManager.InLoading);
        player.Shot("curtain");
        player.WaitUntil(() => GameCarsPortManager.Instance is { IsReady: true } && !GameManager.InLoading, timeout: 10);
        Assert.Equal(nameof(SceneId.CarsPort), Scenes.Current);
        player.Tap(GameCarsPortManager.BackButton);
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, timeout: 10);
        player.WaitSeconds(ShowTime);
    }

    // A page of the settings lies over the settings: the newer layer goes first, then the older, then the key reaches the hub.
    static void EscapeClosesTheNewerLayer(Player player)
    {
        player.Tap(SettingsButton);
        player.Tap(PageOpener);
        player.WaitUntil(() => Player.Sees(Page), timeout: 2);
        player.Shot("settings-page");

        player.Key(Key.Back);
        player.WaitSeconds(ShowTime);
        Assert.False(Player.Sees(Page), "the page should have closed");
        Assert.True(Player.Sees(MusicSwitch), "the settings should still be open under the page");
        ReadTheAgreement(player);

        player.Key(Key.Back);
        player.WaitUntil(() => Player.Find(MusicSwitch) == null, timeout: 2, what: "the settings to close");

        // With nothing open the key reaches the hub, which leaves the game running on the desktop.
        player.Key(Key.Back);
        player.WaitSeconds(ShowTime);
        Assert.Equal(nameof(SceneId.CarsSell), Scenes.Current);
        player.Aim(SettingsButton);
    }

    static void SwitchTheMusicOff(Player player)
    {
        player.Tap(SettingsButton);
        player.Tap(MusicSwitch);
        player.WaitSeconds(ShowTime);
        AssertMusicLooksOff();
        Assert.False(GameData.EnableBgMusic);
        player.Shot("music-off");
        player.Tap(CloseButton);
        player.WaitUntil(() => Player.Find(MusicSwitch) == null, timeout: 2);
    }

    static void SeeTheMusicStillOff(Player player)
    {
        player.Tap(SettingsButton);
        player.WaitUntil(() => Player.Sees(MusicSwitch), timeout: 2);
        player.WaitSeconds(ShowTime);
        AssertMusicLooksOff();
        Assert.False(GameData.EnableBgMusic);
    }

    static void AssertMusicLooksOff()
    {
        var tile = Player.Find(MusicSwitch)!;
        Assert.True(Player.IsShown(tile.Child("Off")!), "the music switch should show its off look");
        Assert.False(Player.IsShown(tile.Child("On")!), "the music switch should not show its on look");
    }

    static void PauseAndResume(Player player)
    {
        App.SetPaused(true);
        string pausedAt = Store.GetText(OfflineKey);
        long frame = player.Frame;
        player.Clock(AwayTime);
        Assert.Equal(frame, player.Frame);

        App.SetPaused(false);
        player.WaitSeconds(ShowTime);
        Assert.Equal(StoredTime.Text(GameData.NowTime.AddSeconds(-AwayTime - ShowTime)), pausedAt);
    }

    // The stand-in services are set to fail before the start, as a harness sets its world; the title never comes.
    static void FailToStart(Player player)
    {
        player.Restart(() => QBSDKCore.Simulation = new() { InitFailure = (-1, "no network") });
        player.WaitUntil(() => Player.Sees(FailurePanel), timeout: FailureWait);
        player.WaitSeconds(FailureWait);
        Assert.Equal(nameof(SceneId.Init), Scenes.Current);
        Assert.Null(Player.Find(GameLoadingPopup.StartButton));
        player.Shot("start-failed");
        player.TapToQuit(GameInitSceneManager.QuitButton);
    }

    /// <summary>The settings' link to the user agreement opens the game's own page of it, which its button closes.</summary>
    static void ReadTheAgreement(Player player)
    {
        player.Tap("ServiceBtn");
        player.WaitUntil(() => Player.Sees(GamePolicyPopup.GotItButton), timeout: 2, what: "the user agreement");
        player.WaitSeconds(ShowTime);
        player.Shot("settings-agreement");
        player.Tap(GamePolicyPopup.GotItButton);
        player.WaitUntil(() => Player.Find(GamePolicyPopup.GotItButton) == null, timeout: 2, what: "the agreement to close");
    }
}
