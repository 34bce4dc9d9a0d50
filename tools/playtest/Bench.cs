using System.Diagnostics;
using System.Globalization;

namespace SecondGear.Playtest;

/// <summary>
/// Measures the engine on the first scene, left alone: what a quiet frame allocates, and how long its parts take; how long opening
/// the valuation holds a frame; how long the content check takes; and how long a player waits, from the start of the program, for
/// the title screen.
/// </summary>
static partial class Bench
{
    /// <summary>The hidden option with which the bench asks itself, in a new process, to start the game and say when the title shows.</summary>
    public const string TitleOption = "--title";

    const int WarmUpFrames = 300, MeasuredFrames = 600, DrawnFrames = 60, ValuationOpenings = 20;
    const string TitleShown = "title shown", LongestStep = "longest step ";
    static readonly TimeSpan TitlePatience = TimeSpan.FromSeconds(30);

    public static int Run(string? pStudy, bool pReleaseOnly)
    {
        if (pReleaseOnly) return RunRelease(pStudy);
        // The cold figures of the cars' art below are measured as made on first use; the first car after the game's own warm-up
        // is measured in a process of its own.
        CarArtWarmUp.Enabled = false;
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        for (int frame = 0; frame < WarmUpFrames; frame++) player.Step();
        var (allocated, step, gather) = MeasureQuietFrames();
        Print("idle_frame_alloc_bytes", allocated / MeasuredFrames, "B");
        Print("step_ms", step.TotalMilliseconds / MeasuredFrames, "ms");
        Print("gather_ms", gather.TotalMilliseconds / MeasuredFrames, "ms");
        if (MeasureDrawing() is { } draw) Print("draw_ms", draw.TotalMilliseconds / DrawnFrames, "ms");
        Print("tables_load_ms", MeasureTables().TotalMilliseconds, "ms");
        Print("content_check_ms", MeasureContentCheck().TotalMilliseconds, "ms");
        // The art's first builds come before anything else makes a car, so that their cold figures are cold.
        MeasureParts();
        var (cold, warm) = MeasureCarTree();
        Print("car_tree_cold_ms", cold.TotalMilliseconds, "ms");
        Print("car_tree_warm_ms", warm.TotalMilliseconds, "ms");
        MeasureCars();
        MeasureFirstCar();
        MeasureSpray();
        MeasureFallingNails(player);
        MeasurePictures();
        MeasureChat();
        MeasureStreet();
        Print("valuation_open_ms", MeasureValuation().TotalMilliseconds / ValuationOpenings, "ms");
        Print("phone_inbox_open_ms", MeasurePhoneOpen().TotalMilliseconds, "ms");
        Print("customers_open_ms", MeasureCustomersOpen().TotalMilliseconds, "ms");
        var (tasks, achievements) = MeasureTaskPopup();
        Print("task_popup_open_ms", tasks.TotalMilliseconds, "ms");
        Print("task_achievements_tab_ms", achievements.TotalMilliseconds, "ms");
        // The street is entered from the title, the workshop from the street; the stand-in room clears both away after them.
        MeasureStreetEntry(player);
        MeasureWorkshop(player);
        Print("workshop_rooms_build_ms", MeasureWorkshopRooms().TotalMilliseconds, "ms");
        if (MeasureDrawing(StandInRepairRoom) is { } room) Print("workshop_room_draw_ms", room.TotalMilliseconds / DrawnFrames, "ms");
        MeasureBuyScene(player);
        MeasureCarMarket(player);
        MeasureShowroom(player);
        MeasureRefit(player);
        MeasureDriveRays(player);
        MeasureRelease(player, pStudy);
        return 0;
    }

    /// <summary>The figures that a release must meet: each scene's frame beside the study's, the busiest step, start, stalls and memory.</summary>
    static int RunRelease(string? pStudy)
    {
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        MeasureRelease(player, pStudy);
        return 0;
    }

    static void MeasureRelease(Player player, string? pStudy)
    {
        MeasureFrames(player, MeasureStudy(pStudy));
        if (MeasureTitle() is var (title, longestStep))
        {
            Print("start_to_title", title.TotalSeconds, "s");
            Print("title_longest_step_ms", longestStep, "ms");
        }
        MeasureMinimised();
        MeasureTrades();
    }

