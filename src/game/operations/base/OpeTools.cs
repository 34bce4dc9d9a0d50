namespace SecondGear.Game;

/// <summary>How a tool's template is put together: its root carries the operation, its first child is the model that moves.</summary>
public static class OpeTools
{
    /// <summary>The root of a tool named after its template, with the moving model and anything else it carries.</summary>
    public static Node Tool(ComOpeBase pTool, Node pMoveRoot, params Node[] pMore) =>
        new Node(pTool.GetType().Name).With(pTool).With(pMoveRoot).With(pMore);
}
