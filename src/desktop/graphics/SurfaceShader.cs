using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>What a material asks of its surface shader; each set is compiled apart, with a define of the same name.</summary>
[Flags]
public enum SurfaceFeatures
{
    None = 0,
    MainTexture = 1,
    BumpMap = 2,
    GlossMap = 4,
    Dissolve = 8,
    DissolveGuide = 16,
    Unlit = 32,

    /// <summary>Not the material's but the draw's: the surface receives its view's sun shadow. Without it no tap of the map is paid.</summary>
    Shadowed = 64,

    /// <summary>Not the material's but the draw's: a paint layer lies over the opaque surface in the same pass.</summary>
    Layer = 128,
}

/// <summary>A surface shader's source and its programs, one for each set of features that its materials have used.</summary>
sealed class SurfaceShader(GL gl, string name, string fragmentSource) : IDisposable
{
    static readonly (SurfaceFeatures Feature, string Define)[] Names =
    [
        (SurfaceFeatures.MainTexture, "MAIN_TEXTURE"), (SurfaceFeatures.BumpMap, "BUMP_MAP"), (SurfaceFeatures.GlossMap, "GLOSS_MAP"),
        (SurfaceFeatures.Dissolve, "DISSOLVE"), (SurfaceFeatures.DissolveGuide, "DISSOLVE_GUIDE"), (SurfaceFeatures.Unlit, "UNLIT"),
        (SurfaceFeatures.Shadowed, "SHADOWED"), (SurfaceFeatures.Layer, "LAYER"),
    ];

    readonly SurfaceProgram?[] variants = new SurfaceProgram?[1 << Names.Length];

    public string Name => name;

    public SurfaceProgram For(SurfaceFeatures features) =>
        variants[(int)features] ??= SurfaceProgram.Link(gl, features == SurfaceFeatures.None ? name : $"{name} ({features})", fragmentSource, features);

    /// <summary>Compiles the plain program at once, so that a broken source is found when it is added.</summary>
    public SurfaceShader Checked()
    {
        For(SurfaceFeatures.None);
        return this;
    }

    public static SurfaceFeatures Of(Material material)
    {
        var features = SurfaceFeatures.None;
        if (material.MainTexture is not null) features |= SurfaceFeatures.MainTexture;
        if (material.BumpTexture is not null) features |= SurfaceFeatures.BumpMap;
        if (material.GlossTexture is not null) features |= SurfaceFeatures.GlossMap;
        if (material.GetFloat(Material.DissolveAmount) > 0)
            features |= material.GetTexture(Material.DissolveGuide) is null ? SurfaceFeatures.Dissolve : SurfaceFeatures.DissolveGuide;
        if (material.Unlit) features |= SurfaceFeatures.Unlit;
        return features;
    }

    public static string Defines(SurfaceFeatures features)
    {
        string defines = "";
        foreach (var (feature, define) in Names)
        {
            if ((features & feature) != 0) defines += $"#define {define}\n";
        }
        return defines;
    }

    public void Dispose()
    {
        foreach (var program in variants) program?.Program.Dispose();
        Array.Clear(variants);
    }
}
