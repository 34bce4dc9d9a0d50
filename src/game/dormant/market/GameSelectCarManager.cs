namespace SecondGear.Game;

/// <summary>
/// The car market: the cars of one market stand in a row of numbered spaces, and the camera travels from space to space. The panel
/// shows the chosen space's car, its countdown or its unlock; stamina changes a car or refills an empty space at once, gold opens a
/// space, and a car bought joins the collection, drives off and goes to the workshop.
/// </summary>
public sealed partial class GameSelectCarManager : Component
{
    public const string BuyUiGroup = "BuyUiParent";
    public const string LeftButton = "LeftBtn", RightButton = "RightBtn", BuyButton = "SelectYesBtn", LockButton = "LockBtn", BackButton = "BackBtn";
    public const string AddVITButton = "AddVITBtn", ChangeButton = "VitBtn_Change", RefillButton = "VitBtn_Refrush";
    public const string CarSound = "_Sounds/car";

    /// <summary>Changes at a space are counted round to this; the change that wraps the counter draws from the best wear rows.</summary>
    public const int RVPlayedCount = 5;

    const int SecondSpaceStep = 30010, ThirdSpaceStep = 30020;

    public static GameSelectCarManager? Instance { get; private set; }

    /// <summary>Asks the scene to travel to a space; the space list's rows raise it.</summary>
    public static Action<int>? CameraToCarSapceAc;

    /// <summary>The developers' way to put a type of car on a space.</summary>
    public static Action<string, int>? DebugChangeCarSpaceAc;

    /// <summary>Whether the chosen space may change: not while a car arrives or leaves.</summary>
    public static bool tCanSwitch = true;

    /// <summary>A car was bought, so the way out leads to the workshop.</summary>
    public static bool IsBuyCar;

    public static int SelectIndex;

    static readonly string[] StartHidden = ["BuyPriceParent", "SellPriceParent", BuyUiGroup];

    static GameSelectCarManager() => App.Stopped += () =>
    {
        (Instance, CameraToCarSapceAc, DebugChangeCarSpaceAc) = (null, null, null);
        (tCanSwitch, IsBuyCar, SelectIndex) = (true, false, 0);
        ForgetLevels();
    };

    public Camera MainCam;
    public Node CamParent;
    public ClipPlayer CamAnim;

    /// <summary>The panels of the chosen space, as one.</summary>
    public Node CarSpaceMsgCom;
    public Node CarTrans;
    public Node BackBtn, leftBtn, rightBtn;
    public JyxAdsBtnRv BtnRv_Change, BtnRv_Refrush;
    public Node CarSpaceUITran;
    public Node LockBtn, BuyBtn;
    public GameCarMsgItem CarSpaceFullMsg;
    public Node CarSpaceFullCard, CarSpaceEmptyMsg, CarSpaceUnlockMsg;
    public Label LockTxt, PopularityText, PriceText, LockPriceText, CarSpaceSeattxt, CurVITtxt;
    public GameOperationControl OpePanel;
    public List<Label> GameRefrushCountTXt = [];
    public Node VitChangeBtn, VitRefrushBtn;
    public List<GameCarSpaceListItem> GameCarSpaceLists = [];
    public List<GameCarSpaceItem?> GameCarSpaceItemList = [];
    public List<GameUsedCarItem> GameUsedCarItems = [];
    public UiParticles BuyParticle, LockParticle;
    public Light? Sun;

    public float tAnimTime = 2, carSpaceDistance = 7, carSpaceposX = -2, m_SwipeLimit = 100;
    public Vector3 CamOffsetPos = new(2.2f, 2.3f, -8.3f), CamRotatiomPos = new(15.2f, -18, 0);

    public bool IsClick, ClickAddVIT;
    public bool m_InMoveCamAnim;
    public CarData? NowCarData;

    bool m_Draged;
    Vector2 m_StartPoint;

