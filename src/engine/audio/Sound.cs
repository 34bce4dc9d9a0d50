namespace SecondGear.Engine;

/// <summary>
/// A clip at the mixer's rate, one or two channels interleaved. It is made of float samples and keeps them as 16-bit steps of its
/// own loudest sample, half the memory at no audible loss. Once ready its samples never change.
/// </summary>
public sealed class Sound
{
    /// <summary>Samples per second of every sound and of the mixer's output.</summary>
    public const int Rate = 48_000;

    short[] samples = [];
    float step = 1f / short.MaxValue;
    volatile bool isReady;

    /// <summary>A sound made of the given samples, which nobody may change while it is made.</summary>
    public Sound(string name, int channels, float[] samples)
        : this(name, channels, samples.Length / Math.Max(channels, 1))
    {
        if (samples.Length % channels != 0) throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        Keep(samples);
        isReady = true;
    }

    Sound(string name, int channels, int frames)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A sound has one or two channels.");
        (Name, Channels, Frames) = (name, channels, frames);
        Ready = Task.CompletedTask;
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public int Frames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Frames / Rate;

    /// <summary>False while a sound made <see cref="Later"/> is still being rendered; until then it plays as silence.</summary>
    public bool IsReady => isReady;

    /// <summary>Completes when the samples are there.</summary>
    public Task Ready { get; private set; }

    /// <summary>The interleaved samples, new on every call, or none while the sound is not ready: for checks, never for mixing.</summary>
    public float[] ReadSamples()
    {
        if (!isReady) return [];
        float[] result = new float[samples.Length];
        for (int i = 0; i < result.Length; i++) result[i] = samples[i] * step;
        return result;
    }

    /// <summary>The kept samples; each times <see cref="Step"/> is the sample as made.</summary>
    internal short[] Data => samples;

    internal float Step => step;

    void Keep(float[] made)
    {
        float loudest = 0;
        foreach (float sample in made)
            if (float.IsFinite(sample)) loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest > 0) step = loudest / short.MaxValue;
        var kept = new short[made.Length];
        for (int i = 0; i < kept.Length; i++) kept[i] = float.IsFinite(made[i]) ? (short)MathF.Round(made[i] / step) : (short)0;
        samples = kept;
    }

    /// <summary>
    /// A sound whose length is known at once and whose samples are rendered off the main thread, so that a long piece never holds up
    /// a frame. A source may play it straight away: it is silent until the samples arrive. The render returns them interleaved, of
    /// the length given, in an array of its own making, so that it can let go of its workings first.
    /// </summary>
    public static Sound Later(string name, int channels, float seconds, Func<int, float[]> render)
    {
        int frames = (int)Math.Round(seconds * Rate);
        var sound = new Sound(name, channels, frames);
        sound.Ready = Job.Run(() =>
        {
            try
            {
                float[] samples = render(frames);
                if (samples.Length != frames * channels)
                    throw new InvalidOperationException($"{name} was rendered as {samples.Length} samples, not {frames * channels}.");
                sound.Keep(samples);
                sound.isReady = true;
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        });
        return sound;
    }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
