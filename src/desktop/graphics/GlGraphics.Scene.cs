/*
 * Draws a view's mesh items, one indexed draw call each. BeginScene must run first: it stores the
 * view's matrix, eye, sun and shadow map in fields that the later draws share. DrawItem then picks
 * a program, brings the mesh's GPU copy up to date, sends uniforms and sets the fixed state before
 * drawing. View uniforms go to a program once a view, while pose and material go out with each
 * draw. The shadow pass uses Uploaded, Shaped and Matrix as well.
 */
using Silk.NET.OpenGL;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

// The scene's meshes: one draw for each part, with the view's sun and the material's inputs.
public sealed unsafe partial class GlGraphics
{
    // At intensity 1 the sun gives this share of its colour: a bright day that still leaves room above for gloss.
    const float SunShare = .78f;

    // The sky of a view without a sun: the colours a light has until it is told otherwise.
    static readonly Color NoSunSky = Color.Hex(0x7C8BAE), NoSunGround = Color.Hex(0x54504C);

    /// <summary>
    /// Null when the view's sun is missing, casts no shadows or has no map; DrawItem then asks for
    /// programs without shadows.
    /// </summary>
    ShadowMap? viewShadow;
    Light? viewSun;
    Matrix4x4 viewProjection;
    Vector3 viewEye;

    void BeginScene(View view)
    {
        viewProjection = view.ViewMatrix * view.Projection;
        viewEye = view.Eye;
        viewSun = view.Sun;
        viewShadow = viewSun is { CastsShadows: true } sun && shadowMaps.TryGetValue(sun, out var map) ? map : null;
        gl.ActiveTexture(TextureUnit.Texture0 + SurfaceProgram.ShadowUnit);
        // The unit gets a depth texture even without a map, so that it does not keep the previous
        // view's.
        gl.BindTexture(TextureTarget.Texture2D, viewShadow?.Texture ?? noShadow);
    }

