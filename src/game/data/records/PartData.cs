namespace SecondGear.Game;

/// <summary>One refit part: a row of the part sheet, and a copy of it in each car part dictionary. Saved by field name.</summary>
public sealed class PartData
{
    public bool IsClean;
    public PartType Type;
    public string Id;
    public int Group;

    /// <summary>Display order; the variant number of suspension, turbine and tyre parts.</summary>
    public int Order;

    public int Star;
    public string PartName;
    public string Tab;

    /// <summary>"现金" for gold, "高级货币" for the premium currency.</summary>
    public string CostType;

    public int CostValue;
    public int SplitNum;

    /// <summary>The icon name; for a colour part, its colour in hex.</summary>
    public string Icon;

    public bool IsAbrazine;
    public OrderedDictionary<string, int> AllScoreDic = [];

    /// <summary>A copy with its own score dictionary, so that changing the copy leaves the table row alone.</summary>
    public PartData Copy()
    {
        var copy = (PartData)MemberwiseClone();
        copy.AllScoreDic = new OrderedDictionary<string, int>(AllScoreDic);
        return copy;
    }

    public int OrderInt() => Math.Max(Order, Type is PartType.WheelHub or PartType.Engine ? 0 : 1);

    public string OrderStr() => ComParse.Text(OrderInt());

    public string GetNameKey() => $"txt_name_ope_type_{Type}";

    public string GetCurrencyKey() => CostType switch
    {
        JyxKeys.Cost_Cash => JyxKeys.GoldKey,
        JyxKeys.Cost_Gem => JyxKeys.GemKey,
        _ => "",
    };

    public string GetIcon() => "_refit_item/" + Type switch
    {
        PartType.Cover => $"ico_Hood_{Id}",
        PartType.Empennage => $"ico_Tail_{Id}",
        PartType.Color => $"ico_refit_color_{Id}",
        PartType.Decal => $"ico_refit_decal_{Id}",
        PartType.Suspension => $"icon_Shockabsorber_{OrderInt():D3}",
        PartType.WheelHub => $"ico_Wheel_{Id}",
        PartType.Turbine => $"icon_turbine_{OrderInt():D3}",
        PartType.ExhaustPipe => $"ico_Exhaust_{Id}",
        PartType.WheelTyre => $"ico_Tires-{OrderInt():D3}",
        PartType.FrontBumper => $"ico_FrontSplitter_{Id}",
        _ => Icon,
    };
}
