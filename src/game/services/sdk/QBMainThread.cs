using SecondGear.Game;
namespace Hexwright.Tandrel;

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
        // Callbacks may post more; those wait for a later frame, so the list is walked by index up to its length now.
        int count = m_pending.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = m_pending[i];
            if (entry.Frame <= Clock.Frame) Log.Guard(entry.Callback);
            else m_pending[kept++] = entry;
        }
        m_pending.RemoveRange(kept, count - kept);
    }
}
