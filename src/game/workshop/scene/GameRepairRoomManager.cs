namespace SecondGear.Game;

/// <summary>
/// The workshop, scene Repair, in the mode its caller chose: repair (the car's operations one by one, then the finish), refit (the
/// editor around the car) or show (the car on display). It builds the car, drives it in, orbits the camera about it and moves the
/// camera for the tools. The back key never leaves it; show mode leaves by its back button, repair mode by its finish.
/// </summary>
public sealed partial class GameRepairRoomManager : Component, IBackEventLister
{
    public const int RepairMode = 0, RefitMode = 1, ShowMode = 2;
    public const int CheckFtueStep1 = 20000, CheckFtueStep2 = 60000, CheckFtueStep3 = 87000;
    public const string BackButton = "BackBtn", RefitEditorPath = "_Popup/GameRefitUiControl";

    /// <summary>The car stands this far along +x before it drives in.</summary>
    public const float DriveInFrom = 10;

    const float DriveInTime = .75f, DriveInWait = .85f, DropInHeight = .5f, DropInTime = .4f, DropInRest = .3f;
    const float RefitLowered = -10.5f, WheelSpinDegrees = -2160, WheelSpinTime = .7f;
    const int CarTextureSize = 64;

    public static GameRepairRoomManager? Instance { get; private set; }

    /// <summary>0 repair, 1 refit, 2 show; set by the caller before it enters the scene.</summary>
    public static int CurSceneType;

    /// <summary>The operations finished during this repair visit, which later tools read.</summary>
    public static List<OpeType> FinishedOpes = [];

    /// <summary>The field of view before the screen's factor; each camera move replaces it.</summary>
    public static float CameraView = 80;

    public Node? FinishedParticle;
    public Node CamRotateY;
    public Node CamRotateX;
    public OrbitRig? CamRotateYaw;
    public Camera MainCam;
    public int CurOpeIndex;
    public ComOpeBase? CurOpeBase;
    public List<OpeData> CurOpeList = [];
    public List<Node> StartCamList = [];
    public List<Node> EndCamList = [];
    public Node CarRoot_Repair;
    public Node CarRoot_Refit;
    public GameCarHandler? CarHandler_Repair;
    public GameCarHandler? CarHandler_Refit;
    public Node Environment_Repair;
    public List<Node> RepairTrumpRelates = [];
    public Node Environment_Refit;
    public List<Node> ReitTrumpRelates = [];
    public JyxAdsBtnRv SkipRvBtn;

    /// <summary>The skip button's local x when hidden (x) and shown (y).</summary>
    public Vector2 SkipPosVecX = new(SkipHiddenX, SkipShownX);

    public Node BackBtn;
    public CarConfiguration? CurConfig;
    public bool EnableAutoRotateCar;
    public bool EnablePress;
    public float CurCardNum;
    Vector2 m_DragDelta;
    bool m_DragLerp;
    public bool CamRotateEvent;

    static GameRepairRoomManager() => App.Stopped += () => (Instance, CurSceneType, FinishedOpes, CameraView) = (null, RepairMode, [], 80);

    /// <summary>The car of this visit, the one the caller named.</summary>
    CarData? Car => GameData.CurCar;

    static GameManager Hub => GameManager.Instance!;

    protected override void OnCreate()
    {
        if (GameManager.RestartWithoutHub(Node)) return;
        Instance = this;
        JyxBackEventService.Instance?.AddListener(this);
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        JyxEvents.OpeToolShowedAc += OnOpeToolShowedEvent;
        JyxEvents.OpeToolFinishedAc += OnOpeFinishedEvent;
        JyxEvents.SwitchNextOpeAc += OnSwitchNextOpeEvent;
        JyxEvents.SetCanvasAlpha(JyxCanvasGroup.AllCanvas, false, 0, 0);
        // The hud's areas sit inside its group of that name, which must come back for its top bar to show.
        JyxEvents.SetListCanvasAlphaAc?.Invoke([JyxCanvasGroup.AllCanvas, JyxAreas.TopCenter, JyxAreas.RepairList], true, 1, 0);
        SkipRvBtn.Node.LocalX = SkipPosVecX.X;
        SetSceneType();
        StartNormalGame();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        JyxBackEventService.Instance?.RemoveListener(this);
        if (CamRotateEvent)
        {
            RemoveCameraHandlers();
            Log.Error("移除监听移除监听移除监听1111");
        }
        Instance = null;
        // The hub outlives the room: its hold on the car would keep the car's paint layers and their GPU copies until the next visit.
        if (GameManager.Instance is { } hub && (hub.CurCarHandler == CarHandler_Repair || hub.CurCarHandler == CarHandler_Refit)) hub.CurCarHandler = null;
        GameRefitUiControl.Instance?.CleanUi();
        JyxEvents.OpeToolShowedAc -= OnOpeToolShowedEvent;
        JyxEvents.OpeToolFinishedAc -= OnOpeFinishedEvent;
        JyxEvents.SwitchNextOpeAc -= OnSwitchNextOpeEvent;
    }

