using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// The game's pause: as the default one, and on resume the cursor is visible and free, so that a player who comes
/// back to the window can reach the menus whatever camera had locked it.
/// </summary>
public class CustomPauseTemplate : BasePauseTemplate
{
    readonly EventSystemsBuffer eventSystemsBuffer = new();

    public override void Pause() => Freeze(eventSystemsBuffer);

    public override void Resume()
    {
        Restore(eventSystemsBuffer);
        Cursor.Visible = true;
        Cursor.LockState = CursorLockMode.None;
    }
}
