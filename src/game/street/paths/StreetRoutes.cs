namespace SecondGear.Game;

/// <summary>The drivable ways of the street between its path nodes: in from the entry to a space, and out from a space to an exit.</summary>
public static class StreetRoutes
{
    const float Near = .05f;

    /// <summary>The corners of the way from one node to another, or none when they are not a space and the entry or an exit.</summary>
    public static IReadOnlyList<Vector3>? Between(Vector3 pStart, Vector3 pEnd)
    {
        for (int space = 0; space < Street.SpaceCount; space++)
        {
            var stop = Street.SpaceStop(space);
            if (Same(pEnd, stop) && Same(pStart, Street.DriveInRoute(space)[0])) return Street.DriveInRoute(space);
            if (!Same(pStart, stop)) continue;
            for (int exit = 0; exit < Street.ExitCount; exit++)
            {
                var route = Street.DriveOutRoute(space, exit);
                if (Same(pEnd, route[^1])) return route;
            }
        }
        return null;
    }

    static bool Same(Vector3 pA, Vector3 pB) => MathF.Abs(pA.X - pB.X) < Near && MathF.Abs(pA.Z - pB.Z) < Near;
}
