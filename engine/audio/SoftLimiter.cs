namespace Skyramp.Engine;

/// <summary>
/// Keeps the mixed signal inside ±1 without hard clipping: below <see cref="Knee"/> it is untouched; above, a
/// stereo-linked peak envelope (instant attack, slow release) bends the level smoothly towards, never past, 1.
/// </summary>
sealed class SoftLimiter
{
    const float Knee = 0.7f;
    const float ReleaseSeconds = 0.15f;

    static readonly float Release = MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    float _envelope;

    public void Process(ref float left, ref float right)
    {
        var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
        if (!float.IsFinite(peak))
        {
            left = right = 0f;
            return;
        }
        _envelope = MathF.Max(peak, _envelope * Release);
        if (_envelope <= Knee)
            return;
        // Maps the envelope from [Knee, ∞) onto [Knee, 1); since the envelope is at least the peak, so is the output.
        var limited = Knee + (1f - Knee) * MathF.Tanh((_envelope - Knee) / (1f - Knee));
        var gain = limited / _envelope;
        left = Math.Clamp(left * gain, -1f, 1f);
        right = Math.Clamp(right * gain, -1f, 1f);
    }
}
