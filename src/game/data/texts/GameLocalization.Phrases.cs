using System.Globalization;

namespace SecondGear.Game;

// Texts written into the code or the sheets are shown through the phrase table, which pairs each Chinese text with its English.
public static partial class GameLocalization
{
    /// <summary>The resource of the phrase table: a CSV with a Chinese and an English column.</summary>
    public const string PhraseFile = "phrases";

    public const string ChineseColumn = "中文", EnglishColumn = "English";

    static Dictionary<string, (string Chinese, string English)>? m_phrases;

    /// <summary>Every phrase of the table, keyed by both its Chinese and its English text.</summary>
    public static IReadOnlyDictionary<string, (string Chinese, string English)> Phrases => m_phrases ??= ReadPhrases();

    /// <summary>
    /// A literal or a sheet's text as the player reads it, before any value is filled in. Keys, stored values and whatever the
    /// code compares never pass through here.
    /// </summary>
    public static string Phrase(string pText)
    {
        if (!pText.Any(char.IsLetter))
            return pText;
        if (!localizationHasBeenSet)
            InitLanguage();
        if (Phrases.TryGetValue(pText, out var phrase))
            return gameLanguage == GameLanguage.ChineseSimplified ? phrase.Chinese : phrase.English;
        if (m_missing.Add(pText))
            Log.Fault($"Missing phrase \"{pText}\".");
        return pText;
    }

    /// <summary>The phrase with its "{0}", "{1}" ... filled in.</summary>
    public static string Phrase(string pText, params object?[] pValues) =>
        string.Format(CultureInfo.InvariantCulture, Phrase(pText), pValues);

    /// <summary>The rows of the phrase table, for the checks: a Chinese and an English text each.</summary>
    public static IEnumerable<(int Row, string Chinese, string English)> PhraseRows(string? pText)
    {
        if (pText == null)
            yield break;
        string[][] rows = CsvParser2.Parse(pText);
        if (rows.Length == 0)
            yield break;
        int chinese = Array.IndexOf(rows[0], ChineseColumn), english = Array.IndexOf(rows[0], EnglishColumn);
        if (chinese < 0 || english < 0)
            yield break;
        for (int row = 1; row < rows.Length; row++)
        {
            string Cell(int pColumn) => pColumn < rows[row].Length ? rows[row][pColumn] : "";
            if (Cell(chinese).Length > 0 || Cell(english).Length > 0)
                yield return (row, Cell(chinese), Cell(english));
        }
    }

    static Dictionary<string, (string, string)> ReadPhrases()
    {
        var phrases = new Dictionary<string, (string, string)>();
        // A cell that runs over lines reads them with "\r\n"; the code writes its line breaks as "\n".
        foreach (var (_, chineseCell, englishCell) in PhraseRows((loadFunction ?? Resources.Text)(PhraseFile)))
        {
            string chinese = chineseCell.ReplaceLineEndings("\n"), english = englishCell.ReplaceLineEndings("\n");
            phrases.TryAdd(chinese, (chinese, english));
            phrases.TryAdd(english, (chinese, english));
        }
        return phrases;
    }

    static void ForgetPhrases() => m_phrases = null;
}
