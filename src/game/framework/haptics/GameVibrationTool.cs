using System.Text.Json.Nodes;

namespace SecondGear.Game;

/// <summary>The game's haptics: the player's switch, the buzz of an incoming message, and presets that a phone would feel.</summary>
public sealed class GameVibrationTool : JyxSingleton<GameVibrationTool>
{
    const float MillisecondsPerSecond = 1000;
    const int FullAmplitude = 255;
    const string IntensityCurve = "HapticIntensityControl";
    const string SharpnessCurve = "HapticSharpnessControl";

    /// <summary>The tool, made on first use on an object of its own that outlives scenes.</summary>
    public static GameVibrationTool Instance => Summon();

    /// <summary>Switches haptics with the player's setting; with <paramref name="pShake"/> the change is felt.</summary>
    public static void SetShakeToggle(bool pEnable, bool pShake)
    {
        if (!pEnable)
        {
            if (pShake)
                Haptics.Play(HapticKind.Warning);
            Haptics.Enabled = false;
            return;
        }
        Haptics.Enabled = true;
        if (pShake)
            Haptics.Play(HapticKind.Success);
    }

    /// <summary>A continuous buzz; a phone without rich haptics falls back to <paramref name="pType"/>.</summary>
    public static void ShakeContinuous(float pIntensity, float pSharpness, float pTime, HapticKind pType)
    {
        if (GameData.EnableShake)
            Haptics.Buzz(pIntensity, pSharpness, pTime, pType);
    }

    public static void StopShakeCon() => Haptics.StopBuzz();

    public static void ShakeSoft() => ShakeByType(HapticKind.Soft);

    public static void ShakeSuccess() => ShakeByType(HapticKind.Success);

    public static void ShakeMedium() => ShakeByType(HapticKind.MediumImpact);

    public static void ShakeHeavy() => ShakeByType(HapticKind.HeavyImpact);

    public static void ShakeByType(HapticKind pType) => Haptics.Play(pType);

    /// <summary>One tap of this intensity and sharpness (0 to 1).</summary>
    public static void ShakeByParas(float pIntensity, float pSharpness) => Haptics.Buzz(pIntensity, pSharpness, 0);

    public static float Remap(float pX, float pA, float pB, float pC, float pD) => (pX - pA) / (pB - pA) * (pD - pC) + pC;

    /// <summary>
    /// The rumble of a haptic pattern, JSON of the form {"pattern": [{"curve": {"id", "points": [{"time", "value"}]}}]}: one step per control point of the intensity and sharpness curves, timed from the point
    /// before it whichever curve that was.
    /// </summary>
    public static RumbleWaveForm PatternToRumbleWaveForm(string pPatternText, float pIntensityMultiplier, float pSharpnessMultiplier)
    {
        var durations = new List<long>();
        var low = new List<int>();
        var high = new List<int>();
        float previous = 0;
        var pattern = (JsonNode.Parse(pPatternText)?["pattern"] as JsonArray) ?? [];
        foreach (var curve in pattern.Select(element => element?["curve"]).OfType<JsonObject>())
        {
            string id = curve["id"]?.GetValue<string>() ?? "";
            var (amplitudes, multiplier) = id switch
            {
                IntensityCurve => (low, pIntensityMultiplier),
                SharpnessCurve => (high, pSharpnessMultiplier),
                _ => (null, 0),
            };
            if (amplitudes == null)
                continue;
            foreach (var point in (curve["points"] as JsonArray ?? []).OfType<JsonObject>())
            {
                float time = point["time"]?.GetValue<float>() ?? 0;
                float value = point["value"]?.GetValue<float>() ?? 0;
                durations.Add((long)((time - previous) * MillisecondsPerSecond));
                amplitudes.Add((int)(value * multiplier * FullAmplitude));
                previous = time;
            }
        }
        return new RumbleWaveForm([.. durations], [.. low], [.. high]);
    }
}

/// <summary>A gamepad rumble: step lengths in milliseconds with the low and high motors' amplitudes (0 to 255).</summary>
public sealed record RumbleWaveForm(long[] Durations, int[] LowAmplitudes, int[] HighAmplitudes);
