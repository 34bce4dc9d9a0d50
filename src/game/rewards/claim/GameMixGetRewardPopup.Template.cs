/*
 * Adds the tip line, the sparkles and a closing collect button to the shared card; the tip sits in
 * the slot that TipLine reserves below the card's other texts.
 */
namespace SecondGear.Game;

partial class GameMixGetRewardPopup
{
    const float OkWidth = 300, OkY = 60;

    [Template(Path)]
    static Node Build(GameMixGetRewardPopup pPopup) => Card(pPopup, "领取奖励",
        Line(out pPopup.CarTipText, TipLine, Kit.SmallSize).Set<Label>(label => label.Color = Palette.Red),
        new Node("ParticleEffect").Pinned(Anchors.Middle, new(0, 200), new(20, 20)).With(Kit.Sparks(), out pPopup.ParticleEffect),
        Kit.Labelled(pPopup, "OkBtn", "txt_btn_collect", Palette.Gold, pCloses: true, OkWidth).Pinned(Anchors.Bottom, new(0, OkY), new(OkWidth, 112)));
}
