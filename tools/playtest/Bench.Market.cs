using System.Diagnostics;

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
        var (total, step) = (Stopwatch.StartNew(), new Stopwatch());
        double worst = 0;
        for (int frame = 0; frame < BuyLoadPatience && !(GameBuySceneManager.Instance is { SetUpDone: true } && !GameManager.InLoading); frame++)
        {
            step.Restart();
            player.Step();
            worst = Math.Max(worst, step.Elapsed.TotalMilliseconds);
        }
        Print("buy_scene_load_ms", total.Elapsed.TotalMilliseconds, "ms");
        Print("buy_scene_worst_step_ms", worst, "ms");
    }
}
