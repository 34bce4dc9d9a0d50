using SecondGear.Game;

namespace SecondGear.Scenarios.Tests;

/// <summary>
/// The trade as the sheets price it: buying an inspected car, repairing it by hand and selling it pays, whatever the stage and
/// level, and the purchase never asks for more than it charged for. The lint proves that references hold; these prove the sums.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class EconomyTests : ContentTest
{
    /// <summary>A candidate car's price lies within this share of its stage's price, either way.</summary>
    const float PriceSpread = 0.2f;

    /// <summary>The deposit taken on entering a stage, as a share of its price.</summary>
    const float Deposit = 0.1f;

    /// <summary>An inspected car costs its price less its repairs; beyond this share of the price the charge could turn negative.</summary>
    const float MostRepairShare = 0.65f;

    const int FirstStar = 1, TopLevel = 13;

    /// <summary>Every ordinary stage with every level from the one that opens it.</summary>
    IEnumerable<(CurGLD Stage, CarConfiguration Car, CarPopularityLevelGLD Level)> StagesByLevel() =>
        from stage in m_data.AllCurGLDOder.Values
        where stage.CurGroupID is >= 1 and < TopLevel
        from level in m_data.AllCarPopularityLevelGLDList.Where(level => level.Level >= stage.CurGroupID)
        select (stage, m_data.AllCarConfigurationDic[stage.CarTypeID], level);

    /// <summary>What repairing a set's operations takes off an inspected car of the grade.</summary>
    float RepairCost(string pSet, string pGrade) =>
        m_data.GetOpeListById(pSet, CarConfiguration.Fuel).Where(ope => ope.Type != OpeType.Ignition)
            .Sum(ope => m_data.AllCarPreparingTypeGLDDic[(int)ope.Type].CarLevelPirceDic[pGrade]);

    [Fact]
    public void NoRepairSetSwallowsTheCheapestCandidate()
    {
        var faults = from entry in StagesByLevel()
                     from set in entry.Level.OpeList
                     let share = RepairCost(set, entry.Car.Level) / entry.Stage.CurPrice
                     where share >= MostRepairShare
                     select $"stage {entry.Stage.index} at level {entry.Level.Level}: set {set} costs {share:P0} of the price";

        Assert.Empty(faults);
    }

    [Fact]
    public void AnInspectedOneStarCarPaysEvenAtTheDearestPrice()
    {
        var sale = m_data.AllCarStarGldDic[FirstStar].levelProfitDic;
        var faults = from entry in StagesByLevel()
                     let value = entry.Car.Price * sale[ComParse.Text(entry.Stage.CurGroupID)] / 100f
                     let cheapest = entry.Level.OpeList.Min(set => RepairCost(set, entry.Car.Level))
                     let paid = entry.Stage.CurPrice * (1 + PriceSpread) - cheapest
                     where value < paid
                     select $"stage {entry.Stage.index} at level {entry.Level.Level}: sells for {value}, costs {paid}";

        Assert.Empty(faults);
    }

    [Fact]
    public void MoreStarsAndLaterChaptersSellForMore()
    {
        var stars = m_data.AllCarStarGldDic.Values.OrderBy(star => star.Star).ToList();
        for (int chapter = 1; chapter <= GameData.ChapterCount; chapter++)
        {
            string key = ComParse.Text(chapter);
            Assert.True(stars.Zip(stars.Skip(1)).All(pair => pair.First.levelProfitDic[key] < pair.Second.levelProfitDic[key]), $"chapter {chapter}");
            if (chapter > 1)
                Assert.All(stars, star => Assert.True(star.levelProfitDic[key] >= star.levelProfitDic[ComParse.Text(chapter - 1)]));
        }
    }

    [Fact]
    public void APlayerWhoWatchesNoVideoCanEnterEveryChapter()
    {
        var lockedChapters = m_data.AllCurGLDDic.Where(chapter => chapter.Key >= 1 && chapter.Value.All(stage => stage.LockType != 0)).Select(chapter => chapter.Key);

        Assert.Empty(lockedChapters);
    }

    [Fact]
    public void TheFirstLevelUpWaitsForMoreThanTheFirstSale()
    {
        var first = m_data.AllCurGLDOder[1];

        Assert.True(m_data.AllCarConfigurationDic[first.CarTypeID].ExpNum < m_data.AllPopularityLvDic[2].CarPopularity / 2);
    }

    [Fact]
    public void TheDepositAndTheCheapestCarFitTheStartingGold()
    {
        const int StartingGold = 50_000;
        var first = m_data.AllCurGLDOder[1];

        Assert.True(first.CurPrice * (Deposit + 1 + PriceSpread) < StartingGold);
    }
}
