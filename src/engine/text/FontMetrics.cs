using SkiaSharp;

namespace SecondGear.Engine;

/// <summary>Advances and line heights of faces, per em, measured once without hinting so that they scale with the size.</summary>
static class FontMetrics
{
    const float MeasuringSize = 256;
    static readonly Lock Guard = new();
    static readonly Dictionary<(SKTypeface, int), float> Advances = [];
    static readonly Dictionary<SKTypeface, (float Ascent, float Descent)> Lines = [];
    static readonly Dictionary<SKTypeface, SKFont> Fonts = [];

    /// <summary>How far the pen moves after a character, per em.</summary>
    public static float Advance(SKTypeface face, int code)
    {
        lock (Guard)
        {
            if (Advances.TryGetValue((face, code), out float advance)) return advance;
            var font = FontOf(face);
            Span<ushort> glyph = [font.GetGlyph(code)];
            Span<float> width = [0];
            font.GetGlyphWidths(glyph, width, []);
            return Advances[(face, code)] = width[0] / MeasuringSize;
        }
    }

    /// <summary>The room above and below the baseline that a line of the face needs, per em.</summary>
    public static (float Ascent, float Descent) Line(SKTypeface face)
    {
        lock (Guard)
        {
            if (Lines.TryGetValue(face, out var line)) return line;
            FontOf(face).GetFontMetrics(out var metrics);
            line = (-metrics.Ascent / MeasuringSize, metrics.Descent / MeasuringSize);
            if (line.Ascent + line.Descent <= 0) line = (.95f, .25f);
            return Lines[face] = line;
        }
    }

    /// <summary>A font of the face at a size, drawn as the atlas and the measures expect.</summary>
    public static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    static SKFont FontOf(SKTypeface face)
    {
        if (!Fonts.TryGetValue(face, out var font)) Fonts[face] = font = Font(face, MeasuringSize);
        return font;
    }
}
