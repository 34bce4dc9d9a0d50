namespace SecondGear.Game;

/// <summary>
/// One numbered space of the car market: the car it offers in memory, and what it keeps in the store under its number and the market
/// level current at each access: the car's type, its wear row, its asking price and rolled wear, and when an empty space gets its next car.
/// </summary>
public sealed class CarMarketItem
{
    public int index;

    /// <summary>Kept for its place in the record; the stored state is what counts (<see cref="GameSelectCarManager.SpaceState"/>).</summary>
    public CarSpaceState spaceState;

    public CarData? carData;

    string Key(string pPattern) => MarketKeys.Space(pPattern, index);

    /// <summary>The type of the space's current car, "-1" before one was rolled.</summary>
    public string carDataKey { get => Store.GetText(Key("carDatakey_{0}_{1}"), NoType); set => Store.SetText(Key("carDatakey_{0}_{1}"), value); }

    public int attritionIndex { get => Store.GetInt(Key("attritionIndex_{0}_{1}"), -1); set => Store.SetInt(Key("attritionIndex_{0}_{1}"), value); }

    public int BuyCarPrice { get => Store.GetInt(Key("BuyCarPrice_{0}_{1}"), -1); set => Store.SetInt(Key("BuyCarPrice_{0}_{1}"), value); }

    public int ReallyAttrition { get => Store.GetInt(Key("ReallyAttrition_{0}_{1}")); set => Store.SetInt(Key("ReallyAttrition_{0}_{1}"), value); }

    /// <summary>When an empty space gets its next car; a space that never had one is long due.</summary>
    public DateTime Timer
    {
        get => StoredTime.GetOrYesterday(Key("CarMarketItem_RefreshTimer_{0}_{1}"));
        set => StoredTime.Set(Key("CarMarketItem_RefreshTimer_{0}_{1}"), value);
    }

    public const string NoType = "-1";
}

/// <summary>The store's keys of the car market, formed with a space and the market level of the moment.</summary>
static class MarketKeys
{
    /// <summary>A key whose pattern takes the space, then the market level.</summary>
    public static string Space(string pPattern, int pSpace) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, pPattern, pSpace, GameSelectCarManager.CurLevel);
}
