namespace SecondGear.Engine;

/// <summary>
/// A character where a layout put it. <see cref="Pen"/> is where its baseline begins, in the box's space, and the pen moves on by
/// <see cref="Advance"/>. Spaces and line breaks are placed too, so that character i of the text is always entry i; one that an
/// ellipsis cut off is not <see cref="Shown"/>.
/// </summary>
public readonly record struct PlacedCharacter(int Code, float Size, Color Color, TextWeight Weight, Vector2 Pen, float Advance, int Line, bool Shown)
{
    /// <summary>Whether it leaves ink: a shown character that is no space or line break.</summary>
    public bool Inks => Shown && !LineBreaks.IsSpace(Code) && !LineBreaks.IsLineBreak(Code);
}

/// <summary>A line of a layout: its characters, its width without the spaces that end it, and its baseline's height.</summary>
public readonly record struct TextLine(int Start, int Count, float Width, float Baseline, float Ascent, float Descent);

/// <summary>
/// Lays a text out in a box: reads its tags, breaks it into lines, shrinks it to fit if asked, and aligns it. It needs no window:
/// what it measures comes from the installed faces. Its lists are reused from one text to the next.
/// </summary>
public sealed partial class TextLayout
{
    const int Ellipsis = '…';
    readonly List<StyledCharacter> styled = [];
    readonly List<PlacedCharacter> placed = [];
    readonly List<TextLine> lines = [];
    HorizontalAlign horizontal;
    float boxLeft, boxWidth;

    public IReadOnlyList<PlacedCharacter> Characters => placed;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The width of the widest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Where the lines stand in the box's space, once aligned.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The size the text was laid out at: the asked size, or less when it shrank to fit.</summary>
    public float FittedSize { get; private set; }

    /// <summary>Whether the text is larger than its box even so.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays <paramref name="text"/> out in <paramref name="box"/>.</summary>
    public void Arrange(string text, in TextSettings settings, Rect box)
    {
        RichText.Read(text, settings.Size, settings.Color, settings.Weight, styled, settings.Tags);
        float size = FittedSize = settings.ShrinkToFit ? LargestFitting(settings, box) : settings.Size;
        Break(settings, size, box.Width);
        Overflows = !Fits(box);
        if (Overflows && settings.Ellipsis) CutWithEllipsis(box);
        Align(settings, box);
    }

    /// <summary>The size the text takes at its full size when lines may be <paramref name="width"/> wide.</summary>
    public Vector2 Measure(string text, in TextSettings settings, float width)
    {
        RichText.Read(text, settings.Size, settings.Color, settings.Weight, styled, settings.Tags);
        Break(settings, settings.Size, width);
        return Size;
    }

    /// <summary>Where a caret before character <paramref name="index"/> stands: on its baseline, or after the last character.</summary>
    public Vector2 CaretAt(int index, out TextLine line)
    {
        if (placed.Count == 0)
        {
            line = lines[0];
            return new(LineLeft(line), line.Baseline);
        }
        if (index < placed.Count)
        {
            line = lines[placed[index].Line];
            return placed[index].Pen;
        }
        var last = placed[^1];
        line = lines[last.Line];
        if (LineBreaks.IsLineBreak(last.Code) && last.Line + 1 < lines.Count)
        {
            line = lines[last.Line + 1];
            return new(LineLeft(line), line.Baseline);
        }
        return last.Pen + new Vector2(last.Advance, 0);
    }

    /// <summary>The caret place nearest to a point in the box's space: the index of the character that it would stand before.</summary>
    public int IndexAt(Vector2 point)
    {
        int nearest = lines.Count - 1;
        for (int k = 0; k < lines.Count; k++)
        {
            if (point.Y >= lines[k].Baseline - lines[k].Descent)
            {
                nearest = k;
                break;
            }
        }
        var line = lines[nearest];
        int end = line.Start + line.Count;
        for (int i = line.Start; i < end; i++)
        {
            var character = placed[i];
            if (LineBreaks.IsLineBreak(character.Code) || point.X < character.Pen.X + character.Advance / 2) return i;
        }
        return end;
    }

    // The largest whole size at which the text fits, found by halving; the smallest allowed when none does.
    float LargestFitting(in TextSettings settings, Rect box)
    {
        int low = (int)MathF.Ceiling(Math.Min(settings.MinSize, settings.Size)), high = (int)MathF.Floor(settings.Size);
        if (Break(settings, settings.Size, box.Width) && Fits(box)) return settings.Size;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (Break(settings, middle, box.Width) && Fits(box)) low = middle;
            else high = middle - 1;
        }
        return Math.Max(low, 1);
    }

    bool Fits(Rect box) => Size.X <= box.Width + Slack && Size.Y <= box.Height + Slack;

    // Rounding of the measures must not make a text that fits look as if it did not.
    const float Slack = .01f;
}
