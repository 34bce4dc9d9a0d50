/*
 * Checks how the configuration sheets of the test fixture come out as the dictionaries and lists
 * of GameData. xUnit builds a new instance of the class for each test, so m_data is loaded afresh
 * and the task test can rebuild its list without touching the others. The expected values mirror
 * the rows of the fixture sheets, so a changed row there needs the matching number changed here.
 * Key collections are compared as sequences, which makes a missing row, an extra row and a
 * different order all fail.
 */
namespace SecondGear.Game.Tests;

public sealed class TableTests : WorldTest
{
    readonly GameData m_data = Fixture.Load();

    [Fact]
    public void CarTypesNeedAKindAndReadTheirColumns()
    {
        // Comparing the whole key list, not just looking up the wanted types, is what shows that a
        // row without a kind was left out.
        Assert.Equal(["1001000", "1002000", "1034000", "1036000"], m_data.AllCarConfigurationDic.Keys);
        var coupe = m_data.AllCarConfigurationDic["1002000"];
        Assert.Equal((12000.5f, CarConfiguration.NewEnergy, 8, ""), (coupe.Price, coupe.CarType, coupe.SellTimer, coupe.DefaultEngine));
        Assert.Equal(CarConfiguration.HumanPowered, m_data.AllCarConfigurationDic["1034000"].CarType);
    }

    /// <summary>
    /// The keys come from the rows and not from a running count: the barn table yields 1 and 3 with
    /// a gap, and a parameter with no row has no entry, so a reader has to test for the key first.
    /// </summary>
    [Fact]
    public void EconomyRowsFollowTheirKeys()
    {
        Assert.Equal(0.5f, m_data.AllCommonParamDic[CommonParamType.BuyCarPriceRange].minValue);
        Assert.False(m_data.AllCommonParamDic.ContainsKey(CommonParamType.SellCarWashPrice));
        Assert.Equal([10, 20], m_data.AllCarPreparingTypeGLDDic.Keys);
        Assert.Equal(120, m_data.AllCarPreparingTypeGLDDic[10].CarLevelPirceDic["C"]);
        Assert.Equal([1, 3], m_data.AllCarBarnGldDic.Keys);
        Assert.Equal([["10001"], ["10001", "10002"], ["10002"]], m_data.AllCarPopularityLevelGLDList.Select(level => level.OpeList));
        Assert.Equal([CarSpaceType.Sell, CarSpaceType.Barn, CarSpaceType.Barn, CarSpaceType.Show], m_data.AllCarSpaceGldList.Select(space => space.carSpaceType));
    }

    /// <summary>
    /// The two dictionaries order their keys differently: AllCurGLDOder runs 1 to 4, while
    /// AllCurGLDDic enumerates 1, 2, 0, so code that walks the latter must not expect ascending
    /// keys.
    /// </summary>
    [Fact]
    public void StagesCountOnlyTheRowsLoaded()
    {
        Assert.Equal([1, 2, 3, 4], m_data.AllCurGLDOder.Keys);
        Assert.Equal([1, 2, 0], m_data.AllCurGLDDic.Keys);
        Assert.Equal(2, m_data.CurCarTypeGldDic["1002000"].CurGroupID);
        Assert.Equal(1, m_data.AllCurGLDOder[2].LockType);
    }

    [Fact]
    public void StarRowsReadWeightsProfitsAndRanges()
    {
        var worst = m_data.AllCarStarGldDic[1];

        Assert.Equal((10, 50), (worst.Profit, worst.Weight));
        Assert.Equal(["1001000", "1002000"], worst.levelWeightDic.Keys);
        // The first and last profit keys are probed, 80 under "1" and 94 under "15", so a shift by
        // one column while reading would show at either end.
        Assert.Equal((80, 94), (worst.levelProfitDic["1"], worst.levelProfitDic["15"]));
        Assert.Equal([8, 12], worst.YearsRange);
        Assert.Equal([90000, 150000], worst.KmRange);
    }

    [Fact]
    public void PartsColoursAndOperationSets()
    {
        Assert.Equal(PartType.WheelHub, m_data.PartDataAllDic["60001"].Type);
        Assert.Equal(["1", "2", "3"], GameData.CarColorDic["1001000"].Keys);
        Assert.Equal("赛道红", m_data.AllCarColorsDic[Color.Hex(0xC81E1E)]);
        Assert.True(m_data.PartDataAllDic["30005"].IsAbrazine);
        Assert.Equal([0, 3, 5], m_data.OpeGldDic["10001"]);
        // A row headed "caption" must not turn into an operation set.
        Assert.False(m_data.OpeGldDic.ContainsKey("caption"));
    }

