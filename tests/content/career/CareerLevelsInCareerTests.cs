using Skyramp.Content.Career;

namespace Skyramp.Tests.Content.Career;

public class CareerLevelsInCareerTests
{
    /// <summary>Each of the career's own levels, as the career scene builds it, won by its first hero on the keyboard.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFirstHeroScoresInEachLevel(int number)
    {
        using var game = TestGame.Start(save => save.SaveCareerProgress(number), scene: CareerScene.SceneName, level: number);
        var run = CareerRun.Open(game, number, real: true);
        Assert.InRange(run.PlayTurn(0), 1, 1000);
    }
}
