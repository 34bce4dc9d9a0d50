/*
 * Lays out the sell-back confirmation from top to bottom: picture, grade and name, price,
 * explanation and two buttons. The out arguments assign the popup's images and labels, which
 * ProcessStart fills from SelfCar; without a car they stay blank.
 */
namespace SecondGear.Game;

partial class GameCarSellRecycleTipsPopup
{
    const float PictureHeight = 300, GradeSide = 64, NameHeight = 64;

    /// <summary>
    /// The names given to the two buttons are the ones ClickChildBtn switches on: refusing just
    /// closes the popup, agreeing closes it and then raises AgreeRecycleAc.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCarSellRecycleTipsPopup pPopup) => Kit.Dialog(pPopup, "txt_title_sell_back",
        Kit.Field(Kit.InnerWidth, PictureHeight, Palette.Mist).Named("Picture").Asking(Kit.InnerWidth, PictureHeight)
            .With(new Node("CarIconImage").Stretched(20, 0, 20, 0).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.CarIconImage)),
        new Node("Name").Sized(Kit.InnerWidth, NameHeight).Asking(Kit.InnerWidth, NameHeight).With(
            new Node("CarLevelImage").Pinned(Anchors.Left, Vector2.Zero, new(GradeSide, GradeSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.CarLevelImage),
            Kit.Ink(out pPopup.CarNametxt, "", Kit.TitleSize * .75f).Stretched(GradeSide + 16, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)),
        Kit.InfoRow("txt_sell_back_price", "Icons/icon_dollar", out pPopup.CarPricetxt, Palette.Gain),
        Kit.Paragraph(out _, GameLocalization.Get("txt_sell_back_body")),
        Kit.Row(
            Kit.Labelled(pPopup, RefuseButton, "txt_btn_keep", Palette.Slate),
            Kit.Labelled(pPopup, AgreeButton, "txt_btn_sell_back", Palette.Gold)));
}
