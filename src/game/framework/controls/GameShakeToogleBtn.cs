namespace SecondGear.Game;

/// <summary>The vibration switch of the settings: each click flips the stored setting, tells the haptics and shows the new look.</summary>
public sealed class GameShakeToogleBtn : JyxCommButtonView
{
    const string SwitchEvent = "Setting_popup_vibration";

    public Node? enableUi;
    public Node? disableUi;

    protected override void OnStart() => ShowLooks();

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        GameData.EnableShake = !GameData.EnableShake;
        GameVibrationTool.SetShakeToggle(GameData.EnableShake, true);
        ShowLooks();
        JyxAnalysisManager.Instance?.SendEventByDic(SwitchEvent, new Dictionary<string, string> { ["Action"] = enableUi is { Active: true } ? "on" : "off" });
    }

    void ShowLooks()
    {
        if (enableUi != null) enableUi.Active = GameData.EnableShake;
        if (disableUi != null) disableUi.Active = !GameData.EnableShake;
    }
}
