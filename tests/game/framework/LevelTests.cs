/*
 * Plays the popularity level through both of its views. The hud widget is told of a change by
 * UpdateCurPopularityLevelAc and animates from the old experience to the stored one. The popup
 * pays the level's reward while opening, then shows the entries, and its buttons only close it or
 * pay a second time after a video. Tests write the experience before they spawn either, because
 * both read it from the save when they start.
 */
namespace SecondGear.Game.Tests;

/// <summary>The hud's level and the level-up popup, on the fixture's levels: 1 from 0, 2 from 100 (200 wide), 3 from 300 (500 wide).</summary>
public sealed class LevelTests : ShellTest
{
    /// <summary>
    /// Kept so that a test can alter a level or a stage group before the widget or popup reads it.
    /// </summary>
    readonly GameData m_data = Fixture.Load();

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(JyxPopupBase).Assembly, typeof(Pictures).Assembly];

    GameCurPopularityLevel Widget()
    {
        var widget = new GameCurPopularityLevel();
        new Node("Level").Sized(200, 60).With(new Label()).With(widget).With(
            Kit.ProgressBar(out widget.ProgressBar), Kit.Ink(out var progress, "")).Spawn(Dialogs.uiParent);
        // Set before Play, so the widget has its text when it starts.
        widget.ProgressText = progress;
        Play();
        return widget;
    }

    static void Save(float pExperience)
    {
        // The old value has to be read before the new one is stored: the event carries only the
        // old, and the widget finds the new in the save.
        float old = JyxKeys.GetCurrency(JyxKeys.PopKey);
        JyxKeys.SetCurrency(JyxKeys.PopKey, pExperience);
        GameCurPopularityLevel.UpdateCurPopularityLevelAc?.Invoke(JyxKeys.PopKey, old);
    }

    [Fact]
    public void TheWidgetShowsTheLevelAndTheProgressThroughIt()
    {
        JyxKeys.SetCurrency(JyxKeys.PopKey, 150);
        var widget = Widget();

        // 150 is 50 past the start of level 2, which is 200 wide, so a quarter is done.
        Assert.Equal(("2", "50/200", "25%"), (widget.levelTxt!.Text, widget.ProgressText!.Text, widget.ProgressBar!.ProgressText!.Text));
    }

    [Fact]
    public void ALevelOfNoWidthShowsAFullBar()
    {
        // Index 1 is level 2. With a width of 0 there is no share to work out, and the bar must
        // read as full.
        m_data.AllCarPopularityLevelGLDList[1].Delta = 0;
        JyxKeys.SetCurrency(JyxKeys.PopKey, 150);

        Assert.Equal("100%", Widget().ProgressBar!.ProgressText!.Text);
    }

    [Fact]
    public void RisingTwoLevelsFillsTheOldLevelThenClimbsTheNewAndTheNumberFollowsLast()
    {
        JyxKeys.SetCurrency(JyxKeys.PopKey, 50);
        var widget = Widget();

        Save(400);
        PlaySeconds(1.19f);
        // Nearly 1.2 s in, the bar has filled level 1 but the number has not moved yet. By 1.6 s
        // it stands at 400 less 300, which is 100 of 500.
        Assert.Equal(("1", "100/100"), (widget.levelTxt!.Text, widget.ProgressText!.Text));
        PlaySeconds(.4f);

        Assert.Equal(("3", "100/500", "20%"), (widget.levelTxt.Text, widget.ProgressText.Text, widget.ProgressBar!.ProgressText!.Text));
    }

    [Fact]
    public void ALossSetsTheLevelAtOnceAndAnotherCurrencyChangesNothing()
    {
        JyxKeys.SetCurrency(JyxKeys.PopKey, 350);
        var widget = Widget();

        Save(120);
        // Read without playing a frame, since a loss is not animated: 120 is level 2 at once, and
        // later 20 of 200.
        Assert.Equal("2", widget.levelTxt!.Text);
        GameCurPopularityLevel.UpdateCurPopularityLevelAc?.Invoke(JyxKeys.GoldKey, 0);
        PlaySeconds(1.6f);

        Assert.Equal("20/200", widget.ProgressText!.Text);
    }

    GameCurLevelUpgradePopup Open(float pExperience)
    {
        JyxKeys.SetCurrency(JyxKeys.PopKey, pExperience);
        var popup = Dialogs.CreatePopup<GameCurLevelUpgradePopup>(GameCurLevelUpgradePopup.Path)!;
        Play();
        return popup;
    }

    [Fact]
    public void OpeningPaysTheLevelOnceAndTheTakeClosesWithoutPayingAgain()
    {
        var popup = Open(120);
        // The 500 is already paid after opening, before any button is pressed, and is counted in
        // the total earned as well.
        Assert.Equal((500f, 500f), (JyxKeys.GetCurrency(JyxKeys.GoldKey), JyxKeys.GetCurrency(JyxKeys.GetAllEarnCurrencyKey(JyxKeys.GoldKey))));
        PlaySeconds(6);

        Tap(popup.Node.Tree().First(node => node.Name == GameCurLevelUpgradePopup.TakeButton));
        // Calls the reward again straight after the tap; the balance must stay at 500.
        popup.GetReward(1);
        PlaySeconds(1.5f);

        Assert.False(popup.Node.Exists());
        Assert.Equal(500f, JyxKeys.GetCurrency(JyxKeys.GoldKey));
    }

    [Fact]
    public void AWatchedVideoPaysTheWholeRewardASecondTime()
    {
        var level = m_data.AllPopularityLvDic[2];
        level.RefitType = "30005";
        var popup = Open(120);
        PlaySeconds(6);

        // A video that was not watched to its end pays nothing, so the one part here is from the
        // opening. The true that follows doubles both gold and part.
        popup.BtnRv.OnRewardAc?.Invoke(false);
        Assert.Equal(1, GameData.GetPartAmount("30005"));
        popup.BtnRv.OnRewardAc?.Invoke(true);

        Assert.Equal((1000f, 2), (JyxKeys.GetCurrency(JyxKeys.GoldKey), GameData.GetPartAmount("30005")));
        Assert.True(popup.IsClick);
    }

    /// <summary>
    /// A plain level 2 gives two entries. Three ports and a part make six, split into four and two.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "", 2, 0)]
    [InlineData(1, 1, 1, "30005", 4, 2)]
    public void EntriesFillTheFirstRowWithFourAndTheRestGoToTheSecond(int pBarn, int pSell, int pShowroom, string pPart, int pFirst, int pSecond)
    {
        var level = m_data.AllPopularityLvDic[2];
        (level.BarnPort, level.SellPort, level.RefitPort, level.RefitType) = (pBarn, pSell, pShowroom, pPart);
        var popup = Open(120);
        PlaySeconds(6);

        Assert.Equal((pFirst, pSecond), (popup.RewardRoot1.Children.Count, popup.RewardRoot2.Children.Count));
        Assert.Equal(pPart.Length > 0, popup.RefitIconMini.Node.Parent!.Active);
        Assert.All(popup.RewardItemList, entry => Assert.Equal(1, entry.Node.LocalScale.X, 3));
        Assert.False(popup.BtnMask.Active);
    }

    [Fact]
    public void ShowingAllRewardsParadesEachEntryCountsTheGoldOnceAndCloses()
    {
        // The popup's gold is counted up on a currency bar, so one has to exist for GetCurrencyBar
        // to find at the end.
        Kit.CurrencyPill(JyxKeys.GoldKey).Spawn(Dialogs.uiParent);
        var level = m_data.AllPopularityLvDic[2];
        (level.BarnPort, level.SellPort) = (1, 1);
        var popup = Open(120);
        PlaySeconds(6);
        // Copied out while the popup is open, because the nodes are still read after it has
        // closed.
        var entries = popup.RewardItemList.Select(entry => entry.Node).ToList();
        Assert.True(entries.Count > 2);

        popup.ShowAllReward(1);
        PlaySeconds(.15f);
        Assert.True(entries[0].LocalScale.X > 1.4f);
        Assert.True(popup.IsClick);
        // The entries grow one after another, and each further one adds .2 s. With four entries
        // this waits .5 s, .65 s in all, when the last is large.
        PlaySeconds(.2f + .2f * (entries.Count - 2) - .1f);
        Assert.True(entries[^1].LocalScale.X > 1.2f);
        PlaySeconds(3);

        Assert.False(popup.Node.Exists());
        Assert.All(entries.SkipLast(1), entry => Assert.Equal(1, entry.LocalScale.X, 3));
        // The bar must end at the real balance; adding the gold twice would leave it above.
        Assert.Equal(JyxKeys.GetCurrency(JyxKeys.GoldKey), JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey)!.ShownValue);
    }

    [Fact]
    public void ALoneGoldEntryKeepsItsSize()
    {
        // The stage group of level 2 supplies the second entry, so without it the gold stands
        // alone.
        m_data.AllCurGLDDic.Remove(2);
        var popup = Open(120);
        PlaySeconds(2.6f);

        Assert.Single(popup.RewardItemList);
        Assert.Equal(1, popup.RewardItemList[0].Node.LocalScale.X);
    }

    [Fact]
    public void TheBackKeyDuringTheIntroClosesOnceAndTheFollowUpsRunOnce()
    {
        int redPoints = 0;
        GameBtnAnimControl.RedPointAc += () => redPoints++;
        var popup = Open(120);
        PlaySeconds(1);

        PressBack();
        // Asks for the close a second time while the first is under way; the follow-ups must still
        // run once.
        JyxEvents.removeClosedEvent?.Invoke();
        PlaySeconds(1);

        Assert.False(popup.Node.Exists());
        Assert.Equal(1, redPoints);
        Assert.Equal(500f, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        // The rating popup is one of those follow-ups; at level 2 with no rating stored it may
        // open.
        Assert.Equal([nameof(GameRateUsPopup)], Dialogs.existPopupList.Select(open => open.Node.Name));
    }

    [Fact]
    public void EachPopupPaysTheLevelCurrentWhenItOpens()
    {
        var first = Open(120);
        JyxKeys.SetCurrency(JyxKeys.PopKey, 350);
        var second = Dialogs.CreatePopup<GameCurLevelUpgradePopup>(GameCurLevelUpgradePopup.Path)!;
        Play();

        // The first popup keeps level 2 although the experience has since reached level 3, so the
        // two pay 500 and 800.
        Assert.Equal((2, 3), (first.SelfLevelGLD!.Level, second.SelfLevelGLD!.Level));
        Assert.Equal(500f + 800f, JyxKeys.GetCurrency(JyxKeys.GoldKey));
    }
}
