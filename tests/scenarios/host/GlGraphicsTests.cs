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
    /// and a masked alert.
    /// </summary>
    static Camera BuildScene(Texture board)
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
        Renderer.Join(new MaskedAlert(camera));
        return camera;
    }

    /// <summary>Puts a 100-unit square's bottom left corner at a point of the screen.</summary>
    static void Place(Node square, Vector2 corner)
    {
        var box = square.GetOrAdd<Box>();
        (box.Anchor, box.Pivot, box.AnchoredPosition) = (Vector2.Zero, Vector2.Zero, corner);
    }

    /// <summary>A square of the ground plane, facing up.</summary>
    static Mesh Tile(float size)
    {
        float h = size / 2;
        return new(
            [
                new(new(-h, 0, -h), Vector3.UnitY), new(new(-h, 0, h), Vector3.UnitY),
                new(new(h, 0, h), Vector3.UnitY), new(new(h, 0, -h), Vector3.UnitY),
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
