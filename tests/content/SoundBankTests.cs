/*
 * Measures the sound bank's sample data directly, with nothing played. Every clip is held to
 * shared limits on length, peak and loudness; after that one-shots are checked for clicks at their
 * ends and loops for a jump where they repeat.
 */
using Skyramp.Content;
using Skyramp.Engine;

namespace Skyramp.Tests.Content;

public class SoundBankTests
{
    [Fact]
    public void TheGearClipLastsExactlyOneSecond()
    {
        // One second means exactly as many frames as the sample rate.
        Assert.Equal(AudioClip.SampleRate, SoundBank.Gear.Frames);
        Assert.Equal(1f, SoundBank.Gear.Length);
    }

    [Fact]
    public void EveryClipIsShortLevelMatchedAndBelowItsPeakLimit()
    {
        // Counts distinct names, so a duplicated name fails as surely as a missing clip.
        Assert.Equal(17, SoundBank.All.Select(c => c.Name).Distinct().Count());
        Assert.All(SoundBank.All, clip =>
        {
            Assert.InRange(clip.Length, 0.03f, 2f);
            Assert.InRange(SynthMix.Peak(clip.Data), 0.05f, SoundBank.PeakLimit + 1e-4f);
            // Within 2 dB of the shared level.
            Assert.InRange(SynthMix.Loudness(clip.Data) / SoundBank.Loudness, 0.79f, 1.0001f);
        });
    }

    [Fact]
    public void OneShotsStartAndEndAtSilence()
    {
        Assert.All(SoundBank.All.Except(SoundBank.Loops), clip =>
        {
            var data = clip.Data;
            Assert.True(MathF.Abs(data[0]) < 0.005f, $"{clip.Name} starts at {data[0]}");
            Assert.True(MathF.Abs(data[^1]) < 0.005f, $"{clip.Name} ends at {data[^1]}");
            // A hard start would be near full level at once; a soft one is still rising after a quarter millisecond.
            var peak = SynthMix.Peak(data);
            Assert.True(SynthMix.Peak(data[..Synth.Frames(0.00025f)]) < 0.25f * peak, $"{clip.Name} clicks at its start");
        });
    }

    [Fact]
    public void LoopsJoinTheirEndToTheirStartWithoutAJump()
    {
        Assert.All(SoundBank.Loops, clip =>
        {
            var data = clip.Data;
            // The root mean square of the steps between neighbouring samples gives the clip's
            // usual movement. If that is 0.01, the step from the last sample back to the first may
            // be at most 0.03.
            double sum = 0;
            for (var i = 1; i < data.Length; i++)
                sum += (data[i] - data[i - 1]) * (double)(data[i] - data[i - 1]);
            var typicalStep = (float)Math.Sqrt(sum / (data.Length - 1));
            Assert.True(MathF.Abs(data[0] - data[^1]) <= 3 * typicalStep,
                $"{clip.Name} jumps by {data[0] - data[^1]} at its loop point (steps are about {typicalStep})");
        });
    }
}
