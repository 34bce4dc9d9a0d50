namespace SecondGear.Engine;

/// <summary>The saved key-value store. It lives in memory; <see cref="DataFolder"/> commits it with the rest of each frame.</summary>
/// <remarks>A key holds one kind of value: reading it as another kind gives the fallback.</remarks>
public static class Store
{
    public const string FileName = "store.json";

    static readonly Dictionary<string, StoredValue> values = [];
    static readonly HashSet<string> changedKeys = [];

    public static IReadOnlyCollection<string> Keys => values.Keys;

    internal static bool HasChanges => changedKeys.Count > 0;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetText(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new StoredValue(Int: value));

    /// <summary>A value that is not finite is refused, since it would spoil every sum made with it from then on.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new StoredValue(Float: value));
        else
            DataFolder.Report($"\"{key}\" keeps its value: {value} cannot be stored.");
    }

    public static void SetText(string key, string? value) => Set(key, new StoredValue(Text: value ?? ""));

    public static void Delete(string key)
    {
        if (values.Remove(key))
            changedKeys.Add(key);
    }

    public static void Clear()
    {
        changedKeys.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Replaces everything in memory, with nothing left to save.</summary>
    internal static void Reset(Dictionary<string, StoredValue> saved)
    {
        changedKeys.Clear();
        values.Clear();
        foreach (var (key, value) in saved)
            values[key] = value;
    }

    /// <summary>Brings a copy of the store up to date with what changed since the last call.</summary>
    internal static void MoveChangesTo(Dictionary<string, StoredValue> copy)
    {
        foreach (var key in changedKeys)
        {
            if (values.TryGetValue(key, out var value))
                copy[key] = value;
            else
                copy.Remove(key);
        }
        changedKeys.Clear();
    }

    static void Set(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changedKeys.Add(key);
    }
}
