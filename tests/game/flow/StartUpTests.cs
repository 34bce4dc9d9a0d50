/*
 * Runs the game from the Init scene to Main and checks what start-up leaves behind: the start
 * flag, the first-run mark, one JyxServices root, the tutorial step and the starting gold. Tests
 * load a scene by the name of a SceneId member and step App until it is current. The constructor
 * loads the fixture first, so saves and game data are set up before any scene is loaded.
 */
namespace SecondGear.Game.Tests;

public sealed class StartUpTests : WorldTest
{
    public StartUpTests() => Fixture.Load();

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameManager).Assembly];

    [Fact]
    public void TheStartWaitsForThePublisherServicesAndSendsTheFirstRunMarkOnce()
    {
        Scenes.Load(nameof(SceneId.Init));

        PlayUntilScene(nameof(SceneId.Main));

        Assert.True(GameData.gameIsStart);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Store.GetInt(GameInitSceneManager.FirstStartKey, -1));
        Assert.Single(SecondGear.Engine.World.Roots, root => root.Name == "JyxServices");
    }

    [Fact]
    public void ASecondPassThroughStartUpNeitherWaitsForEverNorMakesSecondServices()
    {
        Scenes.Load(nameof(SceneId.Init));
        PlayUntilScene(nameof(SceneId.Main));

        Scenes.Load(nameof(SceneId.Init));
        // Waits until Init is current again; otherwise the loop below could end at once with Main
        // still the current scene.
        PlayUntilScene(nameof(SceneId.Init));
        // The hub that stayed goes on to the street once the title is passed; the second pass only has to leave the start-up.
        for (int frame = 0; frame < Clock.FramesIn(5) && Scenes.Current == nameof(SceneId.Init); frame++) App.Step();
        Assert.NotEqual(nameof(SceneId.Init), Scenes.Current);

        Assert.Single(SecondGear.Engine.World.Roots, root => root.Name == "JyxServices");
    }

    [Fact]
    public void AFailedStartShowsTheFailurePanelAndALaterSuccessStillGoesOn()
    {
        Scenes.Load(nameof(SceneId.Init));
        App.Step();

        JyxEvents.InitGameFailedAc?.Invoke("-1", "no network");
        App.Step();

        Assert.True(SecondGear.Engine.World.Roots.Single(root => root.Name == nameof(SceneId.Init)).Child("SplashScreen/Splash/InitFailedUi") is { IsLive: true });
        PlayUntilScene(nameof(SceneId.Main));
    }

    [Theory]
    // tutorial step at start, the step after the hub's start
    [InlineData(-1, GameManager.NewSaveStep)]
    [InlineData(87000, GameManager.TutorialDoneStep)]
    [InlineData(89100, GameManager.TutorialDoneStep)]
    [InlineData(90000, GameManager.TutorialDoneStep)]
    [InlineData(95000, 95000)]
    public void ANewSaveStartsTheTutorialAndAMissingTutorialCarDoesNotStopTheStart(int pStep, int pAfter)
    {
        // For -1 nothing is written, so the start meets a save that has no tutorial step.
        if (pStep >= 0) GameData.CurFtueStep = pStep;
        Scenes.Load(nameof(SceneId.Init));

        PlayUntilScene(nameof(SceneId.Main));
        App.Step();

        Assert.Equal(pAfter, GameData.CurFtueStep);
        Assert.Equal((int)SceneId.CarsSell, GameManager.CurSceneIndex);
        // The starting gold belongs to a new save only; a save that already has a step keeps its
        // balance of 0.
        Assert.Equal(pStep < 0 ? GameManager.NewSaveGold : 0, JyxKeys.GetCurrency(JyxKeys.GoldKey));
    }

    static void PlayUntilScene(string pScene)
    {
        // The loop also ends when five seconds of frames run out, so the assert after it is what
        // turns a scene that never came into a failure.
        for (int frame = 0; frame < Clock.FramesIn(5) && Scenes.Current != pScene; frame++) App.Step();
        Assert.Equal(pScene, Scenes.Current);
    }
}
