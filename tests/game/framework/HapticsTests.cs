/*
 * Checks the vibration data without a device: a JSON pattern turned into a rumble, the on and off
 * switch, and the presets held by GameVibrationConfig. PatternToRumbleWaveForm turns points in
 * seconds into steps in milliseconds, with separate amplitudes for the low and high motors.
 */
namespace SecondGear.Game.Tests;

public sealed class HapticsTests : ShellTest
{
    [Fact]
    public void APatternBecomesARumbleStepByStepAcrossCurves()
    {
        const string Pattern = """
            { "pattern": [
                { "curve": { "id": "HapticIntensityControl", "points": [
                    { "time": 0, "value": 1 }, { "time": 0.1, "value": 0.5 }, { "time": 0.25, "value": 0 } ] } },
                { "event": { "kind": "transient" } },
                { "curve": { "id": "HapticSharpnessControl", "points": [ { "time": 0.5, "value": 1 } ] } } ] }
            """;

        var rumble = GameVibrationTool.PatternToRumbleWaveForm(Pattern, 1, 0.5f);

        // Each step is the time since the point before, even across curves: .5 s less .25 s gives
        // the last 250. The event entry adds no step.
        Assert.Equal([0, 100, 150, 250], rumble.Durations);
        // Amplitudes are the value times the motor's strength times 255, cut to a whole number: .5
        // gives 127 from 127.5. Sharpness feeds the high motor, where 1 times .5 gives 127 too.
        Assert.Equal([255, 127, 0], rumble.LowAmplitudes);
        Assert.Equal([127], rumble.HighAmplitudes);
    }

    [Fact]
    public void TheToggleFollowsThePlayersSetting()
    {
        GameVibrationTool.SetShakeToggle(false, pShake: true);
        // The first argument decides; pShake is given the opposite value to show that.
        Assert.False(Haptics.Enabled);

        GameVibrationTool.SetShakeToggle(true, pShake: false);
        Assert.True(Haptics.Enabled);
        Assert.Same(GameVibrationTool.Instance, GameVibrationTool.Instance);
    }

    [Fact]
    public void EveryTapHasAPresetWhoseRumbleAndPhoneFormLastAsLongAsIt()
    {
        // Walks the enum itself, so a kind added without a preset fails here.
        foreach (var kind in Enum.GetValues<HapticKind>())
        {
            var preset = GameVibrationConfig.Instance.Find(kind);

            Assert.NotNull(preset);
            Assert.All(preset.Rumble.Durations, step => Assert.True(step >= 0, $"{kind} steps back in time"));
            Assert.Equal(preset.AndroidTimings.Sum(), preset.Rumble.Durations.Sum());
            // Timings and amplitudes are paired by index, so their lengths must match.
            Assert.Equal(preset.AndroidTimings.Length, preset.AndroidAmplitudes.Length);
        }
    }

    [Fact]
    public void OfTwoPresetsOfOneNameTheFirstCounts()
    {
        var first = Preset("Success", 1);
        var config = new GameVibrationConfig { AllItems = [first, Preset("Success", 2), Preset("Soft", 3)] };

        // Fills PresetItemDic from AllItems. Three items with two names leave two entries, and the
        // second Success must neither replace the first nor throw.
        config.InitForRunning();

        Assert.Same(first, config.PresetItemDic["Success"]);
        Assert.Equal(2, config.PresetItemDic.Count);
    }

    static VibrationPresetItem Preset(string pName, long pLength) => new(pName, "{}", "", "", [pLength], [255], new([pLength], [255], []));
}
