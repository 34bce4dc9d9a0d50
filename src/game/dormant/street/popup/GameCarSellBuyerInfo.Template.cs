/*
 * Builds the node trees of the customer card, its term rows and its reward chips. Each Build also
 * fills its component's fields: labels and images for the later text, and arrays of colours,
 * sprites and views that the component's code reads by index. The order inside those arrays is
 * therefore a contract with the constants and enum casts on the other side. The card holds two
 * stacked views, an order and a countdown, of which the countdown starts hidden.
 */
namespace SecondGear.Game;

partial class GameCarSellBuyerInfo
{
    /// <summary>The card's size: as wide as a list's content.</summary>
    public const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 350;

    /// <summary>
    /// The text column starts at Portrait + 2 * Inset = 124 + 36 = 160. CarParameterItem.Width
    /// repeats Inset as a plain 18, so the two have to change together.
    /// </summary>
    const float Portrait = 124, StarSide = 36, OfferWidth = 190, OfferHeight = 64, ButtonHeight = 76, ServeWidth = 180, RefuseWidth = 150, Inset = 18;
    const int Stars = 3;

    [Template(Path)]
    static Node Build(GameCarSellBuyerInfo pCard)
    {
        // InitUI reads index 0 for a reached star and index 1 for one not reached.
        pCard.StartColors = [Palette.Gold, Palette.Steel];
        var stars = new Node("OrderStars").InRow(6).Fitted(FitTo.Preferred, FitTo.Preferred).Pinned(Anchors.TopLeft, new(Portrait + 2 * Inset, -78), new(0, StarSide));
        // The array keeps the order in which the stars join the row, so colouring by index fills
        // them from the first star on.
        pCard.OrderStars = [.. Enumerable.Range(0, Stars).Select(i => Star(stars, i))];
        var serve = Button(pCard, SelectButton, "txt_btn_serve", Palette.Green, ServeWidth).Pinned(Anchors.BottomRight, new(-Inset, Inset), new(ServeWidth, ButtonHeight));
        // Refuse ends at 2 * 18 + 180 = 216 from the right edge, and Serve covers 18 to 198, which
        // leaves a gap of 18 between them.
        var refuse = Button(pCard, RefuseButton, "txt_btn_refuse", Palette.Red, RefuseWidth)
            .Pinned(Anchors.BottomRight, new(-2 * Inset - ServeWidth, Inset), new(RefuseWidth, ButtonHeight));
        pCard.ChildBtns = [serve, refuse];
        // The order view fits by arithmetic. The demand line ends 18 before the offer plate. The
        // term grid starts 154 below the top and is 2 * 44 + 8 = 96 high, so it ends at 250, while
        // the buttons begin at 350 - 18 - 76 = 256. Two columns by two rows hold four terms; a
        // fifth would run into the buttons.
        var order = new Node("Order").Stretched().With(
            new Node("Portrait").Pinned(Anchors.TopLeft, new(Inset, -Inset), new(Portrait, Portrait))
                .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pCard.BuyerIcon),
            Kit.Ink(out pCard.CarDes, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(Portrait + 2 * Inset, -22), new(Width - Portrait - OfferWidth - 4 * Inset, 48))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            stars,
            new Node("Offer").Pinned(Anchors.TopRight, new(-Inset, -Inset), new(OfferWidth, OfferHeight)).Sliced(Skins.Button(Palette.Gold))
                .Set<Image>(image => image.RaycastTarget = false).With(
                    new Node("Coin").Pinned(Anchors.Left, new(10, 2), new(44, 44)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                    Kit.Caption("", Kit.BodySize).Stretched(58, 12, 12, 6).As<Label>(out pCard.TakeMoneytxt)),
            Kit.Ink(out _, GameLocalization.Get("txt_order_offer"), Kit.SmallSize - 4).Pinned(Anchors.TopRight, new(-Inset, -Inset - OfferHeight - 2), new(OfferWidth, 28)),
            new Node("Terms").Pinned(Anchors.TopLeft, new(Inset, -Portrait - Inset - 12), new(Width - 2 * Inset, 2 * CarParameterItem.Height + 8))
                .InGrid(new(CarParameterItem.Width, CarParameterItem.Height), new(8, 8), columns: 2).As(out pCard.ParmParent),
            new Node("Rewards").InRow(8).Fitted(FitTo.Preferred, FitTo.Preferred).Pinned(Anchors.BottomLeft, new(Inset, Inset + 10), new(0, OrderRewardItem.Height))
                .As(out pCard.RewardParent),
            refuse, serve);
        // Hidden from the start, so a new card shows the order view until ShowState switches. The
        // timer label is handed to the card because UpdateTimeLeft rewrites it; the other texts
        // here are set once.
        var none = new Node("NoCustomer").Stretched().Hidden().With(
            Kit.Icon("Icons/ico_clock", 96).Pinned(Anchors.TopLeft, new(Inset + 14, -Inset - 14), new(96, 96)),
            Kit.Ink(out _, GameLocalization.Get("txt_order_none"), Kit.BodySize).Pinned(Anchors.TopLeft, new(Portrait + 2 * Inset, -28), new(Width - Portrait - 3 * Inset, 48))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out _, GameLocalization.Get("txt_order_next"), Kit.SmallSize).Pinned(Anchors.TopLeft, new(Portrait + 2 * Inset, -84), new(220, 40))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Ink(out pCard.NextBuyerTimerTxt, "", Kit.TitleSize).Pinned(Anchors.TopLeft, new(Portrait + 2 * Inset + 220, -74), new(150, 60)).Named("NextBuyerTimerTxt"),
            Kit.Paragraph(out _, GameLocalization.Get("txt_order_more_tip")).Pinned(Anchors.TopLeft, new(Inset, -150), new(Width - 2 * Inset, 60)),
            new Node(MoreOrderButton).Pinned(Anchors.Bottom, new(0, Inset), new(300, ButtonHeight)).Sliced(Skins.Button(Palette.Blue))
                .With(new JyxCommButtonView { buttonName = MoreOrderButton, handleNameSignal = false, OnClickAc = () => pCard.ClickBtn(MoreOrderButton) })
                .With(new Node("Play").Pinned(Anchors.Left, new(16, 2), new(52, 52)).Showing(Badges.Play(Palette.Blue)).Set<Image>(image => image.RaycastTarget = false),
                    Kit.Caption(GameLocalization.Get("txt_btn_more_customers"), Kit.BodySize).Stretched(72, 12, 20, 6)));
        // The positions match OrderView = 0 and NoCustomerView = 1, which ShowState compares with
        // the index.
        pCard.OrderState = [order, none];
        return new Node("SellCarBuyerInfoItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).With(pCard).With(order, none);
    }

