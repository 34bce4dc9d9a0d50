/*
 * Tests the way from one scene to another behind the loading screen. Each test begins with the
 * title's load still running, as HubTest leaves it; EnterTheHub finishes that load, after which
 * EnterScene can start another. SlowScene stands for a scene that needs time and holds the load
 * until its Ready flag is set. The tests follow a load through InLoading, CurSceneIndex and
 * Scenes.Current, which do not change at the same moment, and check that the hub and its hud
 * survive.
 */
namespace SecondGear.Game.Tests;

public sealed class SceneSwitchTests : HubTest
{
    /// <summary>
    /// Ready is static and keeps its value from one test to the next, so each test has to start
    /// with it off.
    /// </summary>
    public SceneSwitchTests() => SlowScene.Ready = false;

    [Fact]
    public void TheTitleScreenHoldsTheGameUntilStartIsPressedAndThreeSecondsHavePassed()
    {
        PlayUntil(() => Loading.StartGameBtn.IsLive);
        float shownAt = Loading.LoadingTimer;
        // Four seconds alone exceed the least loading time, so the press is the only thing still
        // missing when the asserts run.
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

        // Without an early press the test would prove nothing, so this makes sure that the button
        // was tapped before the least time was up.
        Assert.True(pressedAt < GameManager.LeastLoadingSeconds);
        Assert.True(Clock.Time >= GameManager.LeastLoadingSeconds);
    }

    /// <summary>A scene number that no scene of the game answers to.</summary>
    const int NoSuchScene = 99;

    [Fact]
    public void ASceneThatIsNotInTheGameYetKeepsTheHubAndItsHud()
    {
        EnterTheHub();
        Hub.EnterScene(NoSuchScene);
        PlayUntil(() => !GameManager.InLoading);

        // The index takes the requested number even though no such scene was loaded;
        // Scenes.Current tells where the game really is.
        Assert.Equal(NoSuchScene, GameManager.CurSceneIndex);
        Assert.Equal(nameof(SceneId.Main), Scenes.Current);
        Assert.True(Hub.Hud.Node.IsLive);
    }

    [Fact]
    public void EnterSceneIsIgnoredWhileALoadRuns()
    {
        // The title's load is still running here, so the request is dropped and the index stays at
        // CarsSell. Further down, the slow scene's own load blocks the request for Repair in the
        // same way.
        Hub.EnterScene(SlowScene.Number);
        Assert.Equal((int)SceneId.CarsSell, GameManager.CurSceneIndex);

        EnterTheHub();
        Hub.EnterScene(SlowScene.Number);
        Hub.EnterScene(SceneId.Repair);

        Assert.Equal(SlowScene.Number, GameManager.CurSceneIndex);
    }

    [Fact]
    public void TheLoadingScreenWaitsForTheNewScenesManagerAndTheHudOutlivesTheLoad()
    {
        EnterTheHub();
        Hub.EnterScene(SlowScene.Number);
        // After six seconds the new scene is already current, but its component keeps
        // WaitSceneInit set, and that alone holds the loading screen.
        PlaySeconds(6);
        Assert.Equal(SlowScene.Name, Scenes.Current);
        Assert.True(GameManager.InLoading);

        SlowScene.Ready = true;
        PlayUntil(() => !GameManager.InLoading, 2);

        Assert.Same(Hub, GameManager.Instance);
        Assert.True(Hub.Hud.Node.IsLive);
        Assert.Equal(SlowScene.Number, GameManager.LastSceneIndex);
    }

    [Fact]
    public void LeavingAHeavySceneForOneNotInTheGameYetPassesTheEmptySceneAndComesBackToTheHub()
    {
        EnterTheHub();
        SlowScene.Ready = true;
        // Hub reads GameManager.Instance anew each time, so the first instance is kept here for
        // comparison after the return.
        var hub = Hub;
        Hub.EnterScene(SlowScene.Number);
        PlayUntil(() => !GameManager.InLoading);
        var seen = new List<string>();
        Hub.EnterScene(NoSuchScene);
        PlayUntil(() =>
        {
            // The condition runs before every frame, so even a scene that is current for a short
            // while is noted. Repeats are dropped, leaving just the order of the changes.
            if (seen.LastOrDefault() != Scenes.Current) seen.Add(Scenes.Current);
            return !GameManager.InLoading;
        });

        Assert.Equal([SlowScene.Name, GameManager.EmptyScene, nameof(SceneId.Main)], seen);
        Assert.Same(hub, GameManager.Instance);
        // Coming back to Main must not build a second hub beside the one that stayed alive.
        Assert.Single(SecondGear.Engine.World.Roots, root => root.Get<GameManager>() != null);
        Assert.NotNull(RootNamed("Stage"));
    }

    [Fact]
    public void AFinishedLoadFillsItsShareOfTheBarAlsoWhenTheHubStays()
    {
        PlayUntil(() => Loading.FillAmount > 0);
        float first = Loading.FillAmount;

        EnterTheHub();
        SlowScene.Ready = true;
        Hub.EnterScene(SlowScene.Number);
        PlayUntil(() => Scenes.Current == SlowScene.Name);
        Play();

        // The title's load keeps the hub and makes no progress of its own; leaving a heavy scene passes the empty one first.
        // A frame of filling follows in the same step.
        Assert.InRange(first, .2f, .22f);
        Assert.InRange(Loading.FillAmount, .35f, .39f);
    }

    [Fact]
    public void TheCurtainsBackgroundScrollsLeftAndItsPiecesComeBackAtTheRightStillEvenlySpaced()
    {
        EnterTheHub();
        Hub.EnterScene(SlowScene.Number);
        // The curtain's pieces are not there at once, so the test waits until there are some to
        // measure.
        PlayUntil(() => Hub.LoadingPopup?.ChildTrans.Length > 0);
        var pieces = Loading.ChildTrans;
        float before = pieces[0].LocalX;
        Play();
        float step = before - pieces[0].LocalX;
        PlaySeconds(25);

        float span = GameLoadingPopup.BackgroundSpan, gap = span / pieces.Length;
        // Pieces that have come back at the right no longer stand in their array order, so they
        // are sorted before neighbours are compared.
        var places = pieces.Select(piece => piece.LocalX).Order().ToList();
        Assert.Equal(Loading.MoveSpeed * Clock.Delta, step, .001f);
        // A piece is moved back only after it has crossed the left edge, so it may lie up to one
        // frame's step beyond it.
        Assert.All(places, x => Assert.InRange(x, -span / 2 - step, span / 2));
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(gap, pair.Second - pair.First, .01f));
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
            // Odd loads go to Run and even ones to the slow scene, so each request asks for a
            // scene other than the last one.
            Hub.EnterScene(load % 2 == 0 ? SlowScene.Number : (int)SceneId.Run);
            Play();
            shown.Add(Loading.TipText.Text);
            PlayUntil(() => !GameManager.InLoading);
        }

        // The title's tip and those of nine loads make ten, and a single repeat would lower the
        // count.
        Assert.Equal(10, shown.Distinct().Count());
    }
}
