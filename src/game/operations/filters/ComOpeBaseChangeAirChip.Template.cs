namespace SecondGear.Game;

public sealed partial class ComOpeBaseChangeAirChip
{

    /// <summary>Nothing moves under the finger but the filter itself; the root carries the lid's sound and the interface rides along.</summary>
    [Template(ToolPathPrefix + nameof(OpeType.ChangeAirChip))]
    static Node Build(ComOpeBaseChangeAirChip pTool) => OpeTools.Tool(pTool, ToolModels.EmptyRoot(), FilterUi.Build(out pTool.OpeUi, out pTool.CurProgressBar, out pTool.TipCanvas));
}

/// <summary>The interface of a filter change: the bar under the top and, for the air filter, the ring where a filter is dropped.</summary>
static class FilterUi
{
    const float MarkerSide = 190, BarY = -170, BarWidth = 460;

    public static Node Build(out Node? pUi, out GameProgressBar? pBar, out CanvasGroup? pMarker)
    {
        var ui = new Node("OpeUi").Stretched().With(
            Kit.ProgressBar(out var bar, BarWidth).Placed(Anchors.Top, new(0, BarY), new(BarWidth, Kit.BarHeight)),
            new Node("TipCanvas").Placed(Anchors.Middle, Vector2.Zero, new(MarkerSide, MarkerSide)).Grouped(out var marker, 0).With(
                new Node("Ring").Stretched().Showing(Resources.Load<Sprite>("_MiniGame/ring_fill"), Palette.Gold).Set<Image>(image => image.RaycastTarget = false),
                new Node("Dot").Placed(Anchors.Middle, Vector2.Zero, new(MarkerSide * .3f, MarkerSide * .3f))
                    .Showing(Resources.Load<Sprite>("_MiniGame/knob_up"), Palette.Gold).Set<Image>(image => image.RaycastTarget = false)));
        (pUi, pBar, pMarker) = (ui, bar, marker);
        return ui;
    }
}
