/*
 * Checks how GameLocalization finds a text by key, picks a language file, translates literal
 * phrases and reads a CSV table. The constructor points loadFunction at the in-memory Files before
 * the first lookup. Tests that call Restart to change the system language assign loadFunction
 * again before they look anything up.
 */
namespace SecondGear.Game.Tests;

public sealed class LocalizationTests : WorldTest
{
    /// <summary>
    /// In these raw strings the \n of txt_two_lines is a backslash and a letter, which the reader
    /// must turn into a line break. A name not listed here gives null, which is how the German case
    /// has no file.
    /// </summary>
    static readonly Dictionary<string, string> Files = new()
    {
        ["language_en"] = """
            // the English texts
            txt_units_km = km
            txt_btn_sell = Sell
            txt_btn_sell Mobile = Tap to sell
            txt_two_lines =  First\nSecond
            =no key
            =stray=text
            txt_no_text =
            txt_sum = a=b
            txt_cash = {0} gold
            """,
        ["language_zh_hans"] = "txt_units_km = 公里",
        ["phrases"] = """
            中文,English
            车库已满！,The barn is full!
            卖出{0}辆车,Sell {0} cars
            """,
    };

    public LocalizationTests() => GameLocalization.loadFunction = name => Files.GetValueOrDefault(name);

    [Fact]
    public void KeysShowTheirMobileTextThenTheirOwnThenThemselves()
    {
        // The entry with " Mobile" after the key wins over the plain one, which reads Sell.
        Assert.Equal("Tap to sell", GameLocalization.Get("txt_btn_sell"));
        Assert.Equal("km", GameLocalization.Get("txt_units_km"));
        Assert.Equal("txt_missing", GameLocalization.Get("txt_missing"));
        // The missing key is shown as its own text but is also recorded as a fault.
        Assert.Contains(Faults, fault => fault.Contains("txt_missing", StringComparison.Ordinal));
        Assert.Equal("language_en", Store.GetText("Language"));
    }

    [Fact]
    public void TheFileFormSkipsCommentsAndLinesWithoutBothSides()
    {
        Assert.Equal("First\nSecond", GameLocalization.Get("txt_two_lines"));
        // Only the first equals sign splits the line, so the text may contain more of them.
        Assert.Equal("a=b", GameLocalization.Get("txt_sum"));
        Assert.Equal("5 gold", GameLocalization.Format("txt_cash", 5));
        // A line with no text is skipped, so the lookup falls back to the key.
        Assert.Equal("txt_no_text", GameLocalization.Get("txt_no_text"));
        Assert.False(GameLocalization.mOldDictionary.ContainsKey(""));
        Assert.False(GameLocalization.mOldDictionary.ContainsKey("stray"));
    }

    /// <summary>
    /// The code nl leads to English itself, while de stays German as the language and only borrows
    /// the English text.
    /// </summary>
    [Theory]
    [InlineData("zh", GameLanguage.ChineseSimplified, "公里")]
    [InlineData("nl", GameLanguage.English, "km")]
    [InlineData("de", GameLanguage.German, "km")]
    public void TheSystemLanguageChoosesTheFile(string pSystem, GameLanguage pLanguage, string pKm)
    {
        Restart(pSystem);
        GameLocalization.loadFunction = name => Files.GetValueOrDefault(name);

        Assert.Equal(pKm, GameLocalization.Get("txt_units_km"));
        Assert.Equal(pLanguage, GameLocalization.gameLanguage);
    }

    [Fact]
    public void LiteralsPassThroughThePhraseTableInEitherDirection()
    {
        Assert.Equal("The barn is full!", GameLocalization.Phrase("车库已满！"));
        Assert.Equal("Sell 3 cars", GameLocalization.Phrase("卖出{0}辆车", 3));
        Assert.Equal("42", GameLocalization.Phrase("42"));
        // With Chinese as the language the same table is used backwards, from the English column
        // to the Chinese one.
        Restart("zh");
        GameLocalization.loadFunction = name => Files.GetValueOrDefault(name);
        Assert.Equal("车库已满！", GameLocalization.Phrase("The barn is full!"));
    }

    [Fact]
    public void TheCsvFormReadsQuotesAndSelectsAColumn()
    {
        Assert.True(GameLocalization.LoadCSV("KEY,English,中文\ntxt_a,\"one, two\",\"一\"\"二\"\ntxt_b,b,\n"));
        Assert.True(GameLocalization.SelectLanguage("中文"));

        // Languages are counted after the KEY column, so 中文 is index 1. The doubled quote inside
        // the quoted cell becomes one.
        Assert.Equal((1, "一\"二"), (GameLocalization.mLanguageIndex, GameLocalization.mDictionary["txt_a"][1]));
        Assert.Equal("one, two", GameLocalization.mDictionary["txt_a"][0]);
        // The empty last cell is not kept, so a row can hold fewer texts than there are languages
        // and an index must be checked first.
        Assert.Single(GameLocalization.mDictionary["txt_b"]);
    }
}
