/*
 * Builds the reward centre's popup: a tab bar and four pages that share one place under it. The
 * per-tab arrays are created first, because Tab and Page write into them by index while the tree
 * is put together. The login page gets its day tiles here, while the three list pages only get an
 * empty root that ShowMilestones fills on first view. Pages and red points start hidden, and
 * ChangeTab later shows one page.
 */
namespace SecondGear.Game;

partial class GameMixRewardPopup
{
    /// <summary>
    /// The position is the tab number: ClickChildBtn looks a button's name up here. TabNames,
    /// TabTints and the page numbers in Build must keep the same order and count.
    /// </summary>
    public static readonly string[] TabButtons = ["Tab_0", "Tab_1", "Tab_2", "Tab_3"];

    const float Width = 720, Height = 1240, TabWidth = 160, TabHeight = 84, TabsY = -70, PageTop = -170, PageHeight = 1040, Gap = 16;
    const float TitleHeight = 60, LevelSide = 96;

    /// <summary>
    /// This and the other per-tab arrays are empty until Build sizes them, and are indexed by tab
    /// number.
    /// </summary>
    public Node[] RewardPanels = [];
    public Image[] TabImageBgs = [];
    public Sprite?[] TabSelectSprites = [], TabUnSelectSprites = [];
    public Label[] TabTexts = [];
    /// <summary>
    /// Entry 0 is the text colour of a tab in the background, entry 1 that of the shown tab.
    /// </summary>
    public Color[] TabColors = [Palette.Mist, Color.White];
    public Node[] TabRedPoints = [];
    public Label LevelText, LoginTitleText;
    public Node ItemRoot_Login, ItemRoot_LevelUp, ItemRoot_Challenge, ItemRoot_Order;

    static readonly Color[] TabTints = [Palette.Purple, Palette.Blue, Palette.Gold, Palette.Green];

    [Template(Path)]
    static Node Build(GameMixRewardPopup pPopup)
    {
        pPopup.TabSelectSprites = [.. TabTints.Select(Skins.Button)];
        // The tint is ignored, so the four sprites look alike, but ChangeTab indexes this array by
        // tab and needs one entry for each.
        pPopup.TabUnSelectSprites = [.. TabTints.Select(_ => Skins.Button(Palette.Slate))];
        (pPopup.RewardPanels, pPopup.TabImageBgs, pPopup.TabTexts, pPopup.TabRedPoints) = (new Node[4], new Image[4], new Label[4], new Node[4]);
        var tabs = new Node("Tabs").Pinned(Anchors.Top, new(0, TabsY), new(Width - 40, TabHeight)).InRow(8).Set<RowLayout>(row => row.Align = Anchors.Middle);
        // Tab writes into TabTexts, TabImageBgs and TabRedPoints, so this loop has to come after
        // the arrays are created.
        for (int i = 0; i < TabButtons.Length; i++) tabs.With(Tab(pPopup, i));
        var card = new Node("Bg").Pinned(Anchors.Middle, Vector2.Zero, new(Width, Height)).Sliced(Skins.Panel(Palette.Cream)).With(
            new Node("Ribbon").Pinned(Anchors.Top, new(0, 44), new(460, 96)).Sliced(Skins.Button(Palette.Purple))
                .With(Kit.Title(out _, GameLocalization.Phrase("奖励中心")).Stretched(30, 16, 30, 8)),
            tabs,
            Page(pPopup, 0, LoginPage(pPopup)),
            Page(pPopup, 1, LevelPage(pPopup)),
            Page(pPopup, 2, ListPage(out pPopup.ItemRoot_Challenge, PageHeight)),
            Page(pPopup, 3, ListPage(out pPopup.ItemRoot_Order, PageHeight)),
            Kit.CloseButton(pPopup));
        // The Content group becomes scaleParent, the one switch with which Block makes the whole
        // card deaf to taps.
        return new Node(nameof(GameMixRewardPopup)).Stretched().With(
            new Node("Bg").Stretched().Showing(null).Grouped(out pPopup.bgCanvas),
            new Node("Content").Stretched().Grouped(out pPopup.scaleParent).Set<CanvasGroup>(group => group.BlocksRaycasts = false).With(card));
    }

