/*
 * Checks how TextLayout places text in a box: line breaks, pens, alignment, shrinking, the
 * ellipsis and the way between caret and point. Expected widths are measured from pieces of the
 * same text, so no case depends on the width of a glyph in the font. Y grows upwards, so later
 * lines have smaller baselines. Measure gives a size alone, whereas Arrange fills the layout's
 * lines and characters, which the tests then read.
 */
namespace SecondGear.Engine.Tests;

public sealed class TextLayoutTests
{
    static readonly TextSettings Left = new() { Size = 30, Horizontal = HorizontalAlign.Left, Vertical = VerticalAlign.Top };

    /// <summary>
    /// With no limit on the width the text never wraps, so this is its length on one line.
    /// </summary>
    static float Width(string text) => new TextLayout().Measure(text, Left, float.PositiveInfinity).X;

    /// <summary>
    /// Rebuilds the text of each line from its code points. The spaces and breaks at a line's end
    /// belong to that line, so they are trimmed before comparing.
    /// </summary>
    static List<string> LinesOf(TextLayout layout) =>
        [.. layout.Lines.Select(line => string.Concat(layout.Characters.Skip(line.Start).Take(line.Count).Select(c => char.ConvertFromUtf32(c.Code))).TrimEnd(' ', '\n'))];

    static TextLayout Laid(string text, float width, TextSettings? settings = null)
    {
        var layout = new TextLayout();
        // The box is so tall that width alone decides where lines break.
        layout.Arrange(text, settings ?? Left, new Rect(0, 0, width, 10_000));
        return layout;
    }

    // Each case gives the text, the piece whose width (plus or minus a little) is the box's, and the lines expected.
    public static TheoryData<string, string, float, string[]> Breaks => new()
    {
        { "Buy a tired car", "Buy a tired", 1, ["Buy a tired", "car"] },
        { "well-known", "well-known", -1, ["well-", "known"] },
        { "abcdefgh", "abcd", .5f, ["abcd", "efgh"] },
        { "one\ntwo three\n\nfour", "one two three four", 0, ["one", "two three", "", "four"] },
        { "修好这辆车，然后卖掉", "修好这辆车", .5f, ["修好这辆", "车，然后卖", "掉"] },
        { "买车「好车」", "买车「", .5f, ["买车", "「好", "车」"] },
        { "价格：五万。", "价格：五万", .5f, ["价格：五", "万。"] },
        { "Buy 新车 now", "Buy 新车", -.5f, ["Buy", "新车", "now"] },
        { "修车Repair", "修车Rep", 0, ["修车", "Repair"] },
        { "翁布里斯克 塔洛", "翁布里斯克 塔", .5f, ["翁布里斯克", "塔洛"] },
        { "买 修好这辆车然后卖掉", "买 修好这辆", .5f, ["买 修好这辆", "车然后卖掉"] },
    };

    /// <summary>
    /// A comma may not begin a line: five characters of 修好这辆车， fit, yet 车 moves down with the comma
    /// and four remain. An opening bracket may not end one, so 「 moves down to 好. After a space, 塔洛
    /// goes to the next line whole, while the run after 买 is wider than the box and is split.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaks))]
    public void LinesBreakWhereTheRulesAllow(string text, string measure, float slack, string[] expected)
    {
        // The slack puts the box just above or below the measured width, so rounding cannot decide
        // the break.
        var layout = Laid(text, Width(measure) + slack);

        Assert.Equal(expected, LinesOf(layout));
        // Wrapping drops nothing: spaces and breaks at the ends of lines keep their entries. Runes
        // are counted because a character outside the basic plane takes two chars but one entry.
        Assert.Equal(RichText.Plain(text).EnumerateRunes().Count(), layout.Characters.Count);
    }

    [Fact]
    public void PensRunOnAlongEachLineAndLinesStepDown()
    {
        var layout = Laid("The quick brown fox 跳过了懒狗。 jumps over the lazy dog", Width("The quick brown fox"));

        Assert.True(layout.Lines.Count >= 3);
        for (int k = 0; k < layout.Lines.Count; k++)
        {
            var line = layout.Lines[k];
            if (k > 0) Assert.True(line.Baseline < layout.Lines[k - 1].Baseline);
            for (int i = line.Start; i < line.Start + line.Count; i++)
            {
                var character = layout.Characters[i];
                Assert.Equal(line.Baseline, character.Pen.Y);
                Assert.Equal(k, character.Line);
                // The first character of a line has no neighbour to follow; every later pen stands
                // where the previous advance ended.
                if (i > line.Start) Assert.Equal(layout.Characters[i - 1].Pen.X + layout.Characters[i - 1].Advance, character.Pen.X, 3);
            }
        }
    }

