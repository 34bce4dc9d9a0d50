namespace SecondGear.Game.Tests;

public sealed class OfflineEarningsTests : WorldTest
{
    /// <summary>The clock, the bar and the take at 50 gold a minute, under, at and over the two-hour cap.</summary>
    [Theory]
    [InlineData(0, 5, 0, "00:05:00", 5 / 120f, 250)]
    [InlineData(0, 37, 40, "00:37:40", (37 + 40 / 60f) / 120, 1850)]
    [InlineData(1, 59, 59, "01:59:59", (119 + 59 / 60f) / 120, 5950)]
    [InlineData(2, 0, 0, "02:00:00", 1, 6000)]
    [InlineData(2, 0, 1, "02:00:00", 1, 6000)]
    [InlineData(27, 0, 0, "02:00:00", 1, 6000)]
    public void TheTakeCountsWholeMinutesUpToTwoHours(int pHours, int pMinutes, int pSeconds, string pClock, float pFill, int pReward)
    {
        var away = OfflineAway.Of(new TimeSpan(pHours, pMinutes, pSeconds), 50);
        Assert.Equal(pClock, away.Clock);
        Assert.Equal(pFill, away.Fill, 4);
        Assert.Equal(pReward, away.Reward);
    }

    /// <summary>A level the sheet leaves out pays as the highest level below it, and below every row pays nothing.</summary>
    [Theory]
    [InlineData(3, 30)]
    [InlineData(4, 30)]
    [InlineData(9, 60)]
    [InlineData(1, 0)]
    public void ALevelWithoutARowPaysAsTheOneBelow(int pLevel, int pRate)
    {
        GameData.Instance.AllCarOfflineGldDic = new()
        {
            [2] = new() { Level = 2, EarnNum = 10 },
            [3] = new() { Level = 3, EarnNum = 30 },
            [6] = new() { Level = 6, EarnNum = 60 },
        };
        Assert.Equal(pRate, GameOfflinePopup.RateOf(pLevel));
    }
}
