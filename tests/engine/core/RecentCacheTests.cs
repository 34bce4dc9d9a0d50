/*
 * Checks a bounded cache by recording in made the keys its factory is asked to build.
 */
namespace SecondGear.Engine.Tests;

public sealed class RecentCacheTests
{
    readonly List<int> made = [];

    RecentCache<int, string> Cache(int capacity) => new(capacity, key =>
    {
        // The parallel test may call this from several threads, and List does not support
        // concurrent adds.
        lock (made) made.Add(key);
        return $"thing {key}";
    });

    [Fact]
    public void TheOldestLeavesWhenOneMoreComesAndAskingAgainKeepsOneYoung()
    {
        var cache = Cache(2);
        cache.Get(1);
        cache.Get(2);
        cache.Get(1);
        // Key 1 was asked for last, so 3 pushes out 2.
        cache.Get(3);
        Assert.Equal(2, cache.Count);
        Assert.Equal("thing 1", cache.Get(1));
        Assert.Equal("thing 2", cache.Get(2));
        Assert.Equal([1, 2, 3, 2], made);
    }

    [Fact]
    public void ThreadsAskingForTheSameKeyAtOnceMakeItOnce()
    {
        var cache = Cache(4);
        Parallel.For(0, 64, _ => cache.Get(7));
        Assert.Equal([7], made);
    }
}
