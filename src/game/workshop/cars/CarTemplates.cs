namespace SecondGear.Game;

/// <summary>
/// The car models of the art, wired into the paths the game loads them by: each type's car and its rigs, the shared engine bay,
/// the refit parts, the brake, and the materials that paint damage on and off.
/// </summary>
public static class CarTemplates
{
    public const string CarPathPrefix = "_Car/Car_";

    /// <summary>How far the ride height may go down and up from where the model stands.</summary>
    public const float RideTravel = 0.08f;

    /// <summary>The template of a type's car; a car of the market's yard has one of its own, on a coarser body.</summary>
    public static string CarPath(string pType, CarDetail pDetail = CarDetail.Workshop) => (pDetail == CarDetail.Yard ? YardCarPathPrefix : CarPathPrefix) + pType;

    const string YardCarPathPrefix = "_Car/Yard/Car_";

    public static string RustRigPath(string pType, int pIndex) => $"{CarPathPrefix}{pType}_Rust_{pIndex:D3}";

    public static string DentRigPath(string pType) => $"{CarPathPrefix}{pType}_Banjin_Camera";

    public static string EnginePath(string pType) => $"{CarPathPrefix}{pType}_Engine";

    static bool IsCar(string pType) => CarModels.Types.Contains(pType);

    [Template("_Car/Car_{type}")]
    static Node? Car(GameCarHandler pHandler, string pType) => Car(pHandler, pType, CarDetail.Workshop);

    [Template(YardCarPathPrefix + "{type}")]
    static Node? YardCar(GameCarHandler pHandler, string pType) => Car(pHandler, pType, CarDetail.Yard);

    static Node? Car(GameCarHandler pHandler, string pType, CarDetail pDetail) =>
        IsCar(pType) && CarModels.Build(pType, pDetail) is { } model ? Wire(pHandler, model) : null;

    /// <summary>Finds the pieces of a model by the names it was built with.</summary>
    public static Node Wire(GameCarHandler pHandler, Node pModel)
    {
        pHandler.CarModelRoot = Required(pModel, "CarModelRoot");
        pHandler.CarBodyRoot = Required(pHandler.CarModelRoot, "CarBodyRoot");
        // A snowmobile has no wheels, so no wheel slots either.
        pHandler.CarWheelRoot = pHandler.CarModelRoot.Child("CarWheelRoot") ?? new Node("CarWheelRoot", pHandler.CarModelRoot);
        var body = pHandler.CarBodyRoot;
        pHandler.ModBody = Required(body, "ModBody");
        (pHandler.ModHood, pHandler.ModHood_2, pHandler.ModHood_3) = (body.Child("ModHood"), body.Child("ModHood_2"), body.Child("ModHood_3"));
        (pHandler.ModWindow, pHandler.ModShelf, pHandler.ModBumper) = (body.Child("ModWindow"), body.Child("ModShelf"), body.Child("ModBumper"));
        (pHandler.ModInside, pHandler.ModBumperInside) = (body.Child("ModInside"), body.Child("ModBumperInside"));
        pHandler.CarShadow = Named(pModel, "CarShadow");
        pHandler.FinishedParticle = Named(pModel, "FinishedParticle")?.Find<Particles>(includeInactive: true);
        pHandler.UseDecalOnMat0 = true;
        float ride = pHandler.CarBodyRoot.LocalY;
        pHandler.VecBodyHeight = new Vector2(ride - RideTravel, ride + RideTravel);
        return pModel;
    }

    static Node? Named(Node pTree, string pName) => pTree.Tree().FirstOrDefault(node => node.Name == pName);

    static Node Required(Node pParent, string pName) =>
        pParent.Child(pName) ?? throw new InvalidOperationException($"{pParent.Path} has no {pName}, which every car model must have.");

    [Template("_Car/Car_{type}_Rust_{index}")]
    static Node? RustRig(CarRustCreater pRig, string pType, int pIndex) => pIndex == 1 && IsCar(pType) ? CarModels.RustRig(pType) : null;

    [Template("_Car/Car_{type}_Banjin_Camera")]
    static Node? DentRig(string pType) => IsCar(pType) ? CarModels.DentRig(pType) : null;

    /// <summary>The shared bay where the type keeps it, turned about for a car whose engine sits at the back.</summary>
    [Template("_Car/Car_{type}_Engine")]
    static Node? EngineBay(GameOpeEngineHandler pHandler, string pType)
    {
        if (!IsCar(pType) || CarModels.Layout(pType) is not { } layout) return null;
        var bay = CarParts.EngineBay();
        bay.At(layout.BayCentre);
        if (layout.RearEngine) bay.Turned(0, 180, 0);
        bay.Add(WireBay(pHandler, bay));
        return new Node().With(bay);
    }

