namespace SecondGear.Engine;

/// <summary>
/// Keeps its node behind and above a vehicle, swinging round after it with a little lag, looking a way ahead of the nose, and
/// widening its view with the speed.
/// </summary>
public sealed class VehicleCamera : Component
{
    const float WideningAtTop = 14;
    float yaw;
    bool placed;

    public Vehicle? Target { get; set; }

    public float Distance { get; set; } = 7.4f;

    public float Height { get; set; } = 2.9f;

    /// <summary>How far past the vehicle's centre the camera aims, along its nose.</summary>
    public float LookAhead { get; set; } = 2.5f;

    public float LookHeight { get; set; } = 1.1f;

    /// <summary>How quickly it swings round after the vehicle's heading, a second.</summary>
    public float Follow { get; set; } = 4.5f;

    public float FieldOfView { get; set; } = 58;

    protected override void OnLateUpdate()
    {
        if (Target is not { IsLive: true } target) return;
        var nose = target.Node.ToWorldDirection(target.NoseAxis);
        float heading = MathF.Atan2(nose.X, nose.Z);
        yaw = placed ? yaw + Angle.Delta(float.RadiansToDegrees(yaw), float.RadiansToDegrees(heading)) * MathF.PI / 180 * Math.Clamp(Follow * Clock.Delta, 0, 1) : heading;
        placed = true;
        var behind = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var centre = target.Node.Position;
        Node.Position = centre - behind * Distance + Vector3.UnitY * Height;
        Node.Face(centre + behind * LookAhead + Vector3.UnitY * LookHeight);
        if (Node.Get<Camera>() is { } camera)
            camera.FieldOfView = FieldOfView + WideningAtTop * Math.Clamp(MathF.Abs(target.SpeedKmh) / target.Tuning.TopSpeedKmh, 0, 1.3f);
    }

    /// <summary>Puts the camera straight behind the vehicle at once, as at a start.</summary>
    public void Snap() => placed = false;
}
