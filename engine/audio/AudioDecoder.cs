/*
 * Decodes a whole compressed stream into memory and hands back a finished clip. Both entry points
 * only open their library's reader and pass its read method to the shared Build, which drains it,
 * keeps the leading channels and resamples. Failures surface as InvalidDataException carrying the
 * clip's name.
 */
using NLayer;
using NVorbis;

namespace Skyramp.Engine;

/// <summary>Turns Ogg Vorbis and MP3 streams into clips at the mixer's rate, keeping at most two channels.</summary>
static class AudioDecoder
{
    public static AudioClip Ogg(string name, Stream stream)
    {
        try
        {
            // The caller keeps ownership of the stream: disposing the reader leaves it open.
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            return Build(name, reader.SampleRate, reader.Channels, reader.ReadSamples);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            // Build's own InvalidDataException slips past the filter, so its more exact message is
            // not wrapped.
            throw new InvalidDataException($"'{name}' is not a readable Ogg Vorbis stream: {e.Message}", e);
        }
    }

    public static AudioClip Mp3(string name, Stream stream)
    {
        try
        {
            using var reader = new MpegFile(stream);
            return Build(name, reader.SampleRate, reader.Channels, reader.ReadSamples);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            throw new InvalidDataException($"'{name}' is not a readable MP3 stream: {e.Message}", e);
        }
    }

    static AudioClip Build(string name, int rate, int channels, Func<float[], int, int, int> read)
    {
        if (rate <= 0 || channels <= 0)
            throw new InvalidDataException($"'{name}' has no audio ({channels} channels at {rate} Hz)");
        var decoded = new List<float>();
        var block = new float[4096 * channels];
        int got;
        // The count is in floats across all channels, not frames; zero ends the stream.
        while ((got = read(block, 0, block.Length)) > 0)
            decoded.AddRange(block.AsSpan(0, got));
        if (decoded.Count < channels)
            throw new InvalidDataException($"'{name}' holds no samples");
        var kept = Math.Min(channels, 2);
        // Integer division drops a trailing partial frame; the check above ensures at least one
        // whole one.
        var frames = decoded.Count / channels;
        var source = new float[frames * kept];
        for (var f = 0; f < frames; f++)
        {
            for (var c = 0; c < kept; c++)
                source[f * kept + c] = decoded[f * channels + c];
        }
        return new AudioClip(name, Resample(source, kept, rate), kept);
    }

    /// <summary>Linear resampling; clips are short effects, where its slight dulling is not heard.</summary>
    static float[] Resample(float[] source, int channels, int rate)
    {
        if (rate == AudioClip.SampleRate)
            return source;
        var inFrames = source.Length / channels;
        // Widened to long because the product passes int range beyond 44739 input frames, about a
        // second of sound.
        var outFrames = (int)((long)inFrames * AudioClip.SampleRate / rate);
        var result = new float[outFrames * channels];
        var step = rate / (double)AudioClip.SampleRate;
        for (var f = 0; f < outFrames; f++)
        {
            // Multiplying afresh avoids accumulated rounding. From 44100 Hz the step is 0.91875,
            // so output frame 1 takes about 8% of input frame 0 and 92% of frame 1.
            var at = f * step;
            var i = (int)at;
            var t = (float)(at - i);
            // Past the last input frame there is no neighbour, so that frame is held.
            var next = Math.Min(i + 1, inFrames - 1);
            for (var c = 0; c < channels; c++)
                result[f * channels + c] = source[i * channels + c] * (1 - t) + source[next * channels + c] * t;
        }
        return result;
    }
}
