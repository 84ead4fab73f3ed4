using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Freezes time, sound and UI input while paused; leaves the cursor as the game set it.</summary>
public class DefaultPauseTemplate : BasePauseTemplate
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
        eventSystemsBuffer.RestoreAll();
    }
}
