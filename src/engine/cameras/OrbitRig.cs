namespace SecondGear.Engine;

/// <summary>
/// Turns a pivot about its subject and holds the camera below it at a distance, looking at the pivot: a drag across the screen
/// swings the yaw, a drag up and down the pitch, the wheel or a pinch the distance. Aims are kept within their limits and the
/// pose follows them smoothly. The camera is the first one below the pivot, or <see cref="Eye"/>.
/// </summary>
public sealed class OrbitRig : Component
{
    const float NoLimit = float.PositiveInfinity;

    public float Yaw { get; private set; }

    public float Pitch { get; private set; } = 20;

    public float Distance { get; private set; } = 6;

    public float AimYaw { get; private set; }

    public float AimPitch { get; private set; } = 20;

    public float AimDistance { get; private set; } = 6;

    /// <summary>Degrees of turn for each screen unit that the finger moves.</summary>
    public float DegreesPerUnit { get; set; } = .25f;

    /// <summary>The share of the distance that one notch of the wheel takes off or adds.</summary>
    public float ZoomPerNotch { get; set; } = .1f;

    public float MinPitch { get; set; } = -10;

    public float MaxPitch { get; set; } = 80;

    /// <summary>The yaw's window about <see cref="RestYaw"/>; by default it turns all the way round.</summary>
    public float YawReach { get; set; } = NoLimit;

    public float RestYaw { get; set; }

    /// <summary>Degrees a second by which the yaw swings back to its rest when nobody drags; 0 leaves it where it is.</summary>
    public float ReturnSpeed { get; set; }

    public float MinDistance { get; set; } = 2;

    public float MaxDistance { get; set; } = 20;

    /// <summary>Seconds in which the pose closes most of the gap to its aim; 0 follows at once.</summary>
    public float Smoothing { get; set; } = .15f;

    public bool DragEnabled { get; set; } = true;

    /// <summary>Drags that begin over the interface leave the rig alone.</summary>
    public bool IgnoresInterface { get; set; } = true;

    public bool IsDragging => drag.IsOn;

    /// <summary>The camera's node; null takes the first camera below the pivot.</summary>
    public Node? Eye { get; set; }

    Drag drag;

    /// <summary>Aims at a new view, in limits; with <paramref name="instantly"/> the pose is there at once.</summary>
    public void Aim(float yaw, float pitch, float distance, bool instantly = false)
    {
        AimYaw = ClampYaw(yaw);
        AimPitch = Math.Clamp(pitch, MinPitch, MaxPitch);
        AimDistance = Math.Clamp(distance, MinDistance, MaxDistance);
        if (instantly) (Yaw, Pitch, Distance) = (AimYaw, AimPitch, AimDistance);
        Pose();
    }

    protected override void OnStart() => Aim(AimYaw, AimPitch, AimDistance, instantly: true);

    protected override void OnUpdate()
    {
        bool dragging = drag.Step(IgnoresInterface) && DragEnabled;
        float yaw = AimYaw, pitch = AimPitch, distance = AimDistance;
        if (dragging) (yaw, pitch) = (yaw + Input.Motion.X * DegreesPerUnit, pitch - Input.Motion.Y * DegreesPerUnit);
        else if (ReturnSpeed > 0) yaw += Math.Clamp(Angle.Delta(yaw, RestYaw), -ReturnSpeed * Clock.Delta, ReturnSpeed * Clock.Delta);
        if (Input.Wheel != 0) distance *= MathF.Pow(1 - ZoomPerNotch, Input.Wheel);
        (AimYaw, AimPitch, AimDistance) = (ClampYaw(yaw), Math.Clamp(pitch, MinPitch, MaxPitch), Math.Clamp(distance, MinDistance, MaxDistance));

        float share = Lag.Share(Smoothing);
        Yaw += (AimYaw - Yaw) * share;
        Pitch += (AimPitch - Pitch) * share;
        Distance += (AimDistance - Distance) * share;
        Pose();
    }

    // Yaw is not wrapped, so that a limited window never jumps across 360.
    float ClampYaw(float yaw) => float.IsInfinity(YawReach) ? yaw : Math.Clamp(yaw, RestYaw - YawReach, RestYaw + YawReach);

    void Pose()
    {
        Node.LocalRotation = Angle.ToRotation(new Vector3(Pitch, Yaw, 0));
        if ((Eye ?? Node.Find<Camera>(includeInactive: true)?.Node) is not { } eye || eye == Node) return;
        eye.LocalPosition = new Vector3(0, 0, -Distance);
        eye.LocalRotation = Quaternion.Identity;
    }
}
