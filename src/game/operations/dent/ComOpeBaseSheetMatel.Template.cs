namespace SecondGear.Game;

public sealed partial class ComOpeBaseSheetMatel
{
    public const string BarPath = "_OpeTool/GameOpeSheetMetalBar";

    const float BarWidth = 460, BarY = 430;

    /// <summary>The dent puller; it comes in hidden and lands on each dent in turn.</summary>
    [Template(ToolPathPrefix + nameof(OpeType.SheetMetal))]
    static Node Build(ComOpeBaseSheetMatel pTool) => OpeTools.Tool(pTool, ToolModels.DentPuller());

    /// <summary>How far the dent is out, above the car in the upper third of the screen.</summary>
    [Template(BarPath)]
    static Node Bar() => Kit.ProgressBar(out _, BarWidth).Placed(Anchors.Middle, new(0, BarY), new(BarWidth, Kit.BarHeight));
}
