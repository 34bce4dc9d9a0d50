namespace SecondGear.Game;

/// <summary>The paint groups of a car's layers: a brush paints every layer of its group that it reaches.</summary>
public static class PaintGroups
{
    public const int Main = 0, Normal = 10, Metallic = 20, Decal = 60, Check = 96;
    public const int WheelMain = 90, WheelNormal = 92, WheelMetallic = 93, WheelCheck = 95;
}

/// <summary>One paintable mesh of a car, with the layers that the repair tools paint and measure.</summary>
public sealed class ComPaintHandler : Component
{
    public MeshRenderer TargetRender;

    /// <summary>The renderer again when its mesh has blend shapes (dents, a bent bumper), else none.</summary>
    public MeshRenderer? TargetSmr;

    public Mesh? TargetMeshFilter;
    public PaintSurface SelfPaintable;

    /// <summary>Made by the tool that measures this surface.</summary>
    public PaintCounter? SelfPaintCount;

    /// <summary>The coverage when a tool began.</summary>
    public float StartPaintPercent { get; set; }

    public PaintLayer? MainPaintTex;
    public PaintLayer? MetalPaintTex;
    public PaintLayer? NormalPaintTex;
    public PaintLayer? CheckPaintTex;

    /// <summary>Main, normal and metallic, in the order of the replace brushes and of the damage materials' textures.</summary>
    public IEnumerable<PaintLayer?> BodyLayers => [MainPaintTex, NormalPaintTex, MetalPaintTex];

    protected override void OnCreate()
    {
        TargetRender = Node.Need<MeshRenderer>();
        TargetMeshFilter = TargetRender.Mesh;
        TargetSmr = TargetRender.Mesh is { BlendShapes.Count: > 0 } ? TargetRender : null;
    }

    /// <summary>The material in a slot: the renderer's own first, then the passes drawn over it.</summary>
    public Material? MaterialIn(int pSlot) => pSlot < TargetRender.Materials.Length ? TargetRender.Materials[pSlot] : null;

    /// <summary>This surface's own copy of the material in a slot, so that painting never touches a shared material.</summary>
    public Material OwnMaterial(int pSlot)
    {
        var materials = TargetRender.Materials;
        var copy = (MaterialIn(pSlot) ?? Material.Plain).Copy();
        if (pSlot < materials.Length) materials[pSlot] = copy;
        else TargetRender.Materials = [.. materials, copy];
        return copy;
    }
}
