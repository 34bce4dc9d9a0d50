/*
 * Builds the blend popup's node tree and declares the fields that the tree fills. The card holds
 * the car preview on top and, below it, four pages in the same place: owned, locked, slots and
 * candidates. They start hidden, and the popup's state methods switch them on and off. A separate
 * effect layer covers the card during the celebration and borrows the preview's picture. Node
 * nesting matters here, since the popup moves that picture between two frames and reaches one node
 * through its child's parent.
 */
namespace SecondGear.Game;

partial class GameCarKingBlendPopup
{
    /// <summary>
    /// BackToSlotsButton is handled in the popup's own ClickChildBtn, while BlendCloseButton falls
    /// through to the base class.
    /// </summary>
    public const string BlendCloseButton = "BlendCloseBtn", BackToSlotsButton = "BackToSlotsBtn";

    /// <summary>Slots of the five-type ace car in the first row; the rest go in the second.</summary>
    const int FirstRow = 3;

    /// <summary>How high the effect's star, burst and car's picture stand over the screen's middle.</summary>
    const float EffectY = 60, EffectRim = 14;

    /// <summary>
    /// The short panel adds up from these numbers: 70 above the preview, 430 of preview, a gap of
    /// 40, a page of 470 and 30 below it make 1040. A change to one of them needs the page height
    /// checked too.
    /// </summary>
    const float Width = 700, PreviewWidth = Kit.InnerWidth + 20, PreviewHeight = 430, SlotRowHeight = 250, ListHeight = 360, StarSide = 200, FixWidth = 360;
    /// <summary>
    /// Three quarters of the preview in both directions, 322.5 high, so the picture keeps its
    /// proportions when it moves into the effect's frame.
    /// </summary>
    static readonly Vector2 EffectFrame = new Vector2(PreviewWidth, PreviewHeight) * .75f;
    /// <summary>
    /// BuildSlots picks the tall panel when the second slot row is in use.
    /// </summary>
    static readonly Vector2 ShortPanel = new(Width, 1040), TallPanel = new(Width, 1180);

    /// <summary>
    /// Build assigns these before the popup starts, and InitUI uses them without null checks.
    /// </summary>
    public Node FixEffict, EffectCarFrame, FiveStar, CloseBtn, UnlockShowUI, LockTipUI, CarFixUI, CarItemUI, CarFixParent, CarFixParent2, CarItemParent, tParentCarImage, FlyToPos;
    public Box Bg;
    public UiParticles CompletionEffect;
    public GameOperationControl OpePanel;
    public Picture TargetCarImage;
    public Image FixBtn;
    public Label UnLockDes, BlendText, CarName, BlendProgressText, BlendUsedMoney;

    [Template(Path)]
    static Node Build(GameCarKingBlendPopup pPopup)
    {
        // The picture ignores raycasts, leaving presses and drags to OpePanel. This frame is also
        // where InitUI brings the picture back after the effect.
        var preview = Kit.Field(PreviewWidth, PreviewHeight, Palette.Mist).Named("tParentCarImage").Clipped().As(out pPopup.tParentCarImage).With(
            new Node("TargetCarImage").Stretched().With(new Picture { RaycastTarget = false }, out pPopup.TargetCarImage),
            Kit.TouchPanel("OpePanel", "BlendPreview", out pPopup.OpePanel));
        var card = new Node("Bg").Pinned(Anchors.Middle, Vector2.Zero, ShortPanel).Sliced(Skins.Panel(Palette.Cream)).With(
            new Node("Ribbon").Pinned(Anchors.Top, new(0, 44), new(460, 96)).Sliced(Skins.Button(Palette.Purple))
                .With(Kit.Title(out pPopup.CarName, "").Stretched(30, 16, 30, 8)),
            preview.Pinned(Anchors.Top, new(0, -70), new(PreviewWidth, PreviewHeight)),
            Owned(pPopup), LockTip(pPopup), Slots(pPopup), Candidates(pPopup),
            Kit.CloseButton(pPopup, BlendCloseButton),
            new Node("CloseBtn").Pinned(Anchors.TopLeft, Vector2.Zero, new(Kit.CloseSize, Kit.CloseSize)).Hidden().As(out pPopup.CloseBtn));
        // Kept so that BuildSlots can resize the card.
        pPopup.Bg = card.Need<Box>();
        // The effect comes after the card inside Content, so it covers the card. FlyToPos is an
        // almost empty node whose position is the end point of the flying icon.
        return new Node(nameof(GameCarKingBlendPopup)).Stretched().With(
            new Node("Dimmer").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(card, Effect(pPopup)),
            new Node("FlyToPos").Placed(Anchors.TopRight, new(-90, -250), new(10, 10)).As(out pPopup.FlyToPos));
    }

