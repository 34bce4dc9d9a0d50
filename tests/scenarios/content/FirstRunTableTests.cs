using SecondGear.Game;

namespace SecondGear.Scenarios.Tests;

/// <summary>
/// What the first run's scripted visits ask of the sheets: the market's tutorial cars take colours up to the third, the hatch is a
/// car the studio refits, and the first refit's cards are where its guide points, priced so that its top-up covers them all.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class FirstRunTableTests : ContentTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void EveryTutorialStageOffersTheThreeColoursItsCarsWear(int pStage)
    {
        string type = m_data.AllCurGLDOder[pStage].CarTypeID;

        Assert.True(GameData.CarColorDic[type].Count >= 3, $"stage {pStage}'s type {type} has fewer than three colours");
    }

    [Fact]
    public void TheFirstRefitTriesGoldPartsWhereItsGuidePointsWithTheWheelHubDearest()
    {
        string type = m_data.AllCurGLDOder[4].CarTypeID;
        var hatch = new CarData { Type = type };
        hatch.Init(false);
        var categories = GameRefitUiControl.OfferedCategories(hatch, null);

        Assert.False(CarData.SuperSportCar(type));
        Assert.NotEqual(CarConfiguration.HumanPowered, m_data.AllCarConfigurationDic[type].CarType);
        Assert.Equal([PartType.Color, PartType.Decal, PartType.FrontBumper, PartType.Empennage, PartType.Cover, PartType.WheelHub], categories.Take(6));
        var tried = GameRepairRoomManager.TriedParts.Select(place => GameRefitUiControl.StripParts((int)categories[place.Category])[place.Item]).ToList();
        Assert.Equal([PartType.Color, PartType.Decal, PartType.Empennage, PartType.WheelHub], tried.Select(part => part.Type));
        Assert.All(tried, part => Assert.Equal((JyxKeys.GoldKey, true), (part.GetCurrencyKey(), part.CostValue > 0)));
        Assert.All(tried, part => Assert.True(part.CostValue <= tried[^1].CostValue, $"{part.Id} costs more than the wheel hub"));
        Assert.NotEqual(hatch.DefaultPartDic[RefitCheckout.Key(PartType.WheelHub)].Id, tried[^1].Id);
    }
}
