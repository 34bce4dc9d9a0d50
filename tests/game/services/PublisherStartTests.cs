/*
 * Checks how the ads adapter starts, loads a video and answers the anti-addiction callback. Frames
 * are stepped by hand, and the results are read from GameData, JyxEvents and the event journal. A
 * test that needs a failure installs its simulation before SpawnServices, so the failure is in
 * place when the services start.
 */
using Hexwright.Tandrel;
namespace SecondGear.Game.Tests;

public sealed class PublisherStartTests : ServicesTest
{
    /// <summary>Clears the start flag at its own start, as the init scene does, in the frame in which the services start.</summary>
    sealed class InitScene : Component
    {
        protected override void OnStart() => GameData.gameIsStart = false;
    }

    [Fact]
    public void SuccessComesOnALaterFrameSoTheInitSceneCannotOverwriteIt()
    {
        SpawnServices();
        new Node("Init").Spawn().Add<InitScene>();

        // This frame runs InitScene's OnStart, which writes false. The success has to land on the
        // next frame, or that write would erase it.
        Play();
        Assert.False(GameData.gameIsStart);
        Play();

        Assert.True(GameData.gameIsStart);
        Assert.Equal("rv-local-1", GameData.CurRvId);
        Assert.Single(Events("plovix_game_request"));
    }

    [Fact]
    public void AFailedStartRaisesTheFailureWithItsCodeAndRequestsNoVideo()
    {
        QBSDKCore.Simulation = new QBSimulation { InitFailure = (3, "the publisher is closed") };
        (string Code, string Message)? failure = null;
        JyxEvents.InitGameFailedAc += (code, message) => failure = (code, message);
        SpawnServices();

        PlaySeconds(10);

        Assert.Equal(("3", "the publisher is closed"), failure);
        Assert.False(GameData.gameIsStart);
        Assert.Empty(Events("plovix_game_request"));
        Assert.False(TandrelAdsControl.Instance!.IsRvReady());
    }

    [Fact]
    public void AFailedLoadIsRetriedFiveSecondsLaterAndNotBefore()
    {
        QBSDKCore.Simulation = new QBSimulation { LoadFailure = (1004, "no fill") };
        SpawnServices();
        PlayUntil(() => Events("plovix_game_send").Count == 1);
        var error = Events("plovix_game_send")[0];

        // The wait is counted from the frame in which the failed load was journaled: at 4.9 s
        // there is still one request, and at 5.1 s the second has gone out.
        PlaySeconds(4.9f);
        Assert.Single(Events("plovix_game_request"));
        PlaySeconds(0.2f);

        Assert.Equal(2, Events("plovix_game_request").Count);
        Assert.Equal(1004, (int)error["ad_code"]!);
    }

    [Fact]
    public void AVideoIsReadyAfterItsLoadAndTheLoadIsReportedWithTextCode()
    {
        SpawnServices();
        // Two frames cover the start and its first request, so waiting LoadSeconds from here
        // reaches the end of the load.
        Play(2);
        Assert.False(TandrelAdsControl.Instance!.IsRvReady());

        PlaySeconds(QBSDKCore.Simulation.LoadSeconds);

        Assert.True(TandrelAdsControl.Instance.IsRvReady());
        // The cast pins the JSON type: a finished load reports its code as text, while the failed
        // load above is read as a number.
        Assert.Equal("2000", (string)Events("plovix_game_send").Single()["ad_code"]!);
    }

    [Fact]
    public void AnAntiAddictionStopEndsTheGameOnlyWithItsFlag()
    {
        TandrelAdsControl.OnAntiAddictionResult(new QBAntiAddictionResult(false));
        Assert.False(App.WantsToQuit);

        TandrelAdsControl.OnAntiAddictionResult(new QBAntiAddictionResult(true));
        Assert.True(App.WantsToQuit);
    }
}
