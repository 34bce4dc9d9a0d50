namespace SecondGear.Engine;

/// <summary>
/// Turns a camera about a subject: the yaw on this node, the pitch on <see cref="PitchPivot"/> below it (or on this node too), and
/// the camera, the first one below, held at a distance looking at the pivot. A drag across the screen swings the yaw, a drag up
/// and down the pitch, the wheel or a pinch the distance. Aims stay within their limits and the pose follows them smoothly; after
/// a drag the turn can glide on, and with nobody touching the rig can idle round.
/// </summary>
public sealed class OrbitRig : Component
{
    const float NoLimit = float.PositiveInfinity;

    // A glide this slow, in degrees a second, has ended.
    const float GlideRest = 1;

    bool aimed;
    Vector2 glide;
    Drag drag;

    public float Yaw { get; private set; }

    public float Pitch { get; private set; }

    public float Distance { get; private set; } = 6;

    public float AimYaw { get; private set; }

    public float AimPitch { get; private set; }

    public float AimDistance { get; private set; } = 6;

    /// <summary>The node that tilts; null tilts this one.</summary>
    public Node? PitchPivot { get; set; }

    /// <summary>The camera's node; null takes the first camera below the rig.</summary>
    public Node? Eye { get; set; }

    /// <summary>Whether the rig places the camera at its distance; off, the camera keeps the place it was given below the pivot.</summary>
    public bool SetsDistance { get; set; } = true;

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

    /// <summary>Degrees a second by which the yaw turns on its own while nobody touches it.</summary>
    public float IdleSpeed { get; set; }

    /// <summary>A released drag turns on, slowing down.</summary>
    public bool Glides { get; set; }

    public float MinDistance { get; set; } = 2;

    public float MaxDistance { get; set; } = 20;

    /// <summary>Seconds in which the pose closes most of the gap to its aim; 0 follows at once.</summary>
    public float Smoothing { get; set; } = .15f;

    public bool DragEnabled { get; set; } = true;

    /// <summary>Drags that begin over the interface leave the rig alone.</summary>
    public bool IgnoresInterface { get; set; } = true;

    public bool IsDragging => drag.IsOn;

    /// <summary>Aims at a new view, in limits; with <paramref name="instantly"/> the pose is there at once.</summary>
    public void Aim(float yaw, float pitch, float distance, bool instantly = false)
    {
        aimed = true;
        AimYaw = ClampYaw(yaw);
        AimPitch = Math.Clamp(pitch, MinPitch, MaxPitch);
        AimDistance = Math.Clamp(distance, MinDistance, MaxDistance);
        if (instantly) (Yaw, Pitch, Distance) = (AimYaw, AimPitch, AimDistance);
        Pose();
    }

    /// <summary>Turns the aim by degrees of yaw (x) and pitch (y), as a drag would.</summary>
    public void Turn(Vector2 degrees) => Aim(AimYaw + degrees.X, AimPitch + degrees.Y, AimDistance);

    /// <summary>Takes the pivots' present angles, and the camera's distance, as the rig's aim and pose.</summary>
    public void Adopt()
    {
        float yaw = Angle.Delta(0, Node.LocalAngles.Y), pitch = Angle.Delta(0, (PitchPivot ?? Node).LocalAngles.X);
        float distance = SetsDistance && EyeNode is { } eye ? eye.LocalPosition.Length() : AimDistance;
        Aim(yaw, pitch, distance, instantly: true);
        glide = Vector2.Zero;
    }

    protected override void OnStart()
    {
        if (aimed) Aim(AimYaw, AimPitch, AimDistance, instantly: true);
        else Adopt();
    }

    protected override void OnUpdate()
    {
        bool dragging = drag.Step(IgnoresInterface) && DragEnabled;
        var turn = Vector2.Zero;
        if (dragging) glide = turn = new Vector2(Input.Motion.X, -Input.Motion.Y) * DegreesPerUnit;
        else if (Glides && glide.Length() > GlideRest * Clock.Delta && !Input.IsDown) turn = glide *= Lag.GlideKept;
        else if (!Input.IsDown) (glide, turn.X) = (Vector2.Zero, IdleSpeed * Clock.Delta);
        float yaw = AimYaw + turn.X, distance = AimDistance;
        if (!dragging && ReturnSpeed > 0) yaw += Math.Clamp(Angle.Delta(yaw, RestYaw), -ReturnSpeed * Clock.Delta, ReturnSpeed * Clock.Delta);
        if (Input.Wheel != 0) distance *= MathF.Pow(1 - ZoomPerNotch, Input.Wheel);
        Aim(yaw, AimPitch + turn.Y, distance);

        float share = Lag.Share(Smoothing);
        Yaw += (AimYaw - Yaw) * share;
        Pitch += (AimPitch - Pitch) * share;
        Distance += (AimDistance - Distance) * share;
        Pose();
    }

    Node? EyeNode => Eye ?? Node.Find<Camera>(includeInactive: true)?.Node;

    // Yaw is not wrapped, so that a limited window never jumps across 360.
    float ClampYaw(float yaw) => float.IsInfinity(YawReach) ? yaw : Math.Clamp(yaw, RestYaw - YawReach, RestYaw + YawReach);

    void Pose()
    {
        if (PitchPivot is { } pivot)
        {
            Node.LocalRotation = Angle.ToRotation(new Vector3(0, Yaw, 0));
            pivot.LocalRotation = Angle.ToRotation(new Vector3(Pitch, 0, 0));
        }
        else Node.LocalRotation = Angle.ToRotation(new Vector3(Pitch, Yaw, 0));
        if (!SetsDistance || EyeNode is not { } eye || eye == Node) return;
        eye.LocalPosition = new Vector3(0, 0, -Distance);
        eye.LocalRotation = Quaternion.Identity;
    }
}
