/*
 * Lays out the teaser as a poster, a text, the booking button and a close button, storing the
 * button's label and image for InitUI to restyle; the emblem is 300 - 60 = 240 high, leaving 30
 * above and below.
 */
namespace SecondGear.Game;

partial class GameRefitRacePopup
{
    const float PosterHeight = 300;

    [Template(Path)]
    static Node Build(GameRefitRacePopup pPopup) => Kit.Dialog(pPopup, "txt_race_teaser_title",
        Kit.Field(Kit.InnerWidth, PosterHeight, Palette.Mist).Named("Poster").Clipped().With(
            Kit.Emblem("Icons/ico_free_drive", PosterHeight - 60).Placed(Anchors.Middle, Vector2.Zero, new(PosterHeight - 60, PosterHeight - 60))),
        Kit.Paragraph(out _, GameLocalization.Get("txt_race_teaser_body")),
        Kit.PopupButton(pPopup, BookButton, out pPopup.BtnTxt, Palette.Gold, pWidth: Kit.MainWidth).Set<Image>(image => pPopup.BtnImage = image),
        Kit.CloseButton(pPopup));
}
