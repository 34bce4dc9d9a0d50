/*
 * Stamps brushes onto small sheets in a running app, then reads back pixels, layer versions and
 * counter ratios. A test builds surfaces and brushes with the Sheets helpers, stamps at a world
 * point along a direction, and finds the pixel to check by turning a point of the square into UV.
 * WorldTest starts the app before a test and stops it afterwards. The last test stamps nothing and
 * looks at how the renderer orders material passes.
 */
using static SecondGear.Engine.Tests.Sheets;

namespace SecondGear.Engine.Tests;

public sealed class PaintingTests : WorldTest
{
    static readonly Color Red = Color.Hex(0xF0483E);
    static readonly Pixel Black = new(0, 0, 0);

    // A thin slab: the front faces -z and holds the left half of the UVs, the back faces +z a little behind it and holds the right.
    static readonly Square Front = new(0, false, LeftUv), Back = new(.02f, true, RightUv);

    [Fact]
    public void ADecalPaintsOnlyNearItsPointAndOnTheSideItFacesWhereASpherePaintsBoth()
    {
        var layer = Surface(Mesh(Front, Back), Vector3.Zero, 64, (0, PaintLayerKind.Colour)).Layers[0];
        var brush = Decal(.2f, Red);

        // Looking along +z, the brush meets the front, which faces -z. The back lies only .02
        // behind, well within the radius, so its direction alone keeps it white.
        brush.Stamp(new Vector3(0, 0, 0), Vector3.UnitZ);

        Assert.Equal((Pixel)Red, layer.At(Front.UvAt(0, 0)));
        // √(.15² + .1²) is about .18, just inside the radius of .2.
        Assert.Equal((Pixel)Red, layer.At(Front.UvAt(.15f, -.1f)));
        Assert.Equal(Pixel.White, layer.At(Front.UvAt(.3f, 0)));
        Assert.Equal(Pixel.White, layer.At(Back.UvAt(0, 0)));
        Assert.Equal(1, layer.Version);

        new Node("Ball").With(new SphereBrush { Radius = .2f, Color = Red }).Spawn().Need<SphereBrush>().Stamp(new Vector3(0, 0, .01f), Vector3.UnitZ);

        Assert.Equal((Pixel)Red, layer.At(Back.UvAt(0, 0)));
        Assert.Equal(Pixel.White, layer.At(Back.UvAt(.3f, 0)));
    }

    [Fact]
    public void AStampLandsWhereTheSurfaceStandsAndWhereItsDentsHavePutIt()
    {
        // All four corners move alike, so at full weight the sheet shifts whole by .5, which the
        // node's scale of 2 makes 1 in the world.
        var dent = new BlendShape("Dent", [.. Enumerable.Repeat(new Vector3(0, 0, .5f), 4)]);
        var mesh = new Mesh(Mesh(Front).Vertices, Mesh(Front).Indices) { BlendShapes = [dent] };
        var surface = Surface(mesh, new Vector3(10, 0, 0), 64, (0, PaintLayerKind.Colour));
        surface.Node.LocalScale = new Vector3(2);
        var layer = surface.Layers[0];
        var brush = Decal(.2f, Red);

        // The scale was set after the spawn and must still count: world x 10.6 is (10.6 - 10) / 2
        // = .3 on the square.
        brush.Stamp(new Vector3(10.6f, 0, 0), Vector3.UnitZ);
        Assert.Equal((Pixel)Red, layer.At(Front.UvAt(.3f, 0)));
        Assert.Equal(Pixel.White, layer.At(Front.UvAt(0, 0)));

        surface.Node.Need<MeshRenderer>().SetBlendWeight(0, 100);
        Play();
        // The sheet now stands at z = 1, beyond the radius of a stamp at its old depth.
        brush.Stamp(new Vector3(10, 0, 0), Vector3.UnitZ);
        Assert.Equal(Pixel.White, layer.At(Front.UvAt(0, 0)));
        brush.Stamp(new Vector3(10, 0, 1), Vector3.UnitZ);
        Assert.Equal((Pixel)Red, layer.At(Front.UvAt(0, 0)));
    }

