namespace SecondGear.Game;

/// <summary>The kinds of permission that the settings' permission panel lists.</summary>
public enum PermissionSetType
{
    Location = 10,
    Album = 20,
    PhoneState = 30,
    Storage = 40,
}

/// <summary>Asks a phone's system for permissions and reports each answer on the event bus; elsewhere there is nothing to ask.</summary>
public static class JyxPermissionHandler
{
    public static void RequestPermission(string pPermission) => RequestPermission([pPermission]);

    public static void RequestPermission(string[] pPermissions)
    {
        if (!GamePlatform.IsAndroid)
            return;
        foreach (string permission in pPermissions)
        {
            AndroidBridge.RequestPermission(permission, name => JyxEvents.PeGrantedAc?.Invoke(name), name => JyxEvents.PeDeniedAc?.Invoke(name),
                name => JyxEvents.PeDeniedAndDontAskAgainAc?.Invoke(name));
        }
    }

    public static bool IsPermissionGranted(string pPermission) => GamePlatform.IsAndroid && AndroidBridge.HasPermission(pPermission);
}

/// <summary>A row of the permission panel: on a phone it opens the system's settings page of the app.</summary>
public sealed class GamePermissionSet : JyxCommButtonView
{
    public PermissionSetType SelfPermission;

    /// <summary>The package id of the app on the phone's store, a setting.</summary>
    public string PackageId = "";

    protected override void OnStart()
    {
        base.OnStart();
        if (GamePlatform.IsIOS && Node.Parent is { } row)
            row.Active = SelfPermission == PermissionSetType.Location;
    }

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        if (GamePlatform.IsAndroid)
            AndroidBridge.OpenAppSetting(PackageId);
    }
}
