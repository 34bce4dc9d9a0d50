namespace SecondGear.Game;

/// <summary>
/// Lets code lift a canvas, or a named group of canvases such as the hud's top bar, above the open popups and put it back. Groups
/// count their lifts, so that several popups can ask for the same one and it falls only when the last has let go.
/// </summary>
public sealed class JyxUiLayer : Component
{
    public static readonly Dictionary<string, JyxUiLayer> UiLayerDic = [];
    public static readonly Dictionary<string, List<JyxUiLayer>> UiLayerGroupDic = [];

    /// <summary>One count shared by every group; it may go below zero when a group is lowered more often than raised.</summary>
    public static int AsTopCount;

    /// <summary>The ace-car list's bar, which the blending lifts over its effect and leaves there.</summary>
    public const string CarKingListBar = "CarKingListBar";

    public string UnqueId = "";
    public string GroupId = "";

    /// <summary>The canvas's resting order, less the offset.</summary>
    public int OldLayer;

    /// <summary>Added to every order set through this layer.</summary>
    public int OffsetLayer;

    Canvas? m_Canvas;

    static JyxUiLayer() => App.Stopped += () =>
    {
        UiLayerDic.Clear();
        UiLayerGroupDic.Clear();
        AsTopCount = 0;
    };

    public Canvas SelfCanvas => m_Canvas ??= Node.GetOrAdd<Canvas>();

    public static void SetAsTopLayerById(string pId, int pLayer)
    {
        if (UiLayerDic.TryGetValue(pId, out var layer)) layer.SetLayer(pLayer);
    }

    public static void SetAsLowLayerById(string pId)
    {
        if (UiLayerDic.TryGetValue(pId, out var layer)) layer.SetDefaultLayer();
    }

    public static void SetAsTopLayerByGroup(string pGroup, int pLayer)
    {
        if (!UiLayerGroupDic.TryGetValue(pGroup, out var group)) return;
        AsTopCount++;
        foreach (var layer in group) layer.SetLayer(pLayer);
    }

    public static void SetAsLowLayerByGroup(string pGroup)
    {
        if (!UiLayerGroupDic.TryGetValue(pGroup, out var group)) return;
        if (--AsTopCount > 0) return;
        foreach (var layer in group) layer.SetDefaultLayer();
    }

    public void SetLayer(int pLayer) => SelfCanvas.SortOrder = pLayer + OffsetLayer;

    public void SetDefaultLayer() => SelfCanvas.SortOrder = OldLayer + OffsetLayer;

    protected override void OnCreate()
    {
        if (UnqueId.Length > 0) UiLayerDic[UnqueId] = this;
        if (GroupId.Length == 0) return;
        if (!UiLayerGroupDic.TryGetValue(GroupId, out var group)) UiLayerGroupDic[GroupId] = group = [];
        group.Add(this);
    }

    // The canvas sorts by its own order from now on, not by the one above it.
    protected override void OnStart()
    {
        SelfCanvas.InheritsOrder = false;
        OldLayer = SelfCanvas.SortOrder - OffsetLayer;
    }

    protected override void OnDestroy()
    {
        if (UnqueId.Length > 0) UiLayerDic.Remove(UnqueId);
        if (UiLayerGroupDic.TryGetValue(GroupId, out var group)) group.Remove(this);
    }
}
