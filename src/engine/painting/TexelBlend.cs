using System.Runtime.CompilerServices;

namespace SecondGear.Engine;

/// <summary>How paint meets a texel, by what the layer holds: colours, bump directions, or one channel of coverage.</summary>
static class TexelBlend
{
    // Shares of paint are counted in 256ths, so that mixing a texel takes a few integer steps.
    const int Whole = 256;

    /// <summary>
    /// Mixes paint into a texel with a weight from 0 to 1. Laid over, the paint's alpha shapes it, as a sticker's does; replacing, it
    /// takes the texel towards the paint, alpha included, as a look painted back one patch at a time.
    /// </summary>
    public static Pixel Mix(PaintLayerKind kind, bool replacing, Pixel under, Pixel paint, float weight)
    {
        // A texel that already holds what replaces it, as most do where a spray passes again, stays as it is.
        if (replacing && Same(under, paint)) return under;
        float part = replacing ? weight : weight * paint.A / 255f;
        int share = (int)(part * Whole + .5f);
        if (share <= 0) return under;
        switch (kind)
        {
            case PaintLayerKind.Mask:
                byte level = Toward(under.R, paint.R, share);
                return new(level, level, level);
            case PaintLayerKind.Normal:
                return Turned(under, paint, part, replacing ? Toward(under.A, paint.A, share) : under.A);
            default:
                return replacing
                    ? new(Toward(under.R, paint.R, share), Toward(under.G, paint.G, share), Toward(under.B, paint.B, share), Toward(under.A, paint.A, share))
                    : Over(under, paint.Color, part);
        }
    }

    /// <summary>A colour as a layer of this kind keeps it: a mask keeps the red channel alone.</summary>
    public static Pixel Keep(PaintLayerKind kind, Pixel pixel) => kind == PaintLayerKind.Mask ? new(pixel.R, pixel.R, pixel.R) : pixel;

    // Sources read at other sizes than their own, or made straight, kept while the source lives.
    static readonly ConditionalWeakTable<Texture, List<Fitted>> Fits = [];

    sealed record Fitted(int Width, int Height, int Version, Pixel[] Pixels);

    /// <summary>
    /// A source in straight colours at each texel of a layer: its own pixels when it is that already, else read at the texels'
    /// centres once for each size and version of the source, so that the stamps and counts of every layer of that size index it.
    /// </summary>
    public static Pixel[] AtSizeOf(Texture source, Texture layer)
    {
        if (source.Width == layer.Width && source.Height == layer.Height && !source.Premultiplied) return source.Pixels;
        var kept = Fits.GetOrCreateValue(source);
        lock (kept)
        {
            int index = kept.FindIndex(fit => fit.Width == layer.Width && fit.Height == layer.Height);
            if (index >= 0 && kept[index].Version == source.Version) return kept[index].Pixels;
            var pixels = new Pixel[layer.Width * layer.Height];
            for (int texel = 0; texel < pixels.Length; texel++) pixels[texel] = ReadAt(source, layer, texel);
            var fitted = new Fitted(layer.Width, layer.Height, source.Version, pixels);
            if (index >= 0) kept[index] = fitted;
            else kept.Add(fitted);
            return pixels;
        }
    }

    /// <summary>A texture's straight colour at a UV.</summary>
    public static Pixel Read(Texture source, Vector2 uv) => Straight(source, source.Sample(uv));

    /// <summary>A texture's straight colour at a texel's centre of a layer; read directly when the texture is of the layer's size.</summary>
    public static Pixel ReadAt(Texture source, Texture layer, int texel)
    {
        if (source.Width != layer.Width || source.Height != layer.Height)
            return Read(source, new((texel % layer.Width + .5f) / layer.Width, (texel / layer.Width + .5f) / layer.Height));
        var pixel = source.Pixels[texel];
        return source.Premultiplied ? Straight(source, pixel.Color) : pixel;
    }

    /// <summary>A pixel under a tint.</summary>
    public static Pixel Tinted(Pixel pixel, Color tint) => pixel.Color * tint;

    /// <summary>What a layer of this kind holds where nothing has been painted: white, or a flat bump.</summary>
    public static Pixel Blank(PaintLayerKind kind) => kind == PaintLayerKind.Normal ? new(128, 128, 255) : Pixel.White;

    static Pixel Straight(Texture source, Color color) =>
        source.Premultiplied && color.A > 0 ? new Color(color.R / color.A, color.G / color.A, color.B / color.A, color.A) : color;

    // Straight alpha over straight alpha: a clear texel takes the paint's own colour.
    static Pixel Over(Pixel under, Color paint, float share)
    {
        var below = under.Color;
        float alpha = share + below.A * (1 - share);
        if (alpha <= 0) return under;
        float keep = below.A * (1 - share);
        return new Color((paint.R * share + below.R * keep) / alpha, (paint.G * share + below.G * keep) / alpha, (paint.B * share + below.B * keep) / alpha, alpha);
    }

    static byte Toward(byte from, byte to, int share) => (byte)(from + (((to - from) * share + Whole / 2) >> 8));

    /// <summary>Whether two pixels hold the same four bytes.</summary>
    public static bool Same(Pixel a, Pixel b) => Unsafe.BitCast<Pixel, uint>(a) == Unsafe.BitCast<Pixel, uint>(b);

    // A bump texel's direction: each channel from 0 to 255 stands for -1 to 1. A spray mixes one into every texel it newly reaches,
    // so the mix is written out in plain numbers, which stay cheap before the runtime has compiled it at full speed.
    static Pixel Turned(Pixel under, Pixel paint, float part, byte alpha)
    {
        float x = Channel(under.R, paint.R, part), y = Channel(under.G, paint.G, part), z = Channel(under.B, paint.B, part);
        float length = x * x + y * y + z * z;
        if (length <= 1e-12f) (x, y, z, length) = (0, 0, 1, 1);
        float scale = 127.5f / MathF.Sqrt(length);
        return new(Level(x * scale), Level(y * scale), Level(z * scale), alpha);
    }

    // The direction's component between two channels' values, a part of the way from the first.
    static float Channel(byte from, byte to, float part) => (from + (to - from) * part) * (1 / 127.5f) - 1;

    static byte Level(float scaled) => (byte)Math.Clamp(scaled + 128, 0, 255);
}
