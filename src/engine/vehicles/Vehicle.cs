namespace SecondGear.Engine;

/// <summary>
/// Drives its node's rigid body on wheels that feel the ground with rays: springs hold the body up, tyres grip sideways and push
/// or brake lengthways, and the body leans with the pull. The player's vehicle reads <see cref="VehicleInput"/>; any other is fed
/// by whoever drives it. The node's box collider is the body that knocks against others.
/// </summary>
public sealed partial class Vehicle : Component
{
    const float KmhPerMetreSecond = 3.6f;
    readonly List<VehicleWheel> wheels = [];
    RigidBody? body;

    /// <summary>The vehicle the player drives, if any.</summary>
    public static Vehicle? Player { get; set; }

    public VehicleTuning Tuning { get; set; } = new();

    /// <summary>The axis of the node that its nose points along.</summary>
    public Vector3 NoseAxis { get; set; } = Vector3.UnitZ;

    /// <summary>The part that leans in bends and under braking; the wheels and the box stay put.</summary>
    public Node? Body { get; set; }

    public float Throttle { get; set; }

    public float Brake { get; set; }

    public float Handbrake { get; set; }

    public float Steer { get; set; }

    /// <summary>The nitro burns: more push and a higher top speed.</summary>
    public bool Nitro { get; set; }

    /// <summary>The control flag: without it the vehicle stands with its handbrake on, which it lets off when control comes back.</summary>
    public bool HasControl
    {
        get;
        set
        {
            if (value && !field) Handbrake = 0;
            field = value;
        }
    }

    /// <summary>Fed by a program, never by <see cref="VehicleInput"/>, even when it is the player's.</summary>
    public bool IsExternallyControlled { get; set; }

    public bool EngineRunning { get; private set; }

    /// <summary>Speed along the nose in km/h; backwards is below zero.</summary>
    public float SpeedKmh { get; private set; }

    /// <summary>The top speed in km/h, the nitro's included.</summary>
    public float TopSpeedKmh => Tuning.TopSpeedKmh * (Nitro ? Tuning.NitroTopSpeed : 1);

    /// <summary>How many wheels touch the ground.</summary>
    public int GroundedWheels { get; private set; }

    public IReadOnlyList<VehicleWheel> Wheels => wheels;

    /// <summary>Raised when it knocks against another body or a barrier.</summary>
    public event Action<Contact>? Knocked;

    public RigidBody Rigid => body ?? throw new InvalidOperationException($"{Node.Path} is not awake.");

    /// <summary>A wheel at its visual's place, which the vehicle then moves, turns and spins; add them before the node wakes.</summary>
    public VehicleWheel AddWheel(Node visual, bool steers, bool driven)
    {
        var wheel = new VehicleWheel(visual, steers, driven);
        wheels.Add(wheel);
        return wheel;
    }

    public void StartEngine() => EngineRunning = true;

    public void KillEngine() => EngineRunning = false;

    protected override void OnWake()
    {
        body = Node.Get<RigidBody>() ?? throw new InvalidOperationException($"{Node.Path} has a vehicle but no rigid body.");
        body.Collided += OnCollided;
        foreach (var wheel in wheels) wheel.Measure(Node, NoseAxis);
        MeasureBody();
        Dynamics.Stepping += Drive;
    }

    protected override void OnSleep()
    {
        Dynamics.Stepping -= Drive;
        body?.Collided -= OnCollided;
        if (Player == this) Player = null;
    }

    protected override void OnLateUpdate() => Pose();

    void OnCollided(Contact contact) => Knocked?.Invoke(contact);

    void Drive()
    {
        if (body == null || !IsLive) return;
        TakeInputs();
        var forward = Node.ToWorldDirection(NoseAxis);
        SpeedKmh = Vector3.Dot(body.Velocity, forward) * KmhPerMetreSecond;
        StepWheels(forward);
        HoldStill();
        Steady();
        Upright();
    }

    void TakeInputs()
    {
        if (!HasControl)
        {
            (Throttle, Brake, Handbrake, Steer) = (0, 0, 1, 0);
            return;
        }
        if (Player != this || IsExternallyControlled) return;
        (Throttle, Brake, Handbrake, Steer) = (VehicleInput.Throttle, VehicleInput.Brake, VehicleInput.Handbrake, VehicleInput.Steer);
        Nitro = VehicleInput.Boost > .5f;
    }
}
