using Skyramp.Autopilot;
using Skyramp.Content.Career;
using Skyramp.Content.Career.Levels;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Content.Career;

public class CareerLevelsInCareerTests
{
    public static TheoryData<int, int> LevelsAndRates()
    {
        var rows = new TheoryData<int, int>();
        for (var level = 1; level <= CareerLevelNumbers.Last; level++)
        {
            foreach (var rate in (int[])[30, 60, 144])
                rows.Add(level, rate);
        }
        return rows;
    }

    /// <summary>
    /// Each of the career's own levels, as the career scene builds it with the level's car tuning, won by its first
    /// hero on the keyboard, on a slow, a common and a fast display.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelsAndRates))]
    public void TheFirstHeroScoresInEachLevel(int number, int framesPerSecond)
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(number), scene: CareerScene.SceneName, level: number,
            framesPerSecond: framesPerSecond);
        var run = CareerRun.Open(game, number, real: true);
        // Each car drives on its own preset for this level: a level the presets miss would drive on the first with
        // no more than a warning in the log.
        var preset = "_" + PresetNames.Career(number);
        Assert.All(run.Queue.cars, car => Assert.Equal(car._carParameters!.CarParameters.Single(p => p.Name.EndsWith(preset, StringComparison.Ordinal)).MaxSpeed, car.MaxSpeed));
        Assert.InRange(run.PlayTurn(0), 1, 1000);
    }

    /// <summary>
    /// The first level on a phone: a thumb on the move zone walks the first hero to the first car, the enter-car
    /// button is tapped, and the arrows and pedals drive the course until a ring scores.
    /// </summary>
    [Fact]
    public void TheFirstLevelIsWonOnTheOnScreenControls()
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(1), scene: CareerScene.SceneName, level: 1, touch: true);
        var run = CareerRun.Open(game, 1, real: true);
        var route = CareerLevelDesigns.Get(1).Layout().Route;
        var hands = new TouchPilot(game.Runtime, game.Player, route.Speeds, route.Airborne);
        var walk = new WalkAndDrive(hands, game.Runtime.Ui, run.Hero, run.Car(0), run.Camera, route.Points)
        {
            Speeds = route.Speeds,
            Airborne = route.Airborne,
        };
        var before = game.Save.GetCurrentPoints();
        run.Until(() => walk.Step() || game.Save.GetCurrentPoints() > before || game.Shows("LoseMenu"), 90, "a ring scored");
        Assert.False(game.Shows("LoseMenu"), "the car fell off the course");
        Assert.InRange(game.Save.GetCurrentPoints() - before, 1, 1000);
    }
}
