namespace SecondGear.Desktop;

/// <summary>Counts the fixed steps that real time asks for, so that a slow machine draws less often and never plays slower.</summary>
public sealed class StepClock(long ticksPerSecond)
{
    public const int StepsPerSecond = 60;

    /// <summary>Steps for one drawn frame at most; beyond that the game was stalled, and the lost time is let go.</summary>
    public const int MaxStepsPerFrame = 8;

    /// <summary>
    /// The part of a step that may be run early, so that frames that come a little early or late on a 60 Hz display still run one
    /// step each; the time stays owed, so play keeps its speed.
    /// </summary>
    const double Leeway = 0.25;

    readonly double ticksPerStep = (double)ticksPerSecond / StepsPerSecond;
    double owed;
    long? last;

    /// <summary>The number of steps to run now, at this reading of the clock.</summary>
    public int Due(long now)
    {
        double elapsed = last is { } before ? now - before : ticksPerStep;
        last = now;
        owed += elapsed;
        int steps = (int)(owed / ticksPerStep + Leeway);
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
