namespace SecondGear.Game.Tests;

/// <summary>The painting test scenes' set-ups, on the test car.</summary>
public sealed class PaintTestSceneTests : ShellTest
{
    /// <summary>The damage bench without its quick start: the car is rusted, the rust kept for the water, and dirt laid over all.</summary>
    [Fact]
    public void ThePreparationKeepsTheRustForTheWaterAndCoversTheCarInDirt()
    {
        var stage = TestCar.Stage(out var car, out var body);
        var water = TestCar.Tool("PaintTool_Water", body.Need<MeshRenderer>().Material, .3f, BrushMapping.Uv);
        var bench = new TestSceneManager { TestPaintCode = false, CarModel = car, PaintTool_Water = water };
        new Node("Bench").With(stage, water).With(bench).Spawn();
        var clean = TestCar.Layers(body).Select(layer => layer.ReadableCopy().Pixels).ToList();

        PlaySeconds(6);

        Assert.True(bench.Prepared);
        Texture[] rusted = [bench.CarWithRustTexMain!, bench.CarWithRustTexNormal!, bench.CarWithRustTexMetal!];
        var decals = water.FindAll<DecalBrush>();
        Assert.Equal(rusted, decals.Select(decal => decal.Texture));
        Assert.All(decals, decal => Assert.Equal(BrushMapping.Uv, decal.Mapping));
        // The rust changed the body before the copies were taken, and the dirt changed it again after.
        Assert.NotEqual(clean[0], rusted[0].Pixels);
        Assert.NotEqual(rusted[0].Pixels, TestCar.Layers(body)[0].Texture.Pixels);
        Assert.Null(car.Find<CarRustCreater>(includeInactive: true));
    }

    [Theory]
    [InlineData(true, -1, true)]
    [InlineData(false, -1, false)]
    [InlineData(true, (int)SceneId.CarsSell, false)]
    public void TheRustCreatorStampsAsItIsMadeOnlyForATestThatHasNotSwitchedScenes(bool pOnlyForTest, int pLastScene, bool pStamps)
    {
        GameManager.LastSceneIndex = pLastScene;
        var stage = TestCar.Stage(out var car, out var body);
        var rig = CarModels.RustRig(TestCar.Type)!;
        var creator = new Node("Creator");
        foreach (var place in rig.Children.Where(node => node.Name.Contains(CarRustCreater.ToolMark, StringComparison.Ordinal)).ToList()) place.SetParent(creator);
        new Node("Scene").With(stage, creator.With(new CarTempRustCreator { OnlyForTest = pOnlyForTest })).Spawn();

        var layers = TestCar.Layers(body);
        Assert.Equal(pStamps ? [TestCar.BodyName] : [], creator.Need<CarTempRustCreator>().PaintModels.Select(model => model.Name));
        Assert.All(layers, layer => Assert.Equal(pStamps, layer.Version > 1));
        // Each place's decals were paired with the body's layers in the order of their groups.
        if (pStamps) Assert.Equal(layers, creator.Children[0].FindAll<DecalBrush>().OrderBy(decal => decal.Group).Select(decal => decal.Target));
    }
}
