namespace SecondGear.Game;

/// <summary>The stored state of an achievement: 0 in progress, 1 reached, 2 claimed. Achievements never reset.</summary>
public static class GameAchievementState
{
    public const int InProgress = 0, Reached = 1, Claimed = 2;

    const string Key = "GameAchievementStateKey_{0}", EventType = "成就任务";

    public static int Get(GameAchievementGLD pRow) => Store.GetInt(string.Format(Key, ComParse.Text(pRow.Id)));

    /// <summary>Writes the state; reaching and claiming tell the publisher on every write.</summary>
    public static void Set(GameAchievementGLD pRow, int pState)
    {
        Store.SetInt(string.Format(Key, ComParse.Text(pRow.Id)), pState);
        if (pState is Reached or Claimed)
            GameTaskControl.SendEventForTask(EventType, pRow.Id, pRow.TypeName, pRow.Des, pState == Claimed ? 1 : 0);
    }

    public static int Progress(GameAchievementGLD pRow) => GameTaskControl.GetAchievementNum(pRow.Type);

    /// <summary>Reached and unclaimed, or counted up to its target and not marked yet.</summary>
    public static bool Claimable(GameAchievementGLD pRow) => Get(pRow) switch
    {
        Reached => true,
        InProgress => Progress(pRow) >= pRow.NeedCount,
        _ => false,
    };
}
