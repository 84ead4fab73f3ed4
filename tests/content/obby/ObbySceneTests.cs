/*
 * Checks the obby scene's rules without playing the course: saved progress after a finish,
 * fallbacks for unknown saved names, and the car's balance values. Each test prepares a save or
 * level, waits through ObbyPlay.Until for the intro, and then calls the scene's components
 * directly. Results are read from the save, the screen, the log lines and the analytics file in
 * the game's data directory.
 */
using Skyramp.Content.Obby;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content.Obby;

public class ObbySceneTests
{
    /// <summary>
    /// Finishing a level opens the next only when it was the furthest open, up to the eighth; only the first level
    /// reports its completion; the seventh offers no next level.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, true)]
    [InlineData(3, 3, 4, false)]
    [InlineData(3, 5, 5, false)]
    [InlineData(7, 7, 8, false)]
    public void FinishingALevelSavesProgressAndShowsTheBanner(int level, int progress, int expected, bool reportsComplete)
    {
        // The level being played and the furthest level open are set separately. In the row 3, 5,
        // 5 an already passed level is replayed, and progress has to stay at 5 rather than drop to
        // 4.
        using var game = TestGame.Start(save => save.SaveObbyProgress(progress), scene: ObbyScene.SceneName, level: level);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the level opened");
        game.Frames(2);
        // Finishes the level directly, so the test needs neither the parkour nor the drive.
        Scenes.FindComponent<TransitionController>()!.DebugFinishLevel();
        ObbyPlay.Until(game, () => game.Shows("FinishBanner"), 3, "the finish banner showed");

        Assert.Equal(expected, game.Save.LoadObbyProgress());
        Assert.Equal(level < 7, game.Shows("NextLevelButton"));
        var complete = File.ReadLines(Path.Combine(game.DataDir, "analytics.jsonl")).Any(l => l.Contains("obby_level_complete", StringComparison.Ordinal));
        Assert.Equal(reportsComplete, complete);
        // Only the first row goes on to click through to the next level; the others end with the
        // checks above.
        if (level != 1)
            return;
        game.Click("NextLevelButton");
        // The list counts from zero, so index 1 is the second level.
        ObbyPlay.Until(game, () => Scenes.Find($"{ObbyLevels.All[1].Name}(Clone)") != null, 3, "the next level opened");
    }

    [Fact]
    public void ASavedHeroOrCarThatNoCatalogueHasFallsBackToTheDefaultWithAWarning()
    {
        using var game = TestGame.Start(save =>
        {
            // As an older save or a removed catalogue entry leaves them.
            save.UnlockCharacter("NoSuchHero");
            save.SelectCharacter("NoSuchHero");
            save.UnlockCar("NoSuchCar");
            save.SelectCar("NoSuchCar");
        }, scene: ObbyScene.SceneName, level: 1);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the level opened");
        game.Frames(2);

        Assert.StartsWith("MelonJester", Scenes.FindComponent<CharacterComponents>()!.Name, StringComparison.Ordinal);
        Assert.StartsWith("Ziguli", Scenes.FindComponent<VehicleController>()!.Name, StringComparison.Ordinal);
        // Each warning must carry the missing name, so one message about the hero cannot stand in
        // for the car's.
        Assert.Contains(game.Logs.Lines, l => l.level == LogLevel.Warning && l.text.Contains("NoSuchHero", StringComparison.Ordinal));
        Assert.Contains(game.Logs.Lines, l => l.level == LogLevel.Warning && l.text.Contains("NoSuchCar", StringComparison.Ordinal));
    }

    /// <summary>The hero entering the car: the car takes the level's five balance values in place of its preset's.</summary>
    [Fact]
    public void GettingInTunesTheCarWithTheLevelsBalance()
    {
        using var game = TestGame.Start(scene: ObbyScene.SceneName, level: 1);
        ObbyPlay.Until(game, () => game.Scene == ObbyScene.SceneName && game.Shows("SkipIntro"), 10, "the level opened");
        game.Frames(2);
        var car = Scenes.FindComponent<VehicleController>()!;
        // Guards the check below: if the preset already had an acceleration of 16, finding 16
        // afterwards would not show that the balancer set it.
        Assert.NotEqual(16f, car.Acceleration);

        // The balancer is called directly with the car's transform, so the hero need not walk to
        // the door.
        Scenes.FindComponent<CarBalancer>()!.InitializeCar(car.Transform);
        Assert.Equal((16f, 70f, 30f, 45000f, 5000f), (car.Acceleration, car.MaxSpeed, car.MaxTurnAngle, car.springForce, car.springDamper));

        // An object with no car on it must lead to a log line, in Russian, saying that no cars
        // were found to balance, and not to an exception.
        var nothing = new SceneObject("NotACar");
        Scenes.FindComponent<CarBalancer>()!.InitializeCar(nothing.Transform);
        Assert.Contains(game.Logs.Lines, l => l.text.Contains("не найдены машины для баланса", StringComparison.Ordinal));
    }
}
