namespace SecondGear.Game;

/// <summary>
/// The game's one sound service: plays clips by path on the music and effects layers, reuses idle sources, and mutes, stops or
/// pauses a layer as a whole, announcing each change so that components with loops of their own can follow.
/// </summary>
public sealed class JyxSoundManager : JyxSingleton<JyxSoundManager>
{
    /// <summary>The background music, filled with its number; only the first piece exists.</summary>
    public const string BgMusicPath = "_Sounds/bgm_00{0}";

    public const int BgMusicNumber = 1;

    public static JyxSoundManager? Instance => Claimed;

    public readonly List<SoundSource> allMainLayerAudio = [];
    public readonly List<SoundSource> allMusicLayerAudio = [];
    public bool isMuteMusicLayer;
    public bool isMuteMainLayer;
    public bool isPauseMusicLayer;
    public bool isPauseMainLayer;

    /// <summary>Plays a clip on a layer, in an idle source of that layer or a new one on <paramref name="pTargetObj"/>.</summary>
    public void PlaySound(string pSoundName, SoundLayer pSoundLayer = SoundLayer.Main, bool pIsLoop = false, Node? pTargetObj = null,
        float pVolume = 1, float pDelayTime = 0)
    {
        if (string.IsNullOrEmpty(pSoundName))
            return;
        var sources = SourcesOf(pSoundLayer);
        sources.RemoveAll(HasGone);
        // A source on a hidden object stops at once and stays silent, so only a live one can be reused.
        var source = sources.Find(source => !source.IsPlaying && source.IsLive);
        if (Resources.Find<Sound>(pSoundName) is not { } clip)
            return;
        if (source == null)
        {
            source = (pTargetObj ?? Node).Add<SoundSource>();
            sources.Add(source);
        }
        Prepare(source, pSoundLayer, clip, pIsLoop, pVolume);
        source.Play(Math.Max(0, pDelayTime));
    }

    /// <summary>Plays a clip from a 3D object's own source, which joins the layer.</summary>
    public void PlayOnTarget(Node pTarget, string pClipName, SoundLayer pSoundLayer = SoundLayer.Main, bool pLoop = false, float pVolume = 1)
    {
        if (Resources.Find<Sound>(pClipName) is not { } clip)
        {
            Log.Error("PlayOnTarget Clip is null " + pClipName);
            return;
        }
        var source = pTarget.GetOrAdd<SoundSource>();
        Prepare(source, pSoundLayer, clip, pLoop, pVolume);
        source.Play();
        var sources = SourcesOf(pSoundLayer);
        if (!sources.Contains(source))
            sources.Add(source);
    }

    public static void StopOnTarget(Node pTarget) => pTarget.Get<SoundSource>()?.Stop();

    /// <summary>Stops and destroys every source of the layer.</summary>
    public void StopSoundByLayer(SoundLayer pLayer)
    {
        var sources = SourcesOf(pLayer);
        foreach (var source in sources.Where(source => source.Exists()))
        {
            source.Stop();
            source.Remove();
        }
        sources.Clear();
        JyxEvents.stopAudioEvent?.Invoke(pLayer);
    }

    public void StopAll()
    {
        StopSoundByLayer(SoundLayer.Main);
        StopSoundByLayer(SoundLayer.Music);
    }

    /// <summary>Mutes or unmutes the layer's sources; later sounds of the layer take the same state.</summary>
    public void MuteSoundByLayer(SoundLayer pLayer, bool pIsMute)
    {
        if (pLayer == SoundLayer.Music)
            isMuteMusicLayer = pIsMute;
        else if (pLayer == SoundLayer.Main)
            isMuteMainLayer = pIsMute;
        foreach (var source in SourcesOf(pLayer).Where(source => source.Exists()))
            source.Muted = pIsMute;
        JyxEvents.muteAudiEvent?.Invoke(pLayer, pIsMute);
    }

    public void MuteSoundAll(bool pIsMute)
    {
        MuteSoundByLayer(SoundLayer.Music, pIsMute);
        MuteSoundByLayer(SoundLayer.Main, pIsMute);
    }

    public bool IsSoundMuteByLayer(SoundLayer pLayer) => pLayer == SoundLayer.Music ? isMuteMusicLayer : isMuteMainLayer;

    public void PauseSoundByLayer(SoundLayer pLayer, bool pIsPause)
    {
        if (pLayer == SoundLayer.Music)
            isPauseMusicLayer = pIsPause;
        else if (pLayer == SoundLayer.Main)
            isPauseMainLayer = pIsPause;
        foreach (var source in SourcesOf(pLayer).Where(source => source.Exists()))
        {
            if (pIsPause)
                source.Pause();
            else
                source.Resume();
        }
        JyxEvents.pauseAudioEvent?.Invoke(pLayer, pIsPause);
    }

    public void PauseSoundAll(bool pIsPause)
    {
        PauseSoundByLayer(SoundLayer.Music, pIsPause);
        PauseSoundByLayer(SoundLayer.Main, pIsPause);
    }

    public bool IsSoundPauseByLayer(SoundLayer pLayer) => pLayer == SoundLayer.Music ? isPauseMusicLayer : isPauseMainLayer;

    /// <summary>The player's two switches, as the hub applies them at start and after a video.</summary>
    public void ApplySettings()
    {
        MuteSoundByLayer(SoundLayer.Music, !GameData.EnableBgMusic);
        MuteSoundByLayer(SoundLayer.Main, !GameData.EnableEffectMusic);
    }

    protected override void OnClaim() => Scenes.Left += ForgetGoneSources;

    protected override void OnDestroy()
    {
        Scenes.Left -= ForgetGoneSources;
        base.OnDestroy();
    }

    // A source on an object of the scene left would keep that whole scene alive, textures and all, through these lists.
    void ForgetGoneSources()
    {
        allMainLayerAudio.RemoveAll(HasGone);
        allMusicLayerAudio.RemoveAll(HasGone);
    }

    static bool HasGone(SoundSource pSource) => !pSource.Exists();

    List<SoundSource> SourcesOf(SoundLayer pLayer) => pLayer == SoundLayer.Music ? allMusicLayerAudio : allMainLayerAudio;

    void Prepare(SoundSource pSource, SoundLayer pLayer, Sound pClip, bool pLoop, float pVolume)
    {
        pSource.PlayOnWake = false;
        pSource.Sound = pClip;
        pSource.Bus = pLayer == SoundLayer.Music ? SoundBus.Music : SoundBus.Effects;
        pSource.Loop = pLoop;
        pSource.Volume = pVolume;
        pSource.Muted = IsSoundMuteByLayer(pLayer);
    }
}
