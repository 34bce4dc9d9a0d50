namespace SecondGear.Engine;

/// <summary>
/// A corner of a triangle. It carries its own finish, so that scenery of many colours is one mesh and one draw: gloss runs from matt 0
/// to polished 1, and glow is light of its own (1 shows the full colour in the dark).
/// </summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Pixel Color, float Gloss = 0, float Glow = 0)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) : this(position, normal, uv, Pixel.White) { }
}

/// <summary>A run of a mesh's indices: <see cref="Count"/> of them from <see cref="Start"/>.</summary>
public readonly record struct MeshPart(int Start, int Count);

/// <summary>How far each vertex and its normal move when the shape is applied in full.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[]? NormalOffsets = null);

/// <summary>
/// Indexed triangles. The front of a triangle a, b, c is the side that Cross(b - a, c - a) points to; seen from there it runs clockwise.
/// Bump maps need no tangents. The renderer keeps a copy while the mesh is in use, so there is nothing to release.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    Bounds? bounds;
    IReadOnlyList<MeshPart>? whole;

    public string Name { get; set; } = "";
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    /// <summary>Runs of <see cref="Indices"/>, each drawn with a material of its own; by default one part holds them all.</summary>
    public IReadOnlyList<MeshPart> Parts
    {
        get => field.Count > 0 ? field : whole ??= [new(0, indices.Length)];
        init;
    } = [];

    /// <summary>Rises with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Encloses the mesh at rest and with any one blend shape applied.</summary>
    public Bounds Bounds => bounds ??= Measure();

    /// <summary>A unit square in the xy plane, seen from -z, as a camera at rest sees it.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-.5f, -.5f, 0), -Vector3.UnitZ, new(0, 0)),
            new(new(-.5f, .5f, 0), -Vector3.UnitZ, new(0, 1)),
            new(new(.5f, .5f, 0), -Vector3.UnitZ, new(1, 1)),
            new(new(.5f, -.5f, 0), -Vector3.UnitZ, new(1, 0)),
        ],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>Call after writing to the vertices or indices.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Writes the vertices as they stand with each blend shape at its weight, from 0 to 100.</summary>
    public void Blend(ReadOnlySpan<float> weights, Span<Vertex> result)
    {
        vertices.CopyTo(result);
        for (int shape = 0; shape < weights.Length; shape++)
        {
            if (weights[shape] == 0) continue;
            float share = weights[shape] / 100;
            var (_, offsets, normalOffsets) = BlendShapes[shape];
            for (int i = 0; i < vertices.Length; i++)
            {
                result[i].Position += offsets[i] * share;
                if (normalOffsets is not null) result[i].Normal += normalOffsets[i] * share;
            }
        }
    }

    Bounds Measure()
    {
        var box = Bounds.Empty;
        foreach (ref var vertex in vertices.AsSpan()) box = box.Including(vertex.Position);
        foreach (var shape in BlendShapes)
            for (int i = 0; i < vertices.Length; i++)
                box = box.Including(vertices[i].Position + shape.Offsets[i]);
        return box;
    }
}