    [Fact]
    public void LinesAlignInTheBox()
    {
        // The box is centred on zero and larger than the text, so each alignment gives a different
        // place: the left edge is at -200, at minus half the text's width, or at 200 less that
        // width.
        var box = new Rect(-200, -50, 400, 100);
        foreach (var (horizontal, vertical) in new[] { (HorizontalAlign.Left, VerticalAlign.Top), (HorizontalAlign.Center, VerticalAlign.Middle), (HorizontalAlign.Right, VerticalAlign.Bottom) })
        {
            var layout = new TextLayout();
            layout.Arrange("Sell it", Left with { Horizontal = horizontal, Vertical = vertical }, box);
            var bounds = layout.Bounds;
            float expectedX = horizontal switch { HorizontalAlign.Left => box.X, HorizontalAlign.Right => box.Max.X - bounds.Width, _ => box.Center.X - bounds.Width / 2 };
            float expectedY = vertical switch { VerticalAlign.Top => box.Max.Y - bounds.Height, VerticalAlign.Bottom => box.Y, _ => box.Center.Y - bounds.Height / 2 };
            Assert.Equal(expectedX, bounds.X, 3);
            Assert.Equal(expectedY, bounds.Y, 3);
            Assert.Equal(bounds.X, layout.Characters[0].Pen.X, 3);
        }
    }

    public static TheoryData<string, float, float> Boxes => new()
    {
        { "Good as new!", 300, 60 },
        { "A very long title that has to shrink a good deal", 360, 110 },
        { "修好这辆车，然后把它卖掉，赚一大笔钱", 200, 120 },
        { "Short", 600, 200 },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void ShrinkingTakesTheLargestSizeThatFits(string text, float width, float height)
    {
        var settings = Left with { Size = 80, ShrinkToFit = true };
        var box = new Rect(0, 0, width, height);
        var layout = new TextLayout();
        layout.Arrange(text, settings, box);

        Assert.False(layout.Overflows);
        Assert.InRange(layout.FittedSize, TextSettings.SmallestSize, 80);
        Assert.True(layout.Size.X <= width + .01f && layout.Size.Y <= height + .01f);
        // If the text was shrunk, one size larger with shrinking off has to come out worse, for
        // instance by overflowing or needing more lines. Otherwise the fitted size was not the
        // largest.
        if (layout.FittedSize < 80)
        {
            var larger = new TextLayout();
            larger.Arrange(text, settings with { Size = layout.FittedSize + 1, ShrinkToFit = false }, box);
            bool splitsWords = LinesOf(larger).Any(line => line.Length > 0 && !text.Contains(line, StringComparison.Ordinal));
            Assert.True(larger.Overflows || splitsWords || larger.Lines.Count > layout.Lines.Count);
        }
    }

    [Fact]
    public void ShrinkingStopsAtTheSmallestSizeAndTheEllipsisKeepsItInside()
    {
        const string Text = "Far too much text for a box this small, however small the letters get";
        var box = new Rect(0, 0, 150, 40);
        var layout = new TextLayout();
        // Even the smallest size is too large for this box, so shrinking stops there and reports
        // the overflow.
        layout.Arrange(Text, Left with { Size = 60, ShrinkToFit = true }, box);
        Assert.Equal(TextSettings.SmallestSize, layout.FittedSize);
        Assert.True(layout.Overflows);

        // The same layout is arranged again, which replaces its earlier lines and characters.
        layout.Arrange(Text, Left with { Size = 60, ShrinkToFit = true, Ellipsis = true }, box);
        Assert.True(layout.Size.X <= box.Width && layout.Size.Y <= box.Height);
        // The ellipsis takes the place of a character instead of adding one, and the hidden rest
        // stays in the list, so positions in Characters still match positions in the text.
        Assert.Equal(Text.Length, layout.Characters.Count);
        var shown = layout.Characters.Where(c => c.Shown).ToList();
        Assert.Equal('…', shown[^1].Code);
        Assert.All(layout.Characters.Skip(shown.Count), c => Assert.False(c.Inks));
    }

    [Fact]
    public void MeasuringGivesTheSizeThatArrangingTakes()
    {
        // Mixed sizes, a line spacing other than 1 and two scripts give lines of different
        // heights, which Measure has to add up just as Arrange does.
        const string Text = "<size=44>Worth</size> now 58,900 金币，比买时多";
        var settings = Left with { LineSpacing = 1.2f };
        var measured = new TextLayout().Measure(Text, settings, 220);
        var layout = Laid(Text, 220, settings);

        Assert.Equal(layout.Size, measured);
        Assert.Equal(layout.Bounds.Size, measured);
        Assert.True(layout.Lines.Count > 1);
    }

    [Fact]
    public void TheCaretFindsItsPlaceAtAPointAndBack()
    {
        var layout = Laid("tap\nhere 修车", 1000);
        // There is one more caret place than there are characters: the 11 characters here have 12,
        // the last one behind 车.
        for (int index = 0; index <= layout.Characters.Count; index++)
        {
            var caret = layout.CaretAt(index, out var line);
            // The point is nudged a little right and half an ascent up from the baseline, so it
            // lies within the line. That tells index 3, at the end of tap, from index 4, at the
            // start of the next line.
            Assert.Equal(index, layout.IndexAt(caret + new Vector2(.1f, line.Ascent / 2)));
        }
    }
}
