/*
 * Builds the node tree of the sliding car list and hands the popup the nodes it drives later.
 * Build calls Scroll for the panel and Guide for the pointing mechanic; Scroll in turn calls the
 * helpers for the barn plate, tabs, slide button, filters and empty notice. Each stores what it
 * makes in pPopup's fields, through out parameters or plain assignment. ProcessStart reads those
 * fields, so the tree must be built before it runs.
 */
namespace SecondGear.Game;

partial class GameAllCarsPopup
{
    /// <summary>
    /// RaisedTop is both the height of the raised edge and the panel's own height, so a raised
    /// panel reaches down exactly to the screen's foot. Lowered to 440, its last 980 - 440 = 540
    /// units hang below.
    /// </summary>
    const float Width = 768, LoweredTop = 440, RaisedTop = 980, HeaderHeight = 110, TabWidth = 230, TabHeight = 84, MarkerHeight = 10;
    const float FilterY = -125, FilterWidth = 104, FilterHeight = 70, ListTop = 170, TabListTop = 100, ListTopRaised = 210, PlateHeight = 420;
    const float RoleWidth = 300, RoleHeight = 400, BubbleWidth = 360, BubbleHeight = 150, BarWidth = 10, BarHeightShare = .3f;

    Box m_ListMask;

    /// <summary>
    /// Index 0 tints the chosen filter and index 1 the others, the order in which
    /// SetCarLevelBtnColor reads SelectColors.
    /// </summary>
    static readonly Color[] FilterColours = [Palette.Gold, Palette.Slate];

    [Template(Path)]
    static Node Build(GameAllCarsPopup pPopup)
    {
        pPopup.SelectColors = FilterColours;
        pPopup.useScale = false;
        // ScrollTopTrans and ScrollBottomTrans are empty marks. ProcessStart takes the panel's
        // height as ScrollTopTrans.LocalY less that of ScrollBottomTrans's parent, 980 - 0, so
        // ScrollTopTrans and ScrollBottomRoot must share a parent and an anchor.
        return new Node(nameof(GameAllCarsPopup)).Stretched().With(
            new Node("Bg").Stretched().Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(
                new Node("ScrollTopTrans").Placed(Anchors.Bottom, new(0, RaisedTop), Vector2.Zero).As(out pPopup.ScrollTopTrans),
                new Node("ScrollBottomRoot").Placed(Anchors.Bottom, Vector2.Zero, Vector2.Zero).With(
                    new Node("ScrollBottomTrans").Placed(Anchors.Middle, new(0, LoweredTop), Vector2.Zero).As(out pPopup.ScrollBottomTrans)),
                Scroll(pPopup),
                Guide(pPopup),
                Kit.SwingingHand(out pPopup.HandTip).Placed(Anchors.Middle, Vector2.Zero, new(Kit.EmblemSize, Kit.EmblemSize))));
    }

    // The panel that slides: the barn plate that peeks out above it when raised, the tabs, the filters and the scrolling groups.
    static Node Scroll(GameAllCarsPopup pPopup)
    {
        var groups = new Node("GroupRoot").Pinned(Anchors.Top, Vector2.Zero, new(Width, 0)).As(out pPopup.GroupRoot)
            .InColumn(Kit.ListSpacing, Margins.All(Kit.ListPadding)).Set<ColumnLayout>(column => column.Align = Anchors.Top).Fitted(height: FitTo.Preferred);
        var scroll = new ScrollView { Content = groups.Need<Box>(), Horizontal = false };
        pPopup.SelfScrollRect = scroll;
        // The top pivot makes the panel's y the height of its upper edge, so a slide needs only a
        // move. StaticBg takes no raycasts and leaves presses to the panel; at 980 + 110 = 1090 it
        // also runs on below the panel's lower edge.
        return new Node("CarListScroll").Placed(Anchors.Bottom, new(0, LoweredTop), new(Width, RaisedTop), pivot: Anchors.Top).Catching().As(out pPopup.ScrollPanel).With(
            BarnPlate(pPopup),
            new Node("StaticBg").Pinned(Anchors.Top, Vector2.Zero, new(Width, RaisedTop + HeaderHeight)).Sliced(Skins.Panel(Palette.Cream))
                .Set<Image>(image => image.RaycastTarget = false).As(out pPopup.StaticBg),
            new Node("Mask").Stretched(0, 0, 0, ListTop).Catching().Clipped().With(scroll).With(groups).Set<Box>(box => pPopup.m_ListMask = box),
            Tabs(pPopup),
            SlideButton(pPopup),
            Filters(pPopup),
            EmptyNotice(pPopup),
            new Node("ScrollBar").Pinned(Anchors.TopRight, new(-12, -ListTopRaised), new(BarWidth, RaisedTop * BarHeightShare))
                .Sliced(Skins.Button(Palette.Steel)).Grouped(out pPopup.ScrollBarCanvas));
    }

