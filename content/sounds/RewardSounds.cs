/*
 * Builds each reward, result and interface sound as a fresh sample buffer: silence of a fixed
 * length, with enveloped tones and noise bursts mixed in at set times. Three private helpers
 * supply the pitched voices of the fanfare, the failure and the coins. SoundBank runs each recipe
 * once and then matches its level, so the gains here only set the balance between layers. A
 * layer's start plus its length should stay inside the buffer.
 */
using Skyramp.Engine;
using static Skyramp.Content.SoundRecipe;

namespace Skyramp.Content;

/// <summary>Recipes for rewards, results and the interface. Notes are semitones from A4.</summary>
static class RewardSounds
{
    /// <summary>Two bell strikes a fifth apart.</summary>
    public static float[] Ring()
    {
        var s = Synth.Silence(0.9f);
        foreach (var (at, note) in new[] { (0f, 19f), (0.09f, 26f) })
        {
            var hz = Synth.Note(note);
            SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.8f, hz), SynthEnvelope.Strike()), at, 0.6f);
            // A partial at 2.76 times the note is not a harmonic, which gives the metallic bell
            // colour; it lasts 0.25 s against 0.8 s, so only the strike is bright.
            SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.25f, hz * 2.76f), SynthEnvelope.Strike()), at, 0.2f);
        }
        return s;
    }

    /// <summary>A rising C major arpeggio landing on a held chord.</summary>
    public static float[] Fanfare()
    {
        var s = Synth.Silence(1.6f);
        var step = 0.14f;
        float[] run = [3, 7, 10];
        // Notes last 0.18 s but start 0.14 s apart, so each overlaps the next by 0.04 s.
        for (var i = 0; i < run.Length; i++)
            SynthMix.Add(s, Brass(run[i], 0.18f, new SynthEnvelope(0.01f, 0.05f, 0.7f, 0.06f)), i * step, 0.5f);
        var held = new SynthEnvelope(0.02f, 0.15f, 0.6f, 0.6f);
        // The chord enters at 3 * 0.14 = 0.42 s and ends at 1.57 s, just inside the 1.6 s buffer;
        // its top note is twice as loud as the others.
        foreach (var note in new[] { 15f, 10f, 7f })
            SynthMix.Add(s, Brass(note, 1.15f, held), run.Length * step, note == 15f ? 0.5f : 0.25f);
        return s;
    }

    /// <summary>Three falling steps and a long sagging last note.</summary>
    public static float[] Failure()
    {
        var s = Synth.Silence(1.35f);
        float[] falls = [-5, -6, -7];
        for (var i = 0; i < falls.Length; i++)
            SynthMix.Add(s, Horn(Synth.Note(falls[i]), Synth.Note(falls[i]), 0.24f, 0.04f), i * 0.26f);
        var last = Horn(Synth.Note(-8), Synth.Note(-9.5f), 0.55f, 0.3f);
        // Applied before mixing, so only the last note wavers.
        SynthMix.Tremolo(last, 6, 0.25f);
        SynthMix.Add(s, last, 3 * 0.26f);
        return s;
    }

    /// <summary>Two bright quick notes.</summary>
    public static float[] Coins()
    {
        var s = Synth.Silence(0.42f);
        SynthMix.Add(s, Chip(14, 0.09f), 0f);
        SynthMix.Add(s, Chip(19, 0.33f), 0.08f);
        return s;
    }

    /// <summary>Wooden knocks tumbling over half a second, fading as they go.</summary>
    public static float[] Pins()
    {
        var s = Synth.Silence(0.9f);
        // The fixed seed makes the same tumble on every run; adding or reordering draws changes
        // the pitches and the timing.
        var random = new GameRandom(81);
        var at = 0f;
        for (var i = 0; i < 8; i++)
        {
            var hz = random.Range(600f, 1100f);
            var gain = 1f - i * 0.1f;
            SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.09f, hz, hz * 0.9f), SynthEnvelope.Strike(0.001f)), at, 0.6f * gain);
            SynthMix.Add(s, Burst(0.03f, 1000, 4000, 82 + (ulong)i, SynthEnvelope.Strike(0.001f)), at, 0.3f * gain);
            // Seven gaps of at most 0.09 s put the last knock at 0.63 s or earlier, so it ends
            // within the buffer.
            at += random.Range(0.03f, 0.09f);
        }
        SynthMix.Fade(s, 0.001f, 0.02f);
        return s;
    }

    /// <summary>A short, soft tick.</summary>
    public static float[] Click()
    {
        var s = Synth.Silence(0.04f);
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.04f, 2400, 1400), SynthEnvelope.Strike(0.0005f)));
        SynthMix.Add(s, Burst(0.01f, 3000, 9000, 91, SynthEnvelope.Strike(0.0005f)), gain: 0.3f);
        return s;
    }

    static float[] Brass(float note, float seconds, SynthEnvelope envelope)
    {
        var hz = Synth.Note(note);
        var tone = Synth.Tone(Waveform.Triangle, seconds, hz);
        SynthMix.Add(tone, Synth.Tone(Waveform.Square, seconds, hz), gain: 0.25f);
        // Filtering after the square is added softens both waves together.
        SynthFilter.LowPass(tone, 3000);
        return Shaped(tone, envelope);
    }

    /// <summary>
    /// Equal start and end pitches hold a steady note; different ones glide.
    /// </summary>
    static float[] Horn(float fromHz, float toHz, float seconds, float release)
    {
        var tone = Synth.Tone(Waveform.Saw, seconds, fromHz, toHz, 0.6f);
        SynthMix.Add(tone, Synth.Tone(Waveform.Sine, seconds, fromHz, toHz, 0.4f));
        SynthFilter.LowPass(tone, 1200);
        return Shaped(tone, new SynthEnvelope(0.02f, 0.05f, 0.8f, release));
    }

    static float[] Chip(float note, float seconds)
    {
        var hz = Synth.Note(note);
        var tone = Synth.Tone(Waveform.Square, seconds, hz, amplitude: 0.5f);
        SynthFilter.LowPass(tone, 4000);
        // The sine joins after the filter, so only the square is dulled.
        SynthMix.Add(tone, Synth.Tone(Waveform.Sine, seconds, hz, amplitude: 0.5f));
        return Shaped(tone, new SynthEnvelope(0.003f, 0.04f, 0.6f, seconds * 0.6f));
    }
}
