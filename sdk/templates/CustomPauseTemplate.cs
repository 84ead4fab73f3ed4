using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// The game's pause: as the default one, and on resume the cursor is visible and free, so that a player who comes
/// back to the window can reach the menus whatever camera had locked it.
/// </summary>
public class CustomPauseTemplate : BasePauseTemplate
{
    readonly EventSystemsBuffer eventSystemsBuffer = new();

    public override void Pause()
    {
        Time.TimeScale = 0f;
        AudioListener.Volume = 0f;
        AudioListener.Paused = true;
        eventSystemsBuffer.DisableAll();
    }

    public override void Resume()
    {
        Time.TimeScale = TimeScaleBuffer;
        AudioListener.Volume = AudioVolumeBuffer;
        AudioListener.Paused = AudioPauseBuffer;
        Cursor.Visible = true;
        Cursor.LockState = CursorLockMode.None;
        eventSystemsBuffer.RestoreAll();
    }
}
