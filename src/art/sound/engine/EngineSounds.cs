namespace SecondGear.Art;

/// <summary>
/// Engines made of their firing strokes: each stroke is a knock that rings through the resonances of the block and the exhaust. The
/// idle loop holds one speed so that a source's pitch can play it at any revs; the starts sweep the revs themselves.
/// </summary>
static class EngineSounds
{
    // Fifty strokes a second at pitch 1: a four-cylinder a little above idle, which pitch 0.5 to 1.5 takes from a lope to a rev.
    const float LoopStrokes = 50;

    // Each cylinder fires a little differently, which gives an engine its uneven beat.
    static readonly float[] FourCylinders = [1, 0.82f, 0.94f, 0.78f];
    static readonly float[] SixCylinders = [1, 0.86f, 0.93f, 0.8f, 0.9f, 0.84f];

    readonly record struct Block(float[] Cylinders, float Body, float Pipe, uint Seed);

    static readonly Block Small = new(FourCylinders, 115, 340, 5);
    static readonly Block Large = new(SixCylinders, 85, 260, 6);

    [Resource("_Sounds/engine_loop")]
    static Sound Idle() => Tape.RecordLoop("engine_loop", 2, 0.5f, tape => Run(tape, Small, _ => LoopStrokes, _ => 1));

    [Resource("_Sounds/engine_01")]
    static Sound StartSmall() => Start("engine_01", Small, idle: 30, rev: 85);

    [Resource("_Sounds/engine_02")]
    static Sound StartLarge() => Start("engine_02", Large, idle: 36, rev: 95);

    [Resource("_Sounds/car")]
    static Sound Rev() => Tape.Record("car", 1.4f, 0.5f, tape =>
        Run(tape, Small, t => Sweep(t, (0, 32), (0.25f, 95), (0.7f, 40), (1.4f, 32)), t => Fade(t, 0.05f, 1.1f, 1.4f)));

    /// <summary>A starter motor turning the engine over, the catch, a blip of revs, and a settling idle.</summary>
    static Sound Start(string name, Block block, float idle, float rev) => Tape.Record(name, 3.2f, 0.5f, tape =>
    {
        const float Catch = 0.7f;
        Run(tape, block, t => t < Catch ? 9 + t * 6 : Sweep(t, (Catch, idle * 0.8f), (1.05f, rev), (1.8f, idle), (3.2f, idle)),
            t => (t < Catch ? 0.35f : 1) * Fade(t, 0.02f, 2.6f, 3.2f));
        Instruments.Glide(tape, 0, 520, 640, Catch, new Envelope(0.05f, 0.3f, 0.8f, 0.05f), 0.06f, (wave, hertz) => Wave.Saw(wave.Phase, hertz / Sound.Rate));
    });

    /// <summary>Writes the strokes of an engine whose speed and loudness follow the time.</summary>
    static void Run(Tape tape, Block block, Func<float, float> strokesAt, Func<float, float> levelAt)
    {
        var knocks = new Tape(tape.Seconds, tape.Loops);
        var dice = new Noise(block.Seed);
        var noise = new Noise(block.Seed + 1);
        double phase = 0;
        int stroke = 0;
        for (int i = 0; i < tape.Frames; i++)
        {
            float t = (float)i / Sound.Rate;
            phase += strokesAt(t) / Sound.Rate;
            if (phase < 1) continue;
            phase -= 1;
            float strength = block.Cylinders[stroke++ % block.Cylinders.Length] * (0.9f + 0.2f * dice.Next()) * levelAt(t);
            Knock(knocks, i, strength, ref noise);
        }
        Ring(tape, knocks, new Filter(Pass.Band, block.Body, 3), 1);
        Ring(tape, knocks, new Filter(Pass.Band, block.Pipe, 2), 0.45f);
        Ring(tape, knocks, new Filter(Pass.Low, 1400, 0.7f), 0.25f);
    }

    // A stroke: a short thump with a breath of noise in it.
    static void Knock(Tape knocks, int frame, float strength, ref Noise noise)
    {
        const int Thump = 96, Breath = 240;
        for (int i = 0; i < Breath; i++)
        {
            float thump = i < Thump ? MathF.Sin(MathF.PI * i / Thump) : 0;
            knocks.Add(frame + i, strength * (thump + noise.White() * 0.35f * (1 - (float)i / Breath)));
        }
    }

    static void Ring(Tape tape, Tape knocks, Filter filter, float gain)
    {
        var copy = new Tape(knocks.Seconds, knocks.Loops);
        knocks.Left.CopyTo(copy.Left, 0);
        knocks.Right.CopyTo(copy.Right, 0);
        copy.Filter(filter);
        for (int i = 0; i < tape.Frames; i++) tape.AddStereo(i, copy.Left[i] * gain, copy.Right[i] * gain);
    }

    /// <summary>A value that eases between the points <c>(time, value)</c> in turn.</summary>
    static float Sweep(float time, params (float Time, float Value)[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            if (time > points[i].Time) continue;
            float x = (time - points[i - 1].Time) / (points[i].Time - points[i - 1].Time);
            float eased = x * x * (3 - 2 * x);
            return points[i - 1].Value + (points[i].Value - points[i - 1].Value) * Math.Clamp(eased, 0, 1);
        }
        return points[^1].Value;
    }

    static float Fade(float time, float fadeIn, float fadeOutFrom, float end) =>
        Math.Clamp(time / fadeIn, 0, 1) * Math.Clamp((end - time) / (end - fadeOutFrom), 0, 1);
}
