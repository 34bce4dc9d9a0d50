namespace SecondGear.Game;

/// <summary>The game's own few signals beside the framework's bus: a stage picked on a map, and an entry tapped in a developer list.</summary>
public static class GameEvents
{
    /// <summary>Whether the interface may be touched; nothing reads it.</summary>
    public static bool enableUiTouch = true;

    /// <summary>A stage number picked on the map.</summary>
    public static Action<int> SelectLevelAc = _ => { };

    /// <summary>An entry of a developer list, tapped.</summary>
    public static Action<object> ClickLevelItem = _ => { };

    static GameEvents() => App.Stopped += () => (enableUiTouch, SelectLevelAc, ClickLevelItem) = (true, _ => { }, _ => { });
}
