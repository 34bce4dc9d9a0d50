// TEMPORARY: the least of the street, buy scene, ace cars and tasks that the hub speaks to. Delete each part when its
// owner is merged.
namespace SecondGear.Game;

public partial class GameCarsSellManager : Component
{
    public static GameCarsSellManager? Instance => null;

    public static Action? SellCarTipsAc;

    public static void OfflineReward() { }
}

public static class GameBuySceneManager
{
    public static int CurLevel = 1;

    /// <summary>The total preparation cost of the car the player picked.</summary>
    public static int AllOpeCost;
}

public static class GameCarKingItem
{
    /// <summary>1 once the ace car is obtained.</summary>
    public static int GetCarKingState(string pCarId, int pTypeId) => 0;

    public static IReadOnlyList<string> NeedCarList(CarKingGld pAce) => [];
}

public partial class GameTaskControl
{
    /// <summary>The discount-sale task's state: 0 while none runs.</summary>
    public static int CarSaleTaskState => 0;
}
