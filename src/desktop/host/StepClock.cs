namespace SecondGear.Desktop;

/// <summary>Counts the fixed steps that real time asks for, so that a slow machine draws less often and never plays slower.</summary>
public sealed class StepClock(long ticksPerSecond)
{
    public const int StepsPerSecond = 60;

    /// <summary>Steps for one drawn frame at most; beyond that the game was stalled, and the lost time is let go.</summary>
    public const int MaxStepsPerFrame = 8;

    /// <summary>How close to one step a frame's length must be to count as exactly one, so that a display near 60 Hz never stutters.</summary>
    const double Snap = 0.01;

    readonly double ticksPerStep = (double)ticksPerSecond / StepsPerSecond;
    double owed;
    long? last;

    /// <summary>The number of steps to run now, at this reading of the clock.</summary>
    public int Due(long now)
    {
        double elapsed = last is { } before ? now - before : ticksPerStep;
        last = now;
        if (Math.Abs(elapsed - ticksPerStep) < ticksPerStep * Snap) elapsed = ticksPerStep;
        owed += elapsed;
        int steps = (int)(owed / ticksPerStep);
        if (steps > MaxStepsPerFrame)
        {
            owed = 0;
            return MaxStepsPerFrame;
        }
        owed -= steps * ticksPerStep;
        return steps;
    }

    /// <summary>Forgets the time since the last reading, as after a pause.</summary>
    public void Restart() => (last, owed) = (null, 0);
}
