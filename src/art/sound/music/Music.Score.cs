/*
 * Holds the score that the playing half of this class turns into sound: a chord for each bar, and
 * a tune whose notes carry their own bar and beat. The length of Progression sets the length of
 * the loop, 24 bars of 2.5 seconds making 60. Bars count from zero in both tables, so inserting a
 * chord means renumbering the tune after it.
 */
namespace SecondGear.Art;

// The notes of the garage's music, as MIDI numbers: 60 is middle C.
static partial class Music
{
    /// <summary>The bars before the drums come in.</summary>
    const int IntroBars = 2;

    /// <summary>The bar from which bells take the tune.</summary>
    const int BellsFrom = 16;

    /// <summary>
    /// Root goes to the bass, which also plays 7 and 12 semitones above it; Notes go to the piano,
    /// and an octave higher to the pad.
    /// </summary>
    readonly record struct Chord(int Root, params int[] Notes);

    /// <summary>
    /// Beat counts from zero within the bar. At 0.625 seconds a beat, (4, 1.5, 79, 0.5) starts at
    /// 10 + 0.9375 seconds; a whistle holds it for 92% of its length, 0.2875.
    /// </summary>
    readonly record struct Note(int Bar, double Beat, int Pitch, double Beats);

    static readonly Chord CMajor7 = new(36, 60, 64, 67, 71);
    static readonly Chord AMinor7 = new(33, 57, 60, 64, 67);
    static readonly Chord DMinor7 = new(38, 57, 60, 62, 65);
    static readonly Chord G7 = new(31, 55, 59, 62, 65);
    /// <summary>
    /// G7 with C (60) in place of B (59), a tension that the loop's return to CMajor7 resolves.
    /// </summary>
    static readonly Chord GSus = new(31, 55, 60, 62, 65);
    static readonly Chord EMinor7 = new(40, 55, 59, 62, 64);
    static readonly Chord A7 = new(33, 55, 57, 61, 64);
    static readonly Chord FMajor7 = new(41, 57, 60, 64, 65);

    /// <summary>
    /// Static fields are set from top to bottom, so the chords must stay above this table or it
    /// would copy empty ones.
    /// </summary>
    static readonly Chord[] Progression =
    [
        CMajor7, AMinor7, DMinor7, G7, CMajor7, AMinor7, FMajor7, G7,
        CMajor7, AMinor7, DMinor7, G7, EMinor7, A7, DMinor7, G7,
        FMajor7, EMinor7, DMinor7, CMajor7, FMajor7, EMinor7, DMinor7, GSus,
    ];

    static readonly Note[] Tune =
    [
        .. Opening(0),
        new(4, 0, 76, 1.5), new(4, 1.5, 79, 0.5), new(4, 2, 84, 1), new(4, 3, 83, 1),
        new(5, 0, 81, 1.5), new(5, 1.5, 79, 0.5), new(5, 2, 76, 2),
        new(6, 0, 77, 1), new(6, 1, 76, 1), new(6, 2, 74, 1), new(6, 3, 72, 1),
        new(7, 0, 74, 3),
        .. Opening(8),
        new(12, 0, 79, 1.5), new(12, 1.5, 76, 0.5), new(12, 2, 74, 1), new(12, 3, 71, 1),
        new(13, 0, 73, 2), new(13, 2, 76, 1), new(13, 3, 79, 1),
        new(14, 0, 77, 1.5), new(14, 1.5, 76, 0.5), new(14, 2, 74, 2),
        new(15, 0, 71, 1), new(15, 1, 74, 1), new(15, 2, 77, 2),
        new(16, 0, 81, 2), new(16, 2, 79, 2),
        new(17, 0, 79, 2), new(17, 2, 76, 2),
        new(18, 0, 77, 1), new(18, 1, 76, 1), new(18, 2, 74, 1), new(18, 3, 77, 1),
        new(19, 0, 76, 4),
        new(20, 0, 72, 1), new(20, 1, 77, 1), new(20, 2, 81, 2),
        new(21, 0, 83, 1), new(21, 1, 81, 1), new(21, 2, 79, 2),
        new(22, 0, 77, 1.5), new(22, 1.5, 76, 0.5), new(22, 2, 74, 2),
        new(23, 0, 74, 3),
    ];

    /// <summary>The four bars with which both verses begin.</summary>
    static Note[] Opening(int bar) =>
    [
        new(bar, 0, 76, 1.5), new(bar, 1.5, 74, 0.5), new(bar, 2, 72, 1), new(bar, 3, 67, 1),
        new(bar + 1, 0, 69, 1.5), new(bar + 1, 1.5, 72, 0.5), new(bar + 1, 2, 76, 2),
        new(bar + 2, 0, 77, 1), new(bar + 2, 1, 76, 0.5), new(bar + 2, 1.5, 74, 0.5), new(bar + 2, 2, 72, 1), new(bar + 2, 3, 74, 1),
        new(bar + 3, 0, 71, 2), new(bar + 3, 2, 67, 2),
    ];
}
