using System.Collections.Concurrent;

namespace SecondGear.Art;

// The five buildings the player taps. Each is a mesh of its own on a node of its own, so that it can be hit and lit up alone;
// the visible walls face south and east, towards the camera.
public static partial class Street
{
    static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = new();

    /// <summary>
    /// Added to a building's materials while it is pressed: a warm light laid over it. Shared by every building, so never change it.
    /// </summary>
    public static Material Highlight { get; } = new()
    {
        Name = "StreetHighlight",
        Blend = Blend.Additive,
        Unlit = true,
        Color = new Color(.42f, .33f, .14f, 1),
    };

    /// <summary>The show room's glass front: clear enough to show the cars inside.</summary>
    static readonly Material ShowRoomGlass = new()
    {
        Name = "ShowRoomGlass",
        Blend = Blend.Transparent,
        Color = new Color(.72f, .9f, 1, .32f),
        Gloss = 1,
    };

    const string GlassName = "Glass";

    static Mesh Cached(string name, Func<Shape> build) =>
        Meshes.GetOrAdd(name, _ => new(() => build().ToMesh(name), LazyThreadSafetyMode.ExecutionAndPublication)).Value;


    static Mesh BuildingMesh(string name) => Cached(name, () => BuildingShape(Enum.Parse<BuildingKind>(name)));

    static Shape BuildingShape(BuildingKind kind) => kind switch
    {
        BuildingKind.Stage => StreetBuildings.Stage(),
        BuildingKind.ShowRoom => StreetBuildings.ShowRoom(),
        BuildingKind.Barn => StreetBuildings.Barn(),
        BuildingKind.CarMarket => StreetBuildings.CarMarket(),
        _ => StreetBuildings.Workshop(),
    };

    static Node Buildings()
    {
        var buildings = new Node(BuildingsName);
        foreach (var plan in BuildingPlans)
        {
            var building = new Node(plan.Name).At(plan.Centre.X, 0, plan.Centre.Y).With(new MeshRenderer(BuildingMesh(plan.Name), Material.Plain));
            if (plan.Kind == BuildingKind.ShowRoom)
                building.With(new Node(GlassName).With(new MeshRenderer(Cached("ShowRoomGlass", StreetBuildings.ShowRoomGlass), ShowRoomGlass) { CastsShadows = false }));
            buildings.With(building);
        }
        return buildings;
    }
}
