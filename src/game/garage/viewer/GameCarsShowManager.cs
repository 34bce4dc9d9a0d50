namespace SecondGear.Game;

/// <summary>
/// The car viewer, scene CarsShow: one car stands on a stage of its own, an ace car in its own light, turning slowly by itself and
/// following the finger; the way back returns to the street and reopens the list the player came from.
/// </summary>
public sealed partial class GameCarsShowManager : Component
{
    public const string BackButton = "BackBtn", DefaultType = "1001000";

    /// <summary>Where the way back returns: the barn list, the ace list, or the street alone.</summary>
    public const int FromBarn = 0, FromAces = 1;

    const float DragShare = .5f, IdleTurn = .1f;

    public static GameCarsShowManager? Instance { get; private set; }

    static GameCarsShowManager() => App.Stopped += () => Instance = null;

    public bool m_Init;
    public GameCarHandler? CarHandler;
    public bool EnablePress = true;
    public OrbitRig CamRotateYaw;
    public Node CarRoot, Backdrop;

    readonly CarTurning m_Turning = new() { IdleTurn = new(IdleTurn, 0), DragShare = DragShare };

    static GameManager Hub => GameManager.Instance!;

    protected override void OnCreate()
    {
        if (GameManager.RestartWithoutHub(Node)) return;
        Instance = this;
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, 0);
        Run(ProcessStartGame());
    }

    IEnumerable<Wait> ProcessStartGame()
    {
        Hub.CurEventSystem.enabled = false;
        GameManager.WaitSceneInit = true;
        var car = GameData.CurCar ??= DefaultCar();
        var item = GameUsedCarItem.Create(CarRoot, car, false, GameCarsPortManager.ModelTextureSize);
        CarHandler = item?.Handler;
        if (car.IsAce() && GameData.Instance.AllCarKingTypeDic.TryGetValue($"{car.Type}_{ComParse.Text(car.TrumpIndex)}", out var row)) StandInLight(row);
        yield return Wait.Until(() => item?.Inited ?? true);
        GameManager.WaitSceneInit = false;
        yield return Wait.While(() => GameManager.InLoading);
        Hub.CurEventSystem.enabled = true;
        Hub.OperationControl.OnDragEvent += ProcessUiDrag;
        Hub.OperationControl.OnPressEvent += ProcessUiPress;
        EnablePress = false;
        m_Init = true;
    }

    /// <summary>The car shown when none was handed over: a new five-star car of the first type.</summary>
    static CarData DefaultCar()
    {
        var car = new CarData { Type = DefaultType };
        car.Init(false);
        car.CarStar = GameBuySceneManager.GetRandomCarStar(AceCars.FiveStars, -1, -1);
        return car;
    }

    // An ace car's environment brings its own light in place of the stage's sun, and the car's shadow on the stage with it.
    void StandInLight(CarKingGld pRow)
    {
        var draft = Templates.TryDraft($"_Trump/{pRow.CarKingFileName}/{pRow.Ebv}") ?? Templates.TryDraft($"_Trump/{CarScenery.RepairEnvironment}");
        if (draft == null) return;
        draft.Spawn(Node).Active = true;
        if (Backdrop.Find<Light>() is not { } sun) return;
        sun.Enabled = false;
        if (draft.Find<Light>() is { } light) (light.CastsShadows, light.ShadowReach) = (true, sun.ShadowReach);
    }

    protected override void OnLateUpdate()
    {
        if (EnablePress || !m_Init) return;
        m_Turning.Step(CamRotateYaw);
    }

    public void ProcessUiDrag(int pState, PointerEvent pPointer) => m_Turning.Drag(CamRotateYaw, new(pPointer.Delta.X, -pPointer.Delta.Y));

    public void ProcessUiPress(bool pPressed, PointerEvent pPointer) => EnablePress = pPressed;

    public void ClickChildBtn(string pName)
    {
        if (pName != BackButton) return;
        GameData.CurCar = null;
        Hub.EnterScene(SceneId.CarsSell);
        string? list = GameData.GotoRepairPos switch
        {
            FromAces => GameCarKingListPopup.Path,
            FromBarn => GameCarBarnListAllPopup.Path,
            _ => null,
        };
        if (list != null) GameCarsSellManager.AddPop(new JyxPopQue(list, 100));
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (!m_Init || GameManager.Instance?.OperationControl is not { } relay) return;
        relay.OnDragEvent -= ProcessUiDrag;
        relay.OnPressEvent -= ProcessUiPress;
    }
}
