using System.Reflection;

namespace SecondGear.Engine;

/// <summary>Everything that a host decides about one run of the game.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Join(AppContext.BaseDirectory, "content");

    /// <summary>The assemblies whose scenes, templates and resources register themselves.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>The system's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public bool Debug { get; init; }

    /// <summary>The scene to begin with, in place of scene 0; empty begins with none.</summary>
    public string? StartScene { get; init; }

    public int? Seed { get; init; }

    /// <summary>When set, the wall clock starts here and moves only with the game's steps, and background jobs finish in lockstep.</summary>
    public DateTime? VirtualStart { get; init; }
}
