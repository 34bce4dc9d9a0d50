namespace SecondGear.Art;

/// <summary>
/// A piece of a paintable mesh whose vertices carry UVs of their own, from 0 to 1 across the piece, with its size in metres and
/// its look there. <see cref="Weight"/> scales its share of the texture: a face that is rarely seen gets little room.
/// </summary>
sealed record Chart(Shape Shape, Vector2 Size, Func<Vector2, SurfacePoint> Look, float Weight = 1)
{
    public Chart Moved(Matrix4x4 pose) => this with { Shape = Shape.Transform(pose) };
}

/// <summary>
/// Lays charts side by side in one texture, at one density so that paint looks alike everywhere, with gutters between them, and
/// bakes their looks into the textures. Every texel so belongs to one place on the mesh, as paint needs.
/// </summary>
sealed class Atlas(int textureSize)
{
    const float GutterTexels = 4;

    readonly List<Chart> charts = [];

    public Atlas Add(Chart chart)
    {
        charts.Add(chart);
        return this;
    }

    public Atlas Add(IEnumerable<Chart> more)
    {
        charts.AddRange(more);
        return this;
    }

    public (Mesh Mesh, SurfaceTextures Textures) Build(string name)
    {
        var rects = Pack();
        var owners = Owners(rects);
        var textures = SurfaceBake.Bake(name, textureSize, uv =>
        {
            int x = Math.Min((int)(uv.X * textureSize), textureSize - 1), y = Math.Min((int)(uv.Y * textureSize), textureSize - 1);
            int owner = owners[y * textureSize + x];
            var (min, size) = rects[owner];
            return charts[owner].Look(Vector2.Clamp((uv - min) / size, Vector2.Zero, Vector2.One));
        }, 1f / textureSize * 16, tiles: false);
        return (Lay(rects).ToMesh(name), textures);
    }

    /// <summary>
    /// The mesh alone, laid out as <see cref="Build"/> lays it. Charts of the same sizes, in the same order, take the same texels:
    /// so the charts of a part made again with fewer sides give a coarse mesh that wears the textures of the fine one.
    /// </summary>
    public Mesh Lay(string name) => Lay(Pack()).ToMesh(name);

    Shape Lay((Vector2 Min, Vector2 Size)[] rects)
    {
        var shape = new Shape();
        for (int i = 0; i < charts.Count; i++)
        {
            var (min, size) = rects[i];
            foreach (var v in charts[i].Shape.Vertices)
                shape.Vertices.Add(v with { Uv = min + Vector2.Clamp(v.Uv, Vector2.Zero, Vector2.One) * size, Color = Pixel.White });
        }
        return shape;
    }

    // Shelves from the top, tallest first, at the largest density at which all fit.
    (Vector2 Min, Vector2 Size)[] Pack()
    {
        float gutter = GutterTexels / textureSize, low = 0, high = 64;
        var order = Enumerable.Range(0, charts.Count).OrderByDescending(i => charts[i].Size.Y * charts[i].Weight).ToArray();
        var best = new (Vector2, Vector2)[charts.Count];
        for (int step = 0; step < 24; step++)
        {
            float density = (low + high) / 2;
            if (TryPack(density, gutter, order, out var rects)) (low, best) = (density, rects);
            else high = density;
        }
        return best;
    }

    bool TryPack(float density, float gutter, int[] order, out (Vector2, Vector2)[] rects)
    {
        rects = new (Vector2, Vector2)[charts.Count];
        float x = gutter, y = gutter, row = 0;
        foreach (int i in order)
        {
            var size = Vector2.Max(charts[i].Size * charts[i].Weight * density, new(1f / textureSize));
            if (size.X + 2 * gutter > 1) return false;
            if (x + size.X + gutter > 1) (x, y, row) = (gutter, y + row + gutter, 0);
            rects[i] = (new(x, y), size);
            (x, row) = (x + size.X + gutter, MathF.Max(row, size.Y));
        }
        return y + row + gutter <= 1;
    }

    // Which chart each texel shows: its own rectangle and half the gutter around it.
    int[] Owners((Vector2 Min, Vector2 Size)[] rects)
    {
        var owners = new int[textureSize * textureSize];
        float reach = GutterTexels / 2 / textureSize;
        for (int i = 0; i < rects.Length; i++)
        {
            var (min, size) = rects[i];
            int x0 = Texel(min.X - reach), x1 = Texel(min.X + size.X + reach), y0 = Texel(min.Y - reach), y1 = Texel(min.Y + size.Y + reach);
            for (int y = y0; y < y1; y++) Array.Fill(owners, i, y * textureSize + x0, x1 - x0);
        }
        return owners;

        int Texel(float uv) => Math.Clamp((int)MathF.Round(uv * textureSize), 0, textureSize);
    }
}

