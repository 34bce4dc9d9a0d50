using System.Runtime;

namespace SecondGear.Engine;

/// <summary>Switches scenes. A load takes effect at the start of a later frame and destroys every root that does not outlive scenes.</summary>
public static class Scenes
{
    static readonly Queue<SceneLoad> Pending = [];

    static Scenes() => App.Stopped += () =>
    {
        Pending.Clear();
        Current = "";
        Left = null;
    };

    public static string Current { get; private set; } = "";

    /// <summary>
    /// Raised when a scene's roots are gone and before what they held is collected, so that whatever outlives scenes can let go of
    /// its parts.
    /// </summary>
    public static event Action? Left;

    public static IEnumerable<string> Names => Resources.Catalog.All<SceneAttribute>().Select(recipe => recipe.Pattern);

    public static SceneLoad Load(int index) => Load(NameOf(index) ?? $"#{index}");

    public static SceneLoad Load(string name)
    {
        var warmUps = Resources.Catalog.Matching<WarmUpAttribute>(name).Select(recipe => Task.Run(() => recipe.Cook(name)));
        var load = new SceneLoad(name, [.. warmUps]);
        Pending.Enqueue(load);
        return load;
    }

    internal static void LoadFirst(string? name)
    {
        if ((name ?? NameOf(0)) is { Length: > 0 } first) Load(first);
    }

    internal static void Step()
    {
        if (!Pending.TryPeek(out var load) || !Job.IsFinished(load.WarmUp)) return;
        Pending.Dequeue();
        if (load.WarmUp.Exception is { } failure) Log.Fault(failure);
        Switch(load.Name);
        load.IsDone = true;
    }

    /// <summary>
    /// Collects what the scene left at once, behind the loading screen, so that its textures and meshes, and their copies on the GPU,
    /// do not stand beside the next scene's until the collector gets round to them; the large blocks are packed together again.
    /// </summary>
    static void LetGoOfTheOldScene()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static string? NameOf(int index) =>
        Resources.Catalog.All<SceneAttribute>().FirstOrDefault(recipe => ((SceneAttribute)recipe.Mark).Index == index)?.Pattern;

    static void Switch(string name)
    {
        if (Resources.Catalog.Matching<SceneAttribute>(name).FirstOrDefault() is not { } recipe)
        {
            Log.Fault($"There is no scene \"{name}\".");
            return;
        }
        foreach (var root in World.Roots.Where(root => !root.OutlivesScenes)) root.Destroy();
        World.Sweep();
        Left?.Invoke();
        LetGoOfTheOldScene();
        Current = name;
        Log.Guard(() => ((Node)recipe.Cook(name)!).Named(name).Spawn());
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name, Task[] warmUps)
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : (float)warmUps.Count(task => task.IsCompleted) / (warmUps.Length + 1);

    internal Task WarmUp { get; } = Task.WhenAll(warmUps);
}
