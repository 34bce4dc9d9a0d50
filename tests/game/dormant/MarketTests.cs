/*
 * Checks the car market and its stamina through their static classes, with no scene running. The
 * constructor prepares the state they share: the tutorial step, an empty car save and a market
 * table of two rows. A test picks a market with lastSelectLevel, and reading CurSpaces then fills
 * the spaces from the save or by rolling new cars. Restart ends the run, so a test that continues
 * has to load the data again and hand over the same save.
 */
using System.Globalization;

namespace SecondGear.Game.Tests;

/// <summary>The car market's spaces and the stamina that its visits cost, with no scene: what the store and the car file keep.</summary>
public sealed class MarketTests : WorldTest
{
    readonly GameData m_Data = Fixture.Load();

    public MarketTests()
    {
        // Past the tutorial a roll may give five stars, which the fixture's star table has in place of four.
        GameData.CurFtueStep = GameBuySceneManager.FiveStarStep + 1;
        m_Data.SaveData = new CarSaveData();
        // The rows are numbered from 1 but lastSelectLevel from 0, so level 1 selects row 2, which
        // offers cars of level C.
        m_Data.AllCarMarketGLDDic = new()
        {
            [1] = new CarMarketGLD { ID = 1, carLevels = ["D"], MarketName = "旧车集市" },
            [2] = new CarMarketGLD { ID = 2, carLevels = ["C"], LockMoney = 50_000, LockPopularityLevel = 2, MarketName = "城郊车市" },
        };
    }

    [Fact]
    public void AFreshStaminaSpendsItsFirstPointByStartingTheRefillAndPointsFromATopUpStartNothing()
    {
        Assert.Equal(10, GameCurLevelPopup.CurLevelVITCount);
        // With nothing stored, the timer reads as yesterday, a moment already past.
        Assert.Equal(GameData.Today.AddDays(-1), GameCurLevelPopup.CurLevelVITTimer);

        GameCurLevelPopup.SpendVIT();
        Assert.Equal(9, GameCurLevelPopup.CurLevelVITCount);
        // Dropping from the full 10 starts the refill: the next point is due in three minutes,
        // kept to the whole second.
        Assert.Equal(StoredTime.ToSecond(GameData.NowTime.AddMinutes(3)), GameCurLevelPopup.CurLevelVITTimer);

        GameCurLevelPopup.CurLevelVITCount = 13;
        // The variable receives the assigned value, not what the property reads back, so it still
        // has its fraction of a second and needs ToSecond below.
        var timer = GameCurLevelPopup.CurLevelVITTimer = GameData.NowTime.AddHours(1);
        Assert.False(GameCurLevelPopup.RefrushVIT());
        GameCurLevelPopup.SpendVIT();
        Assert.Equal((12, StoredTime.ToSecond(timer)), (GameCurLevelPopup.CurLevelVITCount, GameCurLevelPopup.CurLevelVITTimer));
        Assert.Equal("12/10", GameCurLevelPopup.StaminaText());
    }

    /// <summary>
    /// The overdue point counts first, then one more for each full three minutes. For 2 points and
    /// 7 minutes that is 2 + 1 + 2 = 5, with one minute left over, so the next is due in 2. For 9
    /// points and 10 minutes the sum of 13 is held at 10. Only whole minutes carry over, so half a
    /// minute still leaves 3.
    /// </summary>
    [Theory]
    // stamina, minutes overdue, stamina after, minutes to the next point
    [InlineData(9, 10, 10, 2)]
    [InlineData(2, 7, 5, 2)]
    [InlineData(0, 0.5, 1, 3)]
    public void AnOverdueRefillCreditsEveryThreeMinutesThatPassedAndKeepsTheRest(int pStamina, double pOverdue, int pAfter, int pNext)
    {
        GameCurLevelPopup.CurLevelVITCount = pStamina;
        GameCurLevelPopup.CurLevelVITTimer = StoredTime.ToSecond(GameData.NowTime).AddMinutes(-pOverdue);
        Assert.True(GameCurLevelPopup.RefrushVIT());
        Assert.Equal(pAfter, GameCurLevelPopup.CurLevelVITCount);
        Assert.Equal(StoredTime.ToSecond(GameData.NowTime).AddMinutes(pNext), GameCurLevelPopup.CurLevelVITTimer);
    }

