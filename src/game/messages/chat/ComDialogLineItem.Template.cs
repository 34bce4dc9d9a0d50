/*
 * Builds the node tree of a chat line in code and fills the view's fields along the way. Create
 * picks one of the two template paths, and both lead to Build, which mirrors a single layout to
 * the speaker's side. Bubble, picture frame and red pack share one spot under ScaleRoot, hidden or
 * transparent at first, so that scaling one node pops in whichever is used. The nesting is relied
 * on elsewhere: the avatar frame, picture frame and pack are looked up as parents of the image,
 * picture and label made here.
 */
namespace SecondGear.Game;

partial class ComDialogLineItem
{
    /// <summary>The line's width in the chat column, the face beside it, and the bubble's widest.</summary>
    public const float Width = 640, Face = 96, BubbleWidth = 440;

    /// <summary>
    /// The face covers 12 to 108 from the edge and the bubble starts at 120, so a 440 bubble leaves
    /// 80 of the 640 free on the far side.
    /// </summary>
    const float FaceInset = 12, ContentInset = Face + 24, NameHeight = 36, DotSide = 16, DotGap = 10;
    const float TypingWidth = 120, TypingHeight = 64, RepairSpacing = 6, RepairInset = 25, PackTextHeight = 56;
    const string PackSprite = "Icons/ico_red_pack", DotSprite = "Icons/ico_typing_dot";

    [Template(MainPath)]
    static Node BuildMain(ComDialogLineItem pItem) => Build(pItem, true);

    [Template(CustomerPath)]
    static Node BuildCustomer(ComDialogLineItem pItem) => Build(pItem, false);

    // The player speaks from the right in green, customers from the left in white, as in any messenger.
    static Node Build(ComDialogLineItem pItem, bool pPlayer)
    {
        pItem.IsPlayer = pPlayer;
        var side = pPlayer ? Anchors.TopRight : Anchors.TopLeft;
        // Offsets are measured from the speaker's edge, so the right-hand side needs them
        // negative: 120 inward becomes -120 for the player.
        float inward = pPlayer ? -1 : 1;
        var line = new Node(pPlayer ? "LineMain" : "LineCustomer").Sized(Width, LeastContent).With(pItem).With(
            new Node("IconBg").Pinned(side, new(inward * FaceInset, 0), new(Face, Face)).With(
                new Node("IconImage").Stretched().Showing(null, out pItem.IconImage).Set<Image>(image => image.PreserveAspect = true)).Hidden(),
            Kit.Ink(out pItem.NameText, "", Kit.SmallSize).Pinned(side, new(inward * ContentInset, 0), new(BubbleWidth, NameHeight))
                .Set<Label>(label => (label.Horizontal, label.Color) = (pPlayer ? HorizontalAlign.Right : HorizontalAlign.Left, Palette.Slate)),
            new Node("ScaleRoot").Placed(side, new(inward * ContentInset, -NameBand), new(BubbleWidth, 0), side).As(out pItem.ScaleRoot).With(
                Bubble(pItem, pPlayer, side),
                PictureBox(pItem, side),
                RedPack(pItem, side),
                new Node(RedPackCenter).Pinned(side, new(inward * PackWidth / 2, -PackHeight / 2), Vector2.One)));
        // Hung on the line and not on ScaleRoot, which is at zero scale while the dots run and
        // would hide them.
        if (!pPlayer)
            pItem.TypingBubble = TypingDotsBubble(side, inward).Spawn(line);
        return line;
    }

