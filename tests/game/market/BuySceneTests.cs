/*
 * Checks the market's buying scene: how prices, mileage and stars are drawn, where price labels
 * stand, what a purchase costs, and how a visit's candidates are made. Most tests call static
 * functions of GameBuySceneManager with fixed draws, so that the exact thresholds show. Where the
 * draw is random, many visits are repeated and only the limits are checked. Some tests set the
 * static CurLevel, CurFtueStep or UsedFiveStarCard, which the scene reads, so these must be set
 * before the call that depends on them.
 */
namespace SecondGear.Game.Tests;

public sealed class BuySceneTests : WorldTest
{
    /// <summary>
    /// The float result is cut to a whole number, so 10000 plus 6 percent lands just under 10600
    /// and gives 10599. Doubles or rounding would change these prices.
    /// </summary>
    [Theory]
    [InlineData(10000, 6, 10599)]
    [InlineData(10000, 18, 11799)]
    [InlineData(10000, -20, 8000)]
    [InlineData(10000, 1, 10100)]
    [InlineData(9250, -20, 7400)]
    [InlineData(9250, 20, 11100)]
    public void PricesAreFiguredInSinglePrecisionAndCut(int pStage, int pPercent, int pPrice) =>
        Assert.Equal(pPrice, GameBuySceneManager.PriceFor(pStage, pPercent));

    /// <summary>
    /// The step grows with the figure: 87 is cut to tens, 456 to hundreds and 23456 to thousands,
    /// so a five-digit mileage keeps two figures. Nothing is rounded up, as 99 gives 90.
    /// </summary>
    [Theory]
    [InlineData(87, 80)]
    [InlineData(99, 90)]
    [InlineData(100, 100)]
    [InlineData(456, 400)]
    [InlineData(999, 900)]
    [InlineData(23456, 23000)]
    public void MileageIsCutToItsLeadingFigure(int pDrawn, int pShown) => Assert.Equal(pShown, GameBuySceneManager.RoundKm(pDrawn));

    // The labels' wanted places about the middle of a screen 768 wide, and where they stand: x, y or hidden.
    [Theory]
    [InlineData(new[] { -500f, 0, 500 }, new[] { 20f, 60, 140 }, new[] { -259f, 0, 259 })]
    [InlineData(new[] { -1400f, -560, 0 }, new[] { -20f, 20, 60 }, new[] { float.NaN, -259, 0 })]
    [InlineData(new[] { 0f, 600, 1300 }, new[] { 60f, 20, -20 }, new[] { 0f, 259, float.NaN })]
    [InlineData(new[] { -420f, 700, 1500 }, new[] { 0f, 100, 0 }, new[] { -259f, 259, float.NaN })]
    [InlineData(new[] { -200f, 100, 250 }, new[] { 0f, 0, 0 }, new[] { -200f, 100, 250 })]
    public void PriceLabelsKeepInsideTheScreenButOnlyTheNearestCarBeyondAnEdgeKeepsOne(float[] pX, float[] pY, float[] pShownX)
    {
        // 384 is half the screen's width, and a label past the margin is pulled in to 259. In the
        // second case -1400 and -560 both lie off the left edge; -560 is nearer and keeps its
        // label at -259, while -1400 gets null.
        var places = GameBuySceneManager.LabelPlaces([.. pX.Zip(pY, (x, y) => new Vector2(x, y))], 384);

        // NaN stands for a hidden label, since Assert.Equal takes two NaN values as equal where ==
        // would not. Labels that stay keep their height unchanged.
        Assert.Equal(pShownX, places.Select(place => place?.X ?? float.NaN));
        Assert.Equal(pY.Zip(places, (y, place) => place == null ? float.NaN : y), places.Select(place => place?.Y ?? float.NaN));
    }

    [Fact]
    public void StarsFollowTheirRunningWeightsAndOnlyTheTutorialHoldsBackFives()
    {
        (int, int)[] rows = [(1, 40), (3, 0), (5, 2)];
        // With weights 40, 0 and 2 the draws 0 to 39 give one star and 40 to 41 give five; the
        // weight of 0 is never hit. A draw of 42 is past the total and gives an empty result with
        // star 0.
        Assert.Equal([1, 1, 5, 5, 0], new[] { 0, 39, 40, 41, 42 }.Select(draw => GameBuySceneManager.PickStar(rows, draw).Star));

        var data = Fixture.Load();
        data.AllCarStarGldDic[1].levelWeightDic["1001000"] = 0;
        GameBuySceneManager.CurLevel = 1;
        GameData.CurFtueStep = GameBuySceneManager.FiveStarStep;
        Assert.Equal(4, GameBuySceneManager.CarStarKey());
        // A star passed in is used as it is, even at the tutorial step whose key is still 4.
        Assert.Equal(5, GameBuySceneManager.GetRandomCarStar(5, -1, -1).Star);
        GameData.CurFtueStep = GameBuySceneManager.FiveStarStep + 1;
        Assert.Equal(5, GameBuySceneManager.CarStarKey());
        // A star of 0 asks for a draw, while 0 km and 0 years are taken as given. The -1 further
        // down is what asks for a drawn mileage.
        var star = GameBuySceneManager.GetRandomCarStar(0, 0, 0);
        Assert.Equal((5, 0, 0), (star.Star, star.Km, star.Years));
        Assert.InRange(GameBuySceneManager.GetRandomCarStar(5, -1, -1).Km, 1000, 9000);
    }

