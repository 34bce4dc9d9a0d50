// TEMPORARY: the least of the market-stage popup that the workshop's popups open. Delete it when its owner is merged.
namespace SecondGear.Game;

public static class GameCurLevelPopup
{
    /// <summary>Whether the workshop, once left, opens the stage map.</summary>
    public static bool OpenMap;

    /// <summary>How many market levels are unlocked; only the stage map's unlock raises it.</summary>
    public static int GameUnLockCurLevel => Store.GetInt("GameUnLockCurLevelKey", 1);
}