    [Fact]
    public void TheStaminaTimerReadsBackInAnyRegionAndTheOpenMarketsStayInTheirRange()
    {
        // Written under a culture with another default calendar and read under a third format, the
        // time only survives if it is stored independently of the region.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        var due = new DateTime(2026, 5, 1, 14, 3, 9);
        GameCurLevelPopup.CurLevelVITTimer = due;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Assert.Equal(due, GameCurLevelPopup.CurLevelVITTimer);

        // Values outside 1 to 9999 are pulled to the nearer end.
        GameCurLevelPopup.GameUnLockCurLevel = 0;
        Assert.Equal(1, GameCurLevelPopup.GameUnLockCurLevel);
        GameCurLevelPopup.GameUnLockCurLevel = 10_000;
        Assert.Equal(9999, GameCurLevelPopup.GameUnLockCurLevel);
    }

    [Fact]
    public void AFreshMarketOffersItsOpenRowsCarsAtTheFirstRunPriceWithStarsAndWearAndKeepsThemForTheRun()
    {
        GameCurLevelPopup.lastSelectLevel = 1;
        // German writes decimals with a comma, which the invariant parse of SellCarPriceRange
        // below would refuse.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var spaces = GameSelectCarManager.CurSpaces;

        // The space table's rows 0, 2 and 3 are marked, which at the market means shut; row 1 opens with a car.
        Assert.Equal(4, spaces.Count);
        Assert.Equal([false, true, false, false], spaces.Select(space => space.carData != null));
        var car = spaces[1].carData!;
        Assert.Equal(("1002000", 2000, 2000), (car.Type, car.BuyPrice, spaces[1].BuyCarPrice));
        Assert.NotNull(car.CarStar);
        Assert.Equal(m_Data.AllCarAttritionList[spaces[1].attritionIndex].attrition + 1, car.carAttrition.ReallyAttrition);
        Assert.True(float.TryParse(car.carAttrition.SellCarPriceRange, NumberStyles.Float, CultureInfo.InvariantCulture, out _));
        // The save holds the very same object, under string keys for the market and the space, so
        // changes to the car reach the file's data without copying.
        Assert.Same(car, m_Data.SaveData!.MarketCarDic["1"]["1"]);
        Assert.Equal(CarSpaceState.UnLock, GameSelectCarManager.SpaceState(1));
        Assert.Equal(1, GameSelectCarManager.CarNum);

        // Marking the space empty does not remove its car: CurSpaces is kept for the run and not
        // rolled again on each read.
        GameSelectCarManager.SetCarSpaceState(1, CarSpaceState.Empty);
        Assert.Same(car, GameSelectCarManager.CurSpaces[1].carData);
    }

