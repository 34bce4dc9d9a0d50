namespace SecondGear.Game;

/// <summary>Makes the framework's service object once a process, however often the start-up scene is loaded.</summary>
public sealed class JyxGameStartRoot : Component
{
    public static bool Inited;

    public string ServicePrefab = JyxServices.Path;

    static JyxGameStartRoot() => App.Stopped += () => Inited = false;

    protected override void OnCreate()
    {
        if (Inited)
        {
            Node.Destroy();
            return;
        }
        Inited = true;
        Templates.Spawn(ServicePrefab);
    }
}