    /// <summary>
    /// Starts at ScrollBgHidePosY, 20 below the panel's top and 20 in from each side, where
    /// StaticBg, the next child, covers it. The label stays blank until UpdateUI writes cars owned
    /// over places, such as 3/5.
    /// </summary>
    static Node BarnPlate(GameAllCarsPopup pPopup) =>
        new Node("ScrollBg").Pinned(Anchors.Top, new(0, pPopup.ScrollBgHidePosY), new(Width - 40, PlateHeight)).Sliced(Skins.Button(Palette.Blue))
            .As(out pPopup.ScrollBg).With(
                new Node("Barn").Pinned(Anchors.Top, new(-110, -30), new(360, 90)).With(
                    new Node("Icon").Pinned(Anchors.Left, Vector2.Zero, new(80, 80)).Showing(Resources.Find<Sprite>("Icons/ico_garage"))
                        .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)),
                    Kit.Title(out pPopup.CarBarnTxt, "").Stretched(96, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)),
                Kit.Labelled(pPopup, BarnUpgradeButton, "txt_btn_upgrade", Palette.Green, pWidth: 230).Sized(230, 90).Pinned(Anchors.Top, new(220, -30), new(230, 90)));

    static Node Tabs(GameAllCarsPopup pPopup)
    {
        // The array must exist before the calls below, as each passes one of its elements as an
        // out argument. Its indices are not the state constants: the refit marker is at 0 though
        // RefitTab is 2.
        pPopup.TabImages = new Node[2];
        return new Node("Tabs").Pinned(Anchors.TopLeft, new(24, -16), new(2 * TabWidth + 16, TabHeight)).With(
            Tab(pPopup, RefitTabButton, "txt_btn_tab_refit", new(TabWidth + 16, 0), out pPopup.RefitTagBtn, out pPopup.TabImages[0]),
            Tab(pPopup, RepairTabButton, "txt_btn_tab_repair", Vector2.Zero, out pPopup.RepairTagBtn, out pPopup.TabImages[1]));
    }

    static Node Tab(GameAllCarsPopup pPopup, string pName, string pTextKey, Vector2 pAt, out Node pTab, out Node pMarker) =>
        Kit.Labelled(pPopup, pName, pTextKey, Palette.Blue, pWidth: TabWidth).Sized(TabWidth, TabHeight).Pinned(Anchors.TopLeft, pAt, new(TabWidth, TabHeight))
            .As(out pTab).With(new Node("Marker").Pinned(Anchors.Bottom, new(0, -MarkerHeight - 6), new(TabWidth - 40, MarkerHeight))
                .Sliced(Skins.Button(Palette.Gold)).As(out pMarker));

    static Node SlideButton(GameAllCarsPopup pPopup)
    {
        // MoveTopBtn is the arrow inside the button, while MoveTopRect is the button's own box.
        // The half turn sits on the inner Head, so the Arrow node itself starts unturned.
        var button = Kit.PopupButton(pPopup, MoveTopButton, out var caption, Palette.Gold, pWidth: TabArrowWidth).Sized(TabArrowWidth, ArrowHeight)
            .Pinned(Anchors.TopRight, new(0, -24), new(TabArrowWidth, ArrowHeight)).With(
                new Node("Arrow").Pinned(Anchors.Left, new(ArrowInset, 0), new(ArrowSide, ArrowSide)).As(out pPopup.MoveTopBtn).With(
                    new Node("Head").Stretched().Turned(0, 0, FlipDegrees).Showing(Skins.Arrow(Color.White)).Set<Image>(image => image.RaycastTarget = false)));
        (caption.Text, pPopup.MoveTopText, pPopup.MoveTopRect) = (GameLocalization.Get("txt_btn_all_cars"), caption.Node, button.Need<Box>());
        caption.Node.Need<Box>().Stretch(60, 8, 12, 4);
        return new Node("MoveTopRoot").Pinned(Anchors.TopRight, new(-24, 0), new(TabArrowWidth, ArrowHeight)).With(button);
    }

    static Node Filters(GameAllCarsPopup pPopup)
    {
        // Six filters of 104, the close button of 70 and six gaps of 10 come to 754 of the row's
        // 768, so one more filter would not fit.
        var row = new Node("FilterUiRoot").Pinned(Anchors.Top, new(0, FilterY), new(Width, FilterHeight)).As(out pPopup.FilterUiRoot)
            .With(new RowLayout { Spacing = 10, Align = Anchors.Middle });
        pPopup.Btns = new Image[FilterGrades.Length];
        // One index ties a button's name, grade and image: BtnC and grade C are both at 2.
        // ClickChildBtn turns the name into a grade by that index and ProcessStart pairs Btns with
        // FilterGrades, so the arrays must keep the same order and length.
        for (int i = 0; i < FilterGrades.Length; i++)
        {
            var button = Kit.PopupButton(pPopup, FilterButtons[i], out var caption, Color.White, pWidth: FilterWidth).Sized(FilterWidth, FilterHeight)
                .Asking(FilterWidth, FilterHeight);
            caption.Text = i == 0 ? GameLocalization.Get("txt_btn_all") : FilterGrades[i];
            pPopup.Btns[i] = button.Need<Image>();
            row.With(button);
        }
        var close = Kit.PopupButton(pPopup, CloseButton, out var cross, Palette.Red, pWidth: FilterHeight).Sized(FilterHeight, FilterHeight)
            .Asking(FilterHeight, FilterHeight).With(new Node("Cross").Stretched(14, 14, 14, 14).Showing(Resources.Load<Sprite>("Icons/ico_close"))
                .Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false)));
        cross.Node.Active = false;
        return row.With(close);
    }

    static Node EmptyNotice(GameAllCarsPopup pPopup) =>
        new Node("TopEmptyTipBtn").Pinned(Anchors.Top, new(0, -210), new(Width - 80, 120)).Grouped(out pPopup.TopEmptyTipBtn)
            .With(Kit.Ink(out pPopup.TopEmptyTipText, "", Kit.BodySize).Stretched().Set<Label>(label => label.Color = Palette.Slate));

    /// <summary>
    /// The root lies at 440 + 200 - 20 = 620, which puts the portrait's foot 20 below the lowered
    /// panel's edge. At RoleHiddenX the portrait's centre is 150 + 100 = 250 past the screen's
    /// right edge; being 300 wide, it begins 100 outside.
    /// </summary>
    static Node Guide(GameAllCarsPopup pPopup) =>
        new Node("RoleRoot").Placed(Anchors.BottomRight, new(RoleWidth / 2, LoweredTop + RoleHeight / 2 - 20), Vector2.Zero).With(
            Kit.Emblem(GameEmptyRepairPopup.MechanicPortrait, RoleHeight).Placed(Anchors.Middle, new(RoleHiddenX, 0), new(RoleWidth, RoleHeight)).As(out pPopup.RoleUi),
            Kit.Bubble(BubbleWidth, BubbleHeight).Placed(Anchors.Middle, new(-BubbleWidth / 2 - RoleWidth / 2 - 200, RoleHeight / 2 - 40), new(BubbleWidth, BubbleHeight))
                .As(out pPopup.DialogUiRoot).With(Kit.Paragraph(out pPopup.DialogText, "", BubbleWidth - 40).Pinned(Anchors.Middle, Vector2.Zero, new(BubbleWidth - 40, 0))));
}
