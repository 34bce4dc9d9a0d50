namespace SecondGear.Game;

/// <summary>Smooth curves through a list of points, and the height of a thrown thing.</summary>
public static class JyxBezierPath
{
    const int SamplesPerPoint = 10;
    const float SampleCube = .2f, LineWidth = .03f, Rounding = .005f, Parallel = 1e-6f;

    /// <summary>The points with one more at each end, which the curve bends towards; a closed loop borrows its neighbours instead.</summary>
    public static List<Vector3> PathControlPointGenerator(IReadOnlyList<Vector3> pPoints)
    {
        var points = new List<Vector3>(pPoints.Count + 2) { Vector3.Zero };
        points.AddRange(pPoints);
        points.Add(Vector3.Zero);
        int last = points.Count - 1;
        points[0] = points[1] + (points[1] - points[2]);
        points[last] = points[last - 1] + (points[last - 1] - points[last - 2]);
        if (points[1] == points[last - 1])
        {
            points[0] = points[last - 2];
            points[last] = points[2];
        }
        return points;
    }

    /// <summary>The point at <paramref name="t"/>, from 0 at the first given point to 1 at the last, on a Catmull-Rom curve.</summary>
    public static Vector3 InterpPoint(IReadOnlyList<Vector3> pPoints, float t)
    {
        var points = PathControlPointGenerator(pPoints);
        int sections = points.Count - 3;
        t = Math.Clamp(t, 0, 1);
        int section = Math.Min((int)MathF.Floor(t * sections), sections - 1);
        float u = t * sections - section;
        Vector3 a = points[section], b = points[section + 1], c = points[section + 2], d = points[section + 3];
        return .5f * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (-a + c) * u + 2 * b);
    }

    /// <summary>
    /// The height of a thing thrown at <paramref name="pSpeed"/> and <paramref name="pAngle"/> degrees when it has gone
    /// <paramref name="pPara"/> across; 0 for no speed.
    /// </summary>
    public static float ParabolicPointsByAngle(float pSpeed, float pAngle, float pPara, float pGravity)
    {
        if (pSpeed == 0) return 0;
        float angle = float.DegreesToRadians(pAngle), cos = MathF.Cos(angle);
        return pPara * MathF.Tan(angle) - .5f * pGravity * pPara * pPara / (pSpeed * pSpeed * cos * cos);
    }

    /// <summary>Samples of the curve through the points: ten a point.</summary>
    public static List<Vector3> SampleBezierPath(IReadOnlyList<Vector3> pPoints)
    {
        int steps = pPoints.Count * SamplesPerPoint;
        return [.. Enumerable.Range(0, steps + 1).Select(step => InterpPoint(pPoints, (float)step / steps))];
    }

    /// <summary>A developer's drawing of the curve through the points, in world units: a line between samples and a cube on each.</summary>
    public static Shape DrawBezierPath(IReadOnlyList<Vector3> pPoints, Color? pColor = null)
    {
        var samples = SampleBezierPath(pPoints);
        var drawing = DrawLinePath(samples, pColor ?? Color.White);
        foreach (var sample in samples) drawing.Merge(Shape.Box(SampleCube, SampleCube, SampleCube, Rounding, 1).At(sample).Paint(pColor ?? Color.White));
        return drawing;
    }

    public static Shape DrawBezierPath(IEnumerable<Node> pNodes, Color? pColor = null) => DrawBezierPath([.. pNodes.Select(node => node.Position)], pColor);

    /// <summary>A developer's drawing of straight lines from each point to the next, in world units.</summary>
    public static Shape DrawLinePath(IReadOnlyList<Vector3> pPoints, Color pColor)
    {
        var drawing = new Shape();
        for (int i = 1; i < pPoints.Count; i++)
        {
            Vector3 from = pPoints[i - 1], to = pPoints[i];
            float length = Vector3.Distance(from, to);
            if (length <= 0) continue;
            var line = Shape.Box(LineWidth, LineWidth, length, Rounding, 1).Transform(Matrix4x4.CreateFromQuaternion(Along(to - from)));
            drawing.Merge(line.At((from + to) / 2).Paint(pColor));
        }
        return drawing;
    }

    // The turn that brings the forward axis onto a direction.
    static Quaternion Along(Vector3 pDirection)
    {
        var direction = Vector3.Normalize(pDirection);
        float dot = Vector3.Dot(Vector3.UnitZ, direction);
        if (dot < -1 + Parallel) return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var axis = Vector3.Cross(Vector3.UnitZ, direction);
        return axis.LengthSquared() < Parallel ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
