/*
 * Builds the barn dialog with its two tabbed pages, and the cards for barn slots, temporary
 * places, ace cars and empty ace places. Each Build only lays out nodes and stores them in the
 * fields of its component; the entry's Init or InitUI later writes texts and colours and picks the
 * parts that show. Parts that exclude each other are therefore built in the same spot. Buttons
 * pass their name to the entry's ClickBtn, while tabs call SelectTab with their index. Several
 * arrays filled here are read by position, so their order matters.
 */
namespace SecondGear.Game;

partial class GameCarBarnListAllPopup
{
    /// <summary>
    /// Three ace cells and two gaps take 3 * 176 + 2 * 12 = 552 of the page's width.
    /// </summary>
    const float PageHeight = 860, CountHeight = 64, TabWidth = 270, TabHeight = 84, AceCell = 176, AceGap = 12;

    [Template(Path)]
    static Node Build(GameCarBarnListAllPopup pPopup)
    {
        var ordinary = Kit.List(out var cards, Kit.InnerWidth, PageHeight).Named("OrdinaryPage");
        pPopup.ItemParent = cards.Content;
        var aceList = Kit.List(out var aceCards, Kit.InnerWidth, PageHeight).Named("AcePage");
        // The grid starts with no height and is fitted to its preferred one, so it grows with its
        // rows: four cards make two rows, 2 * 246 + 12 = 504 high.
        var grid = new Node("Aces").Sized(Kit.InnerWidth - 2 * Kit.ListPadding, 0).InGrid(new(AceCell, AceCell + 70), new(AceGap, AceGap), columns: 3)
            .Fitted(height: FitTo.Preferred);
        aceCards.Content.With(grid);
        pPopup.CarKingItemParent = grid;
        // The pages stand in the order of the indexes given to Tab below, ordinary 0 and aces 1.
        pPopup.TabUiParents = [ordinary, aceList];
        var tabs = Kit.Row(Tab(pPopup, 0, "Icons/ico_garage", "txt_tab_barn_cars"), Tab(pPopup, 1, "Icons/ico_car_king", "txt_tab_barn_aces"));
        var count = CountRow(out pPopup.CarBarnTxt);
        // Both pages are stretched over the same area, so they would cover each other if shown
        // together.
        var pages = new Node("Pages").Sized(Kit.InnerWidth, PageHeight).Asking(Kit.InnerWidth, PageHeight).With(ordinary.Stretched(), aceList.Stretched());
        return Kit.Dialog(pPopup, "txt_title_barn", tabs, count, pages, Kit.CloseButton(pPopup));
    }

    /// <summary>The row that reads how full the barn is.</summary>
    internal static Node CountRow(out Label pCount) => Kit.Field(Kit.InnerWidth, CountHeight).Named("Count").With(
        Kit.Ink(out _, GameLocalization.Get("txt_barn_count"), Kit.BodySize).Stretched(24, 6, 160, 6).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
        Kit.Ink(out pCount, "", Kit.TitleSize * .75f).Pinned(Anchors.Right, new(-24, 0), new(140, CountHeight)).Set<Label>(label => label.Horizontal = HorizontalAlign.Right));

    // A tab bound straight to the tab it selects.
    static Node Tab(GameCarBarnListAllPopup pPopup, int pIndex, string pIcon, string pCaptionKey)
    {
        var button = new JyxCommButtonView { buttonName = $"Tab{pIndex}", handleNameSignal = false, OnClickAc = () => pPopup.SelectTab(pIndex) };
        var icon = Kit.Icon(pIcon, 56).Pinned(Anchors.Left, new(16, 0), new(56, 56));
        var tab = new Node($"Tab{pIndex}").Sized(TabWidth, TabHeight).Asking(TabWidth, TabHeight).Sliced(Skins.Button(Color.White)).With(button).With(
            icon,
            Kit.Caption(GameLocalization.Get(pCaptionKey), Kit.BodySize).Stretched(80, 14, 16, 6).As<Label>(out var text));
        // Each call appends to all three arrays, so a tab's place in them equals pIndex only while
        // Build creates the tabs in index order, and once per popup.
        pPopup.TabBtns = [.. pPopup.TabBtns, tab.Need<Image>()];
        pPopup.TabIcons = [.. pPopup.TabIcons, icon.Need<Image>()];
        pPopup.TabTexts = [.. pPopup.TabTexts, text];
        return tab;
    }
}