    [Fact]
    public void ABrushPaintsItsGroupOnEverySurfaceItReachesOrItsTargetAlone()
    {
        var layers = new[] { (0, PaintLayerKind.Colour), (10, PaintLayerKind.Colour) };
        var near = Surface(Mesh(Front), Vector3.Zero, 16, layers);
        var beside = Surface(Mesh(Front), new Vector3(.55f, 0, 0), 16, layers);
        var far = Surface(Mesh(Front), new Vector3(5, 0, 0), 16, layers);
        int[] Versions() => [.. new[] { near, beside, far }.SelectMany(surface => surface.Layers.Select(layer => layer.Version))];
        var brush = Decal(.2f, Red);

        // Near spans x from -.5 to .5 and beside from .05 to 1.05, so a stamp over .2 to .6
        // reaches both. The versions run near, beside, far, with group 0 before group 10.
        brush.Stamp(new Vector3(.4f, 0, 0), Vector3.UnitZ);
        Assert.Equal([1, 0, 1, 0, 0, 0], Versions());

        // A target overrides the brush's group, 0 here against the layer's 10, but not its reach:
        // the stamp at -.4 ends at -.2, short of beside, and near is passed over though it lies
        // under the brush.
        brush.Target = beside.Layers[1];
        brush.Stamp(new Vector3(-.4f, 0, 0), Vector3.UnitZ);
        Assert.Equal([1, 0, 1, 0, 0, 0], Versions());
        brush.Stamp(new Vector3(.4f, 0, 0), Vector3.UnitZ);
        Assert.Equal([1, 0, 1, 1, 0, 0], Versions());
    }

    [Fact]
    public void SurfacesSharingAMeshEachTakeAStampWhereTheyStandEvenAfterForgettingTheirPlaces()
    {
        var mesh = Mesh(Front);
        var left = Surface(mesh, Vector3.Zero, 16, (0, PaintLayerKind.Colour)).Layers[0];
        var right = Surface(mesh, new Vector3(.55f, 0, 0), 16, (0, PaintLayerKind.Colour)).Layers[0];
        var brush = Decal(.2f, Red);

        // World .4 is .4 on the left sheet and .4 - .55 = -.15 on the right, so nothing shared
        // through the mesh may carry one sheet's position to the other.
        brush.Stamp(new Vector3(.4f, 0, 0), Vector3.UnitZ);
        Assert.Equal((Pixel)Red, left.At(Front.UvAt(.4f, 0)));
        Assert.Equal((Pixel)Red, right.At(Front.UvAt(-.15f, 0)));
        Assert.Equal(Pixel.White, right.At(Front.UvAt(.4f, 0)));

        right.Surface.LetGoOfPlaces();
        brush.Stamp(new Vector3(.9f, 0, 0), Vector3.UnitZ);
        Assert.Equal((Pixel)Red, right.At(Front.UvAt(.35f, 0)));
    }

    [Fact]
    public void ADestroyedSurfaceReleasesItsLayersAndTheNextLayerOfTheirSizeStartsBlankInTheirPixels()
    {
        var gone = Surface(Mesh(Front), Vector3.Zero, 16, (0, PaintLayerKind.Colour));
        var texture = gone.Layers[0].Texture;
        Decal(.2f, Red).Stamp(Vector3.Zero, Vector3.UnitZ);
        var pixels = texture.Pixels;
        // Without red in the array, the final check for white would pass even if nothing had been
        // wiped.
        Assert.Contains((Pixel)Red, pixels);

        gone.Node.Destroy();
        Play();
        var next = Surface(Mesh(Front), Vector3.Zero, 16, (0, PaintLayerKind.Colour)).Layers[0].Texture;

        Assert.True(texture.IsReleased);
        Assert.Same(pixels, next.Pixels);
        Assert.All(next.Pixels, pixel => Assert.Equal(Pixel.White, pixel));
    }

