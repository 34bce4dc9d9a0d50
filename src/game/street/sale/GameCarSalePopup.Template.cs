/*
 * Builds the node trees of the discount-sale popup and of its flying badge, and hands the parts
 * that change to their fields through out parameters. The trees hold only layout and blank or
 * starting texts. ProcessStart later fills the popup from the stored task, and Create fills the
 * badge from its message, so a part left unassigned here would fail there.
 */
namespace SecondGear.Game;

partial class GameCarSalePopup
{
    const float RowIcon = 44, TextSize = 34, PortraitSide = 140, BarWidth = 420, OldPriceWidth = 200;

    [Template(Path)]
    static Node Build(GameCarSalePopup pPopup)
    {
        float inner = Kit.DialogWidth - 2 * Kit.DialogPadding;
        var picture = new Node("Picture").Sized(inner, 250).Asking(inner, 250).With(
            new Node("Car").Placed(Anchors.Middle, new(60, 0), new(240, 240)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.CarIconImage),
            new Node("Customer").Placed(Anchors.Left, new(PortraitSide / 2, 0), new(PortraitSide, PortraitSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.RoleIconImage));
        // The name given to the button is what ClickChildBtn switches on, so GoButton here leads
        // to GoToStage.
        var go = Kit.Labelled(pPopup, GoButton, "txt_btn_go_market", Palette.Green, false, Kit.MainWidth);
        // The claim and its video stay inside the claim look, so an unfinished task offers neither.
        var claim = new Node("Claim").Sized(inner, 260).Asking(inner, 260).InColumn(Kit.DialogSpacing, Margins.All(0)).With(
            Kit.Labelled(pPopup, RewardButton, "txt_btn_claim", Palette.Gold, false, Kit.MainWidth),
            Kit.VideoButton(out pPopup.BtnRv, "txt_btn_claim_video", "RvBtn"));
        // The order matters: ProcessStart shows entry 0 while cars are still to be bought and
        // entry 1 once the count is reached.
        pPopup.BtnState = [go, claim];
        return Kit.Dialog(pPopup, "txt_title_car_sale",
            Kit.Ink(out pPopup.CarNameTxt, "", TextSize).Sized(inner, 50).Asking(inner, 50),
            picture,
            // The old price stands greyed on one line before the price of the deal, which is the one to read.
            Kit.Row(Kit.Ink(out pPopup.CarOldPriceTxt, "", TextSize - 6).Set<Label>(label => label.Color = Palette.Slate).Sized(OldPriceWidth, RowIcon).Asking(OldPriceWidth, RowIcon),
                Kit.Icon("Icons/icon_dollar_s", RowIcon), Kit.RowFigure(out pPopup.CarPriceTxt, "", TextSize + 6).Set<Label>(label => label.Color = Palette.Gain)),
            Kit.Row(Kit.Icon("Icons/ico_clock", RowIcon), Kit.RowFigure(out pPopup.OderTimerTxt, "00:00", TextSize)),
            Kit.Row(Kit.ProgressBar(BarWidth, out pPopup.ProgressImage, out pPopup.ProgressText)),
            Kit.Row(Kit.Icon("Icons/icon_dollar_s", RowIcon), Kit.RowFigure(out pPopup.RewardPriceTxt, "", TextSize), Kit.Icon("Icons/ico_fame_s", RowIcon), Kit.RowFigure(out pPopup.RewardExpTxt, "", TextSize)),
            go, claim, Kit.CloseButton(pPopup));
    }
}

partial class GameSaleBtnItem
{
    const float Width = 220, Height = 90, IconSide = 64;

    /// <summary>
    /// The icon's centre sits at 64 / 2 + 10 = 42, which leaves 10 free at the left edge. The two
    /// labels are 34 high and centred at 16 and -18, so they meet at -1 without overlapping and
    /// stay inside the badge's height of 90.
    /// </summary>
    [Template(Path)]
    static Node Build(GameSaleBtnItem pBadge) => new Node("SaleBtnItem").Sized(Width, Height).Sliced(Skins.Button(Palette.Red)).With(pBadge).With(
        new Node("Icon").Placed(Anchors.Left, new(IconSide / 2 + 10, 0), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pBadge.IconImage),
        Kit.Title(out pBadge.Timer, "", 26).Placed(Anchors.Right, new(-60, 16), new(110, 34)),
        Kit.Title(out pBadge.Count, "", 26).Placed(Anchors.Right, new(-60, -18), new(110, 34)));
}
