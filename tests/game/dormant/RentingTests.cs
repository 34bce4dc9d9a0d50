/*
 * Exercises renting cars out: price, slot list, ticker, away time, events and car picker. The
 * constructor loads the fixture, makes sure of a save, spawns the currency pills and starts
 * GameCarRentControl before the first frame. Own, Slot and Rent write cars and slots straight into
 * the shared GameData. Timed tests move on with PlaySeconds, so what they expect depends on the
 * seconds played so far.
 */
namespace SecondGear.Game.Tests;

public sealed class RentingTests : ShellTest
{
    const string Gold = JyxKeys.GoldKey, Gem = JyxKeys.GemKey;

    public RentingTests()
    {
        Fixture.Load();
        GameData.Instance.SaveData ??= new CarSaveData();
        foreach (string currency in (string[])[Gold, Gem, JyxKeys.PopKey]) Kit.CurrencyPill(currency).Spawn(Dialogs.uiParent);
        GameCarRentControl.Init();
        Play();
    }

    static OrderedDictionary<string, CarData> Owned => GameData.Instance.SaveData!.AllCarDic;

    /// <summary>
    /// A null pWear leaves carAttrition null, the case of a car without a wear record. Using a
    /// serial twice would replace the earlier car.
    /// </summary>
    static CarData Own(int pSerial, string pType = "1001000", int? pWear = 100)
    {
        var car = new CarData { Type = pType, BuyCarNum = pSerial, carAttrition = pWear is { } wear ? new() { attrition = wear } : null! };
        Owned[ComParse.Text(pSerial)] = car;
        return car;
    }

    /// <summary>
    /// Index is the number of slots before this one is added, so it counts from 0 in the order of
    /// creation.
    /// </summary>
    static RentSlotData Slot(string pId, int pLock = RentSlotData.AlwaysOpen, int pPrice = 0)
    {
        var slot = new RentSlotData { Id = pId, Index = GameData.Instance.AllRentSlotDic.Count, LockType = pLock, Price = pPrice };
        GameData.Instance.AllRentSlotDic[pId] = slot;
        return slot;
    }

    /// <summary>
    /// A rental is stored on both sides, the car's serial in the slot and the slot's id in the car;
    /// setting one alone would leave them disagreeing.
    /// </summary>
    static void Rent(CarData pCar, RentSlotData pSlot, int pState = GameCarRentControl.Working)
    {
        pSlot.InUseCar = ComParse.Text(pCar.BuyCarNum);
        pCar.SetRentState(pState, pSlot.Id);
    }

    /// <summary>The rent a minute is worked out in single precision; a car without a wear record rents as an unworn one.</summary>
    [Theory]
    [InlineData("1036000", 90, 2250)]
    [InlineData("1001000", 100, 27)]
    [InlineData("1001000", 10, 2)]
    [InlineData("1002000", 70, 23)]
    [InlineData("1001000", null, 27)]
    public void TheRentAMinuteFollowsPriceAndWear(string pType, int? pWear, int pRent) => Assert.Equal(pRent, Own(1, pType, pWear).GetRentPrice());

    /// <summary>
    /// Without fame, B is the first slot that fame locks and is still shown; D is the second and
    /// ends the list, hiding even the open E behind it. C is locked by video and does not count.
    /// Fame 900 covers both prices, 500 and 800.
    /// </summary>
    [Fact]
    public void TheScreenListsSlotsUpToTheSecondThatFameStillLocks()
    {
        Slot("A");
        Slot("B", RentSlotData.FameLock, 500);
        Slot("C", RentSlotData.VideoLock);
        Slot("D", RentSlotData.FameLock, 800);
        Slot("E");
        Assert.Equal(["A", "B", "C"], GameCarRentOutPopup.ListedSlots().Select(slot => slot.Id));
        JyxKeys.SetCurrency(JyxKeys.PopKey, 900);
        Assert.Equal(["A", "B", "C", "D", "E"], GameCarRentOutPopup.ListedSlots().Select(slot => slot.Id));
    }

