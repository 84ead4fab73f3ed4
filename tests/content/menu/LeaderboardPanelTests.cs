using Skyramp.Content.Career;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Tests.Content.Menu;

public class LeaderboardPanelTests
{
    /// <summary>The menu asks for the board the career submits its points to, and for no other.</summary>
    [Fact]
    public void TheMenuShowsTheBoardTheCareerSubmitsTo()
    {
        using var game = TestGame.Start(save => save.EndTraining());
        game.Frames(2);
        var views = Scenes.FindComponents<LeaderboardView>().ToList();
        Assert.NotEmpty(views);
        Assert.All(views, v => Assert.Equal(CareerScene.Config.LeaderboardName, v.nameLB));
        Assert.Contains(game.Logs.Lines, l => l.text == "Get Board: " + CareerScene.Config.LeaderboardName);
    }
}
