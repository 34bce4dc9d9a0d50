namespace SecondGear.Engine;

/// <summary>
/// Mixes every playing <see cref="SoundSource"/> into one stereo output. The main thread hands each source's wishes to a voice
/// under a brief lock; the host's audio thread pulls the mix with <see cref="Fill"/>. With no host pulling, nothing is heard and
/// nothing else changes: sources keep time by the game's steps.
/// </summary>
public static partial class Mixer
{
    /// <summary>Sounds that can be heard at once; a source that finds none free plays on in silence.</summary>
    public const int VoiceCount = 64;

    static readonly Lock Gate = new();
    static readonly VoiceOrder[] Orders = new VoiceOrder[VoiceCount];
    static readonly float[] BusGains = [1, 1];
    static readonly bool[] Claimed = new bool[VoiceCount];
    static readonly long[] ReleasedAt = new long[VoiceCount];
    static readonly bool[] BusMutes = [false, false];
    static int lastTake;
    static bool isStale;

    static Mixer() => App.Stopped += Reset;

    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            PublishBuses();
        }
    } = 1;

    /// <summary>Voices held by sources now.</summary>
    public static int VoicesInUse { get; private set; }

    /// <summary>Silences a bus, or lets it be heard again; its sources keep playing, as they do when muted one by one.</summary>
    public static void SetBusMuted(SoundBus bus, bool muted)
    {
        BusMutes[(int)bus] = muted;
        PublishBuses();
    }

    /// <summary>A free voice, or -1. One that was let go in this step or the last is taken only if there is no other.</summary>
    internal static int Claim()
    {
        int found = -1;
        for (int voice = 0; voice < VoiceCount; voice++)
        {
            if (Claimed[voice]) continue;
            found = voice;
            if (ReleasedAt[voice] < Clock.Frame - 1) break;
        }
        if (found < 0) return -1;
        Claimed[found] = true;
        VoicesInUse++;
        return found;
    }

    /// <summary>Lets a voice fade out and go back to the pool.</summary>
    internal static void Release(int voice)
    {
        lock (Gate) Orders[voice].Running = false;
        Claimed[voice] = false;
        ReleasedAt[voice] = Clock.Frame;
        VoicesInUse--;
    }

    internal static void Order(int voice, in VoiceOrder order)
    {
        lock (Gate) Orders[voice] = order;
    }

    /// <summary>A number for a new start, never the same as the last.</summary>
    internal static int NextTake() => ++lastTake;

    static void PublishBuses()
    {
        lock (Gate)
        {
            for (int bus = 0; bus < BusGains.Length; bus++) BusGains[bus] = BusMutes[bus] ? 0 : Volume;
        }
    }

    static void Reset()
    {
        lock (Gate)
        {
            isStale = true;
            Array.Clear(Orders);
            Array.Clear(Claimed);
            Array.Clear(ReleasedAt);
            VoicesInUse = 0;
            BusMutes.AsSpan().Clear();
        }
        Volume = 1;
    }
}
