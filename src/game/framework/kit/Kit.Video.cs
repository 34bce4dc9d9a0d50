namespace SecondGear.Game;

// The words of rewarded videos: the button with its ready and not-ready looks, and the parts of the sponsor break's screen.
partial class Kit
{
    /// <summary>The play badge on a video button, and the space it leaves for the caption.</summary>
    public const float PlayBadgeSize = 72, VideoButtonHeight = 112;

    /// <summary>
    /// A video button: blue with a play badge while a video is ready, slate with a waiting caption while none is. It takes the
    /// finger on its own clear box, so either look may show.
    /// </summary>
    public static Node VideoButton(out JyxAdsBtnRv pButton, string pCaptionKey, string pName = "RvBtn", float pWidth = MainWidth)
    {
        pButton = new JyxAdsBtnRv { buttonName = pName, handleNameSignal = false };
        var node = new Node(pName).Sized(pWidth, VideoButtonHeight).Catching().With(pButton).With(
            VideoLook("Ready", Palette.Blue, GameLocalization.Get(pCaptionKey), Badges.Play(Palette.Blue)).As(out var ready),
            VideoLook("NotReady", Palette.Slate, GameLocalization.Get("txt_rv_btn_loading"), null).As(out var waiting));
        (pButton.EnableUi, pButton.DisableUi) = (ready, waiting);
        return node;
    }

    /// <summary>
    /// Turns a video button into a plain one for an offer that plays no video: its ready face without the play badge, shown whether
    /// or not a video is ready, its caption in the middle.
    /// </summary>
    public static void AsPlainButton(JyxAdsBtnRv pButton)
    {
        var (ready, waiting) = (pButton.EnableUi, pButton.DisableUi);
        // The button no longer switches its looks as the videos come and go.
        (pButton.EnableUi, pButton.DisableUi) = (null, null);
        waiting?.Active = false;
        if (ready == null) return;
        ready.Active = true;
        ready.Child(PlayBadge)?.Active = false;
        ready.Children.FirstOrDefault(child => child.Get<Label>() != null)?.Stretched(ButtonPadding, CaptionBottom, ButtonPadding, CaptionTop);
    }

    const string PlayBadge = "Play";
    const float CaptionBottom = 14, CaptionTop = 6;

    static Node VideoLook(string pName, Color pFace, string pCaption, Sprite? pBadge)
    {
        float captionLeft = pBadge == null ? ButtonPadding : ButtonPadding + PlayBadgeSize;
        var look = new Node(pName).Stretched().Sliced(Skins.Button(pFace)).Set<Image>(image => image.RaycastTarget = false)
            .With(Caption(pCaption, ButtonSize).Stretched(captionLeft, CaptionBottom, ButtonPadding, CaptionTop));
        if (pBadge != null)
            look.With(new Node(PlayBadge).Pinned(Anchors.Left, new(ButtonPadding - 8, 4), new(PlayBadgeSize, PlayBadgeSize))
                .Showing(pBadge).Set<Image>(image => image.RaycastTarget = false));
        return look;
    }

    /// <summary>The sponsor card's stage for its animation, and its name band.</summary>
    public const float SponsorStageHeight = 340, SponsorBandHeight = 96, StripHeight = 22;
    const float StripInset = 4;

    const float TagWidth = 250, TagHeight = 56, CountSize = 96;

    /// <summary>A little ribbon at the card's top left saying that this is a sponsor break.</summary>
    public static Node SponsorTag() =>
        new Node("SponsorTag").Pinned(Anchors.TopLeft, new(-12, TagHeight / 2), new(TagWidth, TagHeight)).Unarranged()
            .Sliced(Skins.Button(Palette.Purple)).With(Caption(GameLocalization.Get("txt_sponsor_tag"), SmallSize).Stretched(16, 10, 16, 4));

    /// <summary>The seconds left, big on a gold face at the card's top right.</summary>
    public static Node Countdown(out Label pCount) =>
        new Node("Countdown").Pinned(Anchors.TopRight, new(CountSize / 4, CountSize / 4), new(CountSize, CountSize)).Unarranged()
            .Sliced(Skins.Button(Palette.Gold)).With(Title(out pCount, "3").Stretched(8, 14, 8, 4));

    /// <summary>The business's card: its name on a band of its colour, a stage for its animation and its slogan in ink.</summary>
    public static Node SponsorCard(JyxPopupBase pPopup, string pName, out Node pBand, out Label pName_, out Node pStage, out Label pLine) =>
        new Node(pName).Sized(InnerWidth, 0).InColumn(DialogSpacing / 2).Fitted(height: FitTo.Preferred).Catching()
            .With(Reporter(pPopup, pName)).With(
                new Node("Band").Sized(InnerWidth, SponsorBandHeight).Sliced(Skins.Button(Palette.Blue)).As(out pBand)
                    .Set<Image>(image => image.RaycastTarget = false).With(Title(out pName_, "").Stretched(24, 16, 24, 8)),
                new Node("Stage").Sized(InnerWidth, SponsorStageHeight).Sliced(Skins.Field(Palette.Mist)).Clipped().As(out pStage)
                    .Set<Image>(image => image.RaycastTarget = false),
                Ink(out pLine, "", BodySize).Sized(InnerWidth, 80));

    /// <summary>A thin bar that fills as the break plays: gold in an ink groove, as the loading bar is green in one.</summary>
    public static Node ProgressStrip(out Box pFill) =>
        new Node("Strip").Sized(InnerWidth, StripHeight).Sliced(Skins.Field(Palette.Ink)).With(
            new Node("Fill").Pinned(Anchors.Left, new(StripInset, 0), new(InnerWidth - 2 * StripInset, StripHeight - 2 * StripInset))
                .Sliced(Skins.Field(Palette.Gold)).As(out pFill));

    const int AwningStripes = 8;
    const float AwningHeight = 64, AwningOverlap = 3, AwningTuck = 30;

    /// <summary>A striped shop awning of a colour and white across the top of a clipped stage; its stripes' tops tuck out of sight.</summary>
    public static Node Awning(Color pColour)
    {
        float stripe = InnerWidth / AwningStripes;
        var awning = new Node("Awning").Pinned(Anchors.Top, Vector2.Zero, new(InnerWidth, AwningHeight));
        for (int i = 0; i < AwningStripes; i++)
            awning.With(new Node($"Stripe{i}").Pinned(Anchors.TopLeft, new(i * stripe - AwningOverlap, AwningTuck), new(stripe + 2 * AwningOverlap, AwningHeight + AwningTuck))
                .Sliced(Skins.Button(i % 2 == 0 ? pColour : Color.White)).Set<Image>(image => image.RaycastTarget = false));
        return awning;
    }
}
