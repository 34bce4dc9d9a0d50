/*
 * Builds the node tree of the haggling panel and hands its live parts to the popup's fields; the
 * rest of the class moves, fills and recolours them. HagglePanel sets the colours, then assembles
 * the offered car's card, the dial and the footer into a root that stays hidden until
 * OpenDealCarPriceSystem shows it. It has to run before SetUpHaggling, which subscribes to the
 * knob's relay and the video button created here. The order within the colour and bid state arrays
 * is a contract, because other methods pick entries by index.
 */
namespace SecondGear.Game;

partial class GameCarSellSystemPopup
{
    /// <summary>
    /// DialTop is where the knob's upper edge reaches at the top of its path, 12 units below the
    /// card, and not where the dial's face begins.
    /// </summary>
    const float DialSide = 600, KnobSide = 84, DialTop = GameSellCarItem.OfferHeight + 12, StampWidth = 300, StampHeight = 110, FigureWidth = 300;
    /// <summary>
    /// One step per percent: ChanceColour reads pixel 100 minus the chance, so 70 takes pixel 30,
    /// and 0 is clamped from 100 to 99.
    /// </summary>
    const int RampSteps = 100;

    /// <summary>The chance's colours from certain, green, through gold to hopeless, red.</summary>
    static readonly Color[] RampStops = [Palette.Green, Palette.Gold, Palette.Red];

    static Node HagglePanel(GameCarSellSystemPopup pPopup)
    {
        pPopup.texture = Ramp();
        // Read by index: UpdateCarBid takes 0 for a profit of at least 1 and 1 otherwise, while
        // ShowMark takes 2 for a deal, 1 for a refusal and goes back to 0 afterwards.
        pPopup.DealStateColors = [Palette.Gain, Palette.Loss, Palette.Green];
        var card = Templates.Draft(GameSellCarItem.Path)!;
        pPopup.gameSellCar = card.Need<GameSellCarItem>();
        return new Node("CarPriceSystem").Stretched().Showing(null, Palette.Cream).As(out pPopup.CarPriceSystem).Hidden().With(
            card.Pinned(Anchors.Top, Vector2.Zero, new(GameSellCarItem.Width, GameSellCarItem.OfferHeight)),
            Dial(pPopup),
            Footer(pPopup));
    }

    // The dial: a face with a groove, the fill that follows the knob, the figures in its middle and the knob on the groove.
    static Node Dial(GameCarSellSystemPopup pPopup)
    {
        var relay = new GameOperationControl { SelfName = "Knob" };
        pPopup.OpePanel = relay;
        var fill = new Image { Sprite = Resources.Load<Sprite>("_haggle/dial_fill"), Kind = ImageKind.Filled, Fill = FillKind.Radial, RaycastTarget = false };
        pPopup.CarDealImageFilled = fill;
        var centre = new Node("Figures").Pinned(Anchors.Middle, Vector2.Zero, new(FigureWidth, 380)).InColumn(6).Set<ColumnLayout>(column => column.Align = Anchors.Middle).With(
            Kit.Ink(out _, GameLocalization.Get("txt_haggle_chance"), Kit.SmallSize).Sized(FigureWidth, 34),
            Kit.Title(out pPopup.CarSROText, "", Kit.TitleSize * 1.5f).Sized(FigureWidth, 88).Named("CarSROText"),
            Figure("txt_haggle_price", out pPopup.CarBidPriceText, "CarBidPriceText"),
            Figure("txt_haggle_profit", out pPopup.CarProfitText, "CarProfitText"),
            Figure("txt_haggle_bids", out pPopup.CarBidCountText, "CarBidCountText"));
        // The relay sits on the knob's own node, and that node must stay a direct child of the
        // dial: dragging converts the pointer through the parent's box and reads the angle from
        // the knob's local position.
        var knob = new Node("Knob").Pinned(Anchors.Middle, new(0, Radius), new(KnobSide, KnobSide)).Unarranged()
            .Showing(Resources.Load<Sprite>("_haggle/knob")).Set<Image>(image => image.PreserveAspect = true).With(relay);
        var ring = new Node("Fill").Stretched().With(fill);
        // The same image as CarDealImageFilled, so the arc that shows the knob's angle also
        // carries the chance's colour and flashes with the outcome.
        pPopup.DealStateImages = [fill];
        // The dial turns about its middle, so its pivot is there: the knob's place is counted from it.
        float top = DialTop + KnobSide / 2 - (DialSide / 2 - Radius);
        return new Node("Dial").Placed(Anchors.Top, new(0, -top - DialSide / 2), new(DialSide, DialSide), pivot: Anchors.Middle).With(
            new Node("Face").Stretched().Showing(Resources.Load<Sprite>("_haggle/dial_face")).Set<Image>(image => image.RaycastTarget = false),
            ring,
            centre,
            Stamp(out pPopup.DealSuccess, "DealSuccess", "txt_haggle_deal", Palette.Green),
            Stamp(out pPopup.DealFail, "DealFail", "txt_haggle_no_deal", Palette.Red),
            knob);
    }

