namespace SecondGear.Engine;

/// <summary>One run of the game. A host starts it, steps it sixty times a second and stops it; drawing is the host's business.</summary>
public static class App
{
    static App() => DataFolder.Reported += Log.Warn;

    /// <summary>Raised last when a run ends. Whatever keeps static state clears it here.</summary>
    public static event Action? Stopped;

    public static AppOptions Options { get; private set; } = new() { DataFolder = "" };

    public static bool IsRunning { get; private set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to end the run.</summary>
    public static bool WantsToQuit { get; private set; }

    public static void Start(AppOptions options)
    {
        if (IsRunning) throw new InvalidOperationException("The app is already running.");
        Options = options;
        Log.Open(Path.Join(options.DataFolder, "game.log"));
        DataFolder.Open(options.DataFolder);
        (IsRunning, IsPaused, WantsToQuit) = (true, false, false);
        Clock.Reset(options.VirtualStart);
        Dice.Reset(options.Seed);
        Resources.Open(options.ContentFolder, options.Assemblies);
        Scenes.LoadFirst(options.StartScene);
    }

    /// <summary>Plays one frame.</summary>
    public static void Step()
    {
        if (IsPaused) return;
        Clock.Advance();
        Scenes.Step();
        World.StartNewcomers();
        Input.BeginStep();
        Pointer.Step();
        World.Run(Hook.FixedUpdate);
        World.Run(Hook.Update);
        Routine.ResumeAll(atFrameEnd: false);
        Tween.StepAll();
        World.StartNewcomers();
        World.Run(Hook.LateUpdate);
        Routine.ResumeAll(atFrameEnd: true);
        World.StartNewcomers();
        World.Sweep();
        DataFolder.EndFrame();
    }

    /// <summary>Pauses or resumes; no frame runs in between, and a resume never comes without its pause.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        World.Announce(paused ? Hook.Pause : Hook.Resume);
        DataFolder.EndFrame();
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Ends the run. Unless it is <paramref name="orderly"/>, the game gets no last word, as when its process is killed.</summary>
    public static void Stop(bool orderly = true)
    {
        if (!IsRunning) return;
        if (orderly)
        {
            World.Announce(Hook.Quit);
            DataFolder.EndFrame();
            DataFolder.Close();
        }
        else DataFolder.Abandon();
        IsRunning = false;
        Stopped?.Invoke();
        Log.Info(orderly ? "The game stopped in order." : "The game stopped at once.");
        Log.Close();
    }
}
