namespace SecondGear.Game;

/// <summary>
/// Counts the progress gameplay reports, resets the daily tasks at midnight of the game clock, lights the task button's red point,
/// runs the discount-sale button's countdown and greys the ace-car button until it opens. One lives on the hub for the whole game.
/// </summary>
public sealed partial class GameTaskControl : Component
{
    public static GameTaskControl? Instance { get; private set; }

    /// <summary>The task popup raises it as it opens: the daily reset check.</summary>
    public static Action? UpdateDailyTaskTimeAc;

    /// <summary>The task popup raises it as it closes: the red point is worked out again.</summary>
    public static Action? UpdateTaskStateAc;

    static GameTaskControl() => App.Stopped += () =>
    {
        (UpdateDailyTaskAc, UpdateAchievementAc, UpdateDailyTaskTimeAc, UpdateTaskStateAc, Instance) = (null, null, null, null, null);
        _CurDialyTime = DateTime.MinValue;
    };

    public Image? SaleCarIcon;
    public Label? CarSaleTimerText, CarSaleNumText;
    public Node? SaleBtn;
    public Node? CarKingBtn, CarKingDot;
    public Node? RedPoint;

    bool m_InFtue;

    protected override void OnStart()
    {
        if (Instance.Exists() && Instance != this)
        {
            Log.Error("GameTaskControl 只能有一个");
            Remove();
            return;
        }
        Instance = this;
        JyxEvents.rewardVideoResultEvent += OnRvResultEvent;
        UpdateDailyTaskAc += AddDailyTaskNum;
        UpdateAchievementAc += AddAchievementNum;
        UpdateDailyTaskTimeAc += UpdateDailyTime;
        UpdateTaskStateAc += UpdateAllTaskState;
        UpdateDailyTime();
        UpdateAllTaskState();
        if (CarSaleTask.State == CarSale.Running) ShowSaleIcon();
        UpdateCarKingBtn();
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        JyxEvents.rewardVideoResultEvent -= OnRvResultEvent;
        UpdateDailyTaskAc -= AddDailyTaskNum;
        UpdateAchievementAc -= AddAchievementNum;
        UpdateDailyTaskTimeAc -= UpdateDailyTime;
        UpdateTaskStateAc -= UpdateAllTaskState;
    }

    void OnRvResultEvent(AdsItemData pItem, bool pSuccess)
    {
        if (pSuccess) AddAchievementNum(GameAchievementType.RVAllCount);
    }

    /// <summary>Shows or hides the task button's red point.</summary>
    public void SetRedPointState(bool state)
    {
        if (RedPoint != null) RedPoint.Active = state;
    }

    bool RedPointShown => RedPoint?.Active ?? false;

    /// <summary>The publisher's event of a task, an achievement or a sign-in changing state.</summary>
    public static void SendEventForTask(string tasktype, int taskId, string taskname, string taskdesc, int taskresult) =>
        GamePlovixEvent.SendEvent("plovix_game_task", new()
        {
            ["tasktype"] = tasktype,
            ["taskid"] = ComParse.Text(taskId),
            ["taskname"] = taskname,
            ["taskdesc"] = taskdesc,
            ["taskresult"] = taskresult,
        });
}
