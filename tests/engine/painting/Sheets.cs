namespace SecondGear.Engine.Tests;

/// <summary>Small paintable things: unit squares with their UVs spread over a chosen rectangle, and surfaces that carry layers.</summary>
static class Sheets
{
    public static readonly (Vector2 Min, Vector2 Max) WholeUv = (Vector2.Zero, Vector2.One), LeftUv = (Vector2.Zero, new(.5f, 1)), RightUv = (new(.5f, 0), Vector2.One);

    /// <summary>A unit square across x and y at depth z, facing -z, or +z when it faces back.</summary>
    public record Square(float Z, bool FacesBack, (Vector2 Min, Vector2 Max) Uv)
    {
        /// <summary>Where a point of the square, given by its x and y, lies in UV.</summary>
        public Vector2 UvAt(float x, float y) => Uv.Min + new Vector2(x + .5f, y + .5f) * (Uv.Max - Uv.Min);
    }

    public static Mesh Mesh(params Square[] squares)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var square in squares)
        {
            int first = vertices.Count;
            var normal = square.FacesBack ? Vector3.UnitZ : -Vector3.UnitZ;
            foreach (var (x, y) in new[] { (-.5f, -.5f), (-.5f, .5f), (.5f, .5f), (.5f, -.5f) })
                vertices.Add(new(new(x, y, square.Z), normal, square.UvAt(x, y)));
            int[] turn = square.FacesBack ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3];
            indices.AddRange(turn.Select(corner => first + corner));
        }
        return new([.. vertices], [.. indices]);
    }

    /// <summary>A spawned surface with one layer per group, each of its own property in the renderer's only material.</summary>
    public static PaintSurface Surface(Mesh mesh, Vector3 at, int size, params (int Group, PaintLayerKind Kind)[] layers)
    {
        var surface = new PaintSurface();
        new Node("Sheet").With(new MeshRenderer(mesh, new Material())).With(surface).At(at).Spawn();
        foreach (var (group, kind) in layers) surface.AddLayer(0, $"_Layer{group}", group, size, size, kind);
        return surface;
    }

    public static Pixel At(this PaintLayer layer, Vector2 uv) =>
        layer.Texture[Math.Min((int)(uv.X * layer.Texture.Width), layer.Texture.Width - 1), Math.Min((int)(uv.Y * layer.Texture.Height), layer.Texture.Height - 1)];

    public static DecalBrush Decal(float radius, Color color, int group = 0, float hardness = 1) =>
        new Node("Brush").With(new DecalBrush { Radius = radius, Color = color, Group = group, Hardness = hardness }).Spawn().Need<DecalBrush>();
}
