namespace SecondGear.Engine;

/// <summary>
/// Measures the share of a layer's texels, among those that its surface's mesh covers, that match a reference within a small
/// tolerance. It recounts at most every <see cref="Interval"/> seconds, and only when the layer has changed: while the layer stands
/// still it costs nothing.
/// </summary>
public sealed class PaintCounter : Component
{
    public PaintLayer? Layer { get; set; }

    /// <summary>Compared texel by texel at the same UV; none compares with plain white.</summary>
    public Texture? Reference { get; set; }

    public float Interval { get; set; } = .1f;

    /// <summary>From 0 to 1, as of the last count.</summary>
    public float Ratio => throw new NotImplementedException();

    /// <summary>Counts now, whatever the interval.</summary>
    public void Recount() => throw new NotImplementedException();
}
