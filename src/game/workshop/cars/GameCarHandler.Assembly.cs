namespace SecondGear.Game;

// Assembly: the parts and the roots they go in, the paint surfaces, the colliders, and the order in which it all happens.
public sealed partial class GameCarHandler
{
    public const string LightRootName = "light_root", ExhaustMark = "weiyan";
    public const string BrakePath = "_Refit/CreateRoot_Break", WornWheelPath = "_Refit/Refit_60000";

    /// <summary>The one type whose hood cover stays on the body when the hood opens.</summary>
    const string FixedCoverType = "1022000";

    const string ColourGroup = "3", DecalGroup = "4", HubGroup = "6", EngineGroup = "7";

    CarOpeSurvey m_survey;

    IEnumerable<Wait> PrepareCar()
    {
        InitCarPart();
        AddPaintHandlers();
        FindWheelMeshes();
        foreach (var mesh in PaintedMeshes) AddCollider(mesh);
        CarLightModel = CarBodyRoot.Child(LightRootName);
        if (CarLightModel != null) CarLightModel.Active = false;
        SetGasTailEnable(false);
        InitTrumpSkin();
        m_survey = new CarOpeSurvey(SelfData.AllOpeList);
        MakeDamageLooksAhead();
        yield return Wait.FrameEnd;
        yield return Wait.For(PaintLayersAndDamage());
        InitCarColor(null);
        SetCoverOpen(false, null);
        yield return Wait.FrameEnd;
        FinishAssembly();
    }

    /// <summary>A snowmobile has a body alone: no parts, wheels, lights, exhaust, skin, colour or hood.</summary>
    IEnumerable<Wait> PrepareCar_2()
    {
        PaintHandlerBody = ModBody.Add(new ComPaintHandler());
        AddCollider(ModBody);
        m_survey = new CarOpeSurvey(SelfData.AllOpeList, pHasWheels: false);
        MakeDamageLooksAhead();
        yield return Wait.FrameEnd;
        yield return Wait.For(PaintLayersAndDamage());
        yield return Wait.FrameEnd;
        FinishAssembly();
    }

    void FinishAssembly()
    {
        CarArtWarmUp.LetGoOfPlaces();
        // A car only ever seen small takes no stamp after its damage and decal: where its texels lie need not be kept beside it.
        if (ShownSmall) foreach (var surface in PaintedMeshes.Select(mesh => mesh.Get<PaintSurface>()).OfType<PaintSurface>()) surface.LetGoOfPlaces();
        m_Inited = true;
        InitFinishedAc?.Invoke();
    }

    void InitCarPart()
    {
        FitAceParts();
        CreateRoot_GasRoots = [.. CarBodyRoot.Children.Where(child => child.Name.StartsWith(ExhaustMark, StringComparison.Ordinal))];
        CreateRoot_Cover = EmptyRoot(nameof(CreateRoot_Cover), CarBodyRoot);
        CreateRoot_Empennage = EmptyRoot(nameof(CreateRoot_Empennage), CarBodyRoot);
        CreateRoot_Bumper = EmptyRoot(nameof(CreateRoot_Bumper), CarBodyRoot);
        CreateRoot_Decal = EmptyRoot(nameof(CreateRoot_Decal), CarBodyRoot);
        CreateRoot_Light = EmptyRoot(nameof(CreateRoot_Light), CarModelRoot);
        if (SelfData.Type != FixedCoverType && ModHood != null) CreateRoot_Cover.SetParent(ModHood, keepWorldPose: true);
        MakeWheelRoots();
        foreach (var part in SelfData.CurPartDic.Values.ToList()) FitPart(part);
    }

    /// <summary>An ace car always wears the parts of its row; they are the table's own rows.</summary>
    void FitAceParts()
    {
        if (AceRow() is not { } row) return;
        var parts = GameData.Instance.PartDataAllDic;
        foreach (var (group, id) in row.RefitPartDic)
        {
            if (!parts.TryGetValue(id, out var part)) continue;
            SelfData.CurPartDic[group] = part;
            SelfData.DefaultPartDic[group] = part;
        }
    }

    /// <summary>The ace row of this car's type and variant; none for an ordinary car.</summary>
    CarKingGld? AceRow() =>
        GameData.Instance.AllCarKingGldDic.TryGetValue(SelfData.Type, out var rows) ? rows.FirstOrDefault(row => row.TypeId == SelfData.TrumpIndex) : null;

    static Node EmptyRoot(string pName, Node pParent) => new Node(pName).Spawn(pParent);

    void MakeWheelRoots()
    {
        var slots = CarWheelRoot.Children.ToList();
        foreach (var slot in slots) JyxExtensionTool.RemoveAllChildren(slot);
        var tyres = new Node?[4];
        var hubs = new Node?[4];
        for (int n = 0; n < tyres.Length && n < slots.Count; n++)
        {
            tyres[n] = EmptyRoot($"CreateRoot_WheelTyre_{n + 1}", slots[n]);
            hubs[n] = EmptyRoot($"CreateRoot_WheelHub_{n + 1}", slots[n]);
        }
        (CreateRoot_WheelTyre_1, CreateRoot_WheelTyre_2, CreateRoot_WheelTyre_3, CreateRoot_WheelTyre_4) = (tyres[0], tyres[1], tyres[2], tyres[3]);
        (CreateRoot_WheelHub_1, CreateRoot_WheelHub_2, CreateRoot_WheelHub_3, CreateRoot_WheelHub_4) = (hubs[0], hubs[1], hubs[2], hubs[3]);
        foreach (var slot in slots)
        {
            slot.LocalAngles = slot.LocalAngles with { X = 0 };
            Templates.Spawn(BrakePath, slot);
        }
    }

