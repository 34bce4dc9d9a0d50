namespace SecondGear.Engine;

/// <summary>A clip: float samples at the mixer's rate, one or two channels interleaved. Once ready its samples never change.</summary>
public sealed class Sound
{
    /// <summary>Samples per second of every sound and of the mixer's output.</summary>
    public const int Rate = 48_000;

    readonly float[] samples;
    volatile bool isReady;

    /// <summary>A sound made of the given samples, which it keeps and which nobody may change afterwards.</summary>
    public Sound(string name, int channels, float[] samples)
        : this(name, channels, samples.Length / Math.Max(channels, 1), samples)
    {
        if (samples.Length % channels != 0) throw new ArgumentException("The samples do not fill whole frames.", nameof(samples));
        isReady = true;
    }

    Sound(string name, int channels, int frames, float[] samples)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A sound has one or two channels.");
        (Name, Channels, Frames, this.samples) = (name, channels, frames, samples);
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

    /// <summary>The interleaved samples, or nothing while the sound is not ready.</summary>
    public ReadOnlySpan<float> Samples => isReady ? samples : default;

    internal float[] Data => samples;

    /// <summary>
    /// A sound whose length is known at once and whose samples are rendered off the main thread, so that a long piece never holds up
    /// a frame. A source may play it straight away: it is silent until the samples arrive.
    /// </summary>
    public static Sound Later(string name, int channels, float seconds, Action<float[]> render)
    {
        int frames = (int)Math.Round(seconds * Rate);
        float[] samples = new float[frames * channels];
        var sound = new Sound(name, channels, frames, samples);
        sound.Ready = Job.Run(() =>
        {
            try
            {
                render(samples);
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
