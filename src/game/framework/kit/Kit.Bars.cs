namespace SecondGear.Game;

// Bars: a rounded track that fills with green and reads its percentage, the hud's dark currency pills, and the sand rows of figures.
partial class Kit
{
    /// <summary>The height of a progress bar, and the inset of its fill.</summary>
    public const float BarHeight = 44, BarInset = 5;

    /// <summary>The height of a currency pill on the hud, and the side of its icon, which stands out over its ends.</summary>
    public const float PillHeight = 56, PillIcon = 68;

    /// <summary>The height of a row of figures inside a card, and the side of its icon.</summary>
    public const float InfoRowHeight = 64, InfoIcon = 38, InfoRowPadding = 24, TipRowHeight = 96, TipIcon = 64, ParagraphHeight = 120;

    /// <summary>The height of the row that shows the player's level, and the side of its star.</summary>
    public const float LevelRowHeight = 120, LevelStar = 104;

    static readonly Color TrackColor = Palette.Ink.Shade(1.5f), PillColor = Palette.Ink.WithAlpha(.82f);

    /// <summary>A rounded slate track with a green fill and its percentage in the middle, driven by <paramref name="pBar"/>.</summary>
    public static Node ProgressBar(out GameProgressBar pBar, float pWidth = 420, float pHeight = BarHeight)
    {
        var bar = new GameProgressBar();
        var node = new Node("ProgressBar").Sized(pWidth, pHeight).Sliced(Skins.Field(TrackColor)).With(bar).With(
            new Node("FillArea").Stretched(BarInset, BarInset, BarInset, BarInset).With(
                // Empty until it is given a fraction, as its "0%" says.
                new Node("Fill").With(new Box { Pivot = new(0, .5f) }).Spanning(Vector2.Zero, Vector2.UnitY).Showing(Skins.Field(Color.White), out bar.ProgressFillImage, kind: ImageKind.Sliced)
                    .With(new ComImageGradient { topColor = Palette.Green.Shade(1.2f), bottomColor = Palette.Green.Shade(.85f) }).Hidden()),
            Caption("0%", SmallSize).Stretched().As(out Label percent));
        bar.ProgressText = percent;
        pBar = bar;
        return node;
    }

    /// <summary>The hud's dark pill: an icon at its left, standing out over the end, and an amount in white.</summary>
    public static Node CurrencyPill(string pIcon, out Label pAmount, float pWidth = 230) =>
        new Node("CurrencyPill").Sized(pWidth, PillHeight).Sliced(Skins.Field(PillColor)).With(
            Icon(pIcon, PillIcon).Pinned(Anchors.Left, new(-PillIcon / 4, 0), new(PillIcon, PillIcon)),
            Caption("0", BodySize).Stretched(PillIcon * .8f, 4, 18, 4).As(out pAmount));

    /// <summary>A sand row inside a card: a name at the left, and an icon with an amount at the right, as "Bought for" and a price.</summary>
    public static Node InfoRow(string pTextKey, string pIcon, out Label pAmount, Color? pAmountColor = null, float pWidth = DialogWidth - 2 * DialogPadding)
    {
        var icon = Icon(pIcon, InfoIcon);
        return Field(pWidth, InfoRowHeight).Asking(pWidth, InfoRowHeight).With(
            Ink(out _, GameLocalization.Get(pTextKey)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left).Stretched(InfoRowPadding, 0, pWidth / 2, 0),
            Ink(out pAmount, "0").Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Right, pAmountColor ?? Palette.Ink))
                .Stretched(pWidth / 2, 0, InfoRowPadding, 0).With(new LeadingIcon { Icon = icon }),
            icon);
    }

    /// <summary>
    /// The player's level on a sand row: a gold star holding the number, and the progress through the level as a bar and as
    /// "done/needed", all kept up to date by the level widget.
    /// </summary>
    public static Node LevelRow(out GameCurPopularityLevel pLevel, float pWidth = DialogWidth - 2 * DialogPadding)
    {
        var level = new GameCurPopularityLevel();
        float barWidth = pWidth - LevelStar - 3 * InfoRowPadding;
        var row = Field(pWidth, LevelRowHeight).Asking(pWidth, LevelRowHeight).With(
            new Node("Star").Pinned(Anchors.Left, new(InfoRowPadding / 2, 0), new(LevelStar, LevelStar))
                .With(new Image { Sprite = Skins.Star(true), RaycastTarget = false }).With(
                    Title(out _, "1", BodySize).Stretched(14, 16, 14, 18).With(level)),
            ProgressBar(out level.ProgressBar, barWidth).Placed(Anchors.Right, new(-InfoRowPadding - barWidth / 2, BarHeight / 2), new(barWidth, BarHeight)),
            Ink(out var progress, "", SmallSize).Placed(Anchors.Right, new(-InfoRowPadding - barWidth / 2, -SmallSize), new(barWidth, SmallSize + 8)));
        level.ProgressText = progress;
        pLevel = level;
        return row;
    }

    /// <summary>A sand row with an icon at the left and a line or two of ink beside it, as a point in a list of tips.</summary>
    public static Node TipRow(string pIcon, string pTextKey, float pWidth = DialogWidth - 2 * DialogPadding) =>
        Field(pWidth, TipRowHeight).Asking(pWidth, TipRowHeight).With(
            Icon(pIcon, TipIcon).Pinned(Anchors.Left, new(InfoRowPadding, 0), new(TipIcon, TipIcon)),
            Ink(out _, GameLocalization.Get(pTextKey), SmallSize).Set<Label>(label => (label.Horizontal, label.LineSpacing) = (HorizontalAlign.Left, ParagraphLeading))
                .Stretched(TipIcon + 2 * InfoRowPadding, 8, InfoRowPadding, 8));

    /// <summary>A few lines of ink across a card.</summary>
    public static Node Paragraph(string pTextKey, float pHeight = ParagraphHeight) =>
        Ink(out _, GameLocalization.Get(pTextKey)).Set<Label>(label => label.LineSpacing = ParagraphLeading)
            .Sized(DialogWidth - 2 * DialogPadding, pHeight).Asking(DialogWidth - 2 * DialogPadding, pHeight);

    /// <summary>One line of ink that heads what follows in a card.</summary>
    public static Node Heading(string pTextKey) => Paragraph(pTextKey, BodySize + 16);

    /// <summary>Writes a caption's text, for a button whose caption is wired out.</summary>
    public static Node Captioned(this Node pButton, Label pCaption, string pTextKey)
    {
        pCaption.Text = GameLocalization.Get(pTextKey);
        return pButton;
    }

    /// <summary>A picture from the content's icons, fitted into a square and taking no finger.</summary>
    public static Node Icon(string pPath, float pSide) => new Node("Icon").Sized(pSide, pSide)
        .With(new Image { Sprite = Resources.Load<Sprite>(pPath), PreserveAspect = true, RaycastTarget = false });
}
