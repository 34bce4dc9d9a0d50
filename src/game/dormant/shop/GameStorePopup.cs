namespace SecondGear.Game;

/// <summary>
/// The store: one scrolling list of packs in three sections, and three tabs that slide the list to them. Cash packs turn gems
/// into gold five times a day each; gem packs pay after a number of videos once a day, and the first one is free every half hour.
/// </summary>
public sealed partial class GameStorePopup : JyxPopupBase
{
    /// <summary>At the resource root, as its opener names it.</summary>
    public const string Path = "GameStorePopup";

    public const string GiftTabButton = "BtnTabGift", GemTabButton = "BtnTabGem", GoldTabButton = "BtnTabGold";

    const int TopLayer = 90, LastTab = 2;
    const float TabSlide = .5f;

    /// <summary>The open store, or none.</summary>
    public static GameStorePopup? Instance;

    /// <summary>The tab the next store opens on, or the tab shown; -1 once an opening has used it.</summary>
    public static int CurTabIndex = -1;

    public Image[] TabImages = [];
    public Sprite?[] TabSprites = [];
    public Label[] TabTexts = [];
    public Color[] TabColors = [];
    public ScrollView PackScorll;
    public Node PackRoot;

    /// <summary>Tab → the list's local y that brings its section to the top.</summary>
    public Dictionary<int, float> MovePosDic = [];

    static GameStorePopup() => App.Stopped += () => (Instance, CurTabIndex) = (null, -1);

    /// <summary>Records the tab the next store opens on, unless one is open; it opens nothing.</summary>
    public static void Show(int pTab)
    {
        if (!Instance.Exists()) CurTabIndex = pTab;
    }

    public override void ProcessAwake()
    {
        if (Instance.Exists())
        {
            Node.Active = false;
            return;
        }
        Instance = this;
        base.ProcessAwake();
    }

    public override void ProcessStart()
    {
        base.ProcessStart();
        JyxUiLayer.SetAsTopLayerByGroup(JyxKeys.UiLayer_TopCenter, TopLayer);
        int tab = Math.Clamp(CurTabIndex, 0, LastTab);
        CurTabIndex = -1;
        SelectTab(tab, 0);
    }

    public void SelectTab(int pIndex, float pTime)
    {
        CurTabIndex = pIndex;
        for (int i = 0; i < TabImages.Length; i++)
        {
            int look = i == pIndex ? 0 : 1;
            (TabImages[i].Sprite, TabTexts[i].Color) = (TabSprites[look], TabColors[look]);
        }
        PackScorll.Vertical = false;
        PackRoot.CancelTweens();
        PackScorll.StopMovement();
        Layout.RunPending();
        var content = PackRoot.Need<Box>();
        Tween.Value(PackRoot, content.AnchoredPosition.Y, MovePosDic.GetValueOrDefault(pIndex), pTime, y => content.AnchoredPosition = content.AnchoredPosition with { Y = y })
            .Eased(Ease.OutQuad).Then(() => PackScorll.Vertical = true);
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case GiftTabButton: SelectTab(0, TabSlide); break;
            case GemTabButton: SelectTab(1, TabSlide); break;
            case GoldTabButton: SelectTab(2, TabSlide); break;
            default: base.ClickChildBtn(pName); break;
        }
    }

    public override void ClosePopup()
    {
        if (!handleBackEvent) return;
        JyxUiLayer.SetAsLowLayerByGroup(JyxKeys.UiLayer_TopCenter);
        base.ClosePopup();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this) Instance = null;
    }

    /// <summary>Sizes a grid to hold a number of cells: its rows, the gaps between them and its insets; the width stays.</summary>
    public static void SetGridSize(Node pRoot, int pCount)
    {
        var box = pRoot.Need<Box>();
        if (pCount <= 0)
        {
            box.Size = new(box.Size.X, 0);
            return;
        }
        var grid = pRoot.Need<GridLayout>();
        int gaps = grid.Columns == 0 ? 0 : (pCount - 1) / grid.Columns;
        box.Size = new(box.Size.X, (gaps + 1) * grid.Cell.Y + gaps * grid.Gap.Y + grid.Padding.Top + grid.Padding.Bottom);
    }

    internal const int MostCount = 9999999;
}
