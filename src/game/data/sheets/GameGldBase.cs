namespace SecondGear.Game;

/// <summary>One design sheet, parsed whole: rows of cell texts, row 0 the column titles.</summary>
public sealed class GameGldBase
{
    /// <summary>The rows; a row may be shorter than others, or empty.</summary>
    public string[][] All = [];

    /// <summary>The resource path, which names the sheet in warnings.</summary>
    public string FilePath = "";

    /// <summary>Parses <paramref name="pContent"/>, or the resource at <paramref name="pPath"/> when it is empty.</summary>
    /// <param name="pSource">Where texts come from by path; the game's content when absent.</param>
    public void Init(string pPath, string? pContent, Func<string, string?>? pSource = null)
    {
        FilePath = pPath;
        if (string.IsNullOrEmpty(pContent))
        {
            Log.Warn($"GLD初始化传入的内容为空，即将尝试Resource.Load地址:[{pPath}]");
            pContent = (pSource ?? Resources.Text)(pPath);
            if (pContent == null)
            {
                Log.Fault($"GLD初始化传入的地址[{pPath}]有错误，请检查地址及文件");
                All = [];
                return;
            }
        }
        All = CsvParser2.Parse(pContent);
    }

    public int RowCount => All.Length;

    /// <summary>The cell, or empty text with a warning when the row or column lies outside the sheet.</summary>
    public string Cell(int pRow, int pCol)
    {
        if (pRow < 0 || pRow >= All.Length)
        {
            Log.Warn($"GLD {FilePath} 总行数{All.Length}不够{pRow}，检查GLD：");
            return "";
        }
        string[] row = All[pRow];
        if (pCol < 0 || pCol >= row.Length)
        {
            Log.Warn($"GLD {FilePath} 第{pRow}行总列数{row.Length}不够{pCol}，检查GLD：");
            return "";
        }
        return row[pCol];
    }

    /// <summary>The first column of row <paramref name="pRow"/> holding exactly <paramref name="pKey"/>, or -1.</summary>
    public int GetStartColumn(string pKey, int pRow)
    {
        if (pRow < 0 || pRow >= All.Length)
        {
            Log.Warn("注意设定的行 超过了总行数!!!");
            return -1;
        }
        int column = Array.IndexOf(All[pRow], pKey);
        if (column < 0)
            Log.Warn($"未查找到匹配{pKey}的有效开始列");
        return column;
    }

    /// <summary>The first row whose cell in column <paramref name="pCol"/> holds exactly <paramref name="pKey"/>, or -1.</summary>
    public int GetStartIndex(string pKey, int pCol)
    {
        for (int row = 0; row < All.Length; row++)
        {
            if (Cell(row, pCol) == pKey)
                return row;
        }
        Log.Warn($"未查找到匹配{pKey}的有效开始行");
        return -1;
    }

    /// <summary>The last row of the run of filled cells in column <paramref name="pCol"/> from <paramref name="pStartIndex"/>, or -1.</summary>
    public int GetEndIndex(int pStartIndex, int pCol)
    {
        if (pStartIndex < 0 || pStartIndex >= All.Length || Cell(pStartIndex, pCol).Length == 0)
        {
            Log.Error($"开始行{pStartIndex}未查找到列{pCol}匹配的有效开始行");
            return -1;
        }
        int row = pStartIndex;
        while (row + 1 < All.Length && Cell(row + 1, pCol).Length > 0)
            row++;
        return row;
    }
}
