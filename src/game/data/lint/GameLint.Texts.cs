/*
 * Checks the two ways in which a text finds its translation: the language files, looked up by key,
 * and the phrase table, looked up by the text itself. CheckTexts drives it all: it reads both
 * language files, compares them key by key, looks for the keys that the code builds, and then
 * turns to the sheets' texts and the phrase rows. Placeholders serves both ways, so that the two
 * languages of a text are held to the same rule.
 */
using System.Text.RegularExpressions;

namespace SecondGear.Game;

// Both languages and the phrase table: every text the code builds a key for, in both, with the same placeholders.
public sealed partial class GameLint
{
    const string EnglishTexts = "language_en", ChineseTexts = "language_zh_hans";

    static readonly string[] TipCurrencies = [JyxKeys.GoldKey, JyxKeys.GemKey, JyxKeys.PopKey];

    /// <summary>The sheets' texts that the player reads, by sheet, key column and columns; each needs its phrase.</summary>
    static readonly (string Sheet, string Key, string[] Columns)[] ShownTexts =
    [
        ("关卡配置表", "小关卡", ["大关名称", "小关名称"]),
        ("王牌车配置表", "车辆id", ["王牌车名", "车辆说明"]),
        ("Daily_tasks", "任务id", ["任务描述"]),
        ("Achievements", "id", ["成就名", "成就描述"]),
        ("对话人物表", "id", ["名字", "简介"]),
        ("车辆颜色配置表", "颜色值", ["颜色名"]),
        ("改装配件配置", "配件id", ["颜色名"]),
        ("车市解锁", "车市id", ["车市名称"]),
        .. ScriptSheetNames.Select(name => (name, "对话id", new[] { "对话内容", "参考文本1", "参考文本2", "参考文本3" })),
    ];

    /// <summary>Script lines whose content is a picture's name rather than a text.</summary>
    static readonly string[] PictureLines = ["车辆图片", "指定图片"];

    void CheckTexts()
    {
        var english = ReadTexts(EnglishTexts);
        var chinese = ReadTexts(ChineseTexts);
        // The union gives each key once, including those that only one file has.
        foreach (string key in english.Keys.Union(chinese.Keys))
            CheckPair(english, chinese, key);
        // Only keys absent from both files are left to report, as CheckPair has already named
        // those missing from one.
        foreach (string key in KeysTheCodeBuilds().Where(key => !english.ContainsKey(key) && !chinese.ContainsKey(key)))
            Report(EnglishTexts, 0, key, "the text is missing in both languages");
        CheckShownTexts();
        // Only a Chinese text's first row is ever read: a second one is an English that nobody sees.
        var chineseSeen = new HashSet<string>();
        foreach (var (row, zh, en) in GameLocalization.PhraseRows(m_text(GameLocalization.PhraseFile)))
        {
            // A row gets at most one report. An empty Chinese is not added to the set, so two such
            // rows are both reported as empty and not as repeats. When both texts are empty, the
            // Chinese column is named.
            if (zh.Length > 0 && !chineseSeen.Add(zh))
                Report(GameLocalization.PhraseFile, row, GameLocalization.ChineseColumn, "the Chinese is already on an earlier row");
            else if (zh.Length == 0 || en.Length == 0)
                Report(GameLocalization.PhraseFile, row, zh.Length == 0 ? GameLocalization.ChineseColumn : GameLocalization.EnglishColumn, "empty");
            else if (!Placeholders(zh).SetEquals(Placeholders(en)))
                Report(GameLocalization.PhraseFile, row, GameLocalization.EnglishColumn, "the placeholders differ from the Chinese");
        }
    }

    /// <summary>
    /// The set holds both languages, so a cell may be written in either. The whole cell must equal
    /// a phrase exactly.
    /// </summary>
    void CheckShownTexts()
    {
        var phrases = new HashSet<string>();
        foreach (var (_, zh, en) in GameLocalization.PhraseRows(m_text(GameLocalization.PhraseFile)))
            phrases.UnionWith([zh, en]);
        if (phrases.Count == 0)
        {
            Report(GameLocalization.PhraseFile, 0, "", "the phrase table is missing or empty");
            // Going on without phrases would report nearly every text of every sheet and bury the
            // real cause.
            return;
        }
        foreach (var (sheet, key, columns) in ShownTexts)
        {
            foreach (var row in RawRows(sheet, key).Where(row => !IsPicture(row)))
            {
                // Columns that a sheet lacks are skipped, which lets all the script sheets share
                // one list of columns.
                foreach (string column in columns.Where(row.Sheet.HasColumn))
                {
                    string text = row.Text(column);
                    // Chinese characters count as letters, so they need a phrase, while a cell
                    // such as "100%" does not.
                    if (text.Any(char.IsLetter) && !phrases.Contains(text))
                        Report(sheet, row.Index, column, $"\"{text}\" has no phrase in both languages");
                }
            }
        }
    }

