/*
 * Synthesises the short sounds of buttons, popups and messages. Each Resource attribute ties a
 * path to a method, which hands Tape.Record a name, a length in seconds, a level and a callback.
 * The callback layers instruments onto the tape at times in seconds, and the message chimes add a
 * reverb. The methods share no changing state.
 */
namespace SecondGear.Art;

using static Instruments;

/// <summary>The small sounds of buttons, popups and messages: short, soft and high enough to sit over the music.</summary>
static class InterfaceSounds
{
    const float Soft = 0.45f;

    [Resource("_Sounds/click_001")]
    static Sound Click() => Tape.Record("click_001", 0.08f, Soft, tape =>
    {
        // With a hold of 0, Glide uses its shortest span of 1 ms, so the pitch has reached 1500 Hz
        // before the 2 ms attack peaks: a tick, not a slide.
        Glide(tape, 0, 1900, 1500, 0, Envelope.Strike(0.012f), 1);
        Burst(tape, 0, Pass.Band, 4200, 4200, 0, Envelope.Strike(0.003f), 0.6f, seed: 7);
    });

    [Resource("_Sounds/effect_pop")]
    static Sound Pop() => Tape.Record("effect_pop", 0.16f, Soft, tape =>
    {
        Glide(tape, 0, 420, 980, 0.05f, new Envelope(0.003f, 0.035f, 0, 0.02f), 1);
        Burst(tape, 0, Pass.Band, 2500, 2500, 0, Envelope.Strike(0.004f), 0.3f, seed: 11);
    });

    /// <summary>
    /// Serves both paths; the name taken from the path keeps the two recordings apart.
    /// </summary>
    [Resource("_Sounds/effect_flyout")]
    [Resource("_Sounds/whoosh")]
    static Sound Whoosh(string path) => Tape.Record(Tape.NameOf(path), 0.45f, 0.4f, tape =>
        Burst(tape, 0, Pass.Band, 500, 3200, 0.22f, new Envelope(0.14f, 0.1f, 0.3f, 0.04f), 1, seed: 3, resonance: 1.6f));

    [Resource("_Sounds/error")]
    static Sound Error() => Tape.Record("error", 0.42f, 0.4f, tape =>
    {
        var envelope = new Envelope(0.006f, 0.05f, 0.8f, 0.03f);
        // Glide steps the oscillator itself, so Buzz only reads its phase. This buzz rings until
        // 0.1 + 4 * 0.03 = 0.22 s, overlapping the next one at 0.17.
        Glide(tape, 0, 196, 185, 0.1f, envelope, 1, Buzz);
        Glide(tape, 0.17, 185, 175, 0.14f, envelope, 1, Buzz);
        // Runs after both buzzes are on the tape, so that it darkens them together.
        tape.Filter(new Filter(Pass.Low, 1400, 0.7f));
    });

    [Resource("_Sounds/message")]
    static Sound Message() => Tape.Record("message", 1.1f, Soft, tape =>
    {
        Bell(tape, 0, Hz(88), 1, pan: -0.2f, decay: 0.35f);
        Bell(tape, 0.14, Hz(84), 1, pan: 0.2f, decay: 0.45f);
    }, new Reverb(0.5f, 0.5f, 0.2f));

    [Resource("_Sounds/message_received")]
    static Sound Received() => Tape.Record("message_received", 0.8f, Soft, tape =>
    {
        Bell(tape, 0, Hz(79), 0.8f, decay: 0.25f);
        Bell(tape, 0.09, Hz(84), 1, decay: 0.35f);
    }, new Reverb(0.4f, 0.5f, 0.15f));

    [Resource("_Sounds/message_sending")]
    static Sound Sending() => Tape.Record("message_sending", 0.5f, Soft, tape =>
    {
        Burst(tape, 0, Pass.Band, 900, 3600, 0.12f, new Envelope(0.05f, 0.06f, 0.2f, 0.03f), 0.7f, seed: 5, resonance: 1.5f);
        Glide(tape, 0.1, 700, 1250, 0.05f, new Envelope(0.004f, 0.06f, 0, 0.04f), 1);
    });

    /// <summary>A square buzz: rough, for the sound of a mistake.</summary>
    static float Buzz(Oscillator wave, double hertz) => Wave.Square(wave.Phase, hertz / Sound.Rate) * 0.6f + Wave.Saw(wave.Phase * 2, 2 * hertz / Sound.Rate) * 0.4f;
}
