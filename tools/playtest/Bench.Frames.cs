using System.Diagnostics;

namespace SecondGear.Playtest;

// A whole frame of each main scene, its interface included, drawn at a phone's 576 x 1024 and read back so that it is finished,
// each beside the look study's workshop drawn on the same machine; and, in the same scenes, what a step costs without drawing.
static partial class Bench
{
    /// <summary>Pixels to a game unit that make the game's 768 x 1366 screen a 576 x 1024 picture.</summary>
    const float PhoneDensity = .75f;

    const int FrameRounds = 3, FramesARound = 15, BusySteps = 600, SceneSettleSeconds = 2;
    const double Percentile = .99;
    const string FramePrefix = "frame_";

    /// <summary>The most that a scene's frame may cost, in study workshop frames.</summary>
    const double FrameBudget = 1.25;

    /// <summary>A scene measured: how the robot gets there from the title, and what its finger does on every frame there.</summary>
    sealed record MeasuredScene(string Name, Action<Player> Enter, Action<Player>? Busy = null);

    static readonly MeasuredScene[] FrameScenes =
    [
        new("frame_street", EnterStreetScene),
        new("frame_workshop", EnterSpraying, KeepSpraying),
        new("frame_market", EnterMarket),
        new("frame_showroom", EnterShowroom),
        new("frame_drive", EnterDrive),
    ];

    /// <summary>Only the frames of the scenes named (all when none is), each beside the study's, and the busiest step among them.</summary>
    public static int RunFrames(string? pStudy, string[] pScenes, string? pShots)
    {
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        MeasureFrames(player, MeasureStudy(pStudy), pScenes, pShots);
        return 0;
    }

    /// <summary>Each scene's frame in ms and as a share of the study's frame, and the slowest 1 % of steps of the busiest scene.</summary>
    static void MeasureFrames(Player player, double? study, string[]? pScenes = null, string? pShots = null)
    {
        var photographer = player.Photographer;
        Console.WriteLine($"  (drawn by {photographer.Implementation}, load {LoadAverage()})");
        if (study is { } measured) Print("study_workshop_ms", measured, "ms");
        (string Scene, double Ms) busiest = ("", 0);
        foreach (var scene in FrameScenes)
        {
            if (pScenes is { Length: > 0 } && !pScenes.Contains(scene.Name[FramePrefix.Length..])) continue;
            player.Restart();
            scene.Enter(player);
            player.WaitSeconds(SceneSettleSeconds);
            double frame = BestFrame(player, photographer, scene.Busy);
            Print(scene.Name, frame, "ms");
            if (pShots != null) SaveFrame(photographer, Path.Combine(pShots, $"{scene.Name}.png"));
            Print($"{scene.Name}_triangles", TrianglesDrawn(), $"in {photographer.DrawCalls} draw calls");
            if (study is { } workshop) Print($"{scene.Name}_ratio", frame / workshop, $"x (budget {FrameBudget})");
            double step = StepPercentile(player, scene.Busy);
            if (step > busiest.Ms) busiest = (scene.Name, step);
        }
        Screen.Density = 1;
        if (busiest.Scene.Length > 0) Print("step_p99", busiest.Ms, $"ms (in {busiest.Scene[FramePrefix.Length..]})");
    }

