namespace SecondGear.Game;

// Paint layers over the car's own material, the damage stamped into them, and the clean-up when the player skips the rest.
public sealed partial class GameCarHandler
{
    public const string PaintLayerPath = "_Car/PaintMatLayer", CheckPath = "_Car/PaintMat_Check";
    public const string CheckProperty = "_DetailNormalMap";

    /// <summary>The slot of the car's own material, where colour and decals are painted, and of the paint layer drawn over it.</summary>
    public const int OwnSlot = 0, LayerSlot = 1;

    const string ScratchLost = "没有初始化车锈迹，这里临时补了！ ";
    const int FoamIndex = 1, RigIndex = 1, BentShape = 0, Dented = 100, Straight = 0;

    // Bump and finish layers have half the side of the colour, a quarter of the texels, wherever no tool comes close to fine relief:
    // on a car shown small and whole (the market's yard, pictures, the street), and on the workshop car's hoods, bumper, glass and
    // shelf, which take no rust or scratches: their relief is the dirt's and the foam's, made at that side. The workshop car's body
    // keeps them whole: the damage places on its flanks carry the pits and grooves that the player looks at from a hand's breadth.
    // The colour always keeps its side: the dirt's grain would blur.
    const int FinishShrink = 2, WheelShrink = 2;

    /// <summary>The tools work only on the workshop's own car; a car shown whole needs no layer for the coverage they measure.</summary>
    bool ToolsWorkOnIt => !UseSmallTex;

    /// <summary>The per-car copy of the paint layer, which carries the coverage texture.</summary>
    Material m_layerCopy;

    /// <summary>The damage looks that this car's stamps and dirt will load, made away from the main thread while its layers are made.</summary>
    readonly Dictionary<string, Task> m_looksAhead = [];

    public static string FoamPath(int pIndex) => $"_Car/PaintMat_Bubble_{pIndex:D3}";

    public static string DirtPath(int pIndex) => $"_Car/PaintMat_Dirty_{pIndex:D3}";

    public static string RustPath(int pIndex) => $"_Car/PaintMat_Rust_{pIndex:D3}";

    public static string ScratchPath(int pIndex) => $"_Car/PaintMat_Scratch_{pIndex:D3}";

    public static string SnowmobilePath(int pColour) => $"_CarTex/Car_snowmobile_{pColour:D3}";

    /// <summary>Body, hoods, window, shelf and bumper, where they are.</summary>
    IEnumerable<ComPaintHandler> BodyFamily => new[]
    {
        PaintHandlerBody, PaintHandlerHood, PaintHandlerHood_2, PaintHandlerHood_3, PaintHandlerBumper, PaintHandlerWindow, PaintHandlerShelf,
    }.OfType<ComPaintHandler>();

    IEnumerable<ComPaintHandler> WheelSurfaces => new[]
    {
        PaintHandlerWheel_1_1, PaintHandlerWheel_1_2, PaintHandlerWheel_2_1, PaintHandlerWheel_2_2,
        PaintHandlerWheel_3_1, PaintHandlerWheel_3_2, PaintHandlerWheel_4_1, PaintHandlerWheel_4_2,
    }.OfType<ComPaintHandler>();

    IEnumerable<ComPaintHandler> DecalSurfaces => new[] { DecalPH_Body, DecalPH_Hood, DecalPH_Bumper }.OfType<ComPaintHandler>();

    /// <summary>The object's paintable mesh, made with its seams padded when it has none yet.</summary>
    public static PaintSurface GetModelPaintable(ComPaintHandler pSurface) =>
        pSurface.SelfPaintable ??= pSurface.Node.Get<PaintSurface>() ?? pSurface.Node.Add(new PaintSurface { SeamFix = true });

