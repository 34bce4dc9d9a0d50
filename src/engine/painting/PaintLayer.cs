namespace SecondGear.Engine;

/// <summary>
/// One paintable texture of a surface, tagged with a group number so that a brush paints every layer of its group that it reaches.
/// Only the texels that a stamp changed are marked for upload.
/// </summary>
public sealed class PaintLayer
{
    readonly List<PaintCounter> counters = [], followers = [];
    readonly List<(int Texel, Pixel Before)> preview = [];

    internal PaintLayer(PaintSurface surface, int slot, string property, int group, PaintLayerKind kind, Texture texture)
    {
        (Surface, Slot, Property, Group, Kind, Texture) = (surface, slot, property, group, kind, texture);
        Changed = new(texture.Width, texture.Height);
    }

    public PaintSurface Surface { get; }
    public int Slot { get; }
    public string Property { get; }
    public int Group { get; }
    public PaintLayerKind Kind { get; }

    /// <summary>The texture that the material shows; it changes in place.</summary>
    public Texture Texture { get; }

    /// <summary>Rises with every stamp or replace that changed a texel.</summary>
    public int Version { get; private set; }

    /// <summary>The counters that follow this layer's stamps texel by texel.</summary>
    internal List<PaintCounter> Counters => counters;

    /// <summary>Room for the counters that follow the stamp under way, so that stamping allocates nothing.</summary>
    internal List<PaintCounter> Followers => followers;

    /// <summary>What the stamp under way has changed, to be marked for upload.</summary>
    internal ChangedTiles Changed { get; }

    /// <summary>The texels that the last preview covered, with what they held before it.</summary>
    internal List<(int Texel, Pixel Before)> Preview => preview;

    /// <summary>Overwrites every texel with the source (sampled at the texel's UV, so any size fits) times the tint, alpha included.</summary>
    public void Replace(Texture source, Color tint)
    {
        DropPreview();
        var pixels = Texture.Pixels;
        bool plain = tint == Color.White;
        if (source.Width == Texture.Width && source.Height == Texture.Height && !source.Premultiplied && plain)
        {
            var from = source.Pixels;
            if (Kind != PaintLayerKind.Mask) Array.Copy(from, pixels, pixels.Length);
            else for (int texel = 0; texel < pixels.Length; texel++) pixels[texel] = TexelBlend.Keep(Kind, from[texel]);
        }
        else
        {
            for (int texel = 0; texel < pixels.Length; texel++)
            {
                var pixel = TexelBlend.ReadAt(source, Texture, texel);
                pixels[texel] = TexelBlend.Keep(Kind, plain ? pixel : TexelBlend.Tinted(pixel, tint));
            }
        }
        Texture.MarkChanged();
        Version++;
    }

    /// <summary>
    /// Replaces each layer with its texture as <see cref="Replace"/> would, untinted, but reads a texture only once for each size of
    /// layer it covers: covering a car's dozens of layers with one look then reads the look a few times rather than dozens.
    /// </summary>
    public static void ReplaceAll(IEnumerable<(PaintLayer Layer, Texture Source)> replacements)
    {
        var read = new Dictionary<(Texture Source, int Width, int Height), Texture>();
        foreach (var (layer, source) in replacements)
        {
            var size = (source, layer.Texture.Width, layer.Texture.Height);
            if (!read.TryGetValue(size, out var fitted)) read[size] = fitted = layer.AtOwnSize(source);
            layer.Replace(fitted, Color.White);
        }
        foreach (var ((source, _, _), fitted) in read)
            if (fitted != source) PixelPool.Return(fitted.Release());
    }

    /// <summary>The source as this layer reads it, at the layer's size in straight colours, or the source itself when it is that already.</summary>
    Texture AtOwnSize(Texture source)
    {
        if (source.Width == Texture.Width && source.Height == Texture.Height && !source.Premultiplied) return source;
        var pixels = PixelPool.Rent(Texture.Pixels.Length);
        for (int texel = 0; texel < pixels.Length; texel++) pixels[texel] = TexelBlend.ReadAt(source, Texture, texel);
        return new Texture(Texture.Width, Texture.Height, pixels) { Name = source.Name };
    }

    /// <summary>An independent texture of the layer as it stands, for reading or for showing elsewhere.</summary>
    public Texture ReadableCopy()
    {
        var copy = Texture.Copy();
        copy.Name = $"{Texture.Name} copy";
        foreach (var (texel, before) in preview) copy.Pixels[texel] = before;
        return copy;
    }

    /// <summary>Puts back what the last preview covered.</summary>
    internal void DropPreview()
    {
        if (preview.Count == 0) return;
        var pixels = Texture.Pixels;
        foreach (var (texel, before) in preview)
        {
            pixels[texel] = before;
            Changed.Mark(texel % Texture.Width, texel / Texture.Width);
        }
        preview.Clear();
        Commit(preview: true);
    }

    /// <summary>
    /// Marks what a stamp changed, whose writes the counters followed texel by texel, so they stay exact. A preview is hidden from
    /// them and from <see cref="Version"/>.
    /// </summary>
    internal void Commit(bool preview)
    {
        int before = Texture.Version;
        Changed.Hand(Texture);
        if (Texture.Version == before) return;
        if (!preview) Version++;
        foreach (var counter in counters) counter.Advance(before, Texture.Version);
    }
}
