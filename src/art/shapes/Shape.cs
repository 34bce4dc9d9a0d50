namespace SecondGear.Art;

/// <summary>
/// A triangle list under construction, three vertices a triangle. Nearly everything in the game's world is a rounded box or a lathe,
/// bent and cut, then painted and merged into one mesh.
/// </summary>
public sealed partial class Shape(List<Vertex> vertices)
{
    public Shape() : this([]) { }

    public List<Vertex> Vertices => vertices;

    public int TriangleCount => vertices.Count / 3;

    /// <summary>Gives every vertex one colour and finish.</summary>
    public Shape Paint(Color color, float gloss = 0, float glow = 0)
    {
        Pixel pixel = color;
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);
        foreach (ref var vertex in span) (vertex.Color, vertex.Gloss, vertex.Glow) = (pixel, gloss, glow);
        return this;
    }

    public Shape Paint(uint rgb, float gloss = 0, float glow = 0) => Paint(Color.Hex(rgb), gloss, glow);

    public Shape At(float x, float y, float z) => Transform(Matrix4x4.CreateTranslation(x, y, z));

    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns by Euler angles in degrees, z, then x, then y, as nodes do.</summary>
    public Shape Turn(float x, float y, float z) => Transform(Matrix4x4.CreateFromQuaternion(Angle.ToRotation(new(x, y, z))));

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moves every vertex through a matrix; normals follow its inverse transpose.</summary>
    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        bool mirrors = matrix.GetDeterminant() < 0;
        var moved = new List<Vertex>(vertices.Count);
        foreach (var v in vertices)
            moved.Add(v with { Position = Vector3.Transform(v.Position, matrix), Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, normals)) });
        if (mirrors) FlipWinding(moved);
        return new(moved);
    }

    /// <summary>Moves every point through a smooth map; normals follow its derivative, so highlights stay clean across cuts.</summary>
    public Shape Bend(Func<Vector3, Vector3> map)
    {
        const float step = .004f;
        var bent = new List<Vertex>(vertices.Count);
        // A point is shared by the corners of several triangles: the map and its slopes are worked out once for each.
        var known = new Dictionary<Vector3, (Vector3 At, Vector3 X, Vector3 Y, Vector3 Z)>(vertices.Count / 4);
        foreach (var v in vertices)
        {
            if (!known.TryGetValue(v.Position, out var place))
            {
                Vector3 Along(Vector3 d) => map(v.Position + d * step) - map(v.Position - d * step);
                known[v.Position] = place = (map(v.Position), Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));
            }
            var (at, x, y, z) = place;
            var n = v.Normal;
            var normal = Vector3.Cross(y, z) * n.X + Vector3.Cross(z, x) * n.Y + Vector3.Cross(x, y) * n.Z;
            bent.Add(v with { Position = at, Normal = Vector3.Normalize(normal) });
        }
        return new(bent);
    }

    /// <summary>Removes and returns the region where the field is negative; triangles on the border are split exactly.</summary>
    public Shape Cut(Func<Vector3, float> field)
    {
        List<Vertex> inside = [], outside = [], a = [], b = [];
        for (int t = 0; t < vertices.Count; t += 3)
        {
            a.Clear();
            b.Clear();
            for (int k = 0; k < 3; k++)
            {
                Vertex p = vertices[t + k], q = vertices[t + (k + 1) % 3];
                float fp = field(p.Position), fq = field(q.Position);
                (fp < 0 ? a : b).Add(p);
                if (fp < 0 == fq < 0) continue;
                var crossing = Between(p, q, fp / (fp - fq));
                a.Add(crossing);
                b.Add(crossing);
            }
            Fan(a, inside);
            Fan(b, outside);
        }
        vertices.Clear();
        vertices.AddRange(outside);
        return new(inside);
    }

    /// <summary>An independent copy.</summary>
    public Shape Copy() => new([.. vertices]);

    /// <summary>Adds another shape's triangles to this one.</summary>
    public Shape Merge(Shape other)
    {
        vertices.AddRange(other.Vertices);
        return this;
    }

    /// <summary>An indexed mesh; vertices that are the same in every respect are shared.</summary>
    public Mesh ToMesh(string name = "") => Welder.Weld(vertices, name);

    static Vertex Between(Vertex p, Vertex q, float s) => p with
    {
        Position = Vector3.Lerp(p.Position, q.Position, s),
        Normal = Vector3.Normalize(Vector3.Lerp(p.Normal, q.Normal, s)),
        Uv = Vector2.Lerp(p.Uv, q.Uv, s),
    };

    static void Fan(List<Vertex> polygon, List<Vertex> into)
    {
        for (int k = 2; k < polygon.Count; k++) into.AddRange([polygon[0], polygon[k - 1], polygon[k]]);
    }

    static void FlipWinding(List<Vertex> list)
    {
        for (int t = 0; t < list.Count; t += 3) (list[t + 1], list[t + 2]) = (list[t + 2], list[t + 1]);
    }
}

/// <summary>Turns triangle lists into indexed meshes.</summary>
static class Welder
{
    public static Mesh Weld(IReadOnlyList<Vertex> soup, string name)
    {
        var unique = new Dictionary<Vertex, int>(soup.Count / 3);
        var shared = new List<Vertex>(soup.Count / 3);
        var indices = new int[soup.Count];
        for (int i = 0; i < soup.Count; i++)
        {
            if (!unique.TryGetValue(soup[i], out int index))
            {
                unique[soup[i]] = index = shared.Count;
                shared.Add(soup[i]);
            }
            indices[i] = index;
        }
        return new Mesh([.. shared], indices) { Name = name };
    }
}
