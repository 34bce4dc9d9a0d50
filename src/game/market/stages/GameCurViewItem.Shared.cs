namespace SecondGear.Game;

// The stored marks of a market stage that the hud reads: whether the player has looked at it, and whether its video lock is open.
public partial class GameCurViewItem
{
    /// <summary>True until the player has looked at the stage.</summary>
    public static bool IsNew(int pIndex) => Store.GetInt($"CurIsNewKey_{pIndex}") == 0;

    /// <summary>True once a stage locked behind a video has been unlocked.</summary>
    public static bool IsUnLock(int pIndex) => Store.GetInt($"CurIsUnLockKey_{pIndex}", 1) == 0;
}
