namespace SecondGear.Game;

/// <summary>
/// The last check of a repair, that the engine starts: the camera comes back to the start view and the engine-start popup opens; the
/// operation is done once that popup has gone, however it went.
/// </summary>
public sealed partial class ComOpeBaseIgnition : ComOpeBase
{
    const float MoveTime = 1.5f, FinishWait = .1f;

    public MiniGameEngineStartPopup? EnginePop;

    public override void InitAssets() => base.InitAssets();

    public override void ShowTool()
    {
        base.ShowTool();
        if (GameRepairRoomManager.Instance is not { } room)
        {
            Arrived();
            return;
        }
        room.CamRotateY.LocalAngles = Vector3.Zero;
        room.ChangeCamPos(room.StartCamList[GameRepairRoomManager.StartView], Arrived, MoveTime);
    }

    void Arrived()
    {
        if (IsGone) return;
        CurStep = 0;
        ProcessShowed();
        Run(StartMiniGame());
    }

    public override void HideTool() { }

    /// <summary>Opens the popup, waits for it to go, then reports the work done and hands over to the next tool.</summary>
    IEnumerable<Wait> StartMiniGame()
    {
        EnginePop = JyxDialogManager.Instance?.CreatePopup<MiniGameEngineStartPopup>(MiniGameEngineStartPopup.Path);
        do yield return Wait.FrameEnd;
        while (EnginePop.Exists());
        yield return Wait.FrameEnd;
        ShowFinishedEffect();
        RaiseFinished();
        yield return Wait.Seconds(FinishWait);
        ProcessFinished();
        SwitchNextAndDestroy();
    }

    public override void ProcessFinished() => base.ProcessFinished();

    /// <summary>Skip-all may take the tool while the popup cannot yet close; the popup goes with it all the same.</summary>
    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        if (EnginePop.Exists()) EnginePop!.DestroyPopup();
    }

    /// <summary>The hand over the start button, after a wait; nothing asks for it, the popup shows its own.</summary>
    public void ShowHandTip(bool pEnable, float pDelay) => AskForHand(pEnable, pDelay, () =>
    {
        if (EnginePop?.EngineBtn is { } button) ShowHandAt(GetUiLocalPos(ScreenOf(button, pInInterface: true)), pDrag: false);
    });
}
