namespace SecondGear.Engine;

/// <summary>Game time, which moves in fixed steps, and the wall clock, which a host can make virtual.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every frame in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    static DateTime? virtualStart;

    public static long Frame { get; private set; }

    /// <summary>Seconds of play since the app started.</summary>
    public static float Time => (float)((double)Frame / StepsPerSecond);

    /// <summary>The local date and time.</summary>
    public static DateTime Now => virtualStart?.AddTicks(Frame * TimeSpan.TicksPerSecond / StepsPerSecond) ?? DateTime.Now;

    public static bool IsVirtual => virtualStart != null;

    /// <summary>Moves a virtual wall clock, forward or back, without playing any frame.</summary>
    public static void Skip(TimeSpan span) =>
        virtualStart = (virtualStart ?? throw new InvalidOperationException("Only a virtual clock can be moved.")) + span;

    /// <summary>The number of frames that cover <paramref name="seconds"/>, forgiving float rounding.</summary>
    public static long FramesIn(float seconds) => (long)Math.Ceiling((double)seconds * StepsPerSecond - .01);

    internal static void Advance() => Frame++;

    internal static void Reset(DateTime? start) => (virtualStart, Frame) = (start, 0);
}
