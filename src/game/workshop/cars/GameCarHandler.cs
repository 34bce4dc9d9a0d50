namespace SecondGear.Game;

/// <summary>
/// The car model on stage: it turns the bare car of a template into the car of one record, with its parts, its skin, its paint
/// layers and damage, its colour and a shut hood, over a few frames. Callers start it with <see cref="InitCar"/> and wait for
/// <see cref="Inited"/>. The fields keep the order in which the workshop, the tools and the refit editor know them.
/// </summary>
public sealed partial class GameCarHandler : Component
{
    public CarData SelfData;
    public CarConfiguration SelfConfig;

    /// <summary>Polled by other screens; read it through <see cref="Inited"/>.</summary>
    public bool m_Inited;

    public float BubbleFinishLimit = 0.9f;
    public float WaterFinishLimit = 0.9f;

    /// <summary>(least, most) of the ride height, the track offset and the camber, which the per-mille suspension values span.</summary>
    public Vector2 VecBodyHeight;

    public Vector2 VecWheelWide = new(-0.1f, 0.1f);
    public Vector2 VecWheelEulr = new(-10, 10);

    public Node CarModelRoot;
    public Node ModBody;
    public Node? ModHood;
    public Node? ModHood_2;
    public Node? ModHood_3;
    public Node? ModWindow;
    public Node? ModShelf;
    public Node? ModBumper;
    public Node? ModInside;
    public Node? ModBumperInside;
    public Node? ModWheel_1_1;
    public Node? ModWheel_1_2;
    public Node? ModWheel_2_1;
    public Node? ModWheel_2_2;
    public Node? ModWheel_3_1;
    public Node? ModWheel_3_2;
    public Node? ModWheel_4_1;
    public Node? ModWheel_4_2;
    public GameOpeEngineHandler? EngineHandler;
    public ComPaintHandler? PaintHandlerBody;
    public ComPaintHandler? PaintHandlerHood;
    public ComPaintHandler? PaintHandlerHood_2;
    public ComPaintHandler? PaintHandlerHood_3;
    public ComPaintHandler? PaintHandlerWindow;
    public ComPaintHandler? PaintHandlerShelf;
    public ComPaintHandler? PaintHandlerBumper;
    public ComPaintHandler? PaintHandlerWheel_1_1;
    public ComPaintHandler? PaintHandlerWheel_1_2;
    public ComPaintHandler? PaintHandlerWheel_2_1;
    public ComPaintHandler? PaintHandlerWheel_2_2;
    public ComPaintHandler? PaintHandlerWheel_3_1;
    public ComPaintHandler? PaintHandlerWheel_3_2;
    public ComPaintHandler? PaintHandlerWheel_4_1;
    public ComPaintHandler? PaintHandlerWheel_4_2;
    public ComPaintHandler? DecalPH_Body;
    public ComPaintHandler? DecalPH_Hood;
    public ComPaintHandler? DecalPH_Bumper;
    public ComPaintHandler? DecalPH_Shelf;
    public Node? CreateRoot_WheelHub_1;
    public Node? CreateRoot_WheelHub_2;
    public Node? CreateRoot_WheelHub_3;
    public Node? CreateRoot_WheelHub_4;
    public Node? CreateRoot_WheelTyre_1;
    public Node? CreateRoot_WheelTyre_2;
    public Node? CreateRoot_WheelTyre_3;
    public Node? CreateRoot_WheelTyre_4;
    public Node? CreateRoot_Cover;
    public Node? CreateRoot_Empennage;
    public Node? CreateRoot_Engine;
    public List<Node> CreateRoot_GasRoots = [];
    public Node? CreateRoot_Bumper;
    public Node? CreateRoot_Decal;
    public Node? CreateRoot_Light;
    public Node? EngineRootModel;
    public Node? CarShadow;
    public Node? CarLightModel;
    public Particles? FinishedParticle;
    public Node CarBodyRoot;
    public Node CarWheelRoot;
    public Material? BodyBaseMat;
    public Texture? BodyBaseTex;
    public Texture? BodyBaseTex_Create;
    public Material? PaintLayerMat;
    public Material? BubbleMat;
    public Material? RustMat;
    public Material? ScratchMat;
    public string[] tTextureNames = [Material.MainTex, Material.BumpMap, Material.GlossMap];
    public int[] tTextureGroups = [PaintGroups.Main, PaintGroups.Normal, PaintGroups.Metallic];
    public List<Texture> BodyWithRustTexs = [];
    public List<Texture> BodyWithMetalTexs = [];
    public CarRustCreater? RustCreater;
    public CarRustCreater? ScratchCreater;
    public ReplaceBrush[] PaintReplaces = [];
    public Texture? CheckTex;
    public bool UseDecalOnMat0 = true;
    public bool UseSmallTex;
    public int SmallTexSize = 64;

