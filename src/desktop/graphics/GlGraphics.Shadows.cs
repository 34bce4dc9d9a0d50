using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

// The suns' shadow maps, drawn again only where what casts them has moved: scenery at rest costs nothing from frame to frame, and
// a car turning on its stand costs the square it turns in and its own triangles, not the whole hall. A trailing sun's map is drawn
// after the scene for the next frame, so that the main thread sends it while the rasteriser draws the scene.
public sealed unsafe partial class GlGraphics
{
    // The map looks this far back along the sun from its centre and as far on, so that tall casters and low receivers both fit.
    const float ShadowDepthMin = 60, ShadowDepthPerReach = 3;

    // Receivers look themselves up this many map texels out along their normal.
    const float NormalOffsetTexels = 1.5f;

    // A caster's square in the map is widened by this many texels, for rasterising rules and shapes that bend past their box.
    const int CasterMarginTexels = 4;

    // When the moved casters cover more of the map than this share, the whole map is drawn at once.
    const float WholeMapShare = .6f;

    // A caster that has not moved for this many drawn frames joins the still ones.
    const int SettleFrames = 30;

    readonly Dictionary<Light, ShadowMap> shadowMaps = [];
    readonly List<Light> goneLights = [];
    readonly ShaderProgram shadowProgram;
    readonly int shadowWorld, shadowViewProjection;
    readonly uint noShadow;

    /// <summary>
    /// Brings the maps of the frame's suns up to date: before the views, those that the views read as they are drawn, and after the
    /// scene, the trailing ones, which the next frame reads, while the rasteriser draws the scene. A trailing map is drawn before the
    /// views the first time, when it has nothing to show yet.
    /// </summary>
    void DrawShadows(Frame frame, bool trailing)
    {
        for (int i = 0; i < frame.ViewCount; i++)
        {
            if (frame[i].Sun is not { CastsShadows: true, IsLive: true } sun) continue;
            if (!shadowMaps.TryGetValue(sun, out var map) || map.Size != sun.ShadowResolution || map.Trails != sun.ShadowsTrail)
            {
                map?.Dispose();
                shadowMaps[sun] = map = new ShadowMap(gl, sun.ShadowResolution, sun.ShadowsTrail);
            }
            if (map.Drawn == frames || (map.Trails != trailing && map.Drawn >= 0)) continue;
            map.Drawn = frames;
            int signature = Signature(sun);
            if (map.Signature != signature)
            {
                map.Signature = signature;
                map.SunSpace = SunView(sun, out float depth) * Projections.Orthographic(sun.ShadowReach, sun.ShadowReach, 0, 2 * depth);
                map.NormalOffset = 2 * sun.ShadowReach / map.Size * NormalOffsetTexels;
                map.Casters.Clear();
            }
            Update(sun, map);
            map.Finish();
        }
    }

    /// <summary>
    /// Brings the map up to date. While nothing moves, or nothing keeps still, the map alone holds every caster. Once some move
    /// beside still ones, the still ones are kept in a picture of their own, drawn again only when a caster settles or stirs; each
    /// frame the block that moving casters left or entered is copied back from it and the moving ones are drawn over it.
    /// </summary>
    void Update(Light sun, ShadowMap map)
    {
        var (block, stillChanged, anyMoving, anyStill) = Moved(sun, map);
        var whole = new PixelRect(0, 0, map.Size, map.Size);
        // The picture a trailing map draws now was drawn two frames ago, so it takes in the last frame's changes too.
        if (map.Trails) (block, map.Unseen) = (block.Union(map.Unseen), stillChanged ? whole : block);
        if (!anyMoving || !anyStill)
        {
            // With no still caster the picture of the still ones would be empty: the moving ones alone are drawn where they went.
            if (!anyStill) map.ReleaseStill();
            if (stillChanged) DrawCasters(sun, map, map.Framebuffer, whole, still: null);
            else if (!block.IsEmpty) DrawCasters(sun, map, map.Framebuffer, block, still: null);
            return;
        }
        if (map.Still is null || stillChanged)
        {
            DrawCasters(sun, map, map.StillFramebuffer(), whole, still: true);
            block = whole;
        }
        if (block.IsEmpty) return;
        state.Scissor(null);
        map.CopyStill(block);
        DrawCasters(sun, map, map.Framebuffer, block, still: false, clear: false);
    }

