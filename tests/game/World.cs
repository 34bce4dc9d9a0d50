using System.Globalization;

namespace SecondGear.Game.Tests;

/// <summary>Tests that share the engine's statics (the store, the data folder, the clock) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class World
{
    public const string Name = "World";
}

/// <summary>A run of the game on a fresh data folder and a virtual clock, with the fixture's sheets as its tables.</summary>
[Collection(World.Name)]
public abstract class WorldTest : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 14, 9, 30, 15, 250);

    readonly string m_folder = Directory.CreateTempSubdirectory("second-gear-data-").FullName;
    readonly CultureInfo m_culture = CultureInfo.CurrentCulture;

    protected readonly List<string> Faults = [];

    protected WorldTest(string pLanguage = "en")
    {
        Log.Faulted += Faults.Add;
        StartApp(pLanguage);
    }

    protected string Folder => m_folder;

    /// <summary>The assemblies whose templates the run knows; scenes never load by themselves.</summary>
    protected virtual IReadOnlyList<System.Reflection.Assembly> Assemblies => [];

    protected void StartApp(string pLanguage = "en") => App.Start(new AppOptions
    {
        DataFolder = m_folder,
        ContentFolder = Path.Join(m_folder, "no-content"),
        VirtualStart = Start,
        Seed = 7,
        Language = pLanguage,
        Assemblies = Assemblies,
        StartScene = "",
    });

    /// <summary>Ends the run as a restart would, keeping the data folder.</summary>
    protected void Restart(string pLanguage = "en")
    {
        App.Stop();
        StartApp(pLanguage);
    }

    public void Dispose()
    {
        App.Stop();
        Log.Faulted -= Faults.Add;
        CultureInfo.CurrentCulture = m_culture;
        Directory.Delete(m_folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
