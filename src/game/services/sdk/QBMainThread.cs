namespace SecondGear.Game;

/// <summary>
/// Hands the publisher services' callbacks back to the game on a later frame, never inside the call that caused them, as a real
/// device would; it also plays the sponsor break while one is on.
/// </summary>
public sealed class QBMainThread : JyxSingleton<QBMainThread>
{
    readonly List<(long Frame, Action Callback)> m_pending = [];

    static QBMainThread Instance => Summon();

    /// <summary>Runs <paramref name="pCallback"/> in the first update after <paramref name="pSeconds"/> of game time, a frame later at the least.</summary>
    public static void Post(Action pCallback, float pSeconds = 0) =>
        Instance.m_pending.Add((Clock.Frame + Math.Max(1, Clock.FramesIn(pSeconds)), pCallback));

    protected override void OnUpdate()
    {
        SponsorBreak.Current?.Step(Clock.Delta);
        var due = m_pending.Where(entry => entry.Frame <= Clock.Frame).ToList();
        m_pending.RemoveAll(entry => entry.Frame <= Clock.Frame);
        foreach (var (_, callback) in due)
            Log.Guard(callback);
    }
}
