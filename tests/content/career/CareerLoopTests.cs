using Skyramp.Content.Career;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content.Career;

public class CareerLoopTests
{
    public static TheoryData<int, int, int> Ends()
    {
        var last = CareerLevelNumbers.Last;
        return new() { { 1, 1, 2 }, { last, last, last + 1 }, { last, last + 1, last + 1 }, { 2, 5, 5 } };
    }

    /// <summary>
    /// The end of a level stores the next level only when this one was the furthest open, never past the career's
    /// end; the last level's banner leads home and offers no next level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ends))]
    public void TheEndOfALevelOpensTheNextOnlyFromTheFurthestLevel(int level, int progress, int stored)
    {
        using var levels = new ShortLevels(level);
        using var game = TestGame.Start(save => save.SaveCareerProgress(progress), scene: CareerScene.SceneName, level: level);
        var run = CareerRun.Open(game, level);
        Assert.Equal($"CLevel_{level}", run.Level.GetLevelPrefix());
        run.Queue.DebugFinishLevel();
        run.Until(() => game.Shows("FinishBanner"), 3, "the banner showed");
        Assert.Equal(stored, game.Save.LoadLevelProgress());
        Assert.Equal(level < CareerLevelNumbers.Last, game.Shows("NextLevelButton"));
        Assert.True(game.Shows("MainMenuButton"));
        Assert.False(game.Shows("Driving"));
    }

    /// <summary>A remote flag exchanges the second and third levels once; a later load does not exchange them back.</summary>
    [Fact]
    public void TheFlagsExchangeOfLevelsHoldsForEveryLaterLoad()
    {
        using var levels = new ShortLevels(1, 2, 3);
        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 2);
        CareerRun.Open(game, 2);
        Scenes.FindComponent<CareerBootstrap>()!.SwapLevels(1, 2);
        Assert.Equal("CareerLevel3", CareerScene.Config.LevelData[1].Prefab.Name);
        Scenes.Load(CareerScene.SceneName);
        game.Frames(2);
        var run = CareerRun.Open(game, 2);
        Scenes.FindComponent<CareerBootstrap>()!.SwapLevels(1, 2);
        Assert.Equal("CareerLevel3", CareerScene.Config.LevelData[1].Prefab.Name);
        Assert.Equal("CLevel_3", run.Level.GetLevelPrefix());
    }

    /// <summary>
    /// In the first level a car driven off the course reports its failed drive and the level's failure; the home
    /// button, back after try again, reports its click and leads to the main menu.
    /// </summary>
    [Fact]
    public void AFallInTheFirstLevelReportsTheCarAndTheLevelsFailure()
    {
        using var levels = new ShortLevels(1);
        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 1);
        var run = CareerRun.Open(game, 1);
        run.WalkToCar(0);
        run.Pilot.Tap(Key.F);
        run.Until(() => run.Queue.CurrentCarTransform != null, 3, "the hero got in");
        game.Player.Press(Key.W);
        game.Player.Press(Key.D);
        run.Until(() => game.Shows("LoseMenu"), 20, "the car fell off the course");
        game.Player.Release(Key.W);
        game.Player.Release(Key.D);
        static bool Failed(string e) => e.StartsWith("career_car_interaction", StringComparison.Ordinal) && e.Contains("\"fail\"");
        var events = Events(game);
        var fail = events.FindIndex(Failed);
        Assert.Contains("\"car_name\":\"Ziguli(Clone)\"", events[fail]);
        Assert.StartsWith("career_level_fail", events[fail + 1]);

        // The lose sound hides the sound and home buttons; try again brings them back.
        Assert.False(game.Shows("HomeButton"));
        game.Click("TryAgainButton");
        game.Click("HomeButton");
        run.Until(() => game.Scene == "MainMenu", 5, "the home button led to the main menu");
        Assert.Contains(Events(game), e => e.StartsWith("career_button_click", StringComparison.Ordinal) && e.Contains("\"main_menu\""));
    }

    /// <summary>The product-analytics events sent so far: each event's name and its parameters.</summary>
    internal static List<string> Events(TestGame game) =>
        [.. game.Logs.Lines.Select(l => l.text).Where(t => t.Contains("Event name: ", StringComparison.Ordinal))
            .Select(t => t[(t.IndexOf("Event name: ", StringComparison.Ordinal) + 12)..].Replace("\n Value: ", " ", StringComparison.Ordinal))];
}
