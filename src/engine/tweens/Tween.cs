namespace SecondGear.Engine;

/// <summary>
/// A change spread over time, or a delayed call. Nothing happens inside the call that makes it: even one of no length is applied
/// and completed by the next pass. It dies with its owner, and a cancelled one never completes.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> Running = [];
    static int lastId;

    readonly Node? owner;
    readonly long frames;
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Ease ease;
    Curve? curve;
    long delayFrames, age;
    int laps = 1;
    bool turnsBack, isOver;

    static Tween() => App.Stopped += Running.Clear;

    /// <param name="begin">Runs when the delay is over: takes the start value and returns what applies a progress from 0 to 1.</param>
    public Tween(Node? owner, float seconds, Func<Action<float>>? begin)
    {
        (this.owner, this.begin, frames) = (owner, begin, Math.Max(1, Clock.FramesIn(seconds)));
        Running.Add(this);
    }

    /// <summary>Never 0, so that 0 can stand for no tween.</summary>
    public int Id { get; } = ++lastId;

    public bool IsRunning => !isOver && owner is not { IsGone: true };

    public static Tween After(Node? owner, float seconds, Action action) => new Tween(owner, seconds, null).Then(action);

    public static Tween Value(Node? owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, () => t => apply(float.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(owner, seconds, () => t => apply(Vector3.Lerp(from, to, t)));

    public static Tween Value(Node? owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, seconds, () => t => apply(Color.Lerp(from, to, t)));

    public static void Cancel(Node owner) => CancelWhere(tween => tween.owner == owner);

    public static void Cancel(int id) => CancelWhere(tween => tween.Id == id);

    public static void CancelAll() => CancelWhere(_ => true);

    public static bool AnyOn(Node owner) => Running.Exists(tween => tween.owner == owner && tween.IsRunning);

    public void Cancel() => isOver = true;

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Eased(Curve value)
    {
        curve = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delayFrames = Math.Max(0, Clock.FramesIn(seconds));
        return this;
    }

    /// <summary>Plays from the start <paramref name="times"/> times in all.</summary>
    public Tween Looped(int times = Forever)
    {
        laps = times;
        return this;
    }

    /// <summary>Plays there and back <paramref name="times"/> times.</summary>
    public Tween PingPong(int times = Forever)
    {
        turnsBack = true;
        return Looped(times == Forever ? Forever : 2 * times);
    }

    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning) Running[i].StepGuarded();
        }
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    static void CancelWhere(Predicate<Tween> match)
    {
        foreach (var tween in Running)
        {
            if (match(tween)) tween.Cancel();
        }
    }

    void StepGuarded()
    {
        try
        {
            Step();
        }
        catch (Exception exception)
        {
            Cancel();
            Log.Fault(exception);
        }
    }

    void Step()
    {
        long played = ++age - delayFrames;
        if (played <= 0) return;
        long lap = (played - 1) / frames;
        float t = (float)(played - lap * frames) / frames;
        if (turnsBack && lap % 2 == 1) t = 1 - t;
        apply ??= begin?.Invoke();
        apply?.Invoke(curve?.At(t) ?? ease.At(t));
        if (isOver || laps == Forever || played < laps * frames) return;
        isOver = true;
        completed?.Invoke();
    }
}
