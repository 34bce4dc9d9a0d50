namespace SecondGear.Engine;

/// <summary>How a phone is held and moved. A desktop has no such sensor, so it reads as a device lying still, upright.</summary>
public static class MotionSensor
{
    public static bool IsAvailable => false;

    public static bool Enabled { get; set; }

    /// <summary>Seconds between readings that the game asks for.</summary>
    public static float UpdateInterval { get; set; } = 1f / 30;

    /// <summary>Radians per second about each axis.</summary>
    public static Vector3 RotationRate => Vector3.Zero;

    public static Vector3 UnbiasedRotationRate => Vector3.Zero;

    public static Quaternion Attitude => Quaternion.Identity;

    /// <summary>In units of g, in the device's axes: straight down the screen.</summary>
    public static Vector3 Gravity => -Vector3.UnitY;

    /// <summary>Acceleration caused by the player, gravity taken out.</summary>
    public static Vector3 UserAcceleration => Vector3.Zero;
}
