/*
 * Feeds GameLint.Run with fixture content plus planted mistakes and checks where it places the
 * problems. GameLint asks for content by path through a callback; Lint builds that callback,
 * letting Extra override the fixture and adding one line to a chosen sheet. The tests then search
 * the returned problems by sheet, row and column, so further problems in the result do not fail
 * them.
 */
namespace SecondGear.Game.Tests;

public sealed class LintTests : WorldTest
{
    /// <summary>
    /// These entries carry the planted mistakes that TextsSettingsAndMissingRowsAreChecked expects:
    /// a key given twice and absent from Chinese, placeholders that differ, an empty translation,
    /// and a rate of 60. Changing a text here means changing the matching line there.
    /// </summary>
    static readonly Dictionary<string, string> Extra = new()
    {
        ["language_en"] = "txt_cash = {0} gold\ntxt_only_en = x\ntxt_only_en = y",
        ["language_zh_hans"] = "txt_cash = 金币",
        ["phrases"] = "中文,English\n卖出{0}辆车,Sell cars\n车库已满！,\n卖出{0}辆车,Sold {0} cars",
        ["GlobalSettingData"] = """{ "allPlatformItems": [ { "curPlatform": 1, "isSelected": true, "bundleVersionCode": 90 } ] }""",
        ["appInfo"] = """{ "PreLoadPrefabs": [], "appInfo": { "gameAppId": "sg" }, "MainStore": { "chanelIds": [ { "id": "a", "rate": 60 } ] } }""",
    };

    static IReadOnlyList<SheetProblem> Lint(string pSheet, string pAddedLine) => GameLint.Run(path =>
    {
        // Extra is searched with the bare path, so an entry replaces the fixture text of that name
        // completely.
        string? text = Extra.GetValueOrDefault(path) ?? Fixture.Text(path);
        // Sheets are requested with Sheet.PathPrefix in front, so the prefix is needed for the
        // added line to reach its sheet.
        return path == Sheet.PathPrefix + pSheet ? text + "\n" + pAddedLine : text;
    });

    /// <summary>
    /// The lists in the last case are quoted because they contain commas; without the quotes the
    /// cells after them would shift.
    /// </summary>
    [Theory]
    [InlineData("关卡配置表", "3,1,15000,城郊,车库,1099000,", 6, "车型id")]
    [InlineData("循环对话配置", "R_Car_nowhere", 3, "对话ID")]
    [InlineData("车辆基础配置", "1010000,Z,1,1,1,1,1,5,0,,燃油车,60001,70001", 6, "车辆级别")]
    [InlineData("改装配件配置", "30009,3,0,颜色,3,1,外观件,GGGGGG,钻石,1,0,0,0,否,怪色", 7, "使用icon")]
    [InlineData("改装配件配置", "30009,3,0,颜色,3,1,外观件,FF00FF,钻石,1,0,0,0,否,粉", 7, "配件货币类型")]
    [InlineData("Daily_tasks", "3,赢一场比赛,1,1,1,赢得比赛", 3, "任务条件")]
    [InlineData("车况星级", "2,20%,30,10,10,\"[3,x]\",\"[1,2]\",1,1,1,1,1,1,1,1,1,1,1,1,1,1,1", 3, "年限")]
    public void ABrokenReferenceIsPlacedBySheetRowAndColumn(string pSheet, string pLine, int pRow, string pColumn)
    {
        var problems = Lint(pSheet, pLine);

        Assert.Contains(problems, problem => problem.Sheet == pSheet && problem.Row == pRow && problem.Column == pColumn);
        // This is the control: with the line added to another sheet, the same row must be free of
        // problems, which ties the problem to the added line.
        Assert.DoesNotContain(Lint("对话人物表", "c03,小周,男,1,学徒"), problem => problem.Sheet == pSheet && problem.Row == pRow);
    }

    [Fact]
    public void TextsSettingsAndMissingRowsAreChecked()
    {
        // An empty line adds no content, so what is found comes from the fixture and Extra.
        var problems = Lint("对话人物表", "");
        // These are beginnings of the problem text. Row 0 appears where no single row is to blame,
        // such as an absent key or a sum of rates. In language_en the repeated key stands on the
        // third line and gives row 3, while in phrases the first row below the titles gives row 1.
        string[] expected =
        [
            "车辆基础配置, row 5, column \"车辆类型\"",
            "王牌车配置表, row 0, column \"\": the sheet is missing or empty",
            "language_zh_hans, row 0, column \"txt_only_en\"",
            "language_en, row 0, column \"txt_cash\": the placeholders differ",
            "language_en, row 3, column \"txt_only_en\": the key is given twice",
            "language_en, row 0, column \"txt_name_CarConfiguration_id_1001000\"",
            "phrases, row 1, column \"English\": the placeholders differ",
            "phrases, row 2, column \"English\": empty",
            "phrases, row 3, column \"中文\": the Chinese is already on an earlier row",
            "关卡配置表, row 1, column \"大关名称\": \"城郊\" has no phrase",
            "循环对话, row 3, column \"参考文本1\": \"好的\" has no phrase",
            "GameConfig, row 0",
            "GlobalSettingData, row 0, column \"bundleVersionCode\"",
            "appInfo, row 0, column \"MainStore.chanelIds\": the rates sum to 60",
            "appInfo, row 0, column \"MainStore.Plovix[0].rv\"",
            "车位配置表, row 0, column \"车位类型\": needs 6 sell lots",
            "整备内容配置表, row 0, column \"ID\": no preparation prices for Water (15)",
        ];

        // Collecting the unmatched beginnings makes a failure list them together instead of
        // stopping at the first.
        var missing = expected.Where(start => !problems.Any(problem => problem.ToString().StartsWith(start, StringComparison.Ordinal)));
        Assert.Equal([], missing);
    }

    [Fact]
    public void NoContentAtAllIsReportedSheetBySheet()
    {
        // A null for whatever path is asked must lead to reported problems, not to an exception.
        var problems = GameLint.Run(_ => null);

        Assert.Contains(problems, problem => problem is { Sheet: "车辆基础配置", Row: 0, Message: "the sheet is missing or empty" });
        Assert.Contains(problems, problem => problem.Sheet == "language_en");
        Assert.Contains(problems, problem => problem.Sheet == "appInfo");
    }
}
