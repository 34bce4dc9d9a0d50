using System.Diagnostics;

namespace SecondGear.Playtest;

// The way into a scene, timed as a player feels it: the real time from the request until the scene is ready, its longest step, which
// a player sees as a stall of the loading bar, and the step in which the scene itself loaded; then the scene idle, stepped and drawn.
static partial class Bench
{
    const int IdleFrames = 240;

    readonly record struct WayIn(TimeSpan Total, TimeSpan Worst, TimeSpan SceneLoad)
    {
        public double TotalMs => Total.TotalMilliseconds;

        public double WorstMs => Worst.TotalMilliseconds;

        public double SceneLoadMs => SceneLoad.TotalMilliseconds;
    }

    /// <summary>
    /// Steps until <paramref name="ready"/> holds or <paramref name="patience"/> frames have gone, timing each step; the scene's load
    /// is the step after which <paramref name="loaded"/> first holds, zero without it.
    /// </summary>
    static WayIn StepUntil(Player player, Func<bool> ready, long patience, Func<bool>? loaded = null)
    {
        var isLoaded = loaded ?? (() => true);
        var (total, step) = (Stopwatch.StartNew(), new Stopwatch());
        TimeSpan worst = TimeSpan.Zero, sceneLoad = TimeSpan.Zero;
        for (long left = patience; !ready() && left > 0; left--)
        {
            bool before = isLoaded();
            step.Restart();
            player.Step();
            step.Stop();
            if (!before && isLoaded()) sceneLoad = step.Elapsed;
            if (step.Elapsed > worst) worst = step.Elapsed;
        }
        return new(total.Elapsed, worst, sceneLoad);
    }

    /// <summary>The scene left alone once it has settled: what a step costs, and what a frame costs to draw.</summary>
    static void MeasureIdle(Player player, string scene)
    {
        player.WaitSeconds(SettleSeconds);
        var steps = Stopwatch.StartNew();
        for (int i = 0; i < IdleFrames; i++) player.Step();
        Print($"{scene}_frame_ms", steps.Elapsed.TotalMilliseconds / IdleFrames, "ms");
        PrintDrawing($"{scene}_draw_ms");
    }

    /// <summary>Prints what a frame costs to draw, after an optional set-up, where there is GL to draw with.</summary>
    static void PrintDrawing(string name, Action? setUp = null)
    {
        if (MeasureDrawing(setUp) is { } draw) Print(name, draw.TotalMilliseconds / DrawnFrames, "ms");
    }
}
