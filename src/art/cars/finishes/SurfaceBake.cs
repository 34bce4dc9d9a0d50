namespace SecondGear.Art;

/// <summary>What a surface is at one point: its colour (alpha included), its relief, and how metallic and glossy it is.</summary>
public readonly record struct SurfacePoint(Color Albedo, float Height = 0, float Metallic = 0, float Gloss = 0);

/// <summary>The three textures that a painted look is made of, in the shapes that materials read them.</summary>
public sealed record SurfaceTextures(Texture Main, Texture Bump, Texture Gloss)
{
    /// <summary>A material showing the three textures.</summary>
    public Material ToMaterial(string name, Blend blend = Blend.Opaque) =>
        new() { Name = name, Blend = blend, MainTexture = Main, BumpTexture = Bump, GlossTexture = Gloss };
}

/// <summary>Turns a description of a surface into its colour, normal and metallic-gloss textures, row by row in parallel.</summary>
static class SurfaceBake
{
    /// <summary>
    /// Samples the surface at every texel centre. The relief becomes a normal map with <paramref name="bumpiness"/> as the slope of
    /// one unit of height across the whole texture; with <paramref name="tiles"/> its edges wrap, so the textures tile. With a
    /// <paramref name="finishSize"/> that divides the size, the normal and metallic-gloss textures are that much smaller, each texel
    /// the mean of the points it covers.
    /// </summary>
    public static SurfaceTextures Bake(string name, int size, Func<Vector2, SurfacePoint> surface, float bumpiness, bool tiles = true, int finishSize = 0)
    {
        var points = new SurfacePoint[size * size];
        Parallel.For(0, size, y =>
        {
            for (int x = 0; x < size; x++) points[y * size + x] = surface(new((x + .5f) / size, (y + .5f) / size));
        });
        var main = Array.ConvertAll(points, point => (Pixel)point.Albedo);
        int side = finishSize > 0 ? finishSize : size;
        var (bump, gloss) = Finish(side == size ? points : Shrunk(points, size, side), side, bumpiness, tiles);
        return new(Make(main, size, "main"), Make(bump, side, "bump"), Make(gloss, side, "gloss"));

        Texture Make(Pixel[] pixels, int side, string map) => new(side, side, pixels) { Name = $"{name}_{map}", Repeats = tiles };
    }

    static (Pixel[] Bump, Pixel[] Gloss) Finish(SurfacePoint[] points, int size, float bumpiness, bool tiles)
    {
        Pixel[] bump = new Pixel[points.Length], gloss = new Pixel[points.Length];
        Parallel.For(0, size, y =>
        {
            for (int x = 0; x < size; x++)
            {
                int i = y * size + x;
                var point = points[i];
                float dx = Height(x + 1, y) - Height(x - 1, y), dy = Height(x, y + 1) - Height(x, y - 1);
                var normal = Vector3.Normalize(new(-dx * bumpiness * size / 2, -dy * bumpiness * size / 2, 1));
                bump[i] = new Color(normal.X * .5f + .5f, normal.Y * .5f + .5f, normal.Z * .5f + .5f, point.Albedo.A);
                gloss[i] = new Color(point.Metallic, point.Metallic, point.Metallic, Math.Clamp(point.Gloss, 0, 1));
            }
        });
        return (bump, gloss);

        float Height(int x, int y)
        {
            x = tiles ? (x + size) % size : Math.Clamp(x, 0, size - 1);
            y = tiles ? (y + size) % size : Math.Clamp(y, 0, size - 1);
            return points[y * size + x].Height;
        }
    }

    /// <summary>The points in squares of texels, each square's relief, finish and alpha its mean.</summary>
    static SurfacePoint[] Shrunk(SurfacePoint[] points, int size, int side)
    {
        if (side > size || size % side != 0) throw new ArgumentOutOfRangeException(nameof(side), $"A finish of {side} does not divide {size}.");
        int step = size / side;
        float share = 1f / (step * step);
        var shrunk = new SurfacePoint[side * side];
        Parallel.For(0, side, y =>
        {
            for (int x = 0; x < side; x++)
            {
                float height = 0, metallic = 0, shine = 0, alpha = 0;
                for (int dy = 0; dy < step; dy++)
                {
                    for (int dx = 0; dx < step; dx++)
                    {
                        var point = points[(y * step + dy) * size + x * step + dx];
                        (height, metallic, shine, alpha) = (height + point.Height, metallic + point.Metallic, shine + point.Gloss, alpha + point.Albedo.A);
                    }
                }
                shrunk[y * side + x] = new(new Color(0, 0, 0, alpha * share), height * share, metallic * share, shine * share);
            }
        });
        return shrunk;
    }
}
