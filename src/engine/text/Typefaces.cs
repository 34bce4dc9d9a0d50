using SkiaSharp;

namespace SecondGear.Engine;

/// <summary>How heavy a run of text is drawn: body text, or the game's heavy type.</summary>
public enum TextWeight { Regular, Heavy }

/// <summary>
/// The faces that text is drawn in. The heavy face is Lato Black where it is installed, else the boldest sans that is; characters
/// that a face lacks, such as Chinese, come from whichever installed face has them. A missing font only falls back, never fails.
/// </summary>
public static class Typefaces
{
    const int HeavyWeight = 900, RegularWeight = 400;
    static readonly string[] Families = ["Lato", "Noto Sans", "DejaVu Sans", "Liberation Sans", "Arial", "Helvetica", "sans-serif"];
    // Chinese comes in its simplified forms; fontconfig knows the language by this name.
    static readonly string[] Languages = ["zh-CN"];
    static readonly Lock Guard = new();
    static readonly Dictionary<(TextWeight, int), SKTypeface> ByCharacter = [];
    static SKTypeface? heavy, regular;
    static SKFont? heavyFont, regularFont;

    public static SKTypeface Heavy => heavy ??= Pick(HeavyWeight);

    public static SKTypeface Regular => regular ??= Pick(RegularWeight);

    public static SKTypeface Of(TextWeight weight) => weight == TextWeight.Heavy ? Heavy : Regular;

    /// <summary>The face that draws a character in a weight: the main face if it has the character, else a fallback.</summary>
    public static SKTypeface For(TextWeight weight, int character)
    {
        var main = Of(weight);
        if (character < 0x80) return main;
        lock (Guard)
        {
            var font = weight == TextWeight.Heavy ? heavyFont ??= new SKFont(main) : regularFont ??= new SKFont(main);
            if (font.ContainsGlyph(character)) return main;
            if (ByCharacter.TryGetValue((weight, character), out var found)) return found;
            var style = new SKFontStyle(weight == TextWeight.Heavy ? HeavyWeight : RegularWeight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            found = SKFontManager.Default.MatchCharacter(main.FamilyName, style, Languages, character) ?? main;
            return ByCharacter[(weight, character)] = found;
        }
    }

    static SKTypeface Pick(int weight)
    {
        var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        foreach (string family in Families)
        {
            var face = SKFontManager.Default.MatchFamily(family, style);
            if (face != null && face.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase)) return face;
            face?.Dispose();
        }
        return SKFontManager.Default.MatchFamily(null, style) ?? SKTypeface.Default;
    }
}
