/*
 * Exercises Store and DataFolder against a real temporary folder. Both are static, so the
 * constructor opens the folder and Dispose closes it around every test, while the reports list
 * collects what DataFolder raises. A typical test writes through the two classes, flushes or cuts
 * the saving short, then reopens the folder and reads back what survived. Failures are staged
 * through the BeforeStep hook of the journal.
 */
namespace SecondGear.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("second-gear-").FullName;
    readonly List<string> reports = [];

    public StorageTests()
    {
        DataFolder.Open(folder);
        DataFolder.Reported += reports.Add;
    }

    public void Dispose()
    {
        DataFolder.Reported -= reports.Add;
        // Closing comes before the delete, because Windows refuses to delete a file that is still
        // held open.
        DataFolder.Close();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ValuesKeepTheirKindAndEveryDigit()
    {
        // 16,777,216 is 2 to the 24th, above which a float can no longer hold every whole number.
        float[] floats = [3f, 0.1f, -1e20f, 16_777_216f, float.Epsilon, float.MaxValue];
        for (int i = 0; i < floats.Length; i++)
            Store.SetFloat($"f{i}", floats[i]);
        // f0 already holds 3, and the comparison after reopening expects NaN to leave that value
        // in place.
        Store.SetFloat("f0", float.NaN);
        Store.SetInt("whole", int.MinValue);
        Store.SetText("text", "车 \"7\"\n");
        DataFolder.Open(folder);

        Assert.Equal(floats, floats.Select((_, i) => Store.GetFloat($"f{i}")));
        Assert.Equal(int.MinValue, Store.GetInt("whole"));
        Assert.Equal("车 \"7\"\n", Store.GetText("text"));
        // f0 was stored as a float, so asking for an int gives the fallback. The file keeps the
        // kind apart by writing 3.0 rather than 3.
        Assert.Equal(-1, Store.GetInt("f0", -1));
        Assert.Contains("\"f0\": 3.0", File.ReadAllText(Path.Combine(folder, Store.FileName)));
    }

    [Fact]
    public void ACutAtAnyStepOfACommitLeavesOneWholeFrame()
    {
        const string Before = "gold 100, cars none, files old.png", After = "gold 40, cars coupe, files new.png";
        var outcomes = new List<string>();
        // Round n lets n steps of the commit pass and fails the next, so the cut moves one step
        // later each time. The loop ends with the first round in which stepsLeft never falls below
        // zero, meaning the whole commit got through.
        for (bool wasCut = true; wasCut;)
        {
            // Puts the starting state back, including the removal of a new.png that an earlier
            // round may have left.
            Trade(gold: 100, cars: "none", add: "old.png", remove: "new.png");
            DataFolder.Flush();
            int stepsLeft = outcomes.Count;
            DataFolder.Journal!.BeforeStep = () => FailIf(stepsLeft-- <= 0);
            Trade(gold: 40, cars: "coupe", add: "new.png", remove: "old.png");
            DataFolder.Open(folder);
            wasCut = stepsLeft < 0;
            // Single throws when both pictures or neither exist, so a half-done swap of files
            // fails here already.
            outcomes.Add($"gold {Store.GetInt("gold")}, cars {DataFolder.ReadText("cars.rec")}, files {DataFolder.List("*.png").Single()}");
        }

        Assert.True(outcomes.Count > 15);
        Assert.Equal(Before, outcomes[0]);
        // After the leading rounds that kept the old state, the new state must be the one outcome
        // left: no mixture, and no return to the old one.
        Assert.Equal([After], outcomes.SkipWhile(outcome => outcome == Before).Distinct());
    }

    [Fact]
    public void FinishedFramesReachTheDiskUnaskedAndAKillLosesOnlyTheUnfinishedOne()
    {
        Store.SetInt("gold", 1);
        DataFolder.EndFrame();
        // No EndFrame follows this value, so it belongs to an unfinished frame and must be gone
        // after Abandon.
        Store.SetInt("gold", 2);
        // Flush is not called, so the file can appear only through saving in the background, hence
        // the generous wait.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, Store.FileName)), TimeSpan.FromSeconds(30)));

        DataFolder.Abandon();
        DataFolder.Open(folder);
        Assert.Equal(1, Store.GetInt("gold"));
    }

    [Fact]
    public void AFailedWriteStaysReadableIsReportedOnceAndIsTriedAgain()
    {
        DataFolder.Journal!.BeforeStep = () => FailIf(true);
        DataFolder.WriteText("cars.rec", "coupe");
        DataFolder.Flush();
        DataFolder.Flush();
        Assert.Contains("disk full", Assert.Single(reports));
        // Every step of the write failed, so the text and the listing must come from what is still
        // waiting to be written.
        Assert.Equal("coupe", DataFolder.ReadText("cars.rec"));
        Assert.Equal(["cars.rec"], DataFolder.List("*.rec"));

        DataFolder.Journal.BeforeStep = null;
        DataFolder.Flush();
        Assert.Equal("coupe", File.ReadAllText(Path.Combine(folder, "cars.rec")));
    }

    /// <summary>
    /// The damage is an empty file, an object cut short, an array where an object belongs, and a
    /// number too large for a float or a double.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 7")]
    [InlineData("[1]")]
    [InlineData("{\"gold\": 1e999}")]
    public void AnUnreadableStoreIsKeptAndItsLastGoodCopyUsed(string damaged)
    {
        Store.SetInt("gold", 70);
        // The second round proves that the good copy outlasts its first use, and that the next
        // damaged file gets number 2 instead of replacing number 1.
        for (int round = 1; round <= 2; round++)
        {
            DataFolder.Close();
            File.WriteAllText(Path.Combine(folder, Store.FileName), damaged);
            DataFolder.Open(folder);
            Assert.Equal(70, Store.GetInt("gold"));
            Assert.Equal(damaged, DataFolder.ReadText($"store.json.unreadable-{round}"));
        }
        Assert.All(reports, report => Assert.Contains(Store.FileName, report));
    }

    /// <summary>
    /// Writing to such a name throws, whereas asking whether it exists just answers false. The last
    /// case lies inside the folder but is its own lock file.
    /// </summary>
    [Theory]
    [InlineData("../outside.png")]
    [InlineData("/ico_../../outside.png")]
    [InlineData("..\\outside.png")]
    [InlineData("..")]
    [InlineData(".lock")]
    public void NamesCannotLeaveTheFolder(string name)
    {
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText(name, "x"));
        Assert.False(DataFolder.Exists(name));
    }

    [Fact]
    public void AfterSavingStopsOnlyEarlierWritesSurvive()
    {
        Trade(gold: 100, cars: "coupe", add: "a.png", remove: "b.png");
        DataFolder.Flush();
        Store.Clear();
        DataFolder.Delete("cars.rec");
        // Everything above this call must survive, the clearing and the deletion included; the
        // Trade below must leave no trace. So a.png stays and b.png never appears.
        DataFolder.StopSaving();
        Trade(gold: 5, cars: "van", add: "b.png", remove: "a.png");
        DataFolder.Open(folder);

        Assert.Empty(Store.Keys);
        Assert.Equal(["a.png", Store.FileName], DataFolder.List().Where(name => !name.EndsWith(".log")));
    }

    [Fact]
    public void ASecondCopyIsTurnedAway()
    {
        DataFolder.Close();
        // An exclusive hold on the lock file plays the part of another running copy. DataFolder is
        // closed first so that this open can succeed.
        using var firstCopy = File.Open(Path.Combine(folder, ".lock"), FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(folder)).Message);
    }

    /// <summary>
    /// Changes a stored value, rewrites a file, adds one and deletes one, so a single commit has
    /// all four to keep together.
    /// </summary>
    static void Trade(int gold, string cars, string add, string remove)
    {
        Store.SetInt("gold", gold);
        DataFolder.WriteText("cars.rec", cars);
        DataFolder.WriteBytes(add, [1, 2, 3]);
        DataFolder.Delete(remove);
    }

    static void FailIf(bool isFull)
    {
        if (isFull)
            throw new IOException("disk full");
    }
}
