/*
 * Builds the reward tile whose picture and text line Init later fills.
 */
namespace SecondGear.Game;

partial class GameCurLevelUpgradeItem
{
    [Template(Path)]
    static Node Build(GameCurLevelUpgradeItem pItem) => Kit.RewardTile(pItem, out pItem.m_Icon, out pItem.PirceTxt, GameCurLevelUpgradePopup.GoldIcon);
}
