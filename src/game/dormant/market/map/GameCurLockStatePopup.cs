namespace SecondGear.Game;

/// <summary>What a locked market asks for: its number and name, the fame it needs and its gold. It only shows them.</summary>
public sealed partial class GameCurLockStatePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurLockStatePopup";

    public Label CurLevelTxt, CurNameTxt, CurLockPopularityTxt, CurLockCoinNeedTxt;
    public Image? CurBg;
}
