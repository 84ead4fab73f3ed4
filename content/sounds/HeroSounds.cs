using Skyramp.Engine;
using static Skyramp.Content.SoundRecipe;

namespace Skyramp.Content;

/// <summary>Recipes for the hero on foot and in the air.</summary>
static class HeroSounds
{
    /// <summary>One soft footfall: a muffled scuff over a low thump.</summary>
    public static float[] Steps()
    {
        var s = Synth.Silence(0.18f);
        var scuff = Synth.Noise(0.12f, 1f, seed: 61);
        SynthFilter.LowPass(scuff, 1200, 300);
        SynthMix.Add(s, Shaped(scuff, SynthEnvelope.Strike(0.004f)), gain: 0.6f);
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.09f, 150, 80), SynthEnvelope.Strike(0.003f)));
        SynthMix.Fade(s, 0.001f, 0.01f);
        return s;
    }

    /// <summary>A springy upward sweep.</summary>
    public static float[] Jump()
    {
        var s = Synth.Silence(0.3f);
        var sweep = Synth.Tone(Waveform.Square, 0.3f, 260, 620);
        SynthFilter.LowPass(sweep, 2200);
        SynthMix.Add(s, sweep, gain: 0.4f);
        SynthMix.Add(s, Synth.Tone(Waveform.Sine, 0.3f, 130, 310), gain: 0.6f);
        new SynthEnvelope(0.01f, 0.06f, 0.7f, 0.18f).Apply(s);
        return s;
    }

    /// <summary>Rushing air that swells once and gusts three times in its two seconds.</summary>
    public static float[] Wind()
    {
        var seconds = LoopSource(2f);
        var s = Synth.Silence(seconds);
        var body = Synth.Noise(seconds, 1f, seed: 71);
        SynthFilter.LowPass(body, 500);
        SynthMix.Tremolo(body, 0.5f, 0.4f);
        SynthMix.Add(s, body);
        var gust = Synth.Noise(seconds, 1f, seed: 72);
        SynthFilter.BandPass(gust, 600, 1400);
        SynthMix.Tremolo(gust, 1.5f, 0.8f);
        SynthMix.Add(s, gust, gain: 0.3f);
        return Loop(s);
    }
}
