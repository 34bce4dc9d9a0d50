namespace SecondGear.Game;

/// <summary>Coolant: the cap of the coolant tank is unscrewed on the ring, the coolant poured, and the cap screwed back.</summary>
public sealed partial class ComOpeBaseAntiFreeze : ComOpeCapBase
{
    public float CoverAddY = .01f;

    protected override float CapRise => CoverAddY;

    protected override float CapAside => .6f;

    protected override (Node? Cap, Node? Anchor) FindCap(GameOpeEngineHandler pBay) => (pBay.AntiFreezeCover, pBay.AntiFreezePos);

    protected override void ScrewedBack()
    {
        CurStep = Screwed;
        EnablePress = false;
        ShowFinishedEffect();
        ProcessFinished();
    }

    public override void ProcessFinished()
    {
        base.ProcessFinished();
        RaiseFinished();
        DestroyCloseUp();
        OpeUiHandler?.Node.Destroy();
        LeaveAndSwitch();
    }
}
