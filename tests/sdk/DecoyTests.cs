using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class DecoyTests
{
    [Fact]
    public void AdvertsAnswerAtOnceWithClosedOrNotReady()
    {
        using var game = new SdkHarness();
        var calls = new List<string>();
        var ads = KorvaSDK.Ads;

        // Both callbacks are null here, so this overload has to log and return without calling
        // either.
        ads.InvokeRewarded("rewardChain", null, null);
        ads.InvokeRewarded(() => calls.Add("success"), () => calls.Add("not ready"), () => calls.Add("close"), "rewardChain");
        ads.InvokeCountdown(3, 2, () => calls.Add("closed"), () => calls.Add("warning"), () => calls.Add("paused"));
        ads.InvokeInterstitial(true, () => calls.Add("interstitial closed"));

        // Each call leaves one trace: rewarded reports not ready without success or close, and the
        // countdown closes without its warning or pause.
        Assert.Equal(["not ready", "closed", "interstitial closed"], calls);
        Assert.Contains("DecoyAds: InvokeRewarded switch(rewardChain) called.", game.Logs.Texts);
        Assert.Contains("DecoyAds: InvokeRewarded action(rewardChain) called.", game.Logs.Texts);
        Assert.False(ads.IsRewardedReady);
        Assert.Null(ads.GetLastInterstitialClose());
    }

    [Fact]
    public void FlagsPlayerAndAnalyticsAreInert()
    {
        using var game = new SdkHarness();
        Assert.Equal("", KorvaSDK.Flags.GetString("uiOpener", ""));
        Assert.Equal(4, KorvaSDK.Flags.GetInt("x", 4));
        Assert.False(KorvaSDK.Flags.HasKey("uiOpener"));
        Assert.False(KorvaSDK.Player.IsAuthorized);
        var failed = false;
        KorvaSDK.Player.InvokeAuthorization(() => Assert.Fail("never authorised"), () => failed = true);
        Assert.True(failed);
        KorvaSDK.Analytics.Report("level", EventStatus.Complete);
        Assert.Contains("DecoyEventsReporter: Report level with status Complete called.", game.Logs.Texts);
    }

    [Fact]
    public void AScoreIsKeptInTheSavedRecordUnderTheBoardName()
    {
        using var game = new SdkHarness();
        KorvaSDK.Socials.SetScore("points", 120);
        Assert.Contains("\"points\":120", game.Record);
        var writes = game.Persistence.Writes;
        game.Frames();
        KorvaSDK.Socials.SetScore("points", 120);
        game.Frames();
        // The frames and the repeated score of 120 may add one write between them, not one each.
        Assert.Equal(writes + 1, game.Persistence.Writes);
    }

    [Fact]
    public void ScoreTablesReachTheWaitingCallbacksLastFirstAndABadTableIsAnError()
    {
        using var game = new SdkHarness();
        var bus = KorvaSDK.EventBus!;
        var got = new List<string>();
        void Ask(string who) => KorvaSDK.Socials.GetScoreTable("board", 5, true, 2,
            table => got.Add($"{who} {table.Count} {(table.Count > 0 ? table[0].name : "")}"), () => got.Add($"{who} error"));

        Ask("first");
        Ask("second");
        Assert.Empty(got);
        // One array entry reaches both waiting callbacks, the newest first, as count 1 and name
        // Ann.
        bus.Publish(new ScoreTablePlatformEvent(EventType.Success,
            "[{\"name\":\"Ann\",\"position\":1,\"score\":900,\"pictureURL\":\"u\"}]"));
        Assert.Equal(["second 1 Ann", "first 1 Ann"], got);

        got.Clear();
        Ask("third");
        bus.Publish(new ScoreTablePlatformEvent(EventType.Success, "not json"));
        // Clearing the list did not remove the callbacks: the two already served are called again,
        // so one bad table gives three errors.
        Assert.Equal(["third error", "second error", "first error"], got);

        got.Clear();
        var scores = new List<int>();
        KorvaSDK.Socials.GetScore("board", scores.Add);
        // The failed event must not reach the callback, otherwise a 0 would stand before the 42.
        bus.Publish(new ScorePlatformEvent(EventType.Error, "", 0));
        bus.Publish(new ScorePlatformEvent(EventType.Success, "", 42));
        Assert.Equal([42], scores);
    }
}
