using System.Diagnostics;

namespace SecondGear.Playtest;

// A long session, in a process of its own: the robot trades car after car, with the clock moved on for the sales, and draws a
// picture every second of play as a window would. The memory it holds after the 10th car and after the 60th tells a leak, GL
// objects included; its peak, and the longest frame outside a loading screen, are a player's stall.
static partial class Bench
{
    /// <summary>The hidden option with which the bench asks itself, in a new process, to trade cars and say what they cost.</summary>
    public const string TradesOption = "--trades";

    const int TradedCars = 60, EarlyCars = 10, FramesADrawing = 60, HeldLevel = 4;
    const string TradeFigure = "trade_";
    static readonly TimeSpan TradesPatience = TimeSpan.FromMinutes(40);

    /// <summary>
    /// What the game holds: its working set and managed heap after a full collection, and its GL objects and their bytes once a
    /// frame drawn after it has let go of the copies of what the collection found gone.
    /// </summary>
    readonly record struct Held(long WorkingSet, long Managed, int GlObjects, long GlBytes)
    {
        public static Held Now(Photographer pPhotographer)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            pPhotographer.DrawFinished(PhoneDensity);
            using var self = Process.GetCurrentProcess();
            return new(self.WorkingSet64, GC.GetTotalMemory(forceFullCollection: false), pPhotographer.GlObjects, pPhotographer.GlBytes);
        }
    }

    static void MeasureTrades()
    {
        using var process = StartPart(TradesOption);
        var said = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TradesPatience)) process.Kill(entireProcessTree: true);
        var figures = said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.StartsWith(TradeFigure, StringComparison.Ordinal)).ToList();
        if (figures.Count == 0) Console.Error.WriteLine("memory_growth: not measured (the trading robot told nothing)");
        foreach (string line in figures) Console.WriteLine(line[TradeFigure.Length..]);
    }

    public static int TradeCars()
    {
        using var data = Playground.Temporary();
        using var player = new Player(new PlayOptions { DataFolder = data.Path });
        var photographer = player.Photographer;
        (double Ms, string Where) hitch = (0, "");
        bool wasLoading = true;
        player.AfterFrame = () =>
        {
            double frame = player.LastFrame.TotalMilliseconds;
            if (player.Frame % FramesADrawing == 0) frame += Timed(() => photographer.DrawFinished(PhoneDensity));
            // A loading screen may hold frames; the first frame after it still counts, as the player sees it. The start-up screen
            // is one too, and its frames, the one that opens the title included, are the title run's longest step.
            bool loading = GameManager.InLoading || Scenes.Current == nameof(SceneId.Init);
            if (!(loading && wasLoading) && frame > hitch.Ms) hitch = (frame, SceneInPlay());
            wasLoading = loading;
        };
        player.Do("enter");
        GameData.CurFtueStep = PastTutorialStep;
        Held early = default;
        var watch = Stopwatch.StartNew();
        for (int car = 1; car <= TradedCars; car++)
        {
            HoldTheLevel();
            player.Do("trade");
            Console.Error.WriteLine(FormattableString.Invariant($"  (car {car} traded at {watch.Elapsed.TotalSeconds:0} s)"));
            if (car == EarlyCars) early = Held.Now(photographer);
        }
        var late = Held.Now(photographer);
        using var self = Process.GetCurrentProcess();
        Tell("memory_peak", Megabytes(self.PeakWorkingSet64), "MB");
        Tell("memory_growth", Growth(early.WorkingSet, late.WorkingSet), $"% (working set, car {EarlyCars} to {TradedCars})");
        Tell("memory_growth_managed", Growth(early.Managed, late.Managed), "%");
        Tell("memory_growth_gl_objects", Growth(early.GlObjects, late.GlObjects), $"% ({early.GlObjects} to {late.GlObjects})");
        Tell("memory_growth_gl_bytes", Growth(early.GlBytes, late.GlBytes), FormattableString.Invariant($"% ({Megabytes(early.GlBytes):0} MB to {Megabytes(late.GlBytes):0} MB)"));
        Tell("hitch_max", hitch.Ms, $"ms (in {hitch.Where})");
        return 0;

        static void Tell(string name, double value, string unit) => Print(TradeFigure + name, value, unit);
    }

    /// <summary>
    /// A player kept at the start of a middle level, who has seen every stage: the fame of a sale lifts no level, so that no
    /// level-up's reward comes between a sale and its gold, and the stage cards open on the stage the robot trades in.
    /// </summary>
    static void HoldTheLevel()
    {
        var level = GameData.Instance.AllCarPopularityLevelGLDList.First(row => row.Level == HeldLevel);
        JyxKeys.SetCurrency(JyxKeys.PopKey, level.CarPopularity);
        GameCarsSellManager.CurLevel = HeldLevel;
        // Seen stages leave the card row on the stage last played, rather than on a new one that a video must open first.
        foreach (var stage in GameData.Instance.AllCurGLDOder.Values) GameCurViewItem.SetNew(stage.index, false);
    }

    static string SceneInPlay() =>
        GameRepairRoomManager.Instance != null ? "the workshop" : GameBuySceneManager.Instance != null ? "the market"
        : GameCarsPortManager.Instance != null ? "the show room" : GameCarsSellManager.Instance != null ? "the street" : "the title";

    /// <summary>This program, started anew to run one part of the bench with its hidden option, its output read by the caller.</summary>
    static Process StartPart(string pOption)
    {
        var start = Runner.Self();
        start.ArgumentList.Add("bench");
        start.ArgumentList.Add(pOption);
        start.RedirectStandardOutput = true;
        return Process.Start(start)!;
    }

    static double Megabytes(long pBytes) => pBytes / (1024.0 * 1024);

    static double Growth(double pEarly, double pLate) => pEarly > 0 ? 100 * (pLate - pEarly) / pEarly : 0;

    static double Timed(Action pWork)
    {
        long start = Stopwatch.GetTimestamp();
        pWork();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