    /// <summary>
    /// Main, metallic and normal layers in a slot, the last two of the given side (the clean layer's own for 0), and with
    /// <paramref name="pWithCheck"/> the coverage the tools measure.
    /// </summary>
    static void SetModelAsPaintable(ComPaintHandler pSurface, int pSlot, bool pWithCheck, int pFinishSide)
    {
        var paintable = GetModelPaintable(pSurface);
        pSurface.OwnMaterial(pSlot);
        pSurface.MainPaintTex = paintable.AddLayer(pSlot, Material.MainTex, PaintGroups.Main);
        pSurface.MetalPaintTex = paintable.AddLayer(pSlot, Material.GlossMap, PaintGroups.Metallic, pFinishSide, pFinishSide);
        pSurface.NormalPaintTex = paintable.AddLayer(pSlot, Material.BumpMap, PaintGroups.Normal, pFinishSide, pFinishSide, PaintLayerKind.Normal);
        if (pWithCheck) pSurface.CheckPaintTex = paintable.AddLayer(pSlot, CheckProperty, PaintGroups.Check, kind: PaintLayerKind.Mask);
    }

    /// <summary>
    /// A wheel is small beside the body, so its layers have half the side of the body's, or its own look's side where that is less,
    /// as on a car shown whole: a finer layer would hold texels that nothing but the dirt could fill.
    /// </summary>
    internal static int WheelLayerSide(Material? pWheel) => Math.Min(pWheel?.MainTexture?.Width ?? int.MaxValue, CarFinishes.LayerSize / WheelShrink);

    /// <summary>The side of the smaller bump and finish layers.</summary>
    internal static int FinishSide => CarFinishes.LayerSize / FinishShrink;

    /// <summary>The side of a surface's bump and finish: the clean layer's own (0) on the workshop car's body, else the smaller.</summary>
    int FinishSideOf(ComPaintHandler pSurface) => pSurface == PaintHandlerBody && !UseSmallTex ? 0 : FinishSide;

    /// <summary>The single layer that carries colour and decals, small for previews and lists.</summary>
    public void SetModelAsDecalPaint(ComPaintHandler pSurface, int pSlot)
    {
        var paintable = GetModelPaintable(pSurface);
        pSurface.OwnMaterial(pSlot);
        int size = UseSmallTex ? SmallTexSize : 0;
        pSurface.MainPaintTex = paintable.AddLayer(pSlot, Material.MainTex, PaintGroups.Decal, size, size);
    }

    /// <summary>Overwrites a whole layer with a texture, white-tinted.</summary>
    public static void PaintReplace(ComPaintHandler pSurface, Texture? pTexture, PaintLayer? pLayer)
    {
        if (pTexture != null && pLayer != null) pLayer.Replace(pTexture, Color.White);
    }

    /// <summary>The look a car starts with: the material's main, normal and metallic textures over each surface's layers.</summary>
    public void PaintTexAsStart(Material pMaterial, IEnumerable<ComPaintHandler?> pSurfaces)
    {
        for (int k = 0; k < PaintReplaces.Length; k++) PaintReplaces[k].Texture = pMaterial.GetTexture(tTextureNames[k]);
        CoverWith(pSurfaces.OfType<ComPaintHandler>(), pMaterial);
    }

    /// <summary>Every surface's colour, bump and finish under the material's own; the wheels share each reading of the look.</summary>
    static void CoverWith(IEnumerable<ComPaintHandler> pSurfaces, Material? pMaterial)
    {
        if (pMaterial == null) return;
        PaintLayer.ReplaceAll(pSurfaces.SelectMany(surface => Covers(surface, pMaterial)));
    }

    static IEnumerable<(PaintLayer, Texture)> Covers(ComPaintHandler pSurface, Material pMaterial)
    {
        (string Property, PaintLayer? Layer)[] layers =
            [(Material.MainTex, pSurface.MainPaintTex), (Material.BumpMap, pSurface.NormalPaintTex), (Material.GlossMap, pSurface.MetalPaintTex)];
        foreach (var (property, layer) in layers)
            if (layer != null && pMaterial.GetTexture(property) is { } texture) yield return (layer, texture);
    }

