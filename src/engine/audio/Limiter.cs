namespace SecondGear.Engine;

/// <summary>Holds the mix under full scale: it turns down at once when a peak would pass its ceiling, and back up slowly.</summary>
struct Limiter
{
    const float Ceiling = 0.95f;
    const float ReleaseSeconds = 0.25f;

    // The gain regained per frame after a peak: full gain comes back within the release time.
    static readonly float ReleaseStep = 1f / (ReleaseSeconds * Sound.Rate);

    float gain;

    public void Reset() => gain = 1;

    public void Apply(Span<float> interleavedStereo)
    {
        if (gain <= 0) gain = 1;
        for (int i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            float left = interleavedStereo[i], right = interleavedStereo[i + 1];
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            if (float.IsNaN(peak)) (left, right, peak) = (0, 0, 0);
            gain = MathF.Min(1, gain + ReleaseStep);
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            interleavedStereo[i] = left * gain;
            interleavedStereo[i + 1] = right * gain;
        }
    }
}
