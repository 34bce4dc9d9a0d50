using System.Runtime.InteropServices;

namespace SecondGear.Art;

/// <summary>A rectangle of a texture in UV units.</summary>
readonly record struct UvRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 At(Vector2 local) => Min + local * Size;
    public Vector2 Local(Vector2 uv) => (uv - Min) / Size;
    public bool Overlaps(UvRect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}

/// <summary>One face of an unbent box: which axis it looks along and to which side.</summary>
readonly record struct BoxFace(int Axis, int Side)
{
    public static readonly BoxFace Right = new(0, 1), Left = new(0, -1), Top = new(1, 1), Bottom = new(1, -1), Front = new(2, 1), Back = new(2, -1);
    public static readonly BoxFace[] Seen = [Right, Left, Top, Front, Back];

    /// <summary>The two axes across the face, in the order the texture reads them, and whether the first runs backwards.</summary>
    public (int U, int V, bool Flip) Axes => Axis switch
    {
        0 => (2, 1, Side < 0),
        1 => (2, 0, false),
        _ => (0, 1, Side > 0),
    };

    /// <summary>The face that a triangle of the unbent box belongs to, by the way it faces.</summary>
    public static BoxFace Of(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        return new(axis, normal[axis] >= 0 ? 1 : -1);
    }
}

/// <summary>
/// A box of the unbent car whose faces have places on the atlas. A point's place on the face is its UV, so the pieces cut from the
/// box keep theirs and never overlap each other.
/// </summary>
sealed class AtlasBox(Vector3 centre, Vector3 size)
{
    public Vector3 Centre => centre;
    public Vector3 Size => size;
    public Dictionary<BoxFace, UvRect> Faces { get; } = [];

    /// <summary>The face's own 0..1 coordinates of a point.</summary>
    public static Vector2 Across(BoxFace face, Vector3 unit)
    {
        var (u, v, flip) = face.Axes;
        return new(flip ? 1 - unit[u] : unit[u], unit[v]);
    }

    /// <summary>The point on the face's plane at its 0..1 coordinates: the inverse of <see cref="Across"/>.</summary>
    public Vector3 OnFace(BoxFace face, Vector2 local)
    {
        var (u, v, flip) = face.Axes;
        Vector3 unit = default;
        unit[u] = flip ? 1 - local.X : local.X;
        unit[v] = local.Y;
        unit[face.Axis] = face.Side > 0 ? 1 : 0;
        return centre + (unit - new Vector3(.5f)) * size;
    }

    /// <summary>
    /// Gives every triangle the UVs of its face; a face without a place gets none. Returns the triangles of the faces that are not
    /// on the atlas, taken out of the shape, for the unpainted meshes.
    /// </summary>
    public Shape Paste(Shape shape)
    {
        var all = CollectionsMarshal.AsSpan(shape.Vertices);
        var kept = new List<Vertex>(all.Length);
        var left = new List<Vertex>();
        for (int t = 0; t < all.Length; t += 3)
        {
            var normal = Vector3.Cross(all[t + 1].Position - all[t].Position, all[t + 2].Position - all[t].Position);
            if (normal.LengthSquared() < 1e-14f) normal = all[t].Normal;
            var face = BoxFace.Of(normal);
            bool placed = Faces.TryGetValue(face, out var rect);
            for (int k = 0; k < 3; k++)
            {
                var vertex = all[t + k];
                var unit = Vector3.Clamp((vertex.Position - centre) / size + new Vector3(.5f), Vector3.Zero, Vector3.One);
                (placed ? kept : left).Add(vertex with { Uv = placed ? rect.At(Across(face, unit)) : default });
            }
        }
        shape.Vertices.Clear();
        shape.Vertices.AddRange(kept);
        return new(left);
    }
}

/// <summary>Packs rectangles given in metres onto one square texture at one scale, in rows, with gutters between them.</summary>
static class AtlasPacking
{
    const float Gutter = .012f;

    public static UvRect[] Pack(IReadOnlyList<Vector2> sizes)
    {
        float low = 0, high = 1;
        for (int i = 0; i < 24; i++)
        {
            float scale = (low + high) / 2;
            if (Place(sizes, scale) != null) low = scale;
            else high = scale;
        }
        return Place(sizes, low)!;
    }

    static UvRect[]? Place(IReadOnlyList<Vector2> sizes, float scale)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Y).ThenByDescending(i => sizes[i].X).ToArray();
        var result = new UvRect[sizes.Count];
        float x = Gutter, y = Gutter, row = 0;
        foreach (int i in order)
        {
            var size = sizes[i] * scale;
            if (size.X + 2 * Gutter > 1) return null;
            if (x + size.X + Gutter > 1) (x, y, row) = (Gutter, y + row + Gutter, 0);
            if (y + size.Y + Gutter > 1) return null;
            result[i] = new(new(x, y), size);
            x += size.X + Gutter;
            row = MathF.Max(row, size.Y);
        }
        return result;
    }
}
