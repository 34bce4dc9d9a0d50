/*
 * Checks how emoji in a text become blanks with pictures on top. The constructor fills the
 * manager's table; Convert then swaps each known emoji for a wide blank and notes its position,
 * and SetUITextThatHasEmoji writes the result to a label whose effect places the pictures a frame
 * later. Tests on labels therefore let frames pass before they count pictures.
 */
namespace SecondGear.Game.Tests;

public sealed class EmojiTextTests : ShellTest
{
    /// <summary>
    /// The flag is made of two code points, and its first half is a key of its own. Matching the
    /// short key first would split the flag into a picture and a leftover.
    /// </summary>
    const string Grin = "\U0001F601", Flag = "\U0001F1E8\U0001F1F3", FlagHalf = "\U0001F1E8";
    static readonly Rect GrinRect = new(0, .5f, .25f, .5f), FlagRect = new(.25f, .5f, .25f, .5f), HalfRect = new(.5f, .5f, .25f, .5f);

    readonly EmojiTextManager m_manager = new Node("Emoji").Spawn().Add(new EmojiTextManager());
    readonly Texture m_atlas = new(4, 2);

    public EmojiTextTests()
    {
        m_manager.ParseEmojiInfo("1f601|0|0.5|0.25|0.5|{emoji:1}");
        m_manager.ParseEmojiInfo("1f1e8-1f1f3|0.25|0.5|0.25|0.5|{emoji:2}");
        m_manager.ParseEmojiInfo("1f1e8|0.5|0.5|0.25|0.5|{emoji:3}");
    }

    /// <summary>
    /// A position is one more than the blank's index in the written text: five characters precede
    /// the first blank, which has index 5 and position 6. Half a surrogate pair matches no key and
    /// stays as it is.
    /// </summary>
    public static TheoryData<string, string, int[]> Texts => new()
    {
        // input, written text, the items' positions
        { "给您修好了" + Grin, "给您修好了\u2001", [6] },
        { "a" + Flag + "b", "a\u2001b", [2] },
        { FlagHalf + "x" + Grin + Grin, "\u2001x\u2001\u2001", [1, 3, 4] },
        { "lone \uD83D", "lone \uD83D", [] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void EveryEmojiBecomesOneWideBlankTakingTheLongestKeyFirst(string pInput, string pWritten, int[] pPositions)
    {
        var (text, items) = m_manager.Convert(pInput);

        Assert.Equal(pWritten, text);
        Assert.Equal(pPositions, items.Select(item => item.pos));
    }

    [Fact]
    public void TheTableReadsItsRectanglesInvariantlyAndMapsTagsBothWays()
    {
        Assert.Equal(FlagRect, m_manager.emojiRects[Flag]);
        Assert.Equal(HalfRect, m_manager.emojiRects[FlagHalf]);
        // Despite its name, this table is looked up by tag and gives the character; the next one
        // goes the other way.
        Assert.Equal(Grin, m_manager.emojiCharToTags["{emoji:1}"]);
        Assert.Equal("{emoji:2}", m_manager.emojiTagToChars[Flag]);
        Assert.Equal("ok {emoji:1}", m_manager.ConvertInputFieldText("ok " + Grin));
    }

    [Fact]
    public void ThePicturesLieOnTheirBlanksAFrameLaterAndAShorterTextHidesThoseItNoLongerNeeds()
    {
        var label = Text(600, 200);

        m_manager.SetUITextThatHasEmoji(label, "Hi " + Grin + " and " + Grin, m_atlas);
        // The text is set at once, but the pictures wait for the label to be laid out.
        Assert.Empty(Pictures(label));
        Play(2);

        var shown = Pictures(label);
        Assert.Equal(2, shown.Count);
        // In "Hi X and X" the blanks have indexes 3 and 9, and each picture sits at the pen
        // position of its blank.
        Assert.Equal(label.PenPosition(3).X, shown[0].Node.LocalX, 2);
        Assert.Equal(label.PenPosition(3).Y, shown[0].Node.LocalY, 2);
        Assert.Equal(label.PenPosition(9).X, shown[1].Node.LocalX, 2);
        Assert.Equal(GrinRect, shown[0].UvRect);
        // The blank is as wide as the font size, which leaves room for a square picture.
        Assert.Equal(label.Size, label.Advance(3), 2);

        m_manager.SetUITextThatHasEmoji(label, Grin + "!", m_atlas);
        Play(2);
        Assert.Single(Pictures(label));
        // The second picture's node is kept and hidden for later use, so two children remain
        // though one shows.
        Assert.Equal(2, label.Node.Children.Count(child => child.Name == EmojiEffect.EmojiName));
    }

    [Fact]
    public void AnEmojiOnALineTheBoxCutsOffGetsNoPictureNorDoThoseAfterIt()
    {
        // At a font size of 30, a height of 40 holds one line. The emoji on the second line are
        // cut off, leaving one picture of three.
        var label = Text(600, 40);
        label.Ellipsis = true;

        m_manager.SetUITextThatHasEmoji(label, Grin + " one\n" + Grin + " two " + Grin, m_atlas);
        Play(2);

        Assert.Single(Pictures(label));
    }

    [Fact]
    public void AnEmojiLeftOfTheOneBeforeItOnTheSameLineCountsAsOutside()
    {
        var label = Text(600, 200);
        m_manager.SetUITextThatHasEmoji(label, Grin + "ab" + Grin + "\n" + Grin, m_atlas);
        Play(2);
        var effect = label.Node.Need<EmojiEffect>();

        // Takes the previous item's position, then the current one's. Positions 1 and 4 share a
        // line and run rightwards; 4 then 1 runs back and counts as outside; 6 lies further left
        // than 4 but on the next line, so it is fine.
        Assert.False(effect.IsOutTextArea(1, 4));
        Assert.True(effect.IsOutTextArea(4, 1));
        Assert.False(effect.IsOutTextArea(4, 6));
    }

    [Fact]
    public void ATextWithoutAnAtlasIsWrittenButShowsNoPicturesAndAMissingManagerIsReported()
    {
        var label = Text(600, 200);
        m_manager.SetUITextThatHasEmoji(label, Grin, null);
        Play(2);
        Assert.Equal("\u2001", label.Text);
        Assert.Empty(Pictures(label));

        m_manager.Node.Destroy();
        Play();
        Assert.Null(EmojiTextManager.Instance);
    }

    Label Text(float pWidth, float pHeight)
    {
        var node = new Node("Text").Sized(pWidth, pHeight).With(new Label { Size = 30, Wrap = true }).Spawn(Dialogs.uiParent);
        Play();
        return node.Need<Label>();
    }

    static List<Picture> Pictures(Label pLabel) =>
        [.. pLabel.Node.Children.Where(child => child.Name == EmojiEffect.EmojiName && child.Active).Select(child => child.Need<Picture>())];
}
