/*
 * Lays out the five-star card question, whose three button names ClickChildBtn turns into the
 * answers 1, 0 and -1; the count label starts empty because ProcessStart writes the number of
 * cards held for the car type.
 */
namespace SecondGear.Game;

partial class GameUsedFiveStarCardTipPopup
{
    const float CardSide = 200, CountWidth = 160, CountHeight = 70;

    [Template(Path)]
    static Node Build(GameUsedFiveStarCardTipPopup pPopup) => Kit.Dialog(pPopup, "txt_stage_five_star_title",
        new Node("Card").Sized(CardSide, CardSide).With(
            Kit.Emblem(BuyPictures.FiveStarCard + "_XL", CardSide).Stretched(),
            Kit.Title(out pPopup.CardNum, "", Kit.TitleSize).Pinned(Anchors.BottomRight, new(20, -10), new(CountWidth, CountHeight))),
        Kit.Paragraph(out _, GameLocalization.Get("txt_stage_five_star_ask")),
        Kit.Row(Kit.Labelled(pPopup, NoButton, "txt_btn_no_card", Palette.Slate), Kit.Labelled(pPopup, AgreeButton, "txt_btn_use_card", Palette.Green)),
        Kit.CloseButton(pPopup, BackButton));
}
