namespace SecondGear.Engine;

/// <summary>How a surface meets what is already drawn behind it.</summary>
public enum Blend { Opaque, Transparent, Additive }

/// <summary>The look of a surface: vertex colour x main texture x tint, with optional bump and gloss maps.</summary>
public sealed class Material
{
    public const string MainTex = "_MainTex", Tint = "_Color";

    /// <summary>A normal map: red along u, green along v, (128, 128, 255) is flat.</summary>
    public const string BumpMap = "_BumpMap";

    /// <summary>Red is how metallic the surface is, alpha how glossy. It takes the place of every other gloss.</summary>
    public const string GlossMap = "_MetallicGlossMap";

    /// <summary>The surface is cut away wherever the guide's red (or, with no guide, v) is below the amount.</summary>
    public const string DissolveGuide = "_DissolveGuide", DissolveAmount = "_DissolveAmount";

    readonly Dictionary<string, Texture> textures;
    readonly Dictionary<string, Vector4> values;

    public Material() => (textures, values) = ([], []);

    public Material(Color tint) : this() => Color = tint;

    Material(Material other) => (textures, values) = (new(other.textures), new(other.values));

    /// <summary>White and lit: shows a mesh in the colours and finishes of its vertices. Shared, so never change it.</summary>
    public static Material Plain { get; } = new() { Name = nameof(Plain) };

    public string Name { get; set; } = "";

    /// <summary>The program that draws the surface, by name; empty is the standard lit one. Hosts know each by its name.</summary>
    public string Shader { get; set; } = "";

    public Blend Blend { get; set; }

    /// <summary>Shown in its own colours whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>The tint, also reached by the name "_Color".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The least gloss of the surface, from 0 to 1; its vertices may ask for more.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 to 1: how much the surface mirrors the sky in its own colour.</summary>
    public float Metallic { get; set; }

    /// <summary>Added to the glow of the vertices.</summary>
    public float Glow { get; set; }

    /// <summary>All textures are read at uv x scale + offset.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    public Texture? MainTexture { get => GetTexture(MainTex); set => SetTexture(MainTex, value); }
    public Texture? BumpTexture { get => GetTexture(BumpMap); set => SetTexture(BumpMap, value); }
    public Texture? GlossTexture { get => GetTexture(GlossMap); set => SetTexture(GlossMap, value); }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Every texture the material holds, under whatever name.</summary>
    public Dictionary<string, Texture>.ValueCollection Textures => textures.Values;

    public void SetTexture(string name, Texture? texture)
    {
        if (texture is null) textures.Remove(name);
        else textures[name] = texture;
    }

    public Vector4 GetVector(string name) => name == Tint ? Color.Vector : values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value)
    {
        if (name == Tint) Color = ToColor(value);
        else values[name] = value;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value));

    public Color GetColor(string name) => ToColor(GetVector(name));

    public void SetColor(string name, Color color) => SetVector(name, color.Vector);

    /// <summary>A material that can be changed without touching this one. The textures themselves are shared.</summary>
    public Material Copy() => new(this)
    {
        Name = Name,
        Shader = Shader,
        Blend = Blend,
        Unlit = Unlit,
        TwoSided = TwoSided,
        AlwaysOnTop = AlwaysOnTop,
        Color = Color,
        Gloss = Gloss,
        Metallic = Metallic,
        Glow = Glow,
        TextureScale = TextureScale,
        TextureOffset = TextureOffset,
    };

    static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
