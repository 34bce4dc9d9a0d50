using System.Collections.Concurrent;
using System.Reflection;

namespace SecondGear.Engine;

/// <summary>
/// Loads things by path: from a <see cref="ResourceAttribute"/> method, or else from the file content/KIND/PATH.EXTENSION.
/// All who load a path share one object, so copy it before changing it.
/// </summary>
public static class Resources
{
    static readonly ConcurrentDictionary<(Type, string), WeakReference> Loaded = [];
    static readonly ConcurrentDictionary<(Type, string), object> Held = [];
    static ILookup<string, string> files = Array.Empty<string>().ToLookup(file => file);

    static Resources() => App.Stopped += () =>
    {
        Loaded.Clear();
        Held.Clear();
    };

    internal static Catalog Catalog { get; private set; } = new([]);

    /// <summary>A resource that should be there: a missing one gives null and is reported as a fault.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var resource = Find<T>(path);
        if (resource == null) Log.Fault($"Missing {typeof(T).Name} \"{path}\".");
        return resource;
    }

    /// <summary>A resource that may be missing.</summary>
    public static T? Find<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        if (Held.TryGetValue(key, out object? held)) return (T)held;
        if ((Loaded.GetValueOrDefault(key)?.Target as T ?? Make<T>(path)) is not { } resource) return null;
        Loaded[key] = new WeakReference(resource);
        return (T)Held.GetOrAdd(key, resource);
    }

    /// <summary>The fixed paths under which resources of this kind are made, those of patterns with placeholders left out.</summary>
    public static IEnumerable<string> MadeUnder<T>() where T : class =>
        Catalog.All<ResourceAttribute>().Where(recipe => recipe.IsLiteral && Gives<T>(recipe)).Select(recipe => recipe.Pattern);

    /// <summary>Whether the content folder itself holds a file of this plain name, outside the folders of its kinds.</summary>
    public static bool HasLooseFile(string name) =>
        name.Length > 0 && name[0] != '.' && name.IndexOfAny(['/', '\\', ':']) < 0 && File.Exists(Path.Join(App.Options.ContentFolder, name));

    /// <summary>The text of a content file, or null.</summary>
    public static string? Text(string path) => files[path].Select(File.ReadAllText).FirstOrDefault();

    /// <summary>The paths of the content files that begin with <paramref name="prefix"/>, in order.</summary>
    public static IEnumerable<string> List(string prefix) =>
        files.Select(group => group.Key).Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <summary>Lets the collector have whatever nobody else refers to.</summary>
    public static void ReleaseUnused() => Held.Clear();

    internal static void Open(string contentFolder, IEnumerable<Assembly> assemblies)
    {
        Catalog = new Catalog([typeof(Resources).Assembly, .. assemblies]);
        string[] kinds = Directory.Exists(contentFolder) ? Directory.GetDirectories(contentFolder) : [];
        files = (from kind in kinds
                 from file in Directory.EnumerateFiles(kind, "*", SearchOption.AllDirectories)
                 select (Path: Path.ChangeExtension(Path.GetRelativePath(kind, file), null).Replace('\\', '/'), File: file))
            .ToLookup(entry => entry.Path, entry => entry.File);
    }

    static T? Make<T>(string path) where T : class
    {
        var made = Catalog.Matching<ResourceAttribute>(path).Where(Gives<T>).Select(recipe => recipe.Cook(path));
        var read = files[path].SelectMany(file =>
            Catalog.Matching<ResourceFileAttribute>(Path.GetExtension(file)).Where(Gives<T>).Select(recipe => recipe.Cook(file)));
        return made.Concat(read).OfType<T>().FirstOrDefault();
    }

    static bool Gives<T>(Recipe recipe) => recipe.Product.IsAssignableTo(typeof(T));
}
