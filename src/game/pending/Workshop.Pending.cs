// TEMPORARY: the least of the car picture and the street's popup queue that the workshop's finish speaks to. Delete each part
// when its owner is merged.
namespace SecondGear.Game;

public sealed class GameCarScreenImage : Component
{
    public bool CreateFinished { get; private set; } = true;

    /// <summary>The picture of a car, rendered; none until the pictures are in the game.</summary>
    public static GameCarScreenImage? Create(CarData pCar) => null;
}

public partial class GameCarsSellManager
{
    /// <summary>Queues a popup for the street to open when it is up.</summary>
    public static void AddPop(JyxPopQue pPop) => Log.Info($"The street is not in the game yet; \"{pPop.Prefab}\" waits for it.");
}
