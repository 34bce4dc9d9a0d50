/*
 * Checks the generated car models and their repair and refit rigs against what the tools rely on:
 * node names, hinge sides, texture layout, triangle counts and skins. Most tests run once for each
 * entry of CarModels.Types, build a fresh tree and look nodes up by name, with the snowmobile and
 * the rear-engined types as the main exceptions. The atlas tests rasterise triangles in UV space
 * through Inside. CarRayTests goes further and casts rays from the spawned rigs at mesh colliders,
 * so it runs within WorldTest's app.
 */
namespace SecondGear.Game.Tests;

public sealed class CarArtTests
{
    /// <summary>
    /// This type has ModBody but none of the other painted meshes, so tests that need a hood,
    /// bumper or wheel slots pass over it.
    /// </summary>
    const string Snowmobile = "1034000";
    /// <summary>
    /// ModBody has to stay first, because the snowmobile check skips one entry and expects the rest
    /// to be missing.
    /// </summary>
    static readonly string[] Painted = ["ModBody", "ModHood", "ModHood_2", "ModHood_3", "ModWindow", "ModShelf", "ModBumper"];
    static readonly string[] RearEngined = ["1022000", "1029000", "1031000", "1032000", "1033000"];

    public static TheoryData<string> Types => [.. CarModels.Types];

    /// <summary>
    /// Takes the first match in tree order and fails the test by name when there is none; Maybe is
    /// for nodes that a type may lack.
    /// </summary>
    static Node Find(Node root, string name) => root.Tree().FirstOrDefault(node => node.Name == name) ?? throw new Xunit.Sdk.XunitException($"no {name}");

    static Node? Maybe(Node root, string name) => root.Tree().FirstOrDefault(node => node.Name == name);

