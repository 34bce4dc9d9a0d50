namespace SecondGear.Game;

// The parts the player owns, by kind and category, and the ways to dissolve them: one kind with a count, or a selection at once.
public sealed partial class GameLotteryPopup
{
    public const string OutlookTab = "BtnOutlook", ProTab = "BtnPro", SelectButton = "SelectBtn", CancelButton = "CancelBtn";
    public const string SplitButton = "SplitBtn", AutoSplitButton = "AutoSplitBtn";
    public const int AllGroups = -1, NormalState = 0, SelectionState = 1;

    public Node CategoryUiParent;
    public Node CategoryTypeUIParent;
    public ScrollView CategoryScroll;
    public List<GameLotteryRefitUiCategory> gameRefitUis = [];
    public List<GameLotteryUiItem> GameLotteryUiItems = [];
    public Color[] RefitTitleColors = [];
    public Label[] RefitTitleTxts = [];
    public Image[] RefitTitleBG = [];
    public Sprite[] RefitTitleBgSprite = [];
    public Image[] RefitTitleTypeIcon = [];
    public Node[] BtnsState = [];
    public Node EmptyTip;

    /// <summary>0 for the appearance parts, 1 for the performance parts; -1 until the first tab shows.</summary>
    public int CurTab = -1;

    void StartInventory()
    {
        JyxEvents.LotteryRefitSelectCateAc += CreateGameLotteryUiItem;
        ChangeTab(0);
    }

    static string TabKind(int pTab) => pTab == 0 ? LotteryDraw.AppearanceTab : LotteryDraw.PerformanceTab;

    static bool InTab(int pGroup, int pTab) => GameData.Instance.PartDataGroupDic.GetValueOrDefault(pGroup)?.FirstOrDefault()?.Tab == TabKind(pTab);

    public void ChangeTab(int pTab)
    {
        if (pTab == CurTab) return;
        CurTab = pTab;
        for (int header = 0; header < RefitTitleTxts.Length; header++)
        {
            int look = header == pTab ? 0 : 1;
            RefitTitleTxts[header].Color = RefitTitleColors[look];
            RefitTitleTypeIcon[header].Color = RefitTitleColors[look];
            RefitTitleBG[header].Sprite = RefitTitleBgSprite[look];
        }
        CreateRefitTypeUI();
        SetBtnState(NormalState);
    }

    /// <summary>The "ALL" button and one for each category of the tab; the tab opens on all of them.</summary>
    public void CreateRefitTypeUI()
    {
        foreach (var button in gameRefitUis)
        {
            // A button on its way out must not hear the event that the new list raises in this same frame.
            button.Unsubscribe();
            button.Node.Detach();
            button.Node.Destroy();
        }
        gameRefitUis = [GameLotteryRefitUiCategory.Create(AllGroups, CategoryTypeUIParent)];
        foreach (int group in GameData.Instance.PartDataGroupDic.Keys.Where(group => InTab(group, CurTab)))
            gameRefitUis.Add(GameLotteryRefitUiCategory.Create(group, CategoryTypeUIParent));
        if (handleBackEvent) ShowFirstCategories();
        JyxEvents.LotteryRefitSelectCateAc?.Invoke(gameRefitUis[0].SelfGroup);
    }

    // The strip measures itself in the world, so it is set back only once the popup has grown to its size.
    void ShowFirstCategories()
    {
        CategoryScroll.StopMovement();
        CategoryScroll.NormalizedPosition = Vector2.Zero;
    }

    public override void ProcessShowFinished()
    {
        base.ProcessShowFinished();
        ShowFirstCategories();
    }

    /// <summary>The owned parts of a category, or of every category of the tab, lowest grade first.</summary>
    public void CreateGameLotteryUiItem(int pGroup)
    {
        NowGroup = pGroup;
        JyxExtensionTool.RemoveAllChildren(CategoryUiParent);
        GameLotteryUiItems = [];
        foreach (var part in OwnedParts(pGroup, CurTab)) GameLotteryUiItems.Add(GameLotteryUiItem.Create(part, CategoryUiParent));
        EmptyTip.Active = GameLotteryUiItems.Count == 0;
        SetBtnState(NormalState);
    }

    /// <summary>The parts in stock of a category, or of every category of a tab, each category by grade with ties in sheet order.</summary>
    public static List<PartData> OwnedParts(int pGroup, int pTab)
    {
        var groups = pGroup == AllGroups ? GameData.Instance.PartDataGroupDic.Keys.Where(group => InTab(group, pTab)) : [pGroup];
        return [.. groups.SelectMany(group => GameData.Instance.PartDataGroupDic.GetValueOrDefault(group, []).OrderBy(part => part.Star))
            .Where(part => part.Star != 0 && GameData.GetPartAmount(part.Id) > 0)];
    }

    public void SetBtnState(int pState)
    {
        for (int i = 0; i < BtnsState.Length; i++) BtnsState[i].Active = i == pState;
        foreach (var row in GameLotteryUiItems) row.SetSelectState(pState == SelectionState);
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case OutlookTab: ChangeTab(0); break;
            case ProTab: ChangeTab(1); break;
            case SelectButton: SetBtnState(SelectionState); break;
            case CancelButton: SetBtnState(NormalState); break;
            case SplitButton:
                OpenDissolveAll(GameLotteryUiItems.Where(row => row.IsSelect).Select(row => row.SelfData));
                SetBtnState(NormalState);
                break;
            // Dissolving all covers the parts listed now.
            case AutoSplitButton: OpenDissolveAll(GameLotteryUiItems.Select(row => row.SelfData)); break;
        }
    }

    static void OpenDissolveAll(IEnumerable<PartData> pParts)
    {
        if (JyxDialogManager.Instance?.CreatePopup<GameDissolveAllTipsPopup>(GameDissolveAllTipsPopup.Path) is { } popup) popup.PartDatas = [.. pParts];
    }
}
