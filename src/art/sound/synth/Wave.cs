namespace SecondGear.Art;

/// <summary>One cycle of the basic waves, read at a phase from 0 to 1. Saw and square are band-limited by the step per sample.</summary>
static class Wave
{
    public static float Sine(double phase) => MathF.Sin((float)(phase * Math.Tau));

    public static float Triangle(double phase)
    {
        float p = (float)(phase - Math.Floor(phase));
        return p < 0.5f ? 4 * p - 1 : 3 - 4 * p;
    }

    public static float Saw(double phase, double step)
    {
        double p = phase - Math.Floor(phase);
        return (float)(2 * p - 1 - SmoothStep(p, step));
    }

    public static float Square(double phase, double step)
    {
        double p = phase - Math.Floor(phase);
        double half = (p + 0.5) % 1;
        return (float)((p < 0.5 ? 1 : -1) + SmoothStep(p, step) - SmoothStep(half, step));
    }

    // Rounds off the jump of a wave at phase 0 over one sample on either side, which keeps it from folding back as whistles.
    static double SmoothStep(double p, double step)
    {
        if (p < step)
        {
            double t = p / step;
            return t + t - t * t - 1;
        }
        if (p > 1 - step)
        {
            double t = (p - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}

/// <summary>A wave's phase, moved on by a frequency one sample at a time.</summary>
struct Oscillator
{
    double phase;

    public Oscillator(double phase) => this.phase = phase;

    public double Phase => phase;

    /// <summary>The step of one sample at <paramref name="hertz"/>, then moves on by it.</summary>
    public double Step(double hertz)
    {
        double step = hertz / Sound.Rate;
        phase += step;
        if (phase >= 1) phase -= Math.Floor(phase);
        return step;
    }

    public float Sine(double hertz)
    {
        float value = Wave.Sine(phase);
        Step(hertz);
        return value;
    }

    public float Triangle(double hertz)
    {
        float value = Wave.Triangle(phase);
        Step(hertz);
        return value;
    }

    public float Saw(double hertz)
    {
        float value = Wave.Saw(phase, hertz / Sound.Rate);
        Step(hertz);
        return value;
    }

    public float Square(double hertz)
    {
        float value = Wave.Square(phase, hertz / Sound.Rate);
        Step(hertz);
        return value;
    }
}
