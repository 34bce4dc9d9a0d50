namespace SecondGear.Game;

/// <summary>
/// The earlier popularity level table, kept to move an old save's experience onto today's table: each level's start, and the last
/// level's span.
/// </summary>
public static class OldLevelScale
{
    static readonly float[] Thresholds = [0, 0, 460, 1333, 3453, 6870, 10890, 16050, 24630, 34830, 46590, 63770, 88170];

    public const int TopLevel = 12;
    const float TopSpan = 44800;

    /// <summary>
    /// Today's popularity for <paramref name="pExperience"/> at an old <paramref name="pLevel"/> of 1 to <see cref="TopLevel"/>: as far
    /// into today's row as it was into the old level; at the top level one point less, as the earlier builds moved it.
    /// </summary>
    public static float Rescaled(int pLevel, float pExperience, CarPopularityLevelGLD pRow) =>
        pRow.CarPopularity + MathF.Floor(Share(pLevel, pExperience) * pRow.Delta - (pLevel == TopLevel ? 1 : 0));

    /// <summary>How far, from 0 to 1, <paramref name="pExperience"/> had come into the old <paramref name="pLevel"/>.</summary>
    public static float Share(int pLevel, float pExperience)
    {
        float span = pLevel == TopLevel ? TopSpan : Math.Max(1, Thresholds[pLevel + 1] - Thresholds[pLevel]);
        return Math.Clamp((pExperience - Thresholds[pLevel]) / span, 0, 1);
    }
}
