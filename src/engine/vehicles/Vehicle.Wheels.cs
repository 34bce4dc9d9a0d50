namespace SecondGear.Engine;

public sealed partial class Vehicle
{
    const float StandstillSpeed = .35f, UprightAfter = 1.5f, LyingUp = .25f, RightingLift = .6f, Gravity = 9.81f;

    /// <summary>How long the brake holds a stopped vehicle still before it backs up.</summary>
    const float ReverseDelay = .3f;

    bool reversing;
    float standing;
    readonly List<(Vector3 Impulse, Vector3 At)> pushes = [];
    float steerAngle, lyingTime;

    /// <summary>The front wheels' turn, in degrees.</summary>
    public float SteerAngle => steerAngle;

    void StepWheels(Vector3 forward)
    {
        var t = Tuning;
        float dt = Clock.Delta, speed = MathF.Abs(SpeedKmh) / KmhPerMetreSecond;
        float limit = float.Lerp(t.MaxSteer, t.SteerAtTopSpeed, Math.Clamp(speed * KmhPerMetreSecond / t.TopSpeedKmh, 0, 1));
        steerAngle = MoveTowards(steerAngle, Math.Clamp(Steer, -1, 1) * limit, t.SteerRate * dt);
        var up = Node.ToWorldDirection(Vector3.UnitY);
        float reach = 2 * t.SuspensionTravel + t.WheelRadius;
        float share = Rigid.Mass / Math.Max(1, wheels.Count);
        float stiffness = share * Gravity / t.SuspensionTravel;
        float damping = t.SuspensionDamping * 2 * MathF.Sqrt(stiffness * share);
        int driven = wheels.Count(wheel => wheel.Driven);
        float drive = DriveAcceleration(SpeedKmh / KmhPerMetreSecond) * Rigid.Mass / Math.Max(1, driven);
        GroundedWheels = 0;
        pushes.Clear();
        foreach (var wheel in wheels)
        {
            var mount = Node.ToWorld(wheel.Rest) + up * t.SuspensionTravel;
            if (!Physics.Raycast(new Ray(mount, -up), reach, t.GroundLayers, Node, out var hit))
            {
                (wheel.Grounded, wheel.Compression, wheel.SideSlip) = (false, 0, 0);
                if (wheel.Driven && EngineRunning) wheel.Spin += Throttle * dt * 20;
                continue;
            }
            GroundedWheels++;
            float compression = reach - hit.Distance;
            float load = MathF.Max(0, stiffness * compression + damping * (compression - wheel.Compression) / dt);
            (wheel.Grounded, wheel.Compression, wheel.ContactPoint) = (true, compression, hit.Point);
            pushes.Add((up * (load * dt), hit.Point));
            Grip(wheel, forward, up, hit.Point, load, share, wheel.Driven ? drive : 0);
        }
        // Every wheel reads the motion of the same moment before any of them pushes, so that no side is favoured.
        foreach (var (impulse, at) in pushes) Rigid.ApplyImpulse(impulse, at);
    }

