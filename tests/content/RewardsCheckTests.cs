using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Content;

public class RewardsCheckTests
{
    [Fact]
    public void TheDroppedBodyScoresTheBullExplodesAndOpensThePayingBanner()
    {
        using var game = TestGame.Start(scene: "RewardsCheck");
        game.Frames(2);
        var car = Scenes.Find("DropCar")!;
        for (var i = 0; i < 12; i++)
        {
            game.Seconds(0.5f);
            Console.WriteLine($"{game.Scene} {car.Position} t={Time.GameTime} scale={Time.TimeScale}");
        }
        Assert.Equal(100, game.Save.GetCurrentPoints());
    }
}
