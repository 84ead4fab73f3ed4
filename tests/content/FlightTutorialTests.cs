/*
 * Checks the flight scene's lesson: when it is enabled, where its steps appear, how they change
 * the time scale and when the saved flag is cleared. The flag is set in the save before the scene
 * starts, because it decides whether the tutorial is enabled there. Some tests drive the car
 * through the trigger volumes and tap keys, while others call the tutorial's methods on the game
 * thread and edit its steps to reach rarer cases.
 */
using System.Numerics;
using Skyramp.Content.Flight;
using Skyramp.Engine;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Tests.Content;

public class FlightTutorialTests
{
    static Vector3 Lip => CharacterFlightScene.Lip(CharacterFlightScene.Course().Build());

    static Transform Car => Scenes.Find("Ziguli(Clone)")!.Transform;

    static TutorialSystem Tutorial => Scenes.FindComponent<TutorialSystem>()!;

    static TestGame Open(bool lesson)
    {
        var game = TestGame.Start(save =>
        {
            // A fresh save has the flag off, so the lesson has to be asked for here.
            if (lesson)
                save.ResetFirstShowTutorialOnRingLevel();
        }, scene: CharacterFlightScene.SceneName);
        game.Frames(5);
        return game;
    }

    [Fact]
    public void AFreshSaveNeverShowsTheLesson()
    {
        using var game = Open(lesson: false);
        Assert.False(game.Save.isFirstShowTutorialOnRingLevel);
        Assert.False(Tutorial.Enabled);
        // The same spot on the lip that opens a lesson step in the next test; here only the launch
        // prompt may appear.
        Car.Position = Lip + new Vector3(0f, 1f, -4f);
        game.Frames(3);
        Assert.False(game.Shows("TutorialPanel"));
        Assert.True(game.Shows("LaunchPrompt"));
    }

    [Fact]
    public void TheLessonShowsItsStepsAtItsVolumesSlowsTheJumpAndRunsOnce()
    {
        using var game = Open(lesson: true);
        Assert.True(Tutorial.Enabled);
        var start = Scenes.Find("TutorialDrive")!.Transform.Position;
        Car.Position = start + new Vector3(0f, 0.5f, 0f);
        game.Frames(3);
        Assert.True(game.Shows("TutorialPanel"));
        Assert.Equal(1f, Time.TimeScale);
        game.Player.Tap(Key.E);
        game.Seconds(0.3f);
        Assert.False(game.Shows("TutorialPanel"));

        Car.Position = Lip + new Vector3(0f, 1f, -4f);
        game.Frames(3);
        Assert.True(game.Shows("TutorialPanel"));
        // The step takes the launch prompt's place while it is open.
        Assert.False(game.Shows("LaunchPrompt"));
        Assert.Equal(0.25f, Time.TimeScale);
        // The flag is still set at this point, so a player who leaves before the last step gets
        // the lesson again.
        Assert.False(game.Save.isFirstShowTutorialOnRingLevel == false);

        // The jump's key launches and, the step chaining, brings up the last one, which clears the saved flag.
        var message = Scenes.FindComponent<TutorialPanelView>()!.Message;
        game.Player.Tap(Key.E);
        game.Seconds(0.3f);
        Assert.True(Scenes.FindComponent<FlightModeHandler>()!.InFlight);
        Assert.True(game.Shows("TutorialPanel"));
        // The panel is visible before and after the key, so only a changed message proves that the
        // next step replaced the old one.
        Assert.NotEqual(message, Scenes.FindComponent<TutorialPanelView>()!.Message);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(game.Save.isFirstShowTutorialOnRingLevel);
        game.Player.Tap(Key.E);
        game.Seconds(0.3f);
        Assert.False(game.Shows("TutorialPanel"));
    }

    [Fact]
    public void ALastStepThatChainsStillCloses()
    {
        using var game = Open(lesson: true);
        var tutorial = Tutorial;
        var steps = tutorial._config.TutorialSteps;
        // Makes the last step slow and chaining, though no step follows it to chain to.
        steps[2] = steps[2] with { TimeScale = 0.2f, CanShowNextStep = true };
        game.Runtime.RunOnGameThread(() =>
        {
            // The first skip closes step one. The second closes step two, which chains, so step
            // three opens without another call and sets the scale to 0.2.
            tutorial.ShowNextStep();
            tutorial.SkipStep();
            tutorial.ShowNextStep();
            tutorial.SkipStep();
        });
        Assert.Equal(0.2f, Time.TimeScale);
        // With nothing left to chain to, the skip must still close the panel and restore the time
        // scale.
        game.Runtime.RunOnGameThread(tutorial.SkipStep);
        Assert.False(tutorial.IsShowingStep);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(game.Shows("TutorialPanel"));
    }

    [Fact]
    public void LeavingTheSceneDuringASlowStepGivesTheTimeScaleBack()
    {
        using var again = Open(lesson: true);
        var slow = Tutorial;
        slow._config.TutorialSteps[0] = slow._config.TutorialSteps[0] with { TimeScale = 0.2f };
        again.Runtime.RunOnGameThread(slow.ShowNextStep);
        Assert.Equal(0.2f, Time.TimeScale);
        // The time scale is static and outlives the scene, so a step still open at the reload
        // would leave the next scene slow unless it is given back.
        Scenes.Load(CharacterFlightScene.SceneName);
        again.Frames(2);
        Assert.Equal(1f, Time.TimeScale);
    }
}
