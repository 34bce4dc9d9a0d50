using System.Globalization;

namespace SecondGear.Game;

// The model of the car market: the spaces of each market level, the car types a level offers, how a space's car is rolled, and the
// stored state of every space. It runs whenever something reads it, with or without the scene.
public partial class GameSelectCarManager
{
    /// <summary>The cars that the first spaces of a fresh game's first market offer, and the price of the first two.</summary>
    static readonly string[] FirstRunTypes = ["1003000", "1001000", "1004000"];

    const int FirstRunPrice = 2000, FirstRunPricedSpaces = 2;

    /// <summary>An empty space waits this long for its next car.</summary>
    public const int EmptyMinutes = 10;

    /// <summary>A change that wraps the counter draws its wear from this many first rows, the best.</summary>
    const int RewardWearRows = 2;

    static Dictionary<int, List<CarMarketItem>> m_GameCardDatas = [];

    const string SpaceStateKey = "CarSpaceState_{0}_{1}";

    static GameData Data => GameData.Instance;

    /// <summary>The market level, 0-based: the stage map's selection.</summary>
    public static int CurLevel => GameCurLevelPopup.lastSelectLevel;

    /// <summary>The spaces of each market level. Reading it builds the current level on its first read in a run, which may roll cars and save the car file.</summary>
    public static Dictionary<int, List<CarMarketItem>> GameCardDatas
    {
        get
        {
            if (!m_GameCardDatas.ContainsKey(CurLevel)) m_GameCardDatas[CurLevel] = BuildLevel(CurLevel);
            return m_GameCardDatas;
        }
    }

    /// <summary>The spaces of the current level.</summary>
    public static List<CarMarketItem> CurSpaces => GameCardDatas[CurLevel];

    /// <summary>The space rows: one market space for each row of the space table, whatever the row is for.</summary>
    public static CarSpaceGld SpaceRow(int pSpace) => Data.AllCarSpaceGldList[pSpace];

    /// <summary>Whether the space is shut and offers its unlock: its row is marked and it was never opened.</summary>
    public static bool IsLocked(int pSpace) => SpaceRow(pSpace).UnLock && SpaceState(pSpace) == CarSpaceState.UnLock;

    /// <summary>Whether the space offers a car: it has one, or it was never opened and its row needs no unlock.</summary>
    public static bool OffersCar(int pSpace) => SpaceState(pSpace) switch
    {
        CarSpaceState.Full => true,
        CarSpaceState.UnLock => !SpaceRow(pSpace).UnLock,
        _ => false,
    };

    /// <summary>The car types that the current level offers: those of its grades, else every type the player's popularity has opened.</summary>
    public static List<string> CarTypeList
    {
        get
        {
            var grades = Data.AllCarMarketGLDDic.TryGetValue(CurLevel + 1, out var row) ? row.carLevels : [];
            var types = MarketOffer.TypesOfGrades(grades);
            Log.Error($"改关卡可以刷车类型的数量：{ComParse.Text(types.Count)} 级别数量：{ComParse.Text(grades.Length)}");
            return types.Count > 0 ? types : MarketOffer.PopularityTypes();
        }
    }

    public static int GetCarSpaceState(int pSpace) => Store.GetInt(MarketKeys.Space(SpaceStateKey, pSpace), (int)CarSpaceState.UnLock);

    public static CarSpaceState SpaceState(int pSpace) => (CarSpaceState)GetCarSpaceState(pSpace);

    public static void SetCarSpaceState(int pSpace, CarSpaceState pState) => Store.SetInt(MarketKeys.Space(SpaceStateKey, pSpace), (int)pState);

    /// <summary>The spaces that offer a car, or are due to: full ones, open ones, and empty ones whose wait is over.</summary>
    public static int CarNum => Enumerable.Range(0, Data.AllCarSpaceGldList.Count).Count(space => SpaceState(space) switch
    {
        CarSpaceState.Empty => new CarMarketItem { index = space }.Timer < GameData.NowTime,
        _ => OffersCar(space),
    });

    static List<CarMarketItem> BuildLevel(int pLevel)
    {
        var spaces = new List<CarMarketItem>();
        var offered = CarTypeList;
        for (int i = 0; i < Data.AllCarSpaceGldList.Count; i++)
        {
            var item = new CarMarketItem { index = i };
            var kept = StoredCar(pLevel, i);
            if (IsLocked(i) || SpaceState(i) == CarSpaceState.Empty) LevelCars(pLevel)[ComParse.Text(i)] = null;
            else if (offered.Contains(item.carDataKey) && kept != null) item.carData = kept;
            else if (offered.Contains(item.carDataKey)) Roll(item, Dice.Pick(offered), CarAttritionindex());
            else FirstRoll(item, offered, pLevel);
            spaces.Add(item);
        }
        return spaces;
    }

    // A space that never had a car, or whose type is offered no more; a fresh game's first spaces are fixed.
    static void FirstRoll(CarMarketItem pItem, List<string> pOffered, int pLevel)
    {
        if (pOffered.Count == 0) return;
        bool fresh = AllCarSales == 0;
        string type = fresh && pLevel == 0 && pItem.index < FirstRunTypes.Length ? FirstRunTypes[pItem.index] : Dice.Pick(pOffered);
        var car = Roll(pItem, type, CarAttritionindex());
        if (fresh && pItem.index < FirstRunPricedSpaces) pItem.BuyCarPrice = car.BuyPrice = FirstRunPrice;
    }

