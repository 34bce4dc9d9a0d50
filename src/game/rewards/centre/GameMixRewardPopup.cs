/*
 * Runs the reward centre: it switches tabs, refreshes the login tab and the red points about once
 * a second, and pays claims. ProcessStart sets Instance and opens tab 0; a tab collects or spawns
 * its items when first shown and afterwards only updates them. Claims from login tiles and
 * milestone rows both end in Pay, a sequence of waits started with Run. Pay raises m_Blocked,
 * gives the rewards and lowers it again. DestroyPopup clears Instance and lowers the layer group.
 */
namespace SecondGear.Game;

/// <summary>
/// The reward centre: the login week and three milestone tabs (level, cars sold, orders), each with a red point while something
/// waits. A claim pays at once and then shows each reward in turn, with the centre deaf to taps and the back key meanwhile.
/// </summary>
public sealed partial class GameMixRewardPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameMixRewardPopup", TopCenterGroup = "TopCenter";

    const int TopLayer = 90, RateUsLevel = 2;
    const float RefreshEvery = 1, AfterClaims = .2f;

    /// <summary>
    /// Indexed by tab number. The untranslated name is also sent with the tab event, so editing one
    /// changes the analytics value as well as the label.
    /// </summary>
    static readonly string[] TabNames = ["登录奖励", "冲级奖励", "卖车奖励", "订单奖励"];

    /// <summary>The open centre, or null.</summary>
    public static GameMixRewardPopup? Instance;

    /// <summary>
    /// Static fields outlive the popup, so the reference is dropped when the app stops.
    /// </summary>
    static GameMixRewardPopup() => App.Stopped += () => Instance = null;

    public int CurTab = -1;

    /// <summary>Pays gold and cards straight into the store and shows each reward after; off, rewards fly from their widgets instead.</summary>
    public bool UseNewGainLogic = true;

    /// <summary>
    /// Clock time of the next refresh; it starts at 0, so the first update refreshes at once.
    /// </summary>
    public float LoginTimer;
    public readonly List<GameLoginRewardItem> LoginRewardItems = [];
    public readonly List<GameMixRewardItem> LvUpRewardItems = [], ChallengeRewardItems = [], OrderRewardItems = [];

    /// <summary>
    /// Set by the first DestroyPopup, so that a repeated call does not lower the layer group again.
    /// </summary>
    bool m_Lowered;
    /// <summary>
    /// Counts running payouts rather than flagging one, so when two overlap the centre opens again
    /// only after both have ended.
    /// </summary>
    int m_Blocked;

    public override void ProcessStart()
    {
        JyxAnalysisManager.Instance?.SendEvent("7_day_button_show");
        base.ProcessStart();
        JyxUiLayer.SetAsTopLayerByGroup(TopCenterGroup, TopLayer);
        // Comes before the tab and red point calls below, which read their rows and flags from
        // CentreRedPoints.
        CentreRedPoints.EnsureTables();
        Instance = this;
        // ChangeTab returns early for the current tab; -1 matches none, so ChangeTab(0) does its
        // work.
        CurTab = -1;
        ChangeTab(0);
        CheckTabRedPoint();
    }

    public override void ClickChildBtn(string pName)
    {
        int tab = Array.IndexOf(TabButtons, pName);
        // A name that is not a tab button gives -1 and is left alone here.
        if (tab < 0) return;
        JyxAnalysisManager.Instance?.SendEventByDic("7_day_button_tab", new OrderedDictionary<string, string> { ["tab"] = TabNames[tab] });
        ChangeTab(tab);
    }

    /// <summary>
    /// During a payout the key is reported as handled, so the base class does not get to react to
    /// it.
    /// </summary>
    public override bool ProcessBackKeyEvent() => m_Blocked > 0 || base.ProcessBackKeyEvent();

    public void ChangeTab(int pTab)
    {
        if (pTab == CurTab) return;
        CurTab = pTab;
        for (int i = 0; i < RewardPanels.Length; i++)
        {
            bool on = i == pTab;
            RewardPanels[i].Active = on;
            TabTexts[i].Color = TabColors[on ? 1 : 0];
            TabImageBgs[i].Sprite = on ? TabSelectSprites[i] : TabUnSelectSprites[i];
        }
        if (pTab == 0) ShowLogin();
        else ShowMilestones(pTab);
    }

    void ShowLogin()
    {
        LoginTitleText.Text = GameLocalization.Phrase(LoginWeek.Title(GameData.LoginDay, LoginWeek.Claimable));
        // Tiles are collected once; later visits only refresh them, which also keeps their
        // callbacks.
        if (LoginRewardItems.Count > 0)
        {
            foreach (var item in LoginRewardItems) item.UpdateState();
            return;
        }
        foreach (var child in ItemRoot_Login.Children)
        {
            if (child.Get<GameLoginRewardItem>() is not { } item) continue;
            LoginRewardItems.Add(item);
            item.Init();
            // Assigned rather than added, so a tile has a single receiver and one tap cannot start
            // two claims.
            item.GetRewardAc = OnGetLoginRewardEvent;
        }
    }

    void ShowMilestones(int pTab)
    {
        if (pTab == 1) LevelText.Text = ComParse.Text(GameData.LevelGld?.Level ?? 1);
        var (items, root, path) = Page(pTab);
        if (items.Count > 0)
        {
            foreach (var item in items) item.UpdateState();
            return;
        }
        // A tab without a table yields no rows; the item list then stays empty and the next visit
        // tries again.
        foreach (var row in CentreRedPoints.Milestones(pTab)?.Values ?? Enumerable.Empty<MixRewardGld>())
        {
            var item = Templates.Spawn<GameMixRewardItem>(path, root);
            item.Init(row);
            items.Add(item);
        }
        // Runs after the loop because the order depends on each item's SortRank, which Init has
        // settled by then.
        UpdateItemList();
    }

    (List<GameMixRewardItem> Items, Node Root, string Path) Page(int pTab) => pTab switch
    {
        1 => (LvUpRewardItems, ItemRoot_LevelUp, GameMixRewardItem.LevelUpPath),
        2 => (ChallengeRewardItems, ItemRoot_Challenge, GameMixRewardItem.ChallengePath),
        _ => (OrderRewardItems, ItemRoot_Order, GameMixRewardItem.OrderPath),
    };

    /// <summary>Orders the shown tab's rows: claimable first, then those to reach, then the claimed; ties by id.</summary>
    public void UpdateItemList()
    {
        // Tab 0 and the initial -1 have no milestone rows, and Page would answer them with the
        // order list.
        if (CurTab < 1) return;
        var items = Page(CurTab).Items.OrderBy(item => item.SortRank).ThenBy(item => item.SelfGld.Id).ToList();
        // Placing from index 0 upwards keeps finished places intact, as later moves only touch
        // rows behind them. Ids 1, 2, 3 with ranks 2, 0, 1 end up as 2, 3, 1.
        for (int i = 0; i < items.Count; i++) items[i].Node.SiblingIndex = i;
    }

    protected override void OnUpdate()
    {
        if (Clock.Time < LoginTimer) return;
        LoginTimer = Clock.Time + RefreshEvery;
        if (CurTab == 0)
        {
            LoginTitleText.Text = GameLocalization.Phrase(LoginWeek.Title(GameData.LoginDay, LoginWeek.Claimable));
            foreach (var item in LoginRewardItems) item.UpdateState();
        }
        // Outside the tab check, so the red points stay current whichever tab is shown.
        CheckTabRedPoint();
    }

    public void CheckTabRedPoint()
    {
        for (int i = 0; i < TabRedPoints.Length; i++) TabRedPoints[i].Active = CentreRedPoints.Tab(i);
        // The hub's point is the sum of the tabs: lit while at least one of them is.
        if (GameManager.Instance is { } hub) hub.RedPoint_Login.Active = TabRedPoints.Any(point => point.Active);
    }

    /// <summary>Takes today's login reward once: a second tap on the same day pays nothing.</summary>
    public void OnGetLoginRewardEvent(GameLoginRewardItem pItem)
    {
        // The block is tested first: the || stops there, so a tap during a payout does not reach
        // LoginWeek.Claim.
        if (m_Blocked > 0 || !LoginWeek.Claim()) return;
        // Refreshed before the payout starts, so the tiles show the claim while the reward popups
        // are still running.
        foreach (var item in LoginRewardItems) item.UpdateState();
        JyxAnalysisManager.Instance?.SendEventByDic("7_day_button_rewad",
            new OrderedDictionary<string, string> { ["award"] = $"登录_{ComParse.Text(GameData.LoginDay + 1)}" });
        Run(ProcessRewardEffect(pItem, 1));
    }

    public IEnumerable<Wait> ProcessRewardEffect(GameLoginRewardItem pItem, int pRate)
    {
        Log.Error("AAAAAA");
        // A day without a row gives an empty sequence, so Pay is not entered and the centre is not
        // blocked.
        return pItem.SelfGld is { } row ? Pay(row, pRate, pItem.RewardHandlers.Select(widget => widget.IconImage.Node).ToList(), pItem.IconUi) : [];
    }

    public IEnumerable<Wait> ProcessMixRewardEffect(GameMixRewardItem pItem, int pRate) => ProcessMixRewardEffect(pItem.SelfGld, pRate, pItem);

    /// <summary>
    /// This is not an iterator: the event goes out as soon as it is called, while the steps of Pay
    /// run only when the returned sequence is driven. A level row with target 5 is sent as 升级_5.
    /// </summary>
    public IEnumerable<Wait> ProcessMixRewardEffect(MixRewardGld pRow, int pRate, GameMixRewardItem? pItem = null)
    {
        string award = pRow.Type switch { MixRewardGld.LevelUp => "升级_{0}", MixRewardGld.SellChallenge => "卖车_{0}", _ => "订单_{0}" };
        JyxAnalysisManager.Instance?.SendEventByDic("7_day_button_rewad",
            new OrderedDictionary<string, string> { ["award"] = award.Replace("{0}", ComParse.Text(pRow.TargetNum), StringComparison.Ordinal) });
        Log.Error("BBBBB ProcessMixRewardEffect");
        // A row claimed from its button comes without an item, so there are no widgets and the
        // fallback is the centre's own node. Both matter only when UseNewGainLogic is off.
        var widgets = pItem?.RewardHandlerList.Select(handler => handler.IconImage.Node).ToList() ?? [];
        return Pay(pRow, pRate, widgets, pItem?.Node ?? Node);
    }

    // Blocks the centre, credits the row and shows what it gave, then lets the finger back in.
    IEnumerable<Wait> Pay(MixRewardGld pRow, int pRate, IReadOnlyList<Node> pWidgets, Node pFallback)
    {
        // Must be matched by the Block(false) at the end; a path that left in between would keep
        // the centre deaf.
        Block(true);
        if (UseNewGainLogic)
        {
            // The whole row is credited before the first popup appears, so the popups below only
            // display what was given.
            yield return Wait.For(MilestonePayout.Credit(pRow.RewardList, pRate));
            // The popups come one after another, each waiting until the last is gone; a reward for
            // which Create returns null is skipped.
            foreach (var reward in pRow.RewardList)
                if (GameMixGetRewardPopup.Create(reward, pRow) is { } shown) yield return Wait.UntilGone(shown);
        }
        else
        {
            yield return Wait.For(MilestonePayout.Fly(pRow.RewardList, pRate, pWidgets, pFallback));
        }
        // The centre stays blocked for another 0.2 seconds after the last reward has been shown.
        yield return Wait.Seconds(AfterClaims);
        Block(false);
    }

    void Block(bool pOn)
    {
        m_Blocked += pOn ? 1 : -1;
        // Taps return only at a count of 0 and while handleBackEvent holds: with two payouts
        // running, the first to end leaves 1 and the card stays deaf.
        scaleParent.BlocksRaycasts = m_Blocked == 0 && handleBackEvent;
    }

    public override void DestroyPopup()
    {
        base.DestroyPopup();
        // Clears only its own reference, so a centre opened in the meantime keeps its place.
        if (Instance == this) Instance = null;
        if (!m_Lowered) JyxUiLayer.SetAsLowLayerByGroup(TopCenterGroup);
        m_Lowered = true;
        // Not on day 0: the rating popup follows the centre only from the second login day on.
        if (GameData.LoginDay > 0) GameRateUsPopup.Create(RateUsLevel);
    }

    /// <summary>The hub's red point, and the centre's button shown only above level 1.</summary>
    public static void CheckRedPoint()
    {
        // This is static and can run with no centre open, so it cannot count on ProcessStart
        // having prepared the tables.
        CentreRedPoints.EnsureTables();
        if (GameManager.Instance is not { } hub) return;
        // A missing level row counts as level 1, which hides the button.
        hub.RedPoint_Login.Parent?.Active = (GameData.LevelGld?.Level ?? 1) > 1;
        hub.RedPoint_Login.Active = CentreRedPoints.Any();
    }
}
