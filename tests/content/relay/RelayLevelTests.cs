using Skyramp.Content.Career.Levels;
using Skyramp.Content.Relay;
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

    public static TheoryData<int> LaterLevels => new(CareerLevelDesigns.All.Skip(1).Select(d => d.Number));

    /// <summary>Every later relay is won on the keyboard by its whole row, the hero from the ad-locked car included.</summary>
    [Theory]
    [MemberData(nameof(LaterLevels))]
    public void EachLaterRelayIsWonByItsWholeRow(int number)
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(number), scene: RelayLevels.SceneName(number));
        var run = RelayPlaythrough.Play(game, number);
        Assert.Equal(CareerLevelDesigns.Get(number).Heroes + 1, run.Runs);
        Assert.Equal(number + 1, game.Save.LoadLevelProgress());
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

    /// <summary>
    /// The finish banner's coin button pays its coins once the ad is watched and then goes; its level row opens
    /// the levels reached so far and no others.
    /// </summary>
    [Fact]
    public void TheFinishBannerPaysCoinsForAnAdAndOpensTheLevelsReached()
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(3), scene: "Career_Level1");
        game.Frames(3);
        var money = game.Save.GetCurrentMoney();
        Scenes.FindComponent<LevelScript>()!.FinishBanner();
        game.Frames(2);
        game.Click("CoinAdButton");
        RelayPlaythrough.Until(game, () => game.Save.GetCurrentMoney() != money, 10, "the ad was watched");
        Assert.Equal(money + 300, game.Save.GetCurrentMoney());
        Assert.False(game.Shows("CoinAdButton"));

        var row = Scenes.Find("LevelChoice")!.Transform.Children.Select(c => c.SceneObject.GetComponentInChildren<Skyramp.Engine.Button>()!).ToList();
        Assert.Equal([true, true, true, false, false, false], row.Select(b => b.Interactable));
        game.Click("Level3Button");
        game.Frames(3);
        Assert.Equal("Career_Level3", game.Scene);
    }
}
