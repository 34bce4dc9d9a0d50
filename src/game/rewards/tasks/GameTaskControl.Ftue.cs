namespace SecondGear.Game;

// The daily-task tutorial: once the opening tutorial is over, the guide points at the task button, opens the popup and has the
// player claim the sale task. It runs on the hub's controller, so a scene load on the way does not cut it short.
public sealed partial class GameTaskControl
{
    const string Guide = "role_1000100", Place = "FTUE_每日任务提示", Line = "忙完啦？快来领奖励吧！";
    const float ButtonHandShift = 60, ButtonRadius = 115, RowHandShift = 100, RowRadius = 200, OpenHold = .3f, ClaimHold = 1.5f;
    const int TargetRow = 1;

    static bool StreetReady =>
        GameData.FtueFinished && GameCarsSellManager.Instance != null && !GameManager.InLoading && JyxDialogManager.Instance?.hasPopup != true
        && !GameCarsSellManager.InNewFtue;

    static JyxAnalysisManager? Analysis => JyxAnalysisManager.Instance;

    IEnumerable<Wait> StartFtue()
    {
        yield return Wait.Until(() => StreetReady);
        GameCarsSellManager.InNewFtue = true;
        if (GameManager.Instance is not { } hub) yield break;
        var hand = JyxDialogManager.Instance?.CreatePopup<GameFtueHandPopup>(GameFtueHandPopup.Path);
        hand?.SetConfig(hub.Btn_Task, new(ButtonHandShift, 0, 0), ButtonRadius);
        yield return Wait.UntilGone(hand);
        Analysis?.SendEvent("F_Dailytasks_popup_show");
        Store.SetInt(GameData.FtueTaskKey, 1);
        var popup = JyxDialogManager.Instance?.CreatePopup<GameTaskSystemPopup>(GameTaskSystemPopup.Path);
        yield return Wait.For(HoldInput(OpenHold));
        GamePlovixEvent.SendEvent("plovix_game_guide", new() { ["guideid"] = GameData.CurFtueStep, ["guidedesc"] = Place });
        var dialog = JyxDialogManager.Instance?.CreatePopup<GameDialogPopup>(GameDialogPopup.Path);
        dialog?.SetConfig(Guide, Place, [GameLocalization.Phrase(Line)], pLocalized: false);
        var target = popup != null && popup.TaskItemList.Count > TargetRow ? popup.TaskItemList[TargetRow] : null;
        if (dialog != null)
        {
            dialog.WaitDialog = 1;
            yield return Wait.Until(() => dialog.CurDialog == dialog.WaitDialog && dialog.CurState == 2);
            if (target.Exists())
            {
                var claim = target!.BtnState[GameTaskState.Reached];
                yield return Wait.For(dialog.ShowHandTip(claim.Position, new(RowHandShift, 0, 0), RowRadius, claim));
            }
            dialog.WaitDialog = -1;
            Analysis?.SendEvent("F_Dailytasks_reward_ck");
            yield return Wait.UntilGone(dialog);
        }
        yield return Wait.For(ClaimAndClose(popup, target));
        GameCarsSellManager.InNewFtue = false;
    }

    // The claim pays only a row still waiting for it, so a task the player took meanwhile is not paid again.
    IEnumerable<Wait> ClaimAndClose(GameTaskSystemPopup? pPopup, GameTaskItem? pTarget)
    {
        if (pTarget.Exists()) pTarget!.ClickBtn(GameTaskItem.ClaimButton);
        if (pPopup.Exists()) pPopup!.handleBackEvent = false;
        yield return Wait.For(HoldInput(ClaimHold));
        if (!pPopup.Exists()) yield break;
        pPopup!.handleBackEvent = true;
        Analysis?.SendEvent("F_Dailytasks_reward_close");
        pPopup.ClosePopup();
    }

    static IEnumerable<Wait> HoldInput(float pSeconds)
    {
        SetInput(false);
        yield return Wait.Seconds(pSeconds);
        SetInput(true);
    }

    static void SetInput(bool pOn)
    {
        if (GameManager.Instance is { } hub) hub.CurEventSystem.enabled = pOn;
    }
}
