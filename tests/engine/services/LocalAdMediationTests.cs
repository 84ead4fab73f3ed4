/*
 * Exercises the local ad service, whose reports are held back and delivered on a later frame.
 * Start subscribes a list to its events, so each test can compare what has arrived so far. A test
 * loads a unit, lets game time pass until it is ready, shows its card, and then closes it by hand
 * or runs down its countdown with Advance. Frames must run after that for the reports to appear.
 */
using Skyramp.Engine;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Engine.Services;

public class LocalAdMediationTests
{
    const string Unit = "unit";

    static (GameHarness game, LocalAdMediation ads, List<string> reports) Start()
    {
        var game = new GameHarness();
        // The tests need the concrete class for Card, CloseCard and Advance.
        var ads = (LocalAdMediation)OutsideServices.AdMediation;
        var reports = new List<string>();
        ads.Initialized += () => reports.Add("initialized");
        ads.InterstitialDisplayed += (u, _) => reports.Add("inter displayed " + u);
        ads.InterstitialRevenuePaid += (_, info) => reports.Add($"inter revenue {info.Revenue}");
        ads.RewardedDisplayed += (_, _) => reports.Add("rewarded displayed");
        ads.RewardedRevenuePaid += (_, _) => reports.Add("rewarded revenue");
        ads.RewardReceived += (_, info) => reports.Add("reward " + info.Placement);
        return (game, ads, reports);
    }

    [Fact]
    public void ReportsNeverArriveInsideTheCallAndWaitForTheCardToClose()
    {
        var (game, ads, reports) = Start();
        using var _ = game;
        game.Runtime.RunOnGameThread(ads.Initialize);
        Assert.Empty(reports);
        game.Frames(1);
        Assert.Equal(["initialized"], reports);

        ads.LoadInterstitial(Unit);
        Assert.False(ads.IsInterstitialReady(Unit));
        // Loading takes time, so the unit is not ready straight after the call; 0.6 seconds is
        // enough for a first load.
        game.Seconds(0.6f);
        ads.ShowInterstitial(Unit);
        Assert.True(ads.Card.IsShowing);
        Assert.Equal(AdCardKind.Interstitial, ads.Card.Kind);
        // Frames alone must not release the reports while the card is open; only closing it does,
        // and then one frame later.
        game.Frames(10);
        Assert.Equal(["initialized"], reports);

        ads.CloseCard();
        Assert.Equal(["initialized"], reports);
        game.Frames(1);
        Assert.Equal(["initialized", "inter displayed unit", "inter revenue 0"], reports);
    }

    [Fact]
    public void AnInterstitialClosesAfterOneSecondAndTheNextTakesAMinuteToLoad()
    {
        var (game, ads, _) = Start();
        using var _ = game;
        ads.LoadInterstitial(Unit);
        game.Seconds(0.6f);
        ads.ShowInterstitial(Unit);
        ads.Advance(0.9f);
        Assert.True(ads.Card.IsShowing);
        // 0.9 + 0.2 passes the one second at which an interstitial closes by itself.
        ads.Advance(0.2f);
        Assert.False(ads.Card.IsShowing);

        ads.LoadInterstitial(Unit);
        // The second load is still waiting at 55 seconds and ready by 60, unlike the first.
        game.Seconds(55f);
        Assert.False(ads.IsInterstitialReady(Unit));
        game.Seconds(5f);
        Assert.True(ads.IsInterstitialReady(Unit));
    }

    [Fact]
    public void ARewardedCardPaysAfterItsCountdownAndNothingWhenClosedEarly()
    {
        var (game, ads, reports) = Start();
        using var _ = game;
        ads.LoadRewarded(Unit);
        game.Seconds(0.6f);
        ads.ShowRewarded(Unit, "early");
        ads.Advance(1.9f);
        // 1.9 of the 2 seconds have gone, and the 0.1 left rounds up to 1. Closing now forfeits
        // the reward.
        Assert.Equal(1, (int)MathF.Ceiling(ads.Card.SecondsLeft));
        ads.CloseCard();
        game.Frames(2);
        Assert.DoesNotContain("reward early", reports);

        ads.LoadRewarded(Unit);
        game.Seconds(0.6f);
        ads.ShowRewarded(Unit, "full");
        ads.Advance(2f);
        Assert.False(ads.Card.IsShowing);
        // The countdown has closed the card, but the reward still waits for the next frame, and
        // then arrives exactly once.
        Assert.DoesNotContain("reward full", reports);
        game.Frames(1);
        Assert.Single(reports, r => r == "reward full");
    }

    [Fact]
    public void ShowingWithNothingLoadedOpensNoCard()
    {
        var (game, ads, reports) = Start();
        using var _ = game;
        ads.ShowInterstitial(Unit);
        ads.ShowRewarded(Unit, "p");
        // Two frames give any queued report time to arrive, so an empty list means none was made.
        game.Frames(2);
        Assert.False(ads.Card.IsShowing);
        Assert.Empty(reports);
    }
}
