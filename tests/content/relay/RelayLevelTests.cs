using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Relay;

namespace Skyramp.Tests.Content.Relay;

public class RelayLevelTests
{
    [Fact]
    public void TheFirstRelayIsWonByTheRowWithTheAdLockedCarAndNextOpensTheSecond()
    {
        using var game = TestGame.Start(scene: "Career_Level1");
        var run = RelayPlaythrough.Play(game, 1);
        var design = CareerLevelDesigns.Get(1);
        // The unlocked car brought one more hero, who drove too.
        Assert.Equal(design.Heroes + 1, SuperheroesManager.Instance.SuperHeroes.Length);
        Assert.Equal(design.Heroes + 1, run.Runs);
        Assert.True(Scenes.FindComponent<RewardedCar>(includeInactive: true)!.IsUnlocked());
        Assert.Equal(2, game.Save.LoadLevelProgress());

        game.Click("NextButton");
        game.Frames(3);
        Assert.Equal("Career_Level2", game.Scene);
    }

    /// <summary>The common scene brings its heroes from a template after the controls were made.</summary>
    [Theory]
    [InlineData("Career_Level1")]
    [InlineData("CareerCommon")]
    public void OnAPhoneTheFirstRelayIsWonThroughTheOnScreenControls(string scene)
    {
        LevelInitLoader.SetLevelToLoad(0);
        using var game = TestGame.Start(scene: scene, touch: true);
        RelayPlaythrough.Until(game, () => game.Shows("MoveZone"), 5, "the hero's controls showed");
        Assert.False(game.Shows("Throttle"));
        var run = RelayPlaythrough.Play(game, 1, touch: true);
        Assert.Equal(CareerLevelDesigns.Get(1).Heroes + 1, run.Runs);
        Assert.Equal(2, game.Save.LoadLevelProgress());
    }

    [Fact]
    public void TheCommonSceneBuildsTheChosenLevelAndItsTwinsWinItToo()
    {
        LevelInitLoader.SetLevelToLoad(0);
        using var game = TestGame.Start(scene: "CareerCommon");
        RelayPlaythrough.Play(game, 1);
        Assert.NotNull(Scenes.FindComponent<SCharacterSwitcher>());
        Assert.True(SuperheroesManager.Instance.hasCompletedCycle);

        game.Click("NextButton");
        game.Frames(3);
        Assert.Equal("CareerCommon", game.Scene);
        Assert.Equal(1, LevelInitLoader.LevelIndex);
        Assert.NotNull(Scenes.Find("RelayLevel2(Clone)"));
    }

    [Fact]
    public void TheTrainingLeadsThroughTheCutSceneToTheFirstRelay()
    {
        using var game = TestGame.Start(scene: "TrainingLevel");
        RelayPlaythrough.Play(game, 1);
        Assert.True(game.Save.HaveBeenFirstPathTrain());
        game.Click("NextButton");
        game.Frames(3);
        Assert.Equal("СutScene", game.Scene);
        RelayPlaythrough.Until(game, () => game.Scene == "Career_Level1", 20, "the cut scene faded to the first relay");
        Assert.False(game.Save.IsFirstTrain());
    }
}
