namespace SecondGear.Engine.Tests;

/// <summary>The app is static, so every test that plays frames runs alone, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorldCollection
{
    public const string Name = "World";
}

/// <summary>A fresh run of the app on a virtual clock and a seeded random source, stopped afterwards.</summary>
[Collection(WorldCollection.Name)]
public abstract class WorldTest : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("second-gear-world-").FullName;

    protected WorldTest() => App.Start(new AppOptions
    {
        DataFolder = folder,
        VirtualStart = new DateTime(2026, 1, 1),
        Seed = 1,
        Assemblies = [typeof(WorldTest).Assembly],
    });

    public void Dispose()
    {
        App.Stop();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static void Play(int frames = 1)
    {
        for (int i = 0; i < frames; i++) App.Step();
    }

    protected static void PlaySeconds(float seconds) => Play((int)Clock.FramesIn(seconds));
}

/// <summary>Writes each hook it receives, with its name, into a shared diary.</summary>
public class Probe : Component
{
    public Probe(List<string> diary, string name = "probe", int startOrder = 0) => (Diary, Name, Order) = (diary, name, startOrder);

    public List<string> Diary { get; }

    public string Name { get; }

    int Order { get; }

    /// <summary>What an opener fills in between creation and start.</summary>
    public string Filling { get; set; } = "";

    protected internal override int StartOrder => Order;

    void Write(string hook) => Diary.Add($"{Name} {hook}");

    protected override void OnCreate() => Write("create");

    protected override void OnWake() => Write("wake");

    protected override void OnStart() => Write($"start{Filling}");

    protected override void OnFixedUpdate() => Write("fixed");

    protected override void OnUpdate() => Write("update");

    protected override void OnLateUpdate() => Write("late");

    protected override void OnSleep() => Write("sleep");

    protected override void OnDestroy() => Write("destroy");
}
