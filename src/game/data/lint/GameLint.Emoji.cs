/*
 * Checks that the emoji atlas exists, that its table can be read, and that the table covers the
 * emoji in the phrase file. CheckEmoji first lets EmojiInTable validate the entries and collect
 * their characters, then walks the Chinese and English text of each phrase and looks up its emoji
 * in that set. A broken entry is reported and left out, so phrases using its emoji are reported as
 * well.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;

namespace SecondGear.Game;

// The emoji table and its atlas: well formed, and holding every emoji that a chat or its translation shows.
public sealed partial class GameLint
{
    public const string EmojiTable = "emoji/emoji_table", EmojiAtlas = "emoji/emoji_atlas";

    /// <summary>
    /// The order matters: EmojiInTable takes value 0 as the code points and values 1 to 4 as the
    /// rectangle.
    /// </summary>
    static readonly string[] EmojiValues = ["emojiFileNames", "rectX", "rectY", "rectWidth", "rectHeight", "textTag"];

    /// <summary>The grin that the emoji test shows, which the table must always hold.</summary>
    const int TestEmoji = 0x1F601;

    const int VariationSelector = 0xFE0F, Joiner = 0x200D;

    /// <summary>
    /// A missing atlas does not end the check; table and phrases are still examined.
    /// </summary>
    void CheckEmoji()
    {
        if (m_text(EmojiAtlas) == null)
            Report(EmojiAtlas, 0, "", "the emoji atlas is missing");
        var known = EmojiInTable();
        if (!known.Contains(char.ConvertFromUtf32(TestEmoji)))
            Report(EmojiTable, 0, "emojiFileNames", "the table lacks 1f601, which the emoji test shows");
        foreach (var (row, zh, en) in GameLocalization.PhraseRows(m_text(GameLocalization.PhraseFile)))
        {
            foreach (string text in new[] { zh, en })
            {
                // Runes are walked rather than chars, because an emoji above U+FFFF takes two
                // chars. Each rune is looked up alone, so a table entry made of several code
                // points does not cover its single ones.
                foreach (var rune in text.EnumerateRunes())
                {
                    if (rune.Value is VariationSelector or Joiner)
                        Report(GameLocalization.PhraseFile, row, "", $"U+{rune.Value:X4} joins or varies an emoji, which the atlas cannot draw");
                    else if (IsEmoji(rune) && !known.Contains(rune.ToString()))
                        Report(GameLocalization.PhraseFile, row, "", $"the emoji U+{rune.Value:X} is not in {EmojiTable}");
                }
            }
        }
    }

    /// <summary>
    /// Covers U+2600 to U+27BF and everything from U+1F000 up; characters outside these ranges are
    /// not looked up.
    /// </summary>
    static bool IsEmoji(Rune pRune) => pRune.Value >= 0x1F000 || pRune.Value is >= 0x2600 and <= 0x27BF;

    /// <summary>The characters of every entry of the emoji table, reporting each entry that the phone could not read.</summary>
    HashSet<string> EmojiInTable()
    {
        var known = new HashSet<string>();
        XElement root;
        try
        {
            // A missing table is replaced by an element with another name, so it fails the root
            // check below and yields no entries; empty text is no XML and lands in the catch.
            root = XElement.Parse(m_text(EmojiTable) ?? "<missing/>");
        }
        catch (System.Xml.XmlException exception)
        {
            Report(EmojiTable, 0, "", $"the table is no XML: {exception.Message}");
            return known;
        }
        if (root.Name != "root")
            Report(EmojiTable, 0, "", "the table is missing or its root is not \"root\"");
        foreach (var (entry, n) in root.Elements().Select((entry, i) => (entry, i + 1)))
        {
            // An absent element becomes empty text and so fails the same test as an empty one.
            string[] values = [.. EmojiValues.Select(name => entry.Element(name)?.Value.Trim() ?? "")];
            // The branches run from shape to content, so an entry gets one report at most, and
            // only one passing all tests is added.
            if (values.Any(value => value.Length == 0 || value.Contains('|', StringComparison.Ordinal)))
                Report(EmojiTable, n, "", "an entry needs all six values, none holding \"|\"");
            else if (!values[1..5].All(value => float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && f is >= 0 and <= 1))
                Report(EmojiTable, n, "rectX", "the rectangle must be four fractions of the atlas, from 0 to 1");
            else if (Characters(values[0]) is { } characters)
                known.Add(characters);
            else
                Report(EmojiTable, n, "emojiFileNames", $"\"{values[0]}\" is no list of code points");
        }
        return known;
    }

    /// <summary>
    /// "1f601" gives one emoji and "1f1e8-1f1f3" a text of two code points. One bad piece, such as
    /// "zz" or the empty piece after a trailing hyphen, makes the whole result null. Rune.IsValid
    /// also rejects surrogates like d800, on which ConvertFromUtf32 would throw.
    /// </summary>
    static string? Characters(string pCodes)
    {
        var text = new StringBuilder();
        foreach (string code in pCodes.Split('-'))
        {
            if (!int.TryParse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int value) || !Rune.IsValid(value))
                return null;
            text.Append(char.ConvertFromUtf32(value));
        }
        return text.ToString();
    }
}
