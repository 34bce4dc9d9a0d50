/*
 * Checks how a ScrollView moves its content by drag, glide, wheel and code. The constructor builds
 * the same window and list for each test, and results are read from the content's
 * AnchoredPosition.Y. That is 0 with the list at its top and 1200 - 400 = 800 at its end, and
 * moving the pointer up raises it.
 */
namespace SecondGear.Engine.Tests;

public sealed class ScrollTests : UiTest
{
    readonly List<string> heard = [];
    readonly ScrollView view;
    readonly Box content;

    // A window 400 high onto a list 1200 high, its top at the window's top, with a button 100 below the top.
    public ScrollTests()
    {
        var window = Panel("Window", 0, 0, 400, 400).With(new ScrollView(), out view);
        content = new Node("Content").Placed(Anchors.Top, Vector2.Zero, new(400, 1200), Anchors.Top).Spawn(window).Need<Box>();
        // Measured from the content's centre, which is 600 below its top. On the screen the button
        // starts 100 above the middle.
        Panel("Button", 0, 500, 200, 80, content.Node).With(new Clicks("button", heard));
        view.Content = content;
        Steps();
    }

    [Fact]
    public void AFlickGlidesOnSlowsDownAndStopsInsideTheEdges()
    {
        Flick(new(0, 30), 5);
        float released = content.AnchoredPosition.Y;
        var speeds = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            Steps();
            speeds.Add(view.Velocity.Y);
        }

        // Five steps of 30 move the content by the full 150, so the distance up to the threshold
        // is not lost. The rest is room for the frame of the release.
        Assert.InRange(released, 150, 200);
        Assert.True(content.AnchoredPosition.Y > released + 100);
        Assert.True(speeds.Zip(speeds.Skip(1)).All(pair => pair.Second <= pair.First));
        Assert.Equal(0, view.Velocity.Y);
        Assert.InRange(content.AnchoredPosition.Y, 0, 800);
        Assert.Empty(heard);
    }

    [Fact]
    public void ALockedAxisNeverMovesAndAnEdgePulledPastSpringsBack()
    {
        Flick(new(40, -20), 4);
        Assert.Equal(0, content.AnchoredPosition.X);
        // The pointer went 80 down, but past the edge the content follows less than that.
        Assert.InRange(content.AnchoredPosition.Y, -79, -1);

        Steps(60);
        // The spring only nears its rest position, so the comparison allows half a unit. The
        // constant hash is there because the comparer asks for one.
        Assert.Equal(Vector2.Zero, content.AnchoredPosition, EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < .5f, _ => 0));
    }

    [Fact]
    public void TheWheelScrollsByStepsAndStopsAtTheEdges()
    {
        // The wheel events carry no position, so the pointer must already be over the view.
        Play(new(InputKind.Move, Middle));
        Play(new(InputKind.Wheel, Amount: -2));
        Assert.Equal(120, content.AnchoredPosition.Y, 2);

        // At 60 units a step this would go 300 back from 120, but it stops at the top.
        Play(new(InputKind.Wheel, Amount: 5));
        Assert.Equal(0, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void AButtonInTheContentIsClickedByATapAndNotByADrag()
    {
        var button = Middle + new Vector2(0, 100);
        Tap(button);
        Down(button);
        MoveTo(button + new Vector2(0, 20));
        Up(button + new Vector2(0, 20));

        Assert.Equal(["button click"], heard);
        // The drag gives 20, and the frame of the release may add a little glide.
        Assert.InRange(content.AnchoredPosition.Y, 20, 40);
    }

    [Fact]
    public void TheNormalizedPositionReadsAndSetsTheWindowAndScrollToCentresAChild()
    {
        // Vertically 1 is the top and 0 the end, the reverse of AnchoredPosition.Y.
        Assert.Equal(1, view.NormalizedPosition.Y, 3);

        view.NormalizedPosition = new(0, 0);
        Assert.Equal(800, content.AnchoredPosition.Y, 2);

        view.NormalizedPosition = new(0, .5f);
        Assert.Equal(400, content.AnchoredPosition.Y, 2);

        view.ScrollTo(content.Node.Child("Button")!.Need<Box>());
        // The button is 100 below the top, so centring it would need -100, which is held at 0.
        // Late is 1050 down and would need 850, held at 800.
        Assert.Equal(0, content.AnchoredPosition.Y, 2);
        var late = Panel("Late", 0, -450, 100, 100, content.Node).Need<Box>();
        view.ScrollTo(late);
        Assert.Equal(800, content.AnchoredPosition.Y, 2);
    }

    /// <summary>Drags from the middle of the window by a step in each of some steps and lets go.</summary>
    static void Flick(Vector2 step, int steps)
    {
        var at = Middle;
        Down(at);
        // The position advances before each move, so the first move is already one step from the
        // press. With one move per frame, the step also sets the speed at release.
        for (int i = 0; i < steps; i++) MoveTo(at += step);
        Up(at);
    }
}
