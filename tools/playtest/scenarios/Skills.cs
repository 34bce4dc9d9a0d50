namespace SecondGear.Playtest.Scenarios;

/// <summary>Pieces of play that scenarios share and scripts name with "do".</summary>
static class Skills
{
    /// <summary>Waits for the title screen, taps its start button and waits until the game has entered the hub.</summary>
    [Skill("enter")]
    static void EnterTheHub(Player player)
    {
        player.WaitUntil(() => Player.Find(GameLoadingPopup.StartButton) != null, timeout: 8);
        // A player who has seen the fireworks guide and the task guide, which would otherwise take over the street of every story.
        Store.SetInt(GameGoldenSuv2022TapHandler.FtueKey, 0);
        Store.SetInt(GameData.FtueTaskKey, 1);
        player.Tap(GameLoadingPopup.StartButton);
        player.WaitUntil(() => GameManager.GameEntered, timeout: 5);
        // A player who has taken today's sign-in reward, so that the street does not open the reward centre over the story.
        GameData.ComLoginTime = GameData.Today;
        // The street slides the hud back in as it starts.
        player.WaitSeconds(HudSlide);
    }

    const float HudSlide = .5f;
}
