using static SDL.SDL3;

namespace SecondGear.Desktop;

/// <summary>What the system says about the player: where their data belongs and which language they read.</summary>
static unsafe class SystemPlaces
{
    // No organisation folder: the game is its own, so its data sits directly in the user's data place.
    const string Organisation = "", Application = "SecondGear";

    /// <summary>The per-user data folder; SDL needs no display for it.</summary>
    public static string DataFolder() =>
        SDL_GetPrefPath(Organisation, Application) ?? throw new StartupException($"The system has no data folder for us ({SDL_GetError()}).");

    /// <summary>"zh" for any Chinese locale first in the system's list, else "en".</summary>
    public static string Language()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales == null || locales.Count == 0) return "en";
        return GameLanguage(locales[0].language == null ? "" : new string((sbyte*)locales[0].language));
    }

    public static string GameLanguage(string systemLanguage) => systemLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? "zh" : "en";
}
