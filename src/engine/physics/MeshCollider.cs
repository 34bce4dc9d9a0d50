using System.Runtime.CompilerServices;

namespace SecondGear.Engine;

/// <summary>
/// The triangles of a mesh, met from their front unless <see cref="TwoSided"/>: a ray that starts inside a closed mesh meets only
/// backs, and so passes out of it unhit. With no mesh of its own it takes the mesh of the renderer on its node, and with
/// <see cref="FollowsBlendShapes"/> that mesh as the renderer's blend weights shape it.
/// </summary>
public sealed class MeshCollider : Collider
{
    // The triangles of a mesh at rest, sorted once for every collider that meets it; a collider whose blend shapes move the corners
    // sorts nothing again, but refits a copy of its own.
    static readonly ConditionalWeakTable<Mesh, RestTree> AtRest = [];

    TriangleTree? tree;
    Mesh? treeMesh;
    int treeMeshVersion = -1, treeBlendVersion = -1;
    bool ownsTree;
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
        var normal = Vector3.Cross(triangles.Place(b) - triangles.Place(a), triangles.Place(c) - triangles.Place(a));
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
        if (source == null)
        {
            (tree, ownsTree) = (RestTreeOf(mesh), false);
        }
        else
        {
            if (!sameMesh || !ownsTree) (tree, ownsTree) = (RestTreeOf(mesh).Copy(), true);
            FillCorners(mesh, source);
            tree!.Refit(corners);
        }
        (treeMesh, treeMeshVersion, treeBlendVersion) = (mesh, mesh.Version, blendVersion);
        return tree;
    }

    /// <summary>
    /// Sorts a mesh's triangles for rays before any collider meets it, from any thread, so that the first ray does not pay for it.
    /// </summary>
    public static void SortAhead(Mesh mesh) => RestTreeOf(mesh);

    static TriangleTree RestTreeOf(Mesh mesh)
    {
        if (AtRest.TryGetValue(mesh, out var rest) && rest.Version == mesh.Version) return rest.Tree;
        var corners = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position);
        var made = new RestTree(mesh.Version, new TriangleTree(corners, mesh.Indices));
        AtRest.AddOrUpdate(mesh, made);
        return made.Tree;
    }

    void FillCorners(Mesh mesh, MeshRenderer source)
    {
        var vertices = mesh.Vertices;
        if (corners.Length != vertices.Length) corners = new Vector3[vertices.Length];
        if (blended.Length != vertices.Length) blended = new Vertex[vertices.Length];
        mesh.Blend(source.BlendWeights, blended);
        for (int i = 0; i < blended.Length; i++) corners[i] = blended[i].Position;
    }

    sealed record RestTree(int Version, TriangleTree Tree);
}
