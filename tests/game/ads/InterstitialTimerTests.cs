/*
 * Runs the ad countdown against the project's save and ad services. After a delay of unpaused play
 * the timer opens a panel, freezes time, steps through its second objects and requests an
 * interstitial, whose own freeze ends with the ad. Start builds the scene and returns the harness
 * together with the timer's parts; the caller has to dispose the harness. Two clocks matter
 * throughout: the delay stops with the time scale, while the countdown and the ad go on in real
 * time. Steps are therefore chosen to end just before or just after an expected change.
 */
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Ads;

namespace Skyramp.Tests.Game.Ads;

public class InterstitialTimerTests
{
    static readonly AdConfig Config = new() { InterKey = "inter", RewardKey = "reward" };

    /// <summary>The game's save and ad services with the ad-time freeze, and one scene holding a timer of three seconds.</summary>
    static (GameHarness game, TimerBeforeAds timer, SceneObject panel, SceneObject[] seconds) Start(float checkDelay = 10f)
    {
        TimerBeforeAds? timer = null;
        SceneObject? panel = null;
        SceneObject[] seconds = [];
        // The Level builder fills the locals above while the harness is being constructed, which
        // is why they can be returned as non-null.
        var game = new GameHarness(ProjectScope(), scenes:
        [
            new SceneDefinition("Level", _ =>
            {
                panel = new SceneObject("Panel");
                seconds = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Second{i}", panel.Transform))];
                timer = new SceneObject("Timer").AddComponent(new TimerBeforeAds
                {
                    secondsPanelObject = panel,
                    secondObjects = seconds,
                    checkDelay = checkDelay,
                });
            }),
            new SceneDefinition("Next", _ => { }),
        ]);
        return (game, timer!, panel!, seconds);
    }

    static Template ProjectScope() => new("Project", () =>
    {
        var root = new SceneObject("Project");
        root.AddComponent<SaveLoadInstaller>();
        root.AddComponent(new AdsManagerInstaller { _adConfig = Config });
        root.AddComponent<AudioAdDisabler>();
        return root;
    });

    /// <summary>
    /// Gives the index of the first active object, or -1 when none is on.
    /// </summary>
    static int Shown(SceneObject[] seconds) => Array.FindIndex(seconds, s => s.ActiveSelf);

    [Fact]
    public void TheCountdownComesAfterUnpausedPlayShowsOneSecondEachAndTheGameComesBackFromTheAdForGood()
    {
        var (game, timer, panel, seconds) = Start();
        // Here _ is a real local, not a discard, so the harness is disposed when the test ends.
        using var _ = game;
        var shows = 0;
        timer.onShowTimer += () => shows++;

        game.Seconds(4f);
        // Paused time does not count toward the delay.
        Time.TimeScale = 0f;
        game.Seconds(30f);
        Time.TimeScale = 1f;
        // 4 + 5.8 makes 9.8 seconds of running time, just short of the default delay of 10; the
        // next 0.4 goes past it.
        game.Seconds(5.8f);
        Assert.False(panel.ActiveSelf);
        game.Seconds(0.4f);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1, shows);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0, Shown(seconds));
        game.Seconds(1f);
        Assert.Equal(1, Shown(seconds));
        game.Seconds(1f);
        Assert.Equal(2, Shown(seconds));

        // The third second over, the interstitial shows: the cycle restarts at once and the ad freezes the game.
        game.Seconds(1.05f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(0, timer.objSecCounter);
        Assert.Equal(0f, AudioListener.Volume);
        game.Seconds(1.5f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, AudioListener.Volume);

        // The SDK was told the pause is over too: a lost and regained focus leaves the game running.
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
        game.Frames(2);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1, shows);
    }

    [Fact]
    public void WithNoInterstitialLoadedTheGameResumesTwoRealSecondsAfterTheRequest()
    {
        var (game, _, panel, _) = Start(checkDelay: 2f);
        using var _g = game;
        var ads = game.Runtime.ProjectContainer.Resolve<AdsManager>();
        // Another caller's interstitial goes first; the next one is not loaded for a minute. Its freeze stops
        // the timer's game-time wait, and no second cycle starts from it.
        game.Seconds(1f);
        // One of the timer's two seconds has passed when this ad freezes play. The 2.6 real
        // seconds that follow hold the ad and the remaining second, so the panel is up at their
        // end.
        game.Do(ads.FullscreenAdvShow);
        game.Seconds(2.6f);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        // The three-second countdown and the two-second wait for an ad that does not come take
        // about five real seconds from the panel's opening. These 4 end inside that span, the next
        // 0.8 beyond it.
        game.Seconds(4f);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        game.Seconds(0.8f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void LeavingTheSceneDuringTheCountdownLeavesTheNextSceneRunning()
    {
        var (game, _, panel, _) = Start(checkDelay: 1f);
        using var _g = game;
        game.Seconds(1.2f);
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        // The scene goes in mid-countdown, before the timer has reached the point where it resumes
        // the game, so the freeze has to be lifted by the timer's removal.
        game.Do(() => Scenes.Load("Next"));
        game.Frames(2);
        Assert.Equal("Next", Scenes.Active?.Name);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void AnInterstitialLeavesAMutedGameMuted()
    {
        // A delay of 1000 seconds keeps the timer out of the way, so the interstitial requested by
        // hand is the only one.
        var (game, _, _, _) = Start(checkDelay: 1000f);
        using var _g = game;
        var ads = game.Runtime.ProjectContainer.Resolve<AdsManager>();
        game.Seconds(1f);
        AudioListener.Volume = 0f;
        game.Do(ads.FullscreenAdvShow);
        Assert.True(ads.nowInterAdv);
        game.Seconds(2f);
        Assert.False(ads.nowInterAdv);
        Assert.Equal(1f, Time.TimeScale);
        // The volume found before the ad, 0 here, has to come back, not a fixed 1.
        Assert.Equal(0f, AudioListener.Volume);
    }

    [Fact]
    public void AnEmptySecondsArrayStopsTheTimerWithAnError()
    {
        // No second objects are given. The 0.1-second delay runs out well within the 3 seconds,
        // and a single log line shows that the timer stopped rather than starting another cycle.
        using var game = new GameHarness(ProjectScope(), scenes:
            [new SceneDefinition("Level", _ => new SceneObject("Timer").AddComponent(new TimerBeforeAds { checkDelay = 0.1f }))]);
        game.Seconds(3f);
        Assert.Equal(1, game.Logs.Count("Fill in the array 'secondObjects'"));
        Assert.Equal(1f, Time.TimeScale);
    }
}
