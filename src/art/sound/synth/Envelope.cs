namespace SecondGear.Art;

/// <summary>The rise and fall of a note: attack to full, decay to the sustain level while held, release after it is let go.</summary>
readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound that only dies away.</summary>
    public static Envelope Strike(float decay) => new(0.002f, decay, 0, decay);

    /// <summary>The level <paramref name="time"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float At(float time, float held)
    {
        if (time < 0) return 0;
        // A note let go before its attack is over still reaches its peak.
        float letGo = MathF.Max(held, Attack);
        if (time >= letGo) return Holding(letGo) * Fall(time - letGo, Release);
        return Holding(time);
    }

    /// <summary>Seconds until the note held so long is silent.</summary>
    public float Length(float held) => MathF.Max(held, Attack) + Release * 4;

    float Holding(float time)
    {
        if (time < Attack) return time / Attack;
        return Sustain + (1 - Sustain) * Fall(time - Attack, Decay);
    }

    // An exponential fall, a thousandth after four time constants, then cut smoothly to nothing.
    static float Fall(float time, float span)
    {
        if (span <= 0) return 0;
        float x = time / span;
        return x >= 4 ? 0 : MathF.Exp(-x * 1.75f) * (1 - x / 4);
    }
}
