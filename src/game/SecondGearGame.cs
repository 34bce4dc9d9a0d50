namespace SecondGear.Game;

/// <summary>The game as its hosts see it: the desktop program and the robot player both start it here.</summary>
public static class SecondGearGame
{
    public const string Title = "Second Gear";

    /// <summary>A run of the game on this data folder, in this language ("en" or "zh").</summary>
    public static AppOptions Options(string pDataFolder, string pLanguage, bool pDebug) => new()
    {
        DataFolder = pDataFolder,
        Language = pLanguage,
        Debug = pDebug,
        Assemblies = [typeof(SecondGearGame).Assembly, typeof(Palette).Assembly],
    };
}
