/*
 * Checks that a frame with a moving car and its shadow, particles, an orbit rig, a looping clip
 * and a ray cast allocates no managed memory on the test's thread. The local Frame function steps
 * the app, then moves the car, casts the ray and collects the shadow and the spray into one reused
 * view.
 */
namespace SecondGear.Engine.Tests;

public sealed class IdleFrameTests : WorldTest
{
    // The draw sources are asked straight, so that the figure is theirs and the steps', not the gathering's.
    [Fact]
    public void AFrameOfWorldPiecesAtWorkAllocatesNothing()
    {
        var view = new View { Camera = new Node("Eye").With(new Camera()).At(0, 3, -8).Turned(20, 0, 0).Spawn().Need<Camera>() };
        var shadow = new BlobShadow();
        var car = new Node("Car").With(new MeshRenderer(TestMeshes.Grid(40, .1f))).With(new MeshCollider()).With(shadow).Spawn();
        var spray = new Particles { Emitter = { Rate = 60, Lifetime = 1 } };
        new Node("Spray").With(spray).Spawn();
        var bob = new Clip("Bob", looping: true).Key("", Channel.Y, (0, 0), (1, .2f), (2, 0));
        new Node("Pivot").With(new OrbitRig()).With(new ClipPlayer(bob) { FirstClip = "Bob" }).Spawn();
        var ray = new Ray(new Vector3(.3f, 2, .2f), -Vector3.UnitY);

        void Frame()
        {
            App.Step();
            car.LocalX += .001f;
            Physics.Raycast(ray, out _);
            view.Clear();
            shadow.Collect(view);
            spray.Collect(view);
        }

        // These 120 frames keep first-time work, such as buffers growing to their working size,
        // out of the measurement. The count asserted at the end shows that the spray was really
        // emitting.
        for (int i = 0; i < 120; i++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(spray.Emitter.Count > 0);
    }
}
