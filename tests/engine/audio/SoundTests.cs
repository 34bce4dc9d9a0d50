/*
 * Checks sound sources and the mixer: sources are started, App.Step moves game time on, and
 * Mixer.Fill gives the samples that would be heard. Level makes a sound of one constant value, so
 * a sum of levels can be read off the end of a block, once the ramps at a start or stop are over.
 * App and Mixer are static, so the constructor starts the app anew for each test and Dispose stops
 * it before deleting its data folder.
 */
namespace SecondGear.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    const int Block = 4096;

    readonly string folder = Directory.CreateTempSubdirectory("second-gear-").FullName;
    readonly float[] mix = new float[Block * 2];

    public SoundTests() => App.Start(new AppOptions { DataFolder = folder, VirtualStart = new DateTime(2030, 1, 1) });

    public void Dispose()
    {
        App.Stop();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Sixty steps make one second. Pitch divides the length of the one-second sound and the delay
    /// is added: 1 / 2 is 30 steps, .5 + 1 is 90. The sound must still play one step earlier and
    /// give its voice back on the last.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 60)]
    [InlineData(2f, 0f, 30)]
    [InlineData(0.5f, 0f, 120)]
    [InlineData(1f, 0.5f, 90)]
    public void AOneShotEndsAfterItsLengthInGameTime(float pitch, float delay, int steps)
    {
        var source = Source(Level(0.5f, seconds: 1));
        source.Pitch = pitch;
        source.Play(delay);

        Step(steps - 1);
        Assert.True(source.IsPlaying);
        Step(1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mixer.VoicesInUse);
    }

    [Fact]
    public void ALoopGoesRoundAndAPauseHoldsItsPlace()
    {
        var source = Source(Level(0.5f, seconds: 1));
        source.Loop = true;
        source.Play();
        // 90 steps are 1.5 seconds, so the loop stands .5 into its second round; the 30 paused
        // steps add nothing, and 15 more after Resume bring it to .75.
        Step(90);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);

        source.Pause();
        Step(30);
        Assert.Equal(0.5f, source.Time, 3);
        Assert.Equal(0, Heard()[^1]);
        source.Resume();
        Step(15);
        Assert.Equal(0.75f, source.Time, 3);
        Assert.Equal(0.5f, Heard()[^1], 2);
    }

    [Fact]
    public void TheGamesPauseSilencesEverySourceAndTimeWaits()
    {
        var source = Source(Level(0.5f, seconds: 1));
        source.Play();
        Step(30);
        Assert.Equal(0.5f, Heard()[^1], 2);

        App.SetPaused(true);
        // Sixty steps would outlast the half second still to play. That the source is alive
        // afterwards, and ends 30 steps after the pause, shows that its clock stood still.
        Step(60);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, Heard()[^1]);

        App.SetPaused(false);
        Assert.Equal(0.5f, Heard()[^1], 2);
        Step(30);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASourceFallsSilentWhenItsNodeSleepsOrDies()
    {
        var sleeper = Source(Level(0.3f, seconds: 10));
        var dying = Source(Level(0.3f, seconds: 10));
        sleeper.Play();
        dying.Play();
        Step(1);
        Assert.Equal(0.6f, Heard()[^1], 2);

        sleeper.Node.Active = false;
        dying.Node.Destroy();
        Step(1);
        Assert.False(sleeper.IsPlaying);
        // The voices count as free at once, while the mix still fades out their last samples: the
        // next block starts above .5 and ends at 0.
        Assert.Equal(0, Mixer.VoicesInUse);
        float[] fading = Heard();
        Assert.True(fading[0] > 0.5f && fading[^1] == 0, "a stop ramps down instead of clicking");
    }

    [Fact]
    public void TheMixSumsFadesInAndNeverPassesFullScale()
    {
        var sources = Enumerable.Range(0, 5).Select(_ => Source(Level(0.5f, seconds: 10))).ToList();
        sources[0].Play();
        sources[1].Volume = 0.2f;
        sources[1].Play();
        Step(1);
        float[] two = Heard();
        Assert.True(MathF.Abs(two[0]) < 0.05f, "a start ramps up instead of clicking");
        Assert.Equal(0.6f, two[^1], 2);

        // Played together, four sources at .5 and one at .5 * .2 add up to 2.1, far over full
        // scale, so the mixer has to hold the peak down.
        sources.ForEach(source => source.Play());
        Step(1);
        float[] loud = Heard();
        Assert.InRange(Peak(loud), 0.9f, 0.99f);
    }

    [Fact]
    public void AMutedBusIsSilentWhileItsSourcesPlayOn()
    {
        var music = Source(Level(0.25f, seconds: 10));
        music.Bus = SoundBus.Music;
        var click = Source(Level(0.5f, seconds: 10));
        music.Play();
        click.Play();
        Step(1);
        Assert.Equal(0.75f, Heard()[^1], 2);

        Mixer.SetBusMuted(SoundBus.Music, true);
        Assert.Equal(0.5f, Heard()[^1], 2);
        Mixer.SetBusMuted(SoundBus.Music, false);
        Mixer.SetBusMuted(SoundBus.Effects, true);
        // Unmuting the click itself must not lift the mute of its bus: only the music's .25 is
        // left of the .75.
        click.Muted = false;
        Assert.Equal(0.25f, Heard()[^1], 2);
        Assert.True(music.IsPlaying && click.IsPlaying);
    }

    [Theory]
    [InlineData(1f, 2400)]
    [InlineData(2f, 1200)]
    [InlineData(0.5f, 4800)]
    public void PitchChangesHowLongTheMixerPlays(float pitch, int frames)
    {
        var source = Source(Level(0.5f, seconds: 0.05f));
        source.Pitch = pitch;
        source.Play();
        Step(1);

        // 8000 frames hold the longest case: .05 seconds is 2400 frames at pitch 1 and 4800 at
        // half pitch. The last sample above half the level marks the end, with 8 frames of leeway.
        float[] heard = Heard(frames: 8000);
        int last = Array.FindLastIndex(heard, sample => sample > 0.25f);
        Assert.InRange(last, frames - 8, frames);
    }

    [Fact]
    public void FillingAllocatesNothing()
    {
        for (int i = 0; i < 8; i++)
        {
            var source = Source(Level(0.1f, seconds: 10, channels: 1 + i % 2));
            source.Pitch = 0.7f + i * 0.1f;
            source.Loop = true;
            source.Play();
        }
        Step(1);
        Mixer.Fill(mix);

        // On a busy machine the runtime may still be compiling the mixer anew in the first windows, which allocates on this
        // thread; an allocation of the mix itself shows in every window.
        long least = long.MaxValue;
        for (int window = 0; window < 5 && least > 0; window++) least = Math.Min(least, AllocatedByTenFills());
        Assert.Equal(0, least);
    }

    long AllocatedByTenFills()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) Mixer.Fill(mix);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public async Task ASoundRenderedLaterIsSilentUntilItIsReady()
    {
        var release = new ManualResetEventSlim();
        // The render blocks until the test releases it, so it has to run on another thread, or the
        // test would wait for itself. The source is already playing when the samples arrive and is
        // heard with no second Play.
        var sound = Sound.Later("later", 1, 1, frames =>
        {
            release.Wait();
            return Enumerable.Repeat(0.5f, frames).ToArray();
        });
        var source = Source(sound);
        source.Loop = true;
        source.Play();
        Step(1);
        Assert.Equal(0, Peak(Heard()));

        release.Set();
        await sound.Ready;
        Assert.Equal(0.5f, Heard()[^1], 2);
    }

    /// <summary>
    /// The allowed error scales with the loudest sample: at .002 it is .002 / 32767, about 6e-8,
    /// where a fixed step of 1 / 32767 would be some 3e-5. The row of 3 shows that samples above
    /// full scale are kept and not cut.
    /// </summary>
    [Theory]
    [InlineData(0.002f)]
    [InlineData(0.8f)]
    [InlineData(3f)]
    public void ASoundKeepsItsSamplesWithinAStepOfItsLoudestOne(float pLoudest)
    {
        float[] made = [.. Enumerable.Range(0, 4800).Select(i => pLoudest * MathF.Sin(i * 0.05f))];

        float[] kept = new Sound("sine", 1, made).ReadSamples();

        float error = made.Zip(kept, (a, b) => MathF.Abs(a - b)).Max();
        Assert.True(error <= pLoudest / short.MaxValue, $"off by {error}");
        Assert.Equal(pLoudest, Peak(kept), pLoudest / 1000);
    }

    static Sound Level(float level, float seconds, int channels = 1)
    {
        float[] samples = new float[(int)(seconds * Sound.Rate) * channels];
        samples.AsSpan().Fill(level);
        return new Sound("level", channels, samples);
    }

    static SoundSource Source(Sound sound)
    {
        var source = new Node("speaker").Spawn().Add<SoundSource>();
        source.Sound = sound;
        return source;
    }

    static void Step(int steps)
    {
        for (int i = 0; i < steps; i++) App.Step();
    }

    /// <summary>The left channel of the next stretch of the mix.</summary>
    float[] Heard(int frames = Block)
    {
        // Each call takes the next frames of the mix. The result is a copy, so an earlier block
        // stays valid when the shared buffer is filled again.
        float[] output = frames == Block ? mix : new float[frames * 2];
        Mixer.Fill(output);
        return [.. output.Where((_, i) => i % 2 == 0)];
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
