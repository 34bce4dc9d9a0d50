namespace SecondGear.Engine;

// The audio thread's half: it copies the orders once per call and then works on its own state, allocating nothing.
public static partial class Mixer
{
    // A start, a stop or a pause ramps the gain over this long, so that no sound begins or ends with a click.
    const float FadeSeconds = 0.006f;

    // How quickly a voice's rate follows a change of pitch, per frame: a glide of a few milliseconds, not a jump.
    const float PitchGlide = 0.002f;

    static readonly float FadeStep = 1f / (FadeSeconds * Sound.Rate);
    static readonly VoiceOrder[] Taken = new VoiceOrder[VoiceCount];
    static readonly VoicePlay[] Plays = new VoicePlay[VoiceCount];
    static readonly float[] TakenBusGains = new float[2];
    static Limiter limiter;

    /// <summary>Called by the host's audio thread: writes the next frames of the mix, left and right in turn, never beyond ±1.</summary>
    public static void Fill(Span<float> interleavedStereo)
    {
        lock (Gate)
        {
            Orders.AsSpan().CopyTo(Taken);
            BusGains.AsSpan().CopyTo(TakenBusGains);
            if (isStale) ForgetRun();
        }
        interleavedStereo.Clear();
        for (int voice = 0; voice < VoiceCount; voice++) MixVoice(ref Plays[voice], in Taken[voice], interleavedStereo);
        limiter.Apply(interleavedStereo);
    }

    // After a run has ended, nothing of it may sound into the next.
    static void ForgetRun()
    {
        Array.Clear(Plays);
        limiter.Reset();
        isStale = false;
    }

    static void MixVoice(ref VoicePlay play, in VoiceOrder order, Span<float> output)
    {
        if (play.Take != order.Take && play.Gain <= 0) Begin(ref play, in order);
        if (play.Sound is not { IsReady: true } sound) return;
        bool fresh = play.Take == order.Take;
        float target = fresh && order.Running && !play.Ended ? order.Volume * TakenBusGains[(int)order.Bus] : 0;
        if (target <= 0 && play.Gain <= 0) return;
        play.Loop = order.Loop;
        short[] data = sound.Data;
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            play.Gain = Approach(play.Gain, target, FadeStep);
            if (play.Gain <= 0 && target <= 0) break;
            float left = Read(data, sound, play.Cursor, 0, play.Loop);
            float right = sound.Channels == 1 ? left : Read(data, sound, play.Cursor, 1, play.Loop);
            output[i] += left * play.Gain;
            output[i + 1] += right * play.Gain;
            play.Pitch += (order.Pitch - play.Pitch) * PitchGlide;
            if (!Advance(ref play, sound.Frames)) break;
        }
        if (!fresh && play.Gain <= 0) Begin(ref play, in order);
    }

    static void Begin(ref VoicePlay play, in VoiceOrder order) =>
        play = new VoicePlay { Sound = order.Sound, Take = order.Take, Pitch = order.Pitch, Loop = order.Loop };

    /// <summary>Moves the cursor on; false when a sound that does not loop has run out.</summary>
    static bool Advance(ref VoicePlay play, int frames)
    {
        play.Cursor += play.Pitch;
        if (play.Cursor < frames) return true;
        if (play.Loop && frames > 0)
        {
            play.Cursor %= frames;
            return true;
        }
        (play.Ended, play.Gain) = (true, 0);
        return false;
    }

    static float Approach(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);

    // A cubic through the four nearest samples: smooth at any rate, with no hiss from stepping between samples.
    static float Read(short[] data, Sound sound, double cursor, int channel, bool loop)
    {
        long whole = (long)cursor;
        float t = (float)(cursor - whole);
        float a = At(data, sound, whole - 1, channel, loop), b = At(data, sound, whole, channel, loop);
        float c = At(data, sound, whole + 1, channel, loop), d = At(data, sound, whole + 2, channel, loop);
        float slopeB = (c - a) * 0.5f, slopeC = (d - b) * 0.5f;
        return b + t * (slopeB + t * (3 * (c - b) - 2 * slopeB - slopeC + t * (slopeB + slopeC - 2 * (c - b))));
    }

    static float At(short[] data, Sound sound, long frame, int channel, bool loop)
    {
        int frames = sound.Frames;
        if (frame < 0 || frame >= frames)
        {
            if (!loop) return 0;
            frame = ((frame % frames) + frames) % frames;
        }
        return data[frame * sound.Channels + channel] * sound.Step;
    }
}
