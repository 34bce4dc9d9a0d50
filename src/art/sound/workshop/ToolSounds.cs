/*
 * Builds the one-shot sounds of repair work by layering glides, noise bursts and bells on a tape.
 * Tape.Record runs the drawing lambda, then the reverb if one is passed, then scales to the given
 * peak, so levels inside a lambda only balance its layers. These tapes do not wrap: what falls
 * past the end, echoes included, is lost, so the length must leave room for the tail.
 */
namespace SecondGear.Art;

using static Instruments;

/// <summary>The single knocks, clicks and whirs of repair work.</summary>
static class ToolSounds
{
    const float Firm = 0.55f;

    /// <summary>
    /// Size 0.45 gives a feedback of 0.826, so the tail dies sooner than at the default size.
    /// </summary>
    static Reverb Garage => new(0.45f, 0.6f, 0.12f);

    [Resource("_Sounds/Closehood")]
    static Sound CloseHood() => Tape.Record("Closehood", 0.9f, 0.6f, tape =>
    {
        Glide(tape, 0, 95, 48, 0.05f, Envelope.Strike(0.12f), 1);
        Burst(tape, 0, Pass.Low, 700, 200, 0.05f, Envelope.Strike(0.07f), 0.8f, seed: 13);
        Bell(tape, 0.004, 610, 0.08f, decay: 0.12f);
        Bell(tape, 0.05, 930, 0.04f, decay: 0.08f);
    }, Garage);

    [Resource("_Sounds/bumper_hit")]
    static Sound BumperHit() => Tape.Record("bumper_hit", 0.6f, Firm, tape =>
    {
        Glide(tape, 0, 150, 70, 0.03f, Envelope.Strike(0.07f), 1);
        Burst(tape, 0, Pass.Band, 1200, 500, 0.02f, Envelope.Strike(0.04f), 0.7f, seed: 14, resonance: 1.2f);
    }, Garage);

    [Resource("_Sounds/push")]
    static Sound Push() => Tape.Record("push", 0.6f, Firm, tape =>
    {
        Burst(tape, 0, Pass.Band, 500, 1500, 0.18f, new Envelope(0.1f, 0.1f, 0.6f, 0.03f), 0.6f, seed: 15, resonance: 1.2f);
        // Starts 0.2 s after the noise, so that the thud follows the shove.
        Glide(tape, 0.2, 120, 80, 0.02f, Envelope.Strike(0.05f), 0.8f);
    }, Garage);

    [Resource("_Sounds/joint")]
    static Sound Joint() => Tape.Record("joint", 0.45f, Firm, tape =>
    {
        Burst(tape, 0, Pass.Band, 3500, 3500, 0, Envelope.Strike(0.004f), 1, seed: 16, resonance: 2);
        Glide(tape, 0.003, 210, 120, 0.01f, Envelope.Strike(0.05f), 0.8f);
        Bell(tape, 0.004, 1480, 0.15f, decay: 0.06f);
    }, Garage);

    [Resource("_Sounds/twist")]
    static Sound Twist() => Tape.Record("twist", 0.55f, Firm, tape =>
    {
        // A cap's ratchet: clicks that come quicker as it turns home.
        double time = 0;
        // i++ runs before the gap is worked out, so the clicks fall at 0, 0.068, 0.129, 0.183,
        // 0.23 and 0.27 s. The gap would turn negative at i = 11.
        for (int i = 0; i < 6; i++, time += 0.075 - i * 0.007)
            Burst(tape, time, Pass.Band, 2600 + i * 150, 2600 + i * 150, 0, Envelope.Strike(0.006f), 1 - i * 0.08f, seed: (uint)(20 + i), resonance: 3);
    }, Garage);

    [Resource("_Sounds/drill")]
    static Sound Drill() => Tape.Record("drill", 1.6f, 0.5f, tape =>
    {
        var envelope = new Envelope(0.08f, 0.2f, 0.85f, 0.25f);
        // The saw needs the step per sample to round off its jump; the triangle has no jump, and
        // runs an octave lower.
        Glide(tape, 0, 260, 880, 1.1f, envelope, 0.5f, (wave, hertz) => Wave.Saw(wave.Phase, hertz / Sound.Rate));
        Glide(tape, 0, 130, 440, 1.1f, envelope, 0.4f, (wave, _) => Wave.Triangle(wave.Phase));
        Burst(tape, 0, Pass.Band, 1500, 3500, 1.1f, envelope, 0.25f, seed: 17, resonance: 1);
        // Filters the sum of the layers, so it must come last; a layer drawn after it would keep
        // its highs.
        tape.Filter(new Filter(Pass.Low, 3000, 0.7f));
    });

    [Resource("_Sounds/knife_02")]
    static Sound Knife() => Tape.Record("knife_02", 0.7f, Firm, tape =>
    {
        Burst(tape, 0, Pass.Band, 2500, 6500, 0.12f, new Envelope(0.03f, 0.08f, 0.4f, 0.05f), 0.9f, seed: 18, resonance: 1.5f);
        Bell(tape, 0.1, 3150, 0.25f, decay: 0.25f);
    }, Garage);

    [Resource("_Sounds/metaller")]
    static Sound Panel() => Tape.Record("metaller", 0.9f, Firm, tape =>
    {
        // 1170 / 430 is about 2.7, not a whole ratio, so the pair does not fuse into one note.
        Bell(tape, 0, 430, 0.6f, decay: 0.18f);
        Bell(tape, 0, 1170, 0.35f, decay: 0.1f);
        Glide(tape, 0, 160, 90, 0.01f, Envelope.Strike(0.04f), 0.7f);
        Burst(tape, 0, Pass.Band, 2200, 1800, 0, Envelope.Strike(0.01f), 0.5f, seed: 19, resonance: 1.5f);
    }, Garage);

    [Resource("_Sounds/scan")]
    static Sound Scan() => Tape.Record("scan", 1.6f, 0.45f, tape =>
    {
        var envelope = new Envelope(0.05f, 0.3f, 0.8f, 0.2f);
        // Two tones a little apart beat against each other, the warble of a scanner.
        Glide(tape, 0, 520, 1560, 1.1f, envelope, 0.6f);
        // The beat is the difference in pitch: 12 Hz at the start, 36 Hz at the end, as both tones
        // triple.
        Glide(tape, 0, 532, 1596, 1.1f, envelope, 0.6f);
        Glide(tape, 0, 1040, 3120, 1.1f, envelope, 0.15f, (wave, _) => Wave.Triangle(wave.Phase));
        Burst(tape, 0, Pass.Band, 2000, 6000, 1.1f, envelope, 0.12f, seed: 23, resonance: 2);
    }, new Reverb(0.5f, 0.4f, 0.2f));
}
