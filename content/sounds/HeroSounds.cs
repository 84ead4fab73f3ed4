using Skyramp.Engine;
using static Skyramp.Content.SoundRecipe;

namespace Skyramp.Content;

/// <summary>Recipes for the hero on foot and in the air.</summary>
static class HeroSounds
{
    /// <summary>
    /// One soft footfall: a muffled scuff over a low thump. Each variant differs in its grit, pitch and brightness,
    /// so a run of steps does not sound like one sample repeated.
    /// </summary>
    public static float[] Steps() => Step(61, 150, 1200);

    public static float[] StepB() => Step(62, 132, 1000);

    public static float[] StepC() => Step(63, 168, 1450);

    static float[] Step(ulong seed, float thumpHz, float scuffHz)
    {
        var s = Synth.Silence(0.18f);
        var scuff = Synth.Noise(0.12f, 1f, seed);
        SynthFilter.LowPass(scuff, scuffHz, 300);
        SynthMix.Add(s, Shaped(scuff, SynthEnvelope.Strike(0.004f)), gain: 0.6f);
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.09f, thumpHz, thumpHz * 0.53f), SynthEnvelope.Strike(0.003f)));
        SynthMix.Fade(s, 0.001f, 0.01f);
        return s;
    }

    /// <summary>Both feet coming down at once: a deep thud, a dusty skid, and a short knock of the knees giving.</summary>
    public static float[] Land()
    {
        var s = Synth.Silence(0.34f);
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.22f, 110, 45), SynthEnvelope.Strike(0.004f)));
        var dust = Synth.Noise(0.3f, 1f, seed: 64);
        SynthFilter.LowPass(dust, 900, 200);
        SynthMix.Add(s, Shaped(dust, new SynthEnvelope(0.005f, 0.08f, 0.3f, 0.15f)), gain: 0.5f);
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Triangle, 0.06f, 240, 160), SynthEnvelope.Strike(0.002f)), gain: 0.3f);
        SynthMix.Fade(s, 0.001f, 0.03f);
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
