using System.Globalization;

namespace SecondGear.Game;

// The haggling panel: the customer's offer as a rate of the car's worth, a knob to ask for more or less, the chance that the
// customer agrees, three bids per customer, and the sale.
public sealed partial class GameCarSellSystemPopup
{
    /// <summary>The dial's radius in interface units, and the rates it spans.</summary>
    public const int Radius = 270, minRate = 20, maxRate = 200;

    /// <summary>Bids per customer; the share of the term weights that counts towards the chance; the chance each spent bid costs.</summary>
    public const int CarBidMaxCount = CarOrder.MostBids, BuyerDealRateValue = 90, DealRateDownValue = 3;

    /// <summary>The bid states: bidding, no bids left, sold.</summary>
    public const int Bidding = 0, NoBidsLeft = 1, Sold = 2;

    /// <summary>Six degrees of dial per three percent of rate.</summary>
    public const int EveryRVPAngle = 6, EveryRVP = 3;

    const int FullTurn = 360, QuarterTurn = 90, DealRollRange = 100, MostFloor = 6, CeilingBase = 91;
    const float Percent = .01f, MarkPop = .3f, MarkHold = 1;

    /// <summary>The customer's offer and the asked rate, in percent of the car's worth.</summary>
    public static int BuyerBidRate, nowRate;

    /// <summary>The knob's angle when the panel opened.</summary>
    public static float BuyerBidAngel;

    /// <summary>The weight of the order's terms that the offered car meets.</summary>
    public static int carneedLBR;

    /// <summary>The asking price, and what it makes over the price paid for the car.</summary>
    public static int CarBidPirce, CarBidProfit;

    public static readonly Vector2 InitVec2 = new(0, Radius);

    public CarData? BidSelfCar;
    public GameOperationControl OpePanel;
    public Vector2 NowBidVec2;
    public GameSellCarItem gameSellCar;
    public Label CarBidCountText, CarBidPriceText, CarProfitText, FinallyCarProfitText, CarSROText;
    public Image CarDealImageFilled;
    public Node[] CarBidState = [];
    public JyxAdsBtnRv CarBidAddRVBtn;
    public Texture texture;
    public Color[] DealStateColors = [];
    public Image[] DealStateImages = [];
    public Node DealFail, DealSuccess;
    public bool CarBidClick;

    /// <summary>The pointer at the last press or drag event, and whether a drag is under way.</summary>
    public Vector2 m_StartPoint;

    public bool m_Draged;

    /// <summary>The bids left to the served customer.</summary>
    public static int CarBidCount
    {
        get => SelfCarOrder?.BidsLeft ?? CarBidMaxCount;
        set
        {
            if (SelfCarOrder != null) SelfCarOrder.BidsLeft = value;
        }
    }

    /// <summary>The chance's ceiling and floor with the bids left.</summary>
    public static int MaxCarBidRate => CeilingBase + DealRateDownValue * CarBidCount;

    public static int MinCarBidRate => Math.Clamp(DealRateDownValue * CarBidCount, 0, MostFloor);

    void SetUpHaggling()
    {
        CarBidAddRVBtn.RvKey = CarBidAddRVBtn.AnalysisKey = "Refuse_Buyer_rv";
        (CarBidAddRVBtn.RvPlace, CarBidAddRVBtn.RvType) = ("内容_RV拒绝当前顾客", "内容");
        CarBidAddRVBtn.OnRewardAc += OnRvResult;
        OpePanel.OnPressEvent += OnPressEvent;
        OpePanel.OnDragEvent += OnDragEvent;
    }