    IEnumerable<Wait> PaintLayersAndDamage()
    {
        yield return Wait.For(MakePaintLayers());
        yield return Wait.For(ReadyColliders());
        yield return Wait.Until(SurfacesReady);
        if (m_survey.IsPending(OpeType.Scratch)) yield return Wait.For(StampScratches(m_survey.Of(OpeType.Scratch)!));
        if (m_survey.IsPending(OpeType.Rust)) yield return Wait.For(StampRust(m_survey.Of(OpeType.Rust)!));
        if (m_survey.IsPending(OpeType.Water)) yield return Wait.For(CoverWithDirt(m_survey.Of(OpeType.Water)!));
        if (m_survey.Of(OpeType.SheetMetal) is { IsFinished: false } dents) SetDents(dents.PosList ?? [], Dented);
        if (m_survey.IsPending(OpeType.ChangeBumper)) SetBumperBent(Dented);
    }

    /// <summary>The layers of the wheels, the body's family and the colour, a surface a frame, so that no frame stalls.</summary>
    IEnumerable<Wait> MakePaintLayers()
    {
        PaintReplaces = [.. tTextureGroups.Select(group => Node.Add(new ReplaceBrush { Group = group }))];
        BubbleMat = Resources.Load<Material>(FoamPath(FoamIndex));
        CheckTex = Resources.Load<Texture>(CheckPath);
        PaintLayerMat = Resources.Load<Material>(PaintLayerPath);
        m_layerCopy = (PaintLayerMat ?? new Material { Blend = Blend.Transparent }).Copy();
        m_layerCopy.SetTexture(CheckProperty, CheckTex);
        if (IsSnowmobile)
        {
            BodyBaseMat = Resources.Load<Material>(SnowmobilePath(SelfData.ColorIndex)) ?? ModBody.Need<MeshRenderer>().Material;
            ModBody.Need<MeshRenderer>().Materials = m_survey.BodyNeedsPaint ? [BodyBaseMat, m_layerCopy] : [BodyBaseMat];
            if (m_survey.BodyNeedsPaint) SetModelAsPaintable(PaintHandlerBody!, LayerSlot, ToolsWorkOnIt, FinishSideOf(PaintHandlerBody!));
            yield return Wait.FrameEnd;
            yield break;
        }
        BodyBaseMat = ModBody.Need<MeshRenderer>().Material;
        yield return Wait.FrameEnd;
        if (m_survey.WheelsNeedPaint) yield return Wait.For(OneAFrame(WheelSurfaces, MakeWheelLayers));
        if (m_survey.BodyNeedsPaint) yield return Wait.For(OneAFrame(BodyFamily, MakeBodyLayers));
        if (!SelfData.IsAce() && UseDecalOnMat0) yield return Wait.For(OneAFrame(DecalSurfaces, surface => SetModelAsDecalPaint(surface, OwnSlot)));
    }

    /// <summary>
    /// Whether every surface knows its texels' places, which are found away from the main thread, so that no stamp waits for them.
    /// A run on the virtual clock waits inside the stamp instead, so that it plays the same frames on any machine.
    /// </summary>
    bool SurfacesReady() => Clock.IsVirtual || PaintedMeshes.All(mesh => mesh.Get<PaintSurface>() is not { IsReady: false });

    /// <summary>
    /// A mesh collider sorts its triangles at the first ray that reaches it. The stamps, the decals and the tools' first touch should
    /// not pay for that, so a ray is sent through each collider now: the body's in a frame of its own, then the rest.
    /// </summary>
    IEnumerable<Wait> ReadyColliders()
    {
        foreach (var meshes in new[] { PaintedMeshes.Take(1), PaintedMeshes.Skip(1) })
        {
            foreach (var collider in meshes.Select(mesh => mesh.Get<MeshCollider>()).OfType<MeshCollider>())
            {
                var box = collider.WorldBounds;
                collider.Cast(new Ray(box.Center + new Vector3(0, box.Size.Y, 0), -Vector3.UnitY), float.PositiveInfinity, out _);
            }
            yield return Wait.FrameEnd;
        }
    }

    /// <summary>Gives each surface its layers in a frame of its own: a layer starts as a copy of its textures, and a car has dozens.</summary>
    static IEnumerable<Wait> OneAFrame(IEnumerable<ComPaintHandler> pSurfaces, Action<ComPaintHandler> pMake)
    {
        foreach (var surface in pSurfaces)
        {
            pMake(surface);
            yield return Wait.FrameEnd;
        }
    }

