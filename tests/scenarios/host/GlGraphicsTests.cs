using System.Runtime.CompilerServices;
using SecondGear.Desktop;

namespace SecondGear.Scenarios.Tests;

/// <summary>Draws a small scene with the real renderer on a window-less GL context and looks at a few of its pixels.</summary>
[Collection(GameCollection.Name)]
public sealed class GlGraphicsTests : IDisposable
{
    // Looking straight down at the ground, the screen spans this many world units each way from its centre, up and down.
    const float HalfHeight = 8;
    const int Width = Screen.Width, Height = Screen.Height;
    static readonly Color Grass = Color.Hex(0x4CC552), Alert = Color.Hex(0xF0483E);

    readonly string folder = Directory.CreateTempSubdirectory("second-gear-").FullName;

    public void Dispose()
    {
        App.Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void DrawsSunShadowInterfaceAndMasks()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var board = new Texture(4, 4, Pixel.White);
        var camera = BuildScene(board);
        var target = new RenderTarget(16, 16);
        new Node("Portrait").With(new Camera { Target = target, Background = Alert, Depth = -1, CullingMask = 0 }).Spawn();
        App.Step();

        var screen = offscreen.Shoot();

        var lit = screen[Over(-3, 0).X, Over(-3, 0).Y];
        var shaded = screen[Over(2, 0).X, Over(2, 0).Y];
        Assert.True(Brightness(lit) > Brightness(shaded) + 40, $"sunlit {lit} against shaded {shaded}");
        Assert.Equal((Pixel)Grass, screen[70, 70]);
        Assert.Equal((Pixel)Alert, screen[250, 250]);
        Assert.Equal(lit, screen[350, 250], Near);
        Assert.All(target.Pixels, pixel => Assert.Equal((Pixel)Alert, pixel));

        // One changed texel reaches the GPU, and only it: the board's texture is 4 x 4 over the square at 500..600.
        Assert.Equal(Pixel.White, screen[537, 562]);
        board[1, 2] = Alert;
        screen = offscreen.Shoot();
        Assert.Equal((Pixel)Alert, screen[537, 562]);
        Assert.Equal(Pixel.White, screen[562, 562]);
        GC.KeepAlive(camera);
    }

    [Fact]
    public void APatchedTextureShowsItsBlocksOnABlankPageInEveryContext()
    {
        App.Start(new AppOptions { DataFolder = folder });
        var page = new PatchedTexture(4, 4);
        var camera = BuildScene(page, masked: false);
        page.Write(new(1, 2, 1, 1), [Alert]);
        App.Step();
        using (var first = Offscreen.Open())
        {
            Assert.Equal((Pixel)Alert, first.Shoot()[537, 562]);
            page.Write(new(3, 0, 1, 1), [Alert]);
            var screen = first.Shoot();
            Assert.Equal((Pixel)Alert, screen[587, 512]);
            Assert.NotEqual((Pixel)Alert, screen[562, 562]);
        }
        using var later = Offscreen.Open();
        var again = later.Shoot();
        Assert.Equal((Pixel)Alert, again[537, 562]);
        Assert.Equal((Pixel)Alert, again[587, 512]);
        Assert.Equal(again[512, 537], again[562, 562]);
        GC.KeepAlive(camera);
    }

    [Fact]
    public void WhenAScenesWorthOfCopiesGoesThoseNotShownGoTooAndComeBackWhenShown()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var eye = new Node("Eye").With(new Camera { Orthographic = true, OrthographicSize = HalfHeight, Far = 50 }).Spawn();
        var canvas = new Node("Canvas").With(new Canvas { Camera = eye.Need<Camera>(), PlaneDistance = 5 }).Spawn();
        var board = new Texture(4, 4, Pixel.White);
        var large = new Texture(2048, 1024, Grass);
        var small = new Node("Small", canvas).With(new Square { Image = board });
        var wide = new Node("Large", canvas).With(new Square { Image = large });
        Place(small, new(500, 500));
        Place(wide, new(20, 20));
        App.Step();
        offscreen.Shoot();
        int held = offscreen.GlObjects;