    [Fact]
    public void AStoredCarComesBackWhileItsTypeIsOfferedAndIsRolledAgainOnceItIsNot()
    {
        GameCurLevelPopup.lastSelectLevel = 1;
        // With sales on record the fixed first-run price of 2000 no longer applies, and the price
        // is drawn from the range around the car's real price.
        GameSelectCarManager.AllCarSales = 3;
        var first = GameSelectCarManager.CurSpaces[1].carData!;
        var range = m_Data.AllCommonParamDic[CommonParamType.BuyCarPriceRange];
        Assert.InRange(first.BuyPrice, (int)(m_Data.CarReallyPrice(first) * range.minValue), (int)(m_Data.CarReallyPrice(first) * range.maxValue));

        // A new run with the old save must return the same object. lastSelectLevel is not set
        // again, so the test relies on it outlasting Restart.
        Restart();
        var data = Fixture.Load();
        data.SaveData = m_Data.SaveData;
        data.AllCarMarketGLDDic = m_Data.AllCarMarketGLDDic;
        Assert.Same(first, GameSelectCarManager.CurSpaces[1].carData);

        Restart();
        data = Fixture.Load();
        data.SaveData = m_Data.SaveData;
        // The selected row now offers only level D, so the stored level C car no longer fits; a
        // new one is rolled and also replaces it in the save.
        data.AllCarMarketGLDDic = new() { [2] = new CarMarketGLD { ID = 2, carLevels = ["D"] } };
        var rolled = GameSelectCarManager.CurSpaces[1].carData!;
        Assert.Equal("1001000", rolled.Type);
        Assert.Same(rolled, data.SaveData!.MarketCarDic["1"]["1"]);
    }

    [Fact]
    public void TheChangeThatWrapsTheCounterDrawsFromTheTwoBestWearRows()
    {
        GameCurLevelPopup.lastSelectLevel = 1;
        // The fifth change returns true and sets the counter back to 0; each space counts for
        // itself.
        Assert.Equal([false, false, false, false, true], Enumerable.Range(0, 5).Select(_ => GameSelectCarManager.CountChange(1)));
        Assert.Equal(0, GameSelectCarManager.ChangeCount(1));
        Assert.Equal(0, GameSelectCarManager.ChangeCount(2));
        // The draw is random, so it is repeated; a reward roll may pick only wear rows 0 and 1.
        for (int i = 0; i < 20; i++)
        {
            GameSelectCarManager.RollSpace(1, pReward: true);
            Assert.InRange(GameSelectCarManager.CurSpaces[1].attritionIndex, 0, 1);
        }
    }

    [Fact]
    public void ADueEmptySpaceStandsFullFromTheFrameItsCarIsRolledAndOneWithNothingToOfferWaitsAnew()
    {
        GameCurLevelPopup.lastSelectLevel = 1;
        GameSelectCarManager.SetCarSpaceState(1, CarSpaceState.Empty);
        GameSelectCarManager.RollSpace(1, pReward: false);
        Assert.Equal(CarSpaceState.Full, GameSelectCarManager.SpaceState(1));

        // Level 0 selects row 1, whose level is then set to "E", which no car of the fixture has.
        // The roll finds nothing, so the space stays empty and gets a new time in the future.
        GameCurLevelPopup.lastSelectLevel = 0;
        m_Data.AllCarMarketGLDDic[1].carLevels = ["E"];
        GameSelectCarManager.SetCarSpaceState(1, CarSpaceState.Empty);
        GameSelectCarManager.RollSpace(1, pReward: false);
        Assert.Null(GameSelectCarManager.CurSpaces[1].carData);
        Assert.Equal(CarSpaceState.Empty, GameSelectCarManager.SpaceState(1));
        Assert.True(GameSelectCarManager.CurSpaces[1].Timer > GameData.NowTime);
    }

    [Fact]
    public void AMarketBeyondTheTableOffersWhatThePopularityHasOpened()
    {
        // Level 7 has no row in the table, so the offer comes from the popularity rows reached so
        // far. They add up, and a threshold counts as reached at exactly its value: 500 opens the
        // second car beside the first.
        m_Data.AllCarPopularityList = new() { [0] = new CarPopularity { Popularity = 0, lockType = ["1001000"] }, [500] = new CarPopularity { Popularity = 500, lockType = ["1002000"] } };
        GameCurLevelPopup.lastSelectLevel = 7;
        Assert.Equal(["1001000"], GameSelectCarManager.CarTypeList);
        JyxKeys.SetCurrency(JyxKeys.PopKey, 500);
        Assert.Equal(["1001000", "1002000"], GameSelectCarManager.CarTypeList);
    }
}
