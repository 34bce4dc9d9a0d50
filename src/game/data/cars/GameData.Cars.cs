namespace SecondGear.Game;

// The operation groups and sets a car's repairs are drawn from, and what a car is worth.
public sealed partial class GameData
{
    /// <summary>Operation group → the operations it repairs, in order.</summary>
    public static readonly IReadOnlyDictionary<int, OpeType[]> OpeGroupDic = new Dictionary<int, OpeType[]>
    {
        [0] = [OpeType.Bubble, OpeType.Water],
        [1] = [OpeType.ChangeBumper],
        [2] = [OpeType.SheetMetal],
        [3] = [OpeType.Rust, OpeType.Scratch],
        [4] = [OpeType.ChangeWheel],
        [5] = [OpeType.AddOil],
        [6] = [OpeType.AddElectricity],
        [7] = [OpeType.ChangeAirChip],
        [8] = [OpeType.ChangeOilChip],
        [9] = [OpeType.GlassWater],
        [10] = [OpeType.AntiFreeze],
        [11] = [OpeType.Ignition],
    };

    /// <summary>Part star → its grade text.</summary>
    public static readonly IReadOnlyDictionary<int, string> PartStarStrDic =
        new[] { "E", "D", "D+", "C", "C+", "B", "B+", "A", "A+", "S", "S+", "SS", "SSS" }.Select((grade, star) => (grade, star)).ToDictionary(pair => pair.star, pair => pair.grade);

    /// <summary>The chapter whose profit prices the types that have no stage of their own.</summary>
    static readonly Dictionary<string, string> PricingChapters = new() { ["1034000"] = "6", ["1035000"] = "6", ["1036000"] = "12" };

    /// <summary>The sale-price deduction of each unfinished operation that has one, a row of the misc sheet.</summary>
    static readonly Dictionary<OpeType, CommonParamType> Deductions = new()
    {
        [OpeType.Bubble] = CommonParamType.SellCarFrothPrice,
        [OpeType.Water] = CommonParamType.SellCarWashPrice,
        [OpeType.Rust] = CommonParamType.SellCarRustPrice,
        [OpeType.Scratch] = CommonParamType.SellCarClssingPrice,
        [OpeType.AddOil] = CommonParamType.SellCarOilPrice,
        [OpeType.SheetMetal] = CommonParamType.SellCarPlatePrice,
        [OpeType.AddElectricity] = CommonParamType.SellCarBatteryPrice,
    };

    /// <summary>The current popularity level row.</summary>
    public static CarPopularityLevelGLD? LevelGld => GameCurPopularityLevel.GetCurPopGld();

    /// <summary>New operations for each group of the named set; a new-energy car gets none under the hood. An unknown set gives none.</summary>
    public List<OpeData> GetOpeListById(string pGroup, int pCarType)
    {
        if (!OpeGldDic.TryGetValue(pGroup, out var groups))
            return [];
        return [.. groups.SelectMany(group => OpeGroupDic[group])
            .Where(type => pCarType != CarConfiguration.NewEnergy || !OpeData.IsInNacelle(type))
            .Select(type => new OpeData(type))];
    }

    /// <summary>The fixed pricing chapter of a type that has no stage of its own, else null.</summary>
    public static string? PricingChapter(string pType) => PricingChapters.GetValueOrDefault(pType);

    public int CarReallyPrice(string pType) => (int)AllCarConfigurationDic[pType].Price;

    /// <summary>The car's sale value: its fixed price, or the base price times the profit of its stars in its chapter.</summary>
    public int CarReallyPrice(CarData pCar)
    {
        if (pCar.StaticSellPrice > 0)
            return pCar.StaticSellPrice;
        string chapter = PricingChapter(pCar.Type) ?? ComParse.Text(CurCarTypeGldDic[pCar.Type].CurGroupID);
        int profit = AllCarStarGldDic[pCar.CarStar.Star].levelProfitDic[chapter];
        // The percentage is divided first, in single precision, as the prices were tuned with it.
        float share = profit / 100f;
        return (int)(AllCarConfigurationDic[pCar.Type].Price * share);
    }

    public float GetPriceDownByOpeType(OpeType pType) =>
        Deductions.TryGetValue(pType, out var row) && AllCommonParamDic.TryGetValue(row, out var range) ? range.minValue : 0;
}
