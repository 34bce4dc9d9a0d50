/*
 * Builds the popup's node tree and, while doing so, fills DownloadBtn and CeffiParticle, which
 * ProcessStart and ProcessShowFinished then use without a null check.
 */
namespace SecondGear.Game;

partial class GameEndPopup
{
    [Template(Path)]
    static Node Build(GameEndPopup pPopup) => Kit.Dialog(pPopup, "txt_end_title",
        Kit.Emblem("Icons/ico_gift", Kit.EmblemSize),
        Kit.Paragraph(out _, GameLocalization.Get("txt_end_body")),
        Kit.Labelled(pPopup, "DownloadBtn", "txt_end_download", Palette.Gold, pWidth: Kit.MainWidth).As(out pPopup.DownloadBtn),
        Kit.CoinBurst().Unarranged().Set<UiParticles>(burst => pPopup.CeffiParticle = burst));
}
