/*
 * Builds the leave question under the path ProcessLeave opens; staying just closes, which reports
 * false, while YesButton goes through ClickChildBtn to report true.
 */
namespace SecondGear.Game;

partial class GameRefitConformPopup
{
    public const string StayButton = "BtnNo";

    [Template(GameRefitUiControl.ConformPath)]
    static Node Build(GameRefitConformPopup pPopup) => Kit.Dialog(pPopup, "txt_refit_leave_title",
        Kit.Paragraph(out _, GameLocalization.Get("txt_refit_leave_unbought")),
        Kit.Row(
            Kit.Labelled(pPopup, StayButton, "txt_refit_leave_stay", Palette.Blue, pCloses: true),
            Kit.Labelled(pPopup, YesButton, "txt_refit_leave_go", Palette.Red)));
}
