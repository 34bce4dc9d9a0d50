namespace SecondGear.Game;

/// <summary>
/// One customer-order slot. Only its number is held; every other property reads and writes the store under that number, so two
/// orders of one slot always agree.
/// </summary>
public sealed class CarOrder
{
    public const int Waiting = 0, Empty = -1;

    /// <summary>Bids a freshly generated order starts with.</summary>
    public const int MostBids = 3;

    public int ID;

    /// <summary>0 a customer waits; -1 the slot is empty.</summary>
    public int State { get => Store.GetInt(Key("SellCarBuyerStateKey_{0}"), Waiting); set => Store.SetInt(Key("SellCarBuyerStateKey_{0}"), value); }

    /// <summary>A key of the star-level table; 0 means the slot was never generated.</summary>
    public int OrderStarLevel { get => Store.GetInt(Key("SellCarBuyerOrderStarLevelKey{0}")); set => Store.SetInt(Key("SellCarBuyerOrderStarLevelKey{0}"), value); }

    /// <summary>The kind of the main demand: a grade or one car type.</summary>
    public CarTERMSTyp CarType
    {
        get => (CarTERMSTyp)Store.GetInt(Key("SellCarBuyerCarTypeKey_{0}"), (int)CarTERMSTyp.Car);
        set => Store.SetInt(Key("SellCarBuyerCarTypeKey_{0}"), (int)value);
    }

    /// <summary>The demanded grade, or the demanded car type id.</summary>
    public string CarTypeID { get => Store.GetText(Key("SellCarBuyerCarTypeIDKey_{0}")); set => Store.SetText(Key("SellCarBuyerCarTypeIDKey_{0}"), value); }

    /// <summary>The customer's offer in gold.</summary>
    public int TakeMoney { get => Store.GetInt(Key("CarOrderBuyerTakeMoneyKey_{0}")); set => Store.SetInt(Key("CarOrderBuyerTakeMoneyKey_{0}"), value); }

    /// <summary>The dealer row whose portrait stands for the customer.</summary>
    public int userId { get => Store.GetInt(Key("CarOrderBuyerIdKey_{0}"), 1); set => Store.SetInt(Key("CarOrderBuyerIdKey_{0}"), value); }

    /// <summary>The order's terms as JSON, main demand first.</summary>
    public string carOrderTERMSTypes
    {
        get
        {
            string text = Store.GetText(Key("carOrderTERMSTypeIndexList{0}"));
            Log.Error(text);
            return text;
        }
        set => Store.SetText(Key("carOrderTERMSTypeIndexList{0}"), value);
    }

    /// <summary>The terms: term name → required value, in the order they were added.</summary>
    public OrderedDictionary<string, string> carOrderTERMSTypeIndexList => OrderTerms.Read(carOrderTERMSTypes);

    /// <summary>The haggling bids left, kept between 0 and 3.</summary>
    public int BidsLeft { get => Store.GetInt(Key("CarBidCountKey_{0}"), MostBids); set => Store.SetInt(Key("CarBidCountKey_{0}"), Math.Clamp(value, 0, MostBids)); }

    /// <summary>The star row of the order.</summary>
    public CarOrderTERMSStarLevel? Stars => GameData.Instance.AllCarOrderTERMStarLevelSDic.GetValueOrDefault(OrderStarLevel);

    public CarDealer? Dealer => GameData.Instance.AllCarDealerDic.GetValueOrDefault(userId);

    string Key(string pPattern) => pPattern.Replace("{0}", ComParse.Text(ID), StringComparison.Ordinal);
}

/// <summary>The older single-customer record, kept for its stored values; nothing makes one.</summary>
public sealed class SellCarBuyer
{
    static readonly StoredInt m_takeMoney = new("SellCarBuyerTakeMoneyKey"), m_userId = new("SellCarBuyerIdKey", 1);
    static readonly StoredText m_carTypeId = new("SellCarBuyerCarTypeIDKey", "-1");
    static readonly StoredFlag m_buyerExist = new("SellCarBuyerExistKey", false);

    public int TakeMoney { get => m_takeMoney.Value; set => m_takeMoney.Value = value; }

    public string CarTypeId { get => m_carTypeId.Value; set => m_carTypeId.Value = value; }

    public int userId { get => m_userId.Value; set => m_userId.Value = value; }

    public bool BuyerExist { get => m_buyerExist.Value; set => m_buyerExist.Value = value; }
}
