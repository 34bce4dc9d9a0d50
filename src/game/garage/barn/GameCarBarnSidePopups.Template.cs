/*
 * Builds the node trees of the barn-full notice and of the single-car preview. Each Build is tied
 * to its popup's Path and writes the nodes that change later into the popup's fields, so the
 * popup's own code can fill them once it starts. The preview's Build also calls Odometer, which
 * adds the price rollers to tScrolls in the order ShowPrice writes digits to them.
 */
namespace SecondGear.Game;

partial class GameCarBarnFullPopup
{
    /// <summary>
    /// The count label starts empty; ProcessStart writes the cars over the open slots into it
    /// through NumText.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCarBarnFullPopup pPopup) => Kit.Dialog(pPopup, "txt_title_barn_full",
        Kit.Emblem("Icons/ico_garage", Kit.EmblemSize),
        Kit.Paragraph(out _, GameLocalization.Get("txt_barn_full_hint")),
        Kit.Field(Kit.InnerWidth, 80).Named("Count").With(
            Kit.Ink(out _, GameLocalization.Get("txt_barn_count"), Kit.BodySize).Stretched(24, 6, 160, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pPopup.NumText, "", Kit.TitleSize * .8f).Pinned(Anchors.Right, new(-24, 0), new(140, 80)).Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Right, Palette.Red))),
        Kit.Row(Kit.Labelled(pPopup, BarnButton, "txt_btn_barn_go", Palette.Blue), Kit.Labelled(pPopup, SellButton, "txt_btn_barn_sell", Palette.Green)),
        Kit.CloseButton(pPopup));
}

partial class GameCarBarnShowCarPopup
{
    /// <summary>
    /// Seven rollers show prices up to 9999999. ShowPrice takes its digit count from tScrolls, and
    /// RollerRoom is derived from this number, so both follow a change here.
    /// </summary>
    const int Rollers = 7;
    const float PreviewHeight = 520, DigitWidth = 42, DigitHeight = 66, DigitGap = 4, StarSide = 44;

    /// <summary>The rollers' inset from the field's right end, and the coin and its gaps between the caption and the rollers.</summary>
    const float RollerInset = 16, CoinSide = 44, CoinGap = 10;

    /// <summary>
    /// Width kept free at the right end: 7 * (42 + 4) + 16 = 338. The coin is then pinned at -348
    /// and the caption stops 402 short of the field's right end.
    /// </summary>
    const float RollerRoom = Rollers * (DigitWidth + DigitGap) + RollerInset;

    [Template(Path)]
    static Node Build(GameCarBarnShowCarPopup pPopup)
    {
        // The picture ignores raycasts, and the touch panel beside it in the same field raises the
        // press and drag events that turn the car.
        var preview = Kit.Field(Kit.InnerWidth, PreviewHeight, Palette.Mist).Named("Preview").Asking(Kit.InnerWidth, PreviewHeight).Clipped().With(
            new Node("TargetCarImage").Stretched().With(new Picture { RaycastTarget = false }, out pPopup.TargetCarImage),
            Kit.TouchPanel("OpePanel", "BarnPreview", out pPopup.OpePanel));
        // The ace banner and the block of stars and worth are both built; InitUI hides both and
        // then shows the one that fits the car.
        var ace = Kit.Field(Kit.InnerWidth, 90, Palette.Gold).Named("CarKingUI").Asking(Kit.InnerWidth, 90).As(out pPopup.CarKingUI).With(
            Kit.Icon("Icons/ico_car_king", 64).Pinned(Anchors.Left, new(20, 0), new(64, 64)),
            Kit.Caption(GameLocalization.Get("txt_barn_ace_edition"), Kit.BodySize).Stretched(100, 8, 20, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));
        var ordinary = new Node("CarMsgUI").Sized(Kit.InnerWidth, 150).Asking(Kit.InnerWidth, 150).As(out pPopup.CarMsgUI).With(
            Kit.StarRow(out pPopup.StarImages, StarSide).Pinned(Anchors.Top, Vector2.Zero, new(0, StarSide)),
            Odometer(pPopup).Pinned(Anchors.Bottom, Vector2.Zero, new(Kit.InnerWidth, DigitHeight + 20)));
        var buttons = Kit.Row(
            Kit.Labelled(pPopup, ShowButton, "txt_btn_barn_look", Palette.Blue).As(out pPopup.ShowBtn),
            Kit.Labelled(pPopup, RefitButton, "txt_btn_showroom_refit", Palette.Green).As(out pPopup.RefitBtn));
        return Kit.Dialog(pPopup, null, Kit.Ink(out pPopup.CarNameText, "", Kit.TitleSize * .8f).Sized(Kit.InnerWidth, 70).Asking(Kit.InnerWidth, 70),
            preview, ace, ordinary, buttons, Kit.CloseButton(pPopup));
    }

    // The car's worth on rollers, one a digit, each a column of the digits under a window one high.
    static Node Odometer(GameCarBarnShowCarPopup pPopup)
    {
        var rollers = new Node("ScrollNumberRoot").InRow(DigitGap).Fitted(FitTo.Preferred, FitTo.Preferred).Pinned(Anchors.Right, new(-RollerInset, 0), new(0, DigitHeight));
        for (int i = 0; i < Rollers; i++)
        {
            var column = new Node("GroupRoot").Placed(Anchors.Middle, Vector2.Zero, Vector2.Zero);
            var strip = new Node("Digits", column).Placed(Anchors.Middle, Vector2.Zero, Vector2.Zero);
            // Digit d sits d * 66 below the strip's middle, so 0 starts in the window and 7 lies
            // at -462. The ten digits span 660, the GroupLength given to the scroll below.
            for (int digit = 0; digit < 10; digit++)
                strip.With(Kit.Caption(ComParse.Text(digit), Kit.TitleSize).Placed(Anchors.Middle, new(0, -digit * DigitHeight), new(DigitWidth, DigitHeight)));
            // Must come before the next statement, which attaches tScrolls[^1], the scroll just
            // added, to its window.
            pPopup.tScrolls.Add(new ComNumberScroll { GroupRoot = column, NumberGroups = [strip], OffsetSpace = 0, NumberUiLength = DigitHeight, GroupLength = 10 * DigitHeight });
            rollers.With(Kit.Field(DigitWidth, DigitHeight, Palette.Slate).Named($"Roller{i}").Asking(DigitWidth, DigitHeight).Clipped().With(pPopup.tScrolls[^1]).With(column));
        }
        return Kit.Field(Kit.InnerWidth, DigitHeight + 20, Palette.Ink).Named("Worth").With(
            Kit.Caption(GameLocalization.Get("txt_valuation_worth"), Kit.BodySize).Stretched(20, 6, RollerRoom + CoinSide + 2 * CoinGap, 6)
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            new Node("Coin").Pinned(Anchors.Right, new(-RollerRoom - CoinGap, 0), new(CoinSide, CoinSide)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            rollers);
    }
}
