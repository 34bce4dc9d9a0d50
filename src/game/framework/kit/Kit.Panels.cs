namespace SecondGear.Game;

// The words of settings-like popups: a close cross, rows that open pages, switch tiles, paragraphs and pages that lie over a card.
partial class Kit
{
    /// <summary>The space for content inside a dialog's card.</summary>
    public const float InnerWidth = DialogWidth - 2 * DialogPadding;

    /// <summary>A link row of a list and a switch tile of a row of three.</summary>
    public const float LinkHeight = 76, SwitchTileWidth = 170, SwitchTileHeight = 150, LinkGap = 16;

    /// <summary>The close cross: a target of its own at the card's top right corner.</summary>
    public const float CloseSize = 76;

    const string CloseIcon = "Icons/ico_close", OnSuffix = "_on", OffSuffix = "_off";
    const float SwitchIconRoom = 70, SwitchIcon = 60;
    const float SwitchPillWidth = 120, SwitchPillHeight = 64, ChevronWidth = 40, PanelDim = .55f;

    /// <summary>Running text breathes a little more than a caption: lines of small type otherwise all but touch.</summary>
    const float ParagraphLeading = 1.18f;

    /// <summary>The width of a popup's button: two side by side fill a card's inside.</summary>
    public const float PairWidth = (InnerWidth - DialogSpacing) / 2;

    /// <summary>The width of a screen's main button.</summary>
    public const float MainWidth = 420;

    /// <summary>A popup's button with its caption from a text key.</summary>
    public static Node Labelled(JyxPopupBase pPopup, string pName, string pTextKey, Color pFace, bool pCloses = false, float pWidth = PairWidth)
    {
        var node = PopupButton(pPopup, pName, out var caption, pFace, pCloses, pWidth);
        caption.Text = GameLocalization.Get(pTextKey);
        return node;
    }

    /// <summary>A red cross at the top right of its card that closes the popup.</summary>
    public static Node CloseButton(JyxPopupBase pPopup, string pName = "CloseBtn") =>
        new Node(pName).Pinned(Anchors.TopRight, new(CloseSize / 3, CloseSize / 3), new(CloseSize, CloseSize)).Unarranged()
            .Showing(Resources.Load<Sprite>(CloseIcon)).Set<Image>(image => image.PreserveAspect = true).With(Reporter(pPopup, pName, pPopup.ClosePopup));

    /// <summary>A sand row with its text in ink and a chevron: a button that reports by name and may do one thing more.</summary>
    public static Node LinkRow(JyxPopupBase pPopup, string pName, string pTextKey, Action? pAlso = null, float pWidth = InnerWidth) =>
        new Node(pName).Sized(pWidth, LinkHeight).Sliced(Skins.Field(Palette.Sand)).With(Reporter(pPopup, pName, pAlso)).With(
            Ink(out _, GameLocalization.Get(pTextKey), SmallSize).Stretched(24, 8, ChevronWidth, 8).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Ink(out _, ">", BodySize).Pinned(Anchors.Right, new(-12, 0), new(ChevronWidth, LinkHeight)));

    /// <summary>Link rows two to a line.</summary>
    public static Node LinkGrid(params Node[] pLinks) =>
        new Node("Links").Sized(InnerWidth, 0).InGrid(new((InnerWidth - LinkGap) / 2, LinkHeight), new(LinkGap, LinkGap), columns: 2)
            .Fitted(height: FitTo.Preferred).With(pLinks);

    /// <summary>
    /// A tile with a caption over an on-and-off pill, and the state's picture between them when given: the button switches, and
    /// shows one look or the other.
    /// </summary>
    public static Node SwitchTile(string pCaptionKey, JyxCommButtonView pButton, out Node pOnLook, out Node pOffLook, string pName, string? pIcon = null)
    {
        float height = SwitchTileHeight + (pIcon == null ? 0 : SwitchIconRoom);
        return new Node(pName).Sized(SwitchTileWidth, height).Sliced(Skins.Field(Palette.Sand)).With(pButton).With(
            Ink(out _, GameLocalization.Get(pCaptionKey), SmallSize).Pinned(Anchors.Top, new(0, -14), new(SwitchTileWidth - 20, 44)),
            SwitchLook("On", "txt_setting_on", Palette.Green, pIcon, OnSuffix).As(out pOnLook),
            SwitchLook("Off", "txt_setting_off", Palette.Slate, pIcon, OffSuffix).As(out pOffLook));
    }

