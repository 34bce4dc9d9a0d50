namespace SecondGear.Engine;

/// <summary>
/// Registers a static method under a path. A "{name}" in the path is passed to the string or int parameter of that name. Of several
/// patterns that fit, the most literal is asked first, and a method that returns null passes the turn on.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class RecipeAttribute(string pattern) : Attribute
{
    public string Pattern => pattern;
}

/// <summary>Drafts a node tree. A component parameter is made for the method, and put on the root unless the method placed it.</summary>
public sealed class TemplateAttribute(string pattern) : RecipeAttribute(pattern);

/// <summary>Drafts a scene, just as a template does.</summary>
public sealed class SceneAttribute(string name, int index = -1) : RecipeAttribute(name)
{
    public int Index => index;
}

/// <summary>Runs off the main thread while a scene loads, to make its meshes and textures ahead of time.</summary>
public sealed class WarmUpAttribute(string scene) : RecipeAttribute(scene);

/// <summary>Makes a resource, which is then shared by all who load its path.</summary>
public sealed class ResourceAttribute(string pattern) : RecipeAttribute(pattern);

/// <summary>Reads content files of one extension (".svg"); the method takes the file's full path.</summary>
public sealed class ResourceFileAttribute(string extension) : RecipeAttribute(extension);
