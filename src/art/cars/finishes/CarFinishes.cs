using System.Collections.Concurrent;

namespace SecondGear.Art;

/// <summary>
/// The looks that are painted onto cars and off them again: dirt, foam, rust, scratches, and the clean paint layer. Each is a
/// material of "_MainTex", "_BumpMap" and "_MetallicGlossMap" (red metallic, alpha gloss), made on first use and shared after it,
/// so copy one before changing it. Dirt and foam tile and look alike everywhere, so they cover any UV layout; rust and scratches
/// are stamps: a patch in the middle of a transparent square, the same alpha in the colour and the normal texture.
/// </summary>
public static partial class CarFinishes
{
    /// <summary>The side of the dirt and foam textures, which are sampled across a whole layer.</summary>
    public const int CoverSize = 512;

    /// <summary>
    /// The side of the clean layer's textures, and so of the paint layers that start as their copies: as large as the dirt and foam
    /// laid over them, so that laying either over a layer is a plain copy.
    /// </summary>
    public const int LayerSize = CoverSize;

    /// <summary>The side of a rust or scratch stamp.</summary>
    public const int StampSize = 256;

    // A stamp's relief and finish, averaged over squares of four of its texels: a stamp covers a few dozen of a layer's texels, and
    // its thin lines and freckles keep their edges in its colour.
    const int StampFinishSize = StampSize / 2;

    /// <summary>The side of the coverage texture: coverage needs no fine detail, and its counters read every texel.</summary>
    public const int CheckSize = 256;

    const int MetalSize = 128;

    /// <summary>The property in which the clean layer carries the coverage texture.</summary>
    public const string DetailNormalMap = "_DetailNormalMap";

    public const int Dirts = 5, Rusts = 5, Scratches = 5, Foams = 1;

    static readonly ConcurrentDictionary<string, Lazy<Material>> Materials = new();
    static readonly ConcurrentDictionary<string, Lazy<Texture>> Textures = new();

    public static Material? Dirt(int index) => index is >= 1 and <= Dirts ? Made($"PaintMat_Dirty_{index:D3}", () => DirtLook(index)) : null;

    public static Material? Foam(int index) => index is >= 1 and <= Foams ? Made($"PaintMat_Bubble_{index:D3}", FoamLook) : null;

    public static Material? Rust(int index) => index is >= 1 and <= Rusts ? Made($"PaintMat_Rust_{index:D3}", () => RustLook(index)) : null;

    public static Material? Scratch(int index) =>
        index is >= 1 and <= Scratches ? Made($"PaintMat_Scratch_{index:D3}", () => ScratchLook(index)) : null;

    /// <summary>
    /// The clean layer that lets the body's colour through: a transparent colour texture, a flat normal map and a finish of no gloss,
    /// with the coverage texture in "_DetailNormalMap", so that a surface given this material itself starts uncovered. A stamp laid
    /// over the finish can only add gloss, in the share of its own, so the clean finish holds none: matte rust stays matte, bare
    /// metal shines as much as its stamp says, and where the layer is clear its finish does not show.
    /// </summary>
    public static Material PaintLayer() => Made("PaintMatLayer", () =>
    {
        var material = new Material
        {
            Name = "PaintMatLayer",
            Blend = Blend.Transparent,
            MainTexture = new Texture(LayerSize, LayerSize, new Pixel(255, 255, 255, 0)) { Name = "PaintMatLayer_main" },
            BumpTexture = new Texture(LayerSize, LayerSize, FlatNormal) { Name = "PaintMatLayer_bump" },
            GlossTexture = new Texture(LayerSize, LayerSize, CleanGloss) { Name = "PaintMatLayer_gloss" },
        };
        material.SetTexture(DetailNormalMap, Check());
        return material;
    });

    /// <summary>The dark coverage texture that tools paint white: a faint check, nowhere near white, so nothing starts covered.</summary>
    public static Texture Check() => Kept("PaintMat_Check", () => Texture.Generate(CheckSize, CheckSize, uv =>
    {
        bool odd = ((int)(uv.X * 16) + (int)(uv.Y * 16)) % 2 == 1;
        return Color.Hex(odd ? 0x2A2E36u : 0x1E2229u);
    }));

    /// <summary>A metallic-gloss map for a whole body by name ("tex_matte_body_01" to "_03"); with "_1" after it, the matte form.</summary>
    public static Texture? Metal(string name)
    {
        bool matte = name.EndsWith("_1", StringComparison.Ordinal) && name.Length > MetalPrefix.Length + 2;
        string kind = matte ? name[..^2] : name;
        if (!kind.StartsWith(MetalPrefix, StringComparison.Ordinal) || !int.TryParse(kind.AsSpan(MetalPrefix.Length), out int index)) return null;
        if (index < 1 || index > MetalKinds.Length) return null;
        return Kept(name, () => MetalMap(name, MetalKinds[index - 1], matte));
    }

    const string MetalPrefix = "tex_matte_body_";

    static readonly Pixel FlatNormal = new(128, 128, 255), CleanGloss = new(13, 13, 13, 0);

    /// <summary>Solid gloss, metallic flake and pearl: the three finishes that bodies are sprayed in.</summary>
    static readonly (float Metallic, float Flake, float Gloss)[] MetalKinds = [(.04f, .02f, .9f), (.5f, .25f, .88f), (.28f, .1f, .96f)];

    static Texture MetalMap(string name, (float Metallic, float Flake, float Gloss) kind, bool matte)
    {
        var texture = Texture.Generate(MetalSize, MetalSize, uv =>
        {
            float flake = Pattern.Value(uv, MetalSize / 2, 71) - .5f;
            float metallic = Math.Clamp((matte ? kind.Metallic * .5f : kind.Metallic) + flake * kind.Flake, 0, 1);
            float gloss = matte ? .2f + flake * .06f : kind.Gloss + flake * .03f;
            return new Color(metallic, metallic, metallic, Math.Clamp(gloss, 0, 1));
        });
        texture.Name = name;
        texture.Repeats = true;
        return texture;
    }

    static Material Made(string name, Func<Material> make) =>
        Materials.GetOrAdd(name, _ => new(() => Named(make(), name), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static Texture Kept(string name, Func<Texture> make) =>
        Textures.GetOrAdd(name, _ => new(() => NamedTexture(make(), name), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static Material Named(Material material, string name)
    {
        material.Name = name;
        return material;
    }

    static Texture NamedTexture(Texture texture, string name)
    {
        texture.Name = name;
        return texture;
    }
}
