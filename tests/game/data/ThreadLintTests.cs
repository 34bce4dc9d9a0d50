/*
 * Runs GameLint over fixture content with a few sheets swapped for small texts, and checks which
 * problems it reports and at which row. GameLint.Run takes a function from path to text, so a test
 * overrides only the paths it cares about and lets Fixture.Text answer the rest. The thread tests
 * start from one sound story thread, break a single row through Broken, and search the problems of
 * the story sheet. The emoji tests swap in an emoji table and a phrase list instead. Problems
 * beyond the expected ones are tolerated in both, because the rest of the fixture is linted too.
 */
namespace SecondGear.Game.Tests;

/// <summary>The content check on small story threads, each broken in one way, beside a sound one.</summary>
public sealed class ThreadLintTests : WorldTest
{
    /// <summary>
    /// Thirteen columns, which each row below must fill with commas even where cells are empty. A
    /// thread's own first row uses them differently from a line's row: its tag stands in the second
    /// column, its customer in the third, and its two jump columns name the first line of the
    /// opening and of the closing chain.
    /// </summary>
    const string Header = "对话id,组,顺序,对话类型,角色,对话内容,内容Key,选项1,选项1跳转id,参考文本1,选项2,选项2跳转id,参考文本2";

    /// <summary>A thread that asks, is accepted or refused, and closes with the player's line after the task.</summary>
    static readonly string[] Sound =
    [
        "S_Sound,[整备],c01,归属组名,,修车,,,S_Sound_1_1,,,S_Sound_2_1,",
        "S_Sound_1_1,,,对话,c01,能修吗？,,按钮跳转,S_Sound_1_2,,按钮跳转,S_Sound_1_3,",
        "S_Sound_1_2,,,接受,character_main,能。,,,,,,,",
        "S_Sound_1_3,,,拒绝,character_main,不能。,,,,,,,",
        "S_Sound_2_1,,,对话,character_main,修好了。,,自动跳转,S_Sound_2_2,,,,",
        "S_Sound_2_2,,,对话,c01,谢谢。,,,,,,,",
    ];

    /// <summary>
    /// The story sheet is replaced as a whole, so the first entry of pRows is row 1 in the reports.
    /// The summary table keeps its fixture text and gains two rows, which register S_Sound and the
    /// tutorial thread S_Old_Sedan.
    /// </summary>
    static IReadOnlyList<SheetProblem> Lint(IEnumerable<string> pRows) => GameLint.Run(path => path switch
    {
        Sheet.PathPrefix + "故事对话" => string.Join('\n', [Header, .. pRows]),
        Sheet.PathPrefix + "对话总表" => Fixture.Text(path) + "\nS_Sound,0,20,\nS_Old_Sedan,0,20,",
        _ => Fixture.Text(path),
    });

    /// <summary>The sound thread with one row replaced, or one added after it.</summary>
    static string[] Broken(int pRow, string pLine)
    {
        // The copy keeps the shared Sound array intact for the other cases.
        var rows = Sound.ToList();
        // Rows count from 1: 1 to 6 replace a line of Sound, and 7 appends one, which then is row
        // 7.
        if (pRow <= rows.Count)
            rows[pRow - 1] = pLine;
        else
            rows.Add(pLine);
        return [.. rows];
    }

