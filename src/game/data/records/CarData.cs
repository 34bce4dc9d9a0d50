namespace SecondGear.Game;

/// <summary>One car on offer, owned, on a lot or in a message. Every field is saved by its name, so names and order are the save format.</summary>
public sealed partial class CarData
{
    /// <summary>No suspension value has been set yet.</summary>
    public const int Unset = -9999;

    /// <summary>The wear of a car that has no wear record.</summary>
    const int UnwornPercent = 100;

    /// <summary>Above 0, the colour every newly made car takes; a story sets it and the street clears it.</summary>
    public static int StaticColor;

    public bool InRepair;
    public bool IsAlerts = true;
    public bool IsNew = true;
    public bool IsSelect;

    /// <summary>Inspected in the buy scene.</summary>
    public bool IsECD;

    public bool UseRvECD;

    /// <summary>The car hides a defect.</summary>
    public bool IsBroken;

    public string BrokenName = "水泡车";

    /// <summary>The car type id, a key of the car table.</summary>
    public string Type;

    public bool IsShow;
    public bool IsRefit;
    public bool IsEarnRV;

    /// <summary>0 bought on the market, 1 from a message or the discount task, 2 a gift.</summary>
    public int GetChanel;

    public CarStar CarStar;
    public int BuyPrice;
    public int SellPrice;
    public int GetPrice;

    /// <summary>Above 0, the sale value whatever the stars.</summary>
    public int StaticSellPrice;

    public CarAttrition carAttrition;
    public List<OpeData> AllOpeList = [];

    /// <summary>The car's unique serial, the key of the owned cars.</summary>
    public int BuyCarNum;

    public string BuyTimeStamp;
    public int RentState;
    public int RentEvent;
    public string RentSlot = "";
    public int DefaultBodyHeight = Unset;
    public int DefaultWheelWide = Unset;
    public int DefaultWheelEulr = Unset;
    public int BodyHeight = Unset;
    public int WheelWide = Unset;
    public int WheelEulr = Unset;

    /// <summary>A key of the type's colours.</summary>
    public int ColorIndex = 1;

    public OrderedDictionary<string, PartData> DefaultPartDic = [];
    public OrderedDictionary<string, PartData> CurPartDic = [];
    public OrderedDictionary<string, PartData> PreviewPartDic = [];

    /// <summary>-1 for an ordinary car, else the ace-car type id.</summary>
    public int TrumpIndex = -1;

    const string SnowmobileType = "1034000";
    static readonly string[] NeverRolled = [SnowmobileType, "1035000", "1036000"];
    static readonly string[] RearEngines = ["1022000", "1029000", "1031000", "1032000", "1033000"];
    static readonly string[] SuperSports = ["1031000", "1032000", "1033000"];
    static readonly PartType[] SharedModels = [PartType.WheelHub, PartType.Engine, PartType.ExhaustPipe, PartType.WheelTyre];

    /// <summary>The car types that the code names, each of which the car table must hold.</summary>
    internal static IEnumerable<string> NamedTypes => NeverRolled.Concat(RearEngines).Concat(SuperSports).Distinct();

    public bool IsAce() => TrumpIndex >= 0;

    public bool IsClear() => AllOpeList.All(ope => ope.IsFinished);

    public bool IsBodyClear() => AllOpeList.All(ope => ope.IsFinished || OpeData.IsInNacelle(ope.Type));

    public bool IsNacelleClear() => AllOpeList.All(ope => ope.IsFinished || !OpeData.IsInNacelle(ope.Type));

    /// <summary>Whether the car may serve a customer's sale order.</summary>
    public bool CanInSellOrder() => !IsAce() && !IsShow && IsClear() && CarStar?.Star != 5 && Type != SnowmobileType;

    public bool CanInRandom() => !NeverRolled.Contains(Type);

    public string NameKey() => $"txt_name_car_{Type}";

    public bool RearEngine() => RearEngines.Contains(Type);

    public static bool SuperSportCar(string pType) => SuperSports.Contains(pType);

    public string GetModelPrefab(PartData pData) =>
        SharedModels.Contains(pData.Type) ? $"_Refit/Refit_{pData.Id}" : $"_Refit/{Type}/Refit_{pData.Id}";

    public CarConfiguration Configuration() => GameData.Instance.AllCarConfigurationDic[Type];

    public int GetBaseScoreByType(string pScoreKey) => Configuration().CarPropertyTypeDic.GetValueOrDefault(pScoreKey);

    public int GetAddScoreByType(string pScoreKey, IDictionary<string, PartData>? pDic = null) =>
        (pDic ?? CurPartDic).Values.Sum(part => part.AllScoreDic.GetValueOrDefault(pScoreKey));

    /// <summary>
    /// Gold a minute in a rent slot, in single precision in this order, as the rent payouts were tuned with it; a car with no wear
    /// record rents as an unworn one.
    /// </summary>
    public int GetRentPrice() => (int)MathF.Floor(Configuration().Price * (carAttrition?.attrition ?? UnwornPercent) * 0.01f / 360f);

    public void SetRentState(int pState, string pSlot) => (RentState, RentSlot) = (pState, pSlot);
}
