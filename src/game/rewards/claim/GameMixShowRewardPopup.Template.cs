/*
 * Adds a centred row of bundle tiles and a plain close button to the shared card.
 */
namespace SecondGear.Game;

partial class GameMixShowRewardPopup
{
    const float BundleY = 170;

    [Template(Path)]
    static Node Build(GameMixShowRewardPopup pPopup) => Card(pPopup, "奖励预览",
        LoginBundle.Row(out pPopup.RewardRoot).Pinned(Anchors.Middle, new(0, BundleY), new(LoginBundle.Width, Kit.TileHeight)),
        Kit.CloseButton(pPopup));
}
