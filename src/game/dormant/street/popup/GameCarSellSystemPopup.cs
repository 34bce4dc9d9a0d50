namespace SecondGear.Game;

/// <summary>
/// The customers' popup: tab 0 lists the waiting customers and, for the one served, the owned cars that could be offered, with the
/// haggling panel for one of them; tab 1 sells owned cars back at a fixed price.
/// </summary>
public sealed partial class GameCarSellSystemPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarSellSystemPopup";

    public const string ShowAllOrderButton = "ShowAllOrderBtn", GiveUpButton = "GiveUPBtn", RefuseButton = "RefusePepoleBtn", DealButton = "DealBtn",
        BackButton = "BackBtn", MorePeopleButton = "MorePeopleBtn", SuggestButton = "SuggestBtn", TabButton = "TabBtn";

    public const int OrderTab = 0, RecycleTab = 1, OrderListView = 0, CarPageView = 1;

    const string TopGroup = "TopCenter";
    const int TopLayer = 90, BarLayer = 95;
    const float RefillInterval = .1f;
    static readonly string[] LiftedBars = [JyxKeys.PopKey, JyxKeys.GoldKey, JyxKeys.GemKey];

    /// <summary>The tab the popup opens on; kept for the process.</summary>
    public static int TabIndex;

    /// <summary>The order being served; it stays after the list returns, so giving up always concerns the last one served.</summary>
    public static CarOrder? SelfCarOrder;

    /// <summary>A card asks for its order to be served.</summary>
    public static Action<CarOrder>? SelectCarOrderAc;

    /// <summary>A car card asks for the haggling panel.</summary>
    public static Action<CarData>? OpenDealCarPriceAc;

    static readonly StoredInt m_CarBuyerCount = new("GameSellCarBuyerCountKey", CarBuyerMaxCount);

    public Image[] TabBtns = [];
    public Label[] TabTexts = [];
    public Image[] TabIcons = [];
    public Node[] TabUiParents = [];
    public Sprite[] TabBgSprites = [];
    public Color[] TabTextColors = [];
    public Node[] ItemParents = [];
    public Node[] OrderSystem = [];
    public GameCarSellBuyerInfo SelfCarOrderItem;
    public Node NoCarCanSell;
    public Node CarPriceSystem;
    public Node CloseBtn;

    int m_CurTab = -1;
    GameCarSellBuyerInfo? NoOrderItem;
    float UpdateTimer;

    /// <summary>Customers left before the refuse and suggest videos run out; kept between 0 and 5.</summary>
    public static int CarBuyerCount { get => m_CarBuyerCount.Value; set => m_CarBuyerCount.Value = Math.Clamp(value, 0, CarBuyerMaxCount); }

    /// <summary>When the refuse count refills; a missing timer is stored as the day before today.</summary>
    public static DateTime CarBuyerTimer { get => StoredTime.GetOrYesterday(CarBuyerTimerKey); set => StoredTime.Set(CarBuyerTimerKey, value); }

    const string CarBuyerTimerKey = "CarBuyer_RefreshTimerKey";

    public int CurTab => m_CurTab;

    public override void ProcessStart()
    {
        JyxUiLayer.SetAsTopLayerByGroup(TopGroup, TopLayer);
        SetUpHaggling();
        ListenWhileOpen(() => (OpenDealCarPriceAc, SelectCarOrderAc) = (OpenDealCarPriceAc + OpenDealCarPriceSystem, SelectCarOrderAc + SelectOrder),
            () => (OpenDealCarPriceAc, SelectCarOrderAc) = (OpenDealCarPriceAc - OpenDealCarPriceSystem, SelectCarOrderAc - SelectOrder));
        base.ProcessStart();
        foreach (string bar in LiftedBars) JyxCurrencyBarControl.GetCurrencyBar(bar)?.ShowAtTopLayer(BarLayer);
        SelectTab(TabIndex);
    }

    public void SelectTab(int pTab)
    {
        if (pTab == m_CurTab) return;
        m_CurTab = TabIndex = pTab;
        for (int i = 0; i < TabBtns.Length; i++)
        {
            bool selected = i == pTab;
            TabBtns[i].Sprite = TabBgSprites[selected ? 0 : 1];
            TabTexts[i].Color = TabIcons[i].Color = TabTextColors[selected ? 0 : 1];
            TabUiParents[i].Active = selected;
            if (selected) TabBtns[i].Node.BringToFront();
            else TabBtns[i].Node.SiblingIndex = 0;
        }
        if (pTab == RecycleTab) InitRecyclePage();
        else InitSellCustomerPage();
    }

    /// <summary>The order list: a card for every waiting customer, or the no-customer card when none waits.</summary>
    public void InitSellCustomerPage()
    {
        ShowView(OrderListView);
        JyxExtensionTool.RemoveAllChildren(ItemParents[2]);
        NoOrderItem = null;
        var waiting = CarOrderLis.Values.Where(order => order.State != CarOrder.Empty).ToList();
        foreach (var order in waiting) GameCarSellBuyerInfo.Create(ItemParents[2], order);
        Log.Error("顾客数量：" + ComParse.Text(waiting.Count));
        if (waiting.Count == 0) AddNoOrderCard();
    }

    void AddNoOrderCard()
    {
        NoOrderItem = GameCarSellBuyerInfo.Create(ItemParents[2], null);
        NoOrderItem.NoOrder();
    }

    void ShowView(int pView)
    {
        OrderSystem[OrderListView].Active = pView == OrderListView;
        OrderSystem[CarPageView].Active = pView == CarPageView;
        CarPriceSystem.Active = false;
    }

    protected override void OnUpdate()
    {
        UpdateTimer -= Clock.Delta;
        if (UpdateTimer < 0 && AnySlotEmpty)
        {
            UpdateTimer = RefillInterval;
            foreach (var order in RefillOrders()) ShowReturning(order);
        }
        // The last customer gone from the list leaves the card that counts down to the next.
        if (ListShown && NoOrderItem == null && ItemParents[2].Children.Count == 0 && CarOrderLis.Values.All(order => order.State == CarOrder.Empty))
            AddNoOrderCard();
    }

    bool ListShown => m_CurTab == OrderTab && OrderSystem[OrderListView].Active;

    // A customer who came back takes the no-customer card's place on the list.
    void ShowReturning(CarOrder pOrder)
    {
        if (!ListShown) return;
        if (NoOrderItem != null)
        {
            NoOrderItem.Node.Destroy();
            NoOrderItem = null;
        }
        GameCarSellBuyerInfo.Create(ItemParents[2], pOrder);
    }

    /// <summary>Serves an order: its card on top, and a card for every owned car that is ready and not rented out.</summary>
    public void SelectOrder(CarOrder pOrder)
    {
        ShowView(CarPageView);
        SelfCarOrder = pOrder;
        SelfCarOrderItem.InitUI(pOrder);
        FillCarPage();
    }

    void FillCarPage()
    {
        CarListView.Active = true;
        RebuildCars();
        CarPriceSystem.Active = false;
    }

    // Only cars that are ready and not rented out can be offered; the order itself filters nothing.
    void RebuildCars()
    {
        var list = ItemParents[0];
        JyxExtensionTool.RemoveAllChildren(list);
        var ready = Owned.Where(car => car.RentState == 0 && car.IsClear()).ToList();
        foreach (var car in ready) GameSellCarItem.Create(list, car, SellCarState.Customer);
        NoCarCanSell.Active = ready.Count == 0;
    }

    static IEnumerable<CarData> Owned => GameData.Instance.SaveData?.AllCarDic.Values ?? Enumerable.Empty<CarData>();

    /// <summary>The served customer leaves, and the list is shown again.</summary>
    public void RefOrderList()
    {
        if (SelfCarOrder != null && SelfCarOrder.State != CarOrder.Empty) CustomerLeaves(SelfCarOrder);
        InitSellCustomerPage();
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case ShowAllOrderButton:
                InitSellCustomerPage();
                break;
            case GiveUpButton or RefuseButton:
                RefOrderList();
                break;
            case DealButton:
                CarBidContrl();
                break;
            case BackButton:
                CarPriceSystem.Active = false;
                CarListView.Active = true;
                break;
        }
    }

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        JyxUiLayer.SetAsLowLayerByGroup(TopGroup);
        foreach (string bar in LiftedBars) JyxCurrencyBarControl.GetCurrencyBar(bar)?.HideAtLowLayer();
        base.ClosePopup();
        GameManager.Instance?.EnterScene(SceneId.Repair);
    }
}

// The refuse confirmation and the car suggestion: nothing starts either, and their popups report through their events.
public sealed partial class GameCarSellSystemPopup
{
    bool ClickRefuse, ClickSuggest;

    public IEnumerable<Wait> RefuseBuyerPopup()
    {
        if (ClickRefuse) yield break;
        ClickRefuse = true;
        bool refused = false;
        void Heard(bool pRefused) => refused = pRefused;
        GameCarSellRefuseBuyerPopup.RefuseBuyerAc += Heard;
        var popup = JyxDialogManager.Instance?.CreatePopup<GameCarSellRefuseBuyerPopup>(GameCarSellRefuseBuyerPopup.Path);
        yield return Wait.UntilGone(popup);
        GameCarSellRefuseBuyerPopup.RefuseBuyerAc -= Heard;
        if (refused) CountRefusal();
        ClickRefuse = false;
    }

    public IEnumerable<Wait> SuggestCarPopup()
    {
        if (ClickSuggest) yield break;
        ClickSuggest = true;
        var popup = JyxDialogManager.Instance?.CreatePopup<GameCarSellSuggestCarPopup>(GameCarSellSuggestCarPopup.Path);
        yield return Wait.UntilGone(popup);
        ClickSuggest = false;
    }
}
