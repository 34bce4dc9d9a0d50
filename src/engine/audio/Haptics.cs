namespace SecondGear.Engine;

/// <summary>The feel of a tap or a buzz that a phone would give. A desktop has none, so every call is accepted and does nothing.</summary>
public static class Haptics
{
    /// <summary>False here: there is nothing to shake.</summary>
    public static bool IsAvailable => false;

    /// <summary>The player's switch; kept so that the setting round-trips.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Play(HapticKind kind) { }

    /// <summary>A continuous buzz of <paramref name="intensity"/> and <paramref name="sharpness"/> (0 to 1) for some seconds.</summary>
    public static void Buzz(float intensity, float sharpness, float seconds, HapticKind fallback = HapticKind.LightImpact) { }

    public static void StopBuzz() { }

    /// <summary>A pattern of intensity and sharpness curves, given as the pattern's text; a phone without rich haptics taps <paramref name="fallback"/>.</summary>
    public static void PlayPattern(string pattern, HapticKind fallback = HapticKind.LightImpact) { }

    /// <summary>Runs a gamepad's low and high motors (0 to 1) for some seconds; a negative controller means every one.</summary>
    public static void Rumble(int controller, float low, float high, float seconds) { }
}

/// <summary>The ready-made taps.</summary>
public enum HapticKind { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, Soft, Rigid }
