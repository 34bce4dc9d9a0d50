namespace SecondGear.Engine;

/// <summary>
/// Shows a mesh at its node. Each of the mesh's parts is drawn with the material of the same index (the last one serves the rest);
/// materials beyond the parts are further passes over the last part, as a paint layer lies over a body; then every overlay material
/// is drawn over the whole mesh.
/// </summary>
public class MeshRenderer : Component
{
    static readonly List<MeshRenderer> Live = [];

    static MeshRenderer() => App.Stopped += Live.Clear;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public static IReadOnlyList<MeshRenderer> All => Live;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A lighter mesh of the same parts and texture layout, drawn instead of <see cref="Mesh"/> wherever the mesh's box spans less
    /// than <see cref="CoarseBelow"/> of the view's height. Paint, hits and shadows keep to the mesh itself.
    /// </summary>
    public Mesh? Coarse { get; set; }

    public float CoarseBelow { get; set; }

    public Material[] Materials { get; set; } = [Material.Plain];

    /// <summary>The first material; setting it keeps the others.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : Material.Plain;
        set => Materials = Materials.Length > 1 ? [value, .. Materials[1..]] : [value];
    }

    public List<Material> Overlays { get; } = [];

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among transparent things, a higher order is drawn later, over the others.</summary>
    public int SortOrder { get; set; }

    /// <summary>The weight of each of the mesh's blend shapes, from 0 to 100.</summary>
    public float[] BlendWeights { get; set; } = [];

    /// <summary>Rises whenever <see cref="BlendWeights"/> change, so that the host blends again.</summary>
    public int BlendVersion { get; private set; }

    public void SetBlendWeight(int shape, float weight)
    {
        if (Mesh is null || shape < 0 || shape >= Mesh.BlendShapes.Count) return;
        if (BlendWeights.Length != Mesh.BlendShapes.Count) BlendWeights = new float[Mesh.BlendShapes.Count];
        if (BlendWeights[shape] == weight) return;
        BlendWeights[shape] = weight;
        BlendVersion++;
    }

    public float GetBlendWeight(int shape) => shape >= 0 && shape < BlendWeights.Length ? BlendWeights[shape] : 0;

    /// <summary>The mesh's box in the world.</summary>
    public Bounds WorldBounds => Mesh?.Bounds.Transformed(Node.LocalToWorld) ?? Bounds.Empty;

    public Material MaterialFor(int part) => Materials.Length == 0 ? Material.Plain : Materials[Math.Min(part, Materials.Length - 1)];

    protected override void OnWake() => Live.Add(this);

    protected override void OnSleep() => Live.Remove(this);
}
