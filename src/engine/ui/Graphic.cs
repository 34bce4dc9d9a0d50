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
            field = value;
            MarkStale();
        }
    }

    public Box Box => field ??= Node.GetOrAdd<Box>();

    /// <summary>Rises with every rebuild, so that a canvas knows when to gather again.</summary>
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
        foreach (var component in Node.Components)
        {
            if (component is IMeshModifier { IsLive: true } modifier) modifier.Modify(mesh);
        }
    }
}

/// <summary>A component that changes the triangles of the graphic on its node each time they are built, such as a typing effect.</summary>
public interface IMeshModifier
{
    bool IsLive { get; }

    void Modify(UiMesh mesh);
}

/// <summary>The triangles of one graphic: positions in the node's space, three vertices to a triangle.</summary>
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = [];

    public int Count => Vertices.Count;

    public void Clear() => Vertices.Clear();

    public void Add(Vector2 position, Vector2 uv, Pixel color) => Vertices.Add(new(new(position, 0), uv, color));

    /// <summary>A rectangle with a region of the texture over it, as two triangles.</summary>
    public void AddQuad(Rect place, Rect uvs, Pixel color)
    {
        AddQuad(place.Min, new(place.Max.X, place.Y), place.Max, new(place.X, place.Max.Y), uvs, color);
    }

    /// <summary>Any four corners, from the bottom left, anticlockwise, with a region of the texture over them.</summary>
    public void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect uvs, Pixel color)
    {
        Vector2 uvA = uvs.Min, uvB = new(uvs.Max.X, uvs.Y), uvC = uvs.Max, uvD = new(uvs.X, uvs.Max.Y);
        Add(a, uvA, color);
        Add(b, uvB, color);
        Add(c, uvC, color);
        Add(a, uvA, color);
        Add(c, uvC, color);
        Add(d, uvD, color);
    }

    /// <summary>Keeps only the first <paramref name="count"/> vertices.</summary>
    public void Truncate(int count)
    {
        if (count < Vertices.Count) Vertices.RemoveRange(count, Vertices.Count - count);
    }
}
