using System.Runtime.CompilerServices;

namespace SecondGear.Desktop;

/// <summary>
/// GPU copies of engine objects, found by the object and kept while it lives. Collection cannot delete GL objects (it runs on
/// another thread), so <see cref="Sweep"/> on the render thread frees the copies of objects that are gone.
/// </summary>
sealed class GpuCache<TKey, TValue> : IDisposable where TKey : class where TValue : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TValue> byKey = [];
    readonly List<(WeakReference<TKey> Key, TValue Value)> all = [];

    public int Count => all.Count;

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
            if (all[i].Key.TryGetTarget(out _)) continue;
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
