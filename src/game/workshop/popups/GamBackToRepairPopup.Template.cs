/*
 * Builds the popup's dialog and fills Destxt; its three buttons carry the name constants that
 * ClickChildBtn switches on, so a name without a case there does nothing.
 */
namespace SecondGear.Game;

partial class GamBackToRepairPopup
{
    /// <summary>
    /// Two buttons of this width plus one DialogSpacing add up to InnerWidth.
    /// </summary>
    const float ChoiceWidth = (Kit.InnerWidth - Kit.DialogSpacing) / 2;

    [Template(Path)]
    static Node Build(GamBackToRepairPopup pPopup) => Kit.Dialog(pPopup, "txt_btn_back_repair",
        Kit.Emblem(GameEmptyRepairPopup.MechanicPortrait, Kit.EmblemSize * 1.4f),
        Kit.Paragraph(out pPopup.Destxt, GameLocalization.Get("txt_back_repair_tip")),
        Kit.Row(
            Kit.Labelled(pPopup, MapButton, "txt_btn_back_map", Palette.Blue, pWidth: ChoiceWidth),
            Kit.Labelled(pPopup, RepairButton, "txt_btn_back_repair", Palette.Green, pWidth: ChoiceWidth)),
        Kit.Labelled(pPopup, DeclineButton, "txt_btn_no_thanks", Palette.Slate));
}
