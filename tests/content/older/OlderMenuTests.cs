using Skyramp.Content.Older;
using Skyramp.Engine;
using Skyramp.Game.Menu.Older;

namespace Skyramp.Tests.Content.Older;

/// <summary>The earlier main menu through real clicks: what the progress opens, and where each button leads.</summary>
public class OlderMenuTests
{
    static TestGame Menu(int careerProgress = 1, int obbyProgress = 1)
    {
        var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(careerProgress);
            save.SaveObbyProgress(obbyProgress);
        }, scene: OlderMenuScene.SceneName);
        game.Seconds(0.5f);
        Assert.Equal(OlderMenuScene.SceneName, game.Scene);
        return game;
    }

    static bool Open(string button) => Scenes.Find(button)!.GetComponent<Button>()!.IsInteractable();

    static bool Locked(string cell) => Scenes.Find(cell)!.Transform.Find("Lock")!.SceneObject.ActiveSelf;

    /// <summary>
    /// Level buttons open up to the progress, each with its lock off; the city, its caption and the garage come with
    /// the fourth level open.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheProgressOpensLevelsAndTheCityAfterTheThird(int progress)
    {
        using var game = Menu(careerProgress: progress);
        for (var i = 1; i <= 6; i++)
            Assert.Equal((i <= progress, i > progress), (Open($"Level{i}Button"), Locked($"Level{i}")));
        var cityOpen = progress > 3;
        Assert.Equal((cityOpen, !cityOpen, cityOpen), (Open("CityButton"), Scenes.Find("CityLock")!.ActiveSelf, game.Shows("OlderGarageButton")));
        Assert.Equal(cityOpen, game.Shows("CityText"));
        Assert.Contains(game.Logs.Lines, l => l.text == "Successfully got StringVariable for 'level-integer'");
        if (!cityOpen)
            return;
        Assert.Equal("Opened after level 3", Scenes.Find("CityText")!.GetComponentInChildren<Text>()!.Value);
        game.Click("OlderGarageButton").Seconds(0.5f);
        Assert.Equal(OlderGarageScene.SceneName, game.Scene);
    }

    /// <summary>The level menu opens a level by its place in the scene table, where the career levels follow the first scene.</summary>
    [Fact]
    public void ALevelButtonOpensTheSceneAtTheLevelsPlaceInTheTable()
    {
        using var game = Menu(careerProgress: 2);
        game.Click("Level2Button").Seconds(0.5f);
        Assert.Equal(("Career_Level2", 2), (game.Scene, Scenes.Active!.BuildIndex));
    }

    [Fact]
    public void TheMegaRampPanelOpensAndClosesAndLeadsToTheShowroom()
    {
        using var game = Menu();
        Assert.False(game.Shows("CarJumpButton"));
        game.Click("MegaRampButton");
        Assert.True(game.Shows("CarJumpButton"));
        game.Click("MegaRampBack");
        Assert.False(game.Shows("CarJumpButton"));
        Assert.True(game.Shows("Level1Button"));
        game.Click("MegaRampButton").Click("ShowroomButton").Seconds(0.5f);
        Assert.Equal(OlderMenuScene.Showroom, game.Scene);
    }

    /// <summary>A flag left by another scene opens the menu on the mega-ramp panel, once.</summary>
    [Fact]
    public void TheTransitionFlagOpensTheMegaRampPanelOnce()
    {
        using var game = Menu();
        SceneTransitionController.isFlagSet = true;
        LevelManager.LoadSceneMainMenu();
        game.Seconds(0.5f);
        Assert.True(game.Shows("CarJumpButton"));
        Assert.False(SceneTransitionController.isFlagSet);
    }

    /// <summary>The picker's buttons and its panels' level buttons load their scenes; the obby panel opens up to its progress.</summary>
    [Theory]
    [InlineData("ObbyModeButton", "ObbyLevel1Button", "MiniLevel1")]
    [InlineData("CareerModeButton", "CareerLevel1Button", "Career_Level1")]
    [InlineData("TrampolineModeButton", null, "TestLevelTrampoline")]
    [InlineData("GarageModeButton", null, "Garage")]
    [InlineData("FlightModeButton", null, "CharacterFlight")]
    public void ThePickersButtonsLeadToTheirScenes(string mode, string? level, string scene)
    {
        using var game = Menu(careerProgress: 2, obbyProgress: 3);
        game.Click(mode);
        if (level == "ObbyLevel1Button")
        {
            for (var i = 1; i <= 5; i++)
                Assert.Equal(i <= 3, Open($"ObbyLevel{i}Button"));
        }
        if (level != null)
            game.Click(level);
        game.Seconds(0.5f);
        Assert.Equal(scene, game.Scene);
    }

    /// <summary>The picker's bowling goes through the earlier bowling scene, which hands on to the bowling of today.</summary>
    [Fact]
    public void BowlingGoesThroughTheEarlierSceneOnToTheBowling()
    {
        using var game = Menu();
        game.Click("BowlingModeButton").Seconds(0.5f);
        Assert.Contains(game.Logs.Lines, l => l.text == "Scene loaded: " + BowlingForward.SceneName);
        // Where the bowling is not in this build, the hand-on is refused by name and nothing else changes.
        Assert.True(game.Scene == BowlingForward.Target
            || game.Logs.Lines.Any(l => l.level == LogLevel.Error && l.text.Contains($"'{BowlingForward.Target}'", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheCareerPanelOpensUpToTheProgressAndGoesBack()
    {
        using var game = Menu(careerProgress: 2);
        game.Click("CareerModeButton");
        for (var i = 1; i <= 6; i++)
            Assert.Equal((i <= 2, i > 2), (Open($"CareerLevel{i}Button"), Locked($"CareerLevel{i}")));
        game.Click("CareerPanelBack");
        Assert.False(game.Shows("CareerLevel1Button"));
    }
}
