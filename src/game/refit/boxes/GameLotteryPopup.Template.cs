/*
 * Builds the parts popup's tree: a ribbon, the grade line, a row for the box cards, two tabs, a
 * category strip, the parts grid and the action buttons. Build first prepares the looks and empty
 * arrays, then the helpers fill them and the popup's other fields while they make their nodes. The
 * box row and the grid start empty; ProcessStart adds the cards to BoxParent and writes the grade
 * line, so it needs the finished tree.
 */
namespace SecondGear.Game;

partial class GameLotteryPopup
{
    /// <summary>
    /// Inner is 680, the card less 20 on each side. The Y values are offsets from the card's top,
    /// each set by hand below the block before it: the boxes start at 136 and end at 436, and the
    /// tabs start at 452. A changed height means moving everything beneath it.
    /// </summary>
    const float Width = 720, Height = 1150, Inner = Width - 40, GradeY = -68, BoxesY = -136, BoxesHeight = 300;
    const float TabsY = -452, TabWidth = 320, TabHeight = 78, CategoriesY = -540, CategoryHeight = 100, ListY = -648, ListHeight = 370;
    const float Cell = 152, CellHeight = 186, ButtonWidth = 300;

    [Template(Path)]
    static Node Build(GameLotteryPopup pPopup)
    {
        // An unchosen tab is slate with cream words, as the other popups' tabs are.
        pPopup.RefitTitleColors = [Color.White, Palette.Cream];
        // Index 0 is the chosen tab's look and 1 the unchosen one's, matching RefitTitleColors
        // above.
        pPopup.RefitTitleBgSprite = [Skins.Button(Palette.Blue), Skins.Button(Palette.Slate)];
        // These arrays must exist before the card is built, because Tab writes into their elements
        // by index; each has room for exactly two tabs.
        pPopup.RefitTitleTxts = new Label[2];
        pPopup.RefitTitleBG = new Image[2];
        pPopup.RefitTitleTypeIcon = new Image[2];
        var list = ListOfParts(pPopup);
        var card = Kit.Card(Width, Height).Pinned(Anchors.Middle, new(0, -40), new(Width, Height)).Catching().With(
            Kit.Ribbon("txt_box_title"),
            Kit.CloseButton(pPopup),
            GradeRow(pPopup),
            new Node("BoxParent").Pinned(Anchors.Top, new(0, BoxesY), new(Inner, BoxesHeight)).InRow(24).Set<RowLayout>(row => row.Align = Anchors.Middle).As(out pPopup.BoxParent),
            new Node("Tabs").Pinned(Anchors.Top, new(0, TabsY), new(Inner, TabHeight)).InRow(16).Set<RowLayout>(row => row.Align = Anchors.Middle).With(
                Tab(pPopup, OutlookTab, 0, "txt_box_tab_outlook", "_refit_cate/ico_refit_cate_Decal_s"),
                Tab(pPopup, ProTab, 1, "txt_box_tab_pro", "_refit_cate/ico_refit_cate_Engine_s")),
            Kit.Strip("CategoryScrollRect", out pPopup.CategoryScroll, out pPopup.CategoryTypeUIParent, Inner, CategoryHeight).Pinned(Anchors.Top, new(0, CategoriesY), new(Inner, CategoryHeight)),
            list,
            StateButtons(pPopup));
        // The dimmed background and the content are separate groups, so each can fade or scale
        // alone. The content starts with BlocksRaycasts off, so its buttons take no presses until
        // that is turned on.
        return new Node(nameof(GameLotteryPopup)).Stretched().With(
            new Node("Bg").Stretched().Showing(null, Palette.Ink.WithAlpha(.6f)).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(card));
    }

    // An ink pill, on which the grade's light green stands out as it does not on cream.
    static Node GradeRow(GameLotteryPopup pPopup) =>
        Kit.Field(Inner - 2 * GradeInset, GradeHeight, Palette.Ink).Named("Grade").Pinned(Anchors.Top, new(0, GradeY), new(Inner - 2 * GradeInset, GradeHeight)).With(
            new Node("Level").Pinned(Anchors.Left, new(8, 0), new(56, 56)).Showing(Skins.Star(true)).With(
                Kit.Caption("", Kit.SmallSize).Stretched(4, 8, 4, 4).Set<Label>(label => pPopup.PoplarityTxt = label)),
            Kit.Ink(out pPopup.TextStar, "", Kit.SmallSize).Stretched(76, 0, 16, 0)
                .Set<Label>(label => (label.Tags, label.Horizontal, label.Color) = (true, HorizontalAlign.Left, Color.White)));

