/*
 * Drives sliders, toggles and a world canvas through the same queued input as a running app. Each
 * press, move or release is one frame, after which the tests read the recorded change events and
 * the resulting boxes. Positions are offsets from the screen centre, where the hud has its origin.
 */
namespace SecondGear.Engine.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void ASliderFollowsAPressAndADragSnapsToWholeNumbersAndMovesItsFillAndHandle()
    {
        var values = new List<float>();
        var track = Panel("Track", 0, 0, 400, 40);
        var fill = new Node("Fill").Spanning(Vector2.Zero, Vector2.One).Spawn(track).Need<Box>();
        var handle = new Node("Handle").Sized(20, 20).Spawn(track).Need<Box>();
        var slider = track.Add(new Slider { Min = 0, Max = 10, WholeNumbers = true, Fill = fill, Handle = handle });
        slider.Changed += values.Add;

        // The track runs from -200 to 200, so -90 is 110 / 400 of the way, 2.75 on a scale of 10,
        // and snaps to 3. The drag to 62 gives 6.55 and snaps to 7.
        Down(Middle + new Vector2(-90, 0));
        MoveTo(Middle + new Vector2(62, 0));
        Up(Middle + new Vector2(62, 0));
        // Clamped to Min, and not reported: the list below still holds just the two values from
        // the pointer.
        slider.SetQuietly(-3);

        Assert.Equal([3f, 7f], values);
        Assert.Equal(0, slider.Value);
        slider.Value = 5;
        Assert.Equal(new Rect(-200, -20, 200, 40), fill.RectInParent);
        Assert.Equal(new Vector2(0, 0), handle.RectInParent.Center);
    }

    [Fact]
    public void TogglesInAGroupKeepOneOnAndShowTheirChecks()
    {
        var group = Hud.Add(new ToggleGroup());
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var node = Panel($"Tab{i}", i * 120 - 120, 0, 100, 100);
            var check = new Node("Check").Spawn(node);
            return node.Add(new Toggle { Check = check, Group = group, IsOn = i == 0 });
        }).ToArray();
        var changes = new List<string>();
        foreach (var toggle in toggles) toggle.Changed += on => changes.Add($"{toggle.Node.Name} {on}");

        // Tab0 is already on and the group does not yet allow none, so this tap changes nothing
        // and leaves no entry.
        Tap(Middle + new Vector2(-120, 0));
        Tap(Middle + new Vector2(120, 0));

        Assert.Equal(["Tab0 False", "Tab2 True"], changes);
        Assert.Equal(toggles[2], group.Current);
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.Check!.Active));
        group.AllowsNone = true;
        Tap(Middle + new Vector2(120, 0));
        Assert.Null(group.Current);
    }

    [Fact]
    public void AWorldCanvasIsDrawnWithDepthByTheCamerasThatSeeItAndHitThroughThem()
    {
        var eye = new Node("Eye").Spawn().At(0, 0, -5);
        var main = eye.Add(new Camera { Depth = -1 });
        var board = new Node("Board").With(new Canvas { Mode = CanvasMode.World }).Sized(200, 100).Catching().Spawn().Scaled(.01f);
        board.Need<Image>().Color = Color.White;
        Steps();

        var frame = Renderer.Gather();

        // Depth -1 puts this camera before the interface camera, whose own view then has nothing
        // to draw.
        Assert.Equal(main, frame[0].Camera);
        Assert.True(frame[0].Interface.Single().DepthTest);
        Assert.Empty(frame[1].Interface);
        Assert.Equal(board, Pointer.HitTest(Middle, out var through));
        Assert.Equal(main, through);
    }
}
