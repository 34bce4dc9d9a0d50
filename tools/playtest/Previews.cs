using System.Reflection;

namespace SecondGear.Playtest;

/// <summary>
/// Marks a static method that takes the node of a freshly spawned template and fills it as its opener would, so that the gallery
/// shows a popup with sample content in place of an empty frame. A method may take the <see cref="Variant"/> too, and be marked once
/// for each, to show the pages of one popup. <see cref="Settle"/> is how long the gallery lets it play before the picture: long
/// enough for an opening routine to end, or short enough to catch a label that floats away.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PreviewAttribute(string template) : Attribute
{
    /// <summary>The seconds that most templates need: a popup's opening animation takes 0.3.</summary>
    public const float UsualSettle = .5f;

    public string Template => template;

    public string Variant { get; init; } = "";

    public float Settle { get; init; } = UsualSettle;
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

/// <summary>One way to show a template: its name in the gallery, how to fill it and how long to let it play.</summary>
public sealed record Preview(string Variant, Action<Node> Fill, float Settle);

/// <summary>The previews of the robot, by template path, and the staged sets, by name.</summary>
public static class Previews
{
    static readonly ILookup<string, Preview> All =
        (from type in typeof(Previews).Assembly.GetTypes()
         from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
         from mark in method.GetCustomAttributes<PreviewAttribute>()
         select (mark.Template, Preview: new Preview(mark.Variant, Filler(method, mark.Variant), mark.Settle)))
        .ToLookup(entry => entry.Template, entry => entry.Preview, StringComparer.Ordinal);

    static readonly Preview Plain = new("", _ => { }, PreviewAttribute.UsualSettle);

    /// <summary>The ways to show a template: its previews, or as it is drafted when it has none.</summary>
    public static IEnumerable<Preview> Of(string template) => All.Contains(template) ? All[template] : [Plain];

    /// <summary>Every staged set, in order of name.</summary>
    public static IReadOnlyList<(string Name, Action<Node> Dress)> Sets { get; } =
        [.. from type in typeof(Previews).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            let mark = method.GetCustomAttribute<StagedAttribute>()
            where mark != null
            orderby mark.Name
            select (mark.Name, method.CreateDelegate<Action<Node>>())];

    /// <summary>Fills a template just spawned as its first preview does.</summary>
    public static void Fill(string template, Node spawned) => Of(template).First().Fill(spawned);

    static Action<Node> Filler(MethodInfo method, string variant)
    {
        if (method.GetParameters().Length == 1) return method.CreateDelegate<Action<Node>>();
        var fill = method.CreateDelegate<Action<Node, string>>();
        return node => fill(node, variant);
    }
}
