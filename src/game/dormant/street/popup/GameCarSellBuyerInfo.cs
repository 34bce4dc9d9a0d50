/*
 * Runs the customer card and the rows on it. Create spawns the template, which fills the node
 * fields and arrays, and InitUI then writes an order into them, or NoOrder switches the card to
 * the countdown that OnUpdate refreshes. SelfBuyer holds the order shown and decides whether Serve
 * and Refuse react. Clicks leave the card through static members of GameCarSellSystemPopup, whose
 * OrderTimer also drives the countdown.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>One waiting customer: face, offer, demand, star level, terms and rewards; or, with no customer, the time to the next.</summary>
public sealed partial class GameCarSellBuyerInfo : Component
{
    public const string Path = "_Popup/SellCarBuyerInfoItem", SelectButton = "SelectBtn", RefuseButton = "RefusePepoleBtn", MoreOrderButton = "MoreOrderBtn";

    /// <summary>
    /// Indices into OrderState, in the order in which Build lists the two views.
    /// </summary>
    const int OrderView = 0, NoCustomerView = 1;

    /// <summary>
    /// Null until InitUI runs and again after NoOrder; ClickBtn then ignores Serve and Refuse.
    /// </summary>
    public CarOrder? SelfBuyer;
    public Image BuyerIcon;
    public Label TakeMoneytxt;
    public Label CarDes;
    public Image[] OrderStars = [];
    public Color[] StartColors = [];
    public Node RewardParent;
    public Node ParmParent;
    public Node[] OrderState = [];
    public Label NextBuyerTimerTxt;
    public Node[] ChildBtns = [];

    /// <summary>
    /// With a null order the card keeps the template's state, in which the order view is the active
    /// one; the countdown appears through NoOrder.
    /// </summary>
    public static GameCarSellBuyerInfo Create(Node pParent, CarOrder? pOrder)
    {
        var card = Templates.Spawn<GameCarSellBuyerInfo>(Path, pParent);
        if (pOrder != null) card.InitUI(pOrder);
        return card;
    }

    /// <summary>
    /// Can run again on the same card: term rows and rewards are cleared and rebuilt, and the other
    /// fields are overwritten.
    /// </summary>
    public void InitUI(CarOrder pOrder)
    {
        SelfBuyer = pOrder;
        ShowState(OrderView);
        BuyerIcon.Sprite = pOrder.Dealer is { } dealer ? Resources.Load<Sprite>("role/" + dealer.IconPath) : null;
        TakeMoneytxt.Text = "$" + ComParse.Text(pOrder.TakeMoney);
        CarDes.Text = Demand(pOrder);
        // With OrderStarLevel 2, stars 0 and 1 turn gold and star 2 steel; a level of 3 or more
        // lights all three.
        for (int k = 0; k < OrderStars.Length; k++) OrderStars[k].Color = StartColors[k < pOrder.OrderStarLevel ? 0 : 1];
        var rows = CarParameterItem.CreateRows(ParmParent);
        // The rows start neutral, and a term overwrites the row that its kind belongs to. Names
        // that are no kind, and kinds without a row, are skipped; when two terms share a row, the
        // later one stays visible.
        foreach (var (name, value) in pOrder.carOrderTERMSTypeIndexList)
            if (OrderTerms.Kind(name) is { } kind && CarParameterItem.RowOf(rows, kind) is { } row) row.InitUI(kind, value);
        // Cleared first so that a second InitUI does not add to the old rewards. An order without
        // a star row shows none.
        JyxExtensionTool.RemoveAllChildren(RewardParent);
        foreach (var (kind, count) in pOrder.Stars?.CarOrderRewardType ?? []) OrderRewardItem.Create(RewardParent, kind, count);
    }

    /// <summary>
    /// CarTypeID has two meanings: a grade when CarType is CarLevel, otherwise a key into the car
    /// table. A key the table lacks is shown as it stands.
    /// </summary>
    static string Demand(CarOrder pOrder) => pOrder.CarType == CarTERMSTyp.CarLevel
        ? GameLocalization.Phrase("{0} 级车", pOrder.CarTypeID)
        : GameData.Instance.AllCarConfigurationDic.TryGetValue(pOrder.CarTypeID, out var car) ? GameLocalization.Get(car.NameKey()) : pOrder.CarTypeID;

    /// <summary>The card with no customer: it counts down to the next one.</summary>
    public void NoOrder()
    {
        SelfBuyer = null;
        ShowState(NoCustomerView);
        // Writes the time at once instead of leaving the label as it was until the next update.
        UpdateTimeLeft();
    }

    void ShowState(int pState)
    {
        for (int i = 0; i < OrderState.Length; i++) OrderState[i].Active = i == pState;
    }

    protected override void OnUpdate()
    {
        // The length check covers a card whose views are not filled in yet, as OrderState starts
        // empty.
        if (OrderState.Length > NoCustomerView && OrderState[NoCustomerView].Active) UpdateTimeLeft();
    }

    void UpdateTimeLeft()
    {
        // Read afresh on each call, so when a rewarded video moves OrderTimer the countdown
        // follows without a call to the card.
        var left = GameCarSellSystemPopup.OrderTimer - GameData.NowTime;
        // Once the time has passed, the last text stays; a new customer is not created here.
        if (left < TimeSpan.Zero) return;
        // Whole minutes and seconds, cut and not rounded: 14 minutes and 5.9 seconds left reads
        // 14:05.
        NextBuyerTimerTxt.Text = string.Create(CultureInfo.InvariantCulture, $"{left.Minutes:D2}:{left.Seconds:D2}");
    }

    public void ClickBtn(string pName)
    {
        switch (pName)
        {
            case SelectButton when SelfBuyer != null:
                GameCarSellSystemPopup.SelectCarOrderAc?.Invoke(SelfBuyer);
                break;
            case RefuseButton when SelfBuyer != null:
                // The customer is reported as gone before the card destroys its own node. Serve,
                // by contrast, leaves the card in place.
                GameCarSellSystemPopup.CustomerLeaves(SelfBuyer);
                Node.Destroy();
                break;
            case MoreOrderButton:
                JyxDialogManager.Instance?.CreatePopup<GameCarSellMoreBuyerPopup>(GameCarSellMoreBuyerPopup.Path);
                break;
        }
    }
}

/// <summary>One term row of a card: what the order asks for, or how a car measures up to it.</summary>
public sealed partial class CarParameterItem : Component
{
    public const string Path = "_Popup/CarParameterItem";

    /// <summary>The icon of each term row: colour, wear, score and refit, grade and car type.</summary>
    public const int ColourIcon = 0, WearIcon = 1, ScoreIcon = 2, CarIcon = 3;

    /// <summary>
    /// Indices into BGColors; IconColors has entries for Neutral and Met alone.
    /// </summary>
    const int Neutral = 0, Met = 1, NotMet = 2;

    /// <summary>Term rows 0 to 3 (car, colour, wear, score) take these icons.</summary>
    static readonly int[] RowIcons = [CarIcon, ColourIcon, WearIcon, ScoreIcon];

    public Sprite?[] IconSprites = [];
    public Image m_TypeIcon;
    public Image m_TypeIconBG;
    public Label m_DesType;
    public Color[] BGColors = [];
    public Color[] IconColors = [];
    /// <summary>
    /// The row's key in AllCarTetmsSlot, by which RowOf finds the kinds of term this row may show.
    /// </summary>
    public int SelfType;

    public static CarParameterItem Create(Node pParent, int pRow)
    {
        var item = Templates.Spawn<CarParameterItem>(Path, pParent);
        item.InitIndex(pRow);
        return item;
    }

    /// <summary>Replaces the rows under the parent with one neutral row per term row.</summary>
    public static List<CarParameterItem> CreateRows(Node pParent)
    {
        JyxExtensionTool.RemoveAllChildren(pParent);
        return [.. GameData.Instance.AllCarTetmsSlot.Keys.Select(row => Create(pParent, row))];
    }

    /// <summary>The first row that shows a kind of term.</summary>
    public static CarParameterItem? RowOf(List<CarParameterItem> pRows, CarTERMSTyp pKind) =>
        pRows.FirstOrDefault(row => GameData.Instance.AllCarTetmsSlot.GetValueOrDefault(row.SelfType)?.Contains(pKind) == true);

    /// <summary>
    /// Sets the "no requirement" state, which remains when the order has no term for this row.
    /// </summary>
    public void InitIndex(int pRow)
    {
        Paint(Neutral, Neutral);
        SelfType = pRow;
        // Clamped to the table's ends: row 5 would take the score icon and row -1 the car icon.
        SetIcon(RowIcons[Math.Clamp(pRow, 0, RowIcons.Length - 1)]);
        m_DesType.Text = GameLocalization.Phrase("无要求");
    }

    /// <summary>Shows a term of an order as the customer asks for it.</summary>
    public void InitUI(CarTERMSTyp pKind, string pValue)
    {
        // Clears the met or unmet colours that an earlier SetState may have left.
        Paint(Neutral, Neutral);
        var data = GameData.Instance;
        switch (pKind)
        {
            case CarTERMSTyp.CarLevel:
                SetIcon(CarIcon);
                m_DesType.Text = GameLocalization.Phrase("{0} 级", pValue);
                break;
            case CarTERMSTyp.Car:
                SetIcon(CarIcon);
                m_DesType.Text = data.AllCarConfigurationDic.TryGetValue(pValue, out var car) ? GameLocalization.Get(car.NameKey()) : pValue;
                break;
            case CarTERMSTyp.Color:
                SetIcon(ColourIcon);
                m_DesType.Text = GameLocalization.Phrase(OrderTerms.ColourName(pValue));
                break;
            case CarTERMSTyp.Property:
                SetIcon(WearIcon);
                // The stored wear value is matched as text against the wear table, and the row
                // shows that entry's mileage. Without a match the text stays as it was, "无要求" on a
                // fresh row.
                if (data.AllCarAttritionList.FirstOrDefault(wear => ComParse.Text(wear.attrition) == pValue) is { } row)
                    m_DesType.Text = Mileage(row.mileage);
                break;
            case CarTERMSTyp.Score:
                SetIcon(ScoreIcon);
                m_DesType.Text = GameLocalization.Phrase("评分 {0} 以上", pValue);
                break;
            case CarTERMSTyp.Refit:
                SetIcon(ScoreIcon);
                // The value is a part type's number. The first part of that type supplies the type
                // name for the text key; without one the old text stays.
                if (data.PartDataAllDic.Values.FirstOrDefault(part => ComParse.Text((int)part.Type) == pValue) is { } part)
                    m_DesType.Text = GameLocalization.Phrase("改装：{0}", GameLocalization.Get($"txt_name_ope_type_{part.Type}"));
                break;
        }
    }

    /// <summary>Shows how a car measures up to a term.</summary>
    public void SetState(bool pMet, string pText)
    {
        m_DesType.Text = pText;
        // A met term gets the green background and the full-white icon, an unmet one the red
        // background with the shaded icon.
        Paint(pMet ? Met : NotMet, pMet ? Met : Neutral);
    }

    public static string Mileage(int pKm) => ComParse.Text(pKm) + " " + GameLocalization.Get("txt_units_km");

    void SetIcon(int pIcon) => m_TypeIcon.Sprite = IconSprites[pIcon];

    void Paint(int pBackground, int pIcon) => (m_TypeIconBG.Color, m_TypeIcon.Color) = (BGColors[pBackground], IconColors[pIcon]);
}

/// <summary>One reward an order pays or shows: its icon and count.</summary>
public sealed partial class OrderRewardItem : Component
{
    public const string Path = "_Popup/OrderRewardItem";

    public Label m_Des;
    public Image m_Icon;

    /// <summary>By reward kind: popularity, gems, part boxes, car boxes.</summary>
    public Sprite?[] Iconsprites = [];

    public static OrderRewardItem Create(Node pParent, CarOrderRewardType pKind, int pCount)
    {
        var item = Templates.Spawn<OrderRewardItem>(Path, pParent);
        // The kind's number is the index, so it has to lie within the array that Build fills
        // during Spawn.
        item.m_Icon.Sprite = item.Iconsprites[(int)pKind];
        item.m_Des.Text = "+" + ComParse.Text(pCount);
        return item;
    }
}
