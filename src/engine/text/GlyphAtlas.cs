using System.Runtime.InteropServices;
using SkiaSharp;

namespace SecondGear.Engine;

/// <summary>
/// One character as the atlas keeps it: a face, a size in real pixels, and the colours baked into it. An outlined glyph carries its
/// fill and outline colours; a plain one is white, to be tinted by its vertices.
/// </summary>
public readonly record struct GlyphKey(SKTypeface Face, int Code, float PixelSize, float OutlinePixels, Pixel Fill, Pixel Outline);

/// <summary>A glyph in the atlas: its page, its region there, and its place in real pixels from the pen, y up.</summary>
public readonly record struct Glyph(Texture Page, Rect Uv, Rect Place);

/// <summary>
/// Glyphs rasterised once and packed on shelves into premultiplied pages, which keep the glyphs' blocks rather than whole pictures.
/// When a page is full a new one is begun and new requests go there, so a label that finds its glyphs on two pages asks again and
/// gets them all on the newest.
/// </summary>
public sealed class GlyphAtlas(int pageSize = GlyphAtlas.DefaultPageSize)
{
    // A driver takes a page's memory whole, so a page holds about what a long game's interface bakes in one language, and more
    // languages or sizes begin more pages.
    public const int DefaultPageSize = 1024;
    // A transparent pixel round every glyph keeps its neighbours out of its smoothed edge.
    const int Gap = 1;
    readonly Lock guard = new();
    readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    int shelfX = Gap, shelfY = Gap, shelfHeight;

    static GlyphAtlas() => App.Stopped += () => Shared = new();

    public static GlyphAtlas Shared { get; private set; } = new();

    /// <summary>The page that glyphs are now added to.</summary>
    public PatchedTexture Page { get; private set; } = NewPage(pageSize, 1);

    public int PageCount { get; private set; } = 1;

    public Glyph Get(in GlyphKey key)
    {
        lock (guard)
        {
            if (glyphs.TryGetValue(key, out var glyph)) return glyph;
            return glyphs[key] = Bake(key);
        }
    }

    Glyph Bake(in GlyphKey key)
    {
        using var font = FontMetrics.Font(key.Face, key.PixelSize);
        using var path = font.GetGlyphPath(font.GetGlyph(key.Code));
        if (path == null || path.IsEmpty) return new(Page, default, default);
        var ink = path.Bounds;
        int pad = (int)MathF.Ceiling(key.OutlinePixels) + 1;
        int left = (int)MathF.Floor(ink.Left) - pad, top = (int)MathF.Floor(ink.Top) - pad;
        int width = Math.Min((int)MathF.Ceiling(ink.Right) + pad - left, pageSize - 2 * Gap);
        int height = Math.Min((int)MathF.Ceiling(ink.Bottom) + pad - top, pageSize - 2 * Gap);
        var spot = Reserve(width, height);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-left, -top);
            Paint(canvas, path, key);
        }
        Copy(MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()), spot);
        var uv = new Rect((float)spot.X / pageSize, (float)spot.Y / pageSize, (float)width / pageSize, (float)height / pageSize);
        return new(Page, uv, new(left, -(top + height), width, height));
    }

    static void Paint(SKCanvas canvas, SKPath path, in GlyphKey key)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (key.OutlinePixels > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, key.OutlinePixels * 2, SKStrokeJoin.Round);
            paint.Color = ToSkia(key.Outline);
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Fill;
        }
        paint.Color = ToSkia(key.Fill);
        canvas.DrawPath(path, paint);
    }

    static SKColor ToSkia(Pixel pixel) => new(pixel.R, pixel.G, pixel.B, pixel.A);

    // A free block on the current shelf, on a new shelf above it, or on a new page.
    PixelRect Reserve(int width, int height)
    {
        if (shelfX + width + Gap > pageSize) (shelfX, shelfY, shelfHeight) = (Gap, shelfY + shelfHeight + Gap, 0);
        if (shelfY + height + Gap > pageSize)
        {
            Page = NewPage(pageSize, ++PageCount);
            glyphs.Clear();
            (shelfX, shelfY, shelfHeight) = (Gap, Gap, 0);
        }
        var spot = new PixelRect(shelfX, shelfY, width, height);
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return spot;
    }

    // Skia's rows run down from the top, the page's up from the bottom.
    void Copy(ReadOnlySpan<Pixel> image, PixelRect spot)
    {
        var block = new Pixel[spot.Width * spot.Height];
        for (int row = 0; row < spot.Height; row++)
            image.Slice(row * spot.Width, spot.Width).CopyTo(block.AsSpan((spot.Height - 1 - row) * spot.Width, spot.Width));
        Page.Write(spot, block);
    }

    static PatchedTexture NewPage(int size, int number) => new(size, size) { Premultiplied = true, Name = $"Glyphs {number}" };
}
