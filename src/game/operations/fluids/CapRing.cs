namespace SecondGear.Game;

/// <summary>How a finger circling the cap ring turns the cap: only one way counts, so turning back never undoes the progress.</summary>
public static class CapRing
{
    /// <summary>
    /// The degrees that a move from one point to the next, both about the ring's centre, adds: counter-clockwise on screen (y up) while
    /// unscrewing, clockwise while screwing back, and nothing for a move the other way or through the centre itself.
    /// </summary>
    public static float CountedTurn(Vector2 pFrom, Vector2 pTo, bool pUnscrewing)
    {
        if (pFrom.LengthSquared() < 1e-6f || pTo.LengthSquared() < 1e-6f) return 0;
        var (from, to) = (Vector2.Normalize(pFrom), Vector2.Normalize(pTo));
        float turn = from.X * to.Y - from.Y * to.X;
        if (pUnscrewing ? turn <= 0 : turn >= 0) return 0;
        return MathF.Acos(Math.Clamp(Vector2.Dot(from, to), -1, 1)) * 180 / MathF.PI;
    }
}
