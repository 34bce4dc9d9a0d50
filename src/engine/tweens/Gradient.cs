namespace SecondGear.Engine;

/// <summary>A colour over time through stops in rising order; it holds its ends.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color At(float time)
    {
        if (stops.Length == 0) return Color.White;
        int next = 0;
        while (next < stops.Length && stops[next].Time <= time) next++;
        if (next == 0 || next == stops.Length) return stops[Math.Max(0, next - 1)].Color;
        var (a, b) = (stops[next - 1], stops[next]);
        return Color.Lerp(a.Color, b.Color, (time - a.Time) / (b.Time - a.Time));
    }
}
