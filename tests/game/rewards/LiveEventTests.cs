/*
 * Checks when a timed event runs, when the fireworks stand opens, and how the stand's stock is
 * spent and refilled. The window tests pass the time and level in and share one row, so they need
 * no saved game. The stock tests begin a game from the fixture, then work on the stock and the
 * period start kept in GameData, where each step builds on what the previous one left.
 */
namespace SecondGear.Game.Tests;

public sealed class LiveEventTests : WorldTest
{
    static readonly ComActivity Row = new()
    {
        Id = "Event",
        StartTime = new(2026, 1, 1),
        EndTime = new(2026, 2, 1),
        MinLevel = 3,
        ParentIndex = 0,
        BtnPrefab = "",
        PopPrefab = "",
    };

    /// <summary>
    /// Both ends are exclusive: at the exact start or end the event is off, one second inside it is
    /// on. The level is inclusive, so 3 passes a minimum of 3 and 2 does not.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01 00:00:00", 3, false)]
    [InlineData("2026-01-01 00:00:01", 3, true)]
    [InlineData("2026-01-31 23:59:59", 9, true)]
    [InlineData("2026-02-01 00:00:00", 3, false)]
    [InlineData("2026-01-15 12:00:00", 2, false)]
    public void AnEventRunsStrictlyInsideItsWindowFromItsLevel(string pNow, int pLevel, bool pRunning)
    {
        Assert.True(StoredTime.TryParse(pNow, out var now));
        Assert.Equal(pRunning, GameActivityControl.IsRunning(Row, pLevel, now));
    }

    /// <summary>
    /// Level 2 opens the stand although the shared row asks for level 3, so the row's minimum plays
    /// no part here, and neither does its end, as the 2030 case shows. Without a row the stand
    /// stays shut.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01 00:00:00", 2, false)]
    [InlineData("2026-01-01 00:00:01", 1, false)]
    [InlineData("2026-01-01 00:00:01", 2, true)]
    [InlineData("2030-01-01 00:00:00", 2, true)]
    public void TheStandOpensAfterTheStartPastTheFirstLevelAndIgnoresTheEnd(string pNow, int pLevel, bool pOpen)
    {
        Assert.True(StoredTime.TryParse(pNow, out var now));
        Assert.Equal(pOpen, GameGoldenSuv2022TapHandler.IsOpen(Row, now, pLevel));
        Assert.False(GameGoldenSuv2022TapHandler.IsOpen(null, now, pLevel));
    }

    [Fact]
    public void SpendingFromFullStartsThePeriodAndTheRestOfAPeriodCarriesOver()
    {
        GameData.Begin(Fixture.Text);
        var now = GameData.NowTime;
        GameGoldenSuv2022TapHandler.AddFireworks(-1);
        Assert.Equal((4, StoredTime.ToSecond(now)), (GameData.CurFireworks, GameData.FireworksDateTime));
        // One whole period of 60 seconds brings the stock from 4 back to 5, and a full stock
        // reports a share of 1.
        Assert.Equal(1, GameGoldenSuv2022TapHandler.Refill(now.AddSeconds(60)));
        Assert.Equal(5, GameData.CurFireworks);

        GameGoldenSuv2022TapHandler.AddFireworks(-3);
        var start = GameData.FireworksDateTime;
        float? share = GameGoldenSuv2022TapHandler.Refill(start.AddSeconds(150));
        // From 2 in stock, 150 seconds hold two whole periods: the stock rises to 4 and the start
        // moves on by 120 seconds. The 30 left over are half a period, hence the share of .5
        // below.
        Assert.Equal((4, start.AddSeconds(120)), (GameData.CurFireworks, GameData.FireworksDateTime));
        Assert.Equal(.5f, share!.Value, 3);
        // A time before the period start gives no share at all, which callers must tell apart from
        // 0.
        Assert.Null(GameGoldenSuv2022TapHandler.Refill(start.AddSeconds(-10)));
    }

    [Fact]
    public void TheStockStaysWithinItsFive()
    {
        GameData.Begin(Fixture.Text);
        GameGoldenSuv2022TapHandler.AddFireworks(-9);
        Assert.Equal(0, GameData.CurFireworks);
        GameGoldenSuv2022TapHandler.AddFireworks(8);
        Assert.Equal(5, GameData.CurFireworks);

    }
}
