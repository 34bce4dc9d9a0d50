namespace SecondGear.Game;

/// <summary>
/// The hub of the running game, on the object of scene Main that outlives every other scene and carries the hud. It brings up the
/// game data, enters the first scene, keeps the play time, drives the phone's messages and hears pause, quit and the back key.
/// </summary>
public sealed partial class GameManager : Component, IBackEventLister
{
    public const float ScreenAspect = 1366f / 768;

    /// <summary>A new save starts at the opening tutorial's first step with this much gold; the tutorial ends at the last step.</summary>
    public const int NewSaveStep = 0, NewSaveGold = 50_000, TutorialDoneStep = 100_000;

    const int TutorialStepsDone = 99_999;

    public static GameManager? Instance { get; private set; }

    public static Action? ForceOpeFinishAc;

    public bool EnableAutoPop;
    public float BgMusicVolume = .2f;
    public float OldExp;
    public int OldLv;
    public float CurExp;
    public int CurLv;
    public GameOperationControl OperationControl;
    public Camera? MainCam;
    public UiEventSystem CurEventSystem = new();

    /// <summary>The group over the whole hud: sliding or fading it is what hides the hud in other scenes.</summary>
    public CanvasGroup Hud;

    /// <summary>The hud's camera, off while the title screen stands over the town.</summary>
    Node m_hudCamera;
    public GameCarHandler? CurCarHandler;

    float m_TimeSecond, m_TimeCount;
    readonly List<JyxPopQue> m_PopQue = [];

    static GameManager() => App.Stopped += ForgetRun;

    /// <summary>The hub loads the tables before the hud's widgets read them at their own start.</summary>
    protected override int StartOrder => -1;

    public void SetOperateEnable(bool pEnable) => OperationControl.Node.Active = pEnable;

    public void AddPop(JyxPopQue pPop, bool pCanRepeat)
    {
        if (pCanRepeat || m_PopQue.All(pop => pop.Prefab != pPop.Prefab)) m_PopQue.Add(pPop);
    }

    public void getPushInfo(string pContent) => Log.Error("XXXXXX getPushInfo " + pContent);

    public void ProcessRentOffline() => Log.Error("租车还未进入离线模式 ");

    /// <summary>Renting stops ticking while the game is away; only the first departure is stamped until the stamp is collected.</summary>
    static void StampRentOffline()
    {
        GameCarRentControl.Instance?.ShouldRefresh = false;
        if (!GameCarRentControl.OfflineTimeInited) GameCarRentControl.SetOfflineTime(GameData.NowTime, false);
    }

    public bool ProcessBackKeyEvent()
    {
        JyxPlatformSdkManager.Instance?.Exit();
        return true;
    }

