/*
 * Checks what a car on show earns and how its slot keeps the gold. ParkedSlot puts a car into the
 * save and into the first slot, and the tests then drive ShowEarnings.Step by hand with chosen
 * times. A step adds to the slot's EarningTimer; at five seconds it ticks, pays the car's rate
 * into EarningsPrice and adds a twelfth of a minute to AllEarningTimer. Total and Clear read and
 * empty what the slots hold. The last test covers the snapping of the orbit angle.
 */
namespace SecondGear.Game.Tests;

public sealed class ShowEarningsTests : WorldTest
{
    const float Frame = 1f / 60;

    /// <summary>
    /// The slot finds its car through CarKey, so the key must be the same serial text under which
    /// the car is saved.
    /// </summary>
    static CarRefitPort ParkedSlot(CarData pCar)
    {
        var slot = GameCarsPortManager.AllCarRefitPortDic[0];
        GameData.Instance.SaveData!.AllCarDic[ComParse.Text(pCar.BuyCarNum)] = pCar;
        (slot.State, slot.CarKey) = (CarRefitPort.Occupied, ComParse.Text(pCar.BuyCarNum));
        return slot;
    }

    static CarData Car(int pTrump = -1, bool pBoost = false) => new() { Type = "1001000", BuyCarNum = 7, TrumpIndex = pTrump, IsEarnRV = pBoost, CarStar = new() { Star = 5 } };

    static GameData Load()
    {
        var data = Fixture.Load();
        data.InitCarRecord();
        return data;
    }

    /// <summary>The type earns 5 a minute plainly and 10 as an ace car.</summary>
    [Theory]
    [InlineData(-1, false, 5 / 60f * 5, 5)]
    [InlineData(-1, true, 5 / 60f * 5 * 1.3f, 6)]
    [InlineData(0, false, 10 / 60f * 5, 10)]
    [InlineData(0, true, 10 / 60f * 5 * 1.3f, 13)]
    public void ATickPaysTheRateForFiveSecondsInSinglePrecision(int pTrump, bool pBoost, float pTick, int pShown)
    {
        Load();
        var car = Car(pTrump, pBoost);
        Assert.Equal(pTick, ShowEarnings.PerTick(car));
        // The shown rate is cut, not rounded: 5 * 1.3 is 6.5 and shows as 6.
        Assert.Equal(pShown, ShowEarnings.ShownRate(car));
    }

    [Fact]
    public void ASlotEarnsSevenHundredAndTwentyOneTicksBeforeItStops()
    {
        Load();
        var slot = ParkedSlot(Car());
        int ticks = 0;
        for (int i = 0; i < 800; i++)
        {
            // Starting just short of five seconds lets a step of .2 tick every time until the cap.
            // 721 ticks of a twelfth of a minute come to just over 60 minutes, and the remaining
            // 79 steps must return false.
            slot.EarningTimer = 4.9f;
            if (ShowEarnings.Step(slot, .2f)) ticks++;
        }
        Assert.Equal(721, ticks);
        Assert.True(ShowEarnings.IsCapped(slot));
        float expected = 0;
        // The sum is built by repeated addition because a single multiplication in floats could
        // round differently from the slot's own running total.
        for (int i = 0; i < 721; i++) expected += ShowEarnings.PerTick(Car());
        Assert.Equal(expected, slot.EarningsPrice);
    }

    [Fact]
    public void TheOvershootOfATickIsDroppedAndAGoneCarStillCountsItsMinutes()
    {
        Load();
        var slot = ParkedSlot(Car());
        slot.EarningTimer = 4.99f;
        Assert.True(ShowEarnings.Step(slot, 1));
        // 4.99 + 1 passes the five seconds by .99, and that rest is not carried into the next
        // tick.
        Assert.Equal(0, slot.EarningTimer);
        Assert.False(ShowEarnings.Step(slot, Frame));
        Assert.Equal(Frame, slot.EarningTimer);

        GameData.Instance.SaveData!.AllCarDic.Clear();
        float gold = slot.EarningsPrice;
        // A timer of exactly 5 ticks even with a step of 0. With the car gone the gold stands
        // still, but the minutes go from 1/12 to 2/12.
        slot.EarningTimer = 5;
        Assert.True(ShowEarnings.Step(slot, 0));
        Assert.Equal((gold, 2f / 12), (slot.EarningsPrice, slot.AllEarningTimer));
    }

    [Fact]
    public void AFreeSlotKeepsItsGoldUntilACollectionTakesEveryones()
    {
        Load();
        var slot = ParkedSlot(Car());
        (slot.EarningsPrice, slot.AllEarningTimer, slot.EarningTimer) = (12.5f, 60.1f, 3);
        slot.State = CarRefitPort.Free;
        // 3 + 5 seconds would be enough for a tick, but a free slot does not move: its timer is
        // still 3 below, even after Clear has emptied gold and minutes.
        Assert.False(ShowEarnings.Step(slot, 5));
        Assert.Equal(12.5f, ShowEarnings.Total());

        ShowEarnings.Clear();
        Assert.Equal((0f, 0f, 3f), (slot.EarningsPrice, slot.AllEarningTimer, slot.EarningTimer));
    }

    /// <summary>
    /// Angles go to the nearest whole turn from zero up: 200 is past the half and becomes 360, and
    /// 540.5 is just past one and a half turns and becomes 720. Below zero the rule differs, as
    /// -200 goes to 0 and not to the nearer -360.
    /// </summary>
    [Theory]
    [InlineData(200, 360)]
    [InlineData(100, 0)]
    [InlineData(-90, 0)]
    [InlineData(-200, 0)]
    [InlineData(720, 720)]
    [InlineData(540.5f, 720)]
    public void TheOrbitGoesBackToAWholeTurn(float pAngle, float pSnapped) => Assert.Equal(pSnapped, OrbitTurns.Snap(pAngle));
}
