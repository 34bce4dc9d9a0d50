namespace SecondGear.Art;

/// <summary>
/// Two channels being recorded into. A looping tape wraps: what is written past its end lands at its start, and its filters and
/// reverb run round twice, so the end of the loop flows into its beginning with no seam.
/// </summary>
sealed class Tape
{
    // A one-shot's last milliseconds fade to nothing, so that it never stops on a step.
    const float TailFadeSeconds = 0.004f;

    public Tape(float seconds, bool loops = false)
    {
        Frames = Math.Max(1, (int)Math.Round(seconds * Sound.Rate));
        (Left, Right, Loops) = (new float[Frames], new float[Frames], loops);
    }

    public int Frames { get; }

    /// <summary>Records a one-shot: draws it, adds the room if one is given, and sets its loudest sample to <paramref name="peak"/>.</summary>
    public static Sound Record(string name, float seconds, float peak, Action<Tape> draw, Reverb? room = null) =>
        Make(name, new Tape(seconds), peak, draw, room);

    /// <summary>Records a loop, which must be drawn so that anything periodic goes round a whole number of times.</summary>
    public static Sound RecordLoop(string name, float seconds, float peak, Action<Tape> draw, Reverb? room = null) =>
        Make(name, new Tape(seconds, loops: true), peak, draw, room);

    static Sound Make(string name, Tape tape, float peak, Action<Tape> draw, Reverb? room)
    {
        draw(tape);
        room?.Apply(tape);
        return tape.Peak(peak).ToSound(name);
    }

    /// <summary>The name of a sound: the last part of its path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public bool Loops { get; }

    public float[] Left { get; }

    public float[] Right { get; }

    public float Seconds => (float)Frames / Sound.Rate;

    public static int FrameAt(double seconds) => (int)Math.Round(seconds * Sound.Rate);

    /// <summary>Adds a sample; <paramref name="pan"/> runs from -1 (left) to 1 (right) at equal power.</summary>
    public void Add(int frame, float sample, float pan = 0)
    {
        if (!Place(ref frame)) return;
        float angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        Left[frame] += sample * MathF.Cos(angle) * MathF.Sqrt(2);
        Right[frame] += sample * MathF.Sin(angle) * MathF.Sqrt(2);
    }

    public void AddStereo(int frame, float left, float right)
    {
        if (!Place(ref frame)) return;
        Left[frame] += left;
        Right[frame] += right;
    }

    /// <summary>Adds another tape of the same length.</summary>
    public void Mix(Tape other)
    {
        for (int i = 0; i < Frames; i++) (Left[i], Right[i]) = (Left[i] + other.Left[i], Right[i] + other.Right[i]);
    }

    /// <summary>Runs each channel through its own copy of a filter.</summary>
    public void Filter(Filter filter)
    {
        Run(Left, filter);
        Run(Right, filter);
    }

    /// <summary>Runs each channel through its own copy of a filter whose cutoff follows the time in seconds.</summary>
    public void Filter(Filter filter, Func<float, float> cutoffAt)
    {
        foreach (float[] channel in new[] { Left, Right })
        {
            var copy = filter;
            for (int pass = Loops ? 2 : 1; pass > 0; pass--)
            {
                for (int i = 0; i < Frames; i++)
                {
                    if ((i & 63) == 0) copy.Cutoff = cutoffAt((float)i / Sound.Rate);
                    float output = copy.Process(channel[i]);
                    if (pass == 1) channel[i] = output;
                }
            }
        }
    }

    public void Reverb(Reverb reverb) => reverb.Apply(this);

    /// <summary>Scales the whole tape so that its loudest sample is <paramref name="peak"/>.</summary>
    public Tape Peak(float peak)
    {
        float loudest = 0;
        for (int i = 0; i < Frames; i++) loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(Left[i]), MathF.Abs(Right[i])));
        if (loudest <= 0) return this;
        float gain = peak / loudest;
        for (int i = 0; i < Frames; i++) (Left[i], Right[i]) = (Left[i] * gain, Right[i] * gain);
        return this;
    }

    public Sound ToSound(string name) => new(name, 2, ToSamples());

    /// <summary>The tape interleaved as a sound's samples, a one-shot's tail faded.</summary>
    public float[] ToSamples()
    {
        float[] interleaved = new float[Frames * 2];
        int fade = Loops ? 0 : Math.Min(Frames, FrameAt(TailFadeSeconds));
        for (int i = 0; i < Frames; i++)
        {
            float gain = i >= Frames - fade ? (float)(Frames - 1 - i) / fade : 1;
            interleaved[2 * i] = Left[i] * gain;
            interleaved[2 * i + 1] = Right[i] * gain;
        }
        return interleaved;
    }

    void Run(float[] channel, Filter filter)
    {
        for (int pass = Loops ? 2 : 1; pass > 0; pass--)
        {
            for (int i = 0; i < Frames; i++)
            {
                float output = filter.Process(channel[i]);
                if (pass == 1) channel[i] = output;
            }
        }
    }

    bool Place(ref int frame)
    {
        if (Loops) frame = ((frame % Frames) + Frames) % Frames;
        return frame >= 0 && frame < Frames;
    }
}
