namespace SecondGear.Game;

/// <summary>
/// The refit editor of the workshop's refit mode: the player picks a category, tries parts on the model at once with the camera on
/// them, sets the suspension, sees the price of what is tried but unpaid, buys it and leaves. One is open at a time.
/// </summary>
public sealed partial class GameRefitUiControl : Component
{
    public const string Path = "_Popup/GameRefitUiControl", CamPosListPath = "_Car/CamPosList";
    public const string BuyButton = "BtnBuyYes", FinishButton = "BtnOk", BackButton = "BtnBack", StoreButton = "BtnStore";
    public const string ProTab = "BtnPro", OutlookTab = "BtnOutlook", SuspensionResetButton = "SuspResetBtn";

    /// <summary>The tabs; <see cref="DiscardTab"/> marks a leave that throws the unbought changes away.</summary>
    public const int OutlookTabIndex = 0, ProTabIndex = 1, DiscardTab = 3;

    const float FadeInTime = .2f, PanelHiddenY = -400, PanelSlideTime = .2f, ItemsStartX = 1100, CleanDelay = .2f;

    public static GameRefitUiControl? Instance { get; private set; }

    /// <summary>The parts changed while this editor is open, by group; the phone reads it after the editor is gone.</summary>
    public static OrderedDictionary<string, PartData> PartChangeDic = [];

    public CanvasGroup RootCanvas;
    public CarData? SelfCar;
    public GameCarHandler? CurCarHandler;
    public Node ScrollRectRoot;
    public Node BtnBackUi;
    public Node BtnOkUi;
    public ScrollView CategoryScrollRect;
    public Node CategoryUiParent;
    public ScrollView ItemScrollRect;
    public Node ItemUiParent;
    public List<GameRefitUiCategory> AllCateUis = [];
    public List<GameRefitUiItem> AllItemUis = [];
    public Node? CamPosRoot;
    public bool UiShowed;
    public Node SuspensionRoot;
    public Slider[] SuspensionSliders = [];
    public Camera? MainCam;
    public Node? CamRotateRoot;
    public OrbitRig? CamRotateYawX;
    public bool EnableAutoRotateCar;
    public int CurTab = -1;
    public float PanelMoveY = 324;
    public int StartIndex = -1;
    public List<PartType> NewChangeTypes = [];
    public OrderedDictionary<string, PartData> RecordPartDic = [];
    public int RecordHeight, RecordWheelWide, RecordWheelEulr;
    bool m_InBack;

    static GameRefitUiControl() => App.Stopped += () => (Instance, PartChangeDic) = (null, []);

    /// <summary>Groups that a car kind never offers: the human-powered kind has no engine and no exhaust.</summary>
    public static readonly IReadOnlyDictionary<int, PartType[]> CarCateDisableDic = new Dictionary<int, PartType[]>
    {
        [CarConfiguration.HumanPowered] = [PartType.Engine, PartType.ExhaustPipe],
    };

    /// <summary>The categories in the order the bottom panel lists them.</summary>
    public static readonly IReadOnlyList<PartType> CateOrderList =
    [
        PartType.Color, PartType.Decal, PartType.FrontBumper, PartType.Empennage, PartType.Cover, PartType.WheelHub,
        PartType.Suspension, PartType.Engine, PartType.ExhaustPipe,
    ];

    /// <summary>Whether a leave is under way or an engine swap plays; it blocks leaving and engine choices.</summary>
    public bool InBack => m_InBack;

    CarData Car => SelfCar!;

    protected override void OnCreate()
    {
        Instance = this;
        RootCanvas.Alpha = 0;
        BtnBackUi.Active = false;
        BtnOkUi.Active = false;
        StartIndex = 0;
    }

    protected override void OnStart()
    {
        PartChangeDic = [];
        CamPosRoot = Templates.Spawn(CamPosListPath);
        UiShowed = false;
        Tween.Value(Node, 0, 1, FadeInTime, alpha => RootCanvas.Alpha = alpha);
        ScrollRectRoot.LocalY = PanelHiddenY;
        SuspensionRoot.Active = false;
        PreviewRoot_Outlook.LocalX = PreviewHiddenX;
        JyxEvents.RefitSelectCateAc += InitItems;
        JyxEvents.RefitSelectItemAc += OnSelectItemEvent;
        if (GameRepairRoomManager.Instance is { } room) (MainCam, CamRotateRoot) = (room.MainCam, room.CamRotateY);
        SetCamDragEnable(true);
        PreviewUiDic_Outlook.Clear();
        SuspensionChanged = false;
        InitMessageTip();
        if (GameData.CurCar is not { } car) return;
        Init(car);
        if (CurTab != OutlookTabIndex)
        {
            CurTab = OutlookTabIndex;
            InitCategory();
        }
    }

