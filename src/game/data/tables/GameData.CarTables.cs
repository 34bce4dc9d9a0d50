/*
 * Loads the car and economy sheets into lookup tables held in the fields below, which stay empty
 * until InitCarConfigurationGLD has run. Each sheet goes through the same path: OpenSheet gives
 * the sheet, rows pass to a Read method or an inline initializer, and a keying helper or a list
 * collects the results. The fields are assigned anew on a load rather than refilled, so a
 * reference taken before it can go on showing old rows. Cells read with Strict or StrictFloat
 * report a problem when they hold no number, while Int and Float turn such cells into 0 silently.
 */
namespace SecondGear.Game;

// The car types and the economy: the twelve sheets read at start-up before the saves.
public sealed partial class GameData
{
    public OrderedDictionary<string, CarConfiguration> AllCarConfigurationDic = [];
    public List<CarAttrition> AllCarAttritionList = [];
    public OrderedDictionary<int, CarPopularity> AllCarPopularityList = [];
    public List<CarSpaceGld> AllCarSpaceGldList = [];
    /// <summary>
    /// Looked up through ParamType, so the sheet's wording must match ParamNames exactly.
    /// </summary>
    public OrderedDictionary<CommonParamType, CommonConfigGld> AllCommonParamDic = [];
    public OrderedDictionary<int, CarDealer> AllCarDealerDic = [];

    /// <summary>Barn levels keyed by sheet row number, so that the first data row is level 1.</summary>
    public OrderedDictionary<int, CarBarnGld> AllCarBarnGldDic = [];

    public OrderedDictionary<int, CarPreparingTypeGLD> AllCarPreparingTypeGLDDic = [];
    public OrderedDictionary<int, CarMarketGLD> AllCarMarketGLDDic = [];
    public List<CarPopularityLevelGLD> AllCarPopularityLevelGLDList = [];
    public OrderedDictionary<int, CarPopularityLevelGLD> AllPopularityLvDic = [];
    /// <summary>
    /// ReadTerms yields only dimension 0 or 1, so these are the only possible keys.
    /// </summary>
    public OrderedDictionary<int, CarOrderTERMS> AllCarOrderTERMSDic = [];
    public OrderedDictionary<int, CarOrderTERMSStarLevel> AllCarOrderTERMStarLevelSDic = [];

    /// <summary>Order slot → the kinds of term it may ask for.</summary>
    public readonly OrderedDictionary<int, List<CarTERMSTyp>> AllCarTetmsSlot = new()
    {
        [0] = [CarTERMSTyp.Car, CarTERMSTyp.CarLevel],
        [1] = [CarTERMSTyp.Color],
        [2] = [CarTERMSTyp.Property],
        [3] = [CarTERMSTyp.Score, CarTERMSTyp.Refit],
    };

    /// <summary>The car grades, each with the column of its preparation price.</summary>
    public static readonly string[] CarGrades = ["D", "C", "B", "A", "A+", "S", "S+", "SS", "SS+", "SSS"];

    /// <summary>The title of the first column of operation-set names on the popularity sheet; the others follow it.</summary>
    public const string FirstOpeSetColumn = "整备项组合1";

    /// <summary>
    /// A word not listed here reads as 0, the same value as "燃油车", and no problem is reported.
    /// </summary>
    static readonly Dictionary<string, int> CarTypeWords = new() { ["燃油车"] = 0, ["新能源"] = 1, ["人力车"] = 2 };

    static readonly Dictionary<string, CarSpaceType> SpaceWords = new()
    {
        ["车库"] = CarSpaceType.Barn,
        ["出售"] = CarSpaceType.Sell,
        ["展厅"] = CarSpaceType.Show,
    };

