using System.Diagnostics;

namespace SecondGear.Playtest;

// The customers' popup: how long opening it on five waiting customers, each card with its terms and rewards, holds a frame.
static partial class Bench
{
    const int CustomerOpenings = 20;

    static TimeSpan MeasureCustomersOpen()
    {
        var watch = new Stopwatch();
        for (int i = 0; i <= CustomerOpenings; i++)
        {
            // The first opening warms the templates up and is not counted.
            if (i > 0) watch.Start();
            var popup = Templates.Spawn(GameCarSellSystemPopup.Path)!;
            Previews.Fill(GameCarSellSystemPopup.Path, popup);
            App.Step();
            watch.Stop();
            popup.Destroy();
            App.Step();
        }
        return watch.Elapsed / CustomerOpenings;
    }
}
