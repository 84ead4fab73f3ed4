namespace Skyramp.Engine;

/// <summary>Tonal oscillator shapes. Square and saw are band-limited at their edges, so high notes do not alias.</summary>
public enum Waveform { Sine, Square, Saw, Triangle }

/// <summary>
/// Oscillators and noise for sounds made in code. Every buffer is mono at <see cref="AudioClip.SampleRate"/>, peaks
/// at <c>amplitude</c>, and is shaped and combined with <see cref="SynthEnvelope"/>, <see cref="SynthFilter"/> and
/// <see cref="SynthMix"/>.
/// </summary>
public static class Synth
{
    /// <summary>Whole frames in <paramref name="seconds"/>.</summary>
    public static int Frames(float seconds) => Math.Max(0, (int)MathF.Round(seconds * AudioClip.SampleRate));

    /// <summary>
    /// A tone whose frequency glides exponentially from <paramref name="startHz"/> to <paramref name="endHz"/> (a pitch
    /// sweep; the same value holds it steady). A whole number of hertz over whole seconds loops seamlessly.
    /// </summary>
    public static float[] Tone(Waveform wave, float seconds, float startHz, float? endHz = null, float amplitude = 1f)
    {
        var samples = new float[Frames(seconds)];
        var from = Math.Max(1e-3f, startHz);
        var ratio = Math.Max(1e-3f, endHz ?? startHz) / from;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = samples.Length > 1 ? i / (float)(samples.Length - 1) : 0f;
            var step = from * MathF.Pow(ratio, progress) / AudioClip.SampleRate;
            samples[i] = amplitude * Shape(wave, (float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
        }
        return samples;
    }

    /// <summary>White noise, the same for the same <paramref name="seed"/>.</summary>
    public static float[] Noise(float seconds, float amplitude = 1f, ulong seed = 1)
    {
        var random = new GameRandom(seed);
        var samples = new float[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = amplitude * (random.Value() * 2f - 1f);
        return samples;
    }

    /// <summary>Silence to mix layers into.</summary>
    public static float[] Silence(float seconds) => new float[Frames(seconds)];

    /// <summary>The frequency of the note <paramref name="semitones"/> above A4 (440 Hz).</summary>
    public static float Note(float semitones) => 440f * MathF.Pow(2f, semitones / 12f);

    static float Shape(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + Blep(phase, step) - Blep((phase + 0.5f) % 1f, step),
        Waveform.Saw => 2f * phase - 1f - Blep(phase, step),
        _ => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase,
    };

    /// <summary>Polynomial correction that rounds off a unit jump at phase 0, over one step either side.</summary>
    static float Blep(float phase, float step)
    {
        if (step <= 0f)
            return 0f;
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1f;
        }
        if (phase > 1f - step)
        {
            var t = (phase - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
