namespace SecondGear.Game;

/// <summary>The director of the market's map scene, which has nothing to direct: the map's screens run themselves.</summary>
public sealed class GameMapSceneManager : Component;
