using System.Reflection;

namespace SecondGear.Playtest;

/// <summary>
/// Marks a static method that takes the node of a freshly spawned template and fills it as its opener would, so that the gallery
/// shows a popup with sample content in place of an empty frame.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PreviewAttribute(string template) : Attribute
{
    public string Template => template;

    /// <summary>How long the template plays before its picture, for one whose show takes longer than the gallery's usual pause.</summary>
    public float Seconds { get; init; }
}

/// <summary>
/// Marks a static method that dresses the gallery's plain stage by itself, for art that is no template of its own (a room, a tool
/// close up): it takes the stage, whose "Camera" and "Sun" it may move or switch off.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StagedAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The previews of the robot, by template path, and the staged sets, by name.</summary>
public static class Previews
{
    static readonly Dictionary<string, (Action<Node> Fill, float Seconds)> All =
        (from type in typeof(Previews).Assembly.GetTypes()
         from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
         let mark = method.GetCustomAttribute<PreviewAttribute>()
         where mark != null
         select (mark.Template, Fill: method.CreateDelegate<Action<Node>>(), mark.Seconds))
        .ToDictionary(entry => entry.Template, entry => (entry.Fill, entry.Seconds), StringComparer.Ordinal);

    /// <summary>Every staged set, in order of name.</summary>
    public static IReadOnlyList<(string Name, Action<Node> Dress)> Sets { get; } =
        [.. from type in typeof(Previews).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let mark = method.GetCustomAttribute<StagedAttribute>()
            where mark != null
            orderby mark.Name
            select (mark.Name, method.CreateDelegate<Action<Node>>())];

    /// <summary>Fills a template just spawned, when it has a preview; returns how long it should play before its picture.</summary>
    public static float Fill(string template, Node spawned)
    {
        if (!All.TryGetValue(template, out var preview)) return 0;
        preview.Fill(spawned);
        return preview.Seconds;
    }
}
