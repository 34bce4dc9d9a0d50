using SDL;
using SecondGear.Game;
using static SDL.SDL3;

namespace SecondGear.Desktop;

/// <summary>The game's window: portrait, resizable, sharp on dense displays, showing the game screen letterboxed.</summary>
sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>Of the display's usable height, the part a new window takes.</summary>
    const float FirstHeight = 0.85f;

    const int FallbackHeight = 960, MinimumHeight = 342, IconSize = 128;
    const int Vsync = 1, AdaptiveVsync = -1;

    /// <summary>How desktops that group windows by program know ours.</summary>
    const string AppIdentifier = "games.secondgear";

    readonly GlContext context;
    readonly GlGraphics graphics;
    readonly InputBuffer input = new();
    readonly SDL_Cursor* arrow, hand;
    readonly bool vsync;
    bool showsHand;

    GameWindow(GlContext context)
    {
        this.context = context;
        graphics = ScreenGraphics.Open(context.Gl);
        // The window draws every frame, so it takes the game's snapshots too.
        Snapshots.HostDraws = true;
        // Adaptive vsync lets a late frame show at once rather than wait a whole refresh; plain vsync where it is missing.
        vsync = SDL_GL_SetSwapInterval(AdaptiveVsync) || SDL_GL_SetSwapInterval(Vsync);
        arrow = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(Window, (int)(MinimumHeight * Screen.Aspect), MinimumHeight);
        SetIcon();
        SDL_StartTextInput(Window);
    }

    SDL_Window* Window => context.Window;

    /// <summary>Opens the window at its first size, or says in one line why it cannot.</summary>
    public static GameWindow Open()
    {
        SDL_SetAppMetadata(SecondGearGame.Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(), AppIdentifier);
        GlContext.StartVideo();
        int height = FirstWindowHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GameWindow(GlContext.Open(SecondGearGame.Title, (int)MathF.Round(height * Screen.Aspect), height, flags));
    }

    public void Dispose()
    {
        SDL_StopTextInput(Window);
        SDL_CaptureMouse(false);
        SDL_DestroyCursor(arrow);
        SDL_DestroyCursor(hand);
        Snapshots.HostDraws = false;
        graphics.Dispose();
        context.Dispose();
    }

    static int FirstWindowHeight()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        // Without a desktop around it a display may know its bounds but not which part of them is usable.
        if (!SDL_GetDisplayUsableBounds(display, &usable) && !SDL_GetDisplayBounds(display, &usable)) return FallbackHeight;
        if (usable.h <= 0 || usable.w <= 0) return FallbackHeight;
        int height = (int)(usable.h * FirstHeight);
        return Math.Min(height, (int)(usable.w * FirstHeight / Screen.Aspect));
    }

    /// <summary>Letterboxes the game screen in the window's pixels as they are now.</summary>
    Letterbox Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        return new Letterbox(width, height);
    }

    void SetIcon()
    {
        var icon = WindowIcon.Paint(IconSize);
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        if (surface == null) return;
        var rows = (byte*)surface->pixels;
        for (int y = 0; y < icon.Height; y++)
        {
            // The icon's rows run up from the bottom, a surface's down from the top.
            var row = new Span<Pixel>(rows + y * surface->pitch, icon.Width);
            icon.Pixels.AsSpan((icon.Height - 1 - y) * icon.Width, icon.Width).CopyTo(row);
        }
        SDL_SetWindowIcon(Window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The hand over anything that reacts to a tap, the arrow elsewhere.</summary>
    void UpdateCursor()
    {
        bool overControl = Pointer.OverControl;
        if (overControl == showsHand) return;
        showsHand = overControl;
        SDL_SetCursor(overControl ? hand : arrow);
    }
}
