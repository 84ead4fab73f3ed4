/*
 * Checks the helpers that stop time and sound: a pause component that resumes on real time, a
 * pause screen that silences audio while it is active, and a routine that shows an object for a
 * span of game time. Scene definitions build the objects and hand them out through captured
 * variables, which are filled only once the harness has opened its first scene. Time scale, audio
 * pause, camera locks and cursor are static state, so the tests read them directly after each
 * step.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Tests.Game;

public class PauseHelperTests
{
    /// <summary>
    /// A pause holds the older look and frees the cursor; play resumes after a tenth of a second of real time while
    /// time is stopped, gives the look back and locks the cursor only where the older inputs want it locked.
    /// </summary>
    [Theory]
    [InlineData(true, CursorLockMode.Locked)]
    [InlineData(false, CursorLockMode.None)]
    public void PlayResumesAfterATenthOfASecondOfRealTimeWhileTimeIsStopped(bool cursorLocked, CursorLockMode after)
    {
        PauseOnTimer? pause = null;
        using var game = new GameHarness(scenes:
            [new SceneDefinition("First", _ => pause = new SceneObject("Pause").AddComponent<PauseOnTimer>())]);
        // This static flag decides the final cursor state, true giving Locked and false None. The
        // cursor starts out locked so that the None after PauseGame is a real change.
        ThirdPersonInputs.cursorLocked = cursorLocked;
        Cursor.LockState = CursorLockMode.Locked;
        pause!.PauseGame();
        Assert.Equal((0f, true, true, true, CursorLockMode.None), (Time.TimeScale, AudioListener.Paused, CameraController2.LockCameraPosition,
            ThirdPersonController.LockCameraPosition, Cursor.LockState));

        pause.PlayGame();
        // Three frames fall short of the tenth of a second and eight exceed it. Time scale is zero
        // throughout, so only a wait on real time can satisfy both checks.
        game.Frames(3);
        Assert.Equal(0f, Time.TimeScale);
        game.Frames(5);
        Assert.Equal((1f, false, false, false, after), (Time.TimeScale, AudioListener.Paused, CameraController2.LockCameraPosition,
            ThirdPersonController.LockCameraPosition, Cursor.LockState));
        Assert.Equal(1, game.Logs.Count("Game play"));
    }

    [Fact]
    public void APauseScreenSilencesTheGameWhileItIsOn()
    {
        var raised = 0;
        PauseObject.OnPause += () => raised++;
        SceneObject? screen = null;
        using var game = new GameHarness(scenes: [new SceneDefinition("First", _ =>
        {
            screen = new SceneObject("PauseScreen");
            screen.AddComponent<PauseObject>();
            // Switched off inside the scene builder so that the pause does not take hold at start;
            // the count of one raise then belongs to the later activation alone.
            screen.SetActive(false);
        })]);
        Assert.False(AudioListener.Paused);

        screen!.SetActive(true);
        Assert.True(AudioListener.Paused);
        Assert.Equal(1, raised);
        screen.SetActive(false);
        Assert.False(AudioListener.Paused);
    }

    [Fact]
    public void ActivateForSecondsSwitchesAnObjectOnForItsGameTime()
    {
        SceneObject? host = null;
        SceneObject? shown = null;
        using var game = new GameHarness(scenes: [new SceneDefinition("First", _ =>
        {
            host = new SceneObject("Host");
            host.AddComponent<TimeScale>();
            shown = new SceneObject("Hint");
            shown.SetActive(false);
        })]);
        var timeScale = host!.GetComponent<TimeScale>()!;
        // The routine runs up to its first wait inside StartRoutine, so the hint is on with no
        // frame run. One second at zero scale uses up none of its 0.5, and 0.6 of running time
        // then ends it.
        timeScale.StartRoutine(UtilityMethods.ActivateForSeconds(shown, 0.5f));
        Assert.True(shown!.ActiveSelf);
        timeScale.SetZeroTime();
        game.Seconds(1f);
        Assert.True(shown.ActiveSelf);
        timeScale.SetDeafaultTime();
        game.Seconds(0.6f);
        Assert.False(shown.ActiveSelf);
    }
}
