namespace SecondGear.Game;

/// <summary>One daily task in the task popup: what it asks, how far today's count is, its cash and popularity, and its claims.</summary>
public sealed partial class GameTaskItem : Component
{
    public const string Path = "_Popup/GameTaskItem", ClaimButton = "GetBtn";

    /// <summary>A button that has just appeared under the finger ignores it this long, so a double tap claims once.</summary>
    public const float ArmDelay = .5f;

    public GameTaskGLD SelfTaskGld;
    public int TaskProgress;

    /// <summary>Shows the row's task and brings its stored state in line with today's count.</summary>
    public static GameTaskItem Create(Node pParent, GameTaskGLD pTask)
    {
        var row = Templates.Spawn<GameTaskItem>(Path, pParent);
        row.InitUI(pTask);
        return row;
    }

    public int State => GameTaskState.Get(SelfTaskGld);

    public void InitUI(GameTaskGLD pTask)
    {
        SelfTaskGld = pTask;
        TaskProgress = GameTaskControl.GetDailyTaskCount(pTask.Type);
        // A sale claimed while the tutorial asked for two stays complete once the sheet's own target is back.
        if (pTask.Type == GameTaskType.SellCarCount && State >= GameTaskState.Claimed && Store.Has(GameData.FtueTaskKey))
            TaskProgress = Math.Max(TaskProgress, pTask.NeedCount);
        bool reached = TaskRows.ShowProgress(FilledImg, ProgressTxt, TaskProgress, pTask.NeedCount);
        DesTxt.Text = GameLocalization.Phrase(pTask.Des);
        int look = reached ? 1 : 0;
        (DesTxt.Color, StateIcon.Color, StateIcon2.Color, ProgressImage.Color) =
            (StateDesColor[look], StateIconColor1[look], StateIconColor2[look], StateProgColor[look]);
        RewardGemTxt.Text = JyxKeys.GetStringStr(pTask.RewardGemNum);
        RewardPopTxt.Text = JyxKeys.GetStringStr(pTask.RewardPopNum);
        if (!reached) GameTaskState.Set(pTask, GameTaskState.InProgress);
        else if (State == GameTaskState.InProgress) GameTaskState.Set(pTask, GameTaskState.Reached);
        SetBtnState();
        (BtnRv.RvKey, BtnRv.AnalysisKey) = ($"DailyTask_rv_{ComParse.Text(pTask.Id)}", $"DailyTask_rv_{ComParse.Text(pTask.Id)}");
        (BtnRv.RvPlace, BtnRv.RvType, BtnRv.OnRewardAc, BtnRv.OnRvClickAc) = ("内容_RV任务领取", "内容", OnRvResult, _ => OnClickRVBtn());
    }

    public void SetBtnState()
    {
        int state = State;
        for (int i = 0; i < BtnState.Length; i++) BtnState[i].Active = i == state;
        if (state == GameTaskState.Claimed) BtnRv.ClickTimer = Clock.Time + ArmDelay;
    }

    /// <summary>The free claim; it pays only a row that waits for it, so no second path can pay a row twice.</summary>
    public void ClickBtn(string pName)
    {
        if (pName != ClaimButton || State != GameTaskState.Reached) return;
        GameTaskState.Set(SelfTaskGld, GameTaskState.Claimed);
        SetBtnState();
        GetReward();
        JyxAnalysisManager.Instance?.SendEventByDic("Task_get_daily_bonus", TaskIdMap());
    }

    /// <summary>A watched video pays the task once more and sends the row to the bottom.</summary>
    public void OnRvResult(bool pSuccess)
    {
        if (!pSuccess || State != GameTaskState.Claimed) return;
        GameTaskState.Set(SelfTaskGld, GameTaskState.ClaimedTwice);
        SetBtnState();
        GetReward();
        JyxAnalysisManager.Instance?.SendEventByDic("Task_get_daily_bonus_RV", TaskIdMap());
        TaskRows.SinkLater(Node);
    }

    public void OnClickRVBtn() { }

    public void GetReward()
    {
        TaskRows.Pay(JyxKeys.GoldKey, SelfTaskGld.RewardGemNum, RewardGemTxt.Node);
        TaskRows.Pay(JyxKeys.PopKey, SelfTaskGld.RewardPopNum, RewardPopTxt.Node);
    }

    OrderedDictionary<string, string> TaskIdMap() => new() { ["TaskId"] = ComParse.Text(SelfTaskGld.Id) };
}
