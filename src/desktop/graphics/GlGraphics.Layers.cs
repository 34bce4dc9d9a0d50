namespace SecondGear.Desktop;

// Paint layers over opaque surfaces, drawn in the surface's own pass rather than as a second, blended pass over the same pixels:
// a dirty or foamed car is then shaded once a pixel, as a clean one is.
public sealed partial class GlGraphics
{
    const SurfaceFeatures LayerTextures = SurfaceFeatures.MainTexture | SurfaceFeatures.BumpMap | SurfaceFeatures.GlossMap;

    /// <summary>The paint layer that an opaque item carries in its own pass, or null when it has none that can be.</summary>
    static Material? LayerOver(in DrawItem item)
    {
        if (item.Pass != 0 || item.Renderer is not { } renderer) return null;
        int parts = item.Mesh.Parts.Count;
        if (item.Part != parts - 1 || renderer.Materials.Length <= parts) return null;
        var layer = renderer.Materials[parts];
        return Merges(item.Material, layer) ? layer : null;
    }

    /// <summary>Whether the item is a paint layer that its surface's own pass has drawn already.</summary>
    static bool DrawnWithItsSurface(in DrawItem item)
    {
        if (item.Pass != 1 || item.Renderer is not { } renderer) return false;
        int parts = item.Mesh.Parts.Count;
        return item.Part == parts - 1 && renderer.Materials.Length > parts && ReferenceEquals(renderer.Materials[parts], item.Material)
            && Merges(renderer.MaterialFor(parts - 1), item.Material);
    }

    /// <summary>A standard paint layer of colour, normal and finish over a lit opaque surface in the same texture space.</summary>
    static bool Merges(Material surface, Material layer) =>
        surface.Blend == Blend.Opaque && layer.Blend == Blend.Transparent && surface.Shader.Length == 0 && layer.Shader.Length == 0
        && !surface.Unlit && !surface.AlwaysOnTop && !layer.AlwaysOnTop && surface.TwoSided == layer.TwoSided
        && SurfaceShader.Of(layer) == LayerTextures && (SurfaceShader.Of(surface) & ~LayerTextures) == 0
        && surface.TextureScale == layer.TextureScale && surface.TextureOffset == layer.TextureOffset;

    void SendLayer(SurfaceProgram program, Material layer)
    {
        BindTexture(SurfaceProgram.LayerMainUnit, layer.MainTexture!);
        BindTexture(SurfaceProgram.LayerBumpUnit, layer.BumpTexture!);
        BindTexture(SurfaceProgram.LayerGlossUnit, layer.GlossTexture!);
        var tint = layer.Color;
        gl.Uniform4(program.LayerTint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform1(program.LayerPre, layer.MainTexture!.Premultiplied ? 1f : 0f);
        gl.Uniform1(program.LayerGlow, layer.Glow);
    }
}
