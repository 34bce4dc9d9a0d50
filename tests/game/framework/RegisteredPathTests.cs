/*
 * Scans the assemblies that hold GameManager and Palette by reflection, and fails if two static
 * methods carry the same kind of path attribute with the same pattern and return type.
 */
using System.Reflection;

namespace SecondGear.Game.Tests;

public sealed class RegisteredPathTests
{
    /// <summary>
    /// Non-public makers count too, and a method is listed under the type that declares it.
    /// </summary>
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Two makers of one thing under one path leave the choice to the order in which the assemblies list their types.
    [Fact]
    public void NoTwoMakersOfTheGameOrItsArtAnswerTheSamePathWithTheSameKindOfThing()
    {
        // Kind, pattern and return type form the key together, so a scene and a template may share
        // one pattern.
        var repeated = from assembly in new[] { typeof(GameManager).Assembly, typeof(Palette).Assembly }
                       from type in assembly.GetTypes()
                       from method in type.GetMethods(Statics)
                       from mark in method.GetCustomAttributes<RecipeAttribute>(inherit: false)
                       where mark is TemplateAttribute or SceneAttribute or ResourceAttribute
                       group $"{type.Name}.{method.Name}" by (Kind: mark.GetType().Name, mark.Pattern, method.ReturnType) into makers
                       where makers.Count() > 1
                       select $"{makers.Key.Pattern}: {string.Join(", ", makers)}";
        Assert.Empty(repeated);
    }
}
