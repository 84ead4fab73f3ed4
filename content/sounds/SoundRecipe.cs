using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Small steps the recipes share.</summary>
static class SoundRecipe
{
    /// <summary>Time rendered ahead of a loop and thrown away, so that filters have settled where the loop begins.</summary>
    const float PreRoll = 0.05f;

    /// <summary>Length of the blend that joins a loop's end to its start.</summary>
    const float Crossfade = 0.1f;

    /// <summary>Seconds to render for a loop of <paramref name="seconds"/>.</summary>
    public static float LoopSource(float seconds) => seconds + PreRoll + Crossfade;

    /// <summary>Cuts a buffer made with <see cref="LoopSource"/> into a seamless loop of the asked length.</summary>
    public static float[] Loop(float[] source) => SynthMix.Loop(source.AsSpan(Synth.Frames(PreRoll)), Crossfade);

    /// <summary>A layer shaped by an envelope.</summary>
    public static float[] Shaped(float[] layer, SynthEnvelope envelope)
    {
        envelope.Apply(layer);
        return layer;
    }

    /// <summary>Noise limited to a band, shaped by an envelope.</summary>
    public static float[] Burst(float seconds, float lowHz, float highHz, ulong seed, SynthEnvelope envelope)
    {
        var noise = Synth.Noise(seconds, 1f, seed);
        SynthFilter.BandPass(noise, lowHz, highHz);
        SynthMix.Normalize(noise);
        return Shaped(noise, envelope);
    }
}
