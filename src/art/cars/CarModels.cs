namespace SecondGear.Art;

/// <summary>How closely a car is built: the workshop shows every detail, the street and the lists a coarser mesh.</summary>
public enum CarDetail { Workshop, Street }

/// <summary>Where a type keeps what other models must fit to, in the space of its body root (+z is the nose).</summary>
public sealed record CarLayout(Vector3 BayCentre, Vector3 BaySize, bool RearEngine, float RideHeight);

/// <summary>
/// Every car of the game, each made from a short description. The trees are named as the car templates expect them (CarModelRoot,
/// CarBodyRoot, ModBody, ModHood and the rest), so that the game finds its pieces by name and adds its own components.
/// </summary>
public static partial class CarModels
{
    /// <summary>The type ids of every car that can be built.</summary>
    public static IReadOnlyList<string> Types => throw new NotImplementedException();

    public static CarLayout? Layout(string type) => throw new NotImplementedException();

    /// <summary>A new tree of the whole car; null for a type that has no description.</summary>
    public static Node? Build(string type, CarDetail detail = CarDetail.Workshop) => throw new NotImplementedException();

    /// <summary>The rust and scratch stamping rig, in the car root's space: three "_decal_" tools and three "_position_" markers.</summary>
    public static Node? RustRig(string type) => throw new NotImplementedException();

    /// <summary>The dent rig, in the space of CarModelRoot: three dent places, then "CameraTrans".</summary>
    public static Node? DentRig(string type) => throw new NotImplementedException();

    /// <summary>A hood cover, rear wing, front lip or decal made for this type; null when the type does not offer that part.</summary>
    public static Node? Refit(string type, string partId) => throw new NotImplementedException();

    /// <summary>A skin of an ace car, in the atlas of its type; null when there is none of that name.</summary>
    public static Material? AceMaterial(string type, string name) => throw new NotImplementedException();

    /// <summary>The extra model that an ace car of this type wears; null when there is none of that name.</summary>
    public static Node? AceModel(string type, string name) => throw new NotImplementedException();
}
