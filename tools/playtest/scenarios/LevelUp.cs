namespace SecondGear.Playtest.Scenarios;

static class LevelUp
{
    const float Shown = .5f, BadgeIn = 1.5f, IntroOver = 6;

    /// <summary>
    /// A sale lifts the player to level 3: the level-up popup celebrates, pays its gold at once, and the take flies it out and closes.
    /// A toast then tells of the gold, and the level information explains what levels bring.
    /// </summary>
    [Scenario("levelup")]
    static void CelebrateANewLevel(Player player)
    {
        var dialogs = JyxDialogManager.Instance ?? Templates.Spawn<JyxDialogManager>(JyxServices.Path);
        var data = GameData.Instance;
        data.InitGame();
        var level = data.AllCarPopularityLevelGLDList.First(row => row.Level == 3);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity + level.Delta / 3);
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);

        var popup = dialogs.CreatePopup<GameCurLevelUpgradePopup>(GameCurLevelUpgradePopup.Path)!;
        player.WaitSeconds(BadgeIn);
        player.Shot("levelup-badge");
        player.WaitSeconds(IntroOver);
        player.Shot("levelup-rewards");
        Assert.Equal(gold + level.RewardCoin, JyxKeys.GetCurrency(JyxKeys.GoldKey));

        player.Tap(GameCurLevelUpgradePopup.TakeButton);
        player.WaitUntil(() => !popup.Node.Exists(), timeout: 3);
        Assert.Equal(gold + level.RewardCoin, JyxKeys.GetCurrency(JyxKeys.GoldKey));

        JyxTipMessage.Show(GameLocalization.Get("txt_level_up_title"), JyxKeys.GoldKey);
        player.WaitSeconds(Shown);
        player.Shot("levelup-toast");

        var tips = dialogs.CreatePopup<GameLevelUpgradeTipsPopup>(GameLevelUpgradeTipsPopup.Path)!;
        player.WaitSeconds(Shown);
        player.Shot("levelup-tips");
        player.Tap(GameLevelUpgradeTipsPopup.CloseButton);
        player.WaitUntil(() => !tips.Node.Exists(), timeout: 2);
    }
}
