namespace SecondGear.Engine;

/// <summary>
/// Measures the share of a layer's texels, among those that its surface's mesh covers, that match a reference within a small
/// tolerance. It recounts at most every <see cref="Interval"/> seconds, and only when the layer has changed: while the layer stands
/// still it costs nothing.
/// </summary>
/// <remarks>
/// Stamps tell the counters on their layer each texel they change, so the count stays exact without a recount; only writes that
/// bypass them (a replace, pixels written by hand) leave it to be counted again.
/// </remarks>
public sealed class PaintCounter : Component
{
    /// <summary>How far, in 8-bit steps, a channel may stray from the reference and still match it.</summary>
    public const int Tolerance = 12;

    PaintLayer? layer;
    Texture? reference;
    Pixel[]? expected;
    int matches, covered, countedVersion = -1, referenceVersion = -1;
    float countedAt = float.NegativeInfinity;
    bool followed, oneChannel;

    public PaintLayer? Layer
    {
        get => layer;
        set
        {
            if (value == layer) return;
            StopListening();
            (layer, countedVersion, oneChannel) = (value, -1, value?.Kind == PaintLayerKind.Mask);
            if (IsLive) Listen();
        }
    }

    /// <summary>Compared texel by texel at the same UV; none compares with plain white.</summary>
    public Texture? Reference
    {
        get => reference;
        set => (reference, countedVersion) = (value, -1);
    }

    public float Interval { get; set; } = .1f;

    /// <summary>From 0 to 1, as of the last count.</summary>
    public float Ratio
    {
        get
        {
            if (layer is null) return 0;
            if (!IsExact && (countedVersion < 0 || Clock.Time - countedAt >= Interval)) Recount();
            return covered == 0 ? 0 : (float)matches / covered;
        }
    }

    /// <summary>The count is exact for the layer as it stands.</summary>
    internal bool IsExact => followed && layer is { } watched && countedVersion == watched.Texture.Version && ReferenceVersion == referenceVersion;

    int ReferenceVersion => reference?.Version ?? 0;

    /// <summary>Counts now, whatever the interval.</summary>
    public void Recount()
    {
        countedAt = Clock.Time;
        if (layer is null) return;
        var map = layer.Surface.MapOf(layer);
        expected = Expected(layer.Texture);
        var pixels = layer.Texture.Pixels;
        int found = 0;
        foreach (int texel in map.Covered) found += Matches(texel, pixels[texel]);
        // What a preview covers counts as it stood before it.
        foreach (var (texel, before) in layer.Preview)
        {
            if (Array.BinarySearch(map.Covered, texel) >= 0) found += Matches(texel, before) - Matches(texel, pixels[texel]);
        }
        (matches, covered, countedVersion, referenceVersion) = (found, map.Covered.Length, layer.Texture.Version, ReferenceVersion);
    }

    /// <summary>Takes in one texel that a stamp changed, while the count is exact.</summary>
    internal void Follow(int texel, Pixel before, Pixel after) => matches += Matches(texel, after) - Matches(texel, before);

    /// <summary>After a stamp whose changes this counter followed: still exact when it was exact before.</summary>
    internal void Advance(int before, int after)
    {
        if (countedVersion == before) countedVersion = after;
    }

    protected override void OnWake() => Listen();

    protected override void OnSleep() => StopListening();

    void Listen()
    {
        if (layer is null || followed) return;
        layer.Counters.Add(this);
        followed = true;
    }

    // A counter that no longer hears the stamps must count again when it is next read.
    void StopListening()
    {
        if (!followed) return;
        layer?.Counters.Remove(this);
        (followed, countedVersion) = (false, -1);
    }

    int Matches(int texel, Pixel pixel)
    {
        var want = expected is null ? Pixel.White : expected[texel];
        if (oneChannel) return Near(pixel.R, want.R) ? 1 : 0;
        // Clear is clear, whatever colour it would have.
        if (pixel.A <= Tolerance && want.A <= Tolerance) return 1;
        return Near(pixel.R, want.R) && Near(pixel.G, want.G) && Near(pixel.B, want.B) && Near(pixel.A, want.A) ? 1 : 0;
    }

    static bool Near(byte a, byte b) => Math.Abs(a - b) <= Tolerance;

    // The reference at the layer's texels, read at the layer's size once for each version of it.
    Pixel[]? Expected(Texture texture) => reference is null ? null : TexelBlend.AtSizeOf(reference, texture);
}