    /// <summary>
    /// How closely the car is built: one only ever seen small (the market's yard, the street, the circuit) wears the coarse wheels,
    /// and the yard's stands on a body of its own detail too (<see cref="CarTemplates.CarPath"/>).
    /// </summary>
    public CarDetail Detail { get; set; } = CarDetail.Workshop;

    bool ShownSmall => Detail != CarDetail.Workshop;
    public Action? InitFinishedAc;
    public Vector3 DecalPosOffset;
    public float DecalEulrOffset;
    public float DecalScaleOffset;

    const string MissingModel = "模型预设不存在！";

    public bool Inited => m_Inited;

    /// <summary>Starts assembly; the model is ready some frames later, never inside this call.</summary>
    public void InitCar(CarData pCar, bool pUseSmallTex, int pSmallSize, CarDetail pDetail = CarDetail.Workshop)
    {
        SmallTexSize = pSmallSize;
        Detail = pDetail;
        SelfData = pCar;
        UseSmallTex = pUseSmallTex;
        SelfConfig = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        Run(IsSnowmobile ? PrepareCar_2() : PrepareCar());
    }

    bool IsSnowmobile => SelfConfig.CarType == CarConfiguration.HumanPowered;

    /// <summary>The body's copies are this car's own: their pixels go to the next car's layers and copies.</summary>
    protected override void OnDestroy()
    {
        foreach (var copy in BodyWithRustTexs.Concat(BodyWithMetalTexs).Append(BodyBaseTex).Append(BodyBaseTex_Create)) PixelPool.Return(copy?.Release());
    }

    /// <summary>Empties the parent at once and puts one new copy of the template under it, when there is a template.</summary>
    public Node? AddModel(Func<Node?>? pTemplate, Node pParent)
    {
        JyxExtensionTool.RemoveAllChildren(pParent);
        return pTemplate?.Invoke()?.Spawn(pParent);
    }

    /// <summary>The same for a template path; a missing one is logged and leaves the parent empty.</summary>
    public Node? AddModel(string pPath, Node pParent)
    {
        if (Templates.TryDraft(pPath) is { } draft) return AddModel(() => draft, pParent);
        Log.Error(MissingModel + pPath);
        Log.Fault($"Missing template \"{pPath}\".");
        JyxExtensionTool.RemoveAllChildren(pParent);
        return null;
    }

    /// <summary>Shows or hides every exhaust outlet, which is to say the exhaust's gas.</summary>
    public void SetGasTailEnable(bool pOn)
    {
        foreach (var outlet in CreateRoot_GasRoots) outlet.Active = pOn;
    }

    IEnumerable<Node?> HubRoots => [CreateRoot_WheelHub_1, CreateRoot_WheelHub_2, CreateRoot_WheelHub_3, CreateRoot_WheelHub_4];

    IEnumerable<Node?> TyreRoots => [CreateRoot_WheelTyre_1, CreateRoot_WheelTyre_2, CreateRoot_WheelTyre_3, CreateRoot_WheelTyre_4];

    Node? HubRoot(int pIndex) => HubRoots.ElementAtOrDefault(pIndex);
}
