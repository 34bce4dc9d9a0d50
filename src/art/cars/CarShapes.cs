namespace SecondGear.Art;

/// <summary>The finishes of the parts of a car that never take its paint.</summary>
static class Trim
{
    public static readonly (Color Color, float Gloss, float Glow) Black = (Color.Hex(0x1E2228), .35f, 0), Rubber = (Color.Hex(0x15171B), .08f, 0),
        Chrome = (Color.Hex(0xE2E7EE), .95f, 0), Lamp = (Color.Hex(0xFFF6DC), .9f, .75f), Tail = (Color.Hex(0xE0202A), .9f, .45f),
        Amber = (Color.Hex(0xFFA21F), .8f, .4f), Plate = (Color.Hex(0xF4F4EE), .3f, 0), Dark = (Color.Hex(0x0E1013), 0, 0),
        Carbon = (Color.Hex(0x2A2E35), .7f, 0), Reverse = (Color.Hex(0xF2F4F8), .9f, .2f), Bay = (Color.Hex(0x2B2F36), .2f, 0);

    public static Shape Paint(this Shape shape, (Color Color, float Gloss, float Glow) finish) => shape.Paint(finish.Color, finish.Gloss, finish.Glow);
}

/// <summary>Signed distances of the 2D outlines that cars are cut along.</summary>
static class Outline
{
    public static float Sq(float x) => x * x;

    /// <summary>Distance to a centred rounded rectangle with the given half extents; negative inside.</summary>
    public static float Rect(float x, float y, float w, float h, float r)
    {
        r = MathF.Min(r, MathF.Min(w, h));
        var q = new Vector2(MathF.Abs(x) - w + r, MathF.Abs(y) - h + r);
        return Vector2.Max(q, default).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    public static float Circle(float x, float y, float r) => MathF.Sqrt(x * x + y * y) - r;

    /// <summary>A rectangle turned by <paramref name="degrees"/>.</summary>
    public static float Slanted(float x, float y, float w, float h, float r, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Rect(x * cos + y * sin, y * cos - x * sin, w, h, r);
    }

    public static float SmoothStep(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A shape turned inside out, to be seen from within.</summary>
    public static Shape Inverted(this Shape shape)
    {
        var list = new List<Vertex>(shape.Vertices.Count);
        for (int t = 0; t < shape.Vertices.Count; t += 3)
            foreach (int k in (ReadOnlySpan<int>)[0, 2, 1])
                list.Add(shape.Vertices[t + k] with { Normal = -shape.Vertices[t + k].Normal });
        return new(list);
    }

    /// <summary>Every vertex pushed along its normal, as the inner face of a thin panel.</summary>
    public static Shape Offset(this Shape shape, float distance) =>
        new([.. shape.Vertices.Select(v => v with { Position = v.Position + v.Normal * distance })]);

    /// <summary>The place and the outward normal of one point after a bend.</summary>
    public static (Vector3 Point, Vector3 Normal) BendPoint(Func<Vector3, Vector3> map, Vector3 point, Vector3 normal)
    {
        var vertex = new Vertex(point, normal);
        var bent = new Shape([vertex, vertex, vertex]).Bend(map).Vertices[0];
        return (bent.Position, bent.Normal);
    }
}

/// <summary>
/// A shape's triangles sorted into slabs across its length, so that a cut near one end touches only the triangles there. A triangle
/// lies in the slab of its middle, and a cut looks a margin beyond its range for those that reach over.
/// </summary>
sealed class Slabs
{
    const float Margin = .3f;

    readonly float from, width;
    readonly Shape[] parts;

    public Slabs(Shape shape, float from, float to, int count)
    {
        (this.from, width) = (from, MathF.Max(1e-3f, (to - from) / count));
        parts = [.. Enumerable.Range(0, count).Select(_ => new Shape())];
        var all = shape.Vertices;
        for (int t = 0; t < all.Count; t += 3)
            parts[Index((all[t].Position.Z + all[t + 1].Position.Z + all[t + 2].Position.Z) / 3)].Vertices.AddRange([all[t], all[t + 1], all[t + 2]]);
    }

    int Index(float z) => Math.Clamp((int)MathF.Floor((z - from) / width), 0, parts.Length - 1);

    /// <summary>Takes out the region where the field is negative; it must lie between the two lengths given.</summary>
    public Shape Cut(Func<Vector3, float> field, float start = float.MinValue, float end = float.MaxValue)
    {
        var piece = new Shape();
        int first = start == float.MinValue ? 0 : Index(start - Margin), last = end == float.MaxValue ? parts.Length - 1 : Index(end + Margin);
        for (int i = first; i <= last; i++) piece.Merge(parts[i].Cut(field));
        return piece;
    }

    public Shape Merged()
    {
        var whole = new Shape();
        foreach (var part in parts) whole.Merge(part);
        return whole;
    }
}
