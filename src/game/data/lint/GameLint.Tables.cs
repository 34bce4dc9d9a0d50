/*
 * Checks the decoded tables against each other: the ids that levels, stages, stars and ace cars
 * name must exist in the tables they point to, and the sheets must hold the rows that the game
 * needs. The four checks are independent and share only m_data and Report, so their order does not
 * matter. A finding does not end a check, so one run can list many.
 */
namespace SecondGear.Game;

// Popularity levels, stages, condition stars, slots and the misc and preparation sheets.
public sealed partial class GameLint
{
    const string LevelSheet = "知名度等级", LevelKey = "展示等级文字", StageSheet = "关卡配置表", StarSheet = "车况星级";
    const string SpaceSheet = "车位配置表", MiscSheet = "杂项配置表", PreparationSheet = "整备内容配置表";
    const int StarLevels = 5, SellLots = 6;

    /// <summary>
    /// Works on neighbours in list order, so the list must already run from the lowest level up.
    /// Thresholds of 0, 100 and 250 need gaps of 100 and 150 on the first two levels.
    /// </summary>
    void CheckLevels()
    {
        var levels = m_data.AllCarPopularityLevelGLDList;
        // The count is tested first, because an empty list has no first level to read. The loop
        // below then does nothing, and this is the one report.
        if (levels.Count == 0 || levels[0].CarPopularity != 0)
            Report(LevelSheet, 1, "知名度数", "the first level must begin at 0");
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            void Fail(string pColumn, string pMessage) => Report(LevelSheet, LevelKey, ComParse.Text(level.Level), pColumn, pMessage);
            // The index starts at 0, so the first row must be level 1. With levels 1, 2, 2 the
            // third row fails, since 2 is not 3.
            if (level.Level != i + 1)
                Fail(LevelKey, $"levels must run 1, 2, 3 ... without gaps; this is {level.Level}");
            if (i > 0 && level.CarPopularity <= levels[i - 1].CarPopularity)
                Fail("知名度数", "thresholds must rise");
            // The last level has no next threshold, so its gap only has to pass the test for being
            // above 0.
            if (i + 1 < levels.Count && level.Delta != levels[i + 1].CarPopularity - level.CarPopularity)
                Fail("升级所需经验", "must be the gap to the next level's threshold");
            // Not covered by the test before it: with thresholds of 100 and then 80, a gap of -20
            // matches but is still reported here, while the next row is reported for not rising.
            if (level.Delta <= 0)
                Fail("升级所需经验", "must be above 0");
            if (level.OpeList.Count == 0)
                Fail(GameData.FirstOpeSetColumn, "a level needs at least one operation set");
            foreach (string set in level.OpeList.Where(set => !m_data.OpeGldDic.ContainsKey(set)))
                Fail(GameData.FirstOpeSetColumn, $"no operation set \"{set}\" in 整备项搭配");
            // A null or empty part means that the level unlocks none, which is allowed.
            if (level.RefitType is { Length: > 0 } part && !m_data.PartDataAllDic.ContainsKey(part))
                Fail("解锁改装件", $"no part \"{part}\"");
            if (!m_data.AllCarOfflineGldDic.ContainsKey(level.Level))
                Fail(LevelKey, "the level has no row in 离线收益");
        }
    }

    void CheckStages()
    {
        foreach (var stage in m_data.AllCurGLDOder.Values.Where(stage => !m_data.AllCarConfigurationDic.ContainsKey(stage.CarTypeID)))
            Report(StageSheet, "车型id", stage.CarTypeID, "车型id", $"no car type \"{stage.CarTypeID}\"");
        for (int star = 1; star <= StarLevels; star++)
        {
            if (!m_data.AllCarStarGldDic.TryGetValue(star, out var row))
            {
                Report(StarSheet, 0, "车况星级", $"no row for {star} stars");
                // Without a row there are no weights or ranges to test, so the next star is tried.
                continue;
            }
            string key = ComParse.Text(star);
            // The types come from the stages' own dictionary, so a new car type there needs a
            // weight column in every star row.
            foreach (string type in m_data.CurCarTypeGldDic.Keys.Where(type => !row.levelWeightDic.ContainsKey(type)))
                Report(StarSheet, "车况星级", key, type, "the stage's car type needs a weight column");
            if (row.YearsRange.Count != 2)
                Report(StarSheet, "车况星级", key, "年限", "needs a range of two numbers");
            if (row.KmRange.Count != 2)
                Report(StarSheet, "车况星级", key, "公里数", "needs a range of two numbers");
        }
    }

    void CheckEconomy()
    {
        var spaces = m_data.AllCarSpaceGldList;
        // This is a minimum, and it counts locked lots as well as open ones. Six locked sell lots
        // pass here and are reported by the loop below.
        if (spaces.Count(space => space.carSpaceType == CarSpaceType.Sell) < SellLots)
            Report(SpaceSheet, 0, "车位类型", $"needs {SellLots} sell lots");
        foreach (var kind in new[] { CarSpaceType.Sell, CarSpaceType.Barn, CarSpaceType.Show })
        {
            if (!spaces.Any(space => space.carSpaceType == kind && space.UnLock))
                Report(SpaceSheet, 0, "是否解锁", $"needs an open slot of kind {kind}");
        }
        foreach (var row in RawRows(MiscSheet, "功能名称").Where(row => !GameData.CommonParamNames.Contains(row.Text("功能名称"))))
            Report(MiscSheet, row.Index, "功能名称", $"\"{row.Text("功能名称")}\" is no parameter and would replace the buy-price range");
        // Ignition is left out, so it needs no preparation row. The others are looked up by their
        // enum number, so renumbering OpeType would break the match with the sheet's ID.
        var repairs = GameData.OpeGroupDic.Values.SelectMany(types => types).Where(type => type != OpeType.Ignition);
        foreach (var type in repairs.Where(type => !m_data.AllCarPreparingTypeGLDDic.ContainsKey((int)type)))
            Report(PreparationSheet, 0, "ID", $"no preparation prices for {type} ({(int)type})");
        if (m_data.AllCarAttritionList.Count == 0)
            Report("性能损耗", 0, "性能损耗", "needs at least one row");
        if (m_data.AllCarBarnGldDic.Count == 0)
            Report("车库升级", 0, "车库容量", "needs at least one row");
    }

    /// <summary>The ace sheet's column of the part it fixes in each group.</summary>
    static readonly Dictionary<string, string> AcePartColumns = new() { ["2"] = "尾翼ID", ["11"] = "前唇ID", ["1"] = "进风口ID", ["6"] = "车轮ID" };

    void CheckAces()
    {
        const string AceSheet = "王牌车配置表";
        foreach (var ace in m_data.AllCarKingTypeDic.Values)
        {
            if (!m_data.AllCarConfigurationDic.ContainsKey(ace.CarId))
                Report(AceSheet, "车辆id", ace.CarId, "车辆id", $"no car type \"{ace.CarId}\"");
            // The group picks the column to name in the report. A group that AcePartColumns lacks
            // would throw here once its part is missing, so a new group must be added there too.
            foreach (var (group, part) in ace.RefitPartDic.Where(pair => !m_data.PartDataAllDic.ContainsKey(pair.Value)))
                Report(AceSheet, "车辆id", ace.CarId, AcePartColumns[group], $"no part \"{part}\"");
        }
    }
}
