namespace SecondGear.Game;

// The stock of customers: five order slots, the generation of one order and the timed return of customers to empty slots.
public sealed partial class GameCarSellSystemPopup
{
    /// <summary>Order slots, minutes per returning customer, and the customers a more-customers video brings.</summary>
    public const int CarBuyerMaxCount = 5, CarBuyerRefrushTimer = 5, CarBuyerRVCount = 3;

    /// <summary>The offer of a grade that no car type has.</summary>
    const int NoTypeOffer = 100000;

    static readonly PartType[] RefitGroups = [.. Enum.GetValues<PartType>().Where(type => type is not (PartType.None or PartType.Color))];

    static OrderedDictionary<int, CarOrder>? m_CarOrderList;

    static GameCarSellSystemPopup() => App.Stopped += () => (m_CarOrderList, TabIndex, SelfCarOrder) = (null, 0, null);

    /// <summary>The five orders, built on first use: a slot never generated is generated then; an empty one waits for the refill.</summary>
    public static OrderedDictionary<int, CarOrder> CarOrderLis => m_CarOrderList ??= BuildOrders();

    /// <summary>When the next empty slot is refilled; a missing timer is stored as the day before today, long due.</summary>
    public static DateTime OrderTimer
    {
        get => StoredTime.GetOrYesterday(OrderTimerKey);
        set => StoredTime.Set(OrderTimerKey, value);
    }

    const string OrderTimerKey = "OrderTimer_RefreshTimerKey";

    /// <summary>The grades orders may ask for: those of every unlocked market, as often as the markets list them.</summary>
    public static List<string> CarLevelList =>
        [.. GameData.Instance.AllCarMarketGLDDic.Values.Where(market => market.ID <= GameCurLevelPopup.GameUnLockCurLevel).SelectMany(market => market.carLevels)];

    /// <summary>The car types orders may ask for: those of the grades on offer, else those the popularity has unlocked.</summary>
    public static List<string> CarTypeList
    {
        get
        {
            var grades = CarLevelList;
            List<string> types = [.. GameData.Instance.AllCarConfigurationDic.Values.Where(car => grades.Contains(car.Level)).Select(car => car.Type)];
            Log.Error("订单车型数量：" + ComParse.Text(types.Count));
            return types.Count > 0 ? types : UnlockedTypes();
        }
    }

    static List<string> UnlockedTypes()
    {
        float popularity = JyxKeys.GetCurrency(JyxKeys.PopKey);
        return [.. GameData.Instance.AllCarPopularityList.Values.Where(unlock => unlock.Popularity <= popularity).SelectMany(unlock => unlock.lockType)];
    }

    static OrderedDictionary<int, CarOrder> BuildOrders()
    {
        var orders = new OrderedDictionary<int, CarOrder>();
        for (int slot = 0; slot < CarBuyerMaxCount; slot++)
        {
            var order = new CarOrder { ID = slot };
            orders[slot] = order.OrderStarLevel == 0 && order.State != CarOrder.Empty ? RefrushCarOrder(slot) : order;
        }
        return orders;
    }

    /// <summary>Generates a new customer into the slot: a star level, a demand with an offer, its terms and a face.</summary>
    public static CarOrder RefrushCarOrder(int pSlot)
    {
        var data = GameData.Instance;
        var order = new CarOrder { ID = pSlot, BidsLeft = CarOrder.MostBids, State = CarOrder.Waiting };
        var star = Dice.Pick(data.AllCarOrderTERMStarLevelSDic.Values.ToList());
        order.OrderStarLevel = star.StarLevel;
        order.CarType = star.type;
        string? offerType = Demand(order);
        var terms = new OrderedDictionary<string, string> { [order.CarType.ToString()] = order.CarTypeID };
        AddTerms(terms, 0, star.TERMSCount1, kind => OrdinaryValue(kind, order));
        AddTerms(terms, 1, star.TERMSCount2, kind => SpecialValue(kind, offerType));
        order.carOrderTERMSTypes = OrderTerms.Write(terms);
        var dealers = data.AllCarDealerDic.Values.Where(dealer => dealer.IconPath.Length > 0).ToList();
        if (dealers.Count > 0) order.userId = Dice.Pick(dealers).Id;
        return order;
    }

    // The main demand and the offer; gives the car type the offer was priced on, if any.
    static string? Demand(CarOrder pOrder)
    {
        var cars = GameData.Instance.AllCarConfigurationDic;
        if (pOrder.CarType == CarTERMSTyp.CarLevel)
        {
            pOrder.CarTypeID = PickOrEmpty(CarLevelList);
            var ofGrade = cars.Values.Where(car => car.Level == pOrder.CarTypeID).ToList();
            if (ofGrade.Count == 0)
            {
                pOrder.TakeMoney = NoTypeOffer;
                return null;
            }
            var priced = Dice.Pick(ofGrade);
            pOrder.TakeMoney = Offer(priced);
            return priced.Type;
        }
        pOrder.CarTypeID = PickOrEmpty(CarTypeList);
        pOrder.TakeMoney = cars.TryGetValue(pOrder.CarTypeID, out var car) ? Offer(car) : NoTypeOffer;
        return pOrder.CarTypeID;
    }

