// TEMPORARY: the least of the street's popup queue that the workshop's finish speaks to. Delete it when the street is
// merged.
namespace SecondGear.Game;

public partial class GameCarsSellManager
{
    /// <summary>Queues a popup for the street to open when it is up.</summary>
    public static void AddPop(JyxPopQue pPop) => Log.Info($"The street is not in the game yet; \"{pPop.Prefab}\" waits for it.");
}
