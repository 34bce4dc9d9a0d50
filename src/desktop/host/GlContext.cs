using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace SecondGear.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 core context made current on it; the game's window and the offscreen camera both stand on one.</summary>
sealed unsafe class GlContext : IDisposable
{
    const int Major = 3, Minor = 3;
    const int DepthBits = 24, StencilBits = 8;

    readonly SDL.SDL_GLContextState* context;

    GlContext(SDL.SDL_Window* window, SDL.SDL_GLContextState* context, GL gl)
    {
        Window = window;
        this.context = context;
        Gl = gl;
    }

    public SDL.SDL_Window* Window { get; }

    public GL Gl { get; }

    /// <summary>Starts SDL's video, so that displays can be measured, or says in one line why it cannot; more calls do no harm.</summary>
    public static void StartVideo()
    {
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException($"No display to open a window on ({SDL_GetError()}).");
    }

    /// <summary>Opens a window with a context, or says in one line why it cannot.</summary>
    public static GlContext Open(string title, int width, int height, SDL.SDL_WindowFlags flags)
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, Major);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, Minor);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL.SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL.SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = SDL_CreateWindow(title, width, height, flags | SDL.SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null)
        {
            string? error = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"Could not open a window ({error}).");
        }
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            string? error = SDL_GetError();
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw new StartupException($"This system has no OpenGL {Major}.{Minor} core ({error}).");
        }
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var opened = new GlContext(window, context, gl);
        if (!opened.HasVersion(Major, Minor))
        {
            string version = gl.GetStringS(StringName.Version) ?? "none";
            opened.Dispose();
            throw new StartupException($"This system has no OpenGL {Major}.{Minor} core (it offers {version}).");
        }
        return opened;
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
        SDL_Quit();
    }

    bool HasVersion(int major, int minor)
    {
        int actualMajor = Gl.GetInteger(GetPName.MajorVersion), actualMinor = Gl.GetInteger(GetPName.MinorVersion);
        return actualMajor > major || (actualMajor == major && actualMinor >= minor);
    }
}
