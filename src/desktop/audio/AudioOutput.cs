using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SecondGear.Desktop;

/// <summary>
/// The sound card: SDL pulls the mix from its own thread whenever the device wants more. Without a device the game plays silently,
/// which is why <see cref="TryOpen"/> may give none.
/// </summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;

    // About ten milliseconds a request: short enough that a click is heard with its tap, long enough not to stutter.
    const string DeviceFrames = "512";

    // The largest piece mixed at once; a bigger request is filled piece by piece.
    const int PieceFrames = 4096;

    // The mix is faded out for this long before the device closes, so that quitting does not click.
    const int FadeOutMilliseconds = 30;

    static readonly float[] Piece = new float[PieceFrames * Channels];

    SDL_AudioStream* stream;

    AudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Opens the default playback device, or gives null, with a line in the log, when there is none.</summary>
    public static AudioOutput? TryOpen()
    {
        SDL_SetHint("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", DeviceFrames);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return Fail("No audio");
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Sound.Rate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, IntPtr.Zero);
        if (stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return Fail("No audio device");
        }
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound plays on {SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream)) ?? "the default device"}.");
        return new AudioOutput(stream);
    }

    /// <summary>Stops the device while the game is out of sight, so that its thread does not wake to mix silence; and starts it again.</summary>
    public void Hold(bool held)
    {
        if (held) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream == null) return;
        float volume = Mixer.Volume;
        Mixer.Volume = 0;
        Thread.Sleep(FadeOutMilliseconds);
        SDL_DestroyAudioStream(stream);
        Mixer.Volume = volume;
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static AudioOutput? Fail(string what)
    {
        Log.Info($"{what} ({SDL_GetError()}): the game plays silently.");
        return null;
    }

    // Runs on SDL's audio thread: mixes what the device asks for, in pieces, into the stream.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        int framesLeft = wantedBytes / (sizeof(float) * Channels);
        while (framesLeft > 0)
        {
            int frames = Math.Min(framesLeft, PieceFrames);
            var piece = Piece.AsSpan(0, frames * Channels);
            Mix(piece);
            fixed (float* samples = piece) SDL_PutAudioStreamData(stream, (IntPtr)samples, piece.Length * sizeof(float));
            framesLeft -= frames;
        }
    }

    // An exception must not cross into SDL's thread; a mix that fails is heard as silence.
    static void Mix(Span<float> piece)
    {
        try
        {
            Mixer.Fill(piece);
        }
        catch (Exception)
        {
            piece.Clear();
        }
    }
}
