/*
 * Checks which nodes and lights each gathered view holds, and how snapshots wait, are drawn and
 * end. Thing and Seen build and name the visible nodes. Renderer.Gather yields the views, and
 * waiting snapshots join them as views of their own. The tests play the host's part by calling
 * MarkDrawn, which takes a snapshot out of the queue, and Develop, which fills in its pixels.
 */
namespace SecondGear.Engine.Tests;

public sealed class SnapshotTests : WorldTest
{
    /// <summary>
    /// The node is not spawned here; it enters the world with the tree of its parent. The turn of
    /// -90 degrees stands the flat grid up to face a camera at the origin.
    /// </summary>
    static MeshRenderer Thing(string name, Node? parent = null, float z = 5)
    {
        var renderer = new MeshRenderer(TestMeshes.Grid(1));
        new Node(name, parent).With(renderer).At(0, 0, z).Turned(-90, 0, 0);
        return renderer;
    }

    static IEnumerable<string> Seen(View view) => view.Opaque.Select(item => item.Renderer!.Node.Name);

    [Fact]
    public void AnIsolatedTreeIsSeenAndLitOnlyFromWithin()
    {
        var scene = new Node("Scene");
        new Node("Eye", scene).With(new Camera { Depth = 0 });
        var sceneSun = new Light();
        new Node("Sun", scene).With(sceneSun);
        Thing("Street", scene);
        var booth = new Node("Booth") { Isolated = true };
        new Node("BoothEye", booth).With(new Camera { Depth = 1 });
        var boothSun = new Light();
        new Node("BoothSun", booth).With(boothSun);
        Thing("Car", booth);
        scene.Spawn();
        booth.Spawn();

        var frame = Renderer.Gather();

        // Both cameras and both things share the same places, so only the isolation can keep them
        // apart. Views come in order of camera depth.
        Assert.Equal(["Street"], Seen(frame[0]));
        Assert.Same(sceneSun, frame[0].Sun);
        Assert.Equal(["Car"], Seen(frame[1]));
        Assert.Same(boothSun, frame[1].Sun);
        // Children are indexed in the order they were added, so scene[2] is the street.
        Assert.False(boothSun.Reaches(scene[2]));

        booth.Isolated = false;
        Assert.Equal(2, Renderer.Gather()[0].Opaque.Count);
    }

    [Fact]
    public void WithNoHostThatDrawsAPictureIsDoneAtOnceAndBlank()
    {
        var eye = new Camera { Enabled = false };
        new Node("Eye").With(eye).Spawn();

        var snapshot = Snapshots.Take(eye, 64, 32);

        Assert.True(snapshot.IsDone);
        Assert.False(snapshot.IsDrawn);
        Assert.Equal((64, 32), (snapshot.Picture.Width, snapshot.Picture.Height));
        Assert.All(snapshot.Picture.Pixels, pixel => Assert.Equal(default, pixel));
        // The camera is disabled, so it gives no view of its own, and the finished snapshot asks
        // for none.
        Assert.Equal(0, Renderer.Gather().ViewCount);
    }

    [Fact]
    public void AHostDrawsAFewPicturesAFrameEachInItsOwnViewUntilItHasTakenThem()
    {
        // The flag is static, so the finally block has to clear it even when an assertion fails.
        Snapshots.HostDraws = true;
        try
        {
            var booth = new Node("Booth") { Isolated = true };
            var eye = new Camera { Enabled = false, Background = Color.Hex(0x00FF00) };
            new Node("Eye", booth).With(eye);
            Thing("Car", booth);
            booth.Spawn();
            // One more than a frame's share, so that the last has to wait.
            var shots = Enumerable.Range(0, Snapshots.PerFrame + 1).Select(_ => Snapshots.Take(eye, 16, 8)).ToList();

            var frame = Renderer.Gather();
            Assert.Equal(Snapshots.PerFrame, frame.ViewCount);
            var view = frame[0];
            Assert.Same(shots[0], view.Snapshot);
            Assert.Equal((16, 8), (view.Target!.Width, view.Target.Height));
            Assert.Equal(Color.Hex(0x00FF00), view.Background);
            Assert.Equal(["Car"], Seen(view));
            // Gathering without drawing leaves the pictures waiting; drawing one lets the next one in.
            Assert.Same(shots[0], Renderer.Gather()[0].Snapshot);
            shots[0].MarkDrawn();
            Assert.Same(shots[Snapshots.PerFrame], Renderer.Gather()[Snapshots.PerFrame - 1].Snapshot);

            var pixels = Enumerable.Repeat(Pixel.White, 16 * 8).ToArray();
            shots[0].Develop(pixels);
            Assert.True(shots[0].IsDone);
            Assert.Equal(Pixel.White, shots[0].Picture[15, 7]);

            // Pictures taken together are drawn in one frame, even past the frame's share.
            var pair = Snapshots.TakeTogether(eye, 4, 4, 1, Color.Hex(0x00FF00), Color.Hex(0xFF0000));
            shots[1].MarkDrawn();
            var together = Renderer.Gather();
            // The expected list fits a share of 2: shots[2] takes one place, and the pair, which
            // may not be split, goes past the share to make three views.
            Assert.Equal([shots[2], pair[0], pair[1]], Enumerable.Range(0, together.ViewCount).Select(i => together[i].Snapshot));
            Assert.Equal(Color.Hex(0xFF0000), together[2].Background);
            // Now only the pair waits, so the count of zero below shows that it was given up.
            shots[2].MarkDrawn();

            // A picture whose camera has gone is given up, blank.
            booth.Destroy();
            Play();
            Assert.Equal(0, Renderer.Gather().ViewCount);
            Assert.True(pair[0].IsDone);
            Assert.Equal(default, pair[0].Picture[0, 0]);
        }
        finally
        {
            Snapshots.HostDraws = false;
        }
    }
}
