namespace SecondGear.Game;

// What the refit editor changes on an assembled car: colour and finish, the decal, part models and the suspension.
public sealed partial class GameCarHandler
{
    public const string MetalMapPath = "_CarTex/{0}", MatteSuffix = "_1";

    /// <summary>Decal brushes reach for the body this far.</summary>
    const float DecalReach = 10;

    const int PerMille = 1000, Middle = 500;

    /// <summary>Paints the car's colour and finish from a colour part, its own when none is given. An ace car keeps its skin.</summary>
    public void InitCarColor(PartData? pPart)
    {
        if (SelfData.IsAce() || (pPart ?? SelfData.CurPartDic.GetValueOrDefault(ColourGroup)) is not { } part) return;
        var colour = ColourOf(SelfData, part);
        string metal = SelfConfig.MetalTex + (part.IsAbrazine ? MatteSuffix : "");
        var metalMap = new Lazy<Texture?>(() => Resources.Load<Texture>(MetalPath(metal)));
        if (!UseDecalOnMat0)
        {
            foreach (var surface in new[] { PaintHandlerBody, PaintHandlerHood, PaintHandlerBumper }.OfType<ComPaintHandler>())
            {
                var own = surface.OwnMaterial(OwnSlot);
                own.Color = colour;
                SetMetalMap(own, metal, metalMap);
            }
            return;
        }
        if (DecalPH_Body?.MainPaintTex is not { } colourLayer) return;
        // Captured once, uncoloured: tinting a copy of an already tinted layer would compound the colours.
        BodyBaseTex ??= colourLayer.ReadableCopy();
        PixelPool.Return(BodyBaseTex_Create?.Release());
        BodyBaseTex_Create = CreateTexAddColor(BodyBaseTex, colour);
        foreach (var surface in DecalSurfaces)
        {
            PaintReplace(surface, BodyBaseTex_Create, surface.MainPaintTex);
            if (surface.MaterialIn(OwnSlot) is { } material) SetMetalMap(material, metal, metalMap);
        }
        if (CreateRoot_Decal is { Children.Count: > 0 })
        {
            CleanDecals();
            InitDecals(null);
        }
    }

    public static string MetalPath(string pName) => MetalMapPath.Replace("{0}", pName, StringComparison.Ordinal);

    /// <summary>A bought colour carries its own code; a standard one is the type's colour at the car's index.</summary>
    public static Color ColourOf(CarData pCar, PartData pPart)
    {
        if (pPart.Star != 0 && Color.TryParse("#" + pPart.Icon, out var bought)) return bought;
        var colours = GameData.CarColorDic.GetValueOrDefault(pCar.Type);
        return colours?.GetValueOrDefault(ComParse.Text(pCar.ColorIndex)) ?? Color.White;
    }

    static void SetMetalMap(Material pMaterial, string pName, Lazy<Texture?> pMap)
    {
        if (pMaterial.GlossTexture?.Name == pName || pMap.Value is not { } map) return;
        pMaterial.GlossTexture = map;
    }

    /// <summary>A new texture: the source times the colour, alpha included. The source must be readable.</summary>
    public static Texture CreateTexAddColor(Texture pSource, Color pColor)
    {
        var source = pSource.Pixels;
        var pixels = PixelPool.Rent(source.Length);
        for (int i = 0; i < pixels.Length; i++) pixels[i] = source[i].Color * pColor;
        return new Texture(pSource.Width, pSource.Height, pixels) { Mipmaps = false };
    }

    /// <summary>Wipes the decal: back to the coloured base, or with no colour layer back to the clean paint layer.</summary>
    public void CleanDecals()
    {
        if (SelfData.IsAce()) return;
        if (UseDecalOnMat0)
        {
            foreach (var surface in DecalSurfaces) PaintReplace(surface, BodyBaseTex_Create, surface.MainPaintTex);
            return;
        }
        var clean = PaintLayerMat?.GetTexture(Material.MainTex);
        foreach (var surface in new[] { PaintHandlerBody, PaintHandlerHood, PaintHandlerShelf, PaintHandlerWindow }.OfType<ComPaintHandler>())
            PaintReplace(surface, clean, surface.MainPaintTex);
    }