    /// <summary>
    /// Words and repair rows share this bubble. The group starts at alpha 0 so that it can be
    /// filled and measured unseen. Text wraps and never shrinks, because AdjustDialogTxt fits the
    /// bubble to the text; the sizes given here are only starting values.
    /// </summary>
    static Node Bubble(ComDialogLineItem pItem, bool pPlayer, Vector2 pSide) =>
        Kit.Field(BubbleWidth, 100, pPlayer ? Palette.Green : Color.White).Named("DialogBg").Pinned(pSide, Vector2.Zero, new(BubbleWidth, 100))
            .Grouped(out pItem.DialogBgCanvas, 0).With(
                Kit.Ink(out pItem.DialogText, "", Kit.SmallSize + 2)
                    .Placed(Anchors.TopLeft, new(TextPadX / 2, -TextPadY / 2), new(BubbleWidth - TextPadX, 40), Anchors.TopLeft)
                    .Set<Label>(label => (label.Horizontal, label.Vertical, label.Wrap, label.ShrinkToFit, label.Color, label.LineSpacing) =
                        (HorizontalAlign.Left, VerticalAlign.Top, true, false, pPlayer ? Color.White : Palette.Ink, 1.1f)),
                new Node("RewardRoot").Placed(Anchors.TopLeft, new(RepairInset, -RepairPadding / 2), new(RepairWidth - 2 * RepairInset, 0), Anchors.TopLeft)
                    .InColumn(RepairSpacing).Fitted(height: FitTo.Preferred).As(out pItem.RewardRoot).Hidden(),
                new Node(DialogCenter).Stretched())
            .Set<Box>(box => pItem.DialogBgRect = box);

    static Node PictureBox(ComDialogLineItem pItem, Vector2 pSide)
    {
        var button = new JyxCommButtonView { buttonName = "ImageBtn", handleEvent = true, handleNameSignal = false };
        // The name must match the one that ClickChildBtn compares, or the tap does nothing.
        button.targetEvent = () => pItem.ClickChildBtn("ImageBtn");
        // Neither picture takes raycasts, so taps reach the frame's button. The blurred one comes
        // second to lie over the sharp one, and SizePicture keeps them equal.
        return Kit.Field(BubbleWidth, BubbleWidth, Color.White).Named("ImageBtn").Pinned(pSide, Vector2.Zero, new(BubbleWidth, BubbleWidth)).With(button).With(
            new Node("TextureImage").Placed(Anchors.Middle, Vector2.Zero, new(BubbleWidth, BubbleWidth)).With(new Picture { RaycastTarget = false }, out pItem.TextureImage),
            new Node("BlurImage").Placed(Anchors.Middle, Vector2.Zero, new(BubbleWidth, BubbleWidth)).With(new Picture { RaycastTarget = false }, out pItem.BlurImage))
            .Hidden();
    }

    static Node RedPack(ComDialogLineItem pItem, Vector2 pSide) =>
        new Node("RedPack").Pinned(pSide, Vector2.Zero, new(PackWidth, PackHeight)).Showing(Resources.Load<Sprite>(PackSprite))
            .Set<Image>(image => image.PreserveAspect = true)
            .With(Kit.Title(out pItem.RedPackText, "", Kit.BodySize + 6).Pinned(Anchors.Bottom, new(0, 36), new(PackWidth - 40, PackTextHeight))).Hidden();

    // Three dots that bob one after another, in a small bubble where the words will come.
    static Node TypingDotsBubble(Vector2 pSide, float pInward)
    {
        var dots = new TypingDots();
        var bubble = Kit.Field(TypingWidth, TypingHeight, Color.White).Named("TypingBubble")
            .Pinned(pSide, new(pInward * ContentInset, -NameBand), new(TypingWidth, TypingHeight)).With(dots);
        // Offsets are counted from the middle dot: with a step of 16 + 10, three dots stand at
        // -26, 0 and 26.
        dots.Dots = [.. Enumerable.Range(0, TypingDots.Count).Select(i =>
            new Node($"Dot{i}").Placed(Anchors.Middle, new((i - 1) * (DotSide + DotGap), 0), new(DotSide, DotSide))
                .Showing(Resources.Load<Sprite>(DotSprite)).Spawn(bubble))];
        bubble.Active = false;
        return bubble;
    }
}