    /// <summary>
    /// Drawn in white because InitUI later sets the image's colour to gold or steel.
    /// </summary>
    static Image Star(Node pRow, int pIndex)
    {
        var star = new Node($"Star{pIndex}").Sized(StarSide, StarSide).Asking(StarSide, StarSide).Showing(Badges.Star(Color.White), out var image);
        image.RaycastTarget = false;
        pRow.With(star);
        return image;
    }

    /// <summary>
    /// One name serves as node name, button name and the case that ClickBtn switches on, so a
    /// button with a new name does nothing until ClickBtn has a case for it.
    /// </summary>
    static Node Button(GameCarSellBuyerInfo pCard, string pName, string pCaptionKey, Color pFace, float pWidth) =>
        Kit.ButtonOf(new JyxCommButtonView { buttonName = pName, handleNameSignal = false, OnClickAc = () => pCard.ClickBtn(pName) },
            GameLocalization.Get(pCaptionKey), pFace, pWidth, ButtonHeight).Named(pName);
}

partial class CarParameterItem
{
    /// <summary>
    /// Half of the term grid's width after the gap of 8: for a card 680 wide, (680 - 36 - 8) / 2 =
    /// 318, and 2 * 318 + 8 = 644 fills the grid exactly. The 18 stands for the card's Inset and
    /// the 8 for the grid's spacing.
    /// </summary>
    public const float Width = (GameCarSellBuyerInfo.Width - 2 * 18 - 8) / 2, Height = 44;

    const float IconSide = 34;

    [Template(Path)]
    static Node Build(CarParameterItem pRow)
    {
        // Same order as ColourIcon, WearIcon, ScoreIcon and CarIcon, since SetIcon indexes this
        // array with them.
        pRow.IconSprites = [Resources.Load<Sprite>("_refit_cate/ico_refit_cate_Color_s"), Badges.Tyre(Palette.Steel), Badges.Bolt(Palette.Gold), Resources.Load<Sprite>("Icons/ico_market")];
        // Indexed by Neutral, Met and NotMet.
        pRow.BGColors = [Palette.Sand, Color.Lerp(Palette.Green, Color.White, .65f), Color.Lerp(Palette.Red, Color.White, .7f)];
        // Two entries, for Neutral and Met; SetState gives an unmet row the Neutral icon colour,
        // so index 2 is not asked for here.
        pRow.IconColors = [Color.White.Shade(.85f), Color.White];
        // The row's own background image becomes m_TypeIconBG, which lets Paint tint the whole
        // row.
        return new Node("CarParameterItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Color.White)).With(pRow).Set<Image>(image =>
            (pRow.m_TypeIconBG, image.RaycastTarget) = (image, false)).With(
            new Node("Icon").Pinned(Anchors.Left, new(8, 0), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pRow.m_TypeIcon),
            Kit.Ink(out pRow.m_DesType, "", Kit.SmallSize - 4).Stretched(IconSide + 16, 4, 8, 4).Set<Label>(label => (label.Horizontal, label.Wrap) = (HorizontalAlign.Left, false)));
    }
}

partial class OrderRewardItem
{
    public const float Height = 48;

    const float Width = 104, IconSide = 40;

    [Template(Path)]
    static Node Build(OrderRewardItem pItem)
    {
        // Create picks the sprite by the number of the reward kind, so a new kind needs its sprite
        // at that position.
        pItem.Iconsprites = [Resources.Load<Sprite>("Icons/ico_fame_s"), Resources.Load<Sprite>("Icons/ico_gem_s"), Resources.Load<Sprite>("Icons/ico_parts_s"),
            Resources.Load<Sprite>("Icons/ico_starcar_card_s")];
        return new Node("OrderRewardItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Field(Palette.Sand)).With(pItem).With(
            new Node("Icon").Pinned(Anchors.Left, new(4, 0), new(IconSide, IconSide)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.m_Icon),
            Kit.Ink(out pItem.m_Des, "", Kit.SmallSize - 2).Stretched(IconSide + 6, 2, 6, 2).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));
    }
}
