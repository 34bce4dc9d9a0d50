namespace SecondGear.Game;

/// <summary>
/// The rig that stamps rust or scratches at a car's damage places: a tool per place ("_decal_" in its name) whose decal brushes
/// lay the damage material's textures, and a camera marker per place ("_position_") for the tools that repair it.
/// </summary>
public sealed class CarRustCreater : Component
{
    /// <summary>Rays run against the default layer alone, where the car's own colliders are.</summary>
    public const int CarLayerMask = 1;

    public const float RayLength = 50;
    public const string ToolMark = "_decal_", CameraMark = "_position_";

    public List<Node> PaintModels = [];
    public string[] GetTextureArray = [Material.MainTex, Material.BumpMap, Material.GlossMap];
    public Material? PaintToMat;
    public List<int> PosList = [];
    public List<Node> PaintTools = [];
    public List<Node> PaintCameras = [];

    protected override void OnCreate() => FindMarkers();

    /// <summary>Stamps the tool of every place in <see cref="PosList"/> onto whatever paintable mesh its ray meets.</summary>
    public void CreateRust()
    {
        PaintModels = [];
        FindMarkers();
        for (int i = 0; i < PaintTools.Count; i++)
        {
            if (PosList.Contains(i)) StampTool(PaintTools[i]);
        }
    }

    void FindMarkers()
    {
        PaintTools = MarkedNodes(ToolMark);
        PaintCameras = MarkedNodes(CameraMark);
    }

    List<Node> MarkedNodes(string pMark) =>
        [.. Node.Tree().Where(node => node != Node && node.Name.Contains(pMark, StringComparison.Ordinal)).OrderBy(node => node.Name, StringComparer.Ordinal)];

    void StampTool(Node pTool)
    {
        var ray = new Ray(pTool.Position, Vector3.Normalize(pTool.Forward));
        if (!Physics.Raycast(ray, RayLength, CarLayerMask, out var hit) || hit.Node.Get<PaintSurface>() is not { } surface) return;
        var targets = ByGroupText(surface.Layers).ToList();
        if (!PaintModels.Contains(hit.Node)) PaintModels.Add(hit.Node);
        var look = -hit.Normal;
        var brushes = pTool.FindAll<DecalBrush>(includeInactive: true).OrderBy(brush => GroupText(brush.Group), StringComparer.Ordinal).ToList();
        for (int j = 0; j < brushes.Count && j < targets.Count; j++)
        {
            brushes[j].Texture = j < GetTextureArray.Length ? PaintToMat?.GetTexture(GetTextureArray[j]) : null;
            brushes[j].Target = targets[j];
            brushes[j].Stamp(hit.Point, look, 1, false);
        }
        var spheres = Node.FindAll<SphereBrush>(includeInactive: true);
        for (int j = 0; j < spheres.Count && j < targets.Count; j++)
        {
            spheres[j].Target = targets[j];
            spheres[j].Stamp(hit.Point, look, 1, false);
        }
    }

    /// <summary>Layers in the order of their group numbers read as text, as the damage materials' textures are laid out.</summary>
    public static IEnumerable<PaintLayer> ByGroupText(IEnumerable<PaintLayer> pLayers) =>
        pLayers.OrderBy(layer => GroupText(layer.Group), StringComparer.Ordinal);

    static string GroupText(int pGroup) => ComParse.Text(pGroup);
}
