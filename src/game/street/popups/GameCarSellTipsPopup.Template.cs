/*
 * Lays out two dialogs of the street: the offer to sell a waiting car by video, and the unlocking
 * of a sell space. Each Build assigns the popup's fields through out arguments, so it has to run
 * before ProcessStart, which fills the blank texts and sets up the video button.
 */
namespace SecondGear.Game;

partial class GameCarSellTipsPopup
{
    const float PictureHeight = 300, TextSize = 34, RowIcon = 44, GradeSide = 72;

    [Template(Path)]
    static Node Build(GameCarSellTipsPopup pPopup)
    {
        float inner = Kit.DialogWidth - 2 * Kit.DialogPadding;
        // The frame is clipped because ProcessStart enlarges the car's square to 480 or 512, well
        // over the 300 of the frame's height.
        var picture = new Node("Picture").Sized(inner, PictureHeight).Asking(inner, PictureHeight).Clipped().With(
            new Node("Car").Placed(Anchors.Middle, Vector2.Zero, new(PictureHeight, PictureHeight)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.CarIconImage),
            new Node("Grade").Placed(Anchors.TopLeft, new(GradeSide / 2 + 8, -GradeSide / 2 - 8), new(GradeSide, GradeSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.CarLevelImage));
        // The label gets a row of its own because InitAdCount switches the label's parent on and
        // off; placed straight in the dialog, it would take more than the count with it.
        var count = Kit.Row(Kit.Ink(out pPopup.ADCountText, "", 26));
        var video = Kit.VideoButton(out pPopup.BtnRv, "txt_btn_sell_now", "RvBtn");
        return Kit.Dialog(pPopup, "txt_title_on_sale",
            Kit.Ink(out pPopup.CarNametxt, "", TextSize).Sized(inner, 50).Asking(inner, 50),
            picture,
            Kit.Row(Kit.Icon("Icons/ico_clock", RowIcon), Kit.RowFigure(out pPopup.Timer, "00:00:00", TextSize)),
            Kit.Row(Kit.Icon("Icons/icon_dollar_s", RowIcon), Kit.RowFigure(out pPopup.CarPricetxt, "", TextSize), Kit.Icon("Icons/ico_fame_s", RowIcon), Kit.RowFigure(out pPopup.ExpTxt, "", TextSize)),
            Kit.Row(Kit.Icon("Icons/icon_dollar_s", RowIcon), Kit.RowFigure(out pPopup.RVPricetxt, "", TextSize + 6).Set<Label>(label => label.Color = Palette.Gain), Kit.RowFigure(out pPopup.RVAddPriceTxt, "", TextSize)),
            video, count.Hidden(), Kit.CloseButton(pPopup));
    }
}

partial class GameSellCarPortLockPopup
{
    const float IconSide = 56, TextSize = 40;

    /// <summary>
    /// MoneyButton is the name that ClickChildBtn compares to recognise a purchase for gold, while
    /// the video button answers through its own OnRewardAc.
    /// </summary>
    [Template(Path)]
    static Node Build(GameSellCarPortLockPopup pPopup) => Kit.Dialog(pPopup, "txt_title_unlock_space",
        Kit.Paragraph("txt_unlock_space_tip"),
        Kit.Row(Kit.Icon("Icons/icon_dollar_s", IconSide), Kit.RowFigure(out pPopup.UnLockPriceTxt, "", TextSize)),
        Kit.Labelled(pPopup, MoneyButton, "txt_btn_unlock", Palette.Gold, false, Kit.MainWidth),
        Kit.VideoButton(out pPopup.BtnRv, "txt_btn_unlock_video", "RvBtn"),
        Kit.CloseButton(pPopup));
}
