namespace SecondGear.Game.Tests;

/// <summary>The repair cost that the skip popup offers, on the fixture's tables: a D-grade car of price 10000 and a foam rate of 100.</summary>
public sealed class OpeWidgetTests : WorldTest
{
    public OpeWidgetTests() => Fixture.Load();

    [Theory]
    // wear (none when -1), preparation count, operations on the car, a part that adds to a score, cost of the foam wash
    [InlineData(20, 50, 2, 0, 2500)]
    [InlineData(20, 50, 0, 0, 2000)]
    [InlineData(-1, 0, 2, 0, 0)]
    [InlineData(20, 0, 1, 30, 2000)]
    public void TheRepairCostScalesThePricesWearByTheRateAndNeverDividesByNothing(int pWear, int pPreparing, int pOperations, int pAdded, int pCost)
    {
        var car = new CarData { Type = "1001000", AllOpeList = [.. Enumerable.Range(0, pOperations).Select(_ => new OpeData(OpeType.Bubble))] };
        if (pWear >= 0) car.carAttrition = new CarAttrition { ReallyAttrition = pWear, CarPreparingNum = pPreparing };
        if (pAdded > 0) car.CurPartDic["1"] = new PartData { AllScoreDic = new() { [JyxKeys.CarScoreKeys[0]] = pAdded } };

        Assert.Equal(pCost, GameOpeRvSkipPopup.RepairCost(car, new OpeData(OpeType.Bubble)));
    }
}
