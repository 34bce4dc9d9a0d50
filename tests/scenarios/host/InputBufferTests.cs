/*
 * Checks how InputBuffer queues pointer, wheel and key events and thins the moves to the number of
 * steps that will play them. Holding fills a buffer in the given order. Played drains it through
 * Thin and writes each event as the first letter of its kind and its x, so a whole sequence
 * compares as one string.
 */
using SecondGear.Desktop;

namespace SecondGear.Scenarios.Tests;

public class InputBufferTests
{
    static InputEvent Down(float x) => new(InputKind.Down, new(x, 0));

    static InputEvent Up(float x) => new(InputKind.Up, new(x, 0));

    static InputEvent Move(float x) => new(InputKind.Move, new(x, 0));

    /// <summary>
    /// An event made without a position prints 0, as in W0 for the wheel.
    /// </summary>
    static string Played(InputBuffer buffer, int steps) =>
        string.Join(" ", buffer.Thin(steps).Select(happening => $"{happening.Kind.ToString()[0]}{happening.Position.X}"));

    static InputBuffer Holding(params InputEvent[] happenings)
    {
        var buffer = new InputBuffer();
        foreach (var happening in happenings) buffer.Add(happening);
        return buffer;
    }

    /// <summary>
    /// The expected picks fit move i * moves / steps, rounded down, for step i: 6 moves over 3
    /// steps give 2, 4 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, "M6")] // one step sees where the pointer ended
    [InlineData(2, "M3 M6")]
    [InlineData(3, "M2 M4 M6")]
    [InlineData(8, "M1 M2 M3 M4 M5 M6")] // never more moves than there were
    public void SpreadsAFramesMovesOverItsSteps(int steps, string expected)
    {
        Assert.Equal(expected, Played(Holding(Move(1), Move(2), Move(3), Move(4), Move(5), Move(6)), steps));
    }

    [Fact]
    public void AFrameWithNoStepHoldsItsMovesForTheNext()
    {
        var buffer = Holding(Move(1), Move(2));
        // Releasing for zero steps must keep both moves, so three are left to spread over two
        // steps: 3 * 1 / 2 picks the first, 3 * 2 / 2 the third.
        buffer.Release(0);
        buffer.Add(Move(3));
        Assert.Equal("M1 M3", Played(buffer, 2));
    }

    [Fact]
    public void KeepsEveryPressAndReleaseAndThinsEachStretchBetweenThem()
    {
        var buffer = Holding(Move(1), Move(2), Down(2), Move(3), Move(4), Up(4), Down(5), Up(5), Move(6), Move(7));
        Assert.Equal("M2 D2 M4 U4 D5 U5 M7", Played(buffer, 1));
        Assert.Equal(0, buffer.Count);
    }

    [Fact]
    public void LetsTheWheelAndKeysThroughInOrder()
    {
        // Unlike a press or release, the wheel and the key do not end a stretch of moves, so one
        // step keeps only M3.
        var buffer = Holding(Move(1), new(InputKind.Wheel, Amount: 1), Move(2), new(InputKind.KeyDown, Key: Key.Back), Move(3));
        Assert.Equal("W0 K0 M3", Played(buffer, 1));
    }

    [Fact]
    public void LiftsAPressedFingerWhereItIsOnlyOnce()
    {
        var buffer = Holding(Down(3), Move(9));
        buffer.Lift();
        buffer.Lift();
        Assert.False(buffer.IsDown);
        Assert.Equal("D3 M9 U9", Played(buffer, 2));
        // The release has been played by now, so a further lift has no pressed finger to act on
        // and adds nothing.
        buffer.Lift();
        Assert.Equal(0, buffer.Count);
    }

    [Fact]
    public void DropsAPressWhileDownAndAReleaseWhileUp()
    {
        Assert.Equal("D1 U2", Played(Holding(Up(0), Down(1), Down(5), Up(2), Up(3)), 1));
    }
}
