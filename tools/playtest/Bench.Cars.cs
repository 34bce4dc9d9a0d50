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
        var (total, worstFrame) = BuildWorkshopCar();
        Print("car_build_cold_ms", coldTotal.TotalMilliseconds, "ms");
        Print("car_build_ms", total.TotalMilliseconds, "ms");
        Print("car_build_worst_frame_ms", worstFrame.TotalMilliseconds, "ms");
        var workshop = CarModels.Types.Select(WorkshopTriangles).ToList();
        Print("car_workshop_triangles", workshop.Max(counts => counts.Shut), "");
        Print("car_workshop_open_bay_triangles", workshop.Max(counts => counts.Open), "");
        Print("car_street_triangles", CarModels.Types.Max(StreetTriangles), "");
    }

    /// <summary>The real time from spawning the car to its last frame of assembly, and the longest frame among them.</summary>
    static (TimeSpan Total, TimeSpan WorstFrame) BuildWorkshopCar()
    {
        var car = Scenarios.Cars.MakeCar(BenchedType, WorstCase);
        var total = Stopwatch.StartNew();
        var frame = Stopwatch.StartNew();
        var handler = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(BenchedType));
        handler.InitCar(car, false, 64);
        handler.InitEngine();
        var worst = TimeSpan.Zero;
        while (!handler.Inited)
        {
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
