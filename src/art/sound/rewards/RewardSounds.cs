/*
 * Builds the reward sounds from bells, horns, pads and noise placed on a tape at times in seconds.
 * Each Resource method hands Tape.Record a callback that writes the layers, which sound together
 * where they overlap, and a reverb for the whole. Coins is the shared helper for clinking money,
 * and its seed and count set one use apart from another.
 */
namespace SecondGear.Art;

using static Instruments;

/// <summary>Rewards ring: tuned bells in C major, bright fanfares, coins that clink.</summary>
static class RewardSounds
{
    const float Bright = 0.6f;

    // C major, from the C above middle C: the notes that every reward is built of.
    const int C5 = 72, E5 = 76, G5 = 79, C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93, C7 = 96;

    /// <summary>
    /// The room of all these sounds but Money, which takes a smaller reverb of its own.
    /// </summary>
    static Reverb Hall => new(0.75f, 0.45f, 0.3f);

    [Resource("_Sounds/Collectrewards")]
    static Sound Collect() => Tape.Record("Collectrewards", 1.8f, Bright, tape =>
    {
        int[] run = [C6, E6, G6, C7];
        // Four bells 70 ms apart step from pan -0.3 to 0.3 while their gain falls from 1 to 0.7.
        for (int i = 0; i < run.Length; i++) Bell(tape, i * 0.07, Hz(run[i]), 1 - i * 0.1f, pan: -0.3f + i * 0.2f, decay: 0.5f);
        Coins(tape, 0.05, seed: 21, count: 3);
    }, Hall);

    /// <summary>
    /// Serves both paths, each recorded under the name taken from its path.
    /// </summary>
    [Resource("_Sounds/complete")]
    [Resource("_Sounds/banjinjieshu")]
    static Sound Complete(string path) => Tape.Record(Tape.NameOf(path), 2, Bright, tape =>
    {
        Bell(tape, 0, Hz(G5), 0.8f, pan: -0.2f, decay: 0.6f);
        foreach (int note in (int[])[C6, E6, G6]) Bell(tape, 0.12, Hz(note), 0.7f, pan: 0.2f, decay: 0.9f);
    }, Hall);

    [Resource("_Sounds/LevleUp_01")]
    static Sound Fanfare() => Tape.Record("LevleUp_01", 2.4f, Bright, tape =>
    {
        int[] pickup = [G5 - 12, C5, E5];
        for (int i = 0; i < pickup.Length; i++) Horn(tape, i * 0.11, Hz(pickup[i]), 0.08f, 0.8f);
        // The chord lands at 0.33 because the three pickup notes are 0.11 apart; change their
        // number or spacing and both chord lines must move too.
        foreach (int note in (int[])[C5, E5, G5, C6]) Horn(tape, 0.33, Hz(note), 0.75f, 0.55f);
        foreach (int note in (int[])[C6, E6, G6, C7]) Bell(tape, 0.33, Hz(note), 0.35f, decay: 0.8f);
    }, Hall);

    [Resource("_Sounds/levelupg")]
    static Sound Sparkle() => Tape.Record("levelupg", 2.2f, Bright, tape =>
    {
        int[] rise = [C6, D6, E6, G6, A6, C7, C7 + 2, C7 + 4];
        // The sine swings each bell to a different place, never beyond 0.5 to either side.
        for (int i = 0; i < rise.Length; i++) Bell(tape, i * 0.045, Hz(rise[i]), 0.7f, pan: MathF.Sin(i * 1.3f) * 0.5f, decay: 0.4f);
        // The hold of 0.5 is shorter than the pad's 0.6 attack, but Envelope lets a note reach its
        // peak first, so the pads are fullest at 0.9 s, under the fading bells.
        foreach (int note in (int[])[C5, G5, E6]) Pad(tape, 0.3, Hz(note), 0.5f, 0.35f);
    }, Hall);

    [Resource("_Sounds/money")]
    static Sound Money() => Tape.Record("money", 0.9f, 0.55f, tape => Coins(tape, 0, seed: 4, count: 5), new Reverb(0.4f, 0.5f, 0.15f));

    [Resource("_Sounds/openbox")]
    static Sound OpenBox() => Tape.Record("openbox", 2, Bright, tape =>
    {
        // A low thud and a puff of noise for the lid; the bells wait until 0.12 so that it is
        // heard first.
        Glide(tape, 0, 140, 70, 0.03f, Envelope.Strike(0.08f), 0.9f);
        Burst(tape, 0, Pass.Low, 900, 300, 0.05f, Envelope.Strike(0.06f), 0.5f, seed: 8);
        int[] rise = [G5, C6, E6, G6, C7];
        for (int i = 0; i < rise.Length; i++) Bell(tape, 0.12 + i * 0.06, Hz(rise[i]), 0.6f, pan: i % 2 == 0 ? -0.3f : 0.3f, decay: 0.5f);
    }, Hall);

    [Resource("_Sounds/sahua")]
    static Sound Confetti() => Tape.Record("sahua", 2.2f, Bright, tape =>
    {
        Burst(tape, 0, Pass.Band, 1800, 600, 0.04f, Envelope.Strike(0.05f), 1, seed: 12, resonance: 0.8f);
        Glide(tape, 0, 180, 90, 0.02f, Envelope.Strike(0.06f), 0.7f);
        var dice = new Noise(99);
        int[] scale = [C6, D6, E6, G6, A6, C7];
        for (int i = 0; i < 14; i++)
        {
            // A draw of 0.5 picks index 3, G6, and the remainder keeps an index of 6 inside the
            // scale. The second draw lifts the note an octave from two thirds up: 0.7 * 1.5 is cut
            // to 1, 0.5 * 1.5 to 0.
            int note = scale[(int)(dice.Next() * scale.Length) % scale.Length] + 12 * (int)(dice.Next() * 1.5f);
            // Each bell draws time, gain and pan in that order from the same dice, so an added or
            // moved draw changes the bells after it.
            Bell(tape, 0.05 + i * 0.05 + dice.Next() * 0.04, Hz(note), 0.25f + dice.Next() * 0.2f, pan: dice.White() * 0.8f, decay: 0.25f);
        }
    }, Hall);

    [Resource("_Sounds/gundongjieshu")]
    static Sound CountEnds() => Tape.Record("gundongjieshu", 1.4f, Bright, tape =>
    {
        Burst(tape, 0, Pass.Band, 3000, 3000, 0, Envelope.Strike(0.006f), 0.6f, seed: 2, resonance: 2);
        Bell(tape, 0.01, Hz(E6), 0.8f, decay: 0.5f);
        Bell(tape, 0.09, Hz(C7), 0.7f, decay: 0.6f);
    }, Hall);

    /// <summary>Coins tumbling: short clinks of thin metal, each pitched a little apart.</summary>
    static void Coins(Tape tape, double start, uint seed, int count)
    {
        var dice = new Noise(seed);
        double time = start;
        for (int i = 0; i < count; i++)
        {
            double hertz = 2600 + dice.Next() * 900;
            // Each coin is 0.06 quieter than the last, so the fifth has 0.36; the gain would reach
            // zero at the eleventh, so keep count to ten or fewer.
            Bell(tape, time, hertz, 0.6f - i * 0.06f, pan: dice.White() * 0.5f, decay: 0.09f + dice.Next() * 0.05f);
            // A second bell 4 ms later at an uneven ratio, 4410 Hz over 3000, makes the clink
            // sound like metal rather than a note.
            Bell(tape, time + 0.004, hertz * 1.47, 0.3f, decay: 0.05f);
            time += 0.05 + dice.Next() * 0.06;
        }
    }
}
