using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

/// <summary>
/// A camera on the game with no window to show: it draws the current frame into a framebuffer of its own and hands back the picture.
/// It needs no display, only OpenGL 3.3 (a software one will do); the robot player takes its pictures with it.
/// </summary>
public sealed class Offscreen : IDisposable
{
    /// <summary>SDL's driver that renders with no display server.</summary>
    const string Driver = "offscreen";

    readonly GlContext context;
    readonly GlGraphics graphics;
    uint framebuffer, colour, depth;
    (int Width, int Height) size;

    Offscreen(GlContext context)
    {
        this.context = context;
        graphics = ScreenGraphics.Open(context.Gl);
    }

    GL Gl => context.Gl;

    /// <summary>The GL objects that the drawing holds for the engine's meshes, textures and targets.</summary>
    public int GlObjects => graphics.GpuObjects;

    /// <summary>What those objects, the game screen and the shadow maps take, as their sizes say.</summary>
    public long GlBytes => graphics.GpuBytes;

    /// <summary>Draw calls of the last picture, shadow maps included.</summary>
    public int DrawCalls => graphics.DrawCalls;

    /// <summary>The OpenGL implementation that draws, as it names itself.</summary>
    public string Implementation => Gl.GetStringS(StringName.Renderer) ?? "unknown";

    /// <summary>Opens a hidden context; a <see cref="StartupException"/> says in one line when the system has no OpenGL 3.3 core.</summary>
    public static Offscreen Open()
    {
        // The environment's own choice of driver, when there is one, wins over this hint.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Driver);
        return new Offscreen(GlContext.Open(Game.SecondGearGame.Title, 1, 1, SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN));
    }

    /// <summary>
    /// Draws what the cameras see now and returns it, <paramref name="density"/> pixels to a game unit (row 0 at the bottom).
    /// Text and sprites are rasterised for that density from now on.
    /// </summary>
    public Texture Shoot(float density = 1)
    {
        Draw(density);
        return graphics.ReadScreen();
    }

    /// <summary>
    /// Draws what the cameras see now as <see cref="Shoot"/> does and waits until it is done, reading it into pixels kept for the
    /// purpose, so that drawing as a window does allocates no picture.
    /// </summary>
    public void DrawFinished(float density = 1)
    {
        Draw(density);
        graphics.FinishScreen();
    }

    /// <summary>
    /// Draws frames until the snapshots asked for (with <see cref="Snapshots.HostDraws"/> set) are drawn, and waits for their pixels.
    /// </summary>
    public void Develop(int mostFrames = 64)
    {
        for (int frame = 0; frame < mostFrames && Snapshots.Pending > 0; frame++) Shoot();
        graphics.FinishSnapshots();
    }

    void Draw(float density)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(density);
        int width = (int)MathF.Round(Screen.Width * density), height = (int)MathF.Round(Screen.Height * density);
        Prepare(width, height);
        Screen.Density = density;
        graphics.ScreenFramebuffer = framebuffer;
        graphics.ScreenViewport = (0, 0, width, height);
        Renderer.Render(graphics);
    }

    public void Dispose()
    {
        Release();
        graphics.Dispose();
        context.Dispose();
    }

    /// <summary>Makes the framebuffer this size, keeping the one there is when it already is.</summary>
    void Prepare(int width, int height)
    {
        if (size == (width, height)) return;
        Release();
        framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        colour = Storage(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, width, height);
        depth = Storage(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, width, height);
        var status = Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (status != GLEnum.FramebufferComplete) throw new InvalidOperationException($"An offscreen picture of {width} x {height} cannot be drawn ({status}).");
        size = (width, height);
    }

    uint Storage(InternalFormat format, FramebufferAttachment attachment, int width, int height)
    {
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    void Release()
    {
        if (framebuffer == 0) return;
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(colour);
        Gl.DeleteRenderbuffer(depth);
        (framebuffer, colour, depth, size) = (0, 0, 0, default);
    }
}
