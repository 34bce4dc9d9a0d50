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

    /// <summary>Makes the model of a car's type and of the parts that it carries, and the game's own forms of the shared finishes.</summary>
    public static void ForCar(CarData pCar)
    {
        CarModels.Prepare(pCar.Type);
        CarModels.Prepare(pCar.Type, CarDetail.Street);
        foreach (var mesh in CarModels.PaintedMeshes(pCar.Type)) MeshCollider.SortAhead(mesh);
        foreach (var part in pCar.CurPartDic.Values)
        {
            if (CarParts.Wheel(part.Id) is { } wheel) SortWheelAhead(wheel);
            else _ = CarParts.Engine(part.Id) ?? CarParts.Exhaust(part.Id);
        }
        _ = Resources.Find<Material>(GameCarHandler.PaintLayerPath);
        _ = Resources.Find<Texture>(GameCarHandler.CheckPath);
    }

    /// <summary>A car's colliders sort their triangles at the first ray; the shared meshes of a wheel can be sorted here instead.</summary>
    static void SortWheelAhead(Node? pWheel)
    {
        foreach (var mesh in GameCarHandler.WheelMeshesOf(pWheel).Select(node => node?.Get<MeshRenderer>()?.Mesh).OfType<Mesh>()) MeshCollider.SortAhead(mesh);
    }

    // A failure here shows when the workshop waits for it, as the fault of that scene's load.
    static void MakeShared()
    {
        _ = (CarFinishes.PaintLayer(), CarFinishes.Check());
        for (int index = 1; index <= CarFinishes.Dirts; index++) _ = CarFinishes.Dirt(index);
        for (int index = 1; index <= CarFinishes.Foams; index++) _ = CarFinishes.Foam(index);
        for (int index = 1; index <= CarFinishes.Rusts; index++) _ = CarFinishes.Rust(index);
        for (int index = 1; index <= CarFinishes.Scratches; index++) _ = CarFinishes.Scratch(index);
        SortWheelAhead(CarParts.Wheel(CarParts.WornWheel));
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
