namespace SecondGear.Desktop;

/// <summary>What the window and the offscreen camera ask of the renderer: draw a frame into a place on a framebuffer, and read it back.</summary>
interface IScreenGraphics : IGraphics, IDisposable
{
    /// <summary>Where the game screen lands in the screen framebuffer, in pixels from its bottom left.</summary>
    (int X, int Y, int Width, int Height) ScreenViewport { get; set; }

    /// <summary>The framebuffer that stands for the game screen; 0 is the window's.</summary>
    uint ScreenFramebuffer { get; set; }

    /// <summary>The colour of the whole screen framebuffer around the game screen.</summary>
    Color Bars { get; set; }

    Texture ReadScreen();
}
