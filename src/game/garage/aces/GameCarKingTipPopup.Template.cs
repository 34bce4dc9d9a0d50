/*
 * Builds the notice from an emblem, a centred phrase that takes its level from
 * AceCars.UnlockLevel, and two buttons, the OK one closing through pCloses.
 */
namespace SecondGear.Game;

partial class GameCarKingTipPopup
{
    [Template(Path)]
    static Node Build(GameCarKingTipPopup pPopup) => Kit.Dialog(pPopup, "txt_title_ace_list",
        Kit.Emblem("Icons/ico_car_king", Kit.EmblemSize),
        Kit.Paragraph(out _, GameLocalization.Phrase("王牌图鉴功能{0}级解锁", AceCars.UnlockLevel)).Set<Label>(label => label.Horizontal = HorizontalAlign.Center),
        Kit.Labelled(pPopup, "OkBtn", "txt_btn_ace_ok", Palette.Green, pCloses: true, Kit.MainWidth),
        Kit.CloseButton(pPopup));
}
