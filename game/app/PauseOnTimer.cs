using System.Collections;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.App;

/// <summary>
/// Pause and resume buttons of the older levels. Pausing also holds the older hero's and camera's look and frees
/// the cursor for the buttons; resuming waits 0.1 s of real time, so the click that resumes does not reach the
/// game, then gives the look back and the cursor the lock the older inputs want.
/// </summary>
public sealed class PauseOnTimer : Component
{
    public void PauseGame()
    {
        AudioListener.Paused = true;
        Time.TimeScale = 0f;
        CameraController2.LockCameraPosition = true;
        ThirdPersonController.LockCameraPosition = true;
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
    }

    public void PlayGame() => StartRoutine(Resume());

    static IEnumerator Resume()
    {
        yield return Wait.RealSeconds(0.1f);
        Log.Info("Game play");
        Time.TimeScale = 1f;
        AudioListener.Paused = false;
        CameraController2.LockCameraPosition = false;
        ThirdPersonController.LockCameraPosition = false;
        Cursor.LockState = ThirdPersonInputs.cursorLocked ? CursorLockMode.Locked : CursorLockMode.None;
        Cursor.Visible = !ThirdPersonInputs.cursorLocked;
    }
}
