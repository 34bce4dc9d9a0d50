using System.Text.Json.Nodes;

namespace SecondGear.Game;

/// <summary>One haptic preset: its pattern, its picture and sound for a settings page, and the forms a phone and a gamepad play.</summary>
/// <param name="Name">A preset is named after the tap it stands for, such as "Success".</param>
/// <param name="Pattern">The intensity and sharpness curves, as a haptic pattern's text.</param>
/// <param name="AndroidTimings">The steps of a plain phone vibration in milliseconds, with <paramref name="AndroidAmplitudes"/> (0 to 255).</param>
public sealed record VibrationPresetItem(string Name, string Pattern, string Picture, string Sound, long[] AndroidTimings, int[] AndroidAmplitudes,
    RumbleWaveForm Rumble);

/// <summary>The game's haptic presets, one for each ready-made tap, looked up by name.</summary>
public sealed class GameVibrationConfig
{
    public const string Path = "GameVibrationConfig";
    const string Picture = "Icons/ico_vibration_on";
    const float MillisecondsPerSecond = 1000;
    const int FullAmplitude = 255;

    /// <summary>The plain buzz a caller gets when it names nothing else.</summary>
    public static float ComIntensity = .9f, ComSharpness = .3f, ComDuration = .01f;

    static GameVibrationConfig? m_Instance;

    public List<VibrationPresetItem> AllItems = [];

    /// <summary>The presets by name; of two with one name the first counts.</summary>
    public Dictionary<string, VibrationPresetItem> PresetItemDic = [];

    static GameVibrationConfig() => App.Stopped += () => m_Instance = null;

    public static GameVibrationConfig Instance
    {
        get
        {
            if (m_Instance != null) return m_Instance;
            m_Instance = Resources.Load<GameVibrationConfig>(Path) ?? new GameVibrationConfig();
            m_Instance.InitForRunning();
            return m_Instance;
        }
    }

    public VibrationPresetItem? Find(HapticKind pKind) => PresetItemDic.GetValueOrDefault(pKind.ToString());

    public void InitForRunning()
    {
        foreach (var item in AllItems) PresetItemDic.TryAdd(item.Name, item);
    }

    // Each tap as curves of (seconds, level) for intensity and sharpness: a soft one swells, an impact strikes and dies, a success
    // knocks twice, a warning three times.
    [Resource(Path)]
    static GameVibrationConfig Make() => new()
    {
        AllItems =
        [
            Preset(HapticKind.Selection, [(0, .4f), (.02f, 0)], [(0, .8f)]),
            Preset(HapticKind.Soft, [(0, .2f), (.06f, .5f), (.14f, 0)], [(0, .1f)]),
            Preset(HapticKind.LightImpact, [(0, .5f), (.04f, 0)], [(0, .6f)]),
            Preset(HapticKind.MediumImpact, [(0, .75f), (.06f, 0)], [(0, .5f)]),
            Preset(HapticKind.HeavyImpact, [(0, 1), (.09f, 0)], [(0, .3f)]),
            Preset(HapticKind.Rigid, [(0, .9f), (.03f, 0)], [(0, 1)]),
            Preset(HapticKind.Success, [(0, .6f), (.05f, 0), (.12f, .9f), (.18f, 0)], [(0, .5f)]),
            Preset(HapticKind.Warning, [(0, .8f), (.05f, 0), (.12f, .8f), (.17f, 0), (.24f, .8f), (.29f, 0)], [(0, .7f)]),
            Preset(HapticKind.Failure, [(0, 1), (.08f, .4f), (.2f, 0)], [(0, .2f)]),
        ],
    };

    static VibrationPresetItem Preset(HapticKind pKind, (float Time, float Level)[] pIntensity, (float Time, float Level)[] pSharpness)
    {
        // Sharpness first: the converter times each point from the one before, across curves, and this one starts at zero.
        string pattern = new JsonObject { ["pattern"] = new JsonArray(Curve(GameVibrationTool.SharpnessCurve, pSharpness), Curve(GameVibrationTool.IntensityCurve, pIntensity)) }
            .ToJsonString();
        long[] timings = [.. pIntensity.Select((point, i) => (long)((point.Time - (i == 0 ? 0 : pIntensity[i - 1].Time)) * MillisecondsPerSecond))];
        int[] amplitudes = [.. pIntensity.Select(point => (int)(point.Level * FullAmplitude))];
        return new(pKind.ToString(), pattern, Picture, "", timings, amplitudes, GameVibrationTool.PatternToRumbleWaveForm(pattern, 1, 1));
    }

    static JsonObject Curve(string pId, (float Time, float Level)[] pPoints) => new()
    {
        ["curve"] = new JsonObject
        {
            ["id"] = pId,
            ["points"] = new JsonArray([.. pPoints.Select(point => new JsonObject { ["time"] = point.Time, ["value"] = point.Level })]),
        },
    };
}
