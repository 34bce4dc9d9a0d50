namespace SecondGear.Game;

/// <summary>The stored state of a daily task: 0 in progress, 1 reached, 2 claimed, 3 claimed again after a video.</summary>
public static class GameTaskState
{
    public const int InProgress = 0, Reached = 1, Claimed = 2, ClaimedTwice = 3;

    const string Key = "GameDailyTaskStateKey_{0}", EventType = "每日任务";

    public static int Get(GameTaskGLD pTask) => Store.GetInt(KeyOf(pTask));

    /// <summary>Writes the state; reaching and claiming tell the publisher, even when the state had that value already.</summary>
    public static void Set(GameTaskGLD pTask, int pState)
    {
        Store.SetInt(KeyOf(pTask), pState);
        if (pState is Reached or Claimed)
            GameTaskControl.SendEventForTask(EventType, pTask.Id, pTask.Name, pTask.Des, pState == Claimed ? 1 : 0);
    }

    /// <summary>The daily reset's write, which tells nobody.</summary>
    public static void Reset(GameTaskGLD pTask) => Store.SetInt(KeyOf(pTask), InProgress);

    /// <summary>Reached and unclaimed, or counted up to its target and not marked yet.</summary>
    public static bool Claimable(GameTaskGLD pTask) => Get(pTask) switch
    {
        Reached => true,
        InProgress => GameTaskControl.GetDailyTaskCount(pTask.Type) >= pTask.NeedCount,
        _ => false,
    };

    static string KeyOf(GameTaskGLD pTask) => string.Format(Key, ComParse.Text(pTask.Id));
}
