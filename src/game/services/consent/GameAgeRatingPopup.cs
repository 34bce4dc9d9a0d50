namespace SecondGear.Game;

/// <summary>The age-rating notice of the first loading screen: it lies over everything until its own close button removes it.</summary>
public partial class GameAgeRatingPopup : Component
{
    public const string Path = "_Popup/GameAgeRatingPopup";

    /// <summary>Above popups and the lifted bars, beside the loading screen.</summary>
    public const int SortOrder = 95;

    public void ClosePopup() => Node.Destroy();
}
