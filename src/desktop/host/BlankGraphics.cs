using Silk.NET.OpenGL;
using Texture = SecondGear.Engine.Texture;

namespace SecondGear.Desktop;

/// <summary>
/// Until the renderer joins the program: clears the bars and the game screen and reads it back, so that the window, its input and
/// the offscreen camera can be tried on their own. <see cref="ScreenGraphics.Open"/> is the one place that picks it.
/// </summary>
sealed class BlankGraphics(GL gl) : IScreenGraphics
{
    static readonly Color Blank = Color.Hex(0xFFF8EC);

    public (int X, int Y, int Width, int Height) ScreenViewport { get; set; } = (0, 0, Screen.Width, Screen.Height);

    public uint ScreenFramebuffer { get; set; }

    public Color Bars { get; set; } = Color.Black;

    public void Render(Frame frame)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        var (x, y, width, height) = ScreenViewport;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)width, (uint)height);
        gl.ClearColor(Blank.R, Blank.G, Blank.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    public unsafe Texture ReadScreen()
    {
        var (x, y, width, height) = ScreenViewport;
        var texture = new Texture(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, ScreenFramebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (Pixel* pixels = texture.Pixels)
            gl.ReadPixels(x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return texture;
    }

    public void Dispose()
    {
    }
}
