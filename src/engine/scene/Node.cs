namespace SecondGear.Engine;

/// <summary>
/// An object of the game: a pose, components and children. A new node is a draft, in which nothing runs; it enters the world, with
/// all that hangs on it, when it is spawned or attached to a node that is there.
/// </summary>
public sealed partial class Node : IMortal
{
    readonly List<Node> children = [];

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        if (parent != null) SetParent(parent);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and rays choose layers by mask.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshLive();
        }
    } = true;

    /// <summary>In the world, and active like all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool InWorld { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Keeps a root node, and all below it, when a scene loads.</summary>
    public bool OutlivesScenes { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Node>? Siblings => Parent?.children ?? (InWorld ? World.RootList : null);

    public Node this[int index] => children[index];

    /// <summary>Puts a draft into the world, under <paramref name="parent"/> or at the root, keeping its local pose.</summary>
    public Node Spawn(Node? parent = null)
    {
        if (parent != null) SetParent(parent);
        else if (!InWorld && Parent == null)
        {
            World.RootList.Add(this);
            Enter();
        }
        return this;
    }

    /// <summary>Moves the node, at once, to the end of another's children, or with null to the root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsGone || parent == Parent) return;
        if (parent != null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot hang below itself.");
        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        var box = Get<Box>();
        var oldSize = box?.Size ?? default;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose) SetWorldPose(pose.Position, pose.Rotation, pose.Scale);
        else box?.Sync();
        box?.Resettle(oldSize);
        if (parent is { IsGone: true }) Destroy();
        else if (parent is { InWorld: true } && !InWorld) Enter();
        else RefreshLive();
    }

    /// <summary>Makes the node a root where it stands.</summary>
    public void Detach() => SetParent(null, keepWorldPose: true);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or hangs anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfTree(layer);
    }

    /// <summary>Destroys the node and all below it at the frame's end.</summary>
    public void Destroy() => World.Condemn(this);

    public void DestroyAfter(float seconds) => Tween.After(this, seconds, Destroy);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsGone) return;
        for (int i = 0; i < components.Count; i++) components[i].Destroy();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this) child.DestroyNow();
        }
        Siblings?.Remove(this);
        (IsGone, IsLive, InWorld, Parent) = (true, false, false, null);
    }

    void Enter()
    {
        var newcomers = new List<Component>();
        MarkInWorld(newcomers);
        foreach (var component in newcomers) component.Create();
    }

    void MarkInWorld(List<Component> newcomers)
    {
        InWorld = true;
        IsLive = ShouldLive;
        newcomers.AddRange(components);
        foreach (var child in children) child.MarkInWorld(newcomers);
    }

    bool ShouldLive => InWorld && Active && (Parent?.IsLive ?? true);

    void RefreshLive()
    {
        if (ShouldLive == IsLive) return;
        IsLive = !IsLive;
        for (int i = 0; i < components.Count; i++) components[i].RefreshLive();
        for (int i = 0; i < children.Count; i++) children[i].RefreshLive();
    }
}
