/*
 * Starts the whole game, then loads the menu through the project's scene loader with an advert,
 * checking the card, the pause and the analytics file.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;

namespace Skyramp.Tests.Content;

public class GameContentTests
{
    [Fact]
    public void TheGameStartsWithItsProjectScopeAndAnAdvertisedLoadShowsACardThenOpensTheScene()
    {
        using var game = TestGame.Start();
        game.Seconds(1f);
        Assert.Equal("Training", game.Scene);
        var ads = game.Runtime.ProjectContainer.Resolve<AdsManager>();
        Assert.True(ads.IsAdsReady());

        var loader = game.Runtime.ProjectContainer.Resolve<SceneLoader>();
        // The load is asked for on the game thread, and one frame later the menu is already open
        // beneath the card.
        game.Runtime.RunOnGameThread(() => loader.LoadScene("MainMenu", false, advertStatus: true));
        game.Frames(1);

        Assert.Equal("MainMenu", game.Scene);
        Assert.True(OutsideServices.LocalAds!.Card.IsShowing);
        Assert.Equal(0f, Time.TimeScale);
        // The card holds time at 0, so play resumes only once it is closed.
        OutsideServices.LocalAds.CloseCard();
        game.Frames(1);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(File.Exists(Path.Combine(game.DataDir, "analytics.jsonl")));
    }
}