    /// <summary>
    /// The key is always taken here, so that it never reaches the hub, which would quit; in refit mode it leaves the editor, except
    /// in the first refit, whose tutorial leaves it itself once the car is bought up.
    /// </summary>
    public bool ProcessBackKeyEvent()
    {
        if (CurSceneType == RefitMode && GameData.CurFtueStep != RefitTutorialStep) GameRefitUiControl.Instance?.ClickChildBtn(GameRefitUiControl.BackButton);
        return true;
    }

    void SetSceneType()
    {
        if (CurSceneType is not (RepairMode or RefitMode or ShowMode)) return;
        Environment_Repair.Active = CurSceneType != RefitMode;
        Environment_Refit.Active = CurSceneType == RefitMode;
    }

    void StartNormalGame()
    {
        BackBtn.Active = false;
        switch (CurSceneType)
        {
            case ShowMode: Run(ProcessShow()); break;
            case RefitMode: Run(ProcessStartRefit()); break;
            case RepairMode: Run(ProcessStartRepair()); break;
        }
    }

    /// <summary>The first steps of every mode; false when there is no car, after which the player may only look about and leave.</summary>
    IEnumerable<Wait> OpenScene(Action<bool> pHasCar)
    {
        BlockInput();
        GameManager.WaitSceneInit = true;
        GameRepairListPanel.Instance?.ShowOrHideUi(false);
        SetStartCamera(StartView);
        // The orbit before the first tool widens from the start view's own field of view, not from a default.
        CameraView = MarkerView(StartCamList[StartView]);
        yield return Wait.Frame;
        if (Car == null)
        {
            // Without a car nothing would ever turn input back on; the back button is the way out.
            SetCamDragEnable(true, true);
            GameManager.WaitSceneInit = false;
            Hub.CurEventSystem.enabled = true;
            BackBtn.Active = true;
            pHasCar(false);
            yield break;
        }
        CurConfig = GameData.Instance.AllCarConfigurationDic[Car.Type];
        pHasCar(true);
    }

    /// <summary>
    /// Input is off while the scene sets itself up, except while the loading screen is up: the first one of a run waits for its start
    /// button, which a car resumed at start-up would otherwise never let the player press.
    /// </summary>
    static void BlockInput() => Hub.CurEventSystem.enabled = GameManager.InLoading;

    bool IsSnowmobile => CurConfig?.CarType == CarConfiguration.HumanPowered;

    /// <summary>The ace car's own room dressing, when it has one; otherwise the room's first ace-related object shows.</summary>
    void ProcessTrumpEnvironment(List<Node> pRelates)
    {
        var first = pRelates.FirstOrDefault();
        if (Car!.TrumpIndex is not (0 or 100))
        {
            first?.Active = true;
            return;
        }
        var aces = GameData.Instance.AllCarKingGldDic.GetValueOrDefault(Car.Type)?.Where(row => row.TypeId == Car.TrumpIndex).ToList();
        if (aces is not { Count: > 0 }) return;
        string path = $"_Trump/{aces[0].CarKingFileName}/{aces[0].Ebv}";
        if (CurSceneType == RefitMode) Log.Error(path);
        if (Templates.TryDraft(path) is { } dressing)
        {
            dressing.Spawn(Node);
            dressing.Active = true;
            first?.Active = false;
        }
        else first?.Active = true;
    }

    /// <summary>Makes the car's model under a root and starts building it; it is ready once <c>Inited</c>.</summary>
    GameCarHandler? CreateCar(Node pRoot, Vector3 pAt)
    {
        if (Templates.Spawn(CarTemplates.CarPath(Car!.Type), pRoot) is not { } model) return null;
        model.LocalPosition = pAt;
        var handler = model.Find<GameCarHandler>(includeInactive: true);
        Hub.CurCarHandler = handler;
        handler?.InitCar(Car, false, CarTextureSize);
        return handler;
    }

