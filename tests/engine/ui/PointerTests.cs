/*
 * Checks who hears which pointer event, and in what order, when the pointer is pressed, dragged
 * and released. Panels carry a Listener or Clicks that writes to the shared list of heard events,
 * and each test compares that list. xUnit creates a new instance for each test, so the list starts
 * empty.
 */
namespace SecondGear.Engine.Tests;

public sealed class PointerTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void EachEventBubblesToTheNearestHandlerOfItsKind()
    {
        var card = Panel("Card", 0, 0, 300, 300).With(new Listener("card", heard));
        var button = Panel("Button", 0, 0, 100, 100, card).With(new Clicks("button", heard));
        Panel("Icon", 0, 0, 50, 50, button);

        Tap(Middle);
        // Inside the card but beyond the button, so this time the click goes to the card. The card
        // also hears an exit and a new enter between the taps, though both points are within it.
        Tap(Middle + new Vector2(100, 0));

        Assert.Equal(["card enter", "card down", "card up", "button click", "card exit", "card enter", "card down", "card up", "card click"], heard);
    }

    [Theory]
    [InlineData(9, "a down, a up, a click")]
    [InlineData(10, "a down, a begin, a drag, a up, a end")]
    public void ADragBeginsAtTheThresholdAndThenNoClickFollows(float distance, string expected)
    {
        Panel("A", 0, 0, 300, 300).With(new Listener("a", heard));
        Down(Middle);
        // A single move of 10 is enough for both the begin and the first drag. At 9 it remains a
        // click.
        MoveTo(Middle + new Vector2(0, distance));
        Up(Middle + new Vector2(0, distance));

        Assert.Equal(expected, string.Join(", ", heard.Where(line => !line.EndsWith("enter") && !line.EndsWith("exit"))));
    }

    [Fact]
    public void TheReleaseGoesToThePressedControlEvenOutsideTheWindowAndIsNoClick()
    {
        Panel("A", 0, 0, 100, 100).With(new Listener("a", heard));
        Panel("B", 300, 0, 100, 100).With(new Listener("b", heard));

        Down(Middle);
        // Outside the screen, where no control can be under the pointer.
        MoveTo(new(-50, -50));
        Up(new(-50, -50));
        Down(Middle);
        Up(Middle + new Vector2(300, 0));

        // One release outside the window and one over B, both delivered to A, where the press was.
        Assert.Equal(2, heard.Count(line => line == "a up"));
        Assert.DoesNotContain("a click", heard);
        Assert.DoesNotContain("b up", heard);
        Assert.DoesNotContain("b click", heard);
    }

    [Fact]
    public void TheGlobalSwitchStopsThePointerButNotTheKeys()
    {
        Panel("A", 0, 0, 100, 100).With(new Listener("a", heard));
        MoveTo(Middle);
        Assert.True(Pointer.OverControl);

        Pointer.Enabled = false;
        // Handled in the same frame as the press of the tap, which shows that the switch filters
        // by kind of event and does not hold back the queue.
        Input.Enqueue(new(InputKind.KeyDown, Key: Key.Back));
        Tap(Middle);

        // Switching off ends the hover with an exit, and the tap leaves no trace.
        Assert.Equal(["a enter", "a exit"], heard);
        Assert.False(Pointer.OverControl);
        Assert.True(Input.IsHeld(Key.Back));
        Pointer.Enabled = true;
        Tap(Middle);
        Assert.Contains("a click", heard);
    }

    [Fact]
    public void AFaultInOneControlIsLoggedAndTheNextEventsStillArrive()
    {
        // Both components sit on one node, so the release passes through the same control that has
        // just thrown.
        Panel("A", 0, 0, 100, 100).With(new Failing()).With(new Listener("a", heard));

        Tap(Middle);

        Assert.Contains("a up", heard);
    }

    /// <summary>Throws on every press.</summary>
    sealed class Failing : Component, IPointerDown
    {
        public void OnPointerDown(PointerEvent pointer) => throw new InvalidOperationException("Broken on purpose.");
    }
}
