/*
 * Builds the refit editor's whole node tree in code and hands the live nodes back to the
 * component. Build assembles the tree from the helpers below, and each helper returns its node
 * while filling fields of pEditor through out parameters, As or plain assignment. The two sliding
 * panels are created at their hidden positions, and the component's other methods move them into
 * view. The buttons report their name to ClickChildBtn, so a new button needs a name that its
 * switch knows.
 */
namespace SecondGear.Game;

partial class GameRefitUiControl
{
    // The bottom panel rises from below the screen's foot; the preview panel comes in from past the right edge.
    const float ScreenWide = 768, CategoryStripHeight = 124, ItemStripHeight = 184, PanelInset = 14;
    // The build's frame hangs just under the top bar, and its total sits beside the buy button, so that the car stays in view.
    const float PreviewWidth = 450, PreviewFromTop = 170, FooterHeight = 112, TitleHeight = 56, TotalWidth = 190, TotalHeight = 44, BuyWidth = 210, BuyHeight = 88;
    /// <summary>
    /// The finish button's x is 300 - 110 + 59 = 249. Taken from centres, its right edge lies at
    /// 359, which mirrors the store button's left edge at -359.
    /// </summary>
    const float AboveY = 420, SideButtonX = 300, StoreSide = 118, OkWidth = 220;
    const float TipWidth = 620, TipHeight = 124, TipY = -150, Avatar = 96, TipIcon = 76, BackSide = 104, BackY = -150;
    const float SliderWidth = 290, SliderLabel = 180;

    /// <summary>
    /// Fills the fields that the component's start-up methods use without a null check, such as
    /// RootCanvas, BtnBackUi and BtnOkUi in OnCreate, so a node dropped here breaks them.
    /// </summary>
    [Template(Path)]
    static Node Build(GameRefitUiControl pEditor)
    {
        // Runs before SuspensionPanel replaces SuspensionSliders, so a fresh editor's array is
        // still empty here and the sliders can be reached only later.
        pEditor.MakeSliderHandlers();
        // The component joins the root before its children exist, so OnCreate counts on running
        // after the whole tree is built. RightDock has no size and BottomDock no height, so the
        // LocalX and LocalY of the panels inside them measure straight from the screen's right
        // edge and foot.
        return new Node(nameof(GameRefitUiControl)).Stretched().Grouped(out pEditor.RootCanvas).With(pEditor).With(
            RequestTip(pEditor),
            new Node(BackButton).Pinned(Anchors.TopLeft, new(20, BackY), new(BackSide, BackSide)).Sliced(Skins.Button(Palette.Slate))
                .With(Kit.Teller(BackButton, pEditor.ClickChildBtn)).As(out pEditor.BtnBackUi)
                .With(new Node("Icon").Stretched(20, 20, 20, 20).Showing(Resources.Load<Sprite>("Icons/ico_back")).Set<Image>(image => (image.RaycastTarget, image.PreserveAspect) = (false, true))),
            new Node("RightDock").Pinned(Anchors.TopRight, new(0, -PreviewFromTop), Vector2.Zero).With(PreviewPanel(pEditor)),
            new Node("BottomDock").Pinned(Anchors.Bottom, Vector2.Zero, new(ScreenWide, 0)).With(
                new Node(StoreButton).Placed(Anchors.Bottom, new(-SideButtonX, AboveY), new(StoreSide, StoreSide)).Sliced(Skins.Button(Palette.Purple))
                    .With(Kit.Teller(StoreButton, pEditor.ClickChildBtn)).With(
                        new Node("Icon").Stretched(18, 30, 18, 12).Showing(Resources.Load<Sprite>("Icons/ico_parts")).Set<Image>(image => (image.RaycastTarget, image.PreserveAspect) = (false, true)),
                        Kit.Caption(GameLocalization.Get("txt_refit_btn_boxes"), Kit.SmallSize - 4).Pinned(Anchors.Bottom, new(0, 6), new(StoreSide - 8, 30))),
                new Node("BtnOkUi").Placed(Anchors.Bottom, new(SideButtonX - OkWidth / 2 + StoreSide / 2, AboveY), new(OkWidth, Kit.VideoButtonHeight)).As(out pEditor.BtnOkUi)
                    .With(Kit.TellingButton(FinishButton, pEditor.ClickChildBtn, GameLocalization.Get("txt_refit_btn_done"), Palette.Green, OkWidth).Stretched()),
                BottomPanel(pEditor)));
    }