    /// <summary>
    /// Caption and value meet at the row's middle, the one aligned right and the other left after a
    /// 12 unit gap, so figures of any length keep the column straight.
    /// </summary>
    static Node Figure(string pCaptionKey, out Label pValue, string pName) =>
        new Node(pName + "Row").Sized(FigureWidth, 44).With(
            Kit.Ink(out _, GameLocalization.Get(pCaptionKey), Kit.SmallSize).Stretched(0, 0, FigureWidth / 2, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Right),
            Kit.Ink(out pValue, "", Kit.BodySize).Stretched(FigureWidth / 2 + 12, 0, 0, 0).Named(pName).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));

    // The outcome of a press, stamped across the dial's middle.
    static Node Stamp(out Node pStamp, string pName, string pCaptionKey, Color pFace) =>
        new Node(pName).Pinned(Anchors.Middle, Vector2.Zero, new(StampWidth, StampHeight)).Sliced(Skins.Button(pFace)).Hidden().As(out pStamp)
            .Set<Image>(image => image.RaycastTarget = false)
            .With(Kit.Title(out _, GameLocalization.Get(pCaptionKey)).Stretched(20, 18, 20, 10));

    // The way back, and by the bid state the deal, the bid refill video or what the sale made.
    static Node Footer(GameCarSellSystemPopup pPopup)
    {
        // What the back button and one gap leave of the inner width, so the row fills it exactly.
        float width = Kit.InnerWidth - Kit.PairWidth * .6f - Kit.DialogSpacing;
        var deal = Kit.Labelled(pPopup, DealButton, "txt_btn_deal", Palette.Gold, pWidth: width).Sized(width, FooterHeight);
        var video = Kit.VideoButton(out pPopup.CarBidAddRVBtn, "txt_btn_more_bids", "CarBidAddRVBtn", width).Sized(width, FooterHeight);
        var sold = Kit.Field(width, FooterHeight, Palette.Sand).Named("SoldState").With(
            Kit.Ink(out _, GameLocalization.Get("txt_haggle_sold"), Kit.SmallSize).Stretched(16, 8, width / 2, 8),
            Kit.Ink(out pPopup.FinallyCarProfitText, "", Kit.TitleSize * .8f).Stretched(width / 2, 8, 16, 8).Set<Label>(label => label.Color = Palette.Gain));
        // The order must match Bidding, NoBidsLeft and Sold, since SetCarBidState activates the
        // entry whose index equals the state. All three are stretched over one place, so one shows
        // at a time.
        pPopup.CarBidState = [deal, video, sold];
        var states = new Node("CarBidState").Sized(width, FooterHeight).Asking(width, FooterHeight).With(deal.Stretched(), video.Stretched(), sold.Stretched());
        return Kit.Row(Kit.Labelled(pPopup, BackButton, "txt_btn_back", Palette.Slate, pWidth: Kit.PairWidth * .6f).Sized(Kit.PairWidth * .6f, FooterHeight), states)
            .Pinned(Anchors.Bottom, Vector2.Zero, new(Kit.InnerWidth, FooterHeight));
    }

    // A ramp of a hundred steps; the chance picks its step, certain at the first.
    static Texture Ramp()
    {
        var pixels = new Pixel[RampSteps];
        for (int i = 0; i < RampSteps; i++)
        {
            // Spreads the steps over 0 to 2, one unit per pair of colours; the float divisor
            // prevents whole-number division, which would give 0 for every step but the last.
            float along = i / (RampSteps - 1f) * (RampStops.Length - 1);
            // The last step lands on 2 exactly; capping the stop at 1 blends gold to red fully
            // there instead of reading past the last colour.
            int stop = Math.Min((int)along, RampStops.Length - 2);
            pixels[i] = Color.Lerp(RampStops[stop], RampStops[stop + 1], along - stop);
        }
        return new Texture(RampSteps, 1, pixels) { Mipmaps = false };
    }
}
