namespace SecondGear.Playtest;

// The market: how long entering the buy scene takes from the hub, in real time from the request until the cars stand and the
// loading screen has gone, and the longest single step on the way, which a player would feel as a stall of the loading bar.
static partial class Bench
{
    const int BuyLoadPatience = 3600, PastTutorialStep = 100000;

    static void MeasureBuyScene(Player player)
    {
        // The measures before leave the title behind them; the market is entered from a fresh start.
        player.Restart();
        player.Do("enter");
        GameData.CurFtueStep = PastTutorialStep;
        GameManager.Instance!.EnterScene(SceneId.BuyScene);
        var way = StepUntil(player, () => GameBuySceneManager.Instance is { SetUpDone: true } && !GameManager.InLoading, BuyLoadPatience);
        Print("buy_scene_load_ms", way.TotalMs, "ms");
        Print("buy_scene_worst_step_ms", way.WorstMs, "ms");
    }
}
