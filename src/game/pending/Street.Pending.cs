// TEMPORARY: the least of the rewards, the ace-car tutorial that the street speaks to. Delete each part
// when its owner is merged.
namespace SecondGear.Game;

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
