namespace SecondGear.Engine;

/// <summary>
/// Makes the mesh of the renderer on its node paintable: every texel of its layers knows the place on the mesh that it colours, so a
/// stamp in the world finds the texels near it. With <see cref="SeamFix"/> the painted texels bleed a few texels past the edges of
/// their UV islands, so that no seam shows where filtering reaches outside an island.
/// </summary>
public sealed class PaintSurface : Component
{
    /// <summary>Every surface in the world, for brushes that paint whatever of their group lies near them.</summary>
    public static IReadOnlyList<PaintSurface> All => throw new NotImplementedException();

    public bool SeamFix { get; set; } = true;

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<PaintLayer> Layers => throw new NotImplementedException();

    /// <summary>
    /// Binds a new paintable texture to a texture property of the material in one slot of the renderer. It starts as a copy of the
    /// texture found there (scaled to the size asked for, or of that texture's size when none is given), and takes its place in the
    /// material, so the material in that slot should already be this surface's own.
    /// </summary>
    public PaintLayer AddLayer(int slot, string property, int group, int width = 0, int height = 0, PaintLayerKind kind = PaintLayerKind.Colour) =>
        throw new NotImplementedException();

    /// <summary>This surface's layers of one group.</summary>
    public IEnumerable<PaintLayer> LayersOf(int group) => throw new NotImplementedException();
}

/// <summary>What the texels of a layer hold, which decides how stamps blend into it.</summary>
public enum PaintLayerKind
{
    Colour,

    /// <summary>A bump map: stamps blend directions, not colours.</summary>
    Normal,

    /// <summary>One 8-bit channel, as coverage is kept.</summary>
    Mask,
}
