namespace SecondGear.Game;

// The words of the tutorials: the guide's portrait, her speech box, the tap mark, the dimmer with its hole and the pointing hand.
partial class Kit
{
    /// <summary>The guide's portrait box and the speech box beside it.</summary>
    public const float PortraitWidth = 300, PortraitHeight = 390, SpeechWidth = 720, SpeechHeight = 250;

    /// <summary>The portrait's left edge, from the screen's middle, once she has slid in.</summary>
    public const float PortraitShownX = -370;

    /// <summary>How far above the bottom edge the speech box sits.</summary>
    public const float SpeechLift = 60;

    /// <summary>The pointing hand and the tap target that travels with it; the target is wider than the hand so it is easy to hit.</summary>
    public const float HandSize = 128, HandTargetSize = 150;

    const float HandFingerShift = 6, HandTilt = 18, NameTagWidth = 220, NameTagHeight = 64, TapMarkSize = 44, TalkBob = 7, BreathScale = 1.02f;
    const float TalkBeat = .16f, BreathBeat = 1.4f, TapMarkBob = 8;

    /// <summary>
    /// A popup that lays itself over the screen with no card: a group for its background (no dimmer of its own is painted), the
    /// children given in order above it, and a content group that starts with input off until the popup has shown.
    /// </summary>
    public static Node Overlay(JyxPopupBase pPopup, Node pBackground, Node pContent, params Node[] pAbove) =>
        new Node(pPopup.GetType().Name).Stretched().With(
            new Node("Bg").Stretched().Grouped(out pPopup.bgCanvas).With(pBackground),
            pContent.Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false)).With(pAbove);

    /// <summary>A full-screen tap area that reports to its popup by name.</summary>
    public static Node TapArea(JyxPopupBase pPopup, string pName) => new Node(pName).Stretched().Catching().With(Reporter(pPopup, pName));

    /// <summary>The full-screen dimmer with a round hole, off until a tutorial points at something.</summary>
    public static Node Dimmer(out Spotlight pSpotlight) =>
        new Node("SpotLight").Stretched().With(new Spotlight { RaycastTarget = false, Radius = 0 }, out pSpotlight);

    /// <summary>
    /// The guide's portrait holder (its clips move the image about where it rests): a still image and an animated one that bobs while she talks and breathes while she listens
    /// (its player's "IsIdle"); the sprites come later, from the script's role.
    /// </summary>
    public static Node Portrait(out Node pRoot, out Image pStill, out ClipPlayer pAnim, out Image pAnimated)
    {
        var talk = new Clip("Talk", looping: true)
            .Key("Body", Channel.Y, (0, 0), (TalkBeat, TalkBob), (2 * TalkBeat, 0))
            .Key("Body", Channel.AngleZ, (0, 0), (TalkBeat, -1.5f), (2 * TalkBeat, 0), (3 * TalkBeat, 1.5f), (4 * TalkBeat, 0));
        var idle = new Clip("Idle", looping: true)
            .Key("Body", Channel.Y, (0, 0), (4 * TalkBeat, 0))
            .Key("Body", Channel.AngleZ, (0, 0), (4 * TalkBeat, 0))
            .Key("Body", Channel.ScaleY, (0, 1), (BreathBeat, BreathScale), (2 * BreathBeat, 1));
        var player = new ClipPlayer(talk, idle).When("IsIdle", false, "Talk").When("IsIdle", true, "Idle");
        return new Node("RoleRoot").Pinned(Anchors.BottomLeft, new(0, SpeechHeight + SpeechLift - 40), new(PortraitWidth, PortraitHeight)).As(out pRoot)
            .With(
                PortraitImage("RoleImage", out pStill),
                new Node("RoleAnim").Stretched().With(player, out pAnim).With(PortraitImage("Body", out pAnimated)));
    }

    /// <summary>The cream speech box with the guide's name on a tab and the line in plain ink.</summary>
    public static Node SpeechBox(out Node pRoot, out Label pText, out CanvasGroup pTapMark) =>
        new Node("DialogRoot").Pinned(Anchors.Bottom, new(0, SpeechLift), new(SpeechWidth, SpeechHeight)).As(out pRoot)
            .Sliced(Skins.Panel(Palette.Cream)).Set<Image>(image => image.RaycastTarget = false).With(
                NameTag(),
                Ink(out pText, "").Named("DialogText").Stretched(DialogPadding, DialogPadding, DialogPadding, DialogPadding + 12)
                    .Set<Label>(label => (label.Horizontal, label.Vertical, label.Tags, label.LineSpacing) = (HorizontalAlign.Left, VerticalAlign.Top, true, ParagraphLeading)),
                TapMark(out pTapMark));

    /// <summary>The size of the guide's short note beside a pointing hand.</summary>
    public const float NoteWidth = 640, NoteHeight = 150;

    /// <summary>
    /// A short note of the guide's, with her name on its tab, that rides beside a pointing hand to say what the tap does; it takes
    /// no finger and stays hidden until given a line.
    /// </summary>
    public static Node GuideNote(out Node pRoot, out Label pText) =>
        new Node("LineRoot").Sized(NoteWidth, NoteHeight).As(out pRoot).Hidden()
            .Sliced(Skins.Panel(Palette.Cream)).Set<Image>(image => image.RaycastTarget = false).With(
                NameTag(),
                Ink(out pText, "").Named("LineText").Stretched(DialogPadding, NoteFoot, DialogPadding, NameTagHeight / 2 + NoteFoot / 2)
                    .Set<Label>(label => (label.Horizontal, label.Vertical, label.Tags, label.ShrinkToFit) = (HorizontalAlign.Left, VerticalAlign.Middle, true, true)));

    const float NoteFoot = 16;

    static Node NameTag() =>
        new Node("NameTag").Pinned(Anchors.TopLeft, new(DialogPadding, NameTagHeight / 2), new(NameTagWidth, NameTagHeight))
            .Sliced(Skins.Button(Palette.Blue)).Set<Image>(image => image.RaycastTarget = false)
            .With(Caption(GameLocalization.Get("txt_guide_name"), SmallSize).Stretched(16, 10, 16, 4));

    /// <summary>
    /// The pointing hand with its tap target, hidden until placed. A tap on the drawn hand counts as well, since a newcomer taps the
    /// hand as often as the spot it points at.
    /// </summary>
    public static Node HandTip(JyxPopupBase pPopup, string pButton, out Node pTipRoot, out Node pHandRoot) =>
        new Node("TipRoot").Sized(HandTargetSize, HandTargetSize).As(out pTipRoot).Hidden().With(
            new Node(pButton).Stretched().Catching().With(Reporter(pPopup, pButton)),
            new Node("HandRoot").Sized(HandSize, HandSize).As(out pHandRoot)
                .With(Hand().With(new Node("HandTap").Stretched().Catching().With(Reporter(pPopup, pButton)))));

    /// <summary>A pointing hand in the middle of the screen that takes no tap, for a hint that the popup moves about.</summary>
    public static Node SwingingHand(out Node pHandRoot) => new Node("HandRoot").Sized(HandSize, HandSize).As(out pHandRoot).With(Hand());

    static Node Hand() => new Node("Hand").Placed(Anchors.Middle, new(HandFingerShift, 0), new(HandSize, HandSize), pivot: Anchors.Top).Turned(0, 0, HandTilt)
        .Showing(Badges.Hand()).Set<Image>(image => image.RaycastTarget = false)
        .With(new Bobbing { Reach = new(0, -TapMarkBob * 2, 0), Beat = .45f });

    static Node TapMark(out CanvasGroup pGroup) =>
        new Node("TipCanvas").Pinned(Anchors.BottomRight, new(-DialogPadding, DialogPadding - 12), new(TapMarkSize, TapMarkSize))
            .Grouped(out pGroup, alpha: 0).With(
                new Node("Mark").Stretched().Showing(Skins.Arrow(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false)
                    .With(new Bobbing { Reach = new(0, TapMarkBob, 0), Beat = .35f }));

    static Node PortraitImage(string pName, out Image pImage) =>
        new Node(pName).Stretched().Showing(null, out pImage).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget, image.Enabled) = (true, false, false));

    // A button that reports its clicks to a popup under its name, with no face of its own.
    static JyxCommButtonView Reporter(JyxPopupBase pPopup, string pName) => new()
    {
        buttonName = pName,
        handleEvent = true,
        handleNameSignal = false,
        handleScale = false,
        targetEvent = () => pPopup.ClickChildBtn(pName),
    };
}
