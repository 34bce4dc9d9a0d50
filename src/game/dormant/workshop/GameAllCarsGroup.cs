/*
 * Shows one tagged list of cars as cards under a folding title. Create hands over the tag and the
 * cars before Init, which needs both, and Init starts the routine that makes the cards. Whatever
 * changes the height afterwards, a fold or a filter, restarts the measuring routine.
 */
namespace SecondGear.Game;

/// <summary>One group of the workshop's car list: a title that folds it and a grid of car cards.</summary>
public sealed partial class GameAllCarsGroup : Component
{
    public const string Path = "_Popup/GameAllCarsGroup";
    public const string FoldButton = "SelectBtn";

    /// <summary>Row gaps of the grid: close over the full list, and on a tab so wide that only the first row shows.</summary>
    const float ListGap = 29, TabGap = 290;

    public Node TitleUiRoot;
    public Label GroupNameText;
    public Node ItemParent;
    public Image StateIcon;
    public string SelfTag = "";
    /// <summary>
    /// The caller's own list, not a copy; cards are made from it only when CreateCarItem runs.
    /// </summary>
    public List<CarData> AllCarDatas = [];
    public List<GameAllCarsItem> AllCarItems = [];
    public Sprite?[] IconSprites = [];
    public Routine? RefreshContentSizeFitter;
    public SizeFitter Fitter;
    GridLayout m_Grid;

    public static GameAllCarsGroup Create(string pTag, List<CarData> pAllCars, Node pParent)
    {
        var group = Templates.Spawn<GameAllCarsGroup>(Path, pParent);
        (group.SelfTag, group.AllCarDatas) = (pTag, pAllCars);
        group.Init();
        return group;
    }

    public void Init()
    {
        // Compares translated text, so the tag must come from the same phrases; a tag matching
        // neither gets the last icon.
        StateIcon.Sprite = IconSprites[SelfTag == GameLocalization.Phrase("新收购的车辆") ? 0 : SelfTag == GameLocalization.Phrase("可改装的车辆") ? 1 : 2];
        GroupNameText.Text = SelfTag;
        AllCarItems = [];
        m_Grid = ItemParent.Need<GridLayout>();
        Run(CreateCarItem());
    }

    IEnumerable<Wait> CreateCarItem()
    {
        foreach (var car in AllCarDatas) AllCarItems.Add(GameAllCarsItem.Create(car, ItemParent));
        RefreshContentSizeFitter = Run(WaitContentSizeFitter());
        yield return Wait.For(RefreshContentSizeFitter);
    }

    // Measures the block's height once after its contents changed.
    IEnumerable<Wait> WaitContentSizeFitter()
    {
        Fitter.Height = FitTo.Nothing;
        yield return Wait.FrameEnd;
        Fitter.Height = FitTo.Preferred;
        yield return Wait.FrameEnd;
        Fitter.Height = FitTo.Nothing;
        RefreshContentSizeFitter = null;
    }

    void Relayout()
    {
        // Stops an earlier measurement first, or its last step could switch the fitter off in the
        // middle of the new one.
        RefreshContentSizeFitter?.Stop();
        RefreshContentSizeFitter = Run(WaitContentSizeFitter());
    }

    public void OnClickBtn(string pName)
    {
        if (pName != FoldButton) return;
        ItemParent.Active = !ItemParent.Active;
        Relayout();
    }

    public void ShowCarTypeCar(string Type)
    {
        foreach (var item in AllCarItems) item.ShowType(Type);
        RefreshContentSizeFitter?.Stop();
        // A hidden group is not measured here; ShowFullList sets its fitter to Preferred when it
        // shows the group again.
        if (Node.Active) RefreshContentSizeFitter = Run(WaitContentSizeFitter());
    }

    /// <summary>
    /// Needs Init to have fetched the grid. Only the row gap changes: with cards 300 high, rows
    /// start 329 apart in the full list and 590 apart on a tab.
    /// </summary>
    public void SetLayoutType(bool pShow) => m_Grid.Gap = m_Grid.Gap with { Y = pShow ? ListGap : TabGap };

    public void CarAnimCorountine(IEnumerable<Wait> pRoutine) => Run(pRoutine);
}