    void MakeBodyLayers(ComPaintHandler pSurface)
    {
        pSurface.TargetRender.Materials = [pSurface.TargetRender.Material, m_layerCopy];
        SetModelAsPaintable(pSurface, LayerSlot, ToolsWorkOnIt, FinishSideOf(pSurface));
    }

    void MakeWheelLayers(ComPaintHandler pWheel)
    {
        pWheel.TargetRender.Materials = [pWheel.TargetRender.Material, PaintLayerMat ?? m_layerCopy];
        var paintable = GetModelPaintable(pWheel);
        pWheel.OwnMaterial(LayerSlot);
        int side = WheelLayerSide(pWheel.TargetRender.Material);
        pWheel.MainPaintTex = paintable.AddLayer(LayerSlot, Material.MainTex, PaintGroups.WheelMain, side, side);
        pWheel.MetalPaintTex = paintable.AddLayer(LayerSlot, Material.GlossMap, PaintGroups.WheelMetallic, side, side);
        pWheel.NormalPaintTex = paintable.AddLayer(LayerSlot, Material.BumpMap, PaintGroups.WheelNormal, side, side, PaintLayerKind.Normal);
        if (ToolsWorkOnIt) pWheel.CheckPaintTex = paintable.AddLayer(LayerSlot, CheckProperty, PaintGroups.WheelCheck, kind: PaintLayerKind.Mask);
    }

    /// <summary>
    /// Starts making the looks of the damage still to do, each on a worker, so that a look made on first use (a variant no car has
    /// worn yet) does not hold the frame that stamps it.
    /// </summary>
    void MakeDamageLooksAhead()
    {
        foreach (string path in DamageLookPaths()) m_looksAhead[path] = Job.Run(() => Resources.Find<Material>(path));
    }

    IEnumerable<string> DamageLookPaths()
    {
        if (m_survey.Of(OpeType.Scratch) is { IsFinished: false } scratch) yield return ScratchPath(scratch.Index);
        if (m_survey.Of(OpeType.Rust) is { IsFinished: false } rust) yield return RustPath(rust.Index);
        if (m_survey.Of(OpeType.Water) is { IsFinished: false } water && !m_survey.IsFinished(OpeType.Bubble)) yield return DirtPath(water.Index);
    }

    /// <summary>A damage look, once the worker that makes it ahead is done; a look not made ahead is made here.</summary>
    IEnumerable<Wait> DamageLook(string pPath, Action<Material?> pUse)
    {
        if (m_looksAhead.GetValueOrDefault(pPath) is { } ahead) yield return Wait.Until(() => Job.IsFinished(ahead));
        pUse(Resources.Load<Material>(pPath));
    }

    IEnumerable<Wait> StampScratches(OpeData pScratch)
    {
        if (pScratch.PosList is not { Count: > 0 }) PlaceLostScratches(SelfData);
        yield return Wait.For(DamageLook(ScratchPath(pScratch.Index), look => ScratchMat = look));
        ScratchCreater = MakeRig(ScratchMat, pScratch.PosList);
        yield return Wait.For(StampAndCopy(ScratchCreater, BodyWithMetalTexs));
    }

    /// <summary>
    /// Scratches saved without a place get one, with the rust and dents that share it; the rest of the car stays as it is built,
    /// so the dirt and the worn wheel keep their variant and place, and its operations, colour and parts are not made again.
    /// </summary>
    internal static void PlaceLostScratches(CarData pCar)
    {
        Log.Error(ScratchLost);
        var kept = pCar.AllOpeList.Where(ope => ope.Type is OpeType.Water or OpeType.ChangeWheel).Select(ope => (ope, ope.Index)).ToList();
        pCar.RandomOpePos();
        foreach (var (ope, index) in kept) ope.Index = index;
    }

    IEnumerable<Wait> StampRust(OpeData pRust)
    {
        yield return Wait.FrameEnd;
        PaintTexAsStart(m_layerCopy, [PaintHandlerBody]);
        yield return Wait.FrameEnd;
        yield return Wait.For(DamageLook(RustPath(pRust.Index), look => RustMat = look));
        RustCreater = MakeRig(RustMat, pRust.PosList);
        yield return Wait.For(StampAndCopy(RustCreater, BodyWithRustTexs));
    }

