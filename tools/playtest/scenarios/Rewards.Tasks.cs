namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// The task popup as a player meets it: the guide's one showing of the sale task, then each claim of the daily tab (a task, its
/// second payout by a video, the chest) and of the achievements, every one paying once under a double tap and across a restart,
/// and the task button's red point out once nothing is left to take.
/// </summary>
static partial class Rewards
{
    const int GuideTask = 2;
    const float GuideWait = 20, BreakLength = 4, LoadPatience = 6;

    static GameTaskSystemPopup? Tasks => GameTaskSystemPopup.Instance;

    static float Gems => JyxKeys.GetCurrency(JyxKeys.GemKey);

    static float Fame => JyxKeys.GetCurrency(JyxKeys.PopKey);

    static GameTaskGLD Task(int pId) => GameData.Instance.AllGameTaskList.First(task => task.Id == pId);

    /// <summary>Played after the counting steps, in the same game; the reward centre's steps follow.</summary>
    static void ClaimTheTaskPopup(Player player)
    {
        FollowTheTaskGuide(player);
        ClaimTaskAndVideo(player);
        OpenTheChest(player);
        ClaimAchievements(player);
        TaskPointsOut(player);
    }

    /// <summary>
    /// A player who has never seen the guide, on a new day: the second sale reaches the sale task, which the tutorial asks for twice,
    /// and the guide takes her through the button, the popup and the claim, which pays once.
    /// </summary>
    static void FollowTheTaskGuide(Player player)
    {
        Store.Delete(GameData.FtueTaskKey);
        player.Restart();
        player.Do("enter");
        Store.Delete(GameData.FtueTaskKey);
        GameData.CurFtueStep = PastTutorial;
        player.WaitUntil(() => GameTaskControl.Instance != null && GameCarsSellManager.Instance != null, what: "the street after the restart");
        var task = Task(GuideTask);
        Assert.Equal(2, task.NeedCount);
        // A restart starts the clock afresh, so the next day is counted from the day last reset.
        player.Clock(Day * ((GameTaskControl.CurDialyTime - GameData.Today).Days + 1));
        Sell(player, 44, 1);
        FreeTheSpace(player);
        float gold = Gold, fame = Fame;
        Sell(player, 45, 2);
        player.WaitUntil(() => Player.CanTap(GameFtueHandPopup.TipButton), GuideWait, "the guide's hand on the task button");
        player.Shot("rewards-task-guide-button");
        player.Tap(GameFtueHandPopup.TipButton);
        player.WaitUntil(() => Tasks != null && Player.CanTap(GameDialogPopup.BgButton), GuideWait, "the guide over the task popup");
        while (!Player.CanTap(GameDialogPopup.HandButton))
        {
            player.Tap(GameDialogPopup.BgButton);
            player.WaitSeconds(Settle);
        }
        player.Shot("rewards-task-guide-row");
        player.Tap(GameDialogPopup.HandButton);
        player.WaitUntil(() => Tasks == null, GuideWait, "the guide to close the task popup");
        player.WaitSeconds(Settle);
        Assert.True(Store.Has(GameData.FtueTaskKey), "the guide should be marked as shown");
        Assert.Equal(GameTaskState.Claimed, GameTaskState.Get(task));
        Assert.Equal((gold + task.RewardGemNum, fame + task.RewardPopNum), (Gold, Fame));
        Assert.False(GameCarsSellManager.InNewFtue, "the street should be free for other guides");
    }

    static void OpenTasks(Player player)
    {
        player.WaitUntil(() => Player.CanTap("TaskBtn"), what: "the task button");
        player.Tap("TaskBtn");
        player.WaitUntil(() => Tasks is { handleBackEvent: true }, what: "the task popup");
    }

    static void CloseTasks(Player player)
    {
        player.Tap(Within(Tasks!.Node, "CloseBtn"));
        player.WaitUntil(() => Tasks == null, what: "the task popup to close");
    }

