namespace SecondGear.Engine.Tests;

/// <summary>Meshes that several tests stand things on.</summary>
static class TestMeshes
{
    /// <summary>Cells x cells squares centred on the origin and facing up, raised at each corner by <paramref name="height"/>.</summary>
    public static Mesh Grid(int cells, float spacing = 1, Func<float, float, float>? height = null)
    {
        var vertices = new Vertex[(cells + 1) * (cells + 1)];
        for (int z = 0; z <= cells; z++)
            for (int x = 0; x <= cells; x++)
            {
                var place = new Vector3(x - cells / 2f, 0, z - cells / 2f) * spacing;
                place.Y = height?.Invoke(place.X, place.Z) ?? 0;
                vertices[z * (cells + 1) + x] = new(place, Vector3.UnitY);
            }
        List<int> indices = [];
        for (int z = 0; z < cells; z++)
            for (int x = 0; x < cells; x++)
            {
                int a = z * (cells + 1) + x, b = a + cells + 1;
                indices.AddRange([a, b, b + 1, a, b + 1, a + 1]);
            }
        return new(vertices, [.. indices]);
    }
}
