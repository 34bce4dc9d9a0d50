namespace SecondGear.Engine;

// A tree that is a world of its own, such as a photo booth: only its own cameras see it and only its own suns light it.
public sealed partial class Node
{
    static readonly List<Node> IsolatedNodes = [];

    static Node() => App.Stopped += IsolatedNodes.Clear;

    /// <summary>
    /// Cuts this tree off from the rest of the world for drawing: its cameras see only what hangs below it, cameras elsewhere never
    /// see it, and its suns light and shade only it.
    /// </summary>
    public bool Isolated
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Isolate(this);
            else IsolatedNodes.Remove(this);
        }
    }

    /// <summary>The nearest isolated node at or above this one, or null for the shared world.</summary>
    public Node? Stage
    {
        get
        {
            if (IsolatedNodes.Count == 0) return null;
            for (var node = this; node != null; node = node.Parent)
            {
                if (node.Isolated) return node;
            }
            return null;
        }
    }

    /// <summary>Whether this and <paramref name="other"/> stand in the same world for drawing.</summary>
    public bool SharesStage(Node other) => IsolatedNodes.Count == 0 || Stage == other.Stage;

    /// <summary>Forgets the isolated trees that are gone, so that a world without any costs nothing to draw.</summary>
    internal static void ForgetGoneStages()
    {
        if (IsolatedNodes.Count > 0) IsolatedNodes.RemoveAll(isolated => isolated.IsGone);
    }

    static void Isolate(Node node)
    {
        ForgetGoneStages();
        IsolatedNodes.Add(node);
    }
}
