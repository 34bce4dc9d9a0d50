namespace SecondGear.Game;

public sealed partial class ComOpeBaseSheetMatel
{
    public const string BarPath = "_OpeTool/GameOpeSheetMetalBar";

    const float BarWidth = 460, BarY = -500;

    /// <summary>The dent puller; it comes in hidden and lands on each dent in turn.</summary>
    [Template(ToolPathPrefix + nameof(OpeType.SheetMetal))]
    static Node Build(ComOpeBaseSheetMatel pTool) => OpeTools.Tool(pTool, ToolModels.DentPuller());

    /// <summary>How far the dent is out, low on the screen under the car; it never takes the finger, which belongs to the pull.</summary>
    [Template(BarPath)]
    static Node Bar()
    {
        var bar = Kit.ProgressBar(out _, BarWidth).Placed(Anchors.Middle, new(0, BarY), new(BarWidth, Kit.BarHeight));
        foreach (var image in bar.Tree().Select(node => node.Get<Image>()).OfType<Image>()) image.RaycastTarget = false;
        return bar;
    }
}
