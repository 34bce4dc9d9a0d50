namespace SecondGear.Engine;

/// <summary>
/// Plays a <see cref="Sound"/> from a node. Its progress is counted in the game's steps, so that a sound ends after its length in
/// game time whether or not anything is heard; the mixer only follows. It stops when its node sleeps or dies, and holds its place
/// while the game is paused.
/// </summary>
public sealed class SoundSource : Component
{
    public const float MinPitch = 0.05f;
    public const float MaxPitch = 4;

    int voice = -1;
    int take;
    long startedOn = -1;
    double delayLeft;

    /// <summary>Setting another sound stops the one that plays.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (value == field) return;
            Stop();
            field = value;
        }
    }

    public SoundBus Bus
    {
        get;
        set => Change(ref field, value);
    }

    public bool Loop
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The rate of playback: 2 plays an octave up in half the time.</summary>
    public float Pitch
    {
        get;
        set => Change(ref field, Math.Clamp(value, MinPitch, MaxPitch));
    } = 1;

    /// <summary>Plays on in silence, keeping time.</summary>
    public bool Muted
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Starts whenever the source becomes live.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>Started and not yet over: waiting out its delay, sounding, or paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the sound.</summary>
    public float Time => (float)Position;

    double Position { get; set; }

    /// <summary>Starts the sound from its beginning, after <paramref name="delay"/> seconds of game time. Without a sound it does nothing.</summary>
    public void Play(float delay = 0)
    {
        if (Sound == null) return;
        (IsPlaying, IsPaused, Position, delayLeft) = (true, false, 0, Math.Max(0, delay));
        take = Mixer.NextTake();
        startedOn = Clock.Frame;
        Publish();
    }

    public void Stop()
    {
        (IsPlaying, IsPaused, Position, delayLeft) = (false, false, 0, 0);
        Publish();
    }

    /// <summary>Holds the sound where it is; <see cref="Resume"/> goes on from there.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        IsPaused = true;
        Publish();
    }

    public void Resume()
    {
        IsPaused = false;
        Publish();
    }

    protected override void OnWake()
    {
        if (PlayOnWake) Play();
        else Publish();
    }

    protected override void OnUpdate()
    {
        // A sound started during this step, before or after this source's turn, begins to count from the next.
        if (IsPlaying && !IsPaused && startedOn != Clock.Frame) Advance(Clock.Delta);
        Publish();
    }

    protected override void OnPause(bool paused) => Publish();

    protected override void OnSleep() => Stop();

    void Advance(double seconds)
    {
        if (delayLeft > 0)
        {
            delayLeft -= seconds;
            if (delayLeft > 0) return;
            seconds = -delayLeft;
            delayLeft = 0;
        }
        double length = Sound?.Length ?? 0;
        Position += seconds * Pitch;
        if (Position < length) return;
        if (Loop && length > 0) Position %= length;
        else Stop();
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Publish();
    }

    /// <summary>Hands this source's state to its voice, taking one when it starts to need it and letting it go when it stops.</summary>
    void Publish()
    {
        if (!(IsPlaying && IsLive && Sound != null))
        {
            if (voice >= 0) Mixer.Release(voice);
            voice = -1;
            return;
        }
        if (voice < 0 && (voice = Mixer.Claim()) < 0) return;
        Mixer.Order(voice, new VoiceOrder
        {
            Sound = Sound,
            Take = take,
            Volume = Muted ? 0 : Volume,
            Pitch = Pitch,
            Loop = Loop,
            Running = !IsPaused && !App.IsPaused && delayLeft <= 0,
            Bus = Bus,
        });
    }
}
