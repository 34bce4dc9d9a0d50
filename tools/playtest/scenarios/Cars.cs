namespace SecondGear.Playtest.Scenarios;

/// <summary>Every car of the game, built as the workshop builds it, clean, damaged, refitted and as an ace.</summary>
static class Cars
{
    /// <summary>Where the workshop stands the car it repairs.</summary>
    static readonly Vector3 Stand = new(10, 0, 0);

    const float AssemblyPatience = 3, ShortWhile = 0.05f;
    const string HubGroup = "6", FreshHub = "60001";

    /// <summary>Everything a body can suffer at once: dirt over rust over scratches, dents, a bent bumper and a worn wheel.</summary>
    static readonly OpeType[] AllDamage =
        [OpeType.Bubble, OpeType.Water, OpeType.Rust, OpeType.Scratch, OpeType.SheetMetal, OpeType.ChangeBumper, OpeType.ChangeWheel];

    static readonly OpeType[] EngineWork = [OpeType.AddElectricity, OpeType.ChangeOilChip, OpeType.ChangeAirChip];

    /// <summary>
    /// Every type assembles clean; then with every kind of damage, whose every stamp lands on the body, and its engine bay; under
    /// foam; with one part of every group it offers, after which each of its parts is fitted in turn; and as each of its aces. A
    /// missing model, material or texture is a fault, which fails the play.
    /// </summary>
    [Scenario("cars")]
    static void AssembleEveryCar(Player player)
    {
        player.Do("enter");
        var data = GameData.Instance;
        foreach (string type in data.AllCarConfigurationDic.Keys)
        {
            AssembleClean(player, type);
            AssembleDamaged(player, type);
            AssembleUnderFoam(player, type);
            AssembleRefitted(player, type);
            foreach (var ace in data.AllCarKingGldDic.GetValueOrDefault(type) ?? []) AssembleAce(player, type, ace);
        }
        CarPictures.CheckCachedPicture(player, data.AllCarConfigurationDic.Keys.First());
    }

    /// <summary>A car of the type, with its default parts and the operations given, pending unless said otherwise.</summary>
    public static CarData MakeCar(string pType, IEnumerable<OpeType> pPending, int pAce = -1)
    {
        var car = new CarData { Type = pType, TrumpIndex = pAce };
        car.Init(false);
        car.AllOpeList = [.. pPending.Select(type => new OpeData(type))];
        car.RandomOpePos();
        return car;
    }

    /// <summary>
    /// Buys a three-star car of the type with its work done, under the next serial, as the workshop leaves it: the street lets no car
    /// with unfinished work outlive a start.
    /// </summary>
    public static CarData OwnRepaired(string pType)
    {
        var car = MakeCar(pType, [OpeType.Bubble, OpeType.Water]);
        foreach (var ope in car.AllOpeList) ope.IsFinished = true;
        car.CarStar = new CarStar { Star = 3, Years = 4, Km = 52_000 };
        car.BuyCarNum = GameSelectCarManager.TakeSerial();
        GameData.Instance.BuyCar(car);
        return car;
    }

    /// <summary>Builds the car's model where the workshop would, with its bay when it has one, and waits until it is assembled.</summary>
    public static GameCarHandler Assemble(Player player, CarData pCar, Vector3? pPlace = null)
    {
        var handler = Templates.Spawn<GameCarHandler>(CarTemplates.CarPath(pCar.Type));
        handler.Node.LocalPosition = pPlace ?? Stand;
        handler.InitCar(pCar, false, 64);
        handler.InitEngine();
        Assert.False(handler.Inited, "a car should not be assembled inside the call that starts it");
        player.WaitUntil(() => handler.Inited, AssemblyPatience, $"{pCar.Type} to be assembled");
        return handler;
    }

    static void AssembleClean(Player player, string pType)
    {
        var car = Assemble(player, MakeCar(pType, []));
        AssertWired(car);
        Assert.NotNull(car.ModBody.Get<MeshCollider>());
        Assert.Null(car.RustCreater);
        player.WaitSeconds(GameConfig.Instance.HoodOpenTime + ShortWhile);
        Assert.False(car.EngineRootModel?.Active ?? false, $"{pType}: the bay should hide under the shut hood");
        Assert.NotNull(Templates.TryDraft(CarTemplates.DentRigPath(pType)));
        Gone(player, car);
    }

