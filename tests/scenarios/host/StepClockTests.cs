/*
 * Checks how many fixed game steps StepClock.Due grants each frame, given the frame's time in
 * ticks.
 */
using SecondGear.Desktop;

namespace SecondGear.Scenarios.Tests;

public class StepClockTests
{
    const long Second = 600_000;
    const long Step = Second / StepClock.StepsPerSecond;

    /// <summary>
    /// One clock takes the times in order, because each answer depends on the frames before it.
    /// </summary>
    static int[] Frames(params long[] times)
    {
        var clock = new StepClock(Second);
        return [.. times.Select(clock.Due)];
    }

    [Fact]
    public void RunsOneStepPerFrameAtSixtyHertzEvenWithJitter()
    {
        // The third frame comes at 1.9 steps and still gets its step, so small jitter causes no 0
        // or 2.
        Assert.Equal([1, 1, 1, 1, 1], Frames(0, Step + Step / 10, 2 * Step - Step / 10, 3 * Step, 4 * Step + Step / 10));
    }

    [Fact]
    public void ASlowMachineDrawsLessOftenButPlaysAtFullSpeed()
    {
        Assert.Equal([1, 3, 3, 2], Frames(0, 3 * Step, 6 * Step, 8 * Step));
        Assert.Equal([1, 0, 1, 0, 1], Frames(0, Step / 2, Step, 3 * Step / 2, 2 * Step));
    }

    [Fact]
    public void AStallIsCappedAndItsTimeLetGo()
    {
        // The step after the stall yields 1, so the time beyond the cap is not owed later.
        Assert.Equal([1, StepClock.MaxStepsPerFrame, 1], Frames(0, 10 * Second, 10 * Second + Step));
    }

    [Fact]
    public void ARestartForgetsThePause()
    {
        var clock = new StepClock(Second);
        clock.Due(0);
        clock.Restart();
        Assert.Equal(1, clock.Due(5 * Second));
        Assert.Equal(1, clock.Due(5 * Second + Step));
    }
}
