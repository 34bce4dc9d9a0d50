using System.Diagnostics;

namespace SecondGear.Playtest;

// Entering the home street from the title: the frame that loads its scene, the worst frame of the way in, and an idle street frame.
static partial class Bench
{
    const int StreetFrames = 240;

    static void MeasureStreetEntry(Player player)
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        EnterFromTitle(player);
        var frame = new Stopwatch();
        TimeSpan sceneLoad = TimeSpan.Zero, worst = TimeSpan.Zero;
        for (long left = Engine.Clock.FramesIn(WorkshopPatience); !GameManager.GameEntered && left > 0; left--)
        {
            bool before = GameCarsSellManager.Instance != null;
            frame.Restart();
            player.Step();
            frame.Stop();
            if (!before && GameCarsSellManager.Instance != null) sceneLoad = frame.Elapsed;
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, frame.Elapsed.Ticks));
        }
        Print("street_scene_load_ms", sceneLoad.TotalMilliseconds, "ms");
        Print("street_enter_worst_frame_ms", worst.TotalMilliseconds, "ms");
        player.WaitSeconds(SettleSeconds);
        var steps = Stopwatch.StartNew();
        for (int i = 0; i < StreetFrames; i++) player.Step();
        Print("street_frame_ms", steps.Elapsed.TotalMilliseconds / StreetFrames, "ms");
        if (MeasureDrawing() is { } draw) Print("street_draw_ms", draw.TotalMilliseconds / DrawnFrames, "ms");
    }
}
