/*
 * Exercises JyxCommButtonView through real pointer input: taps and presses reach a spawned button,
 * and the tests watch its click callback, its scale and the name it sends on the JyxEvents bus.
 * Spawn runs the game once before handing the button over, so the button has started when the
 * first input arrives.
 */
namespace SecondGear.Game.Tests;

public sealed class ButtonTests : ShellTest
{
    [Fact]
    public void TwoQuickTapsClickOnceAndTheNameIsHeardOnTheBus()
    {
        var (button, node) = Spawn("GetBtn");
        int clicks = 0;
        var heard = new List<string>();
        button.OnClickAc = () => clicks++;
        JyxEvents.uiButtonClickEvent += heard.Add;

        Tap(node);
        Tap(node);
        // The second tap came too soon and is dropped. After .2 s a tap counts again, and the bus
        // hears two names for three taps.
        Assert.Equal(1, clicks);

        PlaySeconds(.2f);
        Tap(node);
        Assert.Equal(2, clicks);
        Assert.Equal(["GetBtn", "GetBtn"], heard);
    }

    [Fact]
    public void APressGrowsTheButtonFromWhereverItRestsAndALiftReturnsIt()
    {
        var (_, node) = Spawn("ScaleBtn");
        node.LocalScale = new(.8f);
        node.Need<JyxCommButtonView>().recordScale = new(.8f);
        var screen = node.Need<Box>().LocalToScreen(Vector2.Zero);

        Input.Enqueue(new(InputKind.Down, screen));
        PlaySeconds(.2f);
        // 1.1 is the pressed size itself, not a factor on the rest size, which would give .88.
        Assert.Equal(1.1f, node.LocalScale.X, 3);
        Input.Enqueue(new(InputKind.Up, screen));
        PlaySeconds(.2f);
        Assert.Equal(.8f, node.LocalScale.X, 3);
    }

    [Fact]
    public void WithTouchSwitchedOffNothingClicksAndANameCanStillClickWhenOn()
    {
        var (button, node) = Spawn("QuietBtn");
        int clicks = 0;
        button.OnClickAc = () => clicks++;
        button.handleNameSignal = false;

        JyxEvents.enableUiTouch = false;
        Tap(node);
        JyxEvents.enableUiTouch = true;
        // The single click counted comes from this call by name, since the tap was made while
        // touch was off.
        JyxEvents.handleUiButtonEvent?.Invoke("QuietBtn");

        Assert.Equal(1, clicks);
    }

    static (JyxCommButtonView, Node) Spawn(string pName)
    {
        var button = new JyxCommButtonView { buttonName = pName };
        var node = Kit.ButtonOf(button, "OK", Palette.Green).Named(pName).Spawn(Dialogs.uiParent);
        Play();
        return (button, node);
    }
}
