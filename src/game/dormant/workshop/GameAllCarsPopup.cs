namespace SecondGear.Game;

/// <summary>
/// The workshop's car list: a panel at the foot of the screen with a tab for the cars that need repair and one for the cars ready
/// to refit, that slides up into the full list with grade filters, and whose guide points the way when the chosen tab is empty.
/// </summary>
public sealed partial class GameAllCarsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameAllCarsPopup";

    public const string MoveTopButton = "BtnMoveTop", CloseButton = "BtnClose", RepairTabButton = "BtnToRepair", RefitTabButton = "BtnToRefit";
    public const string MarketButton = "BtnGoCarMarket", BarnUpgradeButton = "CarBarnUpgrade";

    /// <summary>The list's states: the full list, the repair tab and the refit tab.</summary>
    public const int FullList = 0, RepairTab = 1, RefitTab = 2;

    /// <summary>Why the guide shows: nothing to say, no car at all, nothing to repair, nothing to refit.</summary>
    public const int NoTip = 0, NoCarTip = 1, NoRepairTip = 2, NoRefitTip = 3;

    public const string AllGrades = "All";

    /// <summary>The filters' grades in the order of their buttons.</summary>
    public static readonly string[] FilterGrades = [AllGrades, "D", "C", "B", "A", "S"];

    const string TopGroup = "TopCenter";
    const int TopLayer = 90;
    const float SlideTime = .3f, FilterPopTime = .2f, TipTime = .3f, RoleHiddenX = 100, RoleShownX = -465;
    const float RaisedBgY = 350, DragLift = 10, MarketHandGap = 60, TabHandGap = 30, TabY = -20;
    const float ArrowInset = 18, ArrowSide = 44, TabArrowWidth = 200, ListArrowWidth = 110, ArrowHeight = 66, ListArrowScale = 1.2f, FlipDegrees = 180;

    public static GameAllCarsPopup? Instance { get; private set; }

    /// <summary>Raised by the car detail popup before it leaves; nothing listens.</summary>
    public static Action? GameCarsPopuoCloseAc;

    /// <summary>Cards listen to learn that the current car changed.</summary>
    public static Action? CarItemSelectAc;

    public static Action<GameAllCarsGroup>? StatisticScrollMove;

    public static readonly Dictionary<string, string> CarLevelColorDic = new()
    {
        ["S"] = "fff600",
        ["A"] = "c869ff",
        ["B"] = "6ab9f7",
        ["C"] = "72bb8e",
        ["D"] = "9ec7da",
        [AllGrades] = "000000",
    };

    /// <summary>The state last shown, kept between openings, and the tab to return to from the full list.</summary>
    public static int ShowState, RecordState;

    static GameAllCarsPopup() => App.Stopped += () => (Instance, GameCarsPopuoCloseAc, CarItemSelectAc, StatisticScrollMove, ShowState, RecordState) =
        (null, null, null, null, FullList, FullList);

    public Action<bool>? UsedCarAc;
    public Node GroupRoot;
    public List<GameAllCarsGroup> AllCarGroups = [];
    public ScrollView SelfScrollRect;

    /// <summary>The panel that slides up and down, holding the scroll view, the tabs and the filters.</summary>
    public Node ScrollPanel;
    public Label CarBarnTxt;
    public Image[] Btns = [];
    public Color[] SelectColors = [];
    public Dictionary<string, Image> BtnsDic = [];
    public Node StaticBg;
    public Node ScrollBg;
    public Node FilterUiRoot;
    public Box MoveTopRect;
    public Node MoveTopBtn;
    public Node MoveTopText;
    public Node ScrollTopTrans, ScrollBottomTrans;
    public CanvasGroup ScrollBarCanvas;
    public Node RepairTagBtn, RefitTagBtn;
    public CanvasGroup TopEmptyTipBtn;
    public Label TopEmptyTipText;
    public string NeedRepairTag = GameLocalization.Phrase("需整备的车辆");
    public string NeedRefitTag = GameLocalization.Phrase("可改装的车辆");
    public GameOperationControl? ScrollOpeCtrl;
    public Node[] TabImages = [];
    public Node RoleUi;
    public Node DialogUiRoot;
    public Label DialogText;
    public Node HandTip;
    public Vector2 DragStartPos;
    public bool OnTop;
    public float ScrollBgHidePosY = -20;
    public float FristPosY;
    public bool IsSelectCar;
    public int EmptyTipType;
    public bool m_InAnim;

    static OrderedDictionary<string, CarData> Owned => GameData.Instance.SaveData!.AllCarDic;

    static GameRepairRoomManager? Room => GameRepairRoomManager.Instance;

    public override void ProcessStart()
    {
        base.ProcessStart();
        Instance = this;
        var box = ScrollPanel.Need<Box>();
        box.Height = ScrollTopTrans.LocalY - ScrollBottomTrans.Parent!.LocalY;
        RoleUi.LocalX = RoleHiddenX;
        DialogUiRoot.LocalScale = Vector3.Zero;
        HandTip.Active = false;
        ForceUpdateCarItems();
        for (int i = 0; i < FilterGrades.Length; i++) BtnsDic[FilterGrades[i]] = Btns[i];
        UpdateUI();
        SetCarLevelBtnColor(AllGrades);
        OnTop = false;
        SetCurState(ShowState, true);
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case MoveTopButton:
                ProcessMoveTop(!OnTop);
                break;
            case CloseButton:
                ProcessMoveTop(false);
                break;
            case RepairTabButton or RefitTabButton:
                if (m_InAnim) return;
                int tab = pName == RepairTabButton ? RepairTab : RefitTab;
                SetCurState(tab);
                ShowEmptyTip();
                Room?.SetStartBtnState(tab);
                break;
            case MarketButton:
                GoCarMarket();
                break;
            case BarnUpgradeButton:
                OpenBarnUpgrade();
                break;
            default:
                if (Array.IndexOf(FilterButtons, pName) is >= 0 and var index) SelectGameCarList(FilterGrades[index]);
                else base.OnBtnClickEvent(pName);
                break;
        }
    }

    /// <summary>The filter buttons' names, in the order of <see cref="FilterGrades"/>.</summary>
    public static readonly string[] FilterButtons = ["BtnAll", "BtnD", "BtnC", "BtnB", "BtnA", "BtnS"];

    // From the refit tab the way leads to the cars to repair; from the repair tab out to the street, where the market is.
    void GoCarMarket()
    {
        if (ShowState == RefitTab)
        {
            SetCurState(RepairTab);
            Room?.SetStartBtnState(RepairTab);
        }
        else if (ShowState == RepairTab) GameManager.Instance?.EnterScene(SceneId.CarsSell);
    }

    // The seat count is read again after each upgrade, while the upgrade popup is still up.
    void OpenBarnUpgrade()
    {
        if (JyxDialogManager.Instance?.CreatePopup<GameCarBarnUpgradePopup>(GameCarBarnUpgradePopup.Path) is { } upgrade)
            upgrade.UpdateCarBarnUIAc += UpdateUI;
    }

    public void UpdateUI() => CarBarnTxt.Text = $"{ComParse.Text(Owned.Count)}/{ComParse.Text(GameData.Instance.CarBarnCount)}";

    public void SetCarLevelBtnColor(string level)
    {
        foreach (var button in Btns) button.Color = SelectColors[1];
        if (BtnsDic.TryGetValue(level, out var chosen)) chosen.Color = SelectColors[0];
    }

    public void SelectGameCarList(string Type)
    {
        SetCarLevelBtnColor(Type);
        foreach (var group in AllCarGroups) group.ShowCarTypeCar(Type);
    }

    public void ForceUpdateCarItems()
    {
        ScrollPanel.Active = true;
        foreach (var group in AllCarGroups) group.Node.Destroy();
        AllCarGroups =
        [
            GameAllCarsGroup.Create(NeedRepairTag, [.. Owned.Values.Where(car => !car.IsClear())], GroupRoot),
            GameAllCarsGroup.Create(NeedRefitTag, [.. Owned.Values.Where(car => car.IsClear())], GroupRoot),
        ];
    }

    public override bool ProcessBackKeyEvent()
    {
        if (ShowState != FullList) return false;
        ProcessMoveTop(false);
        return true;
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        bool alerted = false;
        foreach (var car in Owned.Values.Where(car => car.IsAlerts))
            (car.IsAlerts, alerted) = (false, true);
        if (alerted) GameData.Instance.SaveCarRecord();
        IsSelectCar = false;
    }

    public override void DestroyPopup()
    {
        if (Instance == this) Instance = null;
        base.DestroyPopup();
    }

    public void ClosePopEvent()
    {
        ClosePopup();
        UsedCarAc?.Invoke(true);
        IsSelectCar = true;
    }

    /// <summary>On a tab, a drag that ends going up, or well above where it began, raises the full list.</summary>
    public void OnDragEvent(int pStage, PointerEvent pPointer)
    {
        if (pStage == GameOperationControl.DragBegin) DragStartPos = pPointer.Position;
        else if (pStage == GameOperationControl.DragEnd && ShowState is RepairTab or RefitTab && LiftsList(DragStartPos, pPointer.Position, pPointer.Delta))
            ProcessMoveTop(true);
    }

    public static bool LiftsList(Vector2 pStart, Vector2 pEnd, Vector2 pLastMove) => pLastMove.Y > 0 || pEnd.Y - pStart.Y > DragLift;
}
