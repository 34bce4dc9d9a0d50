using System.Buffers;
using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>
/// A texture's smaller levels, each pixel the average of the two by two above it, built here rather than by the driver: a
/// software rasteriser builds them by drawing, which first runs and waits for every draw it has queued.
/// </summary>
static unsafe class MipLevels
{
    /// <summary>Sends every level below the first to the bound texture, whose first level holds these pixels.</summary>
    public static void Send(GL gl, ReadOnlySpan<Pixel> top, int width, int height)
    {
        Pixel[]? above = null;
        var source = top;
        for (int level = 1; width > 1 || height > 1; level++)
        {
            int smallerWidth = Math.Max(1, width / 2), smallerHeight = Math.Max(1, height / 2);
            var below = ArrayPool<Pixel>.Shared.Rent(smallerWidth * smallerHeight);
            Halve(source, width, height, below.AsSpan(0, smallerWidth * smallerHeight), smallerWidth, smallerHeight);
            fixed (Pixel* pixels = below)
            {
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)smallerWidth, (uint)smallerHeight, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, pixels);
            }
            if (above is not null) ArrayPool<Pixel>.Shared.Return(above);
            source = below.AsSpan(0, smallerWidth * smallerHeight);
            (above, width, height) = (below, smallerWidth, smallerHeight);
        }
        if (above is not null) ArrayPool<Pixel>.Shared.Return(above);
    }

    /// <summary>Averages each two by two block; an odd last row or column is averaged with itself.</summary>
    public static void Halve(ReadOnlySpan<Pixel> source, int width, int height, Span<Pixel> into, int intoWidth, int intoHeight)
    {
        for (int y = 0; y < intoHeight; y++)
        {
            int low = Math.Min(2 * y, height - 1) * width, high = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < intoWidth; x++)
            {
                int left = Math.Min(2 * x, width - 1), right = Math.Min(2 * x + 1, width - 1);
                into[y * intoWidth + x] = Average(source[low + left], source[low + right], source[high + left], source[high + right]);
            }
        }
    }

    static Pixel Average(Pixel a, Pixel b, Pixel c, Pixel d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
}