    /// <summary>
    /// Each entry gives a name for the failure text, the row to break, its new text, the row where
    /// the problem must appear, and a part of the message. The two rows can differ: the loop is
    /// made in row 6 but reported at row 5, where the closing chain starts, and turning the
    /// accepting line in row 3 into a refusal is reported on the thread itself, row 1.
    /// </summary>
    public static TheoryData<string, int, string, int, string> Breakages => new()
    {
        { "a jump to no line", 5, "S_Sound_2_1,,,对话,character_main,修好了。,,自动跳转,S_Sound_2_9,,,,", 5, "no line \"S_Sound_2_9\"" },
        { "a line no chain reaches", 7, "S_Sound_3_1,,,对话,c01,我在哪？,,,,,,,", 7, "no chain of its thread reaches the line" },
        { "a line of no thread", 7, "S_Lost_1_1,,,对话,c01,谁的？,,,,,,,", 7, "belongs to no thread" },
        { "an endless loop", 6, "S_Sound_2_2,,,对话,c01,谢谢。,,自动跳转,S_Sound_2_1,,,,", 5, "runs in a loop from here and never ends" },
        { "an opening that ends on talk", 4, "S_Sound_1_3,,,对话,character_main,不能。,,,,,,,", 4, "neither accepts nor refuses" },
        { "no way to accept", 3, "S_Sound_1_2,,,拒绝,character_main,能。,,,,,,,", 1, "no path of the opening chain accepts" },
        { "a jump onto a random group", 5, "S_Sound_2_1,,,对话,character_main,修好了。,,自动跳转,R_Car_a_3,,,,", 5, "a random group, which a jump cannot land on" },
        { "a customer closing", 5, "S_Sound_2_1,,,对话,c01,修好了。,,自动跳转,S_Sound_2_2,,,,", 5, "the player must say it" },
        { "a placeholder outside the thread", 6, "S_Sound_2_2,,,对话,character_x,谢谢。,,,,,,,", 6, "is not among the people of S_Sound" },
        { "an amount nobody writes", 6, "S_Sound_2_2,,,对话,c01,给你[Cash替换]元。,,,,,,,", 6, "\"[Cash替换]\" stays unreplaced in this bubble" },
        { "an unknown tag on a button", 2, "S_Sound_1_1,,,对话,c01,能修吗？,,按钮跳转,S_Sound_1_2,[价格替换],按钮跳转,S_Sound_1_3,", 2, "\"[价格替换]\" stays unreplaced on the button" },
        { "a tag of no kind", 1, "S_Sound,[修车],c01,归属组名,,修车,,,S_Sound_1_1,,,S_Sound_2_1,", 1, "none of the thread tags" },
        { "a line id used twice", 7, "S_Sound_1_2,,,拒绝,character_main,不能。,,,,,,,", 7, "is used twice" },
        { "a named line of the wrong kind", 7, "S_Track_3_3,,,对话,c01,好。,,,,,,,", 7, "expects a line of kind RefitResult" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void EachBrokenThreadIsReportedAtItsRow(string pCase, int pRow, string pLine, int pExpectedRow, string pMessage)
    {
        var problems = Lint(Broken(pRow, pLine)).Where(problem => problem.Sheet == "故事对话").ToList();

        // One matching problem is enough, since a single broken row may cause several; on failure
        // the message lists everything found in the sheet.
        Assert.True(problems.Any(problem => problem.Row == pExpectedRow && problem.Message.Contains(pMessage, StringComparison.Ordinal)),
            $"{pCase}: {string.Join("; ", problems)}");
    }

    [Fact]
    public void TheSoundThreadAndATutorialThatCannotBeRefusedPassButARefusableTutorialDoesNot()
    {
        // Limits the claim to the six rows of the thread and leaves out messages that mention a
        // phrase.
        static bool IsOfThread(SheetProblem pProblem) => pProblem.Sheet == "故事对话" && pProblem.Row is > 0 and <= 6 && !pProblem.Message.Contains("phrase", StringComparison.Ordinal);
        // Replacing the prefix inside whole rows renames line ids and jump targets together, so
        // the chains stay connected and the refusing line in row 4 is what gets reported.
        var tutorial = Sound.Select(row => row.Replace("S_Sound", "S_Old_Sedan", StringComparison.Ordinal)).ToArray();

        Assert.DoesNotContain(Lint(Sound), IsOfThread);
        Assert.Contains(Lint(tutorial), problem => problem.Row == 4 && problem.Message.Contains("the tutorial cannot go on", StringComparison.Ordinal));
    }
}

/// <summary>The emoji check: a table entry that cannot be read, an emoji the table lacks, and a joined emoji.</summary>
public sealed class EmojiLintTests : WorldTest
{
    /// <summary>
    /// The second entry writes rectX as "0,5" with a decimal comma, which makes that entry
    /// unreadable; the first one is sound.
    /// </summary>
    const string Table = """
        <root>
          <emoji><emojiFileNames>1f601</emojiFileNames><rectX>0</rectX><rectY>0.5</rectY><rectWidth>0.5</rectWidth><rectHeight>0.5</rectHeight><textTag>{emoji:1}</textTag></emoji>
          <emoji><emojiFileNames>1f44d</emojiFileNames><rectX>0,5</rectX><rectY>0.5</rectY><rectWidth>0.5</rectWidth><rectHeight>0.5</rectHeight><textTag>{emoji:2}</textTag></emoji>
        </root>
        """;

    [Fact]
    public void EveryShownEmojiMustBeReadableFromTheTable()
    {
        // One phrase for each outcome: row 1 uses the readable emoji, row 2 the one whose entry is
        // broken, row 3 one with no entry, and row 4 a heart followed by the joining mark U+FE0F.
        var problems = GameLint.Run(path => path switch
        {
            GameLint.EmojiTable => Table,
            GameLint.EmojiAtlas => "<svg/>",
            "phrases" => "中文,English\n好😁,Good 😁\n赞👍,Nice 👍\n车🚗,Car 🚗\n心❤️,Love ❤️",
            _ => Fixture.Text(path),
        }).Where(problem => problem.Sheet is GameLint.EmojiTable or "phrases").Select(problem => problem.ToString()).ToList();

        string[] expected =
        [
            "emoji/emoji_table, row 2, column \"rectX\"",
            "phrases, row 2, column \"\": the emoji U+1F44D",
            "phrases, row 3, column \"\": the emoji U+1F697",
            "phrases, row 4, column \"\": U+FE0F",
        ];
        // Collects the expected beginnings that no problem matches, so a failure names exactly
        // what is missing.
        Assert.Equal([], expected.Where(start => !problems.Any(problem => problem.StartsWith(start, StringComparison.Ordinal))));
        // The counterpart: an emoji with a readable entry must raise nothing.
        Assert.DoesNotContain(problems, problem => problem.StartsWith("phrases, row 1,", StringComparison.Ordinal));
    }
}
