namespace SecondGear.Engine;

/// <summary>
/// Work begun off the main thread well before the scene that needs it, once a run: an earlier scene's warm-up starts it and returns,
/// and the warm-up of the scene that needs it waits for what is left of it.
/// </summary>
public sealed class WorkAhead
{
    readonly Action work;
    readonly Lock guard = new();
    Task? task;

    public WorkAhead(Action work)
    {
        this.work = work;
        // What the work made for a run, such as loaded resources, is gone with it.
        App.Stopped += () =>
        {
            lock (guard) task = null;
        };
    }

    /// <summary>Starts the work unless it is under way or done in this run.</summary>
    public Task Start()
    {
        lock (guard) return task ??= Job.Run(work);
    }

    /// <summary>Waits for the work, starting it first if nobody has; its failure comes out here.</summary>
    public void Wait() => Start().GetAwaiter().GetResult();
}