    /// <summary>Wires the bay's handler to the bay's pieces by name; the operable parts come as a template of their own.</summary>
    public static GameOpeEngineHandler WireBay(GameOpeEngineHandler pHandler, Node pBay)
    {
        Node? Piece(string pName) => Named(pBay, pName);
        pHandler.EngineRoot = Piece(CarParts.EngineCreateRoot);
        pHandler.AirChipCover = Piece(CarParts.AirChipCover);
        pHandler.AirChipModels = [.. new[] { Piece(CarParts.AirChipOld), Piece(CarParts.AirChipNew) }.OfType<Node>()];
        pHandler.OilChipModels = [.. new[] { Piece(CarParts.OilChipOld), Piece(CarParts.OilChipNew) }.OfType<Node>()];
        pHandler.GlassWaterCover = Piece(CarParts.GlassWaterCover);
        pHandler.AntiFreezeCover = Piece(CarParts.AntiFreezeCover);
        pHandler.ElectricProgress = Piece(CarParts.ElectricProgress);
        // The handler makes its own copy of the places; the bay's hidden one would only be a second set of the same names.
        Piece(CarParts.OperateRoot)?.SetParent(null);
        pHandler.OperateRoot = CarParts.BayOperateRoot;
        return pHandler;
    }

    /// <summary>The shared part models: a wheel, an engine or an exhaust.</summary>
    [Template("_Refit/Refit_{id}")]
    static Node? SharedPart(string pId) => CarParts.Wheel(pId) ?? CarParts.Engine(pId) ?? CarParts.Exhaust(pId);

    /// <summary>The coarse wheel of a hub part, for a car that is only seen small.</summary>
    public static string StreetWheelPath(string pId) => $"{StreetWheelPrefix}{pId}";

    const string StreetWheelPrefix = "_Refit/Street/Refit_";

    [Template(StreetWheelPrefix + "{id}")]
    static Node? StreetWheel(string pId) => CarParts.Wheel(pId, CarDetail.Street);

    /// <summary>A part made for one type. A decal model may be fitted to a car by its offsets.</summary>
    [Template("_Refit/{type}/Refit_{id}")]
    static Node? TypePart(string pType, string pId)
    {
        if (!IsCar(pType) || CarModels.Refit(pType, pId) is not { } part) return null;
        if (part.Find<DecalBrush>(includeInactive: true) != null && part.Find<GameDecalOffset>(includeInactive: true) == null) part.Add(new GameDecalOffset());
        return part;
    }

    [Template(GameCarHandler.BrakePath)]
    static Node Brake() => CarParts.Brake();

    /// <summary>
    /// The clean layer; the wheels wear it as it is, so it carries the coverage texture too. Its textures are as large as the dirt
    /// and foam that cover it, which the paint layers take their size from, so that laying either over a layer is a plain copy.
    /// </summary>
    [Resource(GameCarHandler.PaintLayerPath)]
    static Material PaintLayer() => CarFinishes.PaintLayer().Copy();

    [Resource(GameCarHandler.CheckPath)]
    static Texture Check() => CarFinishes.Check();

    [Resource("_Car/PaintMat_Bubble_{index}")]
    static Material? Foam(int pIndex) => CarFinishes.Foam(pIndex);

    [Resource("_Car/PaintMat_Dirty_{index}")]
    static Material? Dirt(int pIndex) => CarFinishes.Dirt(pIndex);

    [Resource("_Car/PaintMat_Rust_{index}")]
    static Material? Rust(int pIndex) => CarFinishes.Rust(pIndex);

    [Resource("_Car/PaintMat_Scratch_{index}")]
    static Material? Scratch(int pIndex) => CarFinishes.Scratch(pIndex);

    /// <summary>A metallic-gloss map by name, named so that a car can tell whether it already wears it.</summary>
    [Resource("_CarTex/{name}")]
    static Texture? Metal(string pName)
    {
        if (CarFinishes.Metal(pName) is not { } map) return null;
        map.Name = pName;
        return map;
    }

    /// <summary>The snowmobile's own body material in one of its standard colours, which it wears in place of a colour step.</summary>
    [Resource("_CarTex/Car_snowmobile_{index}")]
    static Material? Snowmobile(int pIndex)
    {
        const string Snowmobile = "1034000";
        return GameData.CarColorDic.GetValueOrDefault(Snowmobile)?.GetValueOrDefault(ComParse.Text(pIndex)) is { } paint
            ? CarModels.SnowmobileMaterial(paint)
            : null;
    }

    [Resource("_Trump/{folder}/Materials/{name}")]
    static Material? AceMaterial(string pFolder, string pName) => AceType(pFolder) is { } type ? CarModels.AceMaterial(type, pName) : null;

    [Template("_Trump/{folder}/Prefabs/{name}")]
    static Node? AceModel(string pFolder, string pName) => AceType(pFolder) is { } type ? CarModels.AceModel(type, pName) : null;

    /// <summary>The car type whose ace folder this is, by the ace table.</summary>
    static string? AceType(string pFolder) =>
        GameData.Instance.AllCarKingTypeDic.Values.FirstOrDefault(ace => ace.CarKingFileName == pFolder)?.CarId;
}
