namespace SecondGear.Game;

// The stored marks of a market stage that the hud reads: whether the player has looked at it, and whether its video lock is open.
public partial class GameCurViewItem
{
    /// <summary>True until the player has looked at the stage.</summary>
    public static bool IsNew(int pIndex) => Store.GetInt($"CurIsNewKey_{pIndex}") == 0;

    /// <summary>Marks a stage as new (true) or looked at.</summary>
    public static void SetNew(int pIndex, bool pState) => Store.SetInt($"CurIsNewKey_{pIndex}", pState ? 0 : 1);

    /// <summary>Marks a stage's video lock as open (true) or shut.</summary>
    public static void SetUnLock(int pIndex, bool pState) => Store.SetInt($"CurIsUnLockKey_{pIndex}", pState ? 0 : 1);

    /// <summary>True once a stage locked behind a video has been unlocked.</summary>
    public static bool IsUnLock(int pIndex) => Store.GetInt($"CurIsUnLockKey_{pIndex}", 1) == 0;
}
