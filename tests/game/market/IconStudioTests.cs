/*
 * Checks the studio that photographs models for icons. Take hands back a sprite at once and queues
 * the work; the studio then sets up one model at a time and waits for a host to develop its
 * snapshot before it goes on. No host runs here, so DrawAsAHost plays that part after each step,
 * and HostDraws tells the studio to expect one. HostDraws is static, so the tests that set it put
 * it back in a finally block.
 */
namespace SecondGear.Game.Tests;

public sealed class IconStudioTests : WorldTest
{
    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(GameManager).Assembly];

    /// <summary>
    /// The stage puts its ball under the stand it is given and reports it through pPlaced, which
    /// lets a test count models. The function it returns answers true from the start, so the studio
    /// need not wait for the model.
    /// </summary>
    static IconStudio.Stage Ball(Action pPlaced) => pStand =>
    {
        new Node("Ball").With(new MeshRenderer(Shape.Ball(.5f).ToMesh("Ball"))).Spawn(pStand);
        pPlaced();
        return () => true;
    };

    /// <summary>Draws the frame as a host would, filling every snapshot in it with white; returns how many there were.</summary>
    static int DrawAsAHost()
    {
        var frame = Renderer.Gather();
        int snapshots = 0;
        for (int i = 0; i < frame.ViewCount; i++)
        {
            // Ordinary views have no snapshot and are passed over. A snapshot is marked as drawn
            // before its pixels are delivered.
            if (frame[i].Snapshot is not { } snapshot) continue;
            snapshot.MarkDrawn();
            snapshot.Develop(Enumerable.Repeat(Pixel.White, snapshot.Picture.Width * snapshot.Picture.Height).ToArray());
            snapshots++;
        }
        return snapshots;
    }

    [Fact]
    public void TheStudioHandsPicturesOutAtOnceAndTakesThemOneAtATime()
    {
        Snapshots.HostDraws = true;
        try
        {
            int placed = 0;
            var first = IconStudio.Take("first", 32, 32, new(20, -45), Ball(() => placed++));
            var second = IconStudio.Take("second", 16, 8, new(20, -45), Ball(() => placed++));
            Assert.Equal((16, 8), (second.Texture.Width, second.Texture.Height));
            // The sprite already has its size but is still blank; its texture is filled in later,
            // so holders of the sprite need not fetch it again.
            Assert.Equal(default, first.Texture[0, 0]);

            int mostAtOnce = 0;
            for (int frame = 0; frame < 60 && !IconStudio.IsIdle; frame++)
            {
                App.Step();
                // A second model may go up only once the first picture has turned white, or both
                // could end up in one photograph.
                Assert.True(placed <= 1 || first.Texture[0, 0] == Pixel.White, "a second model went up before the first was pictured");
                mostAtOnce = Math.Max(mostAtOnce, DrawAsAHost());
            }
            App.Step();

            Assert.True(IconStudio.IsIdle);
            Assert.Equal((2, 1), (placed, mostAtOnce));
            Assert.Equal(Pixel.White, second.Texture[15, 7]);
            // The studio's root stays, but the models that stood under it must be gone.
            Assert.Empty(Engine.World.Roots.Single(root => root.Name == "IconStudio").Children);
        }
        finally
        {
            Snapshots.HostDraws = false;
        }
    }

    [Fact]
    public void PicturesOrderedFromAStudioThatIsSweptAwayAreStillTaken()
    {
        Snapshots.HostDraws = true;
        try
        {
            var first = IconStudio.Take("first", 8, 8, new(20, -45), Ball(() => { }));
            // This also destroys the studio's own root while the first order is waiting. The next
            // order has to bring the studio back and both pictures must still arrive.
            foreach (var root in Engine.World.Roots.ToList()) root.Destroy();
            var second = IconStudio.Take("second", 8, 8, new(20, -45), Ball(() => { }));
            for (int frame = 0; frame < 60 && !IconStudio.IsIdle; frame++)
            {
                App.Step();
                DrawAsAHost();
            }

            Assert.Equal((Pixel.White, Pixel.White), (first.Texture[0, 0], second.Texture[0, 0]));
        }
        finally
        {
            Snapshots.HostDraws = false;
        }
    }

    [Fact]
    public void WithNoHostThatDrawsAPictureStaysBlankAndNothingIsBuilt()
    {
        int placed = 0;
        // HostDraws is left off here, so the stage is never called and placed stays 0, yet the
        // caller still gets a sprite of the right size.
        var sprite = IconStudio.Take("blank", 32, 32, new(20, -45), Ball(() => placed++));
        App.Step();
        Assert.Equal((32, 32, 0), (sprite.Texture.Width, sprite.Texture.Height, placed));
        Assert.True(IconStudio.IsIdle);
    }
}
