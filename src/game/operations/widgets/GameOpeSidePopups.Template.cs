/*
 * Lays out two operation popups as node trees, each Build being the template under its class's
 * Path. The out arguments hand the labels and buttons to the popup's fields, so a tree must be
 * built before code such as ProcessStart writes to them.
 */
namespace SecondGear.Game;

partial class GameOpeRvSkipPopup
{
    [Template(Path)]
    static Node Build(GameOpeRvSkipPopup pPopup) => Kit.Dialog(pPopup, "txt_ope_skip_title",
        Kit.Figure("Price", "txt_ope_skip_cost", out pPopup.PriceText, Palette.Red, Kit.InfoRowHeight),
        Kit.VideoButton(out pPopup.RvBtn, "txt_btn_skip_video"),
        Kit.CloseButton(pPopup, "BaseClosePop"));
}

partial class GameOpeNotEnoughPopup
{
    /// <summary>
    /// The title is null and the texts start empty, so their words come from outside Build.
    /// </summary>
    [Template(Path)]
    static Node Build(GameOpeNotEnoughPopup pPopup) => Kit.Dialog(pPopup, null,
        Kit.Paragraph(out pPopup.ContentText, ""),
        Kit.Paragraph(out pPopup.BuyNewBtnText, ""),
        Kit.Amount(out pPopup.PriceDownText),
        Kit.Row(
            Kit.PopupButton(pPopup, "BaseClosePop", out pPopup.BuyOldBtnText, Palette.Gold, pCloses: true),
            Kit.VideoButton(out pPopup.RvBtn, "txt_btn_skip_video", pWidth: Kit.DialogWidth / 2 - Kit.DialogPadding)));
}
