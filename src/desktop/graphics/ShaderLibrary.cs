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
    readonly Dictionary<string, SurfaceProgram> surfaces = [];
    readonly Dictionary<string, InterfaceProgram> interfaces = [];
    readonly HashSet<string> missing = [];

    internal ShaderLibrary(GL gl)
    {
        this.gl = gl;
        Standard = SurfaceProgram.Link(gl, "standard", SurfaceSources.Standard);
        PlainInterface = InterfaceProgram.Link(gl, "ui", InterfaceSources.Plain);
        AddSurface(UnlitTexture, SurfaceSources.UnlitTexture);
        AddInterface(Spotlight, InterfaceSources.Spotlight);
    }

    internal SurfaceProgram Standard { get; }

    internal InterfaceProgram PlainInterface { get; }

    /// <summary>Compiles a surface shader for meshes; the GL context must be current.</summary>
    public void AddSurface(string name, string fragmentSource)
    {
        var program = SurfaceProgram.Link(gl, name, fragmentSource);
        if (surfaces.Remove(name, out var old)) old.Program.Dispose();
        surfaces[name] = program;
    }

    /// <summary>Compiles an interface shader; its source reads vUv and vColor and writes premultiplied outColor.</summary>
    public void AddInterface(string name, string fragmentSource)
    {
        var program = InterfaceProgram.Link(gl, name, fragmentSource);
        if (interfaces.Remove(name, out var old)) old.Program.Dispose();
        interfaces[name] = program;
    }

    public bool Has(string name) => name.Length == 0 || surfaces.ContainsKey(name) || interfaces.ContainsKey(name);

    internal SurfaceProgram Surface(string name)
    {
        if (name.Length == 0) return Standard;
        if (surfaces.TryGetValue(name, out var program)) return program;
        Report(name);
        return Standard;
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
        Standard.Program.Dispose();
        PlainInterface.Program.Dispose();
        foreach (var program in surfaces.Values) program.Program.Dispose();
        foreach (var program in interfaces.Values) program.Program.Dispose();
        surfaces.Clear();
        interfaces.Clear();
    }

    void Report(string name)
    {
        if (missing.Add(name)) Log.Warn($"No shader is called \"{name}\"; drawing it plainly.");
    }
}
