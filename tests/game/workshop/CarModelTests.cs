/*
 * Exercises the car model's logic on hand-made nodes: the starting look, scratches, hood,
 * suspension, decals, colours, ace skins, skipping the work and the engine bay. MakeCar builds a
 * handler with the roots it works on, and Opes turns a short text into an operation list. Tests of
 * moving parts start the action, step frames with PlayHood and then read the nodes. The other
 * tests call a rule and compare its result directly.
 */
namespace SecondGear.Game.Tests;

/// <summary>The car model's own rules, on small trees of named nodes: no art is needed to see them hold.</summary>
public sealed class CarModelTests : WorldTest
{
    /// <summary>
    /// 305 degrees is 55 short of a full turn, so the short way to shut runs up to 360. Camber is
    /// the wheel tilt at either end of the range.
    /// </summary>
    const float HoodOpenAtFront = 305, Camber = 10;

    readonly GameData m_data = Fixture.Load();

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(Palette).Assembly];

    /// <summary>A car of the type with a body root at ride height 0.5 in a range of 0.25 to 0.75, and wheel roots; a hood when asked.</summary>
    GameCarHandler MakeCar(string pType = "1001000", string? pConfigType = null, bool pHood = true)
    {
        var root = new Node("Car");
        var car = root.Add(new GameCarHandler());
        car.SelfData = new CarData { Type = pType };
        // With pConfigType a car can have one type in SelfData and another type's configuration.
        // The hood test uses this to show that the opening direction follows the car's type.
        car.SelfConfig = m_data.AllCarConfigurationDic[pConfigType ?? pType];
        car.CarModelRoot = new Node("CarModelRoot", root);
        car.CarBodyRoot = new Node("CarBodyRoot", car.CarModelRoot) { LocalPosition = new(0, 0.5f, 0) };
        car.CarWheelRoot = new Node("CarWheelRoot", car.CarModelRoot);
        car.VecBodyHeight = new(0.25f, 0.75f);
        if (pHood) car.ModHood = new Node("ModHood", car.CarBodyRoot);
        car.EngineRootModel = new Node("Engine", car.CarBodyRoot);
        car.ModBumperInside = new Node("ModBumperInside", car.CarBodyRoot);
        (car.CreateRoot_WheelHub_1, car.CreateRoot_WheelHub_2) = (new Node("Hub1", car.CarWheelRoot), new Node("Hub2", car.CarWheelRoot));
        (car.CreateRoot_WheelTyre_1, car.CreateRoot_WheelTyre_2) = (new Node("Tyre1", car.CarWheelRoot), new Node("Tyre2", car.CarWheelRoot));
        // The tree is spawned last, so whatever the handler does on entering finds its parts
        // already attached.
        root.Spawn();
        return car;
    }

    /// <summary>
    /// The two frames beyond HoodOpenTime make sure that the movement has ended and its callback
    /// has run.
    /// </summary>
    static void PlayHood()
    {
        for (long frame = Clock.FramesIn(GameConfig.Instance.HoodOpenTime) + 2; frame > 0; frame--) App.Step();
    }

    /// <summary>
    /// Dropping empty entries keeps word[0] valid, and a misspelled operation throws in Enum.Parse
    /// instead of vanishing from the list.
    /// </summary>
    static List<OpeData> Opes(string pList) =>
        [.. pList.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => new OpeData(Enum.Parse<OpeType>(word.TrimStart('+'))) { IsFinished = word[0] == '+' })];

    /// <summary>Operations in list order, a "+" before a finished one; the look, and whether body and wheels need paint layers.</summary>
    public static TheoryData<string, CarStartingLook, bool, bool> Looks => new()
    {
        { "+Bubble Water", CarStartingLook.Foam, true, true },
        { "Bubble Water Rust", CarStartingLook.Dirt, true, true },
        { "Rust Scratch", CarStartingLook.Rust, true, false },
        { "+Scratch Rust", CarStartingLook.Rust, true, false },
        { "Scratch SheetMetal", CarStartingLook.Scratches, true, false },
        { "SheetMetal ChangeBumper AddOil +Water", CarStartingLook.OwnPaint, false, false },
        { "Water +Water", CarStartingLook.OwnPaint, false, false },
    };

    /// <summary>
    /// Pending Water outranks Rust, and Rust outranks Scratch, wherever they stand in the list.
    /// Water gives Foam when Bubble is finished and Dirt when it is not. In "Water +Water" the
    /// finished entry outweighs the pending one before it, so the car keeps its own paint.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void ThePendingWorkDecidesTheStartingLookAndTheLayers(string pOpes, CarStartingLook pLook, bool pBody, bool pWheels)
    {
        var survey = new CarOpeSurvey(Opes(pOpes));

        Assert.Equal(pLook, survey.StartingLook);
        Assert.Equal(pBody, survey.BodyNeedsPaint);
        Assert.Equal(pWheels, survey.WheelsNeedPaint);
        // Without wheels the answer is false for each row, even where the look is Foam or Dirt.
        Assert.False(new CarOpeSurvey(Opes(pOpes), pHasWheels: false).WheelsNeedPaint);
    }

    [Fact]
    public void ScratchesSavedWithoutAPlaceGetOneAndTheRestOfTheCarStaysAsBuilt()
    {
        var car = new CarData { Type = "1001000" };
        car.Init(false);
        car.AllOpeList = Opes("Water ChangeWheel Rust Scratch");
        (car.AllOpeList[0].Index, car.AllOpeList[1].Index) = (4, 2);
        // The snapshot is a separate list, so an entry added, removed or moved by the call would
        // show up in the comparison.
        var opes = car.AllOpeList.ToList();
        (int colour, int parts) = (car.ColorIndex, car.DefaultPartDic.Count);

        GameCarHandler.PlaceLostScratches(car);

        Assert.Equal(opes, car.AllOpeList);
        Assert.InRange(Assert.Single(car.AllOpeList[3].PosList), 0, 2);
        // Rust and Scratch must hold the same list object, not two equal ones, so that a change to
        // the places of one is seen by the other.
        Assert.Same(car.AllOpeList[3].PosList, car.AllOpeList[2].PosList);
        Assert.Equal((4, 2), (car.AllOpeList[0].Index, car.AllOpeList[1].Index));
        Assert.Equal((colour, parts), (car.ColorIndex, car.DefaultPartDic.Count));
    }

    [Theory]
    [InlineData("1001000", HoodOpenAtFront)]
    [InlineData("1022000", GameCarHandler.HoodOpenRear)]
    public void AnOpeningHoodTurnsItsOwnWayShowsTheBayAndHidesTheInnerBumper(string pType, float pAngle)
    {
        var car = MakeCar(pType, pConfigType: "1001000");
        bool done = false;

        // The bay appears and the inner bumper hides inside this call, before any frame is
        // stepped. Only the angle and the callback have to wait for the movement.
        car.SetCoverOpen(true, () => done = true);
        Assert.True(car.EngineRootModel!.Active);
        Assert.False(car.ModBumperInside!.Active);
        PlayHood();

        Assert.True(done);
        Assert.Equal(pAngle, car.ModHood!.LocalAngles.X, 0.01f);
    }

    [Fact]
    public void ClosingAnOpenHoodSoundsOnceTheShortWayAndAShutHoodNever()
    {
        // The sound manager has to exist before the hood moves, because its audio sources are what
        // the test counts.
        var sounds = new Node("Services").Spawn().Add<JyxSoundManager>();
        var car = MakeCar();
        car.SetCoverOpen(true, null);
        PlayHood();

        car.SetCoverOpen(false, null);
        Assert.Single(sounds.allMainLayerAudio, source => source.IsPlaying);
        App.Step();
        // One frame into closing, the angle must lie between 305 and 360. Turning the long way,
        // down through 0, would fall below that range.
        Assert.InRange(car.ModHood!.LocalAngles.X, HoodOpenAtFront, 360);
        PlayHood();
        Assert.False(car.EngineRootModel!.Active);
        Assert.True(car.ModBumperInside!.Active);

        // The earlier sound is stopped first, so a source playing after the next call could only
        // have been started by that call.
        foreach (var source in sounds.allMainLayerAudio) source.Stop();
        // A hood 0.01 degrees short of a full turn counts as shut, so closing it makes no sound.
        car.ModHood.LocalAngles = new(359.99f, 0, 0);
        car.SetCoverOpen(false, null);
        Assert.DoesNotContain(sounds.allMainLayerAudio, source => source.IsPlaying);
    }

    /// <summary>
    /// The first row has a hood and the second has none, yet both must finish inside the call, with
    /// no frame stepped and the bay shown.
    /// </summary>
    [Theory]
    [InlineData("1034000", true)]
    [InlineData("1001000", false)]
    public void ASnowmobileOrACarWithoutAHoodRunsTheActionAtOnce(string pType, bool pHood)
    {
        var car = MakeCar(pType, pHood: pHood);
        bool done = false;

        car.SetCoverOpen(true, () => done = true);

        Assert.True(done);
        Assert.True(car.EngineRootModel!.Active);
    }

    /// <summary>Stored per-mille values (unset is -9999), and where the body and the wheels stand after the suspension is applied.</summary>
    public static TheoryData<int, int, int, int, float, float, float> Suspensions => new()
    {
        { CarData.Unset, CarData.Unset, CarData.Unset, 500, 0.5f, 0, 0 },
        { 300, 1000, 0, 300, 0.4f, 0.1f, 360 - Camber },
        { 1200, 0, 1000, 1200, 0.85f, -0.1f, Camber },
    };

    /// <summary>
    /// Height 300 in the range 0.25 to 0.75 gives 0.25 + 0.3 × 0.5 = 0.4, and 1200 gives 0.85, so
    /// values above 1000 are not clamped. Width runs from -0.1 to 0.1. Tilt runs from -10 to 10
    /// degrees, where -10 reads back as 350. An unset value stands in the middle, at 500.
    /// </summary>
    [Theory]
    [MemberData(nameof(Suspensions))]
    public void SuspensionValuesArePerMilleOfTheTemplatesRanges(int pHeight, int pWide, int pTilt, int pStoredHeight, float pY, float pX, float pAngle)
    {
        var car = MakeCar();
        (car.SelfData.BodyHeight, car.SelfData.WheelWide, car.SelfData.WheelEulr) = (pHeight, pWide, pTilt);

        car.SetCarSuspension(true, true, true);

        Assert.Equal(pStoredHeight, car.SelfData.BodyHeight);
        Assert.Equal(pY, car.CarBodyRoot.LocalY, 0.001f);
        // One root of each pair is enough to show that hubs and tyres move together.
        Assert.All(new[] { car.CreateRoot_WheelHub_1!, car.CreateRoot_WheelTyre_2! }, root =>
        {
            Assert.Equal(pX, root.LocalX, 0.001f);
            Assert.Equal(pAngle, root.LocalAngles.Z, 0.01f);
        });
        // With nothing stored, the template's own position is also recorded as the default of all
        // three values.
        if (pHeight == CarData.Unset) Assert.Equal((500, 500, 500), (car.SelfData.DefaultBodyHeight, car.SelfData.DefaultWheelWide, car.SelfData.DefaultWheelEulr));
    }

    /// <summary>
    /// PerMilleOf turns a position back into its share of the range: (0.375 - 0.25) / 0.5 = 0.25,
    /// so 250. A range of zero width would divide by zero, so it gives 500.
    /// </summary>
    [Fact]
    public void ARangeWithoutWidthGivesTheMiddleRatherThanNothingAtAll()
    {
        Assert.Equal(500, GameCarHandler.PerMilleOf(0.3f, Vector2.Zero));
        Assert.Equal(250, GameCarHandler.PerMilleOf(0.375f, new(0.25f, 0.75f)));
    }

    [Fact]
    public void DecalOffsetsTurnTheFirstBrushOneWayTheRestTheOtherAndApplyOnceHoweverOften()
    {
        var model = new Node("Decal");
        string[] names = ["Decal_Left", "Decal_Right", "Decal_Top_Roof"];
        var brushes = names.Select(name => new Node(name, model) { LocalPosition = new(1, 1, 0) }.Add(new DecalBrush { Angle = 10, Radius = 0.3f })).ToList();
        var offset = model.Add(new GameDecalOffset { PosOffset = new(0, 0.1f, 0), EulrOffset = 5, ScaleOffset = 0.05f });
        model.Spawn();

        // The second call must change nothing. If the offsets added up, the radius would be 0.4
        // instead of 0.35 and the height 1.2 instead of 1.1.
        offset.UpdateOffset();
        offset.UpdateOffset();

        // From 10 degrees the first brush turns to 15 and the second to 5, while the third keeps
        // its 10. Position and radius change on all three.
        Assert.Equal([15f, 5f, 10f], brushes.Select(brush => brush.Angle));
        Assert.All(brushes, brush => Assert.Equal(0.35f, brush.Radius, 0.0001f));
        Assert.All(brushes, brush => Assert.Equal(1.1f, brush.Node.LocalY, 0.0001f));
    }

    /// <summary>A colour part's star and icon with the car's colour index, and the colour painted.</summary>
    public static TheoryData<int, string, int, uint> Colours => new()
    {
        { 0, "FFFFFF", 1, 0x2E5C8A },
        { 0, "C81E1E", 3, 0x1A1A1A },
        { 2, "FF0000", 1, 0xFF0000 },
        { 2, "not a colour", 2, 0xFFFFFF },
    };

    /// <summary>
    /// With no star the icon is ignored and the car's colour index picks the colour. With a star
    /// the icon is read as a hex code and the index is ignored; text that is not a code gives
    /// white.
    /// </summary>
    [Theory]
    [MemberData(nameof(Colours))]
    public void AStarredColourPartCarriesItsOwnCodeAndAStandardOneTheTypesColour(int pStar, string pIcon, int pIndex, uint pRgb)
    {
        var car = new CarData { Type = "1001000", ColorIndex = pIndex };

        var colour = GameCarHandler.ColourOf(car, new PartData { Star = pStar, Icon = pIcon });

        Assert.Equal(Color.Hex(pRgb), colour);
    }

    [Fact]
    public void ATintedCopyMultipliesEveryChannelAlphaIncluded()
    {
        var source = new Texture(2, 1, [new Pixel(255, 255, 255, 255), new Pixel(128, 64, 0, 128)]);

        var tinted = GameCarHandler.CreateTexAddColor(source, new Color(1, 0.5f, 1, 0.5f));

        // 255 × 0.5 = 127.5 is rounded up to 128, while 64 and 128 halve exactly to 32 and 64.
        Assert.Equal([new Pixel(255, 128, 255, 128), new Pixel(128, 32, 0, 64)], tinted.Pixels);
        // The copy needs its own pixel array, or later writes to it would also change the source
        // texture.
        Assert.NotSame(source.Pixels, tinted.Pixels);
    }

    /// <summary>Type and variant; the main material (empty for the row's own), the surfaces, the extras as "material>pieces", the model.</summary>
    public static TheoryData<string, int, string, string, string, string> AceSkins => new()
    {
        { "1036000", 100, "", "DecalBody DecalHood DecalBumper", "Car_1036_P_01>Body,Inside,Shelf Car_1036_P_Glass_01>Window", "" },
        { "1002000", 0, "", "DecalBody DecalHood DecalBumper", "", "" },
        { "1002000", 100, "Car_1002_P_01", "DecalBody DecalHood DecalBumper", "Car_1002_P_01_Glass>Window", "" },
        { "1005000", 100, "", "DecalBody DecalHood DecalBumper", "", "" },
        { "1022000", 7, "", "DecalBody DecalBumper", "", "" },
        { "1012000", 100, "", "DecalBody DecalHood DecalBumper Shelf", "main>Inside", "" },
        { "1029000", 0, "", "DecalBody Hood Hood2 DecalBumper", "", "" },
        { "1001000", 100, "", "DecalBody DecalHood DecalBumper", "", "Car_1001_Body_P_001" },
    };

    /// <summary>
    /// The rule is flattened to text for comparison. A missing material or model becomes an empty
    /// string, missing extras an empty list, and an extra without a material of its own reads as
    /// "main". The order of surfaces and extras therefore matters too.
    /// </summary>
    [Theory]
    [MemberData(nameof(AceSkins))]
    public void EachAceVariantWearsItsSkinOnTheSurfacesOfItsRow(string pCar, int pVariant, string pMain, string pSurfaces, string pExtras, string pModel)
    {
        var rule = AceSkinRule.For(pCar, pVariant);

        Assert.Equal(pMain, rule.Material ?? "");
        Assert.Equal(pSurfaces, string.Join(' ', rule.Surfaces));
        Assert.Equal(pExtras, string.Join(' ', (rule.Extras ?? []).Select(extra => $"{extra.Material ?? "main"}>{string.Join(',', extra.On)}")));
        Assert.Equal(pModel, rule.Model ?? "");
    }

    [Fact]
    public void SkippingAllStraightensDentsAndBumperMarksEverythingDoneAndIgnoresAWheelThatIsNotThere()
    {
        var car = MakeCar();
        var body = MeshWithShapes(car.CarBodyRoot, "ModBody", 3);
        var bumper = MeshWithShapes(car.CarBodyRoot, "ModBumper", 1);
        (car.ModBody, car.ModBumper) = (body.Node, bumper.Node);
        car.SelfData.AllOpeList = Opes("SheetMetal ChangeBumper ChangeWheel");
        car.SelfData.AllOpeList[0].PosList = [0, 2];
        // The car has no wheel at index 5, so this operation must be marked finished without
        // touching the existing wheels.
        car.SelfData.AllOpeList[2].Index = 5;
        // Only the dents named in PosList are pushed in, and all three weights must read 0
        // afterwards.
        foreach (int shape in new[] { 0, 2 }) body.SetBlendWeight(shape, 100);
        bumper.SetBlendWeight(0, 100);
        // This child shows whether skipping rebuilt the wheel: the same node must still be the
        // only one under the root.
        var hub = new Node("Hub").Spawn(car.CreateRoot_WheelHub_1);

        car.ForceFinishedAll();

        Assert.All(car.SelfData.AllOpeList, ope => Assert.True(ope.IsFinished));
        Assert.Equal([0f, 0f, 0f], body.BlendWeights);
        Assert.Equal(0, bumper.GetBlendWeight(0));
        Assert.Same(hub, Assert.Single(car.CreateRoot_WheelHub_1!.Children));
    }

    /// <summary>
    /// The shapes hold zero offsets and move no vertex. Only their number matters here, since it
    /// decides how many blend weights the renderer has.
    /// </summary>
    static MeshRenderer MeshWithShapes(Node pParent, string pName, int pShapes)
    {
        var quad = Mesh.Quad;
        var mesh = new Mesh(quad.Vertices, quad.Indices)
        {
            BlendShapes = [.. Enumerable.Range(0, pShapes).Select(shape => new BlendShape($"Dent{shape}", new Vector3[quad.Vertices.Length]))],
        };
        return new Node(pName).Spawn(pParent).Add(new MeshRenderer(mesh));
    }

    [Fact]
    public void TheBayCopiesItsOperablePartsAsItEntersEvenHiddenAndShowsItselfRepairedOnSkip()
    {
        var bay = new Node("Bay");
        var filters = new[] { new Node("OilOld", bay), new Node("OilNew", bay) };
        var handler = bay.Add(new GameOpeEngineHandler
        {
            OilChipModels = filters,
            AntiFreezeCover = new Node("Cap", bay),
            AirChipCover = new Node("Lid", bay) { LocalAngles = new(0, 0, 275) },
            OperateRoot = () => new Node("OperateRoot").With(
                new Node(GameOpeEngineHandler.GlassWaterPosName), new Node(GameOpeEngineHandler.AntiFreezePosName),
                new Node(GameOpeEngineHandler.FirstClipName), new Node(GameOpeEngineHandler.SecondClipName)),
        });
        // Switching the bay off before it spawns proves that the copying does not depend on the
        // bay being visible.
        bay.Active = false;
        bay.Spawn();

        Assert.NotNull(handler.GlassWaterPos);
        Assert.NotNull(handler.AntiFreezePos);
        Assert.NotNull(handler.ElectricClip_1);
        Assert.NotNull(handler.ElectricClip_2);
        Assert.All(filters, filter => Assert.Equal(0.12f, filter.LocalY));

        // This puts the old filter on show first, so the swap made by ForceSetAsGood can be seen.
        // That call also seats the new filter, hides the cap and turns the lid from 275 degrees
        // back to 0.
        handler.InitOilFliter(true);
        Assert.Equal((true, false), (filters[0].Active, filters[1].Active));
        handler.ForceSetAsGood();
        Assert.Equal((false, true), (filters[0].Active, filters[1].Active));
        Assert.Equal(GameOpeEngineHandler.OilFilterSeat, filters[1].LocalPosition);
        Assert.False(handler.AntiFreezeCover!.Active);
        Assert.Equal(Vector3.Zero, handler.AirChipCover!.LocalAngles);
    }
}
