namespace SecondGear.Engine;

/// <summary>Where nodes stand in a walk of the world from its roots, for ordering canvases and layouts.</summary>
static class TreeOrder
{
    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/>; an ancestor comes before what hangs below it.</summary>
    public static int Compare(Node a, Node b)
    {
        if (a == b) return 0;
        int depthA = Depth(a), depthB = Depth(b);
        Node upA = a, upB = b;
        for (; depthA > depthB; depthA--) upA = upA.Parent!;
        for (; depthB > depthA; depthB--) upB = upB.Parent!;
        if (upA == upB) return a == upA ? -1 : 1;
        while (upA.Parent != upB.Parent) (upA, upB) = (upA.Parent!, upB.Parent!);
        return upA.SiblingIndex.CompareTo(upB.SiblingIndex);
    }

    /// <summary>The number of ancestors.</summary>
    public static int Depth(Node node)
    {
        int depth = 0;
        for (var at = node.Parent; at != null; at = at.Parent) depth++;
        return depth;
    }
}