    /// <summary>
    /// The inset is taken off both sides, making the pill 648 wide (680 - 2 * 16).
    /// </summary>
    const float GradeInset = 16, GradeHeight = 48;

    /// <summary>
    /// Makes one tab and stores its background, icon and label at pIndex, so the three arrays stay
    /// in step and pIndex must be 0 or 1. pName is also what the teller is given for ClickChildBtn,
    /// so it has to be one of the tab constants. The caption starts at 74, past the icon, which
    /// spans 18 to 66.
    /// </summary>
    static Node Tab(GameLotteryPopup pPopup, string pName, int pIndex, string pKey, string pIcon) =>
        new Node(pName).Sized(TabWidth, TabHeight).Asking(TabWidth, TabHeight).Showing(Skins.Button(Palette.Sand), out pPopup.RefitTitleBG[pIndex], null, ImageKind.Sliced)
            .With(Kit.Teller(pName, pPopup.ClickChildBtn)).With(
                new Node("Icon").Pinned(Anchors.Left, new(18, 4), new(48, 48)).With(new Image { Sprite = Resources.Load<Sprite>(pIcon), PreserveAspect = true, RaycastTarget = false }, out pPopup.RefitTitleTypeIcon[pIndex]),
                Kit.Caption(GameLocalization.Get(pKey), Kit.BodySize).Stretched(74, 12, 16, 6).Set<Label>(label => pPopup.RefitTitleTxts[pIndex] = label));

    /// <summary>
    /// Makes the scrolling grid and keeps its content node as CategoryUiParent, the parent for the
    /// part cells.
    /// </summary>
    static Node ListOfParts(GameLotteryPopup pPopup)
    {
        // The height starts at 0 and is fitted to the rows. Four columns take 644 (4 * 152 + 3 *
        // 12) of the 680 available; a fifth would not fit.
        var content = new Node("Content").Pinned(Anchors.Top, Vector2.Zero, new(Inner, 0))
            .InGrid(new(Cell, CellHeight), new(12, 12), columns: 4).Fitted(height: FitTo.Preferred).As(out pPopup.CategoryUiParent);
        // The view scrolls the content's Box, so the content has to be made first.
        var scroll = new ScrollView { Content = content.Need<Box>(), Horizontal = false };
        // The empty tip is a sibling of the content, not a child, so it neither takes a grid cell
        // nor scrolls. Clipping hides the rows that run past the field.
        return Kit.Field(Inner, ListHeight, Palette.Sand).Named("PartList").Pinned(Anchors.Top, new(0, ListY), new(Inner, ListHeight)).Catching().Clipped()
            .With(scroll).With(content,
                Kit.Ink(out _, GameLocalization.Get("txt_box_empty"), Kit.BodySize).Stretched(40, 40, 40, 40).As(out pPopup.EmptyTip));
    }

    /// <summary>
    /// Makes the two button rows, one for browsing and one for choosing parts to dissolve. Both
    /// stretch over the same area, so only one should be active at a time.
    /// </summary>
    static Node StateButtons(GameLotteryPopup pPopup)
    {
        // Two buttons of 300 with a gap of 24 take 624, which fits the 680 of the row.
        Node Pair(string pName, params Node[] pButtons) => new Node(pName).Stretched().InRow(24).Set<RowLayout>(row => row.Align = Anchors.Middle).With(pButtons);
        // Index 0 is the normal row and 1 the selecting row; keep that order for whatever picks a
        // row by index.
        pPopup.BtnsState =
        [
            Pair("Normal",
                Kit.Labelled(pPopup, SelectButton, "txt_box_select", Palette.Blue, pWidth: ButtonWidth),
                Kit.Labelled(pPopup, AutoSplitButton, "txt_box_autosplit", Palette.Purple, pWidth: ButtonWidth)),
            Pair("Selecting",
                Kit.Labelled(pPopup, CancelButton, "txt_box_cancel", Palette.Slate, pWidth: ButtonWidth),
                Kit.Labelled(pPopup, SplitButton, "txt_box_split", Palette.Purple, pWidth: ButtonWidth)),
        ];
        return new Node("BtnsState").Pinned(Anchors.Bottom, new(0, 24), new(Inner, 112)).With(pPopup.BtnsState);
    }
}
