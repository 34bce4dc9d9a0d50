namespace SecondGear.Game;

// Stands in for the rate-us popup until it arrives: it never asks.
public sealed class GameRateUsPopup : JyxPopupBase
{
    public static void Create(int pLevel) { }
}
