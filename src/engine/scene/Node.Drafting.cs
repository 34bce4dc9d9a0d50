namespace SecondGear.Engine;

// The words in which templates are written. Each returns the node, so that a whole tree is one expression.
partial class Node
{
    public Node With(params ReadOnlySpan<Node?> newChildren)
    {
        foreach (var child in newChildren) child?.SetParent(this);
        return this;
    }

    public Node With(IEnumerable<Node> newChildren)
    {
        foreach (var child in newChildren) child.SetParent(this);
        return this;
    }

    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Attaches a component and wires it to a field.</summary>
    public Node With<T>(T component, out T wire) where T : Component
    {
        wire = Add(component);
        return this;
    }

    /// <summary>Wires the node to a field.</summary>
    public Node As(out Node wire) => wire = this;

    /// <summary>Wires the first such component on or below the node to a field.</summary>
    public Node As<T>(out T wire) where T : Component
    {
        wire = Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Path} holds no {typeof(T).Name}.");
        return this;
    }

    /// <summary>Adjusts the first such component on or below the node.</summary>
    public Node Set<T>(Action<T> adjust) where T : Component
    {
        As(out T component);
        adjust(component);
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    public Node At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Node At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Node Turned(float x, float y, float z)
    {
        LocalAngles = new Vector3(x, y, z);
        return this;
    }

    public Node Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    public Node OnLayer(int layer)
    {
        SetLayerOfTree(layer);
        return this;
    }
}
