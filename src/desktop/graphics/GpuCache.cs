using System.Runtime.CompilerServices;

namespace SecondGear.Desktop;

/// <summary>
/// GPU copies of engine objects, found by the object and kept while it lives. Collection cannot delete GL objects (it runs on
/// another thread), so <see cref="Sweep"/> on the render thread frees the copies of objects that are gone or released.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, bool>? released = null) : IDisposable where TKey : class where TValue : class, IGpuCopy
{
    readonly ConditionalWeakTable<TKey, TValue> byKey = [];
    readonly List<(WeakReference<TKey> Key, TValue Value)> all = [];

    public int Count => all.Count;

    /// <summary>What the copies held now take on the GPU, as their sizes say.</summary>
    public long Bytes
    {
        get
        {
            long sum = 0;
            foreach (var (_, value) in all) sum += value.Bytes;
            return sum;
        }
    }

    public bool TryGet(TKey key, out TValue value) => byKey.TryGetValue(key, out value!);

    public TValue Add(TKey key, TValue value)
    {
        byKey.AddOrUpdate(key, value);
        all.Add((new(key), value));
        return value;
    }

    public void Sweep()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Key.TryGetTarget(out var key))
            {
                if (released?.Invoke(key) != true) continue;
                byKey.Remove(key);
            }
            all[i].Value.Dispose();
            all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, value) in all) value.Dispose();
        all.Clear();
        byKey.Clear();
    }
}

/// <summary>A copy on the GPU that knows what it takes there.</summary>
interface IGpuCopy : IDisposable
{
    /// <summary>The bytes of its buffers and pictures, as their sizes say.</summary>
    long Bytes { get; }
}
