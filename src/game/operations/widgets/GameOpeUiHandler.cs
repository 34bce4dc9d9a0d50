namespace SecondGear.Game;

/// <summary>The ring that fills while a cap or a filter is turned: its press knob in the middle and a "turn" tip with a spinning arrow.</summary>
public sealed partial class GameOpeUiHandler : Component
{
    public GameProgressBar CoverProgressBar;
    public Node TipTextUi;
    public JyxRotateByAxis TipRotateAxis;
    public Image ImagePress;

    /// <summary>[0] released, [1] pressed.</summary>
    public Sprite?[] PressSprites = [];

    public void SetTipUiEnable(bool pEnable) => TipTextUi.Active = pEnable;

    public void SetUiPressed(bool pPress)
    {
        if (PressSprites.Length > (pPress ? 1 : 0)) ImagePress.Sprite = PressSprites[pPress ? 1 : 0];
    }
}