partial class GameCarBarnListAllItem
{
    /// <summary>
    /// Public because the card of a temporary place takes its measures from here. Below the bar 236
    /// - 56 = 180 remain, and the middle of that part lies 28 under the card's middle, hence the
    /// offsets of -BarHeight / 2.
    /// </summary>
    public const float Width = Kit.InnerWidth - 2 * Kit.ListPadding, Height = 236, BarHeight = 56, Picture = 200;

    /// <summary>The buy button of an empty slot, narrow enough to leave its grey stars room.</summary>
    const float BuyWidth = 210, BuyHeight = 88, EmptyIconX = 36;

    /// <summary>The new-car mark sits at the right end of the number bar, clear of the car's name.</summary>
    const float NewMarkWidth = 96, NewMarkHeight = 40, NewMarkInset = 16;

    [Template(Path)]
    static Node Build(GameCarBarnListAllItem pItem)
    {
        // This panel and the next two fill the same area under the number bar; Reset hides all
        // three before one is shown.
        var open = new Node("Open").Stretched(0, 0, 0, BarHeight).With(
            Kit.ButtonOf(Reporter(pItem, BuyButton), GameLocalization.Get("txt_btn_barn_buy"), Palette.Gold, BuyWidth, BuyHeight).Named(BuyButton)
                .Pinned(Anchors.Right, new(-20, 0), new(BuyWidth, BuyHeight)).As(out pItem.GotoCurBtn));
        // A click on the price goes through ClickBtn to SlotButton, which hands BarnLockPriceTxt
        // to Unlock and redraws the slot if that succeeds. The red point is lit by ShowLock.
        var priced = new Node("Priced").Stretched(0, 0, 0, BarHeight).With(
            Kit.Icon("Icons/ico_lock", 90).Pinned(Anchors.Left, new(70, 0), new(90, 90)),
            new Node(UnlockButton).Pinned(Anchors.Right, new(-24, 0), new(260, 96)).Sliced(Skins.Button(Palette.Gold)).With(Reporter(pItem, UnlockButton)).With(
                new Node("Coin").Pinned(Anchors.Left, new(18, 0), new(48, 48)).Showing(Badges.Coin()).Set<Image>(image => image.RaycastTarget = false),
                Kit.Caption("", Kit.ButtonSize).Stretched(74, 14, 20, 6).As<Label>(out pItem.BarnLockPriceTxt),
                Kit.RedPoint().As(out pItem.LockRedPoint)));
        var level = new Node("Level").Stretched(0, 0, 0, BarHeight).With(
            Kit.Icon("Icons/ico_lock", 90).Pinned(Anchors.Left, new(70, 0), new(90, 90)),
            Kit.Ink(out pItem.BarnLockTitleTxt, "", Kit.BodySize).Pinned(Anchors.Right, new(-30, 0), new(300, 60)).Set<Label>(label => label.Color = Palette.Slate));
        // The order is fixed by the base class: ShowSlotCar shows 0, while ShowLock shows 1 for a
        // price and 2 for a level not yet reached.
        pItem.BarnState = [open, priced, level];
        // The image is 200 square in a frame 140 high, so it reaches 30 beyond the frame above and
        // below.
        var picture = new Node("CarPicture").Pinned(Anchors.Left, new(10, -BarHeight / 2), new(Picture, Picture * .7f)).With(
            new Node("IconImage").Pinned(Anchors.Middle, Vector2.Zero, new(Picture, Picture)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage));
        // The icon ends at 36 + 90 = 126. For an empty slot the star row moves from 230 to 130 by
        // DisVector3, which puts it just right of the icon; widening either one needs the other
        // moved.
        var empty = Kit.Icon("Icons/ico_add", 90).Named("Empty").Pinned(Anchors.Left, new(EmptyIconX, -BarHeight / 2), new(90, 90));
        // InitUI reads these by position: 0 shows with a car, 1 without one, and neither on a
        // locked slot.
        pItem.Icons = [picture, empty];
        // The preview button covers the same 200 by 140 as the picture, whose image takes no
        // raycasts, so taps land on the button. The star row's position here becomes its home, as
        // Init saves it before any shift. RefitTips, ShowBtn and RefitBtn are empty hidden nodes,
        // needed because Reset sets Active on them.
        return new Node("GameCarBarnListAllItem").Sized(Width, Height).Asking(Width, Height).Sliced(Skins.Panel(Color.White)).Set<Image>(image => pItem.BgImage = image).With(pItem).With(
            new Node("TopBar").Pinned(Anchors.Top, Vector2.Zero, new(Width, BarHeight)).Sliced(Skins.Button(Color.White)).Set<Image>(image => (pItem.topBar, image.RaycastTarget) = (image, false))
                .With(Kit.Caption("", Kit.BodySize).Stretched(24, 6, 24, 6).As<Label>(out pItem.BarnIndexTxt).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)),
            open, priced, level, picture, empty,
            new Node(PreviewButton).Pinned(Anchors.Left, new(10, -BarHeight / 2), new(Picture, Picture * .7f)).Catching().With(Reporter(pItem, PreviewButton)).As(out pItem.CarMsgBtn),
            new Node("Grade").Pinned(Anchors.TopLeft, new(14, -BarHeight - 8), new(52, 52)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Ink(out pItem.NameText, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(Picture + 30, -BarHeight - 24), new(Width - Picture - 60, 44)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.StarRow(out pItem.StarState, 30).Pinned(Anchors.TopLeft, new(Picture + 30, -BarHeight - 70), new(0, 30)).As(out pItem.StarRow),
            NewMark().As(out pItem.NewTips),
            new Node("RefitTips").Hidden().As(out pItem.RefitTips), new Node("ShowBtn").Hidden().As(out pItem.ShowBtn), new Node("RefitBtn").Hidden().As(out pItem.RefitBtn));
    }

    /// <summary>The red "new" tag on a slot's number bar.</summary>
    public static Node NewMark() =>
        new Node("NewTips").Pinned(Anchors.TopRight, new(-NewMarkInset, -(BarHeight - NewMarkHeight) / 2), new(NewMarkWidth, NewMarkHeight)).Sliced(Skins.Button(Palette.Red)).Hidden()
            .With(Kit.Caption(GameLocalization.Get("txt_mark_new"), Kit.SmallSize - 4).Stretched(6, 4, 6, 2));

    /// <summary>
    /// The handler keeps pName, so one ClickBtn serves all buttons of the card: it answers the
    /// preview itself and passes other names to SlotButton.
    /// </summary>
    static JyxCommButtonView Reporter(GameCarBarnListAllItem pItem, string pName) => new() { buttonName = pName, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(pName) };
}

partial class GameCarBarnListSpecialItem
{
    /// <summary>
    /// One layout serves both paths; Create receives the path as an argument, and CreateNew uses
    /// Path.
    /// </summary>
    [Template(Path)]
    [Template(OlderPath)]
    static Node Build(GameCarBarnListSpecialItem pItem)
    {
        const float width = GameCarBarnListAllItem.Width, height = GameCarBarnListAllItem.Height, bar = GameCarBarnListAllItem.BarHeight, picture = GameCarBarnListAllItem.Picture;
        // The bar starts purple, and Init recolours it only when GetChanel is 1 or 2, so other
        // values keep this colour. Both Go buttons sit in the same corner: Init shows GotoRefitBtn
        // for a five-star car and GotoShowBtn for the rest. The star row itself is not kept, since
        // its position never changes here.
        return new Node("GameCarBarnListAllSpecialItem").Sized(width, height).Asking(width, height).Sliced(Skins.Panel(Palette.Sand)).With(pItem).With(
            new Node("TopBar").Pinned(Anchors.Top, Vector2.Zero, new(width, bar)).Sliced(Skins.Button(Color.White), Palette.Purple).Set<Image>(image => (pItem.GetTypeIcon, image.RaycastTarget) = (image, false))
                .With(Kit.Caption("", Kit.BodySize).Stretched(24, 6, 24, 6).As<Label>(out pItem.BarnIndexTxt).Set<Label>(label => label.Horizontal = HorizontalAlign.Left)),
            new Node("IconImage").Pinned(Anchors.Left, new(10, -bar / 2), new(picture, picture)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
            new Node(GameCarBarnListAllItem.PreviewButton).Pinned(Anchors.Left, new(10, -bar / 2), new(picture, picture * .7f)).Catching()
                .With(new JyxCommButtonView { buttonName = GameCarBarnListAllItem.PreviewButton, handleNameSignal = false, OnClickAc = () => pItem.ClickBtn(GameCarBarnListAllItem.PreviewButton) }),
            new Node("Grade").Pinned(Anchors.TopLeft, new(14, -bar - 8), new(52, 52)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Ink(out pItem.NameText, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(picture + 30, -bar - 24), new(width - picture - 60, 44)).Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.StarRow(out pItem.StarState, 30).Pinned(Anchors.TopLeft, new(picture + 30, -bar - 70), new(0, 30)),
            Go(pItem.ClickBtn, "GotoShowBtn", "txt_btn_barn_look", Palette.Blue).As(out pItem.ShowBtn),
            Go(pItem.ClickBtn, "GotoRefitBtn", "txt_btn_showroom_refit", Palette.Green).As(out pItem.RefitBtn),
            GameCarBarnListAllItem.NewMark().As(out pItem.NewTips),
            new Node("RefitTips").Hidden().As(out pItem.RefitTips));
    }

    /// <summary>A button at an entry's lower right corner that hands its name to the entry.</summary>
    internal static Node Go(Action<string> pClick, string pName, string pCaptionKey, Color pFace) =>
        Kit.ButtonOf(new JyxCommButtonView { buttonName = pName, handleNameSignal = false, OnClickAc = () => pClick(pName) }, GameLocalization.Get(pCaptionKey), pFace, 170, 70)
            .Named(pName).Pinned(Anchors.BottomRight, new(-20, 12), new(170, 70));
}

partial class GameCarBarnListAllCarKingItem
{
    /// <summary>
    /// Equal to AceCell of the popup, whose grid lays its cells out at 176 by 246; change them
    /// together.
    /// </summary>
    const float Cell = 176;

    /// <summary>The picture stands high in the card, its empty margin over the edge, so that the car in it ends above the name.</summary>
    const float PictureTop = 10;

    [Template(Path)]
    static Node Build(GameCarBarnListAllCarKingItem pItem)
    {
        // Both buttons carry the same caption and lead to the same preview; Init shows this one
        // for the all-types ace and the other for the remaining aces.
        var look = new JyxCommButtonView { buttonName = "GotoShowBtn", handleNameSignal = false, OnClickAc = () => pItem.ClickBtn("GotoShowBtn") };
        var refit = new JyxCommButtonView { buttonName = "GotoRefitBtn", handleNameSignal = false, OnClickAc = () => pItem.ClickBtn("GotoRefitBtn") };
        // Measured from the card's bottom, the button takes 10 to 74, the name 80 to 116 and the
        // picture 80 to 256. The name thus lies over the picture's lowest 36 units. No star row is
        // built, and Init does not light any stars.
        return new Node("GameCarBarnListAllCarKingItem").Sized(Cell, Cell + 70).Sliced(Skins.Panel(Palette.Gold)).With(pItem).With(
            new Node("IconImage").Pinned(Anchors.Top, new(0, PictureTop), new(Cell, Cell)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
            new Node("Grade").Pinned(Anchors.TopLeft, new(8, -8), new(44, 44)).With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
            Kit.Ink(out pItem.NameText, "", Kit.SmallSize).Pinned(Anchors.Bottom, new(0, 80), new(Cell - 16, 36)),
            Kit.ButtonOf(look, GameLocalization.Get("txt_btn_barn_look"), Palette.Blue, Cell - 24, 64).Named("GotoShowBtn").Pinned(Anchors.Bottom, new(0, 10), new(Cell - 24, 64)).As(out pItem.ShowBtn),
            Kit.ButtonOf(refit, GameLocalization.Get("txt_btn_barn_look"), Palette.Purple, Cell - 24, 64).Named("GotoRefitBtn").Pinned(Anchors.Bottom, new(0, 10), new(Cell - 24, 64)).As(out pItem.RefitBtn),
            new Node("NewTips").Pinned(Anchors.TopRight, new(-6, -8), new(70, 34)).Sliced(Skins.Button(Palette.Red)).Hidden().As(out pItem.NewTips)
                .With(Kit.Caption(GameLocalization.Get("txt_mark_new"), Kit.SmallSize - 6).Stretched(4, 4, 4, 2)));
    }
}

partial class GameCarBarnListNoneCarKingItem
{
    /// <summary>
    /// The size repeats the grid cell, 176 by 176 + 70, so an empty place lines up with the filled
    /// cards.
    /// </summary>
    [Template(Path)]
    static Node Build(GameCarBarnListNoneCarKingItem pItem) =>
        new Node("GameCarBarnListNoneCarKingItem").Sized(176, 246).Sliced(Skins.Field(Palette.Sand)).With(pItem).With(
            Kit.Icon("Icons/ico_car_king", 90).Pinned(Anchors.Middle, new(0, 20), new(90, 90)).Set<Image>(image => image.Color = Palette.Steel));
}