    /// <summary>Opens the haggling panel for an owned car, the knob at the customer's offer.</summary>
    public void OpenDealCarPriceSystem(CarData pCar)
    {
        SetCarBidState(CarBidCount == 0 ? NoBidsLeft : Bidding);
        CarListView.Active = false;
        (DealFail.Active, DealSuccess.Active) = (false, false);
        BidSelfCar = pCar;
        carneedLBR = SelfCarOrder == null ? 0 : CarOrderNeedLBR(pCar, SelfCarOrder);
        CarPriceSystem.Active = true;
        gameSellCar.InitUI(pCar, SellCarState.Customer);
        // The panel's card is the car being haggled over; its own haggle button would lead back here.
        gameSellCar.Btns[0].Active = false;
        BuyerBidRate = nowRate = OfferRate(SelfCarOrder?.TakeMoney ?? 0, (int)OrderTerms.Value(pCar));
        PlaceKnob(KnobPosition(BuyerBidRate));
        BuyerBidAngel = OpeningAngle(BuyerBidRate);
        UpdateCarBid();
        ShowBidCount();
    }

    /// <summary>The sum of the weights of the order's terms that the car meets.</summary>
    public static int CarOrderNeedLBR(CarData pCar, CarOrder pOrder)
    {
        if (pOrder.Stars is not { } stars) return 0;
        int sum = 0;
        foreach (var (name, value) in pOrder.carOrderTERMSTypeIndexList)
        {
            if (OrderTerms.Kind(name) is not { } kind) continue;
            if (kind == CarTERMSTyp.Color) Log.Error("判断颜色是否符合");
            if (OrderTerms.Meets(pCar, kind, value)) sum += OrderTerms.Weight(stars, kind);
        }
        return sum;
    }

    /// <summary>The customer's offer as a whole percent of the car's worth, between 20 and 200; a car worth nothing opens at 20.</summary>
    public static int OfferRate(int pOffer, int pValue)
    {
        if (pValue <= 0) return minRate;
        int rate = (int)((float)pOffer / pValue * 100);
        if (rate > maxRate) Log.Error("出价比例过高：" + ComParse.Text(rate));
        else if (rate < minRate) Log.Error("出价比例过低：" + ComParse.Text(rate));
        return Math.Clamp(rate, minRate, maxRate);
    }

    /// <summary>Where the knob stands for a rate: 200 at the top, two degrees clockwise per percent less.</summary>
    public static Vector2 KnobPosition(int pRate)
    {
        float degrees = EveryRVPAngle / EveryRVP * (maxRate - pRate) - QuarterTurn, radians = float.DegreesToRadians(degrees);
        return Vector2.Normalize(new(Radius * MathF.Cos(radians), -Radius * MathF.Sin(radians))) * Radius;
    }

    /// <summary>
    /// The knob's angle for a rate, counted exactly: both ends stand at the top, where the angle read back may be 0 or 360, so 200
    /// opens at 0 and 20 a full turn on.
    /// </summary>
    public static float OpeningAngle(int pRate) => EveryRVPAngle / EveryRVP * (maxRate - pRate);

    /// <summary>The knob's angle clockwise from the top, 0 up to 360.</summary>
    public float TrunAngle() => AngleOf(KnobLocal);

    Vector2 KnobLocal => new(OpePanel.Node.LocalX, OpePanel.Node.LocalY);

