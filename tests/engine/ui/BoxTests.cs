/*
 * Checks how a Box works out its rectangle from anchors, pivot, offsets and parent, and how it
 * converts points between its own space, the screen and the world. Nodes are built under a panel,
 * or on a canvas of their own, and mostly read at once without running a frame. Rectangles are
 * given by their bottom-left corner and size, measured from the pivot of the parent, with y
 * upwards.
 */
namespace SecondGear.Engine.Tests;

public sealed class BoxTests : UiTest
{
    [Theory]
    // anchor x, y; pivot x, y; position x, y; expected bottom-left corner of the box in the parent's space (parent 400 x 200, centred)
    [InlineData(.5f, .5f, .5f, .5f, 0, 0, -50, -25)]
    [InlineData(0, 0, 0, 0, 10, 20, -190, -80)]
    [InlineData(1, 1, 1, 1, -10, -20, 90, 30)]
    [InlineData(0, 1, .5f, .5f, 50, -25, -200, 50)]
    [InlineData(.5f, 0, .5f, 0, 0, 0, -50, -100)]
    public void AnchorsAndPivotsPlaceTheBox(float ax, float ay, float px, float py, float x, float y, float left, float bottom)
    {
        // The fourth case, traced: anchor (0, 1) is the parent's corner at (-200, 100). The
        // position moves the pivot to (-150, 75), and half the size takes the corner to (-200,
        // 50).
        var parent = Panel("Parent", 0, 0, 400, 200);
        var child = new Node("Child").Placed(new(ax, ay), new(x, y), new(100, 50), new(px, py)).Spawn(parent);

        Assert.Equal(new Rect(left, bottom, 100, 50), child.Need<Box>().RectInParent);
    }

    [Fact]
    public void StretchedChildrenFollowTheirParentDownTheTreeAndKeepTheirMargins()
    {
        var parent = Panel("Parent", 0, 0, 400, 200);
        // The margins run left, bottom, right, top. In a parent of 600 x 300 the left edge is -300
        // + 10 and the bottom -150 + 20, while the size loses 40 across and 60 up, which gives 560
        // x 240.
        var stretched = new Node("Stretched").Stretched(10, 20, 30, 40).Spawn(parent);
        var inner = new Node("Inner").Stretched(5, 5, 5, 5).Spawn(stretched);
        var corner = new Node("Corner").Pinned(Anchors.TopRight, new(-5, -5), new(20, 20)).Spawn(stretched);
        var box = stretched.Need<Box>();
        int resized = 0;
        inner.Need<Box>().Resized += () => resized++;

        parent.Need<Box>().Size = new(600, 300);

        Assert.Equal(new Rect(-290, -130, 560, 240), box.RectInParent);
        Assert.Equal((new Vector2(10, 20), new Vector2(-30, -40)), (box.OffsetMin, box.OffsetMax));
        Assert.Equal(new Vector2(550, 230), inner.Need<Box>().Size);
        // The change comes down through two levels but must be announced once.
        Assert.Equal(1, resized);
        // The stretched box has its top right at (280, 120) from its centre. The pin takes 5 off
        // and the size another 20, which leaves (255, 95).
        Assert.Equal(new Rect(255, 95, 20, 20), corner.Need<Box>().RectInParent);
    }

    [Fact]
    public void ChildrenStayInPlaceWhenTheirParentIsPinnedAfterThemAtTheSameSize()
    {
        var parent = Panel("Parent", 0, 0, 400, 200);
        var button = new Node("Button").Sized(100, 50).With(new Node("Caption").Stretched(10, 5, 10, 5));

        // The size stays 100 x 50 but the pivot moves to the bottom edge, so the caption must be
        // placed anew: its bottom is now 5 above the pivot instead of 20 below the centre.
        button.Pinned(Anchors.Bottom, new(0, 20), new(100, 50)).Spawn(parent);

        Assert.Equal(new Rect(-40, 5, 80, 40), button.Child("Caption")!.Need<Box>().RectInParent);
    }

