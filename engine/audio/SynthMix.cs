namespace Skyramp.Engine;

/// <summary>Combining, shaping and levelling synthesised buffers, and turning them into clips.</summary>
public static class SynthMix
{
    /// <summary>Window over which <see cref="Loudness"/> is measured, in seconds: about what the ear integrates.</summary>
    const float LoudnessWindow = 0.05f;

    /// <summary>Adds <paramref name="layer"/> × <paramref name="gain"/> into <paramref name="into"/>, starting at
    /// <paramref name="atSeconds"/>; what overhangs the end is dropped.</summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> layer, float atSeconds = 0f, float gain = 1f)
    {
        var start = Synth.Frames(atSeconds);
        for (var i = 0; i < layer.Length && start + i < into.Length; i++)
            into[start + i] += layer[i] * gain;
    }

    /// <summary>Scales every sample by <paramref name="gain"/>.</summary>
    public static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Tremolo: the level swings by ±<paramref name="depth"/> at <paramref name="rateHz"/>, starting at its middle.</summary>
    public static void Tremolo(Span<float> samples, float rateHz, float depth)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= 1f + depth * MathF.Sin(MathF.Tau * rateHz * i / AudioClip.SampleRate);
    }

    /// <summary>Linear fades at both ends, in seconds, so that a buffer starts and ends at silence.</summary>
    public static void Fade(Span<float> samples, float inSeconds, float outSeconds)
    {
        var fadeIn = Math.Min(Synth.Frames(inSeconds), samples.Length);
        var fadeOut = Math.Min(Synth.Frames(outSeconds), samples.Length);
        for (var i = 0; i < fadeIn; i++)
            samples[i] *= i / (float)fadeIn;
        for (var i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= i / (float)fadeOut;
    }

    /// <summary>The largest absolute sample.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>The RMS of the loudest 50 ms: short and long sounds that score the same are heard about as loud.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0)
            return 0f;
        var window = Math.Min(Synth.Frames(LoudnessWindow), samples.Length);
        double sum = 0, best = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * (double)samples[i];
            if (i >= window)
                sum -= samples[i - window] * (double)samples[i - window];
            if (i >= window - 1)
                best = Math.Max(best, sum);
        }
        return (float)Math.Sqrt(Math.Max(0, best) / window);
    }

    /// <summary>Scales to a peak of <paramref name="peak"/>.</summary>
    public static void Normalize(Span<float> samples, float peak = 1f)
    {
        var current = Peak(samples);
        if (current > 0f)
            Scale(samples, peak / current);
    }

    /// <summary>Scales to <paramref name="loudness"/> (see <see cref="Loudness"/>), but never above a peak of
    /// <paramref name="peakLimit"/>.</summary>
    public static void MatchLevel(Span<float> samples, float loudness, float peakLimit)
    {
        var current = Loudness(samples);
        var peak = Peak(samples);
        if (current <= 0f || peak <= 0f)
            return;
        Scale(samples, MathF.Min(loudness / current, peakLimit / peak));
    }

    /// <summary>
    /// Makes a seamless loop: the last <paramref name="crossfadeSeconds"/> are blended into the start and cut off, so
    /// the loop's end runs on into its start. The result is that much shorter.
    /// </summary>
    public static float[] Loop(ReadOnlySpan<float> samples, float crossfadeSeconds)
    {
        var overlap = Math.Min(Synth.Frames(crossfadeSeconds), samples.Length / 2);
        var length = samples.Length - overlap;
        var loop = samples[..length].ToArray();
        for (var i = 0; i < overlap; i++)
        {
            // Smooth weights that sum to 1: a steady tone keeps its level across the join (noise dips by 3 dB at most).
            var head = MathF.Sin((i + 0.5f) / overlap * MathF.PI / 2);
            head *= head;
            loop[i] = samples[i] * head + samples[length + i] * (1f - head);
        }
        return loop;
    }

    /// <summary>A mono clip of the samples.</summary>
    public static AudioClip ToClip(string name, ReadOnlySpan<float> samples) => new(name, samples);
}
