/*
 * Adds a decaying echo to both channels of a tape, in place. Apply runs Process once per side;
 * there a sample feeds the damped feedback delays, and their sum passes through the all-pass
 * stages in turn before it is mixed over the dry sample. Delay lines last for one call only, so an
 * instance carries nothing from tape to tape.
 */
namespace SecondGear.Art;

/// <summary>A small room: parallel feedback delays smeared by all-pass stages, a little different on each side for width.</summary>
sealed class Reverb(float size = 0.8f, float damping = 0.4f, float wet = 0.25f)
{
    // Delay lengths in samples at 48 kHz, mutually prime so that their echoes never line up.
    static readonly int[] CombLengths = [1687, 1601, 2053, 2251, 1867, 1951];
    static readonly int[] AllPassLengths = [613, 487, 373];
    const int Spread = 37;
    const float AllPassFeedback = 0.5f;

    /// <summary>
    /// The two sides share no buffers and write different channels, so they need no lock; Invoke
    /// returns once both are done.
    /// </summary>
    public void Apply(Tape tape) => Parallel.Invoke(() => Process(tape.Left, tape, 0), () => Process(tape.Right, tape, Spread));

    void Process(float[] channel, Tape tape, int spread)
    {
        var combs = Array.ConvertAll(CombLengths, length => new float[length + spread]);
        var allPasses = Array.ConvertAll(AllPassLengths, length => new float[length + spread]);
        float[] lowState = new float[combs.Length];
        var at = new int[combs.Length + allPasses.Length];
        // Must stay below 1, or the echoes grow instead of dying: size 0.8 gives 0.924, size 1
        // gives 0.98.
        float feedback = 0.7f + size * 0.28f;
        // A loop's first pass only fills the delay lines; the second starts with that tail ringing
        // and writes the channel.
        for (int pass = tape.Loops ? 2 : 1; pass > 0; pass--)
        {
            for (int i = 0; i < tape.Frames; i++)
            {
                float dry = channel[i], sum = 0;
                for (int c = 0; c < combs.Length; c++)
                {
                    float[] line = combs[c];
                    float delayed = line[at[c]];
                    lowState[c] = delayed * (1 - damping) + lowState[c] * damping;
                    line[at[c]] = dry * 0.015f + lowState[c] * feedback;
                    at[c] = (at[c] + 1) % line.Length;
                    sum += delayed;
                }
                for (int a = 0; a < allPasses.Length; a++)
                {
                    float[] line = allPasses[a];
                    int index = combs.Length + a;
                    float delayed = line[at[index]];
                    // Stored before sum is replaced, since both lines need the incoming value.
                    line[at[index]] = sum + delayed * AllPassFeedback;
                    sum = delayed - sum * AllPassFeedback;
                    at[index] = (at[index] + 1) % line.Length;
                }
                if (pass == 1) channel[i] = dry + sum * wet;
            }
        }
    }
}
