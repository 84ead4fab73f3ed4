namespace Skyramp.Engine;

/// <summary>
/// An attack, decay, sustain, release shape in seconds (sustain is a level, 0..1). Applied over a whole buffer: the
/// release ends on its last sample, so a shaped sound starts and ends at silence.
/// </summary>
public readonly record struct SynthEnvelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A strike: quick rise, then a fall to nothing over the rest of the buffer.</summary>
    public static SynthEnvelope Strike(float attack = 0.002f) => new(attack, 0f, 1f, float.PositiveInfinity);

    public void Apply(Span<float> samples)
    {
        var count = samples.Length;
        if (count == 0)
            return;
        var attack = Math.Min(Synth.Frames(Attack), count);
        var release = float.IsPositiveInfinity(Release) ? count - attack : Math.Min(Synth.Frames(Release), count - attack);
        var decay = Math.Min(Synth.Frames(Decay), count - attack - release);
        var sustain = Math.Clamp(Sustain, 0f, 1f);
        var releaseStart = count - release;
        for (var i = 0; i < count; i++)
        {
            float level;
            if (i < attack)
                level = i / (float)attack;
            else if (i < attack + decay)
                level = 1f + (sustain - 1f) * Curve((i - attack) / (float)decay);
            else if (i < releaseStart)
                level = sustain;
            else
            {
                var from = releaseStart == attack ? 1f : sustain;
                level = from * (1f - Curve((i - releaseStart + 1) / (float)release));
            }
            samples[i] *= level;
        }
    }

    /// <summary>A fall that is quick at first and eases into its end, as struck things fade.</summary>
    static float Curve(float t) => 1f - (1f - t) * (1f - t);
}
