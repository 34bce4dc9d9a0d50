namespace SecondGear.Game;

// Stands in for the street hub until it arrives: no street is loaded, so none of its level-up duties runs.
public partial class GameCarsSellManager : Component
{
    public static readonly Dictionary<int, CarSellPort> AllCarSellPortDic = [];

    public static Action<int>? UpdateSellCarPortAc;

    public static void CurGamePopup() { }

    public static void CheckMixRewardPop() { }

    public static void CheckCarKingFtue() { }
}

public sealed class CarSellPort
{
    public int Index;
    public int State;
}
