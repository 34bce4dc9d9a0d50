using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace SecondGear.Desktop;

sealed unsafe partial class GameWindow
{
    const int FallbackRefreshRate = 60;

    /// <summary>The longest sleep of a window out of sight before it looks again whether it is asked to quit.</summary>
    const int DozeMilliseconds = 500;

    /// <summary>How much of a display refresh a frame must take, on average, for the swap to count as waiting for it.</summary>
    const double VsyncEvidence = 0.5;

    /// <summary>How quickly the average frame length follows a change.</summary>
    const double Smoothing = 0.1;

    StepClock? clock;
    double averageFrame;

    /// <summary>Plays until the player closes the window, the game asks to quit, or the system asks us to end.</summary>
    public void Play()
    {
        long frequency = (long)SDL_GetPerformanceFrequency();
        clock = new StepClock(frequency);
        long refresh = frequency / RefreshRate();
        averageFrame = refresh;
        while (!quitting && !App.WantsToQuit)
        {
            if (!IsSeen)
            {
                Doze();
                continue;
            }
            long start = Now();
            try
            {
                RunFrame(clock.Due(start));
            }
            catch (Exception exception)
            {
                // The engine guards the game's own code; this is the host's, and one bad frame must not end the game.
                Log.Fault(exception);
            }
            averageFrame += (Now() - start - averageFrame) * Smoothing;
            // With no vsync to hold us, the loop waits for the next frame's time instead of spinning.
            if (!vsync || averageFrame < refresh * VsyncEvidence) Pace(start + refresh);
        }
    }

    /// <summary>
    /// Sleeps while the window is out of sight, waking only for what the system says: the paused game neither steps nor draws, so
    /// that minimised it uses next to no CPU.
    /// </summary>
    void Doze()
    {
        SDL.SDL_Event happening;
        try
        {
            if (SDL_WaitEventTimeout(&happening, DozeMilliseconds)) Take(happening);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    void Pace(long deadline)
    {
        try
        {
            WaitUntil(deadline);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    /// <summary>What the window knows about its drawing, for the log.</summary>
    public string Describe()
    {
        var size = Measure();
        return $"{size.WindowWidth} x {size.WindowHeight} pixels, refresh {RefreshRate()} Hz, vsync {(vsync ? "on" : "off")}, " +
            $"{context.Gl.GetStringS(StringName.Renderer)} ({context.Gl.GetStringS(StringName.Version)})";
    }

    void RunFrame(int steps)
    {
        TakeEvents();
        input.Release(steps);
        for (int step = 0; step < steps && !App.WantsToQuit; step++) App.Step();
        UpdateCursor();
        if (IsSeen) Draw();
    }

    void Draw()
    {
        var letterbox = Measure();
        if (letterbox.Scale <= 0) return;
        Screen.Density = letterbox.Scale;
        graphics.ScreenFramebuffer = 0;
        graphics.ScreenViewport = letterbox.Viewport;
        Renderer.Render(graphics);
        SDL_GL_SwapWindow(Window);
    }

    /// <summary>Sleeps until the given time, waking for every event on the way so that none waits in the system's queue.</summary>
    void WaitUntil(long deadline)
    {
        long ticksPerMillisecond = (long)SDL_GetPerformanceFrequency() / 1000;
        SDL.SDL_Event happening;
        for (long left = deadline - Now(); left >= ticksPerMillisecond && !quitting; left = deadline - Now())
            if (SDL_WaitEventTimeout(&happening, (int)(left / ticksPerMillisecond))) Take(happening);
    }

    int RefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Window));
        return mode != null && mode->refresh_rate >= 1 ? (int)MathF.Round(mode->refresh_rate) : FallbackRefreshRate;
    }

    static long Now() => (long)SDL_GetPerformanceCounter();
}
