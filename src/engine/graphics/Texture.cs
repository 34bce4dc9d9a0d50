namespace SecondGear.Engine;

/// <summary>
/// A picture in main memory. Row 0 is the bottom row, where v is 0. The renderer keeps a copy while the texture is in use and drops it
/// afterwards, so there is nothing to release.
/// </summary>
public partial class Texture
{
    // Beyond this many separate regions in one frame, the texture is sent as the one rectangle around them all.
    const int MostRegions = 32;

    Pixel[]? pixels;
    PixelRect changed;
    List<PixelRect>? regions;
    bool merged;

    /// <summary>A fully transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    public Texture(int width, int height, Pixel fill) : this(width, height) => Fill(fill);

    /// <summary>Takes over <paramref name="pixels"/> without copying.</summary>
    public Texture(int width, int height, Pixel[] pixels) : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        this.pixels = pixels;
    }

    public static Texture White { get; } = new(1, 1, Pixel.White);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Smooth when seen small. Leave it off for a texture that changes often: every change rebuilds all levels.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Tiles outside 0..1; otherwise the edge pixels stretch on.</summary>
    public bool Repeats { get; set; }

    /// <summary>The colours are already multiplied by alpha, as Skia and render targets leave them.</summary>
    public bool Premultiplied { get; set; }

    /// <summary>Rises with every change, so that whatever is derived from the pixels knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>How many textures have been released so far: when it rises, the renderer frees their copies.</summary>
    public static int Releases => releases;

    static int releases;

    /// <summary>Whether its owner said that nothing will show or read it again.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>
    /// Says that nothing will show or read it again, so that the renderer frees its copy at the next frame rather than after a
    /// collection, and hands back its pixels for a new texture of the same size (<see cref="PixelPool"/>).
    /// </summary>
    public Pixel[]? Release()
    {
        if (IsReleased) return null;
        IsReleased = true;
        Interlocked.Increment(ref releases);
        var released = pixels;
        pixels = null;
        return released;
    }

    /// <summary>Row after row from the bottom. Call <see cref="MarkChanged()"/> after writing.</summary>
    public virtual Pixel[] Pixels => pixels ??= new Pixel[Width * Height];

    public Pixel this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set
        {
            Pixels[y * Width + x] = value;
            MarkChanged(new(x, y, 1, 1));
        }
    }

    /// <summary>A texture whose every pixel is a function of the UV at its centre.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> paint)
    {
        var result = new Pixel[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                result[y * width + x] = paint(new((x + .5f) / width, (y + .5f) / height));
        return new(width, height, result);
    }

    public void MarkChanged() => MarkChanged(new(0, 0, Width, Height));

    /// <summary>Only what is marked is sent to the renderer again, region by region.</summary>
    public void MarkChanged(PixelRect region)
    {
        region = region.Intersect(new(0, 0, Width, Height));
        changed = changed.Union(region);
        Version++;
        if (region.IsEmpty || merged) return;
        regions ??= [];
        if (regions.Count == MostRegions || region == new PixelRect(0, 0, Width, Height)) merged = true;
        else regions.Add(region);
    }

    /// <summary>For the renderer: the rectangle around all that was marked since it last asked.</summary>
    public PixelRect TakeChanges()
    {
        var region = changed;
        (changed, merged) = (default, false);
        regions?.Clear();
        return region;
    }

    /// <summary>For the renderer: the regions marked since it last asked, or the one rectangle around them when there were many.</summary>
    public void TakeChanges(List<PixelRect> into)
    {
        into.Clear();
        if (!changed.IsEmpty)
        {
            if (merged || regions is null) into.Add(changed);
            else into.AddRange(regions);
        }
        TakeChanges();
    }

    public void Fill(Pixel pixel)
    {
        Array.Fill(Pixels, pixel);
        MarkChanged();
    }

    /// <summary>An independent texture with the same pixels and settings.</summary>
    public Texture Copy()
    {
        var copied = PixelPool.Rent(Width * Height);
        Pixels.CopyTo(copied, 0);
        return new(Width, Height, copied) { Name = Name, Mipmaps = Mipmaps, Repeats = Repeats, Premultiplied = Premultiplied };
    }

    /// <summary>The colour at a UV, blended from the four nearest pixels.</summary>
    public Color Sample(Vector2 uv)
    {
        float x = uv.X * Width - .5f, y = uv.Y * Height - .5f;
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        int x0 = Wrap(left, Width), x1 = Wrap(left + 1, Width);
        var all = Pixels;
        Color Along(int row) => Color.Lerp(all[row * Width + x0].Color, all[row * Width + x1].Color, x - left);
        return Color.Lerp(Along(Wrap(bottom, Height)), Along(Wrap(bottom + 1, Height)), y - bottom);
    }

    int Wrap(int index, int count) => Repeats ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);
}