    protected override void OnDestroy()
    {
        CamPosRoot?.Destroy();
        JyxEvents.RefitSelectCateAc -= InitItems;
        JyxEvents.RefitSelectItemAc -= OnSelectItemEvent;
        SetCamDragEnable(false);
        if (Instance == this) Instance = null;
    }

    /// <summary>Binds the car and its model, and starts the preview from the fitted parts.</summary>
    public void Init(CarData pCar)
    {
        SelfCar = pCar;
        CurCarHandler = GameManager.Instance?.CurCarHandler;
        CurCarHandler?.SetCarSuspension(false, false, false);
        ShowSliders(pCar.BodyHeight, pCar.WheelWide, pCar.WheelEulr);
        (RecordHeight, RecordWheelWide, RecordWheelEulr) = (pCar.BodyHeight, pCar.WheelWide, pCar.WheelEulr);
        PreviewCost_Gold = 0;
        pCar.PreviewPartDic = new(pCar.CurPartDic);
        RecordPartDic = new(pCar.CurPartDic);
    }

    /// <summary>Shows the editor: the back button, the bottom panel sliding up, the camera on the first category.</summary>
    public void ShowRefitUis()
    {
        BtnBackUi.Active = true;
        ScrollRectRoot.SlideY(PanelMoveY, PanelSlideTime).Eased(Ease.OutQuad);
        UiShowed = true;
        if (AllCateUis.Count > 0) AdjustCameraByGroup(AllCateUis[Math.Clamp(StartIndex, 0, AllCateUis.Count - 1)].SelfGroup);
        InitReviewList();
    }

    /// <summary>The category buttons the car offers, and the start category selected.</summary>
    public void InitCategory()
    {
        foreach (var category in AllCateUis) category.DestroyUi();
        JyxExtensionTool.RemoveAllChildren(CategoryUiParent);
        AllCateUis = [];
        foreach (var type in OfferedCategories(Car, CurCarHandler)) AllCateUis.Add(GameRefitUiCategory.Create((int)type, CategoryUiParent));
        if (IsRefitMessage(ComDialogPopup.CurMessage) && AllCateUis.FindIndex(category => category.SelfType == ComDialogPopup.RefitType) is >= 0 and var asked)
            StartIndex = asked;
        if (AllCateUis.Count > 0) JyxEvents.RefitSelectCateAc?.Invoke(AllCateUis[Math.Clamp(StartIndex, 0, AllCateUis.Count - 1)].SelfGroup);
        InitReviewList();
    }

    /// <summary>
    /// The categories a car shows: those with parts, less what its kind never offers, the front lip of a super sports car, the colour,
    /// decal and fixed parts of an ace car, and the engine of a model without a hood.
    /// </summary>
    public static List<PartType> OfferedCategories(CarData pCar, GameCarHandler? pModel)
    {
        var data = GameData.Instance;
        var disabled = data.AllCarConfigurationDic.TryGetValue(pCar.Type, out var config)
            ? CarCateDisableDic.GetValueOrDefault(config.CarType, []) : [];
        var locked = AceLockedGroups(pCar);
        return [.. CateOrderList.Where(type => data.PartDataGroupDic.ContainsKey((int)type) && !disabled.Contains(type)
            && !(type == PartType.FrontBumper && CarData.SuperSportCar(pCar.Type))
            && !(pCar.IsAce() && (type is PartType.Color or PartType.Decal || locked.Contains(type)))
            && !(type == PartType.Engine && pModel is { ModHood: null }))];
    }

