/*
 * Drops a small tilted box onto a floor and checks that the body's LandsOn mask decides whether it
 * stops there. Floor and Nail build the two nodes, and PlaySeconds or Play moves the world on
 * before anything is read.
 */
namespace SecondGear.Engine.Tests;

public sealed class RigidBodyTests : WorldTest
{
    const int FloorLayer = 9;

    /// <summary>
    /// The box is .2 thick and shifted down by .1, so its top is exactly y = 0, which the expected
    /// heights rely on.
    /// </summary>
    static Node Floor() => new Node("Floor").OnLayer(FloorLayer).With(new BoxCollider(new Vector3(10, .2f, 10), new Vector3(0, -.1f, 0))).Spawn();

    static Node Nail(float pHeight, int pLandsOn) =>
        new Node("Nail").At(0, pHeight, 0).Turned(0, 0, 20).With(new BoxCollider(new Vector3(.05f, .02f, .02f))).With(new RigidBody { LandsOn = pLandsOn, Mass = .02f }).Spawn();

    [Fact]
    public void AFallingBoxComesToRestOnTheFloorOfItsLayers()
    {
        Floor();
        var nail = Nail(1, 1 << FloorLayer);
        PlaySeconds(3);

        Assert.InRange(nail.Position.Y, -.015f, .04f);
        Assert.InRange(MathF.Abs(nail.Position.X), 0, .5f);
    }

    [Fact]
    public void ABoxFallsThroughAFloorOnALayerItDoesNotLandOn()
    {
        Floor();
        var nail = Nail(1, 1 << (FloorLayer + 1));
        PlaySeconds(1);

        Assert.True(nail.Position.Y < -1);
    }

    [Fact]
    public void ADestroyedBodyLeavesTheWorld()
    {
        Floor();
        var nail = Nail(1, 1 << FloorLayer);
        Play(2);
        Assert.Equal(1, Dynamics.Count);

        nail.Destroy();
        // The body is counted out only after a further frame has been played.
        Play();
        Assert.Equal(0, Dynamics.Count);
    }
}
