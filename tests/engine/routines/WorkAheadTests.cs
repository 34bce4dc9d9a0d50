/*
 * Checks that WorkAhead runs its callback once in each run of the app, whether it was started or
 * merely awaited, and that Wait rethrows what the callback threw.
 */
namespace SecondGear.Engine.Tests;

public sealed class WorkAheadTests : WorldTest
{
    int runs;

    [Fact]
    public void TheWorkRunsOnceARunHoweverOftenItIsStartedOrAwaited()
    {
        var ahead = new WorkAhead(() => Interlocked.Increment(ref runs));
        ahead.Start();
        ahead.Start();
        ahead.Wait();
        Assert.Equal(1, runs);

        App.Stop();
        App.Start(App.Options);
        // The restart is not followed by a Start here, yet the count must reach 2.
        ahead.Wait();
        Assert.Equal(2, runs);
    }

    [Fact]
    public void AWaitThatNobodyStartedStartsTheWorkAndHandsOnItsFailure()
    {
        var ahead = new WorkAhead(() => throw new InvalidDataException("no mesh"));
        var failure = Assert.Throws<InvalidDataException>(ahead.Wait);
        Assert.Equal("no mesh", failure.Message);
    }
}
