/*
 * Checks the scene loader's two ways of opening a scene, the unloading of a scene it holds, and
 * the logging of asset group downloads. LoadScene and LoadMainMenu switch without leaving a
 * loading screen and may ask for an advert first. AssetLoadScene works over several frames behind
 * a loading screen, and UnloadCurrentScene acts only on a scene opened that way. A counting ad
 * service stands in for real adverts.
 */
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class SceneLoaderTests
{
    /// <summary>
    /// The first entry is the scene that opens at start. The others are load targets, and MainMenu
    /// has to carry the name that LoadMainMenu asks for.
    /// </summary>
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
        // The list names the scene each request came from: First, not Garage, shows that the
        // advert is asked for before the switch, which is complete a frame later.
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
        // Started but not awaited, because the load needs further frames to finish; the second of
        // play below supplies them.
        game.Do(() => _ = loader.AssetLoadScene("Garage", autoHide));
        Assert.NotNull(Scenes.FindComponent<LoadingScreen>());

        game.Seconds(1f);

        Assert.Equal("Garage", Scenes.Active!.Name);
        // With autoHide the screen is gone by now; without it the screen stays up over the loaded
        // scene until someone hides it.
        Assert.Equal(!autoHide, Scenes.FindComponent<LoadingScreen>() != null);
    }
}

public class SceneLoaderUnloadTests
{
    [Fact]
    public void UnloadingCallsBackOnlyForAHeldSceneThatIsStillOpen()
    {
        using var game = new GameHarness(scenes:
        [
            new SceneDefinition("First", _ => { }),
            new SceneDefinition("Garage", _ => { }),
            new SceneDefinition("MainMenu", _ => { }),
        ]);
        var loader = new SceneLoader(LoadingScreenTemplate.Template, new CountingAds());
        var calls = 0;

        // Nothing has come through AssetLoadScene yet, so the loader holds no scene and the
        // callback is not run.
        loader.UnloadCurrentScene(() => calls++);
        Assert.Equal(0, calls);

        game.Do(() => _ = loader.AssetLoadScene("Garage", true));
        game.Seconds(1f);
        loader.UnloadCurrentScene(() => calls++);
        Assert.Equal(1, calls);

        game.Do(() => _ = loader.AssetLoadScene("Garage", true));
        game.Seconds(1f);
        // Loading MainMenu directly closes Garage without the loader's part. It still holds that
        // scene, finds it no longer open, logs the failure and leaves the count at 1.
        game.Do(() => Scenes.Load("MainMenu"));
        game.Frames(1);
        loader.UnloadCurrentScene(() => calls++);
        Assert.Equal(1, calls);
        Assert.Equal(1, game.Logs.Count("Не Удалось выгрузить сцену"));
    }

    [Theory]
    [InlineData(AssetProvider.CarsGroupName, "Успешно загружено")]
    [InlineData(AssetProvider.CharactersGroupName, "Успешно загружено")]
    [InlineData("NoSuchGroup", "Провал, не загружено")]
    public void AGroupDownloadLogsItsOutcome(string group, string line)
    {
        using var game = new GameHarness();
        // The task can be dropped because the outcome is already in the log when LoadAssets
        // returns.
        _ = new AssetProvider().LoadAssets(group);
        Assert.Equal(1, game.Logs.Count(line));
    }
}
