namespace SecondGear.Game;

/// <summary>Asks whether to leave the market; agreeing tells whoever listens, and the popup closes either way.</summary>
public sealed partial class GameCurExitTipsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCurExitTipsPopup";
    public const string AgreeButton = "AgreeBtn", StayButton = "StayBtn";

    public static Action<bool>? GameExitCurAc;

    static GameCurExitTipsPopup() => App.Stopped += () => GameExitCurAc = null;

    public override void ClickChildBtn(string pName)
    {
        if (pName == AgreeButton) GameExitCurAc?.Invoke(true);
        if (pName is AgreeButton or StayButton) ClosePopup();
    }
}
