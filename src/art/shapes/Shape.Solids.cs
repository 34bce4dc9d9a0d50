namespace SecondGear.Art;

// The solids that everything is made from, each centred on the origin and painted white.
partial class Shape
{
    /// <summary>A centred box whose edges are rounded by <paramref name="radius"/>.</summary>
    public static Shape Box(float x, float y, float z, float radius = .03f, int arcSteps = 2) =>
        Box(new(x, y, z), new Vector3(radius), float.MaxValue, arcSteps);

    /// <summary>
    /// A centred box with rounded edges whose flat faces are divided every <paramref name="step"/>, so that it can be bent smoothly.
    /// Each vertex's UV is its place on the unbent box, seen from the face it belongs to.
    /// </summary>
    public static Shape Box(Vector3 size, Vector3 radius, float step, int arcSteps)
    {
        radius = Vector3.Min(radius, size * .499f);
        Vector3 half = size / 2, core = half - radius;
        var result = new List<Vertex>();
        for (int axis = 0; axis < 3; axis++)
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                AddFace(result, axis, side, half, core, radius, step, arcSteps);
        return new(result);
    }

    /// <summary>A ball of the given radius.</summary>
    public static Shape Ball(float radius, int arcSteps = 4) => Box(new(2 * radius), new Vector3(radius), float.MaxValue, arcSteps);

    /// <summary>Turns a (radius, height) outline about the y axis; the outline runs from bottom to top.</summary>
    public static Shape Lathe(int sides, params ReadOnlySpan<(float R, float Y)> outline)
    {
        var points = outline.ToArray();
        var result = new List<Vertex>();
        AddGrid(result, sides, points.Length - 1, (i, j) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            var (before, after) = (points[Math.Max(j - 1, 0)], points[Math.Min(j + 1, points.Length - 1)]);
            float dr = after.R - before.R, dy = after.Y - before.Y;
            var normal = Vector3.Normalize(new(dy * sin, -dr, dy * cos));
            return new(new(points[j].R * sin, points[j].Y, points[j].R * cos), normal, new((float)i / sides, (float)j / (points.Length - 1)));
        });
        return new(result);
    }

    /// <summary>An upright cylinder with rounded rims, standing on y = 0.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 24, float rim = .02f)
    {
        rim = MathF.Min(rim, MathF.Min(radius, height / 2) * .9f);
        return Lathe(sides, (0, 0), (radius - rim, 0), (radius - rim * .3f, rim * .3f), (radius, rim), (radius, height - rim),
            (radius - rim * .3f, height - rim * .3f), (radius - rim, height), (0, height));
    }

    static void AddFace(List<Vertex> into, int axis, int side, Vector3 half, Vector3 core, Vector3 radius, float step, int arcSteps)
    {
        int u = (axis + (side > 0 ? 1 : 2)) % 3, v = 3 - axis - u;
        float[] us = Ticks(core[u], radius[u], step, arcSteps), vs = Ticks(core[v], radius[v], step, arcSteps);
        AddGrid(into, us.Length - 1, vs.Length - 1, (i, j) =>
        {
            Vector3 p = default;
            (p[axis], p[u], p[v]) = (side * half[axis], us[i], vs[j]);
            Vector3 inner = Vector3.Clamp(p, -core, core), outward = Vector3.Normalize((p - inner) / radius);
            var uv = new Vector2(us[i] / (2 * half[u]) + .5f, vs[j] / (2 * half[v]) + .5f);
            return new(inner + outward * radius, Vector3.Normalize(outward / radius), uv);
        });
    }

    // The places along one axis of a face: the rounded edge, bunched like the tangents of even angles, and the flat part between.
    static float[] Ticks(float core, float radius, float step, int arcSteps)
    {
        int flat = Math.Max(1, (int)MathF.Ceiling(2 * core / step));
        var ticks = new float[2 * arcSteps + flat + 1];
        for (int i = 1; i <= arcSteps; i++)
        {
            float t = core + radius * MathF.Tan(i * MathF.PI / 4 / arcSteps);
            (ticks[arcSteps - i], ticks[arcSteps + flat + i]) = (-t, t);
        }
        for (int i = 0; i <= flat; i++) ticks[arcSteps + i] = core * (2f * i / flat - 1);
        return ticks;
    }

    // Two triangles a cell.
    static void AddGrid(List<Vertex> into, int columns, int rows, Func<int, int, Vertex> at)
    {
        for (int i = 0; i < columns; i++)
            for (int j = 0; j < rows; j++)
            {
                Vertex a = at(i, j), b = at(i + 1, j), c = at(i + 1, j + 1), d = at(i, j + 1);
                AddTriangle(into, a, b, c);
                AddTriangle(into, a, c, d);
            }
    }

    /// <summary>Adds a triangle wound so that its front faces the way its normals point.</summary>
    static void AddTriangle(List<Vertex> into, Vertex a, Vertex b, Vertex c)
    {
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        bool backwards = Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0;
        into.Add(a);
        into.Add(backwards ? c : b);
        into.Add(backwards ? b : c);
    }
}
