namespace SecondGear.Game;

// How a new car gets its pending repairs, the damage they fix, its colour and its default parts.
public sealed partial class CarData
{
    /// <summary>The operation families of a human-powered car: washing, sheet metal, rust and scratches.</summary>
    internal static readonly OpeType[][] HumanPoweredFamilies = [[OpeType.Bubble, OpeType.Water], [OpeType.SheetMetal], [OpeType.Rust, OpeType.Scratch]];

    /// <summary>The places where rust and scratches can sit.</summary>
    const int RustPositions = 3;

    /// <summary>The wheels, one of which may need changing.</summary>
    const int Wheels = 4;

    const string ColourPart = "30000", SuspensionPart = "50000", ExhaustPart = "90000";

    /// <summary>Fills a new car whose <see cref="Type"/> is set: its repairs when asked, their damage, its colour and its default parts.</summary>
    public void Init(bool pRandomOpes)
    {
        var data = GameData.Instance;
        var type = data.AllCarConfigurationDic[Type];
        AllOpeList = [];
        if (pRandomOpes)
        {
            AllOpeList = type.CarType == CarConfiguration.HumanPowered ? HumanPoweredOpes() : DrawnOpes(data, type);
            RandomOpePos();
        }
        ColorIndex = StaticColor > 0 ? StaticColor : Dice.Range(1, GameData.CarColorDic[Type].Count + 1);
        FitDefaultParts(data, type);
    }

    /// <summary>Places the damage of the car's operations: one rust place and variant shared by rust, scratches and sheet metal.</summary>
    public void RandomOpePos()
    {
        var byType = new Dictionary<OpeType, OpeData>();
        foreach (var ope in AllOpeList)
            byType[ope.Type] = ope;
        OpeType[] rusty = [OpeType.Rust, OpeType.Scratch, OpeType.SheetMetal];
        if (rusty.Any(byType.ContainsKey))
        {
            var config = GameConfig.Instance;
            int variant = Dice.Pick(config.CarRustTypes), place = Dice.Range(0, RustPositions);
            Log.Error($"铁锈随机: {Type} {ComParse.Text(BuyCarNum)} {ComParse.Text(place)}");
            List<int> shared = [place];
            foreach (var ope in rusty.Where(byType.ContainsKey).Select(rust => byType[rust]))
                (ope.PosList, ope.Index) = (shared, variant);
        }
        if (byType.TryGetValue(OpeType.Water, out var water))
            water.Index = Dice.Pick(GameConfig.Instance.CarDirtyTypes);
        if (byType.TryGetValue(OpeType.ChangeWheel, out var wheel))
            wheel.Index = Dice.Range(0, Wheels);
    }

    /// <summary>One to three of the families, in their order.</summary>
    static List<OpeData> HumanPoweredOpes()
    {
        var families = Enumerable.Range(0, HumanPoweredFamilies.Length).ToList();
        int kept = Dice.Range(1, HumanPoweredFamilies.Length + 1);
        while (families.Count > kept)
            families.RemoveAt(Dice.Range(0, families.Count));
        return [.. families.SelectMany(family => HumanPoweredFamilies[family]).Select(type => new OpeData(type))];
    }

    /// <summary>The operations of one set drawn from those of the player's popularity level.</summary>
    static List<OpeData> DrawnOpes(GameData pData, CarConfiguration pType)
    {
        var sets = GameCurPopularityLevel.GetCurPopGld()?.OpeList ?? [];
        return sets.Count == 0 ? [] : pData.GetOpeListById(Dice.Pick(sets), pType.CarType);
    }

    void FitDefaultParts(GameData pData, CarConfiguration pType)
    {
        bool isFuel = pType.CarType == CarConfiguration.Fuel;
        string?[] ids = [ColourPart, SuspensionPart, isFuel ? ExhaustPart : null, isFuel ? pType.DefaultEngine : null, pType.DefaultWheel];
        foreach (string id in ids.OfType<string>())
        {
            if (!pData.PartDataAllDic.TryGetValue(id, out var row))
                continue;
            var part = row.Copy();
            foreach (string score in JyxKeys.CarScoreKeys)
                part.AllScoreDic[score] = 0;
            if (part.Type is not (PartType.WheelHub or PartType.Engine))
                part.Order = -1;
            string group = ComParse.Text(part.Group);
            if (!DefaultPartDic.TryAdd(group, part))
            {
                Log.Error($"Car type {Type} has two default parts of group {group}; {id} is left off.");
                continue;
            }
            CurPartDic[group] = part;
        }
    }
}
