namespace SecondGear.Game;

/// <summary>The notice that the ace button opens below popularity level 4: ace cars come later.</summary>
public sealed partial class GameCarKingTipPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarKingTipPopup";
}
