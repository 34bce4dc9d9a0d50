namespace SecondGear.Game;

/// <summary>
/// Hands the publisher services' callbacks back to the game on a later frame, never inside the call that caused them, as a real
/// device would; it also plays the sponsor break while one is on.
/// </summary>
public sealed class QBMainThread : JyxSingleton<QBMainThread>
{
    readonly List<(long Frame, Action Callback)> m_pending = [];

    /// <summary>The callbacks due this frame, kept from frame to frame so that a quiet frame allocates nothing.</summary>
    readonly List<Action> m_due = [];

    static QBMainThread Instance => Summon();

    /// <summary>Runs <paramref name="pCallback"/> in the first update after <paramref name="pSeconds"/> of game time, a frame later at the least.</summary>
    public static void Post(Action pCallback, float pSeconds = 0) =>
        Instance.m_pending.Add((Clock.Frame + Math.Max(1, Clock.FramesIn(pSeconds)), pCallback));

    protected override void OnUpdate()
    {
        SponsorBreak.Current?.Step(Clock.Delta);
        // Gathered first, since a callback may post again.
        m_due.Clear();
        foreach (var (frame, callback) in m_pending)
            if (frame <= Clock.Frame) m_due.Add(callback);
        if (m_due.Count == 0) return;
        m_pending.RemoveAll(entry => entry.Frame <= Clock.Frame);
        foreach (var callback in m_due)
            Log.Guard(callback);
    }
}
