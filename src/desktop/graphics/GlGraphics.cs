using Silk.NET.OpenGL;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

/// <summary>
/// Draws the engine's frames with OpenGL 3.3 core: every camera's view into the multisampled game screen or its render target,
/// the scene lit by the sun with a shadow map, then the interface over it.
/// </summary>
public sealed partial class GlGraphics : IGraphics, IDisposable
{
    // Copies of meshes and textures whose owners are gone are freed at the first frame after a collection found them gone, or after
    // a texture was released, and this often in drawn frames besides, for owners of objects that no collection has looked at since.
    const int SweepInterval = 300;

    // Freed copies of this many bytes at once are a scene's worth (or a car's), after which the native heap hands its free pages back.
    const long SceneWorth = 8L << 20;

    readonly GL gl;
    readonly GlState state;
    readonly GpuCache<Mesh, GpuMesh> meshes = new();
    readonly GpuCache<MeshRenderer, BlendedMesh> blended = new();
    readonly GpuCache<Texture, GpuTexture> textures = new(texture => texture.IsReleased);
    readonly GpuCache<RenderTarget, GpuTarget> targets = new();
    readonly SnapshotReadings snapshots;
    readonly SampleResolver resolver;
    readonly int maxSamples;
    int frames, viewStamp, sweptAtCollection, sweptAtRelease;

    /// <summary>The target that views are drawing into now.</summary>
    GpuTarget? bound;

    public GlGraphics(GL gl)
    {
        this.gl = gl;
        state = new(gl);
        snapshots = new(gl);
        resolver = new(gl, state);
        gl.GetInteger(GLEnum.MaxSamples, out maxSamples);
        Shaders = new(gl);
        shadowProgram = new(gl, "shadow", SurfaceSources.ShadowVertex, SurfaceSources.ShadowFragment, 0);
        (shadowWorld, shadowViewProjection) = (shadowProgram.Location("uWorld"), shadowProgram.Location("uViewProjection"));
        noShadow = NoShadowMap();
        (interfaceArray, interfaceBuffer) = InterfaceBuffers();
    }

    /// <summary>Where the game screen lands in the framebuffer bound as the screen, in pixels from its bottom left.</summary>
    public (int X, int Y, int Width, int Height) ScreenViewport { get; set; } = (0, 0, Screen.Width, Screen.Height);

    /// <summary>The framebuffer that stands for the game screen; 0 is the window's.</summary>
    public uint ScreenFramebuffer { get; set; }

    /// <summary>Clears the whole screen framebuffer to this colour before the views are drawn (the letterbox bars).</summary>
    public Color Bars { get; set; } = Color.Black;

    /// <summary>Samples per pixel of the game screen; 1 draws hard edges.</summary>
    public int ScreenSamples { get; set; } = 4;

    /// <summary>The programs that materials name; later looks are added here.</summary>
    public ShaderLibrary Shaders { get; }

    /// <summary>Draw calls of the last frame, shadow maps included; a figure for the benchmark.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The GPU copies held now, of meshes, blended meshes, textures and targets; a count that only grows is a leak.</summary>
    public int GpuObjects => meshes.Count + blended.Count + textures.Count + targets.Count;

    /// <summary>What the GPU copies, the game screen and the shadow maps take, as their sizes say; a figure for the benchmark.</summary>
    public long GpuBytes =>
        meshes.Bytes + blended.Bytes + textures.Bytes + targets.Bytes + (screenTarget?.Bytes ?? 0) + shadowMaps.Values.Sum(map => map.Bytes);

    public void Render(Frame frame)
    {
        state.Reset();
        frames++;
        (meshes.Frame, textures.Frame) = (frames, frames);
        DrawCalls = 0;
        snapshots.Collect();
        SweepWhenDue();
        SendTextures(frame);
        SendInterface(frame);
        DrawShadows(frame, trailing: false);
        var screen = ScreenTarget();
        screen.Unflatten();
        bool screenBegun = false;
        int lastScene = LastSceneOnScreen(frame);
        for (int i = 0; i < frame.ViewCount; i++)
        {
            var view = frame[i];
            bool onScreen = view.Target is null;
            if (onScreen && i > lastScene && !screen.Flattened)
            {
                DrawShadows(frame, trailing: true);
                screen.Flatten(keep: screenBegun);
            }
            DrawView(view, onScreen ? screen : TargetFor(view.Target!), clearFirst: onScreen && !screenBegun);
            screenBegun |= onScreen;
        }
        DrawShadows(frame, trailing: true);
        if (!screenBegun) Begin(screen, Clearing.Nothing, Color.Black, clearFirst: true);
        Present(screen);
    }

    /// <summary>
    /// Frees the copies of what was collected or released since the last frame, before this frame sends its own: after a scene
    /// is left, the next scene's textures then take the place of the last one's rather than standing beside them for a frame.
    /// </summary>
    void SweepWhenDue()
    {
        // Counting the youngest generation counts every collection, since each of the older ones collects it too.
        int collections = GC.CollectionCount(0), releases = Texture.Releases;
        if (collections == sweptAtCollection && releases == sweptAtRelease && frames % SweepInterval != 0) return;
        (sweptAtCollection, sweptAtRelease) = (collections, releases);
        Sweep();
    }