    /// <summary>
    /// The real time from starting a new process of this program to its title screen's start button being drawn: the runtime's own
    /// start, the game's start-up and its waits, stepped at the window's pace; and the longest step on the way, which the waits hide
    /// only while it is shorter than they are. Null if the title never came.
    /// </summary>
    static (TimeSpan Title, double LongestStepMs)? MeasureTitle()
    {
        var watch = Stopwatch.StartNew();
        using var process = StartPart(TitleOption);
        var shown = Task.Run(() =>
        {
            TimeSpan? at = null;
            for (string? line; (line = process.StandardOutput.ReadLine()) != null;)
            {
                if (line == TitleShown) at = watch.Elapsed;
                else if (at is { } title && line.StartsWith(LongestStep, StringComparison.Ordinal))
                    return ((TimeSpan Title, double LongestStepMs)?)(title, double.Parse(line[LongestStep.Length..], CultureInfo.InvariantCulture));
            }
            return null;
        });
        bool told = shown.Wait(TitlePatience);
        if (!process.WaitForExit(TitlePatience)) process.Kill(entireProcessTree: true);
        if (told && shown.Result is { } measured) return measured;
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
        var longest = TimeSpan.Zero;
        while (!Player.Sees(GameLoadingPopup.StartButton))
        {
            if (player.Frame >= Engine.Clock.FramesIn((float)watch.Elapsed.TotalSeconds))
            {
                Thread.Sleep(1);
                continue;
            }
            var before = watch.Elapsed;
            player.Step();
            if (watch.Elapsed - before > longest) longest = watch.Elapsed - before;
        }
        Console.WriteLine(TitleShown);
        Console.WriteLine(FormattableString.Invariant($"{LongestStep}{longest.TotalMilliseconds:0.#}"));
        return 0;
    }

    /// <summary>The first tree of a workshop car, which makes its meshes and textures, and the next one, which shares them.</summary>
    static (TimeSpan Cold, TimeSpan Warm) MeasureCarTree()
    {
        const string type = "1019000";
        var clock = Stopwatch.StartNew();
        CarModels.Build(type);
        var cold = clock.Elapsed;
        clock.Restart();
        CarModels.Build(type);
        return (cold, clock.Elapsed);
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

    /// <summary>The whole content check, with every chat thread walked, after a first run has read the files.</summary>
    static TimeSpan MeasureContentCheck()
    {
        GameLint.Run();
        var watch = Stopwatch.StartNew();
        GameLint.Run();
        return watch.Elapsed;
    }

    /// <summary>
    /// The shared parts of a workshop car: the first build of its four wheels, engine, exhaust, brake and bay makes their meshes
    /// and textures; every later tree only hangs the made ones on new nodes. Then the finishes that its damage needs, made once.
    /// </summary>
    static void MeasureParts()
    {
        static void Build()
        {
            for (int slot = 0; slot < 4; slot++) CarParts.Wheel("60005");
            CarParts.Wheel(CarParts.WornWheel);
            CarParts.Engine("70004");
            CarParts.Exhaust("90002");
            CarParts.Brake();
            CarParts.EngineBay();
        }
        var watch = Stopwatch.StartNew();
        Build();
        Print("car_parts_cold_ms", watch.Elapsed.TotalMilliseconds, "ms");
        watch.Restart();
        Build();
        Print("car_parts_warm_ms", watch.Elapsed.TotalMilliseconds, "ms");
        watch.Restart();
        _ = (CarFinishes.PaintLayer(), CarFinishes.Dirt(1), CarFinishes.Foam(1), CarFinishes.Rust(2), CarFinishes.Scratch(3));
        Print("car_finishes_ms", watch.Elapsed.TotalMilliseconds, "ms");
        Print("wheel_triangles", Triangles(CarParts.Wheel("60005")!), "");
        Print("street_wheel_triangles", Triangles(CarParts.Wheel("60005", CarDetail.Street)!), "");

        static int Triangles(Node tree) => tree.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount);
    }

    /// <summary>The time to build both rooms of the workshop, meshes and floor texture included, once the builders are compiled.</summary>
    static TimeSpan MeasureWorkshopRooms()
    {
        static void Build()
        {
            WorkshopRooms.Repair();
            WorkshopRooms.Refit();
        }
        Build();
        var watch = Stopwatch.StartNew();
        Build();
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

    /// <summary>The repair room alone, seen from its start view, with no car: what the room costs to draw.</summary>
    static void StandInRepairRoom()
    {
        foreach (var root in World.Roots.ToList()) root.Destroy();
        var eye = new Node("Camera") { Tag = "MainCamera", Position = WorkshopRooms.StartEye }.With(new Camera { FieldOfView = 60, Far = 150 });
        eye.Face(WorkshopRooms.StartFocus);
        new Node("Bench room").With(WorkshopRooms.Repair().Root, eye).Spawn();
        App.Step();
    }

    /// <summary>The time to draw and read back a frame offscreen, after an optional set-up, or null where there is no GL to draw with.</summary>
    static TimeSpan? MeasureDrawing(Action? setUp = null)
    {
        try
        {
            setUp?.Invoke();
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
