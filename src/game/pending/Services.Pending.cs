// TEMPORARY: the least of the publisher adapter, analytics and platform services that start-up and the hub speak to.
// Delete this file when the services are merged.
namespace SecondGear.Game;

/// <summary>Reports a successful start a frame after its own start, as the real adapter must.</summary>
public sealed class TandrelAdsControl : Component
{
    protected override void OnStart() => After(Clock.Delta, () => GameData.gameIsStart = true);
}

public sealed class JyxAnalysisManager : JyxBasicService
{
    public static string CurPagePlace = "";

    public static void SendEvent(string pName, Dictionary<string, string>? pMap = null) => Log.Info($"analytics {pName}");
}

public sealed class GamePlovixEvent
{
    public static void SendEvent(string pName, Dictionary<string, object> pMap) => Log.Info($"publisher {pName}");
}

public sealed class GameAnalysicTool
{
    public static GameAnalysicTool Instance { get; } = new();
}

public sealed class JyxPlatformSdkManager : JyxBasicService
{
    public static JyxPlatformSdkManager? Instance { get; private set; }

    protected override void OnCreate() => Instance ??= this;

    public void Init() { }

    public void Login() { }

    public void Exit() { }
}
