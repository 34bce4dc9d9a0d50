/*
 * Checks the part boxes and the dissolve counts as plain calculations. Tables replaces the shared
 * part groups and lottery weights in GameData, and a test that draws has to call it first, since
 * LotteryDraw reads them from there. A draw picks a weighted row, then a part from that row's
 * group that the player's level allows. The grade, slider and keep-one tests need no tables.
 */
namespace SecondGear.Game.Tests;

/// <summary>The draws of the part boxes and the counts of dissolving, on small tables of parts.</summary>
public sealed class LotteryTests : WorldTest
{
    const int Level = 3;

    /// <summary>
    /// The group number doubles as the part type, so group 2 is an Empennage and group 7 an Engine
    /// in the assertions below.
    /// </summary>
    static PartData Part(string pId, int pGroup, int pStar, string pTab) => new()
    {
        Id = pId,
        Group = pGroup,
        Type = (PartType)pGroup,
        Star = pStar,
        Tab = pTab,
        CostType = "",
        PartName = "",
        Icon = "",
    };

    /// <summary>Wings of every grade, engines that are all above the player's level but one, and exhausts all above it.</summary>
    static void Tables(bool pEngineWithinLevel = true)
    {
        var data = GameData.Instance;
        data.PartDataGroupDic = new()
        {
            [2] = [Part("20000", 2, 0, LotteryDraw.AppearanceTab), Part("20001", 2, 1, LotteryDraw.AppearanceTab), Part("20009", 2, 9, LotteryDraw.AppearanceTab)],
            [7] = [Part("70003", 7, pEngineWithinLevel ? Level : Level + 1, LotteryDraw.PerformanceTab), Part("70008", 7, 12, LotteryDraw.PerformanceTab)],
            [9] = [Part("90005", 9, 11, LotteryDraw.PerformanceTab)],
        };
        // Box 1 gives wings and exhausts equal weight although no exhaust is within the level; box
        // 2 lists wings alone, so an engine from it can come only from its guarantee.
        data.AllGameLotteryWeughtDic = new()
        {
            [1] = [new() { Id = 1, TypeId = 2, Weight = 5 }, new() { Id = 1, TypeId = 9, Weight = 5 }],
            [2] = [new() { Id = 2, TypeId = 2, Weight = 1 }],
        };
    }

    public static TheoryData<int, int> Rolls => new() { { 0, 0 }, { 1, 0 }, { 5, 0 }, { 6, 2 }, { 9, 2 } };

    /// <summary>
    /// Weights 5, 0, 5 have running totals 5, 5, 10. A roll of 5 is reached by row 0 and a roll of
    /// 6 first by row 2, so the row without weight is skipped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rolls))]
    public void ARollPicksTheFirstRowWhoseRunningTotalReachesIt(int pRoll, int pRow) => Assert.Equal(pRow, LotteryDraw.PickRow([5, 0, 5], pRoll));

    [Fact]
    public void AppearancePartsComeInEveryGradeAndPerformancePartsOnlyUpToTheLevel()
    {
        Tables();

        // The wing of star 0 is left out at any level, while the one of star 9 is let in despite
        // level 3.
        Assert.Equal(["20001", "20009"], LotteryDraw.Candidates(2, Level).Select(part => part.Id));
        Assert.Equal(["70003"], LotteryDraw.Candidates(7, Level).Select(part => part.Id));
        Assert.Empty(LotteryDraw.Candidates(9, Level));
    }

    [Fact]
    public void ARowThatCanGiveNothingIsNeverDrawn()
    {
        Tables();

        // The exhaust row holds half the weight, so fifty draws would almost surely hit it if it
        // were not passed over.
        for (int draw = 0; draw < 50; draw++) Assert.Equal(PartType.Empennage, LotteryDraw.GetIndex(1, Level, false)!.Type);
    }

    [Fact]
    public void TheBetterBoxEndsOnAPerformancePartWithinTheLevel()
    {
        Tables();
        var box = new GameLotteryType { Id = LotteryDraw.GuaranteedBox, type = "Gem", Num = 30, RewardCount = 3 };

        var drawn = LotteryDraw.Open(box, Level);

        // The first two come from the weighted rows and the last is the guaranteed performance
        // part; 70003 is the single one of star 3 or less.
        Assert.Equal([PartType.Empennage, PartType.Empennage, PartType.Engine], drawn.Select(part => part.Type));
        Assert.Equal("70003", drawn[^1].Id);
    }

    [Fact]
    public void ABoxThatCannotGiveEveryPartIsNotOpened()
    {
        Tables(pEngineWithinLevel: false);
        var better = new GameLotteryType { Id = LotteryDraw.GuaranteedBox, RewardCount = 3 };
        var unknown = new GameLotteryType { Id = 5, RewardCount = 3 };

        // The engine is now star 4, so the guarantee cannot be met and the whole box stays shut,
        // wings included. Box 5 has no weights at all, while box 1 promises no performance part
        // and still opens.
        Assert.False(LotteryDraw.CanOpen(better, Level));
        Assert.Empty(LotteryDraw.Open(better, Level));
        Assert.False(LotteryDraw.CanOpen(unknown, Level));
        Assert.True(LotteryDraw.CanOpen(new GameLotteryType { Id = 1, RewardCount = 3 }, Level));
    }

    [Theory]
    [InlineData(0, "E")]
    [InlineData(12, "SSS")]
    [InlineData(15, "SSS")]
    public void GradesPastTheLastShowTheLast(int pStar, string pText) => Assert.Equal(pText, RefitIcons.GradeText(pStar));

    /// <summary>
    /// The share runs over the pieces beyond the first: for a stock of 5 at one half, 1 + .5 * 4 =
    /// 3. A slider at 0 still dissolves one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(5, .5f, 3)]
    [InlineData(5, 1, 5)]
    public void TheSliderCountsFromOnePieceToAll(int pStock, float pShare, int pCount) =>
        Assert.Equal(pCount, GameDissolveTipsPopup.CountFor(pStock, pShare));

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(4, true, 3)]
    [InlineData(4, false, 4)]
    [InlineData(0, false, 0)]
    public void KeepingOneOfEachLeavesOnePiece(int pStock, bool pKeepOne, int pPieces) =>
        Assert.Equal(pPieces, GameDissolveAllTipsPopup.PiecesToDissolve(pStock, pKeepOne));
}
