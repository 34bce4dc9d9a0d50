using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

// The suns' shadow maps, drawn again only when what casts them has moved: scenery at rest costs nothing from frame to frame.
public sealed unsafe partial class GlGraphics
{
    // The map looks this far back along the sun from its centre and as far on, so that tall casters and low receivers both fit.
    const float ShadowDepthMin = 60, ShadowDepthPerReach = 3;

    // Receivers look themselves up this many map texels out along their normal.
    const float NormalOffsetTexels = 1.5f;

    readonly Dictionary<Light, ShadowMap> shadowMaps = [];
    readonly List<Light> goneLights = [];
    readonly ShaderProgram shadowProgram;
    readonly int shadowWorld, shadowViewProjection;
    readonly uint noShadow;

    void DrawShadows(Frame frame)
    {
        for (int i = 0; i < frame.ViewCount; i++)
        {
            if (frame[i].Sun is not { CastsShadows: true, IsLive: true } sun) continue;
            if (!shadowMaps.TryGetValue(sun, out var map)) shadowMaps[sun] = map = new ShadowMap(gl);
            int signature = Signature(sun);
            if (map.Signature == signature) continue;
            map.Signature = signature;
            DrawShadow(sun, map);
        }
    }

    void DrawShadow(Light sun, ShadowMap map)
    {
        var space = SunView(sun, out float depth) * Projections.Orthographic(sun.ShadowReach, sun.ShadowReach, 0, 2 * depth);
        map.SunSpace = space;
        map.NormalOffset = 2 * sun.ShadowReach / ShadowMap.Size * NormalOffsetTexels;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.Viewport(0, 0, ShadowMap.Size, ShadowMap.Size);
        state.ForClearing();
        state.Depth(true, true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        state.Blend(Blending.NoColour);
        state.Cull(false);
        state.Stencil(Stenciling.Ignore, 0);
        state.Use(shadowProgram.Handle);
        Matrix(shadowViewProjection, space);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        var all = MeshRenderer.All;
        for (int i = 0; i < all.Count; i++)
        {
            var renderer = all[i];
            if (!Casts(renderer, sun) || renderer.Mesh is not { } mesh) continue;
            Matrix(shadowWorld, renderer.Node.LocalToWorld);
            var uploaded = Uploaded(mesh);
            var geometry = Shaped(uploaded, mesh, renderer);
            state.Bind(geometry.Array);
            var parts = uploaded.Parts;
            for (int part = 0; part < parts.Length; part++)
            {
                if (renderer.MaterialFor(part).Blend != Blend.Opaque || parts[part].Count <= 0) continue;
                gl.DrawElements(PrimitiveType.Triangles, (uint)parts[part].Count, DrawElementsType.UnsignedInt, (void*)(parts[part].Start * sizeof(int)));
                DrawCalls++;
            }
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        state.Blend(Blending.Replace);
    }

    /// <summary>From the world to the sun's view: looking along its direction from behind the centre of its reach.</summary>
    static Matrix4x4 SunView(Light sun, out float depth)
    {
        depth = MathF.Max(ShadowDepthMin, sun.ShadowReach * ShadowDepthPerReach);
        var forward = Vector3.Normalize(sun.Direction);
        var up = MathF.Abs(forward.Y) > .99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);
        var eye = sun.ShadowCenter - forward * depth;
        var pose = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, eye.X, eye.Y, eye.Z, 1);
        return Matrix4x4.Invert(pose, out var view) ? view : Matrix4x4.Identity;
    }

    static bool Casts(MeshRenderer renderer, Light sun) =>
        renderer.CastsShadows && renderer.Mesh is not null && sun.Reaches(renderer.Node);

    /// <summary>Sums up the sun and the pose, mesh and shape of everything that casts, to see whether the map is stale.</summary>
    static int Signature(Light sun)
    {
        var hash = new HashCode();
        hash.Add(sun.Direction);
        hash.Add(sun.ShadowCenter);
        hash.Add(sun.ShadowReach);
        hash.Add(sun.ShadowVersion);
        hash.Add(sun.CullingMask);
        var all = MeshRenderer.All;
        for (int i = 0; i < all.Count; i++)
        {
            var renderer = all[i];
            if (!Casts(renderer, sun)) continue;
            hash.Add(renderer);
            hash.Add(renderer.Node.LocalToWorld);
            hash.Add(renderer.Mesh);
            hash.Add(renderer.Mesh!.Version);
            hash.Add(renderer.BlendVersion);
        }
        return hash.ToHashCode();
    }

    uint NoShadowMap() => ShadowMap.DepthTexture(gl, 1);

    void SweepShadowMaps()
    {
        goneLights.Clear();
        foreach (var light in shadowMaps.Keys)
        {
            if (!light.IsLive) goneLights.Add(light);
        }
        foreach (var light in goneLights)
        {
            shadowMaps.Remove(light, out var map);
            map?.Dispose();
        }
    }
}
