namespace SecondGear.Game;

// The popularity level the player has acknowledged; it may lag behind the real one until the level-up popup has shown.
public partial class GameCarsSellManager
{
    static readonly StoredInt m_curLevel = new("GamePopCurLevelKey", 1, pLeast: 1);

    public static int CurLevel
    {
        get => m_curLevel.Value;
        set => m_curLevel.Value = value;
    }
}