    protected override void OnCreate()
    {
        // The stage goes with the scene, also when a second Main brings it back to the first hub.
        Node.Child(StageName)?.Detach();
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }
        Instance = this;
        Node.OutlivesScenes = true;
    }

    protected override void OnStart()
    {
        // A second hub destroys itself as it is made but starts before the frame's end takes it; were it to listen, every tap on the
        // hud would be heard twice and open each popup twice.
        if (Instance != this) return;
        JyxAnalysisManager.Instance?.CurPagePlace = $"Level{ComParse.Text(GameData.CurLevel)}_Pre_Level";
        EnableAutoPop = false;
        JyxPlatformSdkManager.Instance?.Init();
        JyxPlatformSdkManager.Instance?.Login();
        MainCam = Camera.Main;
        JyxBackEventService.Instance?.AddListener(this);
        JyxEvents.uiButtonClickEvent += OnBtnClickEvent;
        JyxEvents.QueueStoryMessageAc += AddMessageInQue;
        GameConfig.ScreenRatio = ScreenRatioFor(Screen.Height, Screen.Width);
        StartNewSave();
        OwedOrderReward.PayAny();
        GameData.Instance.InitGame();
        GameCarRentControl.Init();
        JyxSoundManager.Instance?.ApplySettings();
        GiftTimer = Dice.Range(0, GiftDuration);
        CheckUiState();
        OnGetNewCarEvent(null);
        JyxEvents.GetNewCarAc += OnGetNewCarEvent;
        CurDelayMessage = DelayMessageId;
        Run(PrepareStartGame());
    }

    protected override void OnUpdate()
    {
        CountPlayTime();
        OpenQueuedPopup();
        DeliverMessages();
        ReadDeveloperKeys();
        if (MessageTimer < Clock.Time && GameEntered)
        {
            MessageTimer = Clock.Time + 1;
            RefreshMessages();
        }
        PlayNewMessageSound();
    }

    protected override void OnPause(bool pPaused)
    {
        Log.Error("GameManager OnApplicationPause " + pPaused);
        if (pPaused)
        {
            GameData.Instance.OfflineTime = GameData.NowTime;
            StampRentOffline();
        }
        else
        {
            ProcessRentOffline();
            GameCarsSellManager.OfflineReward();
        }
    }

    protected override void OnQuit()
    {
        GameData.Instance.OfflineTime = GameData.NowTime;
        StampRentOffline();
        JyxAnalysisManager.Instance?.SendEvent("Game_end");
        GamePlovixEvent.SendEvent("plovix_game_logout", new() { ["onlinetime"] = (long)m_TimeSecond });
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        JyxBackEventService.Instance?.RemoveListener(this);
        JyxEvents.uiButtonClickEvent -= OnBtnClickEvent;
        JyxEvents.QueueStoryMessageAc -= AddMessageInQue;
        JyxEvents.GetNewCarAc -= OnGetNewCarEvent;
    }

    /// <summary>How much taller than the designed screen this one is, for the cameras' fields of view.</summary>
    public static float ScreenRatioFor(float pHeight, float pWidth) =>
        pHeight / pWidth > ScreenAspect ? pHeight / pWidth * 768 / 1366 : 1;

    IEnumerable<Wait> PrepareStartGame()
    {
        if (GlobalSettingData.Instance.isDebugMode && GameData.CurFtueStep <= TutorialStepsDone
            && Templates.TryDraft("_Popup/GameStartPopup") != null)
        {
            var panel = JyxDialogManager.Instance?.CreateNewDialog("_Popup/GameStartPopup");
            yield return Wait.UntilGone(panel);
        }
        PlayBackgroundMusic();
        EnterScene(FirstScene());
        SwitchAdKindsOn();
        ProcessRentOffline();
        GameCarsSellManager.OfflineReward();
    }

    /// <summary>Starts the background music from its beginning, whatever music played before.</summary>
    public void PlayBackgroundMusic()
    {
        var sounds = JyxSoundManager.Instance;
        sounds?.StopSoundByLayer(SoundLayer.Music);
        sounds?.PlaySound(string.Format(JyxSoundManager.BgMusicPath, JyxSoundManager.BgMusicNumber), SoundLayer.Music, pIsLoop: true, pVolume: BgMusicVolume);
    }

    /// <summary>Only rewarded videos have a provider; the other kinds are switched as the game wants them should one appear.</summary>
    static void SwitchAdKindsOn()
    {
        if (JyxAdsManager.Instance is not { } ads) return;
        (ads.ShouldShowBanner, ads.EnableFullScreenAd, ads.EnableRv, ads.EnableFeedAds) = (true, true, true, false);
    }

    /// <summary>The scene that the tutorial's step, or a car left in the workshop, asks for.</summary>
    static SceneId FirstScene()
    {
        var cars = GameData.Instance.SaveData?.AllCarDic;
        // The five-star car of the refit's steps may have been sold or never kept; then the tutorial ends rather than fail every start.
        if (GameData.CurFtueStep is >= GameRepairRoomManager.CheckFtueStep3 and <= GameCarsPortManager.WorkshopStep
            && cars?.ContainsKey(GameData.FtueCar_86000) != true)
            GameData.CurFtueStep = TutorialDoneStep;
        int step = GameData.CurFtueStep;
        if (step is >= 10000 and <= 19999 or >= 50000 and <= 59999 or >= 86000 and < 87000) return SceneId.BuyScene;
        if (step is >= 20000 and <= 29999 or >= 60000 and <= 69999 or >= 87000 and <= 87999)
        {
            GameRepairRoomManager.CurSceneType = 0;
            return SceneId.Repair;
        }
        if (step is >= 89000 and <= 89999) return SceneId.CarsPort;
        if (step == GameCarsPortManager.WorkshopStep)
        {
            (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (cars![GameData.FtueCar_86000], GameRepairRoomManager.RefitMode);
            return SceneId.Repair;
        }
        if (cars?.Values.FirstOrDefault(car => car.InRepair) is { } inRepair)
        {
            (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (inRepair, 0);
            return SceneId.Repair;
        }
        return SceneId.CarsSell;
    }

    static void StartNewSave()
    {
        if (Store.Has("CurFtueStep")) return;
        GameData.CurFtueStep = NewSaveStep;
        JyxKeys.SetCurrency(JyxKeys.GoldKey, NewSaveGold);
    }

    void CountPlayTime()
    {
        m_TimeCount += Clock.Delta;
        m_TimeSecond += Clock.Delta;
        if (m_TimeCount <= 1) return;
        m_TimeCount = 0;
        GameData.TotalTime++;
        GameData.PlayedTime++;
        CheckGiftBtn();
    }

    // Nothing queues here: the street keeps the live queue.
    void OpenQueuedPopup()
    {
        if (!EnableAutoPop || m_PopQue.Count == 0) return;
        var queue = m_PopQue.OrderByDescending(pop => pop.Order).ToList();
        m_PopQue.Clear();
        m_PopQue.AddRange(queue);
        for (int i = 0; i < m_PopQue.Count;)
        {
            var entry = m_PopQue[i];
            if (!entry.IgnorePop && JyxDialogManager.Instance?.hasPopup != false)
            {
                i++;
                continue;
            }
            m_PopQue.RemoveAt(i);
            if (JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(entry.Prefab) is not { } popup) continue;
            popup.PopQue = entry;
            return;
        }
    }

    static void ForgetRun()
    {
        Instance = null;
        (InLoading, WaitSceneInit, WaitPrivacyTip, GameEntered, AddNewMessage) = (false, false, false, false, false);
        (CurSceneIndex, LastSceneIndex) = ((int)SceneId.Main, -1);
    }
}
