/*
 * Builds the notice's dialog with two empty paragraphs, which ProcessStart fills with the daily
 * video limit from DailyVideos.
 */
namespace SecondGear.Game;

partial class GameRVFullTipPopup
{
    [Template(Path)]
    static Node Build(GameRVFullTipPopup pPopup) => Kit.Dialog(pPopup, "txt_rv_full_title",
        Kit.CloseButton(pPopup),
        Kit.Paragraph(out pPopup.TitleCountText, ""),
        Kit.Paragraph(out pPopup.DesCountText, ""),
        Kit.Labelled(pPopup, "OkBtn", "txt_setting_done", Palette.Green, pCloses: true));
}
