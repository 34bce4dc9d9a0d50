/*
 * Checks the order in which nodes and components are created, woken, started, updated and
 * destroyed, and how reparenting, searches and scene loads treat the tree. Probe components write
 * the calls they get into the shared diary, so a test can compare whole sequences; clearing the
 * diary after the spawns leaves only what the next Play adds. The constructor spawns a hidden
 * Marked root before each test, which searches over active objects must pass over.
 */
namespace SecondGear.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    readonly List<string> diary = [];

    /// <summary>
    /// Spawn itself writes the create and wake entries, so an opener can still set Filling
    /// afterwards: the start entry written in the next frame already carries it.
    /// </summary>
    [Fact]
    public void CreationRunsInsideTheSpawnAndStartWaitsForTheNextFrame()
    {
        var probe = new Probe(diary);
        new Node("Popup").With(probe).Spawn();
        Assert.Equal(["probe create", "probe wake"], diary);

        probe.Filling = " filled";
        Play();

        Assert.Equal(["probe create", "probe wake", "probe start filled", "probe fixed", "probe update", "probe late"], diary);
    }

    [Fact]
    public void AnOpenerFillsATemplatedPopupBetweenItsCreationAndItsStart()
    {
        var popup = Templates.Spawn<Filled>(PopupPath);
        Assert.True(popup.WasCreated);
        Assert.Null(popup.StartedWith);

        popup.Title = "Good as new!";
        Play();

        Assert.Equal("Good as new!", popup.StartedWith);
    }

    const string PopupPath = "Test/FilledPopup";

    [Template(PopupPath)]
    static Node FilledPopup(Filled popup) => new Node().With(new Node("Title"));

    sealed class Filled : Component
    {
        public bool WasCreated { get; private set; }

        public string Title { get; set; } = "";

        public string? StartedWith { get; private set; }

        /// <summary>
        /// Looks for the Title child to show that the template's tree stands before OnCreate runs.
        /// </summary>
        protected override void OnCreate() => WasCreated = Node.Child("Title") != null;

        protected override void OnStart() => StartedWith = Title;
    }

    [Fact]
    public void AnInactiveObjectIsCreatedButStartsOnlyOnceItIsActive()
    {
        var node = new Node("Hidden").With(new Probe(diary)).Hidden().Spawn();
        Play(2);
        Assert.Equal(["probe create"], diary);

        // Waking for the first time leads to one start. Switching off and on between two frames
        // writes sleep and wake, but no second start.
        node.Active = true;
        Play();
        node.Active = false;
        node.Active = true;
        Play();

        Assert.Equal(["probe create", "probe wake", "probe start", "probe fixed", "probe update", "probe late",
            "probe sleep", "probe wake", "probe fixed", "probe update", "probe late"], diary);
    }

    /// <summary>
    /// The nodes are spawned with the highest start order first, so spawn order alone would give
    /// the reverse of what is asserted.
    /// </summary>
    [Fact]
    public void StartOrderDecidesWhoStartsAndUpdatesFirst()
    {
        new Node("A").With(new Probe(diary, "late-starter", startOrder: 5)).Spawn();
        new Node("B").With(new Probe(diary, "default")).Spawn();
        new Node("C").With(new Probe(diary, "early", startOrder: -5)).Spawn();
        diary.Clear();

        Play();

        Assert.Equal(["early start", "default start", "late-starter start"], diary.Where(entry => entry.EndsWith("start")));
        Assert.Equal(["early update", "default update", "late-starter update"], diary.Where(entry => entry.EndsWith("update")));
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndAndReachesInactiveObjects()
    {
        var root = new Node("Root").With(new Probe(diary, "root"));
        var child = new Node("Child", root).With(new Probe(diary, "child")).Hidden();
        root.Spawn();
        // Despite its name, doomed is the node that asks for the destruction and outlives it. Root
        // still gets its late update in that frame, then sleeps and is destroyed; the hidden child
        // was never awake and is destroyed with no sleep.
        var doomed = new Node("Doomed").With(new DestroysInUpdate(root)).Spawn();
        diary.Clear();

        Play();

        Assert.True(root.IsGone && child.IsGone);
        Assert.False(root.Exists() || child.Get<Probe>().Exists());
        Assert.Equal(["root update", "root late", "root sleep", "root destroy", "child destroy"],
            diary.Where(entry => !entry.EndsWith("start") && !entry.EndsWith("fixed")));
        Assert.Contains(doomed, World.Roots);
        Assert.DoesNotContain(root, World.Roots);
    }

    [Fact]
    public void AComponentRemovedLeavesItsNode()
    {
        var node = new Node("Car").With(new Probe(diary)).Spawn();
        var probe = node.Need<Probe>();
        probe.Remove();
        Assert.False(probe.IsGone);

        Play();

        Assert.True(probe.IsGone);
        Assert.Null(node.Get<Probe>());
        Assert.True(node.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingActsAtOnceKeepingWorldOrLocalPose(bool keepWorldPose)
    {
        var from = new Node("From").At(1, 2, 3).Spawn();
        var to = new Node("To").At(-4, 0, 0).Turned(0, 90, 0).Spawn();
        to.LocalScale = new Vector3(2);
        // The item stands at (1, 2, 3) + (1, 0, 0) = (2, 2, 3). The new parent is moved, turned
        // and doubled in scale, so keeping the world place forces a new local position, while
        // keeping the local one moves the item in the world.
        var item = new Node("Item", from).At(1, 0, 0);
        var world = item.Position;

        item.SetParent(to, keepWorldPose);

        Assert.Same(to, item.Parent);
        Assert.Contains(item, to.Children);
        if (keepWorldPose) AssertNear(world, item.Position);
        else Assert.Equal(new Vector3(1, 0, 0), item.LocalPosition);
    }

    [Fact]
    public void DetachingKeepsTheWorldPose()
    {
        var parent = new Node("Parent").At(5, 0, 0).Turned(0, 45, 0).Spawn();
        var item = new Node("Item", parent).At(0, 0, 2);
        var (position, rotation) = (item.Position, item.Rotation);

        item.Detach();

        Assert.Null(item.Parent);
        Assert.Contains(item, World.Roots);
        AssertNear(position, item.Position);
        Assert.True(Quaternion.Dot(rotation, item.Rotation) > .9999f);
    }

    [Fact]
    public void SearchesRunInHierarchyOrderWithOrWithoutInactiveObjects()
    {
        var first = new Node("First").With(new Probe(diary, "1"));
        new Node("Hidden", first).With(new Probe(diary, "2")).Hidden();
        new Node("Shown", first).With(new Probe(diary, "3"));
        first.Spawn();
        new Node("Second").With(new Probe(diary, "4")).Spawn();

        // An active-only search leaves out the hidden node but not its sibling. Find also looks at
        // the node it is called on, so Children[1] yields its own probe, 3.
        Assert.Equal(["1", "3", "4"], World.FindAll<Probe>().Select(probe => probe.Name));
        Assert.Equal(["1", "2", "3", "4"], World.FindAll<Probe>(includeInactive: true).Select(probe => probe.Name));
        Assert.Equal("3", first.Children[1].Find<Probe>()!.Name);
        Assert.Equal("2", first[0].Find<Probe>(includeInactive: true)!.Name);
        // First is found although the hidden Marked root was spawned before it.
        Assert.Equal("First", World.Find<Component>()!.Node.Name);
        Assert.Empty(World.FindAll<IMarked>());
        Assert.NotNull(World.Find<IMarked>(includeInactive: true));
    }

    [Fact]
    public void ScenesLoadByNameOrIndexAndSpareWhatOutlivesThem()
    {
        var keeper = new Node("Keeper") { OutlivesScenes = true }.Spawn();
        // Load only asks for the scene; the swap happens once frames run. The first scene is asked
        // for by index and the second by name.
        var load = Scenes.Load(SceneIndex);
        Assert.False(load.IsDone);
        Assert.True(load.Progress < 1);

        Play();
        Assert.True(load.IsDone);
        Assert.Equal(1, load.Progress);
        Assert.Equal(FirstScene, Scenes.Current);
        var firstRoot = World.Roots.Single(root => root.Name == FirstScene);

        Scenes.Load(SecondScene);
        Play();

        Assert.True(firstRoot.IsGone);
        Assert.True(keeper.Exists());
        // A scene's root takes the scene's name, since Yard and Shed return nodes without one. The
        // hidden Marked root is gone too; Keeper stays because it outlives scenes.
        Assert.Equal(["Keeper", SecondScene], World.Roots.Select(root => root.Name));
    }

    const string FirstScene = "TestYard", SecondScene = "TestShed";
    const int SceneIndex = 7;

    [Scene(FirstScene, SceneIndex)]
    static Node Yard() => new Node().With(new Node("Gate"));

    [Scene(SecondScene, SceneIndex + 1)]
    static Node Shed() => new();

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");

    interface IMarked;

    sealed class Marked : Component, IMarked;

    sealed class DestroysInUpdate(Node victim) : Component
    {
        protected override void OnUpdate() => victim.Destroy();
    }

    public LifeCycleTests() => new Node("Marked").With(new Marked()).Hidden().Spawn();
}
