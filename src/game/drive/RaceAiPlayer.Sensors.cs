namespace SecondGear.Game;

// What a computer driver sees and does about other cars: rays ahead and to the sides, the overtake that a car in its way starts,
// knocks, and the nitro gates.
public sealed partial class RaceAiPlayer
{
    const float DiagonalAngle = 30, SideAngle = 90, AvoidShare = .5f;

    IEnumerable<Wait> SensorLoop()
    {
        yield return Wait.Seconds(SensorDelay);
        while (true)
        {
            Sensors();
            yield return Wait.Seconds(SensorPeriod);
        }
    }

    /// <summary>Casts the seven feelers and notes what lies ahead, left and right; only another computer driver's car is dodged.</summary>
    public void Sensors()
    {
        (avoidanceSteer, somethingFront, somethingLeft, somethingRight) = (0, false, false, false);
        var origin = Node.Position + Vector3.UnitY * sensorHeight;
        var (forward, right) = (Node.Forward, Node.Right);
        if (Feel(origin, forward, forwardDistance) is { } ahead)
        {
            somethingFront = true;
            if (DriverOf(ahead) != null) Overtake(ahead);
        }
        foreach (float side in new[] { -forwardLateralDistance, forwardLateralDistance })
            somethingFront |= Feel(origin + right * side, forward, forwardDistance) != null;
        foreach (var (angle, reach) in new[] { (DiagonalAngle, angleDistance), (-DiagonalAngle, angleDistance), (SideAngle, sidewayDistance), (-SideAngle, sidewayDistance) })
        {
            var direction = Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Node.Up, float.DegreesToRadians(angle)));
            if (Feel(origin, direction, reach) is not { } hit) continue;
            bool toTheRight = angle > 0;
            if (toTheRight) somethingRight = true;
            else somethingLeft = true;
            if (DriverOf(hit) != null) avoidanceSteer = (toTheRight ? -AvoidShare : AvoidShare) * avoidanceSensitivity;
        }
    }

    /// <summary>The car or scenery a feeler meets, passing through the own car and anything on the layer that feelers ignore.</summary>
    Node? Feel(Vector3 pOrigin, Vector3 pDirection, float pReach)
    {
        const int Seen = ~(1 << GameRunSceneManager.IgnoreCollisionLayer);
        return Physics.Raycast(new Ray(pOrigin, pDirection), pReach, Seen, Node, out var hit) ? hit.Collider.Node : null;
    }

    /// <summary>The computer driver of the car that a node belongs to, if any.</summary>
    static RaceAiPlayer? DriverOf(Node pNode)
    {
        for (var node = pNode; node != null; node = node.Parent)
        {
            if (node.Get<RaceAiPlayer>() is { } driver) return driver;
        }
        return null;
    }

    /// <summary>Takes a car ahead as the one to pass, and starts passing unless already at it.</summary>
    void Overtake(Node pCar)
    {
        overtakeTarget = DriverOf(pCar)!.Node;
        if (!overtakeNow) Run(AttemptOvertake());
    }

    public IEnumerable<Wait> AttemptOvertake()
    {
        (aiState, overtakeNow) = (AiState.Overtaking, true);
        while (overtakeNow)
        {
            overtakeCounter += Clock.Delta;
            if (overtakeCounter <= maxOvertakeTime && overtakeTarget != null)
            {
                var local = Node.ToLocal(overtakeTarget.Position);
                float side = MathF.Atan2(local.X, local.Z);
                avoidOffset = -overtakeStrength * (side < 0 ? -1 : 1);
            }
            else if (overtakeCounter > maxOvertakeTime) StopOvertaking();
            if (overtakeTarget is { IsGone: false } other)
            {
                float away = Vector3.Distance(other.Position, Node.Position);
                bool behind = Angle.Between(Node.Forward, other.Position - Node.Position) > Ahead;
                if (behind && away > BehindLimit || away > AwayLimit) StopOvertaking();
            }
            yield return Wait.Frame;
        }
    }

    void StopOvertaking() => (overtakeNow, aiState, overtakeCounter) = (false, AiState.FollowingPath, 0);

    public void EndOvertake() => (aiState, overtakeCounter) = (AiState.FollowingPath, 0);

    public IEnumerable<Wait> UseNitro(float pSeconds)
    {
        if (car_controller is not { Nitro: false } controller) yield break;
        if (!somethingFront) controller.Nitro = true;
        yield return Wait.Seconds(pSeconds);
        controller.Nitro = false;
    }

    public IEnumerable<Wait> Reverse()
    {
        reverse = true;
        for (reverseTimer = 0; reverseTimer < 3; reverseTimer += Clock.Delta) yield return Wait.Frame;
        reverse = false;
    }

    /// <summary>
    /// A driver nosed into a wall or another car backs off for a moment; one that still cannot get going is set back on the road at
    /// its place on the route, facing the way of the race.
    /// </summary>
    public void CheckIfStuck()
    {
        if (reverse) return;
        stuckTimer = MathF.Abs(currentSpeed) < StuckSpeed ? stuckTimer + Clock.Delta : 0;
        if (stuckTimer > respawnTime) RespawnRacer();
        else if (stuckTimer > BackOffAfter && stuckTimer - Clock.Delta <= BackOffAfter) Run(Reverse());
    }

    public void RespawnRacer()
    {
        stuckTimer = 0;
        if (RaceTracker == null || car_controller == null) return;
        var place = RaceTracker.progressPoint;
        car_controller.Rigid.MoveTo(place.Position + Vector3.UnitY * RespawnLift, Angle.Facing(place.Direction));
    }

    void OnKnocked(Contact pContact)
    {
        if (DriverOf(pContact.Other) is not { } other || other == this) return;
        if (Angle.Between(Node.Forward, other.Node.Position - Node.Position) >= Ahead) return;
        overtakeTarget = other.Node;
        if (!overtakeNow) Run(AttemptOvertake());
    }

    void OnTriggerEntered(Collider pTrigger)
    {
        if (pTrigger.Node.Tag == NitroTag && Dice.Value <= nitroProbability) Run(UseNitro(NitroSeconds));
    }
}
