/*
 * Builds the task popup's node tree: two tab buttons over two pages that share one place, the
 * daily chest with its task list, and the achievement summary with its list. The arrays are
 * indexed by tab number, 0 daily and 1 achievements, and Build creates them before the helpers
 * fill their slots. Pages, red point and chest states start hidden, and the lists start empty.
 * SelectTab then shows a page and has its rows created under ItemParents.
 */
namespace SecondGear.Game;

partial class GameTaskSystemPopup
{
    /// <summary>
    /// ClickChildBtn turns a pressed button's name into a tab number by its place here, so the
    /// order must match DailyTab and AchievementTab, as well as the keys, icons and tints below.
    /// </summary>
    public static readonly string[] TabButtons = ["Tab_Daily", "Tab_Achievement"];

    /// <summary>
    /// Offsets run down from the card's top: the tabs end at 74 + 96 = 170, the pages start at 186
    /// and end at 186 + 1010 = 1196, which leaves 24 of the card's 1220.
    /// </summary>
    const float Width = 720, Height = 1220, TabWidth = 300, TabHeight = 96, TabIcon = 60, TabsY = -74, PageTop = -186, PageHeight = 1010;
    const float ChestHeight = 196, ChestIcon = 150, SummaryHeight = 96, Gap = 16, ChestButtonWidth = 200, ChestButtonHeight = 88;

    static readonly string[] TabKeys = ["txt_task_tab_daily", "txt_task_tab_achievements"], TabIconPaths = ["Icons/ico_tasks", "Icons/ico_level_star"];
    static readonly Color[] TabTints = [Palette.Blue, Palette.Purple];
    static readonly Color ChestFill = Color.Lerp(Palette.Cream, Palette.Gold, .35f);

    public GameTaskDailyGroupItem groupItem;
    public Sprite[][] TabBgSprites = [];
    public Color[] TabTextColors = [Color.White, Palette.Cream], TabIconColors = [Color.White, Palette.Steel];
    public Image[] TabBtns = [], TabIcons = [];
    public Label[] TabTexts = [];
    public Node[] TabUiParents = [], ItemParents = [];
    public Node AchiTaskPoint;
    public GameProgressBar AchievementProgress;
    public Label AchievementPreagressText;

    [Template(Path)]
    static Node Build(GameTaskSystemPopup pPopup)
    {
        // Indexed by tab, then by look: 0 is the tab's own tint for the chosen tab, 1 is slate for
        // the other. ShowTab reads it in that order.
        pPopup.TabBgSprites = [.. TabTints.Select(tint => new[] { Skins.Button(tint), Skins.Button(Palette.Slate) })];
        (pPopup.TabBtns, pPopup.TabIcons, pPopup.TabTexts) = (new Image[2], new Image[2], new Label[2]);
        (pPopup.TabUiParents, pPopup.ItemParents) = (new Node[2], new Node[2]);
        var tabs = new Node("Tabs").Pinned(Anchors.Top, new(0, TabsY), new(Width - 40, TabHeight)).InRow(Gap).Set<RowLayout>(row => row.Align = Anchors.Middle)
            .With(Tab(pPopup, 0), Tab(pPopup, 1));
        // Has to follow the Tab calls, which fill TabBtns. SelectTab shows the point on the daily
        // tab while an achievement can be claimed, and hides it once the achievements are opened.
        pPopup.TabBtns[1].Node.With(Kit.RedPoint().Hidden().As(out pPopup.AchiTaskPoint));
        var card = new Node("Bg").Pinned(Anchors.Middle, new(0, -20), new(Width, Height)).Sliced(Skins.Panel(Palette.Cream)).With(
            Kit.Ribbon("txt_task_title"),
            tabs,
            Page(pPopup, DailyTab, DailyPage(pPopup)),
            Page(pPopup, AchievementTab, AchievementPage(pPopup)),
            Kit.CloseButton(pPopup));
        return Kit.PopupOf(pPopup, card);
    }

    /// <summary>
    /// Makes one tab button and stores its label, image and icon under the tab's number, so that
    /// ShowTab can recolour them. The slate given here lasts only until the first SelectTab.
    /// </summary>
    static Node Tab(GameTaskSystemPopup pPopup, int pTab)
    {
        var button = Kit.PopupButton(pPopup, TabButtons[pTab], out pPopup.TabTexts[pTab], Palette.Slate, pWidth: TabWidth);
        pPopup.TabTexts[pTab].Text = GameLocalization.Get(TabKeys[pTab]);
        // The icon covers 20 to 80 from the left edge, so the label starts at 60 + 30 = 90 to stay
        // clear of it.
        pPopup.TabTexts[pTab].Node.Stretched(TabIcon + 30, 14, 20, 6);
        button.Need<Box>().Height = TabHeight;
        pPopup.TabBtns[pTab] = button.Get<Image>()!;
        return button.With(new Node("Icon").Pinned(Anchors.Left, new(20, 2), new(TabIcon, TabIcon))
            .With(new Image { Sprite = Resources.Load<Sprite>(TabIconPaths[pTab]), PreserveAspect = true, RaycastTarget = false }, out pPopup.TabIcons[pTab]));
    }

    /// <summary>
    /// Both pages take the same place, so just one may be active; ShowTab turns on the chosen one
    /// and turns off the other.
    /// </summary>
    static Node Page(GameTaskSystemPopup pPopup, int pTab, Node pContent) =>
        new Node($"Page{ComParse.Text(pTab)}").Pinned(Anchors.Top, new(0, PageTop), new(Width - 40, PageHeight)).Hidden().As(out pPopup.TabUiParents[pTab]).With(pContent);

