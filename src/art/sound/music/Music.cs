namespace SecondGear.Art;

using static Instruments;

/// <summary>
/// The garage's music: a relaxed minute at 96 beats a minute, with electric piano chords, a round bass, brushed drums and a
/// whistled tune that hands over to bells in its middle part. It loops, its last bar leading back into its first.
/// </summary>
static partial class Music
{
    const double Beat = 60.0 / 96;
    const int BeatsPerBar = 4;
    const float Level = 0.5f;

    static double Bars(int bars) => bars * BeatsPerBar * Beat;

    [Resource("_Sounds/bgm_00{number}")]
    static Sound? Background(int number) => number == 1 ? Sound.Later("bgm_001", 2, (float)Bars(Progression.Length), Render) : null;

    [Resource("_Sounds/BgMusic_001")]
    static Sound? Same() => Resources.Find<Sound>("_Sounds/bgm_001");

    // The band and the tune are recorded side by side on tapes of their own, then mixed and given the room. A minute of stereo
    // floats is tens of megabytes, so there are two tapes, and the samples are made only once the second is let go of.
    static float[] Render(int frames)
    {
        float seconds = (float)frames / Sound.Rate;
        var band = new Tape(seconds, loops: true);
        band.Mix(TuneBeside(band, seconds));
        band.Reverb(new Reverb(0.8f, 0.45f, 0.28f));
        return band.Peak(Level).ToSamples();
    }

    static Tape TuneBeside(Tape band, float seconds)
    {
        var tune = new Tape(seconds, loops: true);
        Parallel.Invoke(() =>
        {
            PlayChords(band);
            PlayRhythm(band);
        }, () => PlayTune(tune));
        return tune;
    }

    static void PlayChords(Tape tape)
    {
        var feel = new Noise(1);
        for (int bar = 0; bar < Progression.Length; bar++)
        {
            double start = Bars(bar);
            foreach (int note in Progression[bar].Notes)
            {
                // A hand is never quite on the beat, and never quite as loud twice.
                Piano(tape, start + feel.Next() * 0.012, Hz(note), (float)(Beat * 1.7), 0.16f + feel.Next() * 0.03f, pan: -0.25f);
                Piano(tape, start + Beat * 2.5 + feel.Next() * 0.012, Hz(note), (float)(Beat * 1.2), 0.11f, pan: -0.25f);
                Pad(tape, start, Hz(note + 12), (float)Bars(1), 0.035f, pan: 0.3f);
            }
        }
    }

    static void PlayRhythm(Tape tape)
    {
        var feel = new Noise(2);
        for (int bar = 0; bar < Progression.Length; bar++)
        {
            double start = Bars(bar);
            int root = Progression[bar].Root;
            Bass(tape, start, Hz(root), (float)(Beat * 1.4), 0.5f);
            Bass(tape, start + Beat * 1.5, Hz(root + 7), (float)(Beat * 0.4), 0.35f);
            Bass(tape, start + Beat * 2, Hz(root), (float)(Beat * 1.4), 0.45f);
            Bass(tape, start + Beat * 3.5, Hz(root + 12), (float)(Beat * 0.4), 0.3f);
            if (bar >= IntroBars) Drums(tape, start, bar, ref feel);
        }
    }

    static void Drums(Tape tape, double start, int bar, ref Noise feel)
    {
        Kick(tape, start, 0.35f);
        Kick(tape, start + Beat * 2.5, 0.25f);
        for (int eighth = 0; eighth < BeatsPerBar * 2; eighth++)
        {
            // Off-beats come late, as in a lazy swing; the second and fourth beats get a longer brush.
            double swing = eighth % 2 == 1 ? Beat * 0.08 : 0;
            bool backbeat = eighth is 2 or 6;
            Brush(tape, start + eighth * Beat / 2 + swing, backbeat ? 0.13f : 0.05f + feel.Next() * 0.02f, 0.35f,
                (uint)(bar * 8 + eighth + 1), backbeat ? 0.14f : 0.04f);
        }
    }

    static void PlayTune(Tape tape)
    {
        foreach (var note in Tune)
        {
            double start = Bars(note.Bar) + note.Beat * Beat;
            float held = (float)(note.Beats * Beat * 0.92);
            if (note.Bar >= BellsFrom) Bell(tape, start, Hz(note.Pitch), 0.16f, pan: 0.15f, decay: 0.45f + held * 0.3f);
            else Whistle(tape, start, Hz(note.Pitch), held, 0.17f, pan: 0.1f);
        }
    }
}
