namespace SecondGear.Game;

/// <summary>
/// The task popup: today's tasks under the daily chest on its first tab, the achievements on its second. Each page is built once
/// an opening; the achievements are built again once every row that could be claimed has been.
/// </summary>
public sealed partial class GameTaskSystemPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameTaskSystemPopup", TopCenterGroup = "TopCenter";
    public const int DailyTab = 0, AchievementTab = 1;

    const int TopLayer = 90;

    /// <summary>The tab shown last.</summary>
    public static int TabIndex;

    /// <summary>The open popup, or null.</summary>
    public static GameTaskSystemPopup? Instance;

    static GameTaskSystemPopup() => App.Stopped += () => (Instance, TabIndex) = (null, 0);

    public bool IsAchiPoint;
    public readonly List<GameTaskItem> TaskItemList = [];
    public readonly List<GameAchievementItem> CanClickRewardList = [];

    int m_CurTab = -1;
    bool m_TaskInited, m_AchievementInited, m_Lowered;

    public int CurTab => m_CurTab;

    public override void ProcessStart()
    {
        Instance = this;
        JyxUiLayer.SetAsTopLayerByGroup(TopCenterGroup, TopLayer);
        base.ProcessStart();
        // The day turns before the rows are built, so that a claim after midnight counts for today.
        GameTaskControl.UpdateDailyTaskTimeAc?.Invoke();
        SelectTab(DailyTab);
        JyxAnalysisManager.Instance?.SendEvent("Task_popup_show");
    }

    public override void ClickChildBtn(string pName)
    {
        int tab = Array.IndexOf(TabButtons, pName);
        if (tab >= 0) SelectTab(tab);
    }

    /// <summary>Closes once; the top bar is lowered only by the close that happens.</summary>
    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        base.ClosePopup();
        Lower();
        GameTaskControl.UpdateTaskStateAc?.Invoke();
        JyxAnalysisManager.Instance?.SendEvent("Task_popup_close");
    }

    public override void DestroyPopup()
    {
        base.DestroyPopup();
        Lower();
        if (Instance == this) Instance = null;
    }

    void Lower()
    {
        if (m_Lowered) return;
        m_Lowered = true;
        JyxUiLayer.SetAsLowLayerByGroup(TopCenterGroup);
    }

    public void SelectTab(int pTab)
    {
        if (pTab == m_CurTab) return;
        m_CurTab = TabIndex = pTab;
        for (int i = 0; i < TabBtns.Length; i++) ShowTab(i, i == pTab);
        if (pTab == AchievementTab)
        {
            if (m_AchievementInited && IsAchiPoint && !CanClickRewardList.Any(row => GameAchievementState.Claimable(row.SelfGld)))
                m_AchievementInited = false;
            InitAchievementPage();
            AchiTaskPoint.Active = false;
            return;
        }
        InitTaskPage();
        IsAchiPoint = GameTaskControl.AnyAchievementClaimable();
        AchiTaskPoint.Active = IsAchiPoint;
    }

    // The chosen tab stands out in its colours; the rest sit back in slate.
    void ShowTab(int pTab, bool pOn)
    {
        int look = pOn ? 0 : 1;
        TabTexts[pTab].Color = TabTextColors[look];
        TabIcons[pTab].Color = TabIconColors[look];
        TabUiParents[pTab].Active = pOn;
        TabBtns[pTab].Sprite = TabBgSprites[pTab][look];
    }

    public void InitTaskPage()
    {
        JyxAnalysisManager.Instance?.SendEvent("Task_daily_tab_tap");
        if (!m_TaskInited)
        {
            m_TaskInited = true;
            JyxExtensionTool.RemoveAllChildren(ItemParents[DailyTab]);
            TaskItemList.Clear();
            foreach (var task in GameData.Instance.AllGameTaskList)
            {
                var row = GameTaskItem.Create(ItemParents[DailyTab], task);
                TaskItemList.Add(row);
                if (row.State == GameTaskState.InProgress) row.Node.SiblingIndex = 0;
            }
        }
        foreach (var row in TaskItemList)
        {
            if (row.State == GameTaskState.ClaimedTwice) row.Node.BringToFront();
            else if (row.State == GameTaskState.Reached) row.Node.SiblingIndex = 0;
        }
        groupItem.InitUIState();
    }

    public void InitAchievementPage()
    {
        JyxAnalysisManager.Instance?.SendEvent("Task_achievement_tab_tap");
        if (m_AchievementInited) return;
        m_AchievementInited = true;
        JyxExtensionTool.RemoveAllChildren(ItemParents[AchievementTab]);
        InitAchievementProgress();
        Run(InitAchievementItem());
    }

    public void InitAchievementProgress()
    {
        var rows = GameData.Instance.AllGameAchievementGLDList;
        int done = rows.Count(row => GameAchievementState.Get(row) != GameAchievementState.InProgress || GameAchievementState.Progress(row) >= row.NeedCount);
        AchievementPreagressText.Text = $"{ComParse.Text(done)} / {ComParse.Text(rows.Count)}";
        AchievementProgress.SetProgress(rows.Count > 0 ? done / (float)rows.Count : 0);
    }

    /// <summary>Claimable rows first, then the rest in rounds of one per counter, and the claimed ones a frame later at the bottom.</summary>
    public IEnumerable<Wait> InitAchievementItem()
    {
        CanClickRewardList.Clear();
        var parent = ItemParents[AchievementTab];
        var left = GameData.Instance.AllGameAchievementGLDList.ToList();
        var claimed = left.Where(row => GameAchievementState.Get(row) == GameAchievementState.Claimed).ToList();
        left.RemoveAll(claimed.Contains);
        foreach (var row in left.Where(GameAchievementState.Claimable).ToList())
        {
            left.Remove(row);
            CanClickRewardList.Add(GameAchievementItem.Create(parent, row));
        }
        while (left.Count > 0)
            foreach (var type in Enum.GetValues<GameAchievementType>())
                if (left.FirstOrDefault(row => row.Type == type) is { } next)
                {
                    left.Remove(next);
                    GameAchievementItem.Create(parent, next);
                }
        yield return Wait.FrameEnd;
        foreach (var row in claimed) GameAchievementItem.Create(parent, row);
    }
}