    /// <summary>
    /// The last view on the screen that draws meshes or a world canvas; the views after it, the interface over the scene, are
    /// drawn at one sample once the scene's samples are resolved, which costs a software rasteriser a quarter as much.
    /// </summary>
    static int LastSceneOnScreen(Frame frame)
    {
        for (int i = frame.ViewCount - 1; i >= 0; i--)
        {
            var view = frame[i];
            if (view.Target is null && (view.Opaque.Count > 0 || view.Transparent.Count > 0 || TestsDepth(view.Interface))) return i;
        }
        return -1;
    }

    static bool TestsDepth(List<UiBatch> batches)
    {
        for (int i = 0; i < batches.Count; i++)
        {
            if (batches[i].DepthTest) return true;
        }
        return false;
    }

    /// <summary>Waits for the pictures of snapshots still being copied out and hands them back.</summary>
    public void FinishSnapshots() => snapshots.Collect(wait: true);

    public void Dispose()
    {
        snapshots.Dispose();
        resolver.Dispose();
        meshes.Dispose();
        blended.Dispose();
        textures.Dispose();
        targets.Dispose();
        screenTarget?.Dispose();
        foreach (var map in shadowMaps.Values) map.Dispose();
        shadowMaps.Clear();
        gl.DeleteTexture(noShadow);
        gl.DeleteVertexArray(interfaceArray);
        gl.DeleteBuffer(interfaceBuffer);
        shadowProgram.Dispose();
        Shaders.Dispose();
    }

    void DrawView(View view, GpuTarget target, bool clearFirst)
    {
        viewStamp++;
        Begin(target, view.Clearing, view.Background, clearFirst);
        BeginScene(view);
        for (int i = 0; i < view.Opaque.Count; i++) DrawItem(view.Opaque[i]);
        for (int i = 0; i < view.Transparent.Count; i++) DrawItem(view.Transparent[i]);
        DrawInterface(view, target);
        if (view.Target is not { } renderTarget) return;
        // Copies between framebuffers are clipped by the scissor too.
        state.Scissor(null);
        target.Resolve();
        if (view.Snapshot is { } snapshot) snapshots.Start(snapshot, target);
        else renderTarget.PendingReadBack = target.ReadBack;
    }

    /// <summary>Binds the target and clears it as the camera asks; the screen is cleared black first when its camera keeps it.</summary>
    void Begin(GpuTarget target, Clearing clearing, Color background, bool clearFirst)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.DrawBuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        bound = target;
        var mask = clearing switch
        {
            Clearing.Background => ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            Clearing.DepthOnly => ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            _ => (ClearBufferMask)0,
        };
        if (clearFirst && clearing != Clearing.Background)
        {
            mask = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
            background = Color.Black;
        }
        if (mask == 0) return;
        // Depth and stencil alone wait for the first draw that reads them: an interface camera over the scene rarely does.
        if ((mask & ClearBufferMask.ColorBufferBit) == 0)
        {
            target.PendingClear |= mask;
            return;
        }
        target.PendingClear = 0;
        state.ForClearing();
        // Targets hold premultiplied colour, so that a half-clear background shows the same over the interface as in it. The
        // screen stays opaque, over black, so that no window system sees through it.
        float alpha = target == screenTarget ? 1 : background.A;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, alpha);
        gl.ClearDepth(1);
        gl.ClearStencil(0);
        gl.Clear(mask);
    }

    /// <summary>Carries out the bound target's waiting clear before a draw that tests depth or meets the stencil.</summary>
    void ClearBeforeDraw(bool readsDepth, bool meetsStencil)
    {
        if (bound is not { PendingClear: not 0 } target || !(readsDepth || meetsStencil)) return;
        state.ForClearing();
        gl.ClearDepth(1);
        gl.ClearStencil(0);
        gl.Clear(target.PendingClear);
        target.PendingClear = 0;
    }

    GpuTarget TargetFor(RenderTarget target)
    {
        if (targets.TryGet(target, out var found)) return found;
        return targets.Add(target, new GpuTarget(gl, resolver, target.Width, target.Height, Math.Clamp(target.Samples, 1, Math.Max(1, maxSamples))));
    }

    /// <summary>Binds a texture to a unit: a render target's resolved picture, or a texture's copy brought up to date.</summary>
    void BindTexture(int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is RenderTarget target)
        {
            gl.BindTexture(TextureTarget.Texture2D, TargetFor(target).Texture);
            return;
        }
        CopyOf(texture).Bind(texture);
    }

    /// <summary>
    /// Frees the copies of what is gone. When that was a scene's worth, the copies that the last frame did not show go too (the art
    /// that caches keep for a later scene, sent again when it is shown), and as the driver's own small blocks for them all lie free
    /// among the next scene's, the native heap is asked to hand their pages back.
    /// </summary>
    void Sweep()
    {
        long held = GpuBytes;
        meshes.Sweep();
        blended.Sweep();
        textures.Sweep();
        targets.Sweep();
        SweepShadowMaps();
        if (held - GpuBytes < SceneWorth) return;
        meshes.Sweep(unusedSince: frames - 1);
        textures.Sweep(unusedSince: frames - 1);
        NativeHeap.HandBackFree();
    }
}
