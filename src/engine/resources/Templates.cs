namespace SecondGear.Engine;

/// <summary>Makes node trees from the methods marked with <see cref="TemplateAttribute"/>. Every call makes a new tree.</summary>
public static class Templates
{
    /// <summary>Every template's path that has no placeholder.</summary>
    public static IEnumerable<string> Paths =>
        Resources.Catalog.All<TemplateAttribute>().Where(recipe => recipe.IsLiteral).Select(recipe => recipe.Pattern);

    /// <summary>The draft of a template that may be missing, named after the last part of its path.</summary>
    public static Node? TryDraft(string path) => Resources.Catalog.Matching<TemplateAttribute>(path)
        .Select(recipe => recipe.Cook(path)).OfType<Node>().FirstOrDefault()?.Named(path[(path.LastIndexOf('/') + 1)..]);

    /// <summary>The draft of a template that should be there: a missing one gives null and is reported as a fault.</summary>
    public static Node? Draft(string path)
    {
        var draft = TryDraft(path);
        if (draft == null) Log.Fault($"Missing template \"{path}\".");
        return draft;
    }

    /// <summary>Drafts a template and puts it into the world; its creation hooks have run when this returns.</summary>
    public static Node? Spawn(string path, Node? parent = null) => Draft(path)?.Spawn(parent);

    /// <summary>Spawns a template that the caller cannot do without, and returns its root's component.</summary>
    public static T Spawn<T>(string path, Node? parent = null) where T : Component =>
        (TryDraft(path) ?? throw new InvalidOperationException($"Missing template \"{path}\".")).Spawn(parent).Need<T>();
}
