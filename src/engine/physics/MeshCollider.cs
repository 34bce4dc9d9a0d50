namespace SecondGear.Engine;

/// <summary>
/// The triangles of a mesh, met from their front unless <see cref="TwoSided"/>: a ray that starts inside a closed mesh meets only
/// backs, and so passes out of it unhit. With no mesh of its own it takes the mesh of the renderer on its node, and with
/// <see cref="FollowsBlendShapes"/> that mesh as the renderer's blend weights shape it.
/// </summary>
public sealed class MeshCollider : Collider
{
    TriangleTree? tree;
    Mesh? treeMesh;
    int treeMeshVersion = -1, treeBlendVersion = -1;
    Vertex[] blended = [];
    Vector3[] corners = [];

    public MeshCollider() { }

    public MeshCollider(Mesh mesh) => Mesh = mesh;

    /// <summary>The mesh to meet; null takes the renderer's on the same node.</summary>
    public Mesh? Mesh { get; set; }

    public bool TwoSided { get; set; }

    public bool FollowsBlendShapes { get; set; }

    public override Bounds LocalBounds => Shape?.Bounds ?? Bounds.Empty;

    private protected override int ShapeVersion => HashCode.Combine(Shape, Shape?.Version, BlendVersion);

    Mesh? Shape => Mesh ?? Node.Get<MeshRenderer>()?.Mesh;

    MeshRenderer? BlendSource => FollowsBlendShapes && Node.Get<MeshRenderer>() is { BlendWeights.Length: > 0 } renderer && renderer.Mesh == Shape ? renderer : null;

    int BlendVersion => BlendSource?.BlendVersion ?? -1;

    private protected override bool CastLocal(Vector3 origin, Vector3 direction, float maxDistance, out ShapeHit hit)
    {
        hit = default;
        if (Shape is not { } mesh || Tree(mesh) is not { } triangles) return false;
        if (!triangles.Cast(origin, direction, maxDistance, TwoSided, out int triangle, out float t, out var weights)) return false;
        var indices = mesh.Indices;
        var vertices = mesh.Vertices;
        int a = indices[3 * triangle], b = indices[3 * triangle + 1], c = indices[3 * triangle + 2];
        var barycentric = new Vector3(1 - weights.X - weights.Y, weights.X, weights.Y);
        var uv = vertices[a].Uv * barycentric.X + vertices[b].Uv * barycentric.Y + vertices[c].Uv * barycentric.Z;
        var normal = Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]);
        if (Vector3.Dot(normal, direction) > 0) normal = -normal;
        hit = new(t, normal, triangle, barycentric, uv);
        return true;
    }

    TriangleTree? Tree(Mesh mesh)
    {
        var source = BlendSource;
        int blendVersion = source?.BlendVersion ?? -1;
        bool sameMesh = mesh == treeMesh && mesh.Version == treeMeshVersion;
        if (sameMesh && blendVersion == treeBlendVersion) return tree;
        FillCorners(mesh, source);
        if (sameMesh && tree != null) tree.Refit(corners);
        else tree = new TriangleTree(corners, mesh.Indices);
        (treeMesh, treeMeshVersion, treeBlendVersion) = (mesh, mesh.Version, blendVersion);
        return tree;
    }

    void FillCorners(Mesh mesh, MeshRenderer? source)
    {
        var vertices = mesh.Vertices;
        if (corners.Length != vertices.Length) corners = new Vector3[vertices.Length];
        if (source != null)
        {
            if (blended.Length != vertices.Length) blended = new Vertex[vertices.Length];
            mesh.Blend(source.BlendWeights, blended);
            vertices = blended;
        }
        for (int i = 0; i < vertices.Length; i++) corners[i] = vertices[i].Position;
    }
}
