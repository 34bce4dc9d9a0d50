// TEMPORARY: the least of the street, buy scene, ace cars and tasks that the hub speaks to. Delete each part when its
// owner is merged.
namespace SecondGear.Game;

public static class GameCarKingItem
{
    /// <summary>1 once the ace car is obtained.</summary>
    public static int GetCarKingState(string pCarId, int pTypeId) => Store.GetInt(StateKey(pCarId, pTypeId));

    public static void SetCarKingState(string pCarId, int pTypeId, int pState) => Store.SetInt(StateKey(pCarId, pTypeId), pState);

    static string StateKey(string pCarId, int pTypeId) => $"tCarKingState_{pCarId}_{ComParse.Text(pTypeId)}";

    public static IReadOnlyList<string> NeedCarList(CarKingGld pAce) => [];
}

public sealed partial class CarKingGld
{
    /// <summary>Raised with a car id when ace-car progress changes.</summary>
    public static Action<string>? RefreshProgressAc;
}