    IEnumerable<Wait> ProcessShow()
    {
        bool hasCar = false;
        yield return Wait.For(OpenScene(value => hasCar = value));
        if (!hasCar) yield break;
        ProcessTrumpEnvironment(RepairTrumpRelates);
        CarHandler_Repair = CreateCar(CarRoot_Repair, new(DriveInFrom, 0, 0));
        yield return Wait.For(ArriveAndDriveIn(CarHandler_Repair));
        SetCamDragEnable(true, true);
        Hub.CurEventSystem.enabled = true;
        BackBtn.Active = true;
    }

    /// <summary>Waits for the model and the loading screen, then drives the car in from the door with its wheels turning.</summary>
    IEnumerable<Wait> ArriveAndDriveIn(GameCarHandler? pCar)
    {
        yield return Wait.Until(() => pCar is not { Inited: false });
        GameManager.WaitSceneInit = false;
        yield return Wait.While(() => GameManager.InLoading);
        BlockInput();
        if (pCar == null) yield break;
        pCar.Node.SlideX(0, DriveInTime).Eased(Ease.OutQuad);
        CarWheelMove();
        yield return Wait.Seconds(DriveInWait);
    }

    IEnumerable<Wait> ProcessStartRefit()
    {
        bool hasCar = false;
        yield return Wait.For(OpenScene(value => hasCar = value));
        if (!hasCar) yield break;
        ProcessTrumpEnvironment(ReitTrumpRelates);
        GamePlovixEvent.SendEvent("plovix_game_refit", new() { ["carid"] = ComParse.ToInt(Car!.Type), ["gameresult"] = 0 });
        CarHandler_Refit = CreateCar(CarRoot_Refit, new(0, RefitLowered, 0));
        CarHandler_Refit?.InitEngine();
        yield return Wait.Until(() => CarHandler_Refit is not { Inited: false });
        if (Templates.TryDraft(RefitEditorPath) != null) JyxDialogManager.Instance?.CreateNewDialog(RefitEditorPath);
        GameManager.WaitSceneInit = false;
        yield return Wait.While(() => GameManager.InLoading);
        BlockInput();
        if (CarHandler_Refit is { } car)
        {
            car.Node.LocalScale = Vector3.One;
            car.Node.LocalPosition = new(0, DropInHeight, 0);
            car.Node.SlideY(0, DropInTime).Eased(Ease.OutBack);
        }
        yield return Wait.Seconds(DropInTime);
        yield return Wait.Seconds(DropInRest);
        GameRefitUiControl.Instance?.ShowRefitUis();
        Hub.CurEventSystem.enabled = true;
        if (GameData.Instance.AllCarConfigurationDic.TryGetValue(Car.Type, out var config))
        {
            var ace = GameData.Instance.AllCarKingGldDic.GetValueOrDefault(Car.Type)?.FirstOrDefault(row => row.TypeId == Car.TrumpIndex);
            string name = ace?.CarName ?? GameLocalization.Get(config.NameKey());
            JyxAnalysisManager.Instance?.SendEventByDic("modification_enter", new OrderedDictionary<string, string> { ["car_name"] = name });
        }
        Run(StartFtue());
    }

    /// <summary>The wheels spin as the car rolls in; only about their axle, so that a refitted camber stays.</summary>
    void CarWheelMove()
    {
        if (IsSnowmobile || Hub.CurCarHandler is not { } car) return;
        foreach (var hub in new[] { car.CreateRoot_WheelHub_1, car.CreateRoot_WheelHub_2, car.CreateRoot_WheelHub_3, car.CreateRoot_WheelHub_4 })
        {
            if (hub == null) continue;
            var rest = hub.LocalAngles;
            Tween.Value(hub, 0, WheelSpinDegrees, WheelSpinTime, angle => hub.LocalAngles = rest with { X = angle }).Eased(Ease.OutQuad)
                .Then(() => hub.LocalAngles = rest with { X = 0 });
        }
    }

    /// <summary>Leaves show mode for the street, and opens there the list it was reached from.</summary>
    public void BackToCarBarn()
    {
        GameData.CurCar = null;
        CurSceneType = RepairMode;
        Hub.EnterScene(SceneId.CarsSell);
        string? list = GameData.GotoRepairPos switch
        {
            1 => "_Popup/GameCarKingListPopup",
            0 => "_Popup/GameCarBarnListAllPopup",
            _ => null,
        };
        if (list != null) GameCarsSellManager.AddPop(new JyxPopQue(list, 100));
    }

    /// <summary>The car list's wishes; neither has any effect.</summary>
    public void ProcessChangeCar(CarData pCar) { }

    public void SetStartBtnState(int pState) { }

    public void OnOpeToolShowedEvent() { }
}
