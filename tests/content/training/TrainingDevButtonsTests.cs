using Skyramp.Content.Training;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Training;

public class TrainingDevButtonsTests
{
    /// <summary>
    /// Under the editor flag a developer skips a first-run training to the main menu for good, and from a later
    /// training opened by hand restarts it as a first run; without the flag there are no such buttons.
    /// </summary>
    [Fact]
    public void SkipEndsTheFirstRunAndRestartBringsItBack()
    {
        using (var plain = TestGame.Start())
        {
            plain.Seconds(1f);
            Assert.Equal(TrainingScene.SceneName, plain.Scene);
            Assert.Null(Scenes.Find("SkipTraining"));
        }

        using var game = TestGame.Start(editor: true);
        // The hero's camera holds the mouse; Tab frees it, as for any button on foot.
        game.Seconds(1f).Player.Tap(Key.Tab);
        game.Frames(2).Click("SkipTraining").Seconds(1f);
        Assert.Equal("MainMenu", game.Scene);
        Assert.False(game.Save.IsFirstTrain());

        Scenes.Load(TrainingScene.SceneName);
        game.Seconds(1f).Player.Tap(Key.Tab);
        game.Frames(2).Click("RestartTraining").Seconds(1f);
        Assert.Equal(TrainingScene.SceneName, game.Scene);
        Assert.True(game.Save.IsFirstTrain());
        game.Restart().Seconds(1f);
        Assert.Equal(TrainingScene.SceneName, game.Scene);
    }
}
