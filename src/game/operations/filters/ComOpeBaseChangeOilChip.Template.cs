namespace SecondGear.Game;

public sealed partial class ComOpeBaseChangeOilChip
{
    /// <summary>The ring is made beside the interface's empty marker; the bar shows the whole change.</summary>
    [Template(ToolPathPrefix + nameof(OpeType.ChangeOilChip))]
    static Node Build(ComOpeBaseChangeOilChip pTool)
    {
        var ui = FilterUi.Build(out pTool.OpeUi, out pTool.CurProgressBar, out pTool.MiniGameCanvas);
        return OpeTools.Tool(pTool, ToolModels.EmptyRoot(), ui);
    }
}
