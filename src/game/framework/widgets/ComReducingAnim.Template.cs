/*
 * Builds three floating amounts that differ only in template path and colour, red, gold or purple,
 * each filling PriceTxt for the caller's amount.
 */
namespace SecondGear.Game;

partial class ComReducingAnim
{
    [Template(Spent)]
    static Node BuildSpent(ComReducingAnim pLabel) => Kit.FloatingAmount(pLabel, out pLabel.PriceTxt, Palette.Red);

    [Template(GainedGold)]
    static Node BuildGold(ComReducingAnim pLabel) => Kit.FloatingAmount(pLabel, out pLabel.PriceTxt, Palette.Gold);

    [Template(GainedExp)]
    static Node BuildExp(ComReducingAnim pLabel) => Kit.FloatingAmount(pLabel, out pLabel.PriceTxt, Palette.Purple);
}
