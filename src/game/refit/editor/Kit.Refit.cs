namespace SecondGear.Game;

// The words of the refit screens: buttons that report to any handler by name, a strip that scrolls sideways, a slider and a part card.
partial class Kit
{
    /// <summary>A part card's size, and the side of a category button: six of them fit across the strip, so the sixth needs no scroll.</summary>
    public const float PartCardWidth = 128, PartCardHeight = 172, CategorySide = 106;

    const string NoPartIcon = "_refit_cate/ico_refit_none", CheckIcon = "Icons/ico_check";

    const float StripGap = 14, StripPad = 16, SliderHeight = 56, SliderGroove = 22, SliderKnob = 60, CardIcon = 118, PriceHeight = 40;

    /// <summary>A button that tells a handler its name when clicked, with the usual press and sound.</summary>
    public static JyxCommButtonView Teller(string pName, Action<string> pClick) => new()
    {
        buttonName = pName,
        handleEvent = true,
        handleNameSignal = false,
        targetEvent = () => pClick(pName),
    };

    /// <summary>A raised button of a colour that tells a handler its name, its caption from a text key or given as it stands.</summary>
    public static Node TellingButton(string pName, Action<string> pClick, string pCaption, Color pFace, float pWidth, float pHeight = 112) =>
        ButtonOf(Teller(pName, pClick), pCaption, pFace, pWidth, pHeight).Named(pName);

    /// <summary>A sideways strip of cards that the finger scrolls; its row holds them.</summary>
    public static Node Strip(string pName, out ScrollView pScroll, out Node pRow, float pWidth, float pHeight)
    {
        var row = new Node("Content").Pinned(Anchors.Left, Vector2.Zero, new(0, pHeight))
            .InRow(StripGap, Margins.All(StripPad) with { Top = 0, Bottom = 0 }).Set<RowLayout>(layout => layout.Align = Anchors.Left)
            .Fitted(FitTo.Preferred, FitTo.Nothing);
        pRow = row;
        var scroll = new ScrollView { Content = row.Need<Box>(), Horizontal = true, Vertical = false };
        pScroll = scroll;
        return new Node(pName).Sized(pWidth, pHeight).Catching().Clipped().With(scroll).With(row);
    }

    /// <summary>A chunky slider: an ink groove that fills green up to a cream knob.</summary>
    public static Node ChunkySlider(out Slider pSlider, float pWidth, float pMin, float pMax, bool pWhole = true)
    {
        var fill = new Node("Fill").Stretched().Sliced(Skins.Field(Palette.Green));
        var knob = new Node("Handle").Stretched().Set<Box>(box => box.SizeDelta = new(SliderKnob, 0)).Sliced(Skins.Button(Palette.Cream));
        var groove = new Node("Groove").Placed(Anchors.Middle, Vector2.Zero, new(pWidth, SliderGroove)).Sliced(Skins.Field(Palette.Ink))
            .With(new Node("FillArea").Stretched(4, 4, 4, 4).With(fill));
        var area = new Node("HandleArea").Stretched(SliderKnob / 2, 0, SliderKnob / 2, 0).With(knob);
        pSlider = new Slider { Min = pMin, Max = pMax, WholeNumbers = pWhole, Fill = fill.Need<Box>(), Handle = knob.Need<Box>(), Track = area.Need<Box>() };
        return new Node("Slider").Sized(pWidth + SliderKnob, SliderHeight).Catching().With(pSlider).With(groove, area);
    }

    /// <summary>A picture that fits its box, kept in proportion, that takes no finger.</summary>
    public static Node Picture(string pName, out Image pImage, float pSide, Sprite? pSprite = null) =>
        new Node(pName).Sized(pSide, pSide).Asking(pSide, pSide).With(new Image { Sprite = pSprite, PreserveAspect = true, RaycastTarget = false }, out pImage);

    /// <summary>
    /// A part card: a face that lights when chosen, the part's picture, the stock and the price. The parts not given a place are
    /// the no-part look, a crossed circle.
    /// </summary>
    public static Node PartCard(string pName, Action<string> pClick, out Image pBg, out Image pIcon, out Node pNormal, out Node pClean,
        out Label pAmount, out Node pSelect, out Node pCost, out Label pPrice, out Image pCurrency) =>
        new Node(pName).Sized(PartCardWidth, PartCardHeight).Asking(PartCardWidth, PartCardHeight).With(Teller(pName, pClick)).With(
            new Node("ImageBg").Stretched().Showing(Skins.Field(Palette.Cream), out pBg, null, ImageKind.Sliced),
            new Node("NormalUiRoot").Stretched().As(out pNormal).With(
                new Node("ImageIcon").Pinned(Anchors.Top, new(0, -10), new(CardIcon, CardIcon)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pIcon),
                Ink(out pAmount, "", SmallSize).Pinned(Anchors.TopRight, new(-8, -4), new(70, 34)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right)),
            new Node("CleanUiRoot").Stretched().As(out pClean).With(
                new Node("None").Pinned(Anchors.Top, new(0, -24), new(96, 96)).Showing(Resources.Load<Sprite>(NoPartIcon)).Set<Image>(image => image.RaycastTarget = false)),
            new Node("SelectUi").Pinned(Anchors.TopLeft, new(-10, 10), new(48, 48)).Showing(Resources.Load<Sprite>(CheckIcon)).Set<Image>(image => image.RaycastTarget = false).As(out pSelect),
            new Node("CostUiRoot").Pinned(Anchors.Bottom, new(0, 8), new(PartCardWidth - 16, PriceHeight)).Sliced(Skins.Field(Palette.Sand)).As(out pCost).With(
                new Node("Currency").Pinned(Anchors.Left, new(4, 0), new(34, 34)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pCurrency),
                Ink(out pPrice, "", SmallSize).Stretched(40, 2, 6, 2)));
}
