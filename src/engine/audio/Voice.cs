namespace SecondGear.Engine;

/// <summary>What the main thread wants of one voice of the mixer: copied to the audio thread as a whole.</summary>
struct VoiceOrder
{
    public Sound? Sound;

    /// <summary>Changes with every start, so that the audio thread knows to begin the sound again.</summary>
    public int Take;

    public float Volume;
    public float Pitch;
    public bool Loop;

    /// <summary>Sounding now: started, past its delay and not paused. A voice that is not fades out and holds its place.</summary>
    public bool Running;

    public SoundBus Bus;
}

/// <summary>How far the audio thread has got with one voice.</summary>
struct VoicePlay
{
    public Sound? Sound;
    public int Take;
    public double Cursor;
    public float Gain;
    public float Pitch;
    public bool Loop;
    public bool Ended;
}
