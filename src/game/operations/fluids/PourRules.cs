namespace SecondGear.Game;

/// <summary>
/// The timing bar of a pour, one frame at a time. Oil on its way (<see cref="CollectPower"/>) runs the line; it builds while the stream
/// flows and drains once the finger is up, so the line coasts after a release. The pour is won by letting the line come to rest
/// inside the green and lost by letting it rest at the green's top or beyond, or by running it to the end of the bar.
/// </summary>
public struct PourRules
{
    public const float MaxCollect = .5f, PercentPerSecond = .5f;

    public float CollectPower;
    public float CurPercent;

    public enum Outcome { Waiting, Moving, Lost, Won }

    /// <summary>One frame: the oil gathers and drains, the line moves or comes to rest, and the result of that.</summary>
    public Outcome Step(float pDelta, bool pFlowing, bool pPressed, float pDelaySpeed, float pLineLength, Vector2 pGreen)
    {
        if (pFlowing) CollectPower = MathF.Min(CollectPower + pDelta, MaxCollect);
        if (!pPressed && CollectPower > 0) CollectPower = MathF.Max(CollectPower - pDelta * pDelaySpeed, 0);
        float line = LineX(pLineLength);
        if (CollectPower > 0)
        {
            CurPercent = MathF.Min(CurPercent + pDelta * PercentPerSecond, 1);
            return LineX(pLineLength) >= pLineLength ? Outcome.Lost : Outcome.Moving;
        }
        if (line >= pGreen.Y) return Outcome.Lost;
        return line > pGreen.X ? Outcome.Won : Outcome.Waiting;
    }

    public readonly float LineX(float pLineLength) => CurPercent * pLineLength;
}
