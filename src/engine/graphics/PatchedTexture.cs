namespace SecondGear.Engine;

/// <summary>A block of pixels written into a <see cref="PatchedTexture"/>, row after row from the bottom.</summary>
public readonly record struct TexturePatch(PixelRect Region, Pixel[] Pixels);

/// <summary>
/// A large, mostly empty texture filled block by block and never drawn into, like a page of glyphs: it keeps only the blocks written,
/// not a whole picture, and each GPU copy sends the blocks it has not sent yet. Whatever is not written is transparent.
/// </summary>
public sealed class PatchedTexture(int width, int height) : Texture(width, height)
{
    readonly Lock guard = new();
    readonly List<TexturePatch> patches = [];

    /// <summary>The blocks written so far.</summary>
    public int PatchCount
    {
        get
        {
            lock (guard) return patches.Count;
        }
    }

    /// <summary>A whole picture put together from the blocks, new on every call: for tools and checks, never for a frame.</summary>
    public override Pixel[] Pixels
    {
        get
        {
            var whole = new Pixel[Width * Height];
            lock (guard)
            {
                foreach (var (region, pixels) in patches)
                    for (int row = 0; row < region.Height; row++)
                        pixels.AsSpan(row * region.Width, region.Width).CopyTo(whole.AsSpan((region.Y + row) * Width + region.X));
            }
            return whole;
        }
    }

    /// <summary>Keeps a block of pixels, rows from the bottom, which nobody may change afterwards, and marks it changed.</summary>
    public void Write(PixelRect region, Pixel[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, region.Width * region.Height);
        if (region.Intersect(new(0, 0, Width, Height)) != region) throw new ArgumentOutOfRangeException(nameof(region), "The block lies outside the texture.");
        lock (guard) patches.Add(new(region, pixels));
        MarkChanged(region);
    }

    /// <summary>Adds to <paramref name="into"/> the blocks written since the first <paramref name="sent"/>.</summary>
    public void PatchesSince(int sent, List<TexturePatch> into)
    {
        lock (guard)
        {
            for (int i = sent; i < patches.Count; i++) into.Add(patches[i]);
        }
    }
}
