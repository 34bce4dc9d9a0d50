namespace SecondGear.Game;

/// <summary>What a popularity amount unlocks among the car types.</summary>
public sealed class CarPopularity
{
    public int Popularity;
    public string[] lockType = [];
}

public enum CarSpaceType
{
    Sell = 0,
    Barn = 1,
    Show = 2,
}

/// <summary>One slot row shared by the sell lots, the barn and the showroom.</summary>
public sealed class CarSpaceGld
{
    public int Index;
    public bool UnLock;

    /// <summary>The popularity level that allows the unlock.</summary>
    public int Popularity;

    /// <summary>Gold the unlock costs.</summary>
    public int Money;

    public CarSpaceType carSpaceType;
}

/// <summary>A range of the misc sheet.</summary>
public sealed class CommonConfigGld
{
    public float minValue;
    public float maxValue;
}

/// <summary>The rows of the misc sheet, by the name in its "功能名称" column.</summary>
public enum CommonParamType
{
    BuyCarPriceRange = 0,
    SellCarPriceRange = 1,
    SellCarGemRange = 2,
    SellCarGemPopularityRange = 3,
    SellCarFrothPrice = 4,
    SellCarWashPrice = 5,
    SellCarRustPrice = 6,
    SellCarClssingPrice = 7,
    SellCarOilPrice = 8,
    SellCarPlatePrice = 9,
    SellCarBatteryPrice = 10,
    BuyCarPrice = 11,
    SellCarPrice = 12,
    PropertyRange = 13,
    RefitCarPrice = 14,
    RefrushCarCount = 15,
    NoRepairPriceRange = 16,
    RepairCoefficientRange = 17,
    BidCoefficientRange = 18,
}

/// <summary>A customer's face and spoken line, for the customer orders and the dealers' bids.</summary>
public sealed class CarDealer
{
    public int Id;
    public string IconPath;

    public string DesKey => "txt_des_CarDealer_" + ComParse.Text(Id);
}

/// <summary>One barn level.</summary>
public sealed class CarBarnGld
{
    public int Seat;
    public int Popularity;
    public int NeedMoney;
}

/// <summary>The preparation price of one operation type, per car grade.</summary>
public sealed class CarPreparingTypeGLD
{
    public int CarOpeType;
    public OrderedDictionary<string, float> CarLevelPirceDic = [];
}

public sealed class CarMarketGLD
{
    public int ID;
    public string[] carLevels = [];
    public int LockPopularityLevel;
    public int LockMoney;
    public string MarketName;
}

/// <summary>One popularity level: its threshold, what it pays and opens, and the operation sets its cars get.</summary>
public sealed class CarPopularityLevelGLD
{
    /// <summary>The experience at which the level begins.</summary>
    public int CarPopularity;

    public int Level;

    /// <summary>Experience from this level to the next.</summary>
    public int Delta;

    public int RewardCoin;
    public int MoreGold;
    public int RefitPort;
    public int SellPort;
    public int BarnPort;
    public int BrokenRate;
    public string RefitType;
    public int RewardExp;
    public int SuspensionCost;
    public int DialogExp;
    public int GiveCash;
    public int PriceOffCash;
    public int PriceOffExp;
    public List<string> OpeList = [];
    public int RentTimeMin;
    public int RentTimeMax;
    public OrderedDictionary<string, int> RentRewardDic = [];
}

public enum CarTERMSTyp
{
    CarLevel = 0,
    Car = 1,
    Color = 2,
    Property = 3,
    Score = 4,
    Refit = 5,
}

public enum CarOrderRewardType
{
    Poplarity = 0,
    Gem = 1,
    RefitBox = 2,
    CarBox = 3,
}

public enum CarPropertyType
{
    OutlookScore = 0,
    AccelerationScore = 1,
    TopspeedScore = 2,
    ControlScore = 3,
    OverlandScore = 4,
}

/// <summary>The terms a customer order may ask for, of one dimension.</summary>
public sealed class CarOrderTERMS
{
    /// <summary>0 ordinary, 1 special.</summary>
    public int dimension;

    public List<CarTERMSTyp> carOrderTERMSTypes = [];
}

public sealed class CarOrderTERMSStarLevel
{
    public int StarLevel;
    public CarTERMSTyp type;
    public int typePCT;
    public int PopularityCount;
    public int GemCount;
    public int CarBoxCount;
    public int RefitBoxCount;
    public int TERMSCount1;
    public int TERMSCount1PCT;
    public int TERMSCount2;
    public int TERMSCount2PCT;
    public OrderedDictionary<CarOrderRewardType, int> CarOrderRewardType = [];
}

public sealed class CarProPertyScore(CarPropertyType pType, int pScore)
{
    public CarPropertyType propertyType = pType;
    public int Score = pScore;
}
