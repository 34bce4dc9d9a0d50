/*
 * Checks the reading of sheets from the bottom up: splitting CSV text into cells, finding cells
 * and titles, parsing numbers, and reporting bad cells. It also covers GameBetterList, the
 * reusable list. The class has no WorldTest base, so the test that changes the culture restores it
 * itself.
 */
using System.Globalization;

namespace SecondGear.Game.Tests;

public sealed class SheetReaderTests
{
    /// <summary>
    /// In pRows a bar parts the cells and a slash the rows. A quote counts only at the start of a
    /// cell. A closing quote with more text behind it leaves the cell open, so the comma in abc,d
    /// belongs to it; if the text ends while the cell is open, a line break is added. Line breaks
    /// inside quotes become \r\n.
    /// </summary>
    [Theory]
    [InlineData("a,b\nc", "a|b/c")]
    [InlineData("a,b\r\nc\r\n", "a|b/c")]
    [InlineData("a,b\rc", "a|b/c")]
    [InlineData("\uFEFF车辆基础id,x", "车辆基础id|x")]
    [InlineData("a\n\nb", "a//b")]
    [InlineData(",", "|")]
    [InlineData("a,", "a|")]
    [InlineData("a,\"b,c\",d", "a|b,c|d")]
    [InlineData("\"x\"\"y\"", "x\"y")]
    [InlineData("\"one\ntwo\",z", "one\r\ntwo|z")]
    [InlineData("ab\"c", "ab\"c")]
    [InlineData("\"ab\"c,d\"", "abc,d")]
    [InlineData("\"ab\"c,d", "abc,d\r\n")]
    [InlineData(" a , b ", " a | b ")]
    public void CsvKeepsWhatTheSheetWrites(string pText, string pRows)
    {
        string[][] rows = CsvParser2.Parse(pText);

        Assert.Equal(pRows, string.Join("/", rows.Select(row => string.Join("|", row))));
    }

    [Fact]
    public void CellsOutsideTheSheetAreEmptyAndTitlesAreFoundExactly()
    {
        var sheet = new GameGldBase();
        sheet.Init("test", "key,值\nA,1\nA,2\n\nB");

        // The titles are row 0 and the blank line counts as row 3, so B is row 4.
        Assert.Equal(5, sheet.RowCount);
        Assert.Equal("", sheet.Cell(1, -1));
        Assert.Equal("", sheet.Cell(3, 0));
        Assert.Equal("", sheet.Cell(9, 0));
        Assert.Equal(1, sheet.GetStartColumn("值", 0));
        // Titles are matched by exact case.
        Assert.Equal(-1, sheet.GetStartColumn("Key", 0));
        Assert.Equal(-1, sheet.GetStartColumn("key", 7));
        Assert.Equal(1, sheet.GetStartIndex("A", 0));
        Assert.Equal(2, sheet.GetEndIndex(1, 1));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    public void NumbersReadAlikeInEveryRegion(string pCulture)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(pCulture);
        try
        {
            Assert.Equal(0.15f, ComParse.ToFloat("0.15"));
            // The comma is refused in German as well, instead of being read as a decimal sign.
            Assert.Equal(0, ComParse.ToFloat("0,15"));
            Assert.Equal(-3, ComParse.ToInt(" -3 "));
            Assert.Equal(0, ComParse.ToInt("1.5"));
            Assert.Equal(0, ComParse.ToInt("15%"));
            Assert.Equal(15, ComParse.PercentToInt("15%"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AStrictCellThatIsNoNumberIsReportedWithSheetRowAndColumn()
    {
        var problems = new List<SheetProblem>();
        var sheet = new Sheet("整备内容配置表", Fixture.Text, problems);

        // ToList is needed because Select is lazy: without it no cell would be read and problems
        // would still be empty. The cell with abc reads as 0 and is reported.
        var prices = sheet.Rows("ID").Select(row => row.StrictFloat("SSS级车整备价格")).ToList();

        Assert.Equal([280, 1, 0], prices);
        var problem = Assert.Single(problems);
        Assert.Equal(("整备内容配置表", 3, "SSS级车整备价格"), (problem.Sheet, problem.Row, problem.Column));
        Assert.Contains("\"abc\"", problem.Message);
    }

    [Fact]
    public void TheReusableListGrowsAndClears()
    {
        var list = new GameBetterList<int>();
        // The 33rd entry is one more than 32 places can hold, so the buffer has to be 64 long.
        for (int i = 0; i < 33; i++)
            list.Add(i);

        Assert.Equal((64, 33, 31), (list.buffer!.Length, list.size, list[31]));
        // Clear resets the size, so the next entry goes to index 0.
        list.Clear();
        list.Add(99);
        Assert.Equal((1, 99), (list.size, list[0]));
    }
}
