using Skyramp.Content.Career;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Content.Career;

public class CareerTests
{
    /// <summary>
    /// The first level won on the keyboard: each hero in turn walks to a car, gets in with F and lands on the target;
    /// the banner pays, the next level is open and saved, the next-level button plays it, and the progress, points
    /// and coins are still there after a restart.
    /// </summary>
    [Fact]
    public void WinningTheFirstLevelOpensTheNextAndTheProgressSurvivesARestart()
    {
        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 1);
        var run = CareerRun.Open(game, 1);
        var heroes = run.Queue._characterComponents.Count;
        var points = 0;
        for (var i = 0; i < heroes; i++)
        {
            var scored = run.PlayTurn(i);
            Assert.InRange(scored, 1, 1000);
            points += scored;
            if (i < heroes - 1)
                run.Until(() => run.Queue.CurrentCarTransform == null && run.Queue.CurrentCharacter != null, 8, "the next hero took over");
        }
        run.Until(() => game.Shows("FinishBanner"), 8, "the finish banner showed");
        Assert.Equal(2, game.Save.LoadLevelProgress());
        Assert.Equal(points, game.Save.GetCurrentPoints());
        var coins = game.Save.GetCurrentMoney();
        Assert.True(coins > 0, "the banner paid the level's coins");

        game.Click("NextLevelButton");
        CareerRun.Open(game, 2);

        game.Restart();
        Assert.Equal(2, game.Save.LoadLevelProgress());
        Assert.Equal(points, game.Save.GetCurrentPoints());
        Assert.Equal(coins, game.Save.GetCurrentMoney());
    }
}
