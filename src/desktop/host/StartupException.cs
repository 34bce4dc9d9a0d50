namespace SecondGear.Desktop;

/// <summary>Something that keeps the game from starting at all; its message is the one line the player sees.</summary>
public sealed class StartupException(string message) : Exception(message);
