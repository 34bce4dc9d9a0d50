namespace SecondGear.Game;

// Scene switching: every change of scene passes behind the loading screen, which on the first load is the title screen.
partial class GameManager
{
    public const string LoadingPopupPath = "_Popup/GameLoadingPopup";
    public const string EmptyScene = "Empty";

    /// <summary>The least time the loading screen stays up, and the pause once its bar is full.</summary>
    public const float LeastLoadingSeconds = 3, FullBarPause = .3f;

    const float EmptyShare = .15f, SceneShare = .2f, BarFillRate = 1;

    /// <summary>The market stages that the tutorial's buying steps set.</summary>
    static readonly (int Step, int Stage)[] TutorialStages = [(86000, 4), (50000, 2), (10000, 1)];

    public static bool InLoading, WaitSceneInit, WaitPrivacyTip, GameEntered;
    public static int CurSceneIndex = (int)SceneId.Main, LastSceneIndex = -1;

    /// <summary>The loading screen while a switch runs.</summary>
    public GameLoadingPopup? LoadingPopup { get; private set; }

    public void EnterScene(SceneId pScene) => EnterScene((int)pScene);

    /// <summary>
    /// A scene that opens with no hub, as it does when loaded on its own, starts the game from its first scene and removes itself;
    /// true when it did, and its controller then does nothing more.
    /// </summary>
    public static bool RestartWithoutHub(Node pScene)
    {
        if (Instance != null) return false;
        Scenes.Load((int)SceneId.Init);
        pScene.Destroy();
        return true;
    }

    /// <summary>Switches scene; ignored while a switch runs.</summary>
    public void EnterScene(int tLevel)
    {
        if (InLoading) return;
        InLoading = true;
        CurSceneIndex = tLevel;
        Run(LoadScene());
    }

    IEnumerable<Wait> LoadScene()
    {
        EnableAutoPop = false;
        bool first = LastSceneIndex <= (int)SceneId.Init;
        var count = new Dictionary<string, string> { ["Count"] = ComParse.Text(GameData.SessionNum) };
        if (first) JyxAnalysisManager.Instance?.SendEventByDic("Game_loading", count);
        if (CurSceneIndex == (int)SceneId.BuyScene) SetTutorialStage(count);

        InLoading = true;
        // The title screen shows the hub's town through it, but not the hud.
        m_hudCamera.Active = !first;
        var loading = OpenLoadingScreen(first);
        yield return Wait.For(loading.StartLoadingAnim());

        loading.LoadingTimer = 0;
        float start = 0;
        if (LastSceneIndex > (int)SceneId.Main)
        {
            start = EmptyShare;
            yield return Wait.For(LoadShowing(EmptyScene, 0, EmptyShare));
        }
        WaitSceneInit = false;
        yield return Wait.Frame;
        Resources.ReleaseUnused();
        yield return Wait.Frame;
        GC.Collect();
        yield return Wait.Frame;

        LastSceneIndex = CurSceneIndex;
        var target = (SceneId)CurSceneIndex;
        yield return Wait.For(LoadShowing(target.ToString(), start, SceneShare));
        JyxEvents.SceneLoadAc?.Invoke(target);

        while (loading.FillAmount < 1)
        {
            loading.SetProgress(loading.FillAmount + BarFillRate * Clock.Delta);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(FullBarPause);
        if (first) loading.ShowStartButton();
        yield return Wait.While(() => WaitSceneInit || WaitPrivacyTip || loading.LoadingTimer < LeastLoadingSeconds);
        if (!first) loading.HideWheel();
        yield return Wait.For(loading.EndLoadingAnim(pDestroy: false));

        JyxEvents.CurrencyForceInitAc?.Invoke();
        loading.Node.Destroy();
        m_hudCamera.Active = true;
        LoadingPopup = null;
        InLoading = false;
        GameEntered = true;
        if (GameData.CurFtueStep > 0) EnableAutoPop = true;
        if (first) JyxAnalysisManager.Instance?.SendEventByDic("Game_start", count);
        if (LastSceneIndex == (int)SceneId.CarsSell) GameCarsSellManager.SellCarTipsAc?.Invoke();
    }

    GameLoadingPopup OpenLoadingScreen(bool pFirst)
    {
        // At the scene's root on a canvas of its own, facing the interface camera, and not counted as an open popup.
        var draft = Templates.TryDraft(LoadingPopupPath) ?? throw new InvalidOperationException($"Missing template \"{LoadingPopupPath}\".");
        var screen = draft.Need<GameLoadingPopup>();
        screen.IsFirstLoading = pFirst;
        JyxDialogManager.Instance!.CreateNewDialogNoParent(draft, pAddToList: false);
        return LoadingPopup = screen;
    }

    /// <summary>Loads a scene while the bar shows its progress in a share after a start; a number the game has no scene for shows the hub.</summary>
    IEnumerable<Wait> LoadShowing(string pScene, float pStart, float pShare)
    {
        if (SceneOrHub(pScene) is { } scene)
        {
            var load = Scenes.Load(scene);
            while (!load.IsDone)
            {
                LoadingPopup?.SetProgress(pStart + load.Progress * pShare);
                yield return Wait.Frame;
            }
        }
        // A finished load has made all its progress, also one that the hub had no need to make.
        LoadingPopup?.SetProgress(pStart + pShare);
    }

    /// <summary>The scene to load: the hub in place of one the game does not have, and none when the hub is already shown.</summary>
    static string? SceneOrHub(string pScene)
    {
        if (Scenes.Names.Contains(pScene)) return pScene;
        Log.Info($"There is no scene \"{pScene}\"; the hub stays.");
        return Scenes.Current == nameof(SceneId.Main) ? null : nameof(SceneId.Main);
    }

    static void SetTutorialStage(Dictionary<string, string> pCount)
    {
        foreach (var (step, stage) in TutorialStages)
            if (GameData.CurFtueStep == step) GameBuySceneManager.CurLevel = stage;
        JyxAnalysisManager.Instance?.SendEventByDic($"Game_Lv_{ComParse.Text(GameBuySceneManager.CurLevel)}_loading", pCount);
    }
}
