namespace SecondGear.Art;

public enum Pass { Low, High, Band }

/// <summary>A state-variable filter: low, high or band pass with a resonance, stable under any sweep of its cutoff.</summary>
struct Filter(Pass pass, float cutoff, float resonance = 0.7f)
{
    float low, band;
    float g, k;
    float tunedCutoff = -1, tunedResonance;

    public Pass Pass { get; set; } = pass;

    public float Cutoff { get; set; } = cutoff;

    /// <summary>About 0.5 is gentle, 0.7 flat, and 5 or more rings.</summary>
    public float Resonance { get; set; } = resonance;

    public float Process(float input)
    {
        if (Cutoff != tunedCutoff || Resonance != tunedResonance) Tune();
        float high = (input - (k + g) * band - low) / (1 + g * (g + k));
        float nextBand = g * high + band;
        float nextLow = g * nextBand + low;
        band = nextBand + g * high;
        low = nextLow + g * nextBand;
        return Pass switch { Pass.Low => nextLow, Pass.High => high, _ => nextBand * k };
    }

    void Tune()
    {
        (tunedCutoff, tunedResonance) = (Cutoff, Resonance);
        float cutoff = Math.Clamp(Cutoff, 10, Sound.Rate * 0.45f);
        g = MathF.Tan(MathF.PI * cutoff / Sound.Rate);
        k = 1 / Math.Max(Resonance, 0.05f);
    }
}
