namespace SecondGear.Engine;

/// <summary>How a vehicle drives: forgiving numbers for a game, not a simulation. Metres, seconds, kilograms, degrees.</summary>
public sealed record VehicleTuning
{
    public float TopSpeedKmh { get; init; } = 165;

    public float ReverseTopSpeedKmh { get; init; } = 28;

    /// <summary>The push of full throttle from standstill; it fades to nothing at the top speed.</summary>
    public float Acceleration { get; init; } = 7;

    public float ReverseAcceleration { get; init; } = 4;

    public float BrakeDeceleration { get; init; } = 11;

    public float HandbrakeDeceleration { get; init; } = 9;

    /// <summary>How much of the sideways slide a tyre takes out in one step, while it has grip to spare.</summary>
    public float SideGrip { get; init; } = .85f;

    /// <summary>The most a tyre can pull, as a share of the load on it.</summary>
    public float Friction { get; init; } = 2;

    /// <summary>The rear tyres' share of their grip while the handbrake is full on.</summary>
    public float HandbrakeGrip { get; init; } = .35f;

    public float MaxSteer { get; init; } = 34;

    public float SteerAtTopSpeed { get; init; } = 7;

    /// <summary>How fast the front wheels turn to where they are asked, degrees a second.</summary>
    public float SteerRate { get; init; } = 160;

    public float WheelRadius { get; init; } = .34f;

    /// <summary>How far a wheel moves up or down from where it rests.</summary>
    public float SuspensionTravel { get; init; } = .14f;

    public float SuspensionDamping { get; init; } = .55f;

    /// <summary>Where the tyres push from, as a share of the way from the road up to the centre of mass: lower rolls the car more.</summary>
    public float GripHeight { get; init; } = .75f;

    /// <summary>How much the body leans for each g of sideways and lengthways pull.</summary>
    public float RollPerG { get; init; } = 4.5f;

    public float PitchPerG { get; init; } = 2.5f;

    public float NitroPush { get; init; } = 1.6f;

    public float NitroTopSpeed { get; init; } = 1.25f;

    public float RollingResistance { get; init; } = .25f;

    public float AirDrag { get; init; } = .0009f;

    public int Gears { get; init; } = 5;

    /// <summary>How hard the body is turned back towards level, radians a second squared for each radian of tilt.</summary>
    public float Righting { get; init; } = 14;

    /// <summary>The share of its rolling and pitching that the body loses each second.</summary>
    public float RockDamping { get; init; } = 4;

    /// <summary>The layers the wheels stand on.</summary>
    public int GroundLayers { get; init; } = Physics.AllLayers;
}