    /// <summary>
    /// A new row on the misc sheet needs an entry here as well as an enum member; without it the
    /// row takes the key BuyCarPriceRange.
    /// </summary>
    static readonly Dictionary<string, CommonParamType> ParamNames = new()
    {
        ["收车价格波动范围"] = CommonParamType.BuyCarPriceRange,
        ["卖车价格波动范围"] = CommonParamType.SellCarPriceRange,
        ["卖车扳手波动范围"] = CommonParamType.SellCarGemRange,
        ["卖车知名度波动范围"] = CommonParamType.SellCarGemPopularityRange,
        ["泡沫卖价扣除"] = CommonParamType.SellCarFrothPrice,
        ["冲洗卖价扣除"] = CommonParamType.SellCarWashPrice,
        ["除锈卖价扣除"] = CommonParamType.SellCarRustPrice,
        ["补漆卖价扣除"] = CommonParamType.SellCarClssingPrice,
        ["机油卖价扣除"] = CommonParamType.SellCarOilPrice,
        ["钣金卖价扣除"] = CommonParamType.SellCarPlatePrice,
        ["电瓶卖价扣除"] = CommonParamType.SellCarBatteryPrice,
        ["车辆收车价格系数"] = CommonParamType.BuyCarPrice,
        ["车辆卖车价格系数"] = CommonParamType.SellCarPrice,
        ["性能指数波动"] = CommonParamType.PropertyRange,
        ["改装车卖车价格系数"] = CommonParamType.RefitCarPrice,
        ["刷新出现精品车的次数"] = CommonParamType.RefrushCarCount,
        ["未整备卖车价格系数"] = CommonParamType.NoRepairPriceRange,
        ["整备系数波动"] = CommonParamType.RepairCoefficientRange,
        ["顾客出价系数"] = CommonParamType.BidCoefficientRange,
    };

    /// <summary>
    /// Holds no word for Car or CarLevel, so ReadTerms cannot produce those two; ReadOrderStars
    /// chooses between them for the star levels.
    /// </summary>
    static readonly Dictionary<string, CarTERMSTyp> TermWords = new()
    {
        ["颜色"] = CarTERMSTyp.Color,
        ["性能损耗"] = CarTERMSTyp.Property,
        ["评分"] = CarTERMSTyp.Score,
        ["改装位"] = CarTERMSTyp.Refit,
    };

    public static IReadOnlyCollection<string> CommonParamNames => ParamNames.Keys;

    /// <summary>The misc sheet's name of a parameter; any other name stands for the buy-price range.</summary>
    public static CommonParamType ParamType(string pName) => ParamNames.GetValueOrDefault(pName, CommonParamType.BuyCarPriceRange);

    /// <summary>
    /// The fallback is given explicitly because the enum's own default, 0, is Sell; an unknown or
    /// empty word counts as a barn space.
    /// </summary>
    public static CarSpaceType SpaceType(string pWord) => SpaceWords.GetValueOrDefault(pWord, CarSpaceType.Barn);

    public void InitCarConfigurationGLD()
    {
        // A row needs both its id and its type word filled; with either cell empty it is left out
        // of the table.
        AllCarConfigurationDic = Keyed(OpenSheet("车辆基础配置").Rows("车辆基础id", "车辆类型").Select(ReadCarType), car => car.Type);
        AllCarAttritionList = [.. StrictlyKeyed(OpenSheet("性能损耗"), "性能损耗", ReadWear)];
        AllCarPopularityList = KeyedRows(OpenSheet("知名度解锁车辆配置"), "知名度", (row, key) =>
            new CarPopularity { Popularity = key, lockType = row.List("车辆解锁内容") });
        AllCarSpaceGldList = [.. StrictlyKeyed(OpenSheet("车位配置表"), "车库车位", ReadSpace)];
        // An empty or unreadable bound becomes 0, so a row with only "配置项1" filled gets that
        // minimum and a maximum of 0.
        AllCommonParamDic = Keyed(OpenSheet("杂项配置表").Rows("功能名称"), row => ParamType(row.Text("功能名称")),
            row => new CommonConfigGld { minValue = row.Float("配置项1"), maxValue = row.Float("配置项2") });
        // The id is more than a key: it also builds the text key of the spoken line, so id 7 reads
        // "txt_des_CarDealer_7".
        AllCarDealerDic = UniquelyKeyed(OpenSheet("买车人物对话"), "id", (row, key) => new CarDealer { Id = key, IconPath = row.Text("立绘资源") });
        // A row with no capacity is skipped but still counts as a row, so an empty row 3 leaves
        // levels 2 and 4 with no level 3 between them.
        AllCarBarnGldDic = Keyed(OpenSheet("车库升级").Rows("车库容量"), row => row.Index, row => new CarBarnGld
        {
            Seat = row.Strict("车库容量"),
            Popularity = row.Strict("知名度要求"),
            NeedMoney = row.Strict("现金要求"),
        });
        // The row with ID "0" is dropped before ReadPreparation runs, so its price cells are never
        // read and cannot raise problems. The comparison is on the text, not on the number.
        AllCarPreparingTypeGLDDic = Keyed(OpenSheet("整备内容配置表").Rows("ID").Where(row => row.Text("ID") != "0").Select(ReadPreparation),
            preparation => preparation.CarOpeType);
        AllCarMarketGLDDic = KeyedRows(OpenSheet("车市解锁"), "车市id", ReadMarket);
        InitPopularityLevels();
        AllCarOrderTERMSDic = Keyed(OpenSheet("订单条件").Rows("车辆维度").Select(ReadTerms), terms => terms.dimension);
        AllCarOrderTERMStarLevelSDic = KeyedRows(OpenSheet("订单星级配置表"), "订单星级", ReadOrderStars);
    }

