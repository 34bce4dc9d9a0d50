namespace SecondGear.Art;

/// <summary>Seeded noise, the same for the same seed: white, and pink with its softer top.</summary>
struct Noise(uint seed)
{
    uint state = seed == 0 ? 0x9E3779B9u : seed;
    float pink0, pink1, pink2;

    /// <summary>Uniform from -1 to 1.</summary>
    public float White()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>From 0 to 1.</summary>
    public float Next() => (White() + 1) * 0.5f;

    // Three leaky sums of white noise at spread rates come close to a fall of 3 dB an octave.
    public float Pink()
    {
        float white = White();
        pink0 = 0.99765f * pink0 + white * 0.0990460f;
        pink1 = 0.96300f * pink1 + white * 0.2965164f;
        pink2 = 0.57000f * pink2 + white * 1.0526913f;
        return (pink0 + pink1 + pink2 + white * 0.1848f) * 0.25f;
    }
}
