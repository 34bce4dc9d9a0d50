/*
 * Builds the level explanation as a dialog: an introduction, the player's level row, which is
 * handed to Level, three tips, and the button that closes it.
 */
namespace SecondGear.Game;

partial class GameLevelUpgradeTipsPopup
{
    [Template(Path)]
    static Node Build(GameLevelUpgradeTipsPopup pPopup) => Kit.Dialog(pPopup, "txt_level_info_title",
        Kit.Paragraph("txt_level_info_intro"),
        Kit.LevelRow(out pPopup.Level),
        Kit.TipRow("Icons/ico_fame", "txt_level_info_fame"),
        Kit.TipRow("Icons/icon_dollar", "txt_level_info_gold"),
        Kit.TipRow("Icons/ico_stall_reward", "txt_level_info_slots"),
        Kit.Row(Kit.PopupButton(pPopup, CloseButton, out var caption, Palette.Green, pCloses: true).Captioned(caption, "txt_btn_got_it")));
}
