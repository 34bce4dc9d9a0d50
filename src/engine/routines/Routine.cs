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

    internal static void ResumeAll(bool atFrameEnd)
    {
        pass++;
        for (int i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            if (routine.IsRunning && routine.waitPass < pass && routine.wait.Kind == WaitKind.FrameEnd == atFrameEnd) routine.Resume();
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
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
            if (wait.Kind == WaitKind.Steps) stack.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            else if (wait.Kind != WaitKind.Condition || !IsWaitOver()) return;
        }
        Stop();
    }
}
