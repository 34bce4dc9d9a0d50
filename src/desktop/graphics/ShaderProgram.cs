using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>What a uniform named after a material property reads from the material.</summary>
enum MaterialInputKind { Float, Vector2, Vector3, Vector4, Texture }

/// <summary>
/// A uniform whose name begins with an underscore: it is filled from the material property of the same name. A texture also sets
/// "has_X" (1 when the material has one) and "pre_X" (1 when its colours are premultiplied), where the shader declares them.
/// </summary>
readonly record struct MaterialInput(int Location, string Name, MaterialInputKind Kind, int Unit, int HasLocation, int PreLocation);

/// <summary>
/// A linked program with the locations of its uniforms found once. Uniforms named like material properties ("_MainTex", "_Radius")
/// are listed in <see cref="MaterialInputs"/>, so that a new shader needs no code to receive its material's values.
/// </summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Lines put after the version line of both sources, such as "#define UNLIT".</param>
    public ShaderProgram(GL gl, string name, string vertexSource, string fragmentSource, int firstMaterialUnit, string defines = "")
    {
        this.gl = gl;
        Name = name;
        string header = $"#version 330 core\n{defines}\n";
        Handle = Link(gl, name, header + vertexSource, header + fragmentSource);
        gl.UseProgram(Handle);
        MaterialInputs = FindInputs(firstMaterialUnit);
    }

    public string Name { get; }

    public uint Handle { get; }

    public IReadOnlyList<MaterialInput> MaterialInputs { get; }

    /// <summary>The location of a uniform, or -1 when the program has none of that name; ask once and keep it.</summary>
    public int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location)) locations[uniform] = location = gl.GetUniformLocation(Handle, uniform);
        return location;
    }

    /// <summary>Ties a sampler uniform to a texture unit for good.</summary>
    public void BindSampler(string uniform, int unit)
    {
        int location = Location(uniform);
        if (location < 0) return;
        gl.UseProgram(Handle);
        gl.Uniform1(location, unit);
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    MaterialInput[] FindInputs(int firstUnit)
    {
        var inputs = new List<MaterialInput>();
        gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms, out int count);
        int unit = firstUnit;
        for (uint i = 0; i < count; i++)
        {
            string name = gl.GetActiveUniform(Handle, i, out _, out UniformType type);
            if (!name.StartsWith('_')) continue;
            int location = gl.GetUniformLocation(Handle, name);
            var kind = KindOf(type);
            if (kind is not { } known) continue;
            if (known == MaterialInputKind.Texture) gl.Uniform1(location, unit);
            bool texture = known == MaterialInputKind.Texture;
            int has = texture ? gl.GetUniformLocation(Handle, "has" + name) : -1, pre = texture ? gl.GetUniformLocation(Handle, "pre" + name) : -1;
            inputs.Add(new(location, name, known, texture ? unit++ : -1, has, pre));
        }
        return [.. inputs];
    }

    static MaterialInputKind? KindOf(UniformType type) => type switch
    {
        UniformType.Float => MaterialInputKind.Float,
        UniformType.FloatVec2 => MaterialInputKind.Vector2,
        UniformType.FloatVec3 => MaterialInputKind.Vector3,
        UniformType.FloatVec4 => MaterialInputKind.Vector4,
        UniformType.Sampler2D => MaterialInputKind.Texture,
        _ => null,
    };

    static uint Link(GL gl, string name, string vertexSource, string fragmentSource)
    {
        uint program = gl.CreateProgram();
        uint vertex = Compile(gl, name, ShaderType.VertexShader, vertexSource);
        uint fragment = Compile(gl, name, ShaderType.FragmentShader, fragmentSource);
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        // Attached, a deleted shader lives on with the program, its source and compiled form kept for nothing.
        gl.DetachShader(program, vertex);
        gl.DetachShader(program, fragment);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
        if (linked != 0) return program;
        string log = gl.GetProgramInfoLog(program);
        gl.DeleteProgram(program);
        throw new InvalidOperationException($"Shader \"{name}\" does not link: {log}");
    }

    static uint Compile(GL gl, string name, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int compiled);
        if (compiled != 0) return shader;
        string log = gl.GetShaderInfoLog(shader);
        gl.DeleteShader(shader);
        throw new InvalidOperationException($"Shader \"{name}\" ({type}) does not compile: {log}");
    }
}
