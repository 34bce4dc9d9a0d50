using System.Runtime.InteropServices;

namespace SecondGear.Engine;

/// <summary>
/// The places of the texels that a renderer's blend shapes move, where the shapes have put them, beside a map's places at rest. Only
/// the texels of triangles that a shape in use moves are placed again, so a dent costs what its patch costs.
/// </summary>
sealed class DentedPlaces(TexelMap map)
{
    static long serials;

    TexelPlace[] places = [];
    TexelGrid? grid;
    Vertex[] blended = [];

    /// <summary>Tells these places from every other, without keeping them.</summary>
    public long Serial { get; } = Interlocked.Increment(ref serials);

    /// <summary>The renderer's blend version that the places were taken at.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>For each of the map's places, whether a shape in use has moved it; null while no shape is in use.</summary>
    public bool[]? Moved { get; private set; }

    public void Refresh(Mesh mesh, ReadOnlySpan<float> weights, int version)
    {
        Version = version;
        var moved = new List<int>();
        for (int shape = 0; shape < weights.Length && shape < map.Moved.Length; shape++)
        {
            if (weights[shape] != 0) moved.AddRange(map.Moved[shape]);
        }
        if (moved.Count == 0)
        {
            (Moved, places, grid) = (null, [], null);
            return;
        }
        if (blended.Length != mesh.Vertices.Length) blended = new Vertex[mesh.Vertices.Length];
        mesh.Blend(weights, blended);
        var flags = new bool[map.Places.Length];
        var found = new List<TexelPlace>(moved.Count);
        foreach (int place in moved)
        {
            if (flags[place]) continue;
            flags[place] = true;
            found.Add(Placed(mesh, place));
        }
        var spots = found.Select(texel => texel.Place).ToArray();
        grid = TexelGrid.Sort(spots, map.Grid.CubeSize, out int[] slots);
        places = TexelGrid.Arrange<TexelPlace>(CollectionsMarshal.AsSpan(found), slots);
        Moved = flags;
    }

    public void Visit<T>(in Bounds box, ref T visitor) where T : struct, ITexelVisitor
    {
        if (grid is null) return;
        var rows = grid.Walk(box);
        while (rows.Next(out int start, out int end))
        {
            for (int i = start; i < end; i++) visitor.Visit(in places[i]);
        }
    }

    TexelPlace Placed(Mesh mesh, int place)
    {
        var (triangle, weights) = map.Anchor(place);
        var indices = mesh.Indices;
        ref readonly var a = ref blended[indices[3 * triangle]];
        ref readonly var b = ref blended[indices[3 * triangle + 1]];
        ref readonly var c = ref blended[indices[3 * triangle + 2]];
        float first = 1 - weights.X - weights.Y;
        var normal = a.Normal * first + b.Normal * weights.X + c.Normal * weights.Y;
        var rest = map.Places[place];
        return rest with
        {
            Place = a.Position * first + b.Position * weights.X + c.Position * weights.Y,
            Normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : rest.Normal,
        };
    }
}