    static int Offer(CarConfiguration pCar) => (int)(pCar.Price * GameSelectCarManager.CommonParamRange(CommonParamType.BidCoefficientRange));

    // Draws kinds of one dimension without drawing any twice, each with its value.
    static void AddTerms(OrderedDictionary<string, string> pTerms, int pDimension, int pCount, Func<CarTERMSTyp, string> pValue)
    {
        var kinds = GameData.Instance.AllCarOrderTERMSDic.TryGetValue(pDimension, out var row) ? row.carOrderTERMSTypes.ToList() : [];
        for (int i = 0; i < pCount && kinds.Count > 0; i++)
        {
            var kind = kinds[Dice.Range(0, kinds.Count)];
            kinds.Remove(kind);
            pTerms[kind.ToString()] = pValue(kind);
        }
    }

    static string OrdinaryValue(CarTERMSTyp pKind, CarOrder pOrder) => pKind switch
    {
        CarTERMSTyp.Color => DemandedColour(pOrder),
        CarTERMSTyp.Property when GameData.Instance.AllCarAttritionList is { Count: > 0 } wear =>
            ComParse.Text(wear[GameSelectCarManager.CarAttritionindex()].attrition),
        _ => "",
    };

    // A colour term names any colour of the car type but its last, which is never demanded.
    static string DemandedColour(CarOrder pOrder)
    {
        string type = pOrder.CarType == CarTERMSTyp.Car ? pOrder.CarTypeID : ColourSourceType(pOrder.CarTypeID);
        if (!GameData.CarColorDic.TryGetValue(type, out var colours) || colours.Count == 0) return "";
        string index = ComParse.Text(Dice.Range(1, colours.Count));
        var colour = colours.GetValueOrDefault(index, colours.Values.First());
        string text = OrderTerms.ColourText(colour);
        Log.Error("订单颜色：" + text);
        return text;
    }

    static string ColourSourceType(string pGrade)
    {
        List<string> types = [.. GameData.Instance.AllCarConfigurationDic.Values.Where(car => car.Level == pGrade).Select(car => car.Type)];
        return PickOrEmpty(types.Count > 0 ? types : UnlockedTypes());
    }

    static string SpecialValue(CarTERMSTyp pKind, string? pOfferType)
    {
        switch (pKind)
        {
            case CarTERMSTyp.Score:
                // A grade order has no car type of its own: its score is that of the type its offer was priced on.
                var row = pOfferType == null ? null : GameData.Instance.AllCarConfigurationDic.GetValueOrDefault(pOfferType);
                return ComParse.Text(row == null ? 0 : JyxKeys.CarScoreKeys.Sum(key => row.CarPropertyTypeDic.GetValueOrDefault(key)));
            case CarTERMSTyp.Refit:
                var group = Dice.Pick(RefitGroups);
                Log.Error("订单改装位：" + group);
                return ComParse.Text((int)group);
            default:
                return "";
        }
    }

    static string PickOrEmpty(List<string> pItems) => pItems.Count > 0 ? Dice.Pick(pItems) : "";

    /// <summary>A customer leaves: the first of five to go starts the refill timer, later departures leave it.</summary>
    public static void CustomerLeaves(CarOrder pOrder)
    {
        if (CarOrderLis.Values.Count(order => order.State != CarOrder.Empty) >= CarBuyerMaxCount)
            OrderTimer = GameData.NowTime.AddMinutes(CarBuyerRefrushTimer);
        pOrder.State = CarOrder.Empty;
    }

    /// <summary>Once the timer is due, one customer for every five minutes since, at least one, comes back to the empty slots in order.</summary>
    public static List<CarOrder> RefillOrders()
    {
        var now = GameData.NowTime;
        var due = OrderTimer;
        if (now <= due) return [];
        int minutes = (int)(now - due).TotalMinutes, count = minutes / CarBuyerRefrushTimer + 1;
        Log.Error("刷新顾客数量：" + ComParse.Text(count));
        OrderTimer = now.AddMinutes(CarBuyerRefrushTimer - minutes % CarBuyerRefrushTimer);
        return [.. CarOrderLis.Values.Where(order => order.State == CarOrder.Empty).Take(count).Select(order => RefrushCarOrder(order.ID))];
    }

    public static bool AnySlotEmpty => CarOrderLis.Values.Any(order => order.State == CarOrder.Empty);
}
