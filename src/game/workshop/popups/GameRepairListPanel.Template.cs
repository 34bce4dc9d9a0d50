namespace SecondGear.Game;

partial class GameRepairListPanel
{
    public const string Path = "_Repair/GameRepairListPanel";

    // The column stands at the screen's left edge, below the currency bars; hidden, it waits off the edge.
    const float Left = 44, Top = -170, Width = GameRepairListItem.TileSide;

    /// <summary>How far left the panel slides to hide.</summary>
    public const float HiddenShift = -260;

    [Template(Path)]
    static Node Build(GameRepairListPanel pPanel)
    {
        var area = new JyxCanvasGroup { SelfName = AreaName };
        return new Node(AreaName).Pinned(Anchors.TopLeft, new(Left, Top), new(Width, 0)).Grouped().With(area).With(pPanel).With(
            new Node("RepairListRoot").Pinned(Anchors.Top, Vector2.Zero, new(Width, 0))
                .With(new ColumnLayout { Align = Anchors.Top }).Fitted(height: FitTo.Preferred));
    }
}