    // A switch's look for one state: its pill, and over it the state's picture when the switch has one, such as a crossed-out note.
    static Node SwitchLook(string pName, string pTextKey, Color pFace, string? pIcon, string pState) => pIcon == null
        ? Pill(pName, pTextKey, pFace)
        : new Node(pName).Stretched().With(
            Pill("Pill", pTextKey, pFace),
            Icon(pIcon + pState, SwitchIcon).Pinned(Anchors.Bottom, new(0, SwitchPillHeight + 24), new(SwitchIcon, SwitchIcon)));

    /// <summary>A paragraph of ink as wide as a card's inside, as tall as its text.</summary>
    public static Node Paragraph(out Label pLabel, string pText, float pWidth = InnerWidth) =>
        Ink(out pLabel, pText, SmallSize).Set<Label>(label => (label.ShrinkToFit, label.Tags, label.LineSpacing) = (false, true, ParagraphLeading)).Sized(pWidth, 0)
            .With(new TextHeight()).Fitted(height: FitTo.Preferred);

    /// <summary>A page that lies over the whole popup, hidden at first: a light dimmer that takes stray taps and a card of its own.</summary>
    public static Node Page(string pName, string pTitleKey, params Node[] pRows)
    {
        var card = Card(DialogWidth, 0).InColumn(DialogSpacing, Margins.All(DialogPadding) with { Top = 72 })
            .Fitted(height: FitTo.Preferred).With(pRows).With(Ribbon(pTitleKey));
        return new Node(pName).Stretched().Showing(null, Palette.Ink.WithAlpha(PanelDim)).Hidden().With(card);
    }

    static Node Pill(string pName, string pTextKey, Color pFace) =>
        new Node(pName).Pinned(Anchors.Bottom, new(0, 18), new(SwitchPillWidth, SwitchPillHeight)).Sliced(Skins.Button(pFace))
            .Set<Image>(image => image.RaycastTarget = false)
            .With(Caption(GameLocalization.Get(pTextKey), SmallSize).Stretched(10, 10, 10, 4));

    static JyxCommButtonView Reporter(JyxPopupBase pPopup, string pName, Action? pAlso)
    {
        var button = Reporter(pPopup, pName);
        button.handleScale = true;
        button.OnClickAc = pAlso;
        return button;
    }

    /// <summary>A rating star: a grey one that a lit one covers while its object is active; a tap reports and lights.</summary>
    public static Node RatingStar(JyxPopupBase pPopup, string pName, out Node pLit, Action pTap) =>
        new Node(pName).Sized(StarSize, StarSize).Showing(Badges.Star(Palette.Steel)).With(Reporter(pPopup, pName, pTap)).With(
            new Node("Lit").Stretched().Showing(Badges.Star(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false).As(out pLit));

    /// <summary>A rating star's side.</summary>
    public const float StarSize = 96;

    /// <summary>A big round badge with a short text on it, such as an age rating.</summary>
    public static Node AgeBadge(string pText) =>
        new Node("Badge").Sized(BadgeSize, BadgeSize).Sliced(Skins.Button(Palette.Green)).With(Caption(pText, TitleSize).Stretched(12, 16, 12, 8));

    const float BadgeSize = 150;

    /// <summary>The side of a picture that leads a dialog, such as a heap of coins.</summary>
    public const float EmblemSize = 180;

    const float AmountHeight = 76, StackSpacing = 12;

    /// <summary>A picture from the content at a size, keeping its proportions; one not yet made shows the stand-in, if any.</summary>
    public static Node Emblem(string pPath, float pSize, Sprite? pStandIn = null) =>
        new Node("Emblem").Sized(pSize, pSize).Showing(Resources.Find<Sprite>(pPath) ?? pStandIn, out var image)
            .Set<Image>(_ => (image.PreserveAspect, image.RaycastTarget, image.Enabled) = (true, false, image.Sprite != null));

    /// <summary>An amount won, in heavy gold-on-ink type.</summary>
    public static Node Amount(out Label pLabel) =>
        Title(out pLabel, "", TitleSize + 8).Set<Label>(label => label.Color = Palette.Gold).Sized(InnerWidth, AmountHeight);

    /// <summary>Rows one under the other, centred, as tall as they are.</summary>
    public static Node Stack(string pName, params Node[] pRows) =>
        new Node(pName).Sized(InnerWidth, 0).With(new ColumnLayout { Spacing = StackSpacing, Align = Anchors.Top })
            .Fitted(height: FitTo.Preferred).With(pRows);
}
