namespace SecondGear.Art;

/// <summary>The game's instruments, each written onto a tape at a time in seconds.</summary>
static class Instruments
{
    // A struck bar of metal: partials above the fundamental that are not quite in tune, the higher ones dying sooner.
    static readonly float[] BellRatios = [1, 2.01f, 2.76f, 4.07f, 5.43f];
    static readonly float[] BellLevels = [1, 0.45f, 0.3f, 0.16f, 0.09f];

    /// <summary>The frequency of a MIDI note number: 69 is the A of 440 Hz.</summary>
    public static double Hz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    public static void Bell(Tape tape, double start, double hertz, float gain, float pan = 0, float decay = 1.2f)
    {
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(decay * 4.5);
        for (int p = 0; p < BellRatios.Length; p++)
        {
            double freq = hertz * BellRatios[p];
            if (freq > Sound.Rate * 0.4) continue;
            var envelope = Envelope.Strike(decay / (1 + p * 0.9f));
            var wave = new Oscillator(p * 0.13);
            for (int i = 0; i < frames; i++) tape.Add(from + i, wave.Sine(freq) * envelope.At(Seconds(i), 0) * BellLevels[p] * gain, pan);
        }
    }

    /// <summary>A soft electric piano: one sine bending another, the bend fading so that the note mellows as it rings.</summary>
    public static void Piano(Tape tape, double start, double hertz, float held, float gain, float pan = 0)
    {
        var envelope = new Envelope(0.004f, 1.4f, 0.25f, 0.35f);
        var carrier = new Oscillator();
        var modulator = new Oscillator();
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(envelope.Length(held));
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i);
            float bend = 1.2f * MathF.Exp(-t * 3) + 0.15f;
            float body = Wave.Sine(carrier.Phase + bend * modulator.Sine(hertz) / Math.Tau * 2);
            carrier.Step(hertz);
            tape.Add(from + i, body * envelope.At(t, held) * gain, pan);
        }
    }

    /// <summary>A round bass: a triangle with a sine an octave down under it, plucked and quickly softened.</summary>
    public static void Bass(Tape tape, double start, double hertz, float held, float gain)
    {
        var envelope = new Envelope(0.006f, 0.5f, 0.55f, 0.12f);
        var body = new Oscillator();
        var sub = new Oscillator();
        var filter = new Filter(Pass.Low, 900, 0.8f);
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(envelope.Length(held));
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i);
            filter.Cutoff = 250 + 900 * MathF.Exp(-t * 8);
            float sample = filter.Process(body.Triangle(hertz) * 0.8f + sub.Sine(hertz / 2) * 0.5f);
            tape.Add(from + i, sample * envelope.At(t, held) * gain);
        }
    }

    /// <summary>A held chord tone: two saws a little apart in pitch, darkened and slowly swelled.</summary>
    public static void Pad(Tape tape, double start, double hertz, float held, float gain, float pan = 0)
    {
        var envelope = new Envelope(0.6f, 1, 0.8f, 0.9f);
        var a = new Oscillator(0.1);
        var b = new Oscillator(0.6);
        var filter = new Filter(Pass.Low, 1100, 0.6f);
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(envelope.Length(held));
        for (int i = 0; i < frames; i++)
        {
            float sample = filter.Process((a.Saw(hertz * 0.997) + b.Saw(hertz * 1.003)) * 0.5f);
            tape.Add(from + i, sample * envelope.At(Seconds(i), held) * gain, pan);
        }
    }

    /// <summary>A sung line: a sine with a little of its octave, and a vibrato that grows as the note is held.</summary>
    public static void Whistle(Tape tape, double start, double hertz, float held, float gain, float pan = 0)
    {
        var envelope = new Envelope(0.03f, 0.4f, 0.7f, 0.18f);
        var wave = new Oscillator();
        var vibrato = new Oscillator();
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(envelope.Length(held));
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i);
            double freq = hertz * (1 + 0.006 * MathF.Min(1, t * 2) * vibrato.Sine(5.2));
            double phase = wave.Phase;
            float sample = Wave.Sine(phase) + 0.18f * Wave.Sine(phase * 2) + 0.06f * Wave.Triangle(phase * 3);
            wave.Step(freq);
            tape.Add(from + i, sample * envelope.At(t, held) * gain, pan);
        }
    }

    /// <summary>A brass-like note: a saw whose brightness swells in and settles.</summary>
    public static void Horn(Tape tape, double start, double hertz, float held, float gain)
    {
        var envelope = new Envelope(0.02f, 0.15f, 0.75f, 0.12f);
        var wave = new Oscillator();
        var filter = new Filter(Pass.Low, 800, 0.9f);
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(envelope.Length(held));
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i), level = envelope.At(t, held);
            filter.Cutoff = (float)hertz * (1.5f + 4 * level);
            tape.Add(from + i, filter.Process(wave.Saw(hertz)) * level * gain);
        }
    }

    /// <summary>A soft kick: a sine that drops from a knock to a hum.</summary>
    public static void Kick(Tape tape, double start, float gain)
    {
        var wave = new Oscillator();
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(0.35);
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i);
            tape.Add(from + i, wave.Sine(45 + 80 * MathF.Exp(-t * 30)) * MathF.Exp(-t * 9) * gain);
        }
    }

    /// <summary>A brushed tick of high noise.</summary>
    public static void Brush(Tape tape, double start, float gain, float pan, uint seed, float length = 0.06f)
    {
        var noise = new Noise(seed);
        var filter = new Filter(Pass.High, 6500, 0.7f);
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(length * 4);
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i);
            tape.Add(from + i, filter.Process(noise.White()) * MathF.Exp(-t / length * 1.8f) * gain, pan);
        }
    }

    /// <summary>A tone whose pitch glides from one frequency to another, shaped by an envelope.</summary>
    public static void Glide(Tape tape, double start, double fromHertz, double toHertz, float held, Envelope envelope, float gain,
        Func<Oscillator, double, float>? shape = null, float pan = 0)
    {
        var wave = new Oscillator();
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(envelope.Length(held));
        double span = Math.Max(held, 1e-3);
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i);
            double freq = fromHertz * Math.Pow(toHertz / fromHertz, Math.Min(1, t / span));
            float sample = shape == null ? Wave.Sine(wave.Phase) : shape(wave, freq);
            wave.Step(freq);
            tape.Add(from + i, sample * envelope.At(t, held) * gain, pan);
        }
    }

    /// <summary>A burst of noise through a filter whose cutoff moves from one frequency to another.</summary>
    public static void Burst(Tape tape, double start, Pass pass, float fromHertz, float toHertz, float held, Envelope envelope, float gain,
        uint seed, float resonance = 1, float pan = 0)
    {
        var noise = new Noise(seed);
        var filter = new Filter(pass, fromHertz, resonance);
        int from = Tape.FrameAt(start), frames = Tape.FrameAt(envelope.Length(held));
        float span = Math.Max(held, 1e-3f);
        for (int i = 0; i < frames; i++)
        {
            float t = Seconds(i);
            if ((i & 31) == 0) filter.Cutoff = fromHertz * MathF.Pow(toHertz / fromHertz, MathF.Min(1, t / span));
            tape.Add(from + i, filter.Process(noise.White()) * envelope.At(t, held) * gain, pan);
        }
    }

    static float Seconds(int frame) => (float)frame / Sound.Rate;
}
