/*
 * Puts the game's saved task, achievement and winter game data into fixed states so that each
 * popup or row can be pictured. A method receives the spawned node and the variant named in its
 * Preview attribute. HalfADay and SomeAchievements write the counts and claim states that the
 * whole popup shows, while the row methods write those of a single entry and only then call InitUI
 * on it. The winter preview clears its record file first and changes the live popup a moment
 * later.
 */
namespace SecondGear.Playtest;

/// <summary>The task popup on each tab, its rows in each state, the achievements' rows and the winter games, filled from the tables.</summary>
static class RewardsTasksPreviews
{
    /// <summary>
    /// These must stay constants: they serve both as attribute arguments and as patterns in the
    /// switch of TaskRow.
    /// </summary>
    const string Reached = "reached", Claimed = "claimed", Twice = "claimed twice", InProgress = "in progress";
    const float ListSettle = .8f;

    static GameData Data => GameData.Instance;

    // A day half done: one task waits for its claim, one was claimed, one was claimed again, the rest are on their way.
    static void HalfADay()
    {
        // The indexes below need at least five tasks in the table. Task 1 is not written here and
        // keeps whatever count is stored.
        var tasks = Data.AllGameTaskList;
        GameTaskControl.CurDialyTime = GameData.Today;
        // A full count with no claim state set makes this the task that waits for its claim.
        Store.SetInt(string.Format("DailyTaskKey_{0}", tasks[0].Type), tasks[0].NeedCount);
        Store.SetInt(string.Format("DailyTaskKey_{0}", tasks[2].Type), tasks[2].NeedCount);
        Store.SetInt(string.Format("DailyTaskKey_{0}", tasks[3].Type), 1);
        GameTaskState.Set(tasks[2], GameTaskState.Claimed);
        Store.SetInt(string.Format("DailyTaskKey_{0}", tasks[4].Type), tasks[4].NeedCount);
        GameTaskState.Set(tasks[4], GameTaskState.ClaimedTwice);
    }

    static void SomeAchievements()
    {
        var rows = Data.AllGameAchievementGLDList;
        GameTaskControl.SetAchievementNum(GameAchievementType.BuyCarCount, 12);
        GameTaskControl.SetAchievementNum(GameAchievementType.RVAllCount, 7);
        // First takes the earliest row of this type in table order and throws if there is none, so
        // only that row is marked claimed.
        GameAchievementState.Set(rows.First(row => row.Type == GameAchievementType.RVAllCount), GameAchievementState.Claimed);
        GameTaskControl.SetAchievementNum(GameAchievementType.OpenBoxCount, 3);
    }

    [Preview(GameTaskSystemPopup.Path, Variant = "daily", Settle = ListSettle)]
    [Preview(GameTaskSystemPopup.Path, Variant = "achievements", Settle = ListSettle)]
    static void Popup(Node pNode, string pVariant)
    {
        HalfADay();
        SomeAchievements();
        // The tab changes .1 seconds in, well within the .8 of ListSettle.
        if (pVariant == "achievements") Tween.After(pNode, .1f, () => pNode.Need<GameTaskSystemPopup>().SelectTab(GameTaskSystemPopup.AchievementTab));
    }

    [Preview(GameTaskItem.Path, Variant = InProgress)]
    [Preview(GameTaskItem.Path, Variant = Reached)]
    [Preview(GameTaskItem.Path, Variant = Claimed)]
    [Preview(GameTaskItem.Path, Variant = Twice)]
    static void TaskRow(Node pNode, string pVariant)
    {
        var task = Data.AllGameTaskList[1];
        // Reached has no case of its own: it shares the InProgress state and differs only by its
        // count, which is NeedCount instead of 1.
        int state = pVariant switch { Claimed => GameTaskState.Claimed, Twice => GameTaskState.ClaimedTwice, _ => GameTaskState.InProgress };
        Store.SetInt(string.Format("DailyTaskKey_{0}", task.Type), pVariant == InProgress ? 1 : task.NeedCount);
        GameTaskState.Set(task, state);
        pNode.Need<GameTaskItem>().InitUI(task);
    }

    [Preview(GameAchievementItem.Path, Variant = InProgress)]
    [Preview(GameAchievementItem.Path, Variant = Reached)]
    [Preview(GameAchievementItem.Path, Variant = Claimed)]
    static void AchievementRow(Node pNode, string pVariant)
    {
        var row = Data.AllGameAchievementGLDList.First(candidate => candidate.Type == GameAchievementType.OderMsgCount);
        GameTaskControl.SetAchievementNum(row.Type, pVariant == InProgress ? 2 : row.NeedCount);
        // As with the tasks, a reached row is one with a full count whose state is still
        // InProgress.
        GameAchievementState.Set(row, pVariant == Claimed ? GameAchievementState.Claimed : GameAchievementState.InProgress);
        pNode.Need<GameAchievementItem>().InitUI(row);
    }

    [Preview(GameWinterGamePopup.Path, Settle = ListSettle)]
    [Preview(GameWinterGamePopup.Path, Variant = "all played", Settle = ListSettle)]
    static void Winter(Node pNode, string pVariant)
    {
        // Runs for both variants, so messages recorded by an earlier run do not carry over.
        DataFolder.Delete(pNode.Need<GameWinterGamePopup>().MessageRecFile);
        if (pVariant.Length == 0) return;
        Tween.After(pNode, .1f, () =>
        {
            var popup = pNode.Need<GameWinterGamePopup>();
            // Every message changes before any row is refreshed, and the popup itself is refreshed
            // last.
            foreach (var message in popup.MessageItemList) message.State = 1;
            foreach (var row in popup.DialogItemList) row.UpdateState(row.SelfMessage.DialogGroup);
            popup.UpdateState("");
        });
    }
}
