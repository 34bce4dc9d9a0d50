namespace SecondGear.Playtest.Scenarios;

static class Smoke
{
    /// <summary>The game boots through the splash to the title screen, a tap on its start button enters the hub, and a restart comes back.</summary>
    [Scenario("smoke")]
    static void StartTapAndRestart(Player player)
    {
        player.WaitUntil(() => Player.Find(GameLoadingPopup.StartButton) != null, timeout: 8);
        player.Shot("title");
        player.Tap(GameLoadingPopup.StartButton);
        player.WaitUntil(() => GameManager.GameEntered, timeout: 5);
        player.Shot("hub");
        int sessions = GameData.SessionNum;
        player.Restart();
        player.WaitUntil(() => Player.Find(GameLoadingPopup.StartButton) != null, timeout: 8);
        Assert.True(GameData.SessionNum > sessions || sessions == 0);
    }
}
