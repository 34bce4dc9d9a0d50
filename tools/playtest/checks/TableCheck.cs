namespace SecondGear.Playtest;

/// <summary>The design sheets, settings and texts, proved by the game's own content check.</summary>
static class TableCheck
{
    [Check("tables")]
    static IEnumerable<string> EveryTableHolds() => GameLint.Run().Select(problem => problem.ToString());
}