    /// <summary>
    /// The block of the map that casters have left or entered since it was drawn; whether the still casters are no longer those
    /// drawn as still (which includes the map's first drawing); and whether any caster moves, and any keeps still. Each caster's
    /// state is kept.
    /// </summary>
    (PixelRect Block, bool StillChanged, bool AnyMoving, bool AnyStill) Moved(Light sun, ShadowMap map)
    {
        bool known = map.Casters.Count > 0, stillChanged = !known, anyMoving = false, anyStill = false;
        var moved = default(PixelRect);
        map.Stamp++;
        var all = MeshRenderer.All;
        for (int i = 0; i < all.Count; i++)
        {
            var renderer = all[i];
            if (!Casts(renderer, sun)) continue;
            int pose = Pose(renderer);
            var square = Square(map, renderer);
            ShadowCaster now;
            // What is there when the map is first drawn counts as still; what comes later moves until it settles.
            if (!map.Casters.TryGetValue(renderer, out var last)) now = known ? new(pose, square, map.Stamp, 0, false) : new(pose, square, map.Stamp, SettleFrames, true);
            else if (last.Pose != pose) now = new(pose, square, map.Stamp, 0, false);
            else now = last with { Stamp = map.Stamp, Quiet = last.Quiet + 1, Still = last.Still || last.Quiet + 1 >= SettleFrames };
            if (known && (!map.Casters.ContainsKey(renderer) || last.Pose != pose)) moved = moved.Union(square).Union(last.Square);
            stillChanged |= now.Still != last.Still && map.Casters.ContainsKey(renderer);
            anyMoving |= !now.Still;
            anyStill |= now.Still;
            map.Casters[renderer] = now;
        }
        foreach (var (renderer, last) in map.Casters)
        {
            if (last.Stamp == map.Stamp) continue;
            moved = moved.Union(last.Square);
            stillChanged |= last.Still;
            goneCasters.Add(renderer);
        }
        foreach (var renderer in goneCasters) map.Casters.Remove(renderer);
        goneCasters.Clear();
        var whole = new PixelRect(0, 0, map.Size, map.Size);
        moved = moved.Intersect(whole);
        if ((float)moved.Width * moved.Height > WholeMapShare * map.Size * map.Size) moved = whole;
        return (moved, stillChanged, anyMoving, anyStill);
    }

    readonly List<MeshRenderer> goneCasters = [];

    /// <summary>Draws into the block of a depth picture every caster whose square meets it, the still ones, the moving ones or all.</summary>
    void DrawCasters(Light sun, ShadowMap map, uint framebuffer, PixelRect block, bool? still, bool clear = true)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)map.Size, (uint)map.Size);
        state.ForClearing();
        state.Depth(true, true);
        state.Scissor(block);
        if (clear) gl.Clear(ClearBufferMask.DepthBufferBit);
        state.Blend(Blending.NoColour);
        state.Stencil(Stenciling.Ignore, 0);
        state.Use(shadowProgram.Handle);
        Matrix(shadowViewProjection, map.SunSpace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        var all = MeshRenderer.All;
        for (int i = 0; i < all.Count; i++)
        {
            var renderer = all[i];
            if (!Casts(renderer, sun) || renderer.Mesh is not { } mesh || map.Casters[renderer] is var caster && (caster.Square.Intersect(block).IsEmpty || still is { } wanted && caster.Still != wanted)) continue;
            Matrix(shadowWorld, renderer.Node.LocalToWorld);
            var uploaded = Uploaded(mesh);
            var geometry = Shaped(uploaded, mesh, renderer);
            state.Bind(geometry.Array);
            var parts = uploaded.Parts;
            for (int part = 0; part < parts.Length; part++)
            {
                var material = renderer.MaterialFor(part);
                if (material.Blend != Blend.Opaque || parts[part].Count <= 0) continue;
                // Moving casters are drawn again every frame, so they leave out the faces turned from the sun, which their sunlit
                // faces hide; casters at rest are drawn once, with both faces, so that a surface left open still casts.
                state.Cull(still == false && !material.TwoSided);
                gl.DrawElements(PrimitiveType.Triangles, (uint)parts[part].Count, DrawElementsType.UnsignedInt, (void*)(parts[part].Start * sizeof(int)));
                DrawCalls++;
            }
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        state.Blend(Blending.Replace);
        state.Scissor(null);
    }

    /// <summary>The texels of the map that a caster's box covers, seen along the sun.</summary>
    static PixelRect Square(ShadowMap map, MeshRenderer renderer)
    {
        var box = renderer.WorldBounds.Transformed(map.SunSpace);
        float half = map.Size / 2f;
        int left = (int)MathF.Floor((box.Min.X + 1) * half) - CasterMarginTexels, bottom = (int)MathF.Floor((box.Min.Y + 1) * half) - CasterMarginTexels;
        int right = (int)MathF.Ceiling((box.Max.X + 1) * half) + CasterMarginTexels, top = (int)MathF.Ceiling((box.Max.Y + 1) * half) + CasterMarginTexels;
        return new(left, bottom, right - left, top - bottom);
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

    /// <summary>Sums up the sun, to see whether the whole map is stale.</summary>
    static int Signature(Light sun) => HashCode.Combine(sun.Direction, sun.ShadowCenter, sun.ShadowReach, sun.ShadowVersion, sun.CullingMask);

    /// <summary>Sums up a caster's pose, mesh and shape, to see whether it has moved since the map was drawn.</summary>
    static int Pose(MeshRenderer renderer) =>
        HashCode.Combine(renderer.Node.LocalToWorld, renderer.Mesh, renderer.Mesh!.Version, renderer.BlendVersion);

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
