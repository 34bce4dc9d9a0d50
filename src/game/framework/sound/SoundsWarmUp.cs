namespace SecondGear.Game;

/// <summary>
/// Every sound the game makes, recorded on workers while it starts and kept for the run. Each is otherwise made the first time it
/// is asked for, which in play is the frame of a tap, a message, a finished operation or a tool taken up, and the longest take a
/// tenth of a second. Music is made as it plays, so asking for it here only sets it going.
/// </summary>
static class SoundsWarmUp
{
    static Sound?[] kept = [];

    static readonly WorkAhead Recorded = new(() => kept = [.. Resources.MadeUnder<Sound>().AsParallel().Select(Resources.Load<Sound>)]);

    static SoundsWarmUp() => App.Stopped += () => kept = [];

    [WarmUp(nameof(SceneId.Init))]
    static void WhileStarting() => Recorded.Start();

    // The title's taps are played by whatever is ready; the street is the first place where play goes on.
    [WarmUp(nameof(SceneId.CarsSell))]
    static void BeforeTheStreet() => Recorded.Wait();
}
