namespace SecondGear.Art;

/// <summary>
/// Seeded noise over the unit square that repeats every <c>period</c> cells, so a texture made of it tiles without a seam. Every
/// value is a pure function of its arguments: the same seed draws the same dirt on every run and on every thread.
/// </summary>
static class Pattern
{
    /// <summary>A number from 0 to 1 for a lattice point.</summary>
    public static float Hash(int x, int y, int seed)
    {
        uint h = unchecked((uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2246822519u);
        h = unchecked((h ^ (h >> 13)) * 1274126177u);
        return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>Smooth value noise from 0 to 1; <paramref name="uv"/> in 0..1 is spread over <paramref name="period"/> cells.</summary>
    public static float Value(Vector2 uv, int period, int seed)
    {
        float x = uv.X * period, y = uv.Y * period;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Fade(x - x0), fy = Fade(y - y0);
        float a = At(x0, y0), b = At(x0 + 1, y0), c = At(x0, y0 + 1), d = At(x0 + 1, y0 + 1);
        return float.Lerp(float.Lerp(a, b, fx), float.Lerp(c, d, fx), fy);

        float At(int i, int j) => Hash(Wrap(i, period), Wrap(j, period), seed);
    }

    /// <summary>Octaves of value noise, each twice as fine and <paramref name="gain"/> as strong; from 0 to 1.</summary>
    public static float Fbm(Vector2 uv, int period, int octaves, int seed, float gain = .5f)
    {
        float sum = 0, weight = 1, total = 0;
        for (int i = 0; i < octaves; i++, period *= 2, weight *= gain)
        {
            sum += Value(uv, period, seed + 31 * i) * weight;
            total += weight;
        }
        return sum / total;
    }

    /// <summary>
    /// Cellular noise: one jittered point a cell; the distances, in cells, to the nearest and second nearest point, and the
    /// nearest point's own random number.
    /// </summary>
    public static (float Nearest, float Second, float Id) Cells(Vector2 uv, int period, int seed, float jitter = .9f)
    {
        float x = uv.X * period, y = uv.Y * period;
        int cx = (int)MathF.Floor(x), cy = (int)MathF.Floor(y);
        float best = float.MaxValue, second = float.MaxValue, id = 0;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                int gx = Wrap(cx + i, period), gy = Wrap(cy + j, period);
                float px = cx + i + .5f + (Hash(gx, gy, seed) - .5f) * jitter, py = cy + j + .5f + (Hash(gx, gy, seed + 7) - .5f) * jitter;
                float d = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
                if (d < best) (second, best, id) = (best, d, Hash(gx, gy, seed + 13));
                else if (d < second) second = d;
            }
        return (best, second, id);
    }

    public static float Smooth(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static int Wrap(int i, int period) => (i % period + period) % period;
}