    [Fact]
    public void ThereAreThirtyTwoCarsEachOfItsOwnShape()
    {
        Assert.Equal(32, CarModels.Types.Count);
        // Giving all designs the same type leaves the other values to tell them apart, so two
        // numbers sharing one shape would bring the count below 32.
        var outlines = CarModels.Types.Select(type => CarModels.Design(type)! with { Type = "" }).Distinct().Count();
        Assert.Equal(32, outlines);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryTypeHasTheTemplatesNodesWithOneMeshPartAndMaterialEach(string type)
    {
        var root = CarModels.Build(type)!;
        var model = root[0];
        // Angles are rounded to whole degrees, so small errors from the rotation's conversion do
        // not fail the comparison.
        Assert.Equal(("CarModelRoot", new Vector3(0, 90, 0)), (model.Name, Round(model.LocalAngles)));
        var body = Find(model, "CarBodyRoot");
        Assert.Equal(Vector3.Zero, body.LocalAngles);
        Assert.NotNull(Find(model, "CarShadow").Get<BlobShadow>());
        var sparkle = Find(root, "FinishedParticle").Get<Particles>()!;
        Assert.False(sparkle.PlaysOnStart);
        Assert.True(sparkle.Emitter.Looping);
        Assert.Equal(3, Find(body, "ModBody").Get<MeshRenderer>()!.Mesh!.BlendShapes.Count);
        if (type == Snowmobile)
        {
            Assert.All(Painted.Skip(1), name => Assert.Null(Maybe(root, name)));
            return;
        }
        // Nodes a type lacks drop out here; the ones that every car but the snowmobile must have
        // are demanded by name further down.
        foreach (var node in Painted.Select(name => Maybe(body, name)).OfType<Node>())
        {
            var renderers = node.Components.OfType<MeshRenderer>().ToList();
            Assert.Single(renderers);
            Assert.Equal((1, 1), (renderers[0].Mesh!.Parts.Count, renderers[0].Materials.Length));
            Assert.NotNull(renderers[0].Material.MainTexture);
            Assert.Same(body, node.Parent);
        }
        Assert.All(["ModBody", "ModHood", "ModWindow", "ModShelf", "ModBumper", "light_root"], name => Assert.Same(body, Find(body, name).Parent));
        var outlets = body.Children.Where(child => child.Name.StartsWith("weiyan", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(outlets);
        Assert.All(outlets, outlet => Assert.Null(outlet.Get<MeshRenderer>()));
        // 1022000 is listed in RearEngined as well, yet it is expected to have no second panel.
        Assert.Equal(type is "1029000" or "1031000" or "1032000" || type == "1033000", Maybe(body, "ModHood_2") != null);
        Assert.Equal(type is "1012000" or "1023000" or "1025000" or "1035000" or "1036000", Maybe(body, "ModInside") != null);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void WheelSlotsPointOutAndTheBumperAndHoodSitWhereTheToolsExpectThem(string type)
    {
        var root = CarModels.Build(type)!;
        root.Spawn();
        if (type != Snowmobile)
        {
            var slots = Find(root, "CarWheelRoot").Children;
            Assert.Equal(4, slots.Count);
            foreach (var slot in slots)
            {
                Assert.Empty(slot.Children);
                Assert.Equal(Vector3.One, slot.LocalScale);
                // Keeping x alone leaves the side the wheel is on: a slot at x = -.8 gives (-1, 0,
                // 0). The slot's own +x must point that way to within about 8 degrees. A slot on
                // the centre line would give NaN and fail.
                var outward = Vector3.Normalize(slot.LocalPosition with { Y = 0, Z = 0 });
                Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitX, slot.LocalRotation), outward) > .99f, $"{slot.Name} faces in");
            }
            var bumper = Find(root, "ModBumper");
            Assert.Equal((Vector3.Zero, Vector3.One), (bumper.LocalAngles, bumper.LocalScale));
            Assert.InRange(bumper.Position.Y, 0, 1);
            // The model root's quarter turn brings the nose to world +x, so a front bumper has a
            // clearly positive x.
            Assert.InRange(bumper.Position.X, 1, 2.6f);
            var bent = Assert.Single(bumper.Get<MeshRenderer>()!.Mesh!.BlendShapes);
            Assert.InRange(bent.Offsets.Max(offset => offset.Length()), .1f, .3f);
            // What is set in the bumper (lamps, grille, plate) bends with it by the same shape, or it would hang in the air.
            Assert.Single(Find(bumper, "BumperTrim").Get<MeshRenderer>()!.Mesh!.BlendShapes);
            var hood = Find(root, "ModHood").Get<MeshRenderer>()!.Mesh!.Bounds;
            bool rear = RearEngined.Contains(type);
            // Mesh bounds are in the hood's own space, where the hinge is at z = 0. A front hood
            // must reach from there towards +z, and a rear one towards -z, or the opening angle
            // would swing it about its free edge.
            Assert.True(rear ? hood.Max.Z < .05f && hood.Min.Z < -.3f : hood.Min.Z > -.05f && hood.Max.Z > .3f, $"the hood hangs on the wrong edge: {hood}");
            // The signs differ because the panels extend to opposite sides of their hinges, and
            // both have to rise.
            Assert.Equal(rear ? 60 : -55, CarModels.OpenAngle(type));
        }
        var body = Find(root, "ModBody").Get<MeshRenderer>()!.Mesh!.Bounds;
        Assert.True(Vector3.LessThanOrEqualAll(Vector3.Abs(body.Min), new(2, 2, 3)) && Vector3.LessThanOrEqualAll(Vector3.Abs(body.Max), new(2, 2, 3)), $"{body}");
        root.Destroy();
    }

    /// <summary>
    /// An engine at the back lies under the whole deck, also where that opens in two panels, which swing on one hinge as a single lid;
    /// under the front panel alone the body's dark filler would hide the bay's far parts from their close-ups.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void AnEngineAtTheBackIsOpenUnderTheWholeDeckWhosePanelsRiseAsOneLid(string type)
    {
        // Types with the engine in front return at once and pass, as do single-panel decks after
        // the bay's size is checked.
        if (CarModels.Design(type) is not { RearEngine: true } design) return;
        Assert.InRange(CarModels.Layout(type)!.BaySize.Z, .85f * CarParts.BaySize.Z, CarParts.BaySize.Z + .1f);
        if (design.ExtraHoods == 0) return;
        var root = CarModels.Build(type)!;
        // Equal local positions give both panels the same hinge, so one angle turns them together
        // without a gap opening between them.
        Assert.Equal(Find(root, "ModHood").LocalPosition, Find(root, "ModHood_2").LocalPosition);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void ThePaintedMeshesShareOneAtlasWithoutOverlapsAndWithinIt(string type)
    {
        const int size = 512;
        var root = CarModels.Build(type)!;
        // Holds one entry per texel of a 512 by 512 atlas; 0 means that no triangle has claimed it
        // yet.
        var owner = new int[size * size];
        int surface = 0;
        foreach (var node in Painted.Select(name => Maybe(root, name)).OfType<Node>())
        {
            // Counting starts at 1, so a stamp differs from 0 even for a mesh's first triangle.
            surface++;
            var mesh = node.Get<MeshRenderer>()!.Mesh!;
            Assert.All(mesh.Vertices, v => Assert.True(v.Uv.X is >= 0 and <= 1 && v.Uv.Y is >= 0 and <= 1, $"{node.Name} leaves the atlas"));
            for (int t = 0; t < mesh.Indices.Length; t += 3)
            {
                var (a, b, c) = (mesh.Vertices[mesh.Indices[t]].Uv * size, mesh.Vertices[mesh.Indices[t + 1]].Uv * size, mesh.Vertices[mesh.Indices[t + 2]].Uv * size);
                // The surface goes above bit 20 and the triangle below it: surface 2, triangle 5
                // gives 2097157.
                int stamp = surface << 20 | t / 3;
                // Scans the triangle's bounding box. A UV of exactly 1 scales to 512, one past the
                // last texel, so both loops also stop at size.
                for (int y = (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y)); y <= (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) && y < size; y++)
                    for (int x = (int)MathF.Min(a.X, MathF.Min(b.X, c.X)); x <= (int)MathF.Max(a.X, MathF.Max(b.X, c.X)) && x < size; x++)
                    {
                        // Testing the texel's centre, with edges excluded, lets neighbouring
                        // triangles share an edge without counting as an overlap.
                        if (!Inside(new(x + .5f, y + .5f), a, b, c)) continue;
                        Assert.True(owner[y * size + x] == 0, $"{node.Name} overlaps at texel ({x}, {y})");
                        owner[y * size + x] = stamp;
                    }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void NearlyAllThePaintedAtlasFacesWhereTheSprayCanReachFromAbove(string type)
    {
        // A spray held 25 degrees above the car reaches every face that does not look further down than that.
        float reach = -MathF.Sin(float.DegreesToRadians(25));
        double seen = 0, all = 0;
        var root = CarModels.Build(type)!;
        foreach (var mesh in Painted.Select(name => Maybe(root, name)?.Get<MeshRenderer>()?.Mesh).OfType<Mesh>())
            for (int t = 0; t < mesh.Indices.Length; t += 3)
            {
                var (a, b, c) = (mesh.Vertices[mesh.Indices[t]], mesh.Vertices[mesh.Indices[t + 1]], mesh.Vertices[mesh.Indices[t + 2]]);
                var across = b.Uv - a.Uv;
                var up = c.Uv - a.Uv;
                // Half the cross product of two UV edges is the triangle's share of the atlas, so
                // the result is weighted by painted texels and not by size on the car.
                float area = MathF.Abs(across.X * up.Y - across.Y * up.X) / 2;
                var facing = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
                all += area;
                // The limit is about -.42: an upright side with a facing.Y of 0 counts as seen,
                // while an underside at -1 does not. A triangle without area in space has a NaN
                // facing and adds to the total alone.
                if (facing.Y >= reach) seen += area;
            }
        Assert.InRange(seen / all, .93, 1);
    }

    /// <summary>
    /// A wash is measured on a coverage layer of 256 texels a side, counting the texels each surface covers: a surface that covers
    /// hardly any, such as a thin strip laid on a large face, can never be seen to be washed. A car without a cowl has an empty one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void EveryPaintedMeshCoversEnoughTexelsOfTheCoverageLayerToBeMeasured(string type)
    {
        const int size = 256, least = 32;
        var root = CarModels.Build(type)!;
        foreach (var node in Painted.Select(name => Maybe(root, name)).OfType<Node>())
        {
            var mesh = node.Get<MeshRenderer>()!.Mesh!;
            if (mesh.Indices.Length == 0) continue;
            // A set counts a texel once, even if several triangles of the mesh cover its centre.
            var covered = new HashSet<int>();
            for (int t = 0; t < mesh.Indices.Length; t += 3)
            {
                var (a, b, c) = (mesh.Vertices[mesh.Indices[t]].Uv * size, mesh.Vertices[mesh.Indices[t + 1]].Uv * size, mesh.Vertices[mesh.Indices[t + 2]].Uv * size);
                for (int y = (int)MathF.Min(a.Y, MathF.Min(b.Y, c.Y)); y <= (int)MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) && y < size; y++)
                    for (int x = (int)MathF.Min(a.X, MathF.Min(b.X, c.X)); x <= (int)MathF.Max(a.X, MathF.Max(b.X, c.X)) && x < size; x++)
                        if (Inside(new(x + .5f, y + .5f), a, b, c)) covered.Add(y * size + x);
            }
            // 32 texels out of 65536 is the least a surface may cover; the message adds the
            // triangle count to help tell a thin strip from a small mesh.
            Assert.True(covered.Count >= least, $"{node.Name} covers {covered.Count} texels, {mesh.Indices.Length / 3} triangles");
        }
    }

    /// <summary>
    /// True when the point lies on the same side of all three edges. Both windings are accepted, so
    /// mirrored UVs work too. Points on an edge and triangles without area give a zero and count as
    /// outside.
    /// </summary>
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        // The sign tells which side of the line from a to b the point is on. For (0,0), (4,0),
        // (0,4) and the point (1,1) the three results are 4, 8 and 4, so it is inside.
        static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float ab = Side(p, a, b), bc = Side(p, b, c), ca = Side(p, c, a);
        return ab > 0 && bc > 0 && ca > 0 || ab < 0 && bc < 0 && ca < 0;
    }

    [Theory]
    [InlineData(CarDetail.Workshop, 40_000)]
    [InlineData(CarDetail.Street, 5_500)]
    [InlineData(CarDetail.Yard, 14_000)]
    public void EveryCarKeepsToItsTriangleBudget(CarDetail detail, int budget)
    {
        // Adds up the triangles of the whole tree, with 0 for nodes that have no mesh. Cars over
        // budget are gathered with their counts, so one failure lists them all.
        var over = CarModels.Types.Select(type => (type, Count: CarModels.Build(type, detail)!.Tree().Select(node => node.Get<MeshRenderer>()?.Mesh?.TriangleCount ?? 0).Sum()))
            .Where(car => car.Count > budget);
        Assert.Empty(over);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void TheRigsStandOnTheSameThreeSpotsFacingThePanel(string type)
    {
        var rust = CarModels.RustRig(type)!;
        // Sorting by ordinal name pairs tools[i] with markers[i], and both with the dent rig's
        // child i, whatever order the tree yields.
        var tools = rust.Tree().Where(node => node.Name.Contains("_decal_", StringComparison.Ordinal)).OrderBy(node => node.Name, StringComparer.Ordinal).ToList();
        var markers = rust.Tree().Where(node => node.Name.Contains("_position_", StringComparison.Ordinal)).OrderBy(node => node.Name, StringComparer.Ordinal).ToList();
        Assert.Equal((3, 3), (tools.Count, markers.Count));
        var dents = CarModels.DentRig(type)!;
        // The dent rig's first three children are the places, so its camera is the fourth.
        Assert.Equal("CameraTrans", dents[3].Name);
        Assert.False(dents[3].Get<Camera>()!.Enabled);
        for (int i = 0; i < 3; i++)
        {
            // The groups are sorted first, so the brushes may stand in any order below their tool.
            Assert.Equal([0, 10, 20], tools[i].Tree().SelectMany(node => node.Components.OfType<DecalBrush>()).Select(brush => brush.Group).Order());
            Assert.InRange(MathF.Abs(tools[i].LocalPosition.Z), .3f, 1);
            Assert.False(markers[i].Get<Camera>()!.Enabled);
            Assert.DoesNotContain("_position_", markers[i].Parent!.Name, StringComparison.Ordinal);
            var spot = markers[i].Parent!.LocalPosition;
            Assert.True(Vector3.Distance(tools[i].LocalPosition, spot) < .05f, "the tool stands off its spot");
            // Keeping the spot's z alone and negating it gives the direction from the car's side
            // to its middle: at z = .8 the tool's +z must point along -z, to within about 26
            // degrees.
            Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, tools[i].LocalRotation), -Vector3.Normalize(spot with { X = 0, Y = 0 })) > .9f, "the tool does not face the panel");
            // The dent rig is in the model root's space, which turns the nose from +x to +z.
            var place = dents[i];
            // Turning the axes maps (x, y, z) to (-z, y, x), so a rust spot at (1.2, .6, .8) must
            // have its dent at (-.8, .6, 1.2).
            Assert.True(Vector3.Distance(place.LocalPosition, new(-spot.Z, spot.Y, spot.X)) < .01f, "the dent is not where the rust is");
            Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitX, place.LocalRotation), Vector3.Normalize(place.LocalPosition with { Y = 0, Z = 0 })) > .9f, "+x points in");
            // The search includes inactive nodes, so a mark that is still switched off is found.
            Assert.NotNull(place.Find<Mark>(includeInactive: true));
        }
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryRefitPartIsMadeForEveryCarThatOffersIt(string type)
    {
        // Four runs of numbers, 31 in all, are tried on each type, including those it must refuse
        // with null.
        int[] parts = [.. Enumerable.Range(10001, 6), .. Enumerable.Range(20001, 6), .. Enumerable.Range(40001, 14), .. Enumerable.Range(110001, 5)];
        bool lips = type is not ("1031000" or "1032000" or "1033000");
        foreach (int id in parts)
        {
            var part = CarModels.Refit(type, $"{id}");
            // The snowmobile is offered nothing, and the run from 110001 is also refused by the
            // three types excluded above.
            bool offered = type != Snowmobile && (id < 110001 || lips);
            Assert.Equal(offered, part != null);
            if (part == null || id is < 40001 or > 40014) continue;
            var brushes = part.Tree().Where(node => node.Get<DecalBrush>() != null).ToList();
            Assert.All(brushes, node => Assert.NotNull(node.Get<DecalBrush>()!.Texture));
            // Order matters: the first brush belongs to the +x side and the second to the -x side.
            // Any further ones must be named as top brushes.
            Assert.True(brushes[0].LocalPosition.X > 0 && brushes[1].LocalPosition.X < 0, "one side, then the other");
            Assert.All(brushes.Skip(2), node => Assert.Contains("_Top_", node.Name, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void AcesHaveTheSkinsTheirTableNamesAndNoOthers()
    {
        Assert.NotNull(CarModels.AceMaterial("1036000", "Car_1036_P_Glass_01")?.MainTexture);
        Assert.NotNull(CarModels.AceMaterial("1035000", "Mat_Ace_Gold")?.GlossTexture);
        Assert.NotNull(CarModels.AceModel("1001000", "Car_1001_Body_P_001"));
        // A skin is found under its own car's type; asking for it with another type must give null
        // and not a stray match.
        Assert.Null(CarModels.AceMaterial("1001000", "Car_1036_P_01"));
        Assert.Null(CarModels.AceModel("1002000", "Car_1001_Body_P_001"));
        var red = CarModels.SnowmobileMaterial(Color.Hex(0xFF0000)).MainTexture!;
        // One nearly pure red pixel is enough to show that the colour reached the texture, while
        // shading may darken the others.
        Assert.Contains(red.Pixels, pixel => pixel is { R: > 200, G: < 20, B: < 20 });
    }

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z));
}

/// <summary>The rigs' rays, cast as the stamping casts them, against the car's own colliders.</summary>
public sealed class CarRayTests : WorldTest
{
    static readonly string[] Painted = ["ModBody", "ModHood", "ModHood_2", "ModHood_3", "ModWindow", "ModShelf", "ModBumper"];

    public static TheoryData<string> Types => [.. CarModels.Types];

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryRustToolAndDecalBrushHitsThePaintedBody(string type)
    {
        var car = CarModels.Build(type)!;
        // Colliders go on the painted nodes before the spawn, and these are the surfaces the rays
        // are meant to meet.
        foreach (var node in car.Tree().Where(node => Painted.Contains(node.Name))) node.Add(new MeshCollider());
        var rig = CarModels.RustRig(type)!;
        // The rust rig hangs from the car's outer root, whereas the decals below hang from
        // CarBodyRoot; each is laid out in its parent's space.
        rig.SetParent(car);
        car.Spawn();
        foreach (var tool in rig.Tree().Where(node => node.Name.Contains("_decal_", StringComparison.Ordinal)))
        {
            Assert.True(Physics.Raycast(new Ray(tool.Position, tool.Forward), 50, 1, out var hit), $"{tool.Name} hits nothing");
            // The first thing hit must be the body itself; a hood or window in the way would take
            // the rust instead.
            Assert.Equal("ModBody", hit.Node.Name);
        }
        var body = car.Tree().First(node => node.Name == "CarBodyRoot");
        for (int id = 40001; id <= 40014 && type != "1034000"; id++)
        {
            var decal = CarModels.Refit(type, $"{id}")!;
            decal.SetParent(body);
            decal.Spawn();
            foreach (var brush in decal.Tree().Where(node => node.Get<DecalBrush>() != null))
            {
                Assert.True(Physics.Raycast(new Ray(brush.Position, brush.Forward), 10, 1, out var hit), $"{id} {brush.Name} at {brush.Position} hits nothing");
                // Decals may land on any painted mesh, unlike the rust tools, which must meet the
                // body.
                Assert.Contains(hit.Node.Name, Painted);
            }
            // Removing each decal before the next keeps one set on the car at a time.
            decal.Destroy();
        }
    }
}
