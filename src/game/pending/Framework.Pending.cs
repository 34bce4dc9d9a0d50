// TEMPORARY: the least of the sound switch that the settings popup carries.
// Delete this file when the framework's buttons are merged.
namespace SecondGear.Game;

public sealed class JyxAudioToggleBtn : JyxCommButtonView
{
    public SoundLayer selfLayer;
    public Node? enableUi;
    public Node? disableUi;

    protected override void OnStart()
    {
        bool on = selfLayer == SoundLayer.Main ? GameData.EnableEffectMusic : GameData.EnableBgMusic;
        enableUi?.Active = on;
        disableUi?.Active = !on;
    }
}
