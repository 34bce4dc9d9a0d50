namespace SecondGear.Game;

public sealed partial class GameData
{
    /// <summary>Opens the store on the tab last asked for; nothing in play calls it.</summary>
    public static void ShowStorePopup() => JyxDialogManager.Instance?.CreateNewDialog(GameStorePopup.Path, true);
}