    /// <summary>A frame after the rig is placed it stamps; a frame later the body's look is copied, when the stamps reached it.</summary>
    IEnumerable<Wait> StampAndCopy(CarRustCreater? pRig, List<Texture> pCopies)
    {
        yield return Wait.FrameEnd;
        if (pRig == null) yield break;
        pRig.CreateRust();
        yield return Wait.FrameEnd;
        yield return Wait.For(CopyBody(pRig, pCopies));
    }

    CarRustCreater? MakeRig(Material? pDamage, List<int>? pPlaces)
    {
        var rig = Templates.Spawn(CarTemplates.RustRigPath(SelfData.Type, RigIndex), Node)?.Get<CarRustCreater>();
        if (rig == null) return null;
        (rig.PaintToMat, rig.PosList) = (pDamage, pPlaces ?? []);
        return rig;
    }

    /// <summary>
    /// Readable copies of the body's main, normal and metallic layers, one a frame, when the stamps reached the body. Only the
    /// workshop's operations read them, so a car shown small, which nobody works on, makes none.
    /// </summary>
    IEnumerable<Wait> CopyBody(CarRustCreater pRig, List<Texture> pCopies)
    {
        if (ShownSmall || !pRig.PaintModels.Contains(ModBody) || PaintHandlerBody?.SelfPaintable is not { } body) yield break;
        foreach (var layer in CarRustCreater.ByGroupText(body.Layers).Take(tTextureNames.Length).ToList())
        {
            pCopies.Add(layer.ReadableCopy());
            yield return Wait.FrameEnd;
        }
    }

    IEnumerable<Wait> CoverWithDirt(OpeData pWater)
    {
        yield return Wait.FrameEnd;
        var look = BubbleMat;
        if (!m_survey.IsFinished(OpeType.Bubble)) yield return Wait.For(DamageLook(DirtPath(pWater.Index), dirt => look = dirt));
        if (look != null) PaintTexAsStart(look, IsSnowmobile ? [PaintHandlerBody] : [.. BodyFamily, .. WheelSurfaces]);
        yield return Wait.FrameEnd;
    }

    /// <summary>Bends the bumper and what is set in it (lamps, grille, plate), which carry the same shape so as to move with it.</summary>
    void SetBumperBent(float pWeight)
    {
        foreach (var renderer in ModBumper?.FindAll<MeshRenderer>(includeInactive: true) ?? []) renderer.SetBlendWeight(BentShape, pWeight);
    }

    void SetDents(IEnumerable<int> pPlaces, float pWeight)
    {
        var body = ModBody.Get<MeshRenderer>();
        foreach (int place in pPlaces) body?.SetBlendWeight(place, pWeight);
    }

    /// <summary>The player skipped the rest: every pending operation is marked done and the car shown as repaired. The caller saves.</summary>
    public void ForceFinishedAll()
    {
        bool wheels = false, body = false;
        OpeData? wheelChange = null;
        foreach (var ope in SelfData.AllOpeList.Where(ope => !ope.IsFinished))
        {
            switch (ope.Type)
            {
                case OpeType.Bubble or OpeType.Water: (wheels, body) = (!IsSnowmobile, true); break;
                case OpeType.Rust or OpeType.Scratch: body = true; break;
                case OpeType.SheetMetal: SetDents(ope.PosList ?? [], Straight); break;
                case OpeType.ChangeBumper: SetBumperBent(Straight); break;
                case OpeType.ChangeWheel: wheelChange = ope; break;
            }
            ope.IsFinished = true;
        }
        if (wheels) Clean(WheelSurfaces);
        if (body) Clean(IsSnowmobile ? [PaintHandlerBody!] : BodyFamily);
        if (wheelChange != null && HubRoot(wheelChange.Index) is { } root && SelfData.CurPartDic.GetValueOrDefault(HubGroup) is { } hub)
            AddModel(ModelPath(hub), root);
        EngineHandler?.ForceSetAsGood();
    }

    void Clean(IEnumerable<ComPaintHandler> pSurfaces) => CoverWith(pSurfaces, PaintLayerMat);
}