    // A stage of 10000 takes 1000 as its deposit; the car asks 9500.
    [Theory]
    [InlineData(false, 1f, false, 8500f, 8500f, 9500)]
    [InlineData(true, 1f, false, 6500f, 8000f, 9000)]
    [InlineData(false, .5f, false, 4250f, 3750f, 4750)]
    [InlineData(false, 1f, true, 8500f, 9500f, 9500)]
    public void APurchaseChecksChargesAndRecordsItsOwnAmounts(bool pInspected, float pFactor, bool pFindCar, float pNeeded, float pCharge, int pPaid)
    {
        var car = new CarData { Type = "1001000", BuyPrice = 9500, IsECD = pInspected, AllOpeList = [new(OpeType.Rust), new(OpeType.Water), new(OpeType.Ignition)] };

        // The three amounts follow different rules. At factor .5 the need is (9500 - 1000) * .5 =
        // 4250, but the charge is 9500 * .5 - 1000 = 3750, with the deposit taken off whole. A
        // found car is charged the full 9500, though its need is still 8500. The inspected car is
        // recorded at 9500 - 500 = 9000 and charged 8000, while its need drops further, to 6500.
        var terms = GameBuySceneManager.PurchaseTerms(car, pFactor, 10000, pInspected ? 500 : 0, pFindCar);

        Assert.Equal((pNeeded, pCharge, pPaid), terms);
    }

    /// <summary>
    /// At stage 7 a draw below 5 gives three stars, below 25 four, and from 25 on five. At stage 8
    /// three stars reach up to 19 and four begin at 20, so the same draw can be worth less.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 3)]
    [InlineData(7, 5, 4)]
    [InlineData(7, 24, 4)]
    [InlineData(7, 25, 5)]
    [InlineData(8, 19, 3)]
    [InlineData(8, 20, 4)]
    [InlineData(8, 50, 5)]
    public void ARerollDrawsFewerFivesFromStageEight(int pStage, int pDraw, int pStar) =>
        Assert.Equal(pStar, GameBuySceneManager.ChangeStarFor(pStage, pDraw));

    [Fact]
    public void ARerollAlwaysOffersAThreeAndNeverTwoFives()
    {
        // The picker gets a range whose end is exclusive. The results are those of inserting each
        // star at the picked place: 0 puts each in front, giving 5, 4, 3, and end - 1 appends,
        // which keeps the order.
        Assert.Equal([5, 4, 3], GameBuySceneManager.Shuffled([3, 4, 5], (_, _) => 0));
        Assert.Equal([3, 4, 5], GameBuySceneManager.Shuffled([3, 4, 5], (_, end) => end - 1));
        // The offer is random, so one visit would prove little.
        for (int visit = 0; visit < 200; visit++)
        {
            var stars = GameBuySceneManager.ChangeCarStar();
            Assert.Contains(3, stars);
            Assert.True(stars.Count(star => star == 5) <= 1);
        }
    }

    [Theory]
    [InlineData(-1, 5)]
    [InlineData(3, 5)]
    [InlineData(0, 0)]
    [InlineData(0, 3)]
    public void TheDeveloperStarIsIgnoredForASlotOrStarThatDoesNotExist(int pSlot, int pStar)
    {
        Fixture.Load();
        var scene = Candidates();

        scene.SetCarStar(pSlot, pStar);

        // The candidates start broken with one star, so a write to one of them would show. The
        // last case names an existing slot and a star of 3, and it is ignored too.
        Assert.All(scene.CurCarDatas, car => Assert.Equal((true, 1), (car.IsBroken, car.CarStar.Star)));
    }

    [Fact]
    public void TheDeveloperStarReplacesTheStarAndTheDefect()
    {
        Fixture.Load();
        var scene = Candidates();

        scene.SetCarStar(2, 5);

        // Star and defect change, but the mileage of 120 stays, and so does the neighbour's
        // defect.
        Assert.Equal((false, 5, 120), (scene.CurCarDatas[2].IsBroken, scene.CurCarDatas[2].CarStar.Star, scene.CurCarDatas[2].CarStar.Km));
        Assert.True(scene.CurCarDatas[1].IsBroken);
    }

    [Fact]
    public void AnOrdinaryVisitHidesOneOrTwoDefectsAndTheFiveStarCardLandsOnASoundCar()
    {
        Fixture.Load();
        (GameBuySceneManager.CurLevel, GameData.CurFtueStep) = (1, GameBuySceneManager.FiveStarStep + 1);
        for (int visit = 0; visit < 30; visit++)
        {
            // Set again on each visit, because a visit that can honour the card clears it.
            GameBuySceneManager.UsedFiveStarCard = true;
            var cars = GameBuySceneManager.OrdinaryCandidates();
            int broken = cars.Count(car => car.IsBroken);
            Assert.InRange(broken, 1, 2);
            // With a single defect the card must have been used up on a car without one. A visit
            // with two defects is not held to this.
            if (broken == 1)
            {
                Assert.False(GameBuySceneManager.UsedFiveStarCard);
                Assert.Contains(cars, car => car.CarStar.Star == 5 && !car.IsBroken);
            }
            // The stage price of 10000 may move by 20 percent either way.
            Assert.All(cars, car => Assert.InRange(car.BuyPrice, 8000, 12000));
        }
    }

    static GameBuySceneManager Candidates() => new()
    {
        CurCarDatas = [.. Enumerable.Range(0, 3).Select(_ => new CarData { Type = "1001000", IsBroken = true, CarStar = new() { Star = 1, Km = 120 } })],
    };
}
