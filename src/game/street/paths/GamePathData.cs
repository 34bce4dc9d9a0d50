namespace SecondGear.Game;

/// <summary>A polyline walked by distance: the drive of a street car, set onto the ground as it goes.</summary>
public sealed class GamePathData
{
    /// <summary>The ground's layer, which the snap casts against.</summary>
    public const int GroundMask = 1 << 9;

    const float SnapAbove = 8, SnapBelow = 50, SnapLift = .04f;

    public List<Vector3> RecordlVecs = [];
    public List<Vector3> CurPathVecs = [];
    public float[] LengthArray = [];
    public float CurLength;
    public float PathLength;
    public int CurIndex;
    public bool NoSlope = true;
    public float MinDis = .25f;

    public GamePathData() { }

    public GamePathData(Vector3[] pPoints) => Init([.. pPoints]);

    public GamePathData(List<Vector3> pPoints) => Init(pPoints);

    /// <summary>Drops each corner that only steps between a run along one axis and a point level with it on the other, then measures.</summary>
    public void Init(List<Vector3> pPoints)
    {
        RecordlVecs = [.. pPoints];
        var p = pPoints;
        for (int a = 1; a < p.Count - 2;)
        {
            bool alongX = MathF.Abs(p[a].X - p[a - 1].X) < MinDis && MathF.Abs(p[a].Z - p[a + 2].Z) < MinDis;
            bool alongZ = MathF.Abs(p[a].Z - p[a - 1].Z) < MinDis && MathF.Abs(p[a].X - p[a + 2].X) < MinDis;
            if (alongX || alongZ) p.RemoveAt(a + 1);
            else a++;
        }
        CurPathVecs = p;
        (CurIndex, CurLength, PathLength) = (0, 0, 0);
        LengthArray = new float[p.Count];
        for (int i = 0; i < p.Count - 1; i++)
        {
            PathLength += Vector3.Distance(p[i], p[i + 1]);
            LengthArray[i] = PathLength;
        }
    }

    /// <summary>The point at a distance along the path; the zero vector past the end or on a path of fewer than two points.</summary>
    public Vector3 GetPoint(float pDistance)
    {
        var p = CurPathVecs;
        for (int i = 0; i < p.Count - 1; i++)
        {
            float end = LengthArray[i];
            if (pDistance > end) continue;
            float segment = i == 0 ? end : end - LengthArray[i - 1];
            CurIndex = i;
            // Two equal points in a row have no length to share out.
            if (segment <= 0) return p[i];
            return p[i] + (p[i + 1] - p[i]) * (1 - (end - pDistance) / segment);
        }
        return Vector3.Zero;
    }

    /// <summary>Advances by a step, never past the end, and gives the point set onto the ground.</summary>
    public Vector3 MoveBySpeed(float pStep)
    {
        CurLength = Math.Clamp(CurLength + pStep, 0, PathLength);
        var point = GetPoint(CurLength);
        var ray = new Ray(point + Vector3.UnitY * SnapAbove, -Vector3.UnitY);
        if (Physics.Raycast(ray, SnapAbove + SnapBelow, GroundMask, out var hit)) point.Y = hit.Point.Y + SnapLift;
        return point;
    }

    public bool IsArriveEnd() => CurLength >= PathLength;

    public void ResetAtStart() => (CurLength, CurIndex) = (0, 0);

    public static Vector3 GetRandomVec(float pX, float pY, float pZ) =>
        new(Dice.Range(-pX, pX), Dice.Range(-pY, pY), Dice.Range(-pZ, pZ));
}
