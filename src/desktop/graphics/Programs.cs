/*
 * Links the mesh and interface shader programs and looks up their uniform locations once, so that
 * drawing needs no lookup by name. Each static Link compiles the sources through ShaderProgram,
 * ties the fixed samplers to their units, then wraps the program in an object whose fields read
 * the locations. Both kinds keep unit 0 for a texture of the draw itself and number the material's
 * own textures from 1.
 */
using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>A mesh surface program with the places of the uniforms that the renderer sets on every draw.</summary>
sealed class SurfaceProgram(ShaderProgram program)
{
    public const int ShadowUnit = 0, FirstMaterialUnit = 1;

    /// <summary>The units of a paint layer drawn in the same pass, past any that a material's own inputs take.</summary>
    public const int LayerMainUnit = 13, LayerBumpUnit = 14, LayerGlossUnit = 15;

    public readonly ShaderProgram Program = program;
    /// <summary>
    /// A uniform that this variant lacks or never uses gives -1, and GL silently ignores a value
    /// set at -1.
    /// </summary>
    public readonly int World = program.Location("uWorld"), NormalWorld = program.Location("uNormalWorld");
    public readonly int ViewProjection = program.Location("uViewProjection"), SunSpace = program.Location("uSunSpace");
    public readonly int UvTransform = program.Location("uUvTransform"), ShadowOffset = program.Location("uShadowOffset");
    public readonly int Eye = program.Location("uEye"), ToSun = program.Location("uToSun"), SunColor = program.Location("uSunColor");
    public readonly int SkyColor = program.Location("uSkyColor"), GroundColor = program.Location("uGroundColor");
    public readonly int ShadowStrength = program.Location("uShadowStrength");
    public readonly int Opaque = program.Location("uOpaque"), Tint = program.Location("uTint");
    public readonly int Gloss = program.Location("uGloss"), Metallic = program.Location("uMetallic"), Glow = program.Location("uGlow");
    public readonly int LayerTint = program.Location("uLayerTint"), LayerPre = program.Location("uLayerPre"), LayerGlow = program.Location("uLayerGlow");

    /// <summary>The view whose sun and camera the program last received.</summary>
    public int ViewStamp = -1;

    public static SurfaceProgram Link(GL gl, string name, string fragmentSource, SurfaceFeatures features)
    {
        // The features become #define lines: MainTexture | Unlit (1 + 32) gives MAIN_TEXTURE and
        // UNLIT. Material textures take units from 1 upwards, so a thirteenth would land on 13,
        // the layer's first.
        var program = new ShaderProgram(gl, name, SurfaceSources.Vertex, fragmentSource, FirstMaterialUnit, SurfaceShader.Defines(features));
        // BindSampler passes over a sampler that the variant does not have, so all four can be
        // asked for whatever the features.
        program.BindSampler("uShadowMap", ShadowUnit);
        program.BindSampler("uLayerMain", LayerMainUnit);
        program.BindSampler("uLayerBump", LayerBumpUnit);
        program.BindSampler("uLayerGloss", LayerGlossUnit);
        return new(program);
    }
}

/// <summary>An interface program with the places of its uniforms.</summary>
sealed class InterfaceProgram(ShaderProgram program)
{
    public const int TextureUnit = 0, FirstMaterialUnit = 1;

    public readonly ShaderProgram Program = program;
    public readonly int ViewProjection = program.Location("uViewProjection"), Tint = program.Location("uTint");
    public readonly int Premultiplied = program.Location("uPremultiplied"), Grey = program.Location("uGrey");
    public readonly int MaskCut = program.Location("uMaskCut");

    /// <summary>
    /// Uniform values stay in the program between draws, so the stamp is kept for each program.
    /// </summary>
    public int ViewStamp = -1;

    public static InterfaceProgram Link(GL gl, string name, string fragmentSource)
    {
        // Throws InvalidOperationException with the GL log when the source does not compile or
        // link.
        var program = new ShaderProgram(gl, name, InterfaceSources.Vertex, fragmentSource, FirstMaterialUnit);
        program.BindSampler("uTexture", TextureUnit);
        return new(program);
    }
}