    static Node Tab(GameMixRewardPopup pPopup, int pTab)
    {
        var button = Kit.PopupButton(pPopup, TabButtons[pTab], out pPopup.TabTexts[pTab], Palette.Slate, pWidth: TabWidth);
        pPopup.TabTexts[pTab].Text = GameLocalization.Phrase(TabNames[pTab]);
        button.Need<Box>().Height = TabHeight;
        // Relies on the button's own node carrying the Image, whose sprite ChangeTab swaps.
        pPopup.TabImageBgs[pTab] = button.Get<Image>()!;
        // The red point sits on the tab's corner, as on every other button, clear of its name.
        return button.With(Kit.RedPoint().Hidden().As(out pPopup.TabRedPoints[pTab]));
    }

    static Node Page(GameMixRewardPopup pPopup, int pTab, Node pContent) =>
        new Node($"Page{ComParse.Text(pTab)}").Pinned(Anchors.Top, new(0, PageTop), new(Width - 40, PageHeight)).Hidden().As(out pPopup.RewardPanels[pTab]).With(pContent);

    static Node LoginPage(GameMixRewardPopup pPopup)
    {
        var grid = new Node("ItemRoot_Login").Pinned(Anchors.Top, new(0, -TitleHeight - Gap), new(Width - 40, PageHeight - TitleHeight)).As(out pPopup.ItemRoot_Login);
        // Tiles must be added in day order with nothing before them, because each reads its day
        // from its sibling index. ShowLogin later collects them from this grid.
        for (int day = 0; day < LoginWeek.Days; day++) grid.With(GameLoginRewardItem.Day(day).Pinned(Anchors.Top, DayPlace(day), DaySize(day)));
        return new Node("Login").Stretched().With(
            Kit.Title(out pPopup.LoginTitleText, "", Kit.TitleSize * .8f).Pinned(Anchors.Top, Vector2.Zero, new(Width - 40, TitleHeight)).Set<Label>(label => label.Color = Palette.Purple),
            grid);
    }

    // Three days to a row, and the last day across the whole width under them.
    static Vector2 DayPlace(int pDay)
    {
        const int PerRow = 3;
        // Columns 0, 1 and 2 become -1, 0 and 1 steps from the centre: day 4 gives 4 % 3 - 1 = 0,
        // the middle. The last day is centred whatever its column.
        float x = pDay == LoginWeek.Days - 1 ? 0 : (pDay % PerRow - 1) * (GameLoginRewardItem.DayWidth + Gap);
        // Integer division gives the row: days 0 to 2 are in row 0 and day 4 is in row 1. The
        // minus sign runs the rows downwards.
        return new(x, -(pDay / PerRow) * (GameLoginRewardItem.DayHeight + Gap));
    }

    /// <summary>
    /// Uses the same last-day test as DayPlace; if the two differed, a wide tile would land in a
    /// narrow column.
    /// </summary>
    static Vector2 DaySize(int pDay) => pDay == LoginWeek.Days - 1
        ? new(GameLoginRewardItem.LastWidth, GameLoginRewardItem.LastHeight)
        : new(GameLoginRewardItem.DayWidth, GameLoginRewardItem.DayHeight);

    /// <summary>
    /// The level badge takes its height and a gap from the list, which keeps 1040 - 96 - 16 = 928.
    /// The text "1" stands until ShowMilestones writes the real level.
    /// </summary>
    static Node LevelPage(GameMixRewardPopup pPopup) => new Node("LevelUp").Stretched().With(
        new Node("Level").Pinned(Anchors.Top, new(0, -LevelSide / 2), new(360, LevelSide)).With(
            Kit.Ink(out _, GameLocalization.Phrase("当前等级"), Kit.BodySize).Pinned(Anchors.Left, new(100, 0), new(200, LevelSide)),
            new Node("Star").Pinned(Anchors.Right, new(-LevelSide / 2, 0), new(LevelSide, LevelSide)).Showing(Badges.Star(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false)
                .With(Kit.Title(out pPopup.LevelText, "1", Kit.BodySize).Stretched(10, 14, 10, 18))),
        ListPage(out pPopup.ItemRoot_LevelUp, PageHeight - LevelSide - Gap).Pinned(Anchors.Bottom, Vector2.Zero, new(Width - 40, PageHeight - LevelSide - Gap)));

    static Node ListPage(out Node pRoot, float pHeight)
    {
        var list = Kit.List(out var cards, Width - 40, pHeight);
        // The caller gets the list's content node, not the outer list: rows are spawned under it
        // and ordered by sibling index there.
        pRoot = cards.Content;
        return list.Pinned(Anchors.Top, Vector2.Zero, new(Width - 40, pHeight));
    }
}
