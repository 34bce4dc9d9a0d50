/*
 * Checks which node Pointer.HitTest finds at a screen point, and that this agrees with what is
 * drawn and who receives taps. The tests stack panels on the hud and then vary sort orders,
 * cameras, groups, clips, spotlights and picture alpha. Nodes made by Panel catch hits without
 * being drawn, so colours are set only where the drawing is compared too. AssertTopmost ties both
 * sides together by reading the last vertex of the last view.
 */
namespace SecondGear.Engine.Tests;

public sealed class HitTests : UiTest
{
    [Fact]
    public void TheTopmostHitIsWhatIsDrawnLastAcrossCanvasesSortOrdersAndCameras()
    {
        // The blue channel serves as the panel's number, which AssertTopmost looks for in the
        // vertices.
        Panel("Back", 0, 0, 300, 300).Need<Image>().Color = Color.Hex(0x000001);
        var overlay = new Node("Overlay").Stretched().Sorted(10).Spawn(Hud);
        Panel("InOverlay", 0, 0, 200, 200, overlay).Need<Image>().Color = Color.Hex(0x000002);
        Panel("Front", 0, 0, 300, 300).Need<Image>().Color = Color.Hex(0x000003);
        // Front was added later, but the overlay's sort order of 10 lifts its content above it.
        AssertTopmost("InOverlay", 2);

        var popup = InterfaceDrafting.ScreenCanvas("Popup", Camera, sortOrder: 20).Spawn();
        Panel("InPopup", 0, 0, 100, 100, popup).Need<Image>().Color = Color.Hex(0x000004);
        AssertTopmost("InPopup", 4);

        // Scaled to zero, it covers no point and must not win the hit even though it comes late in
        // the popup.
        var growing = Panel("Growing", 0, 0, 300, 300, popup).Scaled(0);
        growing.Need<Image>().Color = Color.Hex(0x000006);
        var inherits = new Node("Inherits").Stretched().With(new Canvas { InheritsOrder = true }).Spawn(popup);
        Panel("InInherits", 0, 0, 50, 50, inherits).Need<Image>().Color = Color.Hex(0x000007);
        Panel("AfterInherits", 0, 0, 100, 100, popup).Need<Image>().Color = Color.Hex(0x000008);
        // AfterInherits is the later sibling, yet the nested canvas comes out on top: it takes the
        // popup's order of 20 and is drawn after the popup's own content.
        AssertTopmost("InInherits", 7);

        var upper = Canvas.MakeCamera(new Node("UpperCamera").Spawn().At(50, 0, 0), depth: 20);
        var tip = InterfaceDrafting.ScreenCanvas("Tip", upper, sortOrder: -5).Spawn();
        Panel("InTip", 0, 0, 100, 100, tip).Need<Image>().Color = Color.Hex(0x000005);
        // The camera's depth of 20 outweighs sort orders, so even a canvas at -5 lies above the
        // popup at 20.
        AssertTopmost("InTip", 5);
    }

