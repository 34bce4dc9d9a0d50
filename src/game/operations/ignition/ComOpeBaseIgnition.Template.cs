namespace SecondGear.Game;

public sealed partial class ComOpeBaseIgnition
{
    /// <summary>Nothing moves under the finger here: the popup is the tool.</summary>
    [Template(ToolPathPrefix + nameof(OpeType.Ignition))]
    static Node Build(ComOpeBaseIgnition pTool) => OpeTools.Tool(pTool, ToolModels.EmptyRoot());
}
