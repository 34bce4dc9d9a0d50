/*
 * Builds the node trees of the car sale popup and of its deduction rows, and assigns the created
 * nodes, labels and buttons to the fields the popup's logic works on. The dealer panel and the
 * sale panel share one space under the car's picture, and SellPanel swaps them once a bid is
 * accepted. Texts start empty and are filled by ShowPurchaser, SellPanel and GiveUpRV. Some of
 * that logic animates the parent of a label, so the nesting here matters as well as the look.
 */
namespace SecondGear.Game;

partial class GameSellCarPopup
{
    /// <summary>
    /// PanelHeight has to hold the sale panel: 60 + 170 + 60 + 60 + 100 + 44 with five gaps of 12
    /// is 554 of 580, not counting the hidden collect button. A further line there needs more
    /// height.
    /// </summary>
    const float NameHeight = 52, ViewHeight = 280, PanelHeight = 580, PortraitSide = 150, BubbleHeight = 150, BidHeight = 76, RowHeight = 60;
    const float DeductionsHeight = 170, CountHeight = 44, ButtonHeight = 100, PlateWidth = 420, PlateHeight = 92;

    /// <summary>The square picture cut to the view.</summary>
    static readonly Rect ViewCrop = new(0, .18f, 1, .64f);

    /// <summary>
    /// Every field assigned below has to be set before ProcessStart, which wires the video buttons
    /// and shows the first dealer straight away.
    /// </summary>
    [Template(Path)]
    static Node Build(GameSellCarPopup pPopup)
    {
        // Fallback portraits, dealer_01 to dealer_03, which ShowPurchaser picks by Index when a
        // bid has no dealer record.
        pPopup.IconSprites = [.. Enumerable.Range(1, UserCount).Select(i => Resources.Find<Sprite>($"role/Portrait/dealer_0{i}"))];
        // Both panels stretch over the same fixed box, so swapping them leaves the dialog's size
        // alone. Only one should be active at a time.
        var panels = new Node("Panels").Sized(Kit.InnerWidth, PanelHeight).Asking(Kit.InnerWidth, PanelHeight).With(
            DealerPanel(pPopup).Stretched(), SalePanel(pPopup).Stretched().Hidden());
        return Kit.Dialog(pPopup, null,
            Kit.Ink(out pPopup.CarName, "", Kit.TitleSize * .8f).Sized(Kit.InnerWidth, NameHeight).Asking(Kit.InnerWidth, NameHeight),
            View(pPopup),
            panels,
            new Node("TitlePlate").Pinned(Anchors.Top, new(0, 44), new(PlateWidth, PlateHeight)).Unarranged().Sliced(Skins.Button(Palette.Blue))
                .With(Kit.Title(out pPopup.TitleTxt, "").Stretched(30, 16, 30, 8)));
    }

    // The car's photo set drawn into the card, with the drag relay over it.
    static Node View(GameSellCarPopup pPopup)
    {
        // The relay's node comes after the picture and catches the pointer, while the picture
        // ignores it. ProcessStart subscribes to the relay's press and drag events to turn the
        // car, and ClosePopup switches its node off.
        var relay = new GameOperationControl { SelfName = "CarView" };
        pPopup.OpePanel = relay;
        // ViewCrop starts at .18 and spans .64, so it cuts .18 from both top and bottom and keeps
        // the middle. The picture has no source until ShowPreview supplies the render texture.
        return Kit.Field(Kit.InnerWidth, ViewHeight, Palette.Mist).Named("ViewField").Asking(Kit.InnerWidth, ViewHeight).Clipped().With(
            new Node("View").Stretched(4, 4, 4, 4).With(new Picture { RaycastTarget = false, UvRect = ViewCrop }, out pPopup.m_View),
            new Node("OpePanel").Stretched().Catching().With(relay));
    }

