namespace SecondGear.Game;

// The car colours, the refit parts and the operation sets that decide which repairs a new car needs.
public sealed partial class GameData
{
    /// <summary>Car type → colour number ("1", "2" ... in sheet order) → colour.</summary>
    public static OrderedDictionary<string, OrderedDictionary<string, Color>> CarColorDic = [];

    /// <summary>Colour → its name; equal hex texts give equal keys.</summary>
    public OrderedDictionary<Color, string> AllCarColorsDic = [];

    /// <summary>Part group → its parts in sheet order.</summary>
    public OrderedDictionary<int, List<PartData>> PartDataGroupDic = [];

    public OrderedDictionary<string, PartData> PartDataAllDic = [];

    /// <summary>Operation-set name → the operation groups it repairs.</summary>
    public OrderedDictionary<string, List<int>> OpeGldDic = [];

    /// <summary>The operation groups a set may name, one column each after its "Type" column.</summary>
    public const int OpeGroupCount = 12;

    public void InitColorGld()
    {
        CarColorDic = [];
        foreach (var row in OpenSheet("车辆颜色配置表").Rows("颜色值"))
        {
            string type = row.Text("车类型id");
            if (!CarColorDic.TryGetValue(type, out var colours))
                CarColorDic[type] = colours = [];
            var colour = ReadColour(row, "颜色值");
            colours[ComParse.Text(colours.Count + 1)] = colour;
            AllCarColorsDic[colour] = row.Text("颜色名");
        }
    }

    public void InitRefitGld()
    {
        var parts = OpenSheet("改装配件配置").Rows("配件id").Select(ReadPart).ToList();
        PartDataGroupDic = Grouped(parts, part => part.Group);
        PartDataAllDic = Keyed(parts, part => part.Id);
    }

    /// <summary>Reads the operation sets from the third row on: the second is a caption.</summary>
    public void InitRentData()
    {
        const int FirstSetRow = 2;
        var sheet = OpenSheet("整备项搭配");
        OpeGldDic = Keyed(sheet.RowsFrom(FirstSetRow, "Type"), row => row.Text("Type"),
            row => Enumerable.Range(0, OpeGroupCount).Where(group => row.At(group + 1).Length > 0).ToList());
    }

    PartData ReadPart(SheetRow pRow)
    {
        var part = new PartData
        {
            Id = pRow.Text("配件id"),
            Group = pRow.Int("配件组id"),
            SplitNum = pRow.Int("拆解获得"),
            PartName = pRow.Text("配件分类"),
            Star = pRow.Int("配件星级"),
            Order = pRow.Int("排序"),
            Tab = pRow.Text("配件类型"),
            Icon = pRow.Text("使用icon"),
            CostType = pRow.Text("配件货币类型"),
            CostValue = pRow.Int("配件消耗数量"),
            AllScoreDic = new()
            {
                [JyxKeys.AccelerationScore] = pRow.Int("加速评分"),
                [JyxKeys.TopspeedScore] = pRow.Int("极速评分"),
                [JyxKeys.ControlScore] = pRow.Int("操控评分"),
            },
        };
        part.Type = (PartType)part.Group;
        if (part.Type == PartType.Color)
        {
            part.IsAbrazine = pRow.Is("是否磨砂", "是");
            AllCarColorsDic[ReadColour(pRow, "使用icon")] = pRow.Text("颜色名");
        }
        return part;
    }

    /// <summary>A colour written as hex without "#"; one that is no colour is reported and reads as white.</summary>
    static Color ReadColour(SheetRow pRow, string pTitle)
    {
        string text = pRow.Text(pTitle);
        if (!Color.TryParse("#" + text, out var colour))
            pRow.Fail(pTitle, text, "a colour written RRGGBB or RRGGBBAA");
        return colour;
    }
}
