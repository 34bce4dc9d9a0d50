namespace SecondGear.Game.Tests;

/// <summary>
/// A run with the framework's services, the fixture's tables and the hub of scene Main on its title screen, for a player past the
/// opening tutorial unless a test sets the step itself.
/// </summary>
public abstract class HubTest : ShellTest
{
    protected HubTest()
    {
        GameData.CurFtueStep = GameManager.TutorialDoneStep;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, GameManager.NewSaveGold);
        Fixture.Load();
        Scenes.Load(nameof(SceneId.Main));
        Play(2);
    }

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameManager).Assembly, typeof(HubTest).Assembly];

    protected static GameManager Hub => GameManager.Instance!;

    protected static GameLoadingPopup Loading => Hub.LoadingPopup!;

    /// <summary>Plays until the title's start button shows, taps it and plays until the game is entered.</summary>
    protected static void EnterTheHub()
    {
        PlayUntil(() => Loading.StartGameBtn.IsLive);
        Tap(Loading.StartGameBtn);
        PlayUntil(() => GameManager.GameEntered);
    }

    protected static void PlayUntil(Func<bool> pCondition, float pSeconds = 10)
    {
        for (long frame = 0; frame < Clock.FramesIn(pSeconds) && !pCondition(); frame++) Play();
        Assert.True(pCondition(), "It never came to pass.");
    }
}

/// <summary>A scene that takes its time to get ready, as the workshop does, until a test lets it.</summary>
static class SlowScene
{
    public static bool Ready;

    /// <summary>A scene number that the game leaves free; the hub loads such a scene by the number's own name.</summary>
    public const int Number = 98;

    public static string Name => ((SceneId)Number).ToString();

    [Scene("98", Number)]
    static Node Build() => new Node("Slow").With(new Preparing());

    sealed class Preparing : Component
    {
        protected override void OnStart() => GameManager.WaitSceneInit = true;

        protected override void OnUpdate()
        {
            if (Ready) GameManager.WaitSceneInit = false;
        }
    }
}
