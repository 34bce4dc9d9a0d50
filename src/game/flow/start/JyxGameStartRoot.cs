using SecondGear.Game.JyxFramework;

namespace SecondGear.Game;

/// <summary>Makes the framework's service object once a process, however often the start-up scene is loaded.</summary>
public sealed class JyxGameStartRoot : Component
{
    public static bool Inited;

    public string ServicePrefab = JyxServices.Path;

    static JyxGameStartRoot() => App.Stopped += () => Inited = false;

    protected override void OnCreate()
    {
        // A service object made some other way, as a test makes it, counts as made.
        if (Inited || JyxMainController.Instance.Exists())
        {
            Node.Destroy();
            return;
        }
        Inited = true;
        Templates.Spawn(ServicePrefab);
    }
}
