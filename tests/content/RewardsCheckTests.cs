/*
 * Lets the rewards scene play by itself, then doubles the payout through its button and checks
 * points, money and the button's final state.
 */
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content;

public class RewardsCheckTests
{
    [Fact]
    public void TheDroppedBodyScoresTheBullAndTheBannerPaysAndDoublesThroughTheAdCard()
    {
        using var game = TestGame.Start(scene: "RewardsCheck");
        game.Seconds(3f);
        Assert.Equal(100, game.Save.GetCurrentPoints());
        Assert.True(game.Shows("PointsPopup"));
        Assert.True(Scenes.FindComponent<CareerCarExplosion>()!.IsExploded);

        game.Seconds(3f);
        Assert.True(game.Shows("FinishBanner"));
        Assert.Equal(100, game.Save.GetCurrentMoney());
        game.Click("TwiceButton");
        // Leaves time for the advert to run; the second 100 is paid on top of the banner's first.
        game.Seconds(3f);
        Assert.Equal(200, game.Save.GetCurrentMoney());
        var twice = Scenes.Find("TwiceButton")!;
        Assert.Equal("Doubled!", twice.GetComponentInChildren<Text>()!.Value);
        Assert.False(twice.GetComponent<Button>()!.IsInteractable());
        // A restarted game reads the save afresh, which proves the points were stored.
        Assert.Equal(100, game.Restart().Save.GetCurrentPoints());
    }
}
