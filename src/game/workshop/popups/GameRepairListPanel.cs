namespace SecondGear.Game;

/// <summary>The workshop's checklist of the car's operations down the left of the screen; the repair run focuses and ticks its entries.</summary>
public sealed partial class GameRepairListPanel : Component
{
    /// <summary>The name of the panel's area, which slides in and out through the event bus.</summary>
    public const string AreaName = "RepairList";

    const float SlideTime = .3f;

    /// <summary>The most the column may reach down the screen from its top, in interface units.</summary>
    const float ColumnHeight = 760;

    public static GameRepairListPanel? Instance { get; private set; }

    public Node RepairListRoot;
    public OrderedDictionary<OpeType, GameRepairListItem>? AllRepairItemDic;

    static GameRepairListPanel() => App.Stopped += () => Instance = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => KnowPlaces();

    // The area slides between where the layout put it and a place off the screen's left edge. The workshop hides the panel before
    // its first frame, and an area that knows no places fades out where it stands instead, never to come back with a slide.
    void KnowPlaces()
    {
        if (Node.Get<JyxCanvasGroup>() is not { } area || area.ShowPos != area.HidePos) return;
        area.ShowPos = Node.LocalPosition;
        area.HidePos = Node.LocalPosition with { X = Node.LocalPosition.X + HiddenShift };
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Makes one entry for each of the car's operations, in their order, in place of those of the car before.</summary>
    public void InitRepairList(CarData pCar)
    {
        RepairListRoot = Node.Children[0];
        if (AllRepairItemDic != null)
        {
            foreach (var entry in RepairListRoot.Children.ToList())
            {
                entry.Detach();
                entry.Destroy();
            }
        }
        AllRepairItemDic = [];
        GameRepairListItem? last = null;
        foreach (var operation in pCar.AllOpeList)
        {
            last = GameRepairListItem.Create(RepairListRoot);
            last.Init(operation);
            AllRepairItemDic[operation.Type] = last;
        }
        foreach (var entry in RepairListRoot.Children) entry.Need<GameRepairListItem>().LinkUi.Node.Active = entry.Get<GameRepairListItem>() != last;
        FitColumn(AllRepairItemDic.Count);
    }

    /// <summary>A long list shrinks about its top to keep within its height, clear of the markers and rings the tools show lower down.</summary>
    void FitColumn(int pEntries)
    {
        float tall = pEntries * (GameRepairListItem.TileSide + GameRepairListItem.LinkLength);
        if (RepairListRoot.Get<Box>() is { } box) box.Pivot = new(.5f, 1);
        RepairListRoot.LocalScale = new(MathF.Min(1, ColumnHeight / tall));
    }

    /// <summary>Slides the panel in or out, when its area is listening.</summary>
    public void ShowOrHideUi(bool pShow)
    {
        KnowPlaces();
        if (JyxEvents.MoveCanvasAc != null) JyxEvents.MoveCanvasAc(AreaName, pShow, SlideTime);
    }
}
