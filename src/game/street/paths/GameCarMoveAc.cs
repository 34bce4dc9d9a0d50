namespace SecondGear.Game;

/// <summary>Drives a car model along a path to its end: its nose (local +x) turns into the way it goes.</summary>
public sealed class GameCarMoveAc : Component
{
    public const int Idle = 0, Starting = 1, Driving = 2;

    /// <summary>Extra distance a frame: at 60 frames a second a car does 2 + 9 = 11 units a second.</summary>
    public const float StreetStep = .15f;

    const float BaseSpeed = 2, FramesPerSecond = 60, TurnAhead = 10, TurnBack = 40;

    /// <summary>The corners of a drivable way between two points, or none where the ground knows no way; set by the scene.</summary>
    public static Func<Vector3, Vector3, IReadOnlyList<Vector3>?>? FindCorners;

    static GameCarMoveAc() => App.Stopped += () => FindCorners = null;

    public bool DestroySelf;
    public int CurCarState;
    public GamePathData CurPathData = new();
    public float speed = StreetStep;
    public Vector3 EndPos;

    /// <summary>A fresh path for the trip: the way's corners, or the straight line where there is none.</summary>
    public void CreatePath(Vector3 pStart, Vector3 pEnd)
    {
        EndPos = pEnd;
        CurPathData = new GamePathData();
        var corners = FindCorners?.Invoke(pStart, pEnd);
        List<Vector3> points = corners is { Count: > 1 } ? [.. corners] : [pStart, pEnd];
        CurPathData.Init(points);
    }

    protected override void OnUpdate() => ProcessCarRun();

    void ProcessCarRun()
    {
        switch (CurCarState)
        {
            case Starting:
                CurPathData.CurLength = 0;
                CurCarState = Driving;
                break;
            case Driving:
                CurPathData.CurLength = Math.Clamp(CurPathData.CurLength + BaseSpeed * Clock.Delta, 0, CurPathData.PathLength);
                SetCarPos(true);
                break;
        }
    }

    /// <summary>One step of the drive.</summary>
    public void SetCarPos(bool pUnused)
    {
        // The step is per frame at 60 frames a second, whatever the rate of steps.
        var point = CurPathData.MoveBySpeed(speed * Clock.Delta * FramesPerSecond);
        var before = Node.Position;
        Node.Position = point;
        Turn(point - before);
        // The end is reached by distance, so that rounding along the way never leaves a car driving for ever.
        if (!CurPathData.IsArriveEnd()) return;
        Node.Position = point with { X = EndPos.X, Z = EndPos.Z };
        Node.LocalAngles = Vector3.Zero;
        CurCarState = Idle;
        if (DestroySelf) Node.Destroy();
    }

    void Turn(Vector3 pMove)
    {
        var flat = pMove with { Y = 0 };
        var right = Node.Right;
        float dot = flat.LengthSquared() == 0 ? 0 : Vector3.Dot(Vector3.Normalize(flat), right);
        if (dot == 0)
        {
            Node.LocalAngles = Vector3.Zero;
            return;
        }
        var aim = Vector3.Normalize(flat);
        float rate = Clock.Delta * (dot > 0 ? TurnAhead : TurnBack);
        var nose = Vector3.Lerp(right, aim, Math.Clamp(rate, 0, 1));
        if (nose.LengthSquared() > 0) Node.Rotation = Angle.ToRotation(new(0, YawOf(nose), 0));
    }

    /// <summary>The yaw in degrees that turns local +x to a flat direction.</summary>
    static float YawOf(Vector3 pNose) => MathF.Atan2(-pNose.Z, pNose.X) * 180 / MathF.PI;
}
