namespace SecondGear.Game.Tests;

public sealed class SceneSwitchTests : HubTest
{
    public SceneSwitchTests() => SlowScene.Ready = false;

    [Fact]
    public void TheLoadingScreensRoadRunsLeftAndItsPiecesComeBackOnTheRightWithoutAGap()
    {
        const float Span = GameLoadingPopup.TileSpan;
        float piece = Span / Loading.ChildTrans.Length;
        float before = Loading.ChildTrans[0].LocalX;

        PlaySeconds(25);

        var xs = Loading.ChildTrans.Select(road => road.LocalX).Order().ToList();
        Assert.All(xs, x => Assert.InRange(x, -Span / 2 - piece, Span / 2));
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(piece, pair.Second - pair.First, .01f));
        Assert.NotEqual(before, Loading.ChildTrans[0].LocalX, .01f);
    }

    [Fact]
    public void TheTitleScreenHoldsTheGameUntilStartIsPressedAndThreeSecondsHavePassed()
    {
        PlayUntil(() => Loading.StartGameBtn.IsLive);
        float shownAt = Loading.LoadingTimer;
        PlaySeconds(4);
        Assert.True(GameManager.InLoading);
        Assert.False(GameManager.GameEntered);

        Tap(Loading.StartGameBtn);
        PlayUntil(() => GameManager.GameEntered);

        Assert.InRange(shownAt, 1, GameManager.LeastLoadingSeconds);
        Assert.Null(Hub.LoadingPopup);
        Assert.False(GameManager.InLoading);
        Assert.False(Dialogs.hasPopup);
    }

    [Fact]
    public void APressBeforeThreeSecondsStillWaitsForThem()
    {
        PlayUntil(() => Loading.StartGameBtn.IsLive);
        Tap(Loading.StartGameBtn);
        float pressedAt = Loading.LoadingTimer;

        PlayUntil(() => GameManager.GameEntered);

        Assert.True(pressedAt < GameManager.LeastLoadingSeconds);
        Assert.True(Clock.Time >= GameManager.LeastLoadingSeconds);
    }

    [Fact]
    public void ASceneThatIsNotInTheGameYetKeepsTheHubAndItsHud()
    {
        EnterTheHub();

        Assert.Equal((int)SceneId.CarsSell, GameManager.CurSceneIndex);
        Assert.Equal(nameof(SceneId.Main), Scenes.Current);
        Assert.True(Hub.Hud.Node.IsLive);
    }

    [Fact]
    public void EnterSceneIsIgnoredWhileALoadRuns()
    {
        Hub.EnterScene(SceneId.CarsPort);
        Assert.Equal((int)SceneId.CarsSell, GameManager.CurSceneIndex);

        EnterTheHub();
        Hub.EnterScene(SceneId.CarsPort);
        Hub.EnterScene(SceneId.Repair);

        Assert.Equal((int)SceneId.CarsPort, GameManager.CurSceneIndex);
    }

    [Fact]
    public void TheLoadingScreenWaitsForTheNewScenesManagerAndTheHudOutlivesTheLoad()
    {
        EnterTheHub();
        Hub.EnterScene(SceneId.CarsPort);
        PlaySeconds(6);
        Assert.Equal(nameof(SceneId.CarsPort), Scenes.Current);
        Assert.True(GameManager.InLoading);

        SlowScene.Ready = true;
        PlayUntil(() => !GameManager.InLoading, 2);

        Assert.Same(Hub, GameManager.Instance);
        Assert.True(Hub.Hud.Node.IsLive);
        Assert.Equal((int)SceneId.CarsPort, GameManager.LastSceneIndex);
    }

    [Fact]
    public void LeavingAHeavySceneForOneNotInTheGameYetPassesTheEmptySceneAndComesBackToTheHub()
    {
        EnterTheHub();
        SlowScene.Ready = true;
        var hub = Hub;
        Hub.EnterScene(SceneId.CarsPort);
        PlayUntil(() => !GameManager.InLoading);
        var seen = new List<string>();
        Hub.EnterScene(SceneId.CarsSell);
        PlayUntil(() =>
        {
            if (seen.LastOrDefault() != Scenes.Current) seen.Add(Scenes.Current);
            return !GameManager.InLoading;
        });

        Assert.Equal([nameof(SceneId.CarsPort), GameManager.EmptyScene, nameof(SceneId.Main)], seen);
        Assert.Same(hub, GameManager.Instance);
        Assert.Single(SecondGear.Engine.World.Roots, root => root.Get<GameManager>() != null);
        Assert.NotNull(RootNamed("Stage"));
    }

    static Node? RootNamed(string pName) => SecondGear.Engine.World.Roots.FirstOrDefault(root => root.Name == pName);

    [Fact]
    public void TipsDoNotRepeatUntilAllHaveBeenShown()
    {
        var shown = new List<string> { Loading.TipText.Text };
        EnterTheHub();
        SlowScene.Ready = true;
        for (int load = 1; load < 10; load++)
        {
            Hub.EnterScene(load % 2 == 0 ? SceneId.CarsPort : SceneId.CarsSell);
            Play();
            shown.Add(Loading.TipText.Text);
            PlayUntil(() => !GameManager.InLoading);
        }

        Assert.Equal(10, shown.Distinct().Count());
    }
}
