namespace SecondGear.Playtest;

/// <summary>How the robot plays one run: where the game keeps its data, what the dice and the clock start from, where pictures go.</summary>
public sealed record PlayOptions
{
    /// <summary>Every run's wall clock starts here, so that a run repeats.</summary>
    public static readonly DateTime VirtualStart = new(2026, 5, 4, 9, 0, 0, DateTimeKind.Local);

    public required string DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Whether a fresh data folder is a new player's, who meets the opening tutorial; otherwise, as most plays want, it is a save
    /// that has been through the tutorial and holds a new save's gold.
    /// </summary>
    public bool NewPlayer { get; init; }

    public string Language { get; init; } = "en";

    public bool Debug { get; init; }

    /// <summary>A developers' test scene to start in; it counts only with <see cref="Debug"/>.</summary>
    public string? Scene { get; init; }

    /// <summary>Where <see cref="Player.Shot"/> saves pictures; with none, it draws nothing.</summary>
    public string? ShotsFolder { get; init; }

    /// <summary>Which share of a scenario played in several processes at once this run plays, from 0, and how many there are.</summary>
    public int Share { get; init; }

    public int Shares { get; init; } = 1;

    /// <summary>Whether an item of a list, by its place in it, falls to this run's share.</summary>
    public bool Mine(int index) => index % Shares == Share;

    /// <summary>The game's own options; the robot's assembly joins its catalogue, so that the gallery finds the robot's sheets.</summary>
    public AppOptions ToAppOptions()
    {
        var game = SecondGearGame.Options(DataFolder, Language, Debug, Scene);
        return game with { Seed = Seed, VirtualStart = VirtualStart, Assemblies = [.. game.Assemblies, typeof(PlayOptions).Assembly] };
    }
}
