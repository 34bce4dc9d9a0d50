/*
 * Checks how JyxSoundManager hands out, reuses, mutes and drops its sound sources. The constructor
 * puts a manager on a spawned node, and the tests then watch its two source lists, one for the
 * main layer and one for music. Sources end or disappear as the app steps, so tests advance frames
 * between an action and its check.
 */
namespace SecondGear.Game.Tests;

public sealed class SoundManagerTests : WorldTest
{
    const string Click = "_Sounds/click_001";
    const string Music = "_Sounds/bgm_001";

    readonly JyxSoundManager m_sounds;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// manager with empty lists.
    /// </summary>
    public SoundManagerTests() => m_sounds = new Node("Services").Spawn().Add<JyxSoundManager>();

    const string Yard = "Sound test yard";

    /// <summary>
    /// The test assembly is listed because the Yard scene is registered here, by the attribute on
    /// YardScene.
    /// </summary>
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(Palette).Assembly, typeof(SoundManagerTests).Assembly];

    [Scene(Yard)]
    static Node YardScene() => new("Yard");

    static void PlayUntilQuiet(SoundSource pSource)
    {
        // Steps until the source falls silent, but for no more than five seconds of frames, so a
        // looping source fails the test instead of hanging it.
        for (int frame = 0; pSource.IsPlaying; frame++)
        {
            Assert.True(frame < Clock.StepsPerSecond * 5, "the click never ended");
            App.Step();
        }
    }

    [Fact]
    public void AClickWhileAnotherPlaysTakesANewSourceAndALaterOneReusesAnIdleOne()
    {
        m_sounds.PlaySound(Click);
        m_sounds.PlaySound(Click);
        Assert.Equal(2, m_sounds.allMainLayerAudio.Count);

        // Both clicks began in the same frame, so when the second ends the first is idle too, and
        // the third sound needs no new source.
        PlayUntilQuiet(m_sounds.allMainLayerAudio[1]);
        m_sounds.PlaySound(Click);

        Assert.Equal(2, m_sounds.allMainLayerAudio.Count);
        Assert.Single(m_sounds.allMainLayerAudio, source => source.IsPlaying);
    }

    [Fact]
    public void ASourceOnAHiddenObjectOrWaitingForItsDelayIsNotReused()
    {
        var engine = new Node("Engine").Spawn();
        m_sounds.PlayOnTarget(engine, Click);
        var onEngine = Assert.Single(m_sounds.allMainLayerAudio);
        PlayUntilQuiet(onEngine);
        // The source on the engine is silent by now, but its node is inactive, so it must not be
        // picked for the next sound.
        engine.Active = false;

        m_sounds.PlaySound(Click, pDelayTime: 1);
        m_sounds.PlaySound(Click);

        // One source on the engine, one waiting out its delay and one for the immediate click make
        // three. The waiting one already counts as playing, which keeps it from being taken.
        Assert.Equal(3, m_sounds.allMainLayerAudio.Count);
        Assert.All(m_sounds.allMainLayerAudio.Skip(1), source => Assert.True(source.IsPlaying));
        Assert.All(m_sounds.allMainLayerAudio.Skip(1), source => Assert.Same(m_sounds.Node, source.Node));
    }

    /// <summary>A loop on an object of a scene is let go of with the scene, or the list would keep that whole scene alive.</summary>
    [Fact]
    public void LeavingASceneLetsGoOfTheSourcesOnItsObjects()
    {
        // The manager has to survive the scene change, or its own list could not be examined
        // afterwards.
        m_sounds.Node.OutlivesScenes = true;
        var ambience = new Node("Ambience").Spawn();
        m_sounds.PlayOnTarget(ambience, Music, SoundLayer.Music, pLoop: true);
        m_sounds.PlaySound(Click);

        Scenes.Load(Yard);
        App.Step();

        Assert.True(ambience.IsGone);
        Assert.Empty(m_sounds.allMusicLayerAudio);
        Assert.Same(m_sounds.Node, Assert.Single(m_sounds.allMainLayerAudio).Node);
    }

    [Fact]
    public void AMutedLayerMutesItsSourcesAndItsNewSoundsAndLeavesTheOtherAlone()
    {
        var heard = new List<(SoundLayer, bool)>();
        JyxEvents.muteAudiEvent += (layer, mute) => heard.Add((layer, mute));
        m_sounds.PlaySound(Music, SoundLayer.Music, pIsLoop: true);
        m_sounds.PlaySound(Click);

        m_sounds.MuteSoundByLayer(SoundLayer.Main, true);
        m_sounds.PlaySound(Click);

        // Muting does not stop a source, and the click started after the mute begins muted as
        // well.
        Assert.All(m_sounds.allMainLayerAudio, source => Assert.True(source.Muted && source.IsPlaying));
        Assert.False(Assert.Single(m_sounds.allMusicLayerAudio).Muted);
        Assert.Equal(SoundBus.Music, m_sounds.allMusicLayerAudio[0].Bus);
        Assert.True(m_sounds.IsSoundMuteByLayer(SoundLayer.Main));

        m_sounds.MuteSoundByLayer(SoundLayer.Main, false);
        Assert.All(m_sounds.allMainLayerAudio, source => Assert.False(source.Muted));
        // One event is heard per switch, and none for the sound played while the layer was muted.
        Assert.Equal([(SoundLayer.Main, true), (SoundLayer.Main, false)], heard);
    }

    [Fact]
    public void StoppingALayerDestroysItsSourcesAndTheNextSoundMakesANewOne()
    {
        SoundLayer? stopped = null;
        JyxEvents.stopAudioEvent += layer => stopped = layer;
        m_sounds.PlaySound(Music, SoundLayer.Music, pIsLoop: true);
        var first = m_sounds.allMusicLayerAudio[0];

        m_sounds.StopSoundByLayer(SoundLayer.Music);
        App.Step();
        m_sounds.PlaySound(Music, SoundLayer.Music, pIsLoop: true);

        Assert.True(first.IsGone);
        Assert.Equal(SoundLayer.Music, stopped);
        Assert.NotSame(first, Assert.Single(m_sounds.allMusicLayerAudio));
    }

    [Theory]
    [InlineData("")]
    [InlineData("_Sounds/no_such_sound")]
    public void NoClipLeavesTheLayersAsTheyWere(string pPath)
    {
        m_sounds.PlaySound(pPath);

        Assert.Empty(m_sounds.allMainLayerAudio);
        // With no clip found, not even an idle source component may be left on the manager's node,
        // and no fault is recorded.
        Assert.Empty(m_sounds.Node.Components.OfType<SoundSource>());
        Assert.Empty(Faults);
    }

    [Fact]
    public void ASecondManagerGivesWayToTheFirst()
    {
        var second = new Node("Copy").Spawn().Add<JyxSoundManager>();
        App.Step();

        Assert.Same(m_sounds, JyxSoundManager.Instance);
        Assert.True(second.IsGone);
    }
}