    [Fact]
    public void RowsSortUpkeepThenEventsThenWorkThenEmptyThenLocked()
    {
        string[] ids = ["work", "empty", "locked", "event", "upkeep", "video"];
        var slots = ids.Select(id => Slot(id, id == "locked" ? RentSlotData.FameLock : id == "video" ? RentSlotData.VideoLock : RentSlotData.AlwaysOpen, 100)).ToList();
        Rent(Own(1), slots[0]);
        Rent(Own(2), slots[3], GameCarRentControl.InEvent);
        Rent(Own(3), slots[4], GameCarRentControl.Upkeep);
        // An unlock time an hour ahead makes the video slot count as open and empty. OrderBy is
        // stable, so equal weights would also leave empty before video, the order of creation.
        slots[5].UnlockTime = GameData.NowTime.AddHours(1);
        var order = slots.OrderBy(slot => new GameCarRentOutItem { SelfData = slot }.GetUiOderWeight()).Select(slot => slot.Id);
        Assert.Equal(["upkeep", "event", "work", "empty", "video", "locked"], order);
    }

    /// <summary>Ticking: a payout of a third of the minute's rent every 20 s, none while an event waits, and a draw a minute apart.</summary>
    [Fact]
    public void TheTickerPaysWorkingCarsAndDrawsAtTheLevelsInterval()
    {
        // A range from 1 to 1 leaves the draw no choice but one minute; it is set before
        // InitRentTime runs.
        foreach (var level in GameData.Instance.AllCarPopularityLevelGLDList) (level.RentTimeMin, level.RentTimeMax) = (1, 1);
        var ticker = GameCarRentControl.Instance!;
        ticker.InitRentTime();
        var working = Own(1, "1036000", 90);
        var waiting = Own(2, "1036000", 90);
        Rent(working, Slot("1"));
        Rent(waiting, Slot("2"), GameCarRentControl.InEvent);
        var paid = new List<(string Slot, int Gold)>();
        JyxEvents.RentSlotAddCurrencyAc += (slot, _, gold) => paid.Add((slot.Id, gold));
        ticker.ShouldRefresh = true;
        PlaySeconds(45);
        // A rent of 2250 a minute pays 750 every 20 seconds; 45 seconds hold the payouts at about
        // 0, 20 and 40, and slot 2 adds none.
        Assert.Equal([("1", 750), ("1", 750), ("1", 750)], paid);
        Assert.Equal(GameCarRentControl.Working, working.RentState);
        // This brings the total to 61 seconds, just past the draw at one minute.
        PlaySeconds(16);
        Assert.NotEqual(GameCarRentControl.Working, working.RentState);
        Assert.Equal(GameCarRentControl.InEvent, waiting.RentState);
    }

    [Fact]
    public void AVideoSlotThatRunsOutSendsItsCarHomeWhateverItWasDoing()
    {
        var slot = Slot("1", RentSlotData.VideoLock);
        slot.UnlockTime = GameData.NowTime.AddSeconds(3);
        var car = Own(1);
        Rent(car, slot, GameCarRentControl.Upkeep);
        GameCarRentControl.Instance!.ShouldRefresh = true;
        // After 2 seconds the 3-second slot still holds its car; after 4 it has run out, and both
        // sides of the rental must be cleared although the car was in upkeep.
        PlaySeconds(2);
        Assert.Equal("1", car.RentSlot);
        PlaySeconds(2);
        Assert.Equal((GameCarRentControl.Idle, "", ""), (car.RentState, car.RentSlot, slot.InUseCar));
    }

    /// <summary>Away time pays in whole minutes, at most 30, and nothing for a clock set back.</summary>
    [Theory]
    [InlineData(12 * 60 + 30, 12)]
    [InlineData(3 * 60 * 60, 30)]
    [InlineData(-300, 0)]
    [InlineData(59, 0)]
    public void AwayRentCountsWholeMinutesUpToHalfAnHour(int pSeconds, int pMinutes) =>
        Assert.Equal(pMinutes, GameCarRentOfflinePopup.PaidMinutes(TimeSpan.FromSeconds(pSeconds)));