        small.Active = false;
        App.Step();
        offscreen.Shoot();
        wide.Destroy();
        large.Release();
        App.Step();
        offscreen.Shoot();
        Assert.Equal(held - 2, offscreen.GlObjects);

        board.Fill(Alert);
        small.Active = true;
        App.Step();
        Assert.Equal((Pixel)Alert, offscreen.Shoot()[550, 550]);
    }

    [Fact]
    public void APictureShownSmallWithItsSmallerLevelsShowsItsLatestPixels()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        // Five times smaller on the screen than it is, the picture is read from its smaller levels, which must follow each change.
        var picture = new Texture(512, 512, Alert) { Mipmaps = true };
        var camera = BuildScene(picture, masked: false);
        App.Step();
        Assert.Equal((Pixel)Alert, offscreen.Shoot()[550, 550], Near);
        picture.Fill(Grass);
        Assert.Equal((Pixel)Grass, offscreen.Shoot()[550, 550], Near);
        GC.KeepAlive(camera);
    }

    [Theory]
    [InlineData(Light.DefaultShadowResolution)]
    [InlineData(512)]
    public void ShadowsFollowAMovedCasterAndKeepTheStillOnes(int pResolution)
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var camera = BuildScene(Texture.White);
        Light.All.Single().ShadowResolution = pResolution;
        // A second board, whose shadow's block in the map, from where it stood to where it went, takes in the first board's shadow.
        var moving = new Node("Moving board").At(-3, 1.5f, 5).With(new MeshRenderer(Tile(2), Material.Plain)).Spawn();
        App.Step();
        int Lit(Texture screen) => Brightness(At(screen, -3, 2));
        bool Shaded(Texture screen, float x, float z) => Brightness(At(screen, x, z)) + 40 < Lit(screen);

        var screen = offscreen.Shoot();
        Assert.True(Shaded(screen, -1, 5) && Shaded(screen, 2, 0));

        moving.Position = new(3, 1.5f, -5);
        App.Step();
        screen = offscreen.Shoot();
        Assert.False(Shaded(screen, -1, 5), "the shadow stayed where its caster left");
        Assert.True(Shaded(screen, 4.2f, -5), "the shadow did not come where its caster went");
        Assert.True(Shaded(screen, 2, 0), "a still caster lost its shadow");

        moving.Destroy();
        App.Step();
        screen = offscreen.Shoot();
        Assert.False(Shaded(screen, 4.2f, -5), "a gone caster left its shadow");
        Assert.True(Shaded(screen, 2, 0));
        GC.KeepAlive(camera);
    }

    [Fact]
    public void ACasterMovingAloneFollowsItsShadowWithoutAPictureOfStillOnes()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var camera = BuildScene(Texture.White);
        foreach (var renderer in MeshRenderer.All) renderer.CastsShadows = false;
        var moving = new Node("Moving board").At(-3, 1.5f, 5).With(new MeshRenderer(Tile(2), Material.Plain)).Spawn();
        App.Step();
        bool Shaded(Texture screen, float x, float z) => Brightness(At(screen, x, z)) + 40 < Brightness(At(screen, -3, 2));
        Assert.True(Shaded(offscreen.Shoot(), -1, 5));
        long alone = offscreen.GlBytes;

        for (int step = 0; step < 3; step++)
        {
            moving.Position = new(3 - step, 1.5f, -5);
            App.Step();
        }
        var screen = offscreen.Shoot();
        Assert.False(Shaded(screen, -1, 5), "the shadow stayed where its caster left");
        Assert.True(Shaded(screen, 2.2f, -5), "the shadow did not come where its caster went");
        Assert.Equal(alone, offscreen.GlBytes);
        GC.KeepAlive(camera);
    }

    [Fact]
    public void ATrailingShadowFollowsItsCasterAFrameLaterAndLeavesNoTrace()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var camera = BuildScene(Texture.White);
        Light.All.Single().ShadowsTrail = true;
        App.Step();
        offscreen.Shoot();
        // Coming after the map's first drawing, the board moves from the start.
        var moving = new Node("Moving board").At(-3, 1.5f, 5).With(new MeshRenderer(Tile(2), Material.Plain)).Spawn();
        App.Step();
        offscreen.Shoot();
        bool Shaded(Texture screen, float x, float z) => Brightness(At(screen, x, z)) + 40 < Brightness(At(screen, -3, 2));
        Assert.True(Shaded(offscreen.Shoot(), -1, 5));

        // Two moves in a row, so that each picture of the map is drawn again over what it held two frames before.
        moving.Position = new(0, 1.5f, -5);
        App.Step();
        Assert.True(Shaded(offscreen.Shoot(), -1, 5), "the shadow did not trail its caster by a frame");
        moving.Position = new(3, 1.5f, -5);
        App.Step();
        Assert.True(Shaded(offscreen.Shoot(), 1.2f, -5), "the shadow did not trail its caster by a frame");
        var screen = offscreen.Shoot();
        Assert.True(Shaded(screen, 4.2f, -5), "the shadow did not come where its caster went");
        Assert.False(Shaded(screen, 1.2f, -5), "the shadow stayed where its caster passed");
        Assert.False(Shaded(screen, -1, 5), "a picture of the map kept the shadow of where its caster began");
        Assert.True(Shaded(screen, 2, 0), "a still caster lost its shadow");
        GC.KeepAlive(camera);
    }

    [Fact]
    public void AMovingTwoSidedCasterFacingAwayFromTheSunKeepsItsShadow()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var camera = BuildScene(Texture.White);
        var face = new Material { TwoSided = true };
        var moving = new Node("Face-down board").At(-3, 1.5f, 5).Turned(180, 0, 0).With(new MeshRenderer(Tile(2), face)).Spawn();
        App.Step();
        offscreen.Shoot();
        moving.Position = new(3, 1.5f, -5);
        App.Step();
        var screen = offscreen.Shoot();
        Assert.True(Brightness(At(screen, 4.2f, -5)) + 40 < Brightness(At(screen, -3, 2)), "a moving two-sided caster lost its shadow");
        GC.KeepAlive(camera);
    }

    [Fact]
    public void ACameraThatKeepsTheColourStillDrawsOverTheDepthOfTheOneBefore()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        const int Beneath = 5;
        var camera = BuildScene(Texture.White);
        camera.CullingMask &= ~(1 << Beneath);
        // Under the ground, so that only a cleared depth lets the second camera show it.
        new Node("Under the ground") { Layer = Beneath }.At(0, -1, 0).With(new MeshRenderer(Tile(2), new Material { Color = Alert, Unlit = true })).Spawn();
        var eye = new Node("Second eye").At(0, 10, 0).Spawn();
        eye.Rotation = camera.Node.Rotation;
        eye.With(new Camera { Orthographic = true, OrthographicSize = HalfHeight, Far = 50, Depth = 1, Clearing = Clearing.DepthOnly, CullingMask = 1 << Beneath });
        App.Step();

        var screen = offscreen.Shoot();

        Assert.Equal((Pixel)Alert, screen[Over(0, 0).X, Over(0, 0).Y]);
        Assert.Equal((Pixel)Grass, screen[70, 70]);
    }

    /// <summary>
    /// An interface camera over the scene draws, once the scene's samples are resolved, at one sample with a stencil of its own; a
    /// scene camera after it keeps it among the samples. Either way the scene, the masks and what the later camera adds all show.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterfaceCameraOverTheSceneKeepsItsMasksAndTheSceneBeneath(bool pSceneAfter)
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        const int Later = 5;
        var camera = BuildScene(Texture.White, masked: false);
        camera.CullingMask &= ~(1 << Later);
        var interfaceCamera = Canvas.MakeCamera(new Node("Interface camera").Spawn(), depth: 10);
        Renderer.Join(new MaskedAlert(interfaceCamera));
        if (pSceneAfter)
        {
            new Node("Later square") { Layer = Later }.At(0, 2, 0).With(new MeshRenderer(Tile(2), new Material { Color = Grass, Unlit = true })).Spawn();
            var eye = new Node("Later eye").At(0, 10, 0).Spawn();
            eye.Rotation = camera.Node.Rotation;
            eye.With(new Camera { Orthographic = true, OrthographicSize = HalfHeight, Far = 50, Depth = 20, Clearing = Clearing.DepthOnly, CullingMask = 1 << Later });
        }
        App.Step();
        offscreen.Shoot();

        var screen = offscreen.Shoot();

        Assert.Equal((Pixel)Grass, screen[70, 70]);
        Assert.Equal((Pixel)Alert, screen[250, 250]);
        var lit = At(screen, -3, 0);
        Assert.Equal(lit, screen[350, 250], Near);
        Assert.True(Brightness(lit) > Brightness(At(screen, 2, 0)) + 40, "the scene beneath lost its shadow");
        if (pSceneAfter) Assert.Equal((Pixel)Grass, At(screen, 0, 0));
    }

    [Fact]
    public void APaintLayerLiesOverItsSurfaceInTheSurfacesOwnDraw()
    {
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var camera = BuildScene(Texture.White);
        var blue = new Material { Color = Color.Hex(0x2F9BF2) };
        // Red over the tile's left half, clear over its right half.
        var layer = new Material
        {
            Blend = Blend.Transparent,
            MainTexture = new Texture(2, 1, [Alert, new Pixel(0, 0, 0, 0)]),
            BumpTexture = new Texture(1, 1, new Pixel(128, 128, 255)),
            GlossTexture = new Texture(1, 1, new Pixel(0, 0, 0, 0)),
        };
        var tile = new MeshRenderer(Tile(4, withUvs: true)) { Materials = [blue, layer] };
        new Node("Layered tile").At(0, .5f, 5).With(tile).Spawn();
        App.Step();

        offscreen.Shoot();
        // The second picture, like the last, finds the shadow map drawn already.
        var screen = offscreen.Shoot();
        int layered = offscreen.DrawCalls;
        var (covered, clear) = (At(screen, -1.6f, 5), At(screen, 1.6f, 5));
        Assert.True(covered.R > covered.B + 60, $"the layer's red did not cover its half: {covered}");
        Assert.True(clear.B > clear.R + 60, $"the surface did not show through the clear half: {clear}");

        // A layer that cannot share the surface's draw is drawn after it, as a pass of its own.
        tile.Materials = [blue, layer.Copy()];
        tile.Materials[1].GlossTexture = null;
        App.Step();
        screen = offscreen.Shoot();
        Assert.Equal(layered + 1, offscreen.DrawCalls);
        Assert.Equal(covered, At(screen, -1.6f, 5), Near);
        GC.KeepAlive(camera);
    }

    static Pixel At(Texture screen, float x, float z) => screen[Over(x, z).X, Over(x, z).Y];

    /// <summary>
    /// The copies of a mesh and texture that are gone are freed at the frame after the collection that found them gone, not minutes
    /// later; the byte count says what they took.
    /// </summary>
    [Fact]
    public void FreesTheCopiesOfWhatIsGoneAfterTheNextCollection()
    {
        const int Side = 64;
        using var offscreen = Offscreen.Open();
        App.Start(new AppOptions { DataFolder = folder });
        var camera = BuildScene(Texture.White);
        HangPoster(Side);
        App.Step();
        offscreen.Shoot();
        var (objects, bytes) = (offscreen.GlObjects, offscreen.GlBytes);

        TakeDownPoster();
        App.Step();
        offscreen.Shoot();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        offscreen.Shoot();

        Assert.Equal(objects - 2, offscreen.GlObjects);
        Assert.True(bytes - offscreen.GlBytes >= Side * Side * 4, $"{bytes} bytes held before and {offscreen.GlBytes} after");
        GC.KeepAlive(camera);
    }

    const string PosterName = "Poster";

    /// <summary>A tile of its own mesh showing a texture of its own, in a node that only the world refers to.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void HangPoster(int side)
    {
        var material = Material.Plain.Copy();
        material.MainTexture = new Texture(side, side, Pixel.White);
        new Node(PosterName).At(0, 2, 0).With(new MeshRenderer(Tile(2), material)).Spawn();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void TakeDownPoster() => World.Roots.Single(root => root.Name == PosterName).Destroy();

    static bool Near(Pixel a, Pixel b) => Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2;

    static int Brightness(Pixel pixel) => pixel.R + pixel.G + pixel.B;

    /// <summary>The screen pixel over a point of the ground.</summary>
    static (int X, int Y) Over(float x, float z) =>
        ((int)(Width / 2 + x / (HalfHeight * Screen.Aspect) * Width / 2), (int)(Height / 2 + z / HalfHeight * Height / 2));

    /// <summary>
    /// A white ground, a raised board whose shadow falls 1.5 towards +x, a square of grass, a square showing the board's picture
    /// and, unless told otherwise, a masked alert.
    /// </summary>
    static Camera BuildScene(Texture board, bool masked = true)
    {
        new Node("Ground").With(new MeshRenderer(Tile(20), Material.Plain)).Spawn();
        new Node("Board").At(0, 1.5f, 0).With(new MeshRenderer(Tile(2), Material.Plain)).Spawn();
        var sun = new Node("Sun").With(new Light { ShadowReach = 10 }).Spawn();
        sun.Rotation = Angle.Facing(new Vector3(1, -1, 0));
        var eye = new Node("Eye").At(0, 10, 0).Spawn();
        eye.Rotation = Angle.Facing(-Vector3.UnitY, Vector3.UnitZ);
        var camera = new Camera { Orthographic = true, OrthographicSize = HalfHeight, Far = 50 };
        eye.With(camera);
        var canvas = new Node("Canvas").With(new Canvas { Camera = camera, PlaneDistance = 5 }).Spawn();
        Place(new Node("Grass", canvas).With(new Square { Color = Grass }), new(20, 20));
        Place(new Node("Picture", canvas).With(new Square { Image = board }), new(500, 500));
        if (masked) Renderer.Join(new MaskedAlert(camera));
        return camera;
    }

    /// <summary>Puts a 100-unit square's bottom left corner at a point of the screen.</summary>
    static void Place(Node square, Vector2 corner)
    {
        var box = square.GetOrAdd<Box>();
        (box.Anchor, box.Pivot, box.AnchoredPosition) = (Vector2.Zero, Vector2.Zero, corner);
    }

    /// <summary>A square of the ground plane, facing up.</summary>
    static Mesh Tile(float size, bool withUvs = false)
    {
        float h = size / 2, u = withUvs ? 1 : 0;
        return new(
            [
                new(new(-h, 0, -h), Vector3.UnitY), new(new(-h, 0, h), Vector3.UnitY, new(0, u)),
                new(new(h, 0, h), Vector3.UnitY, new(u, u)), new(new(h, 0, -h), Vector3.UnitY, new(u, 0)),
            ],
            [0, 1, 2, 0, 2, 3]);
    }

    sealed class Square : Graphic
    {
        public Texture Image { get; init; } = Texture.White;

        public override Texture Texture => Image;

        protected override void Build(UiMesh into) => into.AddQuad(Box.Rect, new Rect(0, 0, 1, 1), Color);
    }

    /// <summary>A mask over 200..300 and an alert over 200..400 drawn inside it, in screen units.</summary>
    sealed class MaskedAlert(Camera camera) : IDrawSource
    {
        readonly UiVertex[] vertices = new UiVertex[12];

        public void Collect(View view)
        {
            if (view.Camera != camera) return;
            Corners(0, new(200, 200), new(300, 300), Pixel.White);
            Corners(6, new(200, 200), new(400, 300), Alert);
            view.Interface.Add(new(vertices, 0, 6, Texture.White, null, 0, Masking.Write, false));
            view.Interface.Add(new(vertices, 6, 6, Texture.White, null, 1, Masking.Inside, false));
            view.Interface.Add(new(vertices, 0, 6, Texture.White, null, 0, Masking.Erase, false));
        }

        void Corners(int at, Vector2 min, Vector2 max, Pixel colour)
        {
            Vector2[] corners = [min, new(min.X, max.Y), max, min, max, new(max.X, min.Y)];
            for (int i = 0; i < corners.Length; i++)
                vertices[at + i] = new(camera.ScreenToWorld(new(corners[i], 5)), Vector2.Zero, colour);
        }
    }
}
