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

    static Node Shown(string name, Mesh mesh, Material material, Mesh? coarse = null) =>
        new Node(name).With(new MeshRenderer(mesh, material) { Coarse = coarse, CoarseBelow = CoarseBelow });

    // The small things of a bay are seen from above and a little way off: sharp boxes and few-sided cans draw them as well as
    // rounded solids at a tenth of the triangles, and the faces they stand on are left out.

    /// <summary>The step of a rounded box that is never bent: each flat face one cell.</summary>
    const float Unbent = float.MaxValue;

    /// <summary>A sharp box centred on the origin, without its bottom face, on which it stands or is seen from above.</summary>
    static Shape Slab(float x, float y, float z)
    {
        var slab = new Shape();
        Vector3 half = new(x / 2, y / 2, z / 2);
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var (u, v) = MathF.Abs(normal.Y) > 0 ? (Vector3.UnitX, Vector3.UnitZ) : (Vector3.UnitY, Vector3.Cross(normal, Vector3.UnitY));
            Vector3 centre = normal * half, du = u * half, dv = v * half;
            Quad(slab, centre - du - dv, centre + du - dv, centre + du + dv, centre - du + dv, normal);
        }
        return slab;
    }

    /// <summary>A cylinder standing on y = 0 with a bevelled top and no bottom, of few sides.</summary>
    static Shape Can(float radius, float height, int sides = 10)
    {
        float bevel = MathF.Min(radius, height) * .2f;
        return Shape.Lathe(sides, (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height));
    }

    /// <summary>A flat four-cornered face, wound to face the way of its normal.</summary>
    internal static void Quad(Shape into, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        bool backwards = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) < 0;
        Span<Vector3> corners = [a, backwards ? d : b, c, backwards ? b : d];
        foreach (int k in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3]) into.Vertices.Add(new(corners[k], normal));
    }
}
