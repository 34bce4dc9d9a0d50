namespace SecondGear.Game;

// The counters, the daily reset and the red point.
public sealed partial class GameTaskControl
{
    public const string CurDialyTimeStrSaveKey = "CurDialyTimeStrSaveKey";
    public const int DailySellRvCount = 50, DailyGetMoneyCount = 15;

    const string TaskCountKey = "DailyTaskKey_{0}", AchievementCountKey = "GameAchievementTypeKey_{0}";
    static readonly StoredInt m_groupState = new("DailyTaskGroupStateKey");
    static DateTime _CurDialyTime = DateTime.MinValue;

    /// <summary>The day the daily tasks were last reset; a missing or unreadable text reads as the cached value, at first the smallest.</summary>
    public static DateTime CurDialyTime
    {
        get => _CurDialyTime = StoredTime.Get(CurDialyTimeStrSaveKey, _CurDialyTime);
        set => StoredTime.Set(CurDialyTimeStrSaveKey, _CurDialyTime = value);
    }

    /// <summary>The daily chest: 0 not all reached, 1 ready, 2 claimed, 3 claimed again after a video.</summary>
    public static int DailyTaskGroupState { get => m_groupState.Value; set => m_groupState.Value = value; }

    public static int GetDailyTaskCount(GameTaskType pType) => Store.GetInt(string.Format(TaskCountKey, pType));

    public void SetDailyTaskNum(GameTaskType type, int count)
    {
        Store.SetInt(string.Format(TaskCountKey, type), count);
        if (type == GameTaskType.SellCarCount && count > 1) CheckFtue();
    }

    /// <summary>The lifetime count; the two currency counters read the lifetime-earned totals instead.</summary>
    public static int GetAchievementNum(GameAchievementType pType) => pType switch
    {
        GameAchievementType.CollectCoinCount => Earned(JyxKeys.GoldKey),
        GameAchievementType.CollectGemCount => Earned(JyxKeys.GemKey),
        _ => Store.GetInt(string.Format(AchievementCountKey, pType)),
    };

    public static void SetAchievementNum(GameAchievementType pType, int pCount) => Store.SetInt(string.Format(AchievementCountKey, pType), pCount);

    // The earned total is a float that outgrows an int in a long game.
    static int Earned(string pCurrency)
    {
        double total = JyxKeys.GetCurrency(JyxKeys.GetAllEarnCurrencyKey(pCurrency));
        return total >= int.MaxValue ? int.MaxValue : (int)Math.Max(0, total);
    }

    /// <summary>Resets the day's tasks once the game clock has passed midnight; a clock set back resets nothing.</summary>
    public void UpdateDailyTime()
    {
        if (CurDialyTime >= GameData.Today) return;
        CurDialyTime = GameData.Today;
        foreach (var task in GameData.Instance.AllGameTaskList) GameTaskState.Reset(task);
        foreach (var type in Enum.GetValues<GameTaskType>()) Store.SetInt(string.Format(TaskCountKey, type), 0);
        Log.Error("更新每日任务状态");
        DailyTaskGroupState = 0;
        (GameData.NowSellRVCount, GameData.NowGetMoneyCount) = (DailySellRvCount, DailyGetMoneyCount);
        AddAchievementNum(GameAchievementType.LoginRewardCount);
    }

    public void AddDailyTaskNum(GameTaskType pType)
    {
        UpdateDailyTime();
        SetDailyTaskNum(pType, GetDailyTaskCount(pType) + 1);
        var reached = GameData.Instance.AllGameTaskList.FirstOrDefault(task =>
            task.Type == pType && GetDailyTaskCount(pType) >= task.NeedCount && GameTaskState.Get(task) == GameTaskState.InProgress);
        if (reached != null) GameTaskState.Set(reached, GameTaskState.Reached);
        if (!RedPointShown) UpdateAllTaskState();
    }

    public void AddAchievementNum(GameAchievementType pType)
    {
        SetAchievementNum(pType, GetAchievementNum(pType) + 1);
        var reached = GameData.Instance.AllGameAchievementGLDList.FirstOrDefault(row =>
            row.Type == pType && GetAchievementNum(pType) >= row.NeedCount && GameAchievementState.Get(row) == GameAchievementState.InProgress);
        if (reached != null) GameAchievementState.Set(reached, GameAchievementState.Reached);
        if (!RedPointShown) UpdateAllTaskState();
    }

    /// <summary>The red point shows while any task, or failing that any achievement, waits to be claimed.</summary>
    public void UpdateAllTaskState()
    {
        bool task = AnyTaskClaimable();
        Log.Error("优先检查每日任务是否有符合条件: " + (task ? "True" : "False"));
        if (task)
        {
            SetRedPointState(true);
            return;
        }
        bool achievement = AnyAchievementClaimable();
        Log.Error("再检查成就任务是否有符合条件: " + (achievement ? "True" : "False"));
        SetRedPointState(achievement);
    }

    public static bool AnyTaskClaimable() => GameData.Instance.AllGameTaskList.Any(GameTaskState.Claimable);

    public static bool AnyAchievementClaimable() => GameData.Instance.AllGameAchievementGLDList.Any(GameAchievementState.Claimable);
}
