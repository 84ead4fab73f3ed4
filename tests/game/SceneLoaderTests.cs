using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class SceneLoaderTests
{
    static GameHarness Game() => new(scenes:
    [
        new SceneDefinition("First", _ => { }),
        new SceneDefinition("MainMenu", _ => { }),
        new SceneDefinition("Garage", _ => { }),
    ]);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ALoadAsksForOneInterstitialFirstOnlyWithTheAdvertFlag(bool autoHide, bool advert)
    {
        using var game = Game();
        var ads = new CountingAds();
        var loader = new SceneLoader(LoadingScreenTemplate.Template, ads);

        var task = loader.LoadScene("Garage", autoHide, advert);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(advert ? ["First"] : [], ads.AskedIn);
        game.Frames(1);
        Assert.Equal("Garage", Scenes.Active!.Name);
        Assert.Null(Scenes.FindComponent<LoadingScreen>(includeInactive: true));

        loader.LoadMainMenu(advert);
        Assert.Equal(advert ? ["First", "Garage"] : [], ads.AskedIn);
        game.Frames(1);
        Assert.Equal("MainMenu", Scenes.Active!.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAssetPathLoadsBehindAFreshLoadingScreenThatHidesOnlyWhenAsked(bool autoHide)
    {
        using var game = Game();
        var loader = new SceneLoader(LoadingScreenTemplate.Template, new CountingAds());
        game.Do(() => _ = loader.AssetLoadScene("Garage", autoHide));
        Assert.NotNull(Scenes.FindComponent<LoadingScreen>());

        game.Seconds(1f);

        Assert.Equal("Garage", Scenes.Active!.Name);
        Assert.Equal(!autoHide, Scenes.FindComponent<LoadingScreen>() != null);
    }
}