    void InitPopularityLevels()
    {
        // ABTestGroup must be set before loading, because it picks the sheet: 1 reads "知名度等级B", 2
        // reads "知名度等级C", and any other value reads "知名度等级".
        string suffix = ABTestGroup switch { 1 => "B", 2 => "C", _ => "" };
        Log.Error($"PlovixSDK set gld {ComParse.Text(ABTestGroup)}  {suffix}");
        var sheet = OpenSheet("知名度等级" + suffix);
        AllCarPopularityLevelGLDList = [.. StrictlyKeyed(sheet, "展示等级文字", ReadLevel)];
        // Built from the list assigned just above, so the two statements must keep this order.
        AllPopularityLvDic = Keyed(AllCarPopularityLevelGLDList, level => level.Level);
    }

    /// <summary>
    /// Numbers here are lenient: a whole-number cell holding "1.5" gives 0 without a report. The
    /// three property scores do not come from the sheet and start at 0.
    /// </summary>
    static CarConfiguration ReadCarType(SheetRow pRow) => new()
    {
        Type = pRow.Text("车辆基础id"),
        Level = pRow.Text("车辆级别"),
        Price = pRow.Float("基础卖出价格"),
        Gem = pRow.Float("基础扳手获得"),
        ExpNum = pRow.Int("单车经验"),
        Earnings = pRow.Int("放置收益"),
        KingEarnings = pRow.Int("王牌车放置收益"),
        SellTimer = pRow.Int("等待时间"),
        SellRVAddPrice = pRow.Int("卖车RV额外奖励"),
        MetalTex = pRow.Text("磨砂贴图名"),
        CarType = CarTypeWords.GetValueOrDefault(pRow.Text("车辆类型")),
        CarPropertyTypeDic = new() { [JyxKeys.AccelerationScore] = 0, [JyxKeys.TopspeedScore] = 0, [JyxKeys.ControlScore] = 0 },
        DefaultWheel = pRow.Text("轮胎编号"),
        DefaultEngine = pRow.Text("发动机"),
    };

    static CarAttrition ReadWear(SheetRow pRow, int pKey) => new()
    {
        attrition = pKey,
        weight = pRow.Int("权重"),
        years = pRow.Int("年限"),
        mileage = pRow.Int("公里数"),
        DealRate = pRow.Int("成交率调整"),
    };

    /// <summary>
    /// Only the exact word "是" marks a space as unlocked; an empty cell or any other text leaves it
    /// locked.
    /// </summary>
    static CarSpaceGld ReadSpace(SheetRow pRow, int pKey) => new()
    {
        Index = pKey,
        UnLock = pRow.Is("是否解锁", "是"),
        Popularity = pRow.Int("解锁等级"),
        Money = pRow.Int("现金条件"),
        carSpaceType = SpaceType(pRow.Text("车位类型")),
    };

    /// <summary>
    /// Each price title is the grade followed by a fixed ending, so "A+" reads the column
    /// "A+级车整备价格". A grade added to CarGrades therefore needs its own column, or each row reports a
    /// problem and gets 0 for it.
    /// </summary>
    static CarPreparingTypeGLD ReadPreparation(SheetRow pRow) => new()
    {
        CarOpeType = pRow.Strict("ID"),
        CarLevelPirceDic = new(CarGrades.Select(grade => KeyValuePair.Create(grade, pRow.StrictFloat(grade + "级车整备价格")))),
    };