    [Fact]
    public void AGroupThatBlocksNoRaycastsIsLookedThroughWhileOneThatIsNotInteractableStillCovers()
    {
        var heard = new List<string>();
        Panel("Behind", 0, 0, 300, 300).With(new Clicks("behind", heard));
        var front = Panel("Front", 0, 0, 300, 300).With(new Clicks("front", heard)).Grouped(out var group);

        (group.Interactable, group.Alpha) = (false, 0);
        Tap(Middle);
        Assert.Equal(front, Pointer.HitTest(Middle));

        group.BlocksRaycasts = false;
        Tap(Middle);
        // Holds one entry, from the second tap. The first reached no one.
        Assert.Equal(["behind click"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PartsOutsideAClipOrMaskAreNotHit(bool withMask)
    {
        Panel("Behind", 0, 0, 600, 600);
        var window = Panel("Window", 0, 0, 200, 200);
        window.With(withMask ? new Mask { ShowGraphic = false } : new RectClip());
        Panel("Wide", 0, 0, 500, 100, window);
        Steps();

        // Window spans 100 to each side and Wide 250 by 50. At x = 90 both contain the point and
        // the child wins, at x = 150 the part of Wide beyond the window is ignored, and at y = 90
        // the point is above Wide but still in Window.
        Assert.Equal("Wide", Pointer.HitTest(Middle + new Vector2(90, 0))?.Name);
        Assert.Equal("Behind", Pointer.HitTest(Middle + new Vector2(150, 0))?.Name);
        Assert.Equal("Window", Pointer.HitTest(Middle + new Vector2(0, 90))?.Name);
    }

    [Fact]
    public void ASpotlightSwallowsTapsOutsideItsHoleAndLetsThoseInsideThrough()
    {
        var heard = new List<string>();
        Panel("Button", -200, 300, 100, 100).With(new Clicks("button", heard));
        var dimmer = new Node("Dimmer").Stretched().With(new Spotlight(), out var spotlight).Spawn(Hud);
        spotlight.CenterOn(Hud.Child("Button")!);
        spotlight.Radius = 60;

        Tap(Middle + new Vector2(-200, 300));
        // 50 below the hole's centre, so within the radius of 60 and just on the button's lower
        // edge, which still counts as a hit.
        Tap(Middle + new Vector2(-200, 250));
        Tap(Middle);

        Assert.Equal(["button click", "button click"], heard);
        // 70 from the centre, past the radius of 60.
        Assert.Equal(dimmer, Pointer.HitTest(Middle + new Vector2(-200, 370)));
        Assert.Equal(new Vector4(-200, 300, 0, 0), spotlight.Material!.GetVector(Spotlight.CenterName));
        spotlight.Radius = 0;
        // A radius of 0 means no hole at all, not even at its centre point.
        Assert.Equal(dimmer, Pointer.HitTest(Middle + new Vector2(-200, 300)));
    }

    // A wide hole holds a wide button whole: its ends pass taps through, while the round hole of the same radius swallowed them.
    [Theory]
    [InlineData(0, 0, 60, false)]
    [InlineData(0, 150, 60, true)]
    [InlineData(150, 150, 55, false)]
    [InlineData(150, -195, 30, false)]
    [InlineData(150, -195, 50, true)]
    [InlineData(150, 0, 65, true)]
    public void AStretchedSpotlightHoldsAWideControl(float pExtent, float pX, float pY, bool pSwallowed)
    {
        var dimmer = new Node("Dimmer").Stretched().With(new Spotlight { Radius = 60, Extent = new(pExtent, 0) }, out var spotlight).Spawn(Hud);
        Steps();

        // Extent is half the length of the hole's straight part, so the distance is taken from a
        // line reaching 150 to each side. At (-195, 30) the point is 45 past its end and 30 up, 54
        // away and let through. At (-195, 50) it is 67 away and swallowed. A distance of exactly
        // 60 is still inside.
        Assert.Equal(pSwallowed ? dimmer : null, Pointer.HitTest(Middle + new Vector2(pX, pY)));
        Assert.Equal(new Vector4(0, 0, pExtent, 0), spotlight.Material!.GetVector(Spotlight.CenterName));
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(.5f, 0, 0, true)]
    [InlineData(.5f, 45, 45, false)]
    [InlineData(0, 45, 45, true)]
    public void AnImageWithAnAlphaThresholdIsHitOnlyWhereItIsOpaqueEnough(float threshold, float x, float y, bool hit)
    {
        // A disc that touches the edges. The point (45, 45) lies about 64 from the centre, beyond
        // its radius of 50, in the clear corner.
        var round = Texture.Generate(100, 100, uv => Vector2.Distance(uv, new(.5f)) < .5f ? Color.White : Color.Clear);
        var image = new Node("Round").Sized(100, 100).Showing(new Sprite(round), out var picture).Spawn(Hud);
        // At 0 the picture is not consulted and the whole box is hit, corners included.
        picture.AlphaHitThreshold = threshold;
        Steps();

        Assert.Equal(hit ? image : null, Pointer.HitTest(Middle + new Vector2(x, y)));
    }

    void AssertTopmost(string name, byte blue)
    {
        Steps();
        var hit = Pointer.HitTest(Middle, out var camera);
        Assert.Equal(name, hit?.Name);
        var frame = Renderer.Gather();
        // The last view is drawn on top, so the hit must have come through its camera.
        var view = frame[frame.ViewCount - 1];
        Assert.Equal(camera, view.Camera);
        var last = view.Interface[^1];
        // The final vertex of the final batch belongs to whatever is painted last, so its blue
        // names the topmost panel.
        Assert.Equal(blue, last.Vertices[last.Start + last.Count - 1].Color.B);
    }
}
