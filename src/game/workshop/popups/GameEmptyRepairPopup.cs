namespace SecondGear.Game;

/// <summary>The empty workshop: the mechanic slides in with a single way on, to the market; the back key counts as that button.</summary>
public sealed partial class GameEmptyRepairPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameEmptyRepairPopup";

    public const string GoButton = "EmptyToMarketBtn";

    const float MoveTime = .3f;

    public Node RoleUi;
    public Node GoBtn;
    public float RoleShowPosX = -330;
    public float RoleHidePosX = -1000;
    public bool m_InAnim;

    public override void ProcessStart()
    {
        base.ProcessStart();
        RoleUi.LocalX = RoleHidePosX;
        GoBtn.LocalScale = Vector3.Zero;
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        m_InAnim = true;
        RoleUi.SlideX(RoleShowPosX, MoveTime).Eased(Ease.OutBack)
            .Then(() => GoBtn.ScaleTo(1, MoveTime).Eased(Ease.OutBack).Then(() => m_InAnim = false));
    }

    public override bool ProcessBackKeyEvent()
    {
        if (!m_InAnim) JyxEvents.uiButtonClickEvent?.Invoke(GoButton);
        return true;
    }

    // The mechanic and the button leave first; input stays on until the popup itself hides.
    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        handleBackEvent = false;
        GoBtn.ScaleTo(0, MoveTime).Eased(Ease.InBack);
        RoleUi.SlideX(RoleHidePosX, MoveTime).Eased(Ease.InBack).Then(() =>
        {
            HidePopAnim();
            After(animTime, base.DestroyPopup);
        });
    }
}
