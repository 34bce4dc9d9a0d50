namespace SecondGear.Game;

/// <summary>
/// The typing effect of a label: only the first characters of the laid-out text are drawn. Each character is one quad, so the text
/// keeps its full layout while it types.
/// </summary>
public sealed class TextWriterTool : MeshModifier
{
    public int curIndex;
    public int maxLength;
    public float writePercent;

    /// <summary>True when the last build drew every character.</summary>
    public bool Finished;

    public void Init(int pStart, int pMax) => (curIndex, maxLength, Finished) = (pStart, pMax, false);

    public void SetIndex(int pIndex)
    {
        curIndex = pIndex;
        Refresh();
    }

    public override void Modify(UiMesh mesh)
    {
        int keep = Math.Min(mesh.Count, Label.VerticesPerCharacter * Math.Max(0, curIndex));
        Finished = keep == mesh.Count;
        mesh.Truncate(keep);
    }
}
