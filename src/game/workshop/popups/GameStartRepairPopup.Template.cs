/*
 * Lays out the popup's card and a zero-size marker at the top, from which the popup works out how
 * high the card must fly.
 */
namespace SecondGear.Game;

partial class GameStartRepairPopup
{
    /// <summary>
    /// RibbonRoom is the column's top padding, so FitHeight counts it when sizing the card.
    /// </summary>
    const float ListWidth = RepairRows.Width + 2 * Kit.DialogPadding, RibbonRoom = 72;

    [Template(Path)]
    static Node Build(GameStartRepairPopup pPopup) => Kit.Stage(pPopup,
        new Node("TopCenterPos").Pinned(Anchors.Top, Vector2.Zero, Vector2.Zero).As(out pPopup.TopCenterPos),
        Kit.Card(ListWidth, RepairRows.LeastListHeight).Named("RepairList").Placed(Anchors.Middle, Vector2.Zero, new(ListWidth, RepairRows.LeastListHeight))
            .InColumn(0, Margins.All(Kit.DialogPadding) with { Top = RibbonRoom }).Set<ColumnLayout>(column => column.Align = Anchors.Top)
            .With(Kit.Ribbon("txt_repair_check_title")).As(out pPopup.RepairListParent));
}
