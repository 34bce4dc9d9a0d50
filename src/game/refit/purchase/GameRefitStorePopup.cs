namespace SecondGear.Game;

/// <summary>A refit store that nothing opens; it has no template and only starts as any popup does.</summary>
public sealed class GameRefitStorePopup : JyxPopupBase
{
    public override void ProcessStart() => base.ProcessStart();
}
