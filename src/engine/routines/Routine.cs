namespace SecondGear.Engine;

/// <summary>A long flow written as an iterator of waits. It goes on while its owner sleeps and ends when its owner is gone.</summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    // Counts the passes over the list, so that a wait made during one is never served by the same one.
    static long pass;

    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    long waitFrame, waitPass;
    bool isStopped;

    static Routine() => App.Stopped += Running.Clear;

    Routine(Component owner) => this.owner = owner;

    public bool IsRunning => !isStopped && !owner.IsGone;

    /// <summary>A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => isStopped = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner);
        if (owner.IsGone) return routine;
        routine.stack.Push(steps.GetEnumerator());
        Running.Add(routine);
        routine.Resume(checkWait: false);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.owner == owner) routine.Stop();
        }
    }

    /// <summary>Resumes the routines whose waits are over. One that waits on a routine which ends in this pass resumes in it too.</summary>
    internal static void ResumeAll(bool atFrameEnd)
    {
        pass++;
        bool onlyConditions = false;
        while (ResumeDue(atFrameEnd, onlyConditions)) onlyConditions = true;
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    // Tells whether any routine ended, which may end the wait of another that came earlier in the list.
    static bool ResumeDue(bool atFrameEnd, bool onlyConditions)
    {
        bool anyEnded = false;
        for (int i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            if (!routine.IsRunning || routine.waitPass >= pass || routine.wait.Kind == WaitKind.FrameEnd != atFrameEnd) continue;
            if (onlyConditions && routine.wait.Kind != WaitKind.Condition) continue;
            routine.Resume();
            anyEnded |= !routine.IsRunning;
        }
        return anyEnded;
    }

    bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.Frames => Clock.Frame >= waitFrame + wait.FrameCount,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    void Resume(bool checkWait = true)
    {
        try
        {
            if (!checkWait || IsWaitOver()) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    void RunToNextWait()
    {
        while (stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
                continue;
            }
            (wait, waitFrame, waitPass) = (steps.Current, Clock.Frame, pass);
            if (isStopped) return;
            if (wait.Kind == WaitKind.Steps) stack.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            else if (wait.Kind != WaitKind.Condition || !IsWaitOver()) return;
        }
        Stop();
    }
}
