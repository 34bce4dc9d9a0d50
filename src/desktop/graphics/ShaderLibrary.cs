using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>
/// The programs that materials name in <see cref="Material.Shader"/>. A surface shader draws meshes (its source starts with
/// <see cref="SurfaceSources.Prelude"/>); an interface shader draws interface batches whose material names it. An unknown name
/// draws as the standard surface, or as a plain interface image.
/// </summary>
public sealed class ShaderLibrary : IDisposable
{
    public const string UnlitTexture = "unlit/texture", Spotlight = "ui/spotlight";

    readonly GL gl;
    readonly Dictionary<string, SurfaceShader> surfaces = [];
    readonly Dictionary<string, InterfaceProgram> interfaces = [];
    readonly HashSet<string> missing = [];

    internal ShaderLibrary(GL gl)
    {
        this.gl = gl;
        Standard = new SurfaceShader(gl, "standard", SurfaceSources.Standard).Checked();
        PlainInterface = InterfaceProgram.Link(gl, "ui", InterfaceSources.Plain);
        AddSurface(UnlitTexture, SurfaceSources.UnlitTexture);
        AddInterface(Spotlight, InterfaceSources.Spotlight);
    }

    internal SurfaceShader Standard { get; }

    internal InterfaceProgram PlainInterface { get; }

    /// <summary>
    /// Adds a surface shader for meshes; the GL context must be current. It is compiled once for each set of
    /// <see cref="SurfaceFeatures"/> that its materials use, with those features defined.
    /// </summary>
    public void AddSurface(string name, string fragmentSource)
    {
        var shader = new SurfaceShader(gl, name, fragmentSource).Checked();
        if (surfaces.Remove(name, out var old)) old.Dispose();
        surfaces[name] = shader;
    }

    /// <summary>Compiles an interface shader; its source reads vUv and vColor and writes premultiplied outColor.</summary>
    public void AddInterface(string name, string fragmentSource)
    {
        var program = InterfaceProgram.Link(gl, name, fragmentSource);
        if (interfaces.Remove(name, out var old)) old.Program.Dispose();
        interfaces[name] = program;
    }

    public bool Has(string name) => name.Length == 0 || surfaces.ContainsKey(name) || interfaces.ContainsKey(name);

    /// <summary>
    /// The program for a material, with the sun's shadow looked up when <paramref name="shadowed"/> and the surface is lit, and
    /// with a paint layer over it when <paramref name="layered"/>.
    /// </summary>
    internal SurfaceProgram Surface(Material material, bool shadowed, bool layered = false)
    {
        var features = SurfaceShader.Of(material);
        if (shadowed && !material.Unlit) features |= SurfaceFeatures.Shadowed;
        if (layered) features |= SurfaceFeatures.Layer;
        string name = material.Shader;
        if (name.Length == 0) return Standard.For(features);
        if (surfaces.TryGetValue(name, out var shader)) return shader.For(features);
        Report(name);
        return Standard.For(features);
    }

    internal InterfaceProgram Interface(Material? material)
    {
        if (material is null || material.Shader.Length == 0) return PlainInterface;
        if (interfaces.TryGetValue(material.Shader, out var program)) return program;
        Report(material.Shader);
        return PlainInterface;
    }

    public void Dispose()
    {
        Standard.Dispose();
        PlainInterface.Program.Dispose();
        foreach (var shader in surfaces.Values) shader.Dispose();
        foreach (var program in interfaces.Values) program.Program.Dispose();
        surfaces.Clear();
        interfaces.Clear();
    }

    void Report(string name)
    {
        if (missing.Add(name)) Log.Warn($"No shader is called \"{name}\"; drawing it plainly.");
    }
}
