namespace SecondGear.Game;

/// <summary>
/// The start-up scene's director: it waits until the publisher services report a good start, sends the start-up events and loads
/// the hub. A failed start shows the failure panel, behind which it keeps waiting.
/// </summary>
public sealed partial class GameInitSceneManager : Component
{
    public const string FirstStartKey = "Game_first_start";
    const float FirstWait = .2f, PollEvery = .1f, StepWait = .1f;

    /// <summary>True once the publisher services reported a good start in this process; a second pass through start-up keeps it.</summary>
    static bool m_sdkStarted;

    public CanvasGroup SplashCanvas;
    public Node SplashUiIOS;
    public Node InitFailedUi;
    public Label InitErrorText;
    public Node GameRoot;

    static GameInitSceneManager() => App.Stopped += () => m_sdkStarted = false;

    protected override void OnCreate()
    {
        InitFailedUi.Active = false;
        JyxEvents.InitGameFailedAc += OnGameInitFailedEvent;
    }

    protected override void OnStart()
    {
        SplashUiIOS.Active = GamePlatform.IsIOS;
        Run(ProcessStartGame());
    }

    protected override void OnDestroy() => JyxEvents.InitGameFailedAc -= OnGameInitFailedEvent;

    public void OnGameInitFailedEvent(string pError, string pMsg) => InitFailedUi.Active = true;

    /// <summary>The failure panel's way out.</summary>
    public static void ForceQuitGame() => App.Quit();

    IEnumerable<Wait> ProcessStartGame()
    {
        // Clearing the flag again after a good start would wait for a callback that never comes.
        if (!m_sdkStarted) GameData.gameIsStart = false;
        GameRoot.Active = true;
        _ = GameAnalysicTool.Instance;
        yield return Wait.Seconds(FirstWait);
        while (!GameData.gameIsStart) yield return Wait.Seconds(PollEvery);
        m_sdkStarted = true;
        JyxEvents.InitGameFailedAc -= OnGameInitFailedEvent;
        Log.Error("PlovixSDK  Start game! " + GameData.gameIsStart);
        yield return Wait.Seconds(StepWait);
        GamePlovixEvent.SendEvent("plovix_game_init", new() { ["initid"] = 0, ["initname"] = "资源加载", ["initresult"] = 0 });
        if (!Store.Has(FirstStartKey))
        {
            JyxAnalysisManager.Instance?.SendEvent(FirstStartKey);
            Store.SetInt(FirstStartKey, 0);
            JyxAnalysisManager.Instance?.SendEvent("AbtestGroup_" + GameData.AbtestValue);
        }
        yield return Wait.Seconds(StepWait);
        Log.Error("PlovixSDK  Change Scene! " + GameData.ABTestGroup);
        Scenes.Load((int)SceneId.Main);
    }
}
