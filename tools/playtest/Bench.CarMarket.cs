using System.Diagnostics;

namespace SecondGear.Playtest;

// The car market: how long its lot takes to stand all its spaces' cars, in real time from the load until the panel shows, and the
// longest single step on the way; then the time of a step while the camera travels from space to space.
static partial class Bench
{
    const int CarMarketPatience = 3600, TravelFrames = 120;

    static void MeasureCarMarket(Player player)
    {
        Scenes.Load(GameSelectCarManager.SceneName);
        var (total, step) = (Stopwatch.StartNew(), new Stopwatch());
        double worst = 0;
        for (int frame = 0; frame < CarMarketPatience && GameSelectCarManager.Instance is not { SetUpDone: true }; frame++)
        {
            step.Restart();
            player.Step();
            worst = Math.Max(worst, step.Elapsed.TotalMilliseconds);
        }
        Print("car_market_load_ms", total.Elapsed.TotalMilliseconds, "ms");
        Print("car_market_worst_step_ms", worst, "ms");
        if (GameSelectCarManager.Instance is not { } market) return;
        market.SelectNextCar(1);
        total.Restart();
        for (int frame = 0; frame < TravelFrames; frame++) player.Step();
        Print("car_market_travel_step_ms", total.Elapsed.TotalMilliseconds / TravelFrames, "ms");
    }
}
