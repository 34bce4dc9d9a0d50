namespace SecondGear.Playtest;

// The workshop: how long entering it holds a frame while it builds its rooms and the car, and what an idle frame in it costs.
static partial class Bench
{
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

        var way = StepUntil(player, () => GameRepairRoomManager.Instance?.CarHandler_Repair is { Inited: true }, Engine.Clock.FramesIn(WorkshopPatience),
            () => GameRepairRoomManager.Instance != null);
        Print("workshop_scene_load_ms", way.SceneLoadMs, "ms");
        Print("workshop_enter_worst_frame_ms", way.WorstMs, "ms");
        player.WaitUntil(() => !GameManager.InLoading, WorkshopPatience, "the workshop's loading screen to go");
        MeasureIdle(player, "workshop");
    }
}
