using System.Diagnostics;

namespace SecondGear.Playtest;

// The task popup: how long opening it holds a frame with the day's rows and the chest, and how long its achievements tab takes to
// build its rows, over the two frames it spreads them.
static partial class Bench
{
    const int TaskOpenings = 20;

    static (TimeSpan Open, TimeSpan Achievements) MeasureTaskPopup()
    {
        var (open, achievements) = (new Stopwatch(), new Stopwatch());
        for (int i = 0; i <= TaskOpenings; i++)
        {
            // The first opening warms the templates up and is not counted.
            var node = Templates.Spawn(GameTaskSystemPopup.Path)!;
            if (i > 0) open.Start();
            App.Step();
            open.Stop();
            if (i > 0) achievements.Start();
            node.Need<GameTaskSystemPopup>().SelectTab(GameTaskSystemPopup.AchievementTab);
            App.Step();
            App.Step();
            achievements.Stop();
            node.Destroy();
            App.Step();
        }
        return (open.Elapsed / TaskOpenings, achievements.Elapsed / TaskOpenings);
    }
}
