using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Content;

public class GameContentTests
{
    [Fact]
    public void TheGameStartsWithItsProjectScopeAndAnAdvertisedLoadShowsACardThenOpensTheScene()
    {
        using var game = new GameHarness(GameContent.ProjectContext, scenes: [.. GameContent.SceneTable.Scenes]);
        Assert.Equal("ProvingGround", Scenes.Active!.Name);
        game.Seconds(1f);
        var ads = game.Runtime.ProjectContainer.Resolve<AdsManager>();
        Assert.True(ads.IsAdsReady());

        game.Do(() => game.Runtime.ProjectContainer.Resolve<SceneLoader>().LoadScene("MainMenu", false, advertStatus: true));
        game.Frames(1);

        Assert.Equal("MainMenu", Scenes.Active!.Name);
        Assert.True(OutsideServices.LocalAds!.Card.IsShowing);
        Assert.Equal(0f, Time.TimeScale);
        OutsideServices.LocalAds.CloseCard();
        game.Frames(1);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(File.Exists(Path.Combine(game.DataDir, "analytics.jsonl")));
    }
}
