namespace SecondGear.Game;

/// <summary>The game as its hosts see it: the desktop program and the robot player both start it here.</summary>
public static class SecondGearGame
{
    public const string Title = "Second Gear";

    /// <summary>
    /// A run of the game on this data folder, in this language ("en" or "zh"); in debug mode it may start in one of the developers'
    /// test scenes in place of the first scene, and outside it a scene name counts for nothing.
    /// </summary>
    public static AppOptions Options(string pDataFolder, string pLanguage, bool pDebug, string? pScene = null) => new()
    {
        DataFolder = pDataFolder,
        Language = pLanguage,
        Debug = pDebug,
        StartScene = pDebug ? TestScenes.Find(pScene) : null,
        Assemblies = [typeof(SecondGearGame).Assembly, typeof(Palette).Assembly],
    };
}