    /// <summary>A reached task pays its cash and popularity once under a double tap, and once more after a watched video.</summary>
    static void ClaimTaskAndVideo(Player player)
    {
        var task = GameData.Instance.AllGameTaskList.First(row => row.Type == GameTaskType.SellCarCount);
        var repairs = GameData.Instance.AllGameTaskList.First(row => row.Type == GameTaskType.RepairCarCount);
        GameTaskControl.Instance!.SetDailyTaskNum(repairs.Type, repairs.NeedCount);
        OpenTasks(player);
        player.WaitSeconds(Settle);
        var row = Tasks!.TaskItemList.First(item => item.SelfTaskGld == repairs);
        Assert.Equal(0, row.Node.SiblingIndex);
        player.Shot("rewards-tasks-daily");
        float gold = Gold, fame = Fame;
        DoubleTap(player, Within(row.Node, GameTaskItem.ClaimButton));
        player.WaitSeconds(Settle);
        Assert.Equal(GameTaskState.Claimed, row.State);
        Assert.Equal((gold + repairs.RewardGemNum, fame + repairs.RewardPopNum), (Gold, Fame));
        Assert.Equal(GameTaskState.Claimed, GameTaskState.Get(task));

        var video = Within(row.Node, "RvBtn");
        player.WaitUntil(() => video.Child("Ready") is { Active: true } && Player.IsShown(video), LoadPatience, "the task's break to load");
        DoubleTap(player, video);
        player.WaitSeconds(BreakLength + 1);
        player.WaitUntil(() => Tasks is { handleBackEvent: true } && row.State == GameTaskState.ClaimedTwice, LoadPatience, "the second payout");
        player.WaitSeconds(Settle);
        Assert.Equal((gold + 2 * repairs.RewardGemNum, fame + 2 * repairs.RewardPopNum), (Gold, Fame));
        Assert.Equal(Tasks!.TaskItemList.Count - 1, row.Node.SiblingIndex);
        CloseTasks(player);
    }

    /// <summary>With every task reached the chest opens once for five thousand a level, also after a restart.</summary>
    static void OpenTheChest(Player player)
    {
        foreach (var type in GameData.Instance.AllGameTaskList.Select(task => task.Type).Distinct())
            GameTaskControl.Instance!.SetDailyTaskNum(type, GameData.Instance.AllGameTaskList.Where(task => task.Type == type).Max(task => task.NeedCount));
        OpenTasks(player);
        player.WaitSeconds(Settle);
        Assert.Equal(GameTaskDailyGroupItem.Ready, GameTaskControl.DailyTaskGroupState);
        float gold = Gold;
        var chest = Tasks!.groupItem.BtnState[GameTaskDailyGroupItem.Ready].Tree().First(node => node.Name == GameTaskItem.ClaimButton);
        DoubleTap(player, chest);
        player.WaitSeconds(Settle);
        Assert.Equal(gold + GameCurPopularityLevel.CarPopularityLevel * GameTaskDailyGroupItem.RewardNum, Gold);
        Assert.Equal(GameTaskDailyGroupItem.Claimed, GameTaskControl.DailyTaskGroupState);
        ClaimEveryTask(player);
        CloseTasks(player);

        gold = Gold;
        player.Restart();
        player.Do("enter");
        OpenTasks(player);
        player.WaitSeconds(Settle);
        Assert.Equal(gold, Gold);
        Assert.Equal(GameTaskDailyGroupItem.Claimed, GameTaskControl.DailyTaskGroupState);
        Assert.DoesNotContain(Tasks!.TaskItemList, row => row.State == GameTaskState.Reached);
        CloseTasks(player);
    }

    static void ClaimEveryTask(Player player)
    {
        while (Tasks!.TaskItemList.FirstOrDefault(row => row.State == GameTaskState.Reached) is { } row)
        {
            var button = Within(row.Node, GameTaskItem.ClaimButton);
            ScrollIntoView(player, button);
            float gold = Gold;
            DoubleTap(player, button);
            player.WaitSeconds(Settle);
            Assert.Equal(gold + row.SelfTaskGld.RewardGemNum, Gold);
        }
    }

