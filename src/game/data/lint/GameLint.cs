namespace SecondGear.Game;

/// <summary>
/// Proves the content before the game runs: every sheet loads with the game's own loaders, and every reference between the
/// sheets, the texts and the settings holds. Each problem names its sheet or file, its row and its column.
/// </summary>
public sealed partial class GameLint
{
    readonly GameData m_data;
    readonly Func<string, string?> m_text;
    readonly List<SheetProblem> m_problems = [];
    readonly Dictionary<string, Sheet> m_sheets = [];

    GameLint(Func<string, string?> pText)
    {
        m_text = pText;
        m_data = new GameData(pText, pCountsStart: false);
    }

    /// <summary>Every problem of the game's content.</summary>
    public static IReadOnlyList<SheetProblem> Run() => Run(Resources.Text);

    /// <summary>Every problem of the content that <paramref name="pText"/> gives by resource path.</summary>
    public static IReadOnlyList<SheetProblem> Run(Func<string, string?> pText)
    {
        var lint = new GameLint(pText);
        lint.m_data.LoadAllTables();
        lint.CheckCars();
        lint.CheckNamedRows();
        lint.CheckParts();
        lint.CheckLevels();
        lint.CheckStages();
        lint.CheckEconomy();
        lint.CheckAces();
        lint.CheckDialogs();
        lint.CheckThreads();
        lint.CheckNamedLines();
        lint.CheckCastAndLoop();
        lint.CheckEmoji();
        lint.CheckRewards();
        lint.CheckTexts();
        lint.CheckSettings();
        lint.CheckValuation();
        return [.. lint.m_data.SheetProblems, .. lint.m_problems];
    }

    /// <summary>Reports a problem at the row of a sheet whose key cell holds <paramref name="pKey"/>.</summary>
    void Report(string pSheet, string pKeyTitle, string pKey, string pColumn, string pMessage) =>
        Report(pSheet, RowOf(pSheet, pKeyTitle, pKey), pColumn, pMessage);

    void Report(string pSheet, int pRow, string pColumn, string pMessage) => m_problems.Add(new SheetProblem(pSheet, pRow, pColumn, pMessage));

    /// <summary>The first row of a sheet whose key cell holds the key, or 0, the titles, when none does.</summary>
    int RowOf(string pSheet, string pKeyTitle, string pKey)
    {
        if (!m_sheets.TryGetValue(pSheet, out var sheet))
            m_sheets[pSheet] = sheet = new Sheet(pSheet, m_text, []);
        return Math.Max(0, sheet.Rows(pKeyTitle).FirstOrDefault(row => row.Text(pKeyTitle) == pKey).Index);
    }

    /// <summary>The raw rows of a sheet, for checks of words that the loaders map without complaint.</summary>
    IEnumerable<SheetRow> RawRows(string pSheet, string pKeyTitle)
    {
        RowOf(pSheet, pKeyTitle, "");
        return m_sheets[pSheet].Rows(pKeyTitle);
    }
}
