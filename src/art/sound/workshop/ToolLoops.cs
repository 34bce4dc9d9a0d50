namespace SecondGear.Art;

/// <summary>
/// The held sounds of the workshop's tools, made to loop: filtered noise for water, foam and grinders. Every swell goes round a
/// whole number of times per loop and every filter runs round the loop, so the join cannot be heard.
/// </summary>
static class ToolLoops
{
    const float Bed = 0.4f;

    [Resource("_Sounds/paopao")]
    static Sound Foam() => Tape.RecordLoop("paopao", 3, Bed, tape =>
    {
        Hiss(tape, seed: 31, pass: Pass.Low, cutoff: 2400, gain: 0.35f, loop: 3, swells: [(2, 0.25f), (5, 0.15f)]);
        var dice = new Noise(32);
        for (int i = 0; i < 90; i++)
        {
            double hertz = 500 + dice.Next() * 1300;
            Instruments.Glide(tape, dice.Next() * 3, hertz, hertz * 1.8, 0.012f, Envelope.Strike(0.018f),
                0.15f + dice.Next() * 0.2f, pan: dice.White() * 0.7f);
        }
    });

    [Resource("_Sounds/penshui")]
    static Sound Water() => Tape.RecordLoop("penshui", 3, Bed, tape =>
    {
        Hiss(tape, seed: 41, pass: Pass.Band, cutoff: 3800, gain: 1, loop: 3, swells: [(3, 0.12f), (11, 0.08f), (23, 0.05f)], resonance: 0.6f);
        Hiss(tape, seed: 42, pass: Pass.Low, cutoff: 450, gain: 0.6f, loop: 3, swells: [(4, 0.2f)]);
    });

    [Resource("_Sounds/penqi")]
    static Sound SprayPaint() => Tape.RecordLoop("penqi", 2, Bed, tape =>
        Hiss(tape, seed: 51, pass: Pass.High, cutoff: 3500, gain: 1, loop: 2, swells: [(3, 0.06f), (7, 0.04f)]));

    [Resource("_Sounds/chuxiu")]
    [Resource("_Sounds/grinder")]
    static Sound Grinder(string path) => Tape.RecordLoop(Tape.NameOf(path), 2, Bed, tape =>
    {
        Hiss(tape, seed: 61, pass: Pass.Band, cutoff: 2800, gain: 1, loop: 2, swells: [(50, 0.35f), (7, 0.1f)], resonance: 1.8f);
        // The disc's whine: a tone of whole cycles per loop, rough from its overtones.
        const float Whine = 1850;
        for (int i = 0; i < tape.Frames; i++)
        {
            float t = (float)i / Sound.Rate;
            float wave = MathF.Sin(MathF.Tau * Whine * t) + 0.3f * MathF.Sin(MathF.Tau * 2 * Whine * t) + 0.12f * MathF.Sin(MathF.Tau * 3 * Whine * t);
            tape.Add(i, wave * 0.09f * (1 + 0.2f * Sway(t, 2, 50, 0.3f)));
        }
    });

    [Resource("_Sounds/chongdian")]
    static Sound Charging() => Tape.RecordLoop("chongdian", 2, 0.35f, tape =>
    {
        // Mains hum with its buzzing overtones, pulsing four times a second.
        for (int i = 0; i < tape.Frames; i++)
        {
            float t = (float)i / Sound.Rate, hum = 0;
            for (int harmonic = 1; harmonic <= 9; harmonic++) hum += MathF.Sin(MathF.Tau * 100 * harmonic * t + harmonic) / harmonic;
            tape.Add(i, hum * (0.75f + 0.25f * Sway(t, 2, 8, 0)) * 0.5f);
        }
        tape.Filter(new Filter(Pass.Low, 1600, 0.7f));
        Hiss(tape, seed: 71, pass: Pass.High, cutoff: 5000, gain: 0.15f, loop: 2, swells: [(8, 0.5f)]);
    });

    [Resource("_Sounds/daoyou")]
    static Sound Pouring() => Tape.RecordLoop("daoyou", 2, Bed, tape =>
    {
        Hiss(tape, seed: 81, pass: Pass.Low, cutoff: 900, gain: 0.5f, loop: 2, swells: [(6, 0.3f)]);
        var dice = new Noise(82);
        for (int i = 0; i < 14; i++)
        {
            double hertz = 180 + dice.Next() * 160;
            Instruments.Glide(tape, i / 7.0 + dice.Next() * 0.04, hertz, hertz * 1.6, 0.05f, new Envelope(0.006f, 0.05f, 0, 0.03f), 0.7f);
        }
    });

    [Resource("_Sounds/gundong")]
    static Sound Counting() => Tape.RecordLoop("gundong", 1, 0.4f, tape =>
    {
        // Fourteen ticks a second, every other one a little higher, like a counter's wheels turning over.
        const int Ticks = 14;
        for (int i = 0; i < Ticks; i++)
        {
            Instruments.Glide(tape, (double)i / Ticks, i % 2 == 0 ? 2300 : 2600, 2000, 0.004f, Envelope.Strike(0.01f), 0.8f);
            Instruments.Burst(tape, (double)i / Ticks, Pass.Band, 5000, 5000, 0, Envelope.Strike(0.003f), 0.4f, seed: (uint)(90 + i), resonance: 2);
        }
    });

    /// <summary>Noise through a filter, its level swaying by whole cycles per loop: <c>(cycles, depth)</c>.</summary>
    static void Hiss(Tape tape, uint seed, Pass pass, float cutoff, float gain, float loop, (int Cycles, float Depth)[] swells,
        float resonance = 0.7f)
    {
        var left = new Noise(seed);
        var right = new Noise(seed * 7 + 1);
        var noise = new Tape(tape.Seconds, loops: true);
        for (int i = 0; i < noise.Frames; i++)
        {
            float t = (float)i / Sound.Rate, level = 1;
            for (int s = 0; s < swells.Length; s++) level += swells[s].Depth * Sway(t, loop, swells[s].Cycles, s * 0.37f);
            noise.AddStereo(i, left.White() * level, right.White() * level);
        }
        noise.Filter(new Filter(pass, cutoff, resonance));
        for (int i = 0; i < tape.Frames; i++) tape.AddStereo(i, noise.Left[i] * gain, noise.Right[i] * gain);
    }

    /// <summary>A sine that goes round a whole number of times in the loop.</summary>
    static float Sway(float time, float loop, int cycles, float phase) => MathF.Sin(MathF.Tau * (cycles * time / loop + phase));
}
