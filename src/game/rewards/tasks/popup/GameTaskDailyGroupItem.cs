/*
 * Runs the daily chest from GameTaskControl.DailyTaskGroupState, the stored number that
 * InitUIState, ClickBtn and OnRvResult move forward one step at a time. Each step is followed by
 * UpdateBtnState, which shows the matching button, and both claims pay through GetReward. The
 * daily reset in GameTaskControl sets the number back to 0.
 */
using System.Globalization;

namespace SecondGear.Game;

/// <summary>The daily chest over the task list: it opens once every task of the day is reached and pays gold by the popularity level.</summary>
public sealed class GameTaskDailyGroupItem : Component
{
    /// <summary>The chest pays this much gold per popularity level.</summary>
    public const int RewardNum = 5000;

    /// <summary>
    /// These values are also indexes into BtnState, so its nodes must stand in this order.
    /// </summary>
    public const int Locked = 0, Ready = 1, Claimed = 2, ClaimedTwice = 3;

    public Label RewardNumTxt, ProgrossTxt;
    public Node[] BtnState = [];
    public JyxAdsBtnRv BtnRv;

    protected override void OnStart() =>
        (BtnRv.RvKey, BtnRv.AnalysisKey, BtnRv.RvPlace, BtnRv.RvType, BtnRv.OnRewardAc, BtnRv.OnRvClickAc) =
            ("DailyTaskGroup_rv_", "DailyTaskGroup_rv_", "内容_RV任务领取", "内容", OnRvResult, _ => OnClickRVBtn());

    /// <summary>
    /// Worked out at each call from the current level: level 3 gives 15000.
    /// </summary>
    static int Reward => GameCurPopularityLevel.CarPopularityLevel * RewardNum;

    public void InitUIState()
    {
        RewardNumTxt.Text = "+" + JyxKeys.GetStringStr(Reward);
        var tasks = GameData.Instance.AllGameTaskList;
        int done = tasks.Count(task => GameTaskState.Get(task) != GameTaskState.InProgress), total = tasks.Count;
        // Only a locked chest moves to ready, so refreshing after a claim cannot reopen it.
        if (done >= total && GameTaskControl.DailyTaskGroupState == Locked) GameTaskControl.DailyTaskGroupState = Ready;
        UpdateBtnState();
        ProgrossTxt.Text = string.Create(CultureInfo.InvariantCulture, $"{done}/{total}");
    }

    public void UpdateBtnState()
    {
        int state = GameTaskControl.DailyTaskGroupState;
        for (int i = 0; i < BtnState.Length; i++) BtnState[i].Active = i == state;
        // Showing the video button restarts its delay, counted from now.
        if (state == Claimed) BtnRv.ClickTimer = Clock.Time + GameTaskItem.ArmDelay;
    }

    /// <summary>The free opening; only a ready chest pays.</summary>
    public void ClickBtn(string pName)
    {
        if (pName != GameTaskItem.ClaimButton || GameTaskControl.DailyTaskGroupState != Ready) return;
        GameTaskControl.DailyTaskGroupState = Claimed;
        GetReward();
        UpdateBtnState();
        JyxAnalysisManager.Instance?.SendEvent("Task_get_daily_bonus_all");
    }

    public void OnRvResult(bool pSuccess)
    {
        // The video pays the same sum once more, and only after the free claim; the state moves on
        // before paying, so a repeated result is ignored.
        if (!pSuccess || GameTaskControl.DailyTaskGroupState != Claimed) return;
        GameTaskControl.DailyTaskGroupState = ClaimedTwice;
        GetReward();
        UpdateBtnState();
        JyxAnalysisManager.Instance?.SendEvent("Task_get_daily_bonus_all_RV");
    }

    public void OnClickRVBtn() { }

    public void GetReward() => TaskRows.Pay(JyxKeys.GoldKey, Reward, RewardNumTxt.Node);
}