    void FitPart(PartData pPart)
    {
        string path = ModelPath(pPart);
        switch (pPart.Type)
        {
            case PartType.Cover: AddModel(path, CreateRoot_Cover!); break;
            case PartType.Empennage: AddModel(path, CreateRoot_Empennage!); break;
            case PartType.Decal: AddModel(path, CreateRoot_Decal!); break;
            case PartType.FrontBumper: AddModel(path, CreateRoot_Bumper!); break;
            case PartType.Suspension: SetCarSuspension(true, true, true); break;
            case PartType.WheelHub:
                InitWheelHubModel(pPart);
                ShowWornWheel();
                break;
            case PartType.ExhaustPipe: InitGasParticles(pPart); break;
        }
    }

    /// <summary>The first wheel still to change wears the worn wheel; later ones are not looked at.</summary>
    void ShowWornWheel()
    {
        var change = SelfData.AllOpeList.FirstOrDefault(ope => ope.Type == OpeType.ChangeWheel && !ope.IsFinished);
        if (change == null || HubRoot(change.Index) is not { } root) return;
        AddModel(ShownSmall ? CarTemplates.StreetWheelPath(CarParts.WornWheel) : WornWheelPath, root);
        HideNails(root);
    }

    /// <summary>The template of a part as this car wears it: a car shown small takes the coarse wheel of a shared hub.</summary>
    string ModelPath(PartData pPart) =>
        ShownSmall && pPart.Type == PartType.WheelHub && CarParts.WheelIds.Contains(pPart.Id)
            ? CarTemplates.StreetWheelPath(pPart.Id)
            : SelfData.GetModelPrefab(pPart);

    void AddPaintHandlers()
    {
        PaintHandlerBody = ModBody.Add(new ComPaintHandler());
        PaintHandlerHood = SurfaceOn(ModHood);
        PaintHandlerShelf = SurfaceOn(ModShelf);
        PaintHandlerWindow = SurfaceOn(ModWindow);
        PaintHandlerBumper = SurfaceOn(ModBumper);
        PaintHandlerHood_2 = SurfaceOn(ModHood_2);
        PaintHandlerHood_3 = SurfaceOn(ModHood_3);
        if (!UseDecalOnMat0) return;
        DecalPH_Body = SurfaceOn(ModBody);
        DecalPH_Hood = SurfaceOn(ModHood);
        DecalPH_Bumper = SurfaceOn(ModBumper);
        DecalPH_Shelf = SurfaceOn(ModShelf);
    }

    static ComPaintHandler? SurfaceOn(Node? pMesh) => pMesh?.Add(new ComPaintHandler());

    void FindWheelMeshes()
    {
        var meshes = HubRoots.SelectMany(WheelMeshesIn).ToArray();
        (ModWheel_1_1, ModWheel_1_2, ModWheel_2_1, ModWheel_2_2) = (meshes[0], meshes[1], meshes[2], meshes[3]);
        (ModWheel_3_1, ModWheel_3_2, ModWheel_4_1, ModWheel_4_2) = (meshes[4], meshes[5], meshes[6], meshes[7]);
        (PaintHandlerWheel_1_1, PaintHandlerWheel_1_2) = (SurfaceOn(ModWheel_1_1), SurfaceOn(ModWheel_1_2));
        (PaintHandlerWheel_2_1, PaintHandlerWheel_2_2) = (SurfaceOn(ModWheel_2_1), SurfaceOn(ModWheel_2_2));
        (PaintHandlerWheel_3_1, PaintHandlerWheel_3_2) = (SurfaceOn(ModWheel_3_1), SurfaceOn(ModWheel_3_2));
        (PaintHandlerWheel_4_1, PaintHandlerWheel_4_2) = (SurfaceOn(ModWheel_4_1), SurfaceOn(ModWheel_4_2));
    }

    /// <summary>The two paintable meshes of the wheel in a hub root.</summary>
    static Node?[] WheelMeshesIn(Node? pHubRoot) => WheelMeshesOf(pHubRoot?.Children.ElementAtOrDefault(0));

    /// <summary>The two paintable meshes of a wheel model: its child 0, that one's child 0, then children 0 and 1.</summary>
    internal static Node?[] WheelMeshesOf(Node? pWheel)
    {
        var holder = pWheel?.Children.ElementAtOrDefault(0)?.Children.ElementAtOrDefault(0);
        return [holder?.Children.ElementAtOrDefault(0), holder?.Children.ElementAtOrDefault(1)];
    }

    /// <summary>The wheel's nail group, second child of the wheel in a hub root, is hidden until a tool needs it.</summary>
    static void HideNails(Node pHubRoot)
    {
        if (pHubRoot.Children.ElementAtOrDefault(0)?.Children.ElementAtOrDefault(1) is { } nails) nails.Active = false;
    }

    /// <summary>The meshes that tools paint and rays meet: body, hoods, shelf, window, bumper and the eight wheel meshes.</summary>
    IEnumerable<Node> PaintedMeshes => new[]
    {
        ModBody, ModHood, ModHood_2, ModHood_3, ModShelf, ModWindow, ModBumper,
        ModWheel_1_1, ModWheel_1_2, ModWheel_2_1, ModWheel_2_2, ModWheel_3_1, ModWheel_3_2, ModWheel_4_1, ModWheel_4_2,
    }.OfType<Node>();

    /// <summary>Rays see the mesh as it stands, dents included, wherever the car is moved.</summary>
    static void AddCollider(Node pMesh) => pMesh.Add(new MeshCollider { FollowsBlendShapes = true });

    bool HasPending(OpeType pType) => SelfData.AllOpeList.Any(ope => ope.Type == pType && !ope.IsFinished);
}
