namespace SecondGear.Engine;

/// <summary>
/// The one set of driving inputs that the game's buttons and keys fill and the player's vehicle reads every step, each from 0 to 1
/// (steer from -1, left, to 1, right).
/// </summary>
public static class VehicleInput
{
    static VehicleInput() => App.Stopped += Clear;

    public static float Throttle { get; set; }

    public static float Brake { get; set; }

    public static float Handbrake { get; set; }

    public static float Steer { get; set; }

    /// <summary>Above one half, the nitro burns.</summary>
    public static float Boost { get; set; }

    /// <summary>How fast a held button's input rises, a second.</summary>
    public const float ButtonSensitivity = 3;

    /// <summary>How fast a released button's input falls back, a second.</summary>
    public const float ButtonGravity = 3;

    public static void Clear() => (Throttle, Brake, Handbrake, Steer, Boost) = (0, 0, 0, 0, 0);
}
