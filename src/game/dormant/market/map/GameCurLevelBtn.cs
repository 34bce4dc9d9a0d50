namespace SecondGear.Game;

/// <summary>A market's stop on the stage map's road; its card stands on it, and a tap asks the map to go there.</summary>
public sealed class GameCurLevelBtn : JyxCommButtonView
{
    public Label CurLevelText;

    /// <summary>Names the stop by its number; the card over it shows the name, so the number stays hidden.</summary>
    public void InitUI(int pLevel)
    {
        CurLevelText.Node.Active = false;
        CurLevelText.Text = GameLocalization.Phrase("第{0}关", pLevel);
    }
}
