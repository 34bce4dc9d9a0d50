/*
 * Checks what the analytics manager writes and how the event journal holds it. An event sent
 * through the manager is written once for the usage backend under its own name and once as a
 * mirror under a prefixed name with extra fields. Both land in the journal, which the tests read
 * back as JSON lines. The journal tests also write to UsageService directly, to fill the files or
 * to go on after a restart.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace SecondGear.Game.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    JyxAnalysisManager Analysis => JyxAnalysisManager.Instance!;

    public AnalyticsTests()
    {
        SpawnServices();
        // These frames let the publisher start, which the usage service waits for before it starts
        // itself.
        Play(2);
    }

    static List<string> Keys(JsonObject pLine) => [.. pLine.Select(pair => pair.Key)];

    [Fact]
    public void AnEventGoesToTheBackendAndIsMirroredWithTheTimeAndTheHeader()
    {
        Analysis.SendEvent("Tap_start_game");

        var usage = Events("Tap_start_game").Single();
        var mirror = Events("plovix_game_dovorod_Tap_start_game").Single();
        Assert.Equal(["event", "channel"], Keys(usage));
        Assert.Equal(UsageService.Channel, (string)usage["channel"]!);
        // The key order is part of the check: the level header comes right after the channel and
        // deep_event last. A plain event carries a Time, while a map brings its own entries in
        // that place.
        Assert.Equal(["event", "channel", "level", "Time", "deep_event"], Keys(mirror));
        Assert.Equal(1, (int)mirror["deep_event"]!);
        Assert.Equal("1", (string)mirror["level"]!);
    }

    [Fact]
    public void AMapKeepsItsOrderBeforeTheDeepEventAndPublisherNamesAreNotMirrored()
    {
        Analysis.SendEventByDic("RV_clicked", new OrderedDictionary<string, string> { ["Position"] = "DoubleGold", ["Reason"] = "none" });
        Analysis.SendEvent("plovix_game_init");

        var mirror = Events("plovix_game_dovorod_RV_clicked").Single();
        Assert.Equal(["event", "channel", "level", "Position", "Reason", "deep_event"], Keys(mirror));
        Assert.Equal("DoubleGold", (string)Events("RV_clicked").Single()["Position"]!);
        Assert.Single(Events("plovix_game_init"));
        // A name that already has the publisher's prefix is written once, without a mirror.
        Assert.Empty(Events("plovix_game_dovorod_plovix_game_init"));
    }

    [Fact]
    public void TheUsageServiceStartsOnlyOnceThePublisherHasStarted()
    {
        Assert.True(GameData.gameIsStart);
        Play();

        Assert.True(UsageService.IsStarted);
        Assert.Equal(("usage-local", "local"), (UsageService.AppKey, UsageService.ChannelId));
    }

    [Fact]
    public void TheJournalKeepsOnlyTheNewestEventsInTwoBoundedFiles()
    {
        string filler = new('x', 1000);
        // 1200 events of over 1000 characters each come to more than 1.2 million, enough to push
        // the earliest ones out of both files.
        for (int i = 0; i < 1200; i++)
            UsageService.Event("Filler", new Dictionary<string, string> { ["n"] = i.ToString(CultureInfo.InvariantCulture), ["pad"] = filler });
        Play();

        var newer = Journal();
        var older = Journal(EventJournal.OlderFileName);
        Assert.InRange(DataFolder.ReadBytes(EventJournal.FileName)!.Length, 1, EventJournal.FileBytes);
        Assert.InRange(DataFolder.ReadBytes(EventJournal.OlderFileName)!.Length, EventJournal.FileBytes / 2, EventJournal.FileBytes);
        Assert.Equal("1199", (string)newer[^1]["n"]!);
        // The last number in the older file plus one must be the first in the newer, so changing
        // files neither loses nor repeats an event. Lines without a number are skipped.
        Assert.Equal(int.Parse((string)older[^1]["n"]!, CultureInfo.InvariantCulture) + 1,
            int.Parse((string)newer.First(line => line["n"] != null)["n"]!, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void TheJournalGoesOnAfterARestart()
    {
        Analysis.SendEvent("Before");
        Restart();
        GlobalSettingData.Use(Settings);

        UsageService.Event("After");

        // Filtering by the usage channel leaves out the mirrored copies, so that only the two
        // events sent here remain, in order.
        Assert.Equal(["Before", "After"], Journal().Where(line => (string)line["channel"]! == UsageService.Channel)
            .Select(line => (string)line["event"]!));
    }
}
