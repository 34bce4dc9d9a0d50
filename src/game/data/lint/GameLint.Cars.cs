/*
 * Checks the loaded car types and refit parts against each other and against the ids the code
 * relies on. Each check reads m_data and hands its findings to Report, going on after a failure so
 * that one run lists them all. Rows that loading drops are sought in the raw sheet instead, since
 * m_data no longer shows them. ExpectPart is the shared test that a part id exists and belongs to
 * the right group.
 */
namespace SecondGear.Game;

// Car types and refit parts.
public sealed partial class GameLint
{
    /// <summary>
    /// Inside this class CarKey is the id column of the car sheet and hides nothing of
    /// JyxKeys.CarKey, the reward key, which must be written with its class name.
    /// </summary>
    const string CarSheet = "车辆基础配置", CarKey = "车辆基础id", PartSheet = "改装配件配置", PartKey = "配件id";
    const int MostPartStar = 12, LastPartGroup = 11;

    /// <summary>The types without a market stage of their own, priced by a fixed chapter.</summary>
    static readonly string[] StagelessTypes = ["1034000", "1035000", "1036000"];

    /// <summary>The parts every new car may be fitted with, and the group each must be of.</summary>
    static readonly (string Id, PartType Group)[] DefaultParts = [("30000", PartType.Color), ("50000", PartType.Suspension), ("90000", PartType.ExhaustPipe)];

    void CheckCars()
    {
        // Read from the raw rows because a row without a type never reaches the dictionary walked
        // below.
        foreach (var row in RawRows(CarSheet, CarKey).Where(row => !row.Has("车辆类型")))
            Report(CarSheet, row.Index, "车辆类型", "empty: the car type is not loaded");
        foreach (var car in m_data.AllCarConfigurationDic.Values)
        {
            void Fail(string pColumn, string pMessage) => Report(CarSheet, CarKey, car.Type, pColumn, pMessage);
            if (!GameData.CarGrades.Contains(car.Level))
                Fail("车辆级别", $"\"{car.Level}\" is no grade");
            if (!GameData.CarColorDic.ContainsKey(car.Type))
                Fail(CarKey, "the type has no colour in 车辆颜色配置表");
            if (!StagelessTypes.Contains(car.Type) && !m_data.CurCarTypeGldDic.ContainsKey(car.Type))
                Fail(CarKey, "the type has no stage in 关卡配置表, so it cannot be priced");
            // Human-powered cars are excused from the wheel part, and the engine part is asked of
            // fuel cars only.
            if (car.CarType != CarConfiguration.HumanPowered)
                ExpectPart(car.DefaultWheel, PartType.WheelHub, () => Fail("轮胎编号", $"\"{car.DefaultWheel}\" is no wheel-hub part"));
            if (car.CarType == CarConfiguration.Fuel)
                ExpectPart(car.DefaultEngine, PartType.Engine, () => Fail("发动机", $"\"{car.DefaultEngine}\" is no engine part"));
            // Both ends are allowed: 1 and 1439 pass, 0 and 1440 are reported.
            if (car.SellTimer is < 1 or > 1439)
                Fail("等待时间", "a sale needs from 1 to 1439 minutes");
        }
    }

    void CheckNamedRows()
    {
        // Row 0 is passed because a missing type has no row to point at.
        foreach (string type in CarData.NamedTypes.Append(GameData.StoryCarType).Where(type => !m_data.AllCarConfigurationDic.ContainsKey(type)))
            Report(CarSheet, 0, CarKey, $"the code names car type \"{type}\", which the sheet lacks");
        if (!m_data.DialogGroupDic.ContainsKey(GameData.StoryThread))
            Report(ScriptSheetNames[1], 0, "对话id", $"the code names thread \"{GameData.StoryThread}\", which no script holds");
    }

    /// <summary>
    /// A null or empty id, an unknown id and a part of another group all end in the same pFail
    /// call, so the caller's message must fit each case.
    /// </summary>
    void ExpectPart(string? pId, PartType pGroup, Action pFail)
    {
        if (pId is not { Length: > 0 } || !m_data.PartDataAllDic.TryGetValue(pId, out var part) || part.Type != pGroup)
            pFail();
    }

    void CheckParts()
    {
        foreach (var (id, group) in DefaultParts)
            ExpectPart(id, group, () => Report(PartSheet, 0, PartKey, $"part \"{id}\" of group {(int)group} is missing"));
        foreach (var part in m_data.PartDataAllDic.Values)
        {
            void Fail(string pColumn, string pMessage) => Report(PartSheet, PartKey, part.Id, pColumn, pMessage);
            if (part.Group is < 1 or > LastPartGroup)
                Fail("配件组id", $"group {part.Group} is not from 1 to {LastPartGroup}");
            if (part.Star is < 0 or > MostPartStar)
                Fail("配件星级", $"star {part.Star} is not from 0 to {MostPartStar}");
            // A part of star 0 may lack a valid cost word; from star 1 on, the word must yield a
            // currency key.
            if (part.Star > 0 && part.GetCurrencyKey().Length == 0)
                Fail("配件货币类型", $"\"{part.CostType}\" is neither {JyxKeys.Cost_Cash} nor {JyxKeys.Cost_Gem}");
            if (part.Tab is not (JyxKeys.RefitTabOutlook or JyxKeys.RefitTabProp))
                Fail("配件类型", $"\"{part.Tab}\" is neither {JyxKeys.RefitTabOutlook} nor {JyxKeys.RefitTabProp}");
        }
    }
}
