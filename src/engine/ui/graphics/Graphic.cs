namespace SecondGear.Engine;

/// <summary>
/// Something drawn in a box of the interface: an image, a text, a shape. It builds its triangles in its node's space, in interface
/// units, only when it has been marked stale; modifiers on the same node then change them, and its canvas draws them.
/// </summary>
public abstract class Graphic : Component
{
    readonly UiMesh mesh = new();
    bool isStale = true;

    public Color Color
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkStale();
        }
    } = Color.White;

    /// <summary>A material of its own, such as a spotlight dimmer's; null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer finds it; a graphic that does not is looked through.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The texture that the triangles' UVs refer to.</summary>
    public virtual Texture Texture => Texture.White;

    /// <summary>Drawn in shades of grey, as a button that cannot be used.</summary>
    public bool Grey
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkStale();
        }
    }

    public Box Box => field ??= Node.GetOrAdd<Box>();

    /// <summary>The nearest canvas on this node or above it, live or not.</summary>
    public Canvas? Canvas => Node.FindAbove<Canvas>();

    /// <summary>Rises with every change to the triangles, so that a canvas knows when to gather again.</summary>
    public int Version { get; private set; }

    /// <summary>The triangles as last built and modified, in the node's space.</summary>
    public UiMesh Mesh
    {
        get
        {
            if (isStale) Rebuild();
            return mesh;
        }
    }

    /// <summary>Asks for the triangles to be built again before the next drawing.</summary>
    public void MarkStale()
    {
        isStale = true;
        Version++;
    }

    /// <summary>Like <see cref="MarkStale"/>, for a change that also alters the size the graphic asks of layouts, such as new text.</summary>
    public void MarkSizeChanged()
    {
        MarkStale();
        if (Node == null) return;
        Layout.Touch(Node);
        Layout.Touch(Node.Parent);
    }

    /// <summary>Whether a point in the node's space hits this graphic; by default anywhere in its box.</summary>
    public virtual bool Hits(Vector2 local) => Box.Rect.Contains(local);

    /// <summary>Writes the triangles, three vertices each, in the node's space.</summary>
    protected abstract void Build(UiMesh into);

    protected override void OnCreate() => Box.Resized += MarkStale;

    protected override void OnDestroy() => Box.Resized -= MarkStale;

    void Rebuild()
    {
        isStale = false;
        mesh.Clear();
        Build(mesh);
        var components = Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshModifier { IsLive: true } modifier) modifier.Modify(mesh);
        }
    }
}
