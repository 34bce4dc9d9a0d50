namespace SecondGear.Game;

/// <summary>Switches the music, the effects or both on and off, and shows which it is.</summary>
public sealed class JyxAudioToggleBtn : JyxCommButtonView
{
    public SoundLayer selfLayer;
    public Node? enableUi;
    public Node? disableUi;

    /// <summary>Kept for the template; nothing reads it.</summary>
    public bool IsOn;

    protected override void OnStart() => SetAudioUiStatus();

    public override void OnBtnClickEvent()
    {
        EnableAudio();
        SetAudioUiStatus();
        bool shown = enableUi?.Active ?? false;
        JyxAnalysisManager.Instance?.SendEventByDic("Setting_popup_sound", new Dictionary<string, string> { ["Action"] = shown ? "on" : "off" });
    }

    public void SetAudioUiStatus()
    {
        bool on = selfLayer == SoundLayer.Main ? GameData.EnableEffectMusic : GameData.EnableBgMusic;
        if (enableUi != null) enableUi.Active = on;
        if (disableUi != null) disableUi.Active = !on;
    }

    /// <summary>Flips the layer's stored switch and mutes the layer when it is now off; "All" flips each on its own.</summary>
    public void EnableAudio()
    {
        if (selfLayer is SoundLayer.Music or SoundLayer.All)
        {
            GameData.EnableBgMusic = !GameData.EnableBgMusic;
            if (!GameData.EnableBgMusic) JyxSoundManager.Instance?.MuteSoundByLayer(SoundLayer.Music, true);
        }
        if (selfLayer is SoundLayer.Main or SoundLayer.All)
        {
            GameData.EnableEffectMusic = !GameData.EnableEffectMusic;
            if (!GameData.EnableEffectMusic) JyxSoundManager.Instance?.MuteSoundByLayer(SoundLayer.Main, true);
        }
    }
}
