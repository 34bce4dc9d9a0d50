using System.Diagnostics.CodeAnalysis;

namespace SecondGear.Engine;

/// <summary>Something that can be destroyed while references to it live on: a node or a component.</summary>
public interface IMortal
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    bool IsGone { get; }
}

public static class Mortal
{
    /// <summary>Neither null nor gone.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsGone: false };

    public static T? OrNull<T>(this T? mortal) where T : class, IMortal => mortal.Exists() ? mortal : null;
}
