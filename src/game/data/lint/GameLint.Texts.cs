using System.Text.RegularExpressions;

namespace SecondGear.Game;

// Both languages and the phrase table: every text the code builds a key for, in both, with the same placeholders.
public sealed partial class GameLint
{
    const string EnglishTexts = "language_en", ChineseTexts = "language_zh_hans";

    static readonly string[] TipCurrencies = [JyxKeys.GoldKey, JyxKeys.GemKey, JyxKeys.PopKey];

    void CheckTexts()
    {
        var english = ReadTexts(EnglishTexts);
        var chinese = ReadTexts(ChineseTexts);
        foreach (string key in english.Keys.Union(chinese.Keys))
            CheckPair(english, chinese, key);
        foreach (string key in KeysTheCodeBuilds().Where(key => !english.ContainsKey(key) && !chinese.ContainsKey(key)))
            Report(EnglishTexts, 0, key, "the text is missing in both languages");
        foreach (var (row, zh, en) in GameLocalization.PhraseRows(m_text(GameLocalization.PhraseFile)))
        {
            if (zh.Length == 0 || en.Length == 0)
                Report(GameLocalization.PhraseFile, row, zh.Length == 0 ? GameLocalization.ChineseColumn : GameLocalization.EnglishColumn, "empty");
            else if (!Placeholders(zh).SetEquals(Placeholders(en)))
                Report(GameLocalization.PhraseFile, row, GameLocalization.EnglishColumn, "the placeholders differ from the Chinese");
        }
    }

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
            return new GameByteReader(text).ReadDictionary();
        Report(pName, 0, "", "the language file is missing");
        return [];
    }

    /// <summary>The keys that the code makes from the tables and its own words.</summary>
    IEnumerable<string> KeysTheCodeBuilds()
    {
        foreach (var car in m_data.AllCarConfigurationDic.Values)
        {
            yield return car.NameKey();
            yield return car.DesKey();
        }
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

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|\[[^\]]+替换\]")]
    private static partial Regex PlaceholderPattern();
}