    /// <summary>
    /// The pivot is at the top, so LocalY is the height of the panel's upper edge above the
    /// screen's foot. PanelMoveY equals the height of 324 and brings the panel's foot exactly to
    /// the screen's; change the two together. The item strip starts at 14 + 124 + 6 = 144 and ends
    /// at 328, which the background still covers because it reaches 20 below the panel.
    /// </summary>
    static Node BottomPanel(GameRefitUiControl pEditor) =>
        new Node("ScrollRectRoot").Placed(Anchors.Bottom, new(0, PanelHiddenY), new(ScreenWide, 324), new(.5f, 1)).Catching().As(out pEditor.ScrollRectRoot).With(
            new Node("Panel").Stretched(-8, -20, -8, 0).Sliced(Skins.Panel(Palette.Cream)),
            Kit.Strip("CategoryScrollRect", out pEditor.CategoryScrollRect, out pEditor.CategoryUiParent, ScreenWide - 2 * PanelInset, CategoryStripHeight)
                .Pinned(Anchors.Top, new(0, -PanelInset), new(ScreenWide - 2 * PanelInset, CategoryStripHeight)),
            new Node("Divider").Pinned(Anchors.Top, new(0, -PanelInset - CategoryStripHeight), new(ScreenWide - 60, 4)).Showing(null, Palette.Sand),
            Kit.Strip("ItemScrollRect", out pEditor.ItemScrollRect, out pEditor.ItemUiParent, ScreenWide - 2 * PanelInset, ItemStripHeight)
                .Pinned(Anchors.Top, new(0, -PanelInset - CategoryStripHeight - 6), new(ScreenWide - 2 * PanelInset, ItemStripHeight)),
            SuspensionPanel(pEditor));

    /// <summary>
    /// At its first height of 290 the frame leaves 290 - 112 - 60 = 118 for the rows. The window is
    /// stretched between title and footer, so height added to the frame goes to the rows alone.
    /// </summary>
    static Node PreviewPanel(GameRefitUiControl pEditor)
    {
        // The column starts at height 0 and takes its height from its rows, growing downward from
        // the top. It is made before the window because the scroll view needs its box as content.
        var rows = new Node("PreviewParent_Outlook").Pinned(Anchors.Top, Vector2.Zero, new(GameRefitPreviewItem.Width, 0))
            .InColumn(8).Set<ColumnLayout>(column => column.Align = Anchors.Top).Fitted(height: FitTo.Preferred);
        // Past a few rows the frame stops growing, and the rows scroll inside it.
        var window = new Node("Rows").Stretched(20, FooterHeight, 20, TitleHeight + 4).Catching().Clipped()
            .With(new ScrollView { Content = rows.Need<Box>(), Horizontal = false }).With(rows);
        // The footer is tight: the total ends at 24 + 190 = 214 from the left, and the buy button
        // starts at 450 - 20 - 210 = 220.
        var frame = Kit.Card(PreviewWidth, 290).Named("PreviewRect_Outlook").Pinned(Anchors.TopLeft, Vector2.Zero, new(PreviewWidth, 290)).With(
            Kit.Title(out _, GameLocalization.Get("txt_refit_preview_title"), Kit.BodySize).Set<Label>(label => label.Color = Palette.Ink).Set<Label>(label => label.OutlineWidth = 0)
                .Pinned(Anchors.Top, new(0, -10), new(PreviewWidth - 40, TitleHeight - 10)),
            window,
            // The total's amount and the buy button share the frame, where the tutorial finds one from the other.
            Kit.Ink(out _, GameLocalization.Get("txt_refit_total"), Kit.SmallSize).Pinned(Anchors.BottomLeft, new(30, 18 + TotalHeight), new(TotalWidth, TotalHeight - 8))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Coin(out pEditor.PreviewGold_Outlook, Palette.Ink).Pinned(Anchors.BottomLeft, new(24, 18), new(TotalWidth, TotalHeight)),
            new Node("ImageBtnBuy").Pinned(Anchors.BottomRight, new(-20, 14), new(BuyWidth, BuyHeight)).Sliced(Skins.Button(Palette.Gold))
                .With(Kit.Teller(BuyButton, pEditor.ClickChildBtn)).With(Kit.Caption("", Kit.ButtonSize).Stretched(20, 12, 20, 6).Set<Label>(label => pEditor.PreviewBuy_Outlook = label)));
        pEditor.PreviewRect_Outlook = frame;
        pEditor.PreviewParent_Outlook = rows;
        // With the pivot at the left, LocalX is the frame's left edge measured from the screen's
        // right edge: at 0 the frame is just out of sight, at -450 it is fully in view.
        return new Node("PreviewRoot_Outlook").Placed(Anchors.Middle, new(PreviewHiddenX, 0), new(PreviewWidth, 0), new(0, 1)).As(out pEditor.PreviewRoot_Outlook).With(frame);
    }

