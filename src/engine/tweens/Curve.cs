namespace SecondGear.Engine;

/// <summary>A value over time through keys in rising order. It never overshoots a key, and holds its ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>Straight lines between the keys in place of a smooth curve.</summary>
    public bool IsLinear { get; init; }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float At(float time)
    {
        if (keys.Length == 0) return 0;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(0, next - 1)].Value;
        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time, t = (time - a.Time) / span;
        if (IsLinear) return float.Lerp(a.Value, b.Value, t);
        float bulge = (Slope(next - 1) * (1 - t) - Slope(next) * t) * span * t * (1 - t);
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + bulge;
    }

    // The harmonic mean of the two sides, and flat at a peak, is what keeps the curve between its keys.
    float Slope(int key)
    {
        float before = Secant(Math.Max(0, key - 1)), after = Secant(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float Secant(int key) => (keys[key + 1].Value - keys[key].Value) / MathF.Max(1e-6f, keys[key + 1].Time - keys[key].Time);
}
