/*
 * Checks the street scene and the yards as geometry, without playing them: nodes are present,
 * drives stay on the road, the home view is clear of the interface, the ground fills the screen
 * and the triangle count holds. The street tests measure one shared tree, Built, and take a
 * separate camera where they need a view, moving it to the corners of the pan limits as the
 * extreme cases. Distances are world units and screen positions are pixels.
 */
namespace SecondGear.Game.Tests;

public sealed class StreetArtTests
{
    /// <summary>Under the software rasteriser the triangle count decides the frame time, and the widest zoom sees nearly all of it.</summary>
    const int TriangleBudget = 60_000;

    /// <summary>
    /// What covers the street at home, in screen pixels from the top left: the hud's top bar, its columns of buttons at the sides,
    /// and the tutorial's dialog over the lower third.
    /// </summary>
    const float TopBar = 180, SideColumns = 128, DialogTop = Screen.Height * 2f / 3;

    /// <summary>
    /// Built once and shared, so tests must read it without changing it.
    /// </summary>
    static readonly Node Built = Street.Build();

    [Fact]
    public void TheStreetHasEveryNodeTheSceneWires()
    {
        string[] named = [Street.SceneryName, Street.SunName, Street.GroundName, Street.Parent3DUIName, Street.EarningsBubbleName, Street.FireworksStandName];
        foreach (string name in named) Assert.NotNull(Built.Child(name));
        for (int i = 0; i < Street.SpaceCount; i++) Assert.NotNull(Built.Child($"{Street.SpacesName}/{Street.SpaceName(i)}/{Street.CarPortName}"));
        foreach (var kind in Enum.GetValues<Street.BuildingKind>())
            Assert.NotNull(Built.Child($"{Street.BuildingsName}/{Street.BuildingName(kind)}")?.Get<MeshRenderer>());

        var groups = Built.Child(Street.PathNodesName)!.Children.GroupBy(node => Street.PathNodeGroup(node.Name)).ToDictionary(group => group.Key, group => group.Count());
        // The keys are sorted before comparing, so this also requires the exit group's number to
        // be above 5 and the entry group's above that.
        Assert.Equal([0, 1, 2, 3, 4, 5, Street.ExitGroup, Street.EntryGroup], groups.Keys.Order());
        Assert.True(groups[Street.ExitGroup] >= 2, "a sold car picks one of several exits");
    }

    [Fact]
    public void ACarDrivesNoseFirstIntoItsSpaceAndStopsOnItsPlace()
    {
        for (int i = 0; i < Street.SpaceCount; i++)
        {
            var space = Built.Child($"{Street.SpacesName}/{Street.SpaceName(i)}")!;
            var place = space.Child(Street.CarPortName)!.Position;
            // Node 0 of a space's group is where its car stops.
            var stop = Built.Child($"{Street.PathNodesName}/{Street.PathNodeName(i, 0)}")!.Position;
            var route = Street.DriveInRoute(i);
            var lastLeg = Vector3.Normalize(route[^1] - route[^2]);

            Assert.True(Vector3.Distance(place, stop) < 1e-3f, $"space {i}: the stop lies off the car's place");
            // The last leg must run along the space's right axis to within about 2.6 degrees, so
            // that axis is the way a parked car's nose points.
            Assert.True(Vector3.Dot(lastLeg, space.Right) > .999f, $"space {i}: the car enters across its length");
            Assert.InRange(Street.DriveInSeconds(i), 3, 12);
            var routes = Enumerable.Range(0, Street.ExitCount).Select(exit => Street.DriveOutRoute(i, exit)).Append(route);
            // Pairing the route with itself shifted by one gives its legs, and each is sampled at
            // steps of a twentieth, so a corner cut between two valid points is noticed.
            foreach (var leg in routes.SelectMany(way => way.Zip(way.Skip(1))))
                for (float t = 0; t <= 1; t += .05f) Assert.True(Drivable(Vector3.Lerp(leg.First, leg.Second, t)), $"space {i}: a drive leaves the road between {leg.First} and {leg.Second}");
        }
    }

    /// <summary>
    /// The road is a union of rectangles with south at the lower z. The small slack keeps points on
    /// a shared border from falling between two of them.
    /// </summary>
    static bool Drivable(Vector3 point) =>
        Street.DrivableArea.Any(area => point.X >= area.West - 1e-3f && point.X <= area.East + 1e-3f && point.Z >= area.South - 1e-3f && point.Z <= area.North + 1e-3f);

    [Fact]
    public void SpaceZeroLiesWellInsideTheHomeViewClearOfTheHudAndTheDialog()
    {
        var camera = Street.Camera(Street.HomeSize).Get<Camera>()!;
        for (int i = 0; i < Street.SpaceCount; i++)
            foreach (var corner in BayCorners(i))
            {
                var screen = camera.WorldToScreen(corner);
                // WorldToScreen counts y from the bottom, while the hud's measures count from the
                // top.
                var fromTop = new Vector2(screen.X, Screen.Height - screen.Y);
                Assert.True(fromTop.X is > 0 and < Screen.Width && fromTop.Y is > TopBar and < Screen.Height, $"space {i} leaves the home view at {fromTop}");
                // Other spaces may lie behind the side buttons or the dialog; space 0 has to be
                // clear of both.
                if (i == 0)
                    Assert.True(fromTop.X is > SideColumns and < Screen.Width - SideColumns && fromTop.Y < DialogTop, $"space 0 is covered at {fromTop}");
            }
    }

