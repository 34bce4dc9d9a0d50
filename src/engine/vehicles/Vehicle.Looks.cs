namespace SecondGear.Engine;

public sealed partial class Vehicle
{
    const float LeanFollow = 6, MaxLean = 7, RevsFollow = 8, IdleRevs = .18f;
    Quaternion bodyRest;
    Vector3 bodyNose, bodySide, lastVelocity;
    float roll, pitch;

    /// <summary>How fast the engine turns, from 0 (off) through idle to 1 (the top of a gear).</summary>
    public float Revs { get; private set; }

    /// <summary>The gear it would be in, from 1.</summary>
    public int Gear { get; private set; } = 1;

    void MeasureBody()
    {
        if (Body?.Parent is not { } parent) return;
        bodyRest = Body.LocalRotation;
        bodyNose = Vector3.Normalize(parent.ToLocalDirection(Node.ToWorldDirection(NoseAxis)));
        bodySide = Vector3.Normalize(parent.ToLocalDirection(Node.ToWorldDirection(Vector3.Cross(Vector3.UnitY, NoseAxis))));
    }

    /// <summary>Puts the wheels on their springs, turns and spins them, leans the body and sets the revs; after the step, before drawing.</summary>
    void Pose()
    {
        if (body == null) return;
        var t = Tuning;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(steerAngle));
        var axle = Vector3.Cross(Vector3.UnitY, NoseAxis);
        foreach (var wheel in wheels)
        {
            float offset = wheel.Grounded ? wheel.Compression - t.SuspensionTravel : -t.SuspensionTravel;
            wheel.Visual.Position = Node.ToWorld(wheel.Rest + Vector3.UnitY * offset);
            var spin = Quaternion.CreateFromAxisAngle(axle, wheel.Spin);
            wheel.Visual.Rotation = Node.Rotation * (wheel.Steers ? turn : Quaternion.Identity) * spin * wheel.RestRotation;
        }
        Lean();
        Rev();
    }

    void Lean()
    {
        var velocity = Rigid.Velocity;
        var pull = (velocity - lastVelocity) / Clock.Delta / Gravity;
        lastVelocity = velocity;
        if (Body == null) return;
        var forward = Node.ToWorldDirection(NoseAxis);
        var side = Vector3.Cross(Node.ToWorldDirection(Vector3.UnitY), forward);
        float follow = Math.Clamp(LeanFollow * Clock.Delta, 0, 1);
        float rollGoal = GroundedWheels > 0 ? Math.Clamp(Vector3.Dot(pull, side) * Tuning.RollPerG, -MaxLean, MaxLean) : 0;
        float pitchGoal = GroundedWheels > 0 ? Math.Clamp(-Vector3.Dot(pull, forward) * Tuning.PitchPerG, -MaxLean, MaxLean) : 0;
        (roll, pitch) = (float.Lerp(roll, rollGoal, follow), float.Lerp(pitch, pitchGoal, follow));
        Body.LocalRotation = Quaternion.CreateFromAxisAngle(bodyNose, float.DegreesToRadians(roll))
            * Quaternion.CreateFromAxisAngle(bodySide, float.DegreesToRadians(pitch)) * bodyRest;
    }

    /// <summary>Revs that climb through each gear with the speed and blip with the throttle at a standstill.</summary>
    void Rev()
    {
        float goal = 0;
        if (EngineRunning)
        {
            float ratio = Math.Clamp(MathF.Abs(SpeedKmh) / TopSpeedKmh, 0, 1) * Tuning.Gears;
            Gear = Math.Min(Tuning.Gears, 1 + (int)ratio);
            float inGear = Gear == Tuning.Gears && ratio >= Tuning.Gears ? 1 : ratio - (Gear - 1);
            float load = MathF.Max(Throttle, Brake * .5f);
            goal = ratio < .3f ? IdleRevs + load * .45f : float.Lerp(IdleRevs + .2f, 1, inGear);
        }
        Revs = float.Lerp(Revs, goal, Math.Clamp(RevsFollow * Clock.Delta, 0, 1));
    }
}
