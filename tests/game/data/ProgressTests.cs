/*
 * Checks the player progress that GameData keeps in the Store: defaults, limits, sale counters,
 * times and the full reset. GameData.Begin is enough for the defaults; the other tests go straight
 * to the static members, which read and write stored values. JyxEvents is static too, so a handler
 * attached in a test is taken off again.
 */
namespace SecondGear.Game.Tests;

public sealed class ProgressTests : WorldTest
{
    [Fact]
    public void AFreshInstallReadsItsDefaults()
    {
        var data = GameData.Begin(Fixture.Text);

        Assert.True(GameData.EnableBgMusic && GameData.EnableEffectMusic && GameData.EnableShake);
        Assert.Equal((0, false, 1), (GameData.CurFtueStep, GameData.FtueFinished, GameData.CurLevel));
        Assert.Equal((50, 15, 5, 10, 10), (GameData.NowSellRVCount, GameData.NowGetMoneyCount, GameData.CurFireworks, GameData.CurLife, GameData.UnlockedLife));
        Assert.Equal(("车行老板", "playeravatar_003", "a", 0), (GameData.PlayerName, GameData.PlayerAvatar, GameData.AbtestValue, GameData.ABTestGroup));
        Assert.Equal((1, DateTime.MinValue), (GameData.SessionNum, data.DailyLoginTime));
        // Nothing here sets the install time, yet it reads as the starting moment of the test
        // clock.
        Assert.Equal(StoredTime.ToSecond(Start), GameData.InstallTime);
    }

    [Fact]
    public void SettersClampAndTheTutorialEndsAtItsStep()
    {
        // The three limits are a floor of 0 for parts, a ceiling of 5 for fireworks and a ceiling
        // of 10 for life.
        GameData.SetPartAmount("30005", -3);
        GameData.CurFireworks = 9;
        GameData.CurLife = 12;
        // The tutorial counts as finished from step 80000 on, so the value one below must still
        // read false.
        GameData.CurFtueStep = 79999;
        bool before = GameData.FtueFinished;
        GameData.CurFtueStep = 80000;

        Assert.Equal((0, 5, 10), (GameData.GetPartAmount("30005"), GameData.CurFireworks, GameData.CurLife));
        Assert.Equal((false, true), (before, GameData.FtueFinished));
    }

    [Fact]
    public void ASaleCountsEverywhereAndTheFirstOfOneTypeStartsAStory()
    {
        var queued = new List<string>();
        JyxEvents.QueueStoryMessageAc = queued.Add;
        // Only the first sale of 1023000 queues its story; the second adds to the counts alone.
        // The sale of 1001000 queues none but raises the total to 3.
        GameData.AddSellCarNum("1023000");
        GameData.AddSellCarNum("1023000");
        GameData.AddSellCarNum("1001000");
        JyxEvents.QueueStoryMessageAc = null;

        Assert.Equal(["S_Man_cancer"], queued);
        Assert.Equal((2, 3, 2, 3), (GameData.GetSellCarNum("1023000"), GameData.CarSellCount, GameData.GetMixCarSellNum("1023000"), GameData.GetMixCarTotalSellNum));
    }

    [Fact]
    public void TimesAreStoredInOneFormWhateverTheRegion()
    {
        // The offset is in seconds, so 86400 moves the game's today one full day ahead.
        GameData.TimeOffset = 86400;
        Assert.Equal(Start.Date.AddDays(1), GameData.Today);
        GameData.ComLoginTime = new DateTime(2026, 2, 3, 4, 5, 6);

        Assert.Equal("2026-02-03 04:05:06", Store.GetText("ComLoginSaveKey"));
        // A date in a regional form is refused and gives MinValue; read loosely, 03.02 could swap
        // day and month.
        Store.SetText("ComSellOrderSaveKey", "03.02.2026 04:05:06");
        Assert.Equal(DateTime.MinValue, GameData.ComSellOrderTime);
        Store.SetText("GameLifeDateTime", "not a time");
        Assert.Equal(DateTime.MinValue, GameData.LifeDateTime);
        // This time was not stored beforehand, so it reads as the present moment including the day
        // of offset.
        Assert.Equal(StoredTime.ToSecond(Start.AddDays(1)), GameData.FireworksDateTime);
    }

    [Fact]
    public void TheFullResetLeavesNothing()
    {
        GameData.CurFtueStep = 30000;
        DataFolder.WriteText("carrecf.rec", "{}");
        DataFolder.WriteBytes("ico_1001000_1.png", [1, 2]);
        // The reset deletes by the patterns *.rec and *.png, so a file with another ending must
        // survive.
        DataFolder.WriteText("keep.txt", "x");

        JyxUtility.ClearSavedRecord();

        Assert.Equal(0, GameData.CurFtueStep);
        Assert.Empty(DataFolder.List("*.rec").Concat(DataFolder.List("*.png")));
        Assert.Contains("keep.txt", DataFolder.List());
    }
}
