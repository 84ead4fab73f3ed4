using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Pause and resume buttons. Resuming waits 0.1 s of real time, so the click that resumes does not reach the game.</summary>
public sealed class PauseOnTimer : Component
{
    public void PauseGame()
    {
        AudioListener.Paused = true;
        Time.TimeScale = 0f;
    }

    public void PlayGame() => StartRoutine(Resume());

    static IEnumerator Resume()
    {
        yield return Wait.RealSeconds(0.1f);
        Log.Info("Game play");
        Time.TimeScale = 1f;
        AudioListener.Paused = false;
    }
}
