namespace SecondGear.Engine;

/// <summary>What a graphic or layout asks of the layout that holds it: texts and images answer with their natural size.</summary>
public interface IPreferredSize
{
    bool IsLive { get; }

    /// <summary>The least size at which it still works.</summary>
    Vector2 MinSize { get; }

    /// <summary>The size it would like.</summary>
    Vector2 PreferredSize { get; }
}

/// <summary>
/// Overrides, for the layout above, the sizes that a node's graphics and layouts ask for; a negative figure leaves that one alone.
/// With <see cref="IgnoresLayout"/> the node is left out of the layout altogether and keeps its own place.
/// </summary>
public sealed class LayoutSize : Component
{
    public Vector2 Min { get; set => Change(ref field, value); } = new(-1);

    public Vector2 Preferred { get; set => Change(ref field, value); } = new(-1);

    /// <summary>This node's share of room left over, against its siblings' shares; 0 takes none unless the layout stretches all.</summary>
    public Vector2 Flexible { get; set => Change(ref field, value); }

    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>
    /// The least, preferred and flexible sizes of a node as a layout sees them: a layout on the node speaks for it over its graphics,
    /// and a node that names none prefers its box's size.
    /// </summary>
    public static (Vector2 Min, Vector2 Preferred, Vector2 Flexible) Measure(Node node)
    {
        var (min, preferred, flexible) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        if (node.Get<Layout>() is { IsLive: true } layout) (min, preferred) = (layout.MinSize, layout.PreferredSize);
        else if (!Asked(node, ref min, ref preferred) && node.Get<Box>() is { } box) preferred = box.Size;
        if (node.Get<LayoutSize>() is { IsLive: true } own)
        {
            min = Override(min, own.Min);
            preferred = Override(preferred, own.Preferred);
            flexible = own.Flexible;
        }
        return (min, Vector2.Max(min, preferred), flexible);
    }

    static bool Asked(Node node, ref Vector2 min, ref Vector2 preferred)
    {
        bool answered = false;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not IPreferredSize { IsLive: true } sized) continue;
            (min, preferred, answered) = (Vector2.Max(min, sized.MinSize), Vector2.Max(preferred, sized.PreferredSize), true);
        }
        return answered;
    }

    internal static bool Ignores(Node node) => node.Get<LayoutSize>() is { IsLive: true, IgnoresLayout: true };

    protected override void OnWake() => Layout.Touch(Node.Parent);

    protected override void OnSleep() => Layout.Touch(Node.Parent);

    static Vector2 Override(Vector2 size, Vector2 own) => new(own.X >= 0 ? own.X : size.X, own.Y >= 0 ? own.Y : size.Y);

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (!IsLive) return;
        Layout.Touch(Node);
        Layout.Touch(Node.Parent);
    }
}
