namespace SecondGear.Game;

// Stands in for the sound service until it arrives, so that buttons can already ask for their click.
public sealed class JyxSoundManager : Component
{
    public const string BgMusicPath = "_Sounds/bgm_00{0}";

    public static JyxSoundManager? Instance => null;

    public void PlaySound(string pSoundName, SoundLayer pSoundLayer = SoundLayer.Main, bool pIsLoop = false, Node? pTargetObj = null,
        float pVolume = 1, float pDelayTime = 0)
    { }

    public void StopSoundByLayer(SoundLayer pLayer) { }

    public void MuteSoundByLayer(SoundLayer pLayer, bool pIsMute) { }
}
