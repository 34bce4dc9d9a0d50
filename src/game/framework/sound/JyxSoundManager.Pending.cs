namespace SecondGear.Game;

// Stands in for the sound service until it arrives, so that buttons can already ask for their click.
public sealed class JyxSoundManager : Component
{
    public static JyxSoundManager? Instance => null;

    public void PlaySound(string pSoundName, SoundLayer pSoundLayer) { }
}