    /// <summary>
    /// Shown once the row is owned; its button leads to Watch.
    /// </summary>
    static Node Owned(GameCarKingBlendPopup pPopup) =>
        Page("UnlockShowUI", out pPopup.UnlockShowUI).With(
            Kit.Title(out _, GameLocalization.Phrase("已获得"), Kit.TitleSize).Pinned(Anchors.Top, new(0, -20), new(Kit.InnerWidth, 70)).Set<Label>(label => label.Color = Palette.Gold),
            Kit.PopupButton(pPopup, WatchButton, out var watch, Palette.Blue, false, FixWidth).Captioned(watch, "txt_btn_ace_watch").Pinned(Anchors.Bottom, new(0, 40), new(FixWidth, 112)));

    /// <summary>
    /// The text starts empty, and ShowReward or ShowBlendable writes the unlock condition into it.
    /// </summary>
    static Node LockTip(GameCarKingBlendPopup pPopup) =>
        Page("LockTipUI", out pPopup.LockTipUI).With(
            Kit.Icon("Icons/ico_lock", 120).Pinned(Anchors.Top, new(0, -30), new(120, 120)),
            Kit.Paragraph(out pPopup.UnLockDes, "").Pinned(Anchors.Top, new(0, -170), new(Kit.InnerWidth, 120)).Set<Label>(label => (label.Horizontal, label.Size) = (HorizontalAlign.Center, Kit.BodySize)));

