/*
 * Checks that PixelPool lends a returned array only once and only for its exact length, and drops
 * it when another scene loads.
 */
namespace SecondGear.Engine.Tests;

public sealed class PixelPoolTests : WorldTest
{
    const string Scene = "PoolTestScene";

    [Fact]
    public void LendsAnArrayHandedBackOnceAndForgetsItWhenASceneIsLeft()
    {
        var handed = new Pixel[64];
        PixelPool.Return(handed);
        Assert.NotSame(handed, PixelPool.Rent(63));
        Assert.Same(handed, PixelPool.Rent(64));
        Assert.NotSame(handed, PixelPool.Rent(64));

        PixelPool.Return(handed);
        Scenes.Load(Scene);
        // The scene change takes effect while a frame is played.
        Play();

        Assert.NotSame(handed, PixelPool.Rent(64));
    }

    [Scene(Scene)]
    static Node Build() => new(Scene);
}