    /// <summary>The tyre's sideways hold and its lengthways push, braking and drag, applied near the centre of mass.</summary>
    void Grip(VehicleWheel wheel, Vector3 forward, Vector3 up, Vector3 contact, float load, float share, float drive)
    {
        var t = Tuning;
        float dt = Clock.Delta;
        var heading = wheel.Steers ? Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(up, float.DegreesToRadians(steerAngle))) : forward;
        var side = Vector3.Cross(up, heading);
        var at = contact + up * (Vector3.Dot(Rigid.CenterOfMass - contact, up) * t.GripHeight);
        var velocity = Rigid.VelocityAt(at);
        float sideways = Vector3.Dot(velocity, side), along = Vector3.Dot(velocity, heading);
        float hold = t.Friction * load * dt * (wheel.Steers ? 1 : float.Lerp(1, t.HandbrakeGrip, Handbrake));
        float lateral = Math.Clamp(-sideways * share * t.SideGrip, -hold, hold);
        float resist = Resistance(wheel, along) * share * dt;
        float lengthways = drive * dt - MathF.Sign(along) * MathF.Min(resist, MathF.Abs(along) * share);
        pushes.Add((side * lateral + heading * lengthways, at));
        wheel.SideSlip = MathF.Abs(sideways);
        wheel.Spin += along / t.WheelRadius * dt;
    }

    /// <summary>The push of the engine, forwards with the throttle, backwards with the brake once the vehicle stands.</summary>
    float DriveAcceleration(float along)
    {
        if (!EngineRunning) return 0;
        var t = Tuning;
        float top = TopSpeedKmh / KmhPerMetreSecond, reverseTop = t.ReverseTopSpeedKmh / KmhPerMetreSecond;
        float ahead = Throttle * t.Acceleration * (Nitro ? t.NitroPush : 1) * Fade(MathF.Max(0, along) / top);
        float back = reversing ? Brake * t.ReverseAcceleration * Fade(MathF.Max(0, -along) / reverseTop) : 0;
        return ahead - back;
    }

    /// <summary>Deceleration that opposes rolling: the brake while moving ahead, the handbrake on the rear, and drag.</summary>
    float Resistance(VehicleWheel wheel, float along)
    {
        var t = Tuning;
        float braking = SpeedKmh / KmhPerMetreSecond > StandstillSpeed ? Brake * t.BrakeDeceleration : 0;
        float handbrake = wheel.Steers ? 0 : Handbrake * t.HandbrakeDeceleration * 2;
        return braking + handbrake + t.RollingResistance + t.AirDrag * along * along;
    }

    /// <summary>
    /// With the handbrake on and no throttle, a vehicle that has all but stopped stands truly still; so it does under the brake, for
    /// a moment, before the brake starts to back it up.
    /// </summary>
    void HoldStill()
    {
        bool braking = Brake > .05f && Throttle < .05f;
        if (!braking) (reversing, standing) = (false, 0);
        bool parked = Handbrake > .5f && Throttle < .05f && Brake < .05f, stopping = braking && !reversing;
        if (!(parked || stopping) || GroundedWheels < 3 || MathF.Abs(SpeedKmh) / KmhPerMetreSecond > StandstillSpeed) return;
        var velocity = Rigid.Velocity;
        var up = Node.ToWorldDirection(Vector3.UnitY);
        Rigid.Velocity = up * Vector3.Dot(velocity, up);
        Rigid.AngularVelocity = Vector3.Zero;
        SpeedKmh = 0;
        if (stopping && (standing += Clock.Delta) >= ReverseDelay) reversing = true;
    }

    /// <summary>
    /// A forgiving hand on the body: it turns a tilted vehicle back towards level and calms its rolling and pitching, so that a knock
    /// or a kerb rocks it rather than turns it over. Turning about the upright is left alone.
    /// </summary>
    void Steady()
    {
        var up = Node.ToWorldDirection(Vector3.UnitY);
        var axis = Vector3.Cross(up, Vector3.UnitY);
        float tilt = MathF.Asin(Math.Clamp(axis.Length(), 0, 1));
        var spin = Rigid.AngularVelocity;
        var rocking = spin - up * Vector3.Dot(spin, up);
        var righting = axis.LengthSquared() > 1e-8f ? Vector3.Normalize(axis) * (tilt * Tuning.Righting) : Vector3.Zero;
        Rigid.AngularVelocity = spin + (righting - rocking * Tuning.RockDamping) * Clock.Delta;
    }

    /// <summary>A vehicle left on its side or roof for a moment is set back on its wheels where it lies.</summary>
    void Upright()
    {
        bool lying = Vector3.Dot(Node.ToWorldDirection(Vector3.UnitY), Vector3.UnitY) < LyingUp;
        lyingTime = lying ? lyingTime + Clock.Delta : 0;
        if (lyingTime < UprightAfter) return;
        lyingTime = 0;
        var nose = Node.ToWorldDirection(NoseAxis);
        float yaw = MathF.Atan2(nose.X, nose.Z) - MathF.Atan2(NoseAxis.X, NoseAxis.Z);
        Rigid.MoveTo(Node.Position + Vector3.UnitY * RightingLift, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
    }

    static float Fade(float ratio) => MathF.Max(0, 1 - ratio * ratio);

    static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