    /// <summary>
    /// The two rows start without slots, which BuildSlots creates. The second row lies one row
    /// height, 250, below the first.
    /// </summary>
    static Node Slots(GameCarKingBlendPopup pPopup)
    {
        // The button's image is kept so UpdateBlendNumText can grey it while cars are missing.
        var fix = Kit.PopupButton(pPopup, FixButton, out var caption, Palette.Gold, false, FixWidth).Pinned(Anchors.Bottom, new(0, 40), new(FixWidth, 112))
            .Set<Image>(image => pPopup.FixBtn = image);
        caption.Text = GameLocalization.Get("txt_btn_ace_blend");
        return Page("CarFixUI", out pPopup.CarFixUI).With(
            SlotRow("CarFixParent", out pPopup.CarFixParent, 0),
            SlotRow("CarFixParent2", out pPopup.CarFixParent2, -SlotRowHeight),
            new Node("Price").Pinned(Anchors.Bottom, new(0, 158), new(300, 60)).With(
                new Node("Coin").Pinned(Anchors.Left, Vector2.Zero, new(52, 52)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Kit.Ink(out pPopup.BlendUsedMoney, "", Kit.TitleSize * .8f).Stretched(62, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)),
            new Node("Progress").Pinned(Anchors.Bottom, new(0, 230), new(200, 40)).Hidden().With(Kit.Ink(out pPopup.BlendProgressText, "", Kit.SmallSize).Stretched()),
            fix);
    }

    /// <summary>
    /// Slots are centred in the row, so two of them stand in the middle rather than at the left
    /// edge.
    /// </summary>
    static Node SlotRow(string pName, out Node pRow, float pY) =>
        new Node(pName).Pinned(Anchors.Top, new(0, pY + 6), new(Kit.InnerWidth, SlotRowHeight)).InRow(16).Set<RowLayout>(row => row.Align = Anchors.Middle).As(out pRow);

    /// <summary>
    /// CarItemParent is the scrolling list's content node; SelectCarItemUI empties and refills it
    /// each time a slot is opened.
    /// </summary>
    static Node Candidates(GameCarKingBlendPopup pPopup)
    {
        var list = Kit.List(out var cards, Kit.InnerWidth, ListHeight);
        pPopup.CarItemParent = cards.Content;
        return Page("CarItemUI", out pPopup.CarItemUI).With(
            list.Pinned(Anchors.Top, Vector2.Zero, new(Kit.InnerWidth, ListHeight)),
            Kit.PopupButton(pPopup, BackToSlotsButton, out var back, Palette.Slate, false, 240).Captioned(back, "txt_btn_back").Pinned(Anchors.Bottom, new(0, 10), new(240, 90)));
    }

    // A page under the preview that the popup's states switch between.
    static Node Page(string pName, out Node pPage) =>
        new Node(pName).Pinned(Anchors.Bottom, new(0, 30), new(Kit.InnerWidth, ShortPanel.Y - PreviewHeight - 140)).Hidden().As(out pPage);

    // The blend's celebration: a burst and a big star behind the car's picture, which is framed as in the preview and of its shape,
    // and the collection level that counts up.
    static Node Effect(GameCarKingBlendPopup pPopup)
    {
        // Does not play by itself, because the effect layer is built with the popup long before a
        // blend; BlendEffect starts it.
        var burst = new UiParticles { PlaysOnStart = false };
        var emitter = burst.Emitter;
        (emitter.Looping, emitter.Duration, emitter.Rate, emitter.Shape) = (false, .5f, 0, EmitterShape.Sphere);
        (emitter.Speed, emitter.Size, emitter.Lifetime) = (new(300, 900), new(18, 40), new(.8f, 1.6f));
        (emitter.StartColor, emitter.Drag, emitter.Gravity) = (new ColorSpread(Palette.Gold, Color.White), 1.5f, new(0, -400, 0));
        // With a rate of 0 and no looping, this burst is the emitter's one source of particles.
        emitter.Bursts.Add(new(0, 90));
        pPopup.CompletionEffect = burst;
        // EffectCard is larger than EffectFrame by the rim on each side, 28 in all per direction,
        // and the inner field is inset by the same rim, which leaves exactly EffectFrame for the
        // picture. The star is 600 wide and stands behind the card; InitUI scales it to zero so
        // that it can grow.
        return new Node("FixEffict").Stretched().Showing(null, Palette.Ink.WithAlpha(.8f)).Hidden().As(out pPopup.FixEffict).With(
            new Node("FiveStar").Pinned(Anchors.Middle, new(0, EffectY), new(StarSide * 3, StarSide * 3)).Showing(Badges.Star(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false)
                .As(out pPopup.FiveStar),
            new Node("Burst").Pinned(Anchors.Middle, new(0, EffectY), new(20, 20)).With(burst),
            new Node("EffectCard").Pinned(Anchors.Middle, new(0, EffectY), EffectFrame + new Vector2(2 * EffectRim)).Sliced(Skins.Panel(Palette.Cream)).With(
                Kit.Field(EffectFrame.X, EffectFrame.Y, Palette.Mist).Named("EffectCarFrame").Clipped().Stretched(EffectRim, EffectRim, EffectRim, EffectRim)
                    .As(out pPopup.EffectCarFrame)),
            Kit.Title(out pPopup.BlendText, "", Kit.TitleSize + 10).Pinned(Anchors.Middle, new(0, -300), new(Kit.InnerWidth, 90)).Set<Label>(label => label.Color = Palette.Gold));
    }
}
