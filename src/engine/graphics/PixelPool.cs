using System.Runtime.CompilerServices;

namespace SecondGear.Engine;

/// <summary>
/// Pixel arrays of textures that were let go of, lent again to new textures of the same size: a car's new paint layers take the
/// blocks of those they replace rather than leaving large garbage beside them until the collector gets round to it. It keeps at
/// most a couple of workshop cars' worth; what it is handed beyond that is left to the collector. It forgets all it keeps when a
/// scene is left: the collection behind the loading screen then frees it, where kept it would stand idle through scenes whose
/// layers are of other sizes.
/// </summary>
public static class PixelPool
{
    const long MostBytes = 96L << 20;

    static readonly Dictionary<int, Stack<Pixel[]>> Free = [];
    static readonly Lock Guard = new();
    static long held;

    static PixelPool()
    {
        App.Stopped += Clear;
        Scenes.Left += Clear;
    }

    /// <summary>The bytes held now, for the benchmark.</summary>
    public static long Bytes
    {
        get
        {
            lock (Guard) return held;
        }
    }

    /// <summary>An array of that many pixels, holding whatever its last texture left in it: the caller writes every pixel.</summary>
    public static Pixel[] Rent(int length)
    {
        lock (Guard)
        {
            if (Free.TryGetValue(length, out var stack) && stack.TryPop(out var pixels))
            {
                held -= Size(pixels);
                return pixels;
            }
        }
        return new Pixel[length];
    }

    /// <summary>Takes back an array that nothing reads or shows any more.</summary>
    public static void Return(Pixel[]? pixels)
    {
        if (pixels is not { Length: > 0 }) return;
        lock (Guard)
        {
            if (held + Size(pixels) > MostBytes) return;
            if (!Free.TryGetValue(pixels.Length, out var stack)) Free[pixels.Length] = stack = new();
            stack.Push(pixels);
            held += Size(pixels);
        }
    }

    static void Clear()
    {
        lock (Guard)
        {
            Free.Clear();
            held = 0;
        }
    }

    static long Size(Pixel[] pixels) => (long)pixels.Length * Unsafe.SizeOf<Pixel>();
}
