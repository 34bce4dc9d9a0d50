namespace SecondGear.Engine;

/// <summary>
/// Things made once a key and kept for the next who asks, but only the few asked for last: the oldest is let go when one more comes
/// than it keeps. Each is made outside the lock, once, even when several threads ask for it at the same time.
/// </summary>
public sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> make) where TKey : notnull
{
    readonly Lock guard = new();
    // The most recently asked for first.
    readonly LinkedList<(TKey Key, Lazy<TValue> Value)> order = [];
    readonly Dictionary<TKey, LinkedListNode<(TKey Key, Lazy<TValue> Value)>> byKey = [];

    public int Count
    {
        get
        {
            lock (guard) return order.Count;
        }
    }

    public TValue Get(TKey key)
    {
        Lazy<TValue> value;
        lock (guard)
        {
            if (byKey.Remove(key, out var kept)) order.Remove(kept);
            value = kept?.Value.Value ?? new(() => make(key));
            byKey[key] = order.AddFirst((key, value));
            if (order.Count > capacity)
            {
                byKey.Remove(order.Last!.Value.Key);
                order.RemoveLast();
            }
        }
        return value.Value;
    }
}