/// <summary>The makings of charts: rings turned about the x axis, and solids unfolded onto the planes of their faces.</summary>
static class Charts
{
    /// <summary>
    /// A ring turned about the x axis from an outline of (radius, x) points, between two angles in degrees measured from +y
    /// towards +z (the bottom of a wheel is at 180). The surface faces to the left of the outline's direction, as a lathe's does;
    /// u runs along the angle and v along the outline's length.
    /// </summary>
    public static Chart Ring(int sides, float from, float to, ReadOnlySpan<(float R, float X)> outline, Func<Vector2, SurfacePoint> look,
        float weight = 1)
    {
        var points = outline.ToArray();
        var lengths = new float[points.Length];
        for (int j = 1; j < points.Length; j++)
            lengths[j] = lengths[j - 1] + Vector2.Distance(new(points[j].R, points[j].X), new(points[j - 1].R, points[j - 1].X));
        float total = MathF.Max(lengths[^1], 1e-4f), sweep = float.DegreesToRadians(to - from), widest = points.Max(p => p.R);
        var vertices = new List<Vertex>();
        Vertex At(int i, int j)
        {
            float angle = float.DegreesToRadians(from) + sweep * i / sides;
            var (sin, cos) = MathF.SinCos(angle);
            var (before, after) = (points[Math.Max(j - 1, 0)], points[Math.Min(j + 1, points.Length - 1)]);
            float dr = after.R - before.R, dx = after.X - before.X;
            var normal = Vector3.Normalize(new(-dr, dx * cos, dx * sin));
            return new(new(points[j].X, points[j].R * cos, points[j].R * sin), normal, new((float)i / sides, lengths[j] / total));
        }
        for (int i = 0; i < sides; i++)
            for (int j = 0; j + 1 < points.Length; j++) Quad(vertices, At(i, j), At(i + 1, j), At(i + 1, j + 1), At(i, j + 1));
        return new(new Shape(vertices), new(MathF.Max(widest * MathF.Abs(sweep), 1e-3f), total), look, weight);
    }

    /// <summary>
    /// Unfolds a convex solid: its triangles are sorted by the axis their face turns to most, and each group is laid flat on the
    /// plane across that axis. Faces turned to -x (the back, towards the car) go to <paramref name="hidden"/> when it is given.
    /// </summary>
    public static List<Chart> Unfold(Shape solid, Func<Vector2, SurfacePoint> look, float sideWeight = .5f, Shape? hidden = null)
    {
        var groups = new List<Vertex>[6];
        for (int g = 0; g < 6; g++) groups[g] = [];
        var all = solid.Vertices;
        for (int t = 0; t < all.Count; t += 3)
        {
            var face = Vector3.Cross(all[t + 1].Position - all[t].Position, all[t + 2].Position - all[t].Position);
            var a = Vector3.Abs(face);
            int axis = a.X >= a.Y && a.X >= a.Z ? 0 : a.Y >= a.Z ? 1 : 2;
            int group = 2 * axis + (face[axis] >= 0 ? 0 : 1);
            if (group == 1 && hidden is not null) hidden.Vertices.AddRange([all[t], all[t + 1], all[t + 2]]);
            else groups[group].AddRange([all[t], all[t + 1], all[t + 2]]);
        }
        var charts = new List<Chart>();
        for (int g = 0; g < 6; g++)
        {
            if (groups[g].Count == 0) continue;
            int axis = g / 2, u = (axis + 1) % 3, v = (axis + 2) % 3;
            Vector2 Flat(Vector3 p) => new(p[u], p[v]);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var vertex in groups[g]) (min, max) = (Vector2.Min(min, Flat(vertex.Position)), Vector2.Max(max, Flat(vertex.Position)));
            var size = Vector2.Max(max - min, new(1e-3f));
            var flat = groups[g].ConvertAll(vertex => vertex with { Uv = (Flat(vertex.Position) - min) / size });
            charts.Add(new(new Shape(flat), size, look, g == 0 ? 1 : sideWeight));
        }
        return charts;
    }

    /// <summary>Adds a quad as two triangles, each wound so that its front faces the way its normals point.</summary>
    public static void Quad(List<Vertex> into, Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(into, a, b, c);
        Triangle(into, a, c, d);
    }

    static void Triangle(List<Vertex> into, Vertex a, Vertex b, Vertex c)
    {
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (face.LengthSquared() < 1e-14f) return;
        bool backwards = Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0;
        into.Add(a);
        into.Add(backwards ? c : b);
        into.Add(backwards ? b : c);
    }
}
