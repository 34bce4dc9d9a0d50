using System.Diagnostics;

namespace SecondGear.Playtest;

/// <summary>
/// Measures the engine on the first scene, left alone: what a quiet frame allocates, and how long its parts take; and how long a
/// player waits, from the start of the program, for the title screen.
/// </summary>
static partial class Bench
{
    /// <summary>The hidden option with which the bench asks itself, in a new process, to start the game and say when the title shows.</summary>
    public const string TitleOption = "--title";

    const int WarmUpFrames = 300, MeasuredFrames = 600, DrawnFrames = 60;
    const string TitleShown = "title shown";
    static readonly TimeSpan TitlePatience = TimeSpan.FromSeconds(30);

    public static int Run()
    {
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        for (int frame = 0; frame < WarmUpFrames; frame++) player.Step();
        var (allocated, step, gather) = MeasureQuietFrames();
        Print("idle_frame_alloc_bytes", allocated / MeasuredFrames, "B");
        Print("step_ms", step.TotalMilliseconds / MeasuredFrames, "ms");
        Print("gather_ms", gather.TotalMilliseconds / MeasuredFrames, "ms");
        if (MeasureDrawing() is { } draw) Print("draw_ms", draw.TotalMilliseconds / DrawnFrames, "ms");
        Print("tables_load_ms", MeasureTables().TotalMilliseconds, "ms");
        MeasurePictures();
        MeasureCars();
        if (MeasureTitle() is { } title) Print("title_s", title.TotalSeconds, "s");
        return 0;
    }

    /// <summary>
    /// The real time from starting a new process of this program to its title screen's start button being drawn: the runtime's own
    /// start, the game's start-up and its waits, stepped at the window's pace. Null if the title never came.
    /// </summary>
    static TimeSpan? MeasureTitle()
    {
        var start = Runner.Self();
        start.ArgumentList.Add("bench");
        start.ArgumentList.Add(TitleOption);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var shown = Task.Run(() =>
        {
            for (string? line; (line = process.StandardOutput.ReadLine()) != null;)
            {
                if (line == TitleShown) return watch.Elapsed;
            }
            return (TimeSpan?)null;
        });
        bool told = shown.Wait(TitlePatience);
        if (!process.WaitForExit(TitlePatience)) process.Kill(entireProcessTree: true);
        if (told && shown.Result is { } elapsed) return elapsed;
        Console.Error.WriteLine("title_s: not measured (the title screen did not show)");
        return null;
    }

    /// <summary>
    /// Starts the game and steps it no faster than the window would, sixty steps for each second of real time, until the title
    /// screen's start button is drawn; then says so on its own line.
    /// </summary>
    public static int ShowTitle()
    {
        var watch = Stopwatch.StartNew();
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        while (!Player.Sees(GameLoadingPopup.StartButton))
        {
            if (player.Frame < Engine.Clock.FramesIn((float)watch.Elapsed.TotalSeconds)) player.Step();
            else Thread.Sleep(1);
        }
        Console.WriteLine(TitleShown);
        return 0;
    }

    /// <summary>The time to read every design sheet, once the files are in the system's cache and the loaders are compiled.</summary>
    static TimeSpan MeasureTables()
    {
        static void Load() => new GameData(Resources.Text, pCountsStart: false).LoadAllTables();
        Load();
        var watch = Stopwatch.StartNew();
        Load();
        return watch.Elapsed;
    }

    static (double Allocated, TimeSpan Step, TimeSpan Gather) MeasureQuietFrames()
    {
        var (step, gather) = (new Stopwatch(), new Stopwatch());
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            step.Start();
            App.Step();
            step.Stop();
            gather.Start();
            Renderer.Gather();
            gather.Stop();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before, step.Elapsed, gather.Elapsed);
    }

    /// <summary>The time to draw and read back a frame offscreen, or null where there is no GL to draw with.</summary>
    static TimeSpan? MeasureDrawing()
    {
        try
        {
            using var photographer = new Photographer();
            photographer.Shoot();
            var watch = Stopwatch.StartNew();
            for (int frame = 0; frame < DrawnFrames; frame++)
            {
                App.Step();
                photographer.Shoot();
            }
            return watch.Elapsed;
        }
        catch (Exception exception) when (exception is not ScenarioFailure)
        {
            Console.Error.WriteLine($"draw_ms: not measured ({exception.Message})");
            return null;
        }
    }

    static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));
}
