// TEMPORARY: the least of the rewards, the offline income and the ace-car tutorial that the street speaks to. Delete each part
// when its owner is merged.
namespace SecondGear.Game;

public static class GameOfflinePopup
{
    public const string Path = "_Popup/GameOfflinePopup";

    /// <summary>The time away that the offline popup pays for.</summary>
    public static TimeSpan tSpane;

    /// <summary>Opens the popup once it has a template; until then the time away is only noted.</summary>
    public static void Open()
    {
        if (Templates.TryDraft(Path) != null) JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(Path);
    }
}

public static class GameMixRewardPopup
{
    /// <summary>Re-evaluates the reward centre's red points; the centre is not in the game yet.</summary>
    public static void CheckRedPoint() { }
}

public static class GameMixGetRewardPopup
{
    public const string Path = "_Popup/GameMixGetRewardPopup";

    /// <summary>The claim popup of one reward, or null while it has no template.</summary>
    public static JyxPopupBase? Create(RewardData pReward, object? pGroup) =>
        Templates.TryDraft(Path) != null ? JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(Path) : null;
}

public partial class GameCarsSellManager
{
    /// <summary>Starts the ace-car tutorial when due; the tutorial is not in the game yet.</summary>
    public static void CheckCarKingFtue() { }
}

// TEMPORARY: the reward preview that the live events open; delete when the claim popups are merged.
public static class GameMixShowRewardPopup
{
    public const string Path = "_Popup/GameMixShowRewardPopup";

    /// <summary>The preview of one reward, or null while it has no template.</summary>
    public static JyxPopupBase? Create(MixRewardGld? pGroup, RewardData pReward) =>
        Templates.TryDraft(Path) != null ? JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(Path) : null;
}