    /// <summary>
    /// The column is tested first, because most of the listed sheets are not scripts and so have no
    /// line type.
    /// </summary>
    static bool IsPicture(SheetRow pRow) => pRow.Sheet.HasColumn("对话类型") && PictureLines.Contains(pRow.Text("对话类型"));

    /// <summary>
    /// The key must be in at least one dictionary: when the English lacks it, the report says that
    /// the Chinese has it without looking.
    /// </summary>
    void CheckPair(Dictionary<string, string> pEnglish, Dictionary<string, string> pChinese, string pKey)
    {
        if (!pEnglish.TryGetValue(pKey, out string? en))
            Report(EnglishTexts, 0, pKey, "missing, though the Chinese has it");
        else if (!pChinese.TryGetValue(pKey, out string? zh))
            Report(ChineseTexts, 0, pKey, "missing, though the English has it");
        else if (!Placeholders(en).SetEquals(Placeholders(zh)))
            Report(EnglishTexts, 0, pKey, "the placeholders differ from the Chinese");
    }

    Dictionary<string, string> ReadTexts(string pName)
    {
        if (m_text(pName) is { } text)
        {
            // Repeats must be sought in the raw text, since the dictionary holds a single text for
            // each key.
            CheckKeysOnce(pName, text);
            return new GameByteReader(text).ReadDictionary();
        }
        Report(pName, 0, "", "the language file is missing");
        // The empty result lets the other checks run, but each key of the other language is then
        // reported as missing as well.
        return [];
    }

    // A key given twice keeps only one of its texts, and the other is lost without a word.
    void CheckKeysOnce(string pName, string pText)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        string[] lines = pText.Split('\n');
        for (int line = 0; line < lines.Length; line++)
        {
            int equals = lines[line].IndexOf('=');
            // The key ends at the first equals sign, so "a=b=c" has the key "a". Lines without a
            // sign, or with nothing before it, give an empty key and are skipped, as are those
            // that start with "#".
            string key = equals > 0 ? lines[line][..equals].Trim() : "";
            if (key.Length > 0 && !key.StartsWith('#') && !seen.Add(key)) Report(pName, line + 1, key, "the key is given twice");
        }
    }

    /// <summary>The keys that the code makes from the tables and its own words.</summary>
    IEnumerable<string> KeysTheCodeBuilds()
    {
        foreach (var car in m_data.AllCarConfigurationDic.Values)
        {
            yield return car.NameKey();
            yield return car.DesKey();
        }
        // The objects are made only to ask for their key, so the way a key is built stays in their
        // own classes. None is left out, as it needs no name.
        foreach (var type in Enum.GetValues<OpeType>().Where(type => type != OpeType.None))
            yield return new OpeData(type).GetNameKey();
        foreach (var type in Enum.GetValues<PartType>().Where(type => type != PartType.None))
            yield return new PartData { Type = type }.GetNameKey();
        foreach (var wear in m_data.AllCarAttritionList)
            yield return wear.DesKey;
        foreach (string currency in TipCurrencies)
            yield return JyxKeys.GetNotEnoughKey(currency);
    }

    /// <summary>The "{0}" placeholders and the bracketed tags of a text.</summary>
    static HashSet<string> Placeholders(string pText) => [.. PlaceholderPattern().Matches(pText).Select(match => match.Value)];

    /// <summary>
    /// Matches "{0}", "{1:0.00}" and bracketed tags that end in 替换; other brackets are plain text.
    /// The matches are compared as sets, so order and repeats are free, but "{0}" and "{0:N0}"
    /// count as different.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|\[[^\]]+替换\]")]
    private static partial Regex PlaceholderPattern();
}
