// TEMPORARY: the least of the market-stage popup and the card-use popup that the workshop's popups
// open. Delete each part when its owner is merged.
namespace SecondGear.Game;

public static class GameCurLevelPopup
{
    /// <summary>Whether the workshop, once left, opens the stage map.</summary>
    public static bool OpenMap;
}

public static class GameMixCardUsePopup
{
    /// <summary>Shows that a ticket of <paramref name="pCard"/> paid <paramref name="pAmount"/>; null while it has no template.</summary>
    public static JyxPopupBase? Create(string pCard, int pAmount) => null;
}
