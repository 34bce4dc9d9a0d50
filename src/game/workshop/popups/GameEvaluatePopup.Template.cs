/*
 * Builds the node tree of the valuation popup and hands its live parts to the popup's fields, some
 * through out parameters and some by assignment. Build makes the end button first, then the card,
 * where Odometer adds one wheel per digit column through Digit and Strip. ProcessStart later fills
 * in the car's data, and MoveUI rolls, lights and scales the same nodes. That show finds wheels
 * and buttons by their index in tScrolls and Btns, so the order of adding them matters.
 */
namespace SecondGear.Game;

partial class GameEvaluatePopup
{
    /// <summary>Digit columns enough for the dearest five-star car of the tables, which the content check proves.</summary>
    public const int DigitColumns = 7;

    const float TitleWidth = 480, TitleHeight = 100, TitleOverhang = 50, HeaderHeight = 64, GradeSide = 64, PictureHeight = 230;
    const float StarSide = 64, RowHeight = 64, DigitWidth = 42, DigitHeight = 64, DigitGap = 4, OdometerHeight = 90;
    const float BadgeWidth = 170, BadgeHeight = 58;

    [Template(Path)]
    static Node Build(GameEvaluatePopup pPopup)
    {
        var end = Kit.MainPopupButton(pPopup, EndButton, GameLocalization.Get("txt_btn_continue"), Kit.MainWidth)
            .Set<Image>(image => image.Sprite = Skins.Button(Palette.Green));
        // MoveUI shrinks these buttons to nothing and pops them in at the end of the show;
        // PointAtContinue aims the hand at Btns[0], so the array must not be empty.
        pPopup.Btns = [end];
        // The title bar is 100 high and raised by 50, so half of it hangs into the card; the extra
        // top padding starts the header below it.
        var card = Kit.Card(Kit.DialogWidth, 0).InColumn(Kit.DialogSpacing * .7f, Margins.All(Kit.DialogPadding) with { Top = TitleOverhang + Kit.DialogPadding })
            .Set<ColumnLayout>(column => column.Align = Anchors.Top).Fitted(height: FitTo.Preferred).With(
                Header(pPopup),
                Kit.CarPicture(out pPopup.m_CarPicture, Kit.InnerWidth, PictureHeight),
                Kit.Paragraph(out pPopup.DesText, ""),
                Kit.StarRow(out pPopup.StarImages, StarSide),
                Kit.Figure("Paid", "txt_valuation_paid", out pPopup.PriceText, Palette.Ink, RowHeight),
                Odometer(pPopup),
                Profit(pPopup),
                end,
                Title(pPopup));
        return new Node(nameof(GameEvaluatePopup)).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(card));
    }

    // The car's name on the bar of its grade's family, riding over the card's top edge.
    static Node Title(GameEvaluatePopup pPopup) =>
        new Node("TitleBar").Pinned(Anchors.Top, new(0, TitleOverhang), new(TitleWidth, TitleHeight)).Unarranged()
            .With(new Image { RaycastTarget = false }, out pPopup.m_TitleBar)
            .With(Kit.Title(out pPopup.NameText, "").Stretched(40, 18, 40, 14));

    static Node Header(GameEvaluatePopup pPopup) =>
        new Node("Header").Sized(Kit.InnerWidth, HeaderHeight).Asking(Kit.InnerWidth, HeaderHeight).With(
            new Node("LevelIcon").Pinned(Anchors.Left, Vector2.Zero, new(GradeSide, GradeSide))
                .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.LevelIcon),
            Kit.Ink(out pPopup.YearText, "", Kit.SmallSize).Stretched(GradeSide + 16, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));

    static Node Odometer(GameEvaluatePopup pPopup)
    {
        var columns = new Node("ScrollNumberRoot").InRow(DigitGap).Fitted(FitTo.Preferred, FitTo.Preferred)
            .Pinned(Anchors.Right, new(-16, 0), new(0, DigitHeight));
        // Left to right, because Digits and Roll take the last wheel for the units: a price of
        // 12345 rolls on the last five of the seven wheels and leaves the first two as grey zeros.
        for (int i = 0; i < DigitColumns; i++) columns.With(Digit(pPopup, i));
        pPopup.ScrollNumberRoot = columns;
        // The caption stops 7 * (42 + 4) + 24 = 346 short of the right edge, while the wheels
        // reach 7 * 42 + 6 * 4 + 16 = 334 in from it, so the two stay apart.
        return Kit.Field(Kit.InnerWidth, OdometerHeight, Palette.Ink).Named("Worth").Asking(Kit.InnerWidth, OdometerHeight).With(
            Kit.Caption(GameLocalization.Get("txt_valuation_worth"), Kit.BodySize).Stretched(24, 6, DigitColumns * (DigitWidth + DigitGap) + 24, 6)
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            columns);
    }

    // One odometer wheel: two strips of the digits 0 to 9 that take turns under a window one digit high.
    static Node Digit(GameEvaluatePopup pPopup, int pIndex)
    {
        var root = new Node("GroupRoot").Placed(Anchors.Middle, Vector2.Zero, Vector2.Zero);
        var strips = new[] { Strip(root, "GroupA"), Strip(root, "GroupB") };
        // Strip sets its ten labels 64 apart, which makes a strip 640 long; both lengths here must
        // follow that spacing.
        var scroll = new ComNumberScroll
        {
            GroupRoot = root,
            NumberGroups = strips,
            OffsetSpace = 0,
            NumberUiLength = DigitHeight,
            GroupLength = 10 * DigitHeight,
        };
        pPopup.tScrolls.Add(scroll);
        return Kit.Field(DigitWidth, DigitHeight, Palette.Slate).Named($"Digit{pIndex}").Asking(DigitWidth, DigitHeight).Clipped()
            .With(scroll).With(root);
    }

    static Node Strip(Node pRoot, string pName)
    {
        var strip = new Node(pName, pRoot).Placed(Anchors.Middle, Vector2.Zero, Vector2.Zero);
        for (int digit = 0; digit < 10; digit++)
            strip.With(Kit.Caption("0", Kit.TitleSize).Placed(Anchors.Middle, new(0, -digit * DigitHeight), new(DigitWidth, DigitHeight)));
        return strip;
    }

    /// <summary>
    /// ProcessStart and ShowPercent reach the badge as the parent of PercentText, so the caption
    /// must stay its direct child. ShowPercent recolours the badge's image for a loss or a gain.
    /// </summary>
    static Node Profit(GameEvaluatePopup pPopup) =>
        Kit.Figure("Profit", "txt_valuation_profit", out pPopup.BenifitText, Palette.Gain, RowHeight).With(
            new Node("Badge").Placed(Anchors.Middle, new(-20, 0), new(BadgeWidth, BadgeHeight)).Sliced(Skins.Button(Color.White), Palette.Green)
                .With(Kit.Caption("", Kit.BodySize).Stretched(12, 8, 12, 4).As(out pPopup.PercentText)));
}