    [Fact]
    public void PlacesFoundAheadAreKeptForTheFirstSurfaceThatPaintsTheMeshAtTheirSize()
    {
        var mesh = Mesh(Front, Back);
        var ahead = PaintSurface.DrawAhead(mesh, 64, 64);
        Assert.True(SpinWait.SpinUntil(() => ahead.IsReady, TimeSpan.FromSeconds(10)));
        // Places held only weakly could vanish in this collection. KeepAlive at the end keeps
        // ahead reachable until then; otherwise the runtime may treat it as dead after its last
        // use.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var surface = Surface(mesh, Vector3.Zero, 64, (0, PaintLayerKind.Colour));

        Assert.True(surface.IsReady);
        GC.KeepAlive(ahead);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASeamFixPadsTheGutterAroundAnIslandWithItsPaint(bool seamFix)
    {
        var island = new Square(0, false, (new(.25f, .25f), new(.75f, .75f)));
        var surface = new PaintSurface { SeamFix = seamFix };
        new Node("Sheet").With(new MeshRenderer(Mesh(island), new Material())).With(surface).Spawn();
        var layer = surface.AddLayer(0, Material.MainTex, 0, 64, 64);

        Decal(1, Red).Stamp(Vector3.Zero, Vector3.UnitZ);

        // The island fills texels 16 to 47. This point lies in texel 50 and the later one in 54,
        // so the padding must reach at least three texels out but fewer than seven.
        var justOutside = new Vector2(.75f + 2.5f / 64, .5f);
        Assert.Equal(seamFix ? (Pixel)Red : Pixel.White, layer.At(justOutside));
        Assert.Equal(Pixel.White, layer.At(new Vector2(.75f + 6.5f / 64, .5f)));
        Assert.Equal((Pixel)Red, layer.At(new Vector2(.5f, .5f)));
    }

    [Fact]
    public void AReplaceSamplesTheSourceByUvWithItsAlphaAndACopyStaysAsItWas()
    {
        var layer = Surface(Mesh(Front), Vector3.Zero, 32, (0, PaintLayerKind.Colour)).Layers[0];
        // The blue has alpha 0 and must still arrive as blue, so colour is not multiplied by
        // alpha. The tint halves alpha alone: 255 x .5 is stored as 128.
        var source = new Texture(2, 1, [new Pixel(255, 0, 0, 255), new Pixel(0, 0, 255, 0)]);

        layer.Replace(source, new Color(1, 1, 1, .5f));
        var copy = layer.ReadableCopy();
        Decal(1, Color.White).Stamp(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(new Pixel(255, 0, 0, 128), copy[0, 5]);
        Assert.Equal(new Pixel(0, 0, 255, 0), copy[31, 5]);
        Assert.NotSame(layer.Texture, copy);
        // The same texel is red in the copy, so the two share no pixels.
        Assert.Equal(Pixel.White, layer.Texture[0, 5]);
        Assert.Equal(32, copy.Width);
    }

    [Fact]
    public void ReplacingManyLayersAtOnceLeavesEachAsReplacingItAloneWould()
    {
        var look = Texture.Generate(24, 24, uv => new Color(uv.X, uv.Y, .5f, .25f + uv.X / 2));
        var premultiplied = Texture.Generate(32, 32, uv => new Color(uv.X * .5f, .2f, uv.Y * .5f, .5f));
        premultiplied.Premultiplied = true;
        (int Size, PaintLayerKind Kind, Texture Source)[] cases =
        [
            (32, PaintLayerKind.Colour, look), (32, PaintLayerKind.Normal, look), (16, PaintLayerKind.Colour, look),
            (32, PaintLayerKind.Mask, look), (16, PaintLayerKind.Colour, look), (32, PaintLayerKind.Colour, premultiplied),
            (24, PaintLayerKind.Colour, look),
        ];
        // One set is replaced layer by layer and gives the expected pixels for the batch, whose
        // cases share sources and sizes but differ in kind.
        var one = cases.Select(@case => Surface(Mesh(Front), Vector3.Zero, @case.Size, (0, @case.Kind)).Layers[0]).ToList();
        var all = cases.Select(@case => Surface(Mesh(Front), Vector3.Zero, @case.Size, (0, @case.Kind)).Layers[0]).ToList();

        for (int i = 0; i < cases.Length; i++) one[i].Replace(cases[i].Source, Color.White);
        PaintLayer.ReplaceAll(all.Select((layer, i) => (layer, cases[i].Source)));

        for (int i = 0; i < cases.Length; i++)
        {
            Assert.Equal(one[i].Texture.Pixels, all[i].Texture.Pixels);
            Assert.Equal(1, all[i].Version);
        }
        // Case 6 goes from 24 to 24 texels. Taking over the source's array would pass the
        // comparison above, but later stamps would then paint into look.
        Assert.NotSame(look.Pixels, all[6].Texture.Pixels);
    }

    [Fact]
    public void APreviewShowsButNeitherCountsNorCopiesAndIsGoneAtTheNextStamp()
    {
        var layer = Surface(Mesh(Front), Vector3.Zero, 32, (0, PaintLayerKind.Mask)).Layers[0];
        var counter = layer.Surface.Node.Add(new PaintCounter { Layer = layer });
        var brush = Decal(.1f, Color.Black);
        Assert.Equal(1, counter.Ratio);

        brush.Stamp(Vector3.Zero, Vector3.UnitZ, preview: true);
        Assert.Equal(Black, layer.At(Front.UvAt(0, 0)));
        counter.Recount();
        Assert.Equal(1, counter.Ratio);
        // Texel (8, 16) is the one just seen black: the front's middle is UV (.25, .5), times 32.
        Assert.Equal(Pixel.White, layer.ReadableCopy()[8, 16]);
        Assert.Equal(0, layer.Version);

        // This spot begins at x = .2 and the preview ended at .1, so white in the middle means the
        // preview was removed, not painted over.
        brush.Stamp(new Vector3(.3f, 0, 0), Vector3.UnitZ);
        Assert.Equal(Pixel.White, layer.At(Front.UvAt(0, 0)));
        Assert.Equal(Black, layer.At(Front.UvAt(.3f, 0)));
        Assert.Equal(1, layer.Version);
    }

    [Fact]
    public void CountersMeetAReferenceOfAnotherSizeAsItStandsNow()
    {
        var reference = new Texture(32, 32, Pixel.White);
        var counters = Enumerable.Range(0, 2).Select(_ =>
        {
            var layer = Surface(Mesh(Front), Vector3.Zero, 16, (0, PaintLayerKind.Colour)).Layers[0];
            return layer.Surface.Node.Add(new PaintCounter { Layer = layer, Reference = reference });
        }).ToList();
        Assert.All(counters, counter => Assert.Equal(1, counter.Ratio));

        // The layers stay white and only the reference turns, so a resized reference kept from the
        // first count would still give 1.
        reference.Fill(Black);
        foreach (var counter in counters) counter.Recount();
        Assert.All(counters, counter => Assert.Equal(0, counter.Ratio));
    }

    [Fact]
    public void ACounterFollowsTheStampsToTheShareThatMatchesAndCountsNothingWhileTheLayerStandsStill()
    {
        var layer = Surface(Mesh(new Square(0, false, (new(.25f, .25f), new(.75f, .75f)))), Vector3.Zero, 64, (96, PaintLayerKind.Mask)).Layers[0];
        layer.Replace(new Texture(1, 1, Black), Color.White);
        var counter = layer.Surface.Node.Add(new PaintCounter { Layer = layer, Interval = .2f });
        Assert.Equal(0, counter.Ratio);
        var leftHalfWhite = Texture.Generate(64, 64, uv => uv.X < .5f ? Color.White : Color.Black);
        var brush = Decal(1, Color.White, group: 96);
        (brush.Texture, brush.Mapping) = (leftHalfWhite, BrushMapping.Uv);

        // The brush's texture is read by UV, so the island, u from .25 to .75, turns white up to
        // .5. The ratio is a share of the island: over the whole sheet, 512 of 4096 texels would
        // give .125.
        brush.Stamp(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(.5f, counter.Ratio, 3);
        counter.Recount();
        Assert.Equal(.5f, counter.Ratio, 3);

        // Pixels written behind the layer's back stay unseen while its texture says it is unchanged.
        Array.Fill(layer.Texture.Pixels, Pixel.White);
        PlaySeconds(1);
        Assert.Equal(.5f, counter.Ratio, 3);
        layer.Texture.MarkChanged();
        // Counted at once, because the second just played is longer than the interval of .2.
        Assert.Equal(1, counter.Ratio);
        // Once counted, a changed layer waits for the interval.
        Array.Fill(layer.Texture.Pixels, Black);
        layer.Texture.MarkChanged();
        Assert.Equal(1, counter.Ratio);
        PlaySeconds(.25f);
        Assert.Equal(0, counter.Ratio);

        counter.Reference = leftHalfWhite;
        // The layer is all black, so it matches the black half of the reference. No time is
        // played: a new reference does not wait for the interval.
        Assert.Equal(.5f, counter.Ratio, 3);
    }

    /// <summary>
    /// Colour .2 and .9 become 51 and about 230, and a mask takes red for all three channels. On
    /// the normal layer the paint stands for direction (1, 0, 0); pressure .5 blends it with the
    /// blank (0, 0, 1) to (.5, 0, .5), at length one (.707, 0, .707), and (.707 + 1) x 127.5 is
    /// about 218.
    /// </summary>
    [Theory]
    [InlineData(PaintLayerKind.Colour, BrushMapping.Projected, 1, 51, 230, 230)]
    [InlineData(PaintLayerKind.Mask, BrushMapping.Projected, 1, 51, 51, 51)]
    [InlineData(PaintLayerKind.Normal, BrushMapping.Uv, .5f, 218, 128, 217)]
    public void EachKindOfLayerTakesPaintInItsOwnWay(PaintLayerKind kind, BrushMapping mapping, float pressure, byte r, byte g, byte b)
    {
        var layer = Surface(Mesh(Front), Vector3.Zero, 16, (0, kind)).Layers[0];
        var brush = Decal(.3f, kind == PaintLayerKind.Normal ? new Color(1, .5f, .5f) : new Color(.2f, .9f, .9f));
        brush.Mapping = mapping;

        brush.Stamp(Vector3.Zero, Vector3.UnitZ, pressure);

        var painted = layer.At(Front.UvAt(0, 0));
        Assert.All(new[] { (painted.R, r), (painted.G, g), (painted.B, b) }, pair => Assert.InRange(pair.Item1, pair.Item2 - 1, pair.Item2 + 1));
        Assert.Equal(255, painted.A);
        // Directions are blended, then made whole again.
        if (kind == PaintLayerKind.Normal)
            Assert.Equal(1, new Vector3(painted.R / 127.5f - 1, painted.G / 127.5f - 1, painted.B / 127.5f - 1).Length(), 2);
    }

    [Fact]
    public void AStampAcrossTwoIslandsFarApartMarksTwoSmallRegionsForUpload()
    {
        // Two panels meet at x = 0 in the world, but lie at the two ends of the atlas.
        var left = new Square(0, false, (Vector2.Zero, new(.25f, .25f)));
        var right = new Square(0, false, (new(.75f, .75f), Vector2.One));
        var mesh = Mesh(left, right);
        // The ref writes into the mesh's own array, before a surface uses it. The left panel then
        // spans x from -1 to 0, the right from 0 to 1.
        foreach (ref var vertex in mesh.Vertices.AsSpan()) vertex.Position += new Vector3(vertex.Uv.X < .5f ? -.5f : .5f, 0, 0);
        var layer = Surface(mesh, Vector3.Zero, 1024, (0, PaintLayerKind.Colour)).Layers[0];
        // Takes away what was marked before the stamp, so that only the stamp's regions remain.
        layer.Texture.TakeChanges();

        Decal(.02f, Red).Stamp(Vector3.Zero, Vector3.UnitZ);

        var regions = new List<PixelRect>();
        layer.Texture.TakeChanges(regions);
        Assert.Equal(2, regions.Count);
        // One rectangle round both spots would be about 523 x 778 texels, or 1.6 million bytes,
        // far over this limit.
        Assert.True(regions.Sum(region => region.Width * region.Height * 4) < 16 * 1024, string.Join(", ", regions));
        // The radius is .02 x 256, about 5 texels, around (256, 128) on the left panel and (768,
        // 896) on the right.
        Assert.Contains(regions, region => region.X + region.Width >= 250 && region.X <= 256 && region.Y <= 128 && region.Y + region.Height >= 128);
        Assert.Contains(regions, region => region.X <= 770 && region.Y <= 896 && region.Y + region.Height >= 896);
    }

    [Fact]
    public void MaterialsBeyondTheMeshsPartsArePassesOverItsLastPartDrawnAfterIt()
    {
        var layer = new Material { Name = "Layer", Blend = Blend.Transparent };
        var body = new Material { Name = "Body" };
        var glass = new Material { Name = "Glass", Blend = Blend.Transparent };
        // The mesh has one part, so the second material becomes pass 1 over part 0.
        new Node("Car").With(new MeshRenderer(Mesh(Front), body, layer)).At(0, 0, 5).Spawn();
        new Node("Window").With(new MeshRenderer(Mesh(Front), glass, layer)).At(0, 0, 5).Spawn();
        new Node("Eye").With(new Camera()).Spawn();

        var view = Renderer.Gather()[0];

        Assert.Equal(["Body"], view.Opaque.Select(item => item.Material.Name));
        var car = view.Transparent.Single(item => item.Renderer!.Node.Name == "Car");
        Assert.Equal(("Layer", 0, 1), (car.Material.Name, car.Part, car.Pass));
        // Both materials are transparent and on the same square, so the pass order has to put the
        // glass first.
        var window = view.Transparent.Where(item => item.Renderer!.Node.Name == "Window");
        Assert.Equal(["Glass", "Layer"], window.Select(item => item.Material.Name));
    }
}