    /// <summary>Where rust covers the body, its finish is the crust's own, not the gloss of the clean paint layer below.</summary>
    static void AssertRustIsMatte(GameCarHandler pCar)
    {
        const byte Covered = 230, Matte = 80;
        var (main, finish) = (pCar.BodyWithRustTexs[0].Pixels, pCar.BodyWithRustTexs[2].Pixels);
        var rusty = Enumerable.Range(0, main.Length).Where(texel => main[texel].A >= Covered).ToList();
        Assert.NotEmpty(rusty);
        Assert.True(rusty.Average(texel => finish[texel].A) < Matte, $"{pCar.SelfData.Type}: the rust shines like wet paint");
    }

    static void AssembleDamaged(Player player, string pType)
    {
        bool fuel = GameData.Instance.AllCarConfigurationDic[pType].CarType == CarConfiguration.Fuel;
        var record = MakeCar(pType, fuel ? [.. AllDamage, .. EngineWork] : AllDamage);
        // Only the first wheel still to change wears the worn wheel; the others a hub of their own, as the cheapest cars' hub looks worn.
        if (record.CurPartDic.ContainsKey(HubGroup)) record.CurPartDic[HubGroup] = GameData.Instance.PartDataAllDic[FreshHub].Copy();
        int worn = record.AllOpeList.Single(ope => ope.Type == OpeType.ChangeWheel).Index;
        record.AllOpeList.Add(new OpeData(OpeType.ChangeWheel) { Index = (worn + 1) % 4 });
        var car = Assemble(player, record);
        if (car.CreateRoot_WheelHub_1 != null) AssertWornWheelOnlyAt(car, worn);
        foreach (var rig in new[] { car.RustCreater, car.ScratchCreater })
        {
            Assert.NotNull(rig);
            Assert.Equal(3, rig.PaintTools.Count);
            Assert.Equal(3, rig.PaintCameras.Count);
            foreach (var tool in rig.PaintTools) AssertLandsOnBody(car, tool);
        }
        Assert.Equal(3, car.BodyWithRustTexs.Count);
        Assert.Equal(3, car.BodyWithMetalTexs.Count);
        AssertRustIsMatte(car);
        var dents = car.SelfData.AllOpeList.Single(ope => ope.Type == OpeType.SheetMetal).PosList;
        Assert.All(dents, place => Assert.Equal(100, car.ModBody.Need<MeshRenderer>().GetBlendWeight(place)));
        if (car.ModBumper != null) Assert.All(car.ModBumper.FindAll<MeshRenderer>(), bent => Assert.Equal(100, bent.GetBlendWeight(0)));
        if (fuel)
        {
            var bay = car.EngineRootModel;
            car.InitEngine();
            Assert.Same(bay, car.EngineRootModel);
            Assert.Single(car.CarBodyRoot.Children, child => child.Name == bay?.Name);
            Assert.NotNull(car.EngineHandler);
            AssertBayWired(car.EngineHandler);
            Assert.NotNull(car.CreateRoot_Engine?.Children.FirstOrDefault());
        }
        Gone(player, car);
    }

    /// <summary>The template found every piece the tools and the refit editor reach for, and gave the ride height room to move.</summary>
    static void AssertWired(GameCarHandler pCar)
    {
        string type = pCar.SelfData.Type;
        Assert.True(pCar.VecBodyHeight.X < pCar.CarBodyRoot.LocalY && pCar.CarBodyRoot.LocalY < pCar.VecBodyHeight.Y, $"{type}: the ride height lies outside its range");
        Assert.NotNull(pCar.CarShadow);
        Assert.NotNull(pCar.FinishedParticle);
        Assert.True(pCar.UseDecalOnMat0);
        if (pCar.SelfConfig.CarType == CarConfiguration.HumanPowered) return;
        Assert.Equal(4, pCar.CarWheelRoot.Children.Count);
        Assert.All(new[] { pCar.ModHood, pCar.ModWindow, pCar.ModShelf, pCar.ModBumper }, piece => Assert.NotNull(piece));
        Assert.All(new[] { pCar.PaintHandlerWheel_1_1, pCar.PaintHandlerWheel_4_2 }, wheel => Assert.NotNull(wheel));
    }

    /// <summary>Every piece of the bay that the engine-bay tools take apart is wired to its handler.</summary>
    static void AssertBayWired(GameOpeEngineHandler pBay)
    {
        Assert.All(new[] { pBay.EngineRoot, pBay.AirChipCover, pBay.GlassWaterCover, pBay.AntiFreezeCover, pBay.ElectricProgress }, piece => Assert.NotNull(piece));
        Assert.All(new[] { pBay.GlassWaterPos, pBay.AntiFreezePos, pBay.ElectricClip_1, pBay.ElectricClip_2 }, place => Assert.NotNull(place));
        Assert.Equal(2, pBay.AirChipModels.Length);
        Assert.Equal((true, false), (pBay.OilChipModels[0].Active, pBay.OilChipModels[1].Active));
    }