    /// <summary>Stamps the decal model's brushes onto the body, when the car carries a decal part (or one is given).</summary>
    public void InitDecals(PartData? pPart)
    {
        if (SelfData.IsAce() || CreateRoot_Decal?.FindAll<DecalBrush>(includeInactive: true) is not { Count: > 0 } brushes) return;
        if (pPart == null && !SelfData.CurPartDic.ContainsKey(DecalGroup)) return;
        if (CreateRoot_Decal.Find<GameDecalOffset>(includeInactive: true) is { } offset)
        {
            (offset.PosOffset, offset.EulrOffset, offset.ScaleOffset) = (DecalPosOffset, DecalEulrOffset, DecalScaleOffset);
            offset.UpdateOffset();
        }
        foreach (var brush in brushes)
        {
            brush.Group = UseDecalOnMat0 ? PaintGroups.Decal : PaintGroups.Main;
            var forward = Vector3.Normalize(brush.Node.Forward);
            if (Physics.Raycast(new Ray(brush.Node.Position, forward), DecalReach, CarRustCreater.CarLayerMask, out var hit))
                brush.Stamp(hit.Point, forward, 1, false);
        }
    }

    /// <summary>Builds one part group again from the car's parts, by its group key.</summary>
    public void SetOutlookByData(string pGroup)
    {
        var part = SelfData.CurPartDic.GetValueOrDefault(pGroup);
        switch ((PartType)ComParse.ToInt(pGroup))
        {
            case PartType.Cover: Refit(part, CreateRoot_Cover); break;
            case PartType.Empennage: Refit(part, CreateRoot_Empennage); break;
            case PartType.Engine: Refit(part, CreateRoot_Engine); break;
            case PartType.FrontBumper: Refit(part, CreateRoot_Bumper); break;
            case PartType.Color when part != null: InitCarColor(null); break;
            case PartType.Decal:
                Refit(part, CreateRoot_Decal);
                if (part != null) InitDecals(null);
                else CleanDecals();
                break;
            case PartType.WheelHub when part != null: InitWheelHubModel(part); break;
            case PartType.ExhaustPipe when part != null: InitGasParticles(part); break;
        }
    }

    void Refit(PartData? pPart, Node? pRoot)
    {
        if (pRoot == null) return;
        if (pPart != null) AddModel(ModelPath(pPart), pRoot);
        else JyxExtensionTool.RemoveAllChildren(pRoot);
    }

    /// <summary>The hub on all four wheels, each with its nails put away.</summary>
    public void InitWheelHubModel(PartData pPart)
    {
        foreach (var root in HubRoots.OfType<Node>())
        {
            AddModel(ModelPath(pPart), root);
            HideNails(root);
        }
    }

    public void InitWheelTyreModel(PartData pPart)
    {
        foreach (var root in TyreRoots.OfType<Node>()) AddModel(ModelPath(pPart), root);
    }

    /// <summary>The exhaust's gas in every outlet.</summary>
    public void InitGasParticles(PartData pPart)
    {
        foreach (var outlet in CreateRoot_GasRoots) AddModel(SelfData.GetModelPrefab(pPart), outlet);
    }

    /// <summary>Fills the suspension values that are still unset from the model, then applies the ones asked for. The caller saves.</summary>
    public void SetCarSuspension(bool pBody, bool pTrack, bool pCamber)
    {
        var car = SelfData;
        if (car.BodyHeight == CarData.Unset) car.BodyHeight = car.DefaultBodyHeight = PerMilleOf(CarBodyRoot.LocalY, VecBodyHeight);
        if (car.WheelWide == CarData.Unset) car.WheelWide = car.DefaultWheelWide = PerMilleOf(0, VecWheelWide);
        if (car.WheelEulr == CarData.Unset) car.WheelEulr = car.DefaultWheelEulr = Middle;
        if (pBody) SetBodyHeight(car.BodyHeight);
        if (pTrack) SetWheelWide(car.WheelWide);
        if (pCamber) SetWheelEulr(car.WheelEulr);
    }

    /// <summary>Where a value lies in a range, in thousandths; the middle of a range that has no width.</summary>
    public static int PerMilleOf(float pValue, Vector2 pRange) =>
        pRange.Y == pRange.X ? Middle : (int)((pValue - pRange.X) / (pRange.Y - pRange.X) * PerMille);

    public static float InRange(int pPerMille, Vector2 pRange) => pRange.X + pPerMille * 0.001f * (pRange.Y - pRange.X);

    public void SetBodyHeight(int pPerMille) => CarBodyRoot.LocalY = InRange(pPerMille, VecBodyHeight);

    public void SetWheelWide(int pPerMille)
    {
        var place = new Vector3(InRange(pPerMille, VecWheelWide), 0, 0);
        foreach (var root in HubRoots.Concat(TyreRoots).OfType<Node>()) root.LocalPosition = place;
    }

    public void SetWheelEulr(int pPerMille)
    {
        var tilt = new Vector3(0, 0, InRange(pPerMille, VecWheelEulr));
        foreach (var root in HubRoots.Concat(TyreRoots).OfType<Node>()) root.LocalAngles = tilt;
    }
}
