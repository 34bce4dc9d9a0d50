using System.Diagnostics;

namespace SecondGear.Playtest;

// The workshop: how long entering it holds a frame while it builds its rooms and the car, and what an idle frame in it costs.
static partial class Bench
{
    const int WorkshopFrames = 240;
    const float WorkshopPatience = 30, SettleSeconds = 4;

    static void EnterFromTitle(Player player)
    {
        player.WaitUntil(() => Player.Sees(GameLoadingPopup.StartButton), WorkshopPatience, "the title's start button");
        player.Tap(GameLoadingPopup.StartButton);
    }

    /// <summary>Enters the hub from the title, then the workshop with the worst-case car, timing each frame of the way in.</summary>
    static void MeasureWorkshop(Player player)
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        if (!GameManager.GameEntered) EnterFromTitle(player);
        // The engine start comes first: it is the one tool that waits for the player without needing another.
        var car = Scenarios.Cars.MakeCar(BenchedType, [OpeType.Ignition, .. WorstCase]);
        car.InRepair = true;
        (GameData.CurCar, GameRepairRoomManager.CurSceneType) = (car, GameRepairRoomManager.RepairMode);
        GameManager.Instance!.EnterScene(SceneId.Repair);

        var frame = new Stopwatch();
        TimeSpan sceneLoad = TimeSpan.Zero, worst = TimeSpan.Zero;
        for (long left = Engine.Clock.FramesIn(WorkshopPatience); GameRepairRoomManager.Instance?.CarHandler_Repair is not { Inited: true } && left > 0; left--)
        {
            bool before = GameRepairRoomManager.Instance != null;
            frame.Restart();
            player.Step();
            frame.Stop();
            if (!before && GameRepairRoomManager.Instance != null) sceneLoad = frame.Elapsed;
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, frame.Elapsed.Ticks));
        }
        Print("workshop_scene_load_ms", sceneLoad.TotalMilliseconds, "ms");
        Print("workshop_enter_worst_frame_ms", worst.TotalMilliseconds, "ms");

        player.WaitUntil(() => !GameManager.InLoading, WorkshopPatience, "the workshop's loading screen to go");
        player.WaitSeconds(SettleSeconds);
        var steps = Stopwatch.StartNew();
        for (int i = 0; i < WorkshopFrames; i++) player.Step();
        Print("workshop_frame_ms", steps.Elapsed.TotalMilliseconds / WorkshopFrames, "ms");
        if (MeasureDrawing() is { } draw) Print("workshop_draw_ms", draw.TotalMilliseconds / DrawnFrames, "ms");
    }
}