    /// <summary>
    /// Two reached achievements, one in cash and one in gems, each pay once under a double tap. Cash claimed may reach an earning
    /// achievement meanwhile: the tab's point comes back, and the page, built anew, offers it at the top, until nothing is left.
    /// </summary>
    static void ClaimAchievements(Player player)
    {
        var rows = GameData.Instance.AllGameAchievementGLDList;
        var cash = rows.First(row => row.RewardType == JyxKeys.GoldKey && row.Type == GameAchievementType.OpenBoxCount);
        var gems = rows.First(row => row.RewardType == JyxKeys.GemKey && row.Type == GameAchievementType.RVAllCount);
        GameTaskControl.SetAchievementNum(cash.Type, cash.NeedCount);
        GameTaskControl.SetAchievementNum(gems.Type, gems.NeedCount);
        OpenTasks(player);
        Assert.True(Tasks!.AchiTaskPoint.Active, "the achievement tab's point");
        for (int round = 0; round < 5 && Tasks.AchiTaskPoint.Active; round++)
        {
            player.Tap(GameTaskSystemPopup.TabButtons[GameTaskSystemPopup.AchievementTab]);
            player.WaitSeconds(Settle);
            Assert.False(Tasks.AchiTaskPoint.Active);
            if (round == 0) player.Shot("rewards-tasks-achievements");
            ClaimReachedAchievements(player);
            player.Tap(GameTaskSystemPopup.TabButtons[GameTaskSystemPopup.DailyTab]);
            player.WaitSeconds(Settle);
        }
        Assert.Equal(GameAchievementState.Claimed, GameAchievementState.Get(cash));
        Assert.Equal(GameAchievementState.Claimed, GameAchievementState.Get(gems));
        Assert.False(Tasks.AchiTaskPoint.Active, "the achievement tab's point once all is taken");
        CloseTasks(player);
    }

    static void ClaimReachedAchievements(Player player)
    {
        while (Tasks!.CanClickRewardList.FirstOrDefault(item => item.State == GameAchievementState.Reached) is { } item)
        {
            var button = Within(item.Node, GameTaskItem.ClaimButton);
            ScrollIntoView(player, button);
            float gold = Gold, gem = Gems;
            DoubleTap(player, button);
            player.WaitSeconds(Settle);
            bool inGems = item.SelfGld.RewardType == JyxKeys.GemKey;
            Assert.Equal((gold + (inGems ? 0 : item.SelfGld.RewardNum), gem + (inGems ? item.SelfGld.RewardNum : 0)), (Gold, Gems));
            Assert.Equal(GameAchievementState.Claimed, item.State);
        }
    }

    /// <summary>Nothing left to take: the task button's point is out, and stays out after a restart.</summary>
    static void TaskPointsOut(Player player)
    {
        Assert.False(GameTaskControl.AnyTaskClaimable() || GameTaskControl.AnyAchievementClaimable(), "something is still claimable");
        Assert.False(RedPoint.Active, "the task button's point with nothing left");
        player.Restart();
        player.Do("enter");
        player.WaitUntil(() => GameTaskControl.Instance != null, what: "the task counter after the restart");
        Assert.False(RedPoint.Active, "the task button's point after the restart");
    }

    /// <summary>Drags the list that holds a button until the button stands inside the list's window, as a thumb would.</summary>
    internal static void ScrollIntoView(Player player, Node pButton)
    {
        const float Step = 260, Margin = 70;
        var list = pButton.FindAbove<CardList>()!.Node;
        for (int drag = 0; drag < 12; drag++)
        {
            player.WaitSeconds(Settle);
            var (window, at) = (Player.CentreOnScreen(list)!.Value.Screen, Player.CentreOnScreen(pButton)!.Value.Screen);
            float half = list.Need<Box>().Height / 2 - Margin, off = at.Y - window.Y;
            if (Math.Abs(off) <= half) return;
            var from = Player.ToPicture(window);
            player.Drag(from, from + new Vector2(0, off > 0 ? Step : -Step));
        }
        throw new InvalidOperationException($"{pButton.Path} stays outside its list");
    }
}
