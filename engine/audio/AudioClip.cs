namespace Skyramp.Engine;

/// <summary>
/// A sound held in memory: float samples at <see cref="SampleRate"/>, mono or interleaved stereo. Immutable once made,
/// so clips can be cached and shared by any number of sources.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Every clip and the mixer run at this rate, in frames per second; decoded clips are resampled to it.</summary>
    public const int SampleRate = 48000;

    readonly float[] _data;

    /// <summary>Makes a clip from <paramref name="samples"/> (interleaved when stereo); the array is copied.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels = 1)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo");
        if (samples.Length % channels != 0)
            throw new ArgumentException("A stereo clip needs an even number of samples", nameof(samples));
        Name = name;
        Channels = channels;
        _data = samples.ToArray();
        for (var i = 0; i < _data.Length; i++)
        {
            if (!float.IsFinite(_data[i]))
                _data[i] = 0f;
        }
        Frames = _data.Length / channels;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Sample frames (one value per channel each).</summary>
    public int Frames { get; }

    /// <summary>Length in seconds at normal pitch.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>The samples, interleaved when stereo.</summary>
    public ReadOnlySpan<float> Data => _data;

    /// <summary>Decodes an Ogg Vorbis stream.</summary>
    public static AudioClip FromOgg(string name, Stream stream) => AudioDecoder.Ogg(name, stream);

    /// <summary>Decodes an MP3 stream.</summary>
    public static AudioClip FromMp3(string name, Stream stream) => AudioDecoder.Mp3(name, stream);

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")})";
}
