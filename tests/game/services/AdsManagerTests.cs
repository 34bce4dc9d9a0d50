/*
 * Drives the video ads manager with a provider whose readiness, verdict and close the test sets by
 * hand. A show goes to the provider, which answers with two separate callbacks, the verdict and
 * the close, in either order. The manager joins them into one result and raises it on
 * rewardVideoResultEvent, where the constructor's handler collects it. Results and readiness
 * changes need frames or seconds to pass, so the tests play time before they look.
 */
namespace SecondGear.Game.Tests;

public sealed class AdsManagerTests : ServicesTest
{
    /// <summary>A provider that the test drives by hand.</summary>
    sealed class Provider : Component, JyxRvAdsBase
    {
        public bool Ready;
        public int Shows, Requests;

        public Action<bool>? RvResultAc { get; set; }

        public Action? RvClosedAc { get; set; }

        public void InitRvAds() { }

        public bool IsRvReady() => Ready;

        public void RequestRvAds() => Requests++;

        public void ShowRvAds() => Shows++;
    }

    readonly List<(string Key, bool Rewarded)> m_results = [];
    readonly Provider m_provider;
    readonly JyxAdsManager m_ads;

    public AdsManagerTests()
    {
        var services = new Node("Services");
        m_ads = services.Add<JyxAdsManager>();
        // The provider hangs below the manager's node and is there before InitService runs; the
        // bare manager further down has none, and its shows fail.
        m_provider = new Node("Provider", services).Add<Provider>();
        services.Spawn();
        m_ads.InitService();
        m_ads.EnableRv = true;
        // The event is static, so results of any manager land in this list, including the bare
        // one.
        JyxEvents.rewardVideoResultEvent += (item, rewarded) => m_results.Add((item.rvItemId, rewarded));
    }

    /// <summary>Shows a video that the provider has ready and closes it, with the verdict given so many seconds from the close.</summary>
    void ShowAndClose(float pVerdictAfter, bool pRewarded = true)
    {
        m_provider.Ready = true;
        m_ads.ShowRewardVideo(new AdsItemData("Double", 1));
        Assert.Equal(1, m_provider.Shows);
        // A negative time means that the verdict comes before the close; zero or more plays that
        // many seconds after the close first.
        if (pVerdictAfter < 0)
            m_provider.RvResultAc!(pRewarded);
        m_provider.RvClosedAc!();
        if (pVerdictAfter >= 0)
        {
            PlaySeconds(pVerdictAfter);
            m_provider.RvResultAc!(pRewarded);
        }
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void AVerdictCountsUntilTwoSecondsAfterTheClose(float pVerdictAfter, bool pCounts)
    {
        ShowAndClose(pVerdictAfter);
        // Four seconds outlast the two-second wait, so the result is in for each case. At 3
        // seconds the wait has already ended in a failure, and the late verdict neither changes it
        // nor adds a second result.
        PlaySeconds(4);

        Assert.Equal([("Double", pCounts)], m_results);
    }

    [Fact]
    public void TheResultComesTwoFramesAfterTheCloseAndNeverInsideIt()
    {
        ShowAndClose(-1);
        Assert.Empty(m_results);
        Play();
        Assert.Empty(m_results);
        Play();

        Assert.Single(m_results);
    }

    [Fact]
    public void AVideoThatIsNotReadyIsRequestedAndGivesNoResult()
    {
        m_ads.ShowRewardVideo(new AdsItemData("Double", 1));
        PlaySeconds(5);

        // Nothing was shown, so there is no close to wait for, and five seconds bring no result,
        // not even a failed one.
        Assert.Equal((0, 1), (m_provider.Shows, m_provider.Requests));
        Assert.Empty(m_results);
    }

    [Fact]
    public void WithoutAProviderAShowFailsAtOnce()
    {
        var bare = new Node("Bare").Spawn().Add<JyxAdsManager>();
        bare.InitService();

        bare.ShowRewardVideo(new AdsItemData("Double", 1));

        // The failure is raised inside the call itself, as no frame is played before this check.
        Assert.Equal([("Double", false)], m_results);
    }

    [Fact]
    public void ReadinessIsAnnouncedOnceWithinASecondOfAChange()
    {
        int refreshes = 0;
        JyxEvents.refreshRvStatusEvent += () => refreshes++;
        m_provider.Ready = true;

        // A little over a second covers one round of the readiness check. The three seconds after
        // it show that an unchanged state is not announced again.
        PlaySeconds(1.1f);
        Assert.Equal(1, refreshes);
        PlaySeconds(3);

        Assert.Equal(1, refreshes);
    }

    [Fact]
    public void DebugBuildsAreReadyOnlyOnceTheHubSwitchesVideosOn()
    {
        Settings.isDebugMode = true;
        m_ads.EnableRv = false;
        // The provider's Ready is false throughout, so in debug mode the answer follows EnableRv
        // alone.
        Assert.False(m_ads.IsRvReady());

        m_ads.EnableRv = true;
        Assert.True(m_ads.IsRvReady());
    }

    [Fact]
    public void TheRetryIntervalIsSetBackAfterEachVideo()
    {
        // Starts from a value other than the default, so the check shows that the video put it
        // back.
        JyxEvents.RvFailedTimeLimit = 1;
        ShowAndClose(-1);
        PlaySeconds(1);

        Assert.Equal(JyxEvents.AdRetrySeconds, JyxEvents.RvFailedTimeLimit);
    }
}
