using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Audio;

/// <summary>A game with one scene holding a speaker object, stepped at 60 frames a second, optionally with a host mixing.</summary>
sealed class AudioFixture : IDisposable
{
    public const int FramesPerTick = AudioClip.SampleRate / 60;

    readonly EngineHarness _game;
    readonly float[] _block = new float[2 * FramesPerTick];

    public AudioFixture(Action<AudioSource>? setup = null, bool withDevice = false)
    {
        WithDevice = withDevice;
        AudioSource? source = null;
        _game = new EngineHarness(new SceneDefinition("Audio", _ =>
        {
            var speaker = new SceneObject("Speaker");
            source = new AudioSource { PlayOnAwake = false };
            setup?.Invoke(source);
            speaker.AddComponent(source);
        }));
        Source = source!;
    }

    public AudioSource Source { get; }
    public AudioMixer Mixer => _game.Runtime.Audio;
    public GameRuntime Runtime => _game.Runtime;

    /// <summary>When set, every tick is followed by a mix of one tick's worth of output, as the desktop host does.</summary>
    public bool WithDevice { get; }

    /// <summary>Every sample mixed since the last <see cref="TakeOutput"/>.</summary>
    public List<float> Output { get; } = [];

    public void Seconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60); i++)
        {
            _game.Frames(1);
            if (WithDevice)
            {
                Mixer.Mix(_block);
                Output.AddRange(_block);
            }
        }
    }

    public float[] TakeOutput()
    {
        var taken = Output.ToArray();
        Output.Clear();
        return taken;
    }

    public static AudioClip Tone(float seconds, float hz = 440, float amplitude = 0.5f) =>
        new("tone", Synth.Tone(Waveform.Sine, seconds, hz, amplitude: amplitude));

    public void Dispose() => _game.Dispose();
}
