namespace SecondGear.Game;

/// <summary>
/// A short celebration of a five-star car: a big star pops in with a fanfare, and the popup closes itself two seconds later, unless
/// the player has closed it first.
/// </summary>
public sealed partial class GameFiveStarCarTipPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameFiveStarCarTipPopup";
    public const string CloseButtonName = "CloseBtn";

    const string Fanfare = "_Sounds/LevleUp_01";
    const float PopTime = .3f, HoldTime = 2;

    public Node FiveStar;
    public Node CloseBtn;

    /// <summary>Opens the celebration over whatever is open, the bought-car popup or the hidden phone.</summary>
    public static GameFiveStarCarTipPopup? Create() => JyxDialogManager.Instance?.CreatePopup<GameFiveStarCarTipPopup>(Path);

    public override void ProcessStart()
    {
        base.ProcessStart();
        FiveStar.LocalScale = Vector3.Zero;
        CloseBtn.Active = false;
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        JyxSoundManager.Instance?.PlaySound(Fanfare, SoundLayer.Main);
        // Both tweens start now; the second takes the star's scale when its delay ends, so it shrinks from its full size.
        FiveStar.ScaleTo(1, PopTime).Eased(Ease.OutBack).Then(() => CloseBtn.Active = true);
        FiveStar.ScaleTo(0, PopTime).Delayed(HoldTime).Then(ClosePopup);
    }
}