    static void AssertWornWheelOnlyAt(GameCarHandler pCar, int pSlot)
    {
        Node?[] hubs = [pCar.CreateRoot_WheelHub_1, pCar.CreateRoot_WheelHub_2, pCar.CreateRoot_WheelHub_3, pCar.CreateRoot_WheelHub_4];
        var worn = GameCarHandler.WornWheelPath[(GameCarHandler.WornWheelPath.LastIndexOf('/') + 1)..];
        for (int slot = 0; slot < hubs.Length; slot++)
            Assert.True((hubs[slot]?.Children[0].Name == worn) == (slot == pSlot), $"{pCar.SelfData.Type}: slot {slot} wears {hubs[slot]?.Children[0].Name}, the worn wheel belongs in {pSlot}");
    }

    /// <summary>A stamp lands where the tool's ray meets the body first, as the rig casts it.</summary>
    static void AssertLandsOnBody(GameCarHandler pCar, Node pTool)
    {
        var ray = new Ray(pTool.Position, Vector3.Normalize(pTool.Forward));
        Assert.True(Physics.Raycast(ray, CarRustCreater.RayLength, CarRustCreater.CarLayerMask, out var hit), $"{pCar.SelfData.Type}: {pTool.Name} meets nothing");
        Assert.True(hit.Node == pCar.ModBody, $"{pCar.SelfData.Type}: {pTool.Name} meets {hit.Node.Name}, not the body");
    }

    static void AssembleUnderFoam(Player player, string pType)
    {
        var foamy = MakeCar(pType, [OpeType.Bubble, OpeType.Water]);
        foamy.AllOpeList[0].IsFinished = true;
        var car = Assemble(player, foamy);
        Assert.NotNull(car.PaintHandlerBody?.MainPaintTex);
        Gone(player, car);
    }

    /// <summary>One part of every group the type offers at assembly, then each of its parts in turn as the refit editor fits them.</summary>
    static void AssembleRefitted(Player player, string pType)
    {
        var parts = PartsOffered(pType).ToList();
        if (parts.Count == 0) return;
        var record = MakeCar(pType, []);
        foreach (var first in parts.GroupBy(part => part.Group).Select(group => group.First()))
            record.CurPartDic[ComParse.Text(first.Group)] = first.Copy();
        var car = Assemble(player, record);
        var coverHolder = pType == "1022000" ? car.CarBodyRoot : car.ModHood;
        Assert.True(car.CreateRoot_Cover?.Parent == coverHolder, $"{pType}: the hood cover hangs below {car.CreateRoot_Cover?.Parent?.Name}");
        foreach (var root in new[] { car.CreateRoot_Cover, car.CreateRoot_Empennage, car.CreateRoot_Decal, car.CreateRoot_WheelHub_1 })
            Assert.True(root?.Children.Count > 0, $"{pType}: {root?.Name} holds no part");
        foreach (var part in parts)
        {
            string group = ComParse.Text(part.Group);
            car.SelfData.CurPartDic[group] = part.Copy();
            car.SetOutlookByData(group);
        }
        Gone(player, car);
    }

    /// <summary>Hood covers, wings, decals, front lips, hubs, engines and exhausts that a car of the type can wear.</summary>
    static IEnumerable<PartData> PartsOffered(string pType)
    {
        var config = GameData.Instance.AllCarConfigurationDic[pType];
        if (config.CarType == CarConfiguration.HumanPowered) return [];
        bool fuel = config.CarType == CarConfiguration.Fuel;
        return GameData.Instance.PartDataAllDic.Values.Where(part => part.Type switch
        {
            PartType.Cover or PartType.Empennage or PartType.Decal or PartType.WheelHub => true,
            PartType.FrontBumper => !CarData.SuperSportCar(pType),
            PartType.Engine or PartType.ExhaustPipe => fuel,
            _ => false,
        });
    }

    static void AssembleAce(Player player, string pType, CarKingGld pAce)
    {
        var car = Assemble(player, MakeCar(pType, [], pAce.TypeId));
        Assert.All(pAce.RefitPartDic.Keys, group => Assert.True(car.SelfData.CurPartDic.ContainsKey(group), $"{pType} ace lacks part group {group}"));
        var rule = AceSkinRule.For(pType, pAce.TypeId);
        var skin = Resources.Find<Material>(AceSkinRule.MaterialPath(pAce.CarKingFileName, rule.Material ?? pAce.Material));
        Assert.Same(skin, car.ModBody.Need<MeshRenderer>().Material);
        Gone(player, car);
    }

    static void Gone(Player player, GameCarHandler pCar)
    {
        pCar.Node.Destroy();
        player.Step();
    }
}