    void DrawItem(in DrawItem item)
    {
        var material = item.Material;
        // Must agree with LayerOver. With two parts and three mergeable materials, part 1 in pass
        // 0 draws materials 1 and 2 together, and the pass 1 item for material 2 stops here.
        if (DrawnWithItsSurface(item)) return;
        // Begin may have put off the depth clear, so it has to happen before the first item that
        // tests depth, and before this item's own state is set.
        ClearBeforeDraw(readsDepth: !material.AlwaysOnTop, meetsStencil: false);
        bool receives = item.Renderer?.ReceivesShadows ?? true;
        var layer = LayerOver(item);
        var program = Shaders.Surface(material, viewShadow is not null && receives, layer is not null);
        state.Use(program.Program.Handle);
        // Uniforms stay with their program, so the view's are sent only when the stamp shows
        // another view. The program must already be in use, since uniforms go to the current one.
        if (program.ViewStamp != viewStamp) SendView(program);
        var geometry = GeometryFor(item, out var part);
        if (part.Count <= 0) return;
        SendPose(program, item.World);
        SendFinish(program, material);
        SendInputs(program.Program, material);
        if (layer is not null) SendLayer(program, layer);
        bool opaque = material.Blend == Blend.Opaque;
        state.Blend(material.Blend switch { Blend.Opaque => Blending.Replace, Blend.Additive => Blending.Add, _ => Blending.Over });
        // Opaque items test and write depth, blended ones only test it, and those always on top do
        // neither.
        state.Depth(!material.AlwaysOnTop, opaque && !material.AlwaysOnTop);
        state.Cull(!material.TwoSided);
        state.Stencil(Stenciling.Ignore, 0);
        state.Scissor(null);
        state.Bind(geometry.Array);
        // Start counts indices but OpenGL wants bytes: a part starting at index 300 begins at byte
        // 1200.
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.Count, DrawElementsType.UnsignedInt, (void*)(part.Start * sizeof(int)));
        DrawCalls++;
    }

    /// <summary>The vertices to draw the item with, blended for its renderer when it has weights, and the part's index range.</summary>
    MeshGeometry GeometryFor(in DrawItem item, out MeshPart part)
    {
        var uploaded = Uploaded(item.Mesh);
        var parts = uploaded.Parts;
        // A part outside the mesh comes back with a count of 0, which makes DrawItem skip it.
        part = item.Part >= 0 && item.Part < parts.Length ? parts[item.Part] : default;
        return Shaped(uploaded, item.Mesh, item.Renderer);
    }

    /// <summary>
    /// Vertices and indices are sent again only when the mesh's version differs from the copy's.
    /// </summary>
    GpuMesh Uploaded(Mesh mesh)
    {
        if (!meshes.TryGet(mesh, out var uploaded)) return meshes.Add(mesh, new GpuMesh(gl, mesh));
        if (uploaded.Version == mesh.Version) return uploaded;
        uploaded.Refresh(mesh);
        state.ForgetVertexArray();
        return uploaded;
    }

    /// <summary>
    /// Blended shapes are kept by renderer, not by mesh, so renderers sharing a mesh can each hold
    /// their own weights. Without weights the mesh's shared geometry is used.
    /// </summary>
    MeshGeometry Shaped(GpuMesh uploaded, Mesh mesh, MeshRenderer? renderer)
    {
        if (renderer is not { BlendWeights: { Length: > 0 } weights }) return uploaded.Geometry;
        if (!blended.TryGet(renderer, out var shaped)) shaped = blended.Add(renderer, new BlendedMesh(gl));
        state.ForgetVertexArray();
        return shaped.Update(renderer, mesh, uploaded, weights);
    }

    void SendView(SurfaceProgram program)
    {
        program.ViewStamp = viewStamp;
        Matrix(program.ViewProjection, viewProjection);
        Vector(program.Eye, viewEye);
        var sun = viewSun;
        // Direction points the way the light travels, so it is negated to point towards the sun.
        Vector(program.ToSun, sun is null ? Vector3.UnitY : -Vector3.Normalize(sun.Direction));
        // A white sun at intensity 1 sends .78 in each channel, and at 1.2 sends .936.
        Vector(program.SunColor, sun is null ? Vector3.Zero : Rgb(sun.Color) * (sun.Intensity * SunShare));
        Vector(program.SkyColor, Rgb(sun?.SkyColor ?? NoSunSky));
        Vector(program.GroundColor, Rgb(sun?.GroundColor ?? NoSunGround));
        gl.Uniform1(program.ShadowStrength, sun?.ShadowStrength ?? 0);
        // The shadow matrix and offset can stay unsent, as no program with shadows is chosen in a
        // view without a map.
        if (viewShadow is not { } map) return;
        Matrix(program.SunSpace, map.ShownSunSpace);
        gl.Uniform1(program.ShadowOffset, map.NormalOffset);
    }

    void SendPose(SurfaceProgram program, in Matrix4x4 world)
    {
        Matrix(program.World, world);
        if (program.NormalWorld < 0) return;
        // Normals go by the inverse transpose, so that a squashed mesh still shades as its surface faces.
        if (!Matrix4x4.Invert(world, out var inverse)) inverse = Matrix4x4.Identity;
        // The inverse's columns are written in turn, which transposes it. Scaling x by 2 gives M11
        // = .5, so normals shrink along x where the mesh stretches. A world without an inverse,
        // such as one scaled to zero, uses the identity.
        float* normal = stackalloc float[9]
        {
            inverse.M11, inverse.M21, inverse.M31,
            inverse.M12, inverse.M22, inverse.M32,
            inverse.M13, inverse.M23, inverse.M33,
        };
        gl.UniformMatrix3(program.NormalWorld, 1, false, normal);
    }

    void SendFinish(SurfaceProgram program, Material material)
    {
        var tint = material.Color;
        gl.Uniform4(program.Tint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform1(program.Gloss, material.Gloss);
        gl.Uniform1(program.Metallic, material.Metallic);
        gl.Uniform1(program.Glow, material.Glow);
        gl.Uniform1(program.Opaque, material.Blend == Blend.Opaque ? 1f : 0f);
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        gl.Uniform4(program.UvTransform, scale.X, scale.Y, offset.X, offset.Y);
    }

    /// <summary>Fills the uniforms named after material properties; a texture the material lacks reads as white.</summary>
    void SendInputs(ShaderProgram program, Material material)
    {
        // The program's own list decides what is sent, so a material property it does not declare
        // is never looked up.
        var inputs = program.MaterialInputs;
        for (int i = 0; i < inputs.Count; i++)
        {
            var input = inputs[i];
            if (input.Kind != MaterialInputKind.Texture)
            {
                var value = material.GetVector(input.Name);
                switch (input.Kind)
                {
                    case MaterialInputKind.Float: gl.Uniform1(input.Location, value.X); break;
                    case MaterialInputKind.Vector2: gl.Uniform2(input.Location, value.X, value.Y); break;
                    case MaterialInputKind.Vector3: gl.Uniform3(input.Location, value.X, value.Y, value.Z); break;
                    default: gl.Uniform4(input.Location, value.X, value.Y, value.Z, value.W); break;
                }
                continue;
            }
            var texture = material.GetTexture(input.Name);
            BindTexture(input.Unit, texture ?? Texture.White);
            // The flag lets a shader tell a missing texture from a white one: a missing one binds
            // White and sends 0 here.
            if (input.HasLocation >= 0) gl.Uniform1(input.HasLocation, texture is null ? 0f : 1f);
            if (input.PreLocation >= 0) gl.Uniform1(input.PreLocation, texture is { Premultiplied: true } ? 1f : 0f);
        }
    }

    /// <summary>
    /// Row-major memory is sent untransposed and OpenGL reads it by columns, so shaders multiply
    /// matrix by column vector. A negative location means the program lacks the uniform.
    /// </summary>
    void Matrix(int location, in Matrix4x4 value)
    {
        if (location < 0) return;
        fixed (float* first = &value.M11) gl.UniformMatrix4(location, 1, false, first);
    }

    void Vector(int location, Vector3 value) => gl.Uniform3(location, value.X, value.Y, value.Z);

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
