namespace SecondGear.Game.Tests;

/// <summary>The damage bench without its quick start: the car is rusted, the rust kept for the water, and dirt laid over all.</summary>
public sealed class DamageBenchTests : ShellTest
{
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
}
