/*
 * Finds static methods that carry recipe attributes and serves them by attribute type, most
 * literal first, so that a caller can stop at the first that yields something.
 */
using System.Reflection;

namespace SecondGear.Engine;

/// <summary>All the methods of some assemblies that have registered themselves under a path.</summary>
sealed class Catalog(IEnumerable<Assembly> assemblies)
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by all catalogs, so a new one does not reflect over the same assembly again.
    /// </summary>
    static readonly Dictionary<Assembly, Recipe[]> Scanned = [];

    /// <summary>
    /// The lookup keeps the sorted order within each group. Its key is the attribute's exact class,
    /// so asking for the base class finds nothing.
    /// </summary>
    readonly ILookup<Type, Recipe> recipes = assemblies.Distinct().SelectMany(Scan)
        .OrderByDescending(recipe => recipe.LiteralLength).ToLookup(recipe => recipe.Mark.GetType());

    public IEnumerable<Recipe> All<TMark>() where TMark : RecipeAttribute => recipes[typeof(TMark)];

    public IEnumerable<Recipe> Matching<TMark>(string path) where TMark : RecipeAttribute => All<TMark>().Where(recipe => recipe.Matches(path));

    static Recipe[] Scan(Assembly assembly)
    {
        if (Scanned.TryGetValue(assembly, out var found)) return found;
        return Scanned[assembly] =
        [
            .. from type in assembly.GetTypes()
               from method in type.GetMethods(Statics)
               where !method.IsSpecialName
               from mark in method.GetCustomAttributes<RecipeAttribute>(inherit: false)
               select new Recipe(mark, method),
        ];
    }
}