    public static float AngleOf(Vector2 pKnob)
    {
        float cos = Vector2.Dot(Vector2.Normalize(InitVec2), Vector2.Normalize(pKnob));
        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(cos, -1, 1)));
        return pKnob.X < 0 ? FullTurn - angle : angle;
    }

    /// <summary>The rate the knob asks at an angle, kept between 20 and 200.</summary>
    public static int NowPRV(float pAngle) => Math.Clamp(BuyerBidRate + (int)((BuyerBidAngel - pAngle) * EveryRVP / EveryRVPAngle), minRate, maxRate);

    void PlaceKnob(Vector2 pPosition)
    {
        NowBidVec2 = pPosition;
        OpePanel.Node.LocalPosition = new(pPosition.X, pPosition.Y, 0);
    }

    public void OnPressEvent(bool pDown, PointerEvent pPointer)
    {
        if (pDown) m_StartPoint = pPointer.Position;
        else m_Draged = false;
    }

    // The finger's movement is brought into the dial's own units, y up, whatever the window's size or the dial's scale.
    public void OnDragEvent(int pStage, PointerEvent pPointer)
    {
        if (pStage == GameOperationControl.DragBegin) m_Draged = true;
        var dial = OpePanel.Node.Parent!.Need<Box>();
        var delta = dial.ScreenToLocal(pPointer.Position) is { } now && dial.ScreenToLocal(m_StartPoint) is { } start ? now - start : Vector2.Zero;
        var moved = KnobLocal + delta;
        if (moved != Vector2.Zero) PlaceKnob(Vector2.Normalize(moved) * Radius);
        nowRate = NowPRV(TrunAngle());
        UpdateCarBid();
        m_StartPoint = pPointer.Position;
    }

    /// <summary>The chance in percent that the customer agrees, within the ceiling and floor of the bids left.</summary>
    public static int NowLBR()
    {
        int weight = (int)((float)(carneedLBR * BuyerDealRateValue) * Percent);
        int chance = weight - DealRateDownValue * (CarBidMaxCount - CarBidCount) + (BuyerBidRate - nowRate);
        if (chance > MaxCarBidRate) return MaxCarBidRate;
        return chance < MinCarBidRate ? MinCarBidRate : chance;
    }

    /// <summary>The asking price at the asked rate, in single precision as the prices were tuned.</summary>
    public static int AskingPrice(CarData pCar, int pRate) =>
        (int)(OrderTerms.PriceFactor(pCar) * GameData.Instance.CarReallyPrice(pCar) * pRate * Percent);

    public void UpdateCarBid()
    {
        if (BidSelfCar == null) return;
        int chance = NowLBR();
        float angle = TrunAngle();
        CarBidPirce = AskingPrice(BidSelfCar, nowRate);
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"成交率 {chance} 出价 {BuyerBidRate} 要价 {nowRate} 角度 {BuyerBidAngel} {angle} 位置 {NowBidVec2}"));
        CarBidPriceText.Text = "$" + ComParse.Text(CarBidPirce);
        CarBidProfit = CarBidPirce - BidSelfCar.BuyPrice;
        CarProfitText.Text = "$" + ComParse.Text(CarBidProfit);
        CarProfitText.Color = DealStateColors[CarBidProfit >= 1 ? 0 : 1];
        CarSROText.Text = ChanceText(chance);
        CarDealImageFilled.FillAmount = angle / FullTurn;
        var colour = ChanceColour(texture, chance);
        CarSROText.Color = colour;
        foreach (var image in DealStateImages) image.Color = colour;
    }

    static string ChanceText(int pChance) => string.Create(CultureInfo.InvariantCulture, $"{pChance} %");

    /// <summary>The ramp's colour for a chance: its first pixel at 100, its last at 0.</summary>
    public static Color ChanceColour(Texture pRamp, int pChance)
    {
        var pixels = pRamp.Pixels;
        int index = (int)(pRamp.Width * pRamp.Height * (100 - pChance) * Percent);
        return pixels[Math.Clamp(index, 0, pixels.Length - 1)].Color;
    }

    void ShowBidCount()
    {
        CarBidCountText.Text = string.Create(CultureInfo.InvariantCulture, $"{CarBidCount}/{CarBidMaxCount}");
        CarSROText.Text = ChanceText(NowLBR());
    }

    /// <summary>The deal button: spends a bid and rolls the chance; the car, the order and the price are those of the roll.</summary>
    public void CarBidContrl()
    {
        if (CarBidClick || BidSelfCar == null || SelfCarOrder == null) return;
        Log.Error("成交按钮");
        if (CarBidCount == 0) return;
        if (!StillOnSale(BidSelfCar, SelfCarOrder)) return;
        CarBidClick = true;
        CarBidCount--;
        var deal = new Deal(BidSelfCar, SelfCarOrder, CarBidPirce, CarBidProfit);
        bool success = Dice.Range(0, DealRollRange) < NowLBR();
        Run(success ? ShowMark(DealSuccess, Sold, () => DealCarSuccuss(deal)) : ShowMark(DealFail, NoBidsLeft, AfterFailure));
        ShowBidCount();
    }

    /// <summary>What a roll decided: the car, the customer, the price and the profit.</summary>
    public sealed record Deal(CarData Car, CarOrder Order, int Price, int Profit);

    // A sold car or a customer who left can take no deal.
    static bool StillOnSale(CarData pCar, CarOrder pOrder)
    {
        bool owned = GameData.Instance.SaveData?.AllCarDic.Values.Contains(pCar) == true;
        if (!owned || pOrder.State == CarOrder.Empty) Log.Error("车辆已售出或顾客已离开");
        return owned && pOrder.State != CarOrder.Empty;
    }

    IEnumerable<Wait> ShowMark(Node pMark, int pLook, Action pThen)
    {
        pMark.Active = true;
        pMark.LocalScale = Vector3.Zero;
        pMark.ScaleTo(1, MarkPop);
        foreach (var image in DealStateImages) image.Color = DealStateColors[pLook];
        yield return Wait.Seconds(MarkPop + MarkHold);
        pMark.ScaleTo(0, MarkPop);
        yield return Wait.Seconds(MarkPop);
        pMark.Active = false;
        foreach (var image in DealStateImages) image.Color = DealStateColors[0];
        pThen();
    }

    void AfterFailure()
    {
        CarBidClick = false;
        UpdateCarBid();
        if (CarBidCount == 0) SetCarBidState(NoBidsLeft);
    }

    /// <summary>The sale: the car leaves the collection, gold at the rolled price and the order's popularity and gems are paid, the customer leaves.</summary>
    public void DealCarSuccuss(Deal pDeal)
    {
        if (!StillOnSale(pDeal.Car, pDeal.Order))
        {
            CarBidClick = false;
            return;
        }
        GameTaskControl.UpdateAchievementAc?.Invoke(GameAchievementType.SellCarCount);
        GameTaskControl.UpdateDailyTaskAc?.Invoke(GameTaskType.SellCarCount);
        FinallyCarProfitText.Text = ComParse.Text(pDeal.Profit);
        SetCarBidState(Sold);
        SoldCars.Remove(pDeal.Car);
        var stars = pDeal.Order.Stars;
        SoldCars.Pay(JyxKeys.GoldKey, pDeal.Price, SoldCars.GoldDelay);
        if (stars is { PopularityCount: > 0 }) SoldCars.Pay(JyxKeys.PopKey, stars.PopularityCount, SoldCars.RewardDelay);
        if (stars is { GemCount: > 0 }) SoldCars.Pay(JyxKeys.GemKey, stars.GemCount, SoldCars.RewardDelay);
        GameCarScreenImage.DeleteImageCache(pDeal.Car);
        CountRefusal();
        CarBidClick = false;
        CustomerLeaves(pDeal.Order);
        // The sold car's card goes at once, so it cannot be offered again.
        RebuildCars();
    }

    // The refuse count: the first of five to go starts its timer.
    static void CountRefusal()
    {
        if (CarBuyerCount == CarBuyerMaxCount) CarBuyerTimer = GameData.NowTime.AddMinutes(CarBuyerRefrushTimer);
        CarBuyerCount--;
    }

    public void OnRvResult(bool pRewarded)
    {
        if (!pRewarded) return;
        CarBidCount = CarBidMaxCount;
        SetCarBidState(Bidding);
        ShowBidCount();
    }

    public void SetCarBidState(int pState)
    {
        for (int i = 0; i < CarBidState.Length; i++) CarBidState[i].Active = i == pState;
    }

    /// <summary>Shows the bid state of the served customer while customers remain.</summary>
    public void RefreshBuyerState()
    {
        if (CarBuyerCount > 0) SetCarBidState(CarBidCount == 0 ? NoBidsLeft : Bidding);
    }
}
