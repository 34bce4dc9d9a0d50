// TEMPORARY: the least of the rewards, the ace-car tutorial that the street speaks to. Delete each part
// when its owner is merged.
namespace SecondGear.Game;

public partial class GameCarsSellManager
{
    /// <summary>Starts the ace-car tutorial when due; the tutorial is not in the game yet.</summary>
    public static void CheckCarKingFtue() { }
}
