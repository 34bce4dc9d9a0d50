namespace SecondGear.Game;

/// <summary>The device the game runs on. This build is for the desktop, which is neither phone nor editor.</summary>
public static class GamePlatform
{
    public static bool IsAndroid => false;
    public static bool IsIOS => false;
    public static bool IsEditor => false;
}

/// <summary>The game's own small layer over a phone's system calls; on the desktop it only says what it was asked.</summary>
public static class AndroidBridge
{
    /// <summary>The app's own class on the phone, whose static methods do what the engine cannot.</summary>
    public const string ToolClass = "com.game.extension.GameTool";

    /// <summary>Closes the app's window on the phone.</summary>
    public static void FinishActivity() => Log.Info("AndroidBridge: finish activity");

    /// <summary>Opens the system's settings page of the app.</summary>
    public static void OpenAppSetting(string pPackageId) => Log.Info($"AndroidBridge: {ToolClass}.OpenAppSetting({pPackageId})");

    public static bool HasPermission(string pPermission) => false;

    public static void RequestPermission(string pPermission, Action<string> pGranted, Action<string> pDenied, Action<string> pDeniedForGood) { }
}
