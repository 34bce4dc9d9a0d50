using System.Text.Json.Nodes;

namespace SecondGear.Game;

/// <summary>The game's haptics: the player's switch, the buzz of an incoming message, and presets that a phone would feel.</summary>
public sealed class GameVibrationTool : JyxSingleton<GameVibrationTool>
{
    const float MillisecondsPerSecond = 1000;
    const int FullAmplitude = 255;
    public const string IntensityCurve = "HapticIntensityControl", SharpnessCurve = "HapticSharpnessControl";

    /// <summary>How long a single tap runs a gamepad's motors.</summary>
    const float TapSeconds = .05f;

    /// <summary>Every connected gamepad.</summary>
    const int AllControllers = -1;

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

    /// <summary>A ready-made tap, felt on a gamepad too through its preset's rumble.</summary>
    public static void ShakeByType(HapticKind pType)
    {
        Haptics.Play(pType);
        if (GameVibrationConfig.Instance.Find(pType) is { } preset) Instance.Run(Rumble(preset.Rumble, AllControllers));
    }

    /// <summary>One tap of this intensity and sharpness (0 to 1), with <paramref name="alsoRumble"/> on a gamepad as its low and high motors.</summary>
    public static void ShakeByParas(float intensity, float sharpness, bool alsoRumble = false, int controllerID = AllControllers)
    {
        Haptics.Buzz(intensity, sharpness, 0);
        if (alsoRumble) Haptics.Rumble(controllerID, intensity, sharpness, TapSeconds);
    }

    /// <summary>A pattern of curves given as text, with a gamepad's rumble of its own; played once, a light tap where curves cannot be.</summary>
    public static void PlayVibration(string pText, RumbleWaveForm pAsset)
    {
        Haptics.PlayPattern(pText, HapticKind.LightImpact);
        Instance.Run(Rumble(pAsset, AllControllers));
    }

    // The motors hold each step's levels for its length; the levels run out before the steps when one curve has fewer points.
    static IEnumerable<Wait> Rumble(RumbleWaveForm pWave, int pController)
    {
        for (int i = 0; i < pWave.Durations.Length; i++)
        {
            float seconds = Math.Max(0, pWave.Durations[i]) / MillisecondsPerSecond;
            Haptics.Rumble(pController, Level(pWave.LowAmplitudes, i), Level(pWave.HighAmplitudes, i), seconds);
            yield return Wait.Seconds(seconds);
        }
    }

    static float Level(int[] pAmplitudes, int pStep) => pAmplitudes.Length == 0 ? 0 : (float)pAmplitudes[Math.Min(pStep, pAmplitudes.Length - 1)] / FullAmplitude;

    public static float Remap(float pX, float pA, float pB, float pC, float pD) => (pX - pA) / (pB - pA) * (pD - pC) + pC;

    /// <summary>
    /// The rumble of a haptic pattern, JSON of the form {"pattern": [{"curve": {"id", "points": [{"time", "value"}]}}]}: one step per control point of the intensity and sharpness curves, timed from the point
    /// before it whichever curve that was.
    /// </summary>
    public static RumbleWaveForm PatternToRumbleWaveForm(string pPatternText, float intensityMultiplier, float sharpnessMultiplier)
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
                IntensityCurve => (low, intensityMultiplier),
                SharpnessCurve => (high, sharpnessMultiplier),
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
