using System.Runtime.CompilerServices;

namespace SecondGear.Desktop;

/// <summary>
/// GPU copies of engine objects, found by the object and kept while it lives. Collection cannot delete GL objects (it runs on
/// another thread), so <see cref="Sweep"/> on the render thread frees the copies of objects that are gone or released, and on request
/// those not used since a frame.
/// </summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, bool>? released = null) : IDisposable where TKey : class where TValue : class, IGpuCopy
{
    readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    readonly List<Entry> all = [];

    public int Count => all.Count;

    /// <summary>The frame in which the copies found or added now are used.</summary>
    public int Frame { get; set; }

    /// <summary>What the copies held now take on the GPU, as their sizes say.</summary>
    public long Bytes
    {
        get
        {
            long sum = 0;
            foreach (var entry in all) sum += entry.Value.Bytes;
            return sum;
        }
    }

    public bool TryGet(TKey key, out TValue value)
    {
        if (!byKey.TryGetValue(key, out var entry))
        {
            value = null!;
            return false;
        }
        entry.Used = Frame;
        value = entry.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        var entry = new Entry(new(key), value) { Used = Frame };
        byKey.AddOrUpdate(key, entry);
        all.Add(entry);
        return value;
    }

    /// <summary>Frees the copies of objects gone or released, and those last used before <paramref name="unusedSince"/>.</summary>
    public void Sweep(int unusedSince = int.MinValue)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var entry = all[i];
            if (entry.Key.TryGetTarget(out var key))
            {
                if (released?.Invoke(key) != true && entry.Used >= unusedSince) continue;
                byKey.Remove(key);
            }
            entry.Value.Dispose();
            all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var entry in all) entry.Value.Dispose();
        all.Clear();
        byKey.Clear();
    }

    sealed class Entry(WeakReference<TKey> key, TValue value)
    {
        public WeakReference<TKey> Key => key;
        public TValue Value => value;
        public int Used { get; set; }
    }
}

/// <summary>A copy on the GPU that knows what it takes there.</summary>
interface IGpuCopy : IDisposable
{
    /// <summary>The bytes of its buffers and pictures, as their sizes say.</summary>
    long Bytes { get; }
}
