namespace SecondGear.Engine;

partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on a node that is in the world, its creation hook runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node != null) throw new InvalidOperationException($"This {component.GetType().Name} is already on {component.Node}.");
        component.Node = this;
        component.IsGone = IsGone;
        components.Add(component);
        if (component is Box box) box.Sync();
        if (InWorld) component.Create();
        return component;
    }

    /// <summary>This node's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template is known to have.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this node or below it, in hierarchy order.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.Find<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The child, active or not, of a name or at a path such as "ImageBg/NameText".</summary>
    public Node? Child(string path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This node and all below it, in hierarchy order.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active) pending.Push(node.children[i]);
            }
        }
    }

    internal void Drop(Component component) => components.Remove(component);
}