    /// <summary>
    /// The odd half minute is shown but not paid: two cars at 27 a minute for 12 minutes make 648,
    /// and the one in upkeep counts too.
    /// </summary>
    [Fact]
    public void TheAwayPopupPaysOnceHoweverOftenItIsClosedAndThenStartsTicking()
    {
        Rent(Own(1, "1001000", 100), Slot("1"));
        Rent(Own(2, "1001000", 100), Slot("2"), GameCarRentControl.Upkeep);
        GameCarRentControl.SetOfflineTime(GameData.NowTime.AddMinutes(-12).AddSeconds(-30), false);
        var popup = Dialogs.CreatePopup<GameCarRentOfflinePopup>(GameCarRentOfflinePopup.Path)!;
        PlaySeconds(.5f);
        Assert.Equal(("12:30", "648"), (popup.TextOfflineTimeCur.Text, popup.TextTotalEarn.Text));
        popup.ClosePopup();
        // Set before the second close, so that a cleared flag cannot be what prevents a second
        // payment.
        popup.handleBackEvent = true;
        popup.ClosePopup();
        Assert.Equal(648, JyxKeys.GetCurrency(Gold));
        Assert.False(GameCarRentControl.OfflineTimeInited);
        // The first tick after the start pays both cars at once, as no payout time is kept.
        Play();
        Assert.Equal(648 + 2 * 9, JyxKeys.GetCurrency(Gold));
    }

    [Fact]
    public void AnEventTheTableLacksClosesUnansweredAndAnAnswerIsReportedOnce()
    {
        var car = Own(1);
        // The table has no entry 42 yet, so the first popup must close by itself and report 0.
        car.RentEvent = 42;
        var results = new List<int>();
        var lost = Dialogs.CreatePopup<GameCarRentEventPopup>(GameCarRentEventPopup.Path)!;
        (lost.SelfCar, lost.SelectResultAc) = (car, results.Add);
        PlaySeconds(1);
        Assert.False(lost.Node.Exists());
        Assert.Equal([0], results);

        GameData.Instance.AllRentEventDic[42] = new() { Id = 42, RewardType = RentEventData.Cost, RewardKey = Gem, RewardVale = 20 };
        JyxKeys.SetCurrency(Gem, 15);
        var cost = Dialogs.CreatePopup<GameCarRentEventPopup>(GameCarRentEventPopup.Path)!;
        (cost.SelfCar, cost.SelectResultAc) = (car, results.Add);
        PlaySeconds(.5f);
        // Declining this event costs its 20 gems: 15 are too few and the popup stays, while 25 pay
        // and leave 5.
        cost.ClickChildBtn(RentAnswerPopup.NoButton);
        Assert.True(cost.Node.Exists(), "too few gems should keep the event open");
        JyxKeys.SetCurrency(Gem, 25);
        cost.ClickChildBtn(RentAnswerPopup.NoButton);
        cost.handleBackEvent = true;
        cost.ClosePopup();
        PlaySeconds(.5f);
        Assert.Equal([0, GameCarRentEventPopup.Declined], results);
        Assert.Equal(5, JyxKeys.GetCurrency(Gem));
    }

    [Fact]
    public void ThePickerOffersTheBestPaidFreeCarsFirstAndKeepsTheOwnedOrderOnTies()
    {
        Own(1, "1001000", 50);
        Own(2, "1036000", 90);
        Own(3, "1001000", 50);
        // Car 4 would earn the most but already has a slot, so it is left out; cars 1 and 3 earn
        // the same and stay in the order they were added.
        Rent(Own(4, "1036000", 100), Slot("1"));
        Assert.Equal([2, 1, 3], GameCarRentSelectPopup.Candidates().Select(car => car.BuyCarNum));
    }
}
