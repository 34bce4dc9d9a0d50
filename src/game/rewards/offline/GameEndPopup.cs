namespace SecondGear.Game;

/// <summary>The celebration at the end of the road: confetti, and a button that keeps pulsing to ask for the full game.</summary>
public sealed partial class GameEndPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameEndPopup";

    const float Grown = .9f, Grow = .4f, Pulse = 1;

    public Node DownloadBtn;
    public UiParticles CeffiParticle;

    public override void ProcessStart()
    {
        base.ProcessStart();
        DownloadBtn.LocalScale = Vector3.Zero;
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        CeffiParticle.Play();
        DownloadBtn.ScaleTo(Grown, Grow).Eased(Ease.OutBack).Then(() => DownloadBtn.ScaleTo(1, Pulse).PingPong());
    }
}