    [Theory]
    [InlineData(12)]
    [InlineData(Street.HomeSize)]
    [InlineData(Street.LargestRestSize)]
    [InlineData(Street.WidestSize)]
    public void TheGroundFillsTheViewAtEveryCornerOfThePanLimits(float size)
    {
        // The limits are packed as least and greatest x in X and Y, then least and greatest z in Z
        // and W.
        var limits = Street.PanLimitsAt(size);
        var camera = Street.Camera(size);
        // Wider sizes than this are not required to have the home position within their limits.
        if (size <= Street.LargestRestSize)
            Assert.True(Street.HomeCameraPosition.X >= limits.X && Street.HomeCameraPosition.X <= limits.Y && Street.HomeCameraPosition.Z >= limits.Z && Street.HomeCameraPosition.Z <= limits.W);
        foreach (float x in (ReadOnlySpan<float>)[limits.X, limits.Y])
            foreach (float z in (ReadOnlySpan<float>)[limits.Z, limits.W])
            {
                camera.Position = new(x, Street.HomeCameraPosition.Y, z);
                foreach (var pixel in (ReadOnlySpan<Vector2>)[Vector2.Zero, new(Screen.Width, 0), new(0, Screen.Height), Screen.Size])
                {
                    var ray = camera.Get<Camera>()!.ScreenRay(pixel);
                    // Follows the ray to the plane y = 0: from a height of 30 with a downward part
                    // of -.6 the distance is 50.
                    var ground = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
                    // Height is replaced by the ground's own top, so the test judges x and z alone
                    // and rounding in y cannot fail it.
                    Assert.True(Street.GroundExtent.Contains(ground with { Y = Street.GroundExtent.Max.Y }), $"size {size} sees past the ground at {ground}");
                }
            }
    }

    [Theory]
    [InlineData(Street.LargestRestSize)]
    [InlineData(Street.WidestSize)]
    public void TheWidestViewsStayWithinTheTriangleBudget(float size)
    {
        var limits = Street.PanLimitsAt(size);
        var camera = Street.Camera(size);
        foreach (float x in (ReadOnlySpan<float>)[limits.X, limits.Y])
            foreach (float z in (ReadOnlySpan<float>)[limits.Z, limits.W])
            {
                camera.Position = new(x, Street.HomeCameraPosition.Y, z);
                // A mesh that is partly in view counts with all its triangles.
                int triangles = Built.FindAll<MeshRenderer>().Where(renderer => Sees(camera.Get<Camera>()!, renderer)).Sum(renderer => renderer.Mesh!.TriangleCount);

                // Demanding more than zero catches a view that culls everything, which would
                // otherwise meet the budget.
                Assert.True(triangles is > 0 and <= TriangleBudget, $"size {size} at ({x}, {z}) sees {triangles} triangles");
            }
    }

    // As the renderer culls: whether the screen box round a renderer's bounds meets the screen.
    static bool Sees(Camera camera, MeshRenderer renderer)
    {
        var bounds = renderer.Mesh!.Bounds.Transformed(renderer.Node.LocalToWorld);
        // The extremes start inverted, so the first corner replaces both.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the index choose least or greatest for x, y and z: corner 5 is
            // greatest x, least y, greatest z.
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var screen = camera.WorldToScreen(point);
            (low, high) = (Vector2.Min(low, new(screen.X, screen.Y)), Vector2.Max(high, new(screen.X, screen.Y)));
        }
        return high.X >= 0 && low.X <= Screen.Width && high.Y >= 0 && low.Y <= Screen.Height;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachYardKeepsItsLanesClearAndALightOnlyReflection(int index)
    {
        var yard = Yards.Yard(index)!;
        var reflection = yard.Children.Single(child => child.Name.Contains("Reflection", StringComparison.Ordinal));
        // SingleOrDefault throws on two lights and gives null on none, so exactly one passes.
        Assert.NotNull(reflection.FindAll<Light>().SingleOrDefault());
        Assert.Empty(reflection.FindAll<MeshRenderer>());

        foreach (var renderer in yard.FindAll<MeshRenderer>())
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var at = Vector3.Transform(vertex.Position, renderer.Node.LocalToWorld);
                // A lane reaches 1.1 to either side of a car's x and from .2 to 2.5 in height, so
                // ground markings and things overhead are allowed.
                bool inLane = Yards.CarXs.Any(x => MathF.Abs(at.X - x) < 1.1f) && at.Z > Yards.LaneStart && at.Z < Yards.LaneEnd && at.Y is > .2f and < 2.5f;
                Assert.False(inLane, $"yard {index} has something standing in a lane at {at}");
            }
    }

    static IEnumerable<Vector3> BayCorners(int space)
    {
        var centre = Street.SpaceCentre(space);
        // Half sizes of a bay, 3.2 across and 5.4 along, give four corners at the height of its
        // centre.
        float[] across = [-1.6f, 1.6f], along = [-2.7f, 2.7f];
        return across.SelectMany(dx => along.Select(dz => centre + new Vector3(dx, 0, dz)));
    }
}
