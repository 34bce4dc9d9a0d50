namespace SecondGear.Art;

public static partial class CarModels
{
    /// <summary>A hood cover, rear wing, front lip or decal made for this type; null when the type does not offer that part.</summary>
    public static Node? Refit(string type, string partId) => null;

    /// <summary>A skin of an ace car, in the atlas of its type; null when there is none of that name.</summary>
    public static Material? AceMaterial(string type, string name) => null;

    /// <summary>The extra model that an ace car of this type wears; null when there is none of that name.</summary>
    public static Node? AceModel(string type, string name) => null;
}
