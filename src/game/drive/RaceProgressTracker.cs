namespace SecondGear.Game;

/// <summary>
/// How far a car has come along the scene's closed route, and a marker a little way ahead of it on the route that a computer
/// driver steers for; the faster the car, the farther ahead the marker.
/// </summary>
public sealed class RaceProgressTracker : Component
{
    const float PassedShare = .5f, AheadLimit = 5;

    public int SpawnIndex;
    public Route? circuit;
    public float lookAheadForTargetOffset = 20, lookAheadForTargetFactor = .1f, lookAheadForSpeedOffset = 20, lookAheadForSpeedFactor = .5f;

    /// <summary>The marker object's node, made at start.</summary>
    public Node? target;
    public float progressDistance;

    /// <summary>Per cent, two decimals: 50 after one lap.</summary>
    public float raceCompletion;
    public Vector3 lastPosition;

    /// <summary>Smoothed speed, units a second.</summary>
    public float speed;
    public bool EnableRace;

    /// <summary>The route's point at the progress distance.</summary>
    public RoutePoint progressPoint => circuit?.PointAt(progressDistance) ?? new(Node.Position, Node.Forward);

    protected override void OnStart()
    {
        target = new Node("pt").Spawn();
        target.Name = Node.Name + "_ProgressTracker";
        circuit = Route.Instance;
        lastPosition = Node.Position;
    }

    protected override void OnUpdate()
    {
        if (EnableRace) Track(Clock.Delta);
    }

    protected override void OnDestroy() => target?.Destroy();

    void Track(float pDelta)
    {
        if (circuit == null || target == null) return;
        var position = Node.Position;
        if (pDelta > 0) speed = float.Lerp(speed, Vector3.Distance(position, lastPosition) / pDelta, pDelta);
        target.Position = circuit.PointAt(progressDistance + lookAheadForTargetOffset + lookAheadForTargetFactor * speed).Position;
        target.Rotation = Angle.Facing(circuit.PointAt(progressDistance + lookAheadForSpeedOffset + lookAheadForSpeedFactor * speed).Direction);
        var point = progressPoint;
        var delta = point.Position - position;
        if (Vector3.Dot(delta, point.Direction) < 0) progressDistance += delta.Length() * PassedShare;
        if (Vector3.Dot(delta, point.Direction) > AheadLimit) progressDistance -= delta.Length() * PassedShare;
        lastPosition = position;
        raceCompletion = (float)Math.Round(progressDistance / (2 * circuit.Length) * 100, 2, MidpointRounding.ToEven);
    }
}
