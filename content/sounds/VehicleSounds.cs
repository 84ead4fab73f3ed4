/*
 * Builds the car's sounds by layering tones and filtered noise into a buffer, in two shapes.
 * Engine and skid render a little more than their length and let Loop trim and blend it, so they
 * have no fades; gear, door and crash are one-shots of fixed length that end with a short fade.
 * Noise seeds are constants, so each recipe gives the same samples every time.
 */
using Skyramp.Engine;
using static Skyramp.Content.SoundRecipe;

namespace Skyramp.Content;

/// <summary>Recipes for the car: engine, gear change, tyres, door and crash.</summary>
static class VehicleSounds
{
    /// <summary>A low saw-and-square drone with a 15 Hz lope and a little rumble; whole hertz, so it repeats each second.</summary>
    public static float[] Engine()
    {
        // Renders 1.15 s: Loop drops the first 0.05 s and spends 0.1 s on the blend, leaving 1 s.
        var seconds = LoopSource(1f);
        var s = Synth.Silence(seconds);
        SynthMix.Add(s, Synth.Tone(Waveform.Saw, seconds, 45), gain: 0.5f);
        SynthMix.Add(s, Synth.Tone(Waveform.Sine, seconds, 45), gain: 0.5f);
        SynthMix.Add(s, Synth.Tone(Waveform.Square, seconds, 90), gain: 0.2f);
        var rumble = Synth.Noise(seconds, 1f, seed: 11);
        SynthFilter.LowPass(rumble, 300);
        SynthMix.Add(s, rumble, gain: 0.8f);
        SynthFilter.LowPass(s, 1100);
        // At 15 Hz the lope fits 15 whole cycles in the loop, and the 45 and 90 Hz tones are
        // multiples of it, so all of them meet at the join.
        SynthMix.Tremolo(s, 15, 0.25f);
        return Loop(s);
    }

    /// <summary>Exactly one second: a clunk, then the revs falling away.</summary>
    public static float[] Gear()
    {
        // The whine ends at 0.54 s and the rest is silence, kept because the clip's length times
        // the shift.
        var s = Synth.Silence(1f);
        SynthMix.Add(s, Burst(0.05f, 500, 2500, 21, SynthEnvelope.Strike(0.001f)), gain: 0.7f);
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.12f, 140, 70), SynthEnvelope.Strike()), gain: 0.6f);
        var whine = Synth.Tone(Waveform.Saw, 0.5f, 220, 120);
        SynthFilter.LowPass(whine, 900);
        SynthMix.Add(s, Shaped(whine, new SynthEnvelope(0.03f, 0.1f, 0.5f, 0.3f)), atSeconds: 0.04f, gain: 0.4f);
        SynthMix.Fade(s, 0.001f, 0.05f);
        return s;
    }

    /// <summary>A wavering squeal over hiss.</summary>
    public static float[] Skid()
    {
        var seconds = LoopSource(1f);
        var s = Synth.Silence(seconds);
        SynthMix.Add(s, Synth.Tone(Waveform.Sine, seconds, 900), gain: 0.5f);
        SynthMix.Add(s, Synth.Tone(Waveform.Triangle, seconds, 1350), gain: 0.2f);
        // Comes before the hiss is added, so the squeal wavers while the hiss stays steady.
        SynthMix.Tremolo(s, 7, 0.35f);
        var hiss = Synth.Noise(seconds, 1f, seed: 31);
        SynthFilter.BandPass(hiss, 700, 3000);
        SynthMix.Add(s, hiss, gain: 0.6f);
        return Loop(s);
    }

    /// <summary>Latch click and a padded thunk.</summary>
    public static float[] Door()
    {
        var s = Synth.Silence(0.45f);
        SynthMix.Add(s, Burst(0.015f, 2000, 8000, 41, SynthEnvelope.Strike(0.0005f)), gain: 0.4f);
        // Starts 5 ms after the 15 ms latch click has ended, so the two are heard as separate
        // events.
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.3f, 110, 55), SynthEnvelope.Strike()), atSeconds: 0.02f);
        SynthMix.Add(s, Burst(0.2f, 40, 400, 42, SynthEnvelope.Strike()), atSeconds: 0.02f, gain: 0.6f);
        SynthMix.Fade(s, 0.001f, 0.02f);
        return s;
    }

    /// <summary>A boom, a darkening roar and two metal clanks.</summary>
    public static float[] Crash()
    {
        var s = Synth.Silence(1.4f);
        var roar = Synth.Noise(1.3f, 1f, seed: 51);
        // The cutoff sweeps from 5000 down to 200 Hz, which darkens the roar as it fades.
        SynthFilter.LowPass(roar, 5000, 200);
        SynthMix.Add(s, Shaped(roar, SynthEnvelope.Strike(0.003f)), gain: 0.8f);
        SynthMix.Add(s, Shaped(Synth.Tone(Waveform.Sine, 0.8f, 70, 30), SynthEnvelope.Strike(0.003f)), gain: 0.9f);
        foreach (var (at, hz) in new[] { (0.05f, 430f), (0.22f, 617f) })
        {
            var clank = Synth.Tone(Waveform.Square, 0.3f, hz, hz * 0.97f);
            // The band starts above both fundamentals, 430 and 617 Hz, so mostly overtones such as
            // 1290 Hz remain and the clank sounds thin and metallic.
            SynthFilter.BandPass(clank, 800, 3000);
            SynthMix.Add(s, Shaped(clank, SynthEnvelope.Strike()), atSeconds: at, gain: 0.25f);
        }
        SynthMix.Fade(s, 0.001f, 0.05f);
        return s;
    }
}
