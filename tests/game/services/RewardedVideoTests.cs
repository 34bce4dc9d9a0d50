/*
 * Follows a rewarded video from the button press to the reward, the counters and the journal.
 * StartServices brings up the services and one button. AskForVideo then leads to a sponsor break,
 * a ticket payment, an instant grant or a not-ready report. Callbacks from the spawned buttons
 * land in m_rewards and m_clicks, so the lists show both the outcome and how often it was
 * delivered.
 */
namespace SecondGear.Game.Tests;

public sealed class RewardedVideoTests : ServicesTest
{
    readonly List<bool> m_rewards = [];
    readonly List<bool> m_clicks = [];
    JyxAdsBtnRv m_button = null!;

    /// <summary>
    /// Each button made here writes to the same two lists, so a reward that reached the wrong
    /// button would show up as an extra entry.
    /// </summary>
    JyxAdsBtnRv SpawnButton(string pKey = "SkipRepair")
    {
        var button = new Node("VideoButton").Spawn().Add<JyxAdsBtnRv>();
        (button.RvKey, button.AnalysisKey, button.RvPlace, button.RvType) = (pKey, pKey, "内容_跳过维修", "内容");
        button.OnRewardAc += m_rewards.Add;
        button.OnRvClickAc += m_clicks.Add;
        return button;
    }

    /// <summary>
    /// The services come first because the manager's Instance is needed to switch videos on. The
    /// single frame lets the button start. With pWaitForVideo false the test goes on while no video
    /// is loaded yet.
    /// </summary>
    void StartServices(bool pWaitForVideo = true)
    {
        SpawnServices();
        JyxAdsManager.Instance!.EnableRv = true;
        m_button = SpawnButton();
        Play();
        if (pWaitForVideo)
            PlayUntil(() => JyxAdsManager.Instance.IsRvReady());
    }

    [Fact]
    public void AWatchedBreakRewardsTheOwnerAndCountsTheVideo()
    {
        StartServices();
        m_button.AskForVideo();
        PlayUntil(() => SponsorBreak.Current != null);
        Assert.InRange(SponsorBreak.Current!.Sponsor, 1, SponsorBreak.SponsorCount);
        Assert.Equal(3, SponsorBreak.Current.CountdownNumber);
        SponsorBreak.Current.Click();

        PlayUntil(() => m_rewards.Count > 0);

        Assert.Equal([true], m_rewards);
        // One entry comes from one AskForVideo call: true here, false for the presses in the
        // not-ready test, where no break opens.
        Assert.Equal([true], m_clicks);
        // One watched video moves the counters from (0, 50) to (1, 49); the skipped break below
        // leaves them at (0, 50).
        Assert.Equal((1, 49), (GameData.WatchedRvCount, GameData.NowSellRVCount));
        Assert.Equal("成功", (string)Events("plovix_game_show_end").Single()["result"]!);
        Assert.Equal("SkipRepair", (string)Events("RV_played_complete").Single()[JyxAnalysisManager.PositionKey]!);
        Assert.Single(Events("RV_clicked"));
        // A new video has to become ready after the watched one, so the load cycle goes on.
        PlayUntil(() => JyxAdsManager.Instance!.IsRvReady());
    }

    [Fact]
    public void ASkippedBreakForfeitsTheRewardAndReportsTheSkip()
    {
        StartServices();
        m_button.AskForVideo();
        PlayUntil(() => SponsorBreak.Current != null);

        SponsorBreak.Current!.Skip();
        PlayUntil(() => m_rewards.Count > 0);

        Assert.Equal([false], m_rewards);
        Assert.Equal((0, 50), (GameData.WatchedRvCount, GameData.NowSellRVCount));
        Assert.Equal("跳过", (string)Events("plovix_game_show_end").Single()["result"]!);
        var fail = Events("RV_show_fail").Single();
        Assert.Equal(("SkipRepair", "SDKCallback"), ((string?)fail["Position"], (string?)fail["Reason"]));
    }

    [Fact]
    public void ANotReadyClickReportsOnceTellsEveryTimeAndNeverRewards()
    {
        StartServices(pWaitForVideo: false);
        m_button.AskForVideo();
        m_button.AskForVideo();
        // Five seconds give a late reward or break the time to appear before the lists are
        // checked.
        PlaySeconds(5);

        Assert.Empty(m_rewards);
        Assert.Equal([false, false], m_clicks);
        // Two presses give one RV_show_fail but two not-ready events, so only the first kind is
        // held back on a repeat.
        Assert.Single(Events("RV_show_fail"));
        Assert.Equal(2, Events("plovix_game_button_not_ready").Count);
        Assert.Null(SponsorBreak.Current);
    }

    [Fact]
    public void ATicketPaysForTheRewardWithNoVideoReady()
    {
        StartServices(pWaitForVideo: false);
        (m_button.CheckCurrencyKey, m_button.CheckCurrencyNum) = (JyxKeys.CardRepairKey, 1);
        JyxKeys.SetCurrency(JyxKeys.CardRepairKey, 2);

        // The price is 1 and the balance 2, so one ticket remains. The reward arrives inside this
        // call, with no frame stepped, and does not count as a watched video.
        m_button.AskForVideo();

        Assert.Equal([true], m_rewards);
        Assert.Equal(1, JyxKeys.GetCurrency(JyxKeys.CardRepairKey));
        Assert.Single(Events("RV_UseTicket"));
        Assert.Equal(0, GameData.WatchedRvCount);
        Assert.Empty(Events("plovix_game_button_click"));
    }

    [Fact]
    public void AResultForAnotherKeyReachesNoOtherButton()
    {
        StartServices();
        SpawnButton("RefreshOrders");
        Play();

        m_button.AskForVideo();
        PlayUntil(() => m_rewards.Count > 0, 10);
        // The extra second lets a wrongly delivered second reward arrive, which would make the
        // list longer than one.
        PlaySeconds(1);

        Assert.Equal([true], m_rewards);
        Assert.Equal(1, GameData.WatchedRvCount);
    }

    [Fact]
    public void AnAdFreeBuildGrantsAtOnceAndNothingIsReadyBeforeTheHubSwitchesVideosOn()
    {
        Settings.IsEmptyPackage = true;
        SpawnServices();
        Assert.False(JyxAdsManager.Instance!.IsRvReady());
        JyxAdsManager.Instance.EnableRv = true;
        m_button = SpawnButton();
        Play();

        // No frame follows this call, so the grant has to happen inside it, and it still counts as
        // a watched video.
        m_button.AskForVideo();

        Assert.Equal([true], m_rewards);
        Assert.Equal(1, GameData.WatchedRvCount);
    }
}