    // The sliders stand where the part cards would: the suspension has no cards of its own.
    static Node SuspensionPanel(GameRefitUiControl pEditor)
    {
        // The order is fixed: ride height, track width, camber. Init passes BodyHeight, WheelWide
        // and WheelEulr to ShowSliders in the same order.
        var sliders = new Slider[3];
        // Three rows of 54 with two gaps of 4 take 170 of the 174 given here.
        var rows = new Node("Sliders").Pinned(Anchors.Left, new(24, 0), new(SliderRowWidth, ItemStripHeight - 10)).InColumn(4).Set<ColumnLayout>(column => column.Align = Anchors.Middle).With(
            SliderRow("txt_refit_ride_height", out sliders[0]),
            SliderRow("txt_refit_track_width", out sliders[1]),
            SliderRow("txt_refit_camber", out sliders[2]));
        // Has the same place and size as the item strip, so it must be hidden for the other
        // categories; OnStart hides it and InitItems sets it again for each category. The reset
        // button ends up as a choice of the suspension's no-part item.
        var panel = new Node("SuspensionRoot").Pinned(Anchors.Top, new(0, -PanelInset - CategoryStripHeight - 6), new(ScreenWide - 2 * PanelInset, ItemStripHeight)).With(
            rows,
            Kit.TellingButton(SuspensionResetButton, pEditor.ClickChildBtn, GameLocalization.Get("txt_refit_reset"), Palette.Blue, ResetWidth, ResetHeight)
                .Pinned(Anchors.Right, new(-16, 0), new(ResetWidth, ResetHeight)));
        pEditor.SuspensionRoot = panel;
        pEditor.SuspensionSliders = sliders;
        return panel;
    }

    const float SliderRowWidth = 540, SliderRowHeight = 54, ResetWidth = 150, ResetHeight = 100, SliderMax = 1000;

    /// <summary>
    /// The 60 added to the slider's width matches the knob allowance in Kit.ChunkySlider. Label and
    /// slider take 180 + 350 = 530 of the row's 540, so a longer label has only 10 to spare.
    /// </summary>
    static Node SliderRow(string pKey, out Slider pSlider) =>
        new Node("Row").Sized(SliderRowWidth, SliderRowHeight).Asking(SliderRowWidth, SliderRowHeight).With(
            Kit.Ink(out _, GameLocalization.Get(pKey), Kit.SmallSize).Pinned(Anchors.Left, Vector2.Zero, new(SliderLabel, SliderRowHeight)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.ChunkySlider(out pSlider, SliderWidth, 0, SliderMax).Pinned(Anchors.Right, Vector2.Zero, new(SliderWidth + 60, SliderRowHeight)));

    /// <summary>
    /// Text and pictures start empty and the check mark hidden, to be filled through the fields set
    /// here.
    /// </summary>
    static Node RequestTip(GameRefitUiControl pEditor)
    {
        pEditor.MessageTipBgSprites = [Skins.Field(Palette.Sand), Skins.Field(Palette.Green)];
        // The text's right margin of 2 * 76 + 30 = 182 clears both icons, the inner of which ends
        // 98 + 76 = 174 from the right edge.
        return Kit.Card(TipWidth, TipHeight).Named("MessageTipRoot").Pinned(Anchors.Top, new(40, TipY), new(TipWidth, TipHeight)).As(out pEditor.MessageTipRoot).With(
            new Node("Avatar").Pinned(Anchors.Left, new(14, 0), new(Avatar, Avatar)).Sliced(Skins.Field(Palette.Mist)).With(
                new Node("Face").Stretched(4, 4, 4, 4).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pEditor.MessageAvatarImage)),
            Kit.Ink(out pEditor.MessageTipText, "", Kit.SmallSize).Stretched(Avatar + 28, 10, TipIcon * 2 + 30, 10)
                .Set<Label>(label => (label.Horizontal, label.Tags) = (HorizontalAlign.Left, true)),
            new Node("PartBg").Pinned(Anchors.Right, new(-TipIcon - 22, 0), new(TipIcon, TipIcon)).Showing(null, out pEditor.MessagePartBgImage, null, ImageKind.Sliced).With(
                new Node("Type").Stretched(8, 8, 8, 8).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pEditor.MessagePartTypeImage),
                new Node("Done").Pinned(Anchors.TopRight, new(12, 12), new(40, 40)).Showing(Resources.Load<Sprite>("Icons/ico_check")).As(out pEditor.MessageFinishUi).Hidden()),
            new Node("Part").Pinned(Anchors.Right, new(-12, 0), new(TipIcon, TipIcon)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pEditor.MessageTipImage));
    }

    /// <summary>
    /// An empty node spawned apart from the editor's tree, which is why OnDestroy has to destroy it
    /// as well.
    /// </summary>
    [Template(CamPosListPath)]
    static Node CamPosList() => new("CamPosList");
}
