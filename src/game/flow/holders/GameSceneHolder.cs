namespace SecondGear.Game;

/// <summary>Holds the model of a scene's stage for whoever needs it while that scene is up.</summary>
public sealed class GameSceneHolder : Component
{
    public static GameSceneHolder? Instance { get; private set; }

    /// <summary>The platform the scene's car stands on.</summary>
    public Node? PlatformModel;

    static GameSceneHolder() => App.Stopped += () => Instance = null;

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