    static OrderedDictionary<string, CarData?> LevelCars(int pLevel)
    {
        var byLevel = Data.SaveData!.MarketCarDic;
        string key = ComParse.Text(pLevel);
        if (!byLevel.TryGetValue(key, out var cars)) byLevel[key] = cars = [];
        return cars;
    }

    static CarData? StoredCar(int pLevel, int pSpace) =>
        Data.SaveData!.MarketCarDic.TryGetValue(ComParse.Text(pLevel), out var cars) ? cars.GetValueOrDefault(ComParse.Text(pSpace)) : null;

    /// <summary>
    /// A new car of a type for a space: its repairs, its star record, its own copy of a wear row with the rolled wear, preparation and
    /// sale range, and its asking price; stored for the space and saved.
    /// </summary>
    static CarData Roll(CarMarketItem pItem, string pType, int pWearRow)
    {
        var car = new CarData { Type = pType };
        car.Init(true);
        // The record of a new car has no stars of its own; its price and card read them.
        car.CarStar = GameBuySceneManager.GetRandomCarStar(0, -1, -1);
        LevelCars(CurLevel)[ComParse.Text(pItem.index)] = car;
        pItem.carData = car;
        pItem.carDataKey = pType;
        pItem.attritionIndex = pWearRow;
        car.carAttrition = Worn(Data.AllCarAttritionList[pWearRow], pItem);
        pItem.BuyCarPrice = car.BuyPrice = (int)(CommonParamRange(CommonParamType.BuyCarPriceRange) * Data.CarReallyPrice(car));
        Data.SaveCarRecord();
        return car;
    }

    static CarAttrition Worn(CarAttrition pRow, CarMarketItem pItem)
    {
        var wear = new CarAttrition
        {
            attrition = pRow.attrition,
            weight = pRow.weight,
            years = pRow.years,
            mileage = pRow.mileage,
            DealRate = pRow.DealRate,
            ReallyAttrition = pRow.attrition + (int)CommonParamRange(CommonParamType.PropertyRange),
            CarPreparingNum = (int)CommonParamRange(CommonParamType.RepairCoefficientRange),
            SellCarPriceRange = CommonParamRange(CommonParamType.SellCarPriceRange).ToString(CultureInfo.InvariantCulture),
        };
        pItem.ReallyAttrition = wear.ReallyAttrition;
        return wear;
    }

    /// <summary>The wear row of a refresh: one of the best rows for a reward, else one drawn by weight.</summary>
    static int WearRow(bool pReward) => pReward ? Dice.Range(0, RewardWearRows) : CarAttritionindex();

    /// <summary>
    /// Rolls a new car for a space of the current level, or none when the level offers no type; the scene shows its arrival. The space
    /// stands as it will at once, full or waiting anew, so that a due empty space is not rolled again on every frame of the arrival.
    /// </summary>
    public static void RollSpace(int pSpace, bool pReward)
    {
        tCanSwitch = false;
        var offered = CarTypeList;
        var item = CurSpaces[pSpace];
        if (offered.Count > 0) Roll(item, Dice.Pick(offered), WearRow(pReward));
        Settle(item);
    }

    static void Settle(CarMarketItem pItem)
    {
        if (pItem.carData != null) SetCarSpaceState(pItem.index, CarSpaceState.Full);
        else if (SpaceState(pItem.index) == CarSpaceState.Empty) pItem.Timer = GameData.NowTime.AddMinutes(EmptyMinutes);
    }

    /// <summary>Gives every empty space of the current level a car at once and marks it full, with no arrival.</summary>
    public static void ExitRefrushCar()
    {
        for (int i = 0; i < CurSpaces.Count; i++)
        {
            if (SpaceState(i) != CarSpaceState.Empty) continue;
            RollSpace(i, false);
            SetCarSpaceState(i, CarSpaceState.Full);
        }
    }

    /// <summary>The change counter of a space, shared by every level: changes made there, counted round to <see cref="RVPlayedCount"/>.</summary>
    public static int ChangeCount(int pSpace)
    {
        return Store.GetInt(ChangeKey(pSpace));
    }

    /// <summary>Counts a change at a space and says whether it wrapped the counter, which earns the best wear.</summary>
    public static bool CountChange(int pSpace)
    {
        int count = (ChangeCount(pSpace) + 1) % RVPlayedCount;
        Store.SetInt(ChangeKey(pSpace), count);
        return count == 0;
    }

    static string ChangeKey(int pSpace) => $"ChangeCarRVCountKey_{ComParse.Text(pSpace)}";

    /// <summary>Forgets the built levels, as a new run of the app does.</summary>
    static void ForgetLevels() => m_GameCardDatas = [];
}

/// <summary>Which car types a market offers: those of some grades, or, when none, what the player's popularity has opened.</summary>
public static class MarketOffer
{
    /// <summary>The types of the car table whose grade is one of those given, in table order.</summary>
    public static List<string> TypesOfGrades(IReadOnlyCollection<string> pGrades) =>
        [.. GameData.Instance.AllCarConfigurationDic.Values.Where(car => pGrades.Contains(car.Level)).Select(car => car.Type)];

    /// <summary>Every type opened by a popularity the player has reached, row after row; a type may stand more than once.</summary>
    public static List<string> PopularityTypes()
    {
        float popularity = JyxKeys.GetCurrency(JyxKeys.PopKey);
        return [.. GameData.Instance.AllCarPopularityList.Values.Where(row => row.Popularity <= popularity).SelectMany(row => row.lockType)];
    }
}
