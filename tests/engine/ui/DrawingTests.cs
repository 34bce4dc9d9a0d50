/*
 * Checks what the interface hands to the renderer: batches with their masks and clips, the
 * vertices of images, and the cost of frames in which little changes. Most tests build nodes on
 * the hud, let Batches run a frame and gather, then compare counts, rectangles or vertices. Others
 * read an image's Mesh directly, without a frame. A plain quad is six vertices, which is the unit
 * behind the expected counts.
 */
namespace SecondGear.Engine.Tests;

public sealed class DrawingTests : UiTest
{
    static readonly Texture Sheet = new(64, 64, Pixel.White) { Name = "Sheet" };

    [Fact]
    public void NeighboursThatShareTheirStateAreOneBatchAndMasksWriteDrawAndErase()
    {
        Painted("A", 0, 0, 100, 100);
        Painted("B", 0, 0, 100, 100);
        var outer = Painted("Outer", 0, 0, 300, 300).Masked();
        var inner = Painted("Inner", 0, 0, 200, 200, outer).Masked(showGraphic: false);
        Painted("Deep", 0, 0, 100, 100, inner);
        Painted("After", 0, 0, 100, 100);

        var batches = Batches();

        // The first 18 vertices are A, B and the visible graphic of Outer, which shares their
        // state and is drawn before Outer writes its mask. Inner hides its graphic and so only
        // writes, one level deeper. Deep is drawn inside both, then the masks are erased from the
        // inside out, which lets After be drawn unmasked again.
        Assert.Equal(
            ["None 0 18", "Write 0 6", "Write 1 6", "Inside 2 6", "Erase 1 6", "Erase 0 6", "None 0 6"],
            batches.Select(batch => $"{batch.Masking} {batch.MaskDepth} {batch.Count}"));
    }