    /// <summary>Whether the set-up has placed every space and handed over to the player.</summary>
    public bool SetUpDone { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (GameManager.RestartWithoutHub(Node)) return;
        // A visit left while a car came or went would otherwise begin with the spaces fixed.
        tCanSwitch = true;
        JyxEvents.uiButtonClickEvent += OnBtnClickEvent;
        JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, .2f);
        JyxEvents.MoveCanvasAc?.Invoke("TopCenter_1", true, .2f);
        OpePanel.Node.Active = false;
        OpePanel.OnPressEvent += OnPress;
        OpePanel.OnDragEvent += OnDrag;
        Run(ProcessStartGame());
        ConfigureVideo(BtnRv_Change, "Buy_ChangeCar_rv", "内容_RV换车", OnChangeVideo);
        ConfigureVideo(BtnRv_Refrush, "Buy_RefrushCar_rv", "内容_RV加速刷车", OnRefillVideo);
        CameraToCarSapceAc += SelectCarSpace;
        DebugChangeCarSpaceAc += ChangeCarSpace;
        PlaceEnvironment();
        IsBuyCar = false;
    }

    protected override void OnDestroy()
    {
        JyxEvents.uiButtonClickEvent -= OnBtnClickEvent;
        CameraToCarSapceAc -= SelectCarSpace;
        DebugChangeCarSpaceAc -= ChangeCarSpace;
        if (Instance == this) Instance = null;
    }

    static void ConfigureVideo(JyxAdsBtnRv pButton, string pKey, string pPlace, Action<bool> pResult)
    {
        (pButton.RvKey, pButton.AnalysisKey, pButton.RvPlace, pButton.RvType) = (pKey, pKey, pPlace, "内容");
        pButton.OnRewardAc += pResult;
    }

    /// <summary>The x of a space along the row.</summary>
    public float SpaceX(int pSpace) => carSpaceposX + carSpaceDistance * pSpace;

    IEnumerable<Wait> ProcessStartGame()
    {
        GameManager.WaitSceneInit = true;
        JyxEvents.SetListCanvasAlphaAc?.Invoke(StartHidden, false, 0, 0);
        (GameCarSpaceItemList, GameUsedCarItems, GameCarSpaceLists) = ([], [], []);
        var spaces = CurSpaces;
        for (int i = 0; i < spaces.Count; i++)
        {
            var item = spaces[i];
            var state = item.carData != null ? CarSpaceState.Full : SpaceState(i);
            GameUsedCarItems.Add(PlaceModel(i, item.carData, 0));
            var marker = GameCarSpaceItem.Create(CarTrans, state);
            if (marker != null) (marker.Node.LocalPosition, marker.Node.LocalAngles) = (new(SpaceX(i), 0, 0), CarTurn);
            GameCarSpaceItemList.Add(marker);
            var row = GameCarSpaceListItem.Create(CarSpaceUITran);
            GameCarSpaceLists.Add(row);
            row.Init(item, SpaceState(i));
        }
        SelectIndex = GameData.CurFtueStep switch { ThirdSpaceStep => 2, SecondSpaceStep => 1, _ => 0 };
        SelectIndex = Math.Clamp(SelectIndex, 0, Math.Max(0, GameUsedCarItems.Count - 1));
        PlaceCamera(SelectIndex);
        BtnState(SelectIndex);
        UpDateCurVITUI();
        yield return Wait.Until(() => GameUsedCarItems.All(item => item.Inited));
        GameManager.WaitSceneInit = false;
        yield return Wait.While(() => GameManager.InLoading);
        BtnState(SelectIndex);
        OpePanel.Node.Active = true;
        FadeBuyUi(true, .1f);
        UpdateUIState();
        SetUpDone = true;
        Run(StartFtue());
    }

    static readonly Vector3 CarTurn = new(0, 90, 0);

    /// <summary>The model of a space's car in its place at a depth, or an empty object standing for the space.</summary>
    GameUsedCarItem PlaceModel(int pSpace, CarData? pCar, float pZ)
    {
        var item = pCar != null ? GameUsedCarItem.Create(CarTrans, pCar, false, CarTextureSize) : null;
        item ??= new Node($"carSpace_{ComParse.Text(pSpace)}").Spawn(CarTrans).Add<GameUsedCarItem>();
        (item.Node.LocalPosition, item.Node.LocalScale) = (new(SpaceX(pSpace), 0, pZ), Vector3.One);
        item.Node.LocalAngles = CarTurn;
        return item;
    }

    const int CarTextureSize = 64;

    void PlaceCamera(int pSpace)
    {
        CamParent.Position = CarTrans.ToWorld(new(SpaceX(pSpace), 0, 0)) + CamOffsetPos;
        CamParent.LocalAngles = CamRotatiomPos;
        FollowWithShadows(pSpace);
    }

    // The sun's shadows cover the spaces about the chosen one.
    void FollowWithShadows(int pSpace)
    {
        if (Sun == null) return;
        Sun.ShadowCenter = CarTrans.ToWorld(new(SpaceX(pSpace), 0, 2));
        Sun.RefreshShadows();
    }

    void PlaceEnvironment()
    {
        // Markets past the last look take the looks again from the first.
        int look = Math.Max(0, CurLevel) % MarketRow.Themes;
        var row = MarketRow.Build(look, Data.AllCarSpaceGldList.Count, carSpaceposX, carSpaceDistance).Spawn(Node);
        Sun = row.Find<Light>();
        MainCam.Background = MarketRow.Sky(look);
    }

    static void FadeBuyUi(bool pShown, float pTime) => JyxEvents.SetListCanvasAlphaAc?.Invoke([BuyUiGroup], pShown, pShown ? 1 : 0, pTime);

    protected override void OnUpdate()
    {
        UpdateCarMarket();
        if (GameCurLevelPopup.RefrushVIT()) UpDateCurVITUI();
    }

    /// <summary>Empty spaces whose wait is over get their next car; the chosen one, while it waits, shows its countdown.</summary>
    void UpdateCarMarket()
    {
        if (!SetUpDone) return;
        for (int i = 0; i < GameUsedCarItems.Count; i++)
        {
            if (SpaceState(i) != CarSpaceState.Empty) continue;
            var left = CurSpaces[i].Timer - GameData.NowTime;
            if (left < TimeSpan.Zero) RefreshCar(i, false);
            else if (i == SelectIndex) LockTxt.Text = Countdown(left);
        }
    }

    /// <summary>Minutes and seconds, two figures each.</summary>
    public static string Countdown(TimeSpan pLeft) => $"{pLeft.Minutes:D2}:{pLeft.Seconds:D2}";

    public void OnBtnClickEvent(string pName)
    {
        switch (pName)
        {
            case LeftButton: SelectNextCar(-1); break;
            case RightButton: SelectNextCar(1); break;
            case BuyButton: BuyCar(); break;
            case LockButton: LockCarSpace(); break;
            case BackButton when !IsClick:
                IsClick = true;
                Run(ExitScene());
                break;
            case AddVITButton when !ClickAddVIT:
                ClickAddVIT = true;
                Run(AddVITPopup());
                break;
            case ChangeButton: SpendOnSpace(pChange: true); break;
            case RefillButton: SpendOnSpace(pChange: false); break;
        }
    }

    /// <summary>A point of stamina changes the chosen space's car, or brings an empty space its next car at once; with none left, the top-up.</summary>
    void SpendOnSpace(bool pChange)
    {
        if (ClickAddVIT) return;
        ClickAddVIT = true;
        if (GameCurLevelPopup.CurLevelVITCount <= 0)
        {
            Run(AddVITPopup());
            return;
        }
        GameCurLevelPopup.SpendVIT();
        RefreshCar(SelectIndex, pChange && CountChange(SelectIndex));
        ClickAddVIT = false;
        UpDateCurVITUI();
    }

    void OnChangeVideo(bool pSuccess)
    {
        if (pSuccess) RefreshCar(SelectIndex, CountChange(SelectIndex));
    }

    void OnRefillVideo(bool pSuccess)
    {
        if (pSuccess) RefreshCar(SelectIndex, false);
    }

    IEnumerable<Wait> AddVITPopup()
    {
        yield return Wait.For(GameCurLevelPopup.TopUp(UpDateCurVITUI));
        ClickAddVIT = false;
    }

    public void UpDateCurVITUI() => CurVITtxt.Text = GameCurLevelPopup.StaminaText();

    /// <summary>Travels to the space a step away; refused while spaces may not change or past either end.</summary>
    public void SelectNextCar(int pStep)
    {
        int next = SelectIndex + pStep;
        if (!tCanSwitch || next < 0 || next >= GameUsedCarItems.Count)
        {
            m_InMoveCamAnim = false;
            return;
        }
        SelectIndex = next;
        OpePanel.Node.Active = false;
        FadeBuyUi(false, 0);
        CamAnim.Play(CameraClip);
        var eye = CamParent;
        eye.CancelTweens();
        eye.MoveTo(CarTrans.ToWorld(new(SpaceX(next), 0, 0)) + CamOffsetPos, tAnimTime).Eased(Ease.OutExpo);
        eye.TurnTo(CamRotatiomPos, tAnimTime).Eased(Ease.OutQuad).Then(() => m_InMoveCamAnim = false);
        FollowWithShadows(next);
        UpdateUIState();
        Tween.Value(Node, 0, 1, tAnimTime * .5f, _ => { }).Then(() =>
        {
            FadeBuyUi(true, .1f);
            JyxSoundManager.Instance?.PlaySound(CarSound, SoundLayer.Main);
            BtnState(SelectIndex);
            OpePanel.Node.Active = true;
        });
    }

    /// <summary>Shows a space's new car arrive.</summary>
    public void UpdateCar(int pSpace) => Run(UpdateCarSpace(pSpace));

    /// <summary>Travels to the nearest other space with a car, the lower on a tie; with none, shows the panel where it is.</summary>
    public void CutCarSpace()
    {
        var withCar = Enumerable.Range(0, GameUsedCarItems.Count).Where(space => space != SelectIndex && CurSpaces[space].carData != null)
            .OrderBy(space => Math.Abs(space - SelectIndex)).ThenBy(space => space).ToList();
        if (withCar.Count > 0)
        {
            SelectNextCar(withCar[0] - SelectIndex);
            return;
        }
        m_InMoveCamAnim = false;
        UpdateUIState();
        FadeBuyUi(true, .1f);
    }

    public void SelectCarSpace(int pSpace)
    {
        if (pSpace != SelectIndex) SelectNextCar(pSpace - SelectIndex);
    }

    /// <summary>The arrows: no left one at the first space, no right one at the last.</summary>
    public void BtnState(int pSpace)
    {
        leftBtn.Active = pSpace > 0;
        rightBtn.Active = pSpace <= 0 || pSpace < GameUsedCarItems.Count - 1;
    }

    void OnPress(bool pDown, PointerEvent pPointer)
    {
        if (pDown)
        {
            m_StartPoint = pPointer.Position;
            return;
        }
        if (m_Draged)
        {
            float moved = m_StartPoint.X - pPointer.Position.X;
            if (moved < -m_SwipeLimit) OnBtnClickEvent(LeftButton);
            else if (moved > m_SwipeLimit) OnBtnClickEvent(RightButton);
        }
        m_Draged = false;
    }

    void OnDrag(int pState, PointerEvent pPointer)
    {
        if (pState == GameOperationControl.DragBegin) m_Draged = true;
    }
}