    [Fact]
    public void OffsetsMoveTheCornersOfAStretchedBox()
    {
        var parent = Panel("Parent", 0, 0, 400, 200);
        var box = new Node("Child").Stretched().Spawn(parent).Need<Box>();

        // Each offset is measured from its own corner of the parent: (-200, -100) becomes (-190,
        // -90), and (200, 100) becomes (180, 100). SizeDelta is the upper offset less the lower
        // one.
        box.OffsetMin = new(10, 10);
        box.OffsetMax = new(-20, 0);

        Assert.Equal(new Rect(-190, -90, 370, 190), box.RectInParent);
        Assert.Equal(new Vector2(-30, -10), box.SizeDelta);
    }

    [Fact]
    public void ScreenWorldAndLocalPointsConvertBothWaysEvenWhileInactive()
    {
        var panel = Panel("Panel", 100, -200, 200, 100);
        var box = panel.Need<Box>();
        panel.Active = false;
        Steps();

        // The panel's centre lies at (100, -200) from the middle of the screen, so its local (50,
        // 25) is at (150, -175).
        var screen = box.LocalToScreen(new(50, 25));

        Assert.Equal(Middle + new Vector2(150, -175), screen, Close);
        Assert.Equal(new Vector2(50, 25), box.ScreenToLocal(screen)!.Value, Close);
        // One unit of the box is a hundredth of a unit in the world.
        Assert.Equal(.01f, Vector3.Distance(box.LocalToWorld(Vector2.Zero), box.LocalToWorld(Vector2.UnitX)), 4);
        Span<Vector3> corners = stackalloc Vector3[4];
        box.WorldCorners(corners);
        // The first corner is the bottom left: half the panel's size from its centre, at (0, -250)
        // from the middle.
        Assert.Equal(Middle + new Vector2(0, -250), box.LocalToScreen(box.WorldToLocal(corners[0])), Close);
        Assert.Equal(new PixelRect(484 - 100, 683 - 250, 200, 100), box.ScreenRect(Camera));
    }

    [Fact]
    public void ANewScreenCanvasIsScreenSizedAndPlacedBeforeItsFirstFrame()
    {
        var popup = InterfaceDrafting.ScreenCanvas("Popup", Camera, 5).With(new Node("Corner").Pinned(Anchors.TopLeft, Vector2.Zero, new(10, 10))).Spawn();

        // No step has run since the spawn, so the canvas must already have its size when the
        // corner is read.
        var corner = popup.Child("Corner")!.Need<Box>();

        Assert.Equal(new Vector2(0, Screen.Height), corner.LocalToScreen(corner.Rect.PointAt(Anchors.TopLeft)), Close);
    }

    [Fact]
    public void AWorldPointSeenByA3DCameraLandsUnderItsMarker()
    {
        var eye = new Node("Eye").Spawn().At(0, 2, -10);
        var world = eye.Add(new Camera { Depth = -1 });
        var marker = Panel("Marker", 0, 0, 10, 10);
        var target = new Vector3(1, 3, 5);

        // LocalOver goes from the world through the 3D camera into the Hud's space. Reading the
        // marker's place back on the screen must give what the camera itself projects.
        var local = Hud.Need<Box>().LocalOver(world, target)!.Value;
        marker.Need<Box>().AnchoredPosition = local;

        var onScreen = world.WorldToScreen(target);
        Assert.Equal(new Vector2(onScreen.X, onScreen.Y), marker.Need<Box>().LocalToScreen(Vector2.Zero), Close);
        // This point is behind the eye, which stands at z -10 and looks towards larger z, so it
        // has no place on the screen.
        Assert.Null(Hud.Need<Box>().LocalOver(world, new(0, 0, -20)));
    }

    /// <summary>
    /// Vectors that count as equal need equal hash codes. Two close ones may hash differently, so
    /// the hash is a constant.
    /// </summary>
    static readonly IEqualityComparer<Vector2> Close = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < .01f, _ => 0);
}
