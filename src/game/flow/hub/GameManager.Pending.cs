namespace SecondGear.Game;

// Stands in for the main hub until it arrives.
public sealed class GameManager : Component
{
    public static GameManager? Instance => null;

    public static int CurSceneIndex;

    public void CheckRaceEnable() { }

    public void CheckUiState() { }
}
