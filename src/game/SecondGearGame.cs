namespace SecondGear.Game;

/// <summary>The game as its hosts see it: the desktop program and the robot player both start it here.</summary>
public static class SecondGearGame
{
    public const string Title = "Second Gear";
}
