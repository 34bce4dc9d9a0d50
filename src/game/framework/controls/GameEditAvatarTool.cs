/*
 * Shows the stored portrait and lets the player replace it: ClickChildName opens and closes the
 * picker by button name, and ChangeAvatar stores the choice, closes the picker and redraws.
 */
namespace SecondGear.Game;

/// <summary>The player's portrait on the profile, and the picker that changes it.</summary>
public sealed class GameEditAvatarTool : Component
{
    public Image? AvatarImage;
    public Node? AvatarPanel;

    protected override void OnStart()
    {
        ShowAvatar();
        if (AvatarPanel != null) AvatarPanel.Active = false;
    }

    public void ClickChildName(string pName)
    {
        if (AvatarPanel == null) return;
        if (pName == "AvatarBtn") AvatarPanel.Active = true;
        else if (pName == "AvatarClose") AvatarPanel.Active = false;
    }

    public void ChangeAvatar(string pAvatar)
    {
        GameData.PlayerAvatar = pAvatar;
        if (AvatarPanel != null) AvatarPanel.Active = false;
        ShowAvatar();
    }

    void ShowAvatar()
    {
        // The stored value is the sprite's name under role/, so ChangeAvatar must store it before
        // calling this.
        if (AvatarImage != null) AvatarImage.Sprite = Resources.Load<Sprite>($"role/{GameData.PlayerAvatar}");
    }
}
