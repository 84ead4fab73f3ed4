/*
 * Covers the speed booster on a relay car and the buttons that lead from one level's scene to the
 * next. The booster test runs in a RelayYard and calls the trigger handler directly. The scene
 * tests use Flow, which builds a table of nearly empty scenes over a counting ads manager. They
 * load a scene, run frames so that the load takes effect, call a SceneProvider method and run
 * frames again, then check the active scene and the adverts asked for.
 */
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Relay;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Game.Relay;

public class RelayFlowTests
{
    [Fact]
    public void ABoosterGivesBackTheCarItBoostedItsOwnFiguresEvenWhenAnotherIsDrivenByThen()
    {
        using var yard = new RelayYard();
        var (first, second) = (yard.Cars[0], yard.Cars[1]);
        var a = first.GetComponent<DrovelVehicleController>()!;
        var b = second.GetComponent<DrovelVehicleController>()!;
        // Read before the boost, as the figures that must come back afterwards.
        var (speed, acceleration, otherSpeed) = (a.MaxSpeed, a.Acceleration, b.MaxSpeed);
        var booster = yard.Game.Do(() => new SceneObject("Booster").AddComponent(new SpeedBooster { carTransition = yard.Transition }));
        yard.Drive(first);

        Component pad = booster;
        pad.OnTriggerEnter(first.GetComponentInChildren<Collider>()!);
        Assert.True(booster.isBoostActive);
        Assert.Equal(speed * 1.5f, a.MaxSpeed, 3);
        Assert.Equal(acceleration * 1.5f, a.Acceleration, 3);
        // Driving in again during the boost changes nothing.
        yard.Game.Seconds(2f);
        // A second boost on top of the first would give 2.25 times the speed.
        pad.OnTriggerEnter(first.GetComponentInChildren<Collider>()!);
        Assert.Equal(speed * 1.5f, a.MaxSpeed, 3);

        yard.Transition.SwitchToCharacterControl();
        yard.Drive(second);
        // This is 5.2 s after the first entry and 3.2 s after the second. The boost is over by
        // then, and the figures return to the first car although the second is the one being
        // driven.
        yard.Game.Seconds(3.2f);
        Assert.False(booster.isBoostActive);
        Assert.Equal(speed, a.MaxSpeed, 3);
        Assert.Equal(acceleration, a.Acceleration, 3);
        Assert.Equal(otherSpeed, b.MaxSpeed, 3);
        Assert.Equal(1, yard.Game.Logs.Count("Boost deactivated"));
    }

    /// <summary>A scene table with the relay flow's names, each scene empty but for the banner's buttons.</summary>
    static GameHarness Flow(CountingAds ads, params string[] names)
    {
        // The common career scene alone gets a level loader; its two templates make A level 0 and
        // B level 1.
        var scenes = names.Select(name => new SceneDefinition(name, _ =>
        {
            new SceneObject("Banner").AddComponent<SceneProvider>();
            if (name == SceneProvider.CareerCommonScene)
                new SceneObject("Loader").AddComponent(new LevelInitLoader { LevelPrefs = [Empty("A"), Empty("B")] });
        })).ToArray();
        return new GameHarness(new Template("Project", () =>
        {
            var root = new SceneObject("Project");
            root.AddComponent<Skyramp.Game.SaveLoadInstaller>();
            root.AddComponent(new Skyramp.Game.App.InstancedObjectInstaller<Skyramp.Game.Ads.AdsManager> { _refObject = ads });
            return root;
        }), scenes: scenes);
    }

    static Template Empty(string name) => new(name, () => new SceneObject(name));

    /// <summary>
    /// The first letter of СutScene is Cyrillic, both here and in the scene table. Typed in Latin
    /// it would be a different name and no longer match.
    /// </summary>
    [Theory]
    [InlineData("Career_Level1", "Career_Level2")]
    [InlineData("Career_Level2", "MainMenu_ABTest")]
    [InlineData("TrainingLevel", "СutScene")]
    [InlineData("Other", "TrainingLevel")]
    public void NextOpensTheSceneAfterAskingForAnInterstitial(string from, string to)
    {
        var ads = new CountingAds();
        using var game = Flow(ads, "Boot", "Career_Level1", "Career_Level2", "Other", "TrainingLevel", "СutScene", "MainMenu_ABTest");
        game.Do(() => Scenes.Load(from));
        game.Frames(2);
        game.Do(() => Scenes.FindComponent<SceneProvider>()!.LoadNextScene());
        game.Frames(2);
        Assert.Equal(to, Scenes.Active?.Name);
        // The entry is the old scene's name, so the advert was asked for once and before the
        // switch.
        Assert.Equal([from], ads.AskedIn);
    }

    [Fact]
    public void CareerCommonIsOpenedAgainWithTheNextTemplateUntilTheLastThenTheMenu()
    {
        var ads = new CountingAds();
        using var game = Flow(ads, "Boot", "CareerCommon", "MainMenu_ABTest");
        game.Do(() => Scenes.Load("CareerCommon"));
        game.Frames(2);
        // Opened with no level chosen, the first one is built.
        Assert.Equal(1, game.Logs.Count("Level index to load not set. Load default level"));
        Assert.NotNull(Scenes.Find("A(Clone)"));

        game.Do(() => Scenes.FindComponent<SceneProvider>()!.LoadNextScene());
        game.Frames(2);
        Assert.Equal("CareerCommon", Scenes.Active?.Name);
        // The index is static, so it survives the reload that removes A and makes the reopened
        // scene build B. No template follows index 1, so the next press opens the menu.
        Assert.Equal(1, LevelInitLoader.LevelIndex);
        Assert.NotNull(Scenes.Find("B(Clone)"));
        Assert.Null(Scenes.Find("A(Clone)"));

        game.Do(() => Scenes.FindComponent<SceneProvider>()!.LoadNextScene());
        game.Frames(2);
        Assert.Equal("MainMenu_ABTest", Scenes.Active?.Name);
        Assert.Equal(2, ads.AskedIn.Count);
    }

    [Fact]
    public void TheMenuButtonOpensTheOlderMenu()
    {
        var ads = new CountingAds();
        using var game = Flow(ads, "Boot", "Career_Level1", "MainMenu_ABTest");
        game.Do(() => Scenes.Load("Career_Level1"));
        game.Frames(2);
        // Next would lead from this scene to Career_Level2; this call goes to the menu instead,
        // and it too asks for an advert.
        game.Do(() => Scenes.FindComponent<SceneProvider>()!.LoadMainMenu());
        game.Frames(2);
        Assert.Equal("MainMenu_ABTest", Scenes.Active?.Name);
        Assert.Single(ads.AskedIn);
    }
}
