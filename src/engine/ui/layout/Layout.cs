namespace SecondGear.Engine;

/// <summary>Space kept free inside a box's edges, in interface units.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    public static Margins All(float margin) => new(margin, margin, margin, margin);

    public float Horizontal => Left + Right;

    public float Vertical => Bottom + Top;
}

/// <summary>Something that arranges boxes or sizes one when what it depends on has changed: a layout or a fitter.</summary>
interface ILayoutWork
{
    Node Node { get; }

    bool IsLive { get; }

    bool IsPending { get; set; }

    /// <summary>At the same depth, lower ranks go first: a fitter sizes a box before a layout fills it.</summary>
    int Rank { get; }

    void Arrange();
}

/// <summary>
/// Arranges the boxes of its node's live children, except those whose <see cref="LayoutSize"/> ignores layout. It runs once in a
/// step, before hit testing and drawing, when a child came, went, moved to another parent or changed its size, or when the layout's
/// own box or settings changed. Switched off, it leaves the children where they are.
/// </summary>
public abstract class Layout : Component, IPreferredSize, ILayoutWork
{
    /// <summary>More passes than this in one step means that two layouts disagree; the rest wait for the next step.</summary>
    const int MaxPasses = 1000;

    static readonly List<ILayoutWork> Pending = [];

    static Layout() => App.Stopped += Pending.Clear;

    protected readonly List<Box> Arranged = [];

    public Margins Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children sit when they leave room, as a fraction from the bottom left; the top left by default.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Anchors.TopLeft;

    public abstract Vector2 MinSize { get; }

    public abstract Vector2 PreferredSize { get; }

    Node ILayoutWork.Node => Node;

    bool ILayoutWork.IsPending { get; set; }

    int ILayoutWork.Rank => 1;

    /// <summary>Asks the layouts and fitters on a node to run again, as a text does when its words change.</summary>
    public static void Touch(Node? node)
    {
        if (node == null) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutWork { IsLive: true, IsPending: false } work) continue;
            work.IsPending = true;
            Pending.Add(work);
        }
    }

    /// <summary>Runs every pending layout and fitter, outer ones first; those they disturb run in the same call.</summary>
    public static void RunPending()
    {
        for (int pass = 0; pass < MaxPasses && Pending.Count > 0; pass++)
        {
            int first = 0;
            int firstDepth = TreeOrder.Depth(Pending[0].Node);
            for (int i = 1; i < Pending.Count; i++)
            {
                int depth = TreeOrder.Depth(Pending[i].Node);
                if (depth < firstDepth || (depth == firstDepth && Pending[i].Rank < Pending[first].Rank)) (first, firstDepth) = (i, depth);
            }
            var work = Pending[first];
            Pending[first] = Pending[^1];
            Pending.RemoveAt(Pending.Count - 1);
            work.IsPending = false;
            if (work.IsLive) work.Arrange();
        }
    }

    void ILayoutWork.Arrange()
    {
        Gather();
        if (Arranged.Count > 0) Arrange(Node.GetOrAdd<Box>().Rect);
    }

    /// <summary>Places the gathered children in the layout's rectangle, given in its node's space.</summary>
    protected abstract void Arrange(Rect rect);

    /// <summary>Fills <see cref="Arranged"/> with the boxes of the live children that take part.</summary>
    protected void Gather()
    {
        Arranged.Clear();
        var children = Node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsLive && children[i].Get<Box>() is { } box && !LayoutSize.Ignores(children[i])) Arranged.Add(box);
        }
    }

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (IsLive) Touch(Node);
    }

    protected override void OnWake() => Touch(Node);
}