    /// <summary>
    /// The best of three rounds' median frame, each frame a step and its picture, only the picture timed: drawn and waited for as
    /// a window's is, into pixels kept for it, so that no new picture of the whole screen is allocated each frame.
    /// </summary>
    static double BestFrame(Player player, Photographer photographer, Action<Player>? busy)
    {
        var best = double.MaxValue;
        var times = new double[FramesARound];
        photographer.DrawFinished(PhoneDensity);
        for (int round = 0; round < FrameRounds; round++)
        {
            for (int frame = 0; frame < FramesARound; frame++)
            {
                busy?.Invoke(player);
                player.Step();
                long start = Stopwatch.GetTimestamp();
                photographer.DrawFinished(PhoneDensity);
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Array.Sort(times);
            best = Math.Min(best, times[FramesARound / 2]);
        }
        return best;
    }

    /// <summary>The scene's frame as measured, as a PNG file, to compare its look before and after a change to drawing.</summary>
    static void SaveFrame(Photographer photographer, string pPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pPath))!);
        File.WriteAllBytes(pPath, photographer.Shoot(PhoneDensity).ToPng());
    }

    /// <summary>The step, with its gathering of what is drawn but no drawing, that only one in a hundred exceeds.</summary>
    static double StepPercentile(Player player, Action<Player>? busy)
    {
        var times = new double[BusySteps];
        for (int i = 0; i < BusySteps; i++)
        {
            busy?.Invoke(player);
            long start = Stopwatch.GetTimestamp();
            player.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times[(int)(Percentile * (BusySteps - 1))];
    }

    /// <summary>The triangles of every mesh part that the frame's views draw, shadow maps left out.</summary>
    static int TrianglesDrawn() => Renderer.Gather().Views.Sum(view =>
        view.Opaque.Concat(view.Transparent).Where(item => item.Pass == 0).Sum(item => item.Mesh.Parts[item.Part].Count / 3));

    static string LoadAverage()
    {
        const string Load = "/proc/loadavg";
        return File.Exists(Load) ? $"{File.ReadAllText(Load).Split(' ')[0]} on {Environment.ProcessorCount} cores" : "unknown";
    }

    static void EnterStreetScene(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorialStep;
        player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, WorkshopPatience, "the street");
    }

    /// <summary>The workshop with a car to foam, the gun pressed on its flank.</summary>
    static void EnterSpraying(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorialStep;
        var car = Scenarios.Cars.MakeCar(BenchedType, [OpeType.Bubble]);
        car.InRepair = true;
        (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (car, GameRepairRoomManager.RepairMode);
        GameManager.Instance!.EnterScene(SceneId.Repair);
        player.WaitUntil(() => GameRepairRoomManager.Instance?.CurOpeBase is ComOpeWashBase { CurStep: 0 } && !GameManager.InLoading, WorkshopPatience, "the foam gun");
        player.Down(SprayAt(0));
    }

    static void KeepSpraying(Player player) => player.Move(SprayAt(player.Frame));

    /// <summary>A hand sweeping the gun slowly to and fro across the car's flank, a little up and down.</summary>
    static Vector2 SprayAt(long pFrame)
    {
        const float Sweep = .02f, Lift = .05f;
        return new(Screen.Width * (.5f + .22f * MathF.Sin(pFrame * Sweep)), Screen.Height * (.57f + .08f * MathF.Sin(pFrame * Lift)));
    }

    static void EnterMarket(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorialStep;
        GameManager.Instance!.EnterScene(SceneId.BuyScene);
        player.WaitUntil(() => GameBuySceneManager.Instance is { SetUpDone: true } && !GameManager.InLoading, WorkshopPatience, "the market");
    }

    static void EnterShowroom(Player player)
    {
        ParkAndEnterShowroom(player);
        player.WaitUntil(() => GameCarsPortManager.Instance is { IsReady: true } && !GameManager.InLoading, WorkshopPatience, "the show room");
    }

    /// <summary>
    /// The first race on the circuit, from the hub's drive button, and past its countdown. The grid is drawn by lot, so the robot's
    /// car is lifted to its back place, where the field races off ahead of the camera rather than behind it on some runs.
    /// </summary>
    static void EnterDrive(Player player)
    {
        player.Do("enter");
        GameData.CurFtueStep = PastTutorialStep;
        GameCarsSellManager.CurLevel = Math.Max(GameCarsSellManager.CurLevel, DriveLevel);
        JyxKeys.SetPower(JyxKeys.DriveOilKey, Math.Max(1, JyxKeys.GetPower(JyxKeys.DriveOilKey)));
        Scenarios.Drive.Enter(player, Scenarios.Drive.Own(), StartLast);
    }

    /// <summary>Swaps the robot's car with the hindmost of the grid, both still and at rest.</summary>
    static void StartLast(GameRunSceneManager pScene)
    {
        var cars = pScene.CarCtrls.OfType<Vehicle>().ToArray();
        var ahead = cars[0].Node.Forward;
        var last = cars.MinBy(car => Vector3.Dot(car.Node.Position, ahead))!;
        if (last == cars[0]) return;
        var (mine, theirs) = ((cars[0].Node.Position, cars[0].Node.Rotation), (last.Node.Position, last.Node.Rotation));
        cars[0].Rigid.MoveTo(theirs.Position, theirs.Rotation);
        last.Rigid.MoveTo(mine.Position, mine.Rotation);
    }

    const int DriveLevel = 5;
}
