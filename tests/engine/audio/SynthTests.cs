/*
 * Checks the synth by measuring the samples it returns rather than comparing them with stored
 * sound. Each test makes a buffer, passes it through an oscillator, filter, envelope, leveller or
 * loop maker, and asserts on its level, peak, pitch or edges. Rms and Crossings do the measuring:
 * one gives the average level, the other stands in for frequency. The last test turns to decoding
 * and feeds noise to the Ogg and MP3 readers.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Audio;

public class SynthTests
{
    [Theory]
    [InlineData(Waveform.Sine, 0.707f)]
    [InlineData(Waveform.Square, 1f)]
    [InlineData(Waveform.Saw, 0.577f)]
    [InlineData(Waveform.Triangle, 0.577f)]
    public void OscillatorsHaveTheirShapesLevelAndPitch(Waveform wave, float rms)
    {
        var tone = Synth.Tone(wave, 1f, 200);
        Assert.Equal(AudioClip.SampleRate, tone.Length);
        // Full-scale shapes have known levels: a sine gives 1/√2 = 0.707, a square 1, and a saw or
        // triangle 1/√3 = 0.577.
        Assert.Equal(rms, Rms(tone), 0.02f);
        Assert.InRange(SynthMix.Peak(tone), 0.99f, 1.1f);
        Assert.InRange(Crossings(tone), 199, 201);
    }

    [Fact]
    public void ASweepGlidesBetweenItsEnds()
    {
        var sweep = Synth.Tone(Waveform.Sine, 1f, 100, 400);
        // The factor of 10 treats 4800 samples as a tenth of a second, so 11 crossings read as 110
        // Hz.
        Assert.InRange(Crossings(sweep.AsSpan(0, 4800)) * 10, 90, 120);
        Assert.InRange(Crossings(sweep.AsSpan(43200)) * 10, 360, 410);
    }

    [Theory]
    [InlineData(false, 100, 0.9f, 1f)]
    [InlineData(false, 8000, 0f, 0.1f)]
    [InlineData(true, 100, 0f, 0.25f)]
    [InlineData(true, 8000, 0.9f, 1.05f)]
    public void FiltersPassTheirSideAndCutTheOther(bool highPass, float hz, float lowest, float highest)
    {
        var tone = Synth.Tone(Waveform.Sine, 0.5f, hz);
        if (highPass)
            SynthFilter.HighPass(tone, 1000);
        else
            SynthFilter.LowPass(tone, 1000);
        // The first 4800 samples are skipped to leave out the filter's start-up, and dividing by a
        // sine's 0.707 turns the level into a gain.
        Assert.InRange(Rms(tone.AsSpan(4800)) / 0.707f, lowest, highest);
    }

    [Fact]
    public void AnEnvelopeRisesDecaysHoldsAndFallsToSilence()
    {
        var level = Enumerable.Repeat(1f, Synth.Frames(1f)).ToArray();
        new SynthEnvelope(0.1f, 0.1f, 0.5f, 0.2f).Apply(level);
        Assert.Equal(0f, level[0]);
        Assert.Equal(1f, level[Synth.Frames(0.1f)], 0.01f);
        Assert.Equal(0.5f, level[Synth.Frames(0.5f)], 0.01f);
        Assert.Equal(0f, level[^1]);
        // With a 0.2 s release ending at 1 s, 0.9 s falls halfway down the fall from 0.5.
        Assert.True(level[Synth.Frames(0.9f)] is > 0f and < 0.5f);
    }

    [Fact]
    public void LevellingMatchesLoudnessUnderAPeakLimit()
    {
        var quiet = Synth.Tone(Waveform.Sine, 0.5f, 300, amplitude: 0.01f);
        SynthMix.MatchLevel(quiet, 0.2f, 0.5f);
        Assert.Equal(0.2f, SynthMix.Loudness(quiet), 0.005f);

        var spiky = Synth.Silence(0.5f);
        // One spike in silence has almost no loudness, so the gain needed for 0.2 would far exceed
        // the 0.5 peak limit; the limit must win.
        spiky[100] = 1f;
        SynthMix.MatchLevel(spiky, 0.2f, 0.5f);
        Assert.Equal(0.5f, SynthMix.Peak(spiky), 0.001f);
    }

    [Fact]
    public void ALoopMadeOfAnyBufferJoinsWithoutAJump()
    {
        // 10.3 cycles: cut plainly, the end would jump back to the start.
        var tone = Synth.Tone(Waveform.Sine, 1f, 10.3f);
        var loop = SynthMix.Loop(tone, 0.1f);
        Assert.Equal(Synth.Frames(0.9f), loop.Length);
        var largestStep = Enumerable.Range(1, loop.Length - 1).Max(i => MathF.Abs(loop[i] - loop[i - 1]));
        Assert.True(MathF.Abs(loop[0] - loop[^1]) <= largestStep * 1.5f);
    }

    [Fact]
    public void UnreadableStreamsFailClearly()
    {
        var junk = new byte[4096];
        new Random(5).NextBytes(junk);
        Assert.Throws<InvalidDataException>(() => AudioClip.FromOgg("junk.ogg", new MemoryStream(junk)));
        Assert.Throws<InvalidDataException>(() => AudioClip.FromMp3("junk.mp3", new MemoryStream(junk)));
    }

    internal static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples)
            sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Counts upward crossings only, so a plain wave scores one per cycle.
    /// </summary>
    static int Crossings(ReadOnlySpan<float> samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0f && samples[i] >= 0f)
                count++;
        }
        return count;
    }
}
