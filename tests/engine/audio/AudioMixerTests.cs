/*
 * Checks the samples that the mixer produces: limiting, volume, loop joins, distance and panning,
 * and allocation. AudioFixture steps a game at 60 frames a second and, with a device, mixes one
 * block after each frame into its Output. The tests play sources, step the fixture and measure
 * what TakeOutput returns, which is interleaved stereo with left samples at even indices. The
 * allocation test mixes into its own buffer instead.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Audio;

public class AudioMixerTests
{
    [Fact]
    public void ManyLoudSourcesNeverPassFullScale()
    {
        var loud = new AudioClip("loud", Synth.Tone(Waveform.Square, 1f, 110));
        using var game = new AudioFixture(withDevice: true);
        for (var i = 0; i < 64; i++)
        {
            var source = new SceneObject($"Loud {i}").AddComponent(new AudioSource { Clip = loud, Loop = true, PlayOnAwake = false });
            source.Play();
            // Adds a one-shot at three times the volume on top of each loop, so the plain sum of
            // 128 voices would go far past full scale.
            source.PlayOneShot(loud, 3f);
        }
        game.Seconds(1f);

        var output = game.TakeOutput();
        Assert.All(output, s => Assert.InRange(s, -1f, 1f));
        // Staying in range is not enough: the mix must also remain loud.
        Assert.True(SynthMix.Peak(output) > 0.9f);
    }

    [Fact]
    public void AQuietSourcePassesUnchanged()
    {
        using var game = new AudioFixture(s =>
        {
            s.Clip = AudioFixture.Tone(1f, amplitude: 0.6f);
            s.Volume = 0.5f;
        }, withDevice: true);
        game.Source.Play();
        game.Seconds(0.5f);
        // Amplitude 0.6 times volume 0.5 gives 0.3.
        Assert.Equal(0.3f, SynthMix.Peak(game.TakeOutput()), 0.005f);
    }

    [Fact]
    public void ALoopJoinsItsStartWithoutAJump()
    {
        // 100 Hz fits the half second exactly, so the clip itself joins; the mixer must not break it at any pitch.
        const float Hz = 100, Pitch = 1.37f, Amplitude = 0.5f;
        using var game = new AudioFixture(s =>
        {
            s.Clip = AudioFixture.Tone(0.5f, Hz, Amplitude);
            s.Loop = true;
            s.Pitch = Pitch;
        }, withDevice: true);
        game.Source.Play();
        // 1.5 s at pitch 1.37 plays about 2.06 s of clip, so the half second loop wraps four
        // times.
        game.Seconds(1.5f);

        var left = game.TakeOutput().Where((_, i) => i % 2 == 0).Skip(1000).ToArray();
        // The steepest change of a sine between two samples is 2π times frequency times amplitude,
        // divided by the sample rate. Pitch raises the frequency to 137 Hz. A larger step than
        // this means a break in the wave.
        var largestStep = MathF.Tau * Hz * Pitch * Amplitude / AudioClip.SampleRate;
        for (var i = 1; i < left.Length; i++)
            Assert.True(MathF.Abs(left[i] - left[i - 1]) <= largestStep * 1.02f, $"jump of {left[i] - left[i - 1]} at {i}");
    }

    [Fact]
    public void SpatialSourcesFadeWithDistanceAndPanToTheirSide()
    {
        var clip = AudioFixture.Tone(1f, amplitude: 0.5f);
        using var game = new AudioFixture(withDevice: true);
        new SceneObject("Ears").AddComponent<AudioListenerTarget>();
        var near = Speaker(new Vector3(0, 0, 1));
        var farRight = Speaker(new Vector3(8, 0, 0));

        near.Play();
        var (nearLeft, nearRight) = Peaks(game);
        // One unit away is inside MinDistance, so there is no fading, and a source straight ahead
        // reaches both ears equally.
        Assert.Equal(0.5f, nearLeft, 0.01f);
        Assert.Equal(0.5f, nearRight, 0.01f);

        near.Stop();
        farRight.Play();
        var (farLeft, farRightEar) = Peaks(game);
        // Level falls as MinDistance over distance: 2 / 8 leaves a quarter.
        Assert.Equal(0.5f / 4, farRightEar, 0.01f);
        Assert.True(farLeft < farRightEar * 0.75f);

        AudioSource Speaker(Vector3 at)
        {
            var o = new SceneObject("Speaker") { Position = at };
            return o.AddComponent(new AudioSource
            {
                Clip = clip,
                SpatialBlend = 1f,
                MinDistance = 2f,
                MaxDistance = 100f,
                PlayOnAwake = false,
            });
        }
    }

    [Fact]
    public void MixingAndAdvancingAllocateNothing()
    {
        var clip = AudioFixture.Tone(0.25f);
        // Left without a device because the fixture's growing Output list would itself allocate.
        using var game = new AudioFixture(s =>
        {
            s.Clip = clip;
            s.Loop = true;
            s.SpatialBlend = 0.5f;
        });
        new SceneObject("Ears").AddComponent<AudioListenerTarget>();
        game.Source.Play();
        var block = new float[2 * AudioFixture.FramesPerTick];
        void Frames()
        {
            for (var i = 0; i < 120; i++)
            {
                game.Runtime.Tick(1f / 60);
                game.Mixer.Mix(block);
                // A 0.25 s one-shot lasts 15 frames and a new one starts every 10, so voices
                // overlap, end and start again during the count.
                if (i % 10 == 0)
                    game.Source.PlayOneShot(clip);
            }
        }
        // The first run warms up compilation and any buffers; only the second is measured.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static (float Left, float Right) Peaks(AudioFixture game)
    {
        game.Seconds(0.1f);
        // Drops the first 0.1 s, so the change from one source to the next does not affect the
        // peaks. The fixture needs a device, or there is no output to measure.
        game.TakeOutput();
        game.Seconds(0.2f);
        var output = game.TakeOutput();
        return (SynthMix.Peak(output.Where((_, i) => i % 2 == 0).ToArray()), SynthMix.Peak(output.Where((_, i) => i % 2 == 1).ToArray()));
    }
}
