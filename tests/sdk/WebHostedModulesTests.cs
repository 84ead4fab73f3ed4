/*
 * Tests the ads, saves and game-ready modules that work through a hosting page. A module is built
 * by hand over a FakeWebHost, which notes each request in Asked; the test then plays the page by
 * sending answers through the JSCallbacks bridge of a running SdkHarness. Bridge and module must
 * share one event bus, so these modules are built on KorvaSDK.EventBus. The game-ready test needs
 * no answers and uses an aggregator of its own. Callbacks, requests and warnings are gathered in
 * lists because their order matters as much as their presence.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

/// <summary>A hosting page that only notes what it was asked; its answers are sent by the test through the bridge.</summary>
sealed class FakeWebHost : IWebHost
{
    public readonly List<string> Asked = [];
    public readonly Dictionary<string, string?> Saves = [];

    public void ShowInterstitial() => Asked.Add("interstitial");
    public void ShowRewarded() => Asked.Add("rewarded");
    public void ResolveSaves(string containerName) => Asked.Add("resolve " + containerName);
    /// <summary>
    /// Gives null for a container that was never written, which is the page's way here of having no
    /// saves.
    /// </summary>
    public string? ReadSaves(string containerName) => Saves.GetValueOrDefault(containerName);

    public void WriteSaves(string containerName, string record)
    {
        Asked.Add("write " + containerName);
        Saves[containerName] = record;
    }

    public void GameReady() => Asked.Add("game ready");
}

public class WebHostedModulesTests
{
    sealed class Clock : IDateTimeState
    {
        /// <summary>
        /// Stands still unless a test sets it, so a recorded close time can be compared exactly.
        /// </summary>
        public DateTime CurrentDate { get; set; } = new(2026, 5, 1, 12, 0, 0);
        public HolidayType CurrentHoliday => HolidayType.None;
    }

    sealed class Rewards : IRewardsTemplate
    {
        public readonly List<string> Paid = [];
        public void GiveReward(string rewardTag) => Paid.Add(rewardTag);
    }

    sealed class BusLog : ISubscriber<LoggerSharedEvent>
    {
        public readonly List<LoggerSharedEvent> Lines = [];
        public void OnEvent(LoggerSharedEvent eventToHandle) => Lines.Add(eventToHandle);
        public IEnumerable<string> Warnings => Lines.Where(l => l.eventType == EventType.Warning).Select(l => l.message);
    }

    static JSCallbacks Bridge(SdkHarness game) =>
        game.Runtime.PersistentScene.Roots.First(o => o.Name == "JSCallbacks").GetComponent<JSCallbacks>()!;

    [Theory]
    [InlineData("Begin Success Close", "success close", true)]
    [InlineData("Begin Close", "close", true)]
    [InlineData("Begin Success Success Close", "success close", true)]
    [InlineData("Error", "not-ready", false)]
    [InlineData("Begin Error", "close", false)]
    [InlineData("Begin Success Error", "success close", false)]
    public void ARewardedAdvertsCallbacksFollowThePageAndTheGameWaitsMeanwhile(string answers, string expected, bool closeRecorded)
    {
        // Each row is a sequence of page answers, the callbacks expected in order, and whether a
        // close time is kept. In "Begin Success Success Close" the repeated Success must not pay
        // twice, so the calls are success and close. An Error before Begin means not-ready; after
        // Begin it counts as a close.
        using var game = new SdkHarness();
        var host = new FakeWebHost();
        var clock = new Clock();
        var ads = new AdsWrapper(KorvaSDK.EventBus!, host, new Rewards(), clock);
        var calls = new List<string>();

        ads.InvokeRewarded(() => calls.Add("success"), () => calls.Add("not-ready"), () => calls.Add("close"), "rewardChain");
        Assert.Equal(["rewarded"], host.Asked);
        // The request alone makes the module busy, before the page has answered anything.
        Assert.False(ads.IsRewardedReady);
        foreach (var answer in answers.Split(' '))
        {
            Bridge(game).OnRewardedEvent(answer);
            // Only these two answers leave the advert open. Close and Error end it, and that state
            // is checked after the loop.
            if (answer is "Begin" or "Success")
            {
                Assert.True(ads.IsRewardedVisible);
                Assert.True(Time.Suspended);
            }
        }

        Assert.Equal(expected.Split(' '), calls);
        Assert.False(ads.IsRewardedVisible);
        Assert.True(ads.IsRewardedReady);
        Assert.False(Time.Suspended);
        // A close time is kept only when the page said Close. An advert ended by Error leaves
        // null, even though its close callback ran after Begin.
        Assert.Equal(closeRecorded ? clock.CurrentDate : null, ads.GetLastRewardedClose("rewardChain"));
    }

    [Fact]
    public void TheSwitchFormPaysThroughTheRewardsTemplateAndAStraySuccessPaysNothing()
    {
        using var game = new SdkHarness();
        var rewards = new Rewards();
        var ads = new AdsWrapper(KorvaSDK.EventBus!, new FakeWebHost(), rewards, new Clock());
        var bridge = Bridge(game);

        // Nothing has been requested yet, so this Success has no reward to pay.
        bridge.OnRewardedEvent("Success");
        // Passing a tag in place of a success callback sends the reward through the template; the
        // other two callbacks may be null.
        ads.InvokeRewarded("doubleCoins", null, null);
        bridge.OnRewardedEvent("Begin");
        bridge.OnRewardedEvent("Success");
        bridge.OnRewardedEvent("Close");
        // The request ended with Close, so a late Success must not pay the same tag again.
        bridge.OnRewardedEvent("Success");

        Assert.Equal(["doubleCoins"], rewards.Paid);
    }

    [Fact]
    public void InterstitialsCloseOnThePagesCloseOrErrorAndAreSkippedWhenBusyOrTurnedOff()
    {
        using var game = new SdkHarness();
        var host = new FakeWebHost();
        var clock = new Clock();
        var ads = new AdsWrapper(KorvaSDK.EventBus!, host, new Rewards(), clock);
        var bridge = Bridge(game);
        var calls = new List<string>();

        ads.InvokeInterstitial(() => calls.Add("first"));
        // The first advert is still pending, so this callback runs at once without a request to
        // the page. The rewarded request below is turned away too, through its not-ready callback.
        ads.InvokeInterstitial(() => calls.Add("while busy"));
        ads.InvokeRewarded(null, () => calls.Add("rewarded not ready"), null, "x");
        bridge.OnInterstitialEvent("Begin");
        Assert.True(ads.IsInterstitialVisible);
        Assert.True(Time.Suspended);
        // The first request's callback is still held back here; it runs when the page sends Close.
        Assert.Equal(["while busy", "rewarded not ready"], calls);
        bridge.OnInterstitialEvent("Close");
        Assert.Equal(["while busy", "rewarded not ready", "first"], calls);
        Assert.Equal(clock.CurrentDate, ads.GetLastInterstitialClose());
        Assert.False(Time.Suspended);

        // The request goes to the page directly: the warning and paused callbacks are not run, and
        // the first callback runs when the page answers, here with Error.
        ads.InvokeCountdown(3, 2, () => calls.Add("countdown"), () => calls.Add("warning"), () => calls.Add("paused"));
        bridge.OnInterstitialEvent("Error");
        ads.EnableNoAds();
        // With adverts turned off the callback still runs, so a game waiting on it goes on. The
        // page is not asked: Asked holds just the first request and the countdown's.
        ads.InvokeInterstitial(() => calls.Add("no ads"));

        Assert.Equal(["while busy", "rewarded not ready", "first", "countdown", "no ads"], calls);
        Assert.Equal(["interstitial", "interstitial"], host.Asked);
        Assert.Equal(clock.CurrentDate, ads.GetLastInterstitialClose());
        Assert.False(ads.IsInterstitialVisible);
    }

    [Fact]
    public void SavesAreLoadedFromThePageAndValuesSetMeanwhileAreKeptAndWrittenOnce()
    {
        using var game = new SdkHarness();
        var bus = KorvaSDK.EventBus!;
        var log = new BusLog();
        bus.Subscribe(log);
        var host = new FakeWebHost();
        host.Saves["json-data"] = "{\"money\":150,\"levelsUnlocked\":3,\"selectedCarId\":\"WmlndWxp\"}";
        var prefs = new PrefsWrapper(bus, host);

        // The page has not answered yet, so a read gives the caller's default although the host
        // already holds 150.
        Assert.Equal(7, prefs.GetInt("money", 7));
        // The value is taken in at once but its write is held back. Writing now would replace the
        // page's record before it had been read.
        prefs.SetInt("levelsUnlocked", 4, true);
        Assert.Equal(["resolve json-data"], host.Asked);

        // The answer merges both sides: money comes from the page as 150, while levelsUnlocked
        // stays 4 because this run's value beats the stored 3. One write then sends the merged
        // record.
        Bridge(game).OnResolveSaves("Success");
        Assert.Equal(150, prefs.GetInt("money", 0));
        Assert.Equal(4, prefs.GetInt("levelsUnlocked", 0));
        Assert.Equal("Ziguli", prefs.GetString("selectedCarId", ""));
        Assert.Equal(["resolve json-data", "write json-data"], host.Asked);
        Assert.Equal("{\"money\":150,\"levelsUnlocked\":4,\"selectedCarId\":\"WmlndWxp\"}", host.Saves["json-data"]);

        // A late second answer does not replace what the game has set since.
        host.Saves["json-data"] = "{\"money\":1}";
        prefs.SetInt("money", 200, true);
        // The first answer settled the loading, so the 1 now held by the page is ignored and 200
        // stays.
        Bridge(game).OnResolveSaves("Success");
        Assert.Equal(200, prefs.GetInt("money", 0));
        // Setting a value that is already held returns false.
        Assert.False(prefs.SetInt("money", 200, true));

        Bridge(game).OnWriteSaves("Success");
        Assert.Empty(log.Warnings);
        // A failed write is reported as a warning and nothing is rolled back; the value stays
        // usable in memory.
        Bridge(game).OnWriteSaves("Error");
        Assert.Equal(["The host page could not write the saves."], log.Warnings);
        Assert.Equal(200, prefs.GetInt("money", 0));
    }

    [Fact]
    public void AFailedReadStartsFromThisRunsValuesAndReleasesTheHeldWrite()
    {
        using var game = new SdkHarness();
        var log = new BusLog();
        KorvaSDK.EventBus!.Subscribe(log);
        var host = new FakeWebHost();
        var prefs = new PrefsWrapper(KorvaSDK.EventBus!, host);
        // Set before the page answers, so its write waits for that answer, whether it is good or
        // bad.
        prefs.SetBool("IsFirstTrain", false, true);

        // Error must release the held write as well, or values set before it would never reach the
        // page. The record then holds this run's entries alone.
        Bridge(game).OnResolveSaves("Error");

        Assert.Single(log.Warnings, w => w.StartsWith("The host page could not read the saves", StringComparison.Ordinal));
        Assert.Equal("{\"IsFirstTrain\":false}", host.Saves["json-data"]);
        Assert.False(prefs.GetBool("IsFirstTrain", true));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("{\"money\":\"lots\",\"selectedCarId\":5,\"levelsUnlocked\":1e300,\"name\":\"%%%\"}")]
    public void UnreadableSavesFromThePageNeverThrowAndGiveDefaults(string? text)
    {
        using var game = new SdkHarness();
        var host = new FakeWebHost();
        host.Saves["json-data"] = text;
        var prefs = new PrefsWrapper(KorvaSDK.EventBus!, host);

        // The answer claims success, so the module has to judge the text itself. Null and empty
        // mean no saves; the next three rows are not an object. The last row is an object with
        // unusable values: a text for a number, a number for a text, and 1e300, which is far
        // beyond an int.
        Bridge(game).OnResolveSaves("Success");

        Assert.Equal(7, prefs.GetInt("money", 7));
        Assert.Equal("car", prefs.GetString("selectedCarId", "car"));
        Assert.Equal(2, prefs.GetInt("levelsUnlocked", 2));
        Assert.Equal("x", prefs.GetString("name", "x"));
        // Bad saves must not block new ones: after the defaults, a value can be set and read back.
        prefs.SetInt("money", 5, true);
        Assert.Equal(5, prefs.GetInt("money", 0));
        // Text that cannot be used as a record is kept under a second container name, because a
        // write to the first one replaces it.
        if (text is "not json" or "[1,2]" or "null")
            Assert.Equal(text, host.Saves["json-data" + PrefsContainerWrapper.UnreadableSuffix]);
    }

    [Fact]
    public void GameReadyIsLoggedAndReachesThePage()
    {
        // A bare aggregator is enough because no page answer is involved, so no game has to be
        // started.
        var bus = new EventAggregator();
        var log = new BusLog();
        bus.Subscribe(log);
        var host = new FakeWebHost();

        new GameReadyWrapper(bus, host).GameIsReady();

        Assert.Equal(["game ready"], host.Asked);
        var line = Assert.Single(log.Lines);
        Assert.Equal(("GameReadyWrapper", EventType.Message, "GameIsReady called."), (line.sourceName, line.eventType, line.message));
    }
}
