/*
 * Carries pictures between textures, whose row 0 is at the bottom, and Skia bitmaps and PNG files,
 * whose rows start at the top. Decoding and drawing both end in FromBitmap, while encoding starts
 * from ToBitmap, and each of those two turns the rows over through FlipRows. Bitmaps made here
 * take their format from Layout, so their bytes can be read as Pixel values without conversion.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SecondGear.Engine;

public partial class Texture
{
    /// <summary>Null when the bytes are not a whole picture.</summary>
    public static Texture? FromPng(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty) return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;
        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height, premultiplied: false));
        // The codec converts to straight RGBA while decoding; a result other than Success, such as
        // a file cut short, gives null.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(bitmap) : null;
    }

    /// <summary>The pixels of an RGBA Skia bitmap, the right way up.</summary>
    public static Texture FromBitmap(SKBitmap bitmap)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual((int)bitmap.ColorType, (int)SKColorType.Rgba8888);
        var texture = new Texture(bitmap.Width, bitmap.Height) { Premultiplied = bitmap.AlphaType == SKAlphaType.Premul };
        FlipRows(MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()), texture.Pixels, bitmap.Width);
        return texture;
    }

    /// <summary>A texture drawn with Skia, whose y runs down from the top. Its alpha is straight.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Layout(width, height, premultiplied: false));
        // Skia draws into premultiplied surfaces, so ReadPixels below does the conversion to the
        // bitmap's straight alpha.
        using var surface = SKSurface.Create(Layout(width, height, premultiplied: true));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return FromBitmap(bitmap);
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it.
    /// </summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Layout(Width, Height, Premultiplied));
        FlipRows(Pixels, MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan()), Width);
        return bitmap;
    }

    public byte[] ToPng()
    {
        const int quickCompression = 3;
        using var bitmap = ToBitmap();
        using var pixmap = bitmap.PeekPixels();
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, quickCompression))!;
        return file.ToArray();
    }

    static SKImageInfo Layout(int width, int height, bool premultiplied) =>
        new(width, height, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);

    /// <summary>
    /// Needs rows without padding and a target at least as long as the source. With width 2 and 6
    /// pixels, the rows at 0, 2 and 4 land at 4, 2 and 0.
    /// </summary>
    static void FlipRows(ReadOnlySpan<Pixel> from, Span<Pixel> to, int width)
    {
        for (int start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
    }
}
