/*
 * Ties one attributed method to its path pattern. Catalog sorts recipes by LiteralLength and
 * filters them with Matches; Cook then turns the path into arguments and calls the method. A
 * pattern without placeholders is compared as plain text and needs no regex.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace SecondGear.Engine;

/// <summary>A registered method and the paths that it answers.</summary>
sealed partial class Recipe
{
    readonly MethodInfo method;
    readonly string prefix;
    Regex? regex;

    public Recipe(RecipeAttribute mark, MethodInfo method)
    {
        (Mark, this.method) = (mark, method);
        // For "cars/{name}" the prefix is "cars/", a cheap test that spares most paths the regex,
        // and LiteralLength is 5.
        prefix = Pattern.Split('{')[0];
        LiteralLength = IsLiteral ? int.MaxValue : Placeholder().Replace(Pattern, "").Length;
    }

    public RecipeAttribute Mark { get; }

    public string Pattern => Mark.Pattern;

    public bool IsLiteral => prefix.Length == Pattern.Length;

    public int LiteralLength { get; }

    public Type Product => method.ReturnType;

    /// <summary>
    /// Regex.Escape escapes the opening brace but not the closing one, so only the former is
    /// restored before placeholders become named groups.
    /// </summary>
    Regex Regex => regex ??= new Regex($"^{Placeholder().Replace(Regex.Escape(Pattern).Replace(@"\{", "{"), CaptureOf)}$");

    public bool Matches(string path) => IsLiteral ? path == Pattern : path.StartsWith(prefix, StringComparison.Ordinal) && Regex.IsMatch(path);

    /// <summary>
    /// A literal recipe does not check the path here, which lets a file reader be matched by
    /// extension yet cooked with the full file path.
    /// </summary>
    public object? Cook(string path)
    {
        var match = IsLiteral ? null : Regex.Match(path);
        object?[] arguments = Array.ConvertAll(method.GetParameters(), parameter => ArgumentFor(parameter, match, path));
        object? product = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        if (product is not Node root) return product;
        // Components that the method has already placed have a node and are left there.
        foreach (var component in arguments.OfType<Component>().Where(component => component.Node == null)) root.Add(component);
        return root;
    }

    // Parameters answer to their placeholder with or without a leading "p". One that has none gets the whole path.
    static object? ArgumentFor(ParameterInfo parameter, Match? match, string path)
    {
        if (parameter.ParameterType.IsAssignableTo(typeof(Component))) return Activator.CreateInstance(parameter.ParameterType, nonPublic: true);
        string text = match?.Groups.Values.FirstOrDefault(group => Answers(parameter, group.Name))?.Value ?? path;
        return parameter.ParameterType == typeof(int) ? int.Parse(text, CultureInfo.InvariantCulture) : text;
    }

    static bool Answers(ParameterInfo parameter, string name) =>
        name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase) || $"p{name}".Equals(parameter.Name, StringComparison.OrdinalIgnoreCase);

    string CaptureOf(Match placeholder)
    {
        string name = placeholder.Groups[1].Value;
        // Nine digits at most keep int.Parse from overflowing; a longer number simply does not
        // match. Text placeholders stop at a slash.
        bool isNumber = method.GetParameters().Any(parameter => parameter.ParameterType == typeof(int) && Answers(parameter, name));
        return $"(?<{name}>{(isNumber ? "-?[0-9]{1,9}" : "[^/]+")})";
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();
}
