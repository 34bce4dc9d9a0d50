namespace SecondGear.Game;

/// <summary>One repair operation of a car, pending or finished. Saved by field name.</summary>
public sealed class OpeData
{
    public OpeType Type;

    /// <summary>The damage variant, such as the rust or dirt texture, or the wheel to change.</summary>
    public int Index = 1;

    public bool IsFinished;

    /// <summary>Where the damage sits: paint-tool or blend-shape indices.</summary>
    public List<int> PosList = [];

    public bool DownPrice;

    static readonly HashSet<OpeType> EngineBay =
        [OpeType.AddOil, OpeType.AddElectricity, OpeType.ChangeAirChip, OpeType.ChangeOilChip, OpeType.GlassWater, OpeType.AntiFreeze];

    public OpeData() { }

    public OpeData(OpeType pType) => Type = pType;

    public string GetNameKey() => $"txt_name_ope_type_{Type}";

    public string GetIcon(bool pBig) => $"_RepairIcon/ico_{Type}_{(pBig ? "L" : "s")}";

    /// <summary>Whether the operation is done under the hood.</summary>
    public static bool IsInNacelle(OpeType pType) => EngineBay.Contains(pType);
}
