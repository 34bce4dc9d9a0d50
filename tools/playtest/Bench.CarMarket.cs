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
        var way = StepUntil(player, () => GameSelectCarManager.Instance is { SetUpDone: true }, CarMarketPatience);
        Print("car_market_load_ms", way.TotalMs, "ms");
        Print("car_market_worst_step_ms", way.WorstMs, "ms");
        if (GameSelectCarManager.Instance is not { } market) return;
        market.SelectNextCar(1);
        var travel = Stopwatch.StartNew();
        for (int frame = 0; frame < TravelFrames; frame++) player.Step();
        Print("car_market_travel_step_ms", travel.Elapsed.TotalMilliseconds / TravelFrames, "ms");
    }
}
