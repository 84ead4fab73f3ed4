/*
 * Plays the cut scene by game time and checks that the training state in the save decides both
 * Brisa's line and the scene that follows. Waits within a test add up, so a change in the scene's
 * pacing shifts every later check.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Relay;

public class CutSceneTests
{
    [Fact]
    public void BeforeTheTrainingBrisaWelcomesMelonFollowsAndTheFadeOpensTheTraining()
    {
        // The first letter of the scene name is a Cyrillic С; a Latin C would make a different
        // string.
        using var game = TestGame.Start(scene: "СutScene");
        game.Seconds(0.5f);
        Assert.True(game.Shows("BrisaWindow"));
        Assert.False(game.Shows("MelonWindow"));
        game.Seconds(5f);
        Assert.StartsWith("Welcome, rookie!", Speech(game, "BrisaWindow"));

        // Now 7 s in: the windows must swap between 5.5 s and here.
        game.Seconds(1.5f);
        Assert.False(game.Shows("BrisaWindow"));
        Assert.True(game.Shows("MelonWindow"));
        game.Seconds(8f);
        Assert.Equal("TrainingLevel", game.Scene);
        Assert.True(game.Save.IsFirstTrain());
    }

    [Fact]
    public void AfterTheTrainingBrisaSaysTheOtherLineAndTheCutSceneEndsTheTrainingForTheRelays()
    {
        // The save is changed before the scene opens, which selects the after-training line.
        using var game = TestGame.Start(save => save.ChangeTrainUnlock(), scene: "СutScene");
        game.Seconds(5f);
        Assert.StartsWith("You made it through training!", Speech(game, "BrisaWindow"));
        game.Click("SkipButton");
        game.Seconds(1.5f);
        Assert.Equal("Career_Level1", game.Scene);
        Assert.False(game.Save.IsFirstTrain());
    }

    static string Speech(TestGame game, string window) =>
        Scenes.Find(window)!.Transform.Find("Speech/Text")!.SceneObject.GetComponent<Text>()!.Value;
}