    static Node DailyPage(GameTaskSystemPopup pPopup) => new Node("Daily").Stretched().With(
        Chest(pPopup).Pinned(Anchors.Top, Vector2.Zero, new(GameTaskItem.Width, ChestHeight)),
        ListBelow(out pPopup.ItemParents[DailyTab], ChestHeight + Gap));

    // The chest: its picture, what it pays, how many tasks are done, and its four looks.
    static Node Chest(GameTaskSystemPopup pPopup)
    {
        // The four slots are made with the chest because the ChestState calls below write into
        // them. InitTaskPage reaches the chest through groupItem to refresh it.
        var chest = new GameTaskDailyGroupItem { BtnState = new Node[4] };
        pPopup.groupItem = chest;
        var open = new JyxCommButtonView { buttonName = GameTaskItem.ClaimButton, handleNameSignal = false };
        open.OnClickAc = () => chest.ClickBtn(GameTaskItem.ClaimButton);
        // Width of the chest's texts. They start at 150 + 28 = 178 and end at 418, just short of
        // the state group, whose left edge is at 640 - 20 - 200 = 420. A wider text would run
        // under the button.
        const float Text = 240;
        return new Node("DailyGroup").Sliced(Skins.Panel(ChestFill)).With(chest).With(
            Kit.Icon("Icons/ico_box_daily_L", ChestIcon).Pinned(Anchors.Left, new(16, 0), new(ChestIcon, ChestIcon)),
            Kit.Ink(out _, GameLocalization.Get("txt_task_chest"), Kit.BodySize).Pinned(Anchors.TopLeft, new(ChestIcon + 28, -20), new(Text, 44))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            Kit.Title(out chest.RewardNumTxt, "", Kit.TitleSize * .8f).Pinned(Anchors.Left, new(ChestIcon + 28, -4), new(Text, 56))
                .Set<Label>(label => (label.Horizontal, label.Color) = (HorizontalAlign.Left, Palette.Gold)),
            new Node("Progress").Pinned(Anchors.BottomLeft, new(ChestIcon + 28, 20), new(120, 44)).Sliced(Skins.Field(Palette.Cream))
                .With(Kit.Ink(out chest.ProgrossTxt, "", Kit.SmallSize).Stretched(6, 2, 6, 2)),
            ChestState(chest, 0, Kit.Icon("Icons/ico_lock", ChestButtonHeight - 16).Placed(Anchors.Middle, Vector2.Zero, new(ChestButtonHeight - 16, ChestButtonHeight - 16))),
            ChestState(chest, 1, Kit.ButtonOf(open, GameLocalization.Get("txt_btn_claim"), Palette.Green, ChestButtonWidth, ChestButtonHeight).Named(GameTaskItem.ClaimButton)),
            ChestState(chest, 2, Kit.VideoButton(out chest.BtnRv, "txt_task_claim_again", "RvBtn", ChestButtonWidth).Stretched()),
            ChestState(chest, 3, Kit.Icon("Icons/ico_check", ChestButtonHeight - 8).Placed(Anchors.Middle, Vector2.Zero, new(ChestButtonHeight - 8, ChestButtonHeight - 8))));
    }

    /// <summary>
    /// Puts the chest's looks in one place, each hidden and stored under its state number, as
    /// StateGroup does for a task row.
    /// </summary>
    static Node ChestState(GameTaskDailyGroupItem pChest, int pState, Node pContent) =>
        new Node($"State{ComParse.Text(pState)}").Pinned(Anchors.Right, new(-20, 0), new(ChestButtonWidth, ChestButtonHeight)).Hidden().As(out pChest.BtnState[pState]).With(pContent);

    static Node AchievementPage(GameTaskSystemPopup pPopup) => new Node("Achievements").Stretched().With(
        Summary(pPopup).Pinned(Anchors.Top, Vector2.Zero, new(GameTaskItem.Width, SummaryHeight)),
        ListBelow(out pPopup.ItemParents[AchievementTab], SummaryHeight + Gap));

    // How many achievements are reached or claimed, out of all of them.
    static Node Summary(GameTaskSystemPopup pPopup)
    {
        // The bar's left edge falls at 640 - 24 - 340 = 276, and the caption ends at 96 + 170 =
        // 266, so 10 is left between them. InitAchievementProgress fills the bar and its text.
        const float BarWidth = 340;
        var bar = TaskRows.CountBar(out pPopup.AchievementProgress, out pPopup.AchievementPreagressText, BarWidth);
        return Kit.Field(GameTaskItem.Width, SummaryHeight, Palette.Sand).With(
            Kit.Icon("Icons/ico_level_star", 64).Pinned(Anchors.Left, new(20, 0), new(64, 64)),
            Kit.Ink(out _, GameLocalization.Get("txt_task_tab_achievements"), Kit.SmallSize).Pinned(Anchors.Left, new(96, 0), new(170, 44))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            bar.Pinned(Anchors.Right, new(-24, 0), new(BarWidth, Kit.BarHeight)));
    }

    /// <summary>
    /// Gives the list what is left of the page under a header of pTop: 1010 - 212 = 798 for the
    /// daily tasks, 1010 - 112 = 898 for the achievements. The width adds the list's padding on
    /// both sides of a card. pRoot is the node that rows are added to; it is emptied before a page
    /// is built, so nothing lasting belongs in it.
    /// </summary>
    static Node ListBelow(out Node pRoot, float pTop)
    {
        float height = PageHeight - pTop, width = GameTaskItem.Width + 2 * Kit.ListPadding;
        var list = Kit.List(out var cards, width, height);
        pRoot = cards.Content;
        return list.Pinned(Anchors.Top, new(0, -pTop), new(width, height));
    }
}
