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
}

/// <summary>The previews of the robot, by template path.</summary>
public static class Previews
{
    static readonly Dictionary<string, Action<Node>> All =
        (from type in typeof(Previews).Assembly.GetTypes()
         from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
         let mark = method.GetCustomAttribute<PreviewAttribute>()
         where mark != null
         select (mark.Template, Fill: method.CreateDelegate<Action<Node>>()))
        .ToDictionary(entry => entry.Template, entry => entry.Fill, StringComparer.Ordinal);

    /// <summary>Fills a template just spawned, when it has a preview.</summary>
    public static void Fill(string template, Node spawned)
    {
        if (All.TryGetValue(template, out var fill)) fill(spawned);
    }
}
