namespace SecondGear.Game;

// The start of a visit: the cars are made before the first frame, and the set-up routine builds the yard and the models behind the
// loading screen, then hands over to the player or to a tutorial.
public sealed partial class GameBuySceneManager
{
    const string YardPath = "_CarMarket/CarMarket_{0:D2}", ReflectionMark = "Reflection";
    const int CarTextureSize = 128;
    const float AceZ = -5, LabelStartX = -240, LabelSpacing = 360, LabelAhead = -2.3f, LabelHalfWidth = 125;

    static readonly Vector3 CarColliderSize = new(4, 2, 2), CarColliderCentre = new(.5f, 1, 0), CarTurn = new(0, 90, 0);

    public Node CarTrans;
    public Node Yard;
    public List<GameUsedCarItem> GameUsedCarItems = [];
    public List<ComBuyCarUI> ComBuyCarUIs = [];
    public List<GameCarSpaceItem> GameCarSpaceItemList = [];
    public Label OrderTagText;
    public Node OrderTag;
    public float carSpaceDistance = 2.9f, carSpaceposX = -2;

    /// <summary>Whether the set-up has built the cars and let the loading screen go.</summary>
    public bool SetUpDone { get; private set; }

    static readonly string[] BothGroups = [CarUiGroup, BuyUiGroup];

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (GameData.EnableVideo) (MidCarCamPos, MidCarCamRotation) = (VideoCarCamPos, VideoCarCamRotation);
        SelectIndex = 1;
        JyxEvents.uiButtonClickEvent += OnBtnClickEvent;
        JyxEvents.MoveCanvasAc?.Invoke(JyxCanvasGroup.AllCanvas, false, .2f);
        JyxEvents.MoveCanvasAc?.Invoke("TopCenter_1", true, .2f);
        OpePanel.OnPressEvent += OnPressEvent;
        OpePanel.OnDragEvent += OnDragEvent;
        ShowOrderTag();
        TakeHatchVisit(CurLevel);
        CurCarDatas = ScriptedCandidates(GameData.CurFtueStep) ?? OrdinaryCandidates();
        JyxAnalysisManager.Instance?.SendEventByDic("Enter_buy_car_scene", new OrderedDictionary<string, string> { ["car_name"] = GameLocalization.Get(Data.AllCarConfigurationDic[Stage.CarTypeID].NameKey()) });
        Run(ProcessStartGame());
        BtnParent.Active = false;
        ConfigureVideo(ECDBtnRv, "BuyCarECD", "内容_RV检测", OnRvResult);
        ConfigureVideo(AllCarChangeBtnRV, "BuyCarChangeCar", "内容_RV换一批", OnRvChangeResult);
        HandTip.Active = true;
        SetCarStarAc += SetCarStar;
        ReRollParent.Active = false;
    }

    protected override void OnDestroy()
    {
        TrumpIndex = -1;
        JyxEvents.uiButtonClickEvent -= OnBtnClickEvent;
        OpePanel.OnPressEvent -= OnPressEvent;
        OpePanel.OnDragEvent -= OnDragEvent;
        SetCarStarAc -= SetCarStar;
        if (Instance == this) Instance = null;
    }

    static void ConfigureVideo(JyxAdsBtnRv pButton, string pKey, string pPlace, Action<bool> pResult)
    {
        (pButton.RvKey, pButton.AnalysisKey, pButton.RvPlace, pButton.RvType) = (pKey, pKey, pPlace, "内容");
        pButton.OnRewardAc += pResult;
    }

    /// <summary>The tag of a price cut: half or a fifth off for a chat's sale, the market's rate for the discount task's car.</summary>
    void ShowOrderTag()
    {
        OrderTagText.Text = DiscountTag.Text(ComDialogPopup.TotalScore == HalfPriceScore ? ChatHalf : ChatFifth);
        bool shown = true;
        if (ComDialogPopup.CurMessage?.DialogGroup == SellChatGroup) { }
        else if (DiscountTaskFor(Stage.CarTypeID) is { } sale) OrderTagText.Text = DiscountTag.Text(sale.discount);
        else shown = false;
        OrderTag.LocalScale = shown ? Vector3.One : Vector3.Zero;
    }

    /// <summary>The discount-sale task while it still asks for cars of a type.</summary>
    static CarSale? DiscountTaskFor(string pType) =>
        GameTaskControl.CarSaleTask is { State: 1 } sale && sale.CarType == pType && sale.NowBuyCount < sale.BuyCarCount ? sale : null;

    IEnumerable<Wait> ProcessStartGame()
    {
        int visit = EnterBuySceneCount;
        EnterBuySceneCount = visit + 1;
        var yard = PlaceYard(visit);
        if (TrumpIndex >= 0) PlaceAceLight(yard);
        GameManager.WaitSceneInit = true;
        JyxEvents.SetListCanvasAlphaAc?.Invoke(BothGroups, false, 0, 0);
        ECDUI.Active = false;
        (GameCarSpaceItemList, GameUsedCarItems) = ([], []);
        for (int i = 0; i < CurCarDatas.Count; i++)
        {
            var item = PlaceCar(i, 0);
            yield return Wait.Until(() => item.Inited);
            if (GameCarSpaceItem.Create(CarTrans, CarSpaceState.Full) is { } space)
            {
                (space.Node.LocalPosition, space.Node.LocalAngles) = (new(SlotX(i), 0, 0), CarTurn);
                GameCarSpaceItemList.Add(space);
            }
        }
        UpdateUIState();
        CamParent.LocalPosition = MiddleCar + CamOffsetPos;
        CamParent.LocalAngles = CamRotatiomPos;
        ComBuyCarUIs = [];
        for (int i = 0; i < CurCarDatas.Count; i++)
        {
            var label = ComBuyCarUI.Create(UIParent);
            label.PriceText.Text = JyxKeys.GetStringStr(CurCarDatas[i].BuyPrice);
            ComBuyCarUIs.Add(label);
        }
        PlaceLabels();
        GameManager.WaitSceneInit = false;
        SetUpDone = true;
        yield return Wait.While(() => GameManager.InLoading);
        OpePanel.Node.Active = true;
        if (TutorialVisit(GameData.CurFtueStep) is { } guide) Run(guide);
        GameCurViewItem.SetNew(CurLevel, false);
    }

    /// <summary>
    /// Lays the price labels under the cars' noses as the camera now sees them. The labels were laid out in a row of fixed steps for
    /// one screen; the camera's turn makes the cars' steps unequal, so each follows its car.
    /// </summary>
    void PlaceLabels()
    {
        var places = LabelPlaces([.. Enumerable.Range(0, ComBuyCarUIs.Count).Select(WantedLabelPlace)], SecondGear.Engine.Screen.Width / 2f);
        for (int slot = 0; slot < ComBuyCarUIs.Count; slot++)
        {
            var label = ComBuyCarUIs[slot].Node;
            label.Active = places[slot] != null;
            if (places[slot] is { } place) label.LocalPosition = new(place.X, place.Y, 0);
        }
    }

    /// <summary>Where a candidate's label would stand on the screen, about its middle, were the screen wide enough.</summary>
    Vector2 WantedLabelPlace(int pSlot)
    {
        var seen = MainCam.WorldToScreen(CarTrans.ToWorld(new(SlotX(pSlot), 0, LabelAhead)));
        if (seen.Z <= 0) return new(LabelStartX + LabelSpacing * pSlot, 0);
        return new(seen.X - SecondGear.Engine.Screen.Width / 2f, seen.Y - SecondGear.Engine.Screen.Height / 2f);
    }

    /// <summary>
    /// The labels' places from where they would stand: a car at the screen's edge keeps its label just inside it, but of the cars
    /// beyond one edge only the nearest does, as the labels of the others would be pushed over it; theirs hide (null).
    /// </summary>
    public static Vector2?[] LabelPlaces(IReadOnlyList<Vector2> pWanted, float pHalfScreen)
    {
        float reach = pHalfScreen - LabelHalfWidth;
        var places = new Vector2?[pWanted.Count];
        var edgesTaken = new HashSet<int>();
        foreach (int slot in Enumerable.Range(0, pWanted.Count).OrderBy(slot => MathF.Abs(pWanted[slot].X)))
        {
            var wanted = pWanted[slot];
            float inside = Math.Clamp(wanted.X, -reach, reach);
            int edge = MathF.Sign(wanted.X - inside);
            if (edge == 0 || edgesTaken.Add(edge)) places[slot] = wanted with { X = inside };
        }
        return places;
    }

    float SlotX(int pSlot) => carSpaceposX + carSpaceDistance * pSlot;

    Vector3 MiddleCar => new(SlotX(1), 0, 0);

    /// <summary>The model of candidate <paramref name="pSlot"/> in its place, at a depth, with a box that takes its taps.</summary>
    GameUsedCarItem PlaceCar(int pSlot, float pZ)
    {
        var car = CurCarDatas[pSlot];
        var item = GameUsedCarItem.Create(CarTrans, car, true, CarTextureSize, CarDetail.Yard) ?? new Node($"Car_{car.Type}").Spawn(CarTrans).Add<GameUsedCarItem>();
        var model = item.Node;
        model.LocalAngles = CarTurn;
        model.LocalPosition = new(SlotX(pSlot), 0, pZ);
        model.LocalScale = Vector3.One;
        // The model's parts carry colliders of their own; the root's box encloses them all, so that a tap meets it first.
        if (model.Get<Collider>() == null) model.Add(new BoxCollider(CarColliderSize, CarColliderCentre));
        model.GetOrAdd<GameTappedHandler>().TappedEvent += () => ProcessSelect(pSlot);
        GameUsedCarItems.Add(item);
        return item;
    }

    Node PlaceYard(int pVisit)
    {
        int number = (pVisit - 1) % Yards.Count + 1;
        MainCam.Background = Yards.Sky(number);
        return Templates.Spawn(string.Format(System.Globalization.CultureInfo.InvariantCulture, YardPath, number), Yard) ?? new Node("NoYard").Spawn(Yard);
    }

    /// <summary>The first node, this one or one under it, whose name holds a mark.</summary>
    static Node? FirstNamed(Node pNode, string pMark)
    {
        if (pNode.Name.Contains(pMark, StringComparison.Ordinal)) return pNode;
        foreach (var child in pNode.Children)
            if (FirstNamed(child, pMark) is { } found) return found;
        return null;
    }

    void PlaceAceLight(Node pYard)
    {
        var reflection = FirstNamed(pYard, ReflectionMark);
        string key = $"{CurCarDatas[0].Type}_{ComParse.Text(TrumpIndex)}";
        if (!Data.AllCarKingTypeDic.TryGetValue(key, out var ace)) return;
        if (Templates.Spawn($"_Trump/{ace.CarKingFileName}/{ace.Ebv}", Yard) is not { } light) return;
        light.LocalPosition = new(0, 0, AceZ);
        light.Active = true;
        if (reflection != null) reflection.Active = false;
    }
}