    /// <summary>
    /// The grades are split at commas without trimming: "D,C" gives "D" and "C", but "D, C" gives "
    /// C" with its space. An empty cell gives one empty string, not an empty array.
    /// </summary>
    static CarMarketGLD ReadMarket(SheetRow pRow, int pKey) => new()
    {
        ID = pKey,
        carLevels = pRow.List("车辆级别"),
        LockMoney = pRow.Strict("消耗现金"),
        LockPopularityLevel = pRow.Strict("解锁知名度"),
        MarketName = pRow.Text("车市名称"),
    };

    /// <summary>
    /// The operation sets run from FirstOpeSetColumn to the first empty cell, so a gap hides the
    /// names after it: "a", "", "b" gives only "a". No other columns may follow the set names
    /// directly, or their texts would be read as sets.
    /// </summary>
    static CarPopularityLevelGLD ReadLevel(SheetRow pRow, int pKey) => new()
    {
        Level = pKey,
        CarPopularity = pRow.Strict("知名度数"),
        Delta = pRow.Int("升级所需经验"),
        RewardCoin = pRow.Int("升级现金奖励"),
        MoreGold = pRow.Int("门票均价"),
        BarnPort = pRow.Int("解锁车库车位个数"),
        SellPort = pRow.Int("解锁卖车车位个数"),
        RefitPort = pRow.Int("解锁展出车位"),
        BrokenRate = pRow.Int("报废率"),
        RewardExp = pRow.Int("单改装件经验"),
        SuspensionCost = pRow.Int("悬挂调整价格"),
        DialogExp = pRow.Int("循环订单经验"),
        GiveCash = pRow.Int("大佬送钱"),
        PriceOffCash = pRow.Int("行情奖钱"),
        PriceOffExp = pRow.Int("行情经验"),
        RefitType = pRow.Text("解锁改装件"),
        OpeList = [.. pRow.From(FirstOpeSetColumn).TakeWhile(name => name.Length > 0)],
    };

    /// <summary>
    /// An unlisted word becomes Color, and spaces count: "评分,颜色" gives Score and Color, while "颜色,
    /// 评分" gives Color twice.
    /// </summary>
    static CarOrderTERMS ReadTerms(SheetRow pRow) => new()
    {
        dimension = pRow.Text("车辆维度") == "特殊维度" ? 1 : 0,
        carOrderTERMSTypes = [.. pRow.List("维度类型").Select(word => TermWords.GetValueOrDefault(word, CarTERMSTyp.Color))],
    };

    static CarOrderTERMSStarLevel ReadOrderStars(SheetRow pRow, int pKey)
    {
        var stars = new CarOrderTERMSStarLevel
        {
            StarLevel = pKey,
            type = pRow.Is("车辆类别", "等级") ? CarTERMSTyp.CarLevel : CarTERMSTyp.Car,
            typePCT = pRow.Int("车辆类别比重"),
            PopularityCount = pRow.Int("知名度经验"),
            GemCount = pRow.Int("高级货币"),
            CarBoxCount = pRow.Int("车辆宝箱"),
            RefitBoxCount = pRow.Int("零件宝箱"),
            TERMSCount1 = pRow.Int("普通维度需求数量"),
            TERMSCount1PCT = pRow.Int("普通维度比中"),
            TERMSCount2 = pRow.Int("特殊维度需求数量"),
            TERMSCount2PCT = pRow.Int("特殊维度比重"),
        };
        (CarOrderRewardType Type, int Count)[] rewards =
        [
            (CarOrderRewardType.Poplarity, stars.PopularityCount),
            (CarOrderRewardType.Gem, stars.GemCount),
            (CarOrderRewardType.CarBox, stars.CarBoxCount),
            (CarOrderRewardType.RefitBox, stars.RefitBoxCount),
        ];
        // Only counts above 0 are entered, so code reading the dictionary must expect missing
        // types. With popularity 10, gems 0, car boxes 1 and refit boxes 0 it holds Poplarity 10
        // and CarBox 1, in the order of the array above.
        foreach (var (type, count) in rewards.Where(reward => reward.Count > 0))
            stars.CarOrderRewardType[type] = count;
        return stars;
    }
}
