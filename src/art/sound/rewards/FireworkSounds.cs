namespace SecondGear.Art;

using static Instruments;

/// <summary>The street's fireworks: a rising whistle, then the bang and the crackle of the shell, timed to its art.</summary>
static class FireworkSounds
{
    /// <summary>Seconds from the launch to the bang, the same as the shells' rise.</summary>
    public const float BangAt = FireworkShells.RiseSeconds;

    static Reverb Night => new(0.85f, 0.35f, 0.35f);

    [Resource("_Sounds/firework_bang")]
    static Sound Bang() => Tape.Record("firework_bang", 2.8f, 0.7f, tape =>
    {
        Glide(tape, 0, 700, 1900, BangAt, Envelope.Strike(0.05f), 0.18f);
        Burst(tape, 0, Pass.Band, 2600, 3400, BangAt, new Envelope(0.05f, BangAt, 0.3f, 0.05f), 0.12f, seed: 5, resonance: 0.9f);
        Kick(tape, BangAt, 0.9f);
        Burst(tape, BangAt, Pass.Low, 1400, 180, 0.5f, Envelope.Strike(0.5f), 0.8f, seed: 17);
        Crackle(tape, BangAt + 0.25, 22, 0.5f, 31);
    }, Night);

    [Resource("_Sounds/firework_crackle")]
    static Sound Crackle() => Tape.Record("firework_crackle", 2.8f, 0.65f, tape =>
    {
        Burst(tape, 0, Pass.Band, 2200, 3200, BangAt, new Envelope(0.05f, BangAt, 0.3f, 0.05f), 0.1f, seed: 9, resonance: 0.9f);
        Burst(tape, BangAt, Pass.Low, 1000, 200, 0.3f, Envelope.Strike(0.3f), 0.6f, seed: 23);
        Crackle(tape, BangAt + 0.05, 40, 0.9f, 47);
    }, Night);

    // Many small snaps scattered over a second, left and right.
    static void Crackle(Tape pTape, double pStart, int pSnaps, float pGain, uint pSeed)
    {
        var dice = new Noise(pSeed);
        for (int i = 0; i < pSnaps; i++)
            Brush(pTape, pStart + dice.Next() * 1.1, pGain * (0.4f + dice.Next() * 0.6f), dice.White() * 0.9f, pSeed + (uint)i, 0.015f);
    }
}
