/*
 * Checks the game's sounds sample by sample: present, audible, below full scale, and ending at
 * rest or looping smoothly. The Sounds table feeds both theories, and its flag decides which
 * ending applies. Samples are read through Channel after awaiting Ready. The Run fixture starts
 * the app once for the class's cases, and the picture tests use it as well.
 */
namespace SecondGear.Game.Tests;

public sealed class SoundArtTests : IClassFixture<SoundArtTests.Run>
{
    /// <summary>Every sound that the game asks for by name, and whether it is held as a loop.</summary>
    public static TheoryData<string, bool> Sounds => new()
    {
        { "click_001", false }, { "effect_pop", false }, { "effect_flyout", false }, { "whoosh", false }, { "error", false },
        { "message", false }, { "message_received", false }, { "message_sending", false },
        { "Collectrewards", false }, { "complete", false }, { "banjinjieshu", false }, { "LevleUp_01", false }, { "levelupg", false },
        { "money", false }, { "openbox", false }, { "sahua", false }, { "gundongjieshu", false },
        { "Closehood", false }, { "bumper_hit", false }, { "push", false }, { "joint", false }, { "twist", false }, { "drill", false },
        { "knife_02", false }, { "metaller", false }, { "scan", false }, { "engine_01", false }, { "engine_02", false }, { "car", false },
        { "paopao", true }, { "penshui", true }, { "penqi", true }, { "chuxiu", true }, { "grinder", true }, { "chongdian", true },
        { "daoyou", true }, { "gundong", true }, { "engine_loop", true }, { string.Format(null, "bgm_00{0}", 1), true },
        { "BgMusic_001", true },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public async Task EverySoundIsThereAudibleAndUnclipped(string name, bool loops)
    {
        var sound = Resources.Load<Sound>($"_Sounds/{name}");
        Assert.NotNull(sound);
        await sound.Ready;
        float[] left = Channel(sound, 0);

        float peak = left.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 0.99f);
        // Max ranks NaN below other numbers, so the peak would not reveal one; it needs its own
        // check.
        Assert.DoesNotContain(left, float.IsNaN);
        // A one-shot that stopped away from zero would click; loops are judged by their join
        // instead.
        if (!loops) Assert.True(MathF.Abs(left[^1]) < 1e-3f, "a one-shot ends at rest");
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public async Task ALoopJoinsWithoutAStep(string name, bool loops)
    {
        // One-shots share the table and pass here without being loaded.
        if (!loops) return;
        var sound = Resources.Load<Sound>($"_Sounds/{name}")!;
        await sound.Ready;
        for (int channel = 0; channel < sound.Channels; channel++)
        {
            float[] samples = Channel(sound, channel);
            float largestStep = 0;
            for (int i = 1; i < samples.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
            // The jump from the last sample back to the first may be no larger than the largest
            // jump inside the sound. For 0, .2, .3, .1 that is .1 against .2, which passes.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, $"{name} steps at its join");
        }
    }

    [Fact]
    public void OnlyTheFirstPieceOfMusicExists() => Assert.Null(Resources.Find<Sound>("_Sounds/bgm_002"));

    static float[] Channel(Sound sound, int channel)
    {
        var samples = sound.ReadSamples();
        float[] one = new float[sound.Frames];
        // Samples are interleaved by frame: in stereo, frame 3 of channel 1 is at index 7.
        for (int i = 0; i < one.Length; i++) one[i] = samples[i * sound.Channels + channel];
        return one;
    }

    /// <summary>A run of the game with the art's resources, shared by the cases.</summary>
    public sealed class Run : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the folder exists when the app
        /// starts.
        /// </summary>
        readonly string folder = Directory.CreateTempSubdirectory("second-gear-").FullName;

        public Run() => App.Start(new AppOptions { DataFolder = folder, Assemblies = [typeof(Palette).Assembly] });

        public void Dispose()
        {
            // The app stops first, so it is no longer running on the folder when that is deleted.
            App.Stop();
            Directory.Delete(folder, recursive: true);
        }
    }
}
