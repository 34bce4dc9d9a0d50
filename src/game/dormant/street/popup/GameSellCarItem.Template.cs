namespace SecondGear.Game;

partial class GameSellCarItem
{
    /// <summary>The card's width, and its height offered to a customer and on the sell-back page.</summary>
    public const float Width = GameCarSellBuyerInfo.Width, OfferHeight = 250, RecycleHeight = 160;

    const float PictureWidth = 130, PictureHeight = 98, GradeSide = 40, Inset = 14, Left = PictureWidth + 2 * Inset + 8, Right = 150, ButtonHeight = 64;
    const float FactWidth = 100, FactHeight = 30;

    [Template(Path)]
    static Node BuildOffer(GameSellCarItem pCard) => Build(pCard, SellCarState.Customer);

    [Template(RecyclePath)]
    static Node BuildRecycle(GameSellCarItem pCard) => Build(pCard, SellCarState.Recyle);

    static Node Build(GameSellCarItem pCard, SellCarState pState)
    {
        bool offer = pState == SellCarState.Customer;
        var card = new Node(offer ? "GameSellCarItem" : "GameSellCarItem2").Sized(Width, offer ? OfferHeight : RecycleHeight)
            .Asking(Width, offer ? OfferHeight : RecycleHeight).Sliced(Skins.Panel(Color.White)).With(pCard).With(
                new Node("Picture").Pinned(Anchors.TopLeft, new(Inset, -Inset), new(PictureWidth, PictureHeight)).Sliced(Skins.Field(Palette.Mist))
                    .Set<Image>(image => image.RaycastTarget = false)
                    .With(new Node("CarIcon").Stretched(-10, -10, -10, -10).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pCard.CarIcon)),
                new Node("CarLevel").Pinned(Anchors.TopLeft, new(6, -6), new(GradeSide, GradeSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pCard.CarLevel),
                Kit.Ink(out pCard.CarName, "", Kit.BodySize - 2).Pinned(Anchors.TopLeft, new(Left, -12), new(Width - Left - Right - Inset, 40))
                    .Set<Label>(label => (label.Horizontal, label.Wrap) = (HorizontalAlign.Left, false)),
                Facts(pCard).Pinned(Anchors.TopLeft, new(Left, -56), new(Width - Left - Right - Inset, 2 * FactHeight + 6)),
                PriceRows(pCard, offer));
        if (!offer) return card;
        pCard.ParmParent = new Node("Terms").Pinned(Anchors.BottomLeft, new(18, Inset), new(Width - 36, 2 * CarParameterItem.Height + 8))
            .InGrid(new(CarParameterItem.Width, CarParameterItem.Height), new(8, 8), columns: 2);
        return card.With(pCard.ParmParent);
    }

    // Age and mileage on one line; condition and score under them.
    static Node Facts(GameSellCarItem pCard) =>
        new Node("Facts").InGrid(new(FactWidth, FactHeight), new(6, 6), columns: 2).Set<GridLayout>(grid => grid.Align = Anchors.TopLeft).With(
            Fact(out pCard.CarYear, "CarYear"),
            Fact(out pCard.CarKm, "CarKm"),
            Fact(out pCard.CarProperty, "CarProperty").With(Kit.Icon("Icons/ico_check", 24).Pinned(Anchors.Left, new(-26, 0), new(24, 24))),
            Fact(out pCard.CarScoreTxt, "CarScoreTxt").With(new Node("Bolt").Pinned(Anchors.Left, new(-26, 0), new(24, 24)).Showing(Badges.Bolt(Palette.Gold))
                .Set<Image>(image => image.RaycastTarget = false)));

    static Node Fact(out Label pLabel, string pName) =>
        Kit.Ink(out pLabel, "", Kit.SmallSize - 4).Named(pName).Set<Label>(label => (label.Horizontal, label.Wrap, label.Color) = (HorizontalAlign.Left, false, Palette.Slate));

    // The worth and its button of each mode; only the card's own mode shows.
    static Node PriceRows(GameSellCarItem pCard, bool pOffer)
    {
        var offerPrice = Kit.Ink(out var offerLabel, "", Kit.BodySize).Pinned(Anchors.TopRight, new(-Inset, -14), new(Right - Inset, 40));
        var recyclePrice = new Node("RecyclePrice").Pinned(Anchors.TopRight, new(-Inset, -18), new(Right - Inset, 40)).With(
            new Node("Coin").Pinned(Anchors.Left, Vector2.Zero, new(36, 36)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Kit.Ink(out var recycleLabel, "", Kit.BodySize).Stretched(40, 0, 0, 0));
        pCard.Prices = [offerLabel, recycleLabel];
        var offer = Button(pCard, SellPriceButton, "txt_btn_haggle", Palette.Gold);
        var recycle = Button(pCard, RecycleButton, "txt_btn_sell_back", Palette.Green);
        pCard.Btns = [offer, recycle];
        (offerPrice.Active, recyclePrice.Active) = (pOffer, !pOffer);
        return new Node("Prices").Stretched().With(offerPrice, recyclePrice, offer, recycle);
    }

    static Node Button(GameSellCarItem pCard, string pName, string pCaptionKey, Color pFace) =>
        Kit.ButtonOf(new JyxCommButtonView { buttonName = pName, handleNameSignal = false, OnClickAc = () => pCard.ClickBtn(pName) },
            GameLocalization.Get(pCaptionKey), pFace, Right - Inset, ButtonHeight).Named(pName).Pinned(Anchors.TopRight, new(-Inset, -62), new(Right - Inset, ButtonHeight));
}
