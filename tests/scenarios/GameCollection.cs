namespace SecondGear.Scenarios.Tests;

/// <summary>The tests that start the game in this process, which has one game at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "The game in this process";
}
