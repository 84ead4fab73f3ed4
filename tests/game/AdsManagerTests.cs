/*
 * Runs the Android ads manager against the local mediation and checks when requests are accepted,
 * when listeners are called and what analytics receives. Two clocks are stepped by hand: game
 * frames bring the mediation up, load ads and deliver callbacks, while mediation.Advance runs down
 * the card on show. A card can therefore be gone before its listeners hear of it, and several
 * tests assert on both sides of that frame. Tests either create the manager through the harness or
 * resolve it from a project scope that also freezes time and audio.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Tests.Game;

public class AdsManagerTests
{
    /// <summary>
    /// The two keys come back as the ad unit names in the impression events, so changing them here
    /// changes what those assertions must expect.
    /// </summary>
    static readonly AdConfig Config = new() { InterKey = "inter", RewardKey = "reward" };

    /// <summary>An ad service whose mediation has started and loaded both kinds of ad.</summary>
    static (GameHarness game, AndroidAdsManager ads, LocalAdMediation mediation) Ready()
    {
        // The harness passes to the caller, who has to dispose it. The manager is made inside Do
        // so that whatever it awaits resumes on the game thread, and one second of frames is
        // enough for it to report ready.
        var game = new GameHarness();
        var ads = game.Do(() => new AndroidAdsManager(Config));
        game.Seconds(1f);
        Assert.True(ads.IsAdsReady());
        return (game, ads, OutsideServices.LocalAds!);
    }

    [Fact]
    public void ARewardPaysAfterTheCountdownAndOnlyTheListenerWithThatPlacementActs()
    {
        var (game, ads, mediation) = Ready();
        using var _ = game;
        var heard = new List<string>();
        var skips = 0;
        var rewardCars = 0;
        // A listener hears the placement of any rewarded ad and has to compare the id itself, as
        // the two counting listeners do.
        ads.RewardAdvAddListener(heard.Add);
        ads.RewardAdvAddListener(id => skips += id == AdPlacements.SkipCar ? 1 : 0);
        ads.RewardAdvAddListener(id => rewardCars += id == AdPlacements.RewardForCar ? 1 : 0);

        game.Do(() => ads.RewardAdvShow(AdPlacements.SkipCar));
        Assert.True(mediation.Card.IsShowing);
        // The countdown ends somewhere between 1.5 and 2.5 seconds. After the first step a frame
        // runs and nothing is paid.
        mediation.Advance(1.5f);
        game.Frames(1);
        Assert.Equal(0, skips);
        mediation.Advance(1f);
        Assert.False(mediation.Card.IsShowing);
        // The card has closed but the reward is still pending; the listeners are called in the
        // next game frame.
        Assert.Equal(0, skips);
        game.Frames(1);

        Assert.Equal([AdPlacements.SkipCar], heard);
        Assert.Equal(1, skips);
        Assert.Equal(0, rewardCars);

        // Gives the next rewarded ad time to load. This one is closed by hand before its countdown
        // ends, so no reward may follow.
        game.Seconds(1f);
        game.Do(() => ads.RewardAdvShow(AdPlacements.RewardForCar));
        Assert.True(mediation.Card.IsShowing);
        mediation.CloseCard();
        game.Seconds(1f);
        Assert.Equal(0, rewardCars);
    }

    [Fact]
    public void ASecondRewardedRequestWhileTheFirstWaitsIsDroppedAndAcceptedOnceItShows()
    {
        using var game = new GameHarness();
        var ads = game.Do(() => new AndroidAdsManager(Config));
        // One frame brings the mediation up while the rewarded ad is still loading. Without it the
        // requests would be dropped, as in the test for requests made too early.
        game.Frames(1);
        var mediation = OutsideServices.LocalAds!;
        Assert.False(mediation.IsRewardedReady(Config.RewardKey));

        game.Do(() =>
        {
            // Both requests are made before another frame runs. The first waits for its ad and
            // logs "Set RUN"; the second finds it waiting and logs nothing.
            ads.RewardAdvShow(AdPlacements.MenuAddMoney);
            ads.RewardAdvShow(AdPlacements.GarageAddMoney);
        });
        Assert.Equal(1, game.Logs.Count("Set RUN"));
        game.Seconds(1f);
        Assert.True(mediation.Card.IsShowing);
        // Showing the ad ends the wait, so a later request is accepted and brings the "Set RUN"
        // count to 2.
        Assert.Equal(1, game.Logs.Count("SET NOT RUN"));

        mediation.CloseCard();
        game.Do(() => ads.RewardAdvShow(AdPlacements.TwiceReward));
        Assert.Equal(2, game.Logs.Count("Set RUN"));
    }

    [Fact]
    public void RequestsBeforeTheMediationIsReadyAreDropped()
    {
        using var game = new GameHarness();
        var ads = game.Do(() => new AndroidAdsManager(Config));
        var opened = 0;
        ads.OnOpenAnyAdvAddListener(() => opened++);
        // No frame has run since the manager was made. Two seconds later nothing has opened, so
        // early requests are forgotten and not queued.
        game.Do(() =>
        {
            ads.FullscreenAdvShow();
            ads.RewardAdvShow(AdPlacements.SkipCar);
        });
        game.Seconds(2f);
        Assert.Equal(0, opened);
        Assert.False(OutsideServices.LocalAds!.Card.IsShowing);
        Assert.Equal(0, game.Logs.Count("Set RUN"));
    }

    /// <summary>
    /// Replaces the harness's save-only project scope. The ads manager then comes from the
    /// container, next to the component that freezes audio and time.
    /// </summary>
    static Template FreezingProjectScope() => new("Project", () =>
    {
        var root = new SceneObject("Project");
        root.AddComponent(new AdsManagerInstaller { _adConfig = Config });
        root.AddComponent<AudioAdDisabler>();
        return root;
    });

    [Fact]
    public void AnInterstitialFreezesAudioAndTimeUntilItsDisplayIsReported()
    {
        using var game = new GameHarness(FreezingProjectScope());
        var ads = game.Runtime.ProjectContainer.Resolve<AdsManager>();
        var mediation = OutsideServices.LocalAds!;
        var opened = 0;
        var closed = 0;
        ads.OnOpenAnyAdvAddListener(() => opened++);
        ads.OnCloseAnyAdvAddListener(() => closed++);
        game.Seconds(1f);

        // No frame runs before the assertions, so the open listener and the freeze must take
        // effect within the call itself.
        ads.FullscreenAdvShow();
        Assert.Equal((1, 0), (opened, closed));
        Assert.True(ads.nowInterAdv);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0f, AudioListener.Volume);

        // This closes the card, but the freeze lasts until the close is reported in the next
        // frame. That frame has to be delivered although the time scale is 0.
        mediation.Advance(1.1f);
        Assert.False(mediation.Card.IsShowing);
        Assert.Equal(0f, Time.TimeScale);
        game.Frames(1);
        Assert.Equal((1, 1), (opened, closed));
        Assert.False(ads.nowInterAdv);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, AudioListener.Volume);

        // The next one is still loading: the request only asks for a load and nothing freezes.
        ads.FullscreenAdvShow();
        Assert.Equal((1, 1), (opened, closed));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void ASecondFreezeComponentInALaterSceneRemovesItself()
    {
        // The project scope brings one freeze component and the first scene adds another. After
        // two frames a single one may be left, and it must be the one Instance refers to.
        using var game = new GameHarness(FreezingProjectScope(), scenes:
            [new SceneDefinition("First", _ => new SceneObject("Freeze").AddComponent<AudioAdDisabler>())]);
        game.Frames(2);
        Assert.Single(Scenes.FindComponents<AudioAdDisabler>());
        Assert.Same(Scenes.FindComponent<AudioAdDisabler>(), AudioAdDisabler.Instance);
    }

    sealed class HeldAppAnalytics : IAppAnalytics
    {
        /// <summary>
        /// The dependency check stays pending until a test completes this source, which lets ads be
        /// shown before, or after, analytics has an answer.
        /// </summary>
        public readonly TaskCompletionSource<DependencyStatus> Check = new();
        public readonly List<(string name, AnalyticsParameter[] parameters)> Events = [];
        public bool Collecting;

        public Task<DependencyStatus> CheckDependenciesAsync() => Check.Task;
        public void SetAnalyticsCollectionEnabled(bool enabled) => Collecting = enabled;
        public void LogEvent(string eventName, params AnalyticsParameter[] parameters) => Events.Add((eventName, parameters));
    }

    /// <summary>
    /// Shows the interstitial first and the rewarded ad second, an order the impression assertions
    /// rely on. The opening second lets both load, and the frame after each close delivers its
    /// report. The rewarded card is closed early, yet it still counts as an impression.
    /// </summary>
    static void ShowBothKinds(GameHarness game, AndroidAdsManager ads, LocalAdMediation mediation)
    {
        game.Seconds(1f);
        ads.FullscreenAdvShow();
        mediation.CloseCard();
        game.Frames(1);
        game.Do(() => ads.RewardAdvShow(AdPlacements.SkipCar));
        game.Frames(1);
        mediation.CloseCard();
        game.Frames(1);
    }

    [Fact]
    public void ImpressionsPaidBeforeAppAnalyticsIsReadyAreSentInOrderOnceItIs()
    {
        using var game = new GameHarness();
        var app = new HeldAppAnalytics();
        // Set before the manager is made, so that the manager works with the held check.
        OutsideServices.AppAnalytics = app;
        var ads = game.Do(() => new AndroidAdsManager(Config));
        var mediation = OutsideServices.LocalAds!;
        ShowBothKinds(game, ads, mediation);

        // App analytics has received nothing, while the local analytics file already holds both
        // attribution lines; the file does not wait for the check. The second line is the rewarded
        // ad, with its placement.
        Assert.Empty(app.Events);
        var attribution = OutsideServices.AnalyticsFile.Recent.Where(l => l.Contains("\"attribution\"")).ToList();
        Assert.Equal(2, attribution.Count);
        Assert.Contains("\"placement\":\"SkipCar\"", attribution[1]);

        app.Check.SetResult(DependencyStatus.Available);
        // The code waiting for the check resumes on the game thread, so the held impressions go
        // out in this frame and not inside SetResult.
        game.Frames(1);

        Assert.True(app.Collecting);
        Assert.Equal(["ad_impression", "ad_impression"], app.Events.Select(e => e.name));
        Assert.All(app.Events, e => Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "currency", "value"],
            e.parameters.Select(p => p.Name)));
        // Parameters are read by position, which the name list above has fixed: 2 is the ad unit,
        // 4 the currency and 5 the value.
        Assert.Equal(["inter", "reward"], app.Events.Select(e => (string)e.parameters[2].Value));
        Assert.Equal("USD", app.Events[0].parameters[4].Value);
        Assert.Equal(0.0, app.Events[0].parameters[5].Value);

        ads.FullscreenAdvShow();
        game.Seconds(61f);
        ads.FullscreenAdvShow();
        mediation.CloseCard();
        game.Frames(1);
        // The two requests add one impression. It goes out without being held, as the check has
        // passed.
        Assert.Equal(3, app.Events.Count);
    }

    [Fact]
    public void AFailedDependencyCheckIsLoggedAndKeepsImpressionsBack()
    {
        using var game = new GameHarness();
        var app = new HeldAppAnalytics();
        OutsideServices.AppAnalytics = app;
        var ads = game.Do(() => new AndroidAdsManager(Config));
        // The check fails before any ad is shown. Ads still run and reach the local file, but
        // nothing is sent to app analytics.
        app.Check.SetResult(DependencyStatus.UnavailableMissing);
        game.Frames(1);
        ShowBothKinds(game, ads, OutsideServices.LocalAds!);

        Assert.Contains(game.Logs.Lines, l => l.level == LogLevel.Error && l.text.Contains("UnavailableMissing"));
        Assert.Empty(app.Events);
        Assert.Equal(2, OutsideServices.AnalyticsFile.Recent.Count(l => l.Contains("\"attribution\"")));
    }
}
