/*
 * Drives a simulated car over flat ground and checks its speed, steering, braking, input routing
 * and contacts. Tests lay the Ground first, then take a started car from Car, set its controls as
 * plain values and let the clock run with PlaySeconds or DriveUntil before reading the result. The
 * controls stay as set until a test changes them, and Vehicle.Player and VehicleInput are static,
 * so they reach beyond a single car.
 */
namespace SecondGear.Engine.Tests;

public sealed class VehicleTests : WorldTest
{
    static readonly VehicleTuning Tuning = new() { TopSpeedKmh = 120, ReverseTopSpeedKmh = 20 };

    /// <summary>
    /// The box is 1 high and centred at -.5, which puts its top face at y = 0, where the wheels
    /// stand.
    /// </summary>
    static Node Ground() => new Node("Ground").With(new BoxCollider(new Vector3(5000, 1, 5000), new Vector3(0, -.5f, 0))).Spawn();

    /// <summary>A car of the usual size, nose along +z, standing still on its wheels at the origin.</summary>
    static Vehicle Car(Vector3 at = default)
    {
        // The box's underside is at .85 - .4 = .45, so the car rests on its wheels and not on its
        // collider.
        var node = new Node("Car").At(at.X, at.Y, at.Z).With(new BoxCollider(new Vector3(1.8f, .8f, 4.2f), new Vector3(0, .85f, 0)));
        var body = new Node("Body", node);
        node.With(new RigidBody { Mass = 1200, Damping = (0, .02f) });
        var vehicle = new Vehicle { Tuning = Tuning, Body = body, HasControl = true };
        // The two wheels at positive z steer and the two at negative z drive.
        foreach (var (x, z) in new[] { (-.8f, 1.35f), (.8f, 1.35f), (-.8f, -1.35f), (.8f, -1.35f) })
            vehicle.AddWheel(new Node("Wheel", node).At(x, Tuning.WheelRadius, z), steers: z > 0, driven: z < 0);
        node.With(vehicle).Spawn();
        vehicle.StartEngine();
        return vehicle;
    }

    /// <summary>
    /// Running out of time raises no failure here, so the caller has to assert the state it waited
    /// for.
    /// </summary>
    static void DriveUntil(Vehicle car, Func<bool> done, float seconds)
    {
        for (long frame = 0; frame < Clock.FramesIn(seconds) && !done(); frame++) Play();
    }

    [Fact]
    public void ACarSettlesOnItsSpringsAndStaysPut()
    {
        Ground();
        var car = Car();
        PlaySeconds(3);

        Assert.Equal(4, car.GroundedWheels);
        Assert.InRange(car.Node.Position.Y, -.05f, .05f);
        Assert.InRange(MathF.Abs(car.SpeedKmh), 0, .5f);
        Assert.True(car.Node.Up.Y > .999f);
    }

    [Fact]
    public void FullThrottleReachesTheTopSpeedAndNitroGoesBeyondIt()
    {
        Ground();
        var car = Car();
        car.Throttle = 1;
        PlaySeconds(30);
        Assert.InRange(car.SpeedKmh, Tuning.TopSpeedKmh * .9f, Tuning.TopSpeedKmh * 1.01f);

        car.Nitro = true;
        PlaySeconds(15);
        // The lower bound is 126 km/h, beyond the plain range's end of 121.2; the upper one reads
        // the car's own top speed while nitro is on.
        Assert.InRange(car.SpeedKmh, Tuning.TopSpeedKmh * 1.05f, car.TopSpeedKmh * 1.01f);
        Assert.InRange(MathF.Abs(car.Node.Position.X), 0, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherBrakeStopsItDeadAndTheBrakeThenReverses(bool handbrake)
    {
        Ground();
        var car = Car();
        car.Throttle = 1;
        DriveUntil(car, () => car.SpeedKmh > 60, 20);
        car.Throttle = 0;
        if (handbrake) car.Handbrake = 1;
        else car.Brake = 1;
        // Waiting stops on the first frame at exactly zero, so the held brake has no time to start
        // reversing before the assertion.
        DriveUntil(car, () => car.SpeedKmh == 0, 8);
        Assert.Equal(0, car.SpeedKmh);

        (car.Handbrake, car.Brake) = (0, 1);
        PlaySeconds(8);
        // With a reverse limit of 20 this accepts -20.4 to -16 km/h.
        Assert.InRange(car.SpeedKmh, -Tuning.ReverseTopSpeedKmh * 1.02f, -Tuning.ReverseTopSpeedKmh * .8f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SteeringTurnsItTheWayAskedWithoutTippingOver(float steer)
    {
        Ground();
        var car = Car();
        (car.Throttle, car.Steer) = (.7f, steer);
        PlaySeconds(1.5f);

        var nose = car.Node.Forward;
        Assert.True(car.SpeedKmh > 15);
        // Multiplying by the steer folds both cases into one: steering 1 must lead towards +x and
        // -1 towards -x.
        Assert.True(steer * car.Node.Position.X > 1, $"at {car.Node.Position}");
        Assert.True(car.Node.Up.Y > .95f, $"up {car.Node.Up}");
        Assert.True(MathF.Abs(nose.Y) < .1f);
    }

    [Fact]
    public void OnlyThePlayersControlledCarReadsTheSharedInputs()
    {
        Ground();
        var (player, other, driven) = (Car(), Car(new Vector3(10, 0, 0)), Car(new Vector3(-10, 0, 0)));
        Vehicle.Player = player;
        VehicleInput.Throttle = 1;
        PlaySeconds(3);
        Assert.True(player.SpeedKmh > 20);
        Assert.InRange(other.SpeedKmh, -.5f, .5f);

        (Vehicle.Player, driven.IsExternallyControlled) = (driven, true);
        player.HasControl = false;
        PlaySeconds(6);
        Assert.Equal(0, player.SpeedKmh);
        Assert.InRange(driven.SpeedKmh, -.5f, .5f);
    }

    [Fact]
    public void ItKnocksAgainstABarrierAndFeelsATriggerOnce()
    {
        Ground();
        var barrier = new Node("Barrier").At(0, 1, 40).With(new BoxCollider(new Vector3(20, 2, 1))).Spawn();
        new Node("Gate").At(0, 1, 15).With(new BoxCollider(new Vector3(20, 2, 1)) { IsTrigger = true }).Spawn();
        var car = Car();
        var (knocks, gates) = (new List<Contact>(), 0);
        car.Knocked += knocks.Add;
        car.Rigid.TriggerEntered += _ => gates++;
        car.Throttle = 1;
        DriveUntil(car, () => knocks.Count > 0, 15);

        Assert.Equal(1, gates);
        Assert.Contains(knocks, knock => knock.Other == barrier && knock.Speed > 5);
        // The car's centre must still be short of the barrier's centre, so it has not passed
        // through.
        Assert.True(car.Node.Position.Z < 40);
    }
}
