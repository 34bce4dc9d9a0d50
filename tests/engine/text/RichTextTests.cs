/*
 * Checks the two ways RichText handles tags: Plain takes them out, and Read fills a list with the
 * size, colour and weight of each character, starting from the base style it is given. Markup that
 * it does not recognise remains as text.
 */
namespace SecondGear.Engine.Tests;

public sealed class RichTextTests
{
    const float Base = 30;
    /// <summary>
    /// The alpha of 128 / 255 matches the 80 at the end of the tag's #00FF0080.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x24304A), Red = Color.Hex(0xFF0000), Green = Color.Hex(0x00FF00).WithAlpha(128 / 255f);

    static List<StyledCharacter> Read(string text)
    {
        var read = new List<StyledCharacter>();
        RichText.Read(text, Base, Ink, TextWeight.Regular, read);
        return read;
    }

    /// <summary>
    /// An unknown name, a closing tag with nothing open and a value that does not parse all stay as
    /// typed. In the size=big case the closing tag stays too, since no size was opened.
    /// </summary>
    public static TheoryData<string, string> Plain => new()
    {
        { "<size=40>a</size>b", "ab" },
        { "<color=#FF0000>r<color=#00FF0080>g</color></color>", "rg" },
        { "<b>x</b>y", "xy" },
        { "<oops>a</b></size>", "<oops>a</b></size>" },
        { "<size=big>x</size>", "<size=big>x</size>" },
        { "<color=red>x", "<color=red>x" },
        { "a < b > c <", "a < b > c <" },
        { "车🚗\n", "车🚗\n" },
    };

    [Theory]
    [MemberData(nameof(Plain))]
    public void TagsComeOutAndAnythingElseStays(string text, string plain) => Assert.Equal(plain, RichText.Plain(text));

    [Fact]
    public void NestedTagsStyleTheirCharactersAndUnwindInOrder()
    {
        // Size closes while the red colour is still open, so g is back at Base but remains red.
        // Closing green returns f to red, not to Ink.
        var read = Read("a<size=40>b<color=#FF0000>c<b>d<color=#00FF0080>e</color>f</b></size>g</color>h");

        Assert.Equal([Base, 40, 40, 40, 40, 40, Base, Base], read.Select(c => c.Size));
        Assert.Equal([Ink, Ink, Red, Red, Green, Red, Red, Ink], read.Select(c => c.Color));
        Assert.Equal([false, false, false, true, true, true, false, false], read.Select(c => c.Weight == TextWeight.Heavy));
    }

    [Fact]
    public void WithTagsOffEverythingIsText()
    {
        var read = new List<StyledCharacter>();
        RichText.Read("<b>x</b>", Base, Ink, TextWeight.Regular, read, tags: false);
        // With tags off, "<b>x</b>" counts 3 + 1 + 4 characters.
        Assert.Equal(8, read.Count);
        Assert.All(read, c => Assert.Equal(TextWeight.Regular, c.Weight));
    }
}
