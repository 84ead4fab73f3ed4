namespace Skyramp.Engine;

/// <summary>
/// Simple filters, applied in place: two one-pole stages (12 dB per octave). The cutoff may glide exponentially from
/// a start to an end frequency over the buffer.
/// </summary>
public static class SynthFilter
{
    public static void LowPass(Span<float> samples, float fromHz, float? toHz = null) => Run(samples, fromHz, toHz ?? fromHz, high: false);

    public static void HighPass(Span<float> samples, float fromHz, float? toHz = null) => Run(samples, fromHz, toHz ?? fromHz, high: true);

    /// <summary>Keeps the band between <paramref name="lowHz"/> and <paramref name="highHz"/>.</summary>
    public static void BandPass(Span<float> samples, float lowHz, float highHz)
    {
        HighPass(samples, lowHz);
        LowPass(samples, highHz);
    }

    static void Run(Span<float> samples, float fromHz, float toHz, bool high)
    {
        var nyquist = AudioClip.SampleRate * 0.45f;
        var from = Math.Clamp(fromHz, 1f, nyquist);
        var ratio = Math.Clamp(toHz, 1f, nyquist) / from;
        float first = 0f, second = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = samples.Length > 1 ? i / (float)(samples.Length - 1) : 0f;
            var cutoff = from * MathF.Pow(ratio, progress);
            var alpha = 1f - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate);
            var input = samples[i];
            first += alpha * (input - first);
            second += alpha * (first - second);
            samples[i] = high ? input - second : second;
        }
    }
}
