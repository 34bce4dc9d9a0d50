namespace SecondGear.Game;

/// <summary>The privacy policy or the user agreement, as the settings' links open them: a page of the game's own text.</summary>
public sealed partial class GamePolicyPopup : JyxPopupBase
{
    public const string GotItButton = "GotItBtn";
}
