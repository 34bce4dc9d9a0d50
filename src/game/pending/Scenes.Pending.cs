// TEMPORARY: the least of the street, buy scene, ace cars and tasks that the hub speaks to. Delete each part when its
// owner is merged.
namespace SecondGear.Game;

public partial class GameCarsSellManager : Component
{
    public static GameCarsSellManager? Instance => null;

    public static Action? SellCarTipsAc;

    /// <summary>The street's hint hand counts down to showing; -1 hides it.</summary>
    public static float HandTipTimer;

    public static void OfflineReward() { }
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
    public static int CarSaleTaskState => CarSaleTask?.State ?? 0;

    /// <summary>The discount-sale task, while one runs.</summary>
    public static CarSale? CarSaleTask;
}

/// <summary>The discount-sale task: a car type the market sells cheaper until enough of it are bought.</summary>
public sealed class CarSale
{
    public int State;
    public string CarType = "";
    public int NowBuyCount;
    public int BuyCarCount;

    /// <summary>The share of the price paid, such as 0.7.</summary>
    public float discount = 1;
}

public sealed partial class CarKingGld
{
    /// <summary>Raised with a car id when ace-car progress changes.</summary>
    public static Action<string>? RefreshProgressAc;
}
