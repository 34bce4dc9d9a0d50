namespace SecondGear.Engine;

public sealed partial class TextLayout
{
    // Places the characters on lines no wider than `width` at `size`, from a top left of (0, 0); false when a word had to be split.
    bool Break(in TextSettings settings, float size, float width)
    {
        float scale = size / settings.Size;
        placed.Clear();
        lines.Clear();
        bool keptWords = true;
        int lineStart = 0, lastBreak = -1, lastSpace = -1;
        float x = 0;
        for (int i = 0; i < styled.Count; i++)
        {
            var character = styled[i];
            float em = character.Size * scale;
            bool isBreak = LineBreaks.IsLineBreak(character.Code);
            float advance = isBreak ? 0 : character.Code == EmQuad ? em : FontMetrics.Advance(Typefaces.For(character.Weight, character.Code), character.Code) * em;
            if (i > lineStart && LineBreaks.Between(styled[i - 1].Code, character.Code))
            {
                lastBreak = i;
                if (LineBreaks.IsSpace(styled[i - 1].Code)) lastSpace = i;
            }
            if (settings.Wrap && i > lineStart && x + advance > width + Slack && !isBreak && !LineBreaks.IsSpace(character.Code))
            {
                int at = PreferSpace(lastSpace, lineStart, width, x) ? lastSpace : lastBreak > lineStart ? lastBreak : i;
                keptWords &= at != i || lastBreak == i;
                EndLine(lineStart, at, settings.Weight, size);
                (lineStart, lastBreak, lastSpace, x) = (at, -1, -1, 0);
                for (int moved = at; moved < i; moved++)
                {
                    placed[moved] = placed[moved] with { Pen = new(x, 0), Line = lines.Count };
                    x += placed[moved].Advance;
                }
            }
            placed.Add(new(character.Code, em, character.Color, character.Weight, new(x, 0), advance, lines.Count, true));
            x += advance;
            if (!isBreak) continue;
            EndLine(lineStart, i + 1, settings.Weight, size);
            (lineStart, lastBreak, lastSpace, x) = (i + 1, -1, -1, 0);
        }
        EndLine(lineStart, placed.Count, settings.Weight, size);
        Stack(settings.LineSpacing * (HasIdeographs() ? IdeographicLeading : 1));
        return keptWords;
    }

    // Chinese may break between any two characters, but a space between two names is the better place while it leaves the line
    // at least half full: "make model" should not lose the end of its make to the next line.
    bool PreferSpace(int space, int lineStart, float width, float x) =>
        space > lineStart && (space < placed.Count ? placed[space].Pen.X : x) >= width * HalfLine;

    const float HalfLine = .5f;

    // An em quad is one em wide by its definition, in whatever face: pictures laid over it, such as emoji, are that wide.
    const int EmQuad = 0x2001;

    // Lines of Chinese, dense and square, need more room between them than Latin lines do to be read at a glance.
    const float IdeographicLeading = 1.15f;

    bool HasIdeographs()
    {
        foreach (var character in styled)
        {
            if (LineBreaks.IsIdeographic(character.Code)) return true;
        }
        return false;
    }

    void EndLine(int start, int end, TextWeight weight, float size)
    {
        float width = 0, ascent = 0, descent = 0;
        for (int i = end - 1; i >= start && width == 0; i--)
        {
            if (!LineBreaks.IsSpace(placed[i].Code) && !LineBreaks.IsLineBreak(placed[i].Code)) width = placed[i].Pen.X + placed[i].Advance;
        }
        for (int i = start; i < end; i++)
        {
            var line = FontMetrics.Line(Typefaces.Of(placed[i].Weight));
            ascent = MathF.Max(ascent, line.Ascent * placed[i].Size);
            descent = MathF.Max(descent, line.Descent * placed[i].Size);
        }
        if (end == start)
        {
            var line = FontMetrics.Line(Typefaces.Of(weight));
            (ascent, descent) = (line.Ascent * size, line.Descent * size);
        }
        lines.Add(new(start, end - start, width, 0, ascent, descent));
    }

    // Puts the lines' baselines one under the other below y = 0, and the characters on them.
    void Stack(float spacing)
    {
        float y = 0, widest = 0;
        for (int k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            if (k > 0) y -= (line.Ascent + line.Descent) * (spacing - 1);
            float baseline = y - line.Ascent;
            y = baseline - line.Descent;
            lines[k] = line with { Baseline = baseline };
            widest = MathF.Max(widest, line.Width);
            for (int i = line.Start; i < line.Start + line.Count; i++) placed[i] = placed[i] with { Pen = placed[i].Pen with { Y = baseline } };
        }
        Size = new(widest, -y);
    }

    // Ends the last line that fits in "…", and hides what follows it, keeping one entry for every character.
    void CutWithEllipsis(Rect box)
    {
        int keep = 0;
        while (keep + 1 < lines.Count && -(lines[keep + 1].Baseline - lines[keep + 1].Descent) <= box.Height + Slack) keep++;
        var line = lines[keep];
        int end = line.Start + line.Count;
        var style = placed[Math.Max(line.Start, end - 1)];
        float dots = FontMetrics.Advance(Typefaces.For(style.Weight, Ellipsis), Ellipsis) * style.Size;
        int cut = end;
        while (cut > line.Start && (!placed[cut - 1].Inks || placed[cut - 1].Pen.X + placed[cut - 1].Advance + dots > box.Width)) cut--;
        if (cut >= placed.Count) return;
        float x = cut > line.Start ? placed[cut - 1].Pen.X + placed[cut - 1].Advance : 0;
        placed[cut] = placed[cut] with { Code = Ellipsis, Size = style.Size, Weight = style.Weight, Pen = new(x, line.Baseline), Advance = dots, Line = keep, Shown = true };
        for (int i = cut + 1; i < placed.Count; i++) placed[i] = placed[i] with { Pen = new(x + dots, line.Baseline), Advance = 0, Line = keep, Shown = false };
        lines.RemoveRange(keep + 1, lines.Count - keep - 1);
        lines[keep] = line with { Count = placed.Count - line.Start, Width = x + dots };
        float widest = 0;
        foreach (var kept in lines) widest = MathF.Max(widest, kept.Width);
        Size = new(widest, -(line.Baseline - line.Descent));
    }

    // Moves the lines, laid out from (0, 0) down, into the box as the alignment says.
    void Align(in TextSettings settings, Rect box)
    {
        float top = settings.Vertical switch
        {
            VerticalAlign.Top => box.Max.Y,
            VerticalAlign.Bottom => box.Y + Size.Y,
            _ => box.Max.Y - (box.Height - Size.Y) / 2,
        };
        float left = float.MaxValue;
        for (int k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            float offset = box.X + LineOffset(line, settings.Horizontal, box.Width);
            left = MathF.Min(left, offset);
            lines[k] = line with { Baseline = line.Baseline + top };
            for (int i = line.Start; i < line.Start + line.Count; i++) placed[i] = placed[i] with { Pen = placed[i].Pen + new Vector2(offset, top) };
        }
        (horizontal, boxLeft, boxWidth) = (settings.Horizontal, box.X, box.Width);
        Bounds = new(left, top - Size.Y, Size.X, Size.Y);
    }

    float LineLeft(TextLine line) => boxLeft + LineOffset(line, horizontal, boxWidth);

    static float LineOffset(TextLine line, HorizontalAlign align, float width) => align switch
    {
        HorizontalAlign.Left => 0,
        HorizontalAlign.Right => width - line.Width,
        _ => (width - line.Width) / 2,
    };
}