    // A dealer: face, spoken line and bid, with the way to the next dealer, the best-price video and the sale.
    static Node DealerPanel(GameSellCarPopup pPopup)
    {
        // SellPriceTxt must stay a direct child of this plate, because ShowPurchaser pops the
        // label's parent to animate the whole bid. The price takes 200 plus an inset of 20, which
        // leaves 10 before the coin at 230.
        var bid = new Node("Bid").Sized(Kit.InnerWidth, BidHeight).Asking(Kit.InnerWidth, BidHeight).Sliced(Skins.Field(Palette.Sand)).With(
            Kit.Ink(out _, GameLocalization.Get("txt_dealer_bid"), Kit.BodySize).Stretched(24, 0, Kit.InnerWidth / 2, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            new Node("Coin").Pinned(Anchors.Right, new(-230, 0), new(48, 48)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Kit.Ink(out pPopup.SellPriceTxt, "", Kit.TitleSize * .8f).Pinned(Anchors.Right, new(-20, 0), new(200, BidHeight))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Right, Palette.Gain)));
        // The bubble gives up the portrait's 150 and a gap of 20, so the two never overlap.
        var face = new Node("Dealer").Sized(Kit.InnerWidth, PortraitSide).Asking(Kit.InnerWidth, PortraitSide).With(
            new Node("IconImage").Pinned(Anchors.Left, Vector2.Zero, new(PortraitSide, PortraitSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pPopup.IconImage),
            Kit.Field(Kit.InnerWidth - PortraitSide - 20, BubbleHeight, Color.White).Named("Bubble").Pinned(Anchors.Right, Vector2.Zero, new(Kit.InnerWidth - PortraitSide - 20, BubbleHeight))
                .With(Kit.Ink(out pPopup.DesTxt, "", Kit.SmallSize).Stretched(20, 12, 20, 12).Set<Label>(label => label.LineSpacing = 1.15f)));
        var next = Kit.Labelled(pPopup, NextButton, "txt_btn_next_dealer", Palette.Blue).Sized(Kit.PairWidth, ButtonHeight).As(out pPopup.NextBtn);
        var best = Kit.VideoButton(out pPopup.BtnRvBest, "txt_btn_best_price", "BtnRvBest", Kit.PairWidth).Sized(Kit.PairWidth, ButtonHeight);
        // Next and best-price share one slot: ShowPurchaser shows the first for dealers 1 and 2
        // and the second for dealer 3, and accepting a bid hides both.
        var choice = new Node("Choice").Sized(Kit.PairWidth, ButtonHeight).Asking(Kit.PairWidth, ButtonHeight).With(next.Stretched(), best.Stretched());
        // The bid plate sits inside BidRoot, so the column arranges a node of constant scale while
        // the plate grows from zero.
        return new Node("UserInfo").InColumn(Kit.DialogSpacing).Set<ColumnLayout>(column => column.Align = Anchors.Top).As(out pPopup.UserInfo).With(
            face,
            new Node("BidRoot").Sized(Kit.InnerWidth, BidHeight).Asking(Kit.InnerWidth, BidHeight).With(bid.Stretched()),
            Kit.Row(choice, Kit.Labelled(pPopup, SellButton, "txt_btn_sell", Palette.Green).Sized(Kit.PairWidth, ButtonHeight)));
    }

    // The sale: the bid, the deductions, the net price, what else it brings, the triple-income video and the countdown.
    static Node SalePanel(GameSellCarPopup pPopup)
    {
        // Starts empty; SellPanel adds a row under tPriceParent for each operation that lowers the
        // price. Four rows of 44 already exceed the list's 170, so longer lists scroll.
        var deductions = Kit.List(out var rows, Kit.InnerWidth, DeductionsHeight);
        pPopup.tPriceParent = rows.Content;
        return new Node("CarMsgInfo").InColumn(12).Set<ColumnLayout>(column => column.Align = Anchors.Top).As(out pPopup.CarMsgInfo).With(
            Line("txt_dealer_bid", out pPopup.CarPriceTxt1, "Icons/icon_dollar_s", Palette.Ink),
            deductions,
            Line("txt_dealer_net", out pPopup.CarPriceTxt2, "Icons/icon_dollar_s", Palette.Gain),
            Kit.Row(Half(out pPopup.CarPopularityTxt, "Icons/ico_fame_s"), Half(out pPopup.CarGemTxt, "Icons/ico_gem_s")).Set<RowLayout>(row => row.Spacing = 16),
            Kit.VideoButton(out pPopup.BtnRvDouble, "txt_btn_triple_income", "BtnRvDouble").Sized(Kit.MainWidth, ButtonHeight),
            Kit.Ink(out pPopup.CountDownTxt, "", Kit.SmallSize).Sized(Kit.InnerWidth, CountHeight).Named("CountDownTxt"),
            Kit.Labelled(pPopup, SingleButton, "txt_btn_collect", Palette.Green).Hidden().As(out pPopup.SigleBtn));
    }

    /// <summary>
    /// The amount must be a direct child of the plate: SellPanel scales the net price's parent, and
    /// an extra wrapper would leave the plate and its icon standing while only the number popped
    /// in.
    /// </summary>
    static Node Line(string pCaptionKey, out Label pAmount, string pIcon, Color pColour) =>
        new Node("Line").Sized(Kit.InnerWidth, RowHeight).Asking(Kit.InnerWidth, RowHeight).Sliced(Skins.Field(Palette.Sand)).With(
            Kit.Ink(out _, GameLocalization.Get(pCaptionKey), Kit.BodySize).Stretched(24, 0, Kit.InnerWidth / 2, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Icon(pIcon, 40).Pinned(Anchors.Right, new(-220, 0), new(40, 40)),
            Kit.Ink(out pAmount, "", Kit.TitleSize * .7f).Pinned(Anchors.Right, new(-20, 0), new(190, RowHeight))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Right, pColour)));

    static Node Half(out Label pAmount, string pIcon)
    {
        // The 16 is the row spacing that SalePanel sets around the two halves; change both
        // together or they no longer fill the inner width.
        float width = (Kit.InnerWidth - 16) / 2;
        return new Node("Half").Sized(width, RowHeight).Asking(width, RowHeight).Sliced(Skins.Field(Palette.Sand)).With(
            Kit.Icon(pIcon, 44).Pinned(Anchors.Left, new(16, 0), new(44, 44)),
            Kit.Ink(out pAmount, "", Kit.TitleSize * .7f).Stretched(70, 0, 16, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));
    }
}

partial class GameSellOperationPriceItem
{
    /// <summary>
    /// Leaves out the list's padding on both sides, so a row fills the content width exactly.
    /// </summary>
    const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 44, IconSide = 36;

    /// <summary>
    /// Run for each row that Create spawns; Init then fills in the icon, name and price, so those
    /// start blank here.
    /// </summary>
    [Template(Path)]
    static Node Build(GameSellOperationPriceItem pRow) =>
        new Node("GameSellOperationPriceItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Color.White)).With(pRow).With(
            new Node("IconImage").Pinned(Anchors.Left, new(12, 0), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.IconImage),
            Kit.Ink(out pRow.NameText, "", Kit.SmallSize).Stretched(IconSide + 24, 0, 160, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pRow.PriceText, "", Kit.SmallSize).Pinned(Anchors.Right, new(-16, 0), new(150, Height))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Right, Palette.Loss)));
}
