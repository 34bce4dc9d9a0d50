using SecondGear.Art;
using Silk.NET.OpenGL;

namespace SecondGear.Desktop;

/// <summary>Picks the renderer for a fresh context; the window and the offscreen camera draw through the same one.</summary>
static class ScreenGraphics
{
    /// <summary>The dark ink around the game screen when the window's shape differs from it.</summary>
    public static readonly Color Bars = Palette.Ink.Shade(0.7f);

    public static GlGraphics Open(GL gl) => new(gl) { Bars = Bars };
}
