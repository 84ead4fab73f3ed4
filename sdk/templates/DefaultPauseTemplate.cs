using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>Freezes time, sound and UI input while paused; leaves the cursor as the game set it.</summary>
public class DefaultPauseTemplate : BasePauseTemplate
{
    readonly EventSystemsBuffer eventSystemsBuffer = new();

    public override void Pause() => Freeze(eventSystemsBuffer);

    public override void Resume() => Restore(eventSystemsBuffer);
}
