/*
 * Checks the rules for ace cars: blending ordinary cars into one, counting progress towards one,
 * naming one, and splitting a price into digits for the preview's rollers. Tests that touch save
 * data call Load first, which sets up the fixture and the car record, then fill the shared
 * AllCarDic through Own. Row builds the table row that the blend and the progress count are
 * measured against. Serials are handed out in call order, so the order of the Own calls decides
 * the numbers asserted later.
 */
namespace SecondGear.Game.Tests;

public sealed class AceRuleTests : WorldTest
{
    const string Type = "1001000";

    static GameData Load()
    {
        var data = Fixture.Load();
        data.InitCarRecord();
        return data;
    }

    /// <summary>
    /// Files the car under the text of its serial, the key the save uses. A pTrump of -1 makes an
    /// ordinary car; 100 matches the TypeId that Row gives, which makes it an ace car.
    /// </summary>
    static CarData Own(string pType, int pStars, int pTrump = -1)
    {
        var car = new CarData { Type = pType, BuyCarNum = GameSelectCarManager.TakeSerial(), TrumpIndex = pTrump, CarStar = new() { Star = pStars } };
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(car.BuyCarNum)] = car;
        return car;
    }

    static CarKingGld Row(string pCarId, int pNeed) => new() { CarId = pCarId, TypeId = 100, CarName = "", NeedCarNum = pNeed, UnlockMoney = 3000 };

    [Fact]
    public void ABlendTakesExactlyItsCarsAndOwnsTheAceCarUnderANewSerial()
    {
        Load();
        var taken = new[] { Own(Type, 5), Own(Type, 5) };
        var kept = Own(Type, 5);
        var row = Row(Type, 2);
        var ace = new CarData { Type = Type, TrumpIndex = 100, GetChanel = 2, CarStar = new() { Star = 5, Km = 40, Years = 2 } };
        var announced = new List<CarData>();
        JyxEvents.GetNewCarAc += announced.Add;

        AceBlend.Blend(row, ace, taken);
        JyxEvents.GetNewCarAc -= announced.Add;

        var cars = GameData.Instance.SaveData!.AllCarDic.Values.ToList();
        Assert.Equal([kept, ace], cars);
        // The three owned cars took serials 1 to 3, so the ace car gets 4. Blending also clears
        // the 40 km and 2 years it came in with.
        Assert.Equal((4, true, 0, 0), (ace.BuyCarNum, ace.IsRefit, ace.CarStar.Km, ace.CarStar.Years));
        Assert.Equal([ace], announced);
        Assert.True(row.IsOwned);
        Assert.Equal(4, GameSelectCarManager.AllCarSales);
    }

    /// <summary>Only ordinary five-star cars count; the five-type ace car reads covered types for its label and all cars for its number.</summary>
    [Theory]
    [InlineData(Type, new[] { Type, Type, Type }, 3, 3)]
    [InlineData("1036000", new[] { "1029000", "1030000", "1031000", "1033000" }, 4, 4)]
    [InlineData("1036000", new[] { "1029000", "1029000", "1029000", "1029000", "1029000" }, 1, 5)]
    [InlineData("1036000", new[] { "1001000", "1032000" }, 1, 1)]
    public void ProgressCountsQualifyingCars(string pAce, string[] pOwned, int pCovered, int pTotal)
    {
        Load();
        foreach (string type in pOwned) Own(type, 5);
        // These two cars must leave both counts alone: one has four stars, the next is already an
        // ace car. In the third case five cars of one type therefore give 1 covered type but 5
        // cars in total.
        Own(pAce == Type ? Type : "1032000", 4);
        Own(pAce == Type ? Type : "1032000", 5, 100);
        Assert.Equal((pCovered, pTotal), AceCars.Progress(Row(pAce, 5)));
    }

    [Fact]
    public void AnAceCarWithoutARowOfItsTypeIsNamedAndPicturedAsItsType()
    {
        Load();
        var car = Own("1002000", 5, 100);
        Assert.Null(AceCars.RowOf(car));
        Assert.Equal(GameLocalization.Get(GameData.Instance.AllCarConfigurationDic["1002000"].NameKey()), AceCars.NameOf(car));
    }

    [Fact]
    public void ThePreviewsRollersShowThePricesDigitsFromTheLast()
    {
        // Six places for 12345 pad with a leading 0, while three places drop the front and keep 3,
        // 4, 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], GameCarBarnShowCarPopup.Digits(12345, 6));
        Assert.Equal([3, 4, 5], GameCarBarnShowCarPopup.Digits(12345, 3));
    }
}