    [Fact]
    public void ARectClipNarrowsTheBatchesBelowItToItsBoxOnTheScreen()
    {
        var window = Painted("Window", 100, 0, 200, 100).Clipped();
        var inner = Painted("Inner", 0, 0, 100, 300, window).Clipped();
        Painted("Item", 0, 0, 500, 500, inner).Need<Image>().Material = new Material();

        var batches = Batches();

        // A clip does not apply to its own node, so Window has none. With the screen centre at
        // (384, 633 + 50), Window starts at x = 384 + 100 - 100. Inner is 300 high, but its clip
        // is cut to the 100 of Window, and starts at x = 384 + 100 - 50 = 434.
        Assert.Equal([null, new PixelRect(384, 633, 200, 100), new PixelRect(434, 633, 100, 100)], batches.Select(batch => batch.Clip));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothingAndBuildsNoVertices()
    {
        var list = Panel("List", 0, 0, 400, 400).With(new ScrollView(), out var scroll);
        var content = new Node("Content").Pinned(Anchors.Top, Vector2.Zero, new(400, 10)).InColumn(10).Fitted().Spawn(list);
        scroll.Content = content.Need<Box>();
        for (int i = 0; i < 20; i++) Panel($"Row{i}", 0, 0, 380, 60, content).Masked().With(new Listener("row", []));
        new Node("Slider").Sized(300, 40).Catching().With(new Slider()).Spawn(Hud);
        // The pointer rests on the list before measuring, so that the enter events, which make the
        // listeners allocate strings, are already past.
        Play(new(InputKind.Move, Middle));
        // One full frame and gathering beforehand, so that first-time layout and buffer growth are
        // not counted.
        Batches();
        var first = Renderer.Gather()[0].Interface[0].Vertices;

        // Counts this thread alone, so tests running on other threads do not disturb it. Nothing
        // that allocates may stand between the two readings, which is why the loop calls Gather
        // itself and not Batches, which builds a list.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            App.Step();
            Renderer.Gather();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var vertices = Renderer.Gather()[0].Interface[0].Vertices;
        Assert.Same(first, vertices);
        int drawn = Renderer.Gather()[0].Interface.Sum(batch => batch.Count);
        // The rows were caught by the pointer but had no visible graphic. Colouring one adds
        // exactly its quad, which shows that the reused vertices are still rebuilt when something
        // changes.
        content.Child("Row3")!.Need<Image>().Color = Color.White;
        Assert.Equal(drawn + 6, Batches().Sum(batch => batch.Count));
    }

    [Fact]
    public void DraggingAListAllocatesNothingOnceUnderWay()
    {
        var list = Panel("List", 0, 0, 400, 400).With(new ScrollView(), out var scroll);
        var content = new Node("Content").Pinned(Anchors.Top, Vector2.Zero, new(400, 2000)).Spawn(list);
        scroll.Content = content.Need<Box>();
        Panel("Row", 0, 900, 380, 60, content).Need<Image>().Color = Color.White;
        var at = Middle;
        Down(at);
        // Five moves of 3 units pass the drag threshold of 10 at the fourth, so the begin of the
        // drag falls outside the measurement.
        for (int i = 0; i < 5; i++)
        {
            MoveTo(at += new Vector2(0, 3));
            Renderer.Gather();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            Input.Enqueue(new(InputKind.Move, at += new Vector2(0, 3)));
            App.Step();
            Renderer.Gather();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the measurement: had the drag never begun or already ended, zero bytes would
        // prove nothing.
        Assert.True(scroll.IsDragging);
    }

    [Fact]
    public void AFadingGroupRedrawsItsBranchAtEachStepOfItsAlpha()
    {
        var panel = Painted("Panel", 0, 0, 100, 100).Grouped(out var group);

        group.FadeTo(0, .5f).Eased(Ease.Linear);
        Steps(15);
        // Halfway through the half second, alpha is near .5, or about 127 of 255. The range
        // checked below leaves room for the extra frame that Batches runs.
        var half = Batches().Single();
        Steps(30);

        // Read before Batches gathers again, since a batch only points into a vertex buffer by
        // Start and Count.
        Assert.InRange(half.Vertices[half.Start].Color.A, 110, 140);
        Assert.Empty(Batches());
        // An alpha of 0 removes the panel from drawing but not from hit testing.
        Assert.Equal(panel, Pointer.HitTest(Middle));
    }

    [Theory]
    // pixels per unit, box width, fill centre: a 64 pixel sprite with borders of 16 makes corners of 16 / ppu units
    [InlineData(1, 200, true, 54, 16)]
    [InlineData(2, 200, false, 48, 8)]
    [InlineData(1, 20, true, 36, 10)]
    public void ASlicedImageKeepsItsCornersScaledByItsPixelsPerUnit(float pixelsPerUnit, float width, bool center, int vertices, float corner)
    {
        var sprite = new Sprite(Sheet, new Rect(0, 0, 64, 64), new Vector4(16), pixelsPerUnit);
        var image = new Node("Frame").Sized(width, 200).Sliced(sprite).Spawn(Hud).Need<Image>();
        image.FillCenter = center;

        var mesh = image.Mesh.Vertices;

        // Nine cells of six vertices make 54, and 48 without the centre. At a width of 20 the two
        // corners of 16 do not fit, so they shrink to 10 each and the middle column vanishes,
        // leaving 3 rows of 2 cells, or 36.
        Assert.Equal(vertices, mesh.Count);
        float left = -width / 2;
        // The inner edge of the left border keeps its texture coordinate, 16 / 64 = .25, however
        // wide the corner is drawn.
        Assert.Contains(mesh, vertex => MathF.Abs(vertex.Position.X - (left + corner)) < .001f && vertex.Uv.X == .25f);
    }

    [Theory]
    [InlineData(FillKind.Radial, .125f, true, 0)]
    [InlineData(FillKind.Radial, .25f, true, 0)]
    [InlineData(FillKind.Radial, .75f, false, 0)]
    [InlineData(FillKind.Radial, 1, true, 0)]
    [InlineData(FillKind.Horizontal, .3f, false, -35)]
    [InlineData(FillKind.Vertical, .5f, false, 0)]
    public void AFilledImageShowsItsAmountOfTheBox(FillKind fill, float amount, bool clockwise, float centerX)
    {
        var image = new Node("Clock").Sized(100, 100).Showing(null).Spawn(Hud).Need<Image>();
        (image.Kind, image.Fill, image.FillAmount, image.FillClockwise) = (ImageKind.Filled, fill, amount, clockwise);

        // Adds up the triangles' areas and their centroids weighted by area, so the test does not
        // depend on how the shape is cut into triangles.
        var mesh = image.Mesh.Vertices;
        float area = 0, sumX = 0;
        for (int i = 0; i < mesh.Count; i += 3)
        {
            Vector2 a = Flat(mesh[i]), b = Flat(mesh[i + 1]), c = Flat(mesh[i + 2]);
            float part = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            (area, sumX) = (area + part, sumX + part * (a.X + b.X + c.X) / 3);
        }

        Assert.Equal(amount * 100 * 100, area, 1);
        // A partial radial fill is only checked for its side: clockwise leans right, the other way
        // leans left. The rest compare the centroid: a horizontal .3 covers -50 to -20, whose
        // middle is -35.
        if (fill == FillKind.Radial && amount < 1) Assert.Equal(clockwise, sumX > 0);
        else Assert.Equal(centerX, sumX / area, 1);
        // Texture coordinates follow the position in the whole box, so a partial fill crops the
        // picture and does not squeeze it.
        Assert.All(mesh, vertex => Assert.Equal((Flat(vertex) + new Vector2(50)) / 100, vertex.Uv));
    }

    [Fact]
    public void AModifierRunsOnEveryRebuildAndAsksForOneWhenItChanges()
    {
        var image = new Node("Typed").Sized(100, 100).Showing(null).Spawn(Hud).Need<Image>();
        var typing = image.Node.Add(new Typing());
        // Shown starts at 0, so the modifier cuts the quad down to no vertices.
        Assert.Empty(image.Mesh.Vertices);

        typing.Shown = 1;
        Assert.Equal(6, image.Mesh.Count);
        image.Color = Color.Black;
        Assert.Equal(6, image.Mesh.Count);
        typing.Enabled = false;
        Assert.Equal(6, image.Mesh.Count);
    }

    [Fact]
    public void ASpotlightsVerticesCarryTheirInterfaceCoordinates()
    {
        var spotlight = new Node("Dimmer").Stretched().With(new Spotlight { Radius = 100 }, out var dimmer).Spawn(Hud);

        var batch = Batches().Single();

        Assert.Equal(Spotlight.ShaderName, batch.Material!.Shader);
        Assert.Equal(100, batch.Material.GetFloat(Spotlight.RadiusName));
        // The first vertex is the lower left corner of the 768 by 1366 screen, given in canvas
        // units from the centre and not as 0 to 1.
        Assert.Equal(new Vector2(-384, -683), batch.Vertices[batch.Start].Uv);
        Assert.Equal(spotlight, dimmer.Node);
    }

    /// <summary>
    /// Runs a frame first so that pending changes reach the layout and meshes, then copies the
    /// batches of the first view. The list is the caller's own, but the vertices behind the batches
    /// are not copied.
    /// </summary>
    List<UiBatch> Batches()
    {
        Steps();
        return [.. Renderer.Gather()[0].Interface];
    }

    /// <summary>A panel that is drawn, not only hit.</summary>
    Node Painted(string name, float x, float y, float width, float height, Node? parent = null)
    {
        var panel = Panel(name, x, y, width, height, parent);
        panel.Need<Image>().Color = Color.White;
        return panel;
    }

    static Vector2 Flat(UiVertex vertex) => new(vertex.Position.X, vertex.Position.Y);

    /// <summary>Shows only the first letters of a text, six vertices each.</summary>
    sealed class Typing : MeshModifier
    {
        public int Shown
        {
            get;
            set
            {
                field = value;
                // Without this the image would keep its old mesh, since a change of the number
                // alone touches nothing the image watches.
                Refresh();
            }
        }

        public override void Modify(UiMesh mesh) => mesh.Truncate(Shown * 6);
    }
}
