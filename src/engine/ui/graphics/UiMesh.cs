namespace SecondGear.Engine;

/// <summary>The triangles of one graphic: positions in the node's space, three vertices to a triangle.</summary>
public sealed class UiMesh
{
    public List<UiVertex> Vertices { get; } = [];

    public int Count => Vertices.Count;

    public void Clear() => Vertices.Clear();

    public void Add(Vector2 position, Vector2 uv, Pixel color) => Vertices.Add(new(new(position, 0), uv, color));

    public void AddTriangle(Vector2 a, Vector2 uvA, Vector2 b, Vector2 uvB, Vector2 c, Vector2 uvC, Pixel color)
    {
        Add(a, uvA, color);
        Add(b, uvB, color);
        Add(c, uvC, color);
    }

    /// <summary>A rectangle with a region of the texture over it, as two triangles.</summary>
    public void AddQuad(Rect place, Rect uvs, Pixel color)
    {
        AddQuad(place.Min, new(place.Max.X, place.Y), place.Max, new(place.X, place.Max.Y), uvs, color);
    }

    /// <summary>Any four corners, from the bottom left, anticlockwise, with a region of the texture over them.</summary>
    public void AddQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect uvs, Pixel color)
    {
        Vector2 uvA = uvs.Min, uvB = new(uvs.Max.X, uvs.Y), uvC = uvs.Max, uvD = new(uvs.X, uvs.Max.Y);
        AddTriangle(a, uvA, b, uvB, c, uvC, color);
        AddTriangle(a, uvA, c, uvC, d, uvD, color);
    }

    /// <summary>Keeps only the first <paramref name="count"/> vertices.</summary>
    public void Truncate(int count)
    {
        if (count < Vertices.Count) Vertices.RemoveRange(count, Vertices.Count - count);
    }
}

/// <summary>A component that changes the triangles of the graphic on its node each time they are built, such as a typing effect.</summary>
public interface IMeshModifier
{
    bool IsLive { get; }

    void Modify(UiMesh mesh);
}

/// <summary>
/// A modifier as a component: its graphic is rebuilt when it wakes or sleeps, and whenever it calls <see cref="Refresh"/> because
/// what it does has changed, such as a typing effect that shows one more letter.
/// </summary>
public abstract class MeshModifier : Component, IMeshModifier
{
    public abstract void Modify(UiMesh mesh);

    /// <summary>Asks the graphic on this node to build its triangles again, and so to run this modifier again.</summary>
    protected void Refresh() => Node.Get<Graphic>()?.MarkStale();

    protected override void OnWake() => Refresh();

    protected override void OnSleep() => Refresh();
}
