/*
 * Checks that a route laid through four corners becomes a closed loop read by distance, and that
 * Perlin noise stays bounded and smooth. Square spawns the route and calls Play before handing it
 * over to be measured.
 */
namespace SecondGear.Engine.Tests;

public sealed class RouteTests : WorldTest
{
    static Route Square(float side)
    {
        var route = new Route();
        new Node("Route").With(route).Spawn();
        route.SetWaypoints([new(0, 0, 0), new(side, 0, 0), new(side, 0, side), new(0, 0, side)]);
        Play();
        return route;
    }

    [Fact]
    public void ARouteIsOneInstanceWhoseDistancesWrapRoundTheLoop()
    {
        var route = Square(100);

        Assert.Same(route, Route.Instance);
        // The square's straight sides add up to 400; the range allows a path that rounds the
        // corners or swings wide of them.
        Assert.InRange(route.Length, 300, 450);
        Assert.Equal(Vector3.Zero, route.PointAt(0).Position);
        Assert.True(Vector3.Distance(route.PointAt(25).Position, route.PointAt(25 + route.Length).Position) < 1e-3f);
        Assert.True(Vector3.Distance(route.PointAt(-25).Position, route.PointAt(route.Length - 25).Position) < 1e-3f);
        Assert.True(route.PointAt(10).Direction.X > .7f);
    }

    [Fact]
    public void FewerThanThreeWaypointsMakeNoLoop() =>
        Assert.Throws<ArgumentException>(() => new Route().SetWaypoints([Vector3.Zero, Vector3.UnitX]));

    [Fact]
    public void PerlinNoiseStaysBetweenNothingAndOneAndChangesSmoothly()
    {
        float last = Perlin.Noise(0, 7.3f);
        for (float x = .01f; x < 20; x += .01f)
        {
            float value = Perlin.Noise(x, 7.3f);
            Assert.InRange(value, 0, 1);
            Assert.True(MathF.Abs(value - last) < .05f);
            last = value;
        }
        // Swapping the coordinates must change the value, so the noise cannot be symmetrical in
        // them.
        Assert.NotEqual(Perlin.Noise(1.5f, 2.5f), Perlin.Noise(2.5f, 1.5f));
    }
}
