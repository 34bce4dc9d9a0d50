/*
 * Builds the car card in its two forms, a tall one offered to a customer and a short one for the
 * sell-back page. Both template entries go through Build, which assigns the card's labels, images,
 * prices and buttons so that InitUI can fill them afterwards. GameSellCarItem.Create picks the
 * template path from the same state it passes to InitUI, and the two must agree: the visible price
 * is chosen here, the visible button again in InitUI.
 */
namespace SecondGear.Game;

partial class GameSellCarItem
{
    /// <summary>The card's width, and its height offered to a customer and on the sell-back page.</summary>
    public const float Width = GameCarSellBuyerInfo.Width, OfferHeight = 250, RecycleHeight = 160;

    /// <summary>
    /// Left is where the text column starts: 130 + 2 * 14 + 8 = 166. Right reserves 150 at the
    /// other edge for price and button, which are each 150 - 14 = 136 wide.
    /// </summary>
    const float PictureWidth = 130, PictureHeight = 98, GradeSide = 40, Inset = 14, Left = PictureWidth + 2 * Inset + 8, Right = 150, ButtonHeight = 64;
    /// <summary>
    /// The gap must hold the next fact's icon, which hangs outside its label: 24 wide plus 2 of
    /// spacing takes 26 of the 40.
    /// </summary>
    const float FactWidth = 76, FactHeight = 28, FactGap = 40, FactIcon = 24;

    [Template(Path)]
    static Node BuildOffer(GameSellCarItem pCard) => Build(pCard, SellCarState.Customer);

    [Template(RecyclePath)]
    static Node BuildRecycle(GameSellCarItem pCard) => Build(pCard, SellCarState.Recyle);

    /// <summary>
    /// Only size, node name, visible price and the terms grid depend on the state; a change to
    /// anything else here alters both cards.
    /// </summary>
    static Node Build(GameSellCarItem pCard, SellCarState pState)
    {
        bool offer = pState == SellCarState.Customer;
        var card = new Node(offer ? "GameSellCarItem" : "GameSellCarItem2").Sized(Width, offer ? OfferHeight : RecycleHeight)
            .Asking(Width, offer ? OfferHeight : RecycleHeight).Sliced(Skins.Panel(Color.White)).With(pCard).With(
                new Node("Picture").Pinned(Anchors.TopLeft, new(Inset, -Inset), new(PictureWidth, PictureHeight)).Sliced(Skins.Field(Palette.Mist))
                    .Set<Image>(image => image.RaycastTarget = false)
                    .With(new Node("CarIcon").Stretched(-10, -10, -10, -10).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pCard.CarIcon)),
                new Node("CarLevel").Pinned(Anchors.TopLeft, new(6, -6), new(GradeSide, GradeSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pCard.CarLevel),
                Kit.Ink(out pCard.CarName, "", Kit.BodySize - 2).Pinned(Anchors.TopLeft, new(Left, -10), new(Width - Left - Right - Inset, 36))
                    .Set<Label>(label => (label.Horizontal, label.Wrap) = (HorizontalAlign.Left, false)),
                Facts(pCard).Pinned(Anchors.TopLeft, new(Left, -48), new(Width - Left - Right - Inset, 3 * FactHeight + 4)),
                PriceRows(pCard, offer));
        if (!offer) return card;
        // Room for two rows of two terms with one gap of 8 between the rows. The sell-back card
        // returns before this, so its ParmParent stays null, which ShowOrderFit checks before
        // creating rows.
        pCard.ParmParent = new Node("Terms").Pinned(Anchors.BottomLeft, new(18, Inset), new(Width - 36, 2 * CarParameterItem.Height + 8))
            .InGrid(new(CarParameterItem.Width, CarParameterItem.Height), new(8, 8), columns: 2);
        return card.With(pCard.ParmParent);
    }

    // Age and mileage a line each; condition and score side by side under them.
    static Node Facts(GameSellCarItem pCard)
    {
        // The same width as the name label above, so that both end before the price column. Three
        // rows of 28 with two gaps of 2 fill the 88 units the card reserves.
        float width = Width - Left - Right - Inset;
        return new Node("Facts").InColumn(2).With(
            Fact(out pCard.CarYear, "CarYear").Sized(width, FactHeight),
            Fact(out pCard.CarKm, "CarKm").Sized(width, FactHeight),
            new Node("Scores").Sized(width, FactHeight).InGrid(new(FactWidth, FactHeight), new(FactGap, 0), columns: 2).With(
                Fact(out pCard.CarProperty, "CarProperty").With(Kit.Icon("Icons/ico_check", FactIcon).Pinned(Anchors.Left, new(-FactIcon - 2, 0), new(FactIcon, FactIcon))),
                Fact(out pCard.CarScoreTxt, "CarScoreTxt").With(new Node("Bolt").Pinned(Anchors.Left, new(-FactIcon - 2, 0), new(FactIcon, FactIcon))
                    .Showing(Badges.Bolt(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false))));
    }

    static Node Fact(out Label pLabel, string pName) =>
        Kit.Ink(out pLabel, "", Kit.SmallSize - 4).Named(pName).Set<Label>(label => (label.Horizontal, label.Wrap, label.Color) = (HorizontalAlign.Left, false, Palette.Slate));

    // The worth and its button of each mode; only the card's own mode shows.
    static Node PriceRows(GameSellCarItem pCard, bool pOffer)
    {
        // Both prices and both buttons are built in either mode, because InitUI sets the active
        // state of both buttons by index. Index 0 is the offer and 1 the sell-back in both arrays,
        // matching OfferButton and RecycleButtonIndex.
        var offerPrice = CoinPrice("OfferPrice", out var offerLabel);
        var recyclePrice = CoinPrice("RecyclePrice", out var recycleLabel);
        pCard.Prices = [offerLabel, recycleLabel];
        var offer = Button(pCard, SellPriceButton, "txt_btn_haggle", Palette.Gold);
        var recycle = Button(pCard, RecycleButton, "txt_btn_sell_back", Palette.Green);
        pCard.Btns = [offer, recycle];
        (offerPrice.Active, recyclePrice.Active) = (pOffer, !pOffer);
        return new Node("Prices").Stretched().With(offerPrice, recyclePrice, offer, recycle);
    }

    static Node CoinPrice(string pName, out Label pLabel) =>
        new Node(pName).Pinned(Anchors.TopRight, new(-Inset, -16), new(Right - Inset, 40)).With(
            new Node("Coin").Pinned(Anchors.Left, Vector2.Zero, new(34, 34)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
            Kit.Ink(out pLabel, "", Kit.BodySize - 2).Stretched(38, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Right));

    /// <summary>
    /// The click goes straight to this card's ClickBtn, which tells the two buttons apart by name,
    /// so the name must be one of its cases. The button's top at 62 clears the price, which ends at
    /// 16 + 40 = 56.
    /// </summary>
    static Node Button(GameSellCarItem pCard, string pName, string pCaptionKey, Color pFace) =>
        Kit.ButtonOf(new JyxCommButtonView { buttonName = pName, handleNameSignal = false, OnClickAc = () => pCard.ClickBtn(pName) },
            GameLocalization.Get(pCaptionKey), pFace, Right - Inset, ButtonHeight).Named(pName).Pinned(Anchors.TopRight, new(-Inset, -62), new(Right - Inset, ButtonHeight));
}
