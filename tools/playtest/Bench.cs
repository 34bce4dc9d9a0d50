using System.Diagnostics;

namespace SecondGear.Playtest;

/// <summary>Measures the engine on the first scene, left alone: what a quiet frame allocates, and how long its parts take.</summary>
static class Bench
{
    const int WarmUpFrames = 300, MeasuredFrames = 600, DrawnFrames = 60;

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
