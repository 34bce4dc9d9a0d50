namespace SecondGear.Game;

/// <summary>
/// A hand that swings from side to side to ask for a drag, and leaves once the player has dragged far enough. The finger still
/// works the scene below: every press and drag is handed on to the hub's input relay.
/// </summary>
public partial class GameFtueDragPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameFtueDragPopup";

    const float Swing = 300, SwingTime = 2, GiveUpAfter = 30;

    public GameOperationControl OpeCtrl;
    public Node HandRoot;

    /// <summary>How far the finger must go, in interface units, to count as a drag.</summary>
    public float DragDis = 200;

    public Vector2 StartPos;

    /// <summary>The longest drag since the popup opened.</summary>
    public float CurDis;

    public override void ProcessStart()
    {
        base.ProcessStart();
        (OpeCtrl.OnPressEvent, OpeCtrl.OnDragEvent) = (OnPress, OnDrag);
        HintOn();
    }

    /// <summary>The tutorial's hints never leave on the back key.</summary>
    public override bool ProcessBackKeyEvent() => true;

    void OnPress(bool pDown, PointerEvent pPointer)
    {
        GameManager.Instance?.OperationControl.OnPressEvent?.Invoke(pDown, pPointer);
        if (pDown)
        {
            StartPos = pPointer.Position;
            HintOff();
        }
        else if (CurDis > DragDis) ClosePopup();
        else HintOn();
    }

    void OnDrag(int pPhase, PointerEvent pPointer)
    {
        GameManager.Instance?.OperationControl.OnDragEvent?.Invoke(pPhase, pPointer);
        if (ToInterface(StartPos) is { } start && ToInterface(pPointer.Position) is { } now) CurDis = MathF.Max(CurDis, Vector2.Distance(start, now));
    }

    // Measured on the interface's root, so that the distance is the same on every window size.
    static Vector2? ToInterface(Vector2 pScreen) => JyxDialogManager.Instance is { } dialogs && dialogs.uiParent.Get<Box>() is { } root
        ? root.ScreenToLocal(dialogs.UiCamera, pScreen) : null;

    // The hand swings for a while, and if nobody drags in that time the hint gives up by itself.
    void HintOn()
    {
        HandRoot.CancelTweens();
        HandRoot.Active = true;
        HandRoot.LocalPosition = new(-Swing, 0, 0);
        HandRoot.SlideX(Swing, SwingTime).PingPong();
        Tween.After(HandRoot, GiveUpAfter, ClosePopup);
    }

    void HintOff()
    {
        HandRoot.CancelTweens();
        HandRoot.Active = false;
    }
}
