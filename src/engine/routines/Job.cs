namespace SecondGear.Engine;

/// <summary>Work done off the main thread. It must touch no node; a routine awaits it with <see cref="Wait.For(Task)"/>.</summary>
public static class Job
{
    public static Task<T> Run<T>(Func<T> work) => Task.Run(work);

    public static Task Run(Action work) => Task.Run(work);

    /// <summary>On a virtual clock this waits for the job, so that a seeded run never depends on the machine's speed.</summary>
    public static bool IsFinished(Task job)
    {
        if (Clock.IsVirtual) job.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return job.IsCompleted;
    }
}
