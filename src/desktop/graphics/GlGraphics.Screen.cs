using Silk.NET.OpenGL;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

// The game screen: drawn multisampled at the size it is shown, then resolved and copied into the letterboxed window.
public sealed partial class GlGraphics
{
    GpuTarget? screenTarget;
    Pixel[] finished = [];

    /// <summary>The game screen as last drawn, rows from the bottom.</summary>
    public Texture ReadScreen()
    {
        var screen = ScreenTarget();
        var pixels = new Pixel[screen.Width * screen.Height];
        screen.ReadBack(pixels);
        return new Texture(screen.Width, screen.Height, pixels);
    }

    /// <summary>Copies the game screen as last drawn into pixels kept for it, which waits until the drawing is done.</summary>
    public void FinishScreen()
    {
        var screen = ScreenTarget();
        if (finished.Length != screen.Width * screen.Height) finished = new Pixel[screen.Width * screen.Height];
        screen.ReadBack(finished);
    }

    GpuTarget ScreenTarget()
    {
        var (_, _, width, height) = ScreenViewport;
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        int samples = Math.Clamp(ScreenSamples, 1, Math.Max(1, maxSamples));
        if (screenTarget is { } current && current.Fits(width, height, samples)) return current;
        screenTarget?.Dispose();
        return screenTarget = new GpuTarget(gl, resolver, width, height, samples);
    }

    void Present(GpuTarget screen)
    {
        state.ForClearing();
        screen.Resolve();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        var (x, y, _, _) = ScreenViewport;
        screen.CopyTo(ScreenFramebuffer, x, y, screen.Width, screen.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
    }
}
