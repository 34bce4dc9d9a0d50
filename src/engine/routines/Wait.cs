namespace SecondGear.Engine;

/// <summary>What a routine waits for. A wait on something that already holds costs no frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, long frames = 0, object? subject = null) => (Kind, FrameCount, Subject) = (kind, frames, subject);

    public static Wait Frame => Frames(1);

    /// <summary>Until the late updates have run: in this frame or, from there, in the next.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    internal WaitKind Kind { get; }

    internal long FrameCount { get; }

    internal object? Subject { get; }

    public static Wait Frames(long count) => new(WaitKind.Frames, Math.Max(1, count));

    /// <summary>Game time; always at least one frame.</summary>
    public static Wait Seconds(float seconds) => Frames(Clock.FramesIn(seconds));

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait UntilGone(IMortal? mortal) => While(() => mortal.Exists());

    /// <summary>Plays other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Until the tween completes or is cancelled.</summary>
    public static Wait For(Tween tween) => While(() => tween.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    /// <summary>Until a background job has finished; always at least one frame.</summary>
    public static Wait For(Task job)
    {
        long since = Clock.Frame;
        return Until(() => Clock.Frame > since && Job.IsFinished(job));
    }
}

enum WaitKind { Frames, FrameEnd, Condition, Steps }
