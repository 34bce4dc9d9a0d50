using System.Collections.Concurrent;

namespace SecondGear.Art;

/// <summary>
/// The models that every car shares: wheels, engines, exhausts, the brake and the engine bay. One wheel size fits all. Each call
/// makes a new tree, but the meshes and textures of a part are made once and shared by every tree of it, so copy before changing.
/// </summary>
public static partial class CarParts
{
    public const float WheelRadius = .34f, WheelWidth = .24f;

    /// <summary>The part id of the worn wheel that a car with a wheel to change wears in that slot.</summary>
    public const string WornWheel = "60000";

    /// <summary>
    /// Names in a wheel's tree. Its child 0 holds, at child 0, the tyre (child 0) and the hub (child 1), the two paintable meshes,
    /// and unpainted faces after them; its child 1 is the nail group.
    /// </summary>
    public const string Tyre = "Tyre", Hub = "Hub", NailGroup = "Car_Nail_Group", NailPlace = "Car_Nail_Place", Nail = "Nail";

    /// <summary>A whole wheel (tyre and hub) of a hub part, or the worn wheel "60000"; null for an id that is not a wheel.</summary>
    public static Node? Wheel(string partId) => Wheel(partId, CarDetail.Workshop);

    /// <summary>A wheel as <see cref="Wheel(string)"/>, built as closely as the use asks: the street's is far coarser.</summary>
    public static Node? Wheel(string partId, CarDetail detail) => Hubs.TryGetValue(partId, out var design) ? BuildWheel(partId, design, detail) : null;

    /// <summary>An engine, standing on the bay's engine mount, with its oil cap in a node whose name holds "_Cover_".</summary>
    public static Node? Engine(string partId) => Engines.TryGetValue(partId, out var design) ? BuildEngine(partId, design) : null;

    /// <summary>An exhaust tip and its gas, at an outlet: the mouth at the origin, the gas flowing out along +z.</summary>
    public static Node? Exhaust(string partId) => Tips.TryGetValue(partId, out var design) ? BuildExhaust(partId, design) : null;

    /// <summary>A ventilated disc and a caliper, to stand in a wheel slot behind the hub (+x is outward).</summary>
    public static Node Brake() => new Node("CreateRoot_Break").With(new Node("Brake").With(new MeshRenderer(BrakeMesh.Value, Material.Plain)));

    /// <summary>Every id that <see cref="Wheel(string)"/> answers, the worn wheel first.</summary>
    public static IEnumerable<string> WheelIds => Hubs.Keys;

    public static IEnumerable<string> EngineIds => Engines.Keys;

    public static IEnumerable<string> ExhaustIds => Tips.Keys;

    static readonly ConcurrentDictionary<string, Lazy<object>> Made = new();

    /// <summary>What a part is made of, made once by key, on whichever thread asks first.</summary>
    static T Once<T>(string key, Func<T> make) =>
        (T)Made.GetOrAdd(key, _ => new(() => make()!, LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    static Node Shown(string name, Mesh mesh, Material material) => new Node(name).With(new MeshRenderer(mesh, material));
}
