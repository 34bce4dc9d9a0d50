namespace SecondGear.Game;

/// <summary>A design sheet as the loaders read it: columns by title, each found once, and conversions that report what they cannot read.</summary>
public sealed class Sheet
{
    /// <summary>Every sheet is a text resource under this path, followed by its name.</summary>
    public const string PathPrefix = "_GLD/Mordavel - ";

    readonly Dictionary<string, int> m_columns = [];
    readonly List<SheetProblem> m_problems;

    public Sheet(string pName, Func<string, string?> pSource, List<SheetProblem> pProblems)
    {
        Name = pName;
        m_problems = pProblems;
        Gld = new GameGldBase();
        Gld.Init(PathPrefix + pName, null, pSource);
        if (Gld.RowCount == 0)
            Report(0, "", "the sheet is missing or empty");
    }

    Sheet(Sheet pSheet, int pHeaderRow)
    {
        (Name, Gld, m_problems, HeaderRow) = (pSheet.Name, pSheet.Gld, pSheet.m_problems, pHeaderRow);
    }

    public string Name { get; }

    public GameGldBase Gld { get; }

    /// <summary>The row that holds the titles of this view's columns.</summary>
    public int HeaderRow { get; }

    /// <summary>The same sheet with its titles taken from another row, for sheets of several blocks.</summary>
    public Sheet WithHeader(int pHeaderRow) => new(this, pHeaderRow);

    /// <summary>The column titled so, or -1 and a problem when there is none.</summary>
    public int Column(string pTitle)
    {
        if (m_columns.TryGetValue(pTitle, out int column))
            return column;
        column = Gld.GetStartColumn(pTitle, HeaderRow);
        if (column < 0 && Gld.RowCount > 0)
            Report(HeaderRow, pTitle, "no column has this title");
        return m_columns[pTitle] = column;
    }

    /// <summary>Whether a column has this title, asked of a column that may be left out.</summary>
    public bool HasColumn(string pTitle) => HeaderRow >= 0 && HeaderRow < Gld.RowCount && Gld.All[HeaderRow].Contains(pTitle);

    /// <summary>The rows below the titles whose key cells are all filled.</summary>
    public IEnumerable<SheetRow> Rows(params string[] pKeys) => RowsFrom(HeaderRow + 1, pKeys);

    public IEnumerable<SheetRow> RowsFrom(int pFirst, params string[] pKeys)
    {
        for (int index = pFirst; index < Gld.RowCount; index++)
        {
            var row = new SheetRow(this, index);
            if (pKeys.All(row.Has))
                yield return row;
        }
    }

    public void Report(int pRow, string pColumn, string pMessage)
    {
        var problem = new SheetProblem(Name, pRow, pColumn, pMessage);
        m_problems.Add(problem);
        Log.Error(problem.ToString());
    }
}

/// <summary>One row of a sheet, read cell by cell by column title.</summary>
public readonly record struct SheetRow(Sheet Sheet, int Index)
{
    public string Text(string pTitle) => At(Sheet.Column(pTitle));

    public string At(int pColumn) => Sheet.Gld.Cell(Index, pColumn);

    public bool Has(string pTitle) => Text(pTitle).Length > 0;

    /// <summary>A flag: the cell holds exactly this word.</summary>
    public bool Is(string pTitle, string pWord) => Text(pTitle) == pWord;

    /// <summary>The cells from the column titled so to the end of the row.</summary>
    public IEnumerable<string> From(string pTitle)
    {
        int first = Sheet.Column(pTitle);
        string[] cells = first >= 0 && Index < Sheet.Gld.RowCount ? Sheet.Gld.All[Index] : [];
        return cells.Skip(first);
    }

    /// <summary>The cell split at every comma, nothing trimmed.</summary>
    public string[] List(string pTitle) => Text(pTitle).Split(',');

    /// <summary>A lenient whole number: 0 when the cell holds none.</summary>
    public int Int(string pTitle) => ComParse.ToInt(Text(pTitle));

    /// <summary>A lenient decimal number: 0 when the cell holds none.</summary>
    public float Float(string pTitle) => ComParse.ToFloat(Text(pTitle));

    /// <summary>A whole number the cell must hold; a problem, and 0, when it does not.</summary>
    public int Strict(string pTitle) => StrictInt(pTitle, Text(pTitle));

    /// <summary>A strict whole number of a text taken from the cell, such as one part of a range.</summary>
    public int StrictInt(string pTitle, string pText)
    {
        if (ComParse.TryInt(pText, out int value))
            return value;
        Fail(pTitle, pText, "a whole number");
        return 0;
    }

    public float StrictFloat(string pTitle)
    {
        string text = Text(pTitle);
        if (ComParse.TryFloat(text, out float value))
            return value;
        Fail(pTitle, text, "a number");
        return 0;
    }

    /// <summary>Reports the cell as a problem of the sheet.</summary>
    public void Fail(string pTitle, string pText, string pExpected) =>
        Sheet.Report(Index, pTitle, $"\"{pText}\" is not {pExpected}");
}
