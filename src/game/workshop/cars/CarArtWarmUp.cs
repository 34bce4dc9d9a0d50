using System.Reflection;
using System.Runtime.CompilerServices;

namespace SecondGear.Game;

/// <summary>
/// Makes the cars' art before the first car asks for it, off the main thread: what every car shares while the game starts, and the
/// workshop car's own model while the workshop loads, so that the first car of a run assembles as quickly as the next one.
/// Every cache this fills is made to be filled from any thread.
/// </summary>
public static class CarArtWarmUp
{
    /// <summary>Cleared by a measurement of the cold art, which must find nothing made ahead.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The making of the shared art, once a run: the finishes and the shared parts.</summary>
    public static Task Shared => m_shared.Value;

    static readonly Lazy<Task> m_shared = new(() => Task.Run(MakeShared));

    /// <summary>Starts on what every car shares and returns at once, so the title does not wait for it.</summary>
    [WarmUp(nameof(SceneId.Init))]
    static void WhileStarting()
    {
        if (Enabled) _ = Shared;
    }

    /// <summary>The workshop waits for its car's own model, and for the shared art if the player came quickly.</summary>
    [WarmUp(nameof(SceneId.Repair))]
    static void WhileTheWorkshopLoads()
    {
        if (!Enabled) return;
        if (GameData.CurCar is { } car) ForCar(car);
        Shared.Wait();
    }

    /// <summary>The places of the last car's texels, found ahead, kept until a car has taken them.</summary>
    static PlacesAhead[] m_placesAhead = [];

    /// <summary>
    /// Makes the model of a car's type and of the parts that it carries, and the game's own forms of the shared finishes; sorts the
    /// triangles of the meshes that rays meet and starts finding where the texels of their paint layers lie.
    /// </summary>
    public static void ForCar(CarData pCar)
    {
        CarModels.Prepare(pCar.Type);
        CarModels.Prepare(pCar.Type, CarDetail.Street);
        var wheels = pCar.CurPartDic.Values.Select(part => CarParts.Wheel(part.Id) ?? CarParts.Engine(part.Id) ?? CarParts.Exhaust(part.Id)).ToList();
        var layer = Resources.Find<Material>(GameCarHandler.PaintLayerPath);
        _ = Resources.Find<Texture>(GameCarHandler.CheckPath);
        var painted = CarModels.PaintedMeshes(pCar.Type).Select(mesh => (Mesh: mesh, Sizes: LayerSizes(layer)))
            .Concat(wheels.SelectMany(WheelShown).Select(shown => (Mesh: shown.Mesh!, Sizes: LayerSizes(layer, GameCarHandler.WheelLayerSide(shown.Material)))))
            .ToList();
        foreach (var (mesh, _) in painted) MeshCollider.SortAhead(mesh);
        m_placesAhead = [.. painted.SelectMany(each => each.Sizes.Select(size => PaintSurface.DrawAhead(each.Mesh, size.Width, size.Height)))];
    }

    /// <summary>Once a car is assembled its surfaces hold the places they paint through; the ones found ahead need no other keeper.</summary>
    public static void LetGoOfPlaces() => m_placesAhead = [];

    /// <summary>
    /// The sizes of the layers that the paint layer gives a surface: its colour, and its bump and finish at the colour's side or the
    /// smaller finish side, or all three squares of the given side where a wheel's look sets it; and its coverage.
    /// </summary>
    static List<(int Width, int Height)> LayerSizes(Material? pLayer, int pSide = 0)
    {
        if (pLayer?.MainTexture is not { } colour) return [];
        List<(int Width, int Height)> sizes = pSide > 0 ? [(pSide, pSide)] : [(colour.Width, colour.Height), (GameCarHandler.FinishSide, GameCarHandler.FinishSide)];
        if (pLayer.GetTexture(GameCarHandler.CheckProperty) is { } check) sizes.Add((check.Width, check.Height));
        return [.. sizes.Distinct()];
    }

    /// <summary>The two paintable meshes of a wheel model, if it is one, as shown.</summary>
    static IEnumerable<MeshRenderer> WheelShown(Node? pPart) =>
        GameCarHandler.WheelMeshesOf(pPart).Select(node => node?.Get<MeshRenderer>()).OfType<MeshRenderer>().Where(shown => shown.Mesh != null);

    // A failure here shows when the workshop waits for it, as the fault of that scene's load.
    static void MakeShared()
    {
        _ = (CarFinishes.PaintLayer(), CarFinishes.Check());
        for (int index = 1; index <= CarFinishes.Dirts; index++) _ = CarFinishes.Dirt(index);
        for (int index = 1; index <= CarFinishes.Foams; index++) _ = CarFinishes.Foam(index);
        for (int index = 1; index <= CarFinishes.Rusts; index++) _ = CarFinishes.Rust(index);
        for (int index = 1; index <= CarFinishes.Scratches; index++) _ = CarFinishes.Scratch(index);
        foreach (var shown in WheelShown(CarParts.Wheel(CarParts.WornWheel))) MeshCollider.SortAhead(shown.Mesh!);
        // The market's yard and the street show every hub small, each in its coarse form, which is cheap enough to make all at once.
        foreach (string id in CarParts.WheelIds) _ = CarParts.Wheel(id, CarDetail.Street);
        _ = (CarParts.Brake(), CarParts.EngineBay());
        foreach (string id in CarParts.EngineIds) _ = CarParts.Engine(id);
        foreach (string id in CarParts.ExhaustIds) _ = CarParts.Exhaust(id);
        CompileCarCode();
    }

    /// <summary>
    /// Compiles the code that assembling a car runs for the first time, so that the first car does not spend its frames on it:
    /// the car's own components, with their routines and lambdas, and the engine beneath them, which paints, collides and draws.
    /// </summary>
    static void CompileCarCode()
    {
        Type[] feature = [typeof(GameCarHandler), typeof(ComPaintHandler), typeof(CarRustCreater), typeof(GameOpeEngineHandler), typeof(CarOpeSurvey)];
        var game = typeof(GameCarHandler).Assembly.GetTypes().Where(type => feature.Any(owner => IsOrIn(type, owner)));
        foreach (var type in game.Concat(typeof(PaintSurface).Assembly.GetTypes())) Compile(type);
    }

    static bool IsOrIn(Type pType, Type pOwner) => pType == pOwner || pType.FullName!.StartsWith(pOwner.FullName + "+", StringComparison.Ordinal);

    const BindingFlags EveryMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static void Compile(Type pType)
    {
        if (pType.ContainsGenericParameters) return;
        foreach (var method in pType.GetMethods(EveryMethod).Cast<MethodBase>().Concat(pType.GetConstructors(EveryMethod)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
