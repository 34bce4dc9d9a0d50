/*
 * Blends slopes picked for the four corners of the grid cell around a point, each looked up
 * through a table that is shuffled once and only read afterwards.
 */
namespace SecondGear.Engine;

/// <summary>Smooth two-dimensional noise from 0 to 1, the same for the same point in every run.</summary>
public static class Perlin
{
    static readonly byte[] Permutation = Shuffled();

    public static float Noise(float x, float y)
    {
        // The mask also wraps negative cells, -1 becoming 255, so the pattern repeats every 256
        // units.
        int xi = (int)MathF.Floor(x) & 255, yi = (int)MathF.Floor(y) & 255;
        float xf = x - MathF.Floor(x), yf = y - MathF.Floor(y);
        float u = Fade(xf), v = Fade(yf);
        int a = Permutation[xi] + yi, b = Permutation[(xi + 1) & 255] + yi;
        float bottom = float.Lerp(Gradient(Permutation[a & 255], xf, yf), Gradient(Permutation[b & 255], xf - 1, yf), u);
        float top = float.Lerp(Gradient(Permutation[(a + 1) & 255], xf, yf - 1), Gradient(Permutation[(b + 1) & 255], xf - 1, yf - 1), u);
        // At whole coordinates the one corner that counts has zero offsets, so the result is 0.5.
        return Math.Clamp((float.Lerp(bottom, top, v) * Scale + 1) / 2, 0, 1);
    }

    /// <summary>Stretches the raw range of about ±0.7 to about ±1.</summary>
    const float Scale = 1.41f;

    /// <summary>
    /// Its slope is zero at 0 and 1, so neighbouring cells meet without a crease.
    /// </summary>
    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Gradient(int hash, float x, float y) => (hash & 3) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        _ => -x - y,
    };

    static byte[] Shuffled()
    {
        var values = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        uint state = 0x9E3779B9;
        for (int i = values.Length - 1; i > 0; i--)
        {
            // Relies on uint overflow wrapping; another seed or multiplier would reorder the table
            // and change the noise.
            state = state * 1664525 + 1013904223;
            int j = (int)(state % (uint)(i + 1));
            (values[i], values[j]) = (values[j], values[i]);
        }
        return values;
    }
}
