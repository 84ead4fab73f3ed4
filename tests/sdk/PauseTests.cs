/*
 * Checks how pause sources combine to stop and resume the game. Focus loss, application pause,
 * adverts and external requests each count as a source, and the game runs again when none is left.
 * A pause sets the Suspended flags of Time and AudioListener beside the game's own scale and
 * volume, so those values survive it. Sources arrive either through the runtime's focus and pause
 * calls or as events published on the SDK bus.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class PauseTests
{
    /// <summary>
    /// Picks the pause log lines in order; each names the source and the number of sources left
    /// after it.
    /// </summary>
    static List<string> PauseLines(SdkHarness game) =>
        [.. game.Logs.Texts.Where(t => t.StartsWith("CustomPauseTemplate: Pause", StringComparison.Ordinal))];

    [Fact]
    public void LosingFocusStopsTimeAndSoundAndRegainingItResumesThem()
    {
        using var game = new SdkHarness();
        AudioListener.Volume = 0.8f;
        KorvaSDK.Audio.Volume = 0.8f;

        game.Runtime.SetFocus(false);
        Assert.True(Time.Suspended);
        Assert.True(AudioListener.Suspended);
        var before = Time.GameTime;
        game.Frames(10);
        // Game time must not move at all over ten suspended frames.
        Assert.Equal(before, Time.GameTime);

        game.Runtime.SetFocus(true);
        Assert.False(Time.Suspended);
        Assert.False(AudioListener.Suspended);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.8f, AudioListener.Volume);
        Assert.False(AudioListener.Paused);
        game.Frames(1);
        Assert.True(Time.GameTime > before);
        Assert.Equal(["CustomPauseTemplate: Pause True by ApplicationFocus, there are 1 sources.",
            "CustomPauseTemplate: Pause False by ApplicationFocus, there are 0 sources."], PauseLines(game));
    }

    [Fact]
    public void TheGameResumesOnlyWhenTheLastSourceHasGone()
    {
        using var game = new SdkHarness();
        game.Runtime.SetFocus(false);
        // A second source joins before the first one leaves, so regaining focus brings the count
        // from 2 to 1 and the game stays suspended.
        game.Runtime.SetPaused(true);
        game.Runtime.SetFocus(true);
        Assert.True(Time.Suspended);
        game.Runtime.SetPaused(false);
        Assert.False(Time.Suspended);
        // Cuts the number out of each line: the text after "there are " up to the next space.
        Assert.Equal(["1", "2", "1", "0"], PauseLines(game).Select(l => l.Split("there are ")[1].Split(' ')[0]));
    }

    [Fact]
    public void ARepeatedSourceDoesNotStackAndAdvertsPauseToo()
    {
        using var game = new SdkHarness();
        var bus = Bus();
        bus.Publish(PauseSharedEvent.CreatePauseValue(EventSource.ExternalPause, true));
        bus.Publish(PauseSharedEvent.CreatePauseValue(EventSource.ExternalPause, true));
        // Sources form a set, not a counter, so one release undoes two identical requests.
        bus.Publish(PauseSharedEvent.CreatePauseValue(EventSource.ExternalPause, false));
        Assert.False(Time.Suspended);

        bus.Publish(AdsMasterEvent.rewardedBegin);
        Assert.True(Time.Suspended);
        // Closing a countdown does not release the pause held by the rewarded advert, nor does a
        // new rewarded request; the error event for that advert does.
        bus.Publish(AdsMasterEvent.countdownClose);
        bus.Publish(AdsMasterEvent.invokeRewarded);
        Assert.True(Time.Suspended);
        bus.Publish(AdsMasterEvent.rewardedError);
        Assert.False(Time.Suspended);
    }

    [Fact]
    public void RequestsMadeDuringAPauseWaitForTheResumeAndTheGamesOwnValuesOutlastIt()
    {
        using var game = new SdkHarness();
        // The game's own hold, written directly: a pause with no request in it leaves it as it was.
        Time.TimeScale = 0f;
        AudioListener.Volume = 0.4f;
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0.4f, AudioListener.Volume);

        // Requests through the SDK made during a pause wait for its end, then take effect.
        game.Runtime.SetFocus(false);
        KorvaSDK.Time.Scale = 0.5f;
        KorvaSDK.Audio.Volume = 0.3f;
        // Neither request shows yet: the scale is still the game's 0 and the volume its 0.4. Both
        // are applied when focus returns.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0.4f, AudioListener.Volume);
        game.Runtime.SetFocus(true);
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.Equal(0.3f, AudioListener.Volume);
        Assert.Contains("EngineTimeScale: Time scale set to 0.5.", game.Logs.Texts);

        // With no pause active, a request takes effect at once.
        KorvaSDK.Time.Scale = 1f;
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void UiInputIsFrozenAndEachEventSystemGetsItsOwnStateBack()
    {
        using var game = new SdkHarness();
        var on = new SceneObject("On").AddComponent<EventSystem>();
        var off = new SceneObject("Off").AddComponent<EventSystem>();
        // Disabled before the pause, so a resume that enabled every event system would show up
        // here.
        off.Enabled = false;
        Cursor.Visible = false;
        Cursor.LockState = CursorLockMode.Locked;

        game.Runtime.SetFocus(false);
        Assert.False(on.Enabled);
        Assert.False(game.Runtime.Ui.TakesInput);
        // Created during the pause, so no earlier state was noted for it; the resume must leave it
        // as the game set it.
        var late = new SceneObject("Late").AddComponent<EventSystem>();
        late.Enabled = false;
        game.Runtime.SetFocus(true);

        Assert.True(on.Enabled);
        Assert.False(off.Enabled);
        Assert.False(late.Enabled);
        // Unlike the event systems, the cursor does not get its earlier state back: it was hidden
        // and locked before the pause and is visible and free after it.
        Assert.True(Cursor.Visible);
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
    }

    [Fact]
    public void WithoutEnginePauseEventsFocusChangesNothing()
    {
        using var game = new SdkHarness(profile: () =>
        {
            var profile = SdkHarness.DefaultProfile();
            // The profile is replaced before the SDK starts; with no provider, the focus loss must
            // not reach the pause logic.
            profile.PauseEventsProvider = PauseEventsProvider.None;
            return profile;
        });
        game.Runtime.SetFocus(false);
        Assert.Equal(1f, Time.TimeScale);
    }

    static IEventAggregator Bus() => KorvaSDK.EventBus!;
}