    /// <summary>
    /// Lines that share an id are treated in two ways: DialogLineDic gives one line for an id,
    /// while RandomLineDic keeps the whole group, here two farewells under R_Car_a_3.
    /// </summary>
    [Fact]
    public void ScriptsSkipNotesStopAtTheEndAndKeepEveryRandomLine()
    {
        Assert.Equal(["R_Car_a"], m_data.DialogGroupDic.Keys);
        var thread = m_data.DialogGroupDic["R_Car_a"];
        Assert.Equal(["character_x", "c01"], thread.CustomerArray);
        Assert.Equal(("R_Car_a_1", false), (thread.StartDialog, thread.IsStory));
        var line = m_data.DialogLineDic["R_Car_a_1"];
        Assert.Equal([("按钮跳转", 0, "R_Car_a_2"), ("RV跳转", 1, "R_Car_a_3")], line.SelectList.Select(choice => (choice.Type, choice.Order, choice.Content)));
        Assert.Equal(DialogType.EndReceive, m_data.DialogLineDic["R_Car_a_2"].Type);
        Assert.Equal(["再见", "回见"], m_data.RandomLineDic["R_Car_a_3"].Select(random => random.DialogTxt));
        Assert.Equal(["Popularity"], m_data.DialogRewardDic["R_Car_a"].Keys);
        // The list may name one thread more than once, so it must not be reduced to distinct ids.
        Assert.Equal(["R_Car_a", "R_Car_a"], m_data.RandomDialogList);
        Assert.True(m_data.CustomerDataDic["c01"].IsMale);
    }

    [Fact]
    public void TheSellTaskAsksForTwoCarsUntilItsTutorial()
    {
        var sell = m_data.AllGameTaskList.Single(task => task.Type == GameTaskType.SellCarCount);
        Assert.Equal((2, "卖出2辆车，赚2倍"), (sell.NeedCount, sell.Des));

        // InitGameTaskGLD reads this stored value while it builds the tasks, so the store has to
        // change first and the list be rebuilt after it; the needed count then goes from 2 to 5.
        Store.SetInt(GameData.FtueTaskKey, 0);
        m_data.InitGameTaskGLD();

        // Single throws on a second match, so this also proves that the rebuild replaces the
        // earlier task and does not append another.
        Assert.Equal(5, m_data.AllGameTaskList.Single(task => task.Type == GameTaskType.SellCarCount).NeedCount);
    }

    [Fact]
    public void RewardBlocksAndEventDatesRead()
    {
        Assert.Equal(2, m_data.MixLoginRewardDic!.Count);
        var first = m_data.MixLoginRewardDic[0].RewardList;
        Assert.Equal([("Gold", 500, ""), ("RefitKey", 1, "30005")], first.Select(reward => (reward.AssetType, reward.AssetAmount, reward.AssetId)));
        // A reward's Order can be -1 here, 100 in the challenge table and 0 or 1 in the daily
        // table, so it is no index into RewardList.
        Assert.Equal(-1, m_data.MixLoginRewardDic[1].RewardList[0].Order);
        var challenge = Assert.Single(m_data.MixChallengeRewardDic!.Values);
        Assert.Equal((3, "1001000", 100), (challenge.TargetNum, challenge.TargetId, challenge.RewardList[0].Order));
        Assert.Empty(m_data.MixOrderRewardDic!);
        Assert.Equal([(0, "Gold"), (1, "Gem")], m_data.AllDailyRewardDic![1].RewardList.Select(reward => (reward.Order, reward.AssetType)));
        Assert.Equal(new DateTime(2036, 1, 1), m_data.ActivityDic["Winter"].EndTime);
    }

    /// <summary>
    /// A cell the loaders cannot read is recorded with its sheet, row and column, and loading goes
    /// on, as the other tests on the same fixture show.
    /// </summary>
    [Fact]
    public void WhatTheLoadersCannotReadIsPlaced()
    {
        Assert.Contains(m_data.SheetProblems, problem => problem is { Sheet: "整备内容配置表", Row: 3, Column: "SSS级车整备价格" });
        Assert.Contains(m_data.SheetProblems, problem => problem is { Sheet: "七日登录", Column: "订单累计数量" });
    }
}
