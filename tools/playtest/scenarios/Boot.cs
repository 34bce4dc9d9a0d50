namespace SecondGear.Playtest.Scenarios;

static class Boot
{
    const string OfflineKey = "OfflineTimeSaveKey_1", FailurePanel = "InitFailedUi";
    const float ShowTime = .4f, AwayTime = 600;

    /// <summary>
    /// Two starts of a fresh install: a failed start of the publisher services shows the failure panel and a later success goes on;
    /// the title screen leads into the hub; Escape closes the newest popup only; pause, resume and quit keep the time away; the
    /// sound settings and the first-run mark outlive the restart.
    /// </summary>
    [Scenario("boot")]
    static void FirstAndSecondStart(Player player)
    {
        Assert.Equal(nameof(SceneId.Init), Scenes.Current);
        JyxEvents.InitGameFailedAc?.Invoke("-1", "no network");
        player.Step();
        Assert.NotNull(Player.Find(FailurePanel));
        player.Shot("start-failed");

        EnterTheHub(player);
        Assert.Equal(0, Store.GetInt(GameInitSceneManager.FirstStartKey, -1));
        Assert.Equal(GameManager.NewSaveGold, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal(GameManager.NewSaveStep, GameData.CurFtueStep);
        int sessions = GameData.SessionNum;
        player.Shot("hub");

        SwitchBehindTheCurtain(player);
        EscapeClosesTheNewestPopup(player);
        PauseAndResume(player);

        GameData.EnableBgMusic = false;
        player.Restart();
        Assert.NotNull(Store.GetText(OfflineKey));
        EnterTheHub(player);
        Assert.Equal(sessions + 1, GameData.SessionNum);
        Assert.False(GameData.EnableBgMusic);
        Assert.Equal(GameManager.NewSaveGold, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        player.Shot("second-start");
    }

    static void EnterTheHub(Player player)
    {
        player.WaitUntil(() => Player.Find(GameLoadingPopup.StartButton) != null, timeout: 8);
        player.Shot("title");
        player.Tap(GameLoadingPopup.StartButton);
        player.WaitUntil(() => GameManager.GameEntered, timeout: 5);
    }

    // The showroom is not in the game yet, so the switch comes back to the hub behind the curtain.
    static void SwitchBehindTheCurtain(Player player)
    {
        player.Tap("ToCarShowRoomBtn");
        player.WaitSeconds(1);
        Assert.True(GameManager.InLoading);
        player.Shot("curtain");
        player.WaitUntil(() => !GameManager.InLoading, timeout: 6);
        Assert.Equal(nameof(SceneId.Main), Scenes.Current);
    }

    static void EscapeClosesTheNewestPopup(Player player)
    {
        var older = JyxConfirmPopup.ShowPop("JyxConfirmPopup")!;
        player.WaitSeconds(ShowTime);
        var newer = JyxConfirmPopup.ShowPop("JyxConfirmPopup")!;
        player.WaitSeconds(ShowTime);
        player.Shot("two-popups");

        player.Key(Key.Back);
        player.WaitSeconds(ShowTime);
        Assert.True(newer.IsGone);
        Assert.False(older.IsGone);

        player.Key(Key.Back);
        player.WaitSeconds(ShowTime);
        Assert.True(older.IsGone);

        // With nothing open the key reaches the hub, which leaves the game running on the desktop.
        player.Key(Key.Back);
        player.WaitSeconds(ShowTime);
        Assert.Equal(nameof(SceneId.Main), Scenes.Current);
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
}
