/*
 * Builds the page with an empty title and body and gives the popup both labels, which Show fills
 * after creation.
 */
namespace SecondGear.Game;

partial class GameProtocolPage
{
    [Template(Path)]
    static Node Build(GameProtocolPage pPopup) => Kit.Dialog(pPopup, null,
        Kit.CloseButton(pPopup),
        Kit.Ink(out pPopup.TitleText, "", Kit.TitleSize).Sized(Kit.InnerWidth, 70),
        Kit.Paragraph(out pPopup.BodyText, ""),
        Kit.Labelled(pPopup, "OkBtn", "txt_setting_done", Palette.Green, pCloses: true));
}
