using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>Frees the mouse so the player can reach the menu that follows.</summary>
public sealed class OutOfBoundsDefault : IOutOfBoundsLogic
{
    public void HandleLogic()
    {
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        Log.Info("OutOfBoundsTrigger Activated");
    }
}
