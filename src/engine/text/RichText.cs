namespace SecondGear.Engine;

/// <summary>One character of a text as the reader sees it, once its tags are taken out, with the style the tags gave it.</summary>
public readonly record struct StyledCharacter(int Code, float Size, Color Color, TextWeight Weight);

/// <summary>
/// Reads the tags of a text: &lt;size=N&gt;, &lt;color=#RRGGBB&gt; or &lt;color=#RRGGBBAA&gt; and &lt;b&gt;, each closed by its
/// &lt;/name&gt; and nested freely. A tag that is not one of these, or a closing tag with nothing open, is shown as it is written.
/// </summary>
public static class RichText
{
    /// <summary>Fills <paramref name="into"/> with the characters of <paramref name="text"/>; one per code point.</summary>
    public static void Read(string text, float size, Color color, TextWeight weight, List<StyledCharacter> into, bool tags = true)
    {
        into.Clear();
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        int bold = 0;
        for (int i = 0; i < text.Length;)
        {
            if (tags && text[i] == '<' && TryTag(text, i, sizes, colors, ref bold) is int length and > 0)
            {
                i += length;
                continue;
            }
            System.Text.Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int units);
            int code = rune.Value;
            var shown = new StyledCharacter(code, sizes.TryPeek(out float tagged) ? tagged : size,
                colors.TryPeek(out var tint) ? tint : color, bold > 0 ? TextWeight.Heavy : weight);
            into.Add(shown);
            i += units;
        }
    }

    /// <summary>The text without its tags, as it is counted character by character.</summary>
    public static string Plain(string text)
    {
        var read = new List<StyledCharacter>();
        Read(text, 1, Color.White, TextWeight.Regular, read);
        var plain = new System.Text.StringBuilder(read.Count);
        foreach (var character in read) plain.Append(char.ConvertFromUtf32(character.Code));
        return plain.ToString();
    }

    // The length of the tag that starts at `start`, once applied, or 0 when it is no tag of ours.
    static int TryTag(string text, int start, Stack<float> sizes, Stack<Color> colors, ref int bold)
    {
        int end = text.IndexOf('>', start);
        if (end < 0) return 0;
        var tag = text.AsSpan(start + 1, end - start - 1);
        bool applied = tag switch
        {
            "b" => ++bold > 0,
            "/b" => bold > 0 && --bold >= 0,
            "/size" => sizes.TryPop(out _),
            "/color" => colors.TryPop(out _),
            _ when tag.StartsWith("size=") => TryPush(sizes, tag[5..]),
            _ when tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color) => Push(colors, color),
            _ => false,
        };
        return applied ? end - start + 1 : 0;
    }

    static bool TryPush(Stack<float> sizes, ReadOnlySpan<char> number)
    {
        if (!float.TryParse(number, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float size) || size <= 0)
            return false;
        sizes.Push(size);
        return true;
    }

    static bool Push<T>(Stack<T> stack, T value)
    {
        stack.Push(value);
        return true;
    }
}
