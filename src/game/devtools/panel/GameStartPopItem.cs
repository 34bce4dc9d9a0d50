namespace SecondGear.Game;

/// <summary>A list button that goes with the panel: its click announces its own object, which nothing listens to.</summary>
public sealed class GameStartPopItem : JyxCommButtonView
{
    public override void OnBtnClickEvent() => GameEvents.ClickLevelItem(Node);
}
