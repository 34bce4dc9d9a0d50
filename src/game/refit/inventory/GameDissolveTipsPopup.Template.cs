/*
 * Builds the dialog that asks how many pieces of one part to dissolve, and hands its images,
 * labels and slider to the popup's fields for ProcessStart to fill. Both buttons report through
 * ClickChildBtn; neither has pCloses, since a refusal must first tell DissolveAc 0.
 */
namespace SecondGear.Game;

partial class GameDissolveTipsPopup
{
    const float IconSide = 150, Badge = 60, SliderWidth = 420;

    /// <summary>
    /// The slider gives a share from 0 to 1, not a count, so its range holds for any stock.
    /// CountFor turns it into pieces: with 5 in stock, a share of .5 gives (int)(4 * .5) + 1 = 3.
    /// </summary>
    [Template(Path)]
    static Node Build(GameDissolveTipsPopup pPopup) => Kit.Dialog(pPopup, "txt_dissolve_title",
        Kit.Field(Kit.InnerWidth, IconSide + 30, Palette.Mist).Asking(Kit.InnerWidth, IconSide + 30).With(
            new Node("Icon").Pinned(Anchors.Middle, Vector2.Zero, new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.ImageIcon),
            new Node("Grade").Pinned(Anchors.TopLeft, new(14, -14), new(Badge, Badge)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.TextStar),
            Kit.Ink(out pPopup.TextAmount, "", Kit.BodySize).Pinned(Anchors.TopRight, new(-16, -10), new(110, 44)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right)),
        Kit.Ink(out pPopup.TextName, "", Kit.BodySize).Sized(Kit.InnerWidth, 46),
        Kit.Row(Kit.ChunkySlider(out pPopup.CountSlider, SliderWidth, 0, 1, pWhole: false), Kit.Ink(out pPopup.DissolveCountTxt, "", Kit.BodySize).Sized(100, 56)),
        Kit.Row(Kit.Ink(out _, GameLocalization.Get("txt_dissolve_get"), Kit.BodySize).Sized(200, 56),
            Kit.Picture("Gem", out _, 48, Resources.Load<Sprite>(JyxKeys.GetCurrencyIcon(JyxKeys.GemKey, "s"))),
            Kit.Ink(out pPopup.GetNumTxt, "", Kit.TitleSize).Sized(140, 64)),
        Kit.Row(
            Kit.Labelled(pPopup, RefuseButton, "txt_dissolve_refuse", Palette.Slate),
            Kit.Labelled(pPopup, DissolveButton, "txt_dissolve_confirm", Palette.Purple)));
}
