namespace SecondGear.Playtest;

// Entering the home street from the title: the frame that loads its scene, the worst frame of the way in, and an idle street frame.
static partial class Bench
{
    static void MeasureStreetEntry(Player player)
    {
        if (GameData.Instance.AllCarConfigurationDic.Count == 0) GameData.Instance.LoadAllTables();
        EnterFromTitle(player);
        var way = StepUntil(player, () => GameManager.GameEntered, Engine.Clock.FramesIn(WorkshopPatience), () => GameCarsSellManager.Instance != null);
        Print("street_scene_load_ms", way.SceneLoadMs, "ms");
        Print("street_enter_worst_frame_ms", way.WorstMs, "ms");
        MeasureIdle(player, "street");
    }
}
