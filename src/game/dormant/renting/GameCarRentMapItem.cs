namespace SecondGear.Game;

/// <summary>A rented car on the street map: its icon in the car's colour, a bar to its next payout, or a badge when an event waits.</summary>
public sealed partial class GameCarRentMapItem : Component
{
    public const string Path = "_Popup/GameCarRentMapItem";
    public const string StateButton = "StateBtn";

    /// <summary>How the marker moves next: placed anew on a path, on from where it stands, or along its path.</summary>
    public const int PlaceAnew = 0, DriveOn = 1, Moving = 2;

    public Action? ClickStateIconAc;
    public CarData? SelfCar;
    public Image ImageIcon;
    public Image ImageStateBg;
    public Sprite?[] SpriteStateBg = [];
    public Image ImageStateIcon;
    public Sprite?[] SpriteStateIcon = [];
    public GameProgressBar ProgressBar;

    public void SetStateUi()
    {
        if (SelfCar is not { } car)
        {
            Node.Active = false;
            return;
        }
        switch (car.RentState)
        {
            case GameCarRentControl.Working or GameCarRentControl.Upkeep:
                ImageStateBg.Node.Active = false;
                ProgressBar.SetBarVisible(true);
                break;
            case GameCarRentControl.InEvent:
                ProgressBar.SetBarVisible(false);
                ImageStateBg.Node.Active = true;
                (ImageStateBg.Sprite, ImageStateIcon.Sprite) = (SpriteStateBg[1], SpriteStateIcon[1]);
                break;
        }
    }

    public void SetUiEnable(bool pOn) => Node.Active = pOn;

    public void ClickChildBtn(string pName) => ClickStateIconAc?.Invoke();
}
