/*
 * Builds the dialog that asks about leaving; its two buttons carry the names ClickChildBtn
 * compares, so a renamed constant keeps both in step.
 */
namespace SecondGear.Game;

partial class GameCurExitTipsPopup
{
    [Template(Path)]
    static Node Build(GameCurExitTipsPopup pPopup) => Kit.Dialog(pPopup, "txt_market_exit_title",
        Kit.Emblem("_BuyScene/ico_warning", Kit.EmblemSize * .7f),
        Kit.Paragraph(out _, GameLocalization.Get("txt_market_exit_tip")),
        Kit.Row(Kit.Labelled(pPopup, StayButton, "txt_btn_market_stay", Palette.Slate), Kit.Labelled(pPopup, AgreeButton, "txt_btn_leave", Palette.Green)));
}
