namespace SecondGear.Game;

/// <summary>
/// Tells the player that the photos cannot be read because access was refused for good, and offers the system's settings page of
/// the app, the only place where it can be given back.
/// </summary>
public sealed partial class AndroindPermissionPopup : JyxPopupBase
{
    public const string Path = "AndroindPermissionPopup", SettingsButton = "SettingsBtn";

    public override void ClickChildBtn(string pName)
    {
        if (pName == SettingsButton) AndroidBridge.OpenAppSetting(GlobalSettingData.Instance.CurPlatform?.bundleId ?? "");
        else base.ClickChildBtn(pName);
    }
}
