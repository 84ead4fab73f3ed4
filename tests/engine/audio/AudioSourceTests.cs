/*
 * Checks the playing state and position of an audio source through play, one-shots, pause, stop,
 * looping and switching its object off and on. The tests step an AudioFixture and compare
 * IsPlaying and Time with the game time that has passed. Those that also measure sound or count
 * voices ask the fixture for a device, so that each frame is mixed.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Audio;

public class AudioSourceTests
{
    static readonly AudioClip OneSecond = AudioFixture.Tone(1f);

    /// <summary>
    /// The last value is how long the one second clip lasts on the unscaled clock, 1 / (pitch ×
    /// time scale): 0.5 s at pitch 2, and 2 s at half time scale.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 1f, false, 1f)]
    [InlineData(2f, false, 1f, false, 0.5f)]
    [InlineData(0.5f, true, 1f, true, 2f)]
    [InlineData(1f, true, 0.5f, false, 2f)]
    public void PlayingStateFollowsTheGameClock(float pitch, bool mute, float timeScale, bool withDevice, float heardFor)
    {
        using var game = new AudioFixture(s =>
        {
            s.Clip = OneSecond;
            s.Pitch = pitch;
            s.Mute = mute;
        }, withDevice: withDevice);
        Time.TimeScale = timeScale;
        game.Source.Play();

        game.Seconds(heardFor * 0.9f);
        Assert.True(game.Source.IsPlaying);
        // The three factors multiply to 1, so the position is near 0.9 s in each case; at pitch 2
        // that is 0.45 s of play. Muting must not stop the clock.
        Assert.InRange(game.Source.Time, 0.85f * heardFor * pitch * timeScale, 0.95f * heardFor * pitch * timeScale);
        game.Seconds(heardFor * 0.2f);
        Assert.False(game.Source.IsPlaying);
        Assert.Equal(0f, game.Source.Time);
    }

    [Fact]
    public void OneShotsOverlapAndEndWithoutTouchingThePlayingState()
    {
        using var game = new AudioFixture(withDevice: true);
        game.Source.PlayOneShot(OneSecond, 0.5f);
        game.Seconds(0.3f);
        game.Source.PlayOneShot(OneSecond);
        Assert.Equal(2, game.Mixer.ActiveVoices);
        // One-shots sound as voices of their own and leave IsPlaying false.
        Assert.False(game.Source.IsPlaying);
        game.Seconds(0.2f);
        Assert.InRange(SynthMix.Peak(game.TakeOutput()), 0.4f, 1f);

        // The second shot began at 0.3 s and ends at 1.3 s; this reaches 1.4 s.
        game.Seconds(0.9f);
        Assert.Equal(0, game.Mixer.ActiveVoices);
        game.TakeOutput();
        game.Seconds(0.1f);
        Assert.Equal(0f, SynthMix.Peak(game.TakeOutput()));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void SwitchingOnAgainRestartsLoopsAndPlayOnAwakeSources(bool loop, bool playOnAwake, bool playsAgain)
    {
        using var game = new AudioFixture(s =>
        {
            s.Clip = OneSecond;
            s.Loop = loop;
        });
        // Set once the scene is open, so the source does not start by itself and the setting
        // matters only when the object is switched on again.
        game.Source.PlayOnAwake = playOnAwake;
        game.Source.Play();
        game.Seconds(0.5f);

        game.Source.SceneObject.SetActive(false);
        Assert.False(game.Source.IsPlaying);
        // Play on a switched off object has no effect, either now or when it is switched on again.
        game.Source.Play();
        Assert.False(game.Source.IsPlaying);
        game.Seconds(0.2f);
        game.Source.SceneObject.SetActive(true);

        Assert.Equal(playsAgain, game.Source.IsPlaying);
        // Zero either way: a restarted source begins at the start of its clip, and a stopped one
        // reports 0.
        Assert.Equal(0f, game.Source.Time);
        game.Seconds(0.5f);
        Assert.Equal(playsAgain, game.Source.IsPlaying);
    }

    [Fact]
    public void ALoopGoesRoundOnTheClock()
    {
        using var game = new AudioFixture(s =>
        {
            s.Clip = OneSecond;
            s.Loop = true;
        });
        game.Source.Play();
        game.Seconds(2.5f);
        Assert.True(game.Source.IsPlaying);
        // Two and a half seconds of a one second loop leave the position near 0.5.
        Assert.InRange(game.Source.Time, 0.45f, 0.55f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PausingHoldsThePlaceAndSilencesTheOutput(bool listenerPause)
    {
        using var game = new AudioFixture(s => s.Clip = OneSecond, withDevice: true);
        game.Source.Play();
        game.Seconds(0.3f);
        var held = game.Source.Time;

        if (listenerPause)
            AudioListener.Paused = true;
        else
            game.Source.Pause();
        game.Seconds(0.1f);
        // Output from the first 0.1 s is discarded, so only the settled pause has to be silent.
        game.TakeOutput();
        game.Seconds(2f);
        Assert.Equal(held, game.Source.Time);
        // Pausing the listener leaves the source's own state as playing; pausing the source does
        // not.
        Assert.Equal(listenerPause, game.Source.IsPlaying);
        Assert.Equal(0f, SynthMix.Peak(game.TakeOutput()));

        if (listenerPause)
            AudioListener.Paused = false;
        else
            game.Source.UnPause();
        // Play goes on from about 0.3 s to 0.9 s, and the next 0.2 s passes the end. The two
        // paused seconds do not count.
        game.Seconds(0.6f);
        Assert.True(game.Source.IsPlaying);
        Assert.InRange(SynthMix.Peak(game.TakeOutput()), 0.4f, 0.6f);
        game.Seconds(0.2f);
        Assert.False(game.Source.IsPlaying);
    }

    [Fact]
    public void StoppingAndChangingTheClipEndThePlay()
    {
        using var game = new AudioFixture(s => s.Clip = OneSecond, withDevice: true);
        game.Source.Play();
        game.Seconds(0.2f);
        // Assigning another clip ends the current play, and the new one waits for its own Play.
        game.Source.Clip = AudioFixture.Tone(1f, 220);
        Assert.False(game.Source.IsPlaying);

        game.Source.Play();
        game.Source.PlayOneShot(OneSecond);
        game.Seconds(0.2f);
        game.Source.Stop();
        Assert.False(game.Source.IsPlaying);
        game.Seconds(0.1f);
        // Stop ends the one-shot as well as the main play. The count is read after 0.1 s of
        // mixing, not straight after the call.
        Assert.Equal(0, game.Mixer.ActiveVoices);
    }
}
