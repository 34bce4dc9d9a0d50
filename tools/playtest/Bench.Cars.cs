using System.Diagnostics;

namespace SecondGear.Playtest;

// The car model: how long the workshop waits for a car, how long its worst frame is, and how many triangles a car costs.
static partial class Bench
{
    /// <summary>A fuel car with every kind of damage and work in its bay: the most that assembly does.</summary>
    const string BenchedType = "1001000";

    static readonly OpeType[] WorstCase =
        [OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch, OpeType.SheetMetal, OpeType.ChangeBumper, OpeType.ChangeWheel, OpeType.ChangeOilChip];

    static void MeasureCars()
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        var (coldTotal, _) = BuildWorkshopCar();
        // The game makes every finish while it starts, so a car never meets a damage look for the first time; nor does this one,
        // whose dice may pick other looks than the cold car's.
        CarArtWarmUp.Shared.Wait();
        var (total, worstFrame) = BuildWorkshopCar();
        Print("car_build_cold_ms", coldTotal.TotalMilliseconds, "ms");
        Print("car_build_ms", total.TotalMilliseconds, "ms");
        Print("car_build_worst_frame_ms", worstFrame.TotalMilliseconds, "ms");
        var workshop = CarModels.Types.Select(WorkshopTriangles).ToList();
        Print("car_workshop_triangles", workshop.Max(counts => counts.Shut), "");
        Print("car_workshop_open_bay_triangles", workshop.Max(counts => counts.Open), "");
        Print("car_street_triangles", CarModels.Types.Max(StreetTriangles), "");
    }

    /// <summary>The hidden option with which the bench asks itself, in a new process, to build the run's first workshop car.</summary>
    public const string FirstCarOption = "--first-car";

    const string FirstCarLine = "car_build_first_";

    /// <summary>
    /// The first workshop car of a run, in a new process: the game starts, makes the cars' art off the main thread as it does
    /// while it starts and while the workshop loads, and then assembles the car; its total and its worst frame.
    /// </summary>
    static void MeasureFirstCar()
    {
        using var process = StartPart(FirstCarOption);
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        var measured = lines.Where(line => line.StartsWith(FirstCarLine, StringComparison.Ordinal)).ToList();
        if (measured.Count == 0) Console.Error.WriteLine("car_build_first_ms: not measured (the first car was not built)");
        foreach (string line in measured) Console.WriteLine(line);
    }

    public static int ShowFirstCar()
    {
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        // The first car is built in the workshop, long after the start-up's scenes have come and gone.
        player.WaitUntil(() => Player.Sees(GameLoadingPopup.StartButton), (float)TitlePatience.TotalSeconds, "the title");
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        var car = Scenarios.Cars.MakeCar(BenchedType, WorstCase);
        var warmUp = Stopwatch.StartNew();
        // As the workshop's load does it: off the main thread, beside the art that the start began.
        Task.Run(() => CarArtWarmUp.ForCar(car)).Wait();
        CarArtWarmUp.Shared.Wait();
        Print("car_build_first_warm_up_ms", warmUp.Elapsed.TotalMilliseconds, "ms");
        var (total, worstFrame) = BuildWorkshopCar(car);
        Print("car_build_first_ms", total.TotalMilliseconds, "ms");
        Print("car_build_first_worst_frame_ms", worstFrame.TotalMilliseconds, "ms");
        return 0;
    }

    /// <summary>The real time from spawning the car to its last frame of assembly, and the longest frame among them.</summary>
    static (TimeSpan Total, TimeSpan WorstFrame) BuildWorkshopCar() => BuildWorkshopCar(Scenarios.Cars.MakeCar(BenchedType, WorstCase));

    static (TimeSpan Total, TimeSpan WorstFrame) BuildWorkshopCar(CarData car)
    {
        var total = Stopwatch.StartNew();
        var frame = Stopwatch.StartNew();
        var handler = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(BenchedType));
        handler.InitCar(car, false, 64);
        handler.InitEngine();
        var worst = TimeSpan.Zero;
        while (!handler.Inited)
        {
            if (handler.IsGone) throw new InvalidOperationException("The benched car was destroyed before it was assembled.");
            App.Step();
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, frame.Elapsed.Ticks));
            frame.Restart();
        }
        total.Stop();
        handler.Node.Destroy();
        App.Step();
        return (total.Elapsed, worst);
    }

    /// <summary>The triangles an assembled workshop car draws with its hood shut, and those of its open engine bay too.</summary>
    static (int Shut, int Open) WorkshopTriangles(string pType)
    {
        var handler = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(pType));
        handler.InitCar(Scenarios.Cars.MakeCar(pType, []), false, 64);
        handler.InitEngine();
        while (!handler.Inited) App.Step();
        for (long frame = Engine.Clock.FramesIn(GameConfig.Instance.HoodOpenTime) + 1; frame > 0; frame--) App.Step();
        var counts = (Triangles(handler.Node, pIncludeHidden: false), Triangles(handler.Node, pIncludeHidden: true));
        handler.Node.Destroy();
        App.Step();
        return counts;
    }

    /// <summary>A street car: the coarse body and four of its type's wheels.</summary>
    static int StreetTriangles(string pType)
    {
        int wheel = CarParts.Wheel(GameData.Instance.AllCarConfigurationDic.GetValueOrDefault(pType)?.DefaultWheel ?? "", CarDetail.Street) is { } model ? Triangles(model) : 0;
        return (CarModels.Build(pType, CarDetail.Street) is { } body ? Triangles(body) : 0) + 4 * wheel;
    }

    static int Triangles(Node pTree, bool pIncludeHidden = true) =>
        pTree.FindAll<MeshRenderer>(pIncludeHidden).Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
}
