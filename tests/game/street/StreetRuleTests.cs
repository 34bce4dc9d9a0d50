/*
 * Pins the street's rules through static calls that need no running scene: tap detection, pan
 * limits, the countdown text, the video bonus and the routes. The store tests at the end need a
 * world, because the timers of CarSellPort and CarSale are read from and written to Store.
 */
namespace SecondGear.Game.Tests;

public sealed class StreetRuleTests
{
    /// <summary>
    /// A move of 3 on both axes is still a tap, while 3.5 on one axis is a drag. The last three
    /// rows set the screen edge: 768 by 1366 itself counts, but one unit outside fails however
    /// short the move.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 103, 103, true)]
    [InlineData(100, 100, 103.5f, 100, false)]
    [InlineData(100, 100, 100, 96.5f, false)]
    [InlineData(0, 0, -1, 0, false)]
    [InlineData(768, 1366, 768, 1366, true)]
    [InlineData(768, 1366, 769, 1366, false)]
    public void TellsATapFromADrag(float pStartX, float pStartY, float pLastX, float pLastY, bool pTap) =>
        Assert.Equal(pTap, GameCarsSellManager.IsTap(new(pStartX, pStartY), new(pLastX, pLastY)));

    /// <summary>
    /// Each side moves out by 38 minus the view size: size 18 gives 20, so x runs from -30 to 30,
    /// and size 42 gives -4, which narrows the window.
    /// </summary>
    [Theory]
    [InlineData(38, 0)]
    [InlineData(18, 20)]
    [InlineData(42, -4)]
    public void WidensThePanWindowAsTheViewZoomsIn(float pSize, float pWiden)
    {
        var limits = GameCarsSellManager.LimitsAt(new(-10, 10, -20, 20), 38, pSize);
        Assert.Equal(new Vector4(-10 - pWiden, 10 + pWiden, -20 - pWiden, 20 + pWiden), limits);
    }

    [Fact]
    public void HomeStandsInsideTheStartingPanWindow()
    {
        var limits = GameCarsSellManager.LimitsAt(Street.PanLimits, Street.LargestRestSize, Street.HomeSize);
        var home = Street.HomeCameraPosition;
        Assert.InRange(home.X, limits.X, limits.Y);
        Assert.InRange(home.Z, limits.Z, limits.W);
    }

    /// <summary>
    /// Whole days drop out of the text: 26 hours are one day and two hours, shown as 02:00:00.
    /// </summary>
    [Theory]
    [InlineData(26 * 60, "02:00:00")]
    [InlineData(25 * 60 + 3, "01:03:00")]
    [InlineData(0.5, "00:00:30")]
    public void ShowsTheHoursOfTheDayOnly(double pMinutes, string pText) =>
        Assert.Equal(pText, GameCarsSellManager.TimeLeftText(TimeSpan.FromMinutes(pMinutes)));

    /// <summary>
    /// The fraction is cut, not rounded: 1 × 0.9 = 0.9 becomes 0, and 1 × 1.1 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(1000, .9f, 900)]
    [InlineData(1000, 1.1f, 1100)]
    [InlineData(1, .9f, 0)]
    [InlineData(1, 1.1f, 1)]
    public void CutsTheVideoBonusTowardZero(float pBase, float pFactor, int pBonus) =>
        Assert.Equal(pBonus, GameCarSellTipsPopup.RollBonus(pBase, pFactor));

    /// <summary>
    /// Between finds a route by its two end points alone, so the first and last points of a known
    /// route must give back that same route. Ends that no route joins give null.
    /// </summary>
    [Fact]
    public void KnowsTheWaysInAndOut()
    {
        var stop = Street.SpaceStop(2);
        Assert.Equal(Street.DriveInRoute(2), StreetRoutes.Between(Street.DriveInRoute(2)[0], stop));
        var exit = Street.DriveOutRoute(2, 1)[^1];
        Assert.Equal(Street.DriveOutRoute(2, 1), StreetRoutes.Between(stop, exit));
        Assert.Null(StreetRoutes.Between(Vector3.Zero, new(100, 0, 100)));
    }
}

public sealed class StreetStoreTests : WorldTest
{
    [Fact]
    public void AMissingOrUnreadableTimerIsStoredAsYesterdayAndTheTaskStartsIdle()
    {
        var yesterday = GameData.Today.AddDays(-1);
        // Reading the timer of a port with nothing stored also writes yesterday to the store,
        // which the next line checks under the key for index 3.
        Assert.Equal(yesterday, new CarSellPort { Index = 3 }.Timer);
        Assert.Equal(StoredTime.Text(yesterday), Store.GetText(CarSellPort.TimerKey(3)));
        // The unreadable text has to be stored before the CarSale reads its timer, or the missing
        // case would be tested a second time.
        Store.SetText(CarSale.TimerKey, "14/03/2026 9:30");
        var task = new CarSale();
        Assert.Equal(yesterday, task.Timer);
        Assert.Equal(CarSale.None, task.State);
        Assert.Equal(1, task.NowBuyCount);
        Assert.Equal(CarSellPort.Locked, new CarSellPort { Index = 5 }.State);
    }
}
