/*
 * Starts the framework's service object: OnCreate claims the Instance slot, spawns the listed
 * templates under this node and then calls InitService on the node's basic services, in component
 * order. A second controller removes itself before any of that. The step of the first flow is
 * separate from this start and lives in the store.
 */
namespace SecondGear.Game.JyxFramework;

/// <summary>The root of the service object: it makes the extra templates the app-info file lists and starts every basic service on it.</summary>
public sealed class JyxMainController : Component
{
    public const string firstFlowKey = "firtFlowFinished";
    const int FirstFlowSteps = 3;

    public static JyxMainController? Instance { get; private set; }

    public static bool sceneTransitionFinished = true;

    public JyxBasicService[] AllBasicServices = [];

    static JyxMainController() => App.Stopped += () => Instance = null;

    public static int firtFlowStep { get => Store.GetInt(firstFlowKey); set => Store.SetInt(firstFlowKey, value); }

    /// <summary>
    /// Steps up to 3 count as unfinished; 4 is the first finished value.
    /// </summary>
    public static bool firstFlowFinished => firtFlowStep > FirstFlowSteps;

    public void RequestPermission() { }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Remove();
            return;
        }
        Instance = this;
        InitPreloadPrefabs();
        InitBasicServices();
    }

    void InitPreloadPrefabs()
    {
        // An entry that is not a JSON array means there is nothing to preload.
        if (GlobalSettingData.Instance.AppInfoData["PreLoadPrefabs"] is not System.Text.Json.Nodes.JsonArray prefabs) return;
        foreach (string path in prefabs.Select(GlobalSettingData.Text))
        {
            Log.Error("JyxMainController -> InitPreloadPrefabs : " + path);
            // A path that yields no template has been logged above and is then skipped.
            if (Templates.TryDraft(path) is { } prefab) prefab.Named(path).Spawn(Node);
        }
    }

    void InitBasicServices()
    {
        AllBasicServices = [.. Node.Components.OfType<JyxBasicService>()];
        foreach (var service in AllBasicServices) service.InitService();
    }
}
