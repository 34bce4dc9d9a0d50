namespace SecondGear.Engine;

/// <summary>One wheel of a <see cref="Vehicle"/>: where it rests on the body, how far its spring is pressed, and its turn and spin.</summary>
public sealed class VehicleWheel
{
    internal VehicleWheel(Node visual, bool steers, bool driven) => (Visual, Steers, Driven) = (visual, steers, driven);

    /// <summary>The node that shows the wheel; the vehicle moves it with the spring and turns it.</summary>
    public Node Visual { get; }

    public bool Steers { get; }

    public bool Driven { get; }

    /// <summary>The wheel's centre at rest, in the vehicle's space.</summary>
    public Vector3 Rest { get; private set; }

    /// <summary>How far the spring is pressed, from 0 (hanging) to twice the travel.</summary>
    public float Compression { get; internal set; }

    public bool Grounded { get; internal set; }

    /// <summary>Where the tyre touches the ground, while it does.</summary>
    public Vector3 ContactPoint { get; internal set; }

    /// <summary>How fast the tyre slides sideways, metres a second; skids show above a few.</summary>
    public float SideSlip { get; internal set; }

    /// <summary>Radians the wheel has rolled.</summary>
    internal float Spin { get; set; }

    internal Quaternion RestRotation { get; private set; }

    internal void Measure(Node vehicle, Vector3 noseAxis)
    {
        Rest = vehicle.ToLocal(Visual.Position);
        RestRotation = Quaternion.Inverse(vehicle.Rotation) * Visual.Rotation;
    }
}