    /// <summary>The groups an ace car's row fixes: its wing, lip, cover and hub, where the tables know the part.</summary>
    static HashSet<PartType> AceLockedGroups(CarData pCar)
    {
        var data = GameData.Instance;
        if (!pCar.IsAce() || !data.AllCarKingTypeDic.TryGetValue($"{pCar.Type}_{ComParse.Text(pCar.TrumpIndex)}", out var ace)) return [];
        (PartType Type, string Id)[] fixedParts =
            [(PartType.Empennage, ace.WeiYiId), (PartType.FrontBumper, ace.QianChunId), (PartType.Cover, ace.JinFengId), (PartType.WheelHub, ace.WheelId)];
        return [.. fixedParts.Where(part => data.PartDataAllDic.ContainsKey(part.Id ?? "")).Select(part => part.Type)];
    }

    /// <summary>Shows one category: its hood, sound, camera, panel and the items of its group.</summary>
    public void InitItems(int pGroup)
    {
        var type = (PartType)pGroup;
        if (UiShowed)
        {
            CurCarHandler?.SetCoverOpen(type == PartType.Engine, null);
            SetEngineSoundEnable(type == PartType.Engine);
            AdjustCameraByGroup(pGroup);
        }
        else if (type == PartType.Engine)
        {
            CurCarHandler?.SetCoverOpen(true, null);
            SetEngineSoundEnable(true);
        }
        ShowSuspensionPanel(type == PartType.Suspension);
        CurCarHandler?.SetGasTailEnable(type == PartType.ExhaustPipe);
        foreach (var item in AllItemUis) item.DestroyUi();
        AllItemUis = [];
        foreach (var part in StripParts(pGroup))
        {
            var item = GameRefitUiItem.Create(part, ItemUiParent);
            if (!part.IsClean) item.Node.Name = $"GameRefitUiItem_{ComParse.Text(AllItemUis.Count)}";
            AllItemUis.Add(item);
        }
        // The cards come in from the right: the strip springs them back to its start.
        ItemScrollRect.StopMovement();
        ItemUiParent.LocalX = ItemsStartX;
    }

    /// <summary>
    /// The cards of a category's strip, in their places: the no-part item first (the suspension has none), then the group's parts by
    /// their order, those without stars left out.
    /// </summary>
    public static List<PartData> StripParts(int pGroup)
    {
        var parts = new List<PartData>();
        if ((PartType)pGroup != PartType.Suspension) parts.Add(RefitCheckout.NoPart(pGroup));
        parts.AddRange(GameData.Instance.PartDataGroupDic.GetValueOrDefault(pGroup, []).Where(part => part.Star != 0).OrderBy(part => part.Order));
        return parts;
    }

    /// <summary>The editor's buttons by name; the workshop sends "BtnBack" from its back key and the tutorial the buy and finish.</summary>
    public void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case ProTab: ChangeTab(ProTabIndex); break;
            case OutlookTab: ChangeTab(OutlookTabIndex); break;
            case StoreButton: JyxDialogManager.Instance?.CreateNewDialog(GameLotteryPopup.Path); break;
            case SuspensionResetButton: OnSelectItemEvent(RefitCheckout.NoPart((int)PartType.Suspension)); break;
            case BuyButton: ProcessBuy(); break;
            case FinishButton: ProcessFinish(); break;
            case BackButton: ProcessLeave(); break;
        }
    }

    /// <summary>Both tabs list the same categories; a change only builds them again.</summary>
    public void ChangeTab(int pTab)
    {
        if (CurTab == pTab) return;
        CurTab = pTab;
        InitCategory();
    }

    /// <summary>The item widget's back button asks for this; the editor has nothing to do then.</summary>
    public void ProcessBack() { }

    /// <summary>Closes the editor: panels slide away, the hood shuts, the sound stops, and the object goes once the panel is down.</summary>
    public void CleanUi()
    {
        SetCamDragEnable(false);
        PreviewRoot_Outlook.SlideX(PreviewHiddenX, PanelSlideTime).Eased(Ease.OutQuad);
        CurCarHandler?.SetCoverOpen(false, null);
        SetEngineSoundEnable(false);
        ScrollRectRoot.SlideY(PanelHiddenY, CleanDelay).Eased(Ease.OutQuad).Then(() =>
        {
            foreach (var item in AllItemUis) item.DestroyUi();
            AllItemUis = [];
            Node.Destroy();
        });
        if (Instance == this) Instance = null;
    }

    static bool IsRefitMessage(MessageItem? pMessage) => pMessage?.Type == PhoneMessageType.Refit;
}
