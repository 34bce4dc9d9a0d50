namespace SecondGear.Playtest;

/// <summary>What stops a scenario: the robot could not do what a player would, or the game faulted.</summary>
public sealed class ScenarioFailure(string message) : Exception(message);
