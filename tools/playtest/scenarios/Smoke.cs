namespace SecondGear.Playtest.Scenarios;

static class Smoke
{
    const string Clicks = "sample.clicks";

    /// <summary>The game starts, a tap on the first scene's button counts, and the count outlives a restart.</summary>
    [Scenario("smoke")]
    static void StartTapAndRestart(Player player)
    {
        player.WaitSeconds(1);
        Assert.Equal("Sample", Scenes.Current);
        int before = Store.GetInt(Clicks);
        player.Tap("SampleBtn");
        player.WaitUntil(() => Store.GetInt(Clicks) == before + 1, timeout: 1);
        player.Shot("smoke");
        player.Restart();
        Assert.Equal(before + 1, Store.GetInt(Clicks));
    }
}
