/*
 * Checks the scenes that CarScenery builds around a car: numbered backdrops, which must have a
 * light and something to draw, and named environments, which must have a light alone.
 */
namespace SecondGear.Game.Tests;

public sealed class CarSceneryTests
{
    [Fact]
    public void EveryPictureHasABackdropWithItsOwnSun()
    {
        for (int index = 1; index <= CarScenery.Backdrops; index++)
        {
            var backdrop = CarScenery.Backdrop(index)!;
            // The number is padded to three digits, so index 1 is Scene_photo_001.
            Assert.Equal($"Scene_photo_{index:D3}", backdrop.Name);
            Assert.NotNull(backdrop.Find<Light>());
            Assert.NotNull(backdrop.Find<MeshRenderer>());
        }
        // Numbers start at 1, and one step outside either end gives null.
        Assert.Null(CarScenery.Backdrop(0));
        Assert.Null(CarScenery.Backdrop(CarScenery.Backdrops + 1));
    }

    /// <summary>An environment stands in a car picture's own view: anything it drew would show in the picture.</summary>
    [Theory]
    [InlineData(CarScenery.RepairEnvironment)]
    [InlineData(CarScenery.ShowroomEnvironment)]
    public void EnvironmentsLightAndDrawNothing(string name)
    {
        var environment = CarScenery.Environment(name)!;
        Assert.NotNull(environment.Find<Light>());
        Assert.Empty(environment.FindAll<MeshRenderer>());
        Assert.Empty(environment.FindAll<Particles>());
    }
}
