/*
 * Tests how the hub picks the next chat thread and stores messages for later. No scene is loaded:
 * GetRefreshDialog is static and works on the fixture's tables and the place kept in GameData,
 * while the queue and delay tests use a bare GameManager and check the text that lands in the
 * store. Loop rewrites the tables for each walk, and the tutorial step set in the constructor lets
 * refit threads through unless a test lowers it.
 */
using System.Globalization;

namespace SecondGear.Game.Tests;

public sealed class MessageSchedulerTests : WorldTest
{
    const string Refit = "[改装]";

    readonly GameData m_data = Fixture.Load();

    public MessageSchedulerTests() => GameData.CurFtueStep = GameManager.TutorialDoneStep;

    /// <summary>
    /// From place 4 the missing e is passed over, f at index 5 is given and the place becomes 6.
    /// From place 6, past the end, the walk resumes at e, not at a; a list of one starts again at
    /// its only entry.
    /// </summary>
    public static TheoryData<string[], int, string, int> Walks => new()
    {
        // the loop list ("-" a thread the tables lack, "r" a refit thread), the stored place, the id given, the place after
        { ["a", "b", "c", "d", "e", "f"], 1, "b", 2 },
        { ["a", "b", "c", "d", "e-", "f"], 4, "f", 6 },
        { ["a", "b", "c", "d", "e", "f"], 6, "e", 5 },
        { ["a-", "b-", "c-", "d-", "e-", "f-"], 0, "", 6 },
        { ["a"], 3, "a", 1 },
        { [], 0, "", 0 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void TheLoopWalkSkipsMissingThreadsAndGivesUpAfterOneLap(string[] pLoop, int pPlace, string pId, int pAfter)
    {
        Loop(pLoop);
        GameData.CurRandomDialogIndex = pPlace;

        Assert.Equal(pId, GameManager.GetRefreshDialog());
        Assert.Equal(pAfter, GameData.CurRandomDialogIndex);
    }

    [Fact]
    public void RefitThreadsWaitForTheRefitTutorial()
    {
        Loop(["a", "b", "c", "d", "er", "f"]);
        // The walk starts on the refit thread itself, so giving f shows that it was passed over
        // because of the tutorial step.
        GameData.CurRandomDialogIndex = 4;
        GameData.CurFtueStep = 90000;

        Assert.Equal("f", GameManager.GetRefreshDialog());
    }

    [Fact]
    public void TheStoredEmptyQueueReadsAsAListAndAStoryIsQueuedOnce()
    {
        var hub = new GameManager();
        // An untouched queue is stored as an empty object, not an array, so adding the first
        // message has to read that as an empty list.
        Assert.Equal("{}", GameManager.NeedAddMessages);

        hub.AddMessageInQue("S_one");
        hub.AddMessageInQue("S_two");
        hub.AddMessageInQue("S_one");

        Assert.Equal("""["S_one","S_two"]""", GameManager.NeedAddMessages);
    }

    [Fact]
    public void TheDelayedMessageIsDueAtAStoredTimeThatReadsTheSameInEveryCulture()
    {
        // This culture writes dates in another calendar, so text made with the current culture
        // would differ from the stored form.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
        var hub = new GameManager();

        hub.AddDelayMessage("S_late", 90);

        Assert.Equal(StoredTime.Text(GameData.NowTime.AddSeconds(90)), Store.GetText("DelayMessageTime"));
        Assert.Equal(GameData.NowTime.AddSeconds(90), GameManager.DelayMessageTime, TimeSpan.FromSeconds(1));
        Store.SetText("DelayMessageTime", "soon");
        // Text that is no time must not throw; it reads as a moment already past.
        Assert.True(GameManager.DelayMessageTime < GameData.NowTime);
    }

    /// <summary>
    /// Every entry goes into the loop list without its marker. One ending in "-" gets no group, and
    /// one ending in "r" gets the refit tag, so a plain id must not end in either character.
    /// </summary>
    void Loop(string[] pEntries)
    {
        m_data.RandomDialogList = [.. pEntries.Select(entry => entry.TrimEnd('-', 'r'))];
        m_data.DialogGroupDic = [];
        foreach (string entry in pEntries.Where(entry => !entry.EndsWith('-')))
        {
            string id = entry.TrimEnd('r');
            m_data.DialogGroupDic[id] = new DialogGroup { Id = id, Tag = entry.EndsWith('r') ? Refit : "" };
        }
    }
}
