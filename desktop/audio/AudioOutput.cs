using SDL;
using Skyramp.Engine;
using static SDL.SDL3;

namespace Skyramp.Desktop;

/// <summary>
/// The sound device: an SDL stream of interleaved stereo floats at the mixer's rate, topped up once a frame from
/// the game thread. With no usable device there is one warning and the game runs silent.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;
    const int BytesPerFrame = Channels * sizeof(float);

    /// <summary>Seconds of sound kept queued: enough to ride out a slow frame, little enough not to lag the picture.</summary>
    const float QueueSeconds = 0.08f;

    const int QueueFrames = (int)(QueueSeconds * AudioClip.SampleRate);

    readonly float[] _block = new float[QueueFrames * Channels];
    SDL_AudioStream* _stream;

    AudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the default playback device, or warns and returns null when there is none.</summary>
    public static AudioOutput? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent(SDL_GetError());
        if (SDL_GetCurrentAudioDriver() == "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return Silent("only the dummy driver is available");
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, IntPtr.Zero);
        if (stream == null)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return Silent(reason);
        }
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound: {SDL_GetCurrentAudioDriver()}, {AudioClip.SampleRate} Hz stereo");
        return new AudioOutput(stream);
    }

    /// <summary>Mixes as much as keeps the device queue <see cref="QueueSeconds"/> ahead.</summary>
    public void Feed(AudioMixer mixer)
    {
        if (_stream == null)
            return;
        var queued = SDL_GetAudioStreamQueued(_stream);
        var frames = QueueFrames - Math.Max(0, queued) / BytesPerFrame;
        if (queued < 0 || frames <= 0)
            return;
        var samples = _block.AsSpan(0, frames * Channels);
        mixer.Mix(samples);
        fixed (float* data = samples)
        {
            if (SDL_PutAudioStreamData(_stream, (IntPtr)data, frames * BytesPerFrame))
                return;
        }
        Log.Warning($"The sound device stopped taking sound ({SDL_GetError()}); the game goes on silent");
        Close();
    }

    public void Dispose() => Close();

    void Close()
    {
        if (_stream == null)
            return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static AudioOutput? Silent(string? reason)
    {
        Log.Warning($"No sound device ({reason}); the game runs silent");
        return null;
    }
}
